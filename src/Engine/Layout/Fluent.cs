/*
 * Builds and adjusts nodes in call chains. Apart from As and Holding, the setters end in With,
 * which changes the node at once and hands back the same instance, not a copy. The type parameter
 * keeps the caller's own type along the chain, so a container setter such as Gap can still follow
 * a node setter such as Wide. When two calls set the same property, the later one wins.
 */
using System.Numerics;

namespace Tallowmere.Engine;

/// <summary>Setters that return the node, so that a layout is one expression.</summary>
public static class Fluent
{
    /// <summary>Hands the node to a field of its screen.</summary>
    public static T As<T>(this T node, out T store) where T : Node => store = node;

    public static T With<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node => node.With(n => n.Name = name);

    public static T Holding<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        node.Add(children);
        return node;
    }

    /// <summary>A free position, for a child of a plain node or sprite. Rows, columns and grids overwrite it.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.With(n => n.Position = new Vector2(x, y));

    /// <summary>
    /// A pinned node stops flowing, so its row or column closes up as if it were not there.
    /// Positive x moves it right and positive y moves it up. In a 400 by 300 parent, a 100 by 50
    /// node pinned TopRight with x = -10 lands at (140, 125) from the centre.
    /// </summary>
    public static T Pin<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node =>
        node.With(n => n.Pinned = (anchor, new Vector2(x, y)));

    /// <summary>Lays the node over the whole of its parent, whatever kind that is.</summary>
    public static T Overlay<T>(this T node) where T : Node => node.Fill().Pin(Anchor.Center);

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Wide(width).Tall(height);

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    /// <summary>
    /// Null removes a fixed width, so the node is measured or stretched again.
    /// </summary>
    public static T Wide<T>(this T node, float? width) where T : Node => node.With(n => n.FixedWidth = width);

    public static T Tall<T>(this T node, float? height) where T : Node => node.With(n => n.FixedHeight = height);

    /// <summary>
    /// In a row or column, a growing node's preferred length counts as 0, and weights divide what
    /// the others leave: 200 spare units become 50 and 150 for weights 1 and 3.
    /// </summary>
    public static T Grow<T>(this T node, float weight = 1) where T : Node => node.With(n => n.GrowWeight = weight);

    /// <summary>
    /// A fixed width or height still wins over filling in that direction.
    /// </summary>
    public static T Fill<T>(this T node) where T : Node => node.With(n => n.Fills = true);

    public static T KeepSpace<T>(this T node) where T : Node => node.With(n => n.KeepsSpace = true);

    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Visible = false);

    /// <summary>
    /// The condition is read once, during this call; the node does not follow later changes to it.
    /// </summary>
    public static T ShownIf<T>(this T node, bool condition) where T : Node => node.With(n => n.Visible = condition);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.With(n => n.Scale = scale);

    public static T Blocking<T>(this T node) where T : Node => node.With(n => n.BlocksTaps = true);

    public static T Clipped<T>(this T node) where T : Node => node.With(n => n.ClipsChildren = true);

    public static T Tinted<T>(this T sprite, SKColor tint) where T : Sprite => sprite.With(s => s.Tint = tint);

    /// <summary>Sets the picture; for a container, its background.</summary>
    public static T Showing<T>(this T sprite, string spriteName) where T : Sprite => sprite.With(s => s.SpriteName = spriteName);

    public static T Gap<T>(this T box, float spacing) where T : Container => box.With(b => b.Spacing = spacing);

    public static T Pad<T>(this T box, float all) where T : Container => box.Pad(all, all);

    public static T Pad<T>(this T box, float x, float y) where T : Container => box.Pad(x, y, x, y);

    public static T Pad<T>(this T box, float left, float top, float right, float bottom) where T : Container =>
        box.With(b => b.Padding = (left, top, right, bottom));

    /// <summary>
    /// Leaving out y sets AlignY back to Center, even if an earlier call chose otherwise.
    /// </summary>
    public static T Aligned<T>(this T box, Align x, Align y = Align.Center) where T : Container => box.With(b => (b.AlignX, b.AlignY) = (x, y));

    public static Label Left(this Label label) => label.With(l => l.Align = Align.Start);

    public static Label Right(this Label label) => label.With(l => l.Align = Align.End);

    public static Label Colored(this Label label, SKColor color) => label.With(l => l.Color = color);

    public static Label Outlined(this Label label) => label.With(l => l.HasOutline = true);

    public static Label Wrapped(this Label label) => label.With(l => l.Wraps = true);
}
