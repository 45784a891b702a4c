using System.Diagnostics;
using System.Runtime;
using SkiaSharp;
using Tallowmere.Desktop;

namespace Tallowmere.Playtest;

/// <summary>Measures the game's speed and memory on this machine, a row for each figure with its target.</summary>
public sealed partial class Bench(DriverOptions options, TextWriter report)
{
    /// <summary>The verb with which the benchmark starts itself again to time a cold start.</summary>
    public const string FirstFrameVerb = "first-frame";

    private const int FramesPerMinute = 60 * Time.FramesPerSecond;

    /// <summary>The longest that the frame which opens a popup may take, in milliseconds: two frames of the display.</summary>
    private const double MostOpening = 2000.0 / Time.FramesPerSecond;

    /// <summary>The longest that any other frame may take, in milliseconds: one frame of the display.</summary>
    private const double MostFrame = 1000.0 / Time.FramesPerSecond;

    /// <summary>
    /// What an open and any other frame may take on an idle machine and still hold their targets on a busy one, where they
    /// take longer: the benchmark counts those that take longer, and no open may.
    /// </summary>
    private const double RoomyOpening = 30, RoomyFrame = 10;

    /// <summary>How many of the slowest stops the benchmark names, with their slowest frame.</summary>
    private const int NamedStops = 8;

    private int rows;
    private int missed;

    /// <summary>
    /// Starts the game as its program does, on a new profile, up to its first frame drawn on the processor as the window
    /// draws it. Not through <see cref="GameDriver"/>, which first remembers every static so as to start again.
    /// </summary>
    public static void DrawFirstFrame(DriverOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("tallowmere-");
        try
        {
            var phone = new PhoneOptions
            {
                ProfileFolder = options.Profile ?? folder.FullName,
                SystemLanguage = options.Language == "ko" ? "Korean" : "English",
                Edition = options.Edition,
            };
            using var launch = new Launch(phone);
            using var screen = new Screen();
            launch.Game.Step();
            screen.Draw();
            Console.WriteLine("drawn");
            launch.Game.Stage.Quit();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The parts that <see cref="Run"/> can be limited to.</summary>
    public static readonly string[] Parts = ["start", "memory", "logic", "drawing", "popups", "window"];

    /// <summary>Answers how many targets were missed.</summary>
    public int Run(double memoryHours, IReadOnlyCollection<string> only)
    {
        bool Runs(string part) => only.Count == 0 || only.Contains(part);
        using var game = new GameDriver(options);
        using var screen = new Screen();
        if (Runs("start"))
        {
            AtMost("process start to first frame", ColdStart(), 500, "ms");
            AtMost("building the main scene", SceneBuild(game), 1000, "ms");
        }
        if (Runs("memory")) Memory(game, screen, memoryHours);
        if (Runs("logic"))
        {
            AtLeast("logic alone, early field", Speed(game, Preset.Early), 200, "x real time");
            AtLeast("logic alone, late field", Speed(game, Preset.Late), 50, "x real time");
            LateFrames(game);
            AtMost("SAVE with its recompute step, late", Median(200, () => Milliseconds(DEF.SAVE)), 4, "ms");
        }
        if (Runs("drawing"))
        {
            foreach (var (name, start, target) in Fields)
                AtMost($"drawing the {name}, in full-screen copies", Drawing(game, screen, start), target, "x");
        }
        if (Runs("popups"))
        {
            var (popup, open, frame, stop, slowOpens, slowFrames, roomless) = SlowestPopup(game, screen);
            AtMost($"opening a popup for the first time in a game ({popup})", open, MostOpening, "ms");
            AtMost($"first opens of popups over {RoomyOpening} ms", roomless, 0, "opens");
            report.WriteLine($"       the slowest opens, in ms of the frame and of what it spent drawing, compiling, collecting and in the embedded server, "
                + $"and of the exchanges left out of it that a player's game leaves to a worker: {slowOpens}");
            AtMost($"slowest other frame of the tour, drawn ({stop})", frame, MostFrame, "ms");
            report.WriteLine($"       {slowFrames}");
        }
        if (Runs("window")) new WindowCost(options, this).Measure();
        report.WriteLine($"{rows - missed} of {rows} reached");
        return missed;
    }

    /// <summary>The scenes that stay open for hours, with the most full-screen copies that drawing one of their frames may cost.</summary>
    internal static readonly (string Name, Action<GameDriver> Start, double Copies)[] Fields =
    [
        ("early field", game => game.Start(Preset.Early), 3),
        ("late field", game => game.Start(Preset.Late), 5),
        ("Devil World", game => game.Start(Preset.Devil), 5),
        ("soul field", StartSoulField, 5),
    ];

    internal void Report(string line) => report.WriteLine(line);

    internal void AtMost(string figure, double value, double target, string unit) => Row(figure, value, $"<= {target:0.##}", unit, value <= target);

    /// <summary>The soul field's fight, with a hero that outlives the measurement.</summary>
    private static void StartSoulField(GameDriver game)
    {
        game.Start(Preset.Late);
        game.Tap("go_dungeon", "go_soul_field", "field_0/button", "button_ok");
        (pop_soul_field_ing.gNowHeroHP, pop_soul_field_ing.gMaxHeroHP) = (1_000_000_000, 1_000_000_000);
        game.Wait(2);
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(int count, Func<double> sample) => Enumerable.Range(0, count).Select(_ => sample()).Order().ElementAt(count / 2);

    private static double ColdStart() => Median(3, () =>
    {
        Process? child = null;
        double elapsed = Milliseconds(() =>
        {
            child = Process.Start(new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, FirstFrameVerb]) { RedirectStandardOutput = true })!;
            if (child.StandardOutput.ReadLine() is null) throw new PlaytestException("The game did not draw its first frame.");
        });
        using (child) child!.WaitForExit();
        return elapsed;
    });

    private static double SceneBuild(GameDriver game)
    {
        game.New();
        StartScene.Skip();
        Presets.Apply(Preset.Late);
        Scene.Load(Scenes.Main);
        return Milliseconds(() => game.Wait(3.0 / Time.FramesPerSecond));
    }

    private static double Speed(GameDriver game, Preset preset)
    {
        const double Seconds = 600;
        game.Start(preset);
        game.Wait(Seconds);
        return Seconds * 1000 / Milliseconds(() => game.Wait(Seconds));
    }

    /// <summary>
    /// The mean time to draw a frame, against a full-screen copy, on a surface that keeps the last frame, once warm: once
    /// the compiler has stopped replacing the drawing's code, which on a busy machine takes thousands of frames.
    /// </summary>
    private static double Drawing(GameDriver game, Screen screen, Action<GameDriver> start)
    {
        const int MostSettlingRounds = 20;
        start(game);
        double Frame()
        {
            game.Step();
            return Milliseconds(screen.Draw);
        }
        Median(600, Frame);
        for (int round = 0; round < MostSettlingRounds; round++)
        {
            // A round outlasts the compiler's own wait before it replaces code that has run often.
            long compiled = JitInfo.GetCompiledMethodCount();
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 1;) Frame();
            if (JitInfo.GetCompiledMethodCount() == compiled) break;
        }
        double drawing = Enumerable.Range(0, 600).Average(_ => Frame());
        using var copy = screen.Surface.Snapshot(SKRectI.Create((int)Stage.Width, (int)Stage.Height - 1));
        return drawing / Median(200, () => Milliseconds(() => screen.Surface.Canvas.DrawImage(copy, 0, 0, SKSamplingOptions.Default)));
    }

    /// <summary>
    /// Follows the tour's stops, drawing every frame as the window does. Each stop starts a new game: the frame in which a
    /// popup first comes on top in its game is timed as an open, and every other frame that neither starts a stop nor
    /// loads a scene as a frame of the tour. Also names the stops whose frames were slowest, and how many frames were too slow;
    /// of each stop's slowest frame, how long it drew and how long the compiler and the collector held it up.
    /// The driver exchanges every request with the embedded server on the game's thread as it is made, where a player's
    /// game hands it to a worker and plays on unless it blocks for the reply: a frame is timed without the exchanges that
    /// the game did not block on (<see cref="Http.UnawaitedExchanges"/>), and with those that it did. What the game does
    /// with a reply still counts in the frame that sent the request, though a player's game would do it a frame or more later.
    /// </summary>
    private static (string Popup, double Open, double Frame, string Stop, string SlowOpens, string SlowFrames, int SlowOpenCount) SlowestPopup(GameDriver game, Screen screen)
    {
        List<(string Name, TourFrame Frame, double Serving, string Stop)> opens = [];
        Dictionary<string, (TourFrame Slowest, int Over)> frames = [];
        int frameCount = 0, slowFrameCount = 0;
        foreach (var stop in Tour.AllStops().Where(stop => stop.Edition == Edition.Google))
        {
            game.ServerUp = true;
            game.Start(stop.Preset, stop.Prepare);
            screen.Draw();
            long frameStart = Stopwatch.GetTimestamp();
            var (compiled, paused, served, elsewhere) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(), ServerRelay.Busy, Http.UnawaitedExchanges);
            var scene = Scene.Root;
            HashSet<Popup> shown = [.. Popup.Topmost is { } first ? [first] : Array.Empty<Popup>()];
            game.Stepped = () =>
            {
                bool loaded = Scene.Root != scene;
                long drawStart = Stopwatch.GetTimestamp();
                screen.Draw();
                double onWorkers = (Http.UnawaitedExchanges - elsewhere).TotalMilliseconds;
                double took = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds - onWorkers, drawing = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
                var (compiledNow, pausedNow) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
                var frame = new TourFrame(took, drawing, (compiledNow - compiled).TotalMilliseconds, (pausedNow - paused).TotalMilliseconds, onWorkers);
                if (!loaded && Popup.Topmost is { } opened && shown.Add(opened))
                    opens.Add((opened.Name, frame, (ServerRelay.Busy - served).TotalMilliseconds, stop.Name));
                else if (!loaded)
                {
                    frameCount++;
                    if (took > RoomyFrame) slowFrameCount++;
                    var (slowest, over) = frames.GetValueOrDefault(stop.Name);
                    frames[stop.Name] = (took > slowest.Took ? frame : slowest, over + (took > MostFrame ? 1 : 0));
                }
                scene = Scene.Root;

                // The window collects young objects while it waits for the next frame, when they are due; the time
                // to the next frame starts after that, as the window's frame does.
                SpareTime.Collect();
                (compiled, paused, served, elsewhere) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(), ServerRelay.Busy, Http.UnawaitedExchanges);
                frameStart = Stopwatch.GetTimestamp();
            };
            stop.Reach(game);
            game.Stepped = null;
        }
        var (name, slowestOpen, _, _) = opens.MaxBy(open => open.Frame.Took);
        double time = slowestOpen.Took;
        int kinds = opens.DistinctBy(open => open.Name).Count(), over = opens.Count(open => open.Frame.Took > MostOpening), slow = opens.Count(open => open.Frame.Took > RoomyOpening);
        string ten = string.Join(", ", opens.OrderByDescending(open => open.Frame.Took).Take(10)
            .Select(open => $"{open.Name} at {open.Stop} {open.Frame.Took:0.0} ({open.Frame}, {open.Serving:0.0} serving; {open.Frame.OnWorkers:0.0} left out)"));
        var slowStops = frames.OrderByDescending(stop => stop.Value.Slowest.Took).ToList();
        string named = string.Join(", ", slowStops.Take(NamedStops).Select(stop => $"{stop.Key} {stop.Value.Slowest.Took:0.0} ({stop.Value.Over}; {stop.Value.Slowest})"));
        string slowFrames = $"{frames.Values.Sum(stop => stop.Over)} of {frameCount} frames of the tour over {MostFrame:0.##} ms and {slowFrameCount} over {RoomyFrame} ms; the slowest stops, with how many "
            + $"and of what the slowest was spent drawing, compiling and collecting: {named}";
        return ($"slowest of {opens.Count} opens of {kinds} popups: {name}; {over} over", time, slowStops[0].Value.Slowest.Took, slowStops[0].Key, ten, slowFrames, slow);
    }

    /// <summary>
    /// A frame of the tour, in milliseconds: all of it, its drawing, what the compiler and the collector took of it, and the
    /// exchanges left out of it that a player's game does on a worker.
    /// </summary>
    private readonly record struct TourFrame(double Took, double Drawing, double Compiling, double Collecting, double OnWorkers)
    {
        public override string ToString() => $"{Drawing:0.0} drawing, {Compiling:0.0} compiling, {Collecting:0.0} collecting";
    }

    /// <summary>Ten minutes of the late field, once warm. A frame has no hit when it leaves the monster's HP as it was.</summary>
    private void LateFrames(GameDriver game)
    {
        var fight = Scene.Get<page_field>().Fight;
        double slowest = 0;
        long quietBytes = 0, quietFrames = 0;
        for (int frame = 0; frame < 10 * FramesPerMinute; frame++)
        {
            var before = (fight.m_EnemyHP, DEF.gHeroMonsterKillCount);
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            game.Step();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (before != (fight.m_EnemyHP, DEF.gHeroMonsterKillCount)) continue;
            quietBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            quietFrames++;
        }
        AtMost("slowest logic frame in ten minutes, late", slowest, 8, "ms");
        AtMost("allocation in a frame without a hit, late", (double)quietBytes / quietFrames, 1024, "bytes");
    }

    /// <summary>Plays the late field, drawing one second of every minute, and compares the run's last quarter with its second.</summary>
    private void Memory(GameDriver game, Screen screen, double hours)
    {
        game.Start(Preset.Late);
        List<double> resident = [];
        for (int minute = 0; minute < Math.Max(4, hours * 60); minute++)
        {
            game.Wait(59);
            for (int frame = 0; frame < Time.FramesPerSecond; frame++)
            {
                game.Step();
                if (frame % 6 == 0) screen.Draw();
            }
            resident.Add(Environment.WorkingSet / 1e6);
        }
        int quarter = resident.Count / 4;
        AtMost("resident memory, late, CPU drawing", resident.Max(), 250, "MB");
        AtMost($"its growth over {hours} simulated hours", resident[^quarter..].Average() - resident[quarter..(2 * quarter)].Average(), 10, "MB");
    }

    private void AtLeast(string figure, double value, double target, string unit) => Row(figure, value, $">= {target}", unit, value >= target);

    private void Row(string figure, double value, string target, string unit, bool reached)
    {
        rows++;
        if (!reached) missed++;
        report.WriteLine($"{(reached ? "ok    " : "MISSED")} {value,9:0.0} {unit,-11} {target,-8} {figure}");
    }

    /// <summary>A 720 x 1280 surface drawn on the processor as the window draws it.</summary>
    private sealed class Screen : IDisposable
    {
        private readonly Renderer renderer = new();

        public SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));

        /// <summary>Draws what changed since the last frame, as the window does.</summary>
        public void Draw() => renderer.Render(Stage.Current, Surface, SKRect.Create(Stage.Width, Stage.Height), onLastFrame: true);

        public void Dispose()
        {
            renderer.Dispose();
            Surface.Dispose();
        }
    }
}
