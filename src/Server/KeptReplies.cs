namespace Tallowmere.Server;

/// <summary>
/// A claim or a purchase may carry a key that the game chose for it. The first time, the command runs and its reply is kept;
/// the same key again gets the same reply and changes nothing, so a game whose reply was lost can ask again and credit once.
/// </summary>
internal static class KeptReplies
{
    public const string KeyField = "reqkey";

    private const int ShortestKey = 16;
    private const int LongestKey = 64;
    private const long KeptFor = 30 * TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// The game sends an unsettled claim again within a minute of running, so a reply that a hundred later claims of the same
    /// id have passed is not asked for again; and what an id keeps stays small.
    /// </summary>
    private const int KeptPerId = 100;

    public static string Answer(Call call, string page, Func<Call, string> command)
    {
        if (!call.Has(KeyField) || !CommandTable.Keyed.Contains(page)) return command(call);
        string key = call.Text(KeyField) is { Length: >= ShortestKey and <= LongestKey } text && text.All(char.IsAsciiLetterOrDigit)
            ? text
            : throw Refusal.BadField(KeyField);
        string player = call.Sender("id");
        var kept = call.Db.Rows(row => (Page: row.Text(0), Reply: row.Text(1)),
            "SELECT page, reply FROM answered WHERE player = ?1 AND key = ?2", player, key);
        if (kept is [var earlier]) return earlier.Page == page ? earlier.Reply : throw Refusal.Because("the key belongs to another command");

        string reply = command(call);
        call.Spend(Meter.Claims, 1);
        call.Db.Run("DELETE FROM answered WHERE time < ?1", call.Now - KeptFor);
        call.Db.Run("INSERT INTO answered VALUES (?1, ?2, ?3, ?4, ?5)", player, key, page, call.Now, reply);
        call.Db.Run(
            """
            DELETE FROM answered WHERE player = ?1 AND key <> ?2
            AND key NOT IN (SELECT key FROM answered WHERE player = ?1 ORDER BY time DESC LIMIT ?3)
            """,
            player, key, KeptPerId);
        return reply;
    }
}
