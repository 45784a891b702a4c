namespace Tallowmere.Game;

// What happens in every fixed step: the end of a stage, the level-up banner and the two skills' countdowns.
public sealed partial class page_devil_ui
{
    // What a new best stage pays.
    private const int BestStageBlackDiamonds = 5;
    private const int BestStageRuby = 30;
    private const int BestStageBless = 10;

    /// <summary>The level for which the banner was last shown.</summary>
    private int m_HeroLevel;

    // The part of a second that each skill has used.
    private float m_ExpModeTimer;
    private float speedTimer;

    /// <summary>Whether the hero stays on this stage however many he kills.</summary>
    public bool IS_STAY_MODE { get; private set; }

    private static int KillGoal => DEF_DEVIL_DATA.GET_GOAL_MONSTER_COUNT;

    /// <summary>Free double speed, for development. No button is bound to it.</summary>
    public static void OnClick_Speed() => GAME_SPEED = GAME_SPEED == 1 ? 2 : 1;

    public void StageClear()
    {
        bool best = ++DEF_DEVIL.STAGE > DEF_DEVIL.BEST_STAGE;
        if (best) RewardBestStage();
        DEF_DEVIL.SAVE(1);
        if (best) m_POPStageMoveEffect.Open(BestStageBlackDiamonds, BestStageRuby, BestStageBless, true);
        else m_POPStageMoveEffect.Open(0, 0, 0, true);
    }

    public void StageFail()
    {
        PAUSE = true;
        m_PageField.StageMoveStepFirst(nClear: false);
        m_POPStageMoveEffect.Open(0, 0, 0, false);
    }

    public void StageFieldRestart()
    {
        MONSTER_COUNT = 0;
        m_PageField.StageMoveStepLast();
    }

    public void RefreshStageUI()
    {
        m_TextStage.Text = DEF_DEVIL.TEXT_STAGE(DEF_DEVIL.STAGE);
        m_TextStageBest.Text = "BEST : " + DEF_DEVIL.TEXT_STAGE(DEF_DEVIL.BEST_STAGE);
    }

    /// <summary>The stay switch. It rests while a result shows, or it would clear the same stage again.</summary>
    public void OnClick_ChangeGoStop()
    {
        if (PAUSE) return;
        SetStayMode(!IS_STAY_MODE);
        if (!IS_STAY_MODE && MONSTER_COUNT >= KillGoal) StageClear();
    }

    public void ChangeStageMoveStop() => SetStayMode(false);

    /// <summary>The temptation skill has started.</summary>
    public void ChangeModeToExp()
    {
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO7_TEMPTATION_SKILL);
        m_ExpModeTimer = 0;
        FieldScreen.ChangeModeToExp();
    }

    protected override void OnFixedStep()
    {
        if (m_UIField.Visible)
        {
            heroAlert.Visible = DEF_DEVIL.gHERO_LEVEL_POINT > 0;
            CheckStage();
            CountDownTemptation();
            CountDownSpeed();
            RefreshMenuUI();
        }
        CheckMenuReady();
        m_IconPackage.Visible = pop_devil_shop_event.NOW_OFFLINE_PACKAGE();
    }

    /// <summary>Takes a second off a running skill when one has passed. True when that was its last.</summary>
    private static bool RunsOut(ref long secondsLeft, ref float timer) =>
        secondsLeft > 0 && Countdown.Passes(ref timer, Time.FixedDelta, 1) && --secondsLeft == 0;

    private void CheckStage()
    {
        var banner = pop_devil_level_up.GetInstance();
        if (IS_PAUSE || banner.IS_OPEN) return;
        if (m_HeroLevel < DEF_DEVIL.gHERO_LEVEL)
        {
            m_HeroLevel = DEF_DEVIL.gHERO_LEVEL;
            banner.Open();
        }
        else if (!IS_STAY_MODE && m_PageField.GetMonsterCount >= KillGoal && MONSTER_COUNT >= KillGoal)
        {
            StageClear();
        }
        else if (DEF_DEVIL.HERO_HP <= 0)
        {
            StageFail();
        }
    }

    private void RewardBestStage()
    {
        DEF_DEVIL.BEST_STAGE = DEF_DEVIL.STAGE;
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO13_STAGE_CLEAR);
        m_POPRanking.Refresh();
        DEF.BLACK_DIAMOND = Saturating.Add(DEF.BLACK_DIAMOND, BestStageBlackDiamonds);
        DEF_DEVIL.UseDevilCashNormal(BestStageRuby);
        DEF_DEVIL.UseDevilCashBless(BestStageBless);
    }

    private void SetStayMode(bool stay)
    {
        IS_STAY_MODE = stay;
        stayButton.Role = stay ? Role.Blue : Role.Green;
        stayButton.Label.Text = DEF_DEVIL_GLOBAL.GET_TEXT(stay ? DevilTag.WORD_STAGE_REPEAT : DevilTag.WORD_STAGE_GO);
    }

    private void CountDownTemptation()
    {
        bool open = DEF_DEVIL_MISSION.Current >= DEF_DEVIL_MISSION.MAIN.NO7_TEMPTATION_SKILL;
        if (open && RunsOut(ref DEF_DEVIL.FREE_EXITING_TOTAL_TIME, ref m_ExpModeTimer)) FieldScreen.ChangeModeToGold();
        temptationButton.Refresh(open, DEF_DEVIL.FREE_EXITING_TOTAL_TIME);
        m_TextBuffExciting.Visible = temptationButton.IsRunning;
    }

    private void CountDownSpeed()
    {
        bool open = DEF_DEVIL_MISSION.Current >= DEF_DEVIL_MISSION.MAIN.NO9_SPEED_SKILL;
        if (open)
        {
            RunsOut(ref DEF_DEVIL.SKILL_SPEED_TIME, ref speedTimer);
            GAME_SPEED = DEF_DEVIL.SKILL_SPEED_TIME > 0 ? 2 : 1;
        }
        speedButton.Refresh(open, DEF_DEVIL.SKILL_SPEED_TIME);
        m_TextBuffSpeed.Visible = speedButton.IsRunning;
    }
}
