/*
 * Holds the indexed texts of items, costumes, pets, leagues and dialogue. Each table is created at
 * its full length when the class is initialised and filled in place later; readonly fixes the
 * array, not its entries. Tables that describe the same things share an index, so a name and its
 * text must be moved together. The lookups reach some entries through the constants in Ring,
 * Necklace, Gear, Upgrade and RoyalItem, so reordering the data means changing those too. An index
 * past the length throws, while a spare entry reads as empty text.
 */
namespace Tallowmere.Game;

// The name tables, filled from text/data/store. Lengths are capacities: spare entries stay empty.
public static partial class GLOBAL
{
    // Rings, by kind
    public static readonly string[] ACCESSORY_NAME = TextFields.Table(8);

    // Village buildings
    public static readonly string[] VILLAGE_NAME = TextFields.Table(30);

    // Hero weapons by ladder step, soul gear, soul necklaces and runes by kind
    public static readonly string[] NAME_SWORD = TextFields.Table(230);
    public static readonly string[] NAME_NECKLACE = TextFields.Table(20);
    public static readonly string[] NAME_DEFENSE = TextFields.Table(30);
    public static readonly string[] EVENT_SWORD_NAME = TextFields.Table(30);
    /// <summary>
    /// The Gear constants run from 0 to 11 and so take up all 12 entries; a new kind of gear needs
    /// a longer table.
    /// </summary>
    public static readonly string[] NAME_FIGHT_WEAPON = TextFields.Table(12);
    /// <summary>
    /// The order is not that of the rings: Friendship is 2 here but 0 in Ring. ALREADY_WORD reads
    /// entry 7 for WORD_SOUL_EMBLE_NACKACE, and Complete puts entry 8 into
    /// SOUL_NACKLACE_SUPERCRT_TIP.
    /// </summary>
    public static readonly string[] NAME_SOUL_NECKLACE = TextFields.Table(10);
    /// <summary>
    /// Shares the Necklace index with the names above, so entry 8 describes the necklace named by
    /// entry 8.
    /// </summary>
    public static readonly string[] TEXT_SOUL_NECKLACE = TextFields.Table(10);
    public static readonly string[] NAME_SOUL_STONE = TextFields.Table(10);
    public static readonly string[] TEXT_SOUL_STONE = TextFields.Table(10);
    public static readonly string[] RUNE_NAME = TextFields.Table(10);
    /// <summary>
    /// Same length and index as RUNE_NAME.
    /// </summary>
    public static readonly string[] RUNE_TEXT = TextFields.Table(10);

    // Ultra set abilities, by gear kind
    public static readonly string[] ULTRA_WEAPON_ABILITY = TextFields.Table(12);

    // Soul rings by slot, soul fields by level less one
    public static readonly string[] SOULRING_NAME = TextFields.Table(10);
    /// <summary>
    /// Follows the Ring order used by SOULRING_NAME, whose constants cover entries 0 to 7 of the
    /// 10.
    /// </summary>
    public static readonly string[] SOULRING_TEXT = TextFields.Table(10);
    /// <summary>
    /// Level 1 is entry 0 and level 18 is entry 17, the last; level 0 would give -1 and throw.
    /// </summary>
    public static readonly string[] SOUL_FIELD_NAME = TextFields.Table(18);
    public static readonly string[] SOUL_FIELD_ITEMINFO = TextFields.Table(18);

    // Soul relics, by kind
    public static readonly string[] SOUL_RELICE_NAME = TextFields.Table(50);
    /// <summary>
    /// Same index as SOUL_RELICE_NAME; a relic added to one table needs its entry in the other.
    /// </summary>
    public static readonly string[] SOUL_RELICE_TEXT = TextFields.Table(50);

    // Honor emblems, by kind
    public static readonly string[] HONOR_EMBLE = TextFields.Table(10);
    /// <summary>
    /// Read with the index of HONOR_EMBLE, which runs in the Ring order: entry 4 belongs to Honor.
    /// </summary>
    public static readonly string[] HONOR_EMBLE_TEXT = TextFields.Table(10);

    // Soul dungeon monsters, missions, pet skill conditions and shield abilities
    public static readonly string[] SOUL_DUNGEON_MONSTER = TextFields.Table(6);
    public static readonly string[] MISSION = TextFields.Table(20);
    public static readonly string[] EVENT = TextFields.Table(10);
    /// <summary>
    /// Eight entries for kind 6, and as many for kind 7 in the next table.
    /// </summary>
    public static readonly string[] PET_SORT6_OPEN_CONDITION = TextFields.Table(8);
    public static readonly string[] PET_SORT7_OPEN_CONDITION = TextFields.Table(8);
    public static readonly string[] SHIELD_ABILITY = TextFields.Table(10);

    // Hero upgrades
    public static readonly string[] EMBLE_UP_NAME = TextFields.Table(26);
    /// <summary>
    /// Shares its index with EMBLE_UP_NAME. Upgrade has no constant for 6 or 8, nor for anything
    /// above 13, so a gap in the constants doesn't mean a free entry.
    /// </summary>
    public static readonly string[] EMBLE_UP_TEXT = TextFields.Table(26);

    // Goods of the normal, royal (VIP) and sky ranking shops
    public static readonly string[] RANKING_ITEM_NAME = TextFields.Table(20);
    public static readonly string[] RANKING_ITEM_TEXT = TextFields.Table(20);
    /// <summary>
    /// Complete puts entry 10 into SOUL_CHANGE_OPT_TIP and entry 11 into SOUL_CHANGE_SORT_TIP.
    /// Moving either item without changing RoyalItem would make these tips name the wrong goods.
    /// </summary>
    public static readonly string[] RANKING_ITEM_NAME_VIP = TextFields.Table(20);
    public static readonly string[] RANKING_ITEM_TEXT_VIP = TextFields.Table(20);
    /// <summary>
    /// Only 9 entries, against 20 for the other two shops, so an index that suits those can throw
    /// here.
    /// </summary>
    public static readonly string[] RANKING_ITEM_NAME_SKY = TextFields.Table(9);
    public static readonly string[] RANKING_ITEM_TEXT_SKY = TextFields.Table(9);

    // Leagues, by ranking level less one
    public static readonly string[] RANKING_LEVEL_NAME = TextFields.Table(25);

    // Dimension items
    public static readonly string[] DIMENTION_NAME = TextFields.Table(30);
    /// <summary>
    /// Same index as DIMENTION_NAME.
    /// </summary>
    public static readonly string[] DIMENTION_TEXT = TextFields.Table(30);

    // Monster materials, by grade
    public static readonly string[] NAME_JEWEL = TextFields.Table(10);

    // Ring name prefixes, by grade less one
    public static readonly string[] ACCESSORY_GRADE = TextFields.Table(7);

    // Soul shop materials
    public static readonly string[] SOUL_ITEM_ELSE = TextFields.Table(7);

    // Costumes, by set; a base name has "[%]" where the part word goes
    public static readonly string[] SET_BASE_NAME = TextFields.Table(50);
    /// <summary>
    /// From here to SOCK_TEXT_SUPER the tables are indexed by set, as SET_BASE_NAME is; a new set
    /// needs its entry in each table that applies to it.
    /// </summary>
    public static readonly string[] ARMOR_TEXT = TextFields.Table(50);
    public static readonly string[] HELMET_TEXT = TextFields.Table(50);
    public static readonly string[] SHIRT_TEXT = TextFields.Table(50);
    public static readonly string[] PANT_TEXT = TextFields.Table(50);
    public static readonly string[] SOCK_TEXT = TextFields.Table(50);
    /// <summary>
    /// Wings have no super table below, in line with GetWingName, which takes no super value.
    /// </summary>
    public static readonly string[] WING_TEXT = TextFields.Table(50);
    /// <summary>
    /// Kept apart from the normal texts, whereas a super piece's name is the normal name with the
    /// super word put before it by PieceName.
    /// </summary>
    public static readonly string[] ARMOR_TEXT_SUPER = TextFields.Table(50);
    public static readonly string[] HELMET_TEXT_SUPER = TextFields.Table(50);
    public static readonly string[] SHIRT_TEXT_SUPER = TextFields.Table(50);
    public static readonly string[] PANT_TEXT_SUPER = TextFields.Table(50);
    public static readonly string[] SOCK_TEXT_SUPER = TextFields.Table(50);

    // Pets
    public static readonly string[] PET_NAME = TextFields.Table(5);
    /// <summary>
    /// Templates, not finished names: GetPetStoneName replaces "[S]" with the pet's name. The first
    /// index is the stone, 0 to 4, not the pet, so one entry serves all five pet kinds.
    /// </summary>
    public static readonly string[] PET_STONE_NAME = TextFields.Table(5);
    /// <summary>
    /// Indexed by stone like the names, and "[S]" is filled in the same way by GetPetStoneText.
    /// </summary>
    public static readonly string[] PET_STONE_TEXT = TextFields.Table(5);
    public static readonly string[] PET_WARRIOR_COSTUME_NAME = TextFields.Table(7);
    /// <summary>
    /// Longer than the warrior table, 20 entries against 7, so the two can't share one loop limit.
    /// </summary>
    public static readonly string[] PET_GOLD_COSTUME_NAME = TextFields.Table(20);

    // The father's items
    public static readonly string[] FATHER_ITEM_NAME = TextFields.Table(25);
    /// <summary>
    /// Same index as FATHER_ITEM_NAME.
    /// </summary>
    public static readonly string[] FATHER_ITEM_TEXT = TextFields.Table(25);
    /// <summary>
    /// The essence tables have lengths of their own, 16 and 10, and can't be walked with the 25 of
    /// the item tables.
    /// </summary>
    public static readonly string[] FATHER_ITEM_ESSENCE = TextFields.Table(16);
    public static readonly string[] FATHER_ITEM_ESSENSE_TIP = TextFields.Table(10);
    public static readonly string[] FATHER_COSTUME_SET = TextFields.Table(10);

    // The manager's gear
    public static readonly string[] MANAGER_WEAPON_NAME = TextFields.Table(50);
    /// <summary>
    /// Same index as MANAGER_WEAPON_NAME.
    /// </summary>
    public static readonly string[] MANAGER_WEAPON_TEXT = TextFields.Table(50);
    public static readonly string[] COSTUME_BOX_NAME = TextFields.Table(10);
    public static readonly string[] COSTUME_BOX_TEXT = TextFields.Table(10);
    public static readonly string[] MANAGER_SET_NAME = TextFields.Table(10);
    /// <summary>
    /// The five part texts from here to MANAGER_CAPE_TEXT are as long as MANAGER_SET_NAME, one
    /// entry for each set; the words for the parts themselves are single fields such as
    /// MANAGER_ARMOR_NAME.
    /// </summary>
    public static readonly string[] MANAGER_ARMOR_TEXT = TextFields.Table(10);
    public static readonly string[] MANAGER_TIARA_TEXT = TextFields.Table(10);
    public static readonly string[] MANAGER_GLOVE_TEXT = TextFields.Table(10);
    public static readonly string[] MANAGER_SHOES_TEXT = TextFields.Table(10);
    public static readonly string[] MANAGER_CAPE_TEXT = TextFields.Table(10);

    // Rewards of the stage missions
    public static readonly string[] TEXT_MISSON_BOOSTER = TextFields.Table(10);

    // Dialogue: each line is "speaker#text"
    public static readonly string[] TUTORIAL_STORY = TextFields.Table(19);
    /// <summary>
    /// Each dialogue table has its own length. A spare entry holds no "#", so code that splits a
    /// line there gets one piece from it, not two.
    /// </summary>
    public static readonly string[] TUTORIAL_SHOP = TextFields.Table(33);
    public static readonly string[] TUTORIAL_HERO = TextFields.Table(17);
    public static readonly string[] TUTORIAL_PET = TextFields.Table(14);
    public static readonly string[] TUTORIAL_STAGE50 = TextFields.Table(14);
    public static readonly string[] TUTORIAL_DUNGEON = TextFields.Table(24);
    public static readonly string[] TUTORIAL_STAGE100 = TextFields.Table(19);
    public static readonly string[] TUTORIAL_RESET = TextFields.Table(23);
    public static readonly string[] TUTORIAL_LAST = TextFields.Table(25);
    public static readonly string[] TUTORIAL_ENDING = TextFields.Table(24);
    public static readonly string[] TUTORIAL_ENDING_FATHER = TextFields.Table(15);
    /// <summary>
    /// The shortest dialogue, with room for 8 lines; a longer one needs a larger number here.
    /// </summary>
    public static readonly string[] TUTORIAL_ALERT_BANK = TextFields.Table(8);

    // Event dungeon costumes
    public static readonly string[] DEVIL_COSTUME_NAME = TextFields.Table(100);
}
