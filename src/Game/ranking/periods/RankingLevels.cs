namespace Tallowmere.Game;

/// <summary>The ranking levels, from 1.</summary>
public static class RankingLevels
{
    public const int Count = 25;

    /// <summary>From this level on the first places' cash needs no stage; above it the points are royal ones.</summary>
    public const int Legendary = 16;

    /// <summary>The best level before the current period.</summary>
    public static int BestBefore => int.TryParse(DEF.gRankingMaxLevel, out int level) ? Math.Clamp(level, 0, Count - 1) : 0;

    /// <summary>A player's level, or -1 before the first period is joined: the server's reply gives one that <see cref="Exists"/>.</summary>
    public static readonly Bound<int> LevelOrNone = Bound<int>.Range(-1, Count);

    public static bool Exists(int level) => level >= 1 && LevelOrNone.Admits(level);

    /// <summary>Levels 2, 3 and those above 20 are never given.</summary>
    public static bool IsListed(int level) => level is 1 or (>= 4 and <= 20);

    public static string Emblem(int level) => "ranking_emblem_" + Math.Clamp(level, 1, Count);

    public static string Name(int level) => GLOBAL.RANKING_LEVEL_NAME[Math.Clamp(level, 1, Count) - 1];

    public static int StageNeeded(int level) => level switch
    {
        1 => 1,
        17 => 3000,
        18 => 4000,
        19 => 5000,
        20 => 8000,
        _ => 100 * level + 100,
    };

    /// <summary>The stage that the first five places need for their cash.</summary>
    public static int CashStage(int level) => level < 4 ? 500 : 100 * level + 200;
}
