/*
 * Lays out the popup for a worn ring: its card, a strip for super upgrades, a strip for changing
 * its kind and the buttons for taking it off. The change dialog and the super popup are added as
 * children beside the main frame. Several buttons come in pairs for the same action, and Refresh
 * shows the one that fits the ring and its position.
 */
namespace Tallowmere.Game;

public partial class pop_accesory_off
{
    private readonly RingCard m_UIRing = new();
    private readonly Row m_UISuperArea;
    private readonly Label m_UISuperText;
    /// <summary>
    /// Both super buttons call OnClick_SuperUP, which picks the popup itself; Refresh shows this
    /// one unless the ring still has super levels to gain.
    /// </summary>
    private readonly KitButton m_UISuper;
    private readonly KitButton m_UISuperUpgrade;
    private readonly KitButton m_UIChange;
    /// <summary>
    /// Shown while the position's level is 0; m_UIOff takes its place from level 1 on.
    /// </summary>
    private readonly PriceButton m_UIOffCash;
    private readonly KitButton m_UIOff;
    private readonly KitButton m_UIAllOff;
    private readonly Dialog m_POPChange;
    /// <summary>
    /// Gets StartChangeEffect as its callback, so that a change made there can redraw this popup
    /// and the page.
    /// </summary>
    private readonly pop_accesory_super m_POPSuper;

    public pop_accesory_off(page_accesory page)
    {
        this.page = page;
        Add(
            Kit.Popup(TAG.WORD_EMBLERING, Hide,
                m_UIRing,
                Kit.Strip(
                    Kit.Paragraph(size: 22).Left().Grow().As(out m_UISuperText),
                    new KitButton("super", Role.Gold, GLOBAL.GetStringGlobal(TAG.WORD_SUPER), OnClick_SuperUP).Sized(200, 68).As(out m_UISuper),
                    new KitButton("super_upgrade", Role.Gold, Caption.Get("common.level_up"), OnClick_SuperUP).Sized(200, 68).As(out m_UISuperUpgrade))
                    .DimsOutOfReach(Reach.Faint).As(out m_UISuperArea),
                Kit.Strip(
                    Kit.Note(TAG.TEXT_6STAR_TIP).Left().Grow(),
                    Kit.Neutral("change", Caption.Get("rings.change"), OnClick_Change).Sized(200, 68).As(out m_UIChange)),
                Kit.Buttons(
                    Kit.Neutral("all_off", Caption.Get("rings.all_off"), OnClick_AllOff).As(out m_UIAllOff),
                    Kit.Price("off_cash", "cash", OnClick_Off_Cash, Caption.Get("common.unequip")).As(out m_UIOffCash),
                    Kit.Neutral("off", Caption.Get("common.unequip"), OnClick_Off).As(out m_UIOff))),
            Kit.Dialog("pop_accesory_change", Caption.Get("rings.change"),
                Kit.Message("icon/refresh", TAG.TEXT_EXCHANGE_RING),
                Kit.Price("buy", "cash", Change).Fill().With(button => button.SetPrice($"{ChangePrice}"))).As(out m_POPChange),
            m_POPSuper = new pop_accesory_super(StartChangeEffect));
        // The price is a constant, so setting it once here is enough.
        m_UIOffCash.SetPrice($"{TakeOffPrice}");
    }
}
