/*
 * Builds the window that the timed skills share: a preview, the time left, three priced offers,
 * and a separate dialog that asks before ruby is spent. A derived class hands its texts and a
 * reader for its remaining time to the constructor, then fills the preview with ShowOff and, if it
 * has a further offer, calls AddOffer. The time is passed as a function, so the label can follow
 * the value as it changes.
 */
namespace Tallowmere.Game;

public abstract partial class SkillPopup
{
    /// <summary>
    /// Stays hidden until AddOffer puts something in it.
    /// </summary>
    private readonly Column m_Extras = new Column().Hidden();
    private readonly Pile m_Preview = new Pile().Tall(230);
    private readonly Dialog m_POPConfirm;
    private readonly Label question;
    private readonly PriceButton confirm;

    protected SkillPopup(DevilTag title, DevilTag tip, string icon, Func<long> secondsLeft)
    {
        Content = Kit.Popup(title, OnClick_Close,
            Kit.Well(m_Preview, Kit.Paragraph(tip, 24)).Clipped(),
            Kit.Strip(
                Kit.Icon("icon/clock"),
                Kit.Text(Caption.Get("devil.time_left")).Colored(Hue.Secondary).Left().Grow(),
                new LiveLabel<long>(secondsLeft, Clock, 28).Named("total_time")),
            m_Extras,
            Kit.Buttons(
                OfferButton("button_cash", TenMinutes, OnClick_Use_10Mins),
                OfferButton("button_cash_1H", OneHour, OnClick_Use_1Hours),
                OfferButton("button_cash_12H", TwelveHours, OnClick_Use_12Hours)),
            Kit.Wallet("devil/ruby", () => DEF_DEVIL.DEF_DEVIL_CASH).Wide(240));
        // The cancel action names the field that this very statement assigns. It reads the field
        // only when clicked, and by then it is set.
        Add(m_POPConfirm = Kit.Dialog("pop_confirm", title,
            Kit.Well(new Slot(128, icon) { Grade = 3 }, Kit.Paragraph(size: 28).As(out question)).Pad(20, 28),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.cancel"), () => m_POPConfirm!.Hide()),
                Kit.Price("button", "devil/ruby", OnClick_Use_Confirm).Pays(Currency.DevilRuby).As(out confirm))));
    }

    /// <summary>
    /// The formatter can return null, and NoTime is shown in its place.
    /// </summary>
    protected static string Clock(long seconds) => DEF.GetIngTimeFormat(seconds, twoLines: false) ?? NoTime;

    /// <summary>Stands a figure in the rays above the skill's description.</summary>
    protected void ShowOff(Rig figure) => m_Preview.Add(Kit.Radiant(new Node("preview", figure.At(0, -104)), 300));

    /// <summary>Puts a further offer above the three prices.</summary>
    protected void AddOffer(Node offer) => m_Extras.Holding(offer).Visible = true;

    /// <summary>
    /// Label and price come from the same Offer that Ask and the confirmation use, so the button
    /// shows what will be charged.
    /// </summary>
    private static PriceButton OfferButton(string name, Offer offer, Action onClick) =>
        Kit.Price(name, "devil/ruby", onClick, offer.Length).Pays(Currency.DevilRuby).Tall(92).With(button => button.SetPrice(offer.Price));
}
