/*
 * Picks the topmost layer that is a popup or blocks taps, or the scene's root if there is none,
 * and returns a line of text for each fault that a player would see there. `Findings` collects
 * that layer's visible nodes once, narrows them to labels and then to labels with text, and hands
 * these lists to the rule methods, which yield their findings independently of each other. The
 * rules share a few tests: `IsSeen` for visibility, `ViewOf` for clipping by parents, and `Holds`
 * for containment with some slack. The pointer's hit test tells them what lies over a button or
 * label.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tallowmere.Playtest;

/// <summary>Finds what a player would see as broken on the topmost screen.</summary>
public static partial class ScreenCheck
{
    /// <summary>
    /// Tolerance in screen units. `Holds` lets a box stick out by 3, while `Overlaps` trims 3 from
    /// every side of both inks, so two labels must cross by more than 6 to count.
    /// </summary>
    private const float Slack = 3;

    /// <summary>
    /// Centred on the origin with y growing upwards, so `Top` holds the smaller y, which the player
    /// sees as the bottom edge.
    /// </summary>
    private static readonly SKRect Screen = new(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2);

    public static IEnumerable<string> Findings(GameDriver game)
    {
        // Layers run from bottom to top, so a floating layer that neither is a popup nor blocks
        // taps is passed over and what lies beneath it is still checked.
        var top = Stage.Current.Layers().LastOrDefault(layer => layer is Popup || layer.BlocksTaps) ?? Scene.Root;
        var nodes = GameDriver.ShownIn(top).Where(IsSeen).ToList();
        var labels = nodes.OfType<Label>().Where(label => label.Ancestor<Camera>() is null).ToList();
        var written = labels.Where(label => label.PlainText.Trim().Length > 0).ToList();
        // The list is filled before it is returned, so the findings describe the screen as it
        // stood at the call. A popup frame is grown by 24 above and below first, which with the
        // slack demands a margin of at least 21 there.
        return
        [
            .. labels.Except(written).Select(label => $"empty label {label.Path}"),
            .. written.SelectMany(LabelFindings),
            .. written.SelectMany(SmallText),
            .. Overlaps(written),
            .. nodes.OfType<Button>().Where(button => button.BlocksTaps).SelectMany(button => ButtonFindings(game, button)),
            .. nodes.OfType<PopupFrame>().Where(frame => !Holds(Screen, SKRect.Inflate(frame.ScreenBounds, 0, 24))).Select(frame => $"too tall: {frame.Path}"),
            .. TitlesBeneath(top),
            .. RowFindings(nodes),
            .. nodes.OfType<KitButton>().Where(button => button.Role == Role.Violet).Select(button => $"button coloured for no role: {button.Path}"),
            .. LookFindings(game, top, nodes, written),
        ];
    }

    /// <summary>
    /// The titles of popups that still show under the one on top, which has its own. A guide that points at a popup
    /// beneath it, with no title of its own, is meant to leave that one's in view.
    /// </summary>
    private static IEnumerable<string> TitlesBeneath(Node top) => top is not Popup popup || !ShownTitles(popup).Any()
        ? []
        : Stage.Current.Layers().TakeWhile(layer => layer != top).OfType<Popup>()
            .SelectMany(ShownTitles)
            .Select(title => $"title under another popup: {title.Path} \"{title.PlainText}\"")
            .ToList();

    private static IEnumerable<Label> ShownTitles(Popup popup) => popup.Frames
        .Where(frame => frame.Visible && frame.Title is { IsShown: true } title && title.PlainText.Trim().Length > 0 && IsSeen(title))
        .Select(frame => frame.Title);

    /// <summary>Text drawn, after shrinking to fit, under the floor of the look: a tag on a picture may be a little smaller.</summary>
    private static IEnumerable<string> SmallText(Label label)
    {
        // Carries the zoom of the label and its parents into the size: a fitted size of 20 drawn
        // at 0.8 counts as 16. A label of no width takes 1, which avoids dividing by zero.
        float scale = label.Width > 0 ? label.ScreenBounds.Width / label.Width : 1;
        float floor = label is TagLabel ? Kit.SmallestTag : Kit.SmallestText, size = label.FittedSize * scale;
        if (size < floor - 0.5f) yield return $"small text ({size:0.#}) {label.Path} \"{label.PlainText.ReplaceLineEndings(" ")}\"";
    }

    /// <summary>
    /// Matches text that should have been replaced before it was shown, such as "{0}", a colour
    /// tag, a literal backslash and n, "MAX_GOLD" or "pop_weapon_upgrade". A lower-case name needs
    /// two separators, so "go_hero" passes.
    /// </summary>
    [GeneratedRegex(@"\[%\]|\[[0-9a-fA-F]{5,8}\]?|\{\d\}|alert[/_]|\\n|\b[A-Z]{2,}_[A-Z_0-9]+\b|\b[a-z]+[._][a-z]+_[a-z]+|\bNaN\b")]
    private static partial Regex RawToken();

    /// <summary>The Devil World's notices that the game has only in Korean, and shows so in English too.</summary>
    private static bool IsKoreanOnly(string text)
    {
        string[] notices =
        [
            DEF_DEVIL_GLOBAL.ALERT_MAX_COLOR_GRADE_TO_ASSEMBLE, DEF_DEVIL_GLOBAL.ALERT_YET_RING, DEF_DEVIL_GLOBAL.ALERT_YET_STONE,
            DEF_DEVIL_GLOBAL.ALERT_BUY_ING, DEF_DEVIL_GLOBAL.ALERT_DUPLICATE_SACRIFY,
        ];
        string shown = Unspaced(text);
        // Compared both ways, as a label may show part of a notice or wrap it in more text. An
        // empty notice is skipped because every text contains it.
        return notices.Select(notice => Unspaced(Markup.Strip(notice))).Any(notice => notice.Length > 0 && (notice.Contains(shown) || shown.Contains(notice)));
    }

    private static string Unspaced(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    private static IEnumerable<string> LabelFindings(Label label)
    {
        string text = label.PlainText, where = $"{label.Path} \"{text.ReplaceLineEndings(" ")}\"";
        if (label.IsCut) yield return $"cut label {where}";
        if (RawToken().IsMatch(text) && label.ReadsMarkup) yield return $"raw token in {where}";
        // Runes keep a surrogate pair together as one character; control characters such as line
        // breaks need no glyph.
        if (text.EnumerateRunes().Any(rune => !Rune.IsControl(rune) && !Fonts.CanDraw(rune))) yield return $"missing glyph in {where}";
        if (!GLOBAL.IsKorean && label.ReadsMarkup && text.Any(letter => letter is >= '가' and <= '힣') && !IsKoreanOnly(text))
            yield return $"Korean in English {where}";
        // A label in a scroll list may lie outside the screen until it is scrolled to.
        if (label.Ancestor<ScrollList>() is null && !Holds(Screen, label.InkBounds)) yield return $"off screen {where}";
    }

    private static IEnumerable<string> ButtonFindings(GameDriver game, Button button)
    {
        var box = button.ScreenBounds;
        if (button is { Clicked: null, Pressed: null, Released: null, Enabled: true } and not ListRow) yield return $"dead button {button.Path}";
        // Only a button wholly in view is tested for a cover; one cut by its scroll list is passed
        // over silently.
        if (!Holds(ViewOf(button), box))
        {
            if (button.Ancestor<ScrollList>() is null) yield return $"off screen button {button.Path}";
        }
        else if (game.PointOn(button) is null && Stage.Current.Pointer.HitTest(button.ScreenPosition) is var cover && !IsMeantToCover(cover))
        {
            yield return $"covered button {button.Path} under {cover?.Path}";
        }
    }

    private static IEnumerable<string> Overlaps(List<Label> labels)
    {
        var inks = labels.Where(label => !IsUnderCover(label))
            .Select(label => (Label: label, Box: SKRect.Intersect(SKRect.Inflate(label.InkBounds, -Slack, -Slack), ViewOf(label))))
            .Where(ink => ink.Box is { Width: > 0, Height: > 0 })
            .ToList();
        // Skipping to the index after the first label compares each pair once and no label with
        // itself.
        return inks.SelectMany((first, index) => inks.Skip(index + 1)
            .Where(second => first.Box.IntersectsWith(second.Box))
            .Select(second => $"overlap of {first.Label.Path} \"{first.Label.PlainText}\" and {second.Label.Path} \"{second.Label.PlainText}\""));
    }

    /// <summary>Pages and lock covers hide what is under them on purpose.</summary>
    private static bool IsMeantToCover(Node? node) => node is TabPage or { Name: "lock" or "settling" } || (node is { Parent: { } parent } && IsMeantToCover(parent));

    private static bool IsUnderCover(Label label)
    {
        // The nearest page or lock above the hit node decides: a label inside it is on show, any
        // other is hidden by it and left out of the overlaps.
        for (var hit = Stage.Current.Pointer.HitTest(label.ScreenPosition); hit is not null; hit = hit.Parent)
            if (hit is TabPage or { Name: "lock" }) return !label.IsInside(hit);
        return false;
    }

    private static bool IsSeen(Node node)
    {
        // A node on a layer of its own ends the climb, so its parents' alpha and scale do not
        // count. Each alpha is tested alone, not multiplied with those above it.
        for (var above = node; above is not null; above = above.Layer > 0 ? null : above.Parent)
            if (above.Alpha < 0.1f || above.Scale == 0) return false;
        return true;
    }

    /// <summary>The part of the screen through which a node can be seen.</summary>
    private static SKRect ViewOf(Node node) => node is { Layer: 0, Parent: { } parent }
        ? parent.ClipsChildren ? SKRect.Intersect(parent.ScreenBounds, ViewOf(parent)) : ViewOf(parent)
        : Screen;

    private static bool Holds(SKRect outer, SKRect inner) => SKRect.Inflate(outer, Slack, Slack).Contains(inner);
}
