/*
 * Builds the row's picture, texts, price button and the "max" heading that takes the button's
 * place at the last level. Which currency, picture and slot colour it gets follows from Index
 * alone. The texts and price stay unset until Refresh runs.
 */
namespace Tallowmere.Game;

public partial class scroll_item_upgrade
{
    private const float ButtonWidth = 170;

    private readonly Label m_UILevel, m_UIContentShow, m_UIValue, m_UIMax;
    private readonly PriceButton m_UIButton;
    private readonly Sprite m_TutorialArrow = move.Arrow("icon/hand");
    private readonly RowFlash m_UIEffect = new();

    public scroll_item_upgrade(int index)
    {
        // Must come first: IsSkill and CostsCash read Index, and would otherwise judge every row
        // as number 0.
        Index = index;
        Cells(
            new Slot(sprite: IsSkill ? $"hero_skill_{index + 1}" : $"emble_{index}") { Grade = CostsCash ? 4 : index < DEF.EMBLE_JEWEL ? 2 : 1 },
            Kit.Lines(
                Kit.Paragraph(size: 21).Tall(54).As(out m_UIContentShow),
                new Row(Kit.Text(size: 23).Left().Grow().Named("level").As(out m_UILevel), Kit.Text(size: 23).Named("effect").As(out m_UIValue))),
            Kit.Price("button", CostsCash ? "cash" : "emble", OnClick_Open, Caption.Get("common.level_up")).Pays(CostsCash ? Currency.Cash : Currency.Emble)
                .Writes(CostsCash ? AmountForm.Grouped : AmountForm.Short).Wide(ButtonWidth)
                .Holding(m_TutorialArrow.Pin(Anchor.Left, -30)).As(out m_UIButton),
            Kit.Heading(Caption.Get("common.max"), 32).Wide(ButtonWidth).Named("max").Hidden().As(out m_UIMax));
        Add(m_UIEffect);
        // Drive replaces the button's click handler, so that releasing a hold does not buy one
        // level more.
        if (!CostsCash) new emble_up_button(this).Drive(m_UIButton, OnClick_Open);
    }
}
