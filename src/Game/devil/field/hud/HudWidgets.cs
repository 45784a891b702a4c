/*
 * Holds the small widgets from which the main page is built. The gauge polls its source each frame
 * and redraws on a change, while the menu and skill buttons wait for the page to push their state.
 * Both buttons keep that state in the visibility of their child nodes, so there is no separate
 * flag to hold in step.
 */
namespace Tallowmere.Game;

/// <summary>A gauge that follows a value and its maximum.</summary>
public sealed class LiveGauge : Gauge
{
    private readonly Func<(long Now, long Most)> read;
    private readonly AmountForm form;
    private (long Now, long Most) shown;

    /// <param name="form">How its screen writes the two numbers.</param>
    public LiveGauge(Role color, float height, Func<(long Now, long Most)> read, string icon = "", AmountForm form = AmountForm.Grouped)
        : base(color, height)
    {
        (this.read, this.form) = (read, form);
        if (icon.Length > 0) Add(Kit.Icon(icon, height + 4).Pin(Anchor.Left, -8));
    }

    public static string Fraction((long Now, long Most) amount) => Fraction(amount.Now, amount.Most);

    /// <summary>
    /// Reads and draws at once, so that a gauge shown again does not display old numbers until the
    /// next change.
    /// </summary>
    protected override void OnShow()
    {
        shown = read();
        Set(shown.Now, shown.Most, form);
    }

    protected override void OnFrame()
    {
        // Comparing the pair catches a change of the maximum as well as of the value, and spares
        // rewriting the text in frames where neither moved.
        if (shown != read()) OnShow();
    }
}

/// <summary>A button of the bottom menu, which may be locked, or marked as having something to do.</summary>
public sealed class MenuButton : Button
{
    private readonly Sprite picture;
    private readonly Sprite padlock = Kit.Icon("icon/lock", 44).Named("lock").Pin(Anchor.Center, 0, 12).Hidden();
    private readonly Badge ready = new Badge().Named("ready");

    public MenuButton(string name, string icon, Words caption, Action onClick)
        : base(name, onClick)
    {
        picture = Kit.Icon(icon, 58);
        this.Showing(Kit.Chrome("tab")).Pad(4, 6).Add(picture, Kit.Tag(caption, 20).Colored(Hue.Secondary).Outlined(), padlock, ready);
    }

    public bool Locked
    {
        get => padlock.Visible;
        set => (padlock.Visible, picture.Tint) = (value, value ? Hue.Unowned : Hue.White);
    }

    /// <summary>
    /// The lock is tested at the time of the call, so set Locked first: locking the button later
    /// leaves a badge that is already lit.
    /// </summary>
    public void ShowReady(bool hasWork) => ready.Visible = hasWork && !Locked;
}

/// <summary>The button of a timed skill: locked, ready, or showing the time that it has left.</summary>
public sealed class SkillButton : Medallion
{
    private const float Diameter = 80;

    private readonly Sprite padlock = Kit.Icon("icon/lock", 44).Named("lock").Pin(Anchor.Center);
    private readonly Label time = Kit.Heading(size: 20).Named("time").Wide(104).Pin(Anchor.Bottom, 0, Diameter).Hidden();
    /// <summary>
    /// The seconds last written into the label, kept so that the text is rebuilt once a second and
    /// not at every refresh.
    /// </summary>
    private long shownSeconds;

    public SkillButton(string name, string icon, Words caption, Action onClick)
        : base(name, icon, caption, onClick, Diameter)
    {
        Badge.Name = "ready";
        Add(padlock, time);
    }

    public bool Locked => padlock.Visible;

    public bool IsRunning => time.Visible;

    /// <summary>
    /// A closed skill shows the padlock alone. An open one shows its time while seconds remain, and
    /// its badge at zero or below: 90 seconds left gives the time and no badge.
    /// </summary>
    public void Refresh(bool open, long secondsLeft)
    {
        (padlock.Visible, Icon.Tint) = (!open, open ? Hue.White : Hue.Unowned);
        time.Visible = open && secondsLeft > 0;
        Badge.Visible = open && secondsLeft <= 0;
        if (secondsLeft != shownSeconds) time.Text = DEF.GetIngTimeFormat(shownSeconds = secondsLeft, twoLines: true) ?? "";
    }
}
