/*
 * Matches fighters and scores their fights. Upload stores a player's fighter, Search picks an
 * opponent and keeps the reply, and Report applies the result that the game sends. A player's
 * duels row carries the search count, the kept opponent and the tally, while points lie on the
 * "arena" board. Rivals derived from the player's own fighter fill in where no real one is picked.
 */
using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>PvP. The fight itself runs in the game; the server keeps gear and points and picks opponents.</summary>
internal static class Arena
{
    private const int WinPoints = 3;
    private const int LossPoints = 1;
    private const int MatchRangePercent = 25;
    private const int Candidates = 20;
    private const int RivalPointsSpread = 6;

    /// <summary>Rivals to climb past, from 1 to about 1,200 points.</summary>
    private static readonly Standing[] Ladder = [.. Enumerable.Range(1, Rivals.Count).Select(step => new Standing("", step * step / 2 + 1))];

    public static string Upload(Call call)
    {
        var (id, gear, attack, critical, defence, health, rate) = Fighter.FromUpload(call);
        // The values go in by position, so their order must match the table's columns.
        call.Db.Run("INSERT OR REPLACE INTO fighters VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7)", id, gear, attack, critical, defence, health, rate);
        return "OK";
    }

    /// <summary>Finds a new opponent, or gives the kept one again, unchanged, when "rankid" names it.</summary>
    public static string Search(Call call)
    {
        string player = call.Sender("myid");
        string previous = call.Text("beforeid");
        if (call.Has("rankid")
            && call.Db.TextIfAny("SELECT opponent_reply FROM duels WHERE player = ?1 AND opponent = ?2", player, call.Text("rankid")) is { } kept)
            return kept;

        // The count decides in Pick between rival and real player. This insert also makes sure
        // that the row exists for the update below, and it leaves an existing tally alone.
        long search = call.Db.Number(
            "INSERT INTO duels (player, searches) VALUES (?1, 1) ON CONFLICT DO UPDATE SET searches = searches + 1 RETURNING searches",
            player);
        var opponent = Pick(call, player, previous, search);
        string reply = Describe(call, player, opponent);
        call.Db.Run("UPDATE duels SET opponent = ?2, opponent_reply = ?3 WHERE player = ?1", player, opponent.Id, reply);
        return reply;
    }

    public static string Report(Call call)
    {
        string player = call.Sender("rankid");
        string result = call.Text("result");
        if (result is not ("INFO" or "WIN" or "LOSE")) throw Refusal.BadField("result");

        var board = BoardOf(call);
        long points = board.ScoreOf(player) ?? 0;
        // INFO skips this block, so it reads the standing without changing it.
        if (result != "INFO")
        {
            // From 4 points a win gives 7 and a loss 3; a loss at 0 stays at 0.
            points = Math.Max(0, points + (result == "WIN" ? WinPoints : -LossPoints));
            board.Set(player, points);
            call.Db.Run(
                "INSERT INTO duels (player, fought, won) VALUES (?1, 1, ?2) ON CONFLICT DO UPDATE SET fought = fought + 1, won = won + ?2",
                player, result == "WIN");
        }
        string tally = call.Db.TextIfAny("SELECT fought || '@' || won FROM duels WHERE player = ?1", player) ?? "0@0";
        return Invariant($"{tally}@{points}@{board.PlaceOf(new Standing(player, points), Ladder) - 1}");
    }

    private static Board BoardOf(Call call) => new(call.Db, "arena");

    /// <summary>Every second search is for a real player of about the same attack; failing that, a rival.</summary>
    private static Fighter Pick(Call call, string player, string previous, long search)
    {
        string rivalName = Rivals.Name(player, search);
        if (call.Db.Rows(Fighter.Read, "SELECT * FROM fighters WHERE player = ?1", player) is not [var own])
            return Fighter.Unknown(rivalName);
        if (search % 2 == 1) return own.Rival(rivalName);

        // Attack 200 searches 150 to 250. Below 4 the range rounds down to 0, so an opponent must
        // have equal attack.
        long range = own.Attack * MatchRangePercent / 100;
        var matches = call.Db.Rows(Fighter.Read,
            "SELECT * FROM fighters WHERE attack BETWEEN ?1 AND ?2 AND player NOT IN (?3, ?4) LIMIT ?5",
            own.Attack - range, own.Attack + range, player, previous, Candidates);
        // Only even searches get here, so half the count steps through the matches and wraps
        // round: with 3 found, searches 2, 4 and 6 take indexes 1, 2 and 0.
        return matches.Count > 0 ? matches[(int)(search / 2 % matches.Count)] : own.Rival(rivalName);
    }

    private static string Describe(Call call, string player, Fighter opponent)
    {
        var board = BoardOf(call);
        // A well-formed id is looked up on the board. Any other is a rival's, whose points are the
        // searcher's plus a remainder by 13, less 6, and not below 0: with 10 points and remainder
        // 4 the rival shows 8.
        long points = Players.IsWellFormed(opponent.Id)
            ? board.ScoreOf(opponent.Id) ?? 0
            : Math.Max(0, (board.ScoreOf(player) ?? 0) + Rivals.Hash(opponent.Id) % (2 * RivalPointsSpread + 1) - RivalPointsSpread);
        long place = board.PlaceOf(new Standing(opponent.Id, points), Ladder) - 1;
        return string.Join('@',
            "OK", points, opponent.Id, opponent.Gear, "-", "-",
            opponent.Attack, opponent.Critical, opponent.Defence, opponent.Health, opponent.CriticalRate, "-", "-", place);
    }
}
