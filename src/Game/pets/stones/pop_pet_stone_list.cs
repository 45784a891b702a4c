/*
 * Lists the pet stones and describes the one in focus. Open refreshes the icons, scrolls to the
 * top and focuses entry 0, and a tap on an icon calls OnClickFocus with its own entry. An entry is
 * a position in DEF.gPetStoneList, which PetStone.At splits into family and kind.
 */
namespace Tallowmere.Game;

/// <summary>The stones held, one family to a line, and a description of the one last tapped.</summary>
public class pop_pet_stone_list : Row
{
    private readonly ScrollList m_UIScroll;
    private readonly icon_pet_stone_list[] m_UIIcons;
    private readonly Slot m_UIFocusIcon = new(120);
    private readonly Label m_UIFocusText;

    /// <summary>How many the player holds, or, for a dark stone, where one comes from.</summary>
    private readonly Label m_UIFocusHeld = Kit.Paragraph(size: 21).Named("held");

    public pop_pet_stone_list()
    {
        this.Gap(0).Pad(0, 0, 12, 6).Add(
            Kit.GridList(PetStone.Kinds, out var cells).Fill().As(out m_UIScroll),
            Kit.Well(m_UIFocusIcon, Kit.Paragraph(size: 22).Named("text").As(out m_UIFocusText), m_UIFocusHeld).Gap(16).Sized(270, 372).Named("focus_info"));
        // The grid is as wide as a family has kinds: entry 7 gives family 7 / 5 = 1 and kind 7 % 5
        // = 2, so it is the third cell of the second line.
        m_UIIcons = cells.Gap(6).Pad(12, 6).Rows(PetStone.Families * PetStone.Kinds, entry => new icon_pet_stone_list(this, entry));
    }

    public void Open()
    {
        Visible = true;
        foreach (var icon in m_UIIcons) icon.Refresh();
        m_UIScroll.Offset = 0;
        OnClickFocus(0);
    }

    public void Close() => Visible = false;

    public void OnClickFocus(int entry)
    {
        var stone = PetStone.At(entry);
        m_UIFocusIcon.Set(stone.Sprite, stone.Rim);
        m_UIFocusText.Text = stone.Description;
        (m_UIFocusHeld.Text, m_UIFocusHeld.Color) = stone.Count > 0
            ? ($"{Caption.Get("pet.stones_held")} {stone.Count}", Hue.Secondary)
            : (Caption.Get("pet.stone_none"), Hue.Highlight);
        // Sets each icon, so that the old mark goes as the new one comes; the icons lie in entry
        // order.
        foreach (var (index, icon) in m_UIIcons.Index()) icon.Selected = index == entry;
    }
}
