/*
 * Runs the super area of the detail popup. A pet goes from level 0 through the start step, gains
 * levels by exp stones, has each waiting level confirmed, changes at the top level and is awakened
 * by a combine. RefreshSuper derives the buttons and the gauge from the pet's state, and the click
 * handlers open the matching step popup. That popup alters the pet and calls back here to redraw.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

// The super area: how far a five-star pet is on its way to the awakening, and the button for its next step.
public partial class pop_pet_skill
{
    private const int TopSuperLevel = 8;

    /// <summary>Whether a super level waits to be confirmed. The back key does nothing here until it is.</summary>
    public bool AwaitsLevelUp => m_Pet.m_ReadyButton && !m_Pet.IsChange;

    /// <summary>
    /// Part of every full Refresh. The exp step calls it alone, so feeding stones does not redraw
    /// the skill panels.
    /// </summary>
    public void RefreshSuper()
    {
        int level = m_Pet.SuperLevel(m_Pet.mExp);
        m_UISuperButtonLock.Visible = level == 0;
        m_UISuperButtonLock.Available = !m_JustInfo && m_Pet.HasSuperChain;
        m_UISuperButtonLevel.Visible = AwaitsLevelUp;
        m_UISuperButtonExp.Visible = level > 0 && !AwaitsLevelUp;
        // At the top level the exp button stays in place but is dimmed, as there is nothing left
        // to feed for.
        m_UISuperButtonExp.Available = level < TopSuperLevel;
        m_UISuperButtonChange.Available = level == TopSuperLevel && !AwaitsLevelUp;
        m_UISuperButtonCombine.Available = m_Pet.IsChange && !m_Pet.IsAwaken;
        if (AwaitsLevelUp) m_UISuperButtonLevel.Play();

        m_UISuperProgress.Visible = !m_Pet.IsChange;
        m_UISuperRank.Visible = m_Pet.IsChange;
        if (m_Pet.IsChange) ShowRank();
        else ShowProgress(level);
        if (level > 0) m_UISuperState.Play();
    }

    /// <summary>
    /// Tests the pet itself and not the button's Available, so that a pet below the top grade gets
    /// a message telling what it lacks.
    /// </summary>
    public void OnClick_SuperLock()
    {
        if (m_JustInfo || m_Pet.GrowsByDeeds) return;
        if (m_Pet.Grade < PetLook.TopGrade) pop.GetInstance().OpenByString(GLOBAL.ALERT_NEED_5STAR);
        else m_POPSuperStart.Open(m_Pet);
    }

    public void OnClick_SuperLevelUP() => OpenIfLit(m_UISuperButtonLevel, m_POPSuperLevelUP);

    public void OnClick_SuperExpUP() => OpenIfLit(m_UISuperButtonExp, m_POPSuperExp);

    public void OnClick_SuperChange() => OpenIfLit(m_UISuperButtonChange, m_POPSuperChange);

    public void OnClick_SuperCombine() => OpenIfLit(m_UISuperButtonCombine, m_POPSuperCombine);

    /// <summary>Shows the pet's new look, here and on the field.</summary>
    public void SuperChange()
    {
        // The change and the combine steps both end here, after they have altered the pet.
        m_PageField.PetRefresh(true);
        Refresh();
        StartEffect();
    }

    /// <summary>
    /// Available is the only gate in front of a step, so RefreshSuper has to run after each change
    /// to the pet's super state.
    /// </summary>
    private void OpenIfLit(KitButton button, PetStep step)
    {
        if (button.Available) step.Open(m_Pet);
    }

    private void ShowRank()
    {
        m_UISuperAwaken.SpriteName = PetStone.For(m_Pet, m_Pet.IsAwaken ? PET_STONE_COMBINE : PET_STONE_CHANGE).Sprite;
        m_UISuperRankText.Text = Caption.Get(m_Pet.IsAwaken ? "pet.is_awakened" : "pet.is_changed");
    }

    /// <summary>
    /// Runs only for a pet that is not changed. The waiting case comes before the top level on
    /// purpose: a waiting level 8 shows LV.7 with the gauge set for 8, and LV.MAX appears only once
    /// it is confirmed.
    /// </summary>
    private void ShowProgress(int level)
    {
        if (level == 0)
        {
            (m_UISuperLevel.Text, m_UISuperGage.Text, m_UISuperGage.Value) = ("READY", "0 / 0", 0);
        }
        else if (AwaitsLevelUp)
        {
            m_UISuperLevel.Text = $"LV.{level - 1}";
            m_UISuperGage.Set(m_Pet.ExpByLevelUpReady, level);
        }
        else if (level == TopSuperLevel)
        {
            (m_UISuperLevel.Text, m_UISuperGage.Text, m_UISuperGage.Value) = ("LV.MAX", "", 1);
        }
        else
        {
            // At a confirmed level 3 this shows LV.3 and sets the gauge for level 4.
            m_UISuperLevel.Text = $"LV.{level}";
            m_UISuperGage.Set(m_Pet.ExpByLevelUpAfter, level + 1);
        }
    }
}
