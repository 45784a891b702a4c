/*
 * Collects six spare items of one star and trades them for a random one of the next star. Open
 * fixes the star and the first entry, a tap in the lower grid adds an entry, and a tap on a chosen
 * cell takes the last one back; each change ends in Refresh, which redraws both lists from
 * m_NeedList. OnClick_Assemble pays, deletes the chosen entries and leaves storing, saving and
 * showing the result to the bag.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>Makes one random item of the next star out of six of one star, for cash.</summary>
public class pop_father_item_assemble : Popup
{
    private const int Needed = 6;
    private const int TopStar = 6;

    private readonly pop_father_emblem_bag bag;
    private readonly FatherItemSlot[] m_Item;
    private readonly Grid m_ItemHave;
    private readonly ScrollList m_UIScroll;
    private readonly Column m_UIEmpty;
    private readonly PriceButton m_UIButton;

    /// <summary>The chosen entries. The first is the one the popup was opened with, and stays.</summary>
    private readonly List<int> m_NeedList = [];
    private int m_SelectStar;

    public pop_father_item_assemble(pop_father_emblem_bag bag)
    {
        this.bag = bag;
        Content = Kit.Popup(Caption.Get("father.assemble"), Hide,
            Kit.Note(Caption.Get("father.assemble_tip"), 23),
            new Row().Gap(8).As(out var chosen),
            Kit.Well(
                Kit.GridList(6, out m_ItemHave, 320).As(out m_UIScroll),
                Kit.Empty(Caption.Get("father.no_more")).Tall(320).As(out m_UIEmpty)).Pad(0, 4),
            new Row(
                Currency.Cash.Wallet(),
                Kit.Spacer(),
                Kit.Price("ok", "cash", OnClick_Assemble, Caption.Get("father.assemble")).Pays(Currency.Cash).Wide(300).As(out m_UIButton))).Wide(PopupFrame.Broad);
        // The tapped cell's entry is ignored: whichever chosen cell is tapped, the last one added
        // is removed.
        m_Item = chosen.Rows(Needed, _ => new FatherItemSlot(96, _ => DeleteNeedItem()), "need_");
    }

    /// <summary>
    /// Rises with the star used up: 3000 for one-star items, 11000 for five-star ones.
    /// </summary>
    private int m_NeedCash => m_SelectStar * 2000 + 1000;

    public void Open(int nEntry)
    {
        m_SelectStar = ItemInfoStar(nEntry);
        if (m_SelectStar >= TopStar)
        {
            Tell.Text(Caption.Get("father.top_star"));
            return;
        }
        // The list outlives a closed popup, so entries left from the last opening must go before
        // the new first one is added.
        m_NeedList.Clear();
        AddNeedItem(nEntry);
        Show();
        m_UIScroll.Offset = 0;
    }

    public void AddNeedItem(int nEntry)
    {
        if (m_NeedList.Count < Needed) m_NeedList.Add(nEntry);
        Refresh();
    }

    public void DeleteNeedItem()
    {
        // Stops at one, which keeps the entry the popup was opened with.
        if (m_NeedList.Count > 1) m_NeedList.RemoveAt(m_NeedList.Count - 1);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (position, cell) in m_Item.Index()) cell.Show(position < m_NeedList.Count ? m_NeedList[position] : -1);
        // Only spare items are offered, so a worn one can't be used up, and Except keeps a chosen
        // entry from being added twice.
        int[] eligible =
            [.. FatherItemSlot.SpareEntries.Except(m_NeedList).Where(entry => ItemInfoStar(entry) == m_SelectStar).OrderByDescending(ItemInfo)];
        m_ItemHave.ShowRows(eligible.Length, () => new FatherItemSlot(92, AddNeedItem), (cell, i) => cell.Show(eligible[i]));
        (m_UIScroll.Visible, m_UIEmpty.Visible) = (eligible.Length > 0, eligible.Length == 0);
        m_UIButton.SetPrice(m_NeedCash, usable: m_NeedList.Count == Needed);
    }

    public void OnClick_Assemble()
    {
        // The count is tested before TryPay, so an incomplete set costs nothing.
        if (m_NeedList.Count < Needed || !Currency.Cash.TryPay(m_NeedCash)) return;
        m_NeedList.ForEach(DeleteItem);
        Hide();
        // Comes after the deletions, which make room for the new item. Nothing is saved before
        // this call; the bag's GetNewItem does it, and also moves its focus off the deleted entry.
        bag.GetNewItem(m_SelectStar + 1, GetNewItem);
    }
}
