namespace Tallowmere.Server;

/// <summary>A player's ranking, royal and sky points and the level of the sky pass; or a change to them.</summary>
internal sealed record Purse(long Points = 0, long Royal = 0, long Sky = 0, long SkyPass = 0)
{
    public static Purse Of(Call call, string player) => call.Db.OneRow(
        row => new Purse(row.Number(0), row.Number(1), row.Number(2), row.Number(3)),
        "SELECT points, royal_points, sky_points, sky_pass FROM players WHERE id = ?1", player);

    /// <summary>Adds <paramref name="change"/>, and refuses the command if that overdraws a balance.</summary>
    public static Purse Change(Call call, string player, Purse change)
    {
        call.Db.Run(
            """
            UPDATE players SET points = points + ?2, royal_points = royal_points + ?3, sky_points = sky_points + ?4, sky_pass = sky_pass + ?5
            WHERE id = ?1
            """,
            player, change.Points, change.Royal, change.Sky, change.SkyPass);
        return Of(call, player) is { Points: >= 0, Royal: >= 0, Sky: >= 0 } purse ? purse : throw Refusal.Because("not enough points");
    }
}
