namespace Tallowmere.Playtest;

/// <summary>What a marked game holds: gems, kills, and the Devil World's best stage and hero level.</summary>
public readonly record struct Marks(long Gems, int Kills, int DevilStage, int HeroLevel)
{
    public static Marks Now => new(DEF.gCash, DEF.gHeroMonsterKillCount, DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL);

    public void Set() => (DEF.gCash, DEF.gHeroMonsterKillCount, DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL) = (Gems, Kills, DevilStage, HeroLevel);

    public override string ToString() => $"{Gems} gems, {Kills} kills, devil stage {DevilStage}, hero level {HeroLevel}";
}

/// <summary>
/// A marked game saved two or three times in a profile of its own, so that the store's file holds the newest marks,
/// its copy the save before, and a copy kept aside an older save still; between the saves many of the records' values
/// change, and lists gain and lose items. It loads the files, each in a fresh game, as faults on the disk left them,
/// and holds what loads to the copies as they were written (<see cref="LoadRule"/>).
/// </summary>
public sealed class MarkedStore : IDisposable
{
    public static readonly string[] Keys = [DEF.Record.Key, DEF_DEVIL.Record.Key];

    /// <summary>The files of the copies, the newest first: the store's, its copy, and one kept aside.</summary>
    public static readonly string[] FileNames = [Preferences.FileName, Preferences.FileName + ".bak", Preferences.FileName + ".unreadable-1"];

    private readonly string profile;
    private readonly DriverOptions options;
    private readonly List<StoreFile> copies = [];
    private readonly List<Dictionary<string, RecordFields>> written = [];
    private readonly Dictionary<string, RecordFields> newGame = [];
    private GameDriver? running;

    private MarkedStore(string profile, DriverOptions options)
    {
        this.profile = profile;
        this.options = options with { Profile = profile };
    }

    /// <summary>The copies' files as written, the newest first.</summary>
    public IReadOnlyList<StoreFile> Copies => copies;

    /// <summary>The store's file, which holds the newest save.</summary>
    public StoreFile Newer => copies[0];

    /// <summary>The copy beside it, which holds the save before.</summary>
    public StoreFile Older => copies[1];

    private string Dat => Path.Combine(profile, FileNames[0]);

    /// <summary>
    /// Saves a Devil World game once with each of the marks, the oldest first, changing values and lists between the
    /// saves, and learns what each file loads as in a fresh game, and what a new game holds. With three marks the
    /// oldest save is kept aside, as a damaged store's would be.
    /// </summary>
    /// <exception cref="PlaytestException">A file so saved does not load as it was saved.</exception>
    public static MarkedStore Make(DriverOptions options, params Marks[] saves)
    {
        if (saves.Length is < 2 or > 3) throw new ArgumentException("A marked store holds two or three saves.", nameof(saves));
        var store = new MarkedStore(Directory.CreateTempSubdirectory("tallowmere-marked-").FullName, options);
        try
        {
            List<byte[]> files = [];
            using (var game = GameDriver.Started(Preset.Devil, options: store.options))
            {
                DEF.gCoin = 987_654_321;
                var random = new Random(options.Seed);
                List<string[]> states = [];
                for (int save = 0; save < saves.Length; save++)
                {
                    if (save > 0) Vary(game, random, add: save % 2 == 0);
                    saves[save].Set();
                    states.Add([.. Keys.Select(key => RecordOf(key).Write())]);
                }
                // Saved one after another, with nothing between, so that the store's copy is the save before its file's.
                foreach (string[] state in states)
                {
                    for (int key = 0; key < Keys.Length; key++)
                        if (!RecordOf(Keys[key]).TryRead(state[key])) throw new PlaytestException($"{Keys[key]} as played does not read back");
                    SaveCheck.SaveBoth();
                    files.Insert(0, File.ReadAllBytes(store.Dat));
                }
                if (!File.ReadAllBytes(store.Dat + ".bak").AsSpan().SequenceEqual(files[1])) throw new PlaytestException("the store's copy is not the save before");
            }
            store.copies.AddRange(files.Select(bytes => new StoreFile(bytes)));
            for (int copy = 0; copy < store.copies.Count; copy++) store.written.Add(store.Learn(copy, saves[^(copy + 1)]));
            store.Load([]);
            foreach (string key in Keys) store.newGame[key] = RecordFields.Of(RecordOf(key));
            return store;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    private Dictionary<string, RecordFields> Learn(int copy, Marks marks)
    {
        Load([copies[copy].Bytes]);
        if (Marks.Now != marks) throw new PlaytestException($"the store saved with {marks} loads as {Marks.Now}");
        Dictionary<string, RecordFields> fields = [];
        foreach (string key in Keys)
        {
            fields[key] = RecordFields.Of(RecordOf(key));
            string[] saved = copies[copy].Text(key)[..^1].Split('+');
            if (Enumerable.Range(0, Math.Max(saved.Length, fields[key].Tokens.Length)).FirstOrDefault(token => saved.ElementAtOrDefault(token) != fields[key].Tokens.ElementAtOrDefault(token), -1) is >= 0 and int at)
                throw new PlaytestException($"{key} of {FileNames[copy]} does not load as it was saved: token {at} ({fields[key].Names.ElementAtOrDefault(at)}) loads as {RecordFields.Short(fields[key].Tokens.ElementAtOrDefault(at))}, saved {RecordFields.Short(saved.ElementAtOrDefault(at))}");
        }
        return fields;
    }

    /// <summary>
    /// Loads the copies with the faults made, one for each copy (null for none), each in its file, in a fresh game
    /// that stays running until the next load, and answers what the load of each record got wrong, or null. A copy
    /// whose fault is <see cref="DiskFault.Removed"/> has no file.
    /// </summary>
    public string? Judge(IReadOnlyList<DiskFault?> faults)
    {
        Load([.. copies.Select((copy, i) => faults.ElementAtOrDefault(i) is { } fault ? fault.Removes ? null : fault.Apply(copy.Bytes) : copy.Bytes)]);
        List<string> wrong = [];
        foreach (string key in Keys)
        {
            var held = copies.Select((copy, i) => RecordCopy.Hit(FileNames[i], key, copy, written[i][key], oneSaveBehind: i == 1,
                faults.ElementAtOrDefault(i)?.Hits(copy.Bytes.Length) ?? [])).ToList();
            var record = RecordOf(key);
            // What the load stored, before the start played on it: a flag of the tutorial that went to its none, say,
            // starts the story again, which dresses the hero anew.
            if (Host.Prefs.GetString(key) is { Length: > 0 } stored && stored != record.Write() && !record.TryRead(stored))
                wrong.Add($"{key} as the load stored it does not read");
            string[] loaded = record.Write()[..^1].Split('+');
            bool Refuses(int token, string value) =>
                record.Inspect(string.Concat(loaded.Select((text, at) => (at == token ? value : text) + "+"))).Repaired.Any(field => field.Position == token);
            if (LoadRule.Judge(RecordFields.Of(record), held, newGame[key], Refuses) is { } finding) wrong.Add($"{key} {finding}");
        }
        return wrong.Count == 0 ? null : string.Join("; ", wrong);
    }

    /// <summary>How many fields of the record two copies differ in, a field that only one of them holds among them.</summary>
    public int FieldsApart(string key, int copy, int other)
    {
        var (one, two) = (written[copy][key], written[other][key]);
        return one.Keys.Count(field => one.Value(field) != two.Value(field)) + two.Keys.Count(field => one.Value(field) is null);
    }

    /// <summary>The faults, one for each copy, and what lies where each is, for a finding.</summary>
    public string Shown(IReadOnlyList<DiskFault?> faults) =>
        string.Join("; ", faults.Select((fault, i) => fault is null ? null
            : $"{FileNames[i]}: {string.Join(", ", fault.Faults.Select(one => $"{one.Shown(copies[i].Bytes)} ({copies[i].Describe(one.Offset)})"))}").OfType<string>());

    /// <summary>Both records of the game running, as a save would write them.</summary>
    public static string Records() => string.Join('\n', Keys.Select(key => RecordOf(key).Write()));

    /// <summary>Saves the game running twice, as play does, quits it and starts it again on the same files.</summary>
    public void SaveTwiceAndRestart()
    {
        SaveCheck.SaveBoth();
        SaveCheck.SaveBoth();
        running?.Dispose();
        running = new GameDriver(options);
    }

    public void Dispose()
    {
        running?.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    /// <summary>Writes each copy's file, the newest first, each a minute older than the one before (none for null), and starts a fresh game on them.</summary>
    private void Load(IReadOnlyList<byte[]?> files)
    {
        // The game before writes its store as it quits.
        running?.Dispose();
        foreach (string file in Directory.GetFiles(profile)) File.Delete(file);
        foreach (string folder in Directory.GetDirectories(profile)) Directory.Delete(folder, recursive: true);
        var now = DateTime.UtcNow;
        for (int i = 0; i < files.Count; i++)
        {
            if (files[i] is not { } bytes) continue;
            string path = Path.Combine(profile, FileNames[i]);
            File.WriteAllBytes(path, bytes);
            File.SetLastWriteTimeUtc(path, now.AddMinutes(-i));
        }
        running = new GameDriver(options);
    }

    /// <summary>How long the game plays between two saves.</summary>
    private const double PlaySeconds = 60;

    /// <summary>
    /// Changes values of both records as play between two saves does: it plays a while in the Devil World, and adds pieces of soul gear and soul stones or takes them away, so that the copies differ in
    /// many fields and in their lists' lengths.
    /// </summary>
    private static void Vary(GameDriver game, Random random, bool add)
    {
        game.Wait(PlaySeconds);
        for (int list = 0; list < 3; list++)
        {
            var kind = (DEF.SoulWeapon)random.Next(Enum.GetValues<DEF.SoulWeapon>().Length);
            var stones = DEF.GetSoulStoneList((DEF.SoulStone)random.Next(Enum.GetValues<DEF.SoulStone>().Length));
            if (add)
            {
                Presets.GiveSoulGear(kind, set: 1, grade: random.Next(DEF_Balancing_SoulMode.GRADE_MAX));
                stones.Add(new struct_soulstone(random.Next(10)));
            }
            else
            {
                if (DEF.SoulWeaponList((int)kind) is { Count: > 1 } pieces && !pieces[^1].IsFocus) pieces.RemoveAt(pieces.Count - 1);
                if (stones.Count > 0) stones.RemoveAt(stones.Count - 1);
            }
        }
    }

    private static SavedRecord RecordOf(string key) => key == DEF.Record.Key ? DEF.Record : DEF_DEVIL.Record;
}
