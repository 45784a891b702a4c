/*
 * Sends a game to the server and loads it back by the routes in the settings popup, and checks
 * which local fields change. Several tests alter DEF after an upload, so that the local game
 * differs from the copy and a load can be told from no load at all. Others feed the load pages
 * text that is no record, or record the upload page, to show that the current game survives and
 * that an outdated one is not sent.
 */
namespace Tallowmere.Game.Tests;

public class CloudTransferTests
{
    private const string Settings = "RootUI/setting";

    [Fact]
    public void AGameMovedOutLeavesANewOneBehindAndComesBackWithItsDevilWorld()
    {
        // The call moves the devil balance away from that of a new game; otherwise the inequality
        // after the restart would prove nothing.
        using var game = GameDriver.Started(Preset.Mid, () => DEF_DEVIL.UseDevilCashNormal(777));
        var (stage, devilRuby) = (DEF.gNewBestStage, DEF_DEVIL.DEF_DEVIL_CASH);

        game.Tap(Settings, "cloud_save", "save/ok");
        // The back key must not dismiss the success popup, because the next tap still needs its
        // restart button.
        game.Back();
        game.Tap("save_success/restart");
        Assert.Equal((0, ""), (DEF.gPlayCount, DEF.gRankingID));
        Assert.NotEqual(devilRuby, DEF_DEVIL.DEF_DEVIL_CASH);

        // The new game offers a load at its title. Declining it lets the test reach the settings
        // and load from there.
        game.PlayToTitle();
        game.Tap("pop_load/no");
        game.PassTitle();
        game.Tap(Settings, "cloud_load", "load/ok", "load_success/restart");
        Assert.Equal((stage, devilRuby, "Tester"), (DEF.gNewBestStage, DEF_DEVIL.DEF_DEVIL_CASH, DEF.gRankingID));
    }

    [Fact]
    public void ABackupIsRecoveredByItsIdInTwoVisitsAndNoLaterSaveReplacesIt()
    {
        using var game = GameDriver.Started(Preset.Mid);
        // After the upload the local id is emptied and the stage set to 1, so only the recovery
        // can bring back Tester and 2000.
        game.Tap(Settings, "send_data", "pop_send_vesko/close", "pop_setting/close");
        (DEF.gRankingID, DEF.gNewBestStage) = ("", 1);

        game.Tap(Settings, "recovery", "pop_recovery/input");
        game.Type("Tes-ter");
        game.Tap("send");
        game.Wait(1);
        game.Tap("success/ok", "pop_setting/close", Settings, "recovery");
        // This backup is attempted between the recovery and the restart, while the local game is
        // the emptied one. If it replaced the copy or the loaded save, the stage would come out as
        // 1.
        MyCloud.BackUpData();
        game.Tap("load_success/restart");

        Assert.Equal(("Tester", 2000), (DEF.gRankingID, DEF.gNewBestStage));
    }

    [Fact]
    public void AfterASpecialLoadNoBackupPostsTheGameFromBeforeIt()
    {
        using var game = GameDriver.Started(Preset.Mid, options: new DriverOptions(Edition: Edition.Apple));
        game.Tap(Settings, "send_data", "pop_send_vesko/close");
        // Stage 1 is saved locally, so a backup made from memory after the load would carry this
        // outdated game.
        DEF.gNewBestStage = 1;
        DEF.SAVE();

        game.Tap("recovery_special", "pop_find/input");
        game.Type("Tester");
        game.Tap("pop_find/load");
        Assert.True(game.Shows("pop_load_success"));

        // The quit popup, the shop and the rebirth back up this way.
        var uploads = ShopDriving.Record("qz_savedata4");
        // The load has succeeded but the game has not restarted yet. The backup must report false,
        // and the recording must stay empty.
        Assert.False(MyCloud.BackUpData());
        Assert.Empty(uploads);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("1+2+3+")]
    public void ADownloadThatIsNoRecordChangesNothing(string reply)
    {
        using var game = GameDriver.Started(Preset.Mid, options: new DriverOptions(Edition: Edition.Apple));
        // The three load routes use a page each, so the same bad reply is given to all of them and
        // one pass through the popups covers every route.
        foreach (string command in (string[])["qz_movedata3", "qz_RestoreIOS", "qz_movedata_event_by_tel_ver4"]) game.Answer(command, Reply.Ok(reply));
        MyGameCenter.LoginGameCenter_IOS();

        game.Tap(Settings, "cloud_load", "load/ok", "network_error/ok", "restore", "network_error/ok", "recovery_special", "pop_find/input");
        game.Type("Tester");
        game.Tap("pop_find/load", "pop_load_event_fromID_error/ok");

        // Besides the untouched stage, the stored save must still read as a record, recovery must
        // be idle and saving unblocked, or the failure would hamper later play.
        Assert.True(DEF.Record.IsRecord(Host.Prefs.GetString("gSave")));
        Assert.Equal((2000, pop_ios_recovery.Idle, false), (DEF.gNewBestStage, pop_ios_recovery.gIng, RootInit.gSaveBlock));
    }

    [Fact]
    public void AnotherAccountCannotLoadTheBoundOnesCopy()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap(Settings, "send_data", "pop_send_vesko/close", "cloud_load");
        // The account changes after the load popup has opened, so the comparison has to happen
        // when ok is tapped.
        DEF.gGooglePlayGameID = "somebody-else";

        game.Tap("load/ok");

        Assert.True(game.Shows("alert_diffrent_user"));
        Assert.False(game.Shows("load_success"));
    }

    [Fact]
    public void ARestoreThatFindsNothingSaysSoAndCanBeTriedAgain()
    {
        using var game = GameDriver.Started(Preset.Early, options: new DriverOptions(Edition: Edition.Apple));

        // The second tap gets an answer only if the first, empty restore has ended properly.
        game.Tap(Settings, "restore", "pop_finish/ok", "restore");

        Assert.True(game.Shows("\"There are no purchases to restore.\""));
    }

    [Fact]
    public void TheMoveToTheVipEditionPointsAtEachStepInTurn()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Answer("qz_movedata2", Reply.Ok("OK"));
        game.Tap(Settings, "vip");
        Assert.Equal((true, false), (game.Shows("backup/arrow"), game.Shows("copy/arrow")));

        // Copying before the backup must not move the arrow on; only a successful backup does.
        game.Tap("copy");
        Assert.True(game.Shows("backup/arrow"));
        game.Tap("backup");
        game.Wait(1);
        game.Tap("success/ok");
        Assert.Equal((false, true), (game.Shows("backup/arrow"), game.Shows("copy/arrow")));
    }
}
