/*
 * Manages which held items sit in the father's slots. Tapping a slot focuses it, opens the bag if
 * it is empty, or offers to sell a slot if it is locked. The focused slot is the one that the card
 * describes, OnClick_Off empties and the bag is opened for. Changes made here go through Commit,
 * which saves and redraws.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>The father's item slots. Only an item in a slot has its effect.</summary>
public partial class pop_father_emblem : Column
{
    private int m_Focus;

    public void Open()
    {
        Visible = true;
        (m_UILock.Visible, m_UISlots.Visible) = (DEF.gFatherLevel == 0, DEF.gFatherLevel != 0);
        SetFocus(0);
        m_POPBag.Close();
    }

    public void SetFocus(int nSlot)
    {
        m_Focus = nSlot;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (slot, cell) in m_Item.Index())
        {
            cell.Show(ItemInfoSetting(slot));
            // gFatherItemSlotCount is the index of the last open slot: at 0 slot 0 is open, at 2
            // slots 0 to 2 are.
            cell.Locked = slot > DEF.gFatherItemSlotCount;
            cell.Selected = slot == m_Focus;
            // Has to follow Show, which clears the icon of an empty cell.
            if (cell.Entry < 0 && !cell.Locked) cell.Icon.SpriteName = "icon/plus";
            cell.Icon.Alpha = cell.Entry < 0 ? 0.25f : 1;
        }
        int entry = ItemInfoSetting(m_Focus);
        m_UIIcon.Show(entry);
        m_UIIcon.Visible = m_UIOff.Visible = entry >= 0;
        m_UIInfo.Text = entry >= 0 ? FatherItemSlot.Describe(entry) : GLOBAL.GetStringGlobal(TAG.FATHER_EMPTY_TIP);
    }

    public void OpenBag() => m_POPBag.Open(m_Focus);

    public void OpenPOPOpenSlot()
    {
        m_UIOpenRuby.SetPrice(OpenSlotRuby);
        m_POPOpenSlot.Show();
    }

    public void OnClick_OpenSlot()
    {
        if (!Currency.Ruby.TryPay(OpenSlotRuby)) return;
        m_POPOpenSlot.Hide();
        // Opens the next slot in order, whichever locked one was tapped.
        DEF.gFatherItemSlotCount++;
        Commit();
    }

    public void OnClick_Off()
    {
        ItemSetting(m_Focus, -1);
        Commit();
    }

    /// <summary>Saves a change to the slots and shows it.</summary>
    public void Commit()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
    }

    private void OnClick_Slot(int slot)
    {
        if (slot > DEF.gFatherItemSlotCount)
        {
            OpenPOPOpenSlot();
            return;
        }
        // The focus moves first because OpenBag hands m_Focus to the bag.
        SetFocus(slot);
        if (ItemInfoSetting(slot) < 0) OpenBag();
    }
}
