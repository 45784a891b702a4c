using System.Diagnostics;
using SkiaSharp;
using Tallowmere.Desktop;

namespace Tallowmere.Playtest;

/// <summary>
/// Leaves each kind of dungeon, and the Devil World, in a real window drawn as a player's window draws it, and times
/// every frame of the way out by the wall clock. A player's window runs every logic frame that is due before it draws
/// again, so one slow frame while the fade is black holds the black screen for as long as it takes. A finding is a way
/// out that shows more black frames than its fade's own, or a frame slower than its bound. Run on a display, by the
/// hidden verb.
/// </summary>
public static class DungeonExits
{
    public const string Verb = "dungeon-exits";

    private const string Hub = "go_dungeon", Lists = "go_normal", Soul = "go_soul", Lobby = "go_pvp", FirstVisit = "pop_pvp_first/ok";

    /// <summary>A shown frame whose sampled pixels are all this dark or darker is black.</summary>
    private const int Dark = 24;

    /// <summary>The frames that a dungeon's way out stays wholly black by design, a third of a second.</summary>
    private const int FadeBlackFrames = 21;

    /// <summary>Far above the few milliseconds that a frame of a way out takes, and far below the second of the fault.</summary>
    private static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(500);

    /// <summary>The Devil World's way back builds the main game's scene again in one frame, behind its busy notice.</summary>
    private static readonly TimeSpan SlowRebuild = TimeSpan.FromSeconds(1);

    private static readonly (string Name, string Run, string[] Taps)[] Dungeons =
    [
        ("time", "dungeon_1/pause", [Hub, Lists, "list1/go"]),
        ("infinity", "dungeon_2/pause", [Hub, Lists, "list2/header", "list2/go"]),
        ("boss", "dungeon_3/pause", [Hub, Lists, "list3/header", "list3/refresh", "list3/go", "fight"]),
        ("soul", "dungeon_4/pause", [Hub, Soul, "list4/go"]),
        ("duel", "dungeon_pvp/effect_damage", [Hub, Lobby, FirstVisit, "pop_select_dungeon_pvp/button"]),
    ];

    /// <param name="display">"cpu" or "gl", or null for the window's own choice.</param>
    public static int Run(DriverOptions options, string? display, TextWriter report)
    {
        using var game = new GameDriver(options);
        using var window = new GameWindow(game.Stage, display) { Exact = false };
        var watch = new Watch(game, window);
        report.WriteLine($"{Verb}: in {options.Language}, drawn {(window.OnGpu ? "through OpenGL" : "on the processor")}");
        int findings = 0;
        foreach (var (name, run, taps) in Dungeons)
        {
            // Soon after the start, while the scenery is still being recorded ahead and little is drawn yet.
            game.Start(Preset.Mid);
            game.Wait(0.5);
            game.Tap(taps);
            game.WaitUntil(() => game.Shows(run) && !game.Shows("pop_select_dungeon/fade"), 120);
            game.Wait(0.5);
            var hub = Scene.Get<pop_select_dungeon>();
            hub.OnClick_Out_Dungeon();
            findings += watch.WayOut(name, () => hub.IsLeaving, FadeBlackFrames, SlowFrame, report);
        }

        game.Start(Preset.Devil);
        Presets.EnterDevilWorld(game);
        game.Wait(1);
        Scene.Get<screen_devil>().OnClick_GoToMain();
        findings += watch.WayOut("devil world", () => Scene.Name != Scenes.Main, blackFrames: 0, SlowRebuild, report);
        report.WriteLine($"{Verb}: {Dungeons.Length + 1} ways out, {findings} findings");
        return findings;
    }

    /// <summary>Draws every frame that the game steps in the window, timing it, and tells whether it showed black.</summary>
    private sealed class Watch
    {
        private readonly GameDriver game;
        private readonly List<string> asked = [];
        private bool black;

        public Watch(GameDriver game, GameWindow window)
        {
            this.game = game;
            window.Painted = (_, surface, _, viewport) => black = IsBlack(surface, viewport);
            game.Stepped = () =>
            {
                if (game.HasQuit) return;
                window.Stage = game.Stage;
                window.HandleEvents();
                window.Draw();
            };
            game.Meddler = page =>
            {
                asked.Add(page);
                return null;
            };
        }

        /// <summary>Steps while <paramref name="leaving"/> holds and a second more, and answers 1 on a finding.</summary>
        public int WayOut(string name, Func<bool> leaving, int blackFrames, TimeSpan slow, TextWriter report)
        {
            asked.Clear();
            int shownBlack = 0;
            var (slowest, slowestFrame) = (TimeSpan.Zero, 0);
            var askedWhileBlack = new List<string>();
            for (int frame = 1; leaving() || frame <= Time.FramesPerSecond; frame++)
            {
                long start = Stopwatch.GetTimestamp();
                game.Step();
                var took = Stopwatch.GetElapsedTime(start);
                if (black)
                {
                    shownBlack++;
                    askedWhileBlack.AddRange(asked);
                }
                asked.Clear();
                if (took > slowest) (slowest, slowestFrame) = (took, frame);
            }
            bool found = shownBlack > blackFrames || slowest > slow;
            report.WriteLine($"{name}: {shownBlack} black frames; the slowest, frame {slowestFrame}, took {slowest.TotalMilliseconds:0.0} ms"
                + (askedWhileBlack.Count > 0 ? $"; asked the server while black: {string.Join(", ", askedWhileBlack)}" : "")
                + (found ? $"; more than {blackFrames} black frames or a frame over {slow.TotalMilliseconds} ms" : ""));
            return found ? 1 : 0;
        }
    }

    /// <summary>Whether every sampled pixel of the stage's box is dark. Read back, as a window on OpenGL has no pixels of its own to peek at.</summary>
    private static bool IsBlack(SKSurface surface, SKRect viewport)
    {
        var box = SKRectI.Round(viewport);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, box.Left, box.Top)) return false;
        for (int y = 4; y < box.Height; y += 16)
        {
            for (int x = 4; x < box.Width; x += 16)
            {
                var color = bitmap.GetPixel(x, y);
                if (color.Red > Dark || color.Green > Dark || color.Blue > Dark) return false;
            }
        }
        return true;
    }
}
