/*
 * Tests a clock that takes its time from server replies: how it advances, when it asks again and
 * how it stops the game. StartClock loads a scene holding the clock, so it must run before Clock
 * is read. ServerReplies called before it scripts the start's own requests; called after, only
 * later ones.
 */
namespace Tallowmere.Game.Tests;

public class ServerClockTests : StateTest
{
    private static MyCheckTimeCheat Clock => MyCheckTimeCheat.GetInstance();

    [Fact]
    public void The_clock_follows_the_server_and_runs_on_between_fetches()
    {
        StartClock();
        long fetched = Clock.getTime();
        Assert.True(Clock.IsNetwork());
        Assert.InRange(fetched - Clock.getTimeBase(), 0, TimeSpan.MillisecondsPerDay);
        Assert.True(Clock.getNexDay() > Clock.getDay());

        Game.Wait(10);

        // Ten seconds of play add 9900 ms, not 10000.
        Assert.Equal(9900, DEF.gServerTime - fetched);
        Assert.Equal((false, false), (Clock.IsNetwork(), MyCheckTimeCheat.SERVERSTOP));
    }

    [Fact]
    public void It_asks_again_after_a_pause_every_half_hour_and_every_hour()
    {
        StartClock();
        ServerReplies(_ => null);

        Stage.Current.Pause(false);
        Game.Wait(3601);

        // Recording began after the start, so the first entry comes from the resume; 3601 seconds
        // then cover the check at 1800 and both requests at 3600.
        Assert.Equal(
            ["qz_servertime", "qz_admin_checkstop_ver2", "qz_admin_checkstop_ver2", "qz_servertime"],
            Posted.Select(form => form.Page));
    }

    /// <summary>
    /// The zeros ending in 1 are bad though their value is 1; the next reply is one above
    /// long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("000000000000000000000000000001")]
    [InlineData("9223372036854775808")]
    [InlineData(null)]
    public void A_bad_reply_stops_the_game_until_a_retry_succeeds(string? reply)
    {
        StartClock();
        (DEF.gServerTime, DEF.gServerTimeBase) = (5, 6);
        ServerReplies(_ => reply is null ? Reply.Never : Reply.Ok(reply));

        Assert.Equal([-1, -1, -1, -1], [Clock.getTime(), Clock.getTimeBase(), Clock.getDay(), Clock.getNexDay()]);
        // 5 and 6 are markers: failed reads return -1 and leave the shared times alone.
        Assert.Equal((5, 6, true), (DEF.gServerTime, DEF.gServerTimeBase, MyCheckTimeCheat.SERVERSTOP));

        Game.Step();
        Game.Tap("network/retry");
        Game.WaitUntil(() => Game.Shows("network"), seconds: 10.5);
        Assert.False(Clock.IsNetwork());

        ServerReplies(_ => null);
        Game.Tap("network/retry");
        Assert.Equal((false, false), (Game.Shows("network"), MyCheckTimeCheat.SERVERSTOP));
    }

    [Fact]
    public void Maintenance_shows_the_servers_text_and_stops_the_game()
    {
        // Only the text after the $ reaches the screen.
        ServerReplies(form => form?.Page == "qz_admin_checkstop_ver2" ? Reply.Ok("stop$14:00 - 15:00") : null);

        StartClock();

        Assert.True(MyCheckTimeCheat.SERVERSTOP);
        Assert.Equal("14:00 - 15:00", Game.TextOf("stop/time"));
    }

    private void StartClock()
    {
        Stage.Current.Define("clock", () => new Node("clock", new MyCheckTimeCheat()));
        Scene.Load("clock");
        Game.Wait(0.5);
    }
}
