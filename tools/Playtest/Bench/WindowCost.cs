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
/// of the game.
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
    /// How many times the game and the bare window are measured, each time side by side, so that both see the same state
    /// of the machine; the middle of the rounds' ratios is what counts. Run one after the other, the same two builds
    /// differ between runs by more than the game's changes do.
    /// </summary>
    private const int Rounds = 3;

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
            for (int field = 0; field < Bench.Fields.Length; field++)
            {
                var rounds = new (double Bare, double Game)[Rounds];
                for (int round = 0; round < Rounds; round++)
                {
                    var bare = Task.Run(() => Child(Kind.Bare, field, display));
                    var game = Task.Run(() => Child(Kind.Game, field, display));
                    rounds[round] = (bare.Result, game.Result);
                }
                var middle = rounds.OrderBy(round => round.Game / round.Bare).ElementAt(Rounds / 2);
                string each = string.Join(", ", rounds.Select(round => $"{round.Game:0.0}/{round.Bare:0.0}"));
                bench.AtMost($"the {Bench.Fields[field].Name} in a window, against a bare one ({middle.Game:0.0} % against {middle.Bare:0.0} % of a core; rounds {each})",
                    middle.Game / middle.Bare, MostTimesBare, "x");
            }
            bench.AtMost("the late field in an unmapped window", Child(Kind.Unmapped, 1, display), MostUnmapped, "% of a core");
        }
        finally
        {
            xvfb?.Kill();
            xvfb?.Dispose();
        }
    }

    /// <summary>Runs one window in a process of its own and answers its share of a core.</summary>
    private double Child(Kind kind, int field, string display)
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
        if (child.ExitCode != 0 || !double.TryParse(answer, CultureInfo.InvariantCulture, out double share))
            throw new PlaytestException($"The {kind} window could not be measured.");
        return share;
    }

    /// <summary>The child's side: opens the window, plays as the game's own loop does, and prints its share of a core.</summary>
    public static int Run(DriverOptions options, Kind kind, int field)
    {
        using var game = new GameDriver(options);
        Bench.Fields[field].Start(game);
        using var window = new GameWindow(Stage.Current);
        if (kind == Kind.Unmapped) window.Hide();
        var pacer = new FramePacer(TimeProvider.System);
        SKImage? still = null;

        void Play(double seconds)
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
            {
                window.HandleEvents();
                var (frames, _) = pacer.Due();
                for (int i = 0; i < frames && kind != Kind.Bare; i++) game.Step();
                if (frames > 0 && kind == Kind.Bare) window.Present(Bare);
                else if (frames > 0) window.Draw();
                if (frames > 0 && kind != Kind.Bare && pacer.Rest(hidden: window.IsMinimised) >= App.RoomToCollect) SpareTime.Collect();
                Thread.Sleep(pacer.Rest(hidden: window.IsMinimised));
            }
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
        var shares = new double[MeasuredSeconds];
        for (int second = 0; second < MeasuredSeconds; second++)
        {
            var (used, compiling) = (Process.GetCurrentProcess().TotalProcessorTime, JitInfo.GetCompilationTime());
            var wall = Stopwatch.StartNew();
            Play(1);
            var spent = Process.GetCurrentProcess().TotalProcessorTime - used - (JitInfo.GetCompilationTime() - compiling);
            shares[second] = spent / wall.Elapsed * 100;
        }
        still?.Dispose();
        Array.Sort(shares);
        Console.WriteLine(shares[MeasuredSeconds / 2].ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }
}
