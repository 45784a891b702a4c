namespace Tallowmere.Game;

/// <summary>
/// Rewarded videos. A screen names its reward in <see cref="ShowVideoAds"/>; once the video has been watched, the buffs are
/// started here and every other reward raises a flag that its screen polls.
/// </summary>
public partial class MyVideoAds : Node
{
    private const int BlockedSteps = 49;

    /// <summary>A timer value that ends the block at the next fixed step.</summary>
    private const int Paid = 100;

    private const int BuffSeconds = 1202;

    public enum FROM
    {
        BUY_FREE_CASH, BUY_FREE_COIN, BUY_FREE_JEWEL, BUY_FREE_KEY, OPEN_TREASURE,
        FREE_SKILL_JEWEL, FREE_SKILL_ATT, FREE_SKILL_SPEED, FREE_SKILL_PET,
        FREE_TEST, BOOSTER_STEP_BY_STEP, BOOSTER_VIDEO,
    }

    private static bool IsTestAccount => DEF.gRankingID.Length > 0 && Host.Settings.VideoTestRankingIds.Contains(DEF.gRankingID);

    /// <summary>Asks for a video, and alerts the player if none is ready.</summary>
    public static void Offer(FROM from)
    {
        if (ShowVideoAds(from) == 0) pop.GetInstance().Open("alert_not_ready_video");
    }

    /// <summary>0 when no video is ready; otherwise 1. A video VIP is paid at once.</summary>
    public static int ShowVideoAds(FROM from)
    {
        if (gShowVideo) return 1;
        bool skipsVideo = DEF.gVideoVIP < 0 && !IsTestAccount;
        if (!skipsVideo && !Host.Phone.Video.IsLoaded) return 0;

        (gTimer, gShowVideo, MyTapjoy.gFrom) = (1, true, (int)from);
        if (skipsVideo) AfterReward(from, Paid);
        else Host.Phone.Video.Show(happened => OnVideoEvent(happened, from));
        return 1;
    }

    public static void AfterReward(FROM from, int timer)
    {
        gTimer = timer;
        switch (from)
        {
            case FROM.BUY_FREE_CASH: page_shop.gFreeCash = true; break;
            case FROM.BUY_FREE_COIN: page_shop.gFreeCoin = true; break;
            case FROM.BUY_FREE_JEWEL: page_shop.gFreeJewel = true; break;
            case FROM.BUY_FREE_KEY: page_shop.gFreeKey = true; break;
            case FROM.OPEN_TREASURE: pop_treasure_result.gVideo = 1; break;
            case FROM.FREE_SKILL_JEWEL: StartBuff(Datamanager.SKILL.JEWEL, ref DEF.gSkillJEWELFreeTime); break;
            case FROM.FREE_SKILL_ATT: StartBuff(Datamanager.SKILL.ATT, ref DEF.gSkillATTFreeTime); break;
            case FROM.FREE_SKILL_SPEED: StartBuff(Datamanager.SKILL.SPEED, ref DEF.gSkillSPDFreeTime); break;
            case FROM.FREE_SKILL_PET: StartBuff(Datamanager.SKILL.PET, ref DEF.gSkillPETFreeTime); break;
            case FROM.BOOSTER_STEP_BY_STEP or FROM.BOOSTER_VIDEO: pop_event_booster.gVideo = true; break;
        }
        DEF.gAverageVideo++;
    }

    protected override void OnFixedStep()
    {
        if (gTimer >= 1 && ++gTimer > BlockedSteps) (gTimer, gShowVideo) = (0, false);
    }

    private static void OnVideoEvent(VideoEvent happened, FROM from)
    {
        DEF.DEBUG("Rewarded video : " + happened);
        if (happened == VideoEvent.RewardEarned) AfterReward(from, Paid);
    }

    private static void StartBuff(Datamanager.SKILL skill, ref long freeSince)
    {
        DEF_MISSION.MissionComplete(DEF_MISSION.MISSION0_USESKILL);
        if (freeSince == 0) freeSince = Host.Clock.GetUtcNow().UtcTicks;
        Datamanager.SkillStart(skill, BuffSeconds);
        Datamanager.CountFreeUse(skill);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }
}
