namespace Tallowmere.Game;

/// <summary>The names of the three scenes.</summary>
public static class Scenes
{
    /// <summary>The splash, the story and the loading card.</summary>
    public const string Start = "start";

    public const string Main = "main";

    public const string Devil = "dungeon";
}
