namespace Tallowmere.Game.Tests;

/// <summary>
/// A marked game saved three times, so that the store's file holds the newest save, its copy the one before and a copy
/// kept aside an older one, with many values and the lists' lengths changed between them. Made once for every class
/// that damages its files: each load writes the files anew.
/// </summary>
public sealed class MarkedGame : IDisposable
{
    public const string Files = "a marked game's files";

    public static readonly Marks Oldest = new(2_100_000, 51_000, 7_600, 319), Older = new(2_200_000, 55_000, 7_700, 320), Newer = new(2_222_222, 55_555, 7_777, 321);

    public MarkedStore Store { get; } = MarkedStore.Make(new DriverOptions(), Oldest, Older, Newer);

    public void Dispose() => Store.Dispose();
}

[CollectionDefinition(MarkedGame.Files)]
public sealed class MarkedGameFiles : ICollectionFixture<MarkedGame>;

/// <summary>
/// The marked game's store damaged on the disk as disks damage files, seeded. Each trial makes faults of one kind in
/// one copy, or in the store's file and its copy, or in each, anywhere in the file or in the Devil World's record, and
/// loads them in a fresh game, judged by the bytes that the faults hit: each record must be the whole copy that is the
/// newest or one save behind the newest damaged one, token for token; or else hold only values that a copy held, and
/// every field that a copy holds in its place, as the newest copy that holds it there holds it.
/// </summary>
[Collection(MarkedGame.Files)]
public sealed class DiskFaultTests(MarkedGame fixture)
{
    private const int Trials = 200;

    private readonly MarkedStore store = fixture.Store;

    /// <summary>Which copies a trial damages, by its seed.</summary>
    private static readonly (string Name, int[] Copies)[] Scopes =
    [
        ("the .dat", [0]),
        ("the .bak", [1]),
        ("the .dat and the .bak", [0, 1]),
        ("each copy", [0, 1, 2]),
    ];

    [Theory]
    [InlineData(FaultKind.Bit)]
    [InlineData(FaultKind.Byte)]
    [InlineData(FaultKind.Inserted)]
    [InlineData(FaultKind.Deleted)]
    [InlineData(FaultKind.Zeros)]
    [InlineData(FaultKind.Cut)]
    [InlineData(FaultKind.FirstLine)]
    [InlineData(FaultKind.Several)]
    public void ALoadIsOneWholeCopyOrWhatTheCopiesHeldInTheirPlaces(FaultKind kind)
    {
        List<string> failures = [];
        var failed = Scopes.ToDictionary(scope => scope.Name, _ => 0);
        for (int seed = 1; seed <= Trials; seed++)
        {
            // Spread apart: the generator's first numbers for seeds side by side lie side by side.
            var random = new Random(unchecked(seed * -1_640_531_535));
            var (scope, damaged) = Scopes[seed % Scopes.Length];
            // Every other round of the scopes in the Devil World's record, which is a sixth of the file.
            bool inDevil = seed / Scopes.Length % 2 == 1;
            var faults = new DiskFault?[store.Copies.Count];
            foreach (int copy in damaged)
                faults[copy] = DiskFault.Of(kind, store.Copies[copy].Bytes, random, inDevil ? store.Copies[copy].Entry(DEF_DEVIL.Record.Key) : null);
            string? wrong;
            try
            {
                wrong = store.Judge(faults);
            }
            catch (Exception error)
            {
                wrong = $"{error.GetType().Name}: {error.Message}";
            }
            if (wrong is null) continue;
            failed[scope]++;
            failures.Add($"seed {seed}, {kind} in {scope}: {store.Shown(faults)}: {wrong}");
        }
        Assert.True(failures.Count == 0, $"{failures.Count} of {Trials} trials of {kind} "
            + $"({string.Join(", ", failed.Select(scope => $"{scope.Value} of {Trials / Scopes.Length} in {scope.Key}"))}):\n{string.Join("\n", failures.Take(12))}");
    }

    /// <summary>
    /// What the rule is told a fault hit is what it hit: every byte of the file that no fault of a trial hit stands in
    /// the damaged file, in its order, and the faults of one file never overlap.
    /// </summary>
    [Fact]
    public void EachFaultLeavesEveryByteThatItDidNotHit()
    {
        byte[] written = store.Newer.Bytes;
        foreach (var kind in Enum.GetValues<FaultKind>())
        {
            for (int seed = 1; seed <= Trials; seed++)
            {
                var fault = DiskFault.Of(kind, written, new Random(seed));
                var hits = fault.Hits(written.Length).OrderBy(hit => hit.Start).ToList();
                Assert.True(hits.Zip(hits.Skip(1)).All(pair => pair.First.End < pair.Second.Start), $"{kind} seed {seed}: {fault.Shown(written)} overlap");
                byte[] damaged = fault.Apply(written);
                int at = 0, from = 0;
                foreach (var (start, end) in hits.Append((written.Length, written.Length)))
                {
                    var kept = written.AsSpan(from, start - from);
                    int found = damaged.AsSpan(at).IndexOf(kept);
                    Assert.True(found >= 0, $"{kind} seed {seed}: {fault.Shown(written)} changed bytes {from}..{start - 1}, which it did not hit");
                    (at, from) = (at + found + kept.Length, Math.Max(from, end));
                }
            }
        }
    }

    /// <summary>
    /// Faults that leave every record's entry and the notes beside it as they were: the JSON's own marks between them,
    /// the hash, nothing at all. Each record loads from the newest file as it was written.
    /// </summary>
    public static TheoryData<string> Untouched => ["nothing", "the opening brace", "the comma after gSave", "the closing brace cut", "a hash digit"];

    [Theory]
    [MemberData(nameof(Untouched))]
    public void AFaultOutsideTheRecordsLoadsTheNewestFileAsItWasWritten(string where)
    {
        var file = store.Newer;
        Fault? fault = where switch
        {
            "nothing" => null,
            "the opening brace" => new Flipped(DiskFault.HashLine, 0x20),
            "the comma after gSave" => new Flipped(file.Entry(DEF.Record.Key).End, 0x01),
            "the closing brace cut" => new Cut(file.Bytes.Length - 1),
            _ => new Flipped(7, 0x01),
        };

        Assert.Null(store.Judge([fault is null ? null : new DiskFault(FaultKind.Byte, [fault])]));
        Assert.Equal(MarkedGame.Newer, Marks.Now);
    }

    /// <summary>
    /// The bytes that the store's JSON cannot carry as they stand, each in the text of the same record in the .dat and
    /// the .bak, at a different token; and a quote beside a .bak cut short, and beside a whole .bak, which loads as it
    /// stands.
    /// </summary>
    public static TheoryData<string, string> Unescaped => new()
    {
        { "gSave token 700 made 0x11", "gSave token 800 made 0x11" },
        { "gSave token 700 made 0xB1", "gSave token 800 made 0xB1" },
        { "gSave token 700 made \\", "gSave token 800 made \\" },
        { "gSave token 700 made \"", "gSave token 800 made \"" },
        { "gDevilSave token 100 made 0x11", "gDevilSave token 120 made 0x11" },
        { "gDevilSave token 100 made \"", "gDevilSave token 120 made \\" },
        { "gSave token 700 made \"", "gSave cut at 4,000 characters" },
        { "gSave token 700 made \"", "whole" },
    };

    [Theory]
    [MemberData(nameof(Unescaped))]
    public void AByteThatTheJsonCannotCarryInEachCopyLoadsWhatTheCopiesHeld(string dat, string bak)
    {
        Assert.Null(store.Judge([Faulted(store.Newer, dat), Faulted(store.Older, bak)]));
        Assert.DoesNotContain(Host.Phone.Notices, told => told.Notice == Notice.SaveUnreadable);
    }

    /// <summary>The fault such as "gSave token 700 made \"" or "gSave cut at 4,000 characters", or none for "whole".</summary>
    private static DiskFault? Faulted(StoreFile file, string fault)
    {
        string[] words = fault.Split(' ');
        if (fault == "whole") return null;
        if (words[1] == "cut") return new(FaultKind.Cut, [new Cut(file.StartOf(words[0]) + 4_000)]);
        int at = file.OffsetOf(words[0], int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture));
        string made = words[^1];
        byte value = made.StartsWith("0x", StringComparison.Ordinal) ? Convert.ToByte(made[2..], 16) : (byte)made[0];
        return new(FaultKind.Byte, [new Flipped(at, (byte)(file.Bytes[at] ^ value))]);
    }
}

/// <summary>
/// The rule that a load is held to, on a record of four fields and a list: the .dat holds a list of two items, the .bak
/// of one. Where both are damaged, the .dat holds in its place all but b and c, the .bak its list and c.
/// </summary>
public sealed class LoadRuleTests
{
    public static TheoryData<string, bool, bool, bool> Loads => new()
    {
        // What loaded (a, b, the list, c), whether the .dat and the .bak are whole, and whether that is wrong.
        { "5 7 [x1 x2] 9", true, false, false }, // the whole newest copy
        { "5 7 [y1] 8", false, true, true }, // a mix beside the whole copy one save behind
        { "4 7 [y1] 8", false, true, false }, // the whole copy one save behind
        { "5 7 [x1 x2] 8", false, false, false }, // each field from the newest copy that holds it in its place
        { "5 7 [y1] 8", false, false, true }, // the older copy's list over the newer's, though each holds its own in its place
        { "5 7 [x1 x2] 9", false, false, false }, // the newer copy's c as written, where the older holds its own in its place
        { "5 0 [x1 x2] 8", false, false, false }, // b, which no copy holds in its place, at its none
        { "4 7 [y1] 8", false, false, true }, // the older copy's a, not in its place, over the newer's in its place
        { "6 7 [x1 x2] 8", false, false, true }, // a value that no copy held
        { "5 7 [y1 x2] 8", false, false, true }, // an item at its index in a list of another length
        { "0 7 [x1 x2] 8", false, false, true }, // a, which both copies hold in their places, at its none
        { "5 7 [] 8", false, false, true }, // the list emptied, though both copies hold theirs in their places
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void TheRuleTakesAWholeCopyWholeAndElseOnlyWhatTheCopiesHeld(string load, bool datWhole, bool bakWhole, bool wrong)
    {
        var dat = Fields("5 7 [x1 x2] 9");
        var bak = Fields("4 7 [y1] 8");
        RecordCopy[] copies =
        [
            new(".dat", dat, OneSaveBehind: false, datWhole, datWhole ? [true, true, true, true, true, true] : [true, false, true, true, true, false]),
            new(".bak", bak, OneSaveBehind: true, bakWhole, bakWhole ? [true, true, true, true, true] : [false, false, true, true, true]),
        ];

        string? finding = LoadRule.Judge(Fields(load), copies, Fields("0 0 [] 0"));

        Assert.True(wrong == finding is not null, finding ?? $"{load} passed");
    }

    /// <summary>A record of the fields a, b, a list L and c, written as "a b [items] c".</summary>
    private static RecordFields Fields(string record)
    {
        string[] parts = record.Split(' ', '[', ']').Where(part => part.Length > 0).ToArray();
        string[] items = parts[2..^1];
        return RecordFields.Of([parts[0], parts[1], $"{items.Length}", .. items, parts[^1]],
            ["a", "b", "L.Count", .. items.Select((_, i) => $"L[{i}]"), "c"]);
    }
}
