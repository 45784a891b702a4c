/*
 * Boards share one score table, told apart by name, while the caller supplies the rivals, which
 * are merged in memory. PlaceOf and Top must rank alike, or a player's stated place would disagree
 * with the list.
 */
namespace Tallowmere.Server;

internal sealed record Standing(string Id, long Score);

/// <summary>One ranking: the real players' scores, merged with rivals on reading. A rival loses a tie; players tie by id.</summary>
internal sealed class Board(Database db, string name)
{
    public string Name => name;

    public long RealPlayers => db.Number("SELECT count(*) FROM scores WHERE board = ?1", name);

    public long? ScoreOf(string player) => db.NumberIfAny("SELECT score FROM scores WHERE board = ?1 AND player = ?2", name, player);

    /// <summary>
    /// Can lower a score, unlike KeepBest; an equal one leaves the row unwritten.
    /// </summary>
    public void Set(string player, long score) =>
        db.Run("INSERT INTO scores VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET score = ?3 WHERE score <> ?3", name, player, score);

    /// <summary>Sets a score that only ever rises: a lower one changes nothing.</summary>
    public void KeepBest(string player, long score) =>
        db.Run("INSERT INTO scores VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET score = ?3 WHERE score < ?3", name, player, score);

    public void Remove(string player) => db.Run("DELETE FROM scores WHERE board = ?1 AND player = ?2", name, player);

    /// <summary>Counted from 1.</summary>
    public long PlaceOf(Standing player, IEnumerable<Standing> rivals)
    {
        // The score passed should match the stored one: if the stored one is higher, the player's
        // own row counts as ahead.
        long ahead = db.Number(
            """
            SELECT (SELECT count(*) FROM scores WHERE board = ?1 AND score > ?2)
                 + (SELECT count(*) FROM scores WHERE board = ?1 AND score = ?2 AND player < ?3)
            """,
            name, player.Score, player.Id);
        // Two real players and one rival ahead give place 4.
        return 1 + ahead + rivals.Count(rival => rival.Score > player.Score);
    }

    public List<Standing> Top(int places, IEnumerable<Standing> rivals)
    {
        // This many rows suffice, since rivals only push real players down.
        var real = db.Rows(
            row => new Standing(row.Text(0), row.Number(1)),
            "SELECT player, score FROM scores WHERE board = ?1 ORDER BY score DESC, player LIMIT ?2", name, places);
        // The sort is stable, so real players, placed first, win ties and keep their id order.
        return [.. real.Concat(rivals).OrderByDescending(standing => standing.Score).Take(places)];
    }
}
