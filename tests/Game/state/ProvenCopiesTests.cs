using System.Text;

namespace Tallowmere.Game.Tests;

/// <summary>
/// A marked game saved three times (the .dat the newest, the .bak one save older, a copy kept aside older still), each
/// store damaged where the record's proofs are written twice and keyed: the proofs before the texts and after them
/// prove each record wherever a cut or a lost first block of the disk left its text, and an edit whose proofs were made
/// again without the store's key proves nothing.
/// </summary>
public sealed class ProvenCopiesTests(OneCopysGameTests.Store fixture) : IClassFixture<OneCopysGameTests.Store>
{
    private readonly MarkedStore store = fixture.Marked;

    /// <summary>
    /// Faults that leave one proof of each record and its text whole in the .dat: the newest game loads token for token,
    /// beside a .bak hit alike and an older copy kept whole.
    /// </summary>
    public static TheoryData<string> LeftWhole =>
    [
        "the .dat and the .bak cut just after their records' texts",
        "one digit of each copy's first main proof and the .bak's second",
        "the nonce of the .dat's first main proof",
        "each copy's first 70 bytes zeroed",
        "each copy's first proofs zeroed",
    ];

    [Theory]
    [MemberData(nameof(LeftWhole))]
    public void WhereOneProofAndTheTextStandTheNewestLoadsTokenForToken(string damage)
    {
        DiskFault?[] faults = damage switch
        {
            "the .dat and the .bak cut just after their records' texts" => [Of(new Cut(TextsEnd(store.Newer))), Of(new Cut(TextsEnd(store.Older)))],
            "one digit of each copy's first main proof and the .bak's second" =>
                [Of(Digit(store.Newer, 0, 40)), Of(Digit(store.Older, 1, 40), Digit(store.Older, 0, 7)), Of(Digit(store.Copies[2], 0, 90))],
            "the nonce of the .dat's first main proof" => [Of(Digit(store.Newer, 0, -1))],
            "each copy's first 70 bytes zeroed" => [.. store.Copies.Select(_ => Of(new Zeroed(0, 70)))],
            _ => [.. store.Copies.Select(copy => Of(new Zeroed(0, MarkedStore.Keys.Min(copy.StartOf) - 20)))],
        };

        string? wrong = store.Judge(faults);
        Assert.True(wrong is null, wrong);
        foreach (string key in MarkedStore.Keys) Assert.Equal(store.Newer.Text(key), RecordOf(key).Write());
    }

    /// <summary>
    /// Zeros over the first bytes of each copy, past its first proofs into the first record's text: the text after them
    /// has no name, and the proofs after the texts find it; every block of tokens that the zeros left whole loads as the
    /// .dat holds it, but for a value that what loaded no longer admits (a worn index whose owner the zeros took) and
    /// the progress counts of the shirts, pants and socks, which reading brings up to date with the pets and rings that
    /// the zeros took.
    /// </summary>
    [Theory]
    [InlineData(2_500)]
    [InlineData(4_096)]
    public void ALostFirstBlockOfEachCopyCostsOnlyTheTokensThatItTook(int zeros)
    {
        store.Judge([.. store.Copies.Select(_ => Of(new Zeroed(0, zeros)))]);

        string key = DEF.Record.Key;
        string[] loaded = RecordOf(key).Write()[..^1].Split('+'), written = store.Newer.Text(key)[..^1].Split('+');
        var names = RecordOf(key).TokenNames();
        var blocks = store.Newer.Blocks(key);
        int whole = Enumerable.Range(0, blocks.Count).First(block => blocks[block].Start >= zeros) * RecordProof.BlockTokens;
        Assert.True(whole > 0);
        bool Refused(int token) => RecordOf(key).Inspect(string.Concat(loaded.Select((held, at) => (at == token ? written[token] : held) + "+"))).Repaired.Any(field => field.Position == token);
        Assert.Empty(Enumerable.Range(whole, written.Length - whole)
            .Where(token => loaded[token] != written[token] && !System.Text.RegularExpressions.Regex.IsMatch(names[token], @"^gCostume(Shirt|Pants|Sock)\[") && !Refused(token))
            .Select(token => $"{token} ({names[token]}) {loaded[token]} for {written[token]}"));
        Assert.Equal(store.Newer.Text(DEF_DEVIL.Record.Key), RecordOf(DEF_DEVIL.Record.Key).Write());
    }

    /// <summary>
    /// A value edited in a record, and both of its proofs made again as the game makes them but with another key, in
    /// the .dat, in the .dat and the .bak, or in a .bak beside a .dat that holds nothing: the edit never loads.
    /// </summary>
    [Theory]
    [InlineData("gSave", "the .dat")]
    [InlineData("gSave", "the .dat and the .bak")]
    [InlineData("gSave", "the .bak beside an empty .dat")]
    [InlineData("gDevilSave", "the .dat and the .bak")]
    public void AnEditWhoseProofsWereMadeWithoutTheKeyNeverLoads(string key, string where)
    {
        var record = RecordOf(key);
        // The gems, or the Devil World's best stage, raised and as long as before.
        int token = record.TokenNames().ToList().IndexOf(key == DEF.Record.Key ? nameof(DEF.gCash) : nameof(DEF_DEVIL.BEST_STAGE));
        DiskFault?[] faults = where switch
        {
            "the .dat" => [Edited(store.Newer, key, token)],
            "the .dat and the .bak" => [Edited(store.Newer, key, token), Edited(store.Older, key, token)],
            _ => [Of(new Cut(0)), Edited(store.Older, key, token)],
        };

        store.Judge(faults);

        Assert.NotEqual(Raised(store.Newer.Text(key)[..^1].Split('+')[token]), record.Write()[..^1].Split('+')[token]);
        Assert.NotEqual(Raised(store.Older.Text(key)[..^1].Split('+')[token]), record.Write()[..^1].Split('+')[token]);
    }

    private static SavedRecord RecordOf(string key) => key == DEF.Record.Key ? DEF.Record : DEF_DEVIL.Record;

    private static DiskFault Of(params Fault[] faults) => new(FaultKind.Several, [.. faults.OrderByDescending(fault => fault.Offset)]);

    /// <summary>The first byte after both records' texts: where the notes after them begin.</summary>
    private static int TextsEnd(StoreFile file) => MarkedStore.Keys.Max(key => file.Entry(key).End);

    /// <summary>A digit of the main record's proof where it stands the <paramref name="time"/>th time, at a block tag's place, or in its nonce for -1, made another.</summary>
    private static Flipped Digit(StoreFile file, int time, int block)
    {
        var proof = file.Proofs(DEF.Record.Key)[time];
        int at = block < 0 ? proof.Shape.Start + 3 : proof.Tags[block].Start + 5;
        byte made = file.Bytes[at] == (byte)'0' ? (byte)'1' : (byte)'0';
        return new(at, (byte)(file.Bytes[at] ^ made));
    }

    /// <summary>A number as long as the one given, all nines: more than any copy holds.</summary>
    private static string Raised(string number) => new('9', number.Length);

    /// <summary>
    /// The file with the token made <see cref="Raised"/> and each proof of the record written again for the edited
    /// text by the game's own writer, with a key that is not the store's: the proof is as long as before, so the edit
    /// is a change of bytes in place.
    /// </summary>
    private static DiskFault Edited(StoreFile file, string key, int token)
    {
        string[] tokens = file.Text(key)[..^1].Split('+');
        tokens[token] = Raised(tokens[token]);
        string text = string.Concat(tokens.Select(one => one + "+"));
        string proof = RecordProof.Write(text, RecordOf(key).Inspect(text).Lists, key, new Seal(Encoding.UTF8.GetBytes("not the store's key")), new StringBuilder());
        byte[] edited = [.. file.Bytes];
        Encoding.ASCII.GetBytes(text).CopyTo(edited, file.StartOf(key));
        foreach (var (shape, _) in file.Proofs(key)) Encoding.ASCII.GetBytes(proof).CopyTo(edited, shape.Start);
        return new(FaultKind.Several, [.. Enumerable.Range(0, edited.Length).Where(at => edited[at] != file.Bytes[at]).Reverse()
            .Select(at => (Fault)new Flipped(at, (byte)(edited[at] ^ file.Bytes[at])))]);
    }
}
