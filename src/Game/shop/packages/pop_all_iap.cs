/*
 * Holds two frames in one pop-up, the offer list and a notice of low gems, of which ShowFace makes
 * exactly one visible. The notice's button swaps to the list in place. No purchase starts here: a
 * tap on an offer leaves for the shop page through the hub and calls that page's OnClick_Cash with
 * the same pack.
 */
namespace Tallowmere.Game;

/// <summary>A short list of the gem offers, which can begin by saying that the player is short of gems. The shop page sells them.</summary>
public class pop_all_iap : Popup
{
    private readonly PopupFrame m_UIPopIAP, m_UIPopLess;
    private readonly pop_event hub;

    public pop_all_iap(pop_event hub)
    {
        this.hub = hub;
        var free = ShopKit.Row("free", "icon/video", TAG.WORD_SHOP_FREE_CASH)
            .Cells(Kit.Go("bt_up", Caption.Get("common.free"), OnClick_Free).Wide(ShopKit.ButtonWidth));
        // Built on every platform and merely hidden off Android, so the list below can include it
        // without a condition.
        free.Visible = Host.IsAndroid;
        m_UIPopIAP = Kit.Popup(Caption.Get("event.gems"), OnClick_Close, [.. page_shop.GemPacks.Select(Offer), free]).Wide(PopupFrame.Broad);
        m_UIPopLess = Kit.Popup(Caption.Get("common.notice"), OnClick_Close,
            Kit.Well(Kit.Icon("shop/cash_1", 140), Kit.Paragraph(Caption.Get("shop.low_on_gems"))),
            Kit.Buttons(Kit.Buy("offers", Caption.Get("shop.see_offers"), OnClick_OpenIAP))).Wide(PopupFrame.Narrow).Named("pop_less");
        Add(m_UIPopIAP, m_UIPopLess);
    }

    public void OnClick_Open() => ShowFace(less: false);

    public void OnClick_Open_With_Alert() => ShowFace(less: true);

    public void OnClick_OpenIAP() => ShowFace(less: false);

    public void OnClick_Close() => Hide();

    public void OnClick_Free() => hub.LeaveForShop().OnClick_Tap_3();

    private ListRow Offer((string Id, string IosId) pack) =>
        ShopKit.OfferRow(pack.Id, pack.Id, () => hub.LeaveForShop().OnClick_Cash(pack), new GoodsRow(Products.Get(pack.Id).Goods).Left());

    /// <summary>
    /// Sets both flags before Show, so that the pop-up does not come up with the frame of its last
    /// opening.
    /// </summary>
    private void ShowFace(bool less)
    {
        (m_UIPopIAP.Visible, m_UIPopLess.Visible) = (!less, less);
        Show();
    }
}
