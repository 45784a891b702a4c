namespace Tallowmere.Game;

/// <summary>A duellist's points and place, which counts from 0.</summary>
internal sealed record DuelStanding(long Points, int Place)
{
    public string Text => GLOBAL.PVP_RANKING_INFO.Replace("{G}", $"{Place + 1}").Replace("{P}", $"{Points}");

    /// <summary>Reads "fought@won@points@place".</summary>
    public static DuelStanding Parse(string reply)
    {
        string[] fields = reply.Split('@');
        return new(Wire.Long(fields[2]), Wire.Int(fields[3]));
    }
}

/// <summary>The opponent that a search has found. <see cref="Gear"/> runs from the sword to the wing, with null for a missing piece.</summary>
internal sealed record OpponentReply(
    string Id, DuelStanding Standing, (int Set, int Grade)?[] Gear, long Attack, long Critical, long Defence, long HP, long CriticalPercent)
{
    public const int HighestGrade = DEF_Balancing_SoulMode.GRADE_MAX - 1;

    /// <summary>Null for an id that cannot be saved: a "+" separates the saved record's tokens.</summary>
    public static OpponentReply? Parse(string reply)
    {
        string[] fields = reply.Split('@');
        if (fields[2].Contains('+')) return null;
        long[] numbers = [.. fields[10..15].Select(Wire.Long)];
        var standing = new DuelStanding(Wire.Long(fields[1]), Wire.Int(fields[17]));
        return new(fields[2], standing, [.. fields[3..8].Select(ParsePiece)], numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]);
    }

    private static (int Set, int Grade)? ParsePiece(string entry)
    {
        if (entry == "-") return null;
        string[] parts = entry.Split('#');
        int weapon = Wire.Int(parts[0]), grade = Wire.Int(parts[1]);
        if (weapon < 0 || grade < 0) throw new FormatException($"No such piece: {entry}");
        return (Math.Min(weapon / DEF_Balancing_SoulMode.PART_COUNT, 1), Math.Min(grade, HighestGrade));
    }
}
