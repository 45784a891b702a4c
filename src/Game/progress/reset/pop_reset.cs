/*
 * Drives the rebirth popup from opening to result. Open works out the rewards for the current
 * stage and draws the offer; an option button goes through Choose, which checks stage and balance
 * and fades in the confirmation. Yes pays, runs Reset and opens the result screen, while No fades
 * back to the options. Flags block repeated taps during the short press delays and fades, and the
 * reward fields carry the amounts from the offer through to the result.
 */
namespace Tallowmere.Game;

/// <summary>The rebirth offer: what this run is worth, and four ways to trade it in.</summary>
public partial class pop_reset : Popup
{
    public const int BASE_STAGE = 100;
    public const int CASH_POWER = 3000;

    private const int SoulPrice = 500;
    private const int DimensionStage = 2000, PointStage = 3000, BlessedPointStage = 4000, JumpStage = 5000;
    private const int FadeFrames = 10;

    // Fixed when the popup opens: stages won while it is open pay nothing.
    private BigInteger m_TotalEmble;
    private int m_ResetStage;
    private int m_DimentionCount;
    private int m_PointCount;
    private int m_PointVIPCount;
    private int m_JumpEssense;

    /// <summary>
    /// The option under confirmation, set by ShowConfirm. Multiplier and Pay read it, so both are
    /// meaningful only after that.
    /// </summary>
    private Option m_ConfirmSort;
    /// <summary>
    /// Set while an option's press delay runs, so that a second tap cannot start another
    /// confirmation.
    /// </summary>
    private bool m_OnClickReset;
    private bool m_OnClickNO;
    /// <summary>
    /// Set once Yes is accepted and cleared only by Open, so one opening gives at most one rebirth.
    /// </summary>
    private bool reborn;
    private GameTask? confirmMotion;

    private enum Option { Normal = 1, Double, Power, Soul }

    /// <summary>
    /// Follows m_TotalEmble, so the price changes as soon as Reset multiplies the total.
    /// </summary>
    private int DoublePrice => DEF_Balancing_Emble.getEmbleCash(m_TotalEmble);

    /// <summary>
    /// Double and Soul both fall under the last case and pay twice the emblems.
    /// </summary>
    private int Multiplier => m_ConfirmSort switch { Option.Normal => 1, Option.Power => 10, _ => 2 };

    public static int GetPointNormal(int n) => ShieldPoints(n, stepsPerRise: 10);

    public static int GetPointVIP(int n) => ShieldPoints(n, stepsPerRise: 50);

    /// <summary>The way in for a button: there is no rebirth while a ranking period is being settled.</summary>
    public void OnClick_Open()
    {
        if (pop_ranking.IsRankingFinaling()) pop.GetInstance().OpenByString(GLOBAL.ALERT_RESET_AFTER_RANKING_FINISH);
        else Open();
    }

    public void Open()
    {
        if (DEF.gInfoShow < field_reset_button.JustUnlocked) return;
        // The first opening moves the tutorial one step on, which takes the pointing hand off the
        // rebirth button.
        if (DEF.gInfoShow == field_reset_button.JustUnlocked) DEF.gInfoShow++;

        int stage = m_ResetStage = DEF.STAGE;
        // Ten stones from stage 2000 and ten more for every further ten stages: stage 2057 gives
        // 57 / 10 * 10 + 10 = 60.
        m_DimentionCount = stage < DimensionStage ? 0 : (stage - DimensionStage) / 10 * 10 + 10;
        m_PointCount = GetPointNormal(stage - PointStage);
        m_PointVIPCount = GetPointVIP(stage - BlessedPointStage);
        // One for each stage from 5000 on, counting 5000 itself: stage 5010 gives 11.
        m_JumpEssense = Math.Max(0, stage - JumpStage + 1);
        var payout = new EmblemPayout(stage);
        m_TotalEmble = payout.Total;

        (reborn, Dims, m_UIBase.Visible) = (false, true, true);
        m_POPResult.Hide();
        m_UIAlert.Hide();
        m_UIConfirm.Visible = false;
        (m_UIOptions.Visible, m_UIOptions.Alpha) = (true, 1);
        DrawOffer(payout);
        m_POPResult.Prepare();

        // The light of a rebirth fades in over the field of the next run, whose land would otherwise be painted in its first frame.
        field_background_effect.PrepareLand(StageAfterRebirth());
        Show();
    }

    public void OnClick_Ok() => Choose(Option.Normal);

    public void OnClick_Cash() => Choose(Option.Double);

    public void OnClick_Cash_Power() => Choose(Option.Power);

    public void OnClick_Soul_Dimention() => Choose(Option.Soul);

    public void OnClick_Confirm_Ok()
    {
        if (reborn || m_OnClickNO) return;
        reborn = true;
        // Payment has to come before Reset, which multiplies m_TotalEmble and would so change
        // DoublePrice.
        Pay();
        Reset(Multiplier);
        // Prepared again for the stage actually reached, since Open could only predict it.
        field_background_effect.PrepareLand(DEF.STAGE);
        if (m_ConfirmSort == Option.Power) MyIgaw.Log_Retention("cash_power_reset");
        m_POPResult.Open(m_TotalEmble, m_DimentionCount, m_PointCount, m_PointVIPCount, m_Relice, m_ResetStage);
    }

    public void OnClick_Confirm_No()
    {
        if (m_OnClickNO) return;
        m_OnClickNO = true;
        After(Kit.PressDelay, () => MoveConfirm(ConfirmOut()));
    }

    public void OnClick_Close() => Hide();

    public void OnClick_Close_Alert() => m_UIAlert.Hide();

    /// <summary>Leaves only the result screen, so that it fades out onto the field.</summary>
    public void OnClick_Hide() => m_UIBase.Visible = Dims = false;

    protected override void OnBack()
    {
        // Going back from the confirmation returns to the options rather than closing the popup.
        if (m_UIConfirm.Visible) OnClick_Confirm_No();
        else OnClick_Close();
    }

    /// <summary>
    /// Hiding during a press delay or a fade would otherwise leave a flag set and block taps at the
    /// next opening.
    /// </summary>
    protected override void OnHide() => m_OnClickReset = m_OnClickNO = false;

    /// <summary>One step per ten stages; a step pays one point more after every <paramref name="stepsPerRise"/> steps.</summary>
    private static int ShieldPoints(int stages, int stepsPerRise) =>
        Enumerable.Range(0, Math.Max(0, stages / 10)).Sum(step => 1 + step / stepsPerRise);

    private void Choose(Option option)
    {
        if (DEF.STAGE <= BASE_STAGE)
        {
            m_UIAlert.Show();
            return;
        }
        // The pattern groups as (Power or Soul) and then the test, so a spent power reset refuses
        // both of these options.
        if (option is Option.Power or Option.Soul && DEF.gResetPower != 0) return;
        if (!CanPay(option))
        {
            (option == Option.Soul ? Currency.Soul : Currency.Cash).AlertShort();
            return;
        }
        if (m_OnClickReset) return;
        m_OnClickReset = true;
        After(Kit.PressDelay, () => ShowConfirm(option));
    }

    private bool CanPay(Option option) => option switch
    {
        Option.Double => DEF.EMBLEM_x2 >= 1 || Currency.Cash.Holds(DoublePrice),
        Option.Power => DEF.EMBLEM_x10 >= 1 || Currency.Cash.Holds(CASH_POWER),
        Option.Soul => Currency.Soul.Holds(SoulPrice),
        _ => true,
    };

    /// <summary>
    /// Relies on Choose having checked the balance. The normal option matches no case and costs
    /// nothing.
    /// </summary>
    private void Pay()
    {
        switch (m_ConfirmSort)
        {
            case Option.Double:
                PayTicketOrCash(ref DEF.EMBLEM_x2, DoublePrice);
                break;
            case Option.Power:
                PayTicketOrCash(ref DEF.EMBLEM_x10, CASH_POWER);
                DEF.gAverResetPower++;
                break;
            case Option.Soul:
                Currency.Soul.Take(SoulPrice);
                break;
        }
    }

    /// <summary>
    /// A ticket goes before cash, matching CanPay and the price that DrawPrice shows.
    /// </summary>
    private static void PayTicketOrCash(ref int tickets, int price)
    {
        if (tickets >= 1) tickets--;
        else Currency.Cash.Take(price);
    }

    private void ShowConfirm(Option option)
    {
        m_ConfirmSort = option;
        m_OnClickReset = m_OnClickNO = false;
        m_UIConfirmAmount.ShowAmounts("+{0}", m_TotalEmble * Multiplier);
        MoveConfirm(ConfirmIn());
    }

    private void MoveConfirm(IEnumerator motion)
    {
        // The options can be tapped while they are still fading back in, so the old motion must
        // stop before it fights the new one over their alpha.
        confirmMotion?.Stop();
        confirmMotion = StartTask(motion);
    }

    /// <summary>
    /// Over ten frames the confirmation slides from -9 to 0 and fades in as the options fade out.
    /// The options are then hidden, so that one panel remains.
    /// </summary>
    private IEnumerator ConfirmIn()
    {
        m_UIConfirm.Visible = true;
        for (int frame = 1; frame <= FadeFrames; frame++)
        {
            m_UIConfirm.Y = frame - FadeFrames;
            m_UIConfirm.Alpha = (float)frame / FadeFrames;
            m_UIOptions.Alpha = 1 - m_UIConfirm.Alpha;
            yield return null;
        }
        m_UIOptions.Visible = false;
    }

    private IEnumerator ConfirmOut()
    {
        for (int frame = 1; frame <= FadeFrames; frame++)
        {
            m_UIConfirm.Y = -frame;
            m_UIConfirm.Alpha = 1 - (float)frame / FadeFrames;
            yield return null;
        }
        // No is accepted again only once the confirmation is gone; the options then fade in over
        // ten more frames.
        m_UIConfirm.Visible = m_OnClickNO = false;
        m_UIOptions.Visible = true;
        for (int frame = 1; frame <= FadeFrames; frame++)
        {
            m_UIOptions.Alpha = (float)frame / FadeFrames;
            yield return null;
        }
    }
}
