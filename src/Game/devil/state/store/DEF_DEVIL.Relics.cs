namespace Tallowmere.Game;

// Relics by grade and kind (nIndex), and the scrolls that draw them.
public static partial class DEF_DEVIL
{
    public const int NormalScroll = 0;
    public const int HighScroll = 1;
    public const int LegendScroll = 2;

    public static int GET_RELIC_HAVE_COUNT(int nGrade, int nIndex) => RELIC_HAVE_LIST[nGrade, nIndex];

    public static void USE_RELIC_HAVE_COUNT(int nGrade, int nIndex, int nCount) => RELIC_HAVE_LIST[nGrade, nIndex] = Saturating.Add(RELIC_HAVE_LIST[nGrade, nIndex], nCount);

    public static int GET_RELIC_LEVEL(int nGrade, int nIndex) => RELIC_HAVE_LEVEL[nGrade, nIndex];

    public static void RELIC_LEVEL_UP(int nGrade, int nIndex) => RELIC_HAVE_LEVEL[nGrade, nIndex]++;

    public static int GET_RELIC_LOCK(int nGrade, int nIndex) => RELIC_HAVE_LOCK[nGrade, nIndex];

    public static void RELIC_LOCK_UP(int nGrade, int nIndex) => RELIC_HAVE_LOCK[nGrade, nIndex]++;

    /// <summary>Whether the relic has reached the level cap of its lock stage.</summary>
    public static bool IS_LOCK(int nGrade, int nIndex) =>
        GET_RELIC_LEVEL(nGrade, nIndex) >= (nGrade + 1) * (GET_RELIC_LOCK(nGrade, nIndex) * 5 + 5);

    public static int TOTAL_RELIC_LEVEL(int nGrade) => Capped(Enumerable.Range(0, RelicKinds).Sum(kind => (long)GET_RELIC_LEVEL(nGrade, kind)));

    public static int RELIC_TOTAL_LEVEL() => Total(RELIC_HAVE_LEVEL);

    public static int RELIC_TOTAL_HAVE_COUNT() => Total(RELIC_HAVE_LIST);

    public static int GET_RELIC_SCROLL_COUNT(int nScroll) => OneOf(nScroll, RELIC_SCROLL, RELIC_SCROLL_HIGH, RELIC_SCROLL_LEGEND);

    public static void USE_RELIC_SCROLL_COUNT(int nScroll, int nCount) =>
        AddToOneOf(nScroll, nCount, ref RELIC_SCROLL, ref RELIC_SCROLL_HIGH, ref RELIC_SCROLL_LEGEND);

    /// <summary>Draws the grade of one scroll's relic.</summary>
    public static int GET_RELIC_FROM_GATCHA(int nScrollGrade)
    {
        int grade = (Rng.Range(0, 10000) % 1000) switch { < 700 => 0, < 950 => 1, < 990 => 2, _ => 3 };
        return nScrollGrade switch
        {
            NormalScroll => grade,
            HighScroll => grade + 1,
            LegendScroll => RelicGrades - 1,
            _ => 0,
        };
    }

    /// <summary>Draws the kind of one scroll's relic, alike for every scroll.</summary>
    public static int GET_RELIC_FROM_INDEX_GATCHA(int nScrollGrade) => Rng.Range(0, 10000) % 1000 % RelicKinds;

    // The main page asks in every step, so this allocates nothing.
    private static int Total(int[,] table)
    {
        long total = 0;
        foreach (int entry in table) total += entry;
        return Capped(total);
    }

    /// <summary>A sum of saved numbers, which an edited record can push past what an int holds.</summary>
    private static int Capped(long total) => (int)Math.Clamp(total, int.MinValue, int.MaxValue);
}
