namespace Tallowmere.Game.Tests;

internal static class DungeonPlay
{
    /// <summary>A game whose clock has heard from the server, with the hub open and these taps made.</summary>
    public static GameDriver InHub(Preset preset, Action? prepare, params string[] taps)
    {
        var game = GameDriver.Started(preset, prepare);
        game.Tap("go_dungeon");
        game.Wait(1.1);
        game.Tap(taps);
        return game;
    }

    /// <summary>Plays on until a node is in full view.</summary>
    public static void Await(this GameDriver game, string node) =>
        game.WaitUntil(() => game.Shows(node) && !game.Shows("pop_select_dungeon/fade"), 180);
}
