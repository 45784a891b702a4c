namespace Tallowmere.Server;

internal enum CopyKind
{
    Backup,
    Transfer,
    EditionTransfer,
    DevilWorld,
}

/// <param name="Account">The game-service id that stored it; empty when the player was signed out.</param>
/// <param name="Version">The version code of the game that wrote it.</param>
/// <param name="Collected">It has been downloaded, so it is no longer offered. Recovery by id still finds it.</param>
internal sealed record Copy(string Player, CopyKind Kind, string Account, long Version, bool Collected, string Record)
{
    public bool BelongsTo(string account) => account.Length > 0 && (Account.Length == 0 || Account == Copies.Plain(account));
}

/// <summary>
/// The saved games on the server: one of each kind for a ranking id, handed only to the installation that owns the id. What an id
/// stores is so bounded, and full storage refuses none of it.
/// </summary>
internal static class Copies
{
    /// <summary>An account id without the marks that differ by edition.</summary>
    public static string Plain(string account) => account == "_EMPTY" ? "" : account.Replace("G:", "");

    public static void Store(Call call, string player, CopyKind kind, string account, long version, string record)
    {
        call.CheckSavedGame(record);
        call.Db.Run("INSERT OR REPLACE INTO copies VALUES (?1, ?2, ?3, ?4, 0, ?5)", player, (int)kind, Plain(account), version, record);
    }

    public static void MarkCollected(Call call, Copy copy) =>
        call.Db.Run("UPDATE copies SET collected = 1 WHERE player = ?1 AND kind = ?2", copy.Player, (int)copy.Kind);

    /// <summary>The sender's whole saved games, the last one stored first.</summary>
    public static List<Copy> OfSender(Call call) => call.Db.Rows(
        row => new Copy(row.Text(0), (CopyKind)row.Whole(1, 0, (int)CopyKind.DevilWorld), row.Text(2), row.Number(3), row.Flag(4), row.Text(5)),
        """
        SELECT copies.* FROM players JOIN copies ON copies.player = players.id
        WHERE installation = ?1 AND kind <> ?2 ORDER BY copies.rowid DESC
        """,
        call.Installation, (int)CopyKind.DevilWorld);

    /// <summary>
    /// Drops the saved games of ids that have sent nothing for <paramref name="days"/> days; the ids themselves stay their
    /// installations'. Ids from before the server counted are counted from today.
    /// </summary>
    /// <returns>The number of saved games dropped.</returns>
    public static int PruneUnseen(Database db, long today, int days)
    {
        db.Run("UPDATE players SET seen = ?1 WHERE seen = 0", today);
        return db.Run("DELETE FROM copies WHERE EXISTS (SELECT 1 FROM players WHERE players.id = copies.player AND seen < ?1)", today - days);
    }
}
