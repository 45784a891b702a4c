namespace Tallowmere.Game;

/// <summary>The device's date, as the saved record keeps it.</summary>
public static class LocalDate
{
    /// <summary>yyyymmdd.</summary>
    public static int Day
    {
        get
        {
            var now = Host.Clock.GetLocalNow();
            return now.Year * 10_000 + now.Month * 100 + now.Day;
        }
    }

    /// <summary>yyyymm.</summary>
    public static int Month => Day / 100;
}
