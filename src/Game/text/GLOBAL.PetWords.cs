/*
 * Holds the pet screens' words as plain static strings that start empty and can be replaced while
 * the game runs. Nothing here computes or checks anything: a word read before the store is loaded
 * is simply blank. Skill names and skill texts are separate fields, matched by the ending of their
 * names rather than by any code here, so a change to one group usually needs a look at the other.
 */
namespace Tallowmere.Game;

// The words of the pet screens, filled from text/data/store.
public static partial class GLOBAL
{
    // Pet kind words
    public static string PS1_SORT = "";
    /// <summary>
    /// PS1_SORT above goes into the three PET_COSTUME_TEXT_CONDITION texts in place of "[P]". Stone
    /// names take their pet word from PET_NAME instead, so the two sources have to agree.
    /// </summary>
    public static string PS2_SORT = "";
    public static string PS3_SORT = "";
    /// <summary>
    /// No skill name or skill text below carries PS4; PET_SORT4_TIP is the field for this kind.
    /// </summary>
    public static string PS4_SORT = "";
    public static string PS5_SORT = "";
    public static string PS6_SORT = "";
    public static string PS7_SORT = "";

    // Pet super level
    public static string POP_TEXT_PET_SUPERLEVELUP = "";

    // Pet skill names
    public static string PET_SKILL_NAME_PS3_EMBLE = "";
    /// <summary>
    /// The PS3 names number four, but the PS3 texts six: the texts for SHOP_UP_GOLD and
    /// SHOP_CHANGE_GOLD have no name field of their own.
    /// </summary>
    public static string PET_SKILL_NAME_PS3_SHOP_SELL_GOLD = "";
    public static string PET_SKILL_NAME_PS3_MONSTER_JEWEL = "";
    public static string PET_SKILL_NAME_PS3_MONSTER_GOLD = "";
    /// <summary>
    /// The matching texts put an X before the number: PS_ALL2 here goes with PS_ALL_X2 there, and
    /// PS_ALL4 with PS_ALL_X4.
    /// </summary>
    public static string PET_SKILL_NAME_PS_ALL2 = "";
    public static string PET_SKILL_NAME_PS_ALL4 = "";
    /// <summary>
    /// The six PS2 names and the six PS2 texts share their endings, from HERO_ATT to
    /// HERO_CRT_DUNGEON.
    /// </summary>
    public static string PET_SKILL_NAME_PS2_HERO_ATT = "";
    public static string PET_SKILL_NAME_PS2_HERO_SPD = "";
    public static string PET_SKILL_NAME_PS2_HERO_CRT = "";
    public static string PET_SKILL_NAME_PS2_HERO_ATT_DUNGEON = "";
    public static string PET_SKILL_NAME_PS2_HERO_CRT_RATE = "";
    public static string PET_SKILL_NAME_PS2_HERO_CRT_DUNGEON = "";
    /// <summary>
    /// PS1 has three effects, each in a ME and a WE form, and the same six endings return among the
    /// texts.
    /// </summary>
    public static string PET_SKILL_NAME_PS1_PET_ATT_ME = "";
    public static string PET_SKILL_NAME_PS1_PET_CRT_RATE_ME = "";
    public static string PET_SKILL_NAME_PS1_PET_CRT_ME = "";
    public static string PET_SKILL_NAME_PS1_PET_ATT_WE = "";
    public static string PET_SKILL_NAME_PS1_PET_CRT_RATE_WE = "";
    public static string PET_SKILL_NAME_PS1_PET_CRT_WE = "";
    public static string PET_SKILL_NAME_PS5_3SHOP_RING = "";
    /// <summary>
    /// The spelling JELWE is the same in the name and the text field; keep both alike if either is
    /// renamed.
    /// </summary>
    public static string PET_SKILL_NAME_PS5_3JELWE_RING = "";
    public static string PET_SKILL_NAME_PS5_3HEROATT_RING = "";
    public static string PET_SKILL_NAME_PS5_4EMBLE_RING = "";
    public static string PET_SKILL_NAME_PS5_5ALL_RING = "";
    public static string PET_SKILL_NAME_PS5_6ALL_RING = "";
    /// <summary>
    /// The PS6 names end in the effect, but the PS6 texts in EMBLE_10 to EMBLE_60, so the field
    /// names don't show which text belongs to which name.
    /// </summary>
    public static string PET_SKILL_NAME_PS6_PETATT = "";
    public static string PET_SKILL_NAME_PS6_PETCRT = "";
    public static string PET_SKILL_NAME_PS6_ATT = "";
    public static string PET_SKILL_NAME_PS6_GOLD = "";
    public static string PET_SKILL_NAME_PS6_JEWEL = "";
    public static string PET_SKILL_NAME_PS6_MONGOLD = "";
    /// <summary>
    /// The PS7 names use shorter endings than the texts: GOLD here is listed first, as
    /// SHOP_SELL_GOLD is there, and ATT last, as HERO_ATT is.
    /// </summary>
    public static string PET_SKILL_NAME_PS7_GOLD = "";
    public static string PET_SKILL_NAME_PS7_PETCRT = "";
    public static string PET_SKILL_NAME_PS7_PETATT = "";
    public static string PET_SKILL_NAME_PS7_MONGOLD = "";
    public static string PET_SKILL_NAME_PS7_JEWEL = "";
    public static string PET_SKILL_NAME_PS7_ATT = "";

    // Pet skill texts; each begins with a token in braces that stands for its name
    public static string PET_SKILL_TEXT_PS1_PET_ATT_ME = "";
    public static string PET_SKILL_TEXT_PS1_PET_CRT_RATE_ME = "";
    public static string PET_SKILL_TEXT_PS1_PET_CRT_ME = "";
    public static string PET_SKILL_TEXT_PS1_PET_ATT_WE = "";
    public static string PET_SKILL_TEXT_PS1_PET_CRT_RATE_WE = "";
    public static string PET_SKILL_TEXT_PS1_PET_CRT_WE = "";
    public static string PET_SKILL_TEXT_PS2_HERO_ATT = "";
    public static string PET_SKILL_TEXT_PS2_HERO_SPD = "";
    public static string PET_SKILL_TEXT_PS2_HERO_CRT = "";
    public static string PET_SKILL_TEXT_PS2_HERO_ATT_DUNGEON = "";
    public static string PET_SKILL_TEXT_PS2_HERO_CRT_RATE = "";
    public static string PET_SKILL_TEXT_PS2_HERO_CRT_DUNGEON = "";
    public static string PET_SKILL_TEXT_PS3_EMBLE = "";
    public static string PET_SKILL_TEXT_PS3_SHOP_SELL_GOLD = "";
    /// <summary>
    /// This and the next text have no PET_SKILL_NAME field with the same ending, so look elsewhere
    /// for the name their token stands for.
    /// </summary>
    public static string PET_SKILL_TEXT_PS3_SHOP_UP_GOLD = "";
    public static string PET_SKILL_TEXT_PS3_SHOP_CHANGE_GOLD = "";
    public static string PET_SKILL_TEXT_PS3_MONSTER_JEWEL = "";
    public static string PET_SKILL_TEXT_PS3_MONSTER_GOLD = "";
    public static string PET_SKILL_TEXT_PS5_3SHOP_RING = "";
    public static string PET_SKILL_TEXT_PS5_3JELWE_RING = "";
    public static string PET_SKILL_TEXT_PS5_3HEROATT_RING = "";
    public static string PET_SKILL_TEXT_PS5_4EMBLE_RING = "";
    public static string PET_SKILL_TEXT_PS5_5ALL_RING = "";
    public static string PET_SKILL_TEXT_PS5_6ALL_RING = "";
    /// <summary>
    /// The endings run from 10 to 60 in steps of 10, one field for each step, so a further step
    /// needs a new field.
    /// </summary>
    public static string PET_SKILL_TEXT_PS6_EMBLE_10 = "";
    public static string PET_SKILL_TEXT_PS6_EMBLE_20 = "";
    public static string PET_SKILL_TEXT_PS6_EMBLE_30 = "";
    public static string PET_SKILL_TEXT_PS6_EMBLE_40 = "";
    public static string PET_SKILL_TEXT_PS6_EMBLE_50 = "";
    public static string PET_SKILL_TEXT_PS6_EMBLE_60 = "";
    public static string PET_SKILL_TEXT_PS7_SHOP_SELL_GOLD = "";
    public static string PET_SKILL_TEXT_PS7_PET_CRT_WE = "";
    public static string PET_SKILL_TEXT_PS7_PET_ATT_WE = "";
    public static string PET_SKILL_TEXT_PS7_MONSTER_GOLD = "";
    public static string PET_SKILL_TEXT_PS7_MONSTER_JEWEL = "";
    public static string PET_SKILL_TEXT_PS7_HERO_ATT = "";
    public static string PET_SKILL_TEXT_PS_ALL_X2 = "";
    public static string PET_SKILL_TEXT_PS_ALL_X4 = "";

    // Pet tips
    public static string PET_SORT6_DOUBLE_CONDITION = "";
    /// <summary>
    /// Only kinds 6 and 7 have a double condition, and the same two have a table of open conditions
    /// among the name tables.
    /// </summary>
    public static string PET_SORT7_DOUBLE_CONDITION = "";
    public static string PET_SORT1_TIP = "";
    public static string PET_SORT4_TIP = "";
    /// <summary>
    /// Kinds 1, 4, 6 and 7 have a tip field of their own; 2, 3 and 5 have none.
    /// </summary>
    public static string PET_SORT_BASE_TIP = "";
    public static string PET_DOUBLE_TEXT_BEFORE = "";
    public static string PET_DOUBLE_TEXT_AFTER = "";
    public static string PET_SORT6_TIP = "";
    public static string PET_SORT7_TIP = "";
}
