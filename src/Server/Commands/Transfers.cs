/*
 * Carries a saved game between phones or editions in separate requests, told apart by "mode". SAVE
 * stores a copy through Upload, a check mode tells whether one is on offer, LOAD returns it and
 * LOAD_END marks it collected. LOAD itself marks nothing, so it can be repeated until the game
 * reports the end.
 */
using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>Moving a game elsewhere. The sender wipes its own save on "OK", so the copy is kept even after it is collected.</summary>
internal static class Transfers
{
    public static string BetweenPhones(Call call)
    {
        string mode = call.Text("mode");
        string account = call.Text("googleid");
        long version = call.Number("version");
        if (mode == "SAVE") return Upload(call, CopyKind.Transfer, account, version);

        var copies = Copies.OfSender(call).FindAll(copy => copy.BelongsTo(account));
        var offered = Offered(copies);
        // NOUSER means that the sender has no copy for this account at all, NODATA that none is on
        // offer. A copy saved by version 120 and asked for by 115 gives "UPGRADE@120" instead of
        // the record. LOAD_END marks transfers and leaves backups as they are.
        return mode switch
        {
            "LOAD_CHECK" => offered is null ? "NODATA" : "OK",
            "LOAD" when offered is null => copies.Count == 0 ? "NOUSER" : "NODATA",
            "LOAD" => offered.Version > version ? Invariant($"UPGRADE@{offered.Version}") : offered.Record,
            "LOAD_END" => Collect(call, copies.Where(copy => copy.Kind == CopyKind.Transfer && copy.Player == call.Text("rankid"))),
            _ => throw Refusal.BadField("mode"),
        };
    }

    public static string BetweenEditions(Call call)
    {
        string mode = call.Text("mode");
        if (mode == "SAVE") return Upload(call, CopyKind.EditionTransfer, account: "", version: 0);

        var waiting = Copies.OfSender(call).FindAll(copy => copy is { Kind: CopyKind.EditionTransfer, Collected: false });
        return mode switch
        {
            "CHECK" => waiting.Count == 0 ? "SAVE_READY" : "LOAD_READY",
            "LOAD" => waiting.Count == 0 ? "NODATA" : CloudRecord.MainOf(waiting[0].Record),
            "LOAD_END" => Collect(call, waiting.Take(1)),
            _ => throw Refusal.BadField("mode"),
        };
    }

    /// <summary>A waiting transfer, or else the last backup, unless a collected transfer has overtaken it.</summary>
    private static Copy? Offered(List<Copy> newestFirst) =>
        newestFirst.Find(copy => copy is { Kind: CopyKind.Transfer, Collected: false })
        ?? (newestFirst.Find(copy => copy.Kind != CopyKind.EditionTransfer) is { Collected: false } last ? last : null);

    private static string Upload(Call call, CopyKind kind, string account, long version)
    {
        string player = call.Sender("rankid");
        string record = call.LongText("data");
        // Checked before Store, so that a broken record neither becomes a copy nor earns the "OK"
        // on which the sender wipes its save.
        if (!CloudRecord.IsSound(record)) return "FALSE_DATA@The saved game is incomplete.\n저장 데이터가 올바르지 않습니다.";
        Copies.Store(call, player, kind, account, version, record);
        return "OK";
    }

    private static string Collect(Call call, IEnumerable<Copy> copies)
    {
        // An empty sequence gets "OK" too, as when LOAD_END comes with nothing waiting.
        foreach (var copy in copies) Copies.MarkCollected(call, copy);
        return "OK";
    }
}
