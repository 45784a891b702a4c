/*
 * Trades one change stone for the pet's changed look. Prepare fills the preview, the stock and the
 * button on each opening; OnClick_Start pays, alters the pet, saves, and has the detail popup
 * redraw.
 */
namespace Tallowmere.Game;

/// <summary>Spends a change stone to give a pet of the top super level its new look.</summary>
public class pop_pet_super_change : PetStep
{
    private readonly Slot m_UIResult = new Slot(168).Named("icon_change");
    private readonly Sprite m_UIStone;
    private readonly Label m_UICount;
    private readonly KitButton m_UIButton;

    public pop_pet_super_change(pop_pet_skill detail)
        : base(detail) => Content = Kit.Popup(TAG.WORD_SUPERUP, OnClick_Close,
            Kit.Well(Kit.Radiant(m_UIResult)).Clipped(),
            Kit.Paragraph(TAG.TEXT_PET_SUPER_CHANGE),
            Kit.Note(TAG.TEXT_SUPER_CHANGE_TEXT),
            StockLine(out m_UIStone, out m_UICount),
            Kit.Buttons(new KitButton("button", Role.Gold, TAG.WORD_SUPERUP, OnClick_Start).DimsOutOfReach(Reach.Faint).As(out m_UIButton)));

    /// <summary>
    /// Looked up anew on each read, so it follows the pet that is open now.
    /// </summary>
    private PetStone Stone => PetStone.For(m_Pet, DEF_Balancing_Pet.PET_STONE_CHANGE);

    public void OnClick_Start()
    {
        if (Stone.Count < 1) return;
        Stone.Add(-1);
        m_Pet.SuperChange();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        // Comes after the pet is altered, as the redraw reads its new state.
        m_UISkill.SuperChange();
        Hide();
    }

    protected override void Prepare()
    {
        m_UIResult.Set(PetLook.Changed(m_Pet), grade: 5, m_Pet.Grade);
        ShowStock(Stone, m_UIStone, m_UICount);
        m_UIButton.Available = Stone.Count > 0;
    }
}
