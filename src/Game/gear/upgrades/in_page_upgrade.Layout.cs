/*
 * Builds the scrolling list: a ring row on top, then one row per hero upgrade, with the step
 * control set among them. The labels, marks and arrow captured here are filled later by the
 * refresh methods of the other half of the class. m_UIItem holds only upgrade rows, so its indices
 * stay upgrade numbers whatever else is inserted in the list.
 */
namespace Tallowmere.Game;

public partial class in_page_upgrade
{
    private const int RingPositions = 14;

    private readonly scroll_item_upgrade[] m_UIItem;
    private readonly ScrollList m_UIScroll;
    private readonly Sprite[] m_UIGage;
    private readonly Sprite m_AccesoryArrow = move.Arrow("icon/hand");
    private readonly Label m_UIAccesoryCount, m_UISettingLevelStep;

    public in_page_upgrade()
    {
        Add(Kit.List(out var rows).As(out m_UIScroll));
        m_UIItem = rows.Rows(DEF.HERO_UPGRADE_MAX, index => new scroll_item_upgrade(index));
        // Inserted before the ring row, while list positions still equal upgrade numbers; the
        // other way round it would land one row too high.
        rows.Insert(DEF.EMBLE_CRITICAL_DMG, Kit.Strip(
            Kit.Note(Caption.Get("upgrades.step_tip"), 20).Left().Grow(),
            Kit.Stepper(
                OnClick_OnClick_LevelStepDown,
                Kit.Heading(size: 24).Named("level").As(out m_UISettingLevelStep),
                OnClick_OnClick_LevelStepUP).Wide(370)).Named("step"));
        rows.Insert(0, new ListRow().Named("accesory").Cells(
            new Slot(sprite: "hud/ring") { Grade = 3 },
            Kit.Lines(
                new Row(Kit.Heading(Caption.Get("upgrades.rings"), 24), Kit.Text().Named("count").As(out m_UIAccesoryCount))
                    .Aligned(Align.Start),
                new Row().Gap(0).Aligned(Align.Start).Tall(30).As(out var marks)),
            Kit.Neutral("open", Caption.Get("upgrades.open"), () => Scene.Get<page_field>().OnClick_Accesory()).Wide(170)
                .Holding(m_AccesoryArrow.Pin(Anchor.Left, -30))));
        m_UIGage = marks.Rows(RingPositions, _ => Kit.Icon("hud/ring", 27), "mark_");
    }
}
