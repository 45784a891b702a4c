/*
 * Leads through three steps held in one field: Choose offers two currencies, Confirm leaves only
 * the picked button, and Done leaves only the closing one. Both price buttons go through Select,
 * so the first click picks and the second click on the same button pays. ShowStep is where the
 * step changes, together with the text and the visible buttons. A reset ends by refreshing the
 * exchange popup that opened this one.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>Sets the exchange count back to zero, which makes the first emblem a hundred times dearer. It asks twice.</summary>
public class pop_father_reset_count : Popup
{
    private const int NEED_KNIGHTSOUL = 100_000;
    private const int NEED_SOUL = 50_000;
    private const int ShortPriceLength = 12;
    private const float LongPriceWidth = 190;

    private enum Step { Choose, Confirm, Done }

    private readonly pop_father_emblem_exchange exchange;
    private readonly Label m_UITitle, m_UIBefore, m_UIAfter;
    private readonly Row m_UIChange;
    private readonly PriceButton m_UIKnightSoul, m_UISoul;
    private readonly KitButton m_UIDone;
    private Step step;

    public pop_father_reset_count(pop_father_emblem_exchange exchange)
    {
        this.exchange = exchange;
        Content = Kit.Popup(Caption.Get("father.reset_count"), OnClick_Close,
            Kit.Message("father_count_down", "", out m_UITitle),
            Kit.StatChange(Caption.Get("father.first_price"), out m_UIBefore, out m_UIAfter, AmountForm.Short).As(out m_UIChange),
            Kit.Buttons(
                Kit.Price("knight_soul", "knight_soul", OnClick_Select_KNIGHT_BALL).Pays(Currency.KnightSoul).As(out m_UIKnightSoul),
                Kit.Price("soul", "magic", OnClick_Select_SOUL).Pays(Currency.Soul).As(out m_UISoul),
                Kit.Neutral("done", Caption.Get("common.ok"), OnClick_Close).As(out m_UIDone)));
    }

    public void Open()
    {
        // Both prices are worked out here, before any reset: a first price of 5 would be shown as
        // going from 5 to 500.
        m_UIBefore.ShowAmount(START_EMBLE);
        m_UIAfter.ShowAmount(START_EMBLE * 100);
        // After a great many resets a price's unit runs to twenty digits: the two prices then share the line with the caption rather than squeeze it out.
        foreach (var price in (Label[])[m_UIBefore, m_UIAfter]) price.FixedWidth = price.Text.Length > ShortPriceLength ? LongPriceWidth : null;
        // Both buttons depend on the same condition, which Select tests again before it takes
        // payment.
        m_UIKnightSoul.SetPrice(NEED_KNIGHTSOUL, usable: CanResetExchangeCount);
        m_UISoul.SetPrice(NEED_SOUL, usable: CanResetExchangeCount);
        ShowStep(Step.Choose, TAG.FATHER_EXCHANGE_RESET_ASK, m_UIKnightSoul, m_UISoul);
    }

    public void OnClick_Select_KNIGHT_BALL() => Select(m_UIKnightSoul, Currency.KnightSoul.Times(NEED_KNIGHTSOUL));

    public void OnClick_Select_SOUL() => Select(m_UISoul, Currency.Soul.Times(NEED_SOUL));

    public void OnClick_Close()
    {
        // Closing at the second question only steps back to the choice of currency; from the other
        // steps it hides the popup.
        if (step == Step.Confirm) Open();
        else Hide();
    }

    private void Select(KitButton button, GearCost price)
    {
        // Nothing is paid on the first click. It hides the other button, so the confirming click
        // can only be for the same currency.
        if (step == Step.Choose) ShowStep(Step.Confirm, TAG.FATHER_EXCHANGE_RESET_ASK_MORE, button);
        else if (CanResetExchangeCount && GearCost.TryPay(price)) ResetCount();
    }

    private void ResetCount()
    {
        // Raised together with clearing the count, so that one save holds both.
        DEF.gFatherEmblemResettime++;
        DEF.gFatherExchangeCount = 0;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        ShowStep(Step.Done, TAG.FATHER_EXCHANGE_RESET_RESULT, m_UIDone);
        // The exchange keeps its price in m_NeedEmble, worked out from the old count. Without this
        // call it would go on showing and charging that price.
        exchange.RefreshInfo();
    }

    private void ShowStep(Step next, TAG text, params KitButton[] buttons)
    {
        step = next;
        m_UITitle.Text = GLOBAL.GetStringGlobal(text);
        // Once the reset is done, the comparison of prices before and after no longer applies.
        m_UIChange.Visible = next != Step.Done;
        foreach (var button in (KitButton[])[m_UIKnightSoul, m_UISoul, m_UIDone]) button.Visible = buttons.Contains(button);
        Show();
    }
}
