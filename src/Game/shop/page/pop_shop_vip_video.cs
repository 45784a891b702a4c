namespace Tallowmere.Game;

/// <summary>Sells the pass with which every rewarded video pays at once.</summary>
public class pop_shop_vip_video : Popup
{
    /// <summary>The value of <see cref="DEF.gVideoVIP"/> for an owner.</summary>
    public const int Owned = -1;

    private readonly page_shop m_PageShop;

    public pop_shop_vip_video(page_shop nPage)
    {
        m_PageShop = nPage;
        Content = Kit.Popup(TAG.WORD_VIDEO_VIP, Hide,
            ShopKit.Display("shop/video_vip", Kit.Paragraph(TAG.TEXT_VIDEO_VIP, 24)),
            Kit.Strip(Kit.Text(TAG.WORD_DAILY_PURCHASE_BONUS).Left().Grow(), new GoodsRow(Products.Get("video_vip").Goods)),
            Kit.Buttons(ShopKit.PriceTag("button_ok", "video_vip", OnClick_Buy)));
    }

    public void Open() => Show();

    public void OnClick_Buy() => Buy(nEvent: 0);

    /// <summary>Buys at the sale event's price. Nothing shows the event's button, so none is bound to this.</summary>
    public void OnClick_Buy_Event() => Buy(nEvent: 1);

    private void Buy(int nEvent)
    {
        m_PageShop.BuyInVideoVIP(nEvent);
        Hide();
    }
}
