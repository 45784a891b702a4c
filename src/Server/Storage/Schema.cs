using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// The database's layout. A "player" is a ranking id; an "installation" is the hash of a token. A player's "seen" is the
/// server day on which it last sent a command, or 0 for a player from before the server counted.
/// </summary>
internal static class Schema
{
    /// <summary>
    /// With FULL, each commit is synced to the write-ahead log before it returns, so it outlasts a
    /// power cut. Recent commits may lie only in the -wal file, so that file has to travel with the
    /// database.
    /// </summary>
    public const string Durable = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;";

    /// <summary>
    /// Nothing is synced and the rollback journal lives in memory, so a crash in the middle of a
    /// write can leave the file damaged.
    /// </summary>
    public const string Quick = "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY;";

    public const string Tables = """
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY COLLATE NOCASE,
            installation TEXT NOT NULL,
            language TEXT NOT NULL DEFAULT '',
            best_level INTEGER NOT NULL DEFAULT 0,
            claimed_stage INTEGER NOT NULL DEFAULT 0,
            points INTEGER NOT NULL DEFAULT 0,
            royal_points INTEGER NOT NULL DEFAULT 0,
            sky_points INTEGER NOT NULL DEFAULT 0,
            sky_pass INTEGER NOT NULL DEFAULT 0,
            seen INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS players_by_installation ON players (installation);

        -- What may happen only once: a coupon, a day's league reward, a gift to all.
        CREATE TABLE IF NOT EXISTS claims (what TEXT, who TEXT, PRIMARY KEY (what, who)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS copies (
            player TEXT, kind INTEGER, account TEXT, version INTEGER, collected INTEGER, record TEXT, UNIQUE (player, kind));

        -- Every ranking's real players. A board is a period's level, a league, the Devil World or the arena.
        CREATE TABLE IF NOT EXISTS scores (board TEXT, player TEXT, score INTEGER, PRIMARY KEY (board, player)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS scores_by_place ON scores (board, score DESC, player);

        -- The stage around which an installation's rivals stand for a day.
        CREATE TABLE IF NOT EXISTS paces (
            installation TEXT, board TEXT, day INTEGER, stage INTEGER, PRIMARY KEY (installation, board)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS entries (
            player TEXT, period INTEGER, level INTEGER, pace INTEGER,
            place INTEGER NOT NULL DEFAULT 0, paid INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (player, period)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS items (player TEXT, tab TEXT, item INTEGER, level INTEGER, PRIMARY KEY (player, tab, item)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS gifts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, player TEXT, kind TEXT, amount INTEGER, english TEXT, korean TEXT);
        CREATE INDEX IF NOT EXISTS gifts_by_player ON gifts (player);

        CREATE TABLE IF NOT EXISTS fighters (
            player TEXT PRIMARY KEY, gear TEXT, attack INTEGER, critical INTEGER, defence INTEGER, health INTEGER, critical_rate INTEGER);
        CREATE INDEX IF NOT EXISTS fighters_by_attack ON fighters (attack);

        CREATE TABLE IF NOT EXISTS duels (
            player TEXT PRIMARY KEY,
            fought INTEGER NOT NULL DEFAULT 0, won INTEGER NOT NULL DEFAULT 0, searches INTEGER NOT NULL DEFAULT 0,
            opponent TEXT, opponent_reply TEXT);

        CREATE TABLE IF NOT EXISTS logs (id INTEGER PRIMARY KEY, time INTEGER, page TEXT, player TEXT, detail TEXT);

        -- The reply to each claim or purchase, by the key that the game chose for it, so that a repeat changes nothing.
        CREATE TABLE IF NOT EXISTS answered (
            player TEXT, key TEXT, page TEXT, time INTEGER, reply TEXT, PRIMARY KEY (player, key)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS answered_by_time ON answered (time);

        -- What each installation and client address has stored or made in the current hour or server day, until the hour in
        -- which that window ends. "who" is "i:" or "a:" and a name.
        CREATE TABLE IF NOT EXISTS usage (hour INTEGER, who TEXT, meter TEXT, amount INTEGER, PRIMARY KEY (hour, who, meter)) WITHOUT ROWID;
        COMMIT;
        """;

    /// <summary>Brings a database of an earlier server up to this layout.</summary>
    public static void Upgrade(SqliteConnection opened)
    {
        using var ask = opened.CreateCommand();
        ask.CommandText = "SELECT count(*) FROM pragma_table_info('players') WHERE name = 'seen'";
        // A count comes back as a boxed long, 1 or 0 here. A new file has the column from the
        // script above and stops at this line; a second ADD COLUMN would fail as a duplicate.
        if ((long)ask.ExecuteScalar()! > 0) return;
        using var add = opened.CreateCommand();
        // SQLite adds a NOT NULL column only with a default that is not NULL; rows already there
        // then read 0.
        add.CommandText = "ALTER TABLE players ADD COLUMN seen INTEGER NOT NULL DEFAULT 0";
        add.ExecuteNonQuery();
    }
}
