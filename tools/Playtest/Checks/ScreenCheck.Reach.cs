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
    /// A price button that fades while its currency falls short holds that currency and its price, and is drawn in reach
    /// exactly while the balance covers the price; one that is covered may still be out of reach for another reason, such
    /// as a level at its top.
    /// </summary>
    private static string? PriceFinding(PriceButton button, bool inReach)
    {
        string where = $"{button.Path} \"{button.Price.PlainText.Trim()}\"";
        if (button.PaidIn is not { } currency || button.Covered is not { } covered) return $"fades out of reach while short but holds no currency or no price: {where}";
        if (!covered && inReach) return $"price in reach though only {currency.Balance():N0} is held: {where}";
        if (covered && button.Short) return $"price out of reach though {currency.Balance():N0} is held: {where}";
        return null;
    }
}
