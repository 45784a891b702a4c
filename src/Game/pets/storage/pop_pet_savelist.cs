/*
 * Lists the stored pets in a grid of five columns, or shows a note when there are none. Open and
 * Refresh start the list at the top, while Redraw keeps the scroll position.
 */
namespace Tallowmere.Game;

/// <summary>The storage: every pet that is not on the field.</summary>
public class pop_pet_savelist : Column
{
    private readonly page_pet m_PagePet;
    private readonly ScrollList m_UIScroll;
    private readonly Grid m_UIGrid;
    private readonly Column m_UIEmpty;

    public pop_pet_savelist(page_pet page)
    {
        m_PagePet = page;
        Add(
            Kit.GridList(5, out m_UIGrid).As(out m_UIScroll),
            Kit.Empty(Caption.Get("pet.storage_empty")).Grow().As(out m_UIEmpty));
    }

    public void Open()
    {
        Visible = true;
        Refresh();
    }

    public void Close() => Visible = false;

    public void Refresh()
    {
        Redraw();
        m_UIScroll.Offset = 0;
    }

    /// <summary>Redraws the list where it stands.</summary>
    public void Redraw()
    {
        // IsStored also requires an mIndex of 0 or more, which leaves out empty records.
        struct_save_pet[] stored = [.. DEF.gPetList.Where(pet => pet.IsStored)];
        // The index is a position in the filtered array, not in DEF.gPetList.
        m_UIGrid.ShowRows(stored.Length, () => new scroll_item_pet_save(m_PagePet), (row, index) => row.Refresh(stored[index]));
        m_UIScroll.Visible = stored.Length > 0;
        m_UIEmpty.Visible = stored.Length == 0;
    }
}
