/*
 * Draws one cell of the item grid from the item's draw count, which it reads again at each
 * Refresh. A tap on an owned item asks the screen to describe it, and the screen then refreshes
 * every cell, so the old selection clears.
 */
namespace Tallowmere.Game;

/// <summary>One dimension item, with its level and its progress toward the next.</summary>
public sealed class scroll_item_dimention : Column
{
    private const float UnownedAlpha = 0.3f;

    private readonly int m_Index;
    private readonly Slot m_UIIcon;
    private readonly Sprite m_UILock = Kit.Icon("icon/lock", 26).Pin(Anchor.TopLeft, 4, -4);
    private readonly Gauge m_UIGage = new(height: 14);

    public scroll_item_dimention(pop_dimention tab, int item)
    {
        m_Index = item;
        m_UIIcon = new Slot(72, onClick: () =>
        {
            // The -1 marks a mere look, which also removes the badge of a fresh draw.
            if (DEF.gDimention[item] > 0) tab.ChangeText(item, -1);
        });
        this.Gap(5).Wide(72).Add(m_UIIcon.Holding(m_UILock), m_UIGage.Wide(64));
        foreach (var part in (Node[])[m_UIIcon.Icon, m_UIIcon.StarRow, m_UIGage]) part.DimsOutOfReach(UnownedAlpha);
    }

    public void Refresh(int focus, bool justDrawn)
    {
        // ItemLevel gives 1 even for a count of 0, so ownership is tested by the count, never by
        // the level.
        int count = DEF.gDimention[m_Index], level = DimensionItems.ItemLevel(count);
        pop_dimention.DrawItem(m_UIIcon, m_Index);
        m_UILock.Visible = count == 0;
        m_UIIcon.Selected = focus == m_Index;
        m_UIIcon.Badge.Visible = m_UIIcon.Selected && justDrawn && level < DimensionItems.TopItemLevel;
        (m_UIIcon.Corner.Text, m_UIIcon.Corner.Visible) = ($"{level}", count > 0);
        foreach (var part in (Node[])[m_UIIcon.Icon, m_UIIcon.StarRow, m_UIGage]) part.ShowInReach(count > 0);
        m_UIGage.Value = DimensionItems.ItemGage(count);
    }
}
