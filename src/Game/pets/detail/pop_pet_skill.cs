/*
 * Shows one pet and carries out what the player does with it: raise its plus level, move it, sell
 * it or open a further step. Open stores the pet and the mode, Refresh redraws everything, and
 * PlusRefresh redraws just what a plus level touches. m_Pet is the player's own pet object, shared
 * with the step popups, so changes are made in place and each must be followed by a redraw. Moving
 * or selling the pet also hides the popup and refreshes the list and field pages.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>One pet in full, and everything that can be done with it.</summary>
public partial class pop_pet_skill : Popup
{
    /// <summary>A pet of the warrior category strikes with this percent of the hero's attack for each of its stars.</summary>
    public const int HeroAttackPerGrade = 20;

    private const int PlusCap = struct_save_pet.TopPlus;
    private const int OpeningFrames = 10;
    private const int PetHintDone = 101;

    /// <summary>A super step that is not open to the pet now is a grey button that has all but vanished.</summary>
    private const float DimmedAlpha = 0.1f;

    private readonly page_pet m_PagePet;
    private struct_save_pet m_Pet = struct_save_pet.Empty();
    /// <summary>
    /// Info mode: the pet is only looked at, so the action row gives way to a text and the pet list
    /// is not refreshed.
    /// </summary>
    private bool m_JustInfo;
    /// <summary>
    /// 0 when the opening is over, otherwise the number of the current opening frame.
    /// </summary>
    private int m_OpenTimer;

    protected override bool TakesBackKey => !AwaitsLevelUp;

    private static page_field m_PageField => Scene.Get<page_field>();

    private bool CanSell => m_Pet.mIndex >= 0 && m_Pet.Grade < PetLook.TopGrade;

    public void Open(struct_save_pet pet, bool justInfo)
    {
        // An empty entry has a negative index and opens nothing.
        if (pet.mIndex < 0) return;
        (m_Pet, m_JustInfo, m_OpenTimer) = (pet, justInfo, 1);
        Refresh();
        Show();
        // The scroll list is reused for each pet, so it is put back to the first skill.
        m_UIScroll.Offset = 0;
    }

    /// <summary>
    /// The handlers for plus levels, fed exp and confirmed levels make no save call of their own,
    /// so closing writes them out.
    /// </summary>
    public void OnClick_Close()
    {
        Refresh();
        DEF.SAVE();
        Hide();
    }

    public void Refresh()
    {
        foreach (var (slot, panel) in m_UISkill.Index()) panel.Refresh(m_Pet, slot, m_JustInfo);
        PetLook.ShowCategory(m_UISkillSort, m_Pet);
        m_UIWarriorText.Text = CategoryTip();
        m_UIBTMoveSave.Visible = m_Pet.IsOnField;
        m_UIBTMoveField.Visible = m_Pet.IsStored;
        RefreshSuper();
        PlusRefresh();
    }

    /// <summary>
    /// Ends every full Refresh and also runs alone after most plus levels.
    /// </summary>
    public void PlusRefresh()
    {
        m_UIIcon.Refresh(m_Pet, pet_icon.SHOW.PET_SELECTED);
        m_UIDPS.ShowAmounts("ATT {0}", getPet_ATT(m_Pet));
        long price = getPlusNeedEmble(m_Pet);
        m_UIBTPlus.SetPrice(price, usable: m_Pet.mPlus < PlusCap);
        m_UIBTPlus.Visible = !m_Pet.GrowsByDeeds;
        m_UIBTSell.Available = CanSell;
        m_UIActions.Visible = !m_JustInfo;
        m_UIInfo.Visible = m_JustInfo;
        m_UIInfo.Text = GLOBAL.GetStringGlobal(m_Pet.GrowsByDeeds ? TAG.TEXT_PET_INFO_TIP_NEW : TAG.TEXT_PET_INFO_TIP);
        if (!m_JustInfo) m_PagePet.ListRefresh(false);
    }

    public void OnClick_Plus()
    {
        long price = getPlusNeedEmble(m_Pet);
        // The cap is tested first because TryPay takes the emblems: swapped round, a pet at the
        // cap would still be charged.
        if (m_Pet.mPlus >= PlusCap || !Currency.Emble.TryPay(price)) return;
        m_UIBTPlus.Play();
        OnClick_Plus_Button();
        m_UPEffect.Start();
    }

    public void OnClick_Plus_Button()
    {
        DEF_MISSION.MissionComplete(DEF_MISSION.MISSION3_PETUP);
        m_Pet.PlusUP();
        // A skill's tip changes when the plus level reaches its SKILL_PLUS value. Only then do the
        // skill panels need a redraw.
        if (DEF.SKILL_PLUS.Contains(m_Pet.mPlus)) Refresh();
        else PlusRefresh();
    }

    public void OnClick_Move() => m_POPMove.Open(m_Pet);

    public void OnClick_Field()
    {
        // The limit is tested before anything is altered, so a full field leaves the pet in
        // storage and the popup open.
        if (DEF.PetFieldCount >= DEF.gPetMaxCount)
        {
            pop.GetInstance().Open("alert_less_petslot");
            return;
        }
        m_Pet.MoveToField();
        setPet_DPS(m_Pet);
        if (DEF.gTutorialTalkBox == field_text.PetHint) DEF.gTutorialTalkBox = PetHintDone;
        DEF.SAVE();
        pop.GetInstance().Open("alert_move_pet_field");
        Hide();
        m_PageField.PetRefresh(false);
        m_PagePet.ListRefresh(true);
        m_PagePet.SaveListRefresh();
    }

    public void OnClick_Sell()
    {
        if (!CanSell) return;
        m_UIBTSell.Play();
        After(Kit.PressDelay, () =>
        {
            // The delay lets the button's motion play. By then this popup may be closed or
            // covered, and the sell popup must not open over something else.
            if (Topmost == this) m_POPSell.Open(m_Pet, getSellMakeSoul(m_Pet));
        });
    }

    /// <summary>
    /// The amount is passed in because it is worked out from the pet, which Init(-1) wipes below.
    /// </summary>
    public void Sell(long emblems)
    {
        if (!CanSell) return;
        DEF.UseEmble(emblems);
        m_Pet.Init(-1);
        Hide();
        m_PagePet.ListRefresh(true);
        m_PageField.PetRefresh(false);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    public void OnClick_Costume() => m_POPCostume.Open(m_Pet.Sort);

    public void RefreshPetCostume() => m_PageField.PetRefresh(true);

    public void StartEffect()
    {
        m_UPEffect.Start();
        m_UPEffectBack.Start();
        m_UISparkles.Burst(24);
    }

    /// <summary>
    /// Holds the flashes still while the popup opens. The timer starts at 1, rises to 10 and then
    /// drops to 0, so ten frames pass before the first step.
    /// </summary>
    protected override void OnFrame()
    {
        if (m_OpenTimer >= 1)
        {
            m_OpenTimer = m_OpenTimer < OpeningFrames ? m_OpenTimer + 1 : 0;
            return;
        }
        m_UPEffect.Step();
        m_UPEffectBack.Step();
    }

    private static string WithCounts(string text, int first, int second) => text.Replace("{C1}", $"{first}").Replace("{C2}", $"{second}");

    /// <summary>
    /// The warrior tip names the share of the hero's attack: a pet of grade 3 gives 3 * 20 = 60.
    /// </summary>
    private string CategoryTip() => PetLook.Category(m_Pet) switch
    {
        PS1_SORT => GLOBAL.PET_SORT1_TIP.Replace("{P}", $"{m_Pet.Grade * HeroAttackPerGrade}"),
        PS4_SORT => GLOBAL.PET_SORT4_TIP,
        PS6_SORT => WithCounts(GLOBAL.PET_SORT6_TIP, DEF_Accesory.get5RingMakeCount, DEF_Accesory.get6RingMakeCount),
        PS7_SORT => WithCounts(GLOBAL.PET_SORT7_TIP, getSuperUPCount, getSuperCombineCount),
        _ => GLOBAL.PET_SORT_BASE_TIP,
    };
}
