using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Holds the field up when a stage ends: a banner after a clear, the way back and its countdown after a fall.</summary>
public sealed class pop_devil_stage_move : Popup
{
    private const int StagesBack = 1000;
    private const int CountdownSeconds = 5;
    private const int ClearSeconds = 2;
    private const int PulseSteps = 10;
    private const float BannerDelay = 0.1f;

    /// <summary>The clear banner stands this far above the screen's centre, over the fight and clear of the panels below it.</summary>
    private const float BannerLift = 150;

    /// <summary>How dark the banner's band is: the fight behind the title goes quiet, and the field above and below shows.</summary>
    private const byte BandAlpha = 0xd0;

    private readonly Column clear, fail;
    private readonly Row rewards;
    private readonly BannerLine upperLine = new(), lowerLine = new();
    private readonly ColorBox band = new(SKColors.Transparent, "band");
    private readonly Label title, tip, black, ruby, bless, time;

    /// <summary>Over the countdown, so that the button says what the number is counting down to.</summary>
    private readonly Label countdownCaption = Kit.Text(Caption.Get("devil_shop.retry_in"), 21).Outlined();
    private readonly List<Sprite> packageIcons = [];
    private page_devil_ui m_PageDungeon = null!;
    private bool m_Again;
    private int m_Timer;
    private int m_AutoTime;
    private float m_Frame;

    public pop_devil_stage_move()
    {
        rewards = Kit.Even(Kit.Amount("black_diamond", out black, 34), Kit.Amount("devil/ruby", out ruby, 34), Kit.Amount("devil/ruby_bless", out bless, 34));
        Add(
            band.Sized(Stage.Width, 0).At(0, BannerLift),
            clear = new Column(
                title = Kit.Heading(Caption.Get("devil_shop.clear"), 72),
                rewards.Showing(Kit.Chrome("well")).Pad(18),
                tip = Kit.Paragraph(DevilTag.TIP_STAGE_CLEAR, 22).Outlined(),
                Retries()).Wide(600).At(0, BannerLift).Named("clear"),
            upperLine,
            lowerLine,
            fail = Kit.Popup(Caption.Get("devil_shop.fail"), null,
                Kit.Message("dungeon/defeat", DevilTag.TIP_STAGE_FAIL_BACK),
                Kit.Note(DevilTag.TIP_STAGE_FAIL_AGAIN),
                Retries(),
                Kit.Go("button", "START", OnClick_Fail).Wide(260).As(out var button)).Named("fail"));
        time = button.Label;
        button.Insert(0, countdownCaption);
    }

    /// <summary>Stays on the field after an automatic retry, so it belongs to the main page and not to this overlay.</summary>
    public Row RetryNotice { get; } = new Row().Named("retry_notice").Showing(Kit.Chrome("panel")).Pad(26, 18).Wide(520).Hidden();

    protected override bool TakesBackKey => false;

    private static bool RetriesAreFree =>
        pop_devil_shop_event.NOW_OFFLINE_PACKAGE() && EVENT_MONTH_PACKAGE == (int)pop_devil_shop_event.MONTH.BIG;

    public void Init(page_devil_ui nPage)
    {
        m_PageDungeon = nPage;
        RetryNotice.Add(new Column(Kit.Paragraph(DevilTag.ALERT_RETRY, 22), Retries()).Grow(), Kit.Close(() => RetryNotice.Visible = false));
        nPage.Add(RetryNotice.Pin(Anchor.Top, 0, -270));
    }

    /// <summary>The amounts have been credited already.</summary>
    public void Open(int nBlack, int nCash, int nBless, bool nClear)
    {
        (m_Again, m_Timer, m_Frame, m_AutoTime) = (nBlack < 1 && nCash < 1, 0, 0, CountdownSeconds);
        clear.Visible = fail.Visible = upperLine.Visible = lowerLine.Visible = band.Visible = false;
        band.Color = Hue.Page.WithAlpha(BandAlpha);
        rewards.Visible = tip.Visible = !m_Again;
        black.ShowAmount(nBlack);
        ruby.ShowAmount(nCash);
        bless.ShowAmount(nBless);
        foreach (var icon in packageIcons) icon.Visible = RetriesAreFree;
        page_devil_ui.PAUSE = true;
        Show();
        After(BannerDelay, () => (nClear ? clear : fail).Visible = true);
    }

    public void OnClick_Fail()
    {
        STAGE = Math.Max(STAGE - StagesBack, 0);
        SAVE(1);
        PauseGame();
    }

    /// <summary>Lets the field run again.</summary>
    public void PauseGame()
    {
        page_devil_ui.PAUSE = false;
        m_PageDungeon.StageFieldRestart();
        m_PageDungeon.RefreshStageUI();
        Hide();
    }

    protected override void OnFixedStep()
    {
        if (clear.Visible) StepClear();
        else if (fail.Visible) StepFail();
    }

    /// <summary>The retries left; the package's mark beside them says that none is used up while it runs.</summary>
    private Row Retries() => new(
        Kit.Icon("devil/auto_watch", 40),
        new LiveAmount(() => AUTO_WATCH).Named("count"),
        Kit.Icon("devil/package", 40).Named("package").Hidden().With(packageIcons.Add));

    private void StepClear()
    {
        m_Timer++;
        upperLine.Visible = lowerLine.Visible = band.Visible = true;
        float half = (m_Again ? 130 : 190) + Math.Max(2 * PulseSteps - m_Timer, 0);
        (upperLine.Y, lowerLine.Y, band.FixedHeight) = (BannerLift + half, BannerLift - half, 2 * half);
        int pulse = Math.Max(PulseSteps - Math.Abs(m_Timer - PulseSteps), 0);
        (title.Scale, rewards.Scale) = (1 + 0.01f * pulse, 1 + 0.005f * pulse);
        m_Frame += Time.FixedDelta;
        if (m_Frame >= ClearSeconds) PauseGame();
    }

    private void StepFail()
    {
        bool automatic = AUTO_WATCH > 0 || RetriesAreFree;
        if (automatic) time.ShowAmount(m_AutoTime);
        else time.Text = "START";
        countdownCaption.Visible = automatic;
        if (!automatic) return;
        m_Frame += Time.FixedDelta;
        if (m_Frame < 1) return;
        m_Frame--;
        if (--m_AutoTime > 0) return;
        if (!RetriesAreFree) AUTO_WATCH--;
        OnClick_Fail();
        RetryNotice.Visible = true;
    }

    private sealed class BannerLine : Node
    {
        public BannerLine() => this.Sized(640, 4);

        protected override void Draw(Renderer renderer) => renderer.FillBox(Box, Hue.Highlight);
    }
}
