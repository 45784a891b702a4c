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

    private static readonly Marks Older = new(2_200_000, 55_000, 7_700, 320), Newer = new(2_222_222, 55_555, 7_777, 321);

    private readonly MarkedStore store = MarkedStore.Make(new DriverOptions(), Older, Newer);

    public void Dispose() => store.Dispose();

    /// <summary>
    /// One random bit flipped in each file, or one byte replaced by any other, anywhere in it: the hash, the JSON, either
    /// record's text, the notes beside them. A trial that loses more than the tokens hit is named by its seed and its
    /// offsets, with what it lost.
    /// </summary>
    [Theory]
    [InlineData("bit")]
    [InlineData("byte")]
    public void OneFlippedBitOrReplacedByteInEachFileCostsAtMostTheTokensItFallsIn(string change)
    {
        List<string> failures = [];
        for (int seed = 1; seed <= Trials; seed++)
        {
            // Spread apart: the generator's first numbers for seeds side by side lie side by side.
            var random = new Random(unchecked(seed * -1_640_531_535));
            var (newer, older) = change == "bit" ? (ByteFlip.Bit(store.Newer, random), ByteFlip.Bit(store.Older, random))
                : (ByteFlip.Byte(store.Newer, random), ByteFlip.Byte(store.Older, random));
            if (store.Lost(newer.Apply(store.Newer.Bytes), older.Apply(store.Older.Bytes), store.Newer.HitsAt(newer.Offset, newer.Made(store.Newer.Bytes)), store.Older.HitsAt(older.Offset, older.Made(store.Older.Bytes))) is { } lost)
                failures.Add($"seed {seed}: .dat {newer} ({store.Newer.Describe(newer.Offset)}), .bak {older} ({store.Older.Describe(older.Offset)}): {lost}");
        }
        Assert.True(failures.Count == 0, $"{failures.Count} of {Trials} trials lost more than the tokens hit:\n{string.Join("\n", failures.Take(12))}");
    }

    /// <summary>
    /// The bytes that the store's JSON cannot carry as they stand, each in the text of the same record in both files,
    /// at a different token; and a quote beside a copy cut short, and beside a whole copy of the save before.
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
        { "gSave token 700 made \"", "whole" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABadByteInEachCopyCostsOnlyItsToken(string newer, string older)
    {
        var (newerBytes, newerHits) = Faulted(store.Newer, newer);
        var (olderBytes, olderHits) = Faulted(store.Older, older);

        Assert.Null(store.Lost(newerBytes, olderBytes, newerHits, olderHits));
        Assert.Equal(Newer, Marks.Now);
        Assert.DoesNotContain(Host.Phone.Notices, told => told.Notice == Notice.SaveUnreadable);
    }

    /// <summary>The file with a fault such as "gSave token 700 made \"" or "gSave cut at 4,000 characters", and what it may cost.</summary>
    private static (byte[] Bytes, FlipHits Hits) Faulted(StoreFile file, string fault)
    {
        string[] words = fault.Split(' ');
        if (fault == "whole") return (file.Bytes, FlipHits.None);
        // The copy adds nothing that the store's file lacks here: a cut may cost the copy all after it, and nothing that loads.
        if (words[1] == "cut") return (file.Bytes[..(file.StartOf(words[0]) + 4_000)], FlipHits.None);
        int at = file.OffsetOf(words[0], int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture));
        byte[] bytes = [.. file.Bytes];
        string made = words[^1];
        bytes[at] = made.StartsWith("0x", StringComparison.Ordinal) ? Convert.ToByte(made[2..], 16) : (byte)made[0];
        return (bytes, file.HitsAt(at));
    }
}
