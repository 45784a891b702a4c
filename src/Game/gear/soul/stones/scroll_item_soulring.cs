/*
 * Shows how many stones of one grade are owned, counted afresh from the kind's list at each
 * Refresh. A tap sends the grade to the page, whose RefreshFocus then updates the selection mark
 * and the count of each cell.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>The owned soul stones of one grade.</summary>
public sealed class scroll_item_soulring : Slot
{
    private static readonly SKColor NoneOwned = new(55, 55, 55);

    private readonly int m_Index;

    public scroll_item_soulring(int grade, pop_stone_upgrade page)
        : base(92, "", () => page.Select(grade)) => (m_Index, Grade) = (grade, SoulWeaponIcon.RimOf(grade));

    public void Refresh(DEF.SoulStone nSort)
    {
        int owned = DEF.GetSoulStoneList(nSort).Count(stone => stone.Grade == m_Index);
        Icon.SpriteName = SpriteNameStone(nSort);
        (Count.Text, Count.Visible) = (Invariant($"{owned}"), owned > 0);
        Icon.Tint = owned > 0 ? Hue.White : NoneOwned;
        Tint = owned > 0 ? Hue.White : NoneOwned;
    }

    public void RefreshFocus(int nFocus) => Selected = nFocus == m_Index;
}
