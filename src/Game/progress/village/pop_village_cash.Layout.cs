/*
 * Builds the finish popup's widgets once, in the constructor, and keeps the slot, label and button
 * that Open fills for the chosen building.
 */
namespace Tallowmere.Game;

public partial class pop_village_cash
{
    private readonly Slot m_UIBuilding;
    private readonly Label m_UIIncome;
    private readonly PriceButton m_UICash;

    /// <summary>
    /// No price is set here, since it depends on the building: Open writes it.
    /// </summary>
    public pop_village_cash() => Content = Kit.Popup(Caption.Get("village.finish_title"), OnClick_Close,
        Kit.Well(new Slot(140) { Grade = 2 }.As(out m_UIBuilding), Kit.Amount("gold", out m_UIIncome, size: 32, AmountForm.Short)).Pad(24),
        Kit.Note(Caption.Get("village.finish_note")),
        Kit.Buttons(
            Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close),
            Kit.Price("cash", "cash", OnClick_Buy).Pays(Currency.Cash).Writes(AmountForm.Plain).As(out m_UICash))).Wide(PopupFrame.Narrow);
}
