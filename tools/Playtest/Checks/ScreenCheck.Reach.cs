using System.Globalization;
using System.Text.RegularExpressions;

namespace Tallowmere.Playtest;

// A widget whose screen gives it a look of its own for what cannot be had is drawn in that look, and in no other, while
// it is out of reach; a price button with such a look is out of reach exactly while its currency falls short. Every
// widget that shows is held to it, on the popup on top or beneath it, as its look is its own whatever covers it.
public static partial class ScreenCheck
{
    private const float AlphaSlack = 0.01f;

    private static IEnumerable<string> ReachFindings(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            if (Reach.LookOf(node) is not { } look) continue;
            bool inReach = Reach.IsInReach(node);
            string state = inReach ? "in reach" : "out of reach";
            float alpha = inReach ? 1 : look.Alpha;
            if (Math.Abs(node.Alpha - alpha) > AlphaSlack) yield return $"drawn at alpha {node.Alpha:0.##} {state}, not {alpha:0.##}: {node.Path}";
            if (look.Tint is { } tint && node is Sprite sprite && sprite.Tint != (inReach ? Hue.White : tint))
                yield return $"tinted {sprite.Tint} {state}: {node.Path}";
            bool grey = look.Grey && !inReach;
            if (node is KitButton { Role: not Role.Grey } button && (button.SpriteName == Kit.Chrome("button", Role.Grey)) != grey)
                yield return $"{(grey ? "not grey" : "grey")} {button.Role} button {state}: {node.Path}";
            if (node is PriceButton { Price.Color: var color } && color == Hue.Short)
                yield return $"price in the shortfall colour on a button whose own look out of reach is its alpha: {node.Path}";
            if (node is PriceButton priced && look.WhileShort && PriceFinding(priced, inReach) is { } finding) yield return finding;
        }
    }

    /// <summary>
    /// A price button that fades while its currency falls short, drawn in reach while it falls short, or taken as short
    /// while it holds the price. One that is held may still be out of reach for another reason, such as a level at its top.
    /// </summary>
    private static string? PriceFinding(PriceButton button, bool inReach)
    {
        string text = button.Price.PlainText.Trim(), where = $"{button.Path} \"{text}\"";
        if (!Currencies.TryGetValue(button.Currency.SpriteName, out var currency) || PriceBounds(text) is not var (least, beyond)) return null;
        if (!currency.Holds(least) && inReach) return $"price in reach though only {currency.Balance():N0} is held: {where}";
        if (currency.Holds(beyond - 1) && button.Short) return $"price out of reach though {currency.Balance():N0} is held: {where}";
        return null;
    }

    [GeneratedRegex(@"^(\d{1,3})(?:\.(\d{1,2}))?([A-Za-z]{1,2})$")]
    private static partial Regex ShortAmount();

    /// <summary>
    /// The least amount that the price can stand for and the least above it that it cannot: a grouped or plain amount is
    /// itself, and a short one, whose leading three digits are never rounded, any amount that begins with them.
    /// </summary>
    private static (BigInteger Least, BigInteger Beyond)? PriceBounds(string text)
    {
        if (BigInteger.TryParse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var exact)) return (exact, exact + 1);
        if (ShortAmount().Match(text) is not { Success: true } match) return null;
        int grade = Enumerable.Range(2, 200).FirstOrDefault(grade => DEF_String.getGrade(grade) == match.Groups[3].Value);
        if (grade == 0) return null;
        string head = match.Groups[1].Value + match.Groups[2].Value;
        int zeros = (grade - 1) * 3 + match.Groups[1].Length - 1 - (head.Length - 1);
        var unit = BigInteger.Pow(10, zeros);
        var least = BigInteger.Parse(head, CultureInfo.InvariantCulture) * unit;
        return (least, least + unit);
    }
}
