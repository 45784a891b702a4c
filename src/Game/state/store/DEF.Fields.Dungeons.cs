namespace Tallowmere.Game;

// Saved state: dungeons and PvP.
public static partial class DEF
{
    /// <summary>Dungeon tickets held; capped by DungeonTicketMax.</summary>
    public static int gDungeonTicket;

    /// <summary>Remaining HP of the timed dungeon's boss.</summary>
    public static BigInteger gDungeon1HP;

    /// <summary>Dungeon time stamp (server ms), used by the dungeon selection.</summary>
    public static long gDungeonTime;

    /// <summary>Level reached in the timed dungeon.</summary>
    public static int gDungeon1LV;

    /// <summary>Pending reward of the timed dungeon.</summary>
    public static int gTimeDungeonReward;

    /// <summary>Distance record of the endless dungeon.</summary>
    public static long gDungeon2Meter;

    /// <summary>Level of the endless dungeon.</summary>
    public static int gDungeon2LV;

    /// <summary>Pending reward of the endless dungeon.</summary>
    public static int gDungeon2Reward;

    /// <summary>Level of the boss dungeon.</summary>
    public static int gDungeon3LV;

    /// <summary>Boss-dungeon entry counter: raised by entries and reset to 0 by the dungeon selection.</summary>
    public static int gDungeon3Count;

    /// <summary>Boss-dungeon time stamp (server ms).</summary>
    public static long gDungeon3Time;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static long gDungeonServerTime;

    /// <summary>Best record of the soul dungeon.</summary>
    public static int gDungeonSoulBestRecord;

    /// <summary>Soul-dungeon level chosen, -1 none.</summary>
    public static int gDungeonSoulFocus = -1;

    /// <summary>Per soul-dungeon level: its gauge.</summary>
    public static readonly int[] gDungeonSoulGage = new int[10];

    /// <summary>Per soul-dungeon level: the reward's level, sort and grade.</summary>
    public static readonly int[] gDungeonSoulRewardLevel = new int[10];
    public static readonly int[] gDungeonSoulRewardSort = new int[10];
    public static readonly int[] gDungeonSoulRewardGrade = new int[10];

    /// <summary>Ranking id of the last PvP opponent; sent back to the server with the next PvP request.</summary>
    public static string gPVPUser = "E";

    /// <summary>PvP ticket timer.</summary>
    public static long gPVPTime;

    /// <summary>PvP tickets held.</summary>
    public static int gPVPTicket = 5;

    /// <summary>PvP win counter; the PvP rules raise it and reset it to 0.</summary>
    public static int gPVPWin;

    /// <summary>Auto switches of the endless dungeon, the boss dungeon and hero-weapon buying.</summary>
    public static int gAutoDungeon2;
    public static int gAutoDungeonBoss;
    public static int gAutoWeapon;

    /// <summary>Auto switch of the soul dungeon.</summary>
    public static int gAutoDungeonSoul;

    /// <summary>Best level for the auto infinite dungeon.</summary>
    public static int gAUTO_Infinit_Max;

    /// <summary>Level of the auto-dungeon key.</summary>
    public static int gAUTO_KEY_LEVEL;

    /// <summary>Auto-dungeon keys used today.</summary>
    public static int gAUTO_KEY_COUNT;

    /// <summary>Best endless-dungeon level recorded, and the monster count that goes with it.</summary>
    public static int DUNGEON_INFO_SOUL_MAXLEVEL;
    public static int DUNGEON_INFO_SOUL_MONSTERCOUNT;

    /// <summary>Boss-dungeon resets done.</summary>
    public static int gBossResetCount;

    /// <summary>PvP skips held.</summary>
    public static int PVP_SKIP;
}
