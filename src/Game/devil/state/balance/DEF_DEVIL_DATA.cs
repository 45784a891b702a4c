using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The Devil World's balance: tables and formulas over <see cref="DEF_DEVIL"/>. A "GAB" is the gain of one level or step.</summary>
public static partial class DEF_DEVIL_DATA
{
    // A total level earns one bonus step for each "gab level", up to a most.
    public const int WeaponLevelMissionGabLevel = 50;
    public const int WeaponLevelMissionMaxCount = 20;
    public const int JewelLevelMissionGabLevel = 10;
    public const int JewelLevelMissionMaxCount = 20;
    public const int RelicLevelMissionGabLevel = 10;
    public const int RelicLevelMissionMaxCount = 20;
    public const int HeroLevelMissionGabLevel = 10;

    private const int HpTempleUpgrade = 2;

    // By rune grade.
    public static readonly int[] DATA_RUNE_HP_START_ABILITY_FOR_EACH_GRADE = [1220, 1720, 2420, 3420, 4840];
    public static readonly int[] DATA_RUNE_HP_UP_ABILITY_FOR_EACH_GRADE = [360, 520, 740, 1040, 1480];
    public static readonly int[] DATA_RUNE_START_ABILITY_FOR_EACH_GRADE = [61, 88, 121, 171, 242];
    public static readonly int[] DATA_RUNE_UP_ABILITY_FOR_EACH_GRADE = [18, 26, 37, 52, 72];

    /// <summary>The EXP that the hero's present level takes.</summary>
    public static long MAX_EXP => (long)ExpOfLevels(gHERO_LEVEL, 1);

    /// <summary>Each level takes this much more EXP than the one before.</summary>
    public const int EXP_PER_LEVEL = 500;

    private const int ExpBelowLevel = 300;

    /// <summary>The EXP that <paramref name="levels"/> levels from <paramref name="level"/> take together: level l takes 500 l − 300.</summary>
    public static Int128 ExpOfLevels(int level, long levels) =>
        levels * ((Int128)EXP_PER_LEVEL * level - ExpBelowLevel) + (Int128)EXP_PER_LEVEL * levels * (levels - 1) / 2;

    /// <summary>The kills that clear a stage.</summary>
    public static int GET_GOAL_MONSTER_COUNT => 20;

    /// <summary>The gain of one claimed level bonus.</summary>
    public static int DATA_HERO_INFO_LEVEL_GAB(RUNE nRune) => IsOffensive(nRune) ? 50 : 0;

    /// <summary>The gain of one hero point.</summary>
    public static int DATA_HERO_INFO_EACH_LEVEL_GAB(RUNE nRune) => nRune switch
    {
        RUNE.ATTACK or RUNE.CRITICAL or RUNE.DEF => 20,
        RUNE.HP => 400,
        _ => 0,
    };

    public static long DATA_RUNE(int nGrade, int nLevel, RUNE nRUNE)
    {
        var (start, perLevel) = RuneGrowth(nGrade, nRUNE);
        return start + (long)nLevel * perLevel;
    }

    public static long DATA_RUNE_LEVEL_GAB(int nGrade, RUNE nRUNE) => RuneGrowth(nGrade, nRUNE).PerLevel;

    /// <summary>What this one level of a temple upgrade adds.</summary>
    public static long DATA_DEVIL_GOD_SHOP_ABILIT_BASIC(int nIndex, int nLevel) => nLevel * TempleStep(nIndex);

    public static long DATA_DEVIL_GOD_SHOP_ABILIT_TOTAL(int nIndex, int nLevel) => TempleStep(nIndex) * SumUpTo(nLevel);

    /// <summary>The devil points that leave this level, the same for every upgrade.</summary>
    public static BigInteger DATA_DEVIL_GOD_SHOP_NEED_POINT(int nIndex, int nLevel) => (BigInteger)(10L * nLevel + 100) * (nLevel + 1L);

    /// <summary>What one god goal of a grade adds.</summary>
    public static long DATA_GOD_SHOP_BONUS_LEVEL_GAB(RUNE nRune, int nGrade)
    {
        if (nRune is < RUNE.ATTACK or > RUNE.REGISTANCE) return 0;
        long bonus = Grown(100, nGrade);
        return nRune == RUNE.HP ? bonus * 10 : bonus;
    }

    private static bool IsOffensive(RUNE ability) => ability is RUNE.ATTACK or RUNE.CRITICAL or RUNE.CRT_RATE or RUNE.PIERCE;

    private static (int Start, int PerLevel) RuneGrowth(int grade, RUNE kind) => kind == RUNE.HP
        ? (DATA_RUNE_HP_START_ABILITY_FOR_EACH_GRADE[grade], DATA_RUNE_HP_UP_ABILITY_FOR_EACH_GRADE[grade])
        : (DATA_RUNE_START_ABILITY_FOR_EACH_GRADE[grade], DATA_RUNE_UP_ABILITY_FOR_EACH_GRADE[grade]);

    private static long TempleStep(int upgrade) => upgrade == HpTempleUpgrade ? 200 : 10;

    /// <summary>1 + 2 + … + n.</summary>
    private static long SumUpTo(int n) => n <= 0 ? 0 : n * (n + 1L) / 2;

    /// <summary>The value after that many steps of +60 %, each rounded down.</summary>
    private static long Grown(long value, int steps)
    {
        for (int step = 0; step < steps; step++) value = value * 16 / 10;
        return value;
    }

    private static int BonusSteps(int total, int stepSize, int mostSteps) => Math.Min(total / stepSize, mostSteps);

    private static int NextGoal(int total, int stepSize, int mostSteps) =>
        stepSize * (total < 0 ? mostSteps : Math.Min(total / stepSize + 1, mostSteps));
}
