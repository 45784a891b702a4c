using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tallowmere.Platform;

/// <summary>Where a version of the store stands among its files, which tells how new it is.</summary>
public enum StorePlace
{
    /// <summary>A draft that a write finished but did not put in the table's place: newer than the table.</summary>
    Draft,

    /// <summary>The table, as the last write left it: the newest, unless a draft stands newer.</summary>
    Table,

    /// <summary>The copy that the last write left beside the table: one write older.</summary>
    Copy,

    /// <summary>A file kept aside, older still: its age is when it was written.</summary>
    Aside,
}

/// <summary>
/// A table of texts on disk: a line with its hash, then JSON. It is replaced atomically, the version before
/// stays beside it as ".bak", and a version that fails its hash is set aside rather than overwritten. Anything but a
/// plain file in the place of the table or its copy (a folder, a pipe, a link to a device) would stop every read or
/// write, so it is renamed and kept; whatever stands where a draft goes is cleared first.
/// </summary>
/// <param name="obstacleMoved">Hears of each such thing moved aside; it may be called on a worker.</param>
internal sealed class GuardedFile(string path, byte[] key, bool durable, Action? obstacleMoved = null)
{
    /// <summary>Some two hundred times the largest table that a game has written. A longer file is no table of ours, and is not read into memory.</summary>
    public const int MostBytes = 4 << 20;

    private const int HeaderLength = HMACSHA256.HashSizeInBytes * 2 + 1;
    private const string KeptMark = ".unreadable";
    private const string DamagedMark = ".damaged";
    private const char NoteMark = '#';

    /// <summary>
    /// Escapes only what JSON itself needs. The default also escapes what a web page must not meet, among it the "+" that
    /// closes every token of a saved record: that made three-quarters of the file escapes, and its writing slower.
    /// </summary>
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string copyPath = path + ".bak";
    private readonly string draftPath = path + ".tmp";

    /// <summary>The JSON of the last write, kept at its size for the next one. Only one write runs at a time.</summary>
    private readonly ArrayBufferWriter<byte> body = new();
    private readonly Lock writing = new();
    private Utf8JsonWriter? json;

    private string? readFrom;
    private readonly List<string> setAside = [];

    /// <summary>The place that each file set aside at this open had, the table's or its copy's, which its age keeps.</summary>
    private readonly Dictionary<string, StorePlace> setAsideFrom = [];

    /// <summary>
    /// The newest good version, or null when there is none. <paramref name="damaged"/> tells of a bad or lost one. A
    /// draft that passes its hash and was written after the table is the newest good version: a write that stopped
    /// between finishing the draft and putting it in the table's place left it.
    /// </summary>
    public Dictionary<string, string>? Read(out bool damaged)
    {
        MoveObstaclesAside();
        damaged = File.Exists(path) || File.Exists(copyPath);
        if (WholeDraft() is { } draft)
        {
            (readFrom, damaged) = (draftPath, false);
            return draft;
        }
        foreach (string file in (string[])[path, copyPath])
        {
            if (ReadOrSetAside(file) is not { } values) continue;
            (readFrom, damaged) = (file, file != path);
            return values;
        }
        return null;
    }

    /// <summary>The draft's table where it passes its hash and is newer than the table, or where the table is gone.</summary>
    private Dictionary<string, string>? WholeDraft()
    {
        if (ProfileEntry.Of(draftPath) != EntryKind.File) return null;
        if (File.Exists(path) && File.GetLastWriteTimeUtc(draftPath) < File.GetLastWriteTimeUtc(path)) return null;
        return ReadChecked(draftPath);
    }

    /// <summary>Which file of the store a path is, by its place: the draft, the table, its copy, or one kept aside.</summary>
    private StorePlace PlaceOf(string file) =>
        file == draftPath ? StorePlace.Draft : file == path ? StorePlace.Table : file == copyPath ? StorePlace.Copy
            : setAsideFrom.TryGetValue(file, out var place) ? place : StorePlace.Aside;

    /// <summary>Where the version that the last <see cref="Read"/> took stood: the draft, the table or its copy.</summary>
    public StorePlace ReadPlace => readFrom is null ? StorePlace.Table : PlaceOf(readFrom);

    /// <summary>The file that the last <see cref="Read"/> took its table from, or null when none read.</summary>
    public string? ReadFrom => readFrom;

    /// <summary>Where the last <see cref="Read"/> set aside the versions that failed their hash, the newer first.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    /// <summary>
    /// The good versions older than the one read, newest first: the copy, unless that was the one read, and then each
    /// table kept aside by <see cref="KeepAside"/>, the latest first. A version that fails its hash is skipped.
    /// </summary>
    public IEnumerable<Dictionary<string, string>> OlderVersions() =>
        Candidates().Where(version => version.Signed && !version.File.Contains(DamagedMark, StringComparison.Ordinal)).Select(version => version.Values);

    /// <summary>
    /// Every version older than the one read, newest first, with the file that holds it and that file's place: the
    /// table where a draft was read, the copy unless that was the one read, and then each table kept aside, by
    /// <see cref="KeepAside"/> or because it failed its hash, the latest written first. One that fails its hash takes
    /// its place by its age all the same, read entry by entry: a changed byte, or a file cut short, leaves the player's
    /// game in it, and an older version that passes would give back less of it. A file that failed its hash at this
    /// open keeps the place it had.
    /// </summary>
    public IEnumerable<StoreVersion> Candidates()
    {
        var files = KeptFilesNewestFirst();
        if (readFrom == path) files = files.Prepend(copyPath);
        if (readFrom == draftPath) files = files.Prepend(copyPath).Prepend(path);
        foreach (string file in files.ToList())
            if (Version(file) is { } version && (version.Values.Count > 0 || version.Entries is { Count: > 0 })) yield return version;
    }

    /// <summary>The tables kept aside, newest first, each read as far as it goes: one that holds nothing gives an empty table, so that it is bounded like any other.</summary>
    public IEnumerable<StoreVersion> KeptVersions()
    {
        foreach (string file in KeptFilesNewestFirst().ToList())
            yield return Version(file) ?? new StoreVersion([], [], file, StorePlace.Aside);
    }

    /// <summary>A file's table as it passes its hash, or else entry by entry as far as it reads; null for a file that holds no table of ours.</summary>
    private StoreVersion? Version(string file)
    {
        if (ReadChecked(file) is { } values) return new StoreVersion(values, null, file, PlaceOf(file));
        if (ReadAsFarAsItGoes(file) is not { } entries) return null;
        var table = new Dictionary<string, string>();
        // A name met twice, as every note is, keeps its first text here; the entries keep both.
        foreach (var entry in entries)
            if (entry.Name is { } name) table.TryAdd(name, entry.Text);
        return new StoreVersion(table, entries, file, PlaceOf(file));
    }

    /// <summary>Deletes a kept file, named as in the profile folder; any other name is refused.</summary>
    public void RemoveKept(string name)
    {
        string file = KeptFilesNewestFirst().FirstOrDefault(kept => Path.GetFileName(kept) == name)
            ?? throw new ArgumentException($"{name} is no kept file of the store.", nameof(name));
        File.Delete(file);
    }

    /// <summary>
    /// Copies the copy that the last write left, byte for byte and with its time, into a new file whose name says that
    /// something in it would not read, and answers its path; null when the copy is not an older version beside the one read.
    /// </summary>
    public string? KeepCopyAside()
    {
        lock (writing)
        {
            if (readFrom != path || ProfileEntry.Of(copyPath) != EntryKind.File) return null;
            string kept = Unused(path + KeptMark);
            File.Copy(copyPath, kept);
            File.SetLastWriteTimeUtc(kept, File.GetLastWriteTimeUtc(copyPath));
            if (durable && !OperatingSystem.IsWindows()) SyncFolder();
            return kept;
        }
    }

    private IEnumerable<string> KeptFilesNewestFirst() =>
        KeptFiles(path + KeptMark).Concat(KeptFiles(path + DamagedMark)).Concat(KeptFiles(copyPath + DamagedMark))
            .OrderByDescending(kept => File.GetLastWriteTimeUtc(kept.File))
            .ThenByDescending(kept => kept.Number)
            .Select(kept => kept.File);

    /// <summary>The files beside this one whose names are the stem and a number from 1, with the number.</summary>
    private IEnumerable<(string File, int Number)> KeptFiles(string kept)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!, stem = Path.GetFileName(kept) + "-";
        return Directory.EnumerateFiles(folder, stem + "*")
            .Select(file => (File: file, Number: int.TryParse(Path.GetFileName(file)[stem.Length..], out int number) ? number : 0))
            .Where(kept => kept.Number > 0);
    }

    /// <summary>
    /// Writes the table into a new file beside this one, whose name says that something in it would not read, and
    /// answers its path. The file is never written again, and it stays a good version for <see cref="OlderVersions"/>.
    /// </summary>
    public string KeepAside(Dictionary<string, string> values)
    {
        lock (writing)
        {
            string kept = Unused(path + KeptMark);
            WriteNew(kept, values);
            if (durable && !OperatingSystem.IsWindows()) SyncFolder();
            return kept;
        }
    }

    public void Write(Dictionary<string, string> values)
    {
        lock (writing)
        {
            MoveObstaclesAside();
            ClearDraft();
            WriteNew(draftPath, values);
            if (File.Exists(path)) File.Replace(draftPath, path, copyPath);
            else File.Move(draftPath, path);
            if (durable && !OperatingSystem.IsWindows()) SyncFolder();
        }
    }

    /// <summary>Writes the table into a file that did not exist: a link or a file left there is never written through.</summary>
    private void WriteNew(string file, Dictionary<string, string> values)
    {
        body.ResetWrittenCount();
        if (json is null) json = new Utf8JsonWriter(body, Plain);
        else json.Reset(body);
        WriteTable(json, values);
        Span<byte> header = stackalloc byte[HeaderLength];
        WriteHeader(body.WrittenSpan, header);
        // No buffer of the stream's own: the text goes down in two writes.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(file, options);
        stream.Write(header);
        stream.Write(body.WrittenSpan);
        stream.Flush(flushToDisk: durable);
    }

    /// <summary>
    /// A draft left by a write that never finished is of no use, and whatever else has its name (a link, a file that may
    /// not be written, a pipe) is only in the way, so it goes. A folder may hold something of the player's, so it is kept.
    /// </summary>
    private void ClearDraft()
    {
        if (Directory.Exists(draftPath) && new FileInfo(draftPath).LinkTarget is null) MoveAside(draftPath);
        if (OperatingSystem.IsWindows() && File.Exists(draftPath)) File.SetAttributes(draftPath, FileAttributes.Normal);
        File.Delete(draftPath);
    }

    private void MoveObstaclesAside()
    {
        foreach (string file in (string[])[path, copyPath])
            if (ProfileEntry.Of(file) == EntryKind.Other) MoveAside(file);
    }

    private void MoveAside(string file)
    {
        ProfileEntry.Rename(file, Unused($"{file}.moved-aside"));
        obstacleMoved?.Invoke();
    }

    private static string Unused(string stem)
    {
        int number = 1;
        while (Path.Exists($"{stem}-{number}") || new FileInfo($"{stem}-{number}").LinkTarget is not null) number++;
        return $"{stem}-{number}";
    }

    private Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        if (ReadChecked(file) is { } values) return values;
        string aside = Unused(file + DamagedMark);
        File.Move(file, aside);
        setAside.Add(aside);
        setAsideFrom[aside] = PlaceOf(file);
        return null;
    }

    /// <summary>The table in a plain file that passes its hash, or null. Changes nothing on the disk.</summary>
    private Dictionary<string, string>? ReadChecked(string file)
    {
        if (ProfileEntry.Of(file) != EntryKind.File || ReadBounded(file) is not { } bytes) return null;
        Span<byte> header = stackalloc byte[HeaderLength];
        if (bytes.Length <= HeaderLength || !bytes.AsSpan().StartsWith(WriteHeader(bytes.AsSpan(HeaderLength), header))) return null;
        try
        {
            return ReadTable(bytes.AsSpan(HeaderLength));
        }
        catch (JsonException)
        {
            // The account's hash has no key, so a file can pass it and still be no table.
            return null;
        }
    }

    /// <summary>
    /// The entries of a plain file whose line stands in the hash's place, whatever the hash says, each as far as it
    /// reads (<see cref="DamagedTable"/>), every one of them, a name met twice among them: a wrong byte costs only the
    /// text that it falls in, and a file cut short gives the text that the cut falls in as far as it goes. The table is
    /// read from where it begins, wherever the line ends: a byte more or less in the line, or zeros over its end, cost
    /// the line alone; and where zeros took the line and the table's start with it, the text that they ended inside
    /// comes first, with no name. Null when the file is no table of ours at all. Changes nothing on the disk.
    /// </summary>
    private static List<TableEntry>? ReadAsFarAsItGoes(string file)
    {
        if (ProfileEntry.Of(file) != EntryKind.File || ReadBounded(file) is not { } bytes) return null;
        if (TableStart(bytes, out bool headless) is not int start) return null;
        return DamagedTable.Read(bytes.AsSpan(start), headless);
    }

    /// <summary>The longest that a damaged hash line may run before its table begins.</summary>
    private const int LongestLine = HeaderLength + 64;

    /// <summary>
    /// Where the table's text begins in a file whose first line may be damaged: at the line's end where its newline or
    /// the brace after it stands; else at the first brace and quote within a line's length; else, as where a lost block
    /// of the disk left zeros over the line and what follows it, at the first byte past them, which is
    /// <paramref name="headless"/>: inside a text or a name. Null for a file that holds nothing past the line.
    /// </summary>
    private static int? TableStart(byte[] bytes, out bool headless)
    {
        headless = false;
        if (bytes.Length <= HeaderLength) return null;
        if (bytes[HeaderLength - 1] == (byte)'\n' || bytes[HeaderLength] == (byte)'{') return HeaderLength;
        int brace = bytes.AsSpan(0, Math.Min(bytes.Length, LongestLine)).IndexOf("{\""u8);
        if (brace >= 0) return brace;
        const int EarliestName = HeaderLength / 2;
        // Past the zeros, and the line's digits that they did not reach.
        int from = EarliestName;
        while (from < bytes.Length && (bytes[from] < 0x20 || (from < HeaderLength && char.IsAsciiHexDigit((char)bytes[from])))) from++;
        if (from >= bytes.Length) return null;
        headless = true;
        return from;
    }

    /// <summary>The whole file, or null when it is longer than any table: it is read no further than that.</summary>
    private static byte[]? ReadBounded(string file)
    {
        using var stream = new FileStream(file, new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Read, Share = FileShare.Read, BufferSize = 0 });
        if (stream.Length > MostBytes) return null;
        byte[] bytes = new byte[(int)stream.Length + 1];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // A file still growing past its length as it is read is no table either.
        return read < bytes.Length ? bytes[..read] : null;
    }

    /// <summary>
    /// The table as one JSON object of strings, written and read by hand: the general serializer first spends some
    /// 40 ms of the game's start in setting itself up.
    /// </summary>
    private static void WriteTable(Utf8JsonWriter json, Dictionary<string, string> values)
    {
        json.WriteStartObject();
        // What the store notes beside a text (a name with "#") stands both before the texts and after them, the same
        // twice: a file cut anywhere keeps the notes before, and one whose first block of the disk is lost those after.
        WriteNotes(json, values);
        foreach (var (name, value) in values) if (!name.Contains(NoteMark)) json.WriteString(name, value);
        WriteNotes(json, values);
        json.WriteEndObject();
        json.Flush();
    }

    private static void WriteNotes(Utf8JsonWriter json, Dictionary<string, string> values)
    {
        foreach (var (name, value) in values) if (name.Contains(NoteMark)) json.WriteString(name, value);
    }

    /// <summary>A name met twice keeps its value: every note is written twice, the same.</summary>
    /// <exception cref="JsonException">The text is not one object whose values are all strings.</exception>
    private static Dictionary<string, string>? ReadTable(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text);
        if (!reader.Read() || reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("The table is not a JSON object.");
        var values = new Dictionary<string, string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            values[name] = reader.TokenType is JsonTokenType.String or JsonTokenType.Null
                ? reader.GetString()!
                : throw new JsonException($"The value of \"{name}\" is not a string.");
        }
        // The reader throws on anything after the object.
        _ = reader.Read();
        return values;
    }

    /// <summary>Fills <paramref name="header"/> with the line that vouches for <paramref name="text"/>: its keyed hash in hex.</summary>
    private Span<byte> WriteHeader(ReadOnlySpan<byte> text, Span<byte> header)
    {
        Span<byte> hash = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(key, text, hash);
        Convert.TryToHexStringLower(hash, header, out int written);
        header[written] = (byte)'\n';
        return header;
    }

    /// <summary>A rename survives a power cut only once its folder is synced, and the runtime cannot open a folder.</summary>
    private void SyncFolder()
    {
        const int readOnly = 0;
        int folder = Open(Path.GetDirectoryName(Path.GetFullPath(path))!, readOnly);
        if (folder < 0) return;
        _ = Sync(folder);
        _ = Close(folder);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}

/// <summary>A version of the store, in one of its files.</summary>
/// <param name="Values">Its texts by name: every one where the file passed its hash, else the first of each name.</param>
/// <param name="Entries">For a file that failed its hash, every entry as far as it reads, in the file's order; null for one that passed.</param>
/// <param name="Place">Where the file stands among the store's files, which tells how new it is.</param>
internal sealed record StoreVersion(Dictionary<string, string> Values, IReadOnlyList<TableEntry>? Entries, string File, StorePlace Place)
{
    /// <summary>Whether the file passed its hash, so that each text is as its writer wrote it.</summary>
    public bool Signed => Entries is null;
}
