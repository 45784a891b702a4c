namespace Tallowmere.Game;

/// <summary>The dimension items' bonuses. An item's level is the square root of the number of times it was drawn.</summary>
internal static class DimensionItems
{
    public const int Count = 30;
    public const int TopItemLevel = 10;

    /// <summary>The percent that each level of an item gives, six items to a star.</summary>
    private static readonly int[] PercentPerLevel =
    [
        10, 10, 10, 10, 10, 10,
        10, 10, 10, 10, 10, 10,
        5, 5, 5, 5, 5, 5,
        10, 5, 4, 3, 2, 1,
        1, 10, 5, 3, 2, 1,
    ];

    /// <summary>An item's percent; 0 when it was never drawn.</summary>
    public static int Percent(int item)
    {
        int count = DEF.gDimention[item];
        return count == 0 ? 0 : PercentPerLevel[item] * ItemLevel(count);
    }

    public static int ItemLevel(int count) => Math.Min((int)Math.Sqrt(Math.Max(count, 1)), TopItemLevel);

    /// <summary>The progress toward the next level, from 0 to below 1; -1 for an item not owned or at the top.</summary>
    public static float ItemGage(float count)
    {
        int level = ItemLevel((int)count);
        return count < 1 || level == TopItemLevel ? -1 : (count - level * level) / (2 * level + 1);
    }

    /// <summary>The next draw's price, which rises with the draws made in this period.</summary>
    public static int NextDrawPrice => 100 * DEF.gDimentionCount + 100;
}
