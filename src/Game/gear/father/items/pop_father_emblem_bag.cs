/*
 * Shows the held father items as a grid of MAX_ITEM cells and acts on the one in focus. Open
 * stores the target slot, fills the grid and picks a focus; SetFocus then sets the detail texts
 * and decides which buttons can be used. Drawn and assembled items both come in through
 * GetNewItem, while putting on and taking off both end in Place, which closes the bag and hands
 * control back to the tab. Entries (m_Focus) number held items and slots (GetSettingFocus) number
 * places to wear them, so the two must not be mixed.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>The father's held items, opened for one slot: draws new ones, puts them on, and leads to their workshops.</summary>
public partial class pop_father_emblem_bag : Popup
{
    private const int TakeOffCash = 500;

    private readonly pop_father_emblem tab;
    private int m_Focus;

    /// <summary>The slot that the bag was opened for.</summary>
    public int GetSettingFocus { get; private set; }

    public void Open(int nSlot)
    {
        // Stored first, because both DrawCell and DefaultFocus read the slot.
        GetSettingFocus = nSlot;
        Show();
        Refresh();
        SetFocus(DefaultFocus());
    }

    public void Close() => Hide();

    public void Refresh()
    {
        // Worn entries come first in slot order, then the spare ones by falling ItemInfo. With 3
        // worn and 5 spare, cells 0 to 7 are filled and the rest are drawn with -1, which means
        // empty.
        int[] order = [.. DEF.gFatherItemSetting.Where(entry => entry >= 0), .. FatherItemSlot.SpareEntries.OrderByDescending(ItemInfo)];
        m_UIGrid.ShowRows(MAX_ITEM, () => new FatherItemSlot(92, OnClick_Cell), (cell, i) => DrawCell(cell, i < order.Length ? order[i] : -1));
        m_UICount.Text = Invariant($"{ItemHaveCount()} / {MAX_ITEM}");
        m_UIScroll.Offset = 0;
    }

    public void SetFocus(int nEntry)
    {
        m_Focus = nEntry;
        foreach (var cell in m_UIGrid.Children.Cast<FatherItemSlot>()) cell.Selected = cell.Entry == nEntry;
        m_UIIcon.Show(nEntry);
        m_UIText.Text = FatherItemSlot.Describe(nEntry);
        // IsSetting gives the slot an entry is worn in, or a negative number, so a worn item
        // offers taking off and any other offers putting on.
        m_UIOff.Visible = IsSetting(nEntry) >= 0;
        m_UIOff.SetPrice(TakeOffCash);
        m_UIOn.Visible = !m_UIOff.Visible;
        m_UIOn.Available = m_UIAssemble.Available = m_UIDisassemble.Available = FatherItemSlot.IsSpare(nEntry);
    }

    public void SetFocus_1Star() => SetFocus(FatherItemSlot.SpareEntries.FirstOrDefault(entry => ItemInfoStar(entry) == 1, DefaultFocus()));

    /// <summary>Stores a new item and shows it.</summary>
    public void GetNewItem(int nStar, int nKind)
    {
        // The kind goes first here, while this method takes the star first; both are ints, so a
        // swap would compile.
        int entry = AddNewItem(nKind, nStar);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
        SetFocus(entry);
        m_POPGet.Open([new Prize(ItemSprite(nKind), "", nStar - 1, nStar)], Text(nKind, nStar));
    }

    public void OnClick_NewItem()
    {
        if (DEF.gFatherEmblem < 1) Tell.Text("less father's emblem");
        else if (FatherItemSlot.IsBagFull) Tell.Tag(TAG.ALERT_BAG_FULL);
        else
        {
            // Taken before GetNewItem, whose save then writes the spent emblem and the new item
            // together.
            DEF.gFatherEmblem--;
            GetNewItem(GetNewItemStar, DEF_Balancing_Emble_Father.GetNewItem);
        }
    }

    public void OnClick_SetOn()
    {
        int kind = ItemInfoIndex(m_Focus);
        if (kind < 0) return;
        // Compared by kind, not by entry: a second item of a kind already worn is refused, even
        // for another slot.
        if (IsSettingItem(kind) >= 0) Tell.Tag(TAG.FATHER_ALERT_ITEM_DUPLICATE);
        else if (ItemInfoSetting(GetSettingFocus) >= 0) Tell.Tag(TAG.FATHER_ALERT_NEED_OFF);
        else Place(GetSettingFocus, m_Focus);
    }

    public void OnClick_SetOff()
    {
        // The slot is looked up from the item, since the focused one may be worn in a slot other
        // than the one the bag was opened for.
        if (Currency.Cash.TryPay(TakeOffCash)) Place(IsSetting(m_Focus), -1);
    }

    public void OnClick_Assemble()
    {
        if (FatherItemSlot.IsSpare(m_Focus)) m_POPAssemble.Open(m_Focus);
    }

    public void OnClick_Disassemble()
    {
        if (FatherItemSlot.IsSpare(m_Focus)) m_POPDisassemble.Open(m_Focus);
    }

    /// <summary>The exchange is shorter than the bag: the bag steps aside while it is up, so that none of it shows around its edges.</summary>
    public void OnClick_Exchange()
    {
        m_POPExchange.Open();
        m_UIFrame.Visible = !m_POPExchange.Visible;
    }

    protected override void OnFixedStep()
    {
        // The exchange closes through its own Hide without calling back, so its visibility is
        // polled here to bring the bag's frame back.
        m_UIFrame.Visible = !m_POPExchange.Visible;
    }

    private void OnClick_Cell(int entry)
    {
        if (entry >= 0) SetFocus(entry);
    }

    private void Place(int slot, int entry)
    {
        ItemSetting(slot, entry);
        Close();
        tab.SetFocus(slot);
        tab.Commit();
    }

    /// <summary>
    /// Prefers the item worn in the opened slot, then the highest spare one, and gives 0 when there
    /// is no spare entry.
    /// </summary>
    private int DefaultFocus() => ItemInfoSetting(GetSettingFocus) is >= 0 and var placed
        ? placed
        : FatherItemSlot.SpareEntries.OrderByDescending(ItemInfo).FirstOrDefault();

    private void DrawCell(FatherItemSlot cell, int entry)
    {
        cell.Show(entry);
        cell.Selected = entry == m_Focus;
        int slot = entry < 0 ? -1 : IsSetting(entry);
        // Slots count from 0 but are shown from 1: slot 2 reads 3, and an empty cell passes 0.
        cell.Badge.ShowCount(slot + 1);
        cell.Badge.Label.Color = slot == GetSettingFocus ? Hue.Highlight : Hue.White;
    }
}
