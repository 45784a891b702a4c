namespace Tallowmere.Game;

// Saved state: ranking, its shops and the mailbox.
public static partial class DEF
{
    /// <summary>Ranking league level, -1 none.</summary>
    public static int gRankingLevel = -1;

    /// <summary>Ranking period version last seen.</summary>
    public static int gRankingVer;

    /// <summary>Ranking list version last fetched.</summary>
    public static int gRankingListVer = -1;

    /// <summary>The player's stage before the ranking period and now.</summary>
    public static int gRankingBeforeStage = -1;
    public static int gRankingNowStage = -1;

    /// <summary>The highest league level: a decimal number in the text form received from the server.</summary>
    public static string gRankingMaxLevel = "";

    /// <summary>Server time of the last ranking reply.</summary>
    public static long gRankingServerTime = -1;

    /// <summary>Reward list received from the server.</summary>
    public static string gRankingReward = "";

    /// <summary>The player's ranking id; empty until one is created.</summary>
    public static string gRankingID = "";

    /// <summary>Ranking-shop points.</summary>
    public static int gRankingPoint;

    /// <summary>State of the ranking period, RANKING_FINISH to RANKING_CLOSE.</summary>
    public static int gRankPacket;

    /// <summary>The player's rank.</summary>
    public static int gMyRank = 1000;

    /// <summary>Local time of the last ranking send.</summary>
    public static long gRankClientTime;

    /// <summary>Levels of the 20 ranking-shop items.</summary>
    public static readonly int[] gRankingItem = new int[RANKING_ITEM_MAX];

    /// <summary>Ranking bonus flag.</summary>
    public static int gRankBonus;

    /// <summary>The mailbox's gift list received from the server.</summary>
    public static string gGiftList = "";

    /// <summary>Claims and purchases that the server has not yet been heard to settle (<see cref="ServerClaims"/>).</summary>
    public static string gPendingClaims = "";

    /// <summary>Push gifts received; sent to the server as "pushgift".</summary>
    public static int gPushGiftCount;

    /// <summary>Uses of ranking-shop item 4.</summary>
    public static int gRankingItem_No4_Count;

    /// <summary>Best stage at the start of the ranking period; sent as "before".</summary>
    public static int gRankingBeforeBest;

    /// <summary>VIP ranking-shop points.</summary>
    public static int gRankingPoint_vip;

    /// <summary>Levels of the 20 VIP ranking-shop items.</summary>
    public static readonly int[] gRankingItem_vip = new int[RANKING_ITEM_MAX];

    /// <summary>Ranking-shop tickets for soul-weapon option resets and set changes.</summary>
    public static int gRankingItemResetOption;
    public static int gRankingItemChangeSet;

    /// <summary>Time of the last over-8000 league reward.</summary>
    public static long gRankingOver8000Time;

    /// <summary>Sky pass level of the over-8000 league.</summary>
    public static int gRankingOverSkyPass;

    /// <summary>Rune boxes bought in the over-8000 shop.</summary>
    public static int gRankingOverRuneBox_1;
    public static int gRankingOverRuneBox_2;
    public static int gRankingOverRuneBox_3;

    /// <summary>Day of the last over-8000 reward.</summary>
    public static int gRankingOver8000_GetDay;

    /// <summary>Ranking-shop jump-essence items.</summary>
    public static int RANKING_ITEM_JUMPESSENCE_MAKE;
    public static int RANKING_ITEM_JUMPESSENCE_ENHANCE;
}
