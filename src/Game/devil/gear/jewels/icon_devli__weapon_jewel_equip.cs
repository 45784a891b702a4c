/*
 * Draws one row of the loose-jewel list for a fixed level and decides which of its three buttons
 * to offer. The buttons pass that level to the popup that built the row, and the popup does the
 * spending. No stock is kept here: Refresh reads it anew when the popup opens and again after a
 * merge.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.pop_devil_weapon_jewel_equip;

namespace Tallowmere.Game;

/// <summary>The loose jewels of one level, with the one thing that can be done with them.</summary>
public sealed class icon_devli__weapon_jewel_equip : ListRow
{
    /// <summary>
    /// Counted from zero, so jewels shown as level 5 are the last that merge.
    /// </summary>
    private const int HighestMergedLevel = 4;

    private readonly int m_Level;
    private readonly JewelSlot jewel = new(92);
    private readonly Label title = Kit.Text("", 26);
    private readonly KitButton m_ImageButtonEquip;
    private readonly KitButton m_ImageButtonAssemble;
    private readonly KitButton m_ImageButtonAsorb;

    public icon_devli__weapon_jewel_equip(pop_devil_weapon_jewel_equip list, int level)
    {
        m_Level = level;
        Cells(
            jewel,
            Kit.Lines(title),
            m_ImageButtonEquip = Kit.Go("equip", DevilTag.WORD_EQUIP, () => list.Equip(level)).Wide(176),
            m_ImageButtonAssemble = Kit.Neutral("merge", DevilTag.WEAPON_TAP_ASSEMBLE, () => list.OpenAssemble(level)).Wide(176),
            m_ImageButtonAsorb = Kit.Buy("absorb", Caption.Get("devil_gear.absorb"), () => list.OpenAbsorb(level)).Wide(176));
    }

    public void Refresh(int nCostume, int nFocusLevel)
    {
        bool topaz = DATA_JEWEL_IS_RUBY(nCostume);
        int stock = GET_WEAPON_JEWEL_COUNT(topaz, m_Level);
        Visible = stock > 0;
        jewel.Show(topaz, m_Level, stock);
        title.Text = JewelSlot.Title(topaz, m_Level, named: true);

        // Merging hides the other two buttons. With level 2 in the socket, two loose jewels of
        // level 2 offer absorbing, but three offer only merging.
        bool merges = stock >= JewelsPerMerge && m_Level <= HighestMergedLevel;
        bool hasNextLevel = m_Level + 1 < DEF_WEAPON_JEWEL_RUBY.Length;
        m_ImageButtonAssemble.Visible = merges;
        m_ImageButtonEquip.Visible = !merges && m_Level > nFocusLevel;
        m_ImageButtonAsorb.Visible = !merges && m_Level == nFocusLevel && stock >= JewelsPerAbsorb && hasNextLevel;
    }
}
