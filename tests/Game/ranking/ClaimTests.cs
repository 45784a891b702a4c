/*
 * Tampers with the server's replies through game.AfterServer, where returning null lets the real
 * reply through, and checks that a gift or purchase is still credited exactly once. A claim that
 * gets no usable answer stays in ServerClaims.Pending and is sent again later, after a restart or
 * when the player retries. The tests therefore break the reply, tap, check or wait, restore the
 * replies and look at the balance and at Pending.
 */
using Microsoft.Data.Sqlite;

namespace Tallowmere.Game.Tests;

/// <summary>A claim whose reply is lost, or garbled by something between game and server, is credited once: never lost, never twice.</summary>
public class ClaimTests
{
    /// <summary>Long enough for the game to send what is unsettled again.</summary>
    private const double Resend = 61;

    /// <summary>
    /// The random case has a fixed seed, so the same 40 bytes come back on each run, under status
    /// 200 like a good reply.
    /// </summary>
    public static TheoryData<string, Reply> Mangled => new()
    {
        { "lost", Reply.Failure("Connection reset") },
        { "empty", Reply.Ok("") },
        { "OK", Reply.Ok("OK") },
        { "random", new Reply(200, [.. new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 40)], null) },
    };

    /// <summary>The server shares no code with the game: a claim that it would run again on a lost reply would credit twice.</summary>
    [Fact]
    public void TheServerKeepsTheReplyOfEveryCommandThatTheGameClaims() =>
        Assert.Subset(Tallowmere.Server.CommandTable.Keyed.ToHashSet(), ServerClaims.Commands.ToHashSet());

    [Theory]
    [MemberData(nameof(Mangled))]
    public void AMailboxGiftIsCreditedOnceWhateverComesBack(string name, Reply reply)
    {
        using var game = GameDriver.Started(Preset.Mid);
        // Asks the server directly to complete an offer, which puts the gift of 100 cash into the
        // mailbox before the game opens it.
        ServerGate.Ask(new Form("offerwall_complete") { { "id", DEF.gRankingID }, { "offer", "ferry" }, { "language", "English" } });
        long cash = DEF.gCash;
        game.AfterServer = form => form.Page == "qz_gift_client_get" ? reply : null;

        game.Tap("go_gift", "pop_gift/item_0/button");
        // The real replies must be back before the wait, or the resent claim would be spoiled as
        // well.
        game.AfterServer = null;
        game.Wait(Resend);
        // The field drops a little cash meanwhile.
        Assert.True(DEF.gCash - cash is >= 100 and < 200, $"{name}: credited {DEF.gCash - cash}");
        Assert.Empty(ServerClaims.Pending);

        game.Wait(Resend);
        // A full resend period later the gain is still below 200, which a second credit would
        // reach.
        Assert.InRange(DEF.gCash - cash, 100, 199);
    }

    [Fact]
    public void AGiftToAllWhoseReplyIsLostIsCreditedAfterARestart()
    {
        using var game = GameDriver.Started(Preset.Mid);
        // The end date in 2100 keeps the gift valid whenever the test runs.
        game.Server.Settings = game.Server.Settings with { GiftsToAll = [new(1, "ruby", 70, new("Hi", "안녕"), new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero))] };
        long ruby = DEF.gRuby;
        game.AfterServer = form => form.Page == "qz_gift_client_get_all" ? Reply.Failure("Connection reset") : null;

        game.Tap("go_gift", "pop_gift/item_0/button");
        // Nothing is credited yet, but the claim is remembered.
        Assert.Equal((ruby, 1), (DEF.gRuby, ServerClaims.Pending.Count));

        game.AfterServer = null;
        // Booting discards what is only in memory, so the claim must have been saved to be settled
        // afterwards.
        game.Boot();
        game.PlayToField();
        game.Wait(2);
        Assert.Equal((ruby + 70, 0), (DEF.gRuby, ServerClaims.Pending.Count));
    }

    /// <summary>
    /// The gift on offer has id 1. An answer of 999 names another gift and shows no error, while
    /// null stands for a lost reply and does; either way the claim stays pending.
    /// </summary>
    [Theory]
    [InlineData("999", false)]
    [InlineData(null, true)]
    public void AGiftToAllAnsweredWithAnotherGiftStaysInTheListWithoutANetworkError(string? answer, bool error)
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Server.Settings = game.Server.Settings with { GiftsToAll = [new(1, "ruby", 70, new("Hi", "안녕"), new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero))] };
        long ruby = DEF.gRuby;
        game.AfterServer = form => form.Page == "qz_gift_client_get_all" ? answer is null ? Reply.Failure("Connection reset") : Reply.Ok(answer) : null;

        game.Tap("go_gift", "pop_gift/item_0/button");
        Assert.Equal((error, true), (game.Shows("pop_gift/network_error"), game.Shows("pop_gift/item_0")));
        Assert.Equal((ruby, 1), (DEF.gRuby, ServerClaims.Pending.Count));
    }

    [Fact]
    public void ARoyalPurchaseWhoseReplyIsLostIsBoughtOnceWhenThePlayerTriesAgain()
    {
        // A folder of its own lets the test find and change this server's database.
        string profile = Directory.CreateTempSubdirectory("tallowmere-").FullName;
        using var game = GameDriver.Started(Preset.Late, options: new DriverOptions(Profile: profile));
        GiveRoyalPoints(profile, 5000);
        game.Tap("go_ranking", "shop", "royal");
        long ruby = DEF.gRuby;
        // Only requests that carry a claim key fail, so the shop itself still loads.
        game.AfterServer = form => form[ServerClaims.KeyField] is not null ? Reply.Failure("Connection reset") : null;

        game.Tap($"pop_ranking_shop/item_{(int)pop_ranking_shop.Royal.Ruby}/button", "confirm/buy");
        game.WaitUntil(() => game.Shows("pop_ranking_shop/network_error"));
        game.AfterServer = null;
        game.Tap("network_error/ok", $"pop_ranking_shop/item_{(int)pop_ranking_shop.Royal.Ruby}/button", "confirm/buy");

        // One purchase takes the 5000 points to 3000. Paying for both attempts would leave 1000.
        Assert.Equal((ruby + 1000, 3000), (DEF.gRuby, DEF.gRankingPoint_vip));
        game.Wait(Resend);
        Assert.Equal((ruby + 1000, 0), (DEF.gRuby, ServerClaims.Pending.Count));
        // The using declaration would dispose only at the end of the method, after the folder is
        // deleted, so the game must let go of its files here.
        game.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    private static void GiveRoyalPoints(string profile, int points)
    {
        // Without pooling, disposing the connection really closes the database file, which would
        // otherwise stay open and could block deleting the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(profile, "server", "server.db")};Pooling=False");
        connection.Open();
        // There is no WHERE clause, so every player in this database gets the points; that suits
        // only a profile made for the test.
        using var command = new SqliteCommand($"UPDATE players SET royal_points = {points}", connection);
        command.ExecuteNonQuery();
    }
}
