/*
 * Builds the stone popup's controls once and keeps the ones that the rest of the class fills. The
 * well at the top shows the necklace and its bonus. The column below it holds the grade cells, the
 * selection with its start button, the notice of the maximum and the result; they share one space,
 * and ShowResult decides which of them are visible.
 */
namespace Tallowmere.Game;

public partial class pop_stone_upgrade
{
    private readonly Slot m_UIIcon = new(160), m_UISelectIcon = new(110);
    private readonly Sprite m_UIEffect = new Sprite("ui/rays", "effect").Sized(290).Pin(Anchor.Center);
    private readonly Particles m_EffectBase = new("icon/sparkle", "explode"), m_EffectSuccess = new("icon/star", "success");
    private readonly Row m_UIHaveGrid = new Row().Gap(12).Named("have_list");
    private readonly scroll_item_soulring[] cells;
    private readonly Label m_UIName, m_UIFocusText, m_UIFocusSuperCriticalText, m_UIFocusValue, m_UISelectText, m_UISuperCriticalTip;
    private readonly Column m_UISelect, m_UIMax, m_UIResult;
    private readonly KitButton m_UISuper, m_UIStart;
    private readonly Button m_UIResultTouch;
    private readonly pop_stone_superup m_POPSuperUP;

    public pop_stone_upgrade(pop_soul_stone page)
    {
        m_POPSoulStone = page;
        // The index of a cell is the stone grade itself, so the cell can pass it to Select and
        // compare it with a stone's Grade without converting it.
        cells = m_UIHaveGrid.Rows(DEF_Balancing_SoulMode.GRADE_MAX, grade => new scroll_item_soulring(grade, this), "grade_");
        // The first burst sits on the stone being spent and the success burst on the necklace,
        // which matches their order in OpenResult.
        m_UISelectIcon.Add(m_EffectBase.Pin(Anchor.Center));
        Content = Kit.Popup(Caption.Get("weapons.soul_necklace"), OnClick_Close,
            Kit.Well(
                new Pile(m_UIEffect, m_UIIcon, m_EffectSuccess.Pin(Anchor.Center)).Tall(200),
                Kit.Heading(size: 30).Named("name").As(out m_UIName),
                Kit.Paragraph(size: 24).Named("bonus").As(out m_UIFocusText),
                Kit.Text(size: 22).Named("pure").As(out m_UIFocusSuperCriticalText),
                new KitButton("super", Role.Gold, TAG.WORD_SUPER, OnClick_SuperUP).Sized(150, 68).Pin(Anchor.TopRight, -14, -14)
                    .As(out m_UISuper)).Clipped(),
            Kit.Note(TAG.SOUL_NACKLACE_SUPERCRT_TIP).As(out m_UISuperCriticalTip),
            new Column(
                m_UIHaveGrid,
                new Column(
                    Kit.Card(new Row(m_UISelectIcon, Kit.Lines(Kit.Paragraph(size: 22).As(out m_UISelectText))).Gap(16)).Grow(),
                    Kit.Go("start", Caption.Get("soul.use_stone"), OnClick_Start_Base).DimsOutOfReach(Reach.Faint).Wide(300).As(out m_UIStart)).Grow().As(out m_UISelect),
                Kit.Well(Kit.Heading(Caption.Get("common.max"), 48)).Grow().Named("max").As(out m_UIMax),
                Kit.Well(Kit.Heading(size: 64).Named("value").As(out m_UIFocusValue), Kit.Note(Caption.Get("soul.tap_on"), 24))
                    .Grow().Named("result").As(out m_UIResult)).Gap(12).Tall(340)).Wide(PopupFrame.Broad);
        // The overlay takes the tap that ends a result, so its visibility must follow the
        // result's, or it would catch taps meant for the buttons. The super level popup receives
        // this page in order to refresh it after a raise.
        Add(m_UIResultTouch = new Button("result_touch", OnClick_EndResult).Overlay(), m_POPSuperUP = new(this));
    }
}
