using SkiaSharp;
using Tallowmere.Desktop;

namespace Tallowmere.Playtest;

/// <summary>
/// Shows a driven game in a real window, drawn as a player's window draws it (kept calls, damaged boxes, our own loops,
/// or OpenGL), and lays a whole plain repaint beside every frame. The first frame that differs, and the first that
/// throws, stop the play with a <see cref="PlaytestException"/>; later ones are only counted. The window needs a display.
/// </summary>
internal sealed class WindowFrames : IDisposable
{
    private readonly GameDriver game;
    private readonly GameWindow window;
    private readonly Tolerance tolerance;
    private SKBitmap? shown, plain;
    private SKCanvas? plainCanvas;
    private string? difference;

    /// <summary>The longest that a child's run in a window of the soak may take.</summary>
    private static readonly TimeSpan SoakLimit = TimeSpan.FromMinutes(20);

    /// <param name="display">"cpu" or "gl": how the window draws.</param>
    /// <param name="tolerance">How far a frame drawn through OpenGL may stray from its repaint; one drawn on the processor, also after a lost context, is held to the bit.</param>
    /// <param name="exact">
    /// Whether the window draws exactly (see <see cref="Renderer.Exact"/>), each frame held to its plain repaint; else by
    /// the quick ways of a player's window, each frame held to its own calls painted whole.
    /// </param>
    public WindowFrames(GameDriver game, string display, Tolerance tolerance, bool exact = true)
    {
        this.game = game;
        this.tolerance = tolerance;
        window = new GameWindow(game.Stage, display) { Exact = exact, Painted = Compare };
        game.Stepped = Step;
    }

    /// <summary>Runs this tool again with the same arguments under an Xvfb of its own, and answers its exit code.</summary>
    public static int UnderXvfb(string[] arguments, TextWriter report)
    {
        using var screen = Xvfb.Start();
        if (screen is null)
        {
            report.WriteLine("window: there is no display, and no Xvfb to open one on");
            return 1;
        }
        return Xvfb.RunTool(arguments, screen.Display, Timeout.InfiniteTimeSpan, report);
    }

    /// <summary>
    /// The soak's share: random play in a window of the main game in the run's language and of the Devil World in the
    /// other, drawn exactly, and of the main game in the other drawn by the quick ways, each in a process of its own, as
    /// a stack overflow ends the process. Answers how many found something.
    /// </summary>
    public static int Soak(DriverOptions options, int percent, TextWriter report)
    {
        using var screen = Environment.GetEnvironmentVariable("DISPLAY") is null ? Xvfb.Start() : null;
        string? display = screen?.Display ?? Environment.GetEnvironmentVariable("DISPLAY");
        if (display is null)
        {
            report.WriteLine("window: skipped, as there is no display, and no Xvfb to open one on");
            return 0;
        }
        string taps = $"{Math.Max(20, 600 * percent / 100)}", other = options.Language == "en" ? "ko" : "en";
        return new[] { ("late", options.Language, false), ("devil", other, false), ("mid", other, true) }
            .Count(run => Xvfb.RunTool(
                ["monkey", run.Item1, "--window", .. run.Item3 ? ["--quick"] : Array.Empty<string>(), "--taps", taps, "--language", run.Item2, "--seed", $"{options.Seed}"],
                display, SoakLimit, report) != 0);
    }

    public long Compared { get; private set; }

    public long Differing { get; private set; }

    public long Thrown { get; private set; }

    /// <summary>The largest share of a frame's pixels beyond the tolerance's step, and the largest step, of any frame.</summary>
    public (double Share, int Step) Worst { get; private set; }

    public bool OnGpu => window.OnGpu;

    public string Summary =>
        $"{Compared} frames ({Compared / Time.FramesPerSecond / 60.0:0.0} minutes of play) compared with {(window.Exact ? "their whole repaint" : "their own calls painted whole")}, {Differing} differing, {Thrown} thrown";

    /// <inheritdoc cref="GameWindow.LoseGpu"/>
    public void LoseGpu() => window.LoseGpu();

    /// <summary>Draws the frame that the game has just stepped, and compares it.</summary>
    public void Step()
    {
        if (game.HasQuit) return;
        window.Stage = game.Stage;
        window.HandleEvents();
        difference = null;
        try
        {
            window.Draw();
        }
        catch (Exception error) when (error is not PlaytestException)
        {
            window.Invalidate();
            if (++Thrown == 1) throw new PlaytestException($"frame {Compared + Thrown} threw: {Errors.Describe(error)}");
            return;
        }
        if (difference is null) return;

        // What is kept of a wrong frame would be wrong again; the next is painted whole so that each is counted once.
        window.Invalidate();
        if (++Differing == 1) throw new PlaytestException($"{difference}; the two are {Keep()}");
    }

    /// <summary>Writes the frame shown and its repaint as PNG files, and answers where.</summary>
    private string Keep()
    {
        string folder = Directory.CreateTempSubdirectory("tallowmere-frame-").FullName;
        foreach (var (name, bitmap) in (ReadOnlySpan<(string, SKBitmap)>)[("shown.png", shown!), ("repainted.png", plain!)])
        {
            using var file = File.Create(Path.Combine(folder, name));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        return $"in {folder}";
    }

    public void Dispose()
    {
        if (game.Stepped == Step) game.Stepped = null;
        window.Dispose();
        plainCanvas?.Dispose();
        shown?.Dispose();
        plain?.Dispose();
    }

    private void Compare(Renderer renderer, SKSurface surface, SKSizeI size, SKRect viewport)
    {
        // The processor's pixels are compared in their own order, as a repaint in another order blends a scaled picture
        // by other sums. A window whose OpenGL was lost draws on in the processor's order, so the order is asked each frame.
        SKColorType colors;
        using (var pixels = surface.PeekPixels()) colors = pixels?.ColorType ?? SKColorType.Rgba8888;
        if (shown is null || shown.Width != size.Width || shown.Height != size.Height || shown.ColorType != colors)
        {
            plainCanvas?.Dispose();
            shown?.Dispose();
            plain?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, colors, SKAlphaType.Premul);
            (shown, plain) = (new SKBitmap(info), new SKBitmap(info));
            plainCanvas = new SKCanvas(plain);
        }
        if (!surface.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, 0, 0))
            throw new PlaytestException($"frame {Compared + 1}: the window's pixels could not be read");
        plainCanvas!.Clear(SKColors.Black);
        if (window.Exact || window.OnGpu) renderer.Repaint(game.Stage, plainCanvas, viewport);
        else
        {
            // The quick ways lay stretches, turns and tints by sums of their own, which a plain repaint does not share:
            // such a frame is held to its own calls painted whole by the same ways.
            using var whole = SKSurface.Create(plain!.Info, plain.GetPixels(), plain.RowBytes);
            renderer.RepaintLastCalls(whole, viewport);
        }
        Compared++;

        var held = window.OnGpu ? tolerance : Tolerance.None;
        var (beyond, step, box) = Differences(shown, plain!, held.Step);
        double share = (double)beyond / (size.Width * size.Height);
        Worst = (Math.Max(Worst.Share, share), Math.Max(Worst.Step, step));
        if (step > held.MostStep || share > held.MostShare)
            difference = $"frame {Compared} ({Scene.Name}, {Popup.Topmost?.Name ?? "no popup"}) differs from its {(window.Exact ? "whole repaint" : "own calls painted whole")}: "
                + $"{beyond} pixels ({share:P3}) by more than {held.Step}, by up to {step}, within {box}";
    }

    /// <summary>How many pixels differ by more than <paramref name="allowed"/> in some channel, the largest step, and where.</summary>
    private static (int Beyond, int Step, SKRectI Box) Differences(SKBitmap first, SKBitmap second, int allowed)
    {
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        int width = first.Width, beyond = 0, most = 0;
        int left = int.MaxValue, top = int.MaxValue, right = 0, bottom = 0;
        for (int y = 0; y < first.Height; y++)
        {
            int row = y * first.RowBytes;
            var rowA = a.Slice(row, width * 4);
            var rowB = b.Slice(row, width * 4);
            if (rowA.SequenceEqual(rowB)) continue;
            for (int x = 0; x < width; x++)
            {
                int step = 0;
                for (int c = 0; c < 4; c++) step = Math.Max(step, Math.Abs(rowA[x * 4 + c] - rowB[x * 4 + c]));
                most = Math.Max(most, step);
                if (step <= allowed) continue;
                beyond++;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return (beyond, most, beyond == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom));
    }
}

/// <summary>
/// How far a frame may stray from its repaint: at most <see cref="MostShare"/> of its pixels by more than
/// <see cref="Step"/> in a channel, and none by more than <see cref="MostStep"/>.
/// </summary>
internal readonly record struct Tolerance(int Step, double MostShare, int MostStep)
{
    /// <summary>To the bit.</summary>
    public static readonly Tolerance None = new(0, 0, 0);
}
