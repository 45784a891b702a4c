using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using SkiaSharp;
using Tallowmere.Desktop;

namespace Tallowmere.Playtest;

/// <summary>
/// What the game costs the processor in a real window, shown at 60 frames a second, against a bare window of the same
/// size that presents one cached full-screen image at the same rate: the least that this way of drawing can cost.
/// The two run at the same time, each in a process of its own, under the display that is set or else under an Xvfb of
/// its own. Each answers the median of a number of seconds, each less what the compiler spent in it: a game left open
/// for hours has long since stopped compiling, while a second in which another program took the machine says nothing
/// of the game. A second's cost is the processor's time in it over the frames shown in it.
/// </summary>
internal sealed class WindowCost(DriverOptions options, Bench bench)
{
    /// <summary>The hidden verb with which the benchmark starts itself again to measure one window.</summary>
    public const string Verb = "window-cost";

    private const double WarmSeconds = 3;

    /// <summary>How many seconds are measured, one by one.</summary>
    private const int MeasuredSeconds = 11;

    /// <summary>
    /// The longest wait for the compiler to settle: until it does, its work on a busy machine outweighs an unmapped window's
    /// and is half as much again as a bare window's. Code that runs once a kill or once a second is promoted only after half
    /// a minute to a minute of play; the Devil World, which kills about once a second, settles after some 45 seconds.
    /// </summary>
    private const double MostSettlingSeconds = 90;

    /// <summary>
    /// How many seconds in a row the compiler must have been idle. It promotes hot code in batches, with lulls of a second
    /// between them while it is still at work.
    /// </summary>
    private const int QuietSeconds = 3;

    /// <summary>
    /// How many times each field's game is measured, each time in a process of its own, whose compiled code and place on
    /// the machine differ from the last one's; the middle of its rounds is what counts.
    /// </summary>
    private const int Rounds = 5;

    /// <summary>How much the game may cost beyond the bare window, and what it may cost while unmapped, in percent of a core.</summary>
    private const double MostTimesBare = 1.5, MostUnmapped = 1;

    public enum Kind { Bare, Game, Unmapped }

    public void Measure()
    {
        Process? xvfb = null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (display is null)
        {
            try
            {
                xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                })!;
                display = ":" + xvfb.StandardOutput.ReadLine();
            }
            catch (Win32Exception)
            {
                bench.Report("skipped the real window: there is no display, and no Xvfb to open one on");
                return;
            }
        }
        try
        {
            // The bare window runs beside each round of the game, so that both see the machine as it is at the time. Its
            // one blended copy of a frame costs the same whatever the field shows, and its rounds move with the load on
            // their own, not with the game's: the yardstick is the middle of all of them, which holds still where the
            // ratio of a single pair moved by a tenth and more from round to round.
            var (games, bares) = (new double[Bench.Fields.Length][], new List<double>());
            for (int field = 0; field < Bench.Fields.Length; field++)
            {
                games[field] = new double[Rounds];
                for (int round = 0; round < Rounds; round++)
                {
                    var bare = Task.Run(() => Child(Kind.Bare, field, display));
                    var game = Task.Run(() => Child(Kind.Game, field, display));
                    games[field][round] = game.Result.PerFrame;
                    bares.Add(bare.Result.PerFrame);
                }
            }
            double yardstick = Median(bares);
            bench.Report($"       the bare window: {yardstick:0.000} ms a frame, the middle of its {bares.Count} rounds ({bares.Min():0.000} to {bares.Max():0.000})");
            for (int field = 0; field < Bench.Fields.Length; field++)
            {
                double perFrame = Median(games[field]);
                string each = string.Join(", ", games[field].Select(round => $"{round:0.000}"));
                bench.AtMost($"the {Bench.Fields[field].Name} in a window: {perFrame:0.000} ms a frame less the compiler, at most {MostTimesBare * yardstick:0.000} (rounds {each})",
                    perFrame / yardstick, MostTimesBare, "x bare");
            }
            bench.AtMost("the late field in an unmapped window", Child(Kind.Unmapped, 1, display).Share, MostUnmapped, "% of a core");
        }
        finally
        {
            xvfb?.Kill();
            xvfb?.Dispose();
        }
    }

    /// <summary>A window's cost, less the compiler: the processor's milliseconds a frame shown, and its share of a core in percent.</summary>
    private readonly record struct Cost(double PerFrame, double Share);

    /// <summary>Runs one window in a process of its own and answers what it cost.</summary>
    private Cost Child(Kind kind, int field, string display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, Verb, $"{kind}", $"{field}", "--seed", $"{options.Seed}"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["TALLOWMERE_DISPLAY"] = "cpu" },
        };
        using var child = Process.Start(start)!;
        string? answer = null;
        for (string? line; (line = child.StandardOutput.ReadLine()) is not null;) answer = line;
        child.WaitForExit();
        var figures = answer?.Split(' ');
        if (child.ExitCode != 0 || figures is not { Length: 2 }
            || !double.TryParse(figures[0], CultureInfo.InvariantCulture, out double perFrame)
            || !double.TryParse(figures[1], CultureInfo.InvariantCulture, out double share))
            throw new PlaytestException($"The {kind} window could not be measured.");
        return new Cost(perFrame, share);
    }

    /// <summary>The child's side: opens the window, plays as the game's own loop does, and prints its milliseconds a frame and its share of a core.</summary>
    public static int Run(DriverOptions options, Kind kind, int field)
    {
        using var game = new GameDriver(options);
        Bench.Fields[field].Start(game);
        using var window = new GameWindow(Stage.Current);
        if (kind == Kind.Unmapped) window.Hide();
        var pacer = new FramePacer(TimeProvider.System);
        SKImage? still = null;

        int Play(double seconds)
        {
            int shown = 0;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
            {
                window.HandleEvents();
                var (frames, _) = pacer.Due();
                for (int i = 0; i < frames && kind != Kind.Bare; i++) game.Step();
                if (frames > 0) shown++;
                if (frames > 0 && kind == Kind.Bare) window.Present(Bare);
                else if (frames > 0) window.Draw();
                if (frames > 0 && kind != Kind.Bare && pacer.Rest(hidden: window.IsMinimised) >= App.RoomToCollect) SpareTime.Collect();
                Thread.Sleep(pacer.Rest(hidden: window.IsMinimised));
            }
            return shown;
        }

        IReadOnlyList<SKRectI> Bare(SKSurface target, SKSizeI size, bool onLastFrame)
        {
            if (still is null)
            {
                using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
                using var renderer = new Renderer();
                renderer.Render(Stage.Current, surface.Canvas, SKRect.Create(size.Width, size.Height));
                still = surface.Snapshot();
            }
            target.Canvas.DrawImage(still, 0, 0, SKSamplingOptions.Default);
            return [SKRectI.Create(size)];
        }

        Play(WarmSeconds);
        var settling = Stopwatch.StartNew();
        for (int quiet = 0; quiet < QuietSeconds && settling.Elapsed.TotalSeconds < MostSettlingSeconds;)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            Play(1);
            quiet = JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
        }
        var (perFrame, shares) = (new double[MeasuredSeconds], new double[MeasuredSeconds]);
        for (int second = 0; second < MeasuredSeconds; second++)
        {
            var (used, compiling) = (Process.GetCurrentProcess().TotalProcessorTime, JitInfo.GetCompilationTime());
            var wall = Stopwatch.StartNew();
            int shown = Play(1);
            var spent = Process.GetCurrentProcess().TotalProcessorTime - used - (JitInfo.GetCompilationTime() - compiling);
            (perFrame[second], shares[second]) = (spent.TotalMilliseconds / Math.Max(shown, 1), spent / wall.Elapsed * 100);
        }
        still?.Dispose();
        Console.WriteLine(FormattableString.Invariant($"{Median(perFrame):0.0000} {Median(shares):0.000}"));
        return 0;
    }

    private static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);
}
