using Microsoft.Data.Sqlite;
using Tallowmere.Server;

namespace Tallowmere.Playtest;

/// <summary>
/// Makes every kind of claim and purchase that the server commits, and then loses or garbles its reply on the way back, as a
/// dropped link or a meddling proxy would. The game must credit each exactly once: at once, when it next asks, or after a restart.
/// </summary>
public sealed class ClaimSoak(DriverOptions options, TextWriter report)
{
    /// <summary>Rounds of each claim with each bad reply, at full size.</summary>
    private const int Rounds = 6;

    /// <summary>Long enough for the game to send what is unsettled again.</summary>
    private const double Resend = 61;

    private static readonly Random Garble = new(1);
    private static readonly byte[] Noise = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    private static readonly (string Name, Func<Reply> Reply)[] BadReplies =
    [
        ("lost", () => Reply.Failure("Connection reset by peer")),
        ("empty", () => Reply.Ok("")),
        ("OK", () => Reply.Ok("OK")),
        ("random", () => new Reply(200, Garble.GetItems(Noise, 48), null)),
    ];

    private static readonly Claim[] Claims =
    [
        new("mailbox gift", "qz_gift_client_get", Preset.Mid, () => DEF.gCash, 100,
            Prepare: _ => ServerGate.Ask(new Form("offerwall_complete") { { "id", DEF.gRankingID }, { "offer", "ferry" }, { "language", "English" } }),
            Make: game => game.Tap("go_gift", "pop_gift/item_0/button")),
        new("gift to all", "qz_gift_client_get_all", Preset.Mid, () => DEF.gRuby, 70,
            Prepare: game => game.Server.Settings = game.Server.Settings with
            {
                GiftsToAll = [new(1, "ruby", 70, new("For everyone", "모두에게"), new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero))],
            },
            Make: game => game.Tap("go_gift", "pop_gift/item_0/button")),
        new("royal ruby coupon", "qz_rankpointshop_ver3", Preset.Late, () => DEF.gRuby, 1000,
            Prepare: _ => { },
            Make: game => game.Tap("go_ranking", "shop", "royal", "pop_ranking_shop/item_4/button", "confirm/buy")),
        new("sky essence", "qz_ranking_over8000_rankingshop", Preset.Late, () => DEF.RANKING_ITEM_JUMPESSENCE_MAKE, 1,
            Prepare: _ => { },
            Make: game => game.Tap("go_ranking", "shop", "sky", "pop_ranking_shop/item_7/button", "confirm/buy")),
        new("league reward", "qz_ranking_over8000", Preset.Late, () => DEF.gCash, 500,
            Prepare: _ => DEF.gRankingOver8000Time = 1,
            Make: game =>
            {
                game.Tap("go_ranking");
                game.WaitUntil(() => ServerClaims.Pending.Count > 0 || game.Shows("pop_reward"));
            }),
        new("partner coupon", "qz_tallowmere_get_coupon", Preset.Mid, () => DEF.gCash, 5000,
            Prepare: _ => { },
            Make: game =>
            {
                game.Tap("RootUI/setting", "pop_coupon/Input");
                game.Type("gr1wick");
                game.Tap("pop_coupon/button");
            }),
        new("offer", "offerwall_complete", Preset.Mid, () => OwnGifts(), 1,
            Prepare: _ => { },
            Make: game =>
            {
                Scene.Get<MyTnk>().OnClick_Open_Offerwall();
                game.Wait(0.3);
                game.Tap("OfferwallSheet/item_0/button");
                game.Wait(0.3);
                Host.Phone.Offerwall.Close();
            }),
    ];

    private int findings;

    /// <returns>The number of findings.</returns>
    public int Run(int percent)
    {
        int rounds = Math.Max(1, Rounds * percent / 100), made = 0;
        foreach (var claim in Claims)
        {
            foreach (var (name, reply) in BadReplies)
            {
                for (int round = 0; round < rounds; round++)
                {
                    Attempt($"{claim.Name}, {name} reply, round {round}", () => Play(claim, reply(), restart: round % 2 == 1));
                    made++;
                }
            }
        }
        report.WriteLine($"claim soak: {made} claims and purchases whose reply was lost or garbled after the server committed, {findings} lost or credited twice");
        return findings;
    }

    /// <summary>
    /// Each claim is made with a mangled reply, then left to the game: it asks again on its own, or after a restart. An offer
    /// keeps no key, so the player opens it again; the server pays it once a day.
    /// </summary>
    private void Play(Claim claim, Reply mangled, bool restart)
    {
        string profile = Directory.CreateTempSubdirectory("tallowmere-claims-").FullName;
        try
        {
            using var game = GameDriver.Started(claim.Preset, options: options with { Profile = profile });
            GivePoints(profile);
            claim.Prepare(game);
            long before = claim.Measure();
            bool mangledOnce = false;
            game.AfterServer = form =>
            {
                bool isClaim = form.Page == claim.Page && (form[ServerClaims.KeyField] is not null || claim.Page == "offerwall_complete");
                if (!isClaim || mangledOnce) return null;
                mangledOnce = true;
                return mangled;
            };
            claim.Make(game);
            if (!mangledOnce) throw new PlaytestException("the claim was never sent");
            long owed = claim.Page == "qz_ranking_over8000" && ServerClaims.Pending.Count > 0
                ? long.Parse(ServerClaims.Pending[0].Credit[0], System.Globalization.CultureInfo.InvariantCulture)
                : claim.Owed;

            if (restart)
            {
                game.Boot();
                game.PlayToField();
            }
            if (claim.Page == "offerwall_complete") claim.Make(game);
            game.Wait(Resend);
            Check(claim.Measure() - before, owed, "after it was asked again");
            game.Wait(Resend);
            Check(claim.Measure() - before, owed, "a minute later");
            if (ServerClaims.Pending.Count > 0) throw new PlaytestException($"{ServerClaims.Pending.Count} claims are still unsettled");
            game.Quit();
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>The field pays a little meanwhile, so a credit is counted once from what it owes up to twice that.</summary>
    private static void Check(long credited, long owed, string when)
    {
        if (credited < owed) throw new PlaytestException($"{when}: {credited} of {owed} credited, so the claim is lost");
        if (credited >= 2 * owed) throw new PlaytestException($"{when}: {credited} credited for {owed}, so it was paid twice");
    }

    /// <summary>Gifts waiting in the mailbox on the server, counted without claiming them.</summary>
    private static long OwnGifts()
    {
        var list = ServerGate.Ask(new Form("qz_gift_client_info4") { { "id", DEF.gRankingID }, { "ver", 0 }, { "market", "" }, { "langauge", "English" } });
        return list.Text.Split('@').Skip(1).Count(entry => entry.Split('#') is [_, "cash", ..]);
    }

    /// <summary>Royal and sky points to spend, which only the server holds.</summary>
    private static void GivePoints(string profile)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(profile, "server", "server.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("UPDATE players SET royal_points = 5000, sky_points = 5000", connection);
        command.ExecuteNonQuery();
    }

    private void Attempt(string what, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            findings++;
            report.WriteLine($"{what}: {Errors.Describe(error)}");
        }
    }

    private sealed record Claim(
        string Name, string Page, Preset Preset, Func<long> Measure, long Owed, Action<GameDriver> Prepare, Action<GameDriver> Make);
}
