namespace Tallowmere.Game;

// Saved state: the run, the village, treasure, missions and tutorials.
public static partial class DEF
{
    /// <summary>Treasure keys held; capped by MAX_TREASURE_KEY.</summary>
    public static int gKey;

    /// <summary>Village managers hired, 0-25.</summary>
    public static int gVillageManager;

    /// <summary>Progress counter of the field's event mission.</summary>
    public static int gHeroEventCount;

    /// <summary>Kills of the current run; five make a stage.</summary>
    public static int gHeroMonsterKillCount;

    /// <summary>Count of field events passed; early events use it.</summary>
    public static int gEventIndex;

    /// <summary>Remaining HP of the field monster.</summary>
    public static BigInteger gMonsterHP;

    /// <summary>Step of the opening tutorial; 9000 is added to it once the tutorial is over.</summary>
    public static int gTutorial;

    /// <summary>The field event that is running, -1 none.</summary>
    public static int gEvent = -1;

    /// <summary>Per village building: [n,0] its level, [n,1] a second stored value of the building.</summary>
    public static readonly int[,] gVillage = new int[VILLAGE_MAX, 2];

    /// <summary>Per village building: its stored time (local ticks).</summary>
    public static readonly long[] gVillageTime = new long[VILLAGE_MAX];

    /// <summary>Progress of the 17 field missions.</summary>
    public static readonly int[] gMission = new int[MAX_FIELD_MISSION];

    /// <summary>Unused; they only hold their places in the saved record.</summary>
    public static readonly int[] gTemp1 = new int[17];
    public static readonly int[] gTemp2 = new int[17];

    /// <summary>Number of prestige resets done.</summary>
    public static int gResetCount;

    /// <summary>Best stage reached; the field raises it whenever a new stage starts above it.</summary>
    public static int gBestStage;

    /// <summary>Manager level; 0 none, 1 and above open the auto features.</summary>
    public static int gManagerLevel;

    /// <summary>Stages started in total; +1 each time a new stage starts.</summary>
    public static int gTotalStage;

    /// <summary>Treasure-box slots: box kind 1-4, 0 open and empty, -1 locked. Only the first 16 are used.</summary>
    public static readonly int[] gTreasure = new int[30];

    /// <summary>Next treasure-key regeneration (local ticks).</summary>
    public static long gKeyTime;

    /// <summary>Step of the information hints shown on the field.</summary>
    public static int gInfoShow;

    /// <summary>Best stage reached: the figure that the server, the ranking and the unlock rules go by.</summary>
    public static int gNewBestStage;

    /// <summary>Strength of the last reset.</summary>
    public static int gResetPower;

    /// <summary>Step of the talk-box tutorials.</summary>
    public static int gTutorialTalkBox = -1;

    /// <summary>1 once the last village building (number 24) has passed level 99,999.</summary>
    public static int gLastShopSuccess;

    /// <summary>Per treasure-box kind 1-4 (position kind - 1): above 0 switches that kind off.</summary>
    public static readonly int[] gBoxOff = new int[4];

    /// <summary>Mission flags.</summary>
    public static int gMissionLv16;
    public static int gMissionManager;

    /// <summary>Progress of the repeat missions.</summary>
    public static readonly int[] gRepeatMission = new int[10];

    /// <summary>1 once this cycle's repeat-mission reward was taken.</summary>
    public static int gRepeatMissionFinish;

    /// <summary>Gold-box state, -2 initial.</summary>
    public static int GOLDBOX = -2;

    /// <summary>10000-stage point counter.</summary>
    public static int g10000StagePoint;
}
