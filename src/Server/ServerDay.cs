namespace Tallowmere.Server;

/// <summary>Server days, numbered from 1970. They turn at midnight in Korea, like the game's own clock.</summary>
internal static class ServerDay
{
    private const long Length = TimeSpan.MillisecondsPerDay;
    private const long AheadOfUtc = 9 * TimeSpan.MillisecondsPerHour;

    public static long Of(long time) => (time + AheadOfUtc) / Length;

    public static long Start(long day) => day * Length - AheadOfUtc;

    public static long End(long day) => Start(day + 1);
}
