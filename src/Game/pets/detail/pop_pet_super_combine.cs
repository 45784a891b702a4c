/*
 * Awakens a changed pet at the cost of one combine stone and a second pet. Prepare shows the
 * result and the three ingredients, and enables the button only when partner and stone are both
 * there. OnClick_Combine tests both again, pays, saves and lets the detail popup show the new
 * look.
 */
namespace Tallowmere.Game;

/// <summary>Awakens a changed pet with a combine stone and a second changed pet of its kind.</summary>
public class pop_pet_super_combine : PetStep
{
    private readonly Slot m_UIResult = new Slot(168).Named("icon_change");
    private readonly Slot m_UIFirst = new Slot(112).Named("icon_pet_1");
    private readonly Slot m_UISecond = new Slot(112).Named("icon_pet_2");
    private readonly Slot m_UIStone = new Slot(112).Named("icon_stone");
    private readonly KitButton m_UIButton;

    public pop_pet_super_combine(pop_pet_skill detail)
        : base(detail) => Content = Kit.Popup(TAG.WORD_SUPERCOMBINE, OnClick_Close,
            Kit.Well(
                Kit.Radiant(m_UIResult),
                new Row(m_UIFirst, Kit.Icon("icon/plus"), m_UISecond, Kit.Icon("icon/plus"), m_UIStone)).Clipped(),
            Kit.Paragraph(TAG.TEXT_SUPER_COMBINE_TEXT),
            Kit.Note(TAG.TEXT_SUPER_COMBINE_TIP_PLUS),
            Kit.Note(TAG.TEXT_SUPER_COMBINE_TIP).Colored(Hue.Short),
            Kit.Buttons(new KitButton("button", Role.Gold, TAG.WORD_SUPERCOMBINE, OnClick_Combine).As(out m_UIButton)));

    private PetStone Stone => PetStone.For(m_Pet, DEF_Balancing_Pet.PET_STONE_COMBINE);

    /// <summary>The pet that would be used up, whether it is on the field or in storage.</summary>
    private struct_save_pet? Partner =>
        DEF.gPetList.FirstOrDefault(pet => pet != m_Pet && pet.mIndex == m_Pet.mIndex && pet.IsChange && !pet.IsAwaken);

    public void OnClick_Combine()
    {
        // Partner searches the pet list on every read and takes the first match. The local keeps
        // hold of that one pet, since a second search after Init(-1) could find another or none.
        var partner = Partner;
        if (partner is null || Stone.Count < 1)
        {
            // A failed attempt only writes a debug line; nothing is spent and the popup stays
            // open.
            DEF.DEBUG(partner is null ? "LESS PET" : "LESS STONE");
            return;
        }
        Stone.Add(-1);
        m_Pet.SuperAwaken();
        partner.LevelUPFinish();
        // Empties the partner's entry in place, so this must be the last thing done with it.
        partner.Init(-1);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Hide();
        m_UISkill.SuperChange();
    }

    protected override void Prepare()
    {
        m_UIResult.Set(PetLook.Awakened(m_Pet), grade: 6, m_Pet.Grade);
        m_UIFirst.Set(PetLook.Changed(m_Pet), grade: 5);
        m_UISecond.Set(PetLook.Changed(m_Pet), grade: 5);
        // Both ingredient icons show the same look, and the tint tells whether the second pet is
        // really there.
        m_UISecond.Icon.Tint = Partner is null ? Missing : Hue.White;
        m_UIStone.Grade = Stone.Rim;
        ShowStock(Stone, m_UIStone.Icon, m_UIStone.Count);
        m_UIButton.Available = Partner is not null && Stone.Count > 0;
    }
}
