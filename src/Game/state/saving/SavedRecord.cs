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

    /// <summary>
    /// Puts a text that <see cref="Write"/> made into the preference store, with the number of its tokens, so that a
    /// record which comes back shorter is known for one cut short, and with the size of this version's layout, so that
    /// a later version knows a record that ends where this layout ends for whole.
    /// </summary>
    public void Store(string written) => Host.Prefs.SetString(key, written, written.AsSpan().Count('+'), Shape);

    /// <summary>
    /// Puts a whole record that came from elsewhere (the server's copy) into the store, as its writer wrote it: however
    /// short the version that wrote it, the copy of the game that it replaces takes no precedence over it.
    /// </summary>
    public void StoreFetched(string fetched) =>
        Host.Prefs.SetString(key, fetched, fetched.AsSpan().Count('+'), Inspect(fetched, written: null).Reach);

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
    public bool IsRecord(string text) => Inspect(text, written: null).Form == RecordForm.Whole;

    /// <summary>
    /// How whole the text is, and how much of the game a load of it would lose. <paramref name="written"/> is the number
    /// of tokens that its writer wrote, and <paramref name="writerShape"/> the size of its writer's layout, when the
    /// store kept them: a record that holds fewer was cut short. A record without them may end anywhere after its first
    /// block, as the records of older versions do, unless <paramref name="olderReach"/>, how far along the layout the
    /// store's older copy of the game reaches, goes further: a newer save of one game never ends before an older one.
    /// A record that ends inside a token or has a token that does not read is cut there: the tokens before it read.
    /// </summary>
    public RecordCheck Inspect(string text, int? written, int? writerShape = null, int? olderReach = null)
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
        // A writer's layout longer than this version's is one of a later version, whose record this one reads in part.
        cut |= cursor.TextTokens < written
            || (writerShape is { } shapeWritten && reach < shapeWritten && reach < Shape)
            || (writerShape is null && reach < olderReach);
        // A token that does not read costs its one value, as one out of its range does.
        IReadOnlyList<OutOfRange> lost = cursor.Unreadable.Count == 0 ? cursor.OutOfRange : [.. cursor.OutOfRange, .. cursor.Unreadable];
        var form = readable == 0 || cursor.NumbersRead == 0 ? RecordForm.Unreadable
            : cut ? RecordForm.CutShort
            : lost.Count > 0 ? RecordForm.OutOfRange
            : RecordForm.Whole;
        if (form == RecordForm.Whole) return new RecordCheck(form, lost, readable, reach);
        int missing = cut && written is { } tokens ? Math.Max(0, tokens - readable)
            : cut || written is null ? Math.Max(0, Shape - reach) + cursor.ItemsMissing
            : 0;
        return new RecordCheck(form, lost, readable, reach, missing);
    }

    /// <summary>Reads the text over the present state: all of it, or nothing when any token is bad or out of its range.</summary>
    public bool TryRead(string text, Action<string>? progress = null)
    {
        if (!IsRecord(text)) return false;
        layout(RecordCursor.ForReading(text, progress));
        return true;
    }

    /// <summary>
    /// Reads a text over the present state as a load does where no copy is whole: as far as its last token that reads,
    /// each number out of its range repaired, every field after the end keeping its value. Answers whether any of it read.
    /// </summary>
    public bool ReadRepairing(string text)
    {
        var check = Inspect(text, written: null);
        if (check.Form == RecordForm.Unreadable) return false;
        layout(RecordCursor.ForReading(text, progress: null, check.Readable));
        return true;
    }

    /// <summary>
    /// Loads the stored record over the present state. One that is damaged (a token that does not read, a number out of
    /// its range, fewer tokens than its writer wrote or than the older copy of the game holds) gives way to the newest
    /// older version of the store whose record is whole, which is put back. Where no version is whole, each is weighed
    /// by what it would lose, the tokens that a cut left out and the values that go to a bound, and the one that loses
    /// least loads, the newest of those that lose as little: read as far as it reads, each number out of its range
    /// repaired, and stored so. Before anything is written, the store as it stood and the copy that the next writes
    /// would rotate away are each kept in a file of their own, so that no version that was not loaded is lost. Answers
    /// the text loaded, or null when none was: nothing stored, or nothing that reads.
    /// </summary>
    public string? Load(LoadReport report, Action<string>? progress = null)
    {
        string stored = Host.Prefs.GetString(key);
        if (IsNothingToLoad(report)) return null;
        int? written = Host.Prefs.PiecesOf(key), writerShape = Host.Prefs.ShapeOf(key);
        // Only a record whose writer did not say how long its layout is needs the older copy to tell a cut.
        int? olderReach = stored.Length > 0 && writerShape is null && Copy() is { } copy ? Inspect(copy.Text, copy.Pieces, copy.Shape).Reach : null;
        var check = stored.Length == 0 ? RecordCheck.Nothing : Inspect(stored, written, writerShape, olderReach);
        if (check.Form == RecordForm.Whole)
        {
            layout(RecordCursor.ForReading(stored, progress));
            return stored;
        }

        string? kept = stored.Length > 0 ? Path.GetFileName(Host.Prefs.KeepAside()) : null;
        List<(StoredText Text, RecordCheck Check)> candidates = [];
        if (stored.Length > 0) candidates.Add((new StoredText(stored, written, report.StoreFile, writerShape), check));
        foreach (var older in Host.Prefs.OlderTexts(key))
        {
            if (older.Text.Length == 0 || candidates.Any(candidate => candidate.Text.Text == older.Text)) continue;
            var olderCheck = Inspect(older.Text, older.Pieces, older.Shape);
            if (olderCheck.Form == RecordForm.Whole)
            {
                Host.Prefs.Restore(key, older);
                layout(RecordCursor.ForReading(older.Text, progress));
                report.Restored(key, older.File, kept);
                // The copy that the next writes rotate away holds a version of the game, unless it is the one loaded.
                if (older.File != CopyFile) report.KeptCopy(Host.Prefs.KeepCopyAside());
                DEF.DEBUG($"{key} is damaged, so the record of {older.File} was loaded; the store is kept as {kept}");
                return older.Text;
            }
            candidates.Add((older, olderCheck));
        }

        // A store that no version of read, and no copy of which holds the record: there was none to lose.
        if (candidates.Count == 0) return null;
        var weighed = candidates.Where(candidate => candidate.Check.Form.Reads()).ToList();
        if (weighed.Count == 0)
        {
            report.Lost(key, kept);
            report.KeptCopy(Host.Prefs.KeepCopyAside());
            DEF.DEBUG($"{key} is damaged, and so is every copy; the store is kept as {kept}");
            return null;
        }
        // MinBy takes the first of those that lose as little, and the candidates come newest first.
        var (chosen, chosenCheck) = weighed.MinBy(candidate => candidate.Check.Loss);
        layout(RecordCursor.ForReading(chosen.Text, progress, chosenCheck.Readable));
        report.Repaired(key, chosen.File, kept, chosenCheck);
        // Even the copy that loads is kept as it was: a value that went to its bound may yet be one that a bound wrongs.
        report.KeptCopy(Host.Prefs.KeepCopyAside());
        string repaired = Write();
        Store(repaired);
        DEF.DEBUG($"{key}: no copy is whole, so {chosen.File} was loaded, which loses {chosenCheck.Missing} tokens to a cut and "
            + $"{chosenCheck.OutOfRange.Count} values to their bounds: {string.Join(", ", chosenCheck.OutOfRange.Select(field => field.Field))}");
        return repaired;
    }

    /// <summary>
    /// Whether the store holds no record to load: none was ever saved, or a reset left it empty. The game never takes
    /// the key away, so a store without it whose older version still holds a record has lost it, and that version loads.
    /// </summary>
    public bool IsNothingToLoad(LoadReport report) =>
        Host.Prefs.GetString(key).Length == 0 && !report.StoreLost
        && (Host.Prefs.HasKey(key) || !Host.Prefs.OlderTexts(key).Any(older => older.Text.Length > 0));

    /// <summary>The store's copy of the record from the write before the last, while the next write has not replaced it.</summary>
    private StoredText? Copy() =>
        Host.Prefs.OlderTexts(key).Take(1).FirstOrDefault(older => older.File == CopyFile) is { Text.Length: > 0 } copy ? copy : null;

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
        stored is { Text.Length: > 0 } text && Inspect(text.Text, text.Pieces, text.Shape) is { Form: not RecordForm.Unreadable } check ? check.Loss : null;
}

public enum RecordForm
{
    Whole,

    /// <summary>Every token reads, but a number is out of its range.</summary>
    OutOfRange,

    /// <summary>
    /// The record ends before its writer's end: fewer tokens than it wrote, a record shorter than the older copy of the
    /// same game, one cut inside a token or inside its first block, or a token that does not read. Where no copy is
    /// whole it is read as far as its last token that reads, the fields past it as a new game has them, rather than lost.
    /// </summary>
    CutShort,

    /// <summary>Not even the first token reads.</summary>
    Unreadable,
}

public static class RecordForms
{
    /// <summary>Whether a record of this form can be loaded where no copy is whole, its numbers out of range repaired.</summary>
    public static bool Reads(this RecordForm form) => form is RecordForm.OutOfRange or RecordForm.CutShort;
}

/// <summary>What <see cref="SavedRecord.Inspect"/> found.</summary>
/// <param name="Readable">How many tokens read, from the first: a load reads no further.</param>
/// <param name="Reach">How far along the layout those tokens reach, leaving out the items of its lists.</param>
/// <param name="Missing">How many tokens a load of a record that is not whole would lack, against what its writer wrote or, where it did not say, a whole record of this version.</param>
public sealed record RecordCheck(RecordForm Form, IReadOnlyList<OutOfRange> OutOfRange, int Readable = 0, int Reach = 0, int Missing = 0)
{
    public static readonly RecordCheck Nothing = new(RecordForm.Unreadable, []);

    /// <summary>What a load would lose: each token left out, and each value taken to a bound or kept at the new game's.</summary>
    public int Loss => Missing + OutOfRange.Count;
}
