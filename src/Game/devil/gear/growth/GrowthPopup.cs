/*
 * Spends EXP potions to level the selected member, and opens its skin and enhancement screens.
 * Those screens read the same Member, and call Refresh or Open here so that this screen catches up
 * with what they changed. Refresh redraws from the member's current values, so an action changes
 * the member first and refreshes last. Init has to supply the page before the screen is closed,
 * because OnClick_Close refreshes that page. The three sealed classes differ just in the members
 * they pass.
 */
using static Tallowmere.Game.GrowthMember;

namespace Tallowmere.Game;

/// <summary>The costume's screen, with a tab for each of its parts.</summary>
public sealed class pop_devil_costume() : GrowthPopup([.. Enumerable.Range(0, DEF_DEVIL.CostumeParts).Select(part => new CostumeMember(part))]);

/// <summary>The pet's screen.</summary>
public sealed class pop_devil_pet() : GrowthPopup([new PetMember()]);

/// <summary>The guardian's screen.</summary>
public sealed class pop_devil_guardian() : GrowthPopup([new GuardianMember()]);

/// <summary>Levels a growth member with EXP potions, and leads to its skins and its enhancement.</summary>
public abstract partial class GrowthPopup : Popup
{
    private page_devil_ui m_PageDevil = null!;
    /// <summary>
    /// The chosen potion size, counted from 0. It outlives a change of tab, so the next member
    /// starts with the same size selected.
    /// </summary>
    private int m_ExpPotionFocus;

    public IReadOnlyList<GrowthMember> Members { get; }

    public GrowthMember Member { get; private set; }

    public void Init(page_devil_ui nPage) => m_PageDevil = nPage;

    public void Open()
    {
        Show();
        m_POPSkin.Hide();
        Refresh();
    }

    public void OnClick_Close()
    {
        Hide();
        if (Member.Line.Companion is null) m_PageDevil.RefreshHeroSkeleton();
        else m_PageDevil.RefreshPetGaurdian();
    }

    public void InitTap(int nIndex)
    {
        Member = Members[nIndex];
        Refresh();
        // Reopening moves the skin screen's focus to the new member's worn skin. Without it, that
        // screen would go on showing the previous member.
        if (m_POPSkin.Visible) m_POPSkin.Open();
    }

    public void OnClick_Skin() => m_POPSkin.Open();

    public void OpenSuperPotionPOP(int nIndex) => m_POPSuperUP.Open(nIndex);

    public void SetFocusExpPotion(int nFocus)
    {
        m_ExpPotionFocus = nFocus;
        RefreshExpPotion();
    }

    public void OnClick_LevelUP()
    {
        if (Member.Potions(m_ExpPotionFocus) < 1) return;
        Member.SpendPotion(m_ExpPotionFocus);
        Member.Exp += ExpOfPotion(m_ExpPotionFocus);
        // One press hands over GainLevel at most once, and GainLevel takes off a single
        // ExpPerLevel and leaves the rest in Exp. If a level took 100, going from 90 with a potion
        // of 30 would leave 20.
        if (Member.Exp >= ExpPerLevel) pop_devil_ability_up.ShowGainOf(GainLevel);
        DEF_DEVIL.SAVE(1);
        Refresh();
    }

    public void Refresh()
    {
        RefreshSuperPotion();
        RefreshExpPotion();
        RefreshMainIcon();
        RefreshInfo();
        tabs.Refresh();
    }

    private void GainLevel()
    {
        Member.Exp -= ExpPerLevel;
        Member.Level++;
        DEF_DEVIL_MISSION.STAGE_REPEAT_MISSION_CLEAR(Member.Line.LevelMission, 1);
        // Level has just been raised, so 1 here means that it was 0 and the companion joins now.
        // Later levels don't match.
        if (Member is { Level: 1, Line.Companion: { } companion }) GearKit.Alert(companion.JoinedAlert());
    }

    private void RefreshSuperPotion()
    {
        foreach (var (size, book) in books.Index())
        {
            book.Corner.Text = DEF_String.LevelString(Member.BooksUsed(size));
            ShowStock(book, Member.Books(size));
        }
    }

    private void RefreshExpPotion()
    {
        foreach (var (size, potion) in potions.Index())
        {
            ShowStock(potion, Member.Potions(size));
            (potion.Selected, potion.Badge.Visible) = (size == m_ExpPotionFocus, Member.Potions(size) > 0);
        }

        levelButton.Label.Text = $"{DEF_DEVIL_GLOBAL.GET_TEXT(DevilTag.WORD_LEVELUP)}  {DEF_String.LevelString(Member.Level % LevelsPerGrade)}";
        levelButton.Available = Member.Potions(m_ExpPotionFocus) > 0;
        tip.Visible = Member is { Level: 0, Line.Companion: not null };
    }

    private void RefreshMainIcon()
    {
        title.Text = Member.SkinName(Member.WornSkin);
        picture.SpriteName = Member.SkinPicture(Member.WornSkin);
        // The figure is loaded again only when the worn skin differs from the last one drawn, as
        // Refresh runs after every potion.
        if (figureSkin != Member.WornSkin) Member.Line.Companion?.LoadFigure(m_MainSkeleton, Member.WornSkin);
        figureSkin = Member.WornSkin;
        grade.Text = DEF_DEVIL.TEXT_WEAPON_GRADE(Member.Level / LevelsPerGrade);
        expGauge.Set(Member.Exp, ExpPerLevel);
        // The lit stars are one more than the level within its grade. Level 23 is grade 2 with
        // stars 0 to 3 lit, and level 30 is grade 3 with one star.
        foreach (var (index, star) in stars.Index()) star.SpriteName = index <= Member.Level % LevelsPerGrade ? "icon/star" : "icon/star_empty";
    }

    private void RefreshInfo()
    {
        abilities.Show(Member.AbilityName, line => AbilityTable.WithStep(Member.AbilityValue(line), Member.AbilityStep(line)));
        // CurrentSkin stops at the last skin, so a finished set still has a picture to show
        // although CompleteSkins is then one past the end.
        skinButton.Set(Member.SkinPicture(Member.CurrentSkin), grade: Member.SkinScrolls > 0 ? StockedFrame : 0);
        skinButton.Badge.Visible = Member.SkinScrolls > 0;
        skinGauge.Set(Member.SkinLevel(Member.WornSkin), SkinMaxLevel(Member.WornSkin));
    }

    private static void ShowStock(Slot slot, int stock) =>
        (slot.Count.Text, slot.Count.Visible, slot.Grade) = (Invariant($"{stock}"), stock > 0, stock > 0 ? StockedFrame : 0);
}
