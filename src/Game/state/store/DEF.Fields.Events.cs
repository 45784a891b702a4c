namespace Tallowmere.Game;

// Saved state: the events that the server switches on.
public static partial class DEF
{
    /// <summary>Three-package event: purchases, rewards taken, date (yyyymmdd) of the last reward.</summary>
    public static int gEVENTBuyCount;
    public static int gEVENTRewardCount;
    public static int gEVENTDayNewYear;

    /// <summary>Time of the last three-package event reward.</summary>
    public static long gEVENTRewardGetTime;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int gEventAlphabetCount;

    /// <summary>Alphabet letters collected, one count per letter position.</summary>
    public static readonly int[] gEventText = new int[15];

    /// <summary>Alphabet event rewards taken and date code (year x 10000 + month x 100 + day) of the last reward.</summary>
    public static int gAlphabet_EVENTRewardCount;
    public static int gAlphabet_EVENTDayNewYear;

    /// <summary>Time of the last alphabet reward.</summary>
    public static long gAlphabet_EVENTRewardGetTime;

    /// <summary>1 once the alphabet month VIP package is owned.</summary>
    public static int gAlphabet_MonthVIPPackage;

    /// <summary>Event package flags read by the alphabet events and the start-up repairs.</summary>
    public static readonly int[] gSWeetEvent = new int[20];

    /// <summary>Sweet level-up event: percent, level, chances, day of the last reward.</summary>
    public static int gSweetEventPercent;
    public static int gSweetEventLevel;
    public static int gSweetEventChance;
    public static int gSweetEventDayNewYear;

    /// <summary>Time of the last sweet reward.</summary>
    public static long gSweetEventRewardGetTime;

    /// <summary>Step of the event package.</summary>
    public static int gEVENT_PACKAGE_STEP;

    /// <summary>Event package steps bought.</summary>
    public static readonly int[] gEVENT_PACKAGE = new int[3];

    /// <summary>Online-gift countdown in milliseconds.</summary>
    public static long gEventOnlineTimer;

    /// <summary>Online gifts counted today.</summary>
    public static long gEventOnlineCounter;

    /// <summary>End of the online-gift event.</summary>
    public static long gEventOnlineFinishTime;

    /// <summary>Online-gift packages bought.</summary>
    public static readonly int[] gEventOnlinePackage = new int[10];

    /// <summary>Online gifts ready to take.</summary>
    public static int gEventOnlineGift;

    /// <summary>Online super-booster event: countdown, counter, end.</summary>
    public static long gEventOnlineSuperBoosterTimer;
    public static long gEventOnlineSuperBoosterCounter;
    public static long gEventOnlineSuperBoosterFinishTime;

    /// <summary>Super-booster packages bought.</summary>
    public static readonly int[] gEventOnlineSuperBoosterPackage = new int[3];

    /// <summary>Super-booster gifts ready to take.</summary>
    public static int gEventOnlineSuperBoosterGift;

    /// <summary>Booster event packages bought.</summary>
    public static readonly int[] BOOSTER_EVENT_PACKAGE = new int[4];

    /// <summary>Booster event videos watched.</summary>
    public static int BOOSTER_EVENT_VIDEO;

    /// <summary>Booster event daily video state.</summary>
    public static int BOOSTER_EVENT_VIDEO_DAILY = -1;

    /// <summary>Time of the daily booster video.</summary>
    public static long BOOSTER_EVENT_VIDEO_DAILY_TIME = -1;

    /// <summary>Login-card event cards.</summary>
    public static readonly int[] EVENT_CARD = new int[6];

    /// <summary>Card event time stamp.</summary>
    public static long EVENT_CARD_TIME = -1;

    /// <summary>Next card day.</summary>
    public static int CARD_NEXT_DAY;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int CARD_REFRESH_ONCE;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static long CARD_REFRESH_DAY_TIME;

    /// <summary>Card event gauge.</summary>
    public static long CARD_NEXT_GAGE = 3600;

    /// <summary>Next gold-point event time.</summary>
    public static long gGoldEventNextTime;

    /// <summary>Gold-point event: gifts taken, points, level, day of the last reward.</summary>
    public static int gGoldEventGetCount;
    public static int gGoldEventPoint;
    public static int gGoldEventPointLevel;
    public static int gGoldEventDayNewYear;

    /// <summary>Event bank: deposits, saved amount, day of the last saving.</summary>
    public static int EVENT_BANK_COUNT;
    public static int EVENT_BANK_SAVECOUNT;
    public static int EVENT_BANK_SAVEDAY;

    /// <summary>
    /// Covid event: days left of the three packages, packages bought, bonuses taken, steps to the next bonus, last day handled.
    /// </summary>
    public static int COVID_GEM_DAY;
    public static int COVID_SOUL_DAY;
    public static int COVID_RUBY_DAY;
    public static int COVID_PACKAGE;
    public static int COVID_BONUS_COUNT;
    public static int COVID_BONUS_WAIT;
    public static int COVID_EVENT_DAY;

    /// <summary>Run-time event counters.</summary>
    public static int EVENT_RUN_TIME_BIG;
    public static int EVENT_RUN_TIME_SMALL;

    /// <summary>Run-time event packages bought.</summary>
    public static readonly int[] EVENT_RUN_TIME_PACKAGE = new int[3];

    /// <summary>Medium covid-19 event packages.</summary>
    public static int COVID_MEDIUM_GEM_DAY;
    public static int COVID_MEDIUM_SOUL_DAY;
    public static int COVID_MEDIUM_RUBY_DAY;
    public static int COVID_MEDIUM_PACKAGE;

    /// <summary>Event-dungeon buff gift and level.</summary>
    public static int gEventDungeonBuffGift;
    public static int gEventDungeonBuff;

    /// <summary>End of the event-dungeon buff.</summary>
    public static long gEventDungeonBuffFinishTime;

    /// <summary>Large and super covid-19 event packages.</summary>
    public static int COVID_LARGE_GEM_DAY;
    public static int COVID_LARGE_SOUL_DAY;
    public static int COVID_LARGE_RUBY_DAY;
    public static int COVID_LARGE_PACKAGE;
    public static int COVID_SUPER_GEM_DAY;
    public static int COVID_SUPER_SOUL_DAY;
    public static int COVID_SUPER_RUBY_DAY;
    public static int COVID_SUPER_PACKAGE;
}
