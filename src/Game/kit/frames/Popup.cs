namespace Tallowmere.Game;

/// <summary>
/// A screen over the others. It begins hidden, dims and blocks what is behind it, and takes the back key while it is
/// the topmost popup. It floats, so it may be a child of whichever screen owns it.
/// </summary>
public abstract class Popup : Node
{
    /// <summary>
    /// Every popup dims what it covers alike, another popup too: the one below stays in sight, as dim as the screen
    /// behind the first, so that the player still sees where the popup on top came from.
    /// </summary>
    private static readonly SKColor Dim = new(0xb00c0604);

    /// <summary>Longer than a quick player's pause between two clicks.</summary>
    private const float UnaskedGraceSeconds = 0.6f;

    /// <summary>A popup that opens this long after the click that asked for it still counts as asked for.</summary>
    private const float AskedSeconds = 1.5f;

    private Node? settling;

    protected Popup()
    {
        Layer = Layers.Popup;
        Fills = BlocksTaps = true;
        Visible = false;
        Add(new Watch(this));
    }

    /// <summary>The popup that the player is looking at, if any. One that lets taps through is not in the way.</summary>
    public static Popup? Topmost => Stage.Current.Layers().OfType<Popup>().LastOrDefault(popup => popup.BlocksTaps);

    protected bool Dims { get; set; } = true;

    /// <summary>How much of what is behind it the popup's dim takes away, from 0 to 1.</summary>
    public float Dimming => Dims && !CoversScreen ? Dim.Alpha / 255f : 0;

    /// <summary>False leaves the back key to whoever else wants it, in the end the quit popup.</summary>
    protected virtual bool TakesBackKey => true;

    protected Node Content
    {
        set => Add(value);
    }

    /// <summary>The frames of this popup, without those of the popups inside it.</summary>
    public IEnumerable<IFrame> Frames => FramesIn(this);

    /// <summary>
    /// Shows the popup on top of its layer, with the opening bounce. One that opens by itself, not soon after a click
    /// or key press of the player's, first ignores taps for a moment: they were meant for what it covers.
    /// </summary>
    public void Show()
    {
        if (!Visible && !IsAskedFor()) ShowUnasked();
        else Open();
    }

    /// <summary>Shows a popup that nobody asked for. At first it takes taps without acting on them: they were meant for what it covers.</summary>
    public void ShowUnasked()
    {
        Open();
        var cover = settling = new Node("settling") { BlocksTaps = true }.Fill();
        Add(cover);
        cover.After(UnaskedGraceSeconds, cover.Detach);
    }

    public void Hide() => Visible = false;

    private static bool IsAskedFor()
    {
        var stage = Stage.Current;
        return stage.AskedAt != long.MinValue && stage.Frame - stage.AskedAt <= AskedSeconds * Time.FramesPerSecond;
    }

    private static IEnumerable<IFrame> FramesIn(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child is IFrame frame) yield return frame;
            else if (child is not Popup)
                foreach (var inner in FramesIn(child)) yield return inner;
        }
    }

    private void Open()
    {
        // A popup closed while it was settling takes taps again when it comes back.
        settling?.Detach();
        settling = null;
        Visible = true;
        BringToFront();
        foreach (var frame in Children.OfType<motion_pop>())
            if (frame.Visible) frame.Play();
        bool covers = Dims && BlocksTaps;
        foreach (var below in Stage.Current.Layers().ToArray())
            if (below is Popup popup && popup != this) popup.Cover(popup.IsUnderAnother() || (covers && popup.Layer <= Layer));
    }

    /// <summary>Whether a popup that dims what it covers is shown over this one.</summary>
    private bool IsUnderAnother()
    {
        bool above = false;
        foreach (var layer in Stage.Current.Layers())
        {
            if (layer == this) above = true;
            else if (above && layer is Popup { Dims: true, BlocksTaps: true, Visible: true }) return true;
        }
        return false;
    }

    /// <summary>Under another popup, a popup's title and close button would stand beside that one's: they give way.</summary>
    private void Cover(bool covered)
    {
        foreach (var frame in Frames) frame.Covered = covered;
    }

    /// <summary>The back key, already taken. By default it does what the frame's close button does.</summary>
    protected virtual void OnBack() => Children.OfType<IFrame>().LastOrDefault(frame => frame.Visible)?.OnClose?.Invoke();

    protected override void Draw(Renderer renderer)
    {
        if (Dims && !CoversScreen) renderer.FillBox(Box, Dim);
    }

    /// <summary>Hands the popup the back key while it is the topmost, and keeps its title out of sight while another covers it.</summary>
    private sealed class Watch(Popup popup) : Node
    {
        protected override void OnFrame()
        {
            popup.Cover(popup.IsUnderAnother());
            if (!DEF.gBACKKEY || Topmost != popup || !popup.TakesBackKey) return;
            DEF.gBACKKEY = false;
            Stage.Current.OnPlayersBehalf(popup.OnBack);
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
