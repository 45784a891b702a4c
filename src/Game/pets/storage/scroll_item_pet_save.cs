/*
 * Shows one stored pet as a card and opens its skill popup on a tap, through the pet page. Refresh
 * must set the pet first, since the tap uses the last one given.
 */
namespace Tallowmere.Game;

/// <summary>One stored pet.</summary>
public class scroll_item_pet_save : Button
{
    private readonly page_pet m_PagePet;
    private readonly pet_icon m_UIIcon = new(108);
    private readonly Label m_UISort = Kit.Text(size: 21).Outlined().Named("sort");
    private struct_save_pet m_Pet = struct_save_pet.Empty();

    public scroll_item_pet_save(page_pet page)
        : base("item")
    {
        (m_PagePet, Clicked) = (page, OpenSkill);
        this.Showing(Kit.Chrome("card")).Pad(10).Gap(8).Add(m_UIIcon, m_UISort);
    }

    public void Refresh(struct_save_pet pet)
    {
        m_Pet = pet;
        // This mode shows the look without the awakening, and the plus even at +0 unless the pet
        // is locked.
        m_UIIcon.Refresh(pet, pet_icon.SHOW.PET_SETTING_LIST);
        PetLook.ShowCategory(m_UISort, pet);
    }

    public void OpenSkill() => m_PagePet.OpenSkillPOP(m_Pet, nInfoOnly: false);
}
