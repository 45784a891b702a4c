namespace Tallowmere.Game;

// The head-up display. It is drawn every frame, and rewrites a label only when its value has changed.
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
        m_UIBank.Badge.Visible = pop_bank.gCoinAutoSave;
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
        m_UISkillJumpIcon.Tint = pop_skill_jump.IsJump() ? Hue.White : Unlit;
    }

    public void DrawStageInfo()
    {
        m_UIStageLevel.Y = StageLevelY + field_event_mission.gMissionUIY;
        DrawRingOffer();
        if (DEF.gHeroMonsterKillCount == m_ShowMonsterKillCount) return;
        m_ShowMonsterKillCount = DEF.gHeroMonsterKillCount;
        m_UIStageBefore.Text = $"{DEF.STAGE - 1}";
        m_UIStageNow.Text = $"{DEF.STAGE}";
        m_UIStageNext.Text = $"{DEF.STAGE + 1}";
        m_UIStageNowGage.Color = DEF.CheckStageBoss ? Role.Gold : Role.Green;
        m_UIStageNowGage.Value = (m_ShowMonsterKillCount % DEF.KillsPerStage + 1f) / DEF.KillsPerStage;
    }

    public void DrawButtonLock()
    {
        bool betweenMissions = DEF.gEvent == field_event_mission.NoEvent && !m_Tutorial.Visible;
        foreach (var (tab, events) in TabUnlocks)
        {
            TabButton(tab).Wait.Visible = betweenMissions && DEF.gEventIndex == events;
            if (DEF.gEventIndex >= events) TabButton(tab).Lock.Visible = false;
        }
    }

    public void DrawManagerIcon()
    {
        Offer(m_UIManagerBT, DEF.gEventIndex >= ManagerButtonEvents);
        m_UIManagerBT.Visible = DEF.gManagerLevel == 0 || DEF.gFatherLevel == 0;
    }

    public void DrawMissionButton()
    {
        Offer(m_UIBTMission, DEF.gEventIndex >= MissionButtonEvents);
        if (!m_UIBTMission.Enabled) return;
        int ready = DEF.CheckMissionClear;
        if (ready != m_ShowMissionCount) m_UIBTMission.Badge.ShowCount(m_ShowMissionCount = ready);
    }

    public void DrawPackageState()
    {
        m_UIPackageState.Text = pop_event_month.gWaitTime;
        m_UIPackageState.Visible = m_UIPackageState.Text.Length > 0;
        m_UIRankingState.Text = m_POPRanking.FieldState;
        m_UIRankingState.Visible = m_UIRankingState.Text.Length > 0;
    }

    public void DrawWeaponNewInfo()
    {
        bool ready = (m_Ticks ??= Scene.Get<RootInit>().Ticks).WeaponStepReady;
        var tab = TabButton(Tab.Hero);
        tab.Badge.Visible = ready && !m_PageHero.Visible && !tab.Lock.Visible && DEF.gEventIndex >= 2;
    }

    public void DrawGuardNewInfo() => TabButton(Tab.Guard).Badge.Visible = DEF_COSTUME.gOpen >= 0 && !m_PageGuard.Visible;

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
