namespace Tallowmere.Game;

public static partial class DEF
{
    private const long KoreanTimeOffset = 9 * TimeSpan.TicksPerHour;

    public static void DEBUG(string line)
    {
        if (RootInit.gLog) Log.Debug(line);
    }

    public static void ERROR(string line) => Console.Error.WriteLine(line);

    /// <summary>The local clock: Korean time in ticks, wherever the device is.</summary>
    public static long GetSystemTime() => Host.Clock.GetUtcNow().UtcTicks + KoreanTimeOffset;

    public static string GetLanguage() => Host.Phone.SystemLanguage;
}
