/*
 * Presents one ring by its code, with a flash and the number of rings owned. The source given to
 * Open decides which repeat button appears, and those buttons call the page's own draw handlers.
 * Closing hands control back to the page, by a route that depends on whether it is in make mode.
 */
namespace Tallowmere.Game;

/// <summary>Shows a new ring, and after a draw offers the same draw again.</summary>
public class pop_accesory_gatcha : Popup
{
    private readonly page_accesory page;
    private readonly RingCard m_UIRing = new(radiant: true);
    private readonly Label m_UICount;
    private readonly PriceButton m_UIAgainEmblem;
    private readonly PriceButton m_UIAgainCash;

    public pop_accesory_gatcha(page_accesory page)
    {
        this.page = page;
        Content = Kit.Popup(Caption.Get("rings.new"), OnClick_Close,
            m_UIRing,
            Kit.Stat(Caption.Get("rings.owned"), out m_UICount),
            Kit.Buttons(
                Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_Close),
                Kit.Price("button_gatcha2", "emble", page.OnClick_Gatcha_2, Caption.Get("rings.again")).Pays(Currency.Emble).As(out m_UIAgainEmblem),
                Kit.Price("button_gatcha3", "cash", page.OnClick_Gatcha_3, Caption.Get("rings.again")).Pays(Currency.Cash).As(out m_UIAgainCash)));
    }

    /// <summary>
    /// EmblemDraw and CashDraw each bring up their own repeat button; Other, used for bought rings,
    /// hides both.
    /// </summary>
    public enum Source { EmblemDraw, CashDraw, Other }

    /// <summary>
    /// The owned count is read here, so a caller adds the ring to DEF first, as pop_accesory_buy
    /// does.
    /// </summary>
    public void Open(int code, Source source)
    {
        Show();
        m_UIRing.Refresh(code);
        m_UIRing.Flash();
        (m_UIAgainEmblem.Visible, m_UIAgainCash.Visible) = (source == Source.EmblemDraw, source == Source.CashDraw);
        m_UIAgainEmblem.SetPrice(page_accesory.EmblemDrawPrice);
        m_UIAgainCash.SetPrice(page_accesory.CashDrawPrice);
        m_UICount.Text = $"{DEF_Accesory.getHaveCount} / {DEF.gAccesory.Length}";
    }

    public void OnClick_Close()
    {
        Hide();
        // In make mode the page is re-entered through OnClick_MakeMode instead of being merely
        // redrawn.
        if (page_accesory.gMakeMode) page.OnClick_MakeMode();
        else page.Refresh();
    }
}
