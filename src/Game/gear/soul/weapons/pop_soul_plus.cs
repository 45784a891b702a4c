/*
 * Runs attempts to raise a piece's plus and animates their outcome. Attempt takes the stones,
 * rolls and applies any gain at once, then starts one of two timers, which OnFixedStep advances
 * until Rest sets them back to 0. A running timer blocks further attempts. The card keeps showing
 * the old plus until the success animation calls Refresh.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Raises a soul piece's plus by chance, with plain or blessed stones. A failure costs only the stones.</summary>
public partial class pop_soul_plus : SoulWeaponWork
{
    /// <summary>
    /// Rates are in ten-thousandths, and the display divides by 100 without rounding, so 1250 reads
    /// as 12%.
    /// </summary>
    private const int Certain = 10_000;
    private const int BlessedDoubleFrom = 7000, BlessedTripleFrom = 9000;
    private const int RevealStep = 40, SettleStep = 50, FailEndStep = 70, SuccessEndStep = 100;
    private const float RevealScale = 1.2f, ShrinkPerStep = 0.01f, ShakeReach = 2;
    private const int Sparks = 18;

    /// <summary>The steps of the two animations; 0 at rest.</summary>
    private int m_TimerSuccess, m_TimerFail;

    private int m_SuccessRate => GetNeedPercentToPlus(Target.Grade, Target.Plus);

    private int m_NeedCount => GetNeedCountToPlus(Target.Grade, Target.Plus);

    public override void Open(DEF.SoulWeapon nSort, int nListIndex)
    {
        base.Open(nSort, nListIndex);
        m_POPBuyStone.Hide();
        // Clears an animation that was cut short when the popup closed, whose timer would
        // otherwise block attempts.
        Rest();
        ShowMode(blessed: false);
    }

    public override void Refresh()
    {
        m_UICard.Show(Target);
        m_UIMax.Visible = pop_soul_list.HasFullPlus(Target);
        m_UIAttempts.Visible = !m_UIMax.Visible;
        m_UIRate.Text = m_UIMax.Visible ? "-" : Invariant($"{m_SuccessRate / 100}%");
        m_UIPlus.SetPrice(m_NeedCount);
        m_UIPlusBless.SetPrice(m_NeedCount);
    }

    /// <summary>
    /// If the plain button is showing, the next mode is blessed, and the other way round.
    /// </summary>
    public void OnClick_ChangeMode() => ShowMode(blessed: m_UIPlus.Visible);

    public void OnClick_Plus() => Attempt(ref DEF.gSoulItemPlus, blessed: false);

    public void OnClick_PlusBless() => Attempt(ref DEF.gSoulItemPlusBless, blessed: true);

    public void OnClick_BuyPlus() => m_POPBuyStone.Open(0);

    public void OnClick_BuyPlusBless() => m_POPBuyStone.Open(1);

    protected override void OnFixedStep()
    {
        if (m_TimerSuccess > 0) UpdateSuccess(++m_TimerSuccess);
        if (m_TimerFail > 0) UpdateFail(++m_TimerFail);
    }

    private void Attempt(ref long stock, bool blessed)
    {
        if (pop_soul_list.HasFullPlus(Target) || m_TimerSuccess > 0 || m_TimerFail > 0 || stock < m_NeedCount) return;
        // Paid before the roll, so a failure costs the stones too. The ref parameter makes this
        // write to the stock of the mode in use.
        stock -= m_NeedCount;
        (blessed ? m_UIPlusBless : m_UIPlus).Play();
        m_UICard.Sparks.Burst(blessed ? 2 * Sparks : Sparks);

        int roll = Rng.Range(0, 100_000) % Certain;
        // The roll lies between 0 and 9999, so a rate of 10000 cannot fail and a rate of 0 cannot
        // succeed.
        if (roll >= m_SuccessRate)
        {
            m_TimerFail = 1;
            return;
        }
        // The roll that decided success also sets the gain. With blessed stones and a rate of
        // 10000, a roll of 6999 gives 1, 8000 gives 2 and 9000 gives 3; with a rate of 5000,
        // successful rolls stay below 5000 and give 1.
        Target.PlusUP(!blessed || roll < BlessedDoubleFrom ? 1 : roll < BlessedTripleFrom ? 2 : 3);
        DEF.SAVE();
        m_TimerSuccess = 1;
    }

    private void UpdateSuccess(int step)
    {
        if (step == RevealStep)
        {
            Refresh();
            m_UICard.Icon.PlusLabel.Color = SKColors.Yellow;
        }
        // Jumps to 1.2 at step 40, shrinks to 1.11 by step 49 and is back at 1 from step 50.
        m_UICard.Icon.Scale = step is >= RevealStep and < SettleStep ? RevealScale - ShrinkPerStep * (step - RevealStep) : 1;
        if (step == SuccessEndStep) Rest();
    }

    private void UpdateFail(int step)
    {
        // Nothing shows until the step at which a success would be revealed, so both outcomes look
        // alike up to then. From 41 to 70 the icon shakes, right on odd steps and left on even
        // ones.
        if (step <= RevealStep) return;
        m_UICard.Icon.PlusLabel.Color = SKColors.Red;
        m_UICard.Icon.X = step % 2 == 1 ? ShakeReach : -ShakeReach;
        if (step == FailEndStep) Rest();
    }

    private void Rest()
    {
        m_TimerSuccess = m_TimerFail = 0;
        (m_UICard.Icon.X, m_UICard.Icon.Scale, m_UICard.Icon.PlusLabel.Color) = (0, 1, Hue.White);
    }

    private void ShowMode(bool blessed)
    {
        (m_UIPlus.Visible, m_UIPlusBless.Visible) = (!blessed, blessed);
        m_UIMode.Text = blessed ? GLOBAL.WORD_TITLE_PLUSBLESS : GLOBAL.WORD_TITLE_PLUS;
    }
}
