/*
 * Builds the pet page: a strip of five tabs, a line of counts, and one panel for each tab. The
 * storage, shop and stone panels start hidden, and Select later shows the one that belongs to the
 * chosen tab. The field panel holds both the pet rows and a hint with a way to the shop, and
 * ListRefresh shows one or the other. The skill popup stands apart from the tabs and opens through
 * OpenSkillPOP.
 */
namespace Tallowmere.Game;

public partial class page_pet
{
    private readonly TabStrip m_UIFocus;
    private readonly Sprite m_UILockTap4;
    private readonly Sprite m_UILockTap5;
    private readonly Label m_UICount;
    private readonly Label m_UISaveCount;
    private readonly Column m_UIField;
    private readonly Column m_UIOpen;
    private readonly ScrollList m_UIScroll;
    private readonly scroll_item_pet[] m_UIPet;
    private readonly pop_pet_savelist m_POPSaveList;
    private readonly pop_pet_buy m_POPBuy;
    private readonly pop_pet_stone_buy m_POPBuyStone;
    private readonly pop_pet_stone_list m_POPListStone;
    private readonly pop_pet_skill m_POPSkill;

    public page_pet()
    {
        // The tabs must stand in the order of SubTab, because Select and AddLock turn its values
        // straight into positions in the strip.
        Add(
            Kit.Bar(new TabStrip(
                ("tap_1", Caption.Get("pet.tab_field"), OnClick_Tap1),
                ("tap_2", Caption.Get("pet.tab_storage"), OnClick_Tap2),
                ("tap_3", Caption.Get("pet.tab_shop"), OnClick_Tap3),
                ("tap_4", Caption.Get("pet.tab_stone_shop"), OnClick_Tap4),
                ("tap_5", TAG.WORD_STONE, OnClick_Tap5)).Grow().As(out m_UIFocus)).Pad(12, 4).Tall(72),
            new Row(
                Kit.Icon("icon/paw", 28),
                Kit.Text(Caption.Get("pet.tab_field"), 21).Colored(Hue.Secondary),
                Kit.Heading(size: 23).Named("count").As(out m_UICount),
                Kit.Spacer(),
                Kit.Icon("icon/bag", 28),
                Kit.Text(Caption.Get("pet.tab_storage"), 21).Colored(Hue.Secondary),
                Kit.Heading(size: 23).Named("save_count").As(out m_UISaveCount)).Gap(8).Pad(20, 4, 20, 0).Tall(36),
            new Column(
                Kit.List(out var rows).As(out m_UIScroll),
                new Column(
                    Kit.Icon("pet_11", 120),
                    Kit.Paragraph(Caption.Get("pet.none_on_field")),
                    Kit.Go("button", Caption.Get("pet.tab_shop"), OnClick_FirstOpenPetList).Wide(280))
                    .Pad(24).Gap(16).Grow().Named("open").As(out m_UIOpen)).Grow().Named("field").As(out m_UIField),
            new pop_pet_savelist(this).Grow().Hidden().As(out m_POPSaveList),
            new pop_pet_buy(this).Grow().Hidden().As(out m_POPBuy),
            new pop_pet_stone_buy().Grow().Hidden().As(out m_POPBuyStone),
            new pop_pet_stone_list().Grow().Hidden().As(out m_POPListStone),
            m_POPSkill = new pop_pet_skill(this));
        // Rows are made once and reused: row 0 shows the first pet on the field, row 1 the second.
        // RefreshInfo hides those that have nothing to show.
        m_UIPet = rows.Rows(DEF.MAX_PET, index => new scroll_item_pet(this, index));
        // Must follow the Add above, which sets m_UIFocus. StoneShop is 3, so this lock lands on
        // the fourth tab.
        m_UILockTap4 = AddLock(SubTab.StoneShop);
        m_UILockTap5 = AddLock(SubTab.Stones);
    }

    private Sprite AddLock(SubTab tab) =>
        Kit.Icon("icon/lock", 26).Named("lock").Pin(Anchor.TopRight, 4, 6).With(mark => m_UIFocus[(int)tab].Add(mark));
}
