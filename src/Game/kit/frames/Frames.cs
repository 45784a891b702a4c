namespace Tallowmere.Game;

/// <summary>What surrounds a popup's content: a title and a way out.</summary>
public interface IFrame
{
    Label Title { get; }

    Action? OnClose { get; }

    bool Visible { get; }

    /// <summary>Set while another popup is over this one: the title and the close button give way to that one's.</summary>
    bool Covered { get; set; }

    /// <summary>What <see cref="Covered"/> does to a frame's title and close button: they keep their room, out of sight.</summary>
    protected static void GiveWay(bool covered, Node title, Node? close)
    {
        title.Alpha = covered ? 0 : 1;
        close?.Alpha = covered ? 0 : 1;
    }
}

/// <summary>A panel with a ribbon for its title and a close button on its corner.</summary>
public sealed class PopupFrame : motion_pop, IFrame
{
    public const float Narrow = 560;
    public const float Normal = 640;
    public const float Broad = 700;

    public PopupFrame(Words title, Action? onClose, ReadOnlySpan<Node> content)
        : base(content)
    {
        OnClose = onClose;
        Title = Kit.Text(title, 34).Outlined().Named("title");
        this.Showing(Kit.Chrome("panel")).Wide(Normal).Pad(32, 56, 32, 32).Gap(12).Pin(Anchor.Center, 0, -12);
        Add(ribbon = new Pile(Title).Showing(Kit.Chrome("ribbon")).Pad(52, 4, 52, 14).Sized(450, 78).Pin(Anchor.Top, 0, 36));
        if (onClose is not null) Add(close = Kit.Close(onClose).Pin(Anchor.TopRight, 6, 18));
    }

    public Label Title { get; }

    public Action? OnClose { get; }

    public bool Covered { get; set => IFrame.GiveWay(field = value, ribbon, close); }

    private readonly Pile ribbon;
    private readonly Node? close;
}

/// <summary>A whole-screen frame: a bar with the title and a close button, and the content below it.</summary>
public sealed class ScreenFrame : Column, IFrame
{
    private readonly SKColor backdrop = Hue.Page;

    private readonly Node? close;

    public ScreenFrame(Words title, Action? onClose, ReadOnlySpan<Node> content)
    {
        OnClose = onClose;
        Title = Kit.Heading(title, 34).Left().Grow().Named("title");
        Bar = Kit.Bar(Title).Pad(20, 4, 10, 4).Tall(84);
        if (onClose is not null) Bar.Add(close = Kit.Close(onClose));
        this.Named("pop").Gap(0).Fill().Add(Bar, new Column(content).Pad(12).Aligned(Align.Center, Align.Start).Grow());
    }

    public Label Title { get; }

    public Action? OnClose { get; }

    public bool Covered { get; set => IFrame.GiveWay(field = value, Title, close); }

    private Row Bar { get; }

    /// <summary>Puts balances or small buttons between the title and the close button.</summary>
    public ScreenFrame WithInBar(params ReadOnlySpan<Node> nodes)
    {
        for (int i = 0; i < nodes.Length; i++) Bar.Insert(1 + i, nodes[i]);
        return this;
    }

    protected override void OnShow() => Parent!.CoversScreen = Parent.Layer > 0;

    protected override void OnHide() => Parent?.CoversScreen = false;

    protected override void Draw(Renderer renderer) => renderer.FillBox(Box, backdrop);
}
