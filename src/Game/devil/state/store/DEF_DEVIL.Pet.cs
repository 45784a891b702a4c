/*
 * Keeps the pet's potion stocks, enhancement counts and skin pieces, and turns its level into
 * ability values. It follows the costume parts' scheme with single static fields in place of
 * arrays, and nSort picks the small, medium or big one. Spending and granting go through the same
 * methods, told apart by the sign of the count.
 */
using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game;

// The pet's potions and skin pieces.
public static partial class DEF_DEVIL
{
    public static int DATA_PET_EXP_MAX => CompanionLevelExp;

    public static int DATA_PET_EXP_FROM_POTION(int nSort) => PotionExp.AtOr(nSort, 0);

    public static int DATA_PET_SUPER_POTIN_MAX_COUNT(int nGrade) => SuperPotionLimit(nGrade);

    public static int GET_EXP_PET_POTION_COUNT(int nSort) => OneOf(nSort,
        PET_EXP_POTION_S_COUNT, PET_EXP_POTION_M_COUNT, PET_EXP_POTION_B_COUNT);

    public static void USE_EXP_PET_POTION_COUNT(int nSort, int Count) => AddToOneOf(nSort, Count,
        ref PET_EXP_POTION_S_COUNT, ref PET_EXP_POTION_M_COUNT, ref PET_EXP_POTION_B_COUNT);

    /// <summary>
    /// An nSort outside 0 to 2 reads as 0 potions.
    /// </summary>
    public static int GET_SUPER_PET_POTION_COUNT(int nSort) => OneOf(nSort,
        PET_SUPER_POTION_S_COUNT, PET_SUPER_POTION_M_COUNT, PET_SUPER_POTION_B_COUNT);

    public static int GET_SUPER_PET_POTION_USED_COUNT(int nSort) => OneOf(nSort,
        PET_SUPER_POTION_S_USED_COUNT, PET_SUPER_POTION_M_USED_COUNT, PET_SUPER_POTION_B_USED_COUNT);

    public static void USE_SUPER_PET_POTION_COUNT(int nSort, int nCount, bool nSuccess, bool nDouble)
    {
        AddToOneOf(nSort, nCount,
            ref PET_SUPER_POTION_S_COUNT, ref PET_SUPER_POTION_M_COUNT, ref PET_SUPER_POTION_B_COUNT);
        // Stock and used count move apart: a doubled success with nCount -1 takes one potion but
        // records 2 uses, while a failure takes the potion and records none.
        AddToOneOf(nSort, SuccessfulUses(nCount, nSuccess, nDouble),
            ref PET_SUPER_POTION_S_USED_COUNT, ref PET_SUPER_POTION_M_USED_COUNT, ref PET_SUPER_POTION_B_USED_COUNT);
    }

    public static void USE_PET_SKIN(int nCount) => PET_SKIN_LEVEL_UP_SCROLL = Saturating.Add(PET_SKIN_LEVEL_UP_SCROLL, nCount);

    /// <summary>
    /// With 1900 EXP one small potion only reaches 2000 and gives false; at 1901 it gives true.
    /// </summary>
    public static bool IS_ENOUGH_PET_EXP_SCROLL_TO_LEVELUP() => HasExpForLevel(EXP_PET, GET_EXP_PET_POTION_COUNT);

    public static long DATA_PET_ABILITY_VALUE(int nINDEX, int Level) =>
        Level * DATA_PET_LEVEL_GAB(DATA_PET_ABILITY_TITLE(nINDEX));

    /// <summary>
    /// DATA_PET_ABILITY_VALUE supplies the share that grows with Level, and the reinforcement of
    /// the same ability comes on top unscaled.
    /// </summary>
    public static long DATA_PET_ABILITY_TOTAL_VALUE(int nINDEX, int Level) =>
        DATA_PET_ABILITY_VALUE(nINDEX, Level) + DATA_PET_REINFORCE(DATA_PET_ABILITY_TITLE(nINDEX));
}
