/*
 * Checks the cloud backup and recovery without a network. ServerReplies sets the answer that
 * MyCloud gets, and Posted holds the forms it sent. A backup's outcome is read from its return
 * value together with isError, and the stored records are read from Host.Prefs. CloudCopy.Parse,
 * Store and DEF.LOAD_DATA are the way back from a text to the running game.
 */
namespace Tallowmere.Game.Tests;

public class CloudTests : StateTest
{
    [Fact]
    public void A_backup_comes_apart_into_both_records_whatever_its_texts_hold()
    {
        DEF.gRankingID = "ab";
        DEF.gGiftList = "gift=1";
        ServerReplies(_ => Reply.Ok("OK"));

        Assert.True(MyCloud.BackUpData());

        var form = Assert.Single(Posted);
        // The names are compared in the order in which they were posted, so moving a field fails
        // as well.
        Assert.Equal(
            "page phone rankid ver ver_devil savedata savedata_devil lasttime cloudid version mode",
            string.Join(' ', form.Select(field => field.Key)));
        Assert.Equal("_EMPTY", form["cloudid"]);
        Assert.Matches(@"^\d{4}(-\d\d){5}$", form["lasttime"]);
        // The one field savedata holds both records, although savedata_devil is posted beside it.
        Assert.Equal(new CloudCopy(Host.Prefs.GetString("gSave"), Host.Prefs.GetString("gDevilSave")), CloudCopy.Parse(form["savedata"]!));
    }

    [Fact]
    public void A_new_games_backup_saves_a_Devil_World_with_room_in_its_bags()
    {
        ServerReplies(_ => Reply.Ok("OK"));

        Assert.False(MyCloud.BackUpData());

        Assert.Empty(Posted);
        // Here false is not a failure: nothing was sent, and the error flag stays down.
        Assert.False(MyCloud.isError());
        Assert.Equal(["5", "-1"], Host.Prefs.GetString("gDevilSave").Split('+')[54..56]);
    }

    [Fact]
    public void Only_a_whole_copy_is_accepted_and_one_without_a_Devil_World_leaves_the_stored_one()
    {
        // Run for its side effect, the stored gDevilSave that is read below; its result does not
        // matter.
        MyCloud.BackUpData();
        string whole = DEF.getTotalSaveData();
        string devil = Host.Prefs.GetString("gDevilSave");
        // In turn: nothing, a web page, a text cut after 900 characters, one without its last 900,
        // and a Devil World with no main record before it.
        string[] broken = ["", "<html>Bad gateway</html>", whole[..900], whole[..^900], "+@DEVIL@+" + devil];
        Assert.All(broken, text => Assert.Null(CloudCopy.Parse(text)));

        DEF.gCash = 4242;
        string main = DEF.Record.Write();
        DEF.gCash = 1;
        var copy = CloudCopy.Parse(main)!;
        // Parsing must not touch the running game. The 4242 arrives only after Store has written
        // the record and LOAD_DATA has read it.
        Assert.Equal(1, DEF.gCash);
        copy.Store();
        DEF.LOAD_DATA();

        Assert.Equal((4242, devil), (DEF.gCash, Host.Prefs.GetString("gDevilSave")));
    }

    [Fact]
    public void A_backup_that_is_refused_or_never_answered_is_an_error()
    {
        DEF.gRankingID = "knight";
        Reply[] failures = [Reply.Ok("FAIL_ID"), Reply.Ok("FALSE_DATA@old"), Reply.Failure("HTTP 500", 500), Reply.Never];
        Assert.All(failures, failure =>
        {
            ServerReplies(_ => failure);
            // The tuple runs from left to right, so the flags are read after the backup has ended.
            Assert.Equal((false, true, false), (MyCloud.BackUpData(), MyCloud.isError(), MyCloud.isSaveIng()));
        });

        // An empty answer counts as success, and it also clears the error left by the failures
        // above.
        ServerReplies(_ => Reply.Ok(""));
        Assert.Equal((true, false), (MyCloud.BackUpData(), MyCloud.isError()));
    }

    /// <summary>
    /// RecoveryRequest turns the answer into SUCCESS or FAIL, while RecoveryData hands it back as
    /// it came; without an answer both give FAIL.
    /// </summary>
    [Theory]
    [InlineData("OK", "SUCCESS", "OK")]
    [InlineData("FAIL_PHONE", "FAIL", "FAIL_PHONE")]
    [InlineData("OK_100+knight@example.org+", "FAIL", "OK_100+knight@example.org+")]
    [InlineData(null, "FAIL", "FAIL")]
    public void Recoveries_pass_the_reply_on_without_logging_it(string? reply, string requested, string fetched)
    {
        List<string> log = [];
        var lines = Log.Lines;
        (RootInit.gLog, Log.Lines) = (true, log.Add);
        ServerReplies(_ => reply is null ? Reply.Never : Reply.Ok(reply));

        var results = (MyCloud.RecoveryRequest("knight"), MyCloud.RecoveryData("knight", nLoad: true));
        // The sink is static, so it is put back before the assertions, which could end the test
        // early.
        Log.Lines = lines;

        Assert.Equal((requested, fetched), results);
        Assert.Equal(["RECOVERY_REQUEST", "RECOVERY_LOAD"], Posted.Select(form => form["mode"]));
        // Without this line an empty log would pass the next check.
        Assert.NotEmpty(log);
        Assert.DoesNotContain(log, line => line.Contains("example.org"));
    }
}
