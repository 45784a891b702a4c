/*
 * Sweeps the buttons of each tour stop whose name starts with "none-", handing the theory only the
 * name and looking the stop up again inside the test. One such state, the soul dungeon with its
 * focus at -1, is also played by hand.
 */
namespace Tallowmere.Game.Tests;

/// <summary>Every screen that reads a number which may hold a "none" answers each of its buttons with that none loaded.</summary>
public class NoneStateTests
{
    public static TheoryData<string> NoneStops => [.. Tour.AllStops().Where(stop => stop.Name.StartsWith("none-", StringComparison.Ordinal)).Select(stop => stop.Name)];

    [Theory]
    [MemberData(nameof(NoneStops))]
    public void NoButtonThrows(string name)
    {
        // Single throws if two stops share a name, so names must stay unique.
        var stop = Tour.AllStops().Single(stop => stop.Name == name);

        var findings = ButtonSweep.Run(stop, new DriverOptions());

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void TheSoulDungeonWithNoMonsterChosenShowsTheFirstLockedAndTakesNothing()
    {
        using var game = GameDriver.Started(Preset.Late, () => DEF.gDungeonSoulFocus = -1);
        long pieces = DEF.gSoulItemBase, cash = DEF.gCash;
        game.Tap("go_dungeon", "go_soul", "list4/change", "list4/skip", "list4/go", "list4/go_base");

        // The -1 must outlast all six taps, not just avoid a throw.
        Assert.Equal((-1, pieces, cash), (DEF.gDungeonSoulFocus, DEF.gSoulItemBase, DEF.gCash));
        Assert.True(game.Shows("list4/lock") && !game.Shows("list4/right"));
        Assert.StartsWith("1.", game.TextOf("list4/name"));
    }
}
