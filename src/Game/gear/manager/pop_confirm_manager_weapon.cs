/*
 * Keeps the piece given to Open until the buy button is clicked, then pays, records the purchase,
 * puts the piece on, saves and redraws the page. A refused payment ends it with nothing bought.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>Sells a wand or an outfit part, which the manager wears at once.</summary>
public class pop_confirm_manager_weapon(page_guard page) : GearConfirm(Caption.Get("common.buy"))
{
    private SORT m_Sort;
    private int m_BuyIndex;

    public void Open(SORT nSort, int nIndex, string name, GearCost[] price)
    {
        (m_Sort, m_BuyIndex) = (nSort, nIndex);
        Show(nSort.Sprite(nIndex), name, price);
    }

    public override void OnClick_Buy()
    {
        Hide();
        if (!GearCost.TryPay(Price)) return;
        DEF_COSTUME.BuyManager(m_Sort, m_BuyIndex);
        // Outfit focus counts from 1, because 0 means nothing worn, while a wand uses its index: 2
        // becomes 3 for an outfit part and stays 2 for a wand.
        DEF_COSTUME.setFocus(m_Sort, m_Sort.IsOutfitPart() ? m_BuyIndex + 1 : m_BuyIndex);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        page.RefreshManager();
    }
}
