namespace Tallowmere.Game;

/// <summary>
/// A screen over the others. It begins hidden, dims and blocks what is behind it, and takes the back key while it is
/// the topmost popup. It floats, so it may be a child of whichever screen owns it.
/// </summary>
public abstract class Popup : Node
{
    private static readonly SKColor Dim = new(0xb00c0604);

    /// <summary>Longer than a quick player's pause between two clicks.</summary>
    private const float UnaskedGraceSeconds = 0.6f;

    private Node? settling;

    protected Popup()
    {
        Layer = Layers.Popup;
        Fills = BlocksTaps = true;
        Visible = false;
        Add(new BackKeyWatch(this));
    }

    /// <summary>The popup that the player is looking at, if any. One that lets taps through is not in the way.</summary>
    public static Popup? Topmost => Stage.Current.Layers().OfType<Popup>().LastOrDefault(popup => popup.BlocksTaps);

    protected bool Dims { get; set; } = true;

    /// <summary>False leaves the back key to whoever else wants it, in the end the quit popup.</summary>
    protected virtual bool TakesBackKey => true;

    protected Node Content
    {
        set => Add(value);
    }

    /// <summary>Shows the popup on top of its layer, with the opening bounce.</summary>
    public void Show()
    {
        // A popup closed while it was settling takes taps again when it comes back.
        settling?.Detach();
        settling = null;
        Visible = true;
        BringToFront();
        foreach (var frame in Children.OfType<motion_pop>())
            if (frame.Visible) frame.Play();
    }

    /// <summary>Shows a popup that nobody asked for. At first it takes taps without acting on them: they were meant for what it covers.</summary>
    public void ShowUnasked()
    {
        Show();
        var cover = settling = new Node("settling") { BlocksTaps = true }.Fill();
        Add(cover);
        cover.After(UnaskedGraceSeconds, cover.Detach);
    }

    public void Hide() => Visible = false;

    /// <summary>The back key, already taken. By default it does what the frame's close button does.</summary>
    protected virtual void OnBack() => Children.OfType<IFrame>().LastOrDefault(frame => frame.Visible)?.OnClose?.Invoke();

    protected override void Draw(Renderer renderer)
    {
        if (Dims && !CoversScreen) renderer.FillBox(Box, Dim);
    }

    private sealed class BackKeyWatch(Popup popup) : Node
    {
        protected override void OnFrame()
        {
            if (!DEF.gBACKKEY || Topmost != popup || !popup.TakesBackKey) return;
            DEF.gBACKKEY = false;
            popup.OnBack();
        }
    }
}

/// <summary>A popup without a class of its own; see <see cref="Kit.Dialog(string, Words, ReadOnlySpan{Node})"/>.</summary>
public sealed class Dialog : Popup
{
    public Dialog(string name) => Name = name;

    public Label Title => Children.OfType<IFrame>().First().Title;

    /// <summary>Swallows the back key without closing: the popup closes only through its own buttons.</summary>
    public bool IgnoresBack { get; set; }

    protected override void OnBack()
    {
        if (!IgnoresBack) base.OnBack();
    }
}
