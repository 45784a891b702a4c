namespace Tallowmere.Playtest;

/// <summary>
/// Damages the store's files on the disk as disks do (a bit turned over, a byte replaced, put in or lost, a run of zero
/// bytes, a cut, the first line, or several of these in one file), in one copy or in each, and starts the game again:
/// what loads is held to the copies as they were written (<see cref="LoadRule"/>), and must come back as it loaded
/// after the saves that follow. A finding names each fault, its offset and what lies there.
/// </summary>
public sealed class DamagedFiles(DriverOptions options, Random random, Action<string> finding)
{
    public void Run(int cases, TextWriter report)
    {
        var oldest = new Marks(1 + random.Next(10_000_000), 1 + random.Next(100_000), 1 + random.Next(10_000), 1 + random.Next(400));
        var older = new Marks(oldest.Gems + 1 + random.Next(1_000), oldest.Kills + 1 + random.Next(1_000), oldest.DevilStage + 1, oldest.HeroLevel + 1);
        var newer = new Marks(older.Gems + 1 + random.Next(1_000), older.Kills + 1 + random.Next(1_000), older.DevilStage + 1, older.HeroLevel + 1);
        var kinds = Enum.GetValues<FaultKind>();
        Dictionary<FaultKind, int> made = [];
        int kept = 0;
        using var store = MarkedStore.Make(options with { Seed = random.Next() }, oldest, older, newer);
        for (int run = 0; run < cases; run++)
        {
            var kind = kinds[run % kinds.Length];
            made[kind] = made.GetValueOrDefault(kind) + 1;
            var faults = Faults(store, kind, inEach: run / kinds.Length % 2 == 1);
            try
            {
                if (Try(store, faults) is { } failure) finding($"{kind} faults in {store.Shown(faults)}: {failure}");
                else kept++;
            }
            catch (Exception error)
            {
                finding($"{kind} faults in {store.Shown(faults)}: {Errors.Describe(error)}");
            }
        }
        report.WriteLine($"soak: {cases} stores damaged on the disk, in one file or in each ({string.Join(", ", made.Select(kind => $"{kind.Value} {kind.Key}"))}), "
            + $"{kept} loaded a whole copy or what the copies held in their places, and kept it through the saves after");
    }

    /// <summary>A fault of the kind in the store's file or its copy, or in each of the copies.</summary>
    private DiskFault?[] Faults(MarkedStore store, FaultKind kind, bool inEach)
    {
        var faults = new DiskFault?[store.Copies.Count];
        int one = random.Next(2);
        for (int copy = 0; copy < faults.Length; copy++)
            if (inEach || copy == one) faults[copy] = DiskFault.Of(kind, store.Copies[copy].Bytes, random);
        return faults;
    }

    /// <summary>Answers what went wrong, or null.</summary>
    private static string? Try(MarkedStore store, DiskFault?[] faults)
    {
        if (store.Judge(faults) is { } wrong) return wrong;
        var loaded = Marks.Now;
        store.SaveTwiceAndRestart();
        if (Marks.Now != loaded) return $"the game loaded {loaded}, and after two saves {Marks.Now}";
        return Host.Phone.Notices.Count > 0 ? $"the start after the saves told {string.Join(", ", Host.Phone.Notices)}" : null;
    }
}
