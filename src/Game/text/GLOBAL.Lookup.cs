/*
 * Turns a tag, given as a TAG or as its number, into Korean or English text. The GetString methods
 * all end in Lookup, which tries three fixed store words, then the tag's own row, then
 * ALREADY_WORD, whose last arm gives the empty text. EditionRow may swap the row for the running
 * edition's, and Complete then fills its tokens. The row tables are built once, when the class is
 * initialised, while IsKorean, TextEdition and the store words are consulted at each call.
 */
namespace Tallowmere.Game;

// Lookup by tag. No lookup fails: a number that names no text gives the empty text.
public static partial class GLOBAL
{
    /// <summary>
    /// Must stay above the four tables below: static fields of a file are initialised from top to
    /// bottom, and RowsOfEdition would find this one null.
    /// </summary>
    private static readonly Dictionary<string, Bilingual> TagRows = TextFiles.Load("tags/");

    /// <summary>
    /// The empty suffix makes the bare tag name the key. Lookup asks for an edition row only after
    /// finding the tag here, so an edition row needs a common row beside it to be shown.
    /// </summary>
    private static readonly Dictionary<TAG, Bilingual> CommonRows = RowsOfEdition("");
    /// <summary>
    /// Keys take the form WORD_LOCK_DUNGEON3@onestore. A tag missing here keeps its common row.
    /// </summary>
    private static readonly Dictionary<TAG, Bilingual> OneStoreRows = RowsOfEdition("@onestore");
    private static readonly Dictionary<TAG, Bilingual> IosRows = RowsOfEdition("@ios");
    /// <summary>
    /// EditionRow tries this table before IosRows, so a row here wins when both edition flags hold.
    /// </summary>
    private static readonly Dictionary<TAG, Bilingual> SecondIosRows = RowsOfEdition("@ios2");

    /// <summary>
    /// The cast is unchecked: a number outside TAG matches no arm and no row, and comes out empty.
    /// </summary>
    public static string GetStringGlobal(int tag) => GetStringGlobal((TAG)tag);

    public static string GetStringGlobal(TAG tag) => Lookup(tag, IsKorean);

    public static string GetString_KR(int tag) => Lookup((TAG)tag, korean: true);

    public static string GetStringEN(int tag) => Lookup((TAG)tag, korean: false);

    /// <summary>The Korean text of one tag with another's in place of its "[%]".</summary>
    public static string GetStringCombo(int baseTag, int argumentTag) => GetString_KR(baseTag).Replace("[%]", GetString_KR(argumentTag));

    /// <summary>The English text of one tag with another's in place of its "[%]".</summary>
    public static string GetStringComboEN(int baseTag, int argumentTag) => GetStringEN(baseTag).Replace("[%]", GetStringEN(argumentTag));

    /// <summary>The tags that have no row of their own, because a word of the store already says it.</summary>
    public static string ALREADY_WORD(int tag) => (TAG)tag switch
    {
        TAG.WORD_WEAPON => WORD_SOUL_SWORD,
        TAG.WORD_SHIELD => WORD_SOUL_SHIELD,
        TAG.WORD_SOUL_EMBLE_NACKACE => NAME_SOUL_NECKLACE[Necklace.Honor],
        TAG.WORD_SKILL_EMBLE or TAG.SKILL_PASSIVE_EMBLE => SKILL_PASSIVE_NAME_EMBLE,
        TAG.WORD_EMBLE_UP => EMBLE_UP_NAME[Upgrade.MedalOfHonor],
        TAG.WORD_COSTUME_MOUNT => COSTUME_SET,
        TAG.WORD_COSTUME_UNMOUNT => COSTUME_OFF,
        TAG.WORD_SUPERCRT => INFO_SUPERCRT,
        TAG.BANK_SPEED => WORD_ATTACK_SPD,
        TAG.TREASURE_UPGRADE => CONFIRM_TITLE_BANK,
        TAG.NETWORK_ING => RANKING_NETWORK_ING,
        TAG.NETWORK_FAIL => ALERT_NETWORK_RETRY,
        TAG.SKILL_PASSIVE_GOLD => SKILL_PASSIVE_NAME_GOLD,
        TAG.SKILL_PASSIVE_MONGOLD => SKILL_PASSIVE_NAME_MONGOLD,
        TAG.SKILL_PASSIVE_JEWEL => SKILL_PASSIVE_NAME_JEWEL,
        TAG.SKILL_ATT => SKILL_NAME_DESC_ATT,
        TAG.SKILL_JEWEL => SKILL_NAME_DESC_JEWEL,
        TAG.SKILL_PET => SKILL_NAME_DESC_PET,
        TAG.SKILL_SPEED => SKILL_NAME_DESC_SPEED,
        TAG.ALERT_START_DUNGEON => CONFIRM_TITLE_DUNGEON,
        _ => "",
    };

    /// <summary>
    /// Joining an enum value to a string uses the member's name, not its number, so renaming a TAG
    /// member cuts it off from its row. If two members shared one value and had a row, ToDictionary
    /// would meet the same key twice and throw during class initialisation.
    /// </summary>
    private static Dictionary<TAG, Bilingual> RowsOfEdition(string suffix) =>
        Enum.GetValues<TAG>().Where(tag => TagRows.ContainsKey(tag + suffix)).ToDictionary(tag => tag, tag => TagRows[tag + suffix]);

    /// <summary>
    /// The order of the arms decides. A row for one of the first three tags would not be read,
    /// while a row for a tag listed in ALREADY_WORD wins over the word there. The korean flag picks
    /// a side of the row only; store words come as they stand.
    /// </summary>
    private static string Lookup(TAG tag, bool korean) => tag switch
    {
        TAG.WORD_SOUL_SUPER_WEAPON => SOUL_SUPER_WEAPON,
        TAG.WORD_SOUL_RING => SOUL_RING,
        TAG.WORD_SOUL_RELICE => SOUL_RELICE,
        _ when CommonRows.TryGetValue(tag, out var row) => Complete(tag, (EditionRow(tag) ?? row).In(korean)),
        _ => ALREADY_WORD((int)tag),
    };

    /// <summary>Prices and account names differ from store to store.</summary>
    private static Bilingual? EditionRow(TAG tag)
    {
        if (SecondIosRows.TryGetValue(tag, out var row) && TextEdition.IsSecondIos)
            return row;
        // With IsIos also set, the second iOS edition lands here for a tag it has no row for.
        if (IosRows.TryGetValue(tag, out row) && TextEdition.IsIos)
            return row;
        if (OneStoreRows.TryGetValue(tag, out row) && TextEdition.IsOneStore)
            return row;
        // Don't return row here: it may hold a text found for an edition whose flag is off. Null
        // makes Lookup keep the common row.
        return null;
    }

    /// <summary>Puts the store's current words into the few rows that name another thing.</summary>
    private static string Complete(TAG tag, string text) => tag switch
    {
        TAG.WORD_LOCK_DUNGEON3 or TAG.MANAGER_MISSION_TITLE => text.Replace("[%]", WORD_MANAGER),
        TAG.WORD_SOUL_SHOP_MIN => text.Replace("[%1]", GradeColor(0) + WORD_GRADE_1).Replace("[%2]", GradeColor(2) + WORD_GRADE_3),
        TAG.WORD_SOUL_SHOP_MAX => text.Replace("[%1]", GradeColor(1) + WORD_GRADE_2).Replace("[%2]", GradeColor(4) + WORD_GRADE_5),
        TAG.WORD_SOUL_SUPER_WEAPON_TIP => text.Replace("[N]", SOUL_SUPER_WEAPON),
        TAG.TEXT_SOUL_LOCK_LEVEL => text.Replace("[%]", WORD_SOUL_SWORD),
        TAG.TEXT_SOUL_DUNGEON_AUTO => text.Replace("[%S]", SOULITEM_BASE),
        TAG.TEXT_NEW_SOUL_RELIC => text.Replace("[I]", SOUL_RELICE),
        TAG.SOUL_CHANGE_OPT_TIP => text.Replace("[R_ITEM]", RANKING_ITEM_NAME_VIP[RoyalItem.SoulScroll]),
        TAG.SOUL_CHANGE_SORT_TIP => text.Replace("[R_ITEM]", RANKING_ITEM_NAME_VIP[RoyalItem.SoulTimeStone]),
        TAG.NEW_TUTORIAL_3 => text.Replace("[S]", EMBLE_UP_NAME[Upgrade.GoldenPickaxe]),
        TAG.RUNE_GET_TP => text.Replace("[B]", GetStringGlobal(TAG.GOLD_BOX_TITLE)),
        TAG.PET_COSTUME_TEXT_CONDITION_A or TAG.PET_COSTUME_TEXT_CONDITION_B or TAG.PET_COSTUME_TEXT_CONDITION_C
            => text.Replace("[P]", PS1_SORT),
        TAG.SOUL_NACKLACE_SUPERCRT_TIP => text.Replace("[N]", NAME_SOUL_NECKLACE[Necklace.Opportunity]),
        _ => text,
    };

    /// <summary>
    /// Counts from 0 while the grade words count from 1, so GradeColor(2) goes before WORD_GRADE_3.
    /// </summary>
    private static string GradeColor(int grade) => DEF_Balancing_SoulMode.GradeColor(grade);
}
