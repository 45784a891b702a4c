/*
 * Builds the level-up popup, with the target's card on top, the gauge and chosen materials in the
 * middle, and the pieces to pick from below. Nothing here depends on a target, as Refresh and
 * DrawExpAndLevel fill the controls later. The constructor keeps the result popup that
 * OnClick_LevelUP opens.
 */
namespace Tallowmere.Game;

public partial class pop_soul_levelup
{
    /// <summary>
    /// Sets the icon size and the row's height, and DrawMaterial compares it with the spacing to
    /// tell whether icons overlap.
    /// </summary>
    private const float MaterialSize = 84;

    private readonly SoulWeaponCard m_UICard = new(explainsSet: false);
    private readonly Gauge m_UIGage = new();
    private readonly Node m_UIIconUse = new("icon_use");
    /// <summary>
    /// Both fill the same pile, so DrawExpAndLevel must show exactly one: m_UIMax for a piece
    /// already at its top level, otherwise m_UIInfo.
    /// </summary>
    private readonly Column m_UIInfo, m_UIMax;
    private readonly Label m_UILevelNow, m_UILevelNext, m_UIMaxLevel, m_UICount, m_UIHint;
    private readonly KitButton m_UIUndo;
    private readonly PriceButton m_UIUp;

    public pop_soul_levelup(pop_soul_list list, pop_soul_weapon_result result)
        : base(list, Caption.Get("soul.no_food"))
    {
        m_POPResult = result;
        Content = Kit.Popup(Caption.Get("common.level_up"), Close,
            m_UICard,
            new Pile(
                Kit.Well(
                    new Row(
                        Kit.Text("", 26).Named("level_now").As(out m_UILevelNow),
                        Kit.Icon("icon/arrow_right", 24),
                        Kit.Text("", 26).Left().Grow().Named("level_next").As(out m_UILevelNext)),
                    m_UIGage,
                    new Row(
                        new Pile(Kit.Note(Caption.Get("soul.tap_twice")).As(out m_UIHint), m_UIIconUse.Pin(Anchor.Center)).Grow(),
                        Kit.Text().Wide(100).Named("count").As(out m_UICount)).Tall(MaterialSize)).Gap(8).Fill().As(out m_UIInfo),
                Kit.Well(Kit.Heading(Caption.Get("soul.top_level"), 34), Kit.Text().Named("max_level").As(out m_UIMaxLevel))
                    .Fill().Named("max").As(out m_UIMax)).Tall(196),
            Materials.Tall(280),
            new Row(Currency.SoulBase.Wallet(), Kit.Buttons(
                Kit.Neutral("undo", Caption.Get("soul.undo"), OnClick_UndoCard).As(out m_UIUndo),
                Kit.Price("button_up", "soul_base", OnClick_LevelUP, Caption.Get("common.level_up")).Pays(Currency.SoulBase).As(out m_UIUp)).Grow()))
            .Wide(PopupFrame.Broad);
    }
}
