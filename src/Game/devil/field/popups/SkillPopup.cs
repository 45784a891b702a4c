/*
 * Sells skill time in two steps: an offer's button calls Ask, which remembers the offer and opens
 * the question, and the confirmation charges for it. The derived class then receives the seconds
 * through Bought, adds them to its own skill and saves.
 */
namespace Tallowmere.Game;

/// <summary>What the two timed skills' popups share: time for ruby, in three sizes, behind a question.</summary>
public abstract partial class SkillPopup : Popup
{
    public const int NEED_JEWEL = 100;
    public const int NEED_JEWEL_1H = 600;
    public const int NEED_JEWEL_12H = 5000;

    protected const string NoTime = "00:00";

    /// <summary>
    /// Six of these cost 600, the same as one hour, while twelve single hours cost 7200 against
    /// 5000 for the largest offer.
    /// </summary>
    private static readonly Offer TenMinutes = new(DevilTag.WORD_10MIN, NEED_JEWEL, 600);
    private static readonly Offer OneHour = new(DevilTag.WORD_1HOUR, NEED_JEWEL_1H, 3_600);
    private static readonly Offer TwelveHours = new(DevilTag.WORD_12HOUR, NEED_JEWEL_12H, 43_200);

    private Offer chosen = TenMinutes;

    public void OnClick_Use_10Mins() => Ask(TenMinutes);

    public void OnClick_Use_1Hours() => Ask(OneHour);

    public void OnClick_Use_12Hours() => Ask(TwelveHours);

    public void OnClick_Use_Confirm()
    {
        if (DEF_DEVIL.DEF_DEVIL_CASH < chosen.Price)
        {
            pop_devil_alert.GetInstance().Open(DEF_DEVIL_GLOBAL.ALERT_LESS_JEWEL);
            return;
        }
        // The amount is negative because this spends. It comes before Bought, whose save then
        // covers both the payment and the time.
        DEF_DEVIL.UseDevilCashNormal(-chosen.Price);
        m_POPConfirm.Hide();
        Bought(chosen.Seconds);
    }

    public virtual void OnClick_Close() => Hide();

    /// <summary>Adds the time that has been paid for, and saves.</summary>
    protected abstract void Bought(int seconds);

    private void Ask(Offer offer)
    {
        chosen = offer;
        question.Text = Caption.Get("devil.buy_time", DEF_DEVIL_GLOBAL.GET_TEXT(offer.Length));
        confirm.SetPrice(offer.Price);
        m_POPConfirm.Show();
    }

    private sealed record Offer(DevilTag Length, int Price, int Seconds);
}
