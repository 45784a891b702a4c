using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tallowmere.Playtest;

// The rules of the look that a screen's tree can show: what a price's colour says, how an amount is written, what shows
// between stacked popups, the colour of a confirm that destroys, and figures that stand within the screen.
public static partial class ScreenCheck
{
    /// <summary>How much of a popup may show through the dims above it where it stands out beside the one on top.</summary>
    private const float LeastShownBeneath = 0.25f;

    /// <summary>How far a figure at rest may always reach past the screen's edge: a tip of a weapon or a wing.</summary>
    private const float FigureSlack = 12;

    /// <summary>The share of a figure at rest that may reach past the screen's edge: a wing or a weapon held out, not a body.</summary>
    private const float FigureShareOut = 0.2f;

    private static readonly Dictionary<string, Currency> Currencies = typeof(Currency)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(property => property.GetValue(null) switch
        {
            Currency one => [one],
            Currency[] many => many,
            _ => [],
        })
        .ToDictionary(currency => currency.Sprite);

    private static IEnumerable<string> LookFindings(GameDriver game, Node top, List<Node> nodes, List<Label> written) =>
    [
        .. written.SelectMany(PriceFindings),
        .. written.SelectMany(AmountFindings),
        .. ReachFindings(game.Shown<Node>().Where(IsSeen)),
        .. ShownBeneath(top),
        .. DestroyingConfirms(top, nodes),
        .. FiguresInView(game, top, nodes).SelectMany(FigureFindings),
        .. game.Shown<TutorialFocus>().SelectMany(RingFindings),
    ];

    /// <summary>The icon that stands beside a label in a row, as a price or a balance has its currency's.</summary>
    private static Sprite? IconBeside(Label label) =>
        label.Parent?.Children.OfType<Sprite>().FirstOrDefault(sprite => sprite.IsShown && sprite.SpriteName.Length > 0);

    /// <summary>An amount beside its icon is grouped as the balances are, and is red only while the balance falls short of it.</summary>
    private static IEnumerable<string> PriceFindings(Label label)
    {
        if (IconBeside(label) is not { } icon) yield break;
        string text = label.PlainText.Trim(), where = $"{label.Path} \"{text.ReplaceLineEndings(" ")}\"";
        if (IsPrice(label, text) && Kit.UngroupedAmount().IsMatch(text) && Amounts.FormOf(label) == AmountForm.Grouped) yield return $"ungrouped price {where}";
        if (label.Color != Hue.Short) yield break;
        // A button that holds its currency knows its price; any other amount is read from its text.
        if (label.Ancestor<PriceButton>() is { PaidIn: { } paid, Covered: { } covered })
        {
            if (covered) yield return $"price in the shortfall colour though {paid.Balance():N0} is held: {where}";
        }
        else if (Currencies.TryGetValue(icon.SpriteName, out var currency)
            && BigInteger.TryParse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var price) && currency.Holds(price))
            yield return $"price in the shortfall colour though {currency.Balance():N0} is held: {where}";
    }

    [GeneratedRegex(@"^[+x]?[\d,]+( ?P)?$")]
    private static partial Regex AmountAlone();

    /// <summary>A price: the amount on a price button, or an amount beside its currency's icon that its screen names a price.</summary>
    private static bool IsPrice(Label label, string text) =>
        AmountAlone().IsMatch(text) && (label.Ancestor<PriceButton>() is not null || label.Name == "price");

    /// <summary>
    /// The popup right under the one on top shows through its dim, as the screen behind the first popup does: one that
    /// the dims have all but hidden reads as gone, and the player loses where the popup on top came from.
    /// </summary>
    private static IEnumerable<string> ShownBeneath(Node top)
    {
        if (top is not Popup upper || upper.Dimming <= 0) yield break;
        var layers = Stage.Current.Layers().ToList();
        var lower = layers.TakeWhile(layer => layer != top).OfType<Popup>().LastOrDefault(popup => popup.Visible && popup.Dimming > 0);
        if (lower is null || !lower.Frames.OfType<PopupFrame>().Any(frame => frame.Visible && IsSeen(frame))) yield break;
        float shown = layers.SkipWhile(layer => layer != lower).Skip(1).OfType<Popup>().Where(popup => popup.Visible)
            .Aggregate(1f, (left, above) => left * (1 - above.Dimming));
        if (shown < LeastShownBeneath) yield return $"popup beneath is all but hidden ({shown:P0} of it): {lower.Path} under {upper.Path}";
    }

    [GeneratedRegex(@"\b(sell|disassembl\w*|dismantl\w*|discard\w*|delet\w*|destroy\w*|absorb\w*|break)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Destroying();

    /// <summary>
    /// A confirm that destroys what the player has (selling, breaking up, dismantling, discarding) is red, as the look gives
    /// red to what destroys. It is known by its title or its question in English, and by the blue way back beside it: a
    /// result that only tells what came of it has none. A price button beside it is gold, as it buys something else.
    /// </summary>
    private static IEnumerable<string> DestroyingConfirms(Node top, List<Node> nodes)
    {
        if (GLOBAL.IsKorean || top is not Popup popup) return [];
        var asks = popup.Frames.Select(frame => frame.Title.PlainText)
            .Concat(nodes.OfType<Label>().Where(label => label.Ancestor<Button>() is null).Select(label => label.PlainText.Trim()).Where(text => text.EndsWith('?')));
        if (!asks.Any(text => Destroying().IsMatch(text)) || !nodes.OfType<KitButton>().Any(button => button.Role == Role.Blue)) return [];
        return nodes.OfType<KitButton>()
            .Where(button => button is not PriceButton && button.Available && button.Role is Role.Green or Role.Gold)
            .Select(button => $"a confirm that destroys is not red: {button.Path} \"{button.Label.PlainText}\"");
    }

    /// <summary>The figures that the player sees clearly: those of the popup on top if it dims or covers the rest, or else all that show.</summary>
    private static IEnumerable<Rig> FiguresInView(GameDriver game, Node top, List<Node> nodes) =>
        (top is Popup { Dimming: > 0 } or Popup { CoversScreen: true } ? nodes.OfType<Rig>() : game.Shown<Rig>().Where(IsSeen))
        .Where(rig => rig.Ancestor<ScrollList>() is null);

    [GeneratedRegex("^(move|run|walk)", RegexOptions.IgnoreCase)]
    private static partial Regex Walking();

    /// <summary>
    /// A figure stands within the screen: it may reach past an edge by a tip or a wing, but not by a body, and a third of
    /// a pet is a body. One that walks may be anywhere across an edge, as it comes in or goes.
    /// </summary>
    private static IEnumerable<string> FigureFindings(Rig rig)
    {
        var ink = rig.InkBounds;
        if (!ink.IntersectsWith(Screen) || rig.Playing() is { } motion && Walking().IsMatch(motion)) yield break;
        var shown = SKRect.Intersect(ink, Screen);
        if (ink.Width - shown.Width > Math.Max(FigureSlack, ink.Width * FigureShareOut)
            || ink.Height - shown.Height > Math.Max(FigureSlack, ink.Height * FigureShareOut))
            yield return $"figure off the screen: {rig.Path} ({ink.Left:0}, {ink.Top:0}, {ink.Right:0}, {ink.Bottom:0})";
    }

    /// <summary>The tutorial's ring stands whole on the screen, its studded corners too, whatever it is round.</summary>
    private static IEnumerable<string> RingFindings(TutorialFocus focus)
    {
        if (focus.Children.OfType<Sprite>().FirstOrDefault(ring => ring.Name == "focus" && ring.IsShown) is not { } ring) yield break;

        // At its full size: it zooms in from twice that as it comes.
        var zoomed = ring.ScreenBounds;
        var box = SKRect.Create(zoomed.MidX - zoomed.Width / ring.Scale / 2, zoomed.MidY - zoomed.Height / ring.Scale / 2, zoomed.Width / ring.Scale, zoomed.Height / ring.Scale);
        if (!SKRect.Inflate(Screen, 0.5f, 0.5f).Contains(box))
            yield return $"tutorial ring cut by the screen's edge: {ring.Path} ({box.Left:0}, {box.Top:0}, {box.Right:0}, {box.Bottom:0})";
    }
}
