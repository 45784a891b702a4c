/*
 * Holds the single words and sentences as static strings that start empty and can be replaced when
 * the language data is loaded. Many are shown as they are, but some are also parts of other texts:
 * PieceName, WithAccountName, Complete and ALREADY_WORD read them at the moment of the call. A
 * changed word therefore shows up in later lookups without further work, but one change can alter
 * several texts. Before editing or renaming a word, look for its uses in the lookup and name
 * methods.
 */
namespace Tallowmere.Game;

// Single words, titles and tips, filled from text/data/store.
public static partial class GLOBAL
{
    // Costume part words
    public static string WORD_SET = "";
    /// <summary>
    /// These part words replace "[%]" in a set's base name. With a base name of "Dragon [%]" and
    /// the word "Armor", PieceName gives "Dragon Armor".
    /// </summary>
    public static string WORD_ARMOR = "";
    public static string WORD_HELMET = "";
    public static string WORD_SHIRTS = "";
    public static string WORD_PANTS = "";
    /// <summary>
    /// Read by GetSocksName; the small s at the end is part of the field's name.
    /// </summary>
    public static string WORD_SOCKs = "";
    /// <summary>
    /// Read by GetWingName, which passes no super value.
    /// </summary>
    public static string WORD_WING = "";

    // Player-versus-player lines
    public static string WIN_COUNT = "";
    public static string PVP_RANKING_INFO = "";
    public static string PVP_LOSE_TEXT = "";

    // Relic texts
    public static string RELIC_TEXT_INFO = "";
    public static string RELIC_BOSS_TEXT_INFO = "";

    // Confirmation titles
    public static string CONFIRM_TITLE_1 = "";
    public static string CONFIRM_TITLE_2 = "";
    /// <summary>
    /// Also the text of TREASURE_UPGRADE, through ALREADY_WORD, so the wording has to suit both
    /// places.
    /// </summary>
    public static string CONFIRM_TITLE_BANK = "";
    /// <summary>
    /// Also the text of ALERT_START_DUNGEON when that tag has no row.
    /// </summary>
    public static string CONFIRM_TITLE_DUNGEON = "";

    // Info labels and tips of the hero sheet
    public static string SHOW_INFO = "";
    public static string TEXT_GET = "";
    public static string TEXT_COMPLETE = "";
    public static string INFO_ATT = "";
    /// <summary>
    /// Also stands in for WORD_SUPERCRT, so a longer label here lengthens that word too.
    /// </summary>
    public static string INFO_SUPERCRT = "";
    public static string INFO_CRT = "";
    public static string INFO_GOLD_SHOP = "";
    public static string INFO_GOLD_MONSTER = "";
    public static string INFO_TIP_ATT = "";
    public static string INFO_TIP_CRT = "";
    public static string INFO_TIP_SHOPGOLD = "";
    public static string INFO_TIP_MONGOLD = "";
    public static string INFO_TIP_COSTUME = "";

    // Costume worn state
    public static string COSTUME_SET = "";
    /// <summary>
    /// ALREADY_WORD gives this for WORD_COSTUME_UNMOUNT and COSTUME_SET for WORD_COSTUME_MOUNT;
    /// swapping the two would turn both labels round.
    /// </summary>
    public static string COSTUME_OFF = "";

    // Ranking connection
    public static string RANKING_NETWORK_ING = "";
    /// <summary>
    /// Not the text of NETWORK_FAIL, which ALREADY_WORD takes from ALERT_NETWORK_RETRY;
    /// RANKING_NETWORK_ING is the one shared with a tag.
    /// </summary>
    public static string RANKING_NETWORK_ERROR = "";
    public static string RANKING_WAIT_REFRESH = "";
    public static string RANK_REWARD_LOCK = "";

    // Shop and relic buttons
    public static string PACKAGE_SALE = "";
    public static string PACKAGE_READY = "";
    public static string RELICE_READY = "";

    // Currency and material words
    public static string SOULITEM_BASE = "";
    /// <summary>
    /// Only SOULITEM_BASE, just above, is put into another text: Complete sets it in place of
    /// "[%S]" in TEXT_SOUL_DUNGEON_AUTO.
    /// </summary>
    public static string SOULITEM_PLUS = "";
    public static string SOULITEM_PLUS2 = "";
    public static string RUBY = "";
    public static string SOUL = "";
    public static string CASH = "";

    // Alert sentences shown through the text popup
    public static string ALERT_NEED_5STAR = "";
    public static string ALERT_RESET_AFTER_RANKING_FINISH = "";
    /// <summary>
    /// Doubles as the text of NETWORK_FAIL, so it is read outside the popup as well.
    /// </summary>
    public static string ALERT_NETWORK_RETRY = "";
    public static string ALERT_FAULT_GIFT = "";
    public static string ALERT_NEED_RESET10 = "";
    public static string ALERT_NEED_SUPERPET = "";
    public static string ALERT_BAG_FULL = "";

    // Map names
    public static string MAP1 = "";
    /// <summary>
    /// The maps are ten separate fields, not a table, so code can't reach them by number without a
    /// switch or reflection.
    /// </summary>
    public static string MAP2 = "";
    public static string MAP3 = "";
    public static string MAP4 = "";
    public static string MAP5 = "";
    public static string MAP6 = "";
    public static string MAP7 = "";
    public static string MAP8 = "";
    public static string MAP9 = "";
    public static string MAP10 = "";

    // Platform account words
    public static string ID_GOOGLE = "";
    /// <summary>
    /// WithAccountName puts this in place of "[ID]" when TextEdition.IsIos holds, and ID_GOOGLE in
    /// every other edition, OneStore included.
    /// </summary>
    public static string ID_APPLE = "";

    // Costume level and effect lines
    public static string COSTUME_LEVEL_GET = "";
    public static string COSTUME_LEVEL_INFO = "";
    public static string COSTUME_EFFECT_1 = "";
    public static string COSTUME_EFFECT_2 = "";
    public static string COSTUME_EFFECT_3 = "";
    public static string COSTUME_EFFECT_4 = "";
    /// <summary>
    /// There are four effect lines but only three UP lines, so COSTUME_EFFECT_4 has no partner.
    /// </summary>
    public static string COSTUME_EFFECT_UP_1 = "";
    public static string COSTUME_EFFECT_UP_2 = "";
    public static string COSTUME_EFFECT_UP_3 = "";

    // General words
    public static string WORD_MANAGER = "";
    /// <summary>
    /// Also the text of BANK_SPEED. WORD_MANAGER, just above, fills "[%]" in WORD_LOCK_DUNGEON3 and
    /// MANAGER_MISSION_TITLE.
    /// </summary>
    public static string WORD_ATTACK_SPD = "";
    public static string WORD_ATTACK_POWER = "";
    public static string WORD_GET_JEWEL_AMOUNT = "";
    public static string WORD_DUNGEON_TIME = "";
    public static string WORD_ENCHANT_READY = "";
    public static string WORD_ENCHANT = "";
    public static string WORD_ENCHANT_END = "";
    public static string WORD_TITLE_PLUS = "";
    public static string WORD_TITLE_PLUSBLESS = "";
    public static string WORD_SORT_GRADEUP = "";
    public static string WORD_SORT_GRADEDOWN = "";

    // Soul gear words
    public static string WORD_SOUL_SWORD = "";
    public static string WORD_SOUL_HELMET = "";
    public static string WORD_SOUL_ARMOR = "";
    /// <summary>
    /// Also the text of WORD_SHIELD. WORD_SOUL_SWORD does the same for WORD_WEAPON and is put into
    /// TEXT_SOUL_LOCK_LEVEL as well.
    /// </summary>
    public static string WORD_SOUL_SHIELD = "";
    public static string WORD_SOUL_WING = "";
    public static string WORD_SOUL_ACCESSORY = "";
    public static string WORD_SOUL_ALL_PARTS = "";
    public static string WORD_SOUL_TITLE_ATT = "";
    public static string WORD_SOUL_TITLE_CRT = "";
    public static string WORD_SOUL_TITLE_DEF = "";
    public static string WORD_SOUL_TITLE_HP = "";
    public static string WORD_SOUL_TITLE_CRT_RATE = "";
    public static string WORD_SOUL_TITLE_SPD = "";
    /// <summary>
    /// Set 1 and set 2 each have a name, a text and six piece names below, told apart by the number
    /// in the field name.
    /// </summary>
    public static string WORD_SOUL_SET_NAME_1 = "";
    public static string WORD_SOUL_SET_NAME_2 = "";
    public static string WORD_SOUL_SET_TEXT_1 = "";
    public static string WORD_SOUL_SET_TEXT_2 = "";
    public static string WORD_SOUL_SET1_NAME_SWORD = "";
    public static string WORD_SOUL_SET1_NAME_HELMET = "";
    public static string WORD_SOUL_SET1_NAME_ARMOR = "";
    public static string WORD_SOUL_SET1_NAME_SHIELD = "";
    public static string WORD_SOUL_SET1_NAME_WING = "";
    public static string WORD_SOUL_SET1_NAME_ACCESSORY = "";
    public static string WORD_SOUL_SET2_NAME_SWORD = "";
    public static string WORD_SOUL_SET2_NAME_HELMET = "";
    public static string WORD_SOUL_SET2_NAME_ARMOR = "";
    public static string WORD_SOUL_SET2_NAME_SHIELD = "";
    public static string WORD_SOUL_SET2_NAME_WING = "";
    public static string WORD_SOUL_SET2_NAME_ACCESSORY = "";

    // Grade words
    public static string WORD_GRADE_1 = "";
    /// <summary>
    /// Complete joins grade words to colours counted from 0: WORD_SOUL_SHOP_MIN uses grades 1 and
    /// 3, and WORD_SOUL_SHOP_MAX this one and grade 5. Changing the numbering means changing the
    /// GradeColor arguments too.
    /// </summary>
    public static string WORD_GRADE_2 = "";
    public static string WORD_GRADE_3 = "";
    public static string WORD_GRADE_4 = "";
    public static string WORD_GRADE_5 = "";
    public static string WORD_GRADE_6 = "";

    // Dungeon tips and the soul dungeon
    public static string DUNGEON1_TIP = "";
    public static string DUNGEON2_TIP = "";
    public static string DUNGEON3_TIP = "";
    public static string SOUL_DUNGEON_REWARD = "";
    public static string SOUL_DUNGEON_MISSION = "";

    // Event step lines
    public static string EVENT_BASE = "";

    // Active skills
    public static string SKILL_NAME_DESC_ATT = "";
    /// <summary>
    /// The four skill names also serve the tags SKILL_ATT, SKILL_JEWEL, SKILL_SPEED and SKILL_PET.
    /// Despite the DESC in these names, the SKILL_DESC fields are a separate group.
    /// </summary>
    public static string SKILL_NAME_DESC_JEWEL = "";
    public static string SKILL_NAME_DESC_SPEED = "";
    public static string SKILL_NAME_DESC_PET = "";
    public static string SKILL_DESC_ATT = "";
    public static string SKILL_DESC_JEWEL = "";
    public static string SKILL_DESC_SPEED = "";
    public static string SKILL_DESC_PET = "";

    // Passive skills
    public static string SKILL_PASSIVE_NAME_GOLD = "";
    /// <summary>
    /// The passive names for gold, monster gold and jewel each answer the tag of the same ending,
    /// such as SKILL_PASSIVE_MONGOLD for this one.
    /// </summary>
    public static string SKILL_PASSIVE_NAME_MONGOLD = "";
    public static string SKILL_PASSIVE_NAME_JEWEL = "";
    /// <summary>
    /// Serves two tags, WORD_SKILL_EMBLE and SKILL_PASSIVE_EMBLE, so both always read alike unless
    /// one gets a row.
    /// </summary>
    public static string SKILL_PASSIVE_NAME_EMBLE = "";
    public static string SKILL_PASSIVE_TEXT_GOLD = "";
    public static string SKILL_PASSIVE_TEXT_MONGOLD = "";
    public static string SKILL_PASSIVE_TEXT_JEWEL = "";
    public static string SKILL_PASSIVE_TEXT_EMBLE = "";

    // Honor emblem bag
    public static string HONOR_EMBLE_BAG = "";
    public static string HONOR_EMBLE_BAG_TEXT = "";

    // Soul necklace and ring lines
    public static string TEXT_SOUL_NACKLACE_SUPERUP = "";
    public static string TEXT_SOUL_NACKLACE_SUPERUP_SOUL_FIELD = "";
    public static string TEXT_SOUL_NACKLACE_ALERT = "";
    public static string SOUL_6STAR_RING_ENHANCE_UP_AMOUNT = "";

    // Soul rings and the soul field
    public static string TEXT_SOUL_SUPERCRT_NECKLACE = "";
    public static string TEXT_SOULRING_INFO = "";
    public static string TEXT_SOULRING_SLOT = "";
    public static string TEXT_SOULRING_SLOT_OPEN = "";
    public static string TEXT_SOULRING_SLOT_LOCK = "";
    public static string SOUL_FIELD_GETLIST_GOLD = "";
    public static string SOUL_FIELD_GETLIST_RING = "";
    public static string SOUL_FIELD_GETLIST_WEAPON = "";
    public static string SOUL_FIELD_GETLIST_RELICE = "";
    public static string SOUL_OPT_CHANGE_COUNT = "";
    /// <summary>
    /// The whole text of WORD_SOUL_SUPER_WEAPON, and the word put at "[N]" in its tip. Lookup
    /// returns it before looking at any row.
    /// </summary>
    public static string SOUL_SUPER_WEAPON = "";
    /// <summary>
    /// Returned by Lookup for WORD_SOUL_RING ahead of any row, so the wording is changed here and
    /// not in the tag data.
    /// </summary>
    public static string SOUL_RING = "";
    /// <summary>
    /// Returned for WORD_SOUL_RELICE, and put at "[I]" in TEXT_NEW_SOUL_RELIC.
    /// </summary>
    public static string SOUL_RELICE = "";

    // The manager's costume
    public static string MANAGER_ARMOR_NAME = "";
    /// <summary>
    /// These are words for the parts; what each set's piece does is told in tables such as
    /// MANAGER_TIARA_TEXT, by set.
    /// </summary>
    public static string MANAGER_TIARA_NAME = "";
    public static string MANAGER_GLOVE_NAME = "";
    public static string MANAGER_SHOES_NAME = "";
    public static string MANAGER_CAPE_NAME = "";
    public static string MANAGER_MAGIC_BOX_NAME = "";
    public static string MANAGER_MAGIC_BOX_TEXT = "";

    // Locks and tips of the item lists
    public static string WEAPON_NECKLESS_LOCK = "";
    public static string DIMENTION_GATCHA = "";
    public static string PET_COSTUME_CONDITION = "";
    /// <summary>
    /// A single sentence, unlike FATHER_ITEM_ESSENSE_TIP without the SIMPLE, which is a table of 10
    /// and needs an index.
    /// </summary>
    public static string FATHER_ITEM_ESSENSE_TIP_SIMPLE = "";
}
