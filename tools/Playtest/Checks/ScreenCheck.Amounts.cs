using System.Text.RegularExpressions;

namespace Tallowmere.Playtest;

// Every amount of four digits or more is grouped as a balance is, price or not: "1,600", "+5,000", "3,000 emblem pieces".
public static partial class ScreenCheck
{
    /// <summary>
    /// The places whose rules show an amount as plain digits, by a part of the label's path: the top bar's cash and
    /// dimension stones, the wing level-up's two prices, the field's soul and ruby, the rebirth's counts and what it
    /// paid, the soul gear's stats and main values, the soul field's gold in a run and on the field's confirm, the VIP
    /// gift calendar's reward, a coupon's reward, the pet detail's cash and the warrior costume draw's, the knight souls
    /// held on the field, and the Devil World's hero stats, experience and altar bonuses.
    /// </summary>
    private static readonly string[] PlainByRule =
    [
        "/RootUI/cash/", "/RootUI/dimention/",
        "/pop_confirm_wing_up/",
        "/stage_level/Row/spirit", "/stage_level/Row/ruby",
        "/pop_reset/pop/Column/Row/Column/Row/count_", "/pop_reset/pop/Column/", "/pop_reset_fade_out/",
        "/pop_hero_soulweapon/Column/Row/", "/MainValueLines/",
        "/pop_soul_field_ing/pop/Row/soul_gold/", "/pop_soul_field_confirm/pop/Row/soul_gold/",
        "/go_ios_eventgift/pop_result/", "/pop_coupon/success_msg/",
        "/pop_pet_skill/pop/Row/cash/", "/pop_pet_costume_buy/pop/Row/cash/", "/knight_soul/Row/Column/count",
        "/pop_devil_hero_info/pop/Column/Column/AbilityTable/", "/gage_exp/", "/pop_devil_hero_info/pop/Column/Column/Row/Column/gage/",
        "/pop_devil_god_castle/pop/Column/Column/AbilityTable/",
    ];

    /// <summary>The labels that show a stage, which is a place in the run rather than an amount: by name, and by a part of the path.</summary>
    private static readonly string[] StageLabels = ["stage", "laststage", "now", "before", "after", "plus"];

    private static readonly string[] StagePlaces = ["/pop_father/mission/", "/daily/Column/item_mission_day_"];

    /// <summary>The rows of the word tables, markup and all: their numbers stand as the tables write them.</summary>
    private static readonly Lazy<string[]> TableWords = new(() =>
    [
        .. ((string[])["tags", "alerts", "store", "devil", "stats"]).SelectMany(TextFiles.Load).Select(row => row.Value)
            .SelectMany(row => (string[])[row.Korean, row.English]).Select(Markup.Strip).Select(Unspaced),
    ]);

    /// <summary>A number that is a share, a stage or a range of stages, with the words beside it in either language.</summary>
    [GeneratedRegex(@"^\s*%|^\s*(\+\s*)?(stages?\b|스테이지|층)|^\s*~", RegexOptions.IgnoreCase)]
    private static partial Regex NotAnAmountAfter();

    [GeneratedRegex(@"(\bstages?|스테이지|AREA|~)\s*:?\s*$", RegexOptions.IgnoreCase)]
    private static partial Regex NotAnAmountBefore();

    private static IEnumerable<string> AmountFindings(Label label)
    {
        string text = label.PlainText;
        if (IsPlainByRule(label) || StageLabels.Contains(label.Name) || StagePlaces.Any(label.Path.Contains)) yield break;
        if (Kit.UngroupedAmount().Matches(text).FirstOrDefault(number => IsAmount(text, number)) is { } amount)
            yield return $"ungrouped amount {amount.Value} in {label.Path} \"{text.ReplaceLineEndings(" ")}\"";
    }

    private static bool IsPlainByRule(Label label) => PlainByRule.Any(label.Path.Contains);

    private static bool IsAmount(string text, Match number) =>
        !NotAnAmountAfter().IsMatch(text[(number.Index + number.Length)..])
        && !NotAnAmountBefore().IsMatch(text[..number.Index])
        && !IsTableWords(text, number);

    /// <summary>Whether the number stands, with the word before or after it, in a row of the word tables.</summary>
    private static bool IsTableWords(string text, Match number)
    {
        string before = Regex.Match(text[..number.Index], @"\S+\s*$").Value, after = Regex.Match(text[(number.Index + number.Length)..], @"^\s*\S+").Value;
        string[] phrases = [.. ((string[])[before + number.Value, number.Value + after]).Where(phrase => phrase.Length > number.Length).Select(Unspaced)];
        return phrases.Length > 0 && TableWords.Value.Any(row => phrases.Any(row.Contains));
    }
}
