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

    /// <summary>Keeps an unreadable text under a spare key, out of reach of the next save, and tells the player.</summary>
    public void SetAside(string text)
    {
        int copy = 1;
        while (Host.Prefs.GetString(SpareKey(copy), fallback: text) != text) copy++;
        Host.Prefs.SetString(SpareKey(copy), text);
        Host.Prefs.Flush();
        Host.Phone.Notices.Enqueue(Notice.SaveUnreadable);
        DEF.DEBUG($"{key} is unreadable and was kept as {SpareKey(copy)}");
    }

    /// <summary>Where the first, second ... unreadable text is kept.</summary>
    public string SpareKey(int copy) => $"{key}.unreadable.{copy}";
}
