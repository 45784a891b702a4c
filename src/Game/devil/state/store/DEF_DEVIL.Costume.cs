/*
 * Keeps the potion stocks, enhancement counts and skin pieces of the costume parts, and turns a
 * part's level into ability values. The stocks live in one array per potion size, indexed by part;
 * OneOf and AddToOneOf pick the array from nSort. Those helpers and the level rules are shared
 * with the pet and the guardian, so changing them changes all three.
 */
using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game;

// The potions and skin pieces of the five costume parts.
public static partial class DEF_DEVIL
{
    public static int DATA_COSTUME_EXP_MAX => CompanionLevelExp;

    public static int DATA_COSTUME_EXP_FROM_POTION(int nSort) => PotionExp.AtOr(nSort, 0);

    /// <summary>
    /// The limit rises by 20 at each tenth level: level 9 allows 20, level 10 allows 40 and level
    /// 25 allows 60.
    /// </summary>
    public static int DATA_COSTUME_SUPER_POTIN_MAX_COUNT(int nGrade) => SuperPotionLimit(nGrade);

    public static int GET_EXP_COSTUME_POTION_COUNT(int nCostume, int nSort) => OneOf(nSort,
        COSTUME_EXP_POTION_S_COUNT[nCostume], COSTUME_EXP_POTION_M_COUNT[nCostume], COSTUME_EXP_POTION_B_COUNT[nCostume]);

    /// <summary>
    /// A negative Count spends potions and a positive one grants them; an nSort outside 0 to 2
    /// changes nothing.
    /// </summary>
    public static void USE_EXP_COSTUME_POTION_COUNT(int nCostume, int nSort, int Count) => AddToOneOf(nSort, Count,
        ref COSTUME_EXP_POTION_S_COUNT[nCostume], ref COSTUME_EXP_POTION_M_COUNT[nCostume], ref COSTUME_EXP_POTION_B_COUNT[nCostume]);

    public static int GET_SUPER_COSTUME_POTION_COUNT(int nCostume, int nSort) => OneOf(nSort,
        COSTUME_SUPER_POTION_S_COUNT[nCostume], COSTUME_SUPER_POTION_M_COUNT[nCostume], COSTUME_SUPER_POTION_B_COUNT[nCostume]);

    public static int GET_SUPER_COSTUME_POTION_USED_COUNT(int nCostume, int nSort) => OneOf(nSort,
        COSTUME_SUPER_POTION_S_USED_COUNT[nCostume],
        COSTUME_SUPER_POTION_M_USED_COUNT[nCostume],
        COSTUME_SUPER_POTION_B_USED_COUNT[nCostume]);

    public static void USE_SUPER_COSTUME_POTION_COUNT(int nCostume, int nSort, int nCount, bool nSuccess, bool nDouble)
    {
        AddToOneOf(nSort, nCount,
            ref COSTUME_SUPER_POTION_S_COUNT[nCostume],
            ref COSTUME_SUPER_POTION_M_COUNT[nCostume],
            ref COSTUME_SUPER_POTION_B_COUNT[nCostume]);
        // The used count rises by 1, or 2 when doubled, for a successful spending call, however
        // many potions nCount takes. A grant or a failure adds 0.
        AddToOneOf(nSort, SuccessfulUses(nCount, nSuccess, nDouble),
            ref COSTUME_SUPER_POTION_S_USED_COUNT[nCostume],
            ref COSTUME_SUPER_POTION_M_USED_COUNT[nCostume],
            ref COSTUME_SUPER_POTION_B_USED_COUNT[nCostume]);
    }

    public static void USE_COSTUME_SKIN(int nCostume, int nCount) => COSTUME_SKIN_LEVEL_UP_SCROLL[nCostume] = Saturating.Add(COSTUME_SKIN_LEVEL_UP_SCROLL[nCostume], nCount);

    /// <summary>
    /// One part that qualifies is enough. The sum must exceed 2000: 1200 EXP and one big potion of
    /// 800 make exactly 2000 and don't count.
    /// </summary>
    public static bool IS_ENOUGH_COSTUME_EXP_SCROLL_TO_LEVELUP() => Enumerable.Range(0, CostumeParts)
        .Any(part => HasExpForLevel(EXP_COSTUME_SKIN[part], size => GET_EXP_COSTUME_POTION_COUNT(part, size)));

    public static long DATA_COSTUME_ABILITY_VALUE(int nCostume, int nINDEX, int Level) =>
        Level * DATA_COSTUME_LEVEL_GAB(DATA_COSTUME_ABILITY_TITLE(nCostume, nINDEX));

    /// <summary>
    /// The reinforcement is looked up by ability alone and doesn't scale with Level, so at level 0
    /// it is all that remains.
    /// </summary>
    public static long DATA_COSTUME_ABILITY_TOTAL_VALUE(int nCostume, int nINDEX, int Level) =>
        DATA_COSTUME_ABILITY_VALUE(nCostume, nINDEX, Level) + DATA_COSTUME_REINFORCE(DATA_COSTUME_ABILITY_TITLE(nCostume, nINDEX));
}
