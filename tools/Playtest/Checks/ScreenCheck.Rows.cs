using System.Reflection;
using SkiaSharp;

namespace Tallowmere.Playtest;

// A list ends on a whole row. The last row that shows of each list is held whole: not cut by the list's own edge, by a
// strip or a cover drawn over it, or by the trim of the popup's panel around it. A page's list may run on under the
// bottom tabs, as the look's own village list does.
public static partial class ScreenCheck
{
    /// <summary>How far in from a popup panel's edge its trim ends: a row that reaches past it is cut by the frame.</summary>
    private const float PanelRim = 14;

    /// <summary>Less of a row than this showing is a row out of sight, not a cut one.</summary>
    private const float LeastShownOfRow = 6;

    private static IEnumerable<string> RowFindings(List<Node> nodes)
    {
        foreach (var list in nodes.OfType<ScrollList>())
        {
            var view = Downwards(SKRect.Intersect(list.ScreenBounds, ViewOf(list)));
            if (view.Height < LeastShownOfRow) continue;
            var rows = WholeRows.RowsOf(list.Content).Select(row => row.Node).Where(IsSeen).ToList();
            if (rows.Count == 0) continue;

            // What the list shows ends where a strip drawn over it begins, or the trim of its panel.
            var covers = DrawnOver(list).Where(cover => cover.Box.Top > view.Top + Slack && cover.Box.Top < view.Bottom - Slack
                && cover.Box.Left < view.Right - Slack && cover.Box.Right > view.Left + Slack).ToList();
            var panel = list.Ancestor<PopupFrame>() is { } frame ? SKRect.Inflate(Downwards(frame.ScreenBounds), -PanelRim, -PanelRim) : Screen;
            var (end, cutBy) = (view.Bottom, "the list's edge");
            foreach (var cover in covers.Where(cover => cover.Box.Top < end)) (end, cutBy) = (cover.Box.Top, $"{cover.Node.Path} drawn over it");
            if (panel.Bottom < end) (end, cutBy) = (panel.Bottom, "its popup's frame");

            // A page's list runs on under the bottom tabs, and a row taller than the list cannot show whole.
            if (cutBy == "the list's edge" && list.Ancestor<TabPage>() is { } page && Math.Abs(end - Downwards(page.ScreenBounds).Bottom) <= Slack) continue;
            var last = rows.Select(row => (Row: row, Box: Downwards(row.ScreenBounds)))
                .Where(row => row.Box.Top < end - LeastShownOfRow && row.Box.Bottom > view.Top && row.Box.Height <= view.Height)
                .OrderByDescending(row => row.Box.Bottom).FirstOrDefault();
            if (last.Row is not null && last.Box.Bottom > end + Slack)
                yield return $"row cut by {cutBy}: {last.Row.Path} shows {end - last.Box.Top:0} of {last.Box.Height:0} in {list.Path}";
        }
    }

    /// <summary>A box on the screen with y growing downwards, so that its top is the edge that the player sees on top.</summary>
    private static SKRect Downwards(SKRect box) => new(box.Left, -box.Bottom, box.Right, -box.Top);

    /// <summary>What the layer of a list draws after it, outside it, with the box of each.</summary>
    private static IEnumerable<(Node Node, SKRect Box)> DrawnOver(Node list)
    {
        var layer = list;
        while (layer.Layer == 0 && layer.Parent is not null) layer = layer.Parent;
        bool past = false;
        foreach (var node in InDrawingOrder(layer))
        {
            if (node == list) past = true;
            else if (past && !node.IsInside(list) && Draws(node) && IsSeen(node) && !IsMeantToCover(node)) yield return (node, Downwards(node.ScreenBounds));
        }
    }

    /// <summary>A layer's shown nodes in the order that they are drawn, without the layers that float above it.</summary>
    private static IEnumerable<Node> InDrawingOrder(Node node)
    {
        yield return node;
        foreach (var child in node.Children.Where(child => child.IsShown && child.Layer == 0))
            foreach (var below in InDrawingOrder(child)) yield return below;
    }

    private static bool Draws(Node node) => node switch
    {
        Label label => label.PlainText.Trim().Length > 0,
        Sprite sprite => sprite.Picture is not null,
        _ => DrawsOfItsOwn(node.GetType()),
    };

    private static readonly Dictionary<Type, bool> OwnDrawing = [];

    private static bool DrawsOfItsOwn(Type type)
    {
        if (!OwnDrawing.TryGetValue(type, out bool draws))
            OwnDrawing[type] = draws = type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Node);
        return draws;
    }
}
