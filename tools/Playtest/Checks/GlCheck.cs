namespace Tallowmere.Playtest;

/// <summary>
/// Draws the early, late and Devil fields and a few popups through OpenGL, kept frame and damaged boxes and all, and
/// compares every frame with the processor's whole plain repaint; then gives the context up, as a driver that resets
/// the GPU does, and sees the window go on drawing on the processor. Run on a display, by the hidden verb.
/// </summary>
public static class GlCheck
{
    public const string Verb = "gl-check";

    /// <summary>What the check answers where the window could not draw through OpenGL at all.</summary>
    public const int NoGl = 3;

    /// <summary>
    /// How far OpenGL may stray from the processor. Its rasteriser covers an edge's pixels a little differently, and
    /// blends and filters a scaled picture in its own arithmetic: under Mesa's software GL the edges of text, rounded
    /// panels and turned pieces differ by up to a quarter of the range, in well under a hundredth of a frame's pixels.
    /// A wrong damaged box, a piece left behind or one not drawn differs over whole pictures, far beyond that.
    /// </summary>
    internal static readonly Tolerance Rasteriser = new(Step: 8, MostShare: 0.00005, MostStep: 255);

    private static readonly (Preset Preset, string[] Popups)[] Fields =
    [
        (Preset.Early, ["RootUI/setting"]),
        (Preset.Late, ["go_mission"]),
        (Preset.Devil, []),
    ];

    internal static int Run(DriverOptions options, TextWriter report)
    {
        using var game = new GameDriver(options);
        using var frames = new WindowFrames(game, "gl", Rasteriser);
        if (!frames.OnGpu)
        {
            report.WriteLine("gl-check: the window could not draw through OpenGL here, and draws on the processor");
            return NoGl;
        }
        try
        {
            foreach (var (preset, popups) in Fields)
            {
                game.Start(preset);
                game.Wait(2);
                foreach (string popup in popups)
                {
                    game.Tap(popup);
                    game.Wait(1);
                    game.Back();
                    game.Wait(0.5);
                }
                if (preset == Preset.Devil) OpenDevilShop(game);
            }
            long onGpu = frames.Compared;
            report.WriteLine($"gl-check: through OpenGL, {frames.Summary}; at worst {frames.Worst.Share:P3} of a frame beyond {Rasteriser.Step}, by up to {frames.Worst.Step}");

            frames.LoseGpu();
            for (int frame = 0; frame < Time.FramesPerSecond; frame++)
            {
                try
                {
                    game.Step();
                }
                catch (PlaytestException finding)
                {
                    report.WriteLine($"gl-check: after the loss, {finding.Message}");
                }
            }
            report.WriteLine(frames.OnGpu
                ? "gl-check: the window still drew through OpenGL after its context was lost"
                : $"gl-check: with the context lost, {frames.Compared - onGpu} frames drawn on the processor and compared, {frames.Differing} differing");
            return frames.OnGpu || frames.Compared == onGpu ? 1 : 0;
        }
        catch (PlaytestException finding)
        {
            report.WriteLine($"gl-check: {finding.Message}; {frames.Summary}");
            return 1;
        }
    }

    private static void OpenDevilShop(GameDriver game)
    {
        Scene.Get<page_devil_ui>().OnClick_OpenShop();
        game.Wait(1);
        game.Tap("tab_vip");
        game.Wait(1);
        game.Back();
        game.Wait(0.5);
    }
}
