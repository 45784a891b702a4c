using System.Diagnostics;

namespace Tallowmere.Playtest;

/// <summary>Tries to make the game lose a player's progress: by killing it while it saves and while it plays, by damaging its records, their values and the bytes of its files, and by garbling replies.</summary>
public sealed class Soak(DriverOptions options, TextWriter report)
{
    private const int Kills = 200;
    private const int KillsDuringPlay = 100;
    private const int DamagedRecords = 10_000;
    private const int DamagedValueVisits = 600;
    private const int DamagedRecordCases = 36;
    private const int DamagedFileCases = 400;
    private const int PaidWaitCases = 16;

    private static readonly (string Name, Reply Reply)[] BadReplies =
    [
        ("empty", Reply.Ok("")),
        ("cut", Reply.Ok("OK_12#3-4/5$6@7+")),
        ("oversized", Reply.Ok(string.Concat(Enumerable.Repeat("99999999999999999999#-/$@+", 40_000)))),
        ("HTML", Reply.Ok("<html><body>502 - Bad gateway</body></html>")),
        ("missing", Reply.Never),
    ];

    private readonly Random random = new(options.Seed);
    private int findings;

    public int Run(int percent)
    {
        int kills = Math.Max(1, Kills * percent / 100), records = DamagedRecords * percent / 100;
        KillWhileSaving(kills);
        new KillDuringPlay(random, Report).Run(Math.Max(2, KillsDuringPlay * percent / 100), report);
        DamageRecords(records);
        new UnreadableRecords(options, random, Report).Run(Math.Max(12, DamagedRecordCases * percent / 100), report);
        new DamagedFiles(options, random, Report).Run(Math.Max(4 * Enum.GetValues<FaultKind>().Length, DamagedFileCases * percent / 100), report);
        new OddFiles(options, Report).Run(report);
        new PaidWaits(options, random, Report).Run(Math.Max(2, PaidWaitCases * percent / 100), report);
        int visits = DamagedValueVisits * percent / 100;
        int loaded;
        using (var values = new ValueDamage(options, random, Report)) (visits, loaded) = values.Run(visits, percent);
        int commands = GarbleReplies(percent);
        findings += new ClaimSoak(options, report).Run(percent);
        findings += new ServerDatabaseSoak(options, random, report).Run(percent);
        findings += WindowFrames.Soak(options, percent, report);
        report.WriteLine(
            $"soak: {kills} kills, {records} damaged records, {visits} screens over damaged values ({loaded} loaded), "
            + $"{commands} commands x {BadReplies.Length} bad replies, {findings} findings");
        return findings;
    }

    /// <summary>A child process saves an ever higher balance and is killed. The next must load the last one flushed, or a later one.</summary>
    private void KillWhileSaving(int kills)
    {
        string profile = Directory.CreateTempSubdirectory("tallowmere-").FullName;
        long flushed = 0;
        for (int run = 0; run <= kills; run++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(Soak).Assembly.Location, "--profile", profile])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            child.StandardInput.WriteLine("eval DEF.gCash");
            long loaded = long.Parse(child.StandardOutput.ReadLine()!.Split('"')[^2]);
            if (loaded < flushed) Report($"after kill {run} the game loaded {loaded}, though {flushed} had been flushed");

            for (int save = 1; save <= 200; save++) child.StandardInput.WriteLine($"set DEF.gCash {loaded + save}\neval DEF.SAVE\neval DEF.SAVE_DEVICE");
            int awaited = random.Next(1, 20);
            for (int answer = 0; answer < 3 * awaited; answer++) child.StandardOutput.ReadLine();
            Thread.SpinWait(random.Next(100_000));
            child.Kill();
            flushed = loaded + awaited + child.StandardOutput.ReadToEnd().Count('\n') / 3;
            child.WaitForExit();
        }
        Directory.Delete(profile, recursive: true);
    }

    /// <summary>A damaged record either loads whole and can be saved again, or changes nothing and is kept aside.</summary>
    private void DamageRecords(int count)
    {
        using var game = GameDriver.Started(Preset.Late, options: options);
        foreach (var record in (SavedRecord[])[DEF.Record, DEF_DEVIL.Record])
        {
            string good = record.Write();
            for (int i = 0; i < count / 2; i++)
            {
                string damaged = Damage(good);
                Attempt($"{record.Key} damaged at {good.AsSpan().CommonPrefixLength(damaged)}", () =>
                {
                    bool loaded = record.TryRead(damaged);
                    if (loaded ? !record.IsRecord(record.Write()) : record.Write() != good) throw new PlaytestException("the state is spoilt");
                });
                record.TryRead(good);
            }
        }
    }

    private string Damage(string text)
    {
        string[] junk = ["", "+", "-", "x", "++", "9999999999999999999999", "\0", "#", "/", "가"];
        int at = random.Next(text.Length), end = Math.Min(text.Length, at + random.Next(1, 12));
        return random.Next(4) == 0 ? text[..at] : text[..at] + junk[random.Next(junk.Length)] + text[end..];
    }

    /// <summary>Learns from the tour which stop sends which command, and then goes there again with each bad reply to it.</summary>
    private int GarbleReplies(int percent)
    {
        Dictionary<string, Stop> senders = [];
        var restart = new Stop("restart", Preset.Mid, game =>
        {
            game.Boot();
            game.PlayToField();
        });
        foreach (var stop in Tour.AllStops().Where(_ => random.Next(100) < percent).Prepend(restart))
        {
            HashSet<string> sent = [];
            Reply? Listen(string command)
            {
                sent.Add(command);
                return null;
            }

            // A stop that puts a waiting cover up by hand cannot tell whether a bad reply leaves one.
            Attempt(stop.Name, () =>
            {
                if (Visit(stop, Listen) is not null) return;
                foreach (string command in sent) senders.TryAdd(command, stop);
            });
        }
        foreach (var (command, stop) in senders)
        {
            foreach (var (name, reply) in BadReplies)
            {
                Attempt($"{name} reply to {command}", () =>
                {
                    if (Visit(stop, sent => sent == command ? reply : null) is { } cover) throw new PlaytestException($"{cover.Path} waits for ever");
                });
            }
        }
        return senders.Count;
    }

    /// <summary>Goes to a stop, outwaits every request and checks the save. Answers the popup that is still waiting, if one is.</summary>
    private Popup? Visit(Stop stop, Func<string, Reply?> meddler)
    {
        using var game = GameDriver.Started(stop.Preset, stop.Prepare, options with { Edition = stop.Edition });
        game.Meddler = meddler;
        try
        {
            stop.Reach(game);
        }
        catch (PlaytestException)
        {
            // After a bad reply the screen that the stop was making for rightly does not come.
        }
        game.Wait(Host.Settings.RequestTimeoutSeconds + 1);
        if (game.HasQuit) return null;
        string stored = Host.Prefs.GetString(DEF.Record.Key);
        if (stored.Length > 0 && !DEF.Record.IsRecord(stored)) throw new PlaytestException("the saved game was replaced");
        SaveCheck.RequireNoDebt();
        SaveCheck.RequireRoundTrip();
        var waiting = Popup.Topmost is { } top && top.Descendants().Any(node => node is Spinner { IsShown: true, SpriteName: "icon/refresh" }) ? top : null;
        SaveCheck.RequireLoadsAsSaved();
        return waiting;
    }

    private void Attempt(string what, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            Report($"{what}: {Errors.Describe(error)}");
        }
    }

    private void Report(string finding)
    {
        findings++;
        report.WriteLine(finding);
    }
}
