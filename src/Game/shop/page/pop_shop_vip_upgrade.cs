/*
 * Offers the upgrade of one daily pass and applies it when the purchase succeeds. Open stores the
 * chosen pass in the static gSort and fills the popup from it; OnClick_Buy and the static
 * BuySuccess then find the same pass through Pass. gSort therefore has to stay unchanged from the
 * tap until the store's answer.
 */
namespace Tallowmere.Game;

/// <summary>Sells the upgrade of a daily pass, which doubles its amount and pays a bonus once.</summary>
public partial class pop_shop_vip_upgrade : Popup
{
    private const string ProductId = "package_daily_vip_cash";

    private readonly PurchaseCover m_UINetwork;
    private readonly Sprite m_UIPass = Kit.Icon("", 180);
    private readonly GoodsRow m_UINow = new(size: 32), m_UINext = new(size: 32), m_UIBonus = new();

    public pop_shop_vip_upgrade() => Add(m_UINetwork = new("pop_network", closed: Hide), Kit.Popup(TAG.WORD_DAILY_UPGRADE, Hide,
        Kit.Well(Kit.Radiant(m_UIPass, 250), Kit.Becomes(m_UINow, m_UINext), Kit.Note(TAG.WORD_DAILY_UPGRADE_TEXT, 23)).Clipped(),
        Kit.Strip(Kit.Text(TAG.WORD_DAILY_PURCHASE_BONUS).Left().Grow(), m_UIBonus),
        Kit.Buttons(ShopKit.PriceTag("buy", ProductId, OnClick_Buy))));

    /// <summary>
    /// The values index DailyPass.All, so their order must match that array.
    /// </summary>
    public enum SORT { CASH, SOUL, RUBY }

    private static DailyPass Pass => DailyPass.All[(int)gSort];

    public static void BuySuccess()
    {
        // Only a pass that is bought and not yet upgraded is changed; in any other state neither
        // the mark nor the bonus is touched.
        if (Pass.Mark != DailyPass.Bought) return;
        Pass.Mark = Pass.UpgradedMark;
        Goods.Of(Pass.Kind, Pass.UpgradeBonus).CreditBought();
    }

    public void Open(SORT nSort)
    {
        gSort = nSort;
        m_UIPass.SpriteName = Pass.Picture;
        m_UINow.Set(Goods.Of(Pass.Kind, Pass.Daily));
        // Shows the doubled amount beside the present one; a Daily of 100 appears as 100 and 200.
        m_UINext.Set(Goods.Of(Pass.Kind, 2 * Pass.Daily));
        m_UIBonus.Set(Goods.Of(Pass.Kind, Pass.UpgradeBonus));
        Show();
    }

    public void OnClick_Buy() => m_UINetwork.Buy(ProductId, Pass.IosUpgradeId);
}
