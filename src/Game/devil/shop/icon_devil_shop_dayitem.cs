/*
 * Sells one of the daily items for bless rubies, its button giving way to a label once bought. The
 * index picks both the goods and the item's entry in SHOP_DAY_ITEM, where 0 means still for sale.
 * A purchase pays, marks the entry, credits the goods and then saves.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>An item that can be bought once a day.</summary>
public sealed class icon_devil_shop_dayitem : ListRow
{
    public const int NEED_BUY = 200;

    private readonly int m_Index;
    private readonly PriceButton m_ButtonReady;
    private readonly Label m_ButtonWait = Kit.Text(Caption.Get("devil_shop.bought")).Colored(Hue.Gain).Wide(ShopKit.ButtonWidth);

    public icon_devil_shop_dayitem(int index)
    {
        m_Index = index;
        // Part 0 serves for looks alone, as the pictures and names from OfDay do not depend on the
        // part.
        var goods = DevilGoods.OfDay(index, part: 0);
        m_ButtonReady = Kit.Price("buy", RubyIcon(true), OnClick_BuyDayItem).Pays(Rubies(bless: true)).Wide(ShopKit.ButtonWidth);
        m_ButtonReady.SetPrice(NEED_BUY);
        Cells(ShopKit.Framed(goods.Picture, 88), Kit.Lines(Kit.Text().With(goods.ShowTitle)), m_ButtonReady, m_ButtonWait);
    }

    public void Refresh() => (m_ButtonReady.Visible, m_ButtonWait.Visible) = (SHOP_DAY_ITEM[m_Index] == 0, SHOP_DAY_ITEM[m_Index] != 0);

    public void OnClick_BuyDayItem()
    {
        if (!PayRubies(bless: true, NEED_BUY)) return;
        SHOP_DAY_ITEM[m_Index] = 1;
        // The goods are built anew because the costume part is drawn at random for each purchase.
        DevilGoods.OfDay(m_Index, Rng.Range(0, CostumeParts)).Give();
        SAVE(1);
        Alert(DEF_DEVIL_GLOBAL.ALERT_SUCCESS_BUY);
        Refresh();
    }
}
