using System.Runtime.CompilerServices;

namespace Tallowmere.Game;

/// <summary>
/// How a widget is drawn while what it offers cannot be had: an alpha, for a picture a tint, and for a button whether it
/// also turns grey under that alpha. A price button's look may stand for its price alone (<paramref name="WhileShort"/>):
/// it is out of reach exactly while the balance falls short.
/// </summary>
public readonly record struct OutOfReachLook(float Alpha, SKColor? Tint = null, bool Grey = false, bool WhileShort = false);

/// <summary>
/// The look of what cannot be had (a price that the balance falls short of, a level not reached, a piece not owned) where
/// a screen's rules give one of its own: the widget is drawn at that alpha, and a picture in that tint, in place of the grey
/// button and the shortfall colour of a price, which stay for the widgets whose rules say nothing.
/// </summary>
public static class Reach
{
    /// <summary>The alpha that most screens' rules give what is out of reach.</summary>
    public const float Faint = 0.2f;

    private sealed class Stated(OutOfReachLook look)
    {
        public OutOfReachLook Look { get; } = look;

        public bool InReach { get; set; } = true;
    }

    private static readonly ConditionalWeakTable<Node, Stated> States = [];

    /// <summary>
    /// States the look that the widget takes while what it offers is out of reach. A button keeps its role's colour unless
    /// it is to turn <paramref name="grey"/> as well, and its price stays white: its alpha says it.
    /// </summary>
    public static T DimsOutOfReach<T>(this T node, float alpha, SKColor? tint = null, bool grey = false) where T : Node =>
        node.DimsOutOfReach(new OutOfReachLook(alpha, tint, grey));

    /// <summary>States the look of a price button that is out of reach exactly while its currency falls short of the price.</summary>
    public static T DimsWhileShort<T>(this T button, float alpha) where T : PriceButton => button.DimsOutOfReach(new OutOfReachLook(alpha, WhileShort: true));

    private static T DimsOutOfReach<T>(this T node, OutOfReachLook look) where T : Node
    {
        States.AddOrUpdate(node, new Stated(look));
        if (node is KitButton button) button.Restyle();
        return node;
    }

    /// <summary>Draws the widget in reach, at alpha 1 and untinted, or in the look that its screen stated for out of reach.</summary>
    public static void ShowInReach(this Node node, bool inReach)
    {
        if (!States.TryGetValue(node, out var stated)) throw new InvalidOperationException($"{node.Path} states no look for out of reach");
        stated.InReach = inReach;
        node.Alpha = inReach ? 1 : stated.Look.Alpha;
        if (stated.Look.Tint is { } tint && node is Sprite sprite) sprite.Tint = inReach ? Hue.White : tint;
    }

    /// <summary>The look that the widget's screen stated for out of reach, if it stated one.</summary>
    public static OutOfReachLook? LookOf(Node node) => States.TryGetValue(node, out var stated) ? stated.Look : null;

    /// <summary>Whether the widget was last shown in reach.</summary>
    public static bool IsInReach(Node node) => !States.TryGetValue(node, out var stated) || stated.InReach;
}
