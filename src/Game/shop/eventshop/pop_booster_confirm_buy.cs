namespace Tallowmere.Game;

/// <summary>Asks an iPhone player who is not signed in whether to buy a booster that could not be restored.</summary>
public class pop_booster_confirm_buy : Popup
{
    private readonly pop_event_shop m_POPEventSOP;
    private int m_Sort;

    public pop_booster_confirm_buy(pop_event_shop shop)
    {
        m_POPEventSOP = shop;
        Content = Kit.Popup(Caption.Get("common.notice"), Hide,
            Kit.Well(Kit.Icon("shop/booster_1", 130), Kit.Paragraph(Caption.Get("event.buy_anyway"))),
            Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), Hide), Kit.Buy("buy", TAG.WORD_BUY, OnClick_Buy)));
    }

    public void Open(int row)
    {
        m_Sort = row;
        Show();
    }

    public void OnClick_Buy()
    {
        m_POPEventSOP.BuyBooster(m_Sort);
        Hide();
    }
}
