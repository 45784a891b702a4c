/*
 * Draws one skill slot of a pet. The detail popup calls Refresh for each slot whenever it redraws
 * in full, and Refresh stores the pet and slot before it fills the labels, as the text methods
 * read them. Below the description stands either the condition that opens the slot or a tip about
 * its multiplier, never both.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>One skill slot in the detail popup: what it gives now, and what opens or doubles it.</summary>
public partial class pet_skill : Row
{
    private const string PlainMark = "[ADF140]", SuperMark = "[FF00F8FF]", ChangedMark = "[00FFEAFF]", AwakenedMark = "[FF008EFF]";
    private const float LockedAlpha = 0.3f;

    private static readonly SKColor LockedTint = new(100, 100, 100);

    private readonly Sprite m_UIIcon;
    private readonly Sprite m_UISuper;
    private readonly Label m_UISkill;
    private readonly Label m_UITip;
    private readonly Label m_UIOpen;
    private readonly Label m_UILevel;
    /// <summary>
    /// Null until the first Refresh.
    /// </summary>
    private struct_save_pet? m_Pet;
    private int m_ListIndex;

    public pet_skill() => this.Showing(Kit.Chrome("well")).Pad(12, 10).Gap(12).Add(
        Kit.Icon("", 64).Named("skill_icon").As(out m_UIIcon)
            .Holding(Kit.Icon("icon/star_red", 26).Named("super_effect").Pin(Anchor.TopLeft, -6, 4).As(out m_UISuper)),
        Kit.Lines(
            Kit.Paragraph(size: 21).Named("skill").As(out m_UISkill),
            Kit.Note(size: 20).Named("tip").As(out m_UITip),
            Kit.Note(size: 20).Named("open").As(out m_UIOpen)).Gap(2),
        Kit.Text(size: 22).Outlined().Right().Wide(92).Named("level").As(out m_UILevel));

    public void Refresh(struct_save_pet pet, int slot, bool justInfo)
    {
        (m_Pet, m_ListIndex) = (pet, slot);
        m_UIIcon.SpriteName = pet_skill_icon.SpriteOf(pet, slot);
        m_UISkill.Text = SkillTextMake(DEF.getSkillText(Datamanager.getPetInfo(pet.mIndex).SKILL_INDEX(slot)));

        // A super level that waits to be confirmed does not show yet.
        bool isSuper = slot < pet.SuperLevel(pet.mExp) - (pet.m_ReadyButton ? 1 : 0);
        // With level 3 waiting, 3 - 1 = 2, so slots 0 and 1 count as super and slot 2 does not
        // yet.
        m_UISuper.Visible = isSuper;
        m_UILevel.Text = $"{(!isSuper ? "" : pet.IsChange ? ChangedMark : SuperMark)}LV.{DEF.SKILL_LEVEL[slot]}";

        m_UIOpen.Visible = pet.GrowsByDeeds && (justInfo || !pet.HasDeedFor(slot));
        // This also runs for pets that don't grow by deeds, whose label is hidden. They read the
        // SORT7 texts, so that list needs an entry for every slot.
        m_UIOpen.Text = (pet.Sort == struct_save_pet.EmblemSort ? GLOBAL.PET_SORT6_OPEN_CONDITION : GLOBAL.PET_SORT7_OPEN_CONDITION)[slot];
        m_UITip.Visible = !m_UIOpen.Visible;
        m_UITip.Text = TipText(pet, slot, isSuper);

        // Info mode lights every slot, whether or not the pet has the skill.
        bool isLit = justInfo || pet.HasSkill(slot);
        m_UIIcon.Tint = isLit ? Hue.White : LockedTint;
        m_UISkill.Alpha = isLit ? 1 : LockedAlpha;
    }

    private static string TipText(struct_save_pet pet, int slot, bool isSuper)
    {
        // The first match wins. A slot that is not super gives 2. An awakened pet gives 16 below
        // FirstMultiplier and 8 from there on; a pet that is only changed gives 8 and 4. A super
        // slot without either gives 4.
        var (times, mark) = (isSuper, pet.IsChange, pet.IsAwaken, slot >= pet_skill_icon.FirstMultiplier) switch
        {
            (false, _, _, _) => (2, PlainMark),
            (_, _, true, false) => (16, AwakenedMark),
            (_, _, true, true) or (_, true, _, false) => (8, ChangedMark),
            _ => (4, SuperMark),
        };
        // Only the text for a reached plus level takes the colour mark. The multiplier goes into
        // both texts below, so a condition can name it too.
        string text = pet.mPlus >= DEF.SKILL_PLUS[slot] ? GLOBAL.PET_DOUBLE_TEXT_AFTER.Replace("{C}", mark) : DoubleCondition(pet, slot);
        return text.Replace("{P}", $"{times}");
    }

    /// <summary>
    /// What doubles a skill depends on the sort: a stage, a combine count or, for the other pets,
    /// the plus level.
    /// </summary>
    private static string DoubleCondition(struct_save_pet pet, int slot) => pet.Sort switch
    {
        struct_save_pet.EmblemSort => GLOBAL.PET_SORT6_DOUBLE_CONDITION.Replace("{L}", $"{IsPetSort6SkillDoubleByStage(slot)}"),
        struct_save_pet.NecklaceSort => GLOBAL.PET_SORT7_DOUBLE_CONDITION.Replace("{L}", $"{IsPetSort7SkillDoubleByCombine(slot)}"),
        _ => GLOBAL.PET_DOUBLE_TEXT_BEFORE.Replace("{L}", $"{DEF.SKILL_PLUS[slot]}"),
    };
}
