/*
 * Builds the grade-up popup, where the target and a used piece lead to the next grade, with the
 * materials below and the cash price at the foot. Icons, name and price start blank, because
 * Refresh and Choose fill them. The constructor also keeps the result popup, which OnClick_UP
 * opens once the price is paid.
 */
namespace Tallowmere.Game;

public partial class pop_soul_gradeup
{
    private readonly SoulWeaponIcon m_UIIcon = new(140), m_UIIconUsed = new(140), m_UIIconNext = new(140);
    private readonly Label m_UIName;
    /// <summary>
    /// m_UIYet is a button without an action; ShowReady shows either it or the price button.
    /// </summary>
    private readonly KitButton m_UIUndo, m_UIYet;
    private readonly PriceButton m_UIUp;

    public pop_soul_gradeup(pop_soul_list list, pop_soul_weapon_result result)
        : base(list, Caption.Get("soul.no_twin"))
    {
        m_POPResult = result;
        Content = Kit.Popup(Caption.Get("soul.grade_up"), Close,
            Kit.Well(
                Kit.Text("", 26).Outlined().Named("name").As(out m_UIName),
                new Row(m_UIIcon, Kit.Icon("icon/plus", 44), m_UIIconUsed, Kit.Icon("icon/arrow_right", 52), m_UIIconNext),
                Kit.Note(TAG.TEXT_SOUL_UPGRADE_TIP)).Gap(14),
            Kit.Note(Caption.Get("soul.tap_twice")),
            Materials.Tall(240),
            new Row(Currency.Cash.Wallet(), Kit.Buttons(
                Kit.Neutral("undo", Caption.Get("soul.undo"), OnClick_UndoCard).As(out m_UIUndo),
                new KitButton("button_yet", Role.Grey, Caption.Get("soul.grade_up"), null).As(out m_UIYet),
                Kit.Price("button_up", "cash", OnClick_UP, Caption.Get("soul.grade_up")).Pays(Currency.Cash).As(out m_UIUp)).Grow()))
            .Wide(PopupFrame.Broad);
    }
}
