using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>The three leagues past stage 8000, which pay sky points once a day.</summary>
internal static class Leagues
{
    public const int LegendStage = 12000;
    public const int GodStage = 16000;

    private const int SkyCastleStage = 8000;
    private const int Places = 50;

    private static readonly League[] All =
    [
        new("sky castle", SkyCastleStage, LegendStage - 1, [30, 30, 30, 30, 30, 20, 20, 20, 20, 20, 10]),
        new("legend", LegendStage, GodStage - 1, [60, 60, 60, 60, 60, 50, 50, 50, 50, 50, 40]),
        new("god", GodStage, long.MaxValue, [130, 120, 110, 100, 90, 80, 80, 80, 80, 80, 70]),
    ];

    public static string List(Call call)
    {
        if (call.Text("mode") != "LIST") throw Refusal.BadField("mode");
        var player = new Standing(call.Sender("id"), call.Stage("stage"));
        var league = Array.FindLast(All, league => player.Score >= league.FirstStage) ?? throw Refusal.BadField("stage");
        Periods.PayUnclaimed(call, player.Id);

        foreach (var other in All.Where(other => other != league)) other.Board(call).Remove(player.Id);
        var board = league.Board(call);
        board.Set(player.Id, player.Score);

        var rivals = league.Field(call.Today, Rivals.TodaysPace(call, league.Name, player.Score));
        var top = board.Top(Places, rivals);
        return Invariant($"[R]{top.Count}#{Purse.Of(call, player.Id).Sky}${board.PlaceOf(player, rivals)}#{player.Score}")
            + string.Concat(top.Select(row => Invariant($"${row.Id}#{row.Score}")));
    }

    /// <summary>
    /// Pays for the place in the last list that the player saw, whatever points the game states; once a day for each
    /// installation, whichever of its ids asks. Installations are free to make, so a hosted server also bounds the rewards
    /// that one address takes in a day.
    /// </summary>
    public static string Reward(Call call)
    {
        if (call.Text("mode") != "REWARD") throw Refusal.BadField("mode");
        string player = call.Sender("id");
        var league = Array.Find(All, league => league.Board(call).ScoreOf(player) is not null) ?? throw Refusal.Because("in no league");
        // The pace of the list that this installation last saw: one whose id moved to another installation saw none here.
        var (day, pace) = Rivals.LastPace(call, league.Name) ?? throw Refusal.Because("no list of the league seen");
        if (!call.ClaimOnce(Invariant($"league {call.Today}"), call.Installation)) return "ALREADY";
        call.Spend(Meter.LeagueRewards, 1);

        long place = league.Board(call).PlaceOf(new Standing(player, StageOf(call, player)), league.Field(day, pace));
        long points = league.Points[Math.Min(place, league.Points.Length) - 1] << (int)Purse.Of(call, player).SkyPass;
        return Invariant($"[R]{call.Today}#{Purse.Change(call, player, new Purse(Sky: points)).Sky}");
    }

    /// <summary>The best stage that a player last showed to a league, or 0.</summary>
    public static long StageOf(Call call, string player) => All.Max(league => league.Board(call).ScoreOf(player) ?? 0);

    /// <param name="Points">By place; the last value is for every place after.</param>
    private sealed record League(string Name, long FirstStage, long LastStage, int[] Points)
    {
        public Board Board(Call call) => new(call.Db, Name);

        public List<Standing> Field(long day, long pace) => Rivals.Around(Invariant($"{Name} {day}"), pace, FirstStage, LastStage);
    }
}
