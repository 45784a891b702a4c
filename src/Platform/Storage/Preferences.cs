using System.Text;

namespace Tallowmere.Platform;

/// <summary>The preference store: texts by key, kept in memory and written on request or soon after a change. Main thread only.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.dat";

    private const int UnixNoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private static readonly TimeSpan FlushDelay = TimeSpan.FromSeconds(4);

    private readonly Dictionary<string, string> values;

    /// <summary>What a write on the worker reads while the main thread goes on changing <see cref="values"/>; refilled for each.</summary>
    private readonly Dictionary<string, string> snapshot = [];
    private readonly GuardedFile file;
    private readonly PhoneOptions options;
    private readonly Action<Told> tell;
    private Task backgroundWrite = Task.CompletedTask;
    private DateTimeOffset? changedAt;
    private bool failing;
    private bool closed;
    private bool dueNow;

    /// <summary>Where <see cref="KeepAside"/> put the table, until the game changes it.</summary>
    private string? keptAs;

    internal Preferences(string fileName, PhoneOptions options, string[] integrityKeys, Action<Told> tell)
    {
        this.options = options;
        this.tell = tell;
        byte[] key = Encoding.UTF8.GetBytes(string.Concat(integrityKeys));
        bool obstacle = false, toldOfObstacle = false;
        file = new GuardedFile(Path.Combine(options.ProfileFolder, fileName), key, durable: !options.Simulated, obstacleMoved: () =>
        {
            obstacle = true;
            if (!toldOfObstacle) tell(Notice.SaveObstacleMoved);
            toldOfObstacle = true;
        });
        var stored = file.Read(out bool damaged);
        values = stored ?? [];
        // A folder in the way of the newest version is no damage: the copy is what the last save wrote.
        if (damaged && !obstacle) tell(stored is null ? Notice.SaveUnreadable : Notice.SaveRestoredFromCopy);
        if (damaged || obstacle) MarkChanged();
        dueNow = obstacle;
    }

    internal IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        if (values.TryGetValue(key, out string? old) && old == value) return;
        values[key] = value;
        keptAs = null;
        MarkChanged();
    }

    public void DeleteKey(string key)
    {
        if (!values.Remove(key)) return;
        keptAs = null;
        MarkChanged();
    }

    /// <summary>
    /// The text under <paramref name="key"/> in each older version of the store that is still on the disk and passes its
    /// check, newest first: the copy that the last write left, then the versions kept aside. A version without the key
    /// gives nothing.
    /// </summary>
    public IEnumerable<string> OlderTexts(string key)
    {
        backgroundWrite.Wait();
        foreach (var version in file.OlderVersions())
            if (version.TryGetValue(key, out string? text)) yield return text;
    }

    /// <summary>
    /// Keeps the store as it stands in a file of its own beside it, before anything is written over it, and answers the
    /// file's path. Asked again before the store changes, it answers the same file.
    /// </summary>
    public string KeepAside()
    {
        backgroundWrite.Wait();
        return keptAs ??= file.KeepAside(values);
    }

    /// <summary>Puts back the text of an older version. The file that <see cref="KeepAside"/> made goes on keeping what it replaced.</summary>
    public void Restore(string key, string text)
    {
        values[key] = text;
        MarkChanged();
    }

    /// <summary>Writes every change to the disk before it returns. On failure the player is told and the write is retried.</summary>
    public bool Flush()
    {
        backgroundWrite.Wait();
        if (closed || (changedAt is null && !failing)) return !failing;
        changedAt = null;
        Write(values);
        return !failing;
    }

    /// <summary>Has the changes written at the next frame, on a worker, rather than after the usual delay.</summary>
    public void FlushSoon() => dueNow = true;

    internal void FlushIfDue()
    {
        if (!backgroundWrite.IsCompleted) return;
        if (failing) MarkChanged();
        // Duration(): a clock that was set back must not put the write off.
        if (changedAt is not { } since || (!dueNow && (options.Clock.GetUtcNow() - since).Duration() < FlushDelay)) return;

        changedAt = null;
        dueNow = false;
        snapshot.Clear();
        foreach (var (key, value) in values) snapshot[key] = value;
        if (options.Simulated) Write(snapshot);
        else backgroundWrite = Task.Run(() => Write(snapshot));
    }

    internal void Close()
    {
        Flush();
        closed = true;
    }

    /// <summary>The system's message, with the files named as the player sees them in the profile folder.</summary>
    private string Reason(Exception error) =>
        error.Message.Replace(Path.TrimEndingDirectorySeparator(options.ProfileFolder) + Path.DirectorySeparatorChar, "", StringComparison.Ordinal);

    private void MarkChanged() => changedAt ??= options.Clock.GetUtcNow();

    private void Write(Dictionary<string, string> snapshot)
    {
        try
        {
            file.Write(snapshot);
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing) tell(error.HResult is UnixNoSpace or WindowsDiskFull ? Notice.DiskFull : new Told(Notice.SaveFailed, Reason(error)));
            failing = true;
        }
    }
}
