/*
 * Draws a mission as a button that keeps itself up to date by polling. The base class looks at
 * Progress and IsMet every tenth of a second and on being shown; the subclasses answer from the
 * saved counters in DEF_DEVIL and word the line through Describe. The main-chain banner hands its
 * click to an action from its creator, while the repeat banner pays its reward itself.
 */
namespace Tallowmere.Game;

/// <summary>A mission on the main page: its line and its ruby. It lights up and blinks while it can be claimed.</summary>
public abstract class MissionBanner : Button
{
    private const float TickSeconds = 0.1f;
    /// <summary>
    /// A blink lasts ten ticks, or one second: lit for ticks 0 to 6, dark for 7 to 9.
    /// </summary>
    private const int BlinkTicks = 10;
    private const int LitTicks = 7;

    /// <summary>A mission not met yet: its card a shade darker, its prize faint.</summary>
    private const float UnmetPrizeAlpha = 0.7f;

    private static readonly SKColor UnmetTint = new(150, 150, 150);

    private readonly Label line = Kit.Text(size: 20).Wrapped().Left().Grow().Named("text");
    private readonly Label reward = Kit.Text(size: 20).Outlined().Named("cash");
    private readonly Column prize;
    private readonly Sprite success = new Sprite(Kit.Chrome("select"), "effect_success").Overlay().Hidden();
    /// <summary>
    /// The progress last written out. It starts at a pair unlike a fresh (0, 0), so that the first
    /// Refresh fills in the texts.
    /// </summary>
    private (int Index, int Count) drawn = (-1, -1);
    private float m_Frame;
    private int gEffectTimer;

    protected MissionBanner(string name)
        : base(name)
    {
        prize = new Column(Kit.Icon("devil/ruby", 34), reward).Gap(0).Wide(64);
        // The order of the children matters: the repeat banner hides Children[0] while it is
        // locked.
        this.Showing(Kit.Chrome("card")).Pad(16, 6, 8, 6).Tall(84).DimsOutOfReach(1, UnmetTint).Add(new Row(line, prize).Gap(6).Grow(), success);
        prize.DimsOutOfReach(UnmetPrizeAlpha);
    }

    protected abstract (int Index, int Count) Progress { get; }

    protected abstract bool IsMet { get; }

    protected abstract (string Line, int Ruby) Describe(int index);

    protected virtual void Refresh()
    {
        // The texts are rebuilt only when index or count has moved. What follows runs on every
        // tick, since the blink, and the lock of the repeat mission, change without them.
        if (drawn != Progress)
        {
            drawn = Progress;
            var (text, ruby) = Describe(drawn.Index);
            line.Text = Tightened(text);
            reward.ShowAmount(ruby);
        }
        prize.ShowInReach(IsMet);
        this.ShowInReach(IsMet);
        SpriteName = IsMet ? "night/card_on" : "night/card";
        success.Visible = IsMet && gEffectTimer % BlinkTicks < LitTicks;
    }

    protected override void OnShow() => Refresh();

    protected override void OnFixedStep()
    {
        // The tick counter runs on even while the mission is unmet, so the blink may begin at any
        // point of its cycle.
        if (!Countdown.Passes(ref m_Frame, Time.FixedDelta, TickSeconds)) return;
        gEffectTimer++;
        Refresh();
    }

    /// <summary>"( 0 / 1 )" without its blanks, so that the line cannot wrap inside it.</summary>
    private static string Tightened(string text) => text.Replace("( ", "(").Replace(" / ", "/").Replace(" )", ")");
}

/// <summary>The present step of the main chain.</summary>
public sealed class ui_devil_text_mission : MissionBanner
{
    public ui_devil_text_mission(Action onClick)
        : base(nameof(ui_devil_text_mission)) => Clicked = onClick;

    protected override (int Index, int Count) Progress => (DEF_DEVIL.TUTORIAL_MISSION_CLEAR, DEF_DEVIL.TUTORIAL_MISSION_CLEAR_COUNT);

    /// <summary>
    /// The count needed depends on the step: 10 for NO3_LEVELUP_WEAPON, 2 for NO11_EQUIP_RUNE and 1
    /// for the others.
    /// </summary>
    protected override bool IsMet => DEF_DEVIL_MISSION.MAIN_MISSION_IS_CLEAR(Progress.Index);

    protected override (string, int) Describe(int index) =>
        (DEF_DEVIL.TEXT_MISSION(index, nCount: true), DEF_DEVIL_MISSION.MAIN_MISSION_REWARD(index));
}

/// <summary>The legend weapon to make next. It is locked until the main chain has shown the way.</summary>
public sealed class ui_devil_text_mission_repeat : MissionBanner
{
    private readonly Row cover = Kit.Locked(Caption.Get("devil.repeat_locked"));

    public ui_devil_text_mission_repeat()
        : base(nameof(ui_devil_text_mission_repeat))
    {
        Clicked = OnClick_GetReward;
        Add(cover);
    }

    /// <summary>
    /// The index encodes the weapon asked for, three star steps to a grade: index 4 means grade 1
    /// (4 / 3) with 2 stars (4 % 3 + 1).
    /// </summary>
    protected override (int Index, int Count) Progress =>
        (DEF_DEVIL.TUTORIAL_REPEAT_MISSION_CLEAR, DEF_DEVIL.TUTORIAL_REPEAT_MISSION_CLEAR_COUNT);

    /// <summary>
    /// The index may run past the named REPEAT values; the cast does no harm, because the test
    /// looks only at the count.
    /// </summary>
    protected override bool IsMet =>
        DEF_DEVIL_MISSION.REPEAT_MISSION_START && DEF_DEVIL_MISSION.REPEAT_MISSION_IS_CLEAR((DEF_DEVIL_MISSION.REPEAT)Progress.Index);

    public void OnClick_GetReward()
    {
        if (!IsMet) return;
        // Read before REPEAT_MISSION_CLEAR moves the index on. That call also tests the next goal
        // at once, so the banner can stay lit after a claim.
        int ruby = DEF_DEVIL_MISSION.REPEAT_MISSION_REWARD(Progress.Index);
        DEF_DEVIL_MISSION.REPEAT_MISSION_CLEAR();
        DEF_DEVIL.UseDevilCashNormal(ruby);
        DEF_DEVIL.SAVE(1);
        Refresh();
        pop_devil_alert_get_item.GetInstance().Open(nCash: true, nBless: false, nBlack: false, nPoint: false, ruby);
    }

    protected override (string, int) Describe(int index) => (DEF_DEVIL.TEXT_REPEAT_MISSION(index), DEF_DEVIL_MISSION.REPEAT_MISSION_REWARD(index));

    protected override void Refresh()
    {
        // Open from NO10_CLEAR_TOWER on. Until then IsMet is false too, so the base leaves the
        // covered card dim.
        cover.Visible = !DEF_DEVIL_MISSION.REPEAT_MISSION_START;
        Children[0].Visible = !cover.Visible;
        base.Refresh();
    }
}
