/*
 * Builds the controls of one field row once, and leaves their content and visibility to
 * RefreshInfo and RefreshShowInfo. Three faces share the row, and RefreshInfo shows exactly one: a
 * pet, an empty place or the offer of a new one. In the pet's face, RefreshShowInfo then picks one
 * of three buttons, whose handlers change the pet and lead back to a refresh. A tap on the row
 * itself opens the skill popup, and does nothing without a pet.
 */
namespace Tallowmere.Game;

public partial class scroll_item_pet
{
    /// <summary>
    /// One size for the buttons, so that the row keeps its shape when RefreshShowInfo swaps one for
    /// another.
    /// </summary>
    private const float ButtonWidth = 176, ButtonHeight = 86;

    private readonly Row m_UIFilled;
    private readonly Row m_UIEmpty;
    private readonly Row m_UIOffer;
    private readonly pet_icon m_UIIcon = new(98);
    private readonly pet_skill_icon m_UISkillIcon = new();
    private readonly Label m_UISort;
    private readonly Label m_UIAttack;
    private readonly pet_up_button m_UIUpButton;
    /// <summary>
    /// Its visibility is also state: LevelUP refuses while it shows, so a pet cannot pass the level
    /// of a skill still to be opened.
    /// </summary>
    private readonly PriceButton m_UISkillButton;
    private readonly KitButton m_UISkillButtonElse;
    private readonly Label m_UISkillCount;
    private readonly PriceButton m_UIOpenSlot;
    private readonly PetFlash m_UPEffect = new("effect");

    public scroll_item_pet(page_pet page, int index)
        : base(height: 124)
    {
        (m_PagePet, m_Index, Clicked) = (page, index, OnClick_Open_Skill);
        // Each As(out) sets its field while the tree is built, so pet_up_button must not use, in
        // its constructor, any field of this row that is set after it.
        Cells(
            Face(
                m_UIIcon,
                Kit.Lines(
                    new Row(Kit.Text(size: 24).Outlined().Named("sort").As(out m_UISort), m_UIIcon.Level).Aligned(Align.Start),
                    Kit.Text(size: 21).Writes(AmountForm.Short).Colored(Hue.Secondary).Named("attck_state").As(out m_UIAttack),
                    m_UISkillIcon).Gap(2),
                new pet_up_button(this).With(button => button.Writes(AmountForm.Short)).DimsWhileShort(Reach.Faint).Sized(ButtonWidth, ButtonHeight).As(out m_UIUpButton),
                Kit.Price("skill_button", "gold", OnClick_SkillOpen, TAG.WORD_PET_SKILL_OPEN).Pays(Currency.Gold)
                    .With(button => button.Role = Role.Green).Writes(AmountForm.Short).DimsWhileShort(Reach.Faint).Sized(ButtonWidth, ButtonHeight).As(out m_UISkillButton),
                Kit.Go("skill_button_else", TAG.WORD_PET_SKILL_OPEN, OnClick_SkillOpen_Else)
                    .With(button => button.Label.FontSize = 21).Holding(Kit.Text(size: 25).Outlined().Named("text").As(out m_UISkillCount))
                    .Sized(ButtonWidth, ButtonHeight).As(out m_UISkillButtonElse)).As(out m_UIFilled),
            Face(
                new Slot(98, "icon/paw").With(slot => slot.Icon.Alpha = 0.25f),
                Kit.Lines(Kit.Text(Caption.Get("pet.empty_slot")), Kit.Note(Caption.Get("pet.empty_slot_hint"))))
                .Named("empty").As(out m_UIEmpty),
            Face(
                new Slot(98, "icon/lock"),
                Kit.Lines(Kit.Text(Caption.Get("pet.new_slot")), Kit.Note(Caption.Get("pet.new_slot_hint"))),
                Kit.Price("button_open", "magic", OnClick_OpenSlot, Caption.Get("pet.open_slot")).Writes(AmountForm.Plain)
                    .Sized(ButtonWidth, ButtonHeight).As(out m_UIOpenSlot)).As(out m_UIOffer));
        // Added to the row and not to a face; OnFrame steps it, LevelUP and FinishSkillOpen start
        // it.
        Add(m_UPEffect);
    }

    private static Row Face(params ReadOnlySpan<Node> parts) => new Row(parts).Gap(14).Grow();
}
