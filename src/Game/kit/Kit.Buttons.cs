namespace Tallowmere.Game;

public static partial class Kit
{
    public static KitButton Buy(string name, Words caption, Action? onClick) => new(name, Role.Gold, caption, onClick);

    public static KitButton Go(string name, Words caption, Action? onClick) => new(name, Role.Green, caption, onClick);

    public static KitButton Neutral(string name, Words caption, Action? onClick) => new(name, Role.Blue, caption, onClick);

    public static KitButton Danger(string name, Words caption, Action? onClick) => new(name, Role.Red, caption, onClick);

    /// <summary>A gold button with a currency's icon and a price, under a caption if one is given.</summary>
    public static PriceButton Price(string name, string icon, Action? onClick, Words caption = default) => new(name, icon, caption, onClick);

    /// <summary>The row of buttons at the foot of a popup.</summary>
    public static Row Buttons(params ReadOnlySpan<Node> buttons) => Even(buttons).Pad(0, 6, 0, 0);

    /// <summary>A square button with a picture for a caption.</summary>
    public static motion_button IconButton(string name, string icon, Action? onClick, Role role = Role.Blue, float size = 60) =>
        new motion_button(name, onClick, Icon(icon, size * 0.62f)).Showing(Chrome("button", role)).Pad(0, 0, 0, size / 12).Sized(size);

    public static motion_button Close(Action onClose) => IconButton("close", "icon/close", onClose, Role.Red, 64);

    /// <summary>Something between a left and a right arrow.</summary>
    public static Row Stepper(Action onPrevious, Node middle, Action onNext) =>
        new(IconButton("left", "icon/arrow_left", onPrevious), middle.Grow(), IconButton("right", "icon/arrow_right", onNext));

    /// <summary>Binds a button that acts while it is held. Give such a button no click handler, or a tap acts twice.</summary>
    public static T Held<T>(this T button, Action onPress, Action onRelease) where T : Button
    {
        (button.Pressed, button.Released) = (onPress, onRelease);
        return button;
    }

    /// <summary>Puts a hidden red mark on a node's corner.</summary>
    public static T Badged<T>(this T node, out Badge badge) where T : Node => node.Holding(badge = new Badge());
}
