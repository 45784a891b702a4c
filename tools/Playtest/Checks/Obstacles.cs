using System.Diagnostics;

namespace Tallowmere.Playtest;

/// <summary>Things that are no plain file, put where a file of the profile goes. The profile tests share this file.</summary>
public static class Obstacles
{
    /// <summary>Every kind that <see cref="Put"/> makes.</summary>
    public static readonly string[] Kinds = ["pipe", "link to /dev/zero", "link to /dev/full", "link to nothing", "huge file", "folder", "read-only file"];

    /// <summary>Deletes <paramref name="file"/> and puts a thing of <paramref name="kind"/> in its place.</summary>
    public static void Put(string file, string kind)
    {
        File.Delete(file);
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", [file]).WaitForExit();
                break;
            case "huge file":
                using (var huge = File.Create(file)) huge.SetLength(5L << 30);
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                break;
            case "read-only file":
                File.WriteAllText(file, "left over");
                if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file, UnixFileMode.UserRead);
                break;
            default:
                File.CreateSymbolicLink(file, kind == "link to nothing" ? file + ".gone" : kind["link to ".Length..]);
                break;
        }
    }
}
