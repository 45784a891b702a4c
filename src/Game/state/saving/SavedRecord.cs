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

    /// <summary>The field that each token of the present record holds, by position, for reports on a damaged one.</summary>
    public IReadOnlyList<string> TokenNames()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength), naming: true);
        layout(cursor);
        return cursor.Names;
    }

    /// <summary>Whether <see cref="TryRead"/> would accept the text. Changes nothing.</summary>
    public bool IsRecord(string text)
    {
        try
        {
            layout(RecordCursor.ForChecking(text));
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Reads the text over the present state: all of it, or nothing when any token is bad.</summary>
    public bool TryRead(string text, Action<string>? progress = null)
    {
        if (!IsRecord(text)) return false;
        layout(RecordCursor.ForReading(text, progress));
        return true;
    }

    /// <summary>
    /// Finds what to load in place of a stored text that does not read: the newest older version of the store whose text
    /// reads, which is put back. The store as it stood is first kept in a file of its own, so that neither the text nor
    /// the copies that the next saves rotate away are lost, and the player is told. Null when no version reads.
    /// </summary>
    public string? Recover()
    {
        string kept = Host.Prefs.KeepAside();
        if (Host.Prefs.OlderTexts(key).FirstOrDefault(older => older.Length > 0 && IsRecord(older)) is not { } older)
        {
            Tell(new Told(Notice.SaveUnreadable, Path.GetFileName(kept)));
            DEF.DEBUG($"{key} is unreadable, and so is every copy; the store is kept as {kept}");
            return null;
        }
        Host.Prefs.Restore(key, older);
        Tell(Notice.SaveRestoredFromCopy);
        DEF.DEBUG($"{key} is unreadable, so an older copy was loaded; the store is kept as {kept}");
        return older;
    }

    /// <summary>Both records may fall back at one start, and the player hears of each kind of trouble once.</summary>
    private static void Tell(Told told)
    {
        if (!Host.Phone.Notices.Contains(told)) Host.Phone.Notices.Enqueue(told);
    }
}
