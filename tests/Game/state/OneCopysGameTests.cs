using System.Text;

namespace Tallowmere.Game.Tests;

/// <summary>
/// Damage that once loaded a game that no copy held, or an older game beside a newer whole one: a marked game saved
/// three times (the .dat the newest, the .bak one save older, a copy kept aside older still), each store damaged as a
/// disk or a hand damages it. What loads is one whole copy's game where one is the newest or one save behind the
/// newest damaged one, and otherwise only what the copies held in their places.
/// </summary>
public sealed class OneCopysGameTests(OneCopysGameTests.Store fixture) : IClassFixture<OneCopysGameTests.Store>
{
    private static readonly Marks Oldest = new(2_100_000, 51_000, 7_600, 319), Older = new(2_200_000, 55_000, 7_700, 320), Newer = new(2_222_222, 55_555, 7_777, 321);

    public sealed class Store : IDisposable
    {
        public MarkedStore Marked { get; } = MarkedStore.Make(new DriverOptions(), Oldest, Older, Newer);

        public void Dispose() => Marked.Dispose();
    }

    private readonly MarkedStore store = fixture.Marked;

    private StoreFile Dat => store.Copies[0];

    private StoreFile Bak => store.Copies[1];

    /// <summary>
    /// Each case with the faults in the .dat, the .bak and the copy kept aside, and the game that must load: the .bak's
    /// where it is whole one save behind a damaged .dat, the .dat's where it still holds its records whole.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        // A lost disk block in the newest file beside a whole .bak: the .bak loads as it is, nothing of the .dat mixed in.
        { "4,096 zeros at 4,096 in the .dat", "older" },
        { "4,096 zeros at 8,192 in the .dat", "older" },
        { "4,096 zeros at 16,384 in the .dat", "older" },
        { "two + made 0 in the .dat", "older" },
        { "a + between two numbers deleted in each copy", "newer" },
        { "20 bytes changed in each copy", "newer" },
        // The gems edited by hand: the hash fails, and the .bak loads whole, the purchase and its price together.
        { "the gems' first digit a letter in the .dat", "older" },
        // The first line one byte longer or shorter, or zeroed, in each copy: read from where the table begins.
        { "a byte inserted in the first line of each copy", "newer" },
        { "a byte deleted in the first line of each copy", "newer" },
        { "zeros over bytes 56 to 72 of each copy", "newer" },
        // A count of saves that one bit raised ranks no copy above a whole one, or above one written after it.
        { "the .bak's count a bit higher, and the .dat's note of its pieces damaged", "newer" },
        { "the kept copy's count a bit higher, and a byte of the .dat and the .bak changed", "newer" },
        // The newest copy cut inside a list, beside a whole .bak that holds the list whole.
        { "the .dat cut after the soul sword list's count", "older" },
        { "the .dat cut after the soul sword list's third item", "older" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ALoadIsOneCopysGameOrWhatTheCopiesHeldInTheirPlaces(string damage, string loads)
    {
        string? wrong = store.Judge(Faults(damage));
        Assert.True(wrong is null, wrong);
        // The main game's marks: the Devil World's record loads on its own, whole from the .dat where no fault hit it.
        var main = (DEF.gCash, DEF.gHeroMonsterKillCount);
        if (loads == "older") Assert.Equal((Older.Gems, Older.Kills), main);
        else Assert.True(main == (Newer.Gems, Newer.Kills) || damage.Contains("each copy", StringComparison.Ordinal), $"{Marks.Now} loaded");
        Assert.DoesNotContain(Host.Phone.Notices, told => told.Notice == Notice.SaveUnreadable);
    }

    /// <summary>
    /// Several faults in each copy, as a soak once made them: the newest copy's first block changed and a "+" of it made a
    /// control byte, the end of its main record and the Devil World's zeroed; the copies behind it cut inside the Devil
    /// World, so that their proofs, which stand last, are lost. The first block comes from a copy that proves nothing
    /// only where it reads the fields on each side of it as the newest proves them, so that it stands in its place, and
    /// nothing is read one field along.
    /// </summary>
    [Fact]
    public void ACopyThatProvesNothingGivesOnlyFieldsThatStandInTheirPlaces()
    {
        var kept = store.Copies[2];
        string main = DEF.Record.Key, devil = DEF_DEVIL.Record.Key;
        int end = Dat.OffsetOf(main, Dat.Tokens(main)) - 500;
        DiskFault?[] faults =
        [
            Of(FaultKind.Several, new Zeroed(end, Dat.StartOf(devil) - end + 1_500), Made(Dat, main, 464, '\x0E'), new Flipped(Dat.OffsetOf(main, 26), 0x01)),
            Of(FaultKind.Several, new Cut(Bak.StartOf(devil) + 1_500), new Flipped(Bak.OffsetOf(main, 5_080), 0x01), new Inserted(Bak.OffsetOf(main, 4_311), (byte)'i'),
                new Flipped(Bak.OffsetOf(main, 2_984), (byte)('0' ^ 'C'))),
            Of(FaultKind.Several, new Cut(kept.StartOf(devil) + 2_500), Made(kept, main, 769, '|'), new Flipped(kept.OffsetOf(main, 70), 0x86), new Inserted(38, (byte)'{'), new Deleted(26)),
        ];

        string? wrong = store.Judge(faults);
        Assert.True(wrong is null, wrong);
    }

    /// <summary>
    /// A write stopped after its draft was whole and before it took the table's place, where no copy of the table was
    /// left beside it: the draft, newer than the table, is the game.
    /// </summary>
    [Fact]
    public void AWholeDraftNewerThanTheTableLoads()
    {
        string profile = Directory.CreateTempSubdirectory("tallowmere-draft-").FullName;
        try
        {
            string dat = Path.Combine(profile, Preferences.FileName);
            File.WriteAllBytes(dat, Bak.Bytes);
            File.WriteAllBytes(dat + ".tmp", Dat.Bytes);
            File.SetLastWriteTimeUtc(dat, DateTime.UtcNow.AddMinutes(-1));

            using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Equal(Newer, Marks.Now);
            // The draft's game is the store's now: it loads again, and the file that was the table is its copy.
            using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Equal(Newer, Marks.Now);
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    private DiskFault?[] Faults(string damage) => damage switch
    {
        "4,096 zeros at 4,096 in the .dat" => [Of(FaultKind.Zeros, new Zeroed(4_096, 4_096))],
        "4,096 zeros at 8,192 in the .dat" => [Of(FaultKind.Zeros, new Zeroed(8_192, 4_096))],
        "4,096 zeros at 16,384 in the .dat" => [Of(FaultKind.Zeros, new Zeroed(16_384, 4_096))],
        "two + made 0 in the .dat" => [Of(FaultKind.Several, Made(Dat, DEF.Record.Key, 2_000, '0'), Made(Dat, DEF.Record.Key, 1_000, '0'))],
        "a + between two numbers deleted in each copy" => [.. store.Copies.Select((copy, i) => Of(FaultKind.Deleted, new Deleted(copy.OffsetOf(DEF.Record.Key, 701 + 600 * i) - 1)))],
        "20 bytes changed in each copy" => [.. store.Copies.Select((copy, i) => Of(FaultKind.Several, Changed(copy, new Random(i + 1))))],
        "the gems' first digit a letter in the .dat" => [Of(FaultKind.Byte, new Flipped(Dat.OffsetOf(DEF.Record.Key, 4), (byte)('2' ^ 'x')))],
        "a byte inserted in the first line of each copy" => [.. store.Copies.Select(_ => Of(FaultKind.FirstLine, new Inserted(30, (byte)'7')))],
        "a byte deleted in the first line of each copy" => [.. store.Copies.Select(_ => Of(FaultKind.FirstLine, new Deleted(30)))],
        "zeros over bytes 56 to 72 of each copy" => [.. store.Copies.Select(_ => Of(FaultKind.FirstLine, new Zeroed(56, 17)))],
        "the .bak's count a bit higher, and the .dat's note of its pieces damaged" =>
            [Of(FaultKind.Byte, new Flipped(Dat.Note(DEF.Record.Key, "#pieces")!.Value.End - 2, 0x01)), Of(FaultKind.Bit, CountRaised(Bak))],
        "the kept copy's count a bit higher, and a byte of the .dat and the .bak changed" =>
            [Of(FaultKind.Byte, Made(Dat, DEF.Record.Key, 3_000, 'x')), Of(FaultKind.Byte, Made(Bak, DEF.Record.Key, 3_100, 'x')), Of(FaultKind.Bit, CountRaised(store.Copies[2]))],
        "the .dat cut after the soul sword list's count" => [Of(FaultKind.Cut, new Cut(Dat.OffsetOf(DEF.Record.Key, SwordCount + 1)))],
        "the .dat cut after the soul sword list's third item" => [Of(FaultKind.Cut, new Cut(Dat.OffsetOf(DEF.Record.Key, SwordCount + 4)))],
        _ => throw new ArgumentException(damage, nameof(damage)),
    };

    private static int SwordCount => DEF.Record.TokenNames().ToList().IndexOf("gSoulWeaponSword.Count");

    private static DiskFault Of(FaultKind kind, params Fault[] faults) => new(kind, [.. faults.OrderByDescending(fault => fault.Offset)]);

    /// <summary>The token's closing "+" made another byte.</summary>
    private static Flipped Made(StoreFile file, string key, int token, char made) =>
        new(file.OffsetOf(key, token + 1) - 1, (byte)('+' ^ made));

    /// <summary>The first digit of the count of saves with one bit set that makes it higher, as 1 becomes 9.</summary>
    private static Flipped CountRaised(StoreFile file)
    {
        int at = file.OffsetOf(DEF.Record.Key, DEF.Record.TokenNames().ToList().IndexOf(nameof(DEF.gSaveVersion)));
        byte digit = file.Bytes[at];
        byte mask = Enumerable.Range(0, 4).Select(bit => (byte)(1 << bit)).First(bit => (digit | bit) != digit && (digit | bit) <= '9');
        return new(at, mask);
    }

    /// <summary>Twenty bytes of the main record's text made other digits or letters, at random.</summary>
    private static Fault[] Changed(StoreFile file, Random random)
    {
        var (start, end) = (file.StartOf(DEF.Record.Key), file.OffsetOf(DEF.Record.Key, file.Tokens(DEF.Record.Key)));
        byte[] made = Encoding.ASCII.GetBytes("0123456789abcxyz");
        return [.. Enumerable.Range(0, 20).Select(_ => random.Next(start, end)).Distinct()
            .Select(at => (Fault)new Flipped(at, (byte)(file.Bytes[at] ^ made[random.Next(made.Length)]) is var mask and not 0 ? mask : (byte)1))];
    }
}
