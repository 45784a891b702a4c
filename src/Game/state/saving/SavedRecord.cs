using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// A saved record: a text of tokens, each closed by "+", whose meaning is their position. The
/// <paramref name="layout"/> names the fields once, in their order, and serves for writing, checking and reading.
/// </summary>
/// <param name="key">Where the preference store keeps the record.</param>
/// <param name="saveCount">The field that counts the record's saves, as the layout names it: it tells which of two copies is the newer.</param>
public sealed class SavedRecord(string key, Action<RecordCursor> layout, string saveCount)
{
    private const int UsualLength = 20_000;

    /// <summary>Kept from one save to the next, at the size of the longest record so far, so that a save builds its text in place.</summary>
    private readonly StringBuilder text = new(UsualLength);

    public string Key => key;

    /// <summary>How many tokens of its layout a whole record of this version holds, besides the items of its lists.</summary>
    private int? shape;

    /// <summary>Kept from one save to the next, as <see cref="text"/> is, for the proof written beside the record.</summary>
    private readonly StringBuilder proof = new(2_048);

    /// <summary>The text that <see cref="Write"/> made last, and where its lists' counts stand, for the proof that <see cref="Store"/> writes beside it.</summary>
    private string? lastWritten;
    private readonly List<(int At, int Count)> lastLists = [];

    /// <summary>The record of the present state. Main thread only.</summary>
    public string Write()
    {
        var cursor = RecordCursor.ForWriting(text);
        layout(cursor);
        shape = cursor.FieldCount;
        lastWritten = cursor.Written;
        lastLists.Clear();
        lastLists.AddRange(cursor.Lists);
        return lastWritten;
    }

    /// <summary>How many tokens of its layout a whole record of this version holds, besides the items of its lists.</summary>
    public int Shape => shape ??= CountShape();

    private int CountShape()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength));
        layout(cursor);
        return cursor.FieldCount;
    }

    /// <summary>
    /// Puts a text that <see cref="Write"/> made into the preference store, with the number of its tokens, so that a
    /// record which comes back shorter is known for one cut short, and with its proof (<see cref="RecordProof"/>), by
    /// which a load finds its tokens again in a damaged file and tells them from an edit. The same text makes the same
    /// proof, so that a save that changed nothing writes nothing.
    /// </summary>
    public void Store(string written)
    {
        IReadOnlyList<(int At, int Count)> lists = ReferenceEquals(written, lastWritten) ? lastLists : Inspect(written).Lists;
        Host.Prefs.Put(key, new StoredText(written, written.AsSpan().Count('+'), Proof: RecordProof.Write(written, lists, key, Host.Prefs.Seal, proof)));
    }

    /// <summary>
    /// Puts a whole record that came from elsewhere (the server's copy) into the store, as its writer wrote it: however
    /// short the version that wrote it, the copy of the game that it replaces, which reaches further, does not make it
    /// one cut short.
    /// </summary>
    public void StoreFetched(string fetched) => Host.Prefs.Put(key, new StoredText(fetched, fetched.AsSpan().Count('+'), Fetched: true));

    /// <summary>The field that each token of the present record holds, by position, for reports on a damaged one.</summary>
    public IReadOnlyList<string> TokenNames()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength), naming: true);
        layout(cursor);
        return cursor.Names;
    }

    /// <summary>What each token of the present record may hold, by position: how its reader checks it.</summary>
    public IReadOnlyList<string> TokenPolicies()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength), naming: true);
        layout(cursor);
        return cursor.Policies;
    }

    /// <summary>Whether <see cref="TryRead"/> would accept the text: every token reads, and every number is within its range. Changes nothing.</summary>
    public bool IsRecord(string text) => Inspect(text).IsSound;

    /// <summary>
    /// How far the text reads, and what a load of it would lose: each field that the layout holds past where the record
    /// stops (whatever the record says of its own length), each item that a list's count promises and the record lacks,
    /// and each value that goes to its bound. It is cut short where it ends inside a token or a list, where the walk
    /// cannot follow the layout past a token, or where it holds fewer tokens than its writer said it wrote,
    /// <paramref name="pieces"/>; else it may end anywhere after its first block, as the records of older versions do.
    /// </summary>
    /// <param name="fileCut">Whether the file that holds the text is known to end inside it.</param>
    public RecordCheck Inspect(string text, int? pieces = null, bool fileCut = false)
    {
        var cursor = RecordCursor.ForChecking(text, saveCount);
        bool cut;
        int readable;
        try
        {
            layout(cursor);
            (cut, readable) = (cursor.CutInsideToken, cursor.TokenCount);
        }
        catch (FormatException)
        {
            // A sub-record's own reader throws after the cursor has taken its token.
            (cut, readable) = (true, cursor.FailedAt ?? Math.Max(0, cursor.TokenCount - 1));
        }
        if (cut)
        {
            cursor = RecordCursor.ForCheckingUpTo(text, readable, saveCount);
            layout(cursor);
        }
        int reach = cursor.FieldCount;
        cut |= fileCut || cursor.ItemsMissing > 0 || cursor.TextTokens < pieces;
        (int At, int Count)[] lists = [.. cursor.Lists];
        // A token that does not read costs its one value, as one out of its bound does; a record of which no number reads holds nothing of a game.
        IReadOnlyList<OutOfRange> lost = cursor.Unreadable.Count == 0 ? cursor.OutOfRange : [.. cursor.OutOfRange, .. cursor.Unreadable];
        return new RecordCheck(cursor.NumbersRead == 0 ? 0 : readable, reach, Math.Max(0, Shape - reach) + cursor.ItemsMissing, lost, cut)
        {
            SaveCount = cursor.SaveCount,
            Lists = lists,
        };
    }

    /// <summary>What a walk that checks finds in the tokens that a damaged copy proves, its count of saves among them; a token that it does not prove costs nothing.</summary>
    internal RecordCheck Survey(string?[] tokens)
    {
        var cursor = RecordCursor.ForSurveying(tokens, saveCount);
        try
        {
            layout(cursor);
        }
        catch (FormatException)
        {
            // A sub-record's own reader threw: what was read before it stands.
        }
        return new RecordCheck(tokens.Length, cursor.FieldCount, 0, [.. cursor.OutOfRange, .. cursor.Unreadable], Cut: true) { SaveCount = cursor.SaveCount, Lists = [.. cursor.Lists] };
    }

    /// <summary>Reads the text over the present state: all of it, or nothing when any token is bad or out of its range.</summary>
    public bool TryRead(string text, Action<string>? progress = null)
    {
        if (!IsRecord(text)) return false;
        layout(RecordCursor.ForReading(text, progress));
        return true;
    }

    /// <summary>
    /// Reads a text over the present state as a load does where no copy is whole: as far as it reads, each number out
    /// of its range repaired, every field after the end keeping its value. Answers whether any of it read.
    /// </summary>
    public bool ReadRepairing(string text)
    {
        var check = Inspect(text);
        if (check.Readable == 0) return false;
        layout(RecordCursor.ForReading(text, progress: null, check.Readable));
        return true;
    }

    /// <summary>
    /// Loads the stored record over the present state, one copy's game where one is whole, by a short ordered choice
    /// (<see cref="LoadNewest"/>), and stores what loaded with its proofs. Before anything is written, the store as it
    /// stood and the copy that the next writes would rotate away are each kept in a file of their own, so that no copy
    /// that was not loaded is lost. <paramref name="opening"/> hears the stored text once there is anything to load.
    /// </summary>
    public Loading Load(LoadReport report, Action<string>? progress = null, Action<string>? opening = null)
    {
        var stored = Host.Prefs.Get(key);
        if (stored is { Text.Length: 0 }) return new Loading(LoadOutcome.Emptied);
        // 1. The store's own record loads as it stands where its file is the newest, passed its hash, reads sound, and
        // no copy reaches further along the layout (a record of an older version may end early); or where it was
        // fetched to replace the game.
        if (stored is { State: TextState.Signed, Place: not StorePlace.Copy } own && Inspect(own.Text, own.Pieces) is { IsSound: true } sound
            && (sound.Reach >= Shape || own.Fetched || !Host.Prefs.OlderTexts(key).Any(older => Inspect(older.Text).Reach > sound.Reach)))
        {
            opening?.Invoke(own.Text);
            // A fetched record shorter than the game it replaced: that game stays in a file of its own.
            if (own.Fetched && Host.Prefs.OlderTexts(key).Any(older => older.Place == StorePlace.Copy && Inspect(older.Text).Reach > sound.Reach))
                report.KeptCopy(Host.Prefs.KeepCopyAside());
            layout(RecordCursor.ForReading(own.Text, progress));
            return new Loading(LoadOutcome.Loaded, own.Text);
        }

        // The game never takes a record's key out of the store, so a store that lacks it while a copy holds one has lost it.
        List<StoredText> texts = stored is { } found ? [found] : [];
        foreach (var older in Host.Prefs.OlderTexts(key))
            if ((older.Text.Length > 0 || older.Entries.Count > 0) && !texts.Any(other => other.Text == older.Text && other.State == older.State && other.Entries.Count == 0 && older.Entries.Count == 0))
                texts.Add(older);
        if (texts.Count == 0) return new Loading(LoadOutcome.Nothing);
        opening?.Invoke(stored?.Text ?? "");
        // 2. Every copy weighed, once, and ordered newest first.
        var weighed = texts.Select(text => CopyOfRecord.Of(text, this)).OfType<CopyOfRecord>().ToList();
        // A whole copy that ends where another reaches further is cut short, or of an older version: it holds less of the game.
        int furthest = weighed.Where(copy => copy.Stored.State == TextState.Signed).Select(copy => copy.Check.Reach).DefaultIfEmpty().Max();
        var copies = CopyOrder.NewestFirst(weighed.Select(copy => copy.IsWhole && copy.Check.Reach < furthest && !copy.Stored.Fetched ? copy.Short() : copy));

        // The store's own record, whole and the newest copy though its file was the copy of the table: it loads as it stands.
        if (copies.Count > 0 && copies[0] is { IsWhole: true, Check.IsSound: true } first && stored is { } storeText && first.Stored == storeText)
        {
            layout(RecordCursor.ForReading(first.Text, progress, first.Check.Readable));
            return new Loading(LoadOutcome.Loaded, first.Text);
        }
        string? kept = stored is not null ? Path.GetFileName(Host.Prefs.KeepAside()) : null;
        if (copies.Count == 0)
        {
            report.Lost(key, kept);
            report.KeptCopy(Host.Prefs.KeepCopyAside(), whole: false);
            return new Loading(LoadOutcome.Lost);
        }
        var (fared, from, losses, loadedWhole) = LoadNewest(copies, progress);
        report.Loaded(key, from.Stored.File, kept, keptWhole: copies.Any(copy => copy.Stored == stored && copy.IsWhole), fared, losses, loadedWhole);
        // The copy that the next writes rotate away holds a version of the game, unless it is the one loaded, whole.
        report.KeptCopy(loadedWhole && from.Stored.Place == StorePlace.Copy ? null : Host.Prefs.KeepCopyAside(),
            whole: copies.Any(copy => copy.Stored.Place == StorePlace.Copy) && copies.Where(copy => copy.Stored.Place == StorePlace.Copy).All(copy => copy.IsWhole));
        // 7. What loaded is stored with its proofs, so that the next start loads it as it stands.
        string loaded = Write();
        Store(loaded);
        return new Loading(LoadOutcome.Loaded, loaded);
    }

    /// <summary>
    /// The load's choice among the copies, newest first, each rule in its turn: 3. the newest loads as it is where it
    /// is whole; 4. else a whole copy one save behind it, nothing mixed in; 5. else, where any copy proves anything,
    /// the salvage in the newest proving copy's shape, each field from the newest copy that proves it; 6. else the
    /// newest as far as it reads. Answers how the record fared, which copy it came from, and what it lost.
    /// </summary>
    private (Fared, CopyOfRecord From, int Losses, bool Whole) LoadNewest(List<CopyOfRecord> copies, Action<string>? progress)
    {
        if (copies[0].IsWhole) return ReadWhole(copies[0], progress);
        if (copies.Count > 1 && copies[1].IsWhole && CopyOrder.OneSaveBehind(copies[0], copies[1])) return ReadWhole(copies[1], progress);
        if (copies.Any(copy => copy.Proves)) return ReadSalvage(Salvage.OfProven(copies));
        return ReadSalvage(Salvage.AsFarAsItReads(copies));
    }

    /// <summary>Reads a salvaged record; it is cut short where it ends before the layout does.</summary>
    private (Fared, CopyOfRecord, int, bool) ReadSalvage(Salvage salvage)
    {
        var cursor = RecordCursor.ForSalvage(salvage.Tokens, salvage.FromOlder);
        layout(cursor);
        var fared = cursor.FieldCount < Shape ? Fared.CutShort : salvage.Nones > 0 ? Fared.Repaired : Fared.Restored;
        return (fared, salvage.From, salvage.Nones, false);
    }

    /// <summary>Reads a whole copy as it stands; a value in it that does not fit its bound is put to it, and told.</summary>
    private (Fared, CopyOfRecord, int, bool) ReadWhole(CopyOfRecord copy, Action<string>? progress)
    {
        layout(RecordCursor.ForReading(copy.Text, progress, copy.Check.Readable));
        int repaired = copy.Check.Repaired.Count;
        return (repaired > 0 ? Fared.Repaired : Fared.Restored, copy, repaired, true);
    }

    /// <summary>Bounds the files kept aside beside the store; see <see cref="KeptFiles"/>.</summary>
    public static void BoundKeptFiles(IReadOnlyList<SavedRecord> records, int most) => KeptFiles.Bound(records, most);
}

/// <summary>What became of a load.</summary>
public enum LoadOutcome
{
    /// <summary>No record was ever saved: the store lacks it, and so does every copy.</summary>
    Nothing,

    /// <summary>A reset left the record empty.</summary>
    Emptied,

    /// <summary>A record was saved, and no copy of it reads.</summary>
    Lost,

    Loaded,
}

/// <param name="Text">The record loaded, as the store now holds it.</param>
public readonly record struct Loading(LoadOutcome Outcome, string Text = "");

/// <summary>What <see cref="SavedRecord.Inspect"/> found.</summary>
/// <param name="Readable">How many tokens read, from the first: a load reads no further.</param>
/// <param name="Reach">How far along the layout those tokens reach, leaving out the items of its lists.</param>
/// <param name="Missing">What the layout holds past the record's end: its fields past <paramref name="Reach"/>, and the items that a list's count promised.</param>
/// <param name="Repaired">The values that do not fit their bounds or do not read, each of which a load puts to the nearest value its bound admits.</param>
/// <param name="Cut">Whether the text shows that it was cut short: it ends inside a token or a list, it stops where the layout can no longer be followed, or it holds fewer tokens than its writer wrote.</param>
public sealed record RecordCheck(int Readable, int Reach, int Missing, IReadOnlyList<OutOfRange> Repaired, bool Cut)
{
    /// <summary>How many saves the record counts of itself, where that token reads: the higher, the newer the game.</summary>
    public long? SaveCount { get; init; }

    /// <summary>Where each list's count stands among the tokens, and how many items the walk found it to count.</summary>
    public IReadOnlyList<(int At, int Count)> Lists { get; init; } = [];

    /// <summary>What a load would lose: each field past the record's end, and each value that does not fit.</summary>
    public int Loss => Missing + Repaired.Count;

    /// <summary>Whether all that the record holds reads as it stands: it was not cut, and every value fits. It may still end early, as an older version's does.</summary>
    public bool IsSound => Readable > 0 && !Cut && Repaired.Count == 0;
}
