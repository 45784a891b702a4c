/*
 * Builds the jewel popup: a list with a row for each level, a dialog that confirms a merge or an
 * absorption, and a dialog that shows what a merge made. The constructor only creates and wires
 * the pieces; Refresh, Confirm and the click handlers fill them later.
 */
namespace Tallowmere.Game;

public sealed partial class pop_devil_weapon_jewel_equip
{
    private readonly pop_devil_weapon_jewel m_POPJewel;
    /// <summary>
    /// The index is the jewel level, counted from zero.
    /// </summary>
    private readonly icon_devli__weapon_jewel_equip[] m_IconJewel;
    private readonly Dialog m_POPConfirm;
    private readonly Dialog m_POPConfirmResult;
    private readonly Column noJewels = Kit.Empty(Caption.Get("devil_gear.no_jewels"), "topaz_1");
    private readonly JewelSlot spentJewel = new(140);
    private readonly JewelSlot wonJewel = new(140);
    private readonly JewelSlot mergedJewel = new(160);
    private readonly Label question = Kit.Paragraph(size: 24);
    /// <summary>
    /// Both buttons sit in the same dialog, and Confirm shows just the one that fits the question.
    /// </summary>
    private readonly KitButton mergeButton;
    private readonly KitButton absorbButton;

    public pop_devil_weapon_jewel_equip(pop_devil_weapon_jewel panel)
    {
        m_POPJewel = panel;
        Content = Kit.Popup(DevilTag.WEAPON_TAP_JEWEL, Hide, Kit.Well(Kit.ShortList(out var rows, 500)).Pad(0), Kit.Note(DevilTag.TIP_WEAPON_ASSEMBLE_WAY));
        // The length of the ruby table sets the number of rows for both kinds of jewel, so the
        // same rows serve whichever equipment slot is opened.
        m_IconJewel = rows.Rows(DEF_DEVIL.DEF_WEAPON_JEWEL_RUBY.Length, level => new icon_devli__weapon_jewel_equip(this, level), "jewel_");
        rows.Add(noJewels);
        m_POPConfirm = Kit.Dialog("pop_jewel_confirm", DevilTag.WEAPON_TAP_JEWEL,
            Kit.Well(Kit.Becomes(new Pile(spentJewel), new Pile(wonJewel)), question).Gap(16),
            Kit.Buttons(
                mergeButton = Kit.Go("merge_ok", DevilTag.WEAPON_TAP_ASSEMBLE, OnClick_Assemble_Confirm),
                absorbButton = Kit.Go("absorb_ok", Caption.Get("devil_gear.absorb"), OnClick_Absorb_Confirm)));
        // Only merging ends here, as an absorbed jewel goes straight into the socket and closes
        // the popup.
        m_POPConfirmResult = Kit.Dialog("pop_jewel_result", DevilTag.WORD_GET,
            Kit.Well(Kit.Radiant(mergedJewel)).Clipped(),
            Kit.Go("ok", Caption.Get("common.ok"), OnClick_Close_ConfirmResultPOP).Wide(280));
        Add(m_POPConfirm, m_POPConfirmResult);
    }

    private void OnClick_Close_ConfirmResultPOP() => m_POPConfirmResult.Hide();
}
