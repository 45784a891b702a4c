namespace Tallowmere.Game;

// The head-up display. It is drawn every frame, and rewrites a widget only when what it shows has changed: each frame
// then reads the few values that it shows from, and not every widget that shows them.
public partial class page_field
{
    private const float SkillIconInterval = 0.2f;
    private const float DimmedButton = 0.3f;
    private const int RingOfferFrame = 100;

    /// <summary>How many strip missions must have been claimed before these buttons work.</summary>
    private const int MissionButtonEvents = 5, ManagerButtonEvents = 7;

    /// <summary>The missions before the one that brings the rebirth, which the reset's chapter then opens.</summary>
    private const int ResetButtonEvents = 6;

    /// <summary>The reveal step at which the reset is on offer but has not been looked at.</summary>

    private static readonly SKColor Unlit = new(100, 100, 100);
    private static readonly SKColor BlessLit = new(251, 233, 0);

    /// <summary>The count of claimed strip missions that unlocks a tab and has the tutorial wait for it.</summary>
    private static readonly (Tab Tab, int Events)[] TabUnlocks = [(Tab.Hero, 1), (Tab.Pet, 2), (Tab.Guard, 4), (Tab.Upgrade, 6)];

    private long m_ShowSoul = -1, m_ShowRuby = -1;
    private int m_ShowBankLevel = -1, m_ShowMonsterKillCount = -1, m_ShowMissionCount = -1;
    private int m_EventRingShowTimer;

    /// <summary>What the display last wrote into widgets that only it writes; null until the first frame has written it.</summary>
    private bool? m_ShowBankBadge, m_ShowJumpLit, m_ShowManagerOpen, m_ShowManager, m_ShowMissionOpen, m_ShowHeroBadge, m_ShowGuardBadge;
    private (bool BetweenMissions, int Events)? m_ShowTabLocks;
    private float? m_ShowStageLevelY;
    private string? m_ShowPackageState, m_ShowRankingState;

    /// <summary>The main scene's background ticks, whose last answers the display shows; found at the first frame.</summary>
    private BackgroundTicks? m_Ticks;
    private float m_DrawIconFrame;

    public void DrawDungeonIcon()
    {
        if (DEF.gSoul != m_ShowSoul) m_UISpirit.Text = $"{m_ShowSoul = DEF.gSoul}";
        if (DEF.gRuby != m_ShowRuby) m_UIRuby.Text = $"{m_ShowRuby = DEF.gRuby}";
    }

    public void DrawBankLevel()
    {
        if (DEF.gBankLevel != m_ShowBankLevel) m_UIBank.Label.Text = $"LV.{(m_ShowBankLevel = DEF.gBankLevel) + 1}";
        if (pop_bank.gCoinAutoSave != m_ShowBankBadge) m_UIBank.Badge.Visible = (m_ShowBankBadge = pop_bank.gCoinAutoSave).Value;
    }

    public void DrawSkillIcon()
    {
        m_DrawIconFrame += Time.Delta;
        if (m_DrawIconFrame > SkillIconInterval)
        {
            m_DrawIconFrame = 0;
            foreach (var icon in m_UISkillIcon) icon.Draw();
            m_POPPassiveSkill.RefreshTime();
            for (int i = 0; i < m_UISkillPassiveIcon.Length; i++) m_UISkillPassiveIcon[i].Tint = DEF.gSkillPassiveTime[i] > 0 ? BlessLit : Unlit;
        }
        pop_skill_jump.CheckSkillTime();
        bool jumpLit = pop_skill_jump.IsJump();
        if (jumpLit != m_ShowJumpLit) m_UISkillJumpIcon.Tint = (m_ShowJumpLit = jumpLit).Value ? Hue.White : Unlit;
    }

    public void DrawStageInfo()
    {
        float stageLevelY = StageLevelY + field_event_mission.gMissionUIY;
        if (stageLevelY != m_ShowStageLevelY) m_UIStageLevel.Y = (m_ShowStageLevelY = stageLevelY).Value;
        DrawRingOffer();
        if (DEF.gHeroMonsterKillCount == m_ShowMonsterKillCount) return;
        m_ShowMonsterKillCount = DEF.gHeroMonsterKillCount;
        m_UIStageBefore.Text = $"{DEF.STAGE - 1}";
        m_UIStageNow.Text = $"{DEF.STAGE}";
        m_UIStageNext.Text = $"{DEF.STAGE + 1}";
        m_UIStageNextSide.Visible = DEF.STAGE < DEF.TopStage;
        m_UIStageNowGage.Color = DEF.CheckStageBoss ? Role.Gold : Role.Green;
        m_UIStageNowGage.Value = (m_ShowMonsterKillCount % DEF.KillsPerStage + 1f) / DEF.KillsPerStage;
    }

    public void DrawButtonLock()
    {
        bool betweenMissions = DEF.gEvent == field_event_mission.NoEvent && !m_Tutorial.Visible;
        if ((betweenMissions, DEF.gEventIndex) == m_ShowTabLocks) return;
        m_ShowTabLocks = (betweenMissions, DEF.gEventIndex);
        foreach (var (tab, events) in TabUnlocks)
        {
            TabButton(tab).Wait.Visible = betweenMissions && DEF.gEventIndex == events;
            if (DEF.gEventIndex >= events) TabButton(tab).Lock.Visible = false;
        }
    }

    public void DrawManagerIcon()
    {
        bool open = DEF.gEventIndex >= ManagerButtonEvents, shown = DEF.gManagerLevel == 0 || DEF.gFatherLevel == 0;
        if (open != m_ShowManagerOpen) Offer(m_UIManagerBT, (m_ShowManagerOpen = open).Value);
        if (shown != m_ShowManager) m_UIManagerBT.Visible = (m_ShowManager = shown).Value;
    }

    public void DrawMissionButton()
    {
        bool open = DEF.gEventIndex >= MissionButtonEvents;
        if (open != m_ShowMissionOpen) Offer(m_UIBTMission, (m_ShowMissionOpen = open).Value);
        if (!open) return;
        int ready = DEF.CheckMissionClear;
        if (ready != m_ShowMissionCount) m_UIBTMission.Badge.ShowCount(m_ShowMissionCount = ready);
    }

    public void DrawPackageState()
    {
        // The same text as last frame, as a rule the very same string, has been written already.
        if (!ReferenceEquals(pop_event_month.gWaitTime, m_ShowPackageState))
        {
            m_UIPackageState.Text = m_ShowPackageState = pop_event_month.gWaitTime;
            m_UIPackageState.Visible = m_UIPackageState.Text.Length > 0;
        }
        if (ReferenceEquals(m_POPRanking.FieldState, m_ShowRankingState)) return;
        m_UIRankingState.Text = m_ShowRankingState = m_POPRanking.FieldState;
        m_UIRankingState.Visible = m_UIRankingState.Text.Length > 0;
    }

    public void DrawWeaponNewInfo()
    {
        bool ready = (m_Ticks ??= Scene.Get<RootInit>().Ticks).WeaponStepReady;
        var tab = TabButton(Tab.Hero);
        bool badge = ready && !m_PageHero.Visible && !tab.Lock.Visible && DEF.gEventIndex >= 2;
        if (badge != m_ShowHeroBadge) tab.Badge.Visible = (m_ShowHeroBadge = badge).Value;
    }

    public void DrawGuardNewInfo()
    {
        bool badge = DEF_COSTUME.gOpen >= 0 && !m_PageGuard.Visible;
        if (badge != m_ShowGuardBadge) TabButton(Tab.Guard).Badge.Visible = (m_ShowGuardBadge = badge).Value;
    }

    private static void Offer(Button button, bool open) => (button.Enabled, button.Alpha) = (open, open ? 1 : DimmedButton);

    /// <summary>The counter is never reset, so a scene advertises at most one of the two ring packages.</summary>
    private void DrawRingOffer()
    {
        bool firstBought = DEF.gPackageRing != 0;
        if (DEF.gManagerLevel != 1 || firstBought) m_UIEventRing.Visible = false;
        if (DEF.gManagerLevel != 1) return;

        var offer = firstBought ? m_UIEventRing_Lv2 : m_UIEventRing;
        if (offer.Visible || ++m_EventRingShowTimer != RingOfferFrame) return;
        offer.Visible = true;
        if (!firstBought) m_UIEventRing_Lv2.Visible = false;
    }
}
