/*
 * Confirms moving a pet from the field to storage, as a step opened from the pet's skill popup.
 * Prepare draws the pet, and OnClick_Move takes the payment, moves the pet, saves, then closes
 * both popups and refreshes the field page.
 */
namespace Tallowmere.Game;

/// <summary>Asks before a pet is taken off the field, which costs cash and the pet's levels.</summary>
public class pop_pet_move : PetStep
{
    /// <summary>
    /// Used for both the button's label and the charge, so the two can't differ.
    /// </summary>
    private const int Price = 1000;

    private readonly pet_icon m_UIIcon = new(140);

    public pop_pet_move(pop_pet_skill detail)
        : base(detail) => Content = Kit.Popup(TAG.WORD_SAVE, OnClick_Close,
            Kit.Well(m_UIIcon, Kit.Paragraph(TAG.TEXT_PET_SAVE), Kit.Note(Caption.Get("pet.store_warning")).Colored(Hue.Short)).Pad(20).Gap(16),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.cancel"), OnClick_Close),
                Kit.Price("button", "cash", OnClick_Move).With(button => button.SetPrice(Price))));

    public void OnClick_Move()
    {
        // A refused payment returns before anything has changed and leaves the popup open.
        if (!Currency.Cash.TryPay(Price)) return;
        m_Pet.MoveToSave();
        DEF_Balancing_Pet.setPet_DPS(m_Pet);
        // Saved after the payment, the move and setPet_DPS, so that the stored game holds all
        // three.
        DEF.SAVE();
        Hide();
        pop.GetInstance().Open("alert_move_pet");
        m_UISkill.OnClick_Close();
        Scene.Get<page_field>().PetRefresh(false);
    }

    protected override void Prepare() => m_UIIcon.Refresh(m_Pet, pet_icon.SHOW.PET_FOCUS);
}
