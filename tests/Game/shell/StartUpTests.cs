/*
 * Drives the game from launch through story, consent, title and loading, and checks what a start
 * shows, saves and restores. The tests steer a GameDriver by element names and then read the
 * static DEF state, so values set before a Boot matter only if they were saved. Another Boot on
 * the same driver acts as a restart that sees the store in Host.Prefs. Server replies are replaced
 * through Host.Http.Intercept, which must be set before the step that sends the request. Hooks
 * meant for one page return null for the others.
 */
namespace Tallowmere.Game.Tests;

public class StartUpTests
{
    /// <summary>
    /// Key of the saved game in Host.Prefs. Tests delete it, spoil it or compare its text to see
    /// whether a load touched it.
    /// </summary>
    private const string Record = "gSave";

    /// <summary>
    /// Each row ties an edition to the market word in the version line: OneStore, for instance,
    /// must read "ver 1.205 ( TSTORE )".
    /// </summary>
    [Theory]
    [InlineData("en", Edition.Google, "GOOGLE")]
    [InlineData("ko", Edition.OneStore, "TSTORE")]
    [InlineData("en", Edition.Apple, "APPLE")]
    public void ANewPlayerReachesTheFirstMissionAndARestartSkipsTheStory(string language, Edition edition, string market)
    {
        using var game = new GameDriver(new DriverOptions(language, edition));
        game.Boot();
        game.PlayToTitle();
        Assert.Equal($"ver 1.205 ( {market} )", game.TextOf("intro/version"));
        Assert.False(game.Shows("intro/touch"));

        game.PassTitle(until: "shop_page_1");
        // The shop page can be up while the title is still leaving, so the touches wait until the
        // title has gone.
        game.WaitUntil(() => !game.Shows("screen_intro"));
        // Ten touches must leave gVillage[0, 0] at 0, which pins the threshold from below. The
        // eleventh is made separately, before the tutorial is played.
        for (int blow = 1; blow <= 10; blow++) game.Tap("shop_page_1/touch");
        Assert.Equal(0, DEF.gVillage[0, 0]);
        game.Tap("shop_page_1/touch");
        game.PlayTutorial();
        Assert.Equal((9001, DEF_EVENT.EVENT1_SHOP, 2, 1), (DEF.gTutorial, DEF.gEvent, DEF.gVillage[0, 0], DEF.gVillage[1, 0]));

        game.Boot();
        // Wait for this screen to go first, or the next check would pass merely because the story
        // had not had its turn yet.
        game.WaitUntil(() => !game.Shows("screen_grade"));
        Assert.False(game.Shows("story/next"));
        game.PlayToField();
        int kills = DEF.gHeroMonsterKillCount;
        // The count must rise above the value just read, which shows that the field really fights
        // after the restart and does not only appear.
        game.WaitUntil(() => DEF.gHeroMonsterKillCount > kills, seconds: 60);
        Assert.Equal((3, DEF_EVENT.EVENT1_SHOP), (DEF.gPlayCount, DEF.gEvent));
    }

    [Fact]
    public void TheStoryHas24PagesAndComesAgainIfItWasSavedHalfWay()
    {
        using var game = new GameDriver();
        game.Boot();
        game.WaitUntil(() => game.Shows("story/next"));
        // Saves while the story is still open, so the next boot finds a record with the story
        // unfinished.
        DEF.SAVE();

        game.Boot();
        game.WaitUntil(() => game.Shows("story/next"));
        while (game.Shows("story_first")) game.Tap("story/next");
        // Touches that clear story_first are left out. Counting starts after them, one per touch
        // until story/next disappears, and must reach 24.
        int pages = 0;
        for (; game.Shows("story/next"); pages++) game.Tap("story/next");
        Assert.Equal((24, 1), (pages, DEF.gTutorial));
    }

    [Fact]
    public void TheKoreanConsentNeedsBothBoxes()
    {
        using var game = new GameDriver(new DriverOptions("ko"));
        game.Boot();
        game.PlayToTitle();

        // Only the first box is ticked before agreeing, so the consent has to be refused.
        game.Tap("privacy/agree", "check_box_first/check", "pop_agree/ok");

        // The name carries its own quotation marks, the form these tests use to look for a shown
        // text instead of an element.
        Assert.True(game.Shows("\"모두 동의하셔야 합니다\""));
        Assert.Equal(1, DEF.gPlayCount);
    }

    [Fact]
    public void ACloudCopyIsOfferedAfterAWipeAndOnlyARealRecordIsInstalled()
    {
        using var game = GameDriver.Started(Preset.Mid);
        Assert.True(MyCloud.BackUpData());
        long cash = DEF.gCash;
        // Set ahead of the deletion, because a save between here and the boot would write the
        // record back and there would be nothing to restore.
        RootInit.gSaveBlock = true;
        // A wipe leaves no version of the store that holds the record: a copy that held it would load.
        Host.Prefs.DeleteKey(Record);
        Host.Prefs.Flush();
        // One flush may leave the previous version of the store with the record in it. A changed
        // value and a second flush replace that one too.
        Host.Prefs.SetString("wiped", "1");
        Host.Prefs.Flush();
        game.Boot();
        game.PlayToTitle();

        string before = Host.Prefs.GetString(Record);
        // An empty body, an error page, a fragment of a record and no answer at all must each end
        // in the error text with the stored record unchanged. The popup stays usable, so one loop
        // can press yes again and again.
        foreach (var reply in (Reply[])[Reply.Ok(""), Reply.Ok("<html>502</html>"), Reply.Ok("UPGRADE@999"), Reply.Never])
        {
            Host.Http.Intercept = (_, _) => reply;
            game.Tap("pop_load/yes");
            Assert.True(game.Shows("pop_load/error"));
            Assert.Equal(before, Host.Prefs.GetString(Record));
        }

        // With the hook gone the request reaches the copy backed up at the start, whose cash was
        // noted before the wipe.
        Host.Http.Intercept = null;
        game.Tap("pop_load/yes");
        game.PassTitle();
        Assert.Equal(("Tester", 2000, cash), (DEF.gRankingID, DEF.gNewBestStage, DEF.gCash));
    }

    [Fact]
    public void TheSpecialEditionsRecordIsLoadedByIdAndNonsenseIsRefused()
    {
        using var game = GameDriver.Started(Preset.Mid);
        // The record text is taken before New discards this game. The variable reply is captured
        // by the hook below, so assigning it later changes what the same hook answers.
        string special = DEF.Record.Write(), reply = "Service unavailable";
        game.New();
        game.Boot();
        Host.Http.Intercept = (_, form) => form?.Page == "qz_movedata_event_by_tel" ? Reply.Ok(reply) : null;
        game.WaitUntil(() => game.Shows("story/next"));
        game.Tap("returning", "special");
        game.PlayToTitle();
        game.Tap("pop_load_event_fromID/input");
        game.Type("Tester");

        game.Tap("pop_load_event_fromID/ok");
        Assert.Equal(GLOBAL.GetStringGlobal(GLOBAL.TAG.NETWORK_FAIL), game.TextOf("pop_load_event_fromID_error/message"));
        // Closes the error so that the ok button beneath can be tapped again, this time with the
        // real record as the reply.
        game.Back();
        reply = special;
        game.Tap("pop_load_event_fromID/ok");

        Assert.Equal((Scenes.Main, 2000), (Scene.Name, DEF.gNewBestStage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveOnTheTitleDoesNotLoseTheTimeAway(bool serverIsDownAtFirst)
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.ServerUp = !serverIsDownAtFirst;
        int kills = DEF.gHeroMonsterKillCount;
        // An hour passes away from the game. The kill count was read before it, so the gain can be
        // measured at the end.
        game.Away(3600);
        game.PlayToTitle();
        // With the server down the player restarts, reaches the title again and retries once the
        // server is back. The hour must survive that detour as well.
        if (serverIsDownAtFirst)
        {
            game.Boot();
            game.PlayToTitle();
            game.Wait(1);
            game.ServerUp = true;
            game.Tap("network/retry");
        }

        // Opening and closing the settings gives the title an occasion to save before the time
        // away has been paid.
        game.Tap("intro/setting", "pop_setting/close");
        game.PassTitle();

        // The field also adds kills during play, so a bare increase would prove little. The margin
        // of 20 asks for the hour's worth.
        Assert.True(DEF.gHeroMonsterKillCount > kills + 20);
    }

    [Fact]
    public void ASecondTouchOnTheTitleChangesNothing()
    {
        using var game = GameDriver.Started(Preset.Early);
        game.Boot();
        game.PlayToTitle();
        var title = Scene.Get<screen_intro>();

        title.OnClick_Start();
        game.Wait(0.2);
        float height = Scene.Get<page_field>().CameraY;
        title.OnClick_Start();
        // The loop stores the camera height after each step, and the next step must lie between 0
        // and that height. From 300 a move to 280 passes, but a following 290 would fail, so a
        // second start that threw the camera back up is caught.
        for (; title.Visible; height = Scene.Get<page_field>().CameraY)
        {
            game.Step();
            Assert.InRange(Scene.Get<page_field>().CameraY, 0, height);
        }
        Assert.Equal(DEF_SOUND.getSound_PlayBG(DEF_SOUND.BG.FIELD), Scene.Get<MySoundPlay>().Music);
    }

    /// <summary>
    /// A sound gift of kind key pays keys, and the kind "other" pays cash. A count that is no
    /// number pays nothing, nor does the last row, whose final part differs from the rest.
    /// </summary>
    [Theory]
    [InlineData("key:5:1:vesko", 5, 0)]
    [InlineData("other:5:1:vesko", 0, 5)]
    [InlineData("key:many:1:vesko", 0, 0)]
    [InlineData("cash:5:1:guess", 0, 0)]
    public void APushGiftPaysOnceAndOnlyWhenItIsSound(string gift, int keys, int cash)
    {
        using var game = GameDriver.Started(Preset.Early, () => DEF.gGift = gift);
        var before = (Keys: DEF.gKey, Cash: DEF.gCash);

        // Unsound gifts may bring no popup, so the tap depends on it. The restart then shows
        // whether a gift already taken is offered or paid again.
        if (game.Shows("pop_push_gift")) game.Tap("pop_push_gift/ok");
        RootInit.ReStart();
        game.Wait(0.2);

        Assert.False(game.Shows("pop_push_gift"));
        Assert.Equal((before.Keys + keys, before.Cash + cash), (DEF.gKey, DEF.gCash));
    }

    /// <summary>
    /// Counting the parts between # marks from one, 306 in the second forces the update, while 306
    /// in the fifth only offers it. With 305 in both, or a reply without such parts, there is no
    /// prompt.
    /// </summary>
    [Theory]
    [InlineData("x#305#a#x#305#b", null)]
    [InlineData("x#305#a#x#306#b", "pop_alert_update")]
    [InlineData("x#306#a#x#none", "pop_force_update")]
    [InlineData("<html>", null)]
    public void TheVersionCheckDecidesTheUpdatePrompt(string reply, string? prompt)
    {
        using var game = GameDriver.Started(Preset.Early);
        game.Boot();
        Host.Http.Intercept = (_, form) => form?.Page == "qz_version5" ? Reply.Ok(reply) : null;
        game.PlayToTitle();
        Assert.Equal(prompt, Popup.Topmost?.Name);

        game.Back();
        // Back dismisses an optional prompt, but a forced one has to remain visible.
        Assert.Equal(prompt == "pop_force_update", Scene.Get<pop_update>().Visible);
    }

    [Theory]
    [InlineData("OK and more", null)]
    [InlineData("Closed for the night", "Closed for the night")]
    [InlineData(null, "Morrowfen Server Error !!")]
    public void TheCheckInPanelStaysOnlyForBadNews(string? reply, string? shown)
    {
        var answer = reply is null ? Reply.Never : Reply.Ok(reply);
        // The hook is set in the prepare step because the check is sent during the start itself.
        // "OK and more" shows that an answer need only begin with OK.
        using var game = GameDriver.Started(Preset.Early,
            () => Host.Http.Intercept = (_, form) => form?.Page == "qz_start_check4" ? answer : null);

        // Eleven seconds are enough for an unanswered request to be given up and its error text
        // shown.
        game.Wait(11);

        if (shown is null) Assert.False(game.Shows("pop_check_connect"));
        else Assert.StartsWith(shown, game.TextOf("pop_check_connect"));
    }

    [Fact]
    public void ADamagedSaveIsReportedUntilThePlayerHasSeenIt()
    {
        using var game = GameDriver.Started(Preset.Early);
        // Set before the spoilt text is written, since a save after it would replace that text
        // with a good record.
        RootInit.gSaveBlock = true;
        Host.Prefs.SetString(Record, "not+a+record+");

        game.Boot();
        game.Wait(8);
        Assert.Contains("damaged", game.TextOf("NoticeSheet/message"));

        game.Tap("NoticeSheet/ok");
        Assert.False(game.Shows("NoticeSheet"));
    }
}
