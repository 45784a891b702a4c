/*
 * Drives the game from outside as a player would: xdotool clicks in a virtual X display, and the
 * results are read from the profile on disk. A rehearsal inside the test process first fills a
 * temporary profile and tells where the level button lies. The game then runs on that profile as
 * its own process, while SavedLevel polls copies of its files. Each helper process gets its
 * display from OnDisplay, so Xvfb must have reported its number first.
 */
using System.Diagnostics;
using Tallowmere.Game;
using Tallowmere.Platform;
using Tallowmere.Playtest;

namespace Tallowmere.Desktop.Tests;

/// <summary>The real program in a real window under Xvfb, played with real mouse events.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-").FullName;
    private readonly Process xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    private readonly string display;
    private Process? game;

    /// <summary>
    /// With -displayfd 1, Xvfb picks a free display and writes its number to standard output once
    /// it is ready, so this read also waits for the server.
    /// </summary>
    public WindowTests() => display = ":" + xvfb.StandardOutput.ReadLine();

    [LinuxFact]
    public void AMouseStartsTheGameAndBuysLevelsWhichATerminationSaves()
    {
        System.Numerics.Vector2 levelUp;
        using (var rehearsal = GameDriver.Started(Preset.Early, options: new DriverOptions(Profile: profile)))
        {
            levelUp = Engine.Scene.Root.Find<Engine.Button>("page_village/item_0/button").ScreenPosition;
            rehearsal.Quit();
        }
        int levelBefore = SavedLevel(profile);

        game = Start();
        string window = Xdotool("search", "--sync", "--onlyvisible", "--name", "Tallowmere").Trim();
        // Items 3 and 4 of the shell output are the WIDTH= and HEIGHT= lines, after WINDOW, X and
        // Y.
        int[] size = [.. Xdotool("getwindowgeometry", "--shell", window).Split('\n')[3..5].Select(line => int.Parse(line.Split('=')[1]))];
        Assert.Equal(size[0] * 16, size[1] * 9);

        using (var second = Start())
        {
            Assert.Contains("already running", second.StandardError.ReadToEnd());
            second.WaitForExit();
            Assert.NotEqual(0, second.ExitCode);
        }

        // The same spot takes the title's touch and then lies on the first building's button.
        float scale = size[1] / Engine.Stage.Height;
        // Stage positions count from the centre with y upwards, window pixels from the top left
        // with y downwards. In a 702 by 1248 window at scale 0.975, (100, -200) becomes (448,
        // 819).
        string x = $"{(int)(size[0] / 2 + levelUp.X * scale)}", y = $"{(int)(size[1] / 2 - levelUp.Y * scale)}";
        for (var waited = Stopwatch.StartNew(); SavedLevel(profile) == levelBefore; Thread.Sleep(500))
        {
            Assert.True(waited.Elapsed < Patience && !game.HasExited, "No level was bought.");
            Xdotool("mousemove", "--window", window, x, y, "click", "1");
        }

        // This level is too fresh to have reached the disk by itself.
        int flushed = SavedLevel(profile);
        Xdotool("click", "1", "sleep", "0.5");
        // Process.Kill would send SIGKILL, which no program can handle; SIGTERM lets the game save
        // and exit with 0.
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Exception", game.StandardError.ReadToEnd());
        Assert.True(SavedLevel(profile) > flushed);
    }

    public void Dispose()
    {
        game?.Kill();
        game?.Dispose();
        xvfb.Kill();
        xvfb.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    /// <summary>The first building's level on the disk, read from a copy, since the running game holds the profile.</summary>
    private static int SavedLevel(string profile)
    {
        string copy = Directory.CreateTempSubdirectory("tallowmere-").FullName;
        try
        {
            foreach (string name in (string[])[Preferences.FileName, Account.FileName]) File.Copy(Path.Combine(profile, name), Path.Combine(copy, name));
            using var reader = new GameDriver(new DriverOptions(Profile: copy));
            // The driver loads the copy into static state, and the level is read before the driver
            // is disposed.
            return DEF.gVillage[0, 0];
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private Process Start() => Process.Start(OnDisplay(GameProcess.StartInfo(["--profile", profile, "--language", "en"])))!;

    private string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(OnDisplay(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }))!;
        if (tool.WaitForExit(Patience)) return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new TimeoutException($"xdotool {arguments[0]} did not finish.");
    }

    private ProcessStartInfo OnDisplay(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = display;
        // A program that finds a Wayland session may open its window there, where xdotool on Xvfb
        // would never find it.
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }
}
