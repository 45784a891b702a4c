using System.Text;

namespace Tallowmere.Game.Tests;

/// <summary>
/// A bad byte on the disk, in each file of the store at once, as a failing card or a bit flipped in memory leaves it:
/// what loads lacks at most the tokens that the bytes fall in, against the newest copy. The store is a marked game
/// saved twice, so that its copy holds the save before, and each trial loads it in a fresh game with one byte changed
/// in each file.
/// </summary>
public sealed class FlippedBitTests : IDisposable
{
    private const int Trials = 500;

    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-flipped-").FullName;
    private readonly MarkedStore store;

    public FlippedBitTests() => store = MarkedStore.Make(profile);

    public void Dispose()
    {
        store.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    /// <summary>
    /// One random bit flipped in each file, anywhere in it: the hash, the JSON, either record's text, the notes beside
    /// them. A trial that loses more than the tokens hit is named by its seed and its offsets, with what it lost.
    /// </summary>
    [Fact]
    public void OneFlippedBitInEachFileCostsAtMostTheTokensItFallsIn()
    {
        List<string> failures = [];
        for (int seed = 1; seed <= Trials; seed++)
        {
            // Spread apart: the generator's first numbers for seeds side by side lie side by side.
            var random = new Random(unchecked(seed * -1_640_531_535));
            var newer = Flip.At(store.Newer, random);
            var older = Flip.At(store.Older, random);
            if (store.Lost(newer.Apply(store.Newer.Bytes), older.Apply(store.Older.Bytes), store.Newer.HitBy(newer), store.Older.HitBy(older)) is { } lost)
                failures.Add($"seed {seed}: .dat {newer} ({store.Newer.Describe(newer.Offset)}), .bak {older} ({store.Older.Describe(older.Offset)}): {lost}");
        }
        Assert.True(failures.Count == 0, $"{failures.Count} of {Trials} trials lost more than the tokens hit:\n{string.Join("\n", failures.Take(12))}");
    }

    /// <summary>
    /// The bytes that the store's JSON cannot carry as they stand, each in the text of the same record in both files,
    /// at a different token; and a quote beside a copy cut short.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "gSave token 700 made 0x11", "gSave token 800 made 0x11" },
        { "gSave token 700 made 0xB1", "gSave token 800 made 0xB1" },
        { "gSave token 700 made \\", "gSave token 800 made \\" },
        { "gSave token 700 made \"", "gSave token 800 made \"" },
        { "gDevilSave token 100 made 0x11", "gDevilSave token 120 made 0x11" },
        { "gDevilSave token 100 made \"", "gDevilSave token 120 made \\" },
        { "gSave token 700 made \"", "gSave cut at 4,000 characters" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABadByteInEachCopyCostsOnlyItsToken(string newer, string older)
    {
        var (newerBytes, newerHits) = store.Newer.Faulted(newer);
        var (olderBytes, olderHits) = store.Older.Faulted(older);

        Assert.Null(store.Lost(newerBytes, olderBytes, newerHits, olderHits));
        Assert.Equal((2_222_222, 55_555, 7_777, 321), (DEF.gCash, DEF.gHeroMonsterKillCount, DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL));
        Assert.DoesNotContain(Host.Phone.Notices, told => told.Notice == Notice.SaveUnreadable);
    }

    /// <summary>One bit of one byte.</summary>
    private readonly record struct Flip(int Offset, int Bit)
    {
        public static Flip At(StoreFile file, Random random) => new(random.Next(file.Bytes.Length), random.Next(8));

        public byte[] Apply(byte[] bytes)
        {
            byte[] flipped = [.. bytes];
            flipped[Offset] ^= (byte)(1 << Bit);
            return flipped;
        }

        public override string ToString() => $"offset {Offset} bit {Bit}";
    }

    /// <summary>The tokens that a fault may cost, by record.</summary>
    private sealed record Hits(Dictionary<string, HashSet<int>> Tokens, HashSet<string> Entries)
    {
        public static Hits None => new([], []);

        public bool Allows(string key, int token) => Tokens.TryGetValue(key, out var hit) && hit.Contains(token);
    }

    /// <summary>A file of the marked store, with where each record's text lies in it.</summary>
    private sealed class StoreFile
    {
        private readonly Dictionary<string, (int Name, int Start, int End)> entries = [];

        public StoreFile(byte[] bytes)
        {
            Bytes = bytes;
            string text = Encoding.Latin1.GetString(bytes);
            foreach (string key in Keys)
            {
                int name = text.IndexOf($"\"{key}\":\"", StringComparison.Ordinal), start = name + key.Length + 4;
                int end = text.IndexOf('"', start);
                // The records are plain: a byte is a character, and nothing in them is escaped.
                Assert.True(name > 0 && text[start..end].All(letter => letter is > ' ' and < '\x7f' and not '\\'), $"{key} is not plain in the file");
                entries[key] = (name, start, end);
            }
        }

        public static readonly string[] Keys = [DEF.Record.Key, DEF_DEVIL.Record.Key];

        public byte[] Bytes { get; }

        public string Text(string key) => Encoding.ASCII.GetString(Bytes.AsSpan(entries[key].Start..entries[key].End));

        /// <summary>
        /// What a byte changed at the offset may cost: in a record's text, the token that it falls in, and where it is
        /// the "+" between two, both; in a record's name or the quotes and the comma around its text, that record of
        /// this file, which the other file then stands in for; anywhere else, nothing.
        /// </summary>
        public Hits HitBy(Flip flip) => HitsAt(flip.Offset);

        private Hits HitsAt(int offset)
        {
            foreach (var (key, (name, start, end)) in entries)
            {
                if (offset >= start && offset < end)
                {
                    int token = Bytes.AsSpan(start..offset).Count((byte)'+');
                    HashSet<int> tokens = Bytes[offset] == '+' ? [token, token + 1] : [token];
                    return new(new() { [key] = tokens }, []);
                }
                if (offset >= name && offset <= end + 1) return new([], [key]);
            }
            return Hits.None;
        }

        public string Describe(int offset)
        {
            foreach (var (key, (name, start, end)) in entries)
            {
                if (offset >= start && offset < end) return $"{key} token {Bytes.AsSpan(start..offset).Count((byte)'+')}, '{(char)Bytes[offset]}'";
                if (offset >= name && offset <= end + 1) return $"the entry of {key}";
            }
            return offset < 65 ? "the hash line" : $"'{(char)Bytes[offset]}' outside the records";
        }

        /// <summary>The file with a fault such as "gSave token 700 made \"" or "gSave cut at 4,000 characters", and what it may cost.</summary>
        public (byte[] Bytes, Hits Hits) Faulted(string fault)
        {
            string[] words = fault.Split(' ');
            int start = entries[words[0]].Start;
            // The copy adds nothing that the store's file lacks here: a cut may cost the copy all after it, and nothing that loads.
            if (words[1] == "cut") return (Bytes[..(start + 4_000)], Hits.None);
            int token = int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture), at = start;
            for (int plus = 0; plus < token; plus++) at = Array.IndexOf(Bytes, (byte)'+', at) + 1;
            byte[] bytes = [.. Bytes];
            string made = words[^1];
            bytes[at] = made.StartsWith("0x", StringComparison.Ordinal) ? Convert.ToByte(made[2..], 16) : (byte)made[0];
            return (bytes, HitsAt(at));
        }
    }

    /// <summary>
    /// A game with gold, gems, kills and a Devil World, saved twice: the store's file holds the second save, its copy the
    /// first, which has fewer gems and kills and a lower Devil World. What each loads as in a fresh game is what a trial
    /// holds to.
    /// </summary>
    private sealed class MarkedStore : IDisposable
    {
        private readonly string profile;
        private readonly Dictionary<string, string[]> newerTokens = [], olderTokens = [];
        private GameDriver? running;

        private MarkedStore(string profile, byte[] newer, byte[] older)
        {
            this.profile = profile;
            (Newer, Older) = (new StoreFile(newer), new StoreFile(older));
        }

        public StoreFile Newer { get; }

        public StoreFile Older { get; }

        private string Dat => Path.Combine(profile, Preferences.FileName);

        private string Bak => Dat + ".bak";

        public static MarkedStore Make(string profile)
        {
            using (GameDriver.Started(Preset.Devil, options: new DriverOptions(Profile: profile)))
            {
                (DEF.gCoin, DEF.gCash, DEF.gHeroMonsterKillCount) = (987_654_321, 2_200_000, 55_000);
                (DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL) = (7_700, 320);
                Save();
                (DEF.gCash, DEF.gHeroMonsterKillCount) = (2_222_222, 55_555);
                (DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL) = (7_777, 321);
                Save();
            }
            string dat = Path.Combine(profile, Preferences.FileName);
            var store = new MarkedStore(profile, File.ReadAllBytes(dat), File.ReadAllBytes(dat + ".bak"));
            store.Load(store.Newer.Bytes, null);
            foreach (string key in StoreFile.Keys) store.newerTokens[key] = Tokens(key);
            Assert.Equal((2_222_222, 55_555, 7_777, 321), (DEF.gCash, DEF.gHeroMonsterKillCount, DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL));
            store.Load(store.Older.Bytes, null);
            foreach (string key in StoreFile.Keys) store.olderTokens[key] = Tokens(key);
            Assert.Equal((2_200_000, 55_000, 7_700, 320), (DEF.gCash, DEF.gHeroMonsterKillCount, DEF_DEVIL.BEST_STAGE, DEF_DEVIL.gHERO_LEVEL));
            foreach (string key in StoreFile.Keys)
            {
                // What a fresh game loads is the record as it was saved, token for token.
                Assert.Equal(store.Newer.Text(key), string.Concat(store.newerTokens[key].Select(token => token + "+")));
                Assert.Equal(store.Older.Text(key), string.Concat(store.olderTokens[key].Select(token => token + "+")));
            }
            return store;
        }

        /// <summary>
        /// Loads the two files in a fresh game and answers what the load lost beyond what the hits allow, or null. Each
        /// record is held to the store's file's, except that a token hit may differ; where the fault hit the record's
        /// entry in that file, the copy's may stand in, its own tokens hit allowed to differ.
        /// </summary>
        public string? Lost(byte[] newer, byte[] older, Hits newerHits, Hits olderHits)
        {
            Load(newer, older);
            List<string> lost = [];
            foreach (string key in StoreFile.Keys)
            {
                string[] loaded = Tokens(key);
                bool Allowed(int token) => newerHits.Allows(key, token) || olderHits.Allows(key, token);
                var differing = Differing(loaded, newerTokens[key], Allowed);
                if (differing.Count == 0) continue;
                if (newerHits.Entries.Contains(key) && Differing(loaded, olderTokens[key], token => olderHits.Allows(key, token)).Count == 0) continue;
                var names = (key == DEF.Record.Key ? DEF.Record : DEF_DEVIL.Record).TokenNames();
                string At(int token) => $"{token} ({names.ElementAtOrDefault(token)}) {Shown(loaded, token)} for {Shown(newerTokens[key], token)}";
                lost.Add($"{key} differs at {differing.Count} tokens: {string.Join(", ", differing.Take(4).Select(At))}");
            }
            return lost.Count == 0 ? null : string.Join("; ", lost);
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
            running = new GameDriver(new DriverOptions(Profile: profile));
        }

        public void Dispose() => running?.Dispose();

        private static string[] Tokens(string key) => (key == DEF.Record.Key ? DEF.Record : DEF_DEVIL.Record).Write()[..^1].Split('+');

        private static void Save()
        {
            DEF_DEVIL.Store(nInDevildom: 0);
            DEF.SAVE();
            DEF.SAVE_DEVICE();
        }
    }
}
