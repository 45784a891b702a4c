/*
 * Pins the exact strings that text lookups return for chosen editions and languages. The lookups
 * take no edition, and most take no language, so a test that depends on either calls UsePhone or
 * Speak first and asks afterwards. The later tests cover composed names, the Devil World's own
 * tags, captions, and the parser that reads text rows from files.
 */
namespace Tallowmere.Game.Tests;

public sealed class TextLookupTests : TextTest
{
    /// <summary>
    /// Prices follow the edition, not the language: Apple in Korean still gives $9.99, while
    /// OneStore in English gives won. A language other than Korean, here Japanese, gets the English
    /// text, and a tag number without text gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(Edition.Google, English, TAG.WORD_PRICE_1000, "$1.09")]
    [InlineData(Edition.OneStore, English, TAG.WORD_PRICE_1000, "1,000원")]
    [InlineData(Edition.Apple, English, TAG.WORD_PRICE_1000, "$1.09")]
    [InlineData(Edition.Apple, Korean, TAG.WORD_PRICE_9900, "$9.99")]
    [InlineData(Edition.Apple, Korean, TAG.WORD_PRICE_10000_TSTORE, "9,900원")]
    [InlineData(Edition.Apple, English, TAG.SETTING_WORD_FACEBOOK, "Facebook")]
    [InlineData(Edition.Google, "Japanese", TAG.WORD_LOCK_DUNGEON3, "You need Manager")]
    [InlineData(Edition.Google, Korean, TAG.WORD_SOUL_SHOP_MAX, "[FFDD00]고급[-] ~ [F100FF]희귀")]
    [InlineData(Edition.Google, Korean, TAG.WORD_SOUL_RING, "영혼 반지")]
    [InlineData(Edition.Google, Korean, TAG.WORD_SKILL_EMBLE, "고귀한 축복")]
    [InlineData(Edition.Google, Korean, (TAG)1400, "")]
    public void TagsFollowTheLanguageAndTheEdition(Edition edition, string language, TAG tag, string expected)
    {
        UsePhone(edition, language);
        Assert.Equal(expected, GLOBAL.GetStringGlobal(tag));
    }

    [Fact]
    public void TheSecondIosEditionHasItsOwnPrices()
    {
        // Equal package names select the second iOS edition, where the 1000 price is $0.99 instead
        // of the $1.09 of the other Apple row.
        UsePhone(Edition.Apple, settings: new Settings { IosPackage = "second", SecondIosPackage = "second" });
        Assert.Equal("$0.99", GLOBAL.GetStringGlobal(TAG.WORD_PRICE_1000));
        Assert.Equal("$99.99", GLOBAL.GetStringGlobal(TAG.WORD_PRICE_109900));
        Assert.Equal("To move data, Game Center Account must be logged in", GLOBAL.CLOUD_NEED_ID_TIP());
    }

    [Fact]
    public void EitherColumnCanBeAskedForWhateverTheLanguage()
    {
        // The second tag's text comes first, joined to the first by a blank. With NOTAG the second
        // text is empty, so the blank stays in front: " Get".
        Assert.Equal("축복 획득", GLOBAL.GetStringCombo((int)TAG.TEXT_GET, (int)TAG.WORD_BLESS));
        Assert.Equal(" Get", GLOBAL.GetStringComboEN((int)TAG.TEXT_GET, (int)TAG.NOTAG));
        Assert.Equal("골드획득", DEF_Langauge.STATE((int)DEF_Langauge.Local.KR, (int)DEF_Langauge.Word.GOLD));
        Assert.Equal("GOLD", DEF_Langauge.STATE((int)DEF_Langauge.Local.ETC, (int)DEF_Langauge.Word.GOLD));
        // A word number without an entry gives an empty string, not an exception.
        Assert.Equal("", DEF_Langauge.STATE((int)DEF_Langauge.Local.KR, 9));
    }

    /// <summary>
    /// A key without its "alert/" prefix finds nothing and comes back unchanged; null comes back as
    /// null.
    /// </summary>
    [Theory]
    [InlineData("alert/alert_less_gold", "Not enough Gold")]
    [InlineData("alert_less_gold", "alert_less_gold")]
    [InlineData(null, null)]
    public void AlertsNeedTheirWholeKey(string? key, string? expected) => Assert.Equal(expected, GLOBAL.AlertGlobal(key));

    [Fact]
    public void ComposedEntriesNameTheRightThings()
    {
        // The names are already filled in here, while [P] and {P} stay in the text as slots for a
        // number.
        Assert.Equal("Soul's Ring of Friendship's soul", GLOBAL.SOUL_RELICE_NAME[20]);
        Assert.Equal("Necklace of Honor's ability increases [P]%", GLOBAL.SOUL_RELICE_TEXT[32]);
        Assert.Equal("shield,strap and shoes's ability increases [P]%", GLOBAL.ULTRA_WEAPON_ABILITY[10]);
        Assert.Equal("Increases the Monster Material by {P} ", GLOBAL.RUNE_TEXT[5]);
        Assert.Equal("White Snow 's totem", GLOBAL.FATHER_ITEM_NAME[11]);
        Assert.Equal("[FFFFFF]Clear Memory Dungeon[EBBA28]", GLOBAL.EVENT[4]);
        Assert.Contains("Set of the Sun & Pirate's Set", GLOBAL.SOCK_TEXT[27]);
        Assert.Matches("Necklace of Greed .* Crusader's Set", GLOBAL.PANT_TEXT[22]);
        Assert.Matches("Manager .* Master's Set", GLOBAL.SHIRT_TEXT[15]);
        Assert.Contains("Ring of Friendship and Ring of Elastic", GLOBAL.MANAGER_WEAPON_TEXT[18]);
    }

    [Fact]
    public void NamesAreBuiltFromTheirParts()
    {
        Assert.Equal("SUPER Hunter's Helmet", GLOBAL.GetHelmetName(0, 3));
        Assert.Equal("Socks of Passion", GLOBAL.GetSocksName(8, 0));
        Assert.Equal("Support Pet's SUPER CHANGE Stone", GLOBAL.GetPetStoneName(20, 2));
        // A stone without a description gives an empty string.
        Assert.Equal("", GLOBAL.GetPetStoneText(35, 2));
    }

    [Theory]
    [InlineData(Korean, 0, "전투력")]
    [InlineData(English, 27, "HERO")]
    [InlineData(English, 46, "GET")]
    [InlineData(Korean, 609, "")]
    public void TheDevilWorldHasItsOwnTags(string language, int tag, string expected)
    {
        UsePhone(Edition.Google, language);
        Assert.Equal(expected, DEF_DEVIL_GLOBAL.GET_TEXT(tag));
    }

    [Fact]
    public void CaptionsFollowTheLanguageAndRefuseUnknownKeys()
    {
        Speak(Korean);
        Assert.Equal("확인", Caption.Get("common.ok"));
        // An unknown caption key throws, unlike an unknown alert key, which is returned as it is.
        Assert.Throws<KeyNotFoundException>(() => Caption.Get("common.okay"));
    }

    [Fact]
    public void TextFilesKeepQuotedBlanksAndLineBreaks()
    {
        var rows = new Dictionary<string, Bilingual>();
        // Comment and blank lines add no row, blanks around an unquoted column are trimmed, a
        // written \n becomes a line break, and quotes keep the blank at the end of "one ".
        TextFiles.Parse("file", "# comment\r\n\r\nkey |  하나\\n둘  | \"one \"\r\n", rows);
        Assert.Equal(new Bilingual("하나\n둘", "one "), Assert.Single(rows).Value);
    }

    /// <summary>
    /// The first case lacks its English column and the second repeats key a. Both faults are on the
    /// second line, counted from 1.
    /// </summary>
    [Theory]
    [InlineData("a | 가 | A\nb | 나")]
    [InlineData("a | 가 | A\na | 나 | B")]
    public void ABadLineIsReportedWithItsPlace(string content) =>
        Assert.StartsWith("file, line 2", Assert.Throws<InvalidDataException>(() => TextFiles.Parse("file", content, [])).Message);
}
