/*
 * Builds the hire popup: the next building's picture, level and name above two buttons that sell
 * the same manager for cash or for gold. RefreshManger fills these widgets each time the popup
 * opens.
 */
namespace Tallowmere.Game;

public partial class pop_village_manager
{
    private readonly Slot m_UIBuilding;
    private readonly Label m_UILevel;
    private readonly Label m_UIName;
    private readonly PriceButton m_UIUPCash;
    private readonly PriceButton m_UIUPGold;

    /// <summary>
    /// Both buttons end in BuySoon and differ only in the currency. The gold button alone dims
    /// while its price is out of reach.
    /// </summary>
    public pop_village_manager() => Content = Kit.Popup(Caption.Get("village.hire_title"), OnClick_Close,
        Kit.Well(
            new Slot(168) { Grade = 4 }.As(out m_UIBuilding),
            Kit.Heading().Named("level").As(out m_UILevel),
            Kit.Text(size: 30).Named("name").As(out m_UIName)).Pad(24),
        Kit.Note(Caption.Get("village.hire_note")),
        Kit.Buttons(
            Kit.Price("button_cash", "cash", OnClick_Buy_Cash, Caption.Get("village.hire")).Writes(AmountForm.Short).As(out m_UIUPCash),
            Kit.Price("button_gold", "gold", OnClick_Buy_Gold, Caption.Get("village.hire")).Pays(Currency.Gold).Writes(AmountForm.Short).DimsWhileShort(ShortAlpha).As(out m_UIUPGold)));
}
