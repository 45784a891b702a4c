/*
 * Holds one monster's growth steps and turns a kill count into a level that multiplies them.
 * LoadData must run first, because the divisor starts at 0.
 */
namespace Tallowmere.Game;

/// <summary>A row of a monster table.</summary>
public class struct_monster_info
{
    public string mName = "";
    public int mMaxLevel;
    public int mHPUP;
    public int mGoldUP;
    public int mEachLevelCount;

    public string Name => mName;
    public int MaxLevel => mMaxLevel;
    public int EachLevelCount => mEachLevelCount;

    public void LoadData(string[] cells, int row)
    {
        var cell = new TableRow(cells, row, width: 5);
        mName = cell.Text(0);
        mMaxLevel = cell.Int(1);
        mHPUP = cell.Int(2);
        mGoldUP = cell.Int(3);
        mEachLevelCount = cell.Int(4);
    }

    public int HPUP(int killCount) => mHPUP * LevelAt(killCount);

    public int GoldUP(int killCount) => mGoldUP * LevelAt(killCount);

    private int LevelAt(int killCount)
    {
        // Whole division: at 10 kills a level, 9 kills give level 0, so both products are 0, and
        // 25 give level 2.
        int level = killCount / mEachLevelCount;
        DEF.DEBUG(" NOW MONSTER LEVEL : " + level);
        return level;
    }
}
