/*
 * Plays out the scene between a monster's death and the next monster. DrawEnemyFinish asks
 * Fight.StepKill for the current frame and acts on its flags and its beat: loot, kill count, walk,
 * end. The End beat goes through EndKill to InitMonsterData(true), which loads the next monster
 * and, when the stage enters another map, starts another background. StartStage enters at
 * InitMonsterData too, but without a kill. InitMonsterData sets m_MapIndex and Walk reads it for
 * its scroll speed.
 */
using System.Globalization;

namespace Tallowmere.Game;

// What the field shows after a kill: the death, the drops, the walk and the next monster.
public partial class page_field
{
    private const float WalkSpeed = 3.4f;
    private const int SharePromptKill = 26, RatePromptKill = 56;

    /// <summary>The thousand of stages whose map is shown.</summary>
    private int m_MapIndex = -1;

    public bool CheckEndAttack => Fight.CheckEndAttack;

    public void StartEnemyFinish() => Fight.StartEnemyFinish();

    public void StartStage() => InitMonsterData(false);

    public void ChangeMonster(int nIndex, int nDungeon) => m_UIMonster.Load(nIndex, nDungeon);

    /// <param name="nClear">Whether the monster follows a kill.</param>
    public void InitMonsterData(bool nClear)
    {
        LoadMonster(DEF.STAGE, DEF_Balancing_Monster.getMonsterHP, 0);
        // Outside field mode only the monster is loaded; the boss meeting, the background and the
        // map gauge are left alone.
        if (gMode != MODE.Field) return;
        if (nClear && DEF.CheckStageBoss) FieldFight.MeetBoss();
        // m_MapIndex starts at -1, a result no stage from 0 up can give, so the first call in
        // field mode starts a background. Later calls do so only when the division gives another
        // map.
        if (m_MapIndex != DEF.STAGE / FieldFight.StagesPerMap)
        {
            m_MapIndex = DEF.STAGE / FieldFight.StagesPerMap;
            m_UIBackEffect.StartEffect(m_MapIndex % field_background_effect.MAP_COUNT, nClear);
        }
        RefreshMapInfo();
    }

    /// <summary>In a dungeon this only loads the picture and the maximum; the caller sets the HP.</summary>
    public void LoadMonster(int nIndex, BigInteger nMaxHP, int nDungeon)
    {
        Fight.m_EnemyMaxHP = nMaxHP;
        m_UIMonster.Load(nIndex, nDungeon);
        if (nDungeon != 0 || gMode != MODE.Field) return;

        Fight.MeetFieldMonster();
        FillEnemyGage();
        m_UIEnemyGage.Visible = true;
        bossTag.Visible = DEF.CheckStageBoss;
    }

    public void RefreshMapInfo()
    {
        const int KillsPerMap = FieldFight.StagesPerMap * DEF.KillsPerStage;
        // The remainder is taken on integers before the division, so the gauge runs from 0 to just
        // under 1 and drops back at a new map. The count is shifted by one stage: KillsPerMap -
        // KillsPerStage kills give 0.
        float progress = (DEF.gHeroMonsterKillCount + DEF.KillsPerStage) % KillsPerMap / (float)KillsPerMap;
        m_UIMapGage.Value = progress;
        // The tiny addition, 0.0001 of a percent, lifts a float that landed just under a rounding
        // step. A progress of 0.5 shows as 50.0%.
        m_UIMapGagePercent.Text = ((progress + 0.000001f) * 100).ToString("N1", CultureInfo.InvariantCulture) + "%";
        m_UIMapGageName.Text = field_background_effect.gMapName;
    }

    private void DrawEnemyFinish()
    {
        var frame = Fight.StepKill();
        if (frame.Falls) FellMonster();
        if (frame.HidesGauge) m_UIEnemyGage.Visible = false;
        switch (frame.Beat)
        {
            case KillBeat.Drop:
                DropLoot();
                break;
            case KillBeat.Count:
                if (!SAVE_BATTERY_MODE) PlayWalk();
                Fight.CountKill();
                break;
            case KillBeat.Walk:
                Walk(frame.WalkStep, frame.WalkSteps);
                break;
            case KillBeat.End:
                EndKill();
                break;
        }
    }

    private void FellMonster()
    {
        m_UIMonster.SetState(Monster.DRAW.DIE);
        if (!SAVE_BATTERY_MODE) m_UIMonterDie.Play();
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
        // A shorter walk takes longer strides: 20 steps give 6, 10 steps give 11. On map 1 the
        // stride is halved in integers, so 11 becomes 5.
        int stride = (20 - steps) / 2 + 6;
        m_UIBackEffect.Scroll(m_MapIndex == 1 ? stride / 2 : stride);
        if (step == steps - 2) m_HeroSkeleton.Play("wait");
        // The companions' walk loops, so it goes on until another animation replaces it here.
        if (step == steps) RestCompanions();
    }

    private void EndKill()
    {
        if (!Fight.IsDead) return;
        // The counts are compared for equality, so each prompt belongs to one exact kill, and only
        // while gResetCount is 1.
        if (DEF.gResetCount == 1 && DEF.gHeroMonsterKillCount == SharePromptKill) Scene.Get<pop_share>().Open(0);
        if (DEF.gResetCount == 1 && DEF.gHeroMonsterKillCount == RatePromptKill) Scene.Get<pop_rate>().Open(0);
        InitMonsterData(true);

        int armor = DEF_COSTUME.CheckGet();
        // Once gOpen holds an armor, later kills skip this popup until gOpen is below 0 again.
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
