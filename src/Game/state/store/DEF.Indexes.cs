/*
 * Names the slots of two saved arrays, gHeroUpgrade and gDimention, so that callers index them by
 * constant instead of by bare number. The two sets both start at 0 and are plain ints, so the
 * compiler accepts a constant of one set as an index into the other array. Since the arrays are
 * saved by position, renumbering a constant would make it read the level stored for a different
 * item.
 */
namespace Tallowmere.Game;

public static partial class DEF
{
    // The hero upgrades: positions in gHeroUpgrade.
    public const int EMBLE_SKILL1 = 0;
    /// <summary>
    /// The number in these four names runs one ahead of the position: SKILL2 is slot 1.
    /// </summary>
    public const int EMBLE_SKILL2 = 1;
    public const int EMBLE_SKILL3 = 2;
    public const int EMBLE_SKILL4 = 3;
    public const int EMBLE_BONUS = 4;
    public const int EMBLE_CRITICAL_DMG = 5;
    public const int EMBLE_CRITICAL_DMG_PET = 6;
    public const int EMBLE_SWORD = 7;
    public const int EMBLE_DUNGEON = 8;
    public const int EMBLE_ATT_PET = 9;
    public const int EMBLE_MON_GOLD = 10;
    public const int EMBLE_SHOP_SELL_GOLD = 11;
    public const int EMBLE_JEWEL_GET = 12;
    public const int EMBLE_JEWEL = 13;
    public const int EMBLE_CRT_RATE = 14;
    public const int EMBLE_CRT_RATE_PET = 15;
    public const int EMBLE_WEAPON_UP_JEWEL = 16;
    public const int EMBLE_NECKLESS_UP_JEWEL = 17;
    public const int EMBLE_DEFENSE_UP_JEWEL = 18;
    public const int EMBLE_PET_UP_GOLD = 19;
    public const int EMBLE_SHOP_UP_GOLD = 20;
    public const int EMBLE_SHOP_SELL_SPD = 21;
    public const int EMBLE_DEFENSE = 22;
    public const int EMBLE_WEAPON_GOLD = 23;
    public const int EMBLE_NECKLESS_GOLD = 24;
    /// <summary>
    /// Last slot of the 26; a further upgrade needs a larger HERO_UPGRADE_MAX, or indexing with it
    /// throws.
    /// </summary>
    public const int EMBLE_DEFENSE_GOLD = 25;

    // The dimension items, six to a star grade: positions in gDimention.
    public const int DIMENTION_1STAR_SHOPLEVEL = 0;
    public const int DIMENTION_1STAR_MONGOLD = 1;
    public const int DIMENTION_1STAR_JEWEL = 2;
    public const int DIMENTION_1STAR_PET_GOLD = 3;
    public const int DIMENTION_1STAR_PET_HERO = 4;
    public const int DIMENTION_1STAR_PET_WARRIOR = 5;
    /// <summary>
    /// Integer division by 6, plus 1, gives the star grade: 6 / 6 + 1 = 2, while 5 / 6 + 1 = 1.
    /// </summary>
    public const int DIMENTION_2STAR_EMLBE_SHOP = 6;
    public const int DIMENTION_2STAR_EMLBE_MONGOLD = 7;
    public const int DIMENTION_2STAR_EMLBE_JEWEL = 8;
    public const int DIMENTION_2STAR_EMLBE_ATTACK = 9;
    public const int DIMENTION_2STAR_EMLBE_CRITICAL = 10;
    public const int DIMENTION_2STAR_EMLBE_PET = 11;
    public const int DIMENTION_3STAR_SKILL_ATTACK = 12;
    public const int DIMENTION_3STAR_SKILL_SPEED = 13;
    public const int DIMENTION_3STAR_SKILL_JEWEL = 14;
    public const int DIMENTION_3STAR_SKILL_PET = 15;
    public const int DIMENTION_3STAR_SKILL_3 = 16;
    public const int DIMENTION_3STAR_SKILL_4 = 17;
    /// <summary>
    /// The suffixes in this grade are not positions: 4STAR_10 is slot 18 and 4STAR_100 is slot 23.
    /// </summary>
    public const int DIMENTION_4STAR_10 = 18;
    public const int DIMENTION_4STAR_20 = 19;
    public const int DIMENTION_4STAR_40 = 20;
    public const int DIMENTION_4STAR_60 = 21;
    public const int DIMENTION_4STAR_80 = 22;
    public const int DIMENTION_4STAR_100 = 23;
    public const int DIMENTION_5STAR_NORMAL = 24;
    public const int DIMENTION_5STAR_BOSS = 25;
    public const int DIMENTION_5STAR_5BOSS = 26;
    public const int DIMENTION_5STAR_10BOSS = 27;
    public const int DIMENTION_5STAR_20BOSS = 28;
    /// <summary>
    /// Highest named slot; gDimention has 100 entries, so 30 to 99 are valid indexes without a name
    /// here.
    /// </summary>
    public const int DIMENTION_5STAR_30BOSS = 29;
}
