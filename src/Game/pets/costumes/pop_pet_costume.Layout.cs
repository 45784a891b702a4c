/*
 * Lays out the wardrobe screen: a tab strip over two panels, one for warrior costumes and one for
 * gold costumes, with an info dialog and three popups added beside them. The constructor fills the
 * readonly controls through As(out ...), and the handlers in the other half of the class then
 * show, hide and refill them. The rows of both lists are not made here but in BuildRows, which
 * Open runs before its first refresh.
 */
namespace Tallowmere.Game;

public partial class pop_pet_costume
{
    /// <summary>
    /// Shared by the detail well and the hint, which SetFocus swaps, so the list below keeps its
    /// place when a costume is picked or dropped.
    /// </summary>
    private const float DetailHeight = 280;

    private readonly TabStrip m_UITabs;
    private readonly Column m_UIWarrior;
    private readonly Column m_UIDetail;
    private readonly Column m_UIHint;
    private readonly Slot m_UIIcon = new(160);
    private readonly Gauge m_UIGage;
    private readonly Label m_UIText;
    private readonly ScrollList m_UIScroll;
    private readonly Grid m_UIGrid;
    private readonly KitButton m_UICombine;
    private readonly KitButton m_UIEquip;
    private readonly ScrollList m_UIGold;
    private readonly Column m_UIGoldRows;
    private readonly Dialog m_POPInfo;
    private readonly pop_pet_costume_buy m_POPBuy;
    private readonly pop_pet_costume_combine m_POPCombine;
    private readonly pop_pet_costume_buy_gold m_POPPetBuyElse;

    /// <summary>
    /// Keeps the given pet_skill popup, because RefreshPetCostume passes changes of the worn
    /// costume on to it.
    /// </summary>
    public pop_pet_costume(pop_pet_skill detail)
    {
        m_POPPetSkill = detail;
        Content = Kit.Screen(TAG.WORD_COSTUME, OnClick_Close,
            new TabStrip(
                ("tap_warrior", GLOBAL.PS1_SORT, OnClick_Tap_WarriorPet),
                ("tap_gold", GLOBAL.PS3_SORT, OnClick_Tap_GoldPet),
                ("tap_hero", GLOBAL.PS2_SORT, OnClick_Tap_HeroPet),
                ("tap_ring", GLOBAL.PS5_SORT, OnClick_Tap_RingPet)).As(out m_UITabs),
            new Column(
                Kit.Well(new Row(
                    new Column(m_UIIcon, new Gauge(Role.Blue).As(out m_UIGage)).Gap(14).Wide(160),
                    Kit.Paragraph(size: 21).Left().Grow().Named("text").As(out m_UIText)).Gap(20))
                    .Tall(DetailHeight).Named("pet").As(out m_UIDetail),
                Kit.Well(Kit.Empty(Caption.Get("pet.costume_hint"), "icon/armor")).Tall(DetailHeight).As(out m_UIHint),
                Kit.GridList(WarriorCostume.StarsPerGrade, out m_UIGrid).As(out m_UIScroll).EndingOnWholeRows(),
                Kit.Buttons(
                    Kit.Buy("button_buy", Caption.Get("pet.draw"), OnClick_Buy),
                    new KitButton("button_make", Role.Gold, TAG.PET_COSTUME_EVOLUTION, OnClick_Combination).As(out m_UICombine),
                    Kit.Go("button_equip", "", OnClick_Equip).As(out m_UIEquip))).Grow().Named("pet_warrior").As(out m_UIWarrior),
            Kit.Scroll(new Column().Gap(10).As(out m_UIGoldRows)).Named("pet_gold").As(out m_UIGold).EndingOnWholeRows())
            .WithInBar(
                Kit.Wallet("pet_ball", () => DEF.PET_BALL).Named("pet_stone"),
                Kit.IconButton("info", "icon/info", OnClick_Info));
        // The three popups receive this screen while it is still being constructed. Their
        // constructors just store it for later callbacks, and must not call into it yet.
        Add(
            Kit.Dialog("pop_pet_costume_info", TAG.WORD_COSTUME,
                Kit.Message("s5", TAG.PET_COSTUME_TIP),
                Kit.Message("d1", TAG.PET_COSTUME_EVOLUTION_TEXT),
                Kit.Message("gold_pet_costume_1", Caption.Get("pet.gold_costume_tip"))).As(out m_POPInfo),
            m_POPBuy = new(this),
            m_POPCombine = new(this),
            m_POPPetBuyElse = new(this));
    }

    /// <summary>
    /// Gives both lists their rows, where a row's index is also its costume's index in the saved
    /// arrays. Five warrior costumes make a grade, so index 7 is grade 1, star 2, both counted from
    /// 0.
    /// </summary>
    private void BuildRows()
    {
        m_Item = m_UIGrid.Gap(12).Rows(WarriorCostume.Total, index => new scroll_item_pet_costume(this, index, size: 118));
        m_ItemGold = m_UIGoldRows.Rows(GoldCostumes, index => new scroll_item_pet_costume_else(this, index));
    }
}
