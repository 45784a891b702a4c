using System.Buffers.Binary;
using System.Net;
using System.Text;
using Tallowmere.Server;

namespace Tallowmere.Playtest;

/// <summary>
/// Damages the server's database as a failing disk, a crash or a careless copy would: its head, a page, a run of bytes, a cut.
/// A hosted server must either refuse to start on it, leaving the file as it was, or start and still give no player's id to
/// a stranger; damage that a command meets while it runs must stop every write. The game's own server keeps the damaged file
/// aside, begins anew, tells the player, and gives the player's id back at check-in.
/// </summary>
public sealed class ServerDatabaseSoak(DriverOptions options, Random random, TextWriter report)
{
    private const int Rounds = 60;
    private const int RunningRounds = 20;
    private const int Players = 30;
    private const int StrangersAsked = 8;
    private const int PageSize = 4096;
    private const string DatabaseFile = "server.db";

    /// <summary>A sound main record, as a form's field; the next that the player saves is <see cref="LaterGame"/>.</summary>
    private static readonly string SavedGame = Uri.EscapeDataString("1+" + string.Concat(Enumerable.Repeat("0+", 5959)));
    private static readonly string LaterGame = Uri.EscapeDataString("2+" + string.Concat(Enumerable.Repeat("0+", 5959)));

    private int findings;

    /// <returns>The number of findings.</returns>
    public int Run(int percent)
    {
        string folder = Directory.CreateTempSubdirectory("tallowmere-server-soak-").FullName;
        try
        {
            byte[] good = SoundDatabase(Path.Combine(folder, "good"));
            int rounds = Math.Max(4, Rounds * percent / 100), running = Math.Max(2, RunningRounds * percent / 100);
            int refused = 0, keptAside = 0, stopped = 0;
            for (int round = 0; round < rounds; round++)
            {
                var (kind, damaged) = Damage(good);
                Attempt($"hosted, {kind}", () => refused += Hosted(Path.Combine(folder, $"hosted-{round}"), damaged) ? 1 : 0);
                Attempt($"embedded, {kind}", () => keptAside += Embedded(Path.Combine(folder, $"embedded-{round}"), damaged) ? 1 : 0);
            }
            for (int round = 0; round < running; round++)
                Attempt("hosted, damaged while running", () => stopped += WhileRunning(Path.Combine(folder, $"running-{round}"), good) ? 1 : 0);
            Attempt("the game's own server", InTheGame);
            report.WriteLine(
                $"soak: {rounds} damaged server databases: a hosted server refused {refused} at start and gave no id away in the rest, "
                + $"the game's own server kept {keptAside} aside; damage met while running stopped writes in {stopped} of {running}; {findings} findings");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return findings;
    }

    private static string Installation(int player) => $"soak-installation-{player}".PadRight(40, '.');

    private static string Id(int player) => $"soak{player}";

    private static GateReply Post(Gate gate, string installation, string fields) =>
        gate.Post("/qz_gate_ver2", Encoding.UTF8.GetBytes(fields), installation, "10.0.0.1");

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

    /// <summary>A page goes bad under a running server. True when a command met it; from then on no write may be taken.</summary>
    private bool WhileRunning(string folder, byte[] good)
    {
        string file = Place(folder, good);
        List<string> log = [];
        using var gate = new Gate(Options(folder) with { Log = log.Add });
        int page = random.Next(1, good.Length / PageSize);
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite))
        {
            byte[] noise = new byte[PageSize];
            random.NextBytes(noise);
            stream.Position = page * PageSize;
            stream.Write(noise);
            // As another writer would, so that the server reads its pages from the file again.
            byte[] counter = new byte[4];
            stream.Position = 24;
            stream.ReadExactly(counter);
            BinaryPrimitives.WriteUInt32BigEndian(counter, BinaryPrimitives.ReadUInt32BigEndian(counter) + 1);
            stream.Position = 24;
            stream.Write(counter);
        }
        for (int player = 0; player < Players; player++)
        {
            bool damageKnown = log.Any(line => line.Contains("IS DAMAGED"));
            var backup = Post(gate, Installation(player), $"page=qz_savedata4&rankid={Id(player)}&mode=SAVE&cloudid=&version=1&savedata={LaterGame}");
            Require(!damageKnown || backup.Status != HttpStatusCode.OK, $"a backup was taken after the damage was logged (page {page + 1})");
        }
        RequireNoIdGivenAway(gate);
        return log.Any(line => line.Contains("IS DAMAGED"));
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
