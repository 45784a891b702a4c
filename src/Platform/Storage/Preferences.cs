using System.Globalization;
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

    /// <summary>Where <see cref="KeepCopyAside"/> put the copy, until a write replaces it.</summary>
    private string? copyKeptAs;

    internal Preferences(string fileName, PhoneOptions options, string[] integrityKeys, Action<Told> tell)
    {
        this.options = options;
        this.tell = tell;
        byte[] key = Encoding.UTF8.GetBytes(string.Concat(integrityKeys));
        Seal = new Seal(key);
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
        if (damaged && !obstacle) damageAtOpen = new StoreDamage(file.ReadFrom is { } from ? Path.GetFileName(from) : null, [.. file.SetAside.Select(Path.GetFileName)!]);
        if (damaged || obstacle) MarkChanged();
        dueNow = obstacle;
    }

    private StoreDamage? damageAtOpen;

    /// <summary>Makes the tags that prove a stored text's parts, with the store's key, which it never hands out.</summary>
    public Seal Seal { get; }

    /// <summary>
    /// What was wrong with the store when it was opened, once: the game tells the player of it together with what it
    /// finds in the texts, in one notice. Null when nothing was, or when it has been taken.
    /// </summary>
    public StoreDamage? TakeDamageAtOpen()
    {
        var damage = damageAtOpen;
        damageAtOpen = null;
        return damage;
    }

    internal IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value) => Put(key, new StoredText(value));

    /// <summary>The text under the key with what its writer said of it, or null when the store has no such key.</summary>
    /// <remarks>The store's own texts are as a writer put them: the file that they came from passed its hash, or the game put them there.</remarks>
    public StoredText? Get(string key) => TextIn(new StoreVersion(values, null, file.ReadFrom ?? FileName, file.ReadPlace), key);

    /// <summary>
    /// Stores a text with what its writer says of it, each under a key of its own beside the text, which a store of an
    /// older version lacks and a reader that knows nothing of it passes over: the number of pieces that it made of the
    /// text, so that a text which comes back with fewer is known for one cut short, whether it was fetched whole from
    /// elsewhere to replace what the store held, and the writer's proof of the text's parts, by which a reader finds
    /// them again in a damaged file.
    /// </summary>
    public void Put(string key, StoredText text)
    {
        string? pieces = text.Pieces?.ToString(CultureInfo.InvariantCulture), fetched = text.Fetched ? "1" : null;
        if (values.TryGetValue(key, out string? old) && old == text.Text && values.GetValueOrDefault(PiecesKey(key)) == pieces
            && values.GetValueOrDefault(FetchedKey(key)) == fetched && values.GetValueOrDefault(ProofKey(key)) == text.Proof
            && !FormerNotes.Any(note => values.ContainsKey(key + note))) return;
        values[key] = text.Text;
        Beside(PiecesKey(key), pieces);
        Beside(FetchedKey(key), fetched);
        Beside(ProofKey(key), text.Proof);
        // What an earlier version wrote beside the text no longer tells anything.
        foreach (string note in FormerNotes) values.Remove(key + note);
        keptAs = null;
        MarkChanged();

        void Beside(string name, string? value)
        {
            if (value is null) values.Remove(name);
            else values[name] = value;
        }
    }

    public void DeleteKey(string key)
    {
        bool besides = values.Remove(PiecesKey(key)) | values.Remove(FetchedKey(key)) | values.Remove(ProofKey(key));
        foreach (string note in FormerNotes) besides |= values.Remove(key + note);
        if (!values.Remove(key) && !besides) return;
        keptAs = null;
        MarkChanged();
    }

    /// <summary>
    /// What earlier versions wrote beside a text: the length of the writer's layout, and checks of the text's blocks
    /// made without the key, which anyone could make again, so that no reader trusts them.
    /// </summary>
    private static readonly string[] FormerNotes = ["#shape", "#blocks"];

    /// <summary>The note beside a text of how many pieces its writer made of it.</summary>
    public const string PiecesNote = "#pieces";

    /// <summary>The note beside a text that it was fetched whole from elsewhere.</summary>
    public const string FetchedNote = "#fetched";

    /// <summary>The note beside a text of its writer's proof of its parts, by tags of the <see cref="Seal"/>.</summary>
    public const string ProofNote = "#proof";

    private static string PiecesKey(string key) => key + PiecesNote;

    private static string FetchedKey(string key) => key + FetchedNote;

    private static string ProofKey(string key) => key + ProofNote;

    /// <summary>
    /// The text under the key in a version of the store, with what its writer said of it. In a version that failed its
    /// hash, a name with one wrong letter still finds its text, and every entry of the version comes with it, for a
    /// reader that finds its text by what proves it wherever its name went: such a version gives a text even where no
    /// entry bears the key's name.
    /// </summary>
    private static StoredText? TextIn(StoreVersion version, string key)
    {
        var table = version.Values;
        bool signed = version.Signed;
        string? text = Entry(table, key, signed);
        if (text is null && (signed || version.Entries!.Count == 0)) return null;
        // The file ends inside the text under the key's name.
        bool cut = !signed && text is not null && version.Entries![^1] is { Cut: true } last && last.Text == text;
        int? pieces = Entry(table, PiecesKey(key), signed) is { } count && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int counted) ? counted : null;
        return new StoredText(text ?? "", pieces, Entry(table, FetchedKey(key), signed) is not null, signed ? Entry(table, ProofKey(key), signed) : null)
        {
            State = signed ? TextState.Signed : cut ? TextState.Cut : TextState.Damaged,
            Place = version.Place,
            File = Path.GetFileName(version.File),
            Written = File.Exists(version.File) ? File.GetLastWriteTimeUtc(version.File) : null,
            Entries = version.Entries ?? [],
        };
    }

    /// <summary>The text under the name, or, in a version whose file was damaged, under the one name that differs from it in a single letter: a wrong byte in a name costs no text.</summary>
    private static string? Entry(Dictionary<string, string> table, string name, bool signed)
    {
        if (table.TryGetValue(name, out string? text)) return text;
        if (signed) return null;
        string? near = null;
        foreach (var (other, value) in table)
        {
            if (other.Length != name.Length || Differences(other, name) != 1) continue;
            if (near is not null) return null;
            near = value;
        }
        return near;
    }

    private static int Differences(string one, string other)
    {
        int count = 0;
        for (int i = 0; i < one.Length; i++)
            if (one[i] != other[i]) count++;
        return count;
    }

    /// <summary>
    /// The text under <paramref name="key"/> in each older version of the store that is still on the disk, newest
    /// first: the copy that the last write left, then the versions kept aside or set aside, those that failed their
    /// check but still read among them. A version without the key gives nothing.
    /// </summary>
    public IEnumerable<StoredText> OlderTexts(string key)
    {
        backgroundWrite.Wait();
        foreach (var version in file.Candidates())
            if (TextIn(version, key) is { } text) yield return text;
    }

    /// <summary>
    /// The tables kept aside beside the store, newest first, each with the file that holds it: those that
    /// <see cref="KeepAside"/> and <see cref="KeepCopyAside"/> made and those that failed their check at an open.
    /// </summary>
    public IReadOnlyList<KeptVersion> KeptVersions()
    {
        backgroundWrite.Wait();
        return [.. file.KeptVersions().Select(version => new KeptVersion(Path.GetFileName(version.File), key => TextIn(version with { Place = StorePlace.Aside }, key)))];
    }

    /// <summary>Deletes a file that <see cref="KeptVersions"/> named.</summary>
    public void RemoveKept(string name)
    {
        backgroundWrite.Wait();
        file.RemoveKept(name);
    }

    /// <summary>
    /// Keeps the copy that the last write left, as it is, in a file of its own beside the store, before the next write
    /// replaces it, and answers the file's name; null when there is no such copy. Asked again before that write, it
    /// answers the same file.
    /// </summary>
    public string? KeepCopyAside()
    {
        backgroundWrite.Wait();
        return copyKeptAs ??= file.KeepCopyAside() is { } kept ? Path.GetFileName(kept) : null;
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
            copyKeptAs = null;
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing) tell(error.HResult is UnixNoSpace or WindowsDiskFull ? Notice.DiskFull : new Told(Notice.SaveFailed, Reason(error)));
            failing = true;
        }
    }
}

/// <summary>A text of the store, or of an older version of it, with what its writer said of it and where it was found.</summary>
/// <param name="Pieces">How many pieces its writer made of it, if it said.</param>
/// <param name="Fetched">Whether it was fetched whole from elsewhere to replace what the store held.</param>
/// <param name="Proof">What its writer kept beside it to prove its parts by, if anything, in a file that passed its hash.</param>
public sealed record StoredText(string Text, int? Pieces = null, bool Fetched = false, string? Proof = null)
{
    /// <summary>Whether the file that holds it passed its hash; else whether it ends inside the text.</summary>
    public TextState State { get; init; }

    /// <summary>Where the file that holds it stands among the store's files, which tells how new it is.</summary>
    public StorePlace Place { get; init; } = StorePlace.Table;

    /// <summary>The name of the file that holds the version, in the profile folder.</summary>
    public string File { get; init; } = "";

    /// <summary>When that file was last written, where it is on the disk.</summary>
    public DateTime? Written { get; init; }

    /// <summary>
    /// For a file that failed its hash, every entry of its table as far as it reads, a name met twice among them, and
    /// the text that a lost start of the table ended inside, with no name: <see cref="Text"/> is only the one under the
    /// key's name, if any, and a reader may find the text by what proves it in any of them.
    /// </summary>
    public IReadOnlyList<TableEntry> Entries { get; init; } = [];
}

/// <summary>How far a stored text is as its writer wrote it, by the file that holds it.</summary>
public enum TextState
{
    /// <summary>The file passed its hash: the text is as its writer wrote it.</summary>
    Signed,

    /// <summary>The file failed its hash: any byte of it may be wrong.</summary>
    Damaged,

    /// <summary>The file failed its hash and ends inside the text.</summary>
    Cut,
}

/// <summary>A table kept aside beside the store.</summary>
/// <param name="File">The name of its file, in the profile folder.</param>
/// <param name="Text">The text under a key, with what its writer said of it, or null when the table has none.</param>
public sealed record KeptVersion(string File, Func<string, StoredText?> Text);

/// <summary>What was wrong with the store's file as it was opened.</summary>
/// <param name="ReadFrom">The name of the file whose version was read, or null when none read.</param>
/// <param name="SetAside">The names of the files that failed their check and were kept under a new name.</param>
public sealed record StoreDamage(string? ReadFrom, IReadOnlyList<string> SetAside);
