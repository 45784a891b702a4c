/*
 * Confirms the sale of a pet for an emblem amount that the caller works out. Open keeps that
 * amount, Prepare shows it, and OnClick_Sell passes it on to the skill popup, which carries out
 * the sale.
 */
namespace Tallowmere.Game;

/// <summary>Asks before a pet is sold for emblems.</summary>
public class pop_pet_sell : PetStep
{
    private readonly page_pet m_PagePet;
    private readonly pet_icon m_UIIcon = new(140);
    private readonly Label m_UISoul;
    private readonly KitButton m_UIBTSell;
    /// <summary>
    /// The amount shown is also the amount paid; it isn't worked out again at the sale.
    /// </summary>
    private long m_Soul;

    public pop_pet_sell(pop_pet_skill detail, page_pet page)
        : base(detail)
    {
        m_PagePet = page;
        Content = Kit.Popup(TAG.TITLE_PET_SELL, OnClick_Close,
            Kit.Well(m_UIIcon, Kit.Paragraph(TAG.TEXT_PET_SELL), Kit.Amount("emble", out m_UISoul, 34, form: AmountForm.Short).Named("soul")).Pad(20).Gap(16),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.cancel"), OnClick_Close),
                Kit.Danger("button", TAG.WORD_SELL, OnClick_Sell).As(out m_UIBTSell)));
    }

    public void Open(struct_save_pet pet, long emblems)
    {
        // Set before the base Open, because Prepare reads it to fill the label.
        m_Soul = emblems;
        Open(pet);
    }

    public void OnClick_Sell()
    {
        // While gResetCount is 0 the sale is refused with an alert, and this popup stays open.
        if (DEF.gResetCount == 0)
        {
            pop.GetInstance().Open("alert_pet_sell_yet");
            return;
        }
        m_UIBTSell.Play();

        // Hiding the popup also ends the wait of a second tap.
        After(Kit.PressDelay, () =>
        {
            m_UISkill.Sell(m_Soul);
            Hide();
            m_PagePet.OnClick_Tap2();
        });
    }

    protected override void Prepare()
    {
        m_UIIcon.Refresh(m_Pet, pet_icon.SHOW.PET_FOCUS);
        m_UISoul.ShowAmount(m_Soul);
    }
}
