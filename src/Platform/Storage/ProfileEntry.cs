using System.Runtime.InteropServices;

namespace Tallowmere.Platform;

/// <summary>What stands at a name in the profile folder, seen through any link.</summary>
internal enum EntryKind
{
    None,

    /// <summary>A plain file, or a link to one.</summary>
    File,

    /// <summary>A folder, a pipe, a device, a socket, or a link to one of them or to nothing.</summary>
    Other,
}

/// <summary>
/// Tells a plain file from anything else that a name can stand for, without opening it: opening a pipe waits for a
/// writer that never comes, and a device such as /dev/zero reads without end.
/// </summary>
internal static class ProfileEntry
{
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const uint TypeWanted = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int PlainFile = 0x8000;
    private const int StatusSize = 256;

    public static EntryKind Of(string path)
    {
        if (OperatingSystem.IsLinux()) return Status(path, follow: true) is { } mode ? Kind(mode) : Dangling(path);
        if (Directory.Exists(path)) return EntryKind.Other;
        if (File.Exists(path)) return EntryKind.File;
        return new FileInfo(path).LinkTarget is null ? EntryKind.None : EntryKind.Other;
    }

    /// <summary>Renames the entry itself, never what a link points to.</summary>
    public static void Rename(string path, string to)
    {
        if (!OperatingSystem.IsWindows())
        {
            if (Rename(path, to, out int error) != 0) throw new IOException($"{path} could not be renamed: {Marshal.GetPInvokeErrorMessage(error)}", error);
            return;
        }
        if (Directory.Exists(path)) Directory.Move(path, to);
        else File.Move(path, to);
    }

    private static EntryKind Kind(int mode) => (mode & TypeBits) == PlainFile ? EntryKind.File : EntryKind.Other;

    /// <summary>Nothing answers through the name: it is free, or a link to nothing, which is in the way all the same.</summary>
    private static EntryKind Dangling(string path) => Status(path, follow: false) is null ? EntryKind.None : EntryKind.Other;

    /// <summary>The entry's type and permission bits, from the call whose layout is the same on every Linux machine.</summary>
    private static int? Status(string path, bool follow)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        if (StatX(CurrentFolder, path, follow ? 0 : NoFollow, TypeWanted, ref MemoryMarshal.GetReference(status)) != 0) return null;
        return BitConverter.ToUInt16(status[ModeOffset..]);
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte status);

    private static int Rename(string path, string to, out int error)
    {
        int result = RenameEntry(path, to);
        error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        return result;
    }

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int RenameEntry([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
}
