namespace Tallowmere.Game;

/// <summary>Runes: eight permanent percent bonuses, and the bag whose every level doubles all of them but the knight-soul rune.</summary>
public static class DEF_Balancing_rune
{
    public enum SORT { PET_ATT, PET_CRT, HERO_ATT, HERO_CRT, SHOP, MONSTER_JEWEL, MONSTER_GOLD, KNIGHT_SOUL }

    /// <summary>The highest level of a rune, and of the bag.</summary>
    public const int TopLevel = 10;

    /// <summary>A rune's level and the bag's: a rune rises only at the bag's level, and neither passes the top.</summary>
    public static readonly Bound<int> LevelBound = Bound<int>.Level(0, TopLevel);
    private const int NeverAffordable = 10_000_000;

    // By level, from 1 to 10.
    private static readonly long[] CombatPercents =
        [300, 1500, 9000, 54_000, 324_000, 1_944_000, 11_664_000, 69_984_000, 419_904_000, 2_519_424_000];

    private static readonly long[] IncomePercents =
        [1000, 12_000, 144_000, 1_728_000, 20_736_000, 248_832_000, 2_985_984_000, 35_831_808_000, 429_981_696_000, 5_159_780_352_000];

    private static readonly long[] KnightSoulPercents = [100, 300, 900, 2700, 8100, 24_300, 72_900, 218_700, 656_100, 1_968_300];

    /// <summary>The last emblem price asked for, which a bag at its top level goes on showing.</summary>
    private static BigInteger m_Big;

    /// <summary>The rune's percent at its level plus <paramref name="extraLevels"/>; 0 when there is no such level.</summary>
    public static long Ability(SORT sort, int extraLevels)
    {
        if (sort is < SORT.PET_ATT or > SORT.KNIGHT_SOUL) return 0;
        int level = DEF.RUNE[(int)sort] + extraLevels;
        if (level is < 1 or > TopLevel) return 0;
        return sort switch
        {
            <= SORT.HERO_CRT => CombatPercents[level - 1] << DEF.RUNE_BAG_LEVEL,
            <= SORT.MONSTER_GOLD => IncomePercents[level - 1] << DEF.RUNE_BAG_LEVEL,
            _ => KnightSoulPercents[level - 1],
        };
    }

    public static BigInteger LevelUP_NeedEmble(int bagLevel)
    {
        if (CanRise(bagLevel)) m_Big = Steps.Power(10, 24 + 2 * bagLevel);
        return m_Big;
    }

    public static int LevelUP_NeedRuby(int bagLevel) => CanRise(bagLevel) ? 20_000 : NeverAffordable;

    public static int RUNE_NeedSoul(int level) => CanRise(level) ? 50_000 : NeverAffordable;

    /// <summary>The copies of the rune that its next level takes.</summary>
    public static int RUNE_NeedCount(int level) => CanRise(level) ? 10 * level + 10 : NeverAffordable;

    public static string Name(SORT sort) => GLOBAL.RUNE_NAME[(int)sort];

    public static string Text(SORT sort, int extraLevels) =>
        GLOBAL.RUNE_TEXT[(int)sort].Replace("{P}", FormattableString.Invariant($"{Ability(sort, extraLevels)}%"));

    private static bool CanRise(int level) => level is >= 0 and < TopLevel;
}
