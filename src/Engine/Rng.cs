namespace Tallowmere.Engine;

/// <summary>The one random source of the game's logic, so that a seed replays a whole run.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>A uniform integer from <paramref name="min"/> up to, but without, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);
}
