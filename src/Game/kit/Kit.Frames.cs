namespace Tallowmere.Game;

public static partial class Kit
{
    /// <summary>A popup's frame, as tall as its content. <paramref name="onClose"/> is its close button and the back key.</summary>
    public static PopupFrame Popup(Words title, Action? onClose, params ReadOnlySpan<Node> content) => new(title, onClose, content);

    /// <summary>The frame of a popup that takes the whole screen. Let one child grow.</summary>
    public static ScreenFrame Screen(Words title, Action? onClose, params ReadOnlySpan<Node> content) => new(title, onClose, content);

    /// <summary>A small popup of a screen's own (a tip, a result) that closes by itself.</summary>
    public static Dialog Dialog(string name, Words title, params ReadOnlySpan<Node> content)
    {
        var dialog = new Dialog(name);
        return dialog.Holding(Popup(title, dialog.Hide, content));
    }

    /// <summary>A small popup of a screen's own whose closing the screen handles.</summary>
    public static Dialog Dialog(string name, Words title, Action? onClose, params ReadOnlySpan<Node> content) =>
        new Dialog(name).Holding(Popup(title, onClose, content));

    /// <summary>A cover with a turning arrow, for while a request or a purchase is under way. It ignores the back key.</summary>
    public static Dialog Busy(string name, Words text) =>
        new Dialog(name).Holding(
            new Column(new Spinner("icon/refresh", -240).Sized(84), Paragraph(text).Outlined()).Showing(Chrome("panel")).Pad(36).Gap(20).Wide(480));

    /// <summary>
    /// Turning rays behind something just won, and sparkles over it. Where the prize has counts or words of its own, the
    /// sparkles rise from behind it instead, so that none of them ever crosses a number.
    /// </summary>
    public static Pile Radiant(Node prize, float size = 280, bool sparklesBehind = false) => new Pile(prize).Tall(size * 0.8f).With(pile =>
    {
        pile.Insert(0, new Spinner("ui/rays", 24).Sized(size).Pin(Anchor.Center));
        var sparkles = new Particles("icon/sparkle") { Rate = 7, Speed = (50, 130), Lifetime = 1, Area = new(size / 2) }.Pin(Anchor.Center);
        if (!sparklesBehind)
        {
            pile.Add(sparkles);
            return;
        }

        // From behind, more of them and from further out, so that as many show between the prizes as over a single one.
        (sparkles.Rate, sparkles.Area) = (10, new(size * 0.85f));
        pile.Insert(1, sparkles);
    });
}
