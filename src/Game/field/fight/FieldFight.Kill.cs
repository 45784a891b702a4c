namespace Tallowmere.Game;

/// <summary>What the field page shows on one frame of the kill sequence.</summary>
/// <param name="Falls">The monster falls on this frame.</param>
/// <param name="HidesGauge">Its gauge is hidden on this frame.</param>
/// <param name="WalkStep">On a <see cref="KillBeat.Walk"/>, the step of the walk, from 1 to <paramref name="WalkSteps"/>.</param>
public readonly record struct KillFrame(bool Falls, bool HidesGauge, KillBeat Beat, int WalkStep, int WalkSteps);

public enum KillBeat { None, Drop, Count, Walk, End }

// After a kill: the frames of the death, the drops, the walk and the next monster, and the stage's bookkeeping.
public sealed partial class FieldFight
{
    private const int DyingFrames = 20;
    private const int DropFrame = 2;
    private const int CountFrame = 5;

    /// <summary>Each thousand of stages has a map of its own.</summary>
    public const int StagesPerMap = 1000;

    private const int BossToughness = 3;
    private const int StageCostume = 2;
    private const int StagesPerMission = 500;

    /// <summary>The frame of the kill sequence, from 1; 0 while none runs.</summary>
    private int m_DieEffectTimer;

    /// <summary>The field monster's HP, kept while a dungeon borrows the field.</summary>
    private BigInteger m_FieldMonsterHP;

    public bool CheckEndAttack => m_DieEffectTimer < 1;

    /// <summary>Only the field has a kill sequence: a dungeon watches the HP and handles the death itself.</summary>
    public void StartEnemyFinish()
    {
        if (Mode == page_field.MODE.Field) m_DieEffectTimer = 1;
    }

    /// <summary>Advances the kill sequence by a frame; nothing while none runs.</summary>
    public KillFrame StepKill()
    {
        if (m_DieEffectTimer < 1) return default;
        int frame = ++m_DieEffectTimer - DyingFrames;
        bool falls = frame == -Math.Min((int)(3 * (m_MotionFast - 1)), 15);

        int haste = Mode == page_field.MODE.Field ? DEF.gRankingItem[(int)pop_ranking_shop.Normal.SwiftPotion] : 0;
        int walk = Math.Max(22 - haste, 10), pause = Math.Max(15 - haste, 8);
        var beat = frame switch
        {
            DropFrame => KillBeat.Drop,
            CountFrame => KillBeat.Count,
            _ when frame > CountFrame && frame <= CountFrame + walk => KillBeat.Walk,
            _ when frame >= CountFrame + walk + pause => KillBeat.End,
            _ => KillBeat.None,
        };
        if (beat == KillBeat.End) m_DieEffectTimer = 0;
        return new(falls, frame is >= 0 and < CountFrame, beat, frame - CountFrame, walk);
    }

    /// <summary>The kill counts, with the stage-jump skill's extra kills after a one-hit kill.</summary>
    public void CountKill()
    {
        DEF.MonsterKill(m_OneKill_Stage, refresh: true);
        m_OneKill_Stage = false;
    }

    /// <summary>A resumed game takes up its monster where it was left, unless the saved HP is beyond a plain one's.</summary>
    public bool ResumeSavedMonster()
    {
        if (DEF.gMonsterHP <= 0 || DEF.gMonsterHP > DEF_Balancing_Monster.getMonsterHP) return false;
        m_EnemyHP = DEF.gMonsterHP;
        return true;
    }

    /// <summary>A new field monster, at full HP (a boss's is tripled), with the stage's records and goals.</summary>
    public void MeetFieldMonster()
    {
        if (DEF.CheckStageBoss) m_EnemyMaxHP *= BossToughness;
        bool stageBegins = DEF.gHeroMonsterKillCount % DEF.KillsPerStage == 0;
        if (stageBegins) RecordStage();
        CountStageGoals(stageBegins);
        m_EnemyHP = m_EnemyMaxHP;
        DEF.gDamageDepth = 1;
    }

    /// <summary>At a stage's boss the derived numbers are refreshed, or the game saved at stages ending in 99.</summary>
    public static void MeetBoss()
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

    public void KeepFieldMonster() => m_FieldMonsterHP = m_EnemyHP;

    /// <summary>The field monster comes back from a dungeon as it was left, and never dead.</summary>
    public void RestoreFieldMonster() => m_EnemyHP = m_FieldMonsterHP = BigInteger.Max(m_FieldMonsterHP, 1);

    /// <summary>What the run passed without a report (a save that left the best stage behind it) is earned before the best rises.</summary>
    private static void RecordStage()
    {
        DEF.ReportPassedStages();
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
}
