using System.Runtime.InteropServices;
using Tallowmere.Playtest;

namespace Tallowmere.Desktop.Tests;

/// <summary>
/// The window's frames held to their whole repaints under Xvfb: random play on the processor, and the fields and popups
/// through OpenGL where Mesa gives it. Each runs in a process of its own, so that a crash of the drawing is a failure
/// with its log rather than the end of the tests, and each is bounded in time.
/// </summary>
public sealed class WindowFrameTests
{
    /// <summary>Far more than either takes on a busy machine, a minute or two.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);

    private const string FallBack = "Tallowmere draws on the processor:";

    /// <summary>Drawn exactly, each frame is its repaint to the bit; by a player's quick ways, within their tolerance.</summary>
    [LinuxTheory]
    [InlineData("early", "en", false)]
    [InlineData("devil", "ko", false)]
    [InlineData("late", "ko", true)]
    public void RandomPlayInAWindowDrawsEveryFrameAsItsWholeRepaint(string preset, string language, bool quickWays)
    {
        string[] ways = quickWays ? ["--quick"] : [];
        string output = Run(false, ["monkey", preset, "--window", .. ways, "--taps", "200", "--language", language, "--seed", "3"]);
        Assert.Contains(", 0 differing, 0 thrown", output);
        Assert.Contains(" 0 findings", output);
    }

    /// <summary>Once the context is lost the window draws on, on the processor, each frame to the bit of its repaint.</summary>
    [GlFact]
    public void OpenGlDrawsTheFieldsAndPopupsAsTheProcessorDoesAndALostContextFallsBackToIt()
    {
        string output = Run(false, GlCheck.Verb);
        Assert.Contains(", 0 differing, 0 thrown", output);
        Assert.Matches(@"with the context lost, [1-9]\d* frames drawn on the processor and compared, 0 differing", output);
        Assert.Single(Lines(output), line => line.StartsWith(FallBack));
    }

    [LinuxFact]
    public void AScreenWithoutOpenGlGetsTheProcessorAndOneLineSayingSo()
    {
        string output = Run(true, GlCheck.Verb);
        Assert.StartsWith(FallBack + " OpenGL gave no ", Assert.Single(Lines(output), line => line.StartsWith(FallBack)));
        Assert.Contains("could not draw through OpenGL here", output);
    }

    /// <summary>Each kind of dungeon, and the Devil World, is left in the Korean game with no black frame beyond its fade's own, and no slow frame.</summary>
    [LinuxFact]
    public void LeavingEveryKindOfDungeonAndTheDevilWorldShowsOnlyTheFadesBlackAndNoSlowFrame()
    {
        string output = Run(false, DungeonExits.Verb, "--language", "ko", "--display", "cpu");
        Assert.Contains("6 ways out, 0 findings", output);
    }

    private static string[] Lines(string output) => output.Split('\n', StringSplitOptions.TrimEntries);

    private static string Run(bool withoutGl, params string[] arguments)
    {
        using var screen = Xvfb.Start(withoutGl) ?? throw new InvalidOperationException("Xvfb did not start.");
        var output = new StringWriter();
        int exit = Xvfb.RunTool(arguments, screen.Display, Limit, output);
        string text = output.ToString();
        Assert.True(exit == 0 || (withoutGl && exit == GlCheck.NoGl), $"{string.Join(' ', arguments)} exited with {exit}:\n{text}");
        return text;
    }

    private class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }

    /// <summary>Where there is no OpenGL library to give Xvfb's windows a context, the test says so in its skip.</summary>
    private sealed class GlFactAttribute : LinuxFactAttribute
    {
        public GlFactAttribute()
        {
            if (Skip is null && !NativeLibrary.TryLoad("libGL.so.1", out _)) Skip = "No OpenGL here: libGL.so.1 does not load, so the GPU display is not tested.";
        }
    }
}
