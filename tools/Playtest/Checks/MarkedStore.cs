using System.Text;

namespace Tallowmere.Playtest;

/// <summary>What a marked game holds: gems, kills, and the Devil World's best stage and hero level.</summary>
public readonly record struct Marks(long Gems, int Kills, int DevilStage, int HeroLevel)
{
    public static Marks Now => new(DEF.gCash, DEF.gHeroMonsterKillCount, DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL);

    public void Set() => (DEF.gCash, DEF.gHeroMonsterKillCount, DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL) = (Gems, Kills, DevilStage, HeroLevel);

    public override string ToString() => $"{Gems} gems, {Kills} kills, devil stage {DevilStage}, hero level {HeroLevel}";
}

/// <summary>
/// A marked game saved twice in a profile of its own, so that the store's file holds the newer marks and its copy the
/// older, one save before; and loads of the two files, each in a fresh game, as a fault on the disk left them. What a
/// load gives is held to the newest copy, token by token: only the tokens that a fault hit may differ.
/// </summary>
public sealed class MarkedStore : IDisposable
{
    public static readonly string[] Keys = [DEF.Record.Key, DEF_DEVIL.Record.Key];

    private readonly string profile;
    private readonly DriverOptions options;
    private readonly Dictionary<string, string[]> newerTokens = [], olderTokens = [];
    private GameDriver? running;

    private MarkedStore(string profile, DriverOptions options)
    {
        this.profile = profile;
        this.options = options with { Profile = profile };
    }

    /// <summary>The store's file, which holds the newer save.</summary>
    public StoreFile Newer { get; private set; } = null!;

    /// <summary>The copy beside it, which holds the save before.</summary>
    public StoreFile Older { get; private set; } = null!;

    private string Dat => Path.Combine(profile, Preferences.FileName);

    private string Bak => Dat + ".bak";

    /// <summary>Saves a Devil World game with the older marks, then with the newer, and learns what each file loads as in a fresh game.</summary>
    /// <exception cref="PlaytestException">A file so saved does not load as it was saved.</exception>
    public static MarkedStore Make(DriverOptions options, Marks older, Marks newer)
    {
        var store = new MarkedStore(Directory.CreateTempSubdirectory("tallowmere-marked-").FullName, options);
        try
        {
            using (GameDriver.Started(Preset.Devil, options: store.options))
            {
                DEF.gCoin = 987_654_321;
                older.Set();
                SaveBoth();
                newer.Set();
                SaveBoth();
            }
            (store.Newer, store.Older) = (new StoreFile(File.ReadAllBytes(store.Dat)), new StoreFile(File.ReadAllBytes(store.Bak)));
            store.Learn(store.Newer, newer, store.newerTokens);
            store.Learn(store.Older, older, store.olderTokens);
            return store;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    private void Learn(StoreFile file, Marks marks, Dictionary<string, string[]> tokens)
    {
        Load(file.Bytes, null);
        if (Marks.Now != marks) throw new PlaytestException($"the store saved with {marks} loads as {Marks.Now}");
        foreach (string key in Keys)
        {
            tokens[key] = Tokens(key);
            if (string.Concat(tokens[key].Select(token => token + "+")) != file.Text(key)) throw new PlaytestException($"{key} does not load as it was saved");
        }
    }

    /// <summary>
    /// Loads the two files in a fresh game, which stays running until the next load, and answers what the load lost
    /// beyond what the hits allow, or null. Each record is held to the store's file's, except that a token hit in
    /// either file may differ; where the fault hit the record's entry in the store's file, the copy's may stand in,
    /// only its own tokens hit allowed to differ.
    /// </summary>
    public string? Lost(byte[] newer, byte[] older, FlipHits newerHits, FlipHits olderHits)
    {
        Load(newer, older);
        List<string> lost = [];
        foreach (string key in Keys)
        {
            string[] loaded = Tokens(key);
            var differing = Differing(loaded, newerTokens[key], token => newerHits.Allows(key, token) || olderHits.Allows(key, token));
            if (differing.Count == 0) continue;
            if (newerHits.Entries.Contains(key) && Differing(loaded, olderTokens[key], token => olderHits.Allows(key, token)).Count == 0) continue;
            var names = RecordOf(key).TokenNames();
            string At(int token) => $"{token} ({names.ElementAtOrDefault(token)}) {Shown(loaded, token)} for {Shown(newerTokens[key], token)}";
            lost.Add($"{key} differs at {differing.Count} tokens: {string.Join(", ", differing.Take(4).Select(At))}");
        }
        return lost.Count == 0 ? null : string.Join("; ", lost);
    }

    /// <summary>Both records of the game running, as a save would write them.</summary>
    public static string Records() => string.Join('\n', Keys.Select(key => RecordOf(key).Write()));

    /// <summary>Saves the game running twice, as play does, quits it and starts it again on the same files.</summary>
    public void SaveTwiceAndRestart()
    {
        SaveBoth();
        SaveBoth();
        running?.Dispose();
        running = new GameDriver(options);
    }

    public void Dispose()
    {
        running?.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    private static string Shown(string[] tokens, int token) =>
        tokens.ElementAtOrDefault(token) is not { } text ? "missing" : text.Length > 24 ? text[..24] + "..." : text;

    private static List<int> Differing(string[] loaded, string[] expected, Func<int, bool> allowed) =>
        [.. Enumerable.Range(0, Math.Max(loaded.Length, expected.Length))
            .Where(token => loaded.ElementAtOrDefault(token) != expected.ElementAtOrDefault(token) && !allowed(token))];

    private void Load(byte[] newer, byte[]? older)
    {
        // The game before writes its store as it quits.
        running?.Dispose();
        foreach (string file in Directory.GetFiles(profile)) File.Delete(file);
        foreach (string folder in Directory.GetDirectories(profile)) Directory.Delete(folder, recursive: true);
        File.WriteAllBytes(Dat, newer);
        if (older is not null)
        {
            File.WriteAllBytes(Bak, older);
            File.SetLastWriteTimeUtc(Bak, File.GetLastWriteTimeUtc(Dat).AddMinutes(-1));
        }
        running = new GameDriver(options);
    }

    private static SavedRecord RecordOf(string key) => key == DEF.Record.Key ? DEF.Record : DEF_DEVIL.Record;

    private static string[] Tokens(string key) => RecordOf(key).Write()[..^1].Split('+');

    private static void SaveBoth()
    {
        DEF_DEVIL.Store(nInDevildom: 0);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }
}

/// <summary>One byte changed: its bits under <paramref name="Mask"/> turned over.</summary>
public readonly record struct ByteFlip(int Offset, byte Mask)
{
    /// <summary>One random bit of one random byte of the file.</summary>
    public static ByteFlip Bit(StoreFile file, Random random) => new(random.Next(file.Bytes.Length), (byte)(1 << random.Next(8)));

    /// <summary>One random byte of the file made any other value.</summary>
    public static ByteFlip Byte(StoreFile file, Random random) => new(random.Next(file.Bytes.Length), (byte)random.Next(1, 256));

    public byte[] Apply(byte[] bytes)
    {
        byte[] flipped = [.. bytes];
        flipped[Offset] ^= Mask;
        return flipped;
    }

    /// <summary>The byte that the change makes of the one at its offset.</summary>
    public byte Made(byte[] bytes) => (byte)(bytes[Offset] ^ Mask);

    public override string ToString() => $"offset {Offset} ^ 0x{Mask:X2}";
}

/// <summary>What a fault may cost: tokens of a record, by its key; and the records whose entry in the file it hit.</summary>
public sealed record FlipHits(Dictionary<string, HashSet<int>> Tokens, HashSet<string> Entries)
{
    public static FlipHits None => new([], []);

    public bool Allows(string key, int token) => Tokens.TryGetValue(key, out var hit) && hit.Contains(token);
}

/// <summary>A file of the store as the game wrote it, with where each record's text lies in it.</summary>
public sealed class StoreFile
{
    private const int HashLine = 65;

    private readonly Dictionary<string, (int Name, int Start, int End)> entries = [];

    /// <exception cref="PlaytestException">A record's text is not plain in the file, so that its bytes are not its characters.</exception>
    public StoreFile(byte[] bytes)
    {
        Bytes = bytes;
        string text = Encoding.Latin1.GetString(bytes);
        foreach (string key in MarkedStore.Keys)
        {
            int name = text.IndexOf($"\"{key}\":\"", StringComparison.Ordinal), start = name + key.Length + 4;
            int end = name < 0 ? -1 : text.IndexOf('"', start);
            if (end < 0 || !text[start..end].All(letter => letter is > ' ' and < '\x7f' and not '\\')) throw new PlaytestException($"{key} is not plain in the file");
            entries[key] = (name, start, end);
        }
    }

    public byte[] Bytes { get; }

    public string Text(string key) => Encoding.ASCII.GetString(Bytes.AsSpan(entries[key].Start..entries[key].End));

    /// <summary>Where the text of the record's token begins.</summary>
    public int OffsetOf(string key, int token)
    {
        int at = entries[key].Start;
        for (int plus = 0; plus < token; plus++) at = Array.IndexOf(Bytes, (byte)'+', at) + 1;
        return at;
    }

    /// <summary>Where the record's text begins.</summary>
    public int StartOf(string key) => entries[key].Start;

    /// <summary>
    /// What a byte changed at the offset may cost: in a record's text, the token that it falls in, and where it is the
    /// "+" between two, both; where the token, changed to <paramref name="made"/>, is one whose value sets another's
    /// bound (a worn cell that the bag's cell must suit), the tokens that the change alone puts out of their bounds too;
    /// in a record's name or the quotes and the comma around its text, that record of this file, which the other file
    /// then stands in for; anywhere else (the hash, the notes beside the records), nothing.
    /// </summary>
    public FlipHits HitsAt(int offset, byte? made = null)
    {
        foreach (var (key, (name, start, end)) in entries)
        {
            if (offset >= start && offset < end)
            {
                int token = Bytes.AsSpan(start..offset).Count((byte)'+');
                HashSet<int> tokens = Bytes[offset] == '+' ? [token, token + 1] : [token];
                if (made is { } changed && Bytes[offset] != '+' && changed is >= (byte)'0' and <= (byte)'9')
                {
                    byte[] text = Bytes[start..end];
                    text[offset - start] = changed;
                    var record = key == DEF.Record.Key ? DEF.Record : DEF_DEVIL.Record;
                    tokens.UnionWith(record.Inspect(Encoding.ASCII.GetString(text)).Repaired.Select(field => field.Position));
                }
                return new(new() { [key] = tokens }, []);
            }
            if (offset >= name && offset <= end + 1) return new([], [key]);
        }
        return FlipHits.None;
    }

    /// <summary>Where the offset lies, for a finding: a record's token and its byte, a record's entry, the hash line, or elsewhere.</summary>
    public string Describe(int offset)
    {
        foreach (var (key, (name, start, end)) in entries)
        {
            if (offset >= start && offset < end) return $"{key} token {Bytes.AsSpan(start..offset).Count((byte)'+')}, '{(char)Bytes[offset]}'";
            if (offset >= name && offset <= end + 1) return $"the entry of {key}";
        }
        return offset < HashLine ? "the hash line" : $"'{(char)Bytes[offset]}' outside the records";
    }
}
