namespace Tallowmere.Server;

/// <summary>Backing a game up, and the ways of getting it back.</summary>
internal static class Backups
{
    public static string Save(Call call) => Store(call, CopyKind.Backup, CloudRecord.IsSound);

    public static string SaveDevilWorld(Call call) => Store(call, CopyKind.DevilWorld, CloudRecord.IsSoundDevil);

    /// <summary>A request from the id's owner needs nobody's approval, so the copy is ready at once.</summary>
    public static string Recover(Call call)
    {
        string id = Players.Id(call, "rankid");
        var copy = Copies.OfSender(call).Find(copy => copy.Player == id);
        return call.Text("mode") switch
        {
            "RECOVERY_REQUEST" => copy is null ? "FAIL_ID" : "OK",
            "RECOVERY_READY_CHECK" => copy is null ? "FAIL" : "SUCCESS",
            "RECOVERY_LOAD" => copy is null ? "FAIL" : "OK_" + copy.Record,
            _ => throw Refusal.BadField("mode"),
        };
    }

    /// <summary>The special edition's way in: the main record alone, by ranking id or for this device.</summary>
    public static string LoadMainRecord(Call call)
    {
        string? id = call.Text("mode") switch
        {
            "LOAD_ID" => Players.Id(call, "rankid"),
            "LOAD" => null,
            _ => throw Refusal.BadField("mode"),
        };
        return Copies.OfSender(call).Find(copy => id is null || copy.Player == id) is { } found ? CloudRecord.MainOf(found.Record) : "NO";
    }

    public static string RestoreOnIos(Call call)
    {
        if (call.Has("mode")) return call.Text("mode") == "SAVE" ? Logs.IosPurchase(call) : throw Refusal.BadField("mode");

        string account = call.Text("googleid");
        string playing = call.Text("rankid");
        long version = call.Number("version");
        if (account.Length == 0) return "NOCLOUD";
        var copies = Copies.OfSender(call).FindAll(copy => copy.BelongsTo(account));
        if (copies.Count == 0) return "NOUSER";
        // The game that asks is further on than its own backup.
        if (copies.Exists(copy => copy.Player == playing)) return "ALREADY";
        return copies[0].Version > version ? "LOWVERSION" : CloudRecord.MainOf(copies[0].Record);
    }

    private static string Store(Call call, CopyKind kind, Func<string, bool> isSound)
    {
        string player = call.Sender("rankid");
        string record = call.LongText("savedata");
        if (call.Text("mode") != "SAVE") throw Refusal.BadField("mode");
        if (!isSound(record)) throw Refusal.BadField("savedata");
        Copies.Store(call, player, kind, call.Text("cloudid"), call.Number("version"), record);
        return "OK";
    }
}
