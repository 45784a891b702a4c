/*
 * Answers questions about time, maintenance and versions from the call's clock and the settings,
 * without checking a sender or touching the database. Each method builds its whole reply by
 * itself.
 */
using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>The clock, the maintenance notice and the versions. Anybody may ask.</summary>
internal static class Status
{
    private const string AdCounters = "10000/10000/10000/10000/10000/10000";

    public static string Time(Call call) => Invariant($"{call.Now}");

    public static string DayStart(Call call) => Invariant($"{ServerDay.Start(call.Today)}");

    public static string Day(Call call) => call.Text("info") switch
    {
        "today" => Invariant($"{call.Today}"),
        "next" => Invariant($"{call.Today + 1}"),
        _ => throw Refusal.BadField("info"),
    };

    public static string Maintenance(Call call) => call.Settings.MaintenanceText is { Length: > 0 } text ? "stop$" + text : "OK";

    public static string Versions(Call call)
    {
        var settings = call.Settings;
        // Nine fields in a fixed order, the slashed counters being one of them; a # inside a name
        // or URL would shift those after it. The event goes last, so earlier positions stay the
        // same.
        string reply = string.Join('#',
            "force", settings.OldestVersionCode, settings.OldestVersionName,
            "newest", settings.NewestVersionCode, settings.NewestVersionName,
            call.Now, settings.CommunityUrl, AdCounters);
        return settings.IosVipEventUrl.Length > 0 ? $"{reply}#EVENT_IOS_VIP_FREE${settings.IosVipEventUrl}" : reply;
    }
}
