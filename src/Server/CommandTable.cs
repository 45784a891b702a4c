namespace Tallowmere.Server;

/// <summary>Every command, by the form's "page". docs/server.md gives their fields and replies.</summary>
internal static class CommandTable
{
    public static Func<Call, string>? Find(string page) => page switch
    {
        "qz_servertime" => Status.Time,
        "qz_servertime_daybase" => Status.DayStart,
        "qz_serverday" => Status.Day,
        "qz_admin_checkstop_ver2" => Status.Maintenance,
        "qz_version5" => Status.Versions,

        "qz_start_check4" => Players.CheckIn,
        "qz_makeid_ver3" => Players.MakeId,

        _ => null,
    };
}
