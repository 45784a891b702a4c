namespace Tallowmere.Game;

/// <summary>One of the six bottom tabs. It may be locked, show a badge, or call for a tap with a wagging hand.</summary>
public sealed class FieldTab : Button
{
    private readonly Label title;

    public FieldTab(string page, string icon, Action onClick, bool locked = false)
        : base("go_" + page, onClick)
    {
        title = Kit.Text(Caption.Get("field." + page), 22).Outlined().Named("title");
        Lock = new Pile(Kit.Icon("icon/lock", 44)).Showing(Kit.Chrome("shade")).Overlay().Named("lock");
        Lock.Visible = locked;
        Wait = move.Arrow("icon/hand").Named("wait");
        this.Pad(4, 4, 4, 8).Add(Kit.Icon(icon, 58), title, Lock, Badge.Pin(Anchor.TopRight, -2, -2));
        Add(new Node("hint", Wait).Pin(Anchor.Right, -24));
        Focused = false;
    }

    public Node Lock { get; }

    /// <summary>Shown while the tutorial waits for this tab to be opened.</summary>
    public Node Wait { get; }

    public Badge Badge { get; } = new();

    public bool Focused
    {
        get;
        set
        {
            field = value;
            SpriteName = value ? Kit.Chrome("button", Role.Gold) : Kit.Chrome("tab");
            title.Color = value ? Hue.White : Hue.Secondary;
        }
    }
}
