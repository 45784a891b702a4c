namespace Tallowmere.Game;

/// <summary>The red mark on a corner that says "something to do here", or how many things. It begins hidden.</summary>
public sealed class Badge : Pile
{
    public Badge()
    {
        Label = Kit.Tag("!").Outlined();
        this.Named("badge").Showing("ui/badge").Sized(32).Pin(Anchor.TopRight, 5, 5).Hidden().Add(Label);
    }

    public Label Label { get; }

    /// <summary>Shows a count, or hides the badge at 0.</summary>
    public void ShowCount(int count) => (Visible, Label.Text) = (count > 0, count > 99 ? "99+" : $"{count}");
}

/// <summary>A round button with a caption across its foot, as on the field.</summary>
public class Medallion : motion_button
{
    /// <summary>How much wider the caption is than the picture: on the field, neighbours stand 16 apart.</summary>
    private const float CaptionOverhang = 14;

    public Medallion(string name, string icon, Words caption, Action? onClick, float size = 68)
        : base(name, onClick)
    {
        Icon = Kit.Icon(icon, MathF.Round(size * 0.68f));
        Label = Kit.Tag(caption, 18).Outlined().Sized(size + CaptionOverhang, 22).Pin(Anchor.Bottom, 0, -14);
        Label.Visible = !caption.IsEmpty;
        this.Showing(Kit.Chrome("medal")).Sized(size).Add(Icon, Label, Badge);
    }

    public Sprite Icon { get; }

    public Label Label { get; }

    public Badge Badge { get; } = new();

    /// <summary>The caption hangs below the picture, and a tap on it counts too.</summary>
    protected override SKRect TapBox => Label.Visible
        ? SKRect.Union(Box, SKRect.Create(Label.X - Label.Width / 2, -Label.Y - Label.Height / 2, Label.Width, Label.Height))
        : Box;
}

/// <summary>A tick box with a caption. A tap only calls the handler; the screen then sets <see cref="IsOn"/>.</summary>
public sealed class Toggle : Button
{
    private readonly Sprite tick = Kit.Icon("icon/check", 38).Hidden();

    public Toggle(string name, Words caption, Action onClick)
        : base(name, onClick)
    {
        Label = Kit.Text(caption, 23).Left();
        this.Tall(56).Add(new Row(new Pile(tick).Showing(Kit.Chrome("input")).Sized(48), Label));
    }

    public Label Label { get; }

    public bool IsOn
    {
        get => tick.Visible;
        set => tick.Visible = value;
    }
}

/// <summary>A row of a list: a raised card with its parts side by side. With a handler the row itself takes taps.</summary>
public class ListRow : Button
{
    private readonly Row cells = new Row().Gap(14).Grow();

    public ListRow(Action? onClick = null, float? height = 112)
        : base("item", onClick)
    {
        Reacts = false;
        Highlighted = false;
        cells.GrowWeight = height is null ? 0 : 1;
        this.Pad(10).Tall(height).Add(cells);
    }

    /// <summary>Gives the row a gold rim, as for the piece being worn.</summary>
    public bool Highlighted
    {
        get;
        set => SpriteName = Kit.Chrome((field = value) ? "card_on" : "card");
    }

    public ListRow Cells(params ReadOnlySpan<Node> parts)
    {
        cells.Add(parts);
        return this;
    }
}

/// <summary>A picture that turns for ever.</summary>
public sealed class Spinner(string sprite, float degreesPerSecond) : Sprite(sprite)
{
    protected override void OnFrame() => Rotation = (Rotation + degreesPerSecond * Time.Delta) % 360;
}

/// <summary>A label that follows a value, and is rewritten only when the value changes.</summary>
public sealed class LiveLabel<T>(Func<T> value, Func<T, string> format, float size = 24) : Label("", size)
{
    private T? shown;

    protected override void OnShow() => Text = format(shown = value());

    protected override void OnFrame()
    {
        if (!EqualityComparer<T>.Default.Equals(shown, value())) OnShow();
    }
}

/// <summary>
/// A number that keeps itself up to date, written into its <paramref name="text"/> at its place "{0}" (the number alone
/// without one) in the form that its screen states for it with <see cref="Amounts.Writes{T}"/>.
/// </summary>
public sealed class LiveAmount(Func<BigInteger> value, float size = 24, Func<string>? text = null) : Label("", size)
{
    private BigInteger shown;

    protected override void OnShow() => this.ShowAmounts(text?.Invoke() ?? "{0}", shown = value());

    protected override void OnFrame()
    {
        if (shown != value()) OnShow();
    }
}
