using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>A player's part in one period.</summary>
/// <param name="Period">The server day on which it runs.</param>
/// <param name="Pace">The best stage at joining, around which the player's rivals stand.</param>
/// <param name="FinalPlace">0 until the result has been shown or paid.</param>
internal sealed record Entry(string Player, long Period, int Level, long Pace, long FinalPlace)
{
    public long End => ServerDay.End(Period);

    public List<Standing> Field => Rivals.Around(BoardName, Pace, lowest: 1);

    private string BoardName => Invariant($"period {Period} level {Level}");

    private const string OfPeriod = "SELECT * FROM entries WHERE player = ?1 AND period = ?2";

    public static Entry? Find(Call call, string player, long period) => call.Db.Rows(Read, OfPeriod, player, period).FirstOrDefault();

    /// <summary>The entry that the command has just stored.</summary>
    public static Entry Stored(Call call, string player, long period) => call.Db.OneRow(Read, OfPeriod, player, period);

    public static List<Entry> EndedUnpaid(Call call, string player) =>
        call.Db.Rows(Read, "SELECT * FROM entries WHERE player = ?1 AND period < ?2 AND NOT paid", player, call.Today);

    public Board Board(Call call) => new(call.Db, BoardName);

    public long Stage(Call call) => Board(call).ScoreOf(Player) ?? 0;

    public long Place(Call call) => FinalPlace > 0 ? FinalPlace : Board(call).PlaceOf(new Standing(Player, Stage(call)), Field);

    /// <summary>Fixes the place, so that what is paid is what was shown.</summary>
    public Entry Close(Call call)
    {
        var closed = this with { FinalPlace = Place(call) };
        call.Db.Run("UPDATE entries SET place = ?3 WHERE player = ?1 AND period = ?2", Player, Period, closed.FinalPlace);
        return closed;
    }

    /// <summary>Credits the points and mails the cash. False when that has been done before.</summary>
    public bool Pay(Call call)
    {
        if (call.Db.Run("UPDATE entries SET paid = 1 WHERE player = ?1 AND period = ?2 AND NOT paid", Player, Period) == 0) return false;
        long place = Close(call).FinalPlace;
        long points = Levels.Points(Level, place);
        Purse.Change(call, Player, Level <= Levels.LastNormal ? new Purse(Points: points) : new Purse(Royal: points));

        long claimedStage = call.Db.Number("SELECT claimed_stage FROM players WHERE id = ?1", Player);
        int cash = Levels.Cash(Level, place, Stage(call), claimedStage);
        if (cash > 0) Mailbox.SendCash(call, Player, cash, new Wording($"Ranking reward: place {place}", $"랭킹전 {place}위 보상"));
        return true;
    }

    private static Entry Read(Row row) => new(row.Text(0), row.Number(1), row.Whole(2, 1, Levels.Highest), row.Number(3), row.Number(4));
}
