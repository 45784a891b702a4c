/*
 * Runs the buff popup around one shared choice, gSkill, the focused buff. Cash goes through the
 * confirmation popup and back into StartUseSkill, a video goes through MyVideoAds, and a package
 * goes through the store and comes back through BuySuccess or BuySuccessMonth, which start all
 * buffs. The frame update keeps the video cooldown of the focused buff, so SetFocus must run
 * before anything that reads gSkill for a row.
 */
using static Tallowmere.Game.Datamanager;

namespace Tallowmere.Game;

/// <summary>The four timed buffs, started with cash, with a video or all together by a package.</summary>
public partial class pop_skill : Popup
{
    public const int UsePrice = 500;

    private const int UseSeconds = 6 * 3600;
    private const int MonthSeconds = 30 * 24 * 3600;
    private const int MonthCash = 100_000;
    private const int FreeCooldownSeconds = 600;

    /// <summary>
    /// Indexed by gSkill, so the order must follow the SKILL values; its length also sets the
    /// number of rows.
    /// </summary>
    private static readonly MyVideoAds.FROM[] VideoSources =
        [MyVideoAds.FROM.FREE_SKILL_SPEED, MyVideoAds.FROM.FREE_SKILL_ATT, MyVideoAds.FROM.FREE_SKILL_JEWEL, MyVideoAds.FROM.FREE_SKILL_PET];

    /// <summary>
    /// The cooldown and use count last written to the labels, kept so that the texts are rebuilt
    /// only on a change.
    /// </summary>
    private (long Wait, int Uses)? shownFreeState;

    /// <summary>When the focused buff's video cooldown began, in UTC ticks; 0 when none runs.</summary>
    private static ref long FreeStamp
    {
        // Returns a reference, so an assignment to FreeStamp writes straight into the saved field
        // of the buff in focus at that moment.
        get
        {
            switch ((SKILL)gSkill)
            {
                case SKILL.SPEED: return ref DEF.gSkillSPDFreeTime;
                case SKILL.ATT: return ref DEF.gSkillATTFreeTime;
                case SKILL.JEWEL: return ref DEF.gSkillJEWELFreeTime;
                default: return ref DEF.gSkillPETFreeTime;
            }
        }
    }

    private static bool IsFreeUseReady => FreeStamp == 0 && getSkillFreeCount() < MaxFreeUses;

    /// <summary>The grant of "package_skill".</summary>
    public static void BuySuccess() => StartAll(UseSeconds, "skill.bought_hours");

    /// <summary>The grant of "monthly_vip_skill".</summary>
    public static void BuySuccessMonth()
    {
        DEF.UseCashIAP(MonthCash);
        StartAll(MonthSeconds, "skill.bought_month");
    }

    /// <summary>
    /// Closes a purchase cover left from an earlier visit, so the popup opens on its rows.
    /// </summary>
    public void Open()
    {
        SetFocus((int)SKILL.SPEED);
        OnClick_CloseNetwork();
        RefreshSkillButtonInfo();
        Show();
    }

    /// <summary>
    /// Refreshes every row, as the one that had the focus must lose its highlight.
    /// </summary>
    public void SetFocus(int n)
    {
        gSkill = n;
        foreach (var (buff, row) in m_Rows.Index()) row.Refresh(focused: buff == n);
    }

    public void RefreshSkillButtonInfo()
    {
        m_UIForever.Visible = DEF.HasSkillVIP;
        m_UIOffers.Visible = !DEF.HasSkillVIP;
    }

    public void OnClick_Use_60() => m_POPConfirm.Open(gSkill);

    /// <summary>
    /// Called by the confirmation popup. Without enough cash it returns before anything changes;
    /// saving comes last, so that the payment and the started buff are stored together.
    /// </summary>
    public void StartUseSkill()
    {
        if (!Currency.Cash.Covers(UsePrice)) return;
        Scene.Get<page_field>().StartSkillEffect(gSkill);
        DEF_MISSION.MissionComplete(DEF_MISSION.MISSION0_USESKILL);
        Currency.Cash.Take(UsePrice);
        m_Rows[gSkill].OnClick_Use(UseSeconds);
        DEF.SAVE();
    }

    public void OnClick_Free()
    {
        if (IsFreeUseReady) MyVideoAds.Offer(VideoSources[gSkill]);
    }

    public void OnClick_Buy() => BuyPackage(pop_skill_confirm_buy.SixHours);

    public void OnClick_Buy_Month() => BuyPackage(pop_skill_confirm_buy.ThirtyDays);

    public void OnClick_CloseNetwork() => m_UIPurchase.Hide();

    public void OnClick_Close() => Hide();

    /// <summary>A purchase that failed or was cancelled leaves the cover up until the player closes it.</summary>
    protected override void OnFrame() => UpdateFreeSkill();

    /// <summary>
    /// The buffs start even if the popup does not exist; only the message needs it.
    /// </summary>
    private static void StartAll(int seconds, string caption)
    {
        foreach (var buff in Enum.GetValues<SKILL>()) SkillStart(buff, seconds);
        Scene.TryGet<pop_skill>()?.ShowPurchase(caption, finished: true);
    }

    /// <summary>
    /// The waiting cover goes up first on both paths, and StartAll later turns it into the finished
    /// message.
    /// </summary>
    private void BuyPackage(int sort)
    {
        ShowPurchase("skill.buying", finished: false);
        if (DEF_DEVICE.CheckNonRenewableProductRestore(pop.GetInstance())) pop_skill_confirm_buy.Buy(sort);
        else m_POPConfirmBuy.Open(sort);
    }

    private void ShowPurchase(string caption, bool finished)
    {
        m_UIPurchaseText.Text = Caption.Get(caption);
        m_UIPurchaseWait.Visible = !finished;
        m_UIPurchasePrize.Visible = finished;
        m_UIPurchase.Show();
    }

    /// <summary>Gives back one video use per finished cooldown, at most one a frame.</summary>
    private void UpdateFreeSkill()
    {
        long wait = 0;
        if (FreeStamp > 0)
        {
            // A cooldown begun 250 seconds ago leaves 600 - 250 = 350.
            wait = FreeCooldownSeconds - (Host.Clock.GetUtcNow().UtcTicks - FreeStamp) / TimeSpan.TicksPerSecond;
            // The stamp moves on by one cooldown, not to the present, so surplus time counts.
            // After 1500 seconds away, one frame leaves 900 elapsed, the next leaves 300, and the
            // wait is then 300. When minusSkillFreeCount returns false, the stamp is cleared.
            if (wait <= 0) FreeStamp = minusSkillFreeCount() ? FreeStamp + FreeCooldownSeconds * TimeSpan.TicksPerSecond : 0;
        }

        // Set each frame, ahead of the early return, and after the step above may have given a use
        // back.
        m_UIFree.Available = IsFreeUseReady;
        int uses = getSkillFreeCount();
        if (shownFreeState == (wait, uses)) return;
        shownFreeState = (wait, uses);
        m_UIFreeWait.Text = DEF.GetIngTimeFormat(wait, twoLines: false) ?? "READY";
        m_UIFreeWait.Visible = wait > 0;
        m_UIFreeCount.Text = $"{uses} / {MaxFreeUses}";
    }
}
