using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Tallowmere.Server;

namespace Tallowmere.Playtest;

/// <summary>
/// Damages the server's database as a failing disk, a crash or a careless copy would: its head, a page, a run of bytes, a cut.
/// A hosted server must either refuse to start on it, leaving the file as it was, or start and still give no player's id to
/// a stranger; damage that a command meets while it runs must stop every write from that command on. The game's own server
/// keeps the damaged file aside, begins anew, tells the player, and gives the player's id back at check-in. Last, one address
/// floods a hosted server with ids and saved games: what it stores in an hour must take more than a day to fill the store,
/// and the players already there must go on claiming once it is full.
/// </summary>
public sealed class ServerDatabaseSoak(DriverOptions options, Random random, TextWriter report)
{
    private const int Rounds = 60;
    private const int RunningRounds = 12;
    private const int Players = 30;
    private const int RunningPlayers = 60;
    private const int LateGameBytes = 243 << 10;
    private const int StrangersAsked = 8;
    private const int PageSize = 4096;
    private const string DatabaseFile = "server.db";

    /// <summary>A sound main record, as a form's field; the next that the player saves is <see cref="LaterGame"/>.</summary>
    private static readonly string SavedGame = Uri.EscapeDataString("1+" + string.Concat(Enumerable.Repeat("0+", 5959)));
    private static readonly string LaterGame = Uri.EscapeDataString("2+" + string.Concat(Enumerable.Repeat("0+", 5959)));

    /// <summary>As large as a late game that has grown long: enough pages that some stay out of the server's cache.</summary>
    private static readonly string LargeGame = Uri.EscapeDataString("1+" + string.Concat(Enumerable.Repeat("0+", 5959)) + new string('7', LateGameBytes - 11_922) + "+");

    private int findings;

    /// <returns>The number of findings.</returns>
    public int Run(int percent)
    {
        string folder = Directory.CreateTempSubdirectory("tallowmere-server-soak-").FullName;
        try
        {
            byte[] good = SoundDatabase(Path.Combine(folder, "good"));
            int rounds = Math.Max(4, Rounds * percent / 100), running = Math.Max(2, RunningRounds * percent / 100);
            int refused = 0, keptAside = 0, met = 0, changesRefused = 0;
            for (int round = 0; round < rounds; round++)
            {
                var (kind, damaged) = Damage(good);
                Attempt($"hosted, {kind}", () => refused += Hosted(Path.Combine(folder, $"hosted-{round}"), damaged) ? 1 : 0);
                Attempt($"embedded, {kind}", () => keptAside += Embedded(Path.Combine(folder, $"embedded-{round}"), damaged) ? 1 : 0);
            }
            byte[] large = LargeDatabase(Path.Combine(folder, "large"));
            for (int round = 0; round < running; round++)
            {
                bool restarted = round % 2 == 0;
                int everyNthPage = round % 4 < 2 ? 2 : 7;
                Attempt($"hosted, damaged while running ({(restarted ? "restarted on its file" : "its players in its log")}, every page {everyNthPage})", () =>
                {
                    int refusedHere = WhileRunning(Path.Combine(folder, $"running-{round}"), restarted ? large : null, everyNthPage);
                    (met, changesRefused) = (met + (refusedHere > 0 ? 1 : 0), changesRefused + refusedHere);
                });
            }
            Attempt("the game's own server", InTheGame);
            string flood = "";
            Attempt("hosted, flooded from one address", () => flood = Flood(Path.Combine(folder, "flood")));
            report.WriteLine(
                $"soak: {rounds} damaged server databases: a hosted server refused {refused} at start and gave no id away in the rest, "
                + $"the game's own server kept {keptAside} aside; damage met while running in {met} of {running} runs turned the server "
                + $"to reading only at the first failed command, which refused {changesRefused} changes after it with 503; {flood}; {findings} findings");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return findings;
    }

    private static string Installation(int player) => $"soak-installation-{player}".PadRight(40, '.');

    private static string Id(int player) => $"soak{player}";

    private static GateReply Post(Gate gate, string installation, string fields, string address = "10.0.0.1") =>
        gate.Post("/qz_gate_ver2", Encoding.UTF8.GetBytes(fields), installation, address);

    private static GateOptions Options(string folder) => new()
    {
        DataFolder = folder,
        Simulated = true,
        Hosted = true,
        OnError = _ => { },
        Log = _ => { },
    };

    /// <summary>A hosted server's database as players leave it: ids, each with a backup.</summary>
    private static byte[] SoundDatabase(string folder)
    {
        using (var gate = new Gate(Options(folder) with { Simulated = false }))
        {
            for (int player = 0; player < Players; player++)
            {
                Require(Post(gate, Installation(player), $"page=qz_makeid_ver3&id={Id(player)}").Text == "success", "an id was not made");
                Require(Post(gate, Installation(player), $"page=qz_savedata4&rankid={Id(player)}&mode=SAVE&cloudid=&version=1&savedata={SavedGame}").Text == "OK",
                    "a backup was not stored");
            }
        }
        return File.ReadAllBytes(Path.Combine(folder, DatabaseFile));
    }

    private (string Kind, byte[] Damaged) Damage(byte[] good)
    {
        byte[] bytes = (byte[])good.Clone();
        int pages = bytes.Length / PageSize;
        switch (random.Next(4))
        {
            case 0:
                random.NextBytes(bytes.AsSpan(0, 100));
                return ("head overwritten", bytes);
            case 1:
                int page = random.Next(1, pages);
                random.NextBytes(bytes.AsSpan(page * PageSize, PageSize));
                return ($"page {page + 1} overwritten", bytes);
            case 2:
                int at = random.Next(100, bytes.Length - 64);
                random.NextBytes(bytes.AsSpan(at, random.Next(1, 64)));
                return ($"bytes at {at} overwritten", bytes);
            default:
                int length = random.Next(PageSize, bytes.Length);
                return ($"cut at {length}", bytes[..length]);
        }
    }

    /// <summary>True when the server refused to start.</summary>
    private static bool Hosted(string folder, byte[] damaged)
    {
        string file = Place(folder, damaged);
        Gate gate;
        try
        {
            gate = new Gate(Options(folder));
        }
        catch (DamagedDatabaseException refusal)
        {
            Require(refusal.Message.Contains("--start-afresh") && refusal.Message.Contains("backup"), "the refusal does not say what to do");
            Require(File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged), "the refused file was changed");
            Require(Directory.GetFiles(folder).Length == 1, "the refused file was moved");
            return true;
        }
        using (gate) RequireNoIdGivenAway(gate);
        return false;
    }

    /// <summary>True when the server set the file aside.</summary>
    private static bool Embedded(string folder, byte[] damaged)
    {
        Place(folder, damaged);
        List<string> keptAs = [];
        using var gate = new Gate(Options(folder) with { Hosted = false, OnePlayer = true, StartAfresh = true, OnSetAside = keptAs.Add });
        var checkIn = Post(gate, Installation(0), $"page=qz_start_check4&rankid={Id(0)}");
        var join = Post(gate, Installation(0), $"page=qz_getlevelinfo_ver3&id={Id(0)}&stage=1");
        if (keptAs is not [var kept]) return false;
        Require(File.ReadAllBytes(kept).AsSpan().SequenceEqual(damaged), "the kept file is not the damaged one");
        Require(checkIn.Status == HttpStatusCode.OK && join.Status == HttpStatusCode.OK, $"the id did not come back: {join}");
        return true;
    }

    /// <summary>A hosted server's database after a restart: players with large backups, all in the file and none in its log.</summary>
    private static byte[] LargeDatabase(string folder)
    {
        using (var gate = new Gate(Options(folder) with { Simulated = false })) MakePlayers(gate);
        return File.ReadAllBytes(Path.Combine(folder, DatabaseFile));
    }

    private static void MakePlayers(Gate gate)
    {
        for (int player = 0; player < RunningPlayers; player++)
        {
            Require(Post(gate, Installation(player), $"page=qz_makeid_ver3&id={Id(player)}").Text == "success", "an id was not made");
            Require(Post(gate, Installation(player), Backup(player, LargeGame)).Text == "OK", "a backup was not stored");
        }
    }

    private static string Backup(int player, string game) => $"page=qz_savedata4&rankid={Id(player)}&mode=SAVE&cloudid=&version=1&savedata={game}";

    /// <summary>
    /// A kilobyte of noise goes into every <paramref name="everyNthPage"/>th page of a running server's file behind its back, as
    /// a failing disk writes it, so that the server may still hold some of those pages as they were. Then every player loads,
    /// every player backs up, and every player asks for a new id. From the first command that fails, each change must be
    /// refused with 503, and the damage logged once in capitals.
    /// </summary>
    /// <param name="restarted">The file to start on, or null for a server that makes its players itself.</param>
    /// <returns>The changes refused after the first failed command; 0 when no command met the damage.</returns>
    private int WhileRunning(string folder, byte[]? restarted, int everyNthPage)
    {
        Directory.CreateDirectory(folder);
        string file = restarted is null ? Path.Combine(folder, DatabaseFile) : Place(folder, restarted);
        List<string> log = [];
        using var gate = new Gate(Options(folder) with { Simulated = false, Log = log.Add });
        if (restarted is null) MakePlayers(gate);
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            byte[] noise = new byte[1024];
            for (long page = everyNthPage - 1; (page + 1) * PageSize <= stream.Length; page += everyNthPage)
            {
                random.NextBytes(noise);
                stream.Position = page * PageSize + random.Next(PageSize - noise.Length);
                stream.Write(noise);
            }
        }

        var commands = Enumerable.Range(0, RunningPlayers).Select(player => (player, $"page=qz_savedata3&rankid={Id(player)}&mode=RECOVERY_LOAD", Writes: false))
            .Concat(Enumerable.Range(0, RunningPlayers).Select(player => (player, Backup(player, LaterGame), Writes: true)))
            .Concat(Enumerable.Range(0, RunningPlayers).Select(player => (player, $"page=qz_makeid_ver3&id=new{player}", Writes: true)));
        int failed = 0, refused = 0;
        foreach (var (player, fields, writes) in commands)
        {
            var reply = Post(gate, Installation(player), fields);
            if (failed > 0 && writes)
            {
                Require(reply.Status == HttpStatusCode.ServiceUnavailable, $"a change after the first failed command got {(int)reply.Status}: {fields[..20]}");
                refused++;
            }
            if (reply.Status >= HttpStatusCode.InternalServerError && failed++ == 0)
                Require(log.Count(line => line.Contains("IS DAMAGED")) == 1, "the first failed command did not log the damage in capitals");
        }
        Require(log.Count(line => line.Contains("IS DAMAGED")) == (failed > 0 ? 1 : 0), "the damage was not logged once");
        RequireNoIdGivenAway(gate);
        return refused;
    }

    /// <summary>
    /// Installations behind one address make ids and store four large saved games each until the hour's allowance stops them.
    /// The store must hold more than a day of that, and once it is full a player who was there must still back up and claim.
    /// </summary>
    /// <returns>The figures, for the report.</returns>
    private static string Flood(string folder)
    {
        var bounds = new Bounds();
        using var gate = new Gate(Options(folder) with { Simulated = false, Clock = new SimulatedClock() });
        string before = Installation(-1);
        Require(Post(gate, before, "page=qz_makeid_ver3&id=early", "10.0.0.2").Text == "success", "an id was not made");
        long stored = Stored(folder);

        var time = System.Diagnostics.Stopwatch.StartNew();
        int ids = 0;
        for (; Post(gate, Installation(ids), $"page=qz_makeid_ver3&id={Id(ids)}").Status == HttpStatusCode.OK; ids++)
        {
            string record = $"rankid={Id(ids)}&mode=SAVE&cloudid=&version=1&savedata={LargeGame}";
            foreach (string page in (string[])["qz_savedata4", "qz_savedata_devil3"])
                Require(Post(gate, Installation(ids), $"page={page}&{record}").Status == HttpStatusCode.OK, $"{page} was refused");
            Require(Post(gate, Installation(ids), $"page=qz_movedata3&mode=SAVE&googleid=&rankid={Id(ids)}&version=1&data={LargeGame}").Status == HttpStatusCode.OK, "a transfer was refused");
            Require(Post(gate, Installation(ids), $"page=qz_ios_event_recovery&mode=SAVE&rankid={Id(ids)}&data={LargeGame}").Status == HttpStatusCode.OK, "an edition transfer was refused");
        }
        double seconds = time.Elapsed.TotalSeconds;
        long hour = Stored(folder) - stored;
        double days = (double)bounds.LargestStoredBytes / (hour * 24);
        Require(days > 1, $"one address fills the store in {days:0.00} days");

        gate.Settings = gate.Settings with { Bounds = bounds with { LargestStoredBytes = Stored(folder) } };
        Require(Post(gate, Installation(-2), "page=qz_makeid_ver3&id=late").Status == HttpStatusCode.InsufficientStorage, "a full store made a new id");
        Require(Post(gate, before, $"page=qz_savedata_devil3&rankid=early&mode=SAVE&cloudid=&version=1&savedata={LargeGame}").Status == HttpStatusCode.OK,
            "a full store refused a player's first backup");
        Require(Post(gate, before, "page=qz_tallowmere_get_coupon&id=early&coupon=GR1WICK&reqkey=floodedstore0123").Text == "OK$SUCCESS",
            "a full store refused a player's claim");
        return $"one address stored {hour / 1e6:0.0} MB ({ids} ids, 4 saved games of {LateGameBytes >> 10} kB each) in {seconds:0.0} s before the hour's "
            + $"allowance stopped it, so it fills {bounds.LargestStoredBytes >> 30} GB in {days:0.0} days, and with the store full a player there still backs up and claims";

        long Stored(string at)
        {
            using var connection = new SqliteConnection($"Data Source={Path.Combine(at, DatabaseFile)};Pooling=False;Mode=ReadOnly");
            connection.Open();
            using var ask = new SqliteCommand("SELECT (page_count - freelist_count) * page_size FROM pragma_page_count, pragma_freelist_count, pragma_page_size", connection);
            return (long)ask.ExecuteScalar()!;
        }
    }

    /// <summary>The player's own server's file is damaged between two runs of the game.</summary>
    private void InTheGame()
    {
        string profile = Directory.CreateTempSubdirectory("tallowmere-").FullName;
        try
        {
            using var game = GameDriver.Started(Preset.Mid, options: options with { Profile = profile });
            string id = DEF.gRankingID;
            game.Quit();
            string file = Path.Combine(profile, "server", DatabaseFile);
            byte[] damaged = File.ReadAllBytes(file);
            random.NextBytes(damaged.AsSpan(0, 100));
            File.WriteAllBytes(file, damaged);

            game.Boot();
            game.PlayToTitle();
            game.WaitUntil(() => game.Shows("NoticeSheet"));
            Require(game.TextOf("NoticeSheet/message").Length > 0, "the notice is empty");
            game.Tap("NoticeSheet/ok");
            Require(File.ReadAllBytes(file + ".damaged-1").AsSpan().SequenceEqual(damaged), "the damaged file was not kept");
            Require(game.ServerLog.Any(line => line.Contains(".damaged-1")), "the server did not log what it did");
            var join = ServerGate.Ask(new Form("qz_getlevelinfo_ver3") { { "id", id }, { "stage", 1 } });
            Require(join.Succeeded, $"the player's id {id} did not come back: {join.RefusalText}");
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    private static string Place(string folder, byte[] database)
    {
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, DatabaseFile);
        File.WriteAllBytes(file, database);
        return file;
    }

    /// <summary>Strangers ask for players' ids: none may be handed one, whatever the damage.</summary>
    private static void RequireNoIdGivenAway(Gate gate)
    {
        for (int player = 0; player < StrangersAsked; player++)
        {
            var reply = Post(gate, $"stranger-{player}".PadRight(40, '.'), $"page=qz_makeid_ver3&id={Id(player)}");
            Require(reply is not { Status: HttpStatusCode.OK, Text: "success" }, $"a stranger was given the id {Id(player)}");
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new PlaytestException(otherwise);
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
            report.WriteLine($"server database, {what}: {Errors.Describe(error)}");
        }
    }
}
