/*
 * Builds the costume tab: a stepper with the look's name, the father's figure above the equip
 * button, and a side panel. The side panel has two forms, an explanation for the base look and
 * parts with ability lines for a set, and Refresh shows one of them by page.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

public partial class pop_father_costume
{
    private readonly Rig m_UIFigure = new("father", Rigs.Get("father"));
    private readonly Label m_UIName;
    private readonly KitButton m_UIEquip;
    private readonly Column m_UIBase, m_UISet;
    private readonly Label[] m_UITextInfo;
    private readonly scroll_item_father_costume[] m_ScrollPart;
    private readonly pop_buy_father_costume m_POPBuy;

    public pop_father_costume()
    {
        this.Pad(12, 8).Gap(8).Add(
            Kit.Stepper(OnClick_Left, Kit.Heading().Named("name").As(out m_UIName), OnClick_Right),
            new Row(
                new Column(
                    new Sprite(Kit.Chrome("slot_6"), "stage", m_UIFigure.At(-6, -104).Scaled(0.9f)).Sized(250, 266),
                    Kit.Go("equip", "", OnClick_Equip).Tall(68).Fill().As(out m_UIEquip)).Gap(8).Wide(250),
                Kit.Well(Kit.Heading(TAG.FATHER_COSTUME), Kit.Icon("gold_box", 96), Kit.Paragraph(TAG.FATHER_COSTUME_TIP, 22))
                    .Grow().Fill().As(out m_UIBase),
                new Column(new Row().Gap(4).As(out var parts), Kit.Well().Gap(10).Grow().As(out var lines)).Gap(8).Grow().Fill().As(out m_UISet))
                .Gap(10).Grow(),
            m_POPBuy = new pop_buy_father_costume(this));
        // The index given to each cell also picks its word in PartWords, so PARTS_COUNT must not
        // exceed the six words there.
        m_ScrollPart = parts.Rows(PARTS_COUNT, part => new scroll_item_father_costume(this, part), "part_");
        m_UITextInfo = lines.Rows(PARTS_COUNT, _ => Kit.Text(size: 22).Left(), "line_");
    }
}
