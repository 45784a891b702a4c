/*
 * Carries out a confirmed rebirth, after OnClick_Confirm_Ok has taken the price. Reset runs the
 * steps in a fixed order: rewards are settled from the run that is ending, its progress is wiped,
 * head starts are written into the emptied state, and then the game is saved and the pages
 * redrawn. The steps share the popup's reward fields, which they change in place so that the
 * result screen shows what was paid. StageAfterRebirth predicts the head starts without giving
 * them, so it has to be kept in step with GiveHeadStarts.
 */
namespace Tallowmere.Game;

// The rebirth itself: pay, wipe the run, give the head starts, save once.
public partial class pop_reset
{
    private const int RebirthCountSet = 1, StageCountSet = 2, LuckyCountSet = 7;
    private const int PointFromStage = 10_000;
    private const int PlusPetStartLevel = 50;
    private const int PlainBooster = 10;
    private const int FirstBlackDiamondStage = 8000;
    /// <summary>
    /// Three hours in ticks of 100 nanoseconds, added to the system time in WipeJewels.
    /// </summary>
    private const long FreeMergeWait = 3 * TimeSpan.TicksPerHour;
    private const int FairyRingUsesPerDay = 3;
    private const int JumpRelicSlot = 3;
    private const int LastRebirthAchievement = 10;
    private const long LargestEmblemScore = 9_999_999_999;

    private static readonly DEF_COSTUME.SORT[] CountingSorts = [DEF_COSTUME.SORT.SHIRT, DEF_COSTUME.SORT.PANTS, DEF_COSTUME.SORT.SOCK];

    /// <summary>The Fairy Ring's head start, by its level from 1.</summary>
    private static readonly (int Kills, int Sword)[] HeadStarts = [(500, 29), (1000, 34), (1500, 39)];

    /// <summary>Which emblem relics fired in the last rebirth.</summary>
    private readonly bool[] m_Relice = new bool[pop_relics.LIST_COUNT];

    /// <summary>
    /// CountFinishedRun has to come before WipeRun, which zeroes the kill count it reads, and
    /// GiveHeadStarts after it, or the new kills and sword would be wiped as well. The save waits
    /// until all of these are done, so a half-finished rebirth is not what gets saved here.
    /// </summary>
    private void Reset(int multiplier)
    {
        DEF_EVENT.DoEvent(DEF_EVENT.EVENT7_RESET);
        DEF.gResetCount++;
        DEF.gAverageReset++;
        m_TotalEmble *= multiplier;
        RollRelics();
        PayEmblems();
        PaySideRewards();
        CountFinishedRun();
        WipeRun();
        GiveHeadStarts();
        DEF.ReportPassedStages();
        DEF.SAVE();
        RefreshPages();
        pop_bank.gCoinAutoSave = false;
        ReportRebirth();
    }

    private void RollRelics()
    {
        for (int relic = 0; relic < m_Relice.Length; relic++)
        {
            int level = DEF.gRelic[relic];
            // Each level adds 100 to a threshold out of 1000, so level 3 fires about 30 % of the
            // time.
            m_Relice[relic] = level > 0 && Rng.Range(0, 1000) < level * 100;
            // The first relic doubles the total and the second triples it. They multiply, so both
            // together give six times as much.
            if (m_Relice[relic]) m_TotalEmble *= relic + 2;
        }
    }

    private void PayEmblems()
    {
        if (m_TotalEmble.IsZero) MyGoogleAnalytics.Event("Error", "ResetGetEmble0", DEF.gRankingID, 1);
        // A negative balance is raised to zero first, so that it does not eat into the new payout.
        if (DEF.gEmble < 0)
        {
            MyGoogleAnalytics.Event("Error", "ResetGetEmbleMinus", DEF.gRankingID, 1);
            DEF.gEmble = 0;
        }
        DEF.UseEmble(m_TotalEmble);
        DEF.gResetEmble += m_TotalEmble;
        DEF.gAverLastEmble = m_TotalEmble;
    }

    private void PaySideRewards()
    {
        // Doubled in the field itself, so that the result screen shows the doubled count too. The
        // soul option also doubles the emblems, through Multiplier.
        if (m_ConfirmSort == Option.Soul) m_DimentionCount *= 2;
        DEF.gDimentionStone = Saturating.Add(DEF.gDimentionStone, m_DimentionCount);
        DEF.gShieldPoint = Saturating.Add(DEF.gShieldPoint, m_PointCount);
        DEF.gShieldPointVIP = Saturating.Add(DEF.gShieldPointVIP, m_PointVIPCount);
        DEF.gFatherJumpSkillEssense = Saturating.Add(DEF.gFatherJumpSkillEssense, m_JumpEssense);
    }

    private static void CountFinishedRun()
    {
        int cleared = DEF.gHeroMonsterKillCount / DEF.KillsPerStage;
        // The roll ends up between 0 and 999, so the chance is 10 % plus 0.1 % per cleared stage:
        // 400 stages give 50 %, and from 900 on it is certain.
        bool lucky = Rng.Range(0, 10000) % 1000 < cleared + 100;
        // Stages beyond 10,000 count one point each: 10,250 cleared stages add 250, and a shorter
        // run adds nothing.
        DEF.g10000StagePoint += Math.Max(0, cleared - PointFromStage);
        foreach (var sort in CountingSorts)
        {
            if (lucky) CountOne(sort, LuckyCountSet);
            CountOne(sort, RebirthCountSet);
            // This set's count starts again with the new run, while the other two go on growing
            // across rebirths.
            DEF_COSTUME.LevelElseSet(sort, StageCountSet, 0);
        }

        static void CountOne(DEF_COSTUME.SORT sort, int set) => DEF_COSTUME.LevelElseSet(sort, set, DEF_COSTUME.LevelElse(sort, set) + 1);
    }

    private static void WipeRun()
    {
        DEF.gCoin = 0;
        WipePets();
        WipeJewels();
        WipeWeapons();
        WipeVillage();
        DEF.GOLDBOX = pop_gold_box.FirstBox;
        (DEF.gDungeon2Meter, DEF.gDungeon2LV, DEF.gDungeon2Reward) = (0, 0, 0);
        (DEF.gResetPower, DEF.gSuperCrtCount, DEF.gKnightOnceCount) = (0, 0, 0);
        // A booster above 10 is cut back to 10, and a smaller one is kept.
        DEF.SUPER_CRITICAL_BOOSTER = Math.Min(DEF.SUPER_CRITICAL_BOOSTER, PlainBooster);
        DEF_Balancing_Monster.m_Stage = -1;
        DEF.gHeroMonsterKillCount = 0;
        DEF.BLACK_DIAMOND_STAGE = FirstBlackDiamondStage;
        if (DEF.gRankingBeforeStage < -1)
            (DEF.gRankingBeforeStage, DEF.gRankingNowStage, DEF.gRankPacket, DEF.gRankingServerTime) = (-1, 1, 0, -1);
    }

    private static void WipePets()
    {
        foreach (var pet in DEF.gPetList.Where(pet => pet.mIndex >= 0))
        {
            // A pet whose plus has reached the first skill threshold restarts at level 50 instead
            // of 1. Its DPS is set last, once level and skill have their new values.
            pet.mLevel = pet.mPlus < DEF.SKILL_PLUS[0] ? 1 : PlusPetStartLevel;
            pet.mSkill = -1;
            DEF_Balancing_Pet.setPet_DPS(pet);
        }
    }

    private static void WipeJewels()
    {
        Array.Clear(DEF.gJewel);
        DEF.gJewelAutoTicket = DEF_Balancing_Jewel.getMaxAutoTicket(1);
        DEF.gJewelAutoFreeTime = DEF.GetSystemTime() + FreeMergeWait;
        (DEF.gJewelTarget, DEF.gAutoStart) = (0, 0);
    }

    /// <summary>The defence ladder is the one that survives.</summary>
    private static void WipeWeapons()
    {
        // Clears the lock and the plus together for each kind. The loop runs by the length of
        // gWeaponLock, so gWeaponPlus must be at least as long.
        for (int kind = 0; kind < DEF.gWeaponLock.Length; kind++)
            if (kind != (int)DEF.WEAPON.DEFENCE) DEF.gWeaponLock[kind] = DEF.gWeaponPlus[kind] = 0;
        DEF.SWORD_SUPER_ENHANCE_COUNT = 0;
        pop_event_sword.gSword = -1;
        page_hero.gSword = 0;
    }

    private static void WipeVillage()
    {
        DEF.gVillageManager = 0;
        Array.Clear(DEF.gVillage);
        for (int building = 0; building < DEF.VILLAGE_MAX; building++) DEF.SetBuildingTime(building, 0);
    }

    private static void GiveHeadStarts()
    {
        // The ring assigns the kill count while the relic adds to it, so the ring has to go first
        // or it would overwrite the relic's share.
        if (DEF.gRankingItem_No4_Count < FairyRingUsesPerDay)
        {
            DEF.gRankingItem_No4_Count++;
            UseFairyRing(DEF.gRankingItem[(int)pop_ranking_shop.Normal.FairyRing]);
        }
        DEF.AddKills((long)DEF.KillsPerStage * Math.Max(0, DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(JumpRelicSlot)));
    }

    /// <summary>The stage that a rebirth now would start the next run on, with the head starts that it would give.</summary>
    private static int StageAfterRebirth()
    {
        int ring = DEF.gRankingItem[(int)pop_ranking_shop.Normal.FairyRing];
        int kills = DEF.gRankingItem_No4_Count < FairyRingUsesPerDay && HeadStarts.Has(ring - 1) ? HeadStarts[ring - 1].Kills : 0;
        long more = (long)DEF.KillsPerStage * Math.Max(0, DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(JumpRelicSlot));
        // The sum is made in long and capped before the cast, so a large relic value cannot wrap
        // round to a negative count. Stages count from 1, hence the + 1.
        return DEF.KillBound.Nearest((int)Math.Min(kills + more, int.MaxValue)) / DEF.KillsPerStage + 1;
    }

    private static void UseFairyRing(int level)
    {
        // Level 0 gives index -1, which lies outside the table, so the run starts without a bonus.
        // Level 2 gives 1000 kills and sword 34.
        if (!HeadStarts.Has(level - 1)) return;
        var (kills, sword) = HeadStarts[level - 1];
        DEF.gHeroMonsterKillCount = kills;
        DEF.SetHeroWeaponLock((int)DEF.WEAPON.SWORD, sword);
        DEF.SetHeroWeaponPlus((int)DEF.WEAPON.SWORD, sword);
        page_hero.gSword = sword;
    }

    /// <summary>
    /// Called after the wipe and the head starts, so that the pages draw the new run and not the
    /// old one.
    /// </summary>
    private static void RefreshPages()
    {
        Scene.Get<page_village>().RefreshInfo();
        Scene.Get<page_hero>().RefreshInfo();
        Scene.Get<page_pet>().ListRefresh(true);
        var field = Scene.Get<page_field>();
        field.ChangeCostume();
        field.StartStage();
        field.OnClick_GoVillage();
        field.AfterReset();
    }

    private static void ReportRebirth()
    {
        var service = MyGameCenter.GetInstance();
        // The first ten rebirths each have their own achievement, from 1_reset to 10_reset.
        if (DEF.gResetCount <= LastRebirthAchievement) service.ReportProgress($"{DEF.gResetCount}_reset", 100);
        service.ReportScore_IOS(DEF.STAGE);
        service.ReportScore(Host.Settings.ResetsBoard, DEF.gResetCount);
        // A larger total is left unreported. The limit also keeps the cast from BigInteger within
        // the range of a long.
        if (DEF.gResetEmble <= LargestEmblemScore) service.ReportScore(Host.Settings.ResetEmblemsBoard, (long)DEF.gResetEmble);
    }
}
