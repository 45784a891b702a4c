using System.Net;

namespace Tallowmere.Server;

internal enum Meter
{
    SavedGameBytes,
    Ids,
    LogLines,
    Claims,
}

/// <summary>Counts what each installation and client address stores and makes in the current hour, against the settings' <see cref="Bounds"/>.</summary>
internal static class Usage
{
    private const long Hour = TimeSpan.MillisecondsPerHour;

    /// <summary>Counts <paramref name="amount"/>, or refuses the command once an allowance is passed. Only a hosted server counts.</summary>
    /// <param name="adds">It stores something new, which full storage refuses; a saved game that replaces an id's own copy does not.</param>
    public static void Spend(this Call call, Meter meter, long amount, bool adds = true)
    {
        if (!call.IsBounded) return;
        if (adds) call.CheckStorage();
        var (perInstallation, perAddress) = Allowance(call.Settings.Bounds, meter);
        long hour = call.Now / Hour;
        call.Db.Run("DELETE FROM usage WHERE hour < ?1", hour);
        if (perInstallation is { } allowed && call.HasInstallation) Add(call, hour, "i:" + call.Installation, meter, amount, allowed);
        if (call.Address is { } address) Add(call, hour, "a:" + address, meter, amount, perAddress);
    }

    /// <summary>Refuses a saved game that is larger than any that the game writes.</summary>
    /// <param name="adds">See <see cref="Spend"/>.</param>
    public static void CheckSavedGame(this Call call, string record, bool adds)
    {
        if (call.IsBounded && record.Length > call.Settings.Bounds.LargestSavedGameBytes)
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge, "saved game too large");
        call.Spend(Meter.SavedGameBytes, record.Length, adds);
    }

    /// <summary>Refuses to store more once the database holds as much as the operator allows, and says so once in the log.</summary>
    private static void CheckStorage(this Call call)
    {
        long stored = call.Db.StoredBytes(), allowed = call.Settings.Bounds.LargestStoredBytes;
        if (stored < allowed)
        {
            call.Db.ToldFull = false;
            return;
        }
        if (!call.Db.ToldFull)
        {
            call.Log($"the database holds {stored >> 20} MB, the most that LargestStoredBytes allows, so new ids, saved games, "
                + "log lines and claims are refused. Raise the bound, or prune the saved games of ids long unseen.");
            call.Db.ToldFull = true;
        }
        throw new Refusal(HttpStatusCode.InsufficientStorage, "the server's storage is full");
    }

    private static (long? PerInstallation, long PerAddress) Allowance(Bounds bounds, Meter meter) => meter switch
    {
        Meter.SavedGameBytes => (bounds.SavedGameBytesPerInstallation, bounds.SavedGameBytesPerAddress),
        Meter.Ids => (null, bounds.IdsPerAddress),
        Meter.LogLines => (bounds.LogLinesPerInstallation, bounds.LogLinesPerAddress),
        _ => (bounds.ClaimsPerInstallation, bounds.ClaimsPerAddress),
    };

    private static void Add(Call call, long hour, string who, Meter meter, long amount, long allowed)
    {
        long used = call.Db.Number(
            "INSERT INTO usage VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET amount = amount + ?4 RETURNING amount",
            hour, who, meter.ToString(), amount)!.Value;
        if (used > allowed) throw new Refusal(HttpStatusCode.TooManyRequests, $"{meter} over this hour's allowance");
    }
}
