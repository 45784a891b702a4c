namespace Tallowmere.Game;

/// <summary>A player on a list. An empty place has no id.</summary>
internal sealed record Rank(string mID, int mPoint);

/// <summary>The server's answer to joining a period.</summary>
internal sealed record LevelReply(int Level, int Version, string MaxLevel, string Rewards)
{
    public static LevelReply? Parse(string text) => Wire.Read(() =>
    {
        string[] fields = text.Split('#');
        var reply = new LevelReply(Wire.Int(fields[0]), Wire.Int(fields[1]), fields[3], fields[4]);
        return RankingLevels.Exists(reply.Level) && RewardTable.Parse(reply.Rewards) is not null ? reply : null;
    });
}

/// <summary>A period's rewards: points by group of places, and cash for the first few.</summary>
internal sealed record RewardTable(int[] Points, int[] Cash)
{
    private const int AnyOtherPlace = 9;

    public static RewardTable Empty { get; } = new([], []);

    public static RewardTable? Parse(string text) => Wire.Read(() =>
    {
        string[] parts = text.Split('v');
        return new RewardTable([.. parts[0].Split('-').Select(Wire.Int)], [.. parts.Skip(1).Select(Wire.Int)]);
    });

    public int PointsFor(int place) => Points.ElementAtOrDefault(place switch
    {
        <= 5 => place - 1,
        <= 10 => 5,
        <= 20 => 6,
        <= 30 => 7,
        <= 50 => 8,
        _ => AnyOtherPlace,
    });

    /// <summary>As <see cref="PointsFor"/>, but a place without points of its own gets those of any other place.</summary>
    public int PointsOrConsolation(int place) => PointsFor(place) is >= 1 and var points ? points : Points.ElementAtOrDefault(AnyOtherPlace);
}

/// <summary>The standings of a period, running or over.</summary>
/// <param name="QuotedStages">The stages of places 20, 30 and 50.</param>
/// <param name="Result">Set when the period is over: its version and the stage that counted.</param>
internal sealed record RankingRecord(
    int Place, int ListVersion, int[] QuotedStages, long TimeLeft, int Points, Rank[]? TenPlaces, Rank[]? TopList, (int Version, int Stage)? Result)
{
    private const string TopMark = "[TOP]";

    public static RankingRecord? Parse(string text) => Wire.Read(() =>
    {
        if (!text.Contains('^')) return ParseStandings(text, null);
        string[] fields = (text.Split('+').FirstOrDefault(piece => piece.EndsWith('@'))?[..^1] ?? text).Split('^');
        return ParseStandings(fields[0], (Wire.Int(fields[1]), Wire.Int(fields[2])));
    });

    private static RankingRecord ParseStandings(string text, (int, int)? result)
    {
        string[] fields = text.Split('-');
        bool hasTenPlaces = fields.Length > 9 && !fields[9].Begins(TopMark);
        string? top = fields.ElementAtOrDefault(hasTenPlaces ? 10 : 9);
        return new RankingRecord(
            Wire.Int(fields[0]),
            Wire.Int(fields[2]),
            [.. fields[4..7].Select(Wire.Int)],
            Wire.Long(fields[7]),
            Wire.Int(fields[8]),
            hasTenPlaces ? [.. fields[9].Split('/', StringSplitOptions.RemoveEmptyEntries).Select(ParsePlace)] : null,
            top is null ? null : ParseTopList(top.Begins(TopMark) ? top[TopMark.Length..] : top),
            result);
    }

    private static Rank ParsePlace(string entry)
    {
        string[] parts = entry.Split('#');
        return parts[0].Begins("_ID") ? new Rank("", 0) : new Rank(parts[0], Wire.Int(parts[1]));
    }

    private static Rank[] ParseTopList(string list) =>
        [.. list.Split('/').Chunk(2).Where(pair => pair.Length == 2).Select(pair => new Rank(pair[0], Wire.Int(pair[1]))).OrderByDescending(rank => rank.mPoint)];
}
