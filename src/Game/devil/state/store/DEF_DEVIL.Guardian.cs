/*
 * Keeps the guardian's potion stocks, enhancement counts and skin pieces, and turns its level into
 * ability values. There is one guardian, so the stocks are plain static fields, passed by
 * reference to AddToOneOf, which changes the one that nSort picks. Potion EXP, the level threshold
 * and the enhancement limit come from the rules shared with the costume parts and the pet.
 */
using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game;

// The guardian's potions and skin pieces.
public static partial class DEF_DEVIL
{
    public static int DATA_GAURDIAN_EXP_MAX => CompanionLevelExp;

    /// <summary>
    /// Sizes 0, 1 and 2 give 100, 300 and 800 EXP.
    /// </summary>
    public static int DATA_GAURDIAN_EXP_FROM_POTION(int nSort) => PotionExp.AtOr(nSort, 0);

    public static int DATA_GAURDIAN_SUPER_POTIN_MAX_COUNT(int nGrade) => SuperPotionLimit(nGrade);

    public static int GET_EXP_GAURDIAN_POTION_COUNT(int nSort) => OneOf(nSort,
        GAURDIAN_EXP_POTION_S_COUNT, GAURDIAN_EXP_POTION_M_COUNT, GAURDIAN_EXP_POTION_B_COUNT);

    /// <summary>
    /// Count is a signed change: -1 spends one potion, 5 grants five.
    /// </summary>
    public static void USE_EXP_GAURDIAN_POTION_COUNT(int nSort, int Count) => AddToOneOf(nSort, Count,
        ref GAURDIAN_EXP_POTION_S_COUNT, ref GAURDIAN_EXP_POTION_M_COUNT, ref GAURDIAN_EXP_POTION_B_COUNT);

    public static int GET_SUPER_GAURDIAN_POTION_COUNT(int nSort) => OneOf(nSort,
        GAURDIAN_SUPER_POTION_S_COUNT, GAURDIAN_SUPER_POTION_M_COUNT, GAURDIAN_SUPER_POTION_B_COUNT);

    public static int GET_SUPER_GAURDIAN_POTION_USED_COUNT(int nSort) => OneOf(nSort,
        GAURDIAN_SUPER_POTION_S_USED_COUNT, GAURDIAN_SUPER_POTION_M_USED_COUNT, GAURDIAN_SUPER_POTION_B_USED_COUNT);

    public static void USE_SUPER_GAURDIAN_POTION_COUNT(int nSort, int nCount, bool nSuccess)
    {
        AddToOneOf(nSort, nCount,
            ref GAURDIAN_SUPER_POTION_S_COUNT, ref GAURDIAN_SUPER_POTION_M_COUNT, ref GAURDIAN_SUPER_POTION_B_COUNT);
        // A guardian enhancement can't be doubled, so a successful spending call adds exactly 1 to
        // the used count, and a grant or a failure adds 0.
        AddToOneOf(nSort, SuccessfulUses(nCount, nSuccess, doubled: false),
            ref GAURDIAN_SUPER_POTION_S_USED_COUNT, ref GAURDIAN_SUPER_POTION_M_USED_COUNT, ref GAURDIAN_SUPER_POTION_B_USED_COUNT);
    }

    public static void USE_GAURDIAN_SKIN(int nCount) => GAURDIAN_SKIN_LEVEL_UP_SCROLL = Saturating.Add(GAURDIAN_SKIN_LEVEL_UP_SCROLL, nCount);

    /// <summary>
    /// Potions held count at their full EXP, and the total with the EXP already gathered must be
    /// above 2000, not equal to it.
    /// </summary>
    public static bool IS_ENOUGH_GAURDIAN_EXP_SCROLL_TO_LEVELUP() => HasExpForLevel(EXP_GAURDIAN, GET_EXP_GAURDIAN_POTION_COUNT);

    public static long DATA_GAURDIAN_ABILITY_VALUE(int nINDEX, int Level) =>
        Level * DATA_GAURDIAN_LEVEL_GAB(DATA_GAURDIAN_ABILITY_TITLE(nINDEX));

    /// <summary>
    /// Only the first term depends on Level; the reinforcement is added once per ability.
    /// </summary>
    public static long DATA_GAURDIAN_ABILITY_TOTAL_VALUE(int nINDEX, int Level) =>
        DATA_GAURDIAN_ABILITY_VALUE(nINDEX, Level) + DATA_GAURDIAN_REINFORCE(DATA_GAURDIAN_ABILITY_TITLE(nINDEX));
}
