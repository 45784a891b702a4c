/*
 * Lists the stops for saving, loading and recovering an account, and for a server that is down.
 * Plain stops only tap; scripted ones also change an ID, the server's state or a prepared reply
 * between steps, and the order of those steps decides what the game meets. Blocked shows a waiting
 * cover by hand, and VipBackup runs one backup against a given reply. Stops with Edition.Apple
 * show the screens of that edition.
 */
namespace Tallowmere.Playtest;

internal sealed class CloudRoute : IRoute
{
    private const string Settings = "RootUI/setting";
    private const string Move = "qz_movedata3";

    public IEnumerable<Stop> Stops =>
    [
        new("cloud-save", Preset.Mid, Settings, "cloud_save"),
        new("cloud-saved", Preset.Mid, Settings, "cloud_save", "save/ok"),
        new("cloud-need-id", Preset.Early, Settings, "cloud_save", "save/ok"),
        new("cloud-load", Preset.Mid, Settings, "cloud_load"),
        new("cloud-no-data", Preset.Mid, Settings, "cloud_load", "load/ok"),
        new("cloud-loaded", Preset.Mid, Settings, "send_data", "pop_send_vesko/close", "cloud_load", "load/ok"),
        Stop.Answered("cloud-error", Preset.Mid, Move, Reply.TimedOut, Settings, "cloud_load", "load/ok"),
        new("cloud-signed-out", Preset.Mid, Settings, "cloud_save") { Edition = Edition.Apple },
        new("cloud-other-account", Preset.Mid, game =>
        {
            game.Tap(Settings);
            // The ID changes while the settings are already open, so they were opened under the
            // old one and only the save meets the new one.
            DEF.gGooglePlayGameID = "somebody-else";
            game.Tap("cloud_save");
        }),
        Blocked("cloud-wait", "pop_cloud/network_ing", "cloud_load"),

        new("cloud-recovery", Preset.Early, Settings, "recovery"),
        new("cloud-recovery-refused", Preset.Mid, Settings, "recovery"),
        new("cloud-recovery-wait", Preset.Early, Settings, "recovery", "send"),
        new("cloud-recovery-ios", Preset.Mid, Settings, "recovery") { Edition = Edition.Apple },
        new("cloud-recovered", Preset.Mid, game =>
        {
            // The reply carries the current save data behind OK_, so what comes back matches the
            // record as it stands here. It has to be prepared before the recovery tap below.
            game.Answer("qz_savedata3", Reply.Ok("OK_" + DEF.getTotalSaveData()));
            game.Tap(Settings);
            (DEF.gLog, pop_recovery.gRecoveryData) = (pop_recovery.Marker + DEF.gRankingID, true);
            // By now the log holds the marker with the present ranking ID, and the recovery flag
            // is set; written any later, they would come too late for this tap.
            game.Tap("recovery");
        }),
        new("cloud-special", Preset.Early, Settings, "recovery_special"),
        new("cloud-special-error", Preset.Early, Settings, "recovery_special", "pop_find/load"),
        new("cloud-special-loaded", Preset.Mid, game =>
        {
            // Sends the data first, so that the ID typed next belongs to a record the server has
            // already been sent.
            game.Tap(Settings, "send_data", "pop_send_vesko/close", "recovery_special", "pop_find/input");
            game.Type(DEF.gRankingID);
            game.Tap("pop_find/load");
        }),

        new("cloud-ios-nothing", Preset.Early, Settings, "restore") { Edition = Edition.Apple },
        new("cloud-ios-loaded", Preset.Mid, game =>
        {
            MyGameCenter.LoginGameCenter_IOS();
            game.Tap(Settings, "send_data", "pop_send_vesko/close");
            // Changed only after the send, which therefore still ran under the earlier ID, and
            // before the restore.
            DEF.gRankingID = "";
            game.Tap("restore");
        })
        { Edition = Edition.Apple },
        Stop.Answered("cloud-ios-error", Preset.Mid, "qz_RestoreIOS", Reply.Ok("LOWVERSION"), Settings, "restore") with { Edition = Edition.Apple },
        Blocked("cloud-ios-wait", "pop_ios_recovery/network_ing") with { Edition = Edition.Apple },

        new("cloud-vip", Preset.Mid, Settings, "vip"),
        new("cloud-vip-wait", Preset.Mid, Settings, "vip", "backup"),
        VipBackup("cloud-vip-saved", Reply.Ok("OK")),
        VipBackup("cloud-vip-failed", Reply.TimedOut),

        new("cloud-offline", Preset.Early, game =>
        {
            // The server goes down first, so that the time request after it is the one that fails
            // to get through.
            game.ServerUp = false;
            MyCheckTimeCheat.GetInstance().getTime();
        }),
    ];

    /// <summary>A cover that shows only while a request blocks the game, which takes no time in a simulated run.</summary>
    private static Stop Blocked(string name, string cover, params string[] taps) => new(name, Preset.Mid, game =>
    {
        // With no taps given, as for cloud-ios-wait, only the settings are opened before the cover
        // is shown.
        game.Tap([Settings, .. taps]);
        Scene.Root.Find<Dialog>(cover).Show();
    });

    private static Stop VipBackup(string name, Reply reply) => new(name, Preset.Mid, game =>
    {
        // Prepared before the tap on backup, so the request finds this reply waiting. The stop
        // cloud-vip-wait makes the same taps with no reply prepared and no wait after them.
        game.Answer("qz_movedata2", reply);
        game.Tap(Settings, "vip", "backup");
        // Gives the game a second to handle the reply, so the stop ends on the outcome and not on
        // the request.
        game.Wait(1);
    });
}
