namespace Tallowmere.Playtest;

/// <summary>
/// Plays at random, and reports exceptions, negative balances, dead ends and saves that do not load back. In a window
/// (<see cref="InWindow"/>) it also shows every frame as a player's window draws it, and reports the first that differs
/// from its whole repaint or throws.
/// </summary>
public sealed class Monkey(Preset preset, DriverOptions options, TextWriter report)
{
    /// <summary>Taps between two checks of the way back and of the save.</summary>
    private const int RoundLength = 150;
    private const int EscapeAttempts = 150;

    private static readonly string[] Typed = ["Knight7", "기사단장", "a+b", "", "x'; --", "[ff0000]#"];

    private readonly Random random = new(options.Seed);
    private readonly Queue<string> trail = [];
    private readonly HashSet<string> findings = [];
    private readonly Dictionary<string, int> tapCounts = [];

    /// <summary>Shows the play in a real window, on the display that is set, and compares every frame.</summary>
    public bool InWindow { get; init; }

    /// <summary>Draws the window by the quick ways of a player's window rather than exactly, each frame held to its own calls painted whole.</summary>
    public bool QuickWays { get; init; }

    public int Run(int taps)
    {
        using var game = new GameDriver(options);
        using var frames = InWindow ? new WindowFrames(game, "cpu", Tolerance.None, exact: !QuickWays) : null;
        bool fresh = false;
        for (int tap = 1; tap <= taps; tap++)
        {
            try
            {
                if (!fresh || game.HasQuit || Scene.Name == Scenes.Start) game.Start(preset);
                fresh = true;
                if (preset == Preset.Devil && Scene.Name == Scenes.Main) Presets.EnterDevilWorld(game);
                Rng.Source = new Random(random.Next());
                Act(game);
                if (game.HasQuit || Scene.Name == Scenes.Start) continue;
                SaveCheck.RequireNoDebt();
                if (tap % RoundLength != 0 && tap != taps) continue;
                FindWayBack(game);
                if (!game.HasQuit) SaveCheck.RequireRoundTrip();
            }
            catch (Exception error)
            {
                string finding = Errors.Describe(error);
                if (findings.Add(finding)) report.WriteLine($"tap {tap}: {finding}\n  after {string.Join(", ", trail)}");
                fresh = false;
            }
        }
        try
        {
            if (!game.HasQuit) SaveCheck.RequireLoadsAsSaved();
        }
        catch (Exception error)
        {
            string finding = Errors.Describe(error);
            if (findings.Add(finding)) report.WriteLine($"at the end: {finding}\n  after {string.Join(", ", trail)}");
        }
        if (frames is not null) report.WriteLine($"window: {frames.Summary}");
        report.WriteLine($"monkey: {taps} taps on {tapCounts.Count} different buttons, {findings.Count} findings");
        return findings.Count;
    }

    private void Act(GameDriver game)
    {
        switch (random.Next(100))
        {
            case < 5:
                Note("back");
                game.Back();
                break;
            case < 8:
                Note("wait");
                game.Wait(random.NextDouble() * 4);
                break;
            case < 10:
                Note("blind tap");
                game.Press(new Vector2(random.Next(-360, 360), random.Next(-640, 640)), 0);
                break;
            case < 15:
                foreach (var list in game.Shown<ScrollList>()) list.Offset = random.NextSingle() * list.Content.Height;
                break;
            case < 40 when Stage.Current.Keyboard.Focus is not null:
                game.Type(Typed[random.Next(Typed.Length)]);
                break;
            case var roll:
                TapSomething(game, holdSeconds: roll >= 95 ? random.NextDouble() * 2 : 0, twice: roll is >= 88 and < 95);
                game.Wait(random.Next(3) == 0 ? 0.02 : 0.25);
                break;
        }
    }

    /// <summary>Taps a reachable button, favouring those tapped least so far.</summary>
    private void TapSomething(GameDriver game, double holdSeconds, bool twice)
    {
        var top = Stage.Current.Layers().LastOrDefault(layer => layer.BlocksTaps && layer.Fills) ?? Scene.Root;
        var buttons = GameDriver.ShownIn(top).OfType<Button>().Where(button => button.BlocksTaps)
            .OrderBy(button => random.NextDouble() * (3 + tapCounts.GetValueOrDefault(button.Path)));
        foreach (var button in buttons)
        {
            if (game.PointOn(button) is not { } point) continue;
            tapCounts[button.Path] = tapCounts.GetValueOrDefault(button.Path) + 1;
            Note((twice ? "twice " : holdSeconds > 0 ? "hold " : "") + string.Join('/', button.Path.Split('/').Where(IsTelling)));
            game.Press(point, holdSeconds);
            if (twice && !game.HasQuit) game.Press(point, 0);
            return;
        }
        game.Wait(0.5);

        static bool IsTelling(string name) => name is not ("Row" or "Column" or "Pile" or "Grid" or "scroll" or "pop" or "screen_game");
    }

    /// <summary>Backs out as a lost player would: the back key first, then the close button, or any button at all.</summary>
    private void FindWayBack(GameDriver game)
    {
        for (int attempt = 0; attempt < EscapeAttempts; attempt++)
        {
            if (game.HasQuit || Popup.Topmost is not { } popup) return;
            game.Back();

            // A screen that must be answered passes the key on to the quit popup, which is no way back.
            if (!game.HasQuit && Popup.Topmost is pop_game_over && popup is not pop_game_over) game.Back();
            if (!game.HasQuit && Popup.Topmost == popup && !(attempt % 2 == 0 && TapClose(game, popup))) TapSomething(game, 0, twice: false);
            game.Wait(0.3);
        }
        throw new PlaytestException($"no way back to the field from {Popup.Topmost?.Path}");
    }

    private static bool TapClose(GameDriver game, Popup popup)
    {
        var point = GameDriver.ShownIn(popup).OfType<Button>().Where(button => button.Name == "close").Select(game.PointOn).FirstOrDefault(p => p is not null);
        if (point is not null) game.Press(point.Value, 0);
        return point is not null;
    }

    private void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > 6) trail.Dequeue();
    }
}
