using System.Text.RegularExpressions;

namespace Tallowmere.Playtest;

// Each label's amounts stand in the form that its screen gave it: plain digits, as a stage's or a plus level's are, a
// unit letter, or, where its screen gave none, grouped from four digits up as a balance is, price or not: "1,600",
// "+5,000", "3,000 emblem pieces". A label that wrote its own numbers from them (`ShowAmount`, `ShowAmounts`) wrote them in
// its forms, so only those whose text a screen put together by hand are read.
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

    private static IEnumerable<string> AmountFindings(Label label)
    {
        if (Amounts.WroteItself(label)) yield break;
        string text = label.PlainText, where = $"{label.Path} \"{text.ReplaceLineEndings(" ")}\"";
        var forms = Amounts.FormsOf(label);
        foreach (var (place, number) in Amounts.Numbers().Matches(text).Index())
        {
            var form = Amounts.FormAt(forms, place);
            if (!IsInWrongForm(text, number, form)) continue;
            yield return form switch
            {
                AmountForm.Plain => $"grouped amount {number.Value} in a plain label {where}",
                AmountForm.Short => $"amount {number.Value} without its unit in {where}",
                _ => $"ungrouped amount {number.Value} in {where}",
            };
            yield break;
        }
    }

    /// <summary>
    /// Whether the number stands in another form than its label gave it: grouped where it is plain, four digits where a
    /// unit letter would have shortened it, or four digits ungrouped where it is an amount of a grouped label.
    /// </summary>
    private static bool IsInWrongForm(string text, Match number, AmountForm form) => form switch
    {
        AmountForm.Plain => number.Value.Contains(',') && !IsTableWords(text, number),
        AmountForm.Short => number.Value.Length >= 4 && !IsUnitCount(text, number) && !IsTableWords(text, number),
        _ => !number.Value.Contains(',') && Kit.UngroupedAmount().Match(text, number.Index) is { Success: true } ungrouped
            && ungrouped.Index == number.Index && IsAmount(text, number),
    };

    /// <summary>Whether the number is the unit of a short form past its letters, as in "100+6148914691236517188".</summary>
    private static bool IsUnitCount(string text, Match number) => number.Index >= 2 && text[number.Index - 1] == '+' && char.IsAsciiDigit(text[number.Index - 2]);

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
