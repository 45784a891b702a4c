using System.Security.Cryptography;

namespace Tallowmere.Platform;

/// <summary>
/// Who this installation is. It has a file of its own, so it outlives a wiped save, and a player who
/// copies that file to another machine can transfer or recover the game there.
/// </summary>
public sealed class Account
{
    public const string FileName = "account.dat";

    private const string Digits = "0123456789";
    private const string HexDigits = "0123456789abcdef";

    private readonly Dictionary<string, string> values;

    private Account(Dictionary<string, string> values) => this.values = values;

    /// <summary>The game service's number for the player: 21 digits.</summary>
    public string PlayerNumber => values[nameof(PlayerNumber)];

    /// <summary>The device's unique identifier.</summary>
    public string DeviceId => values[nameof(DeviceId)];

    /// <summary>The secret that proves this installation to the game server.</summary>
    internal string Token => values[nameof(Token)];

    internal static Account Open(PhoneOptions options, Action<Told> tell)
    {
        bool toldOfObstacle = false;
        // The hash has no key, so that the file stays good on a machine with other settings.
        var file = new GuardedFile(Path.Combine(options.ProfileFolder, FileName), key: [], durable: !options.Simulated, obstacleMoved: () =>
        {
            if (!toldOfObstacle) tell(Notice.SaveObstacleMoved);
            toldOfObstacle = true;
        });
        // A file that fails only its check (a changed digit of the hash, no copy to fall back on) still holds the ids whole.
        var stored = file.Read(out bool damaged) ?? (damaged ? file.Candidates().FirstOrDefault(version => HoldsIds(version.Values))?.Values : null);
        if (stored is null && damaged) tell(Notice.AccountUnreadable);
        // A folder or a pipe where the account goes has been told of already; a file that failed its check had not.
        else if (damaged && !toldOfObstacle) tell(Notice.AccountRestoredFromCopy);

        var values = stored ?? Create(options.AccountSeed);
        if (stored is null || damaged)
        {
            file.Write(values);
            file.Write(values); // The second write leaves the first as the spare copy.
        }
        else if (file.OlderVersions().FirstOrDefault() is var copy && (copy is null || !Same(copy, values)))
        {
            // The ids rest on two files again. A copy that holds other ids was put there by someone, and is kept.
            if (copy is not null) file.KeepAside(copy);
            file.Write(values);
        }
        return new Account(values);
    }

    /// <summary>Whether the table holds the three ids in the forms that <see cref="Create"/> gives them.</summary>
    private static bool HoldsIds(Dictionary<string, string> values) =>
        values.GetValueOrDefault(nameof(PlayerNumber)) is ['1', .. { Length: 20 } digits] && digits.All(char.IsAsciiDigit)
        && values.GetValueOrDefault(nameof(DeviceId)) is ['d', .. { Length: 31 } device] && device.All(char.IsAsciiHexDigitLower)
        && values.GetValueOrDefault(nameof(Token)) is { Length: 64 } token && token.All(char.IsAsciiHexDigitLower);

    private static bool Same(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Count == other.Count && one.All(pair => other.TryGetValue(pair.Key, out string? value) && value == pair.Value);

    private static Dictionary<string, string> Create(int? seed)
    {
        var seeded = seed is { } value ? new Random(value) : null;
        string Draw(string alphabet, int length) => seeded?.GetString(alphabet, length) ?? RandomNumberGenerator.GetString(alphabet, length);
        return new()
        {
            [nameof(PlayerNumber)] = "1" + Draw(Digits, 20),
            [nameof(DeviceId)] = "d" + Draw(HexDigits, 31),
            [nameof(Token)] = Draw(HexDigits, 64),
        };
    }
}
