using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// A saved record: a text of tokens, each closed by "+", whose meaning is their position. The
/// <paramref name="layout"/> names the fields once, in their order, and serves for writing, checking and reading.
/// </summary>
/// <param name="key">Where the preference store keeps the record.</param>
public sealed class SavedRecord(string key, Action<RecordCursor> layout)
{
    private const int UsualLength = 20_000;

    /// <summary>Kept from one save to the next, at the size of the longest record so far, so that a save builds its text in place.</summary>
    private readonly StringBuilder text = new(UsualLength);

    public string Key => key;

    /// <summary>How many tokens of its layout a whole record of this version holds, besides the items of its lists.</summary>
    private int? shape;

    /// <summary>The record of the present state. Main thread only.</summary>
    public string Write()
    {
        var cursor = RecordCursor.ForWriting(text);
        layout(cursor);
        shape = cursor.FieldCount;
        return cursor.Written;
    }

    /// <summary>How many tokens of its layout a whole record of this version holds, besides the items of its lists.</summary>
    public int Shape => shape ??= CountShape();

    private int CountShape()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength));
        layout(cursor);
        return cursor.FieldCount;
    }

    /// <summary>Puts a text that <see cref="Write"/> made into the preference store, with the number of its tokens, so that a record which comes back shorter is known for one cut short.</summary>
    public void Store(string written) => Host.Prefs.Put(key, new StoredText(written, written.AsSpan().Count('+')));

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
    public RecordCheck Inspect(string text, int? pieces = null)
    {
        var cursor = RecordCursor.ForChecking(text);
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
            cursor = RecordCursor.ForSalvaging(text, readable);
            layout(cursor);
        }
        int reach = cursor.FieldCount;
        cut |= cursor.ItemsMissing > 0 || cursor.TextTokens < pieces;
        // A token that does not read costs its one value, as one out of its bound does; a record of which no number reads holds nothing of a game.
        IReadOnlyList<OutOfRange> lost = cursor.Unreadable.Count == 0 ? cursor.OutOfRange : [.. cursor.OutOfRange, .. cursor.Unreadable];
        return new RecordCheck(cursor.NumbersRead == 0 ? 0 : readable, reach, Math.Max(0, Shape - reach) + cursor.ItemsMissing, lost, cut);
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
    /// Loads the stored record over the present state, by a few rules. Each copy of the record (the store's, the one
    /// that the last write left, those kept aside) is weighed by what a load of it would lose (<see cref="Inspect"/>).
    /// The store's loads as it stands when it loses nothing, or when it is sound as far as it goes and no copy reaches
    /// further along the layout (a record of an older version), or when it was fetched to replace the game. Else the
    /// copy that loses least loads, the newest of those that lose as little: read as far as it reads, each value that
    /// does not fit repaired, and stored so. Before anything is written, the store as it stood and the copy that the
    /// next writes would rotate away are each kept in a file of their own, so that no copy that was not loaded is lost.
    /// <paramref name="opening"/> hears the stored text once there is anything to load.
    /// </summary>
    public Loading Load(LoadReport report, Action<string>? progress = null, Action<string>? opening = null)
    {
        var stored = Host.Prefs.Get(key);
        if (stored is { Text.Length: 0 }) return new Loading(LoadOutcome.Emptied);
        List<Candidate> copies = stored is { } text ? [Weigh(text)] : [];
        // The store's file that failed its hash at this open is newer than the copy that the store read instead.
        string? newer = report.NewerThanStore;
        if (newer is null && copies is [{ Check: { Loss: 0, Cut: false } } store])
        {
            opening?.Invoke(store.Stored.Text);
            return Read(store, progress);
        }

        // The game never takes a record's key out of the store, so a store that lacks it while a copy holds one has lost it.
        foreach (var older in Host.Prefs.OlderTexts(key))
            if (older.Text.Length > 0 && !copies.Any(copy => copy.Stored.Text == older.Text)) copies.Add(Weigh(older));
        if (copies.Count == 0) return new Loading(LoadOutcome.Nothing);
        opening?.Invoke(stored?.Text ?? "");
        var storeCopy = stored is null ? null : copies[0];
        if (copies.FindIndex(copy => copy.Stored.File == newer) is > 0 and int at)
        {
            var first = copies[at];
            copies.RemoveAt(at);
            copies.Insert(0, first);
        }

        int furthest = copies.Max(copy => copy.Check.Reach);
        bool Whole(Candidate copy) => copy.Check.IsSound && (copy.Check.Reach == furthest || copy.Stored.Fetched);
        if (storeCopy is not null && Whole(storeCopy) && (copies[0] == storeCopy || !Whole(copies[0])))
        {
            // A fetched record shorter than the game it replaced: that game stays in a file of its own.
            if (storeCopy.Check.Reach < furthest) report.KeptCopy(Host.Prefs.KeepCopyAside());
            return Read(storeCopy, progress);
        }

        string? kept = stored is not null ? Path.GetFileName(Host.Prefs.KeepAside()) : null;
        // MinBy takes the first of those that lose as little, and the copies come newest first.
        var chosen = copies.Where(copy => copy.Check.Readable > 0).MinBy(copy => copy.Check.Loss);
        // The copy that the next writes rotate away holds a version of the game, unless it is the one loaded, whole.
        string? copyKept = chosen is null || chosen.Stored.File != CopyFile || !Whole(chosen) ? Host.Prefs.KeepCopyAside() : null;
        if (chosen is null)
        {
            report.Lost(key, kept);
            report.KeptCopy(copyKept);
            return new Loading(LoadOutcome.Lost);
        }
        layout(RecordCursor.ForReading(chosen.Stored.Text, progress, chosen.Check.Readable));
        var fared = Whole(chosen) ? Fared.Restored : chosen.Check.Cut || chosen.Check.Reach < furthest ? Fared.CutShort : Fared.Repaired;
        report.Loaded(key, chosen.Stored.File, kept, fared, chosen.Check);
        report.KeptCopy(copyKept);
        string loaded = Write();
        Store(loaded);
        return new Loading(LoadOutcome.Loaded, loaded);
    }

    private Loading Read(Candidate copy, Action<string>? progress)
    {
        layout(RecordCursor.ForReading(copy.Stored.Text, progress));
        return new Loading(LoadOutcome.Loaded, copy.Stored.Text);
    }

    private Candidate Weigh(StoredText stored) => new(stored, Inspect(stored.Text, stored.Pieces));

    private sealed record Candidate(StoredText Stored, RecordCheck Check);

    private const string CopyFile = Preferences.FileName + ".bak";

    /// <summary>
    /// Bounds the files kept aside beside the store to the newest <paramref name="most"/>, and an older one goes only
    /// where the files that stay hold each of its records as whole: the one file that holds the most of a game is
    /// never removed, however old.
    /// </summary>
    public static void BoundKeptFiles(IReadOnlyList<SavedRecord> records, int most)
    {
        var files = Host.Prefs.KeptVersions();
        if (files.Count <= most) return;
        var losses = files.Select(file => records.Select(record => record.LossOf(file.Text(record.Key))).ToArray()).ToList();
        var staying = Enumerable.Range(0, files.Count).ToHashSet();
        for (int old = files.Count - 1; old >= most; old--)
        {
            bool heldElsewhere = Enumerable.Range(0, records.Count)
                .All(record => losses[old][record] is not { } loss || staying.Any(other => other != old && losses[other][record] <= loss));
            if (!heldElsewhere) continue;
            Host.Prefs.RemoveKept(files[old].File);
            staying.Remove(old);
        }
    }

    /// <summary>What a load of the text would lose, or null when none of it reads.</summary>
    private int? LossOf(StoredText? stored) =>
        stored is { Text.Length: > 0 } text && Inspect(text.Text, text.Pieces) is { Readable: > 0 } check ? check.Loss : null;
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
    /// <summary>What a load would lose: each field past the record's end, and each value that does not fit.</summary>
    public int Loss => Missing + Repaired.Count;

    /// <summary>Whether all that the record holds reads as it stands: it was not cut, and every value fits. It may still end early, as an older version's does.</summary>
    public bool IsSound => Readable > 0 && !Cut && Repaired.Count == 0;
}
