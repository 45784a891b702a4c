using System.Net;

namespace Tallowmere.Server;

internal enum Meter
{
    SavedGameBytes,
    Ids,
    LogLines,
    Claims,
    LeagueRewards,
}

/// <summary>
/// Counts what each installation and client address stores and makes in the current hour, or the current server day, against
/// the settings' <see cref="Bounds"/>.
/// </summary>
internal static class Usage
{
    private const long Hour = TimeSpan.MillisecondsPerHour;

    /// <summary>Counts <paramref name="amount"/>, or refuses the command once an allowance is passed. Only a hosted server counts.</summary>
    public static void Spend(this Call call, Meter meter, long amount)
    {
        if (!call.IsBounded) return;
        if (meter is Meter.Ids or Meter.LogLines) call.RequireRoom();
        var (perInstallation, perAddress, daily) = Allowance(call.Settings.Bounds, meter);
        // A row is counted until the hour in which its window ends, and dropped from then on.
        long ends = daily ? ServerDay.End(call.Today) / Hour : call.Now / Hour + 1;
        call.Db.Run("DELETE FROM usage WHERE hour <= ?1", call.Now / Hour);
        string window = daily ? "today's" : "this hour's";
        if (perInstallation is { } allowed && call.HasInstallation) Add(call, (ends, window), "i:" + call.Installation, meter, amount, allowed);
        if (call.Address is { } address) Add(call, (ends, window), "a:" + address, meter, amount, perAddress);
    }

    /// <summary>Refuses a saved game that is larger than any that the game writes.</summary>
    public static void CheckSavedGame(this Call call, string record)
    {
        if (call.IsBounded && record.Length > call.Settings.Bounds.LargestSavedGameBytes)
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge, "saved game too large");
        call.Spend(Meter.SavedGameBytes, record.Length);
    }

    /// <summary>
    /// Refuses a new id or log line once the database holds as much as the operator allows, and says so once in the log. What
    /// an id keeps is bounded for each id, so its player's saved games and claims go on.
    /// </summary>
    private static void RequireRoom(this Call call)
    {
        long stored = call.Db.StoredBytes(), allowed = call.Settings.Bounds.LargestStoredBytes;
        if (stored < allowed)
        {
            call.Db.ToldFull = false;
            return;
        }
        if (!call.Db.ToldFull)
        {
            call.Log($"the database holds {stored >> 20} MB, the most that LargestStoredBytes allows, so new ids and log lines are "
                + "refused; players who have ids go on. Raise the bound, or prune the saved games of ids long unseen.");
            call.Db.ToldFull = true;
        }
        throw new Refusal(HttpStatusCode.InsufficientStorage, "the server's storage is full");
    }

    /// <returns>The allowances, and whether they are for a server day rather than an hour.</returns>
    /// <remarks>
    /// Every meter is named and none falls to a default, so a new meter does not compile until it is given its own allowance.
    /// A number cast to <see cref="Meter"/> that names none is no meter: it throws.
    /// </remarks>
#pragma warning disable CS8524
    private static (long? PerInstallation, long PerAddress, bool Daily) Allowance(Bounds bounds, Meter meter) => meter switch
    {
        Meter.SavedGameBytes => (bounds.SavedGameBytesPerInstallation, bounds.SavedGameBytesPerAddress, false),
        Meter.Ids => (null, bounds.IdsPerAddress, false),
        Meter.LogLines => (bounds.LogLinesPerInstallation, bounds.LogLinesPerAddress, false),
        Meter.Claims => (bounds.ClaimsPerInstallation, bounds.ClaimsPerAddress, false),
        // An installation is paid once a day anyway.
        Meter.LeagueRewards => (null, bounds.LeagueRewardsPerAddress, true),
    };
#pragma warning restore CS8524

    /// <param name="window">The hour in which the window ends, and its name.</param>
    private static void Add(Call call, (long Ends, string Name) window, string who, Meter meter, long amount, long allowed)
    {
        long used = call.Db.Number(
            "INSERT INTO usage VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET amount = amount + ?4 RETURNING amount",
            window.Ends, who, meter.ToString(), amount);
        if (used > allowed) throw new Refusal(HttpStatusCode.TooManyRequests, $"{meter} over {window.Name} allowance");
    }
}
