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
    public StoredText? Get(string key) => TextIn(values, key, file.ReadFrom ?? FileName, file.ReadPlace, signed: true);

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
            && !values.ContainsKey(key + FormerShapeMark)) return;
        values[key] = text.Text;
        Beside(PiecesKey(key), pieces);
        Beside(FetchedKey(key), fetched);
        Beside(ProofKey(key), text.Proof);
        // What an earlier version wrote of the writer's layout no longer tells anything.
        values.Remove(key + FormerShapeMark);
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
        bool besides = values.Remove(PiecesKey(key)) | values.Remove(FetchedKey(key)) | values.Remove(ProofKey(key)) | values.Remove(key + FormerShapeMark);
        if (!values.Remove(key) && !besides) return;
        keptAs = null;
        MarkChanged();
    }

    private const string FormerShapeMark = "#shape";

    private static string PiecesKey(string key) => key + "#pieces";

    private static string FetchedKey(string key) => key + "#fetched";

    private static string ProofKey(string key) => key + "#blocks";

    /// <summary>
    /// The text under the key in a version of the store, with what its writer said of it. In a version that failed its
    /// hash, a name with one wrong letter still finds its text; and where a text's name is lost whole while its proof
    /// stands, the one text whose name is no name of ours stands in, for the proof alone to vouch for.
    /// </summary>
    private static StoredText? TextIn(Dictionary<string, string> table, string key, string file, StorePlace place, bool signed)
    {
        string? proof = Entry(table, ProofKey(key), signed);
        bool nameLost = false;
        string? text = Entry(table, key, signed);
        if (text is null && !signed && proof is not null)
        {
            text = Unnamed(table);
            nameLost = text is not null;
        }
        if (text is null) return null;
        // As written: each of the text and its notes under its own name, with no mark around it damaged.
        bool Exact(string name) => table.ContainsKey(name) && !table.ContainsKey(name + DamagedTable.MarksHitMark) && !table.ContainsKey(name + DamagedTable.CutMark);
        bool exact = signed || (Exact(key) && Exact(PiecesKey(key)) && Exact(ProofKey(key)));
        return new StoredText(text, Entry(table, PiecesKey(key), signed) is { } count && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int pieces) ? pieces : null,
            Entry(table, FetchedKey(key), signed) is not null, Path.GetFileName(file), File.Exists(file) ? File.GetLastWriteTimeUtc(file) : null,
            table.ContainsKey(key + DamagedTable.CutMark), proof, place, signed, nameLost, exact);
    }

    /// <summary>The one text of a damaged table whose name holds a byte that no name of ours holds, or null where there is none or more than one.</summary>
    private static string? Unnamed(Dictionary<string, string> table)
    {
        string? found = null;
        foreach (var (name, text) in table)
        {
            if (name.Length > 0 && name.All(letter => letter is > ' ' and < '\x7f')) continue;
            if (found is not null) return null;
            found = text;
        }
        return found;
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
        foreach (var (version, from, place, signed) in file.Candidates())
            if (TextIn(version, key, from, place, signed) is { } text) yield return text;
    }

    /// <summary>
    /// The tables kept aside beside the store, newest first, each with the file that holds it: those that
    /// <see cref="KeepAside"/> and <see cref="KeepCopyAside"/> made and those that failed their check at an open.
    /// </summary>
    public IReadOnlyList<KeptVersion> KeptVersions()
    {
        backgroundWrite.Wait();
        return [.. file.KeptVersions().Select(version => new KeptVersion(Path.GetFileName(version.File), key => TextIn(version.Values, key, version.File, StorePlace.Aside, version.Signed)))];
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

/// <summary>A text of the store, or of an older version of it, with what its writer said of it.</summary>
/// <param name="Pieces">How many pieces its writer made of it, if it said.</param>
/// <param name="Fetched">Whether it was fetched whole from elsewhere to replace what the store held.</param>
/// <param name="File">The name of the file that holds the version, in the profile folder.</param>
/// <param name="Written">When that file was last written, where it is on the disk.</param>
/// <param name="Cut">Whether the file ends inside the text, so that the text is known to be cut short wherever it ends.</param>
/// <param name="Proof">What its writer kept beside it to prove its parts by, if anything.</param>
/// <param name="Place">Where the file that holds it stands among the store's files, which tells how new it is.</param>
/// <param name="Signed">Whether that file passed its hash, so that the text is as its writer wrote it.</param>
/// <param name="NameLost">Whether the text's name was lost in the file, so that only its proof can tell it for this text.</param>
/// <param name="Exact">Whether the text, its proof and its count of pieces each stand under their own names with the marks around them as written: a file that failed its hash may still hold them so.</param>
public readonly record struct StoredText(string Text, int? Pieces = null, bool Fetched = false, string File = "", DateTime? Written = null, bool Cut = false,
    string? Proof = null, StorePlace Place = StorePlace.Newest, bool Signed = true, bool NameLost = false, bool Exact = true);

/// <summary>A table kept aside beside the store.</summary>
/// <param name="File">The name of its file, in the profile folder.</param>
/// <param name="Text">The text under a key, with what its writer said of it, or null when the table has none.</param>
public sealed record KeptVersion(string File, Func<string, StoredText?> Text);

/// <summary>What was wrong with the store's file as it was opened.</summary>
/// <param name="ReadFrom">The name of the file whose version was read, or null when none read.</param>
/// <param name="SetAside">The names of the files that failed their check and were kept under a new name.</param>
public sealed record StoreDamage(string? ReadFrom, IReadOnlyList<string> SetAside);
