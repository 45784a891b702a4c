using System.Text.RegularExpressions;

namespace Tallowmere.Playtest;

// Each label's amounts stand in the form that its screen gave it: plain digits, as a stage's or a plus level's are, a
// unit letter, or, where its screen gave none, grouped from four digits up as a balance is, price or not: "1,600",
// "+5,000", "3,000 emblem pieces".
public static partial class ScreenCheck
{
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

    /// <summary>A number in groups of three.</summary>
    [GeneratedRegex(@"(?<![\d.,])\d{1,3}(,\d{3})+(?![\d,])")]
    private static partial Regex GroupedAmount();

    /// <summary>A number of four digits or more, or one in groups of three, which a unit letter would have shortened.</summary>
    [GeneratedRegex(@"(?<![\d.,])(\d{4,}|\d{1,3}(,\d{3})+)(?![\d,])")]
    private static partial Regex LongAmount();

    private static IEnumerable<string> AmountFindings(Label label)
    {
        string text = label.PlainText, where = $"{label.Path} \"{text.ReplaceLineEndings(" ")}\"";
        var form = Amounts.FormOf(label);
        var wrong = form switch
        {
            AmountForm.Plain => GroupedAmount().Matches(text).FirstOrDefault(number => !IsTableWords(text, number)),
            AmountForm.Short => LongAmount().Matches(text).FirstOrDefault(number => !IsTableWords(text, number)),
            _ => Kit.UngroupedAmount().Matches(text).FirstOrDefault(number => IsAmount(text, number)),
        };
        if (wrong is null) yield break;
        yield return form switch
        {
            AmountForm.Plain => $"grouped amount {wrong.Value} in a plain label {where}",
            AmountForm.Short => $"amount {wrong.Value} without its unit in {where}",
            _ => $"ungrouped amount {wrong.Value} in {where}",
        };
    }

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
