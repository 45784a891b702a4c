/*
 * Shows the hero in the fight costume, an icon per part, and the selected part's details and
 * pieces by grade. Open refreshes the hero and part icons, then selects the sword; Select stores
 * m_Sort, from which Refresh redraws the details. The make popup is a child that calls Refresh and
 * RefreshHero when it closes, and closing this page makes its owner refresh in turn.
 */
using static Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game;

/// <summary>The worn fight costume, part by part, with the pieces owned of the selected part.</summary>
public class pop_fight_costume : Popup
{
    private readonly pop_soul_field m_POPSoulField;
    private readonly pop_fight_costume_make m_POPMake;
    private readonly FieldHero m_HeroFightSkeleton = new();
    private readonly icon_fight_costume_setting m_InfoIcon = new(SORT.SWORD, 104);
    private readonly icon_fight_costume_setting[] m_ItemFight;
    private readonly icon_fight_costume_have[] m_ItemHave;
    private readonly Label m_InfoText;
    private SORT m_Sort;

    public pop_fight_costume(pop_soul_field owner)
    {
        m_POPSoulField = owner;
        Content = Kit.Popup(TAG.WORD_SOUL_SUPER_WEAPON, OnClick_Close,
            new Diorama("dungeon_soul", 260, m_HeroFightSkeleton),
            new Grid(6).Gap(8).As(out var parts),
            Kit.Well(new Row(m_InfoIcon, Kit.Paragraph("", 23).Left().Grow().As(out m_InfoText)).Gap(16)).Tall(160),
            Kit.Note(Caption.Get("soulfield.pieces_owned")),
            new Row().Gap(8).Tall(88).As(out var pieces),
            Kit.Buttons(Kit.Go("make", Caption.Get("soulfield.make"), OnClick_Make)));
        // An icon's index is its part's SORT number, and in m_ItemHave it is the grade; Select and
        // Refresh rely on both.
        m_ItemFight = parts.Rows(WEAPON_COUNT, part => new icon_fight_costume_setting((SORT)part, 88, () => Select((SORT)part)), "part_");
        m_ItemHave = pieces.Rows(GradeCount, _ => new icon_fight_costume_have(88), "grade_");
        Add(m_POPMake = new(this));
    }

    public void Open()
    {
        Show();
        // Must run before Select, which reads IsLock, and that is brought up to date only when the
        // part icons refresh.
        RefreshHero();
        Select(SORT.SWORD);
    }

    public void RefreshHero()
    {
        m_HeroFightSkeleton.Dress();
        foreach (var icon in m_ItemFight) icon.Refresh();
    }

    public void Refresh()
    {
        m_InfoIcon.SetSort(m_Sort);
        m_InfoIcon.Refresh();
        // A part that is not owned has a negative grade, so the clamp makes its text show grade 0.
        SetTextInfo(m_InfoText, m_Sort, Math.Clamp(FocusCostume(m_Sort), 0, GradeCount - 1));
        foreach (var (part, icon) in m_ItemFight.Index()) icon.Selected = part == (int)m_Sort;
        // Zero counts are passed on too, because the icon hides itself at zero.
        foreach (var (grade, icon) in m_ItemHave.Index()) icon.Refresh(m_Sort, grade, GetCostumeListCount(m_Sort, grade));
    }

    public void OnClick_Make() => m_POPMake.Open();

    public void OnClick_Close()
    {
        Hide();
        m_POPSoulField.RefreshFightCostume();
    }

    private void Select(SORT part)
    {
        // A click on a locked part leaves m_Sort and the details as they were.
        if (m_ItemFight[(int)part].IsLock) return;
        m_Sort = part;
        Refresh();
    }
}
