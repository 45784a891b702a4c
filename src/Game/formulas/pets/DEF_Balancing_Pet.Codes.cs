/*
 * Numbers the pets' skills and, separately, the kinds of pet stone, as constants that the bonus
 * formulas pass to their lookups.
 */
namespace Tallowmere.Game;

// Skill codes. The tens digit is the category (a _SORT). A skill ending in ME acts on its own pet, one in WE on all pets.
public static partial class DEF_Balancing_Pet
{
    public const int
        PS1_SORT = 10, PS1_PET_ATT_ME = 11, PS1_PET_CRT_RATE_ME = 12, PS1_PET_CRT_ME = 13, PS1_PET_ATT_WE = 14,
        PS1_PET_CRT_RATE_WE = 15, PS1_PET_CRT_WE = 16;

    public const int
        PS2_SORT = 20, PS2_HERO_ATT = 21, PS2_HERO_SPD = 22, PS2_HERO_CRT = 23, PS2_HERO_ATT_DUNGEON = 24,
        PS2_HERO_CRT_RATE = 25, PS2_HERO_CRT_DUNGEON = 26;

    /// <summary>
    /// The last two codes serve two lookups: the monster formulas pass them to both the pet skill
    /// and the accessory bonus, so renumbering one affects both.
    /// </summary>
    public const int
        PS3_SORT = 30, PS3_EMBLE = 31, PS3_SHOP_SELL_GOLD = 32, PS3_SHOP_UP_GOLD = 33, PS3_SHOP_CHANGE_GOLD = 34,
        PS3_MONSTER_JEWEL = 35, PS3_MONSTER_GOLD = 36;

    public const int PS4_SORT = 40;

    public const int
        PS5_SORT = 50, PS5_3SHOP_RING = 51, PS5_3JELWE_RING = 52, PS5_3HEROATT_RING = 53, PS5_4EMBLE_RING = 54,
        PS5_5ALL_RING = 55, PS5_6ALL_RING = 56;

    public const int
        PS6_SORT = 60, PS6_EMBLE_PETATT = 61, PS6_EMBLE_PETCRT = 62, PS6_EMBLE_ATT = 63, PS6_EMBLE_GOLD = 64,
        PS6_EMBLE_JEWEL = 65, PS6_EMBLE_MONGOLD = 66;

    /// <summary>
    /// The last digit does not carry over between categories: monster gold is 74 here but 36 in the
    /// third.
    /// </summary>
    public const int
        PS7_SORT = 70, PS7_SHOP_SELL_GOLD = 71, PS7_PET_CRT_WE = 72, PS7_PET_ATT_WE = 73, PS7_MONSTER_GOLD = 74,
        PS7_MONSTER_JEWEL = 75, PS7_HERO_ATT = 76;

    /// <summary>
    /// These stand outside the two-digit scheme, so their tens digit names no category.
    /// </summary>
    public const int PS_ALL_X2 = 1000, PS_ALL_X4 = 2000;

    /// <summary>
    /// A numbering of its own from 0, below the first category's 10.
    /// </summary>
    public const int
        PET_STONE_EXP_NORMAL = 0, PET_STONE_EXP_SUPER = 1, PET_STONE_CHANGE = 2, PET_STONE_START = 3, PET_STONE_COMBINE = 4;
}
