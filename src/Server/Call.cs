using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Server;

/// <summary>One command being answered: its fields, its sender, the time and the database. A bad field is a <see cref="Refusal"/>.</summary>
/// <param name="address">The client's address, when a hosted server knows it.</param>
/// <param name="bounded">Whether the settings' <see cref="Bounds"/> apply.</param>
internal sealed class Call(
    Dictionary<string, string> fields, string? token, string? address, bool bounded, long now, Database db, ServerSettings settings)
{
    private const int MaxTextLength = 200;
    private const int MinTokenLength = 32;
    private const int MaxStage = 100_000_000;

    public Database Db => db;

    /// <summary>See <see cref="GateOptions.OnePlayer"/>.</summary>
    public bool OnePlayer { get; init; }

    /// <summary>See <see cref="GateOptions.Log"/>.</summary>
    public Action<string> Log { get; init; } = _ => { };
    public ServerSettings Settings => settings;

    /// <summary>Milliseconds since 1970.</summary>
    public long Now => now;

    public long Today => ServerDay.Of(now);

    public bool IsBounded => bounded;

    public string? Address => address is { Length: > 0 and <= MaxTextLength } ? address : null;

    public bool HasInstallation => token is { Length: >= MinTokenLength and <= MaxTextLength };

    /// <summary>The sender, as the hash of its token. The token itself is never stored.</summary>
    public string Installation => field ??= HasInstallation
        ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token!)))
        : throw new Refusal(HttpStatusCode.Forbidden, "no installation token");

    public static Dictionary<string, string> ParseForm(ReadOnlySpan<byte> body)
    {
        Dictionary<string, string> parsed = [];
        foreach (string pair in Encoding.UTF8.GetString(body).Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('=', 2) is not [var name, var value] || !parsed.TryAdd(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value)))
                throw new Refusal(HttpStatusCode.BadRequest, "malformed form");
        }
        return parsed;
    }

    public bool Has(string name) => fields.ContainsKey(name);

    /// <summary>A field of any length.</summary>
    public string LongText(string name) => fields.GetValueOrDefault(name) ?? throw Refusal.BadField(name);

    public string Text(string name) => LongText(name) is { Length: <= MaxTextLength } text ? text : throw Refusal.BadField(name);

    public long Number(string name, long min = long.MinValue, long max = long.MaxValue) =>
        long.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) && value >= min && value <= max
            ? value
            : throw Refusal.BadField(name);

    /// <summary>A stage. The game's -1 for "none yet" counts as 0.</summary>
    public long Stage(string name) => Math.Max(0, Number(name, -1, MaxStage));
}
