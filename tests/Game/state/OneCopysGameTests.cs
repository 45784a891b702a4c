using System.Globalization;
using System.Text;

namespace Tallowmere.Game.Tests;

/// <summary>
/// Damage that once loaded a game that no copy held, an older game beside a newer one that its blocks prove, or an
/// edit: the marked game's store (the .dat the newest, the .bak one save older, a copy kept aside older still), damaged
/// as a disk or a hand damages it. What loads is one whole copy's game where one is the newest or one save behind the
/// newest damaged one, and otherwise only what the copies held, each field that a copy holds in its place as the newest
/// copy that holds it there holds it.
/// </summary>
[Collection(MarkedGame.Files)]
public sealed class OneCopysGameTests(MarkedGame fixture)
{
    private readonly MarkedStore store = fixture.Store;

    private StoreFile Dat => store.Copies[0];

    private StoreFile Bak => store.Copies[1];

    private StoreFile Kept => store.Copies[2];

    private static readonly string Main = DEF.Record.Key, Devil = DEF_DEVIL.Record.Key;

    /// <summary>
    /// Each case with the faults in the .dat, the .bak and the copy kept aside, and the main game that must load: the
    /// .bak's where it is whole one save behind a damaged .dat, the .dat's where its blocks prove its marks, or either
    /// where each copy's gems were hit.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        // A lost disk block in the newest file beside a whole .bak: the .bak loads as it is, nothing of the .dat mixed in.
        { "4,096 zeros at 4,096 in the .dat", "older" },
        { "4,096 zeros at 8,192 in the .dat", "older" },
        { "4,096 zeros at 16,384 in the .dat", "older" },
        { "two + made 0 in the .dat", "older" },
        { "a + between two numbers deleted in each copy", "newer" },
        { "20 bytes changed in each copy", "either" },
        // The gems edited by hand: the hash fails, and the .bak loads whole, the purchase and its price together.
        { "the gems' first digit a letter in the .dat", "older" },
        // The first line one byte longer or shorter, or zeroed, in each copy: read from where the table begins.
        { "a byte inserted in the first line of each copy", "newer" },
        { "a byte deleted in the first line of each copy", "newer" },
        { "zeros over bytes 56 to 72 of each copy", "newer" },
        // A count of saves that one bit raised ranks no copy above a whole one, or above one written after it.
        { "the .bak's count a bit higher, and the .dat's notes of its pieces damaged", "newer" },
        { "the kept copy's count a bit higher, and a byte of the .dat and the .bak changed", "newer" },
        // The newest copy cut inside a list, beside a whole .bak that holds the list whole.
        { "the .dat cut after the soul sword list's count", "older" },
        { "the .dat cut after the soul sword list's third item", "older" },
        // A lost first sector of each copy, past the first line into the notes and the first record's text: the
        // notes after the texts prove every block that the zeros left.
        { "zeros over the first 70 bytes of each copy", "newer" },
        { "zeros over the first 1,000 bytes of each copy", "either" },
        { "zeros over the first 2,500 bytes of each copy", "either" },
        { "zeros over the first 4,096 bytes of each copy", "either" },
        // Each file cut where its notes after the texts begin, or inside them: the notes before the texts prove them whole.
        { "the .dat and the .bak cut just after the texts", "newer" },
        { "the .dat and the .bak cut after the last text's last +", "newer" },
        { "the .dat and the .bak cut inside the notes after the texts", "newer" },
        { "the .dat and the .bak cut just after the texts, a byte lost before the cut in each", "newer" },
        { "the .dat and the .bak cut just after the texts, a byte made before the cut in each", "newer" },
        // One hex digit in a block's tag: the other proof holds that tag; where both are hit, that block alone is unproven.
        { "a hex digit of a tag changed in the first proof of the .dat and of the .bak", "newer" },
        { "a hex digit of a tag changed in both proofs of the .dat and of the .bak", "newer" },
        { "a hex digit of a tag in the .dat's first proof, and of another tag in each of the .bak's", "newer" },
        { "a hex digit of the nonce of the .dat's first proof changed", "newer" },
        { "the notes before the texts zeroed in each copy", "newer" },
        { "the .dat cut inside its last 400 bytes, a byte of the .bak's Devil World proof's name changed", "newer" },
        { "the .dat's Devil World record cut away, a byte of the .bak's Devil World block 0 deleted", "newer" },
        // A byte put in just before a text leaves the text whole: the .bak, one save behind the damaged .dat, loads as it is.
        { "a + put in just before the .bak's main text, a byte inside the .dat's and the kept copy's", "older" },
        // A file cut inside its last text keeps the blocks before the cut, which the notes before the texts prove.
        { "the .dat cut inside the Devil World's second block, the .bak inside its ninth", "newer" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ALoadIsOneCopysGameOrWhatTheCopiesHeldInTheirPlaces(string damage, string loads)
    {
        string? wrong = store.Judge(Faults(damage));
        Assert.True(wrong is null, wrong);
        var main = (DEF.gCash, DEF.gHeroMonsterKillCount);
        if (loads == "older") Assert.Equal((MarkedGame.Older.Gems, MarkedGame.Older.Kills), main);
        else if (loads == "newer") Assert.Equal((MarkedGame.Newer.Gems, MarkedGame.Newer.Kills), main);
        Assert.DoesNotContain(Host.Phone.Notices, told => told.Notice == Notice.SaveUnreadable);
    }

    /// <summary>
    /// The store edited by hand to a fortune, with every check beside it that can be made without the store's key made
    /// again: the text alone, with its count of tokens; the proof as an earlier version made it, with no key, in such a
    /// version's file; or a proof of this version's form whose tags a key of the editor's own made. The hash fails, so
    /// no check vouches for the edit, and the copies that the edit did not touch load; where it touched every copy, as
    /// in a profile that keeps no copy aside, what no check vouches for does not load.
    /// </summary>
    [Theory]
    [InlineData("the .dat", "the text alone")]
    [InlineData("the .dat", "an earlier version's proof")]
    [InlineData("the .dat", "a proof under another key")]
    [InlineData("the .dat and the .bak", "the text alone")]
    [InlineData("the .dat and the .bak", "an earlier version's proof")]
    [InlineData("the .dat and the .bak", "a proof under another key")]
    [InlineData("the .dat and the .bak, no copy kept", "the text alone")]
    [InlineData("the .dat and the .bak, no copy kept", "an earlier version's proof")]
    [InlineData("the .dat and the .bak, no copy kept", "a proof under another key")]
    [InlineData("the .bak, the .dat deleted", "the text alone")]
    [InlineData("the .bak, the .dat deleted", "an earlier version's proof")]
    [InlineData("the .bak, the .dat deleted", "a proof under another key")]
    public void AnEditWhoseChecksWereMadeAgainWithoutTheKeyNeverLoads(string where, string checks)
    {
        DiskFault?[] faults = where switch
        {
            "the .dat" => [Edited(Dat, checks)],
            "the .dat and the .bak" => [Edited(Dat, checks), Edited(Bak, checks)],
            "the .dat and the .bak, no copy kept" => [Edited(Dat, checks), Edited(Bak, checks), DiskFault.Removed],
            _ => [DiskFault.Removed, Edited(Bak, checks)],
        };

        string? wrong = store.Judge(faults);

        Assert.True(wrong is null, wrong);
        Assert.Equal((false, false, false, false),
            (DEF.gCash == Fortune.Gems, DEF.gKey == Fortune.Keys, DEF.gSoul == Fortune.Souls, DEF_DEVIL.DEF_DEVIL_GOLD == Fortune.DevilGold));
    }

    /// <summary>The editor's script makes an earlier version's proof exactly: as 4891313 wrote it beside each record of its store.</summary>
    [Fact]
    public void TheEditorsScriptMakesAnEarlierVersionsProofAsItWasWritten()
    {
        string file = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "state", "stores", "4891313", Preferences.FileName));
        var table = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(file[(file.IndexOf('\n') + 1)..])!;
        foreach (var record in (SavedRecord[])[DEF.Record, DEF_DEVIL.Record])
            Assert.Equal(table[record.Key + "#blocks"], FormerProof(table[record.Key], record.Inspect(table[record.Key]).Lists));
    }

    /// <summary>
    /// Several faults in each copy, as a soak once made them: the newest copy's first block changed and a "+" of it made a
    /// control byte, the end of its main record and the Devil World's start zeroed; the copies behind it cut inside the
    /// Devil World, so that only their notes before the texts prove them, each with a few bytes of its main record hit.
    /// Nothing is read one field along, and each field that a copy proves loads as the newest copy that proves it.
    /// </summary>
    [Fact]
    public void SeveralFaultsInEachCopyLoadOnlyWhatTheCopiesHoldInTheirPlaces()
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

            using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Equal(MarkedGame.Newer, Marks.Now);
            // The draft's game is the store's now: it loads again, and the file that was the table is its copy.
            using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Equal(MarkedGame.Newer, Marks.Now);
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
        "two + made 0 in the .dat" => [Of(FaultKind.Several, Made(Dat, Main, 2_000, '0'), Made(Dat, Main, 1_000, '0'))],
        "a + between two numbers deleted in each copy" => [.. store.Copies.Select((copy, i) => Of(FaultKind.Deleted, new Deleted(copy.OffsetOf(Main, 701 + 600 * i) - 1)))],
        "20 bytes changed in each copy" => [.. store.Copies.Select((copy, i) => Of(FaultKind.Several, Changed(copy, new Random(i + 1))))],
        "the gems' first digit a letter in the .dat" => [Of(FaultKind.Byte, new Flipped(Dat.OffsetOf(Main, 4), (byte)('2' ^ 'x')))],
        "a byte inserted in the first line of each copy" => [.. store.Copies.Select(_ => Of(FaultKind.FirstLine, new Inserted(30, (byte)'7')))],
        "a byte deleted in the first line of each copy" => [.. store.Copies.Select(_ => Of(FaultKind.FirstLine, new Deleted(30)))],
        "zeros over bytes 56 to 72 of each copy" => [.. store.Copies.Select(_ => Of(FaultKind.FirstLine, new Zeroed(56, 17)))],
        "the .bak's count a bit higher, and the .dat's notes of its pieces damaged" =>
            [Of(FaultKind.Several, [.. Dat.Notes(Main, Preferences.PiecesNote).Select(note => new Flipped(note.End - 2, 0x01))]), Of(FaultKind.Bit, CountRaised(Bak))],
        "the kept copy's count a bit higher, and a byte of the .dat and the .bak changed" =>
            [Of(FaultKind.Byte, Made(Dat, Main, 3_000, 'x')), Of(FaultKind.Byte, Made(Bak, Main, 3_100, 'x')), Of(FaultKind.Bit, CountRaised(Kept))],
        "the .dat cut after the soul sword list's count" => [Of(FaultKind.Cut, new Cut(Dat.OffsetOf(Main, SwordCount + 1)))],
        "the .dat cut after the soul sword list's third item" => [Of(FaultKind.Cut, new Cut(Dat.OffsetOf(Main, SwordCount + 4)))],
        _ when damage.StartsWith("zeros over the first ", StringComparison.Ordinal) =>
            [.. store.Copies.Select(_ => Of(FaultKind.Zeros, new Zeroed(0, int.Parse(damage.Split(' ')[4], NumberStyles.AllowThousands, CultureInfo.InvariantCulture))))],
        "the .dat and the .bak cut just after the texts" => [.. Both(file => Of(FaultKind.Cut, new Cut(TextsEnd(file))))],
        "the .dat and the .bak cut after the last text's last +" => [.. Both(file => Of(FaultKind.Cut, new Cut(TextsEnd(file) - 1)))],
        "the .dat and the .bak cut inside the notes after the texts" => [.. Both(file => Of(FaultKind.Cut, new Cut(file.Proofs(Main)[^1].Tag(40).Start + 5)))],
        "the .dat and the .bak cut just after the texts, a byte lost before the cut in each" =>
            [.. Both(file => Of(FaultKind.Several, new Cut(TextsEnd(file)), new Deleted(file.OffsetOf(Main, 2_345) + 1)))],
        "the .dat and the .bak cut just after the texts, a byte made before the cut in each" =>
            [.. Both(file => Of(FaultKind.Several, new Cut(TextsEnd(file)), new Inserted(file.OffsetOf(Main, 3_456) + 1, (byte)'7')))],
        "a hex digit of a tag changed in the first proof of the .dat and of the .bak" =>
            [Of(FaultKind.Byte, Digit(Dat, 0, 10)), Of(FaultKind.Byte, Digit(Bak, 0, 20))],
        "a hex digit of a tag changed in both proofs of the .dat and of the .bak" =>
            [Of(FaultKind.Several, Digits(Dat, 10)), Of(FaultKind.Several, Digits(Bak, 20))],
        "a hex digit of a tag in the .dat's first proof, and of another tag in each of the .bak's" =>
            [Of(FaultKind.Byte, Digit(Dat, 0, 40)), Of(FaultKind.Several, Digit(Bak, 0, 7), Digit(Bak, 1, 40))],
        "a hex digit of the nonce of the .dat's first proof changed" => [Of(FaultKind.Byte, OtherDigit(Dat, Dat.Proofs(Main)[0].Head.Start + 3))],
        "the notes before the texts zeroed in each copy" => [.. store.Copies.Select(copy => Of(FaultKind.Zeros, new Zeroed(0, Math.Min(copy.StartOf(Main), copy.StartOf(Devil)) - 20)))],
        "the .dat cut inside its last 400 bytes, a byte of the .bak's Devil World proof's name changed" =>
            [Of(FaultKind.Cut, new Cut(Dat.Bytes.Length - 321)), Of(FaultKind.Byte, new Flipped(Bak.Notes(Devil, Preferences.ProofNote)[0].Start + 3, 0x04))],
        "the .dat's Devil World record cut away, a byte of the .bak's Devil World block 0 deleted" =>
            [Of(FaultKind.Cut, new Cut(Dat.Entry(Devil).Start)), Of(FaultKind.Deleted, new Deleted(Bak.OffsetOf(Devil, 1) + 1))],
        "a + put in just before the .bak's main text, a byte inside the .dat's and the kept copy's" =>
            [Of(FaultKind.Inserted, new Inserted(Dat.OffsetOf(Main, 5_410) + 1, 0xDA)), Of(FaultKind.Inserted, new Inserted(Bak.StartOf(Main), (byte)'+')),
                Of(FaultKind.Inserted, new Inserted(Kept.OffsetOf(Main, 2_978) + 1, 0xB3))],
        "the .dat cut inside the Devil World's second block, the .bak inside its ninth" =>
            [Of(FaultKind.Cut, new Cut(Dat.OffsetOf(Devil, 100) + 1)), Of(FaultKind.Cut, new Cut(Bak.OffsetOf(Devil, 550) + 1))],
        _ => throw new ArgumentException(damage, nameof(damage)),
    };

    /// <summary>The same fault made in the .dat and in the .bak, each on its own bytes.</summary>
    private DiskFault?[] Both(Func<StoreFile, DiskFault> fault) => [fault(Dat), fault(Bak)];

    /// <summary>The byte after the last record text's closing quote: the notes after the texts begin there.</summary>
    private static int TextsEnd(StoreFile file) => Math.Max(file.Entry(Main).End, file.Entry(Devil).End);

    /// <summary>One hex digit of the block's tag made another, in the file's proof of the main record that stands <paramref name="proof"/>th.</summary>
    private static Flipped Digit(StoreFile file, int proof, int block) => OtherDigit(file, file.Proofs(Main)[proof].Tag(block).Start + 7);

    /// <summary>The hex digit at the offset made another.</summary>
    private static Flipped OtherDigit(StoreFile file, int at) => new(at, (byte)(file.Bytes[at] ^ (file.Bytes[at] == '0' ? '1' : '0')));

    /// <summary>The digit in each of the file's proofs of the main record.</summary>
    private static Fault[] Digits(StoreFile file, int block) => [.. Enumerable.Range(0, file.Proofs(Main).Count).Select(proof => Digit(file, proof, block))];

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

    /// <summary>What the editor gives the game.</summary>
    private static class Fortune
    {
        public const long Gems = long.MaxValue, Keys = 99_999, Souls = 999_999_999, DevilGold = 99_999_999;
    }

    /// <summary>
    /// The file edited to the fortune, with the checks beside the edited texts made again as <paramref name="checks"/>
    /// says. Its first line stays: no one without the key can make the hash.
    /// </summary>
    private static DiskFault Edited(StoreFile file, string checks)
    {
        var edits = new (string Key, SavedRecord Record, (string Field, long Value)[] Fields)[]
        {
            (Main, DEF.Record, [(nameof(DEF.gCash), Fortune.Gems), (nameof(DEF.gKey), Fortune.Keys), (nameof(DEF.gSoul), Fortune.Souls)]),
            (Devil, DEF_DEVIL.Record, [(nameof(DEF_DEVIL.DEF_DEVIL_GOLD), Fortune.DevilGold)]),
        };
        List<Fault> faults = [];
        Dictionary<string, string> texts = [];
        foreach (var (key, record, fields) in edits)
        {
            string[] tokens = file.Text(key)[..^1].Split('+');
            var names = record.TokenNames().ToList();
            foreach (var (field, value) in fields)
            {
                int token = names.IndexOf(field), at = file.OffsetOf(key, token);
                tokens[token] = value.ToString(CultureInfo.InvariantCulture);
                faults.Add(new Replaced(at, file.OffsetOf(key, token + 1) - 1 - at, Encoding.ASCII.GetBytes(tokens[token])));
            }
            texts[key] = string.Concat(tokens.Select(token => token + "+"));
        }
        if (checks == "a proof under another key")
        {
            var seal = new Seal(Encoding.UTF8.GetBytes("a key of the editor's own"));
            foreach (var (key, record, _) in edits)
            {
                string proof = RecordProof.Write(texts[key], record.Inspect(texts[key]).Lists, key, seal, new StringBuilder());
                foreach (var written in file.Proofs(key))
                    faults.Add(new Replaced(written.Head.Start, written.Tag(written.Tags.Length - 1).End - written.Head.Start, Encoding.ASCII.GetBytes(proof)));
            }
        }
        if (checks != "an earlier version's proof") return new(FaultKind.Several, [.. faults.OrderByDescending(fault => fault.Offset)]);
        // As such a version wrote its file: the texts, then beside each its count of tokens and its proof.
        var json = new StringBuilder("{");
        foreach (var (key, _, _) in edits) json.Append($"\"{key}\":\"{texts[key]}\",");
        foreach (var (key, record, _) in edits)
            json.Append($"\"{key}{Preferences.PiecesNote}\":\"{texts[key].Count(letter => letter == '+')}\",\"{key}#blocks\":\"{FormerProof(texts[key], record.Inspect(texts[key]).Lists)}\",");
        byte[] edited = [.. file.Bytes.AsSpan(0, DiskFault.HashLine), .. Encoding.ASCII.GetBytes(json.ToString(0, json.Length - 1) + "}")];
        return new(FaultKind.Several, [Replaced.Between(file.Bytes, edited)]);
    }

    /// <summary>
    /// The proof of a text as an earlier version wrote it beside the text, with no key, made again as an editor's
    /// script made it: the count of tokens and the lists, their check, a check of each block of tokens that binds its
    /// place, and a check of all before it.
    /// </summary>
    private static string FormerProof(string text, IReadOnlyList<(int At, int Count)> lists)
    {
        const ulong Multiplier = 0x100000001B3;
        static ulong Mix(ulong value)
        {
            value ^= value >> 33;
            value *= 0xFF51AFD7ED558CCD;
            value ^= value >> 33;
            value *= 0xC4CEB9FE1A85EC53;
            return value ^ (value >> 33);
        }
        static ulong Check(string part) => Mix(part.Aggregate(0UL, (sum, letter) => sum * Multiplier + letter) ^ 0x165667B19E3779F9);
        static ulong BlockCheck(int block, ulong sum, int length) => Mix(sum ^ ((ulong)(block + 1) * 0x9E3779B97F4A7C15) ^ ((ulong)length * 0xC2B2AE3D27D4EB4F));

        var into = new StringBuilder().Append(text.Count(letter => letter == '+')).Append(';').AppendJoin(',', lists.Select(list => $"{list.At}={list.Count}"));
        ulong shape = Check(into.ToString());
        into.Append(';').Append($"{shape:x16}").Append(';');
        ulong sum = 0;
        int block = 0, inBlock = 0, start = 0;
        for (int at = 0; at < text.Length; at++)
        {
            sum = sum * Multiplier + text[at];
            if (text[at] != '+' || ++inBlock < RecordProof.BlockTokens) continue;
            into.Append($"{BlockCheck(block++, sum, at + 1 - start):x16}");
            (sum, inBlock, start) = (0, 0, at + 1);
        }
        if (inBlock > 0) into.Append($"{BlockCheck(block, sum, text.LastIndexOf('+') + 1 - start):x16}");
        ulong entry = Check(into.ToString());
        return into.Append(';').Append($"{entry:x16}").ToString();
    }
}
