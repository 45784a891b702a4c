/*
 * Holds the Devil World's fixed words and name lists as static fields, read directly in the
 * language last chosen. SetLanguage hands this type to TextFields.Fill together with the store
 * rows, and INIT goes the same way, so each change of language refills the fields. Fill is given
 * the type and no list of fields, so it has to find them by reflection, and renaming a field can
 * part it from its row. Until INIT has run, the single texts are empty, not null. A string copied
 * out of a field keeps its old language after a switch.
 */
namespace Tallowmere.Game;

// The named texts and lists, filled from text/data/devil/store.txt.
public static partial class DEF_DEVIL_GLOBAL
{
    // Alerts
    public static string ALERT_LESS_TICKET = "";
    public static string ALERT_LESS_JEWEL = "";
    public static string ALERT_LESS_GOLD = "";
    public static string ALERT_MAX_LEVEL = "";
    public static string ALERT_MAX_COLOR_GRADE_TO_ASSEMBLE = "";
    public static string ALERT_NETWORK_RETRY = "";
    public static string ALERT_NETWORK_WAIT = "";
    public static string ALERT_OPEN_EXITING_SKILL = "";
    public static string ALERT_OPEN_HERO_PET_GAURDIAN_MENU = "";
    public static string ALERT_OPEN_RUNE_MENU = "";
    public static string ALERT_OPEN_RELIC_MENU = "";
    public static string ALERT_BAG_IS_FULL = "";
    public static string ALERT_RUNE_DUPLICATED = "";
    public static string ALERT_GET_GAURDIAN = "";
    public static string ALERT_GET_PET = "";
    public static string ALERT_SUCCESS_BUY = "";
    public static string ALERT_TEMPTATION_SKILL = "";
    public static string ALERT_GET_NEW_SKIN = "";
    public static string ALERT_NEED_3_3STAR = "";
    public static string ALERT_SUCCESS_GET = "";
    public static string ALERT_YET_RING = "";
    public static string ALERT_YET_STONE = "";
    public static string ALERT_BUY_ING = "";
    public static string ALERT_DUPLICATE_SACRIFY = "";
    public static string ALERT_NEED_UPGRADE_TO_SUPER_EXP = "";
    public static string ALERT_NEED_MORE_COMPLETE_SACRIFY = "";
    public static string ALERT_NEED_MORE_ENHANCE_LEVEL = "";
    public static string ALERT_CLOSE_POP_COUNT = "";

    // Titles and words
    public static string TITLE_WEAPON_TOTAL_LEVEL = "";
    public static string TITLE_RELIC_TOTAL_LEVEL = "";
    public static string JEWEL_TOPAS = "";
    public static string JEWEL_EMERALD = "";
    /// <summary>
    /// GET_TEXT answers TAG.WORD_COMBAT_POWER with this field before it looks at the tag rows, so
    /// the word comes from the store's texts even when it is asked for by tag.
    /// </summary>
    public static string WORD_COMBAT_POWER = "";
    public static string WORD_SET = "";
    public static string WORD_STAGE = "";
    public static string WORD_RANKING_ORDER_1ST = "";
    public static string WORD_RANKING_ORDER_2ND = "";
    public static string WORD_RANKING_ORDER_3RD = "";
    public static string WORD_RANKING_ORDER = "";
    public static string WORD_OFFLINE_STAGE = "";
    public static string WORD_OFFLINE_MAX_TIME = "";
    public static string WORD_NAME_GRADE = "";
    public static string TEXT_COMBAT_DUNGEON = "";
    public static string TEXT_DAILY_STAGE_REWARD = "";
    public static string REPEAT_BLESS_MISSION = "";
    public static string ITEM_NAME_COSTUME_SKIN = "";

    // Name lists; spare entries stay empty
    public static readonly string[] PET_SET_NAME = TextFields.Table(5);
    /// <summary>
    /// Readonly fixes the array, not its entries: a change of language has to write into the same
    /// array, so a held reference sees the new names.
    /// </summary>
    public static readonly string[] GAURDIAN_SET_NAME = TextFields.Table(5);
    public static readonly string[] COSTUME_SET_NAME = TextFields.Table(5);
    public static readonly string[] COSTUME_PARTS = TextFields.Table(5);
    public static readonly string[] COSTUME_NAME = TextFields.Table(5);
    public static readonly string[] WEAPON_NAME = TextFields.Table(10);
    public static readonly string[] ABILITY_NAME = TextFields.Table(14);
    public static readonly string[] RELIC_NAME = TextFields.Table(8);
    public static readonly string[] RELIC_TEXT = TextFields.Table(8);
    /// <summary>
    /// GET_TEXT serves the tags from WORD_GRADE_1 to WORD_GRADE_5 out of this list, by their
    /// distance from WORD_GRADE_1: the first reads entry 0, and a tag four higher reads entry 4.
    /// Shortening the list would make that lookup throw.
    /// </summary>
    public static readonly string[] COLOR_GRADE_NAME = TextFields.Table(5);
    public static readonly string[] WEAPON_SET_NAME = TextFields.Table(15);
    public static readonly string[] MONSTER_NAME = TextFields.Table(15);
    public static readonly string[] MAIN_MISSION = TextFields.Table(20);
    public static readonly string[] REPEAT_MISSION = TextFields.Table(20);
    public static readonly string[] STAGE_MISSION_MISSION = TextFields.Table(20);
    public static readonly string[] WORLD_BOSS_NAME = TextFields.Table(5);
    public static readonly string[] WORLD_BOSS_SHOP_ABILITY = TextFields.Table(5);
    public static readonly string[] WORLD_BOSS_SHOP_ABILITY_NAME = TextFields.Table(5);
}
