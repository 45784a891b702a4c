namespace Tallowmere.Game;

/// <summary>A reward for a video: its button, or the time until it is offered again.</summary>
public sealed class FreeVideoRow : ListRow
{
    private readonly Stamp readyAt;
    private readonly KitButton button;
    private readonly TimeLeft countdown = new();

    public FreeVideoRow(string name, string picture, TAG title, Stamp readyAt, Action onClick, string amount = "")
    {
        this.readyAt = readyAt;
        Amount = Kit.Heading(amount, 28).Named("gold");
        button = Kit.Go("bt_up", TAG.WORD_SHOP_SHOW_VIDEO, onClick).Wide(ShopKit.ButtonWidth);
        button.Add(Kit.Icon("icon/video", 38).Pin(Anchor.TopLeft, -10, 8));
        this.Named(name).Cells(ShopKit.Framed(picture, 92), Kit.Lines(Kit.Text(title, 25), Amount), button, countdown);
    }

    /// <summary>The saved moment at which the cool-down ends, in ticks of the local clock; 0 when there is none.</summary>
    public delegate ref long Stamp();

    public Label Amount { get; }

    public void Update()
    {
        long seconds = readyAt() > 0 ? (readyAt() - DEF.GetSystemTime()) / TimeSpan.TicksPerSecond : 0;
        if (seconds <= 0) readyAt() = 0;
        countdown.Set(seconds);
        button.Visible = seconds <= 0;
    }
}
