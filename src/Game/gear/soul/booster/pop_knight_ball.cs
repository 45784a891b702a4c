/*
 * Moves DEF.SUPER_CRITICAL_BOOSTER between its states and keeps the popup in step with it.
 * Unlocking goes from Locked to Off, and the free strength from Off to Normal at once. The paid
 * strengths pass through Offer, the confirm dialog and OnClick_ConfirmBooster, which pays before
 * it switches. Stopping asks first, then returns to Off. These changes all end in SwitchTo, which
 * stores, saves and redraws.
 */
namespace Tallowmere.Game;

/// <summary>Switches the super-critical booster: off, at normal strength for free, or stronger for gems until the next rebirth.</summary>
public partial class pop_knight_ball : Popup
{
    /// <summary>
    /// SwitchTo stores these numbers in DEF and saves, so renumbering one would make a stored value
    /// mean another state.
    /// </summary>
    private const int Locked = 0, Off = 1, Normal = 10, Double = 20, Fivefold = 50;
    private const int DoublePrice = 5000, FivefoldPrice = 10_000;

    /// <summary>The strength whose purchase is being confirmed.</summary>
    private int offered = Double;

    private int m_NeedCash => offered == Double ? DoublePrice : FivefoldPrice;

    public void OnClick_Open()
    {
        // A dialog left open on an earlier visit would otherwise still be there.
        m_POPConfirmBoosster.Hide();
        m_POPCancelIngSuperCritical.Hide();
        Show();
        gOpen = true;
        m_TextMost.Text = Invariant($"/ {DEF.getStoneValue(DEF.SoulStone.SUPERCRT)}");
        RefreshSuperCriticalBooster();
    }

    public void RefreshSuperCriticalBooster()
    {
        int booster = DEF.SUPER_CRITICAL_BOOSTER;
        // The three tests exclude one another and cover every value, so one panel shows at a time:
        // 0 the lock, 1 the choice, and 10, 20 or 50 the running card.
        m_ImageLockSuperCritical.Visible = booster == Locked;
        m_ImageBoosterSuperCritical.Visible = booster == Off;
        m_ImageIngSuperCritical.Visible = booster is not (Locked or Off);
        m_TextIngSuperCritical.Text = CaptionOf(booster);
    }

    public void OnClick_Lock_SuperCritical()
    {
        // Without this check a late click could turn a running booster back to Off.
        if (DEF.SUPER_CRITICAL_BOOSTER == Locked) SwitchTo(Off);
    }

    public void OnClick_BoosterX1_SuperCritical()
    {
        if (DEF.SUPER_CRITICAL_BOOSTER == Off) SwitchTo(Normal);
    }

    public void OnClick_BoosterX2_SuperCritical() => Offer(Double);

    public void OnClick_BoosterX5_SuperCritical() => Offer(Fivefold);

    public void OnClick_ConfirmBooster()
    {
        m_POPConfirmBoosster.Hide();
        if (Currency.Cash.TryPay(m_NeedCash)) SwitchTo(offered);
    }

    public void OnClick_ConfirmBooster_Cancel() => m_POPConfirmBoosster.Hide();

    public void OnClick_Cancel()
    {
        if (m_ImageIngSuperCritical.Visible) m_POPCancelIngSuperCritical.Show();
    }

    public void OnClick_Cancel_OK()
    {
        m_POPCancelIngSuperCritical.Hide();
        SwitchTo(Off);
    }

    public void OnClick_Cancel_NO() => m_POPCancelIngSuperCritical.Hide();

    /// <summary>
    /// Locked and Off get the x1 caption too, but it then lands on the running card while that is
    /// hidden.
    /// </summary>
    private static string CaptionOf(int booster) => GLOBAL.GetStringGlobal(booster switch
    {
        Double => TAG.WORD_SPEED_X2,
        Fivefold => TAG.WORD_SPEED_X5,
        _ => TAG.WORD_SPEED_X1,
    });

    private void Offer(int booster)
    {
        if (DEF.SUPER_CRITICAL_BOOSTER != Off) return;
        // Must come before the cash check, because m_NeedCash is derived from it: 5000 for Double,
        // 10,000 for Fivefold.
        offered = booster;
        if (!Currency.Cash.Covers(m_NeedCash)) return;
        m_ButtonConfirm.SetPrice(m_NeedCash);
        m_ButtonConfirm.Label.Text = CaptionOf(booster);
        m_POPConfirmBoosster.Show();
    }

    private void SwitchTo(int booster)
    {
        DEF.SUPER_CRITICAL_BOOSTER = booster;
        DEF.SAVE();
        RefreshSuperCriticalBooster();
    }
}
