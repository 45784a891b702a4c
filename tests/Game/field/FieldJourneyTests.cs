/*
 * Plays the field's buttons, missions, gifts, hints and battery saver the way a player meets them.
 * A test starts a driver with a preset, usually sets the mission state in the prepare callback,
 * then taps nodes by name and compares DEF's totals with those read beforehand. Waits matter as
 * much as taps, because notes, gifts and the unlocking taps run on game time.
 */
namespace Tallowmere.Game.Tests;

public class FieldJourneyTests
{
    [Fact]
    public void ALockedTabStaysShutUntilItsMissionIsClaimed()
    {
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gEventIndex, DEF.gEvent) = (3, DEF_EVENT.EVENT4_STAGE50));
        long cash = DEF.gCash;
        // With the mission still open, the locked tab does nothing and the strip pays nothing but
        // leads to the village.
        game.Tap("go_guard", "strip/button");
        Assert.True(game.Shows("page_village"));
        Assert.Equal(cash, DEF.gCash);

        DEF_EVENT.DoEvent(DEF_EVENT.EVENT4_STAGE50);
        // Two taps follow each other on a finished mission, and the cash may still grow by 1000
        // only once.
        game.QuickTap("strip/button");
        game.Tap("strip/button");
        Assert.Equal(cash + 1000, DEF.gCash);
        Assert.True(game.Shows("go_guard/wait"));
        game.Tap("go_guard");
        Assert.True(game.Shows("page_guard"));
    }

    [Theory]
    [InlineData("go_upgrade", 6)]
    [InlineData("go_mission", 5)]
    [InlineData("go_manager", 7)]
    [InlineData("go_reset", 6)]
    public void ATapOnALockedButtonSaysHowManyMissionsOpenIt(string button, int missions)
    {
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gEventIndex, DEF.gEvent, DEF.gInfoShow) = (3, DEF_EVENT.EVENT4_STAGE50, 0));
        Assert.False(game.Shows("lock_note"));
        game.Tap(button);
        // The count is compared as the last five characters, such as "(3/6)", so this holds only
        // for one-digit numbers.
        Assert.Equal($"({3}/{missions})", game.TextOf("lock_note")[^5..]);
        Assert.Null(Popup.Topmost);
        game.Wait(3);
        Assert.False(game.Shows("lock_note"));
    }

    [Fact]
    public void TheLockedButtonsOpenWhenTheirMissionsAreDoneDuringTheGame()
    {
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gEventIndex, DEF.gEvent, DEF.gInfoShow) = (3, DEF_EVENT.EVENT4_STAGE50, 0));
        string[] buttons = ["go_mission", "go_manager", "go_reset"];
        (bool, float) Look(string name) => Scene.Root.Find<Button>(name) is var button ? (button.Enabled, button.Alpha) : default;
        Assert.All(buttons, name => Assert.False(Look(name).Item1));

        (DEF.gEventIndex, DEF.gInfoShow) = (7, field_reset_button.JustUnlocked + 1);
        // The buttons must notice the new state by themselves while the game runs. Seven missions
        // are enough for the three of them, which need five, seven and six.
        game.Wait(0.1);
        Assert.All(buttons, name => Assert.Equal((true, 1f), Look(name)));
    }

    [Fact]
    public void AStageGoalPaysSoulAndTheNextFollowsEvenIfTheStripIsHiddenMeanwhile()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gEvent = 25);
        long soul = DEF.gSoul;
        game.QuickTap("strip/button");
        // The strip is hidden right after the tap, while the reward is still on its way, so
        // neither the pay nor the step from goal 25 to 26 may depend on its being visible.
        Scene.Get<page_field>().Find<Node>("ui").Visible = false;
        game.Wait(1);
        Assert.Equal((soul + 2000, 26), (DEF.gSoul, DEF.gEvent));
    }

    [Fact]
    public void AMissionPaysOnceAlsoAfterARestart()
    {
        using var game = GameDriver.Started(Preset.Early, () => DEF.gMission[DEF_MISSION.MISSION1_PET_BUY] = 3);
        Assert.Equal("1", game.TextOf("go_mission/badge"));
        // Mission 0 is not finished, so its button must add nothing: the 1000 soul come from
        // mission 1 alone.
        game.Tap(
            "go_mission",
            $"pop_mission/item_{DEF_MISSION.MISSION0_USESKILL}/button",
            $"pop_mission/item_{DEF_MISSION.MISSION1_PET_BUY}/button",
            "mission_manager/button");
        Assert.Equal((1000, 0), (DEF.gSoul, DEF.gRuby));
        Assert.True(game.Shows($"item_{DEF_MISSION.MISSION1_PET_BUY}/clear"));

        game.Tap("pop_mission/close", "go_mission");
        Assert.False(game.Shows($"pop_mission/item_{DEF_MISSION.MISSION1_PET_BUY}"));
        game.Boot();
        // The value -1 marks a mission as paid, and it has to survive the boot or the reward could
        // be claimed again.
        Assert.Equal((1000, -1), (DEF.gSoul, DEF.gMission[DEF_MISSION.MISSION1_PET_BUY]));
    }

    [Fact]
    public void AGiftPaysOnlyWhileItIsThere()
    {
        using var game = GameDriver.Started(Preset.Early);
        // By now the gift has come and gone. The handler is called directly, since there is no
        // gift left to tap, and must itself refuse to pay.
        game.Wait(field_gift.MAKE_TIME_GAB + 5.3);
        Scene.Get<field_gift>().OnClick_Get();
        Assert.Equal(0, DEF.gAver3Min);

        game.Wait(field_gift.MAKE_TIME_GAB + 1);
        game.Tap("field_gift/gift");
        Assert.Equal(1, DEF.gAver3Min);
        Assert.True(game.Shows("field_gift/reward"));
    }

    [Fact]
    public void AFollowedHintPaysAndLeadsToTheNext()
    {
        using var game = GameDriver.Started(Preset.Early, () => DEF.gTutorialTalkBox = 101);
        long cash = DEF.gCash;
        // The first icon tap opens the hint, "yes" follows it, and the second icon tap collects
        // the 2000 cash and moves on to hint 2, which points with an arrow instead of asking.
        game.Tap("field_text/icon", "pop_field_tutorial/yes", "field_text/icon");
        Assert.Equal((cash + 2000, 2), (DEF.gCash, DEF.gTutorialTalkBox));
        Assert.False(game.Shows("pop_field_tutorial/yes"));
        Assert.True(game.Shows("emblem_arrow"));
    }

    [Fact]
    public void TheBatterySaverLiftsOnlyForFourTapsInTimeAndTheFightGoesOn()
    {
        using var game = GameDriver.Started(Preset.Mid);
        int stage = DEF.STAGE;
        game.Tap("go_battery", "close1", "close2", "close3");
        // Five seconds are too long a pause, so the fourth tap no longer completes the row.
        // Neither going back nor a game over popup lifts the saver either.
        game.Wait(5);
        game.Tap("close4");
        game.Back();
        Scene.Get<pop_game_over>().Open();
        game.Wait(30);
        Assert.True(page_field.SAVE_BATTERY_MODE);
        Assert.True(game.Shows("text_brightness"));

        // The row has to begin again from the lock, this time without a pause.
        game.Tap("lock/lock", "close1", "close2", "close3", "close4");
        Assert.False(page_field.SAVE_BATTERY_MODE);
        Assert.True(game.Shows("field/hero"));
        Assert.True(DEF.STAGE > stage);
    }
}
