/*
 * Tests the timed buffs, the passive blessings and the stage jump through their popups. Time is
 * moved in two ways: game.Wait runs the game for some seconds, while game.Clock.Advance jumps over
 * hours and needs a short Wait or a Step afterwards for the game to notice. Results are read from
 * the remaining times and counts in DEF and from the text on screen.
 */
using static Tallowmere.Game.Datamanager;

namespace Tallowmere.Game.Tests;

public class SkillTests
{
    [Fact]
    public void CashStartsAndExtendsABuffWhichEndsOnTime()
    {
        // Enough cash for two of the three uses below: the second extends the buff to 43,200
        // seconds, or twelve hours, and the third is refused.
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gCash = 1499);
        game.Tap("foot/skill", Buff(SKILL.ATT));
        for (int use = 0; use < 3; use++) game.Tap("pop_skill/cash", "pop_skill_confirm/ok");

        Assert.Equal((43_200, true), (DEF.gATTTimeMax, Datamanager.gATTUse));
        Assert.True(game.Shows("\"Not enough Gem\""));

        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Wait(0.1);
        Assert.Equal((0, false), (DEF.gATTTimeMax, Datamanager.gATTUse));
    }

    [Fact]
    public void AVideoCountsOnItsOwnBuffAndIsOfferedAgainAfterTheCooldown()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("foot/skill", Buff(SKILL.PET), "pop_skill/free");
        // Another buff is selected while the video plays. The reward must still go to PET, where
        // the video was started, and leave the SPEED count at 0.
        pop_skill.gSkill = (int)SKILL.SPEED;
        game.WaitUntil(() => Host.Phone.Video.IsWatchedOut, 60);
        game.Tap("leave");
        Assert.Equal((1202, 1, 0), (DEF.gPETTimeMax, DEF.gSkillPETFreeCount, DEF.gSkillSPDFreeCount));

        game.Wait(2);
        game.Tap(Buff(SKILL.PET), "pop_skill/free");
        // Within the cooldown the free button starts no video.
        Assert.False(Host.Phone.Video.IsPlaying);

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        // One step after the ten minutes is enough for the button to work again and for the free
        // count to return to 0.
        game.Step();
        game.Tap("pop_skill/free");
        Assert.Equal((true, 0), (Host.Phone.Video.IsPlaying, DEF.gSkillPETFreeCount));
    }

    /// <summary>
    /// At tutorial step 5 the gift's stage limit hides the video's time until the gift is over; at
    /// step 4 the time shows from the start.
    /// </summary>
    [Theory]
    [InlineData(5, "~ 100STAGE", "00:19:")]
    [InlineData(4, "00:19:", "00:19:")]
    public void AVideosTwentyMinutesRunBesideTheTutorialsGiftAndShowOnceItIsOver(int tutorialStep, string during, string after)
    {
        using var game = GameDriver.Started(Preset.Early, () =>
            (DEF.gResetCount, DEF.gEventIndex, DEF.gHeroMonsterKillCount) = (0, tutorialStep, 99 * DEF.KillsPerStage));
        game.Wait(1);
        game.Tap("foot/skill", Buff(SKILL.ATT), "pop_skill/free");
        game.WaitUntil(() => Host.Phone.Video.IsWatchedOut, 60);
        game.Tap("leave");
        game.Wait(20);
        string shown = game.TextOf(Buff(SKILL.ATT) + "/time");

        // The run began with 99 stages' worth of kills, within the gift's range; 100 stages' worth
        // ends the gift.
        DEF.gHeroMonsterKillCount = 100 * DEF.KillsPerStage;
        // The two waits of 20 seconds leave a little over 19 minutes of the video's twenty, so the
        // prefix 00:19: holds at both readings.
        game.Wait(20);

        Assert.StartsWith(during, shown);
        Assert.StartsWith(after, game.TextOf(Buff(SKILL.ATT) + "/time"));
    }

    [Fact]
    public void ABlessingMultipliesTheIncomeAndEndsPromptlyWithItsPopupClosed()
    {
        using var game = GameDriver.Started(Preset.Mid);
        var income = DEF_Balancing_Village.getVillage_GetGold(5, 0);

        game.Tap("skill_passive", "pop_skill_passive/day", "pop_skill_passive_confirm/ok", "pop_skill_passive/close");
        Assert.Equal(income * 10, DEF_Balancing_Village.getVillage_GetGold(5, 0));
        // The times are in milliseconds: 86,400,000 is one day, and the lower bound allows two
        // seconds for closing the popup.
        Assert.InRange(DEF.gSkillPassiveTime[(int)PASSIVE.GOLD] - DEF.gServerTime, 86_398_000, 86_400_000);

        // Moves the end to the present instead of waiting a day. The popup is closed by now, so
        // the expiry has to be noticed without it.
        DEF.gSkillPassiveTime[(int)PASSIVE.GOLD] = DEF.gServerTime;
        game.Wait(1.5);
        Assert.Equal((0, income), (DEF.gSkillPassiveTime[(int)PASSIVE.GOLD], DEF_Balancing_Village.getVillage_GetGold(5, 0)));
    }

    [Fact]
    public void WithTheServerAwayTheJumpPopupsNoConnectionPanelLetsThePlayerLeave()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.ServerUp = false;

        game.Tap("skill_jump");
        Assert.True(game.Shows("network/retry"));
        // Each Back closes one layer, first the panel and then the popup under it. The taps
        // further down leave by the close buttons instead.
        game.Back();
        Assert.False(game.Shows("network"));
        game.Back();
        Assert.False(game.Shows("pop_skill_jump"));

        game.Tap("skill_jump", "network/close", "pop_skill_jump/close");
        Assert.False(game.Shows("pop_skill_jump"));
    }

    [Fact]
    public void JumpCountsFallOnlyWhileStartedAndNotDuringATimedJump()
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            // A current stage of 1 far below the best of 3000 leaves room to jump throughout the
            // test.
            Presets.ReachStage(1);
            (DEF.gNewBestStage, DEF.gFatherJumpSkillEssense) = (3000, 1000);
        });
        game.Tap("skill_jump");
        Assert.Equal(0, CountsSpentInAWhile());
        game.Tap("pop_skill_jump/start");
        Assert.True(CountsSpentInAWhile() > 0);
        game.Tap("pop_skill_jump/stop");
        Assert.Equal(0, CountsSpentInAWhile());

        game.Tap("pop_skill_jump/start", "pop_skill_jump/buy", "confirm/ok");
        // The jump is still started here, but the bought time of six hours carries it, so no
        // counts are spent.
        Assert.Equal(0, CountsSpentInAWhile());
        Assert.StartsWith("05:59:", game.TextOf("time/left"));

        long CountsSpentInAWhile()
        {
            // The count falls as it is spent, so before less after is positive while jumping and 0
            // while idle.
            long before = DEF.gFatherJumpSkillEssense;
            game.Wait(4);
            return before - DEF.gFatherJumpSkillEssense;
        }
    }

    private static string Buff(SKILL skill) => $"pop_skill/item_{(int)skill}";
}
