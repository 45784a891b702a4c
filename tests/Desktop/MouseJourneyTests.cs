/*
 * Plays the game from boot to the first rebirth in each language, on an Xvfb display started for
 * the case. The game is stepped by GameDriver, Player decides what to do, and RealMouse, set as
 * the driver's device, turns that into real input. The mouse is disposed first, then the game, and
 * Xvfb is killed last, in Dispose.
 */
using System.Diagnostics;
using Tallowmere.Game;
using Tallowmere.Game.Tests;
using Tallowmere.Playtest;

namespace Tallowmere.Desktop.Tests;

/// <summary>A new game played with the display's own pointer in the real window, from the story to the first rebirth.</summary>
public sealed class MouseJourneyTests : IDisposable
{
    /// <summary>Far more than the few minutes that it takes on a busy machine.</summary>
    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(12);

    /// <summary>
    /// With -displayfd 1 Xvfb picks a free display and writes its number to standard output, where
    /// the constructor waits for it.
    /// </summary>
    private readonly Process xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    private readonly string display;

    public MouseJourneyTests() => display = ":" + xvfb.StandardOutput.ReadLine();

    [LinuxTheory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ANewPlayerClicksFromTheStoryThroughTheTutorialTheRankingIdAndTheFirstDungeonToTheFirstRebirth(string language)
    {
        using var game = new GameDriver(new DriverOptions(language));
        using var mouse = new RealMouse(game, display);
        game.Device = mouse;
        var clock = Stopwatch.StartNew();
        // Runs as the game steps, so the timeout is thrown inside the try below and is reported
        // with the stage and a screenshot like other failures.
        game.Stepped = () =>
        {
            if (clock.Elapsed > Budget) throw new TimeoutException($"The journey took more than {Budget.TotalMinutes} minutes.");
        };
        try
        {
            game.Boot();
            game.PlayToTitle();
            game.PassTitle();
            new Player(game, breaksOff: false).PlayTheTutorial();
        }
        catch (Exception error)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"tallowmere-journey-{language}.png");
            game.Shot(picture);
            throw new Xunit.Sdk.XunitException(
                $"At stage {DEF.STAGE}, chapter {DEF.gTutorial}, mission {DEF.gEvent}, after {mouse.Clicks} clicks, the last {mouse.LastInput}: " +
                $"{error.Message} The screen is in {picture}.");
        }

        Assert.Equal((1, "Wren", Tutorial.LAST + Tutorial.END_PLUS), (DEF.gResetCount, DEF.gRankingID, DEF.gTutorial));
    }

    public void Dispose()
    {
        xvfb.Kill();
        xvfb.Dispose();
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// A null Skip lets the test run. A skipped case never constructs the class, so Xvfb is not
        /// started on other systems.
        /// </summary>
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }
}
