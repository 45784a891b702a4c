/*
 * Works out a day's reward from two tables, taking the row from the player's best stage and the
 * column from the place. The pass multiplies points only, never cash.
 */
namespace Tallowmere.Game;

// The three leagues and what their places pay each day.
public partial class pop_ranking_over8000
{
    public const int FirstStage = 8000;
    public const int LegendStage = 12_000;
    public const int GodStage = 16_000;

    private const int HighestPass = 3;

    /// <summary>By league, then by place: 0 to 5, then 6 to 10, then any other.</summary>
    private static readonly int[][] PointRewards =
    [
        [30, 30, 30, 30, 30, 30, 20, 10],
        [60, 60, 60, 60, 60, 60, 50, 40],
        [140, 130, 120, 110, 100, 90, 80, 70],
    ];

    /// <summary>
    /// Shares its row and column order with PointRewards, as League and Group index both.
    /// </summary>
    private static readonly int[][] CashRewards =
    [
        [2000, 2000, 2000, 2000, 2000, 2000, 1000, 500],
        [5000, 5000, 5000, 5000, 5000, 5000, 4000, 3000],
        [13_000, 12_000, 11_000, 10_000, 9000, 8000, 7000, 6000],
    ];

    public static int POINT { get => gSkyPoint; set => gSkyPoint = value; }

    /// <summary>
    /// Stage 11,999 is league 0, 12,000 is league 1 and 16,000 is league 2.
    /// </summary>
    private static int League => DEF.gNewBestStage switch { < LegendStage => 0, < GodStage => 1, _ => 2 };

    /// <summary>
    /// Doubles with each pass level: 0 gives 1, 1 gives 2, 2 gives 4, and 3 or more gives 8.
    /// </summary>
    private static int PassFactor => 1 << Math.Clamp(DEF.gRankingOverSkyPass, 0, HighestPass);

    /// <summary>
    /// In league 2, place 3 with pass level 2 earns 110 * 4 = 440.
    /// </summary>
    public static int GET_REWARD_POINT(int nRanking, bool nWithPass) => PointRewards[League][Group(nRanking)] * (nWithPass ? PassFactor : 1);

    public static int GET_REWARD_CASH(int nRanking) => CashRewards[League][Group(nRanking)];

    /// <summary>
    /// Place 8 falls in column 6; place 11, or a negative one, falls in column 7.
    /// </summary>
    private static int Group(int place) => place switch { >= 0 and <= 5 => place, >= 6 and <= 10 => 6, _ => 7 };
}
