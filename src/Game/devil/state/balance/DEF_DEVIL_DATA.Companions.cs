/*
 * Turns the levels and used super potions of the costume parts, the pet and the guardian into
 * ability points, which FromEverySource adds to the hero's totals. A Lines record says which
 * abilities a companion raises, and the gain tables say by how much per level. The title methods
 * read the same records, so the screens and the sums agree on the abilities. Nothing is stored
 * here: the sums are worked out from the current grades and potion counts.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// What the costume parts, the pet and the guardian give by level and by enhancement ("reinforce").
// A "title" is the ability on one line of their screens.
public static partial class DEF_DEVIL_DATA
{
    // Gains per level, by ability from ATTACK on.
    private static readonly int[] CostumeGains = [19, 7, 7, 6, 300, 9, 5, 9];
    private static readonly int[] PetGains = [19, 18, 9, 5];
    /// <summary>
    /// The zeros hold places, so that the later gains stay at the index of their ability.
    /// </summary>
    private static readonly int[] GuardianGains = [19, 18, 0, 0, 0, 5, 9];

    // By potion size.
    private static readonly int[] EnhanceGains = [10, 20, 50];
    private static readonly int[] EnhancePrices = [200, 500, 1000];

    /// <summary>
    /// Has to stay above CostumeLines: static fields start in textual order, and a list declared
    /// later would still be null there. Skins grant by this list too.
    /// </summary>
    private static readonly RUNE[] AttackLines = [RUNE.ATTACK, RUNE.PIERCE, RUNE.CRITICAL, RUNE.CRT_RATE];
    private static readonly RUNE[] DefenceLines = [RUNE.HP, RUNE.DEF, RUNE.AVOID, RUNE.REGISTANCE];

    /// <summary>By <see cref="COSTUME"/>.</summary>
    private static readonly Lines[] CostumeLines =
    [
        new(AttackLines, [RUNE.ATTACK, RUNE.PIERCE]),
        new(DefenceLines, [RUNE.AVOID, RUNE.REGISTANCE]),
        new(DefenceLines, [RUNE.AVOID, RUNE.REGISTANCE]),
        new(DefenceLines, [RUNE.AVOID, RUNE.REGISTANCE]),
        new(AttackLines, [RUNE.CRITICAL, RUNE.CRT_RATE]),
    ];

    /// <summary>
    /// The same four abilities as AttackLines, but in the order of the pet's own screen lines.
    /// </summary>
    private static readonly Lines PetLines = new([RUNE.ATTACK, RUNE.CRITICAL, RUNE.CRT_RATE, RUNE.PIERCE], [RUNE.ATTACK, RUNE.CRITICAL]);
    private static readonly Lines GuardianLines = new([RUNE.ATTACK, RUNE.AVOID, RUNE.CRITICAL, RUNE.DEF], [RUNE.ATTACK, RUNE.AVOID]);

    /// <summary>The four abilities that a companion's level raises, and the two that its enhancement raises.</summary>
    private sealed record Lines(RUNE[] Level, RUNE[] Enhanced)
    {
        /// <summary>Both enhanced abilities get the whole value of the potions used.</summary>
        public long Enhancement(RUNE ability, Func<int, int> usedOfSize) =>
            Enhanced.Contains(ability) ? EnhanceGains.Select((gain, size) => (long)gain * usedOfSize(size)).Sum() : 0;
    }

    public static int DATA_REINFORCE_INCREASE(int nGrade) => EnhanceGains.AtOr(nGrade, 0);

    /// <summary>The devil ruby that using one super potion of a size costs.</summary>
    public static int NEED_REINFORCE_COSTUME_PET_GAURDIAN(int nIndex) => EnhancePrices.AtOrLast(nIndex);

    /// <summary>
    /// A line past the fourth repeats the fourth, while an unknown part gives ERROR.
    /// </summary>
    public static RUNE DATA_COSTUME_ABILITY_TITLE(int nCostume, int nINDEX) =>
        CostumeLines.Has(nCostume) ? CostumeLines[nCostume].Level.AtOrLast(nINDEX) : RUNE.ERROR;

    public static RUNE DATA_COSTUME_REINFORCE_ABILITY_TITLE(int nCostume, int nINDEX) =>
        CostumeLines.Has(nCostume) ? CostumeLines[nCostume].Enhanced.AtOr(nINDEX, RUNE.ERROR) : RUNE.ERROR;

    /// <summary>
    /// Does not ask whether a part raises the ability; the total below filters by part.
    /// </summary>
    public static int DATA_COSTUME_LEVEL_GAB(RUNE nRUNE) => CostumeGains.AtOr((int)nRUNE, 0);

    /// <summary>
    /// Adds the levels of the parts that raise the ability, then multiplies once by its gain. Parts
    /// 0 and 4 raise ATTACK, so levels 10 and 5 give 15 * 19 = 285.
    /// </summary>
    public static long DATA_COSTUME_TOTAL_EACH_ABILITY_WITH_LEVEL(RUNE nRUNE) =>
        SumOver(CostumeParts, part => CostumeLines[part].Level.Contains(nRUNE) ? GRADE_COSTUME_SKIN[part] : 0) * DATA_COSTUME_LEVEL_GAB(nRUNE);

    public static long DATA_COSTUME_REINFORCE(RUNE nRUNE) =>
        SumOver(CostumeParts, part => CostumeLines[part].Enhancement(nRUNE, size => GET_SUPER_COSTUME_POTION_USED_COUNT(part, size)));

    public static RUNE DATA_PET_ABILITY_TITLE(int nINDEX) => PetLines.Level.AtOrLast(nINDEX);

    public static RUNE DATA_PET_REINFORCE_ABILITY_TITLE(int nINDEX) => PetLines.Enhanced.AtOr(nINDEX, RUNE.ERROR);

    public static int DATA_PET_LEVEL_GAB(RUNE nRUNE) => PetGains.AtOr((int)nRUNE, 0);

    public static long DATA_PET_ABILITY_WITH_LEVEL_LEVEL(RUNE nRUNE) => (long)GRADE_PET * DATA_PET_LEVEL_GAB(nRUNE);

    /// <summary>
    /// Two potions of the first size and one of the third add 2 * 10 + 50 = 70 to ATTACK and 70 to
    /// CRITICAL.
    /// </summary>
    public static long DATA_PET_REINFORCE(RUNE nRUNE) => PetLines.Enhancement(nRUNE, GET_SUPER_PET_POTION_USED_COUNT);

    public static RUNE DATA_GAURDIAN_ABILITY_TITLE(int nINDEX) => GuardianLines.Level.AtOrLast(nINDEX);

    public static RUNE DATA_GAURDIAN_REINFORCE_ABILITY_TITLE(int nINDEX) => GuardianLines.Enhanced.AtOr(nINDEX, RUNE.ERROR);

    public static int DATA_GAURDIAN_LEVEL_GAB(RUNE nRUNE) => GuardianGains.AtOr((int)nRUNE, 0);

    public static long DATA_GAURDIAN_ABILITY_WITH_LEVEL(RUNE nRUNE) => (long)GRADE_GAURDIAN * DATA_GAURDIAN_LEVEL_GAB(nRUNE);

    public static long DATA_GAURDIAN_REINFORCE(RUNE nRUNE) => GuardianLines.Enhancement(nRUNE, GET_SUPER_GAURDIAN_POTION_USED_COUNT);

    /// <summary>
    /// A count of 0 sums to 0, and LINQ's Sum throws on overflow instead of wrapping.
    /// </summary>
    private static long SumOver(int count, Func<int, long> term) => Enumerable.Range(0, count).Sum(term);
}
