using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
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

    private string CopyPath => path + ".bak";

    private string DraftPath => path + ".tmp";

    /// <summary>The newest good version, or null when there is none. <paramref name="damaged"/> tells of a bad or lost one.</summary>
    public Dictionary<string, string>? Read(out bool damaged)
    {
        MoveObstaclesAside();
        damaged = File.Exists(path) || File.Exists(CopyPath);
        if (ReadOrSetAside(path) is not { } values) return ReadOrSetAside(CopyPath);
        damaged = false;
        return values;
    }

    public void Write(Dictionary<string, string> values)
    {
        MoveObstaclesAside();
        string draft = DraftPath;
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(values);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Header(body));
            stream.Write(body);
            stream.Flush(flushToDisk: durable);
        }
        if (File.Exists(path)) File.Replace(draft, path, CopyPath);
        else File.Move(draft, path);
        if (durable && !OperatingSystem.IsWindows()) SyncFolder();
    }

    private void MoveObstaclesAside()
    {
        foreach (string file in (string[])[path, CopyPath, DraftPath])
        {
            if (!Directory.Exists(file)) continue;
            Directory.Move(file, Unused($"{file}.moved-aside"));
            obstacleMoved?.Invoke();
        }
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
        if (bytes.Length > HeaderLength && bytes.StartsWith(Header(bytes[HeaderLength..])))
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes[HeaderLength..]);

        File.Move(file, Unused($"{file}.damaged"));
        return null;
    }

    private byte[] Header(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(HMACSHA256.HashData(key, body)) + "\n");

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
