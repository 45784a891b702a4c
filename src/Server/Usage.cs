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
    public static void Spend(this Call call, Meter meter, long amount)
    {
        if (!call.IsBounded) return;
        var (perInstallation, perAddress) = Allowance(call.Settings.Bounds, meter);
        long hour = call.Now / Hour;
        call.Db.Run("DELETE FROM usage WHERE hour < ?1", hour);
        if (perInstallation is { } allowed && call.HasInstallation) Add(call, hour, "i:" + call.Installation, meter, amount, allowed);
        if (call.Address is { } address) Add(call, hour, "a:" + address, meter, amount, perAddress);
    }

    /// <summary>Refuses a saved game that is larger than any that the game writes.</summary>
    public static void CheckSavedGame(this Call call, string record)
    {
        if (call.IsBounded && record.Length > call.Settings.Bounds.LargestSavedGameBytes)
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge, "saved game too large");
        call.Spend(Meter.SavedGameBytes, record.Length);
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
