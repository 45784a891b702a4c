/*
 * Starts the program in a process of its own with one bad option and a throwaway profile, and
 * expects a failing exit code and a single line of complaint.
 */
using System.Diagnostics;

namespace Tallowmere.Desktop.Tests;

/// <summary>The real program, as a player starts it.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData("--language", "fr")]
    [InlineData("--edition", "steam")]
    [InlineData("--fullscreen")]
    [InlineData("--server", "ftp://example.invalid")]
    public void ABadOptionGetsOneLineAndAFailure(params string[] options)
    {
        string profile = Directory.CreateTempSubdirectory("tallowmere-").FullName;
        using var game = Process.Start(GameProcess.StartInfo([.. options, "--profile", profile]))!;
        // Reading to the end before waiting keeps a full pipe from blocking the exit.
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Directory.Delete(profile, recursive: true);

        Assert.NotEqual(0, game.ExitCode);
        Assert.Single(complaint.Trim().Split('\n'));
    }
}
