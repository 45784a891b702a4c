namespace Tallowmere.Game;

// Saved state: packages, VIP offers and free claims.
public static partial class DEF
{
    /// <summary>Next free jewel, gold, cash and key claim.</summary>
    public static long gJewelFreeTime;
    public static long gCoinFreeTime;
    public static long gCashFreeTime;
    public static long gKeyFreeTime;

    /// <summary>Jewel kind of the shop's jewel offer.</summary>
    public static int gShopJewel;

    /// <summary>Jewel amount of the offer.</summary>
    public static BigInteger gShopJewelCount;

    /// <summary>Cash price of the offer.</summary>
    public static int gShopJewelCash;

    /// <summary>New-player video bonus flag.</summary>
    public static int gEventVideoBonusNewUser;

    /// <summary>New-player cash package bought flag.</summary>
    public static int gPackageCash;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int gPackageEmble;

    /// <summary>Month package state.</summary>
    public static int gPackageMonth;

    /// <summary>Start of the month package (local ticks).</summary>
    public static long gMonthStartTime;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int gPlusButton;

    /// <summary>VIP state code: 0 none, 1 and higher codes for the VIP offers bought.</summary>
    public static int gVIP;

    /// <summary>Total money spent on purchases.</summary>
    public static long gPurchaseMoney;

    /// <summary>Time stamp of the cash VIP offer.</summary>
    public static long gCashVIPTime;

    /// <summary>Big new-player cash package bought flag.</summary>
    public static int gPackageCashBig;

    /// <summary>Timer and state of the iOS event gift.</summary>
    public static long gIOSEventGiftTimer;
    public static long gIOSEventGift;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static long gVIPTime;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int gPlusBonusRate;

    /// <summary>Free cash videos watched today.</summary>
    public static int gFreeViedoCashCount;

    /// <summary>Purchase points collected.</summary>
    public static long gIAPPoint;

    /// <summary>Purchase-point boxes opened.</summary>
    public static long gIAPPointBoxOpen;

    /// <summary>Ring package bought flag.</summary>
    public static int gPackageRing;

    /// <summary>Three-package sale bought flag.</summary>
    public static int gPackage3;

    /// <summary>Counters of the cash, soul and ruby month packages.</summary>
    public static int gMonthPackageCash;
    public static int gMonthPackageSoul;
    public static int gMonthPackageRuby;

    /// <summary>Date code (month x 100 + day) of each month package's last daily payout.</summary>
    public static int gMonthPackageCashDay;
    public static int gMonthPackageSoulDay;
    public static int gMonthPackageRubyDay;

    /// <summary>Soul and ruby VIP states.</summary>
    public static int gVIPSoul;
    public static int gVIPRuby;

    /// <summary>Time stamps of the soul and ruby VIP offers.</summary>
    public static long gSoulVIPTime;
    public static long gRubyVIPTime;

    /// <summary>Video VIP (ad-free videos) flag.</summary>
    public static int gVideoVIP;

    /// <summary>Day-mission progress (stage row and best row).</summary>
    public static int gDayMissionIndex;
    public static int gDayMissionBest;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int gDayMissionSort;

    /// <summary>Day-mission time stamp.</summary>
    public static long gDayMissionTime;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static string gBoosterParser = "B";

    /// <summary>Booster-package rows: purchases per row.</summary>
    public static readonly int[] gBoosterPackageCount = new int[30];

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static string gBoosterEndParser = "E";

    /// <summary>Booster-package rows: reward taken per row, -1 none.</summary>
    public static readonly int[] gBoosterPackageGet = new int[30];

    /// <summary>Ranking day-mission level.</summary>
    public static int gDayMission3Level;

    /// <summary>Counters of the small cash, soul and ruby month packages.</summary>
    public static int gMonthSmallCountCash;
    public static int gMonthSmallCountSoul;
    public static int gMonthSmallCountRuby;

    /// <summary>Day of the last small-package payout.</summary>
    public static int gMonthSmallDay;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static string gRewardDailyParser = "D";

    /// <summary>Date (yyyymmdd) of the last daily-reward claim.</summary>
    public static int gRewardDaily = 20180914;

    /// <summary>Position 0-5 in the six-day daily-reward cycle.</summary>
    public static int gRewardDailyIndex;

    /// <summary>VIP daily-reward time stamp.</summary>
    public static long gRewardDailyVIP;

    /// <summary>Best stage recorded for the day mission; the mission compares gNewBestStage with it.</summary>
    public static int gDAY_MISSION_BEST_STAGE = 300;

    /// <summary>Daily event rewards left, and their full count.</summary>
    public static int gRewardDailyEvent = 12;
    public static int gRewardDailyEventMax = 12;

    /// <summary>Start day of the daily event rewards.</summary>
    public static int gRewardDailyEventStart;

    /// <summary>Once-only packages bought, monthly and event.</summary>
    public static readonly int[] ONCE_PACKAGE_MONTHLY = new int[9];
    public static readonly int[] ONCE_PACKAGE_EVENT = new int[9];

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int gKnightSoulShop;

    /// <summary>VIP-version gift state.</summary>
    public static string gVIPVersionGet = "";

    /// <summary>Booster missions taken.</summary>
    public static readonly int[] gMissionBooster = new int[15];
}
