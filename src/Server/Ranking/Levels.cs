namespace Tallowmere.Server;

/// <summary>The ranking levels, and what a period pays at each.</summary>
internal static class Levels
{
    /// <summary>The last level that pays ranking points. Those above pay royal points.</summary>
    public const int LastNormal = 16;

    /// <summary>Its stage, 8000, sends a player to the leagues instead, so winning a period of the level below also leads here.</summary>
    public const int Highest = 20;

    /// <summary>Levels 2 and 3 are retired: the game has no row for them.</summary>
    private const int SecondInUse = 4;

    /// <summary>At the last normal level, cash needs this many stages more than the last claim had.</summary>
    private const int ProgressForCash = 10;

    private static readonly int[] UpperStages = [3000, 4000, 5000, 8000];

    /// <summary>The last place of each group but the final one, which takes the rest.</summary>
    private static readonly int[] GroupEnds = [1, 2, 3, 4, 5, 10, 20, 30, 50];
    private static readonly int[] PointPercent = [100, 80, 70, 60, 50, 40, 30, 20, 15, 10];
    private static readonly int[] CashPercent = [100, 80, 60, 40, 20];

    public static int ForStage(long bestStage) =>
        Enumerable.Range(SecondInUse, Highest - SecondInUse + 1).LastOrDefault(level => bestStage >= StageFor(level), 1);

    /// <summary>A best level as the game is told it. It shows the level after as the goal, which must not be a retired one.</summary>
    public static long AsReported(long bestLevel) => bestLevel == 1 ? SecondInUse - 1 : bestLevel;

    /// <summary>Ten point values joined by "-", then the cash of each of the first places after a "v".</summary>
    public static string RewardTable(int level) =>
        string.Join('-', PointPercent.Select(percent => FirstPlacePoints(level) * percent / 100))
        + string.Concat(CashPercent.Select(percent => $"v{FirstPlaceCash(level) * percent / 100}"));

    public static int Points(int level, long place) => FirstPlacePoints(level) * PointPercent[GroupEnds.Count(end => place > end)] / 100;

    /// <summary>The cash for a place, under the conditions that the game shows beside it.</summary>
    public static int Cash(int level, long place, long stage, long claimedStage)
    {
        bool unlocked = level switch
        {
            < LastNormal => stage >= StageFor(Math.Max(level + 1, SecondInUse)),
            LastNormal => stage >= claimedStage + ProgressForCash,
            _ => true,
        };
        return unlocked && place <= CashPercent.Length ? FirstPlaceCash(level) * CashPercent[place - 1] / 100 : 0;
    }

    private static int StageFor(int level) => level <= LastNormal ? 100 * level + 100 : UpperStages[level - LastNormal - 1];

    private static int FirstPlacePoints(int level) => level <= LastNormal ? 100 * level : 100 * (level - LastNormal) + 100;

    private static int FirstPlaceCash(int level) => 100 * level;
}
