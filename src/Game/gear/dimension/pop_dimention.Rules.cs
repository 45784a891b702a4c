namespace Tallowmere.Game;

// A dimension item's level is the square root of the number of times it was drawn.
public partial class pop_dimention
{
    public const int MAX_DIMENTION = 30;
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
    public static int GetValue(int nIndex)
    {
        int count = DEF.gDimention[nIndex];
        return count == 0 ? 0 : PercentPerLevel[nIndex] * GetItemLevel(count);
    }

    public static int GetItemLevel(int count) => Math.Min((int)Math.Sqrt(Math.Max(count, 1)), TopItemLevel);

    /// <summary>The progress toward the next level, from 0 to below 1; -1 for an item not owned or at the top.</summary>
    public static float GetItemGage(float count)
    {
        int level = GetItemLevel((int)count);
        return count < 1 || level == TopItemLevel ? -1 : (count - level * level) / (2 * level + 1);
    }

    /// <summary>The next draw's price, which follows the draws made in this period and not the argument.</summary>
    public static int getNeedDimetion(int nCount) => 100 * DEF.gDimentionCount + 100;
}
