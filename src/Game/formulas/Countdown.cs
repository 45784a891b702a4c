namespace Tallowmere.Game;

/// <summary>The fights' timers: each gathers time, fires when it passes its interval, and starts again from nothing.</summary>
public static class Countdown
{
    public static bool Passes(ref float gathered, float elapsed, float interval)
    {
        gathered += elapsed;
        if (gathered <= interval) return false;
        gathered = 0;
        return true;
    }
}
