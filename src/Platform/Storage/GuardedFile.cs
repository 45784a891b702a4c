using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tallowmere.Platform;

/// <summary>
/// A table of texts on disk: a line with its hash, then JSON. It is replaced atomically, the version before
/// stays beside it as ".bak", and a version that fails its hash is set aside rather than overwritten. A folder in the
/// place of any of its files would stop every write, so it is renamed and kept.
/// </summary>
/// <param name="obstacleMoved">Hears of each folder moved aside; it may be called on a worker.</param>
internal sealed class GuardedFile(string path, byte[] key, bool durable, Action? obstacleMoved = null)
{
    private const int HeaderLength = HMACSHA256.HashSizeInBytes * 2 + 1;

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

    /// <summary>The newest good version, or null when there is none. <paramref name="damaged"/> tells of a bad or lost one.</summary>
    public Dictionary<string, string>? Read(out bool damaged)
    {
        MoveObstaclesAside();
        damaged = File.Exists(path) || File.Exists(copyPath);
        if (ReadOrSetAside(path) is not { } values) return ReadOrSetAside(copyPath);
        damaged = false;
        return values;
    }

    public void Write(Dictionary<string, string> values)
    {
        lock (writing)
        {
            MoveObstaclesAside();
            body.ResetWrittenCount();
            if (json is null) json = new Utf8JsonWriter(body, Plain);
            else json.Reset(body);
            WriteTable(json, values);
            Span<byte> header = stackalloc byte[HeaderLength];
            WriteHeader(body.WrittenSpan, header);
            // No buffer of the stream's own: the text goes down in two writes.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var stream = new FileStream(draftPath, options))
            {
                stream.Write(header);
                stream.Write(body.WrittenSpan);
                stream.Flush(flushToDisk: durable);
            }
            if (File.Exists(path)) File.Replace(draftPath, path, copyPath);
            else File.Move(draftPath, path);
            if (durable && !OperatingSystem.IsWindows()) SyncFolder();
        }
    }

    private void MoveObstaclesAside()
    {
        MoveAsideIfFolder(path);
        MoveAsideIfFolder(copyPath);
        MoveAsideIfFolder(draftPath);
    }

    private void MoveAsideIfFolder(string file)
    {
        if (!Directory.Exists(file)) return;
        Directory.Move(file, Unused($"{file}.moved-aside"));
        obstacleMoved?.Invoke();
    }

    private static string Unused(string stem)
    {
        int number = 1;
        while (Path.Exists($"{stem}-{number}")) number++;
        return $"{stem}-{number}";
    }

    private Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);
        Span<byte> header = stackalloc byte[HeaderLength];
        if (bytes.Length > HeaderLength && bytes.StartsWith(WriteHeader(bytes[HeaderLength..], header)))
            return ReadTable(bytes[HeaderLength..]);

        File.Move(file, Unused($"{file}.damaged"));
        return null;
    }

    /// <summary>
    /// The table as one JSON object of strings, written and read by hand: the general serializer first spends some
    /// 40 ms of the game's start in setting itself up.
    /// </summary>
    private static void WriteTable(Utf8JsonWriter json, Dictionary<string, string> values)
    {
        json.WriteStartObject();
        foreach (var (name, value) in values) json.WriteString(name, value);
        json.WriteEndObject();
        json.Flush();
    }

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
