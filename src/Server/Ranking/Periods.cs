using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>The stage ranking. A period is a server day, and players meet those of their own level.</summary>
internal static class Periods
{
    private const int Places = 50;
    private const int ShortListPlaces = 10;

    /// <summary>The game asks for the result 1201 s after the end. A little less allows for its clock.</summary>
    private const long CountingTime = 19 * TimeSpan.MillisecondsPerMinute;

    private static readonly int[] QuotedPlaces = [10, 20, 30, 50];

    public static string Join(Call call)
    {
        string player = call.Sender("id");
        long bestStage = call.Stage("stage");
        if (Maintenance(call) is { } notice) return notice;

        PayUnclaimed(call, player);
        long bestLevel = call.Db.Number("SELECT best_level FROM players WHERE id = ?1", player);
        var entry = Enter(call, player, LevelFor(call, player, bestStage), bestStage);
        return string.Join('#', entry.Level, entry.Period, entry.End - call.Now, Levels.AsReported(bestLevel), Levels.RewardTable(entry.Level));
    }

    public static string Send(Call call)
    {
        string player = call.Sender("id");
        long period = call.Number("rankver");
        long stage = call.Stage("todaystage");
        if (Maintenance(call) is { } notice) return notice;
        if (Entry.Find(call, player, period) is not { } entry) return "invalid";

        long known = entry.Stage(call);
        long timeLeft = entry.End - call.Now;
        if (timeLeft > 0 && stage < known) return Invariant($"oldpacket#{known}#{timeLeft}");

        // The game reports its last stage only when it comes for the result, so that one still counts.
        if (entry.FinalPlace == 0) entry.Board(call).Set(player, Math.Max(stage, known));
        // Raised here and not on joining, so that a join whose first send is lost keeps the new-level bonus.
        call.Db.Run("UPDATE players SET best_level = ?2 WHERE id = ?1 AND best_level < ?2", player, entry.Level);

        if (timeLeft > 0) return Record(call, entry, timeLeft);
        if (-timeLeft < CountingTime) return "wait";
        return Invariant($"{Record(call, entry.Close(call), timeLeft: 0)}^{period}^{entry.Stage(call)}");
    }

    /// <summary>A repeated claim succeeds without paying, since the game may have missed the first reply.</summary>
    public static string Claim(Call call)
    {
        string player = call.Sender("id");
        if (Entry.Find(call, player, call.Number("version")) is not { FinalPlace: > 0 } entry) throw Refusal.Because("no result to claim");
        if (!entry.Pay(call)) return "ALREADY";
        call.Db.Run("UPDATE players SET claimed_stage = max(claimed_stage, ?2) WHERE id = ?1", player, entry.Stage(call));
        return "OK";
    }

    /// <summary>The game offers a claim only once, and for some places never, so what is left is paid when the player comes back.</summary>
    public static void PayUnclaimed(Call call, string player)
    {
        foreach (var entry in Entry.EndedUnpaid(call, player))
        {
            if (entry.Stage(call) > 0) entry.Pay(call);
        }
    }

    private static string? Maintenance(Call call) =>
        call.Settings.MaintenanceText is { Length: > 0 } text ? "check#" + text.Replace('#', ' ') : null;

    private static int LevelFor(Call call, string player, long bestStage)
    {
        int level = Levels.ForStage(bestStage);
        bool promoted = level == Levels.Highest - 1
            && call.Db.NumberIfAny("SELECT 1 FROM entries WHERE player = ?1 AND level = ?2 AND place = 1", player, level) is not null;
        return promoted ? Levels.Highest : level;
    }

    /// <summary>Joining again on the same day starts the entry over.</summary>
    private static Entry Enter(Call call, string player, int level, long pace)
    {
        Entry.Find(call, player, call.Today)?.Board(call).Remove(player);
        call.Db.Run(
            "INSERT INTO entries (player, period, level, pace) VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET level = ?3, pace = ?4",
            player, call.Today, level, pace);
        return Entry.Stored(call, player, call.Today);
    }

    /// <summary>A result goes without the long list: the game reports one of more than ten fields as an oddity.</summary>
    private static string Record(Call call, Entry entry, long timeLeft)
    {
        var board = entry.Board(call);
        var top = board.Top(Places, entry.Field);
        long place = entry.Place(call);
        string longList = string.Join('/', top.Select(row => $"{row.Id}/{row.Score}"));
        string record = string.Join('-',
            place,
            board.RealPlayers + Rivals.Count,
            Rivals.Hash(longList),
            string.Join('-', QuotedPlaces.Select(quoted => top.ElementAtOrDefault(quoted - 1)?.Score ?? 0)),
            timeLeft,
            Levels.Points(entry.Level, place),
            string.Join('/', top.Take(ShortListPlaces).Select(row => $"{row.Id}#{row.Score}")));
        return timeLeft > 0 ? $"{record}-[TOP]{longList}" : record;
    }
}
