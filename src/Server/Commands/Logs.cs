namespace Tallowmere.Server;

/// <summary>Reports from the game. Only the fields named here are kept: never a saved game, an address, a device or an account.</summary>
internal static class Logs
{
    private const int KeptLines = 100_000;
    private const long KeptFor = 90 * TimeSpan.MillisecondsPerDay;
    private const int MaxFieldLength = 200;

    public static string Purchase(Call call) => Write(call, "id", "title", "price", "version", "market");

    public static string IosPurchase(Call call) => Write(call, "id", "buyname", "buytime");

    public static string Booster(Call call) => Write(call, "id", "booster", "level", "count");

    public static string OddReply(Call call) => Write(call, "id", "title", "log", "ver");

    public static string RecoveryInfo(Call call) => Write(call, "rankid", "language");

    private static string Write(Call call, string idField, params string[] kept)
    {
        string player = call.SenderIfAny(idField) ?? "";
        string detail = string.Join('\t', kept.Select(name => $"{name}={OneShortLine(call.LongText(name))}"));
        call.Spend(Meter.LogLines, 1);
        call.Db.Run("INSERT INTO logs (time, page, player, detail) VALUES (?1, ?2, ?3, ?4)", call.Now, call.Text("page"), player, detail);
        call.Db.Run("DELETE FROM logs WHERE id <= last_insert_rowid() - ?1", KeptLines);
        // Lines go in by time, so the first that is recent enough is found at once.
        call.Db.Run("DELETE FROM logs WHERE id < (SELECT id FROM logs WHERE time >= ?1 ORDER BY id LIMIT 1)", call.Now - KeptFor);
        return "OK";
    }

    private static string OneShortLine(string text) => string.Concat(text.Where(letter => !char.IsControl(letter)).Take(MaxFieldLength));
}
