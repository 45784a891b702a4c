/*
 * Holds the value tables of weapons and jewels and the formulas for levelling, selling,
 * sacrificing and assembling weapons. DATA_WEAPON turns grade and colour into a rank, finds the
 * table of the slot and ability through WeaponTable, and reads the value there; the methods named
 * after one weapon only fix the slot. Jewels go the same way through JewelTable. Both lookups
 * return null for an ability that is not given, which becomes 0, so the totals can ask for any
 * ability.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// Weapons, their slots' levels and their jewels.
public static partial class DEF_DEVIL_DATA
{
    public const int WeaponsPerAssembly = 5;

    /// <summary>From this grade on, missing weapons are paid in bless ruby.</summary>
    public const int FirstBlessGrade = 5;

    /// <summary>
    /// A rank is 2 * grade + colour, so grade 3 colour 1 and grade 2 colour 3 share rank 7.
    /// DATA_WEAPON clamps ranks to 0 and 49.
    /// </summary>
    private const int TopWeaponRank = 49;

    /// <summary>Higher jewels give no more than one of this level.</summary>
    private const int BestJewelLevel = 5;

    // By rank, growing from the starter weapon's value.
    public static readonly long[] VALUE_SWORD_ATTACK = ByRank(120);
    public static readonly long[] VALUE_SWORD_ATTACK_PIERCE = ByRank(62);
    public static readonly long[] VALUE_GLOVE_ATTACK = ByRank(92);
    public static readonly long[] VALUE_GLOVE_ATTACK_PIERCE = ByRank(46);
    public static readonly long[] VALUE_SHOES_CRT = ByRank(92);
    public static readonly long[] VALUE_SHOES_CRTRATE = ByRank(46);
    public static readonly long[] VALUE_HELMET_HP = ByRank(1385);
    public static readonly long[] VALUE_HELMET_DEF = ByRank(34);
    public static readonly long[] VALUE_ARMOR_HP = ByRank(2112);
    public static readonly long[] VALUE_ARMOR_DEF = ByRank(52);
    public static readonly long[] VALUE_SHIELD_AVOID = ByRank(63);
    public static readonly long[] VALUE_SHIELD_REGISTANCE = ByRank(42);

    // By colour.
    private static readonly int[] MissingWeaponCash = [10, 30, 100, 500, 1000, 3000, 5000];
    /// <summary>
    /// Keeps the colour order of the cash row. Two missing weapons of colour 2 at grade 5 cost 2 *
    /// 1000 = 2000.
    /// </summary>
    private static readonly int[] MissingWeaponBless = [50, 200, 1000, 3000, 10000, 30000, 50000];
    /// <summary>
    /// These are multiplied by the grade's factor: colour 4 at grade 2 pays 60 * 16 = 960.
    /// </summary>
    private static readonly int[] SacrificePoints = [10, 10, 10, 10, 60, 360, 2400];
    /// <summary>
    /// The first four colours differ only in this chance, since their points are equal.
    /// </summary>
    private static readonly int[] SacrificePercents = [1, 5, 25, 100, 100, 100, 100];

    // By jewel level.
    public static readonly int[] JEWEL_ABILITY_ATTACK = [50, 100, 200, 300, 400, 500, 600, 700, 800, 900];
    public static readonly int[] JEWEL_ABILITY_PIERCE = [50, 100, 200, 300, 400, 500, 600, 700, 800, 900];
    /// <summary>
    /// DATA_JEWEL_LEVEL_ABILITY reaches only entries 0 to 5, so a jewel of level 8 gives 6000 HP.
    /// </summary>
    public static readonly int[] JEWEL_ABILITY_HP = [1000, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000];
    public static readonly int[] JEWEL_ABILITY_DEF = [50, 100, 200, 300, 400, 500, 600, 700, 800, 900];

    /// <summary>
    /// Steps and next goal use the same total, interval and limit, so that the two stay in line.
    /// </summary>
    public static int TOTAL_WEAPON_LEVEL_MISSION_LEVEL => BonusSteps(TOTAL_WEAPON_LEVEL, WeaponLevelMissionGabLevel, WeaponLevelMissionMaxCount);

    public static int TOTAL_WEAPON_LEVEL_NEXT_GOAL => NextGoal(TOTAL_WEAPON_LEVEL, WeaponLevelMissionGabLevel, WeaponLevelMissionMaxCount);

    public static int TOTAL_JEWEL_LEVEL_MISSION_LEVEL => BonusSteps(TOTAL_JEWEL_LEVEL, JewelLevelMissionGabLevel, JewelLevelMissionMaxCount);

    public static int TOTAL_JEWEL_LEVEL_NEXT_GOAL => NextGoal(TOTAL_JEWEL_LEVEL, JewelLevelMissionGabLevel, JewelLevelMissionMaxCount);

    /// <summary>A weapon's ability. A colour is one step of growth and a grade is two.</summary>
    public static long DATA_WEAPON(int nGrade, int nColor, RUNE nRUNE, int nWeapon) =>
        WeaponTable((WEAPON)nWeapon, nRUNE)?[Math.Clamp(2 * nGrade + nColor, 0, TopWeaponRank)] ?? 0;

    public static long DATA_SWORD(int nGrade, int nColor, RUNE nRUNE) => DATA_WEAPON(nGrade, nColor, nRUNE, (int)WEAPON.SWORD);

    public static long DATA_GLOVE(int nGrade, int nColor, RUNE nRUNE) => DATA_WEAPON(nGrade, nColor, nRUNE, (int)WEAPON.GLOVE);

    public static long DATA_SHOES(int nGrade, int nColor, RUNE nRUNE) => DATA_WEAPON(nGrade, nColor, nRUNE, (int)WEAPON.SHOES);

    public static long DATA_HELMET(int nGrade, int nColor, RUNE nRUNE) => DATA_WEAPON(nGrade, nColor, nRUNE, (int)WEAPON.HELMET);

    public static long DATA_ARMOR(int nGrade, int nColor, RUNE nRUNE) => DATA_WEAPON(nGrade, nColor, nRUNE, (int)WEAPON.ARMOR);

    public static long DATA_SHIELD(int nGrade, int nColor, RUNE nRUNE) => DATA_WEAPON(nGrade, nColor, nRUNE, (int)WEAPON.SHIELD);

    /// <summary>
    /// Abilities not named here, PIERCE among them, gain nothing.
    /// </summary>
    public static int DATA_WEAPON_LEVEL_GAB(RUNE nRUNE) => nRUNE switch
    {
        RUNE.ATTACK => 8,
        RUNE.CRITICAL => 7,
        RUNE.HP => 160,
        RUNE.DEF => 6,
        _ => 0,
    };

    public static int DATA_WEAPON_LEVEL_TOTAL_GAB(RUNE nRUNE) => nRUNE switch { RUNE.ATTACK => 160, RUNE.PIERCE => 140, _ => 0 };

    /// <summary>
    /// Grade 2 colour 3 allows 140 + 30 + 20 = 190. A grade is worth seven colours here, against
    /// two in the rank.
    /// </summary>
    public static int DATA_WEAPON_LEVEL_MAX(int nGrade, int nColor) => 70 * nGrade + 10 * nColor + 20;

    /// <summary>The gold for a slot's next level, whatever weapon it holds.</summary>
    public static long DATA_NEED_GOLD_FOR_LEVELUP(int nCostume, int nGrade, int nColor)
    {
        // Held as a long so that the products below are taken in 64 bits.
        long level = GET_WEAPON_LEVEL(nCostume);
        // The constants join the three slopes without a jump: at level 1000 the first two formulas
        // both give 2,001,000, and at 2000 the last two both give 12,001,000.
        return level switch
        {
            < 1000 => 2000 * level + 1000,
            < 2000 => 10_000 * level - 7_999_000,
            _ => 50_000 * level - 87_999_000,
        };
    }

    /// <summary>
    /// Colour weighs twice as much as grade, the reverse of the rank: grade 3 colour 2 sells for
    /// 300 + 400 = 700.
    /// </summary>
    public static int DATA_SELL_WEAPON_PRICE(int nGrade, int nGradeColor) => 100 * nGrade + 200 * nGradeColor;

    /// <summary>The price of the weapons that an assembly is short of.</summary>
    public static int DATA_NEED_CASH_FOR_ASSEMBLE_WEAPON(int nColor, int nGrade, int nUsedWeaponCount) =>
        (nGrade < FirstBlessGrade ? MissingWeaponCash : MissingWeaponBless).AtOrLast(nColor) * (WeaponsPerAssembly - nUsedWeaponCount);

    /// <summary>
    /// The devil points of a sacrifice, fourfold with each grade. The power is taken in single precision, exact for
    /// every grade that a weapon has, and a damaged grade below 0 yields nothing.
    /// </summary>
    public static long DATA_SELL_WEAPON_GOD_POINT(int nGrade, int nColorBack) => SacrificePoints.AtOr(nColorBack, 0) * (long)MathF.Pow(4f, nGrade);

    /// <summary>The chance that a sacrifice pays.</summary>
    public static int DATA_SELL_WEAPON_SUCCESS_PERCENT(int nGrade, int nColorBack) => SacrificePercents.AtOr(nColorBack, 0);

    /// <summary>
    /// A negative level reads as level 0 and still gives that level's value; an ability without a
    /// table gives 0.
    /// </summary>
    public static int DATA_JEWEL_LEVEL_ABILITY(RUNE nRUNE, int nLevel) => JewelTable(nRUNE)?[Math.Clamp(nLevel, 0, BestJewelLevel)] ?? 0;

    /// <summary>The first or second ability of a jewel in an attack or a defence slot.</summary>
    public static RUNE DATA_JEWEL_ABILITY_TITLE(bool nAttack, int nIndex) => (nAttack, nIndex) switch
    {
        (true, 0) => RUNE.ATTACK,
        (true, _) => RUNE.PIERCE,
        (false, 0) => RUNE.HP,
        (false, _) => RUNE.DEF,
    };

    /// <summary>
    /// The gain of one bonus step; FromEverySource multiplies it by
    /// TOTAL_JEWEL_LEVEL_MISSION_LEVEL, so 3 steps add 480 ATTACK.
    /// </summary>
    public static int DATA_JEWEL_LEVEL_TOTAL_BONUS_GAB(RUNE nRUNE) => nRUNE switch { RUNE.ATTACK => 160, RUNE.CRITICAL => 140, _ => 0 };

    /// <summary>
    /// Fills places 0 to 49, the range that DATA_WEAPON clamps to, so a change of TopWeaponRank
    /// moves both together.
    /// </summary>
    private static long[] ByRank(long start) => [.. Enumerable.Range(0, TopWeaponRank + 1).Select(rank => Grown(start, rank))];

    private static int[]? JewelTable(RUNE ability) => ability switch
    {
        RUNE.ATTACK => JEWEL_ABILITY_ATTACK,
        RUNE.PIERCE => JEWEL_ABILITY_PIERCE,
        RUNE.HP => JEWEL_ABILITY_HP,
        RUNE.DEF => JEWEL_ABILITY_DEF,
        _ => null,
    };

    /// <summary>
    /// A slot gives two abilities. A new pair needs its table named here, or DATA_WEAPON returns 0
    /// for it.
    /// </summary>
    private static long[]? WeaponTable(WEAPON slot, RUNE ability) => (slot, ability) switch
    {
        (WEAPON.SWORD, RUNE.ATTACK) => VALUE_SWORD_ATTACK,
        (WEAPON.SWORD, RUNE.PIERCE) => VALUE_SWORD_ATTACK_PIERCE,
        (WEAPON.GLOVE, RUNE.ATTACK) => VALUE_GLOVE_ATTACK,
        (WEAPON.GLOVE, RUNE.PIERCE) => VALUE_GLOVE_ATTACK_PIERCE,
        (WEAPON.SHOES, RUNE.CRITICAL) => VALUE_SHOES_CRT,
        (WEAPON.SHOES, RUNE.CRT_RATE) => VALUE_SHOES_CRTRATE,
        (WEAPON.HELMET, RUNE.HP) => VALUE_HELMET_HP,
        (WEAPON.HELMET, RUNE.DEF) => VALUE_HELMET_DEF,
        (WEAPON.ARMOR, RUNE.HP) => VALUE_ARMOR_HP,
        (WEAPON.ARMOR, RUNE.DEF) => VALUE_ARMOR_DEF,
        (WEAPON.SHIELD, RUNE.AVOID) => VALUE_SHIELD_AVOID,
        (WEAPON.SHIELD, RUNE.REGISTANCE) => VALUE_SHIELD_REGISTANCE,
        _ => null,
    };
}
