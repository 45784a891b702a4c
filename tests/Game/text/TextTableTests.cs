/*
 * Gathers the game's texts into dictionaries keyed by name and checks rules that hold across them:
 * both languages present, matching placeholders, filled tables and well-formed dialogue. TextsIn
 * switches the language and then takes a snapshot of the tags and the static text fields; AllTexts
 * pairs an English and a Korean snapshot and adds the alerts and captions from their files. The
 * language is shared state, so each snapshot must be complete before the next switch.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tallowmere.Game.Tests;

/// <summary>Checks over every text of the game at once.</summary>
public sealed partial class TextTableTests : TextTest
{
    /// <summary>
    /// Names are spelled as TextsIn builds them. Table entries need no listing, because a name that
    /// ends in ] may be empty.
    /// </summary>
    private static readonly string[] EmptyOnPurpose =
    [
        "GLOBAL.INFO_TIP_ATT", "TAG.NOTAG", "TAG.WORD_DUNGEON_REWARD_GET", "TAG.WORD_SUPERAWAKE", "TAG.KNIGHT_SOUL_TEXT_2",
        "TAG.KNIGHT_SOUL_TEXT_3", "DEVIL_TAG.NONE",
    ];

    /// <summary>The English wording of these leaves a number out.</summary>
    private static readonly string[] ShorterInEnglish = ["GLOBAL.PVP_RANKING_INFO", "GLOBAL.PVP_LOSE_TEXT", "TAG.TIP_SHIELD_OPTION"];

    /// <summary>Devil World notices that the game has only in Korean, and shows so in both languages.</summary>
    private static readonly string[] KoreanInBothLanguages =
    [
        "DEF_DEVIL_GLOBAL.ALERT_MAX_COLOR_GRADE_TO_ASSEMBLE", "DEF_DEVIL_GLOBAL.ALERT_YET_RING", "DEF_DEVIL_GLOBAL.ALERT_YET_STONE",
        "DEF_DEVIL_GLOBAL.ALERT_BUY_ING", "DEF_DEVIL_GLOBAL.ALERT_DUPLICATE_SACRIFY",
    ];

    [Fact]
    public void EveryTextIsWrittenInBothLanguagesWithTheSamePlaceholders()
    {
        // Faults are collected so that one run reports them all.
        var faults = new List<string>();
        foreach (var (name, (korean, english)) in AllTexts())
        {
            // This excuses only a text that is empty in both languages; one empty side is a fault
            // even in a table.
            bool mayBeEmpty = name.EndsWith(']') || EmptyOnPurpose.Contains(name);
            if ((korean == "") != (english == "") || (korean == "" && !mayBeEmpty))
                faults.Add($"{name} is not written in both languages");
            if (Hangul().IsMatch(english) && !KoreanInBothLanguages.Contains(name))
                faults.Add($"{name} has Korean in its English text");
            // Sets are compared, so a translation may reorder or repeat its placeholders.
            if (!Placeholders(korean).SetEquals(Placeholders(english)) && !ShorterInEnglish.Contains(name))
                faults.Add($"{name} has different placeholders");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TablesAreFilledFromTheStartWithoutGaps()
    {
        Speak(Korean);
        var tables = StaticValues().Where(entry => !entry.Name.EndsWith("_SUPER")).Select(entry => (entry.Name, entry.Value as string[]));
        foreach (var (name, table) in tables)
        {
            // Empty entries may only trail: "a", "b", "" passes, while "a", "", "b" fails. Fields
            // that are not string arrays are null here and are skipped.
            if (table is not null)
                Assert.True(table[0] != "" && table.SkipWhile(text => text != "").All(text => text == ""), name);
        }
    }

    [Fact]
    public void NoSlotForAnotherThingsNameIsLeftOpen()
    {
        // Tables whose [%] may remain in the text; the numbered and named slots below are refused
        // for them too.
        string[] filledByScreens = ["SET_BASE_NAME", "DIMENTION_TEXT"];
        foreach (var (name, text) in AllTexts().Where(entry => entry.Key.StartsWith("GLOBAL.")))
        {
            string both = text.Korean + text.English;
            Assert.DoesNotMatch(@"\[(%\d|R|W|SR|ITEM|MAP|3)\]|\{P\d\}", both);
            if ((name.EndsWith(']') && !filledByScreens.Any(name.Contains)) || name.Contains("PET_SKILL_TEXT"))
                Assert.DoesNotContain("[%]", both);
        }
    }

    [Fact]
    public void EveryRowOfTheTagFilesNamesATag()
    {
        // The edition suffix is cut off before the name is looked up: WORD_PRICE_1000@ios2 must
        // name WORD_PRICE_1000.
        foreach (string key in TextFiles.Load("tags/").Keys)
            Assert.True(Enum.TryParse<TAG>(Regex.Replace(key, "@(ios|ios2|onestore)$", ""), out _), key);
    }

    [Fact]
    public void DialogueLinesHaveOneSpeakerInBothLanguages()
    {
        var lines = AllTexts().Where(entry => entry.Key.StartsWith("GLOBAL.TUTORIAL_")).Select(entry => entry.Value).ToList();
        // The exact count keeps the loop from passing on an empty or shortened list, so it must
        // change whenever a dialogue line is added or removed.
        Assert.Equal(235, lines.Count);
        foreach (var line in lines)
        {
            // A line is a speaker, one # and the words. The speaker may be empty, and the Korean
            // line must carry the same one.
            Assert.Matches("^(hero|final_hero|manager(1|_angry|_open)?|father|tutorial|)#[^#]*$", line.English);
            Assert.StartsWith(line.English.Split('#')[0] + "#", line.Korean);
            Assert.Single(line.Korean, '#');
        }
    }

    [Fact]
    public void SwitchingBackLeavesNothingOfTheOtherLanguage()
    {
        var first = TextsIn(English);
        Speak(Korean);
        // Japanese shows the English texts, so any Korean left over from the switch would make the
        // snapshots differ.
        Assert.Equal(first, TextsIn("Japanese"));
    }

    /// <summary>
    /// Leaves the language on Korean. A name found only in the Korean snapshot, or a key that two
    /// sources share, throws.
    /// </summary>
    private static Dictionary<string, Bilingual> AllTexts()
    {
        var english = TextsIn(English);
        return TextsIn(Korean).Select(text => KeyValuePair.Create(text.Key, new Bilingual(text.Value, english[text.Key])))
            .Concat(TextFiles.Load("alerts"))
            .Concat(TextFiles.Load("captions/"))
            .ToDictionary();
    }

    private static Dictionary<string, string> TextsIn(string language)
    {
        // Must come before any read, since the static fields hold the texts of the current
        // language.
        Speak(language);
        var texts = Enum.GetValues<TAG>().ToDictionary(tag => $"TAG.{tag}", GLOBAL.GetStringGlobal);
        foreach (var tag in Enum.GetValues<DEF_DEVIL_GLOBAL.TAG>())
            texts[$"DEVIL_TAG.{tag}"] = DEF_DEVIL_GLOBAL.GET_TEXT(tag);
        foreach (var (name, value) in StaticValues())
        {
            if (value is string text)
                texts[name] = text;
            // Entries are named by position, such as GLOBAL.EVENT[4]; a value that is not a table
            // adds nothing.
            foreach (var (index, entry) in (value as string[] ?? []).Index())
                texts[$"{name}[{index}]"] = entry;
        }
        return texts;
    }

    /// <summary>
    /// The query is lazy: a field is read when the result is enumerated, so it shows the language
    /// spoken at that moment.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> StaticValues() =>
        from store in new[] { typeof(GLOBAL), typeof(DEF_DEVIL_GLOBAL) }
        from member in store.GetFields(BindingFlags.Public | BindingFlags.Static)
        select ($"{store.Name}.{member.Name}", member.GetValue(null));

    // The pet screen puts the same number into {EMBLE_LV1} to {EMBLE_LV6}.
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(Regex.Replace(text, @"EMBLE_LV\d", "EMBLE_LV")).Select(match => match.Value)];

    /// <summary>
    /// The brace form stops before a colon, comma or closing brace, so {P} and {P:0} count as the
    /// same placeholder. Colour codes such as [FFDD00] do not match.
    /// </summary>
    [GeneratedRegex(@"\[(%\w?|\w|P\d|SET|NEXT|RING|TEXT|ID)\]|\{\w+(?=[:,}])")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Hangul();
}
