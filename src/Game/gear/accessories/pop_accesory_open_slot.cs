/*
 * Sells one more ring position for soul, at a price that grows with the number already open. Open
 * shows the current price, and a successful payment raises DEF.gAccesorySetMax through DEF, saves,
 * and redraws the page.
 */
namespace Tallowmere.Game;

/// <summary>Opens the next ring position for soul.</summary>
public class pop_accesory_open_slot : Popup
{
    private readonly page_accesory page;
    private readonly PriceButton m_UIPrice;

    public pop_accesory_open_slot(page_accesory page)
    {
        this.page = page;
        Content = Kit.Popup(Caption.Get("rings.open_title"), Hide,
            Kit.Message("icon/lock", Caption.Get("rings.open_text")),
            Kit.Price("buy", "magic", OnClick_Buy).Pays(Currency.Soul).Fill().As(out m_UIPrice)).Wide(PopupFrame.Narrow);
    }

    /// <summary>
    /// Each position opened adds 200: with 4 open the next costs 400, with 5 it costs 600.
    /// </summary>
    private static int Price => 200 * DEF.gAccesorySetMax - 400;

    public void Open()
    {
        // Set on each opening, because the price changes with every position bought.
        m_UIPrice.SetPrice(Price);
        Show();
    }

    public void OnClick_Buy()
    {
        if (!Currency.Soul.TryPay(Price, quietly: true)) return;
        DEF.OpenAccesorySetMax();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Hide();
        page.Refresh();
    }
}
