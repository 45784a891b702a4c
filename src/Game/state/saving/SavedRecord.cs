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

    /// <summary>The record of the present state. Main thread only.</summary>
    public string Write()
    {
        var cursor = RecordCursor.ForWriting(text);
        layout(cursor);
        return cursor.Written;
    }

    /// <summary>
    /// Puts a text that <see cref="Write"/> made into the preference store, with the number of its tokens, so that a
    /// record which comes back shorter is known for one cut short.
    /// </summary>
    public void Store(string written) => Host.Prefs.SetString(key, written, written.Count(letter => letter == '+'));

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
    /// How whole the text is. <paramref name="written"/> is the number of tokens that its writer wrote, when the store
    /// kept it: a record that holds fewer was cut short. A record without the number may end anywhere after its
    /// first block, as the records of older versions do.
    /// </summary>
    public RecordCheck Inspect(string text, int? written)
    {
        try
        {
            var cursor = RecordCursor.ForChecking(text);
            layout(cursor);
            if (cursor.TokenCount < written) return new RecordCheck(RecordForm.CutShort, cursor.OutOfRange);
            return new RecordCheck(cursor.OutOfRange.Count == 0 ? RecordForm.Whole : RecordForm.OutOfRange, cursor.OutOfRange);
        }
        catch (FormatException)
        {
            return new RecordCheck(RecordForm.Unreadable, []);
        }
    }

    /// <summary>Reads the text over the present state: all of it, or nothing when any token is bad or out of its range.</summary>
    public bool TryRead(string text, Action<string>? progress = null)
    {
        if (!IsRecord(text)) return false;
        layout(RecordCursor.ForReading(text, progress));
        return true;
    }

    /// <summary>
    /// Reads a text whose every token reads over the present state, as a load does where no copy is whole: each number
    /// out of its range repaired. Answers whether the text read; one with a bad token changes nothing.
    /// </summary>
    public bool ReadRepairing(string text)
    {
        if (Inspect(text, written: null).Form == RecordForm.Unreadable) return false;
        layout(RecordCursor.ForReading(text, progress: null));
        return true;
    }

    /// <summary>
    /// Loads the stored record over the present state. One that is damaged (a token that does not read, a number out of
    /// its range, fewer tokens than its writer wrote) gives way to the newest older version of the store whose record is
    /// whole, which is put back. The store as it stood is first kept in a file of its own, so that neither the text nor
    /// the copies that the next saves rotate away are lost. Only where no version is whole is the newest one that reads
    /// loaded with each number out of its range repaired, and stored so. Answers the text loaded, or null when none was:
    /// nothing stored, or nothing that reads.
    /// </summary>
    public string? Load(LoadReport report, Action<string>? progress = null)
    {
        string stored = Host.Prefs.GetString(key);
        if (stored.Length == 0 && !report.StoreLost) return null;
        var check = stored.Length == 0 ? new RecordCheck(RecordForm.Unreadable, []) : Inspect(stored, Host.Prefs.PiecesOf(key));
        if (check.Form == RecordForm.Whole)
        {
            layout(RecordCursor.ForReading(stored, progress));
            return stored;
        }

        string? kept = stored.Length > 0 ? Path.GetFileName(Host.Prefs.KeepAside()) : null;
        var readable = check.Form.Reads() ? new StoredText(stored, null, report.StoreFile) : (StoredText?)null;
        var (damage, cutShort) = (check.OutOfRange, check.Form == RecordForm.CutShort);
        bool held = stored.Length > 0;
        foreach (var older in Host.Prefs.OlderTexts(key))
        {
            if (older.Text.Length == 0) continue;
            held = true;
            var olderCheck = Inspect(older.Text, older.Pieces);
            if (olderCheck.Form == RecordForm.Whole)
            {
                Host.Prefs.Restore(key, older);
                layout(RecordCursor.ForReading(older.Text, progress));
                report.Restored(key, older.File, kept);
                DEF.DEBUG($"{key} is damaged, so the record of {older.File} was loaded; the store is kept as {kept}");
                return older.Text;
            }
            if (olderCheck.Form.Reads() && readable is null) (readable, damage, cutShort) = (older, olderCheck.OutOfRange, olderCheck.Form == RecordForm.CutShort);
        }

        // A store that no version of read, and no copy of which holds the record: there was none to lose.
        if (!held) return null;
        if (readable is not { } repairing)
        {
            report.Lost(key, kept);
            DEF.DEBUG($"{key} is damaged, and so is every copy; the store is kept as {kept}");
            return null;
        }
        layout(RecordCursor.ForReading(repairing.Text, progress));
        string repaired = Write();
        Store(repaired);
        report.Repaired(key, repairing.File, kept, damage, cutShort);
        DEF.DEBUG($"{key} holds {damage.Count} values out of their ranges and no copy is whole, so they were repaired: {string.Join(", ", damage.Select(field => field.Field))}");
        return repaired;
    }
}

public enum RecordForm
{
    Whole,

    /// <summary>Every token reads, but a number is out of its range.</summary>
    OutOfRange,

    /// <summary>
    /// Every token that is there reads, but there are fewer than its writer wrote. Where no copy is whole it is loaded as
    /// a record of an older version is, the fields past its end as a new game has them, rather than lost.
    /// </summary>
    CutShort,

    /// <summary>A token does not read, or the record ends inside its first block.</summary>
    Unreadable,
}

public static class RecordForms
{
    /// <summary>Whether a record of this form can be loaded where no copy is whole, its numbers out of range repaired.</summary>
    public static bool Reads(this RecordForm form) => form is RecordForm.OutOfRange or RecordForm.CutShort;
}

/// <summary>What <see cref="SavedRecord.Inspect"/> found.</summary>
public sealed record RecordCheck(RecordForm Form, IReadOnlyList<OutOfRange> OutOfRange);
