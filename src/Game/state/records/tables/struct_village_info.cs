/*
 * Holds one village's gold, upgrade, time and mission figures, parsed from a flat array of cell
 * texts. LoadData fills the fields from one row, and the properties hand them out unchanged.
 * MissionBenefit picks among the six mission figures by milestone.
 */
namespace Tallowmere.Game;

/// <summary>A row of a village table, whose row 0 is a header.</summary>
public class struct_village_info
{
    /// <summary>
    /// The milestones double from 25 to 800, and MissionBenefit compares against these exact
    /// values.
    /// </summary>
    public const int MISSION_BENEFILT_1 = 25;
    public const int MISSION_BENEFILT_2 = 50;
    public const int MISSION_BENEFILT_3 = 100;
    public const int MISSION_BENEFILT_4 = 200;
    public const int MISSION_BENEFILT_5 = 400;
    public const int MISSION_BENEFILT_6 = 800;

    /// <summary>
    /// Zero-based place among the villages, taken from the row number and not from a cell.
    /// </summary>
    public int m_Index;
    public string mName = "";
    public long mGetGold;
    public long mGetGold_UP;
    public float mGetGold_UP_Const;
    public long mUpgradeGold;
    public long mUpgradeGold_UP;
    public float mUpgrade_UP_Const;
    public int mTime;
    public float mTime_UP;
    public float mMission_25;
    public float mMission_50;
    public float mMission_100;
    public float mMission_200;
    public float mMission_400;
    public float mMission_800;

    public string Name => mName;
    public long GetGold => mGetGold;
    public long GetGold_UP => mGetGold_UP;
    public float GetGold_UP_Const => mGetGold_UP_Const;
    public long UpgradeGold => mUpgradeGold;
    public long UpgradeGold_UP => mUpgradeGold_UP;
    public float Upgrade_UP_Const => mUpgrade_UP_Const;
    public int Time => mTime;
    public float Time_UP => mTime_UP;
    public float Mission_25 => mMission_25;
    public float Mission_50 => mMission_50;
    public float Mission_100 => mMission_100;
    public float Mission_200 => mMission_200;
    public float Mission_400 => mMission_400;
    public float Mission_800 => mMission_800;

    public void LoadData(string[] cells, int row)
    {
        // The first village is row 1, cells 15 to 29, since row 0 holds the headings.
        var cell = new TableRow(cells, row, width: 15);
        mName = cell.Text(0);
        mGetGold = cell.Long(1);
        mGetGold_UP = cell.Long(2);
        mGetGold_UP_Const = cell.Float(3);
        mUpgradeGold = cell.Long(4);
        mUpgradeGold_UP = cell.Long(5);
        mUpgrade_UP_Const = cell.Float(6);
        mTime = cell.Int(7);
        mTime_UP = cell.Float(8);
        mMission_25 = cell.Float(9);
        mMission_50 = cell.Float(10);
        mMission_100 = cell.Float(11);
        mMission_200 = cell.Float(12);
        mMission_400 = cell.Float(13);
        mMission_800 = cell.Float(14);
        // Skips the header, so row 1 gets index 0. A cell that fails to parse throws before this
        // line, leaving the old index beside fields already overwritten.
        m_Index = row - 1;
        DEF.DEBUG(cell.ToString());
    }

    /// <summary>
    /// An exact match, not a threshold: 100 gives mMission_100, while 99 or 150 falls through to 0.
    /// </summary>
    public float MissionBenefit(int missionLevel) => missionLevel switch
    {
        MISSION_BENEFILT_1 => mMission_25,
        MISSION_BENEFILT_2 => mMission_50,
        MISSION_BENEFILT_3 => mMission_100,
        MISSION_BENEFILT_4 => mMission_200,
        MISSION_BENEFILT_5 => mMission_400,
        MISSION_BENEFILT_6 => mMission_800,
        _ => 0,
    };
}
