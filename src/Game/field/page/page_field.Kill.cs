using System.Globalization;

namespace Tallowmere.Game;

// After a kill: the death, the drops, the walk and the next monster, counted in frames.
public partial class page_field
{
    private const int DyingFrames = 20;
    private const int DropFrame = 2;
    private const int CountFrame = 5;
    private const float WalkSpeed = 3.4f;

    /// <summary>The ranking reward that shortens the walk and the pause.</summary>
    private const int SwiftBoots = 2;

    private const int BossToughness = 3;
    private const int StagesPerMap = 1000;
    private const int StageCostume = 2;
    private const int SharePromptKill = 26, RatePromptKill = 56;
    private const int StagesPerMission = 500;

    /// <summary>The frame of the kill sequence, from 1; 0 while none runs.</summary>
    private int m_DieEffectTimer;

    /// <summary>The thousand of stages whose map is shown.</summary>
    private int m_MapIndex = -1;

    public bool CheckEndAttack => m_DieEffectTimer < 1;

    public void StartEnemyFinish()
    {
        if (gMode == MODE.Field) m_DieEffectTimer = 1;
    }

    public void StartStage() => InitMonsterData(false);

    public void ChangeMonster(int nIndex, int nDungeon) => m_UIMonster.Load(nIndex, nDungeon);

    /// <param name="nClear">Whether the monster follows a kill.</param>
    public void InitMonsterData(bool nClear)
    {
        LoadMonster(DEF.STAGE, DEF_Balancing_Monster.getMonsterHP, 0);
        if (gMode != MODE.Field) return;
        if (nClear && DEF.CheckStageBoss) MeetBoss();
        if (m_MapIndex != DEF.STAGE / StagesPerMap)
        {
            m_MapIndex = DEF.STAGE / StagesPerMap;
            m_UIBackEffect.StartEffect(m_MapIndex % field_background_effect.MAP_COUNT, nClear);
        }
        RefreshMapInfo();
    }

    /// <summary>In a dungeon this only loads the picture and the maximum; the caller sets the HP.</summary>
    public void LoadMonster(int nIndex, BigInteger nMaxHP, int nDungeon)
    {
        m_EnemyMaxHP = nMaxHP;
        m_UIMonster.Load(nIndex, nDungeon);
        if (nDungeon != 0 || gMode != MODE.Field) return;

        if (DEF.CheckStageBoss) m_EnemyMaxHP *= BossToughness;
        bool stageBegins = DEF.gHeroMonsterKillCount % DEF.KillsPerStage == 0;
        if (stageBegins) RecordStage();
        CountStageGoals(stageBegins);
        m_EnemyHP = m_EnemyMaxHP;
        FillEnemyGage();
        DEF.gDamageDepth = 1;
        m_UIEnemyGage.Visible = true;
        bossTag.Visible = DEF.CheckStageBoss;
    }

    public void RefreshMapInfo()
    {
        const int KillsPerMap = StagesPerMap * DEF.KillsPerStage;
        float progress = (DEF.gHeroMonsterKillCount + DEF.KillsPerStage) % KillsPerMap / (float)KillsPerMap;
        m_UIMapGage.Value = progress;
        m_UIMapGagePercent.Text = ((progress + 0.000001f) * 100).ToString("N1", CultureInfo.InvariantCulture) + "%";
        m_UIMapGageName.Text = field_background_effect.gMapName;
    }

    private static void RecordStage()
    {
        DEF.gTotalStage++;
        DEF.gBestStage = Math.Max(DEF.gBestStage, DEF.STAGE);
        DEF.gNewBestStage = Math.Max(DEF.gNewBestStage, DEF.STAGE);
        if (DEF.gRankPacket == 0 && DEF.gRankingNowStage > 0 && DEF.gRankingNowStage < DEF.STAGE) DEF.gRankingNowStage = DEF.STAGE;
    }

    private static void CountStageGoals(bool stageBegins)
    {
        int cleared = DEF.STAGE - 1;
        if (cleared >= 50) DEF_EVENT.DoEvent(DEF_EVENT.EVENT4_STAGE50);
        if (cleared >= 100) DEF_EVENT.DoEvent(DEF_EVENT.EVENT6_STAGE100);
        if (DEF.gEvent >= DEF_EVENT.EVENT8_STAGE200 && cleared >= field_event_mission.GoalStage(DEF.gEvent)) DEF_EVENT.DoEvent(DEF.gEvent);

        int mission = DEF_MISSION.MISSION6_500STAGE + cleared / StagesPerMission - 1;
        if (stageBegins && cleared % StagesPerMission == 0 && mission is >= DEF_MISSION.MISSION6_500STAGE and <= DEF_MISSION.MISSION11_3000STAGE)
            DEF_MISSION.MissionComplete(mission);
    }

    private static void MeetBoss()
    {
        SetCostumeProgress(StageCostume, _ => DEF.STAGE / 100);
        if (DEF.STAGE % 100 != 99)
        {
            DEF_Balancing.AllDataRefresh();
            return;
        }
        DEF.SAVE();
        if (DEF.STAGE % StagesPerMap == StagesPerMap - 1) DEF.SAVE_DEVICE();
    }

    private void DrawEnemyFinish()
    {
        if (m_DieEffectTimer < 1) return;
        int frame = ++m_DieEffectTimer - DyingFrames;
        if (frame == -Math.Min((int)(3 * (m_MotionFast - 1)), 15)) FellMonster();

        int haste = gMode == MODE.Field ? DEF.gRankingItem[SwiftBoots] : 0;
        int walk = Math.Max(22 - haste, 10), pause = Math.Max(15 - haste, 8);
        if (frame is >= 0 and < CountFrame) m_UIEnemyGage.Visible = false;
        if (frame == DropFrame) DropLoot();
        else if (frame == CountFrame) CountKill();
        else if (frame > CountFrame && frame <= CountFrame + walk) Walk(frame - CountFrame, walk);
        else if (frame >= CountFrame + walk + pause) EndKill();
    }

    private void FellMonster()
    {
        m_UIMonster.SetState(Monster.DRAW.DIE);
        if (!SAVE_BATTERY_MODE) m_UIMonterDie.Play();
    }

    private void CountKill()
    {
        if (!SAVE_BATTERY_MODE) PlayWalk();
        DEF.MonsterKill(m_OneKill_Stage, refresh: true);
        m_OneKill_Stage = false;
    }

    private void PlayWalk()
    {
        m_HeroSkeleton.Play("walk3", loop: false, WalkSpeed);
        m_ManagerSkeleton.Play("walk3", loop: true, WalkSpeed);
        m_FatherSkeleton.Play("walk3", loop: true, WalkSpeed);
    }

    private void Walk(int step, int steps)
    {
        if (SAVE_BATTERY_MODE) return;
        int stride = (20 - steps) / 2 + 6;
        m_UIBackEffect.Scroll(m_MapIndex == 1 ? stride / 2 : stride);
        if (step == steps - 2) m_HeroSkeleton.Play("wait");
        if (step == steps) RestCompanions();
    }

    private void EndKill()
    {
        m_DieEffectTimer = 0;
        if (m_EnemyHP.Sign > 0) return;
        if (DEF.gResetCount == 1 && DEF.gHeroMonsterKillCount == SharePromptKill) Scene.Get<pop_share>().Open(0);
        if (DEF.gResetCount == 1 && DEF.gHeroMonsterKillCount == RatePromptKill) Scene.Get<pop_rate>().Open(0);
        InitMonsterData(true);

        int armor = DEF_COSTUME.CheckGet();
        if (armor >= 0 && DEF_COSTUME.gOpen < 0)
        {
            DEF_COSTUME.gOpen = armor;
            m_PageGuard.ScrollLoad();
            m_POPOpenArmor.Open(armor);
        }
        if (armor >= 0) RefreshGetArmor();
        if (DEF_Balancing.CheckBankUP) m_POPOpenBankUP.Open();
        DEF_COSTUME.CheckGetAwake();
    }
}
