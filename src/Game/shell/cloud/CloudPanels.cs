namespace Tallowmere.Game;

/// <summary>What the transfer and recovery popups have in common.</summary>
internal static class CloudPanels
{
    private const string RefusalPrefix = "FALSE_DATA@";

    public static string Alert(string key) => GLOBAL.AlertGlobal("alert/" + key) ?? "";

    /// <summary>Why an upload was not accepted, or null if it was.</summary>
    public static string? UploadFailure(HttpRequest reply) => reply switch
    {
        { Succeeded: false } => GLOBAL.RANKING_NETWORK_ERROR + "(2)",
        { Text: "OK" } => null,
        _ when reply.Text.StartsWith(RefusalPrefix, StringComparison.Ordinal) => reply.Text.Replace(RefusalPrefix, ""),
        _ => GLOBAL.RANKING_NETWORK_ERROR + "(1)",
    };

    public static Form UploadForm(string page, string? data) => new(page)
    {
        { "googleid", DEF.gGooglePlayGameID },
        { "rankid", DEF.gRankingID },
        { "version", DEF_DEVICE.gVERSION_CODE },
        { "data", data },
        { "lasttime", ServerGate.LocalTime },
        { "mode", "SAVE" },
    };

    /// <summary>Keeps the running game from writing over the stored records before the restart.</summary>
    public static void BlockSaving() => RootInit.gSaveBlock = DEF_DEVIL.gSaveBlock = true;

    public static void Restart() => Host.Phone.Bridge.Call("RestartGame", "Restart");

    /// <summary>The end of a transfer: the only ways on are a restart and quitting.</summary>
    public static Dialog Finished(string name, Words text, Action onRestart) => Kit.Dialog(name, Caption.Get("cloud.done"), onClose: null,
        Kit.Message("icon/check", text),
        Kit.Buttons(
            Kit.Neutral("off", Caption.Get("cloud.quit"), RootInit.GameOff),
            Kit.Go("restart", Caption.Get("cloud.restart"), onRestart)));
}
