namespace Tallowmere.Playtest;

/// <summary>
/// Taps, one at a time, each button of the screen that a stop reaches, and reports each that throws. The game is
/// started again and the stop reached again before each, so that each button is tapped on the screen as the stop shows
/// it: a tap that shows the same buttons may still have changed what the next one acts on.
/// </summary>
public static class ButtonSweep
{
    /// <summary>Enough for the busiest screen that a stop reaches.</summary>
    private const int MostButtons = 60;

    private const double AfterTap = 0.5;

    public static List<string> Run(Stop stop, DriverOptions options)
    {
        List<string> findings = [];
        GameDriver? game = null;
        List<string> paths = [];
        try
        {
            for (int next = 0; next < MostButtons; next++)
            {
                if (game is null)
                {
                    game = Reach(stop, options);
                    paths = [.. Buttons(game).Select(button => button.Path)];
                }
                if (next >= paths.Count) break;
                var button = Buttons(game).FirstOrDefault(button => button.Path == paths[next]);
                if (button is null || game.PointOn(button) is not { } point) continue;
                try
                {
                    game.Press(point, 0);
                    game.Wait(AfterTap);
                }
                catch (PlaytestException)
                {
                    // A tap that quits or leaves the scene is no finding.
                }
                catch (Exception error)
                {
                    findings.Add($"{paths[next]}: {Errors.Describe(error)}");
                }
                game.Dispose();
                game = null;
            }
        }
        finally
        {
            game?.Dispose();
        }
        return findings;
    }

    private static GameDriver Reach(Stop stop, DriverOptions options)
    {
        var game = GameDriver.Started(stop.Preset, stop.Prepare, options with { Edition = stop.Edition });
        stop.Reach(game);
        game.Wait(AfterTap);
        return game;
    }

    /// <summary>The buttons that take taps on the top screen, in the order of the tree.</summary>
    private static IEnumerable<Button> Buttons(GameDriver game)
    {
        var top = Stage.Current.Layers().LastOrDefault(layer => layer.BlocksTaps && layer.Fills) ?? Scene.Root;
        return GameDriver.ShownIn(top).OfType<Button>().Where(button => button.BlocksTaps);
    }
}
