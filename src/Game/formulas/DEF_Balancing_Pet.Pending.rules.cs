/*
 * Numbers pet skills for lookups such as Bonus.PetSkill, which sums one skill's effect over the
 * fielded pets.
 */
namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_Balancing_Pet
{
    /// <summary>
    /// The tens digit repeats the PS digit: PS2_HERO_ATT is 21.
    /// </summary>
    public const int PS1_PET_ATT_WE = 14, PS1_PET_CRT_WE = 16, PS2_HERO_ATT = 21, PS2_HERO_CRT = 23;
    public const int PS3_EMBLE = 31, PS3_SHOP_SELL_GOLD = 32, PS3_MONSTER_JEWEL = 35, PS3_MONSTER_GOLD = 36;
    public const int PS5_3SHOP_RING = 51, PS5_3JELWE_RING = 52, PS5_3HEROATT_RING = 53, PS5_4EMBLE_RING = 54;
    public const int PS5_5ALL_RING = 55, PS5_6ALL_RING = 56;
}
