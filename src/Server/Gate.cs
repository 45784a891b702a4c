using System.Net;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

public sealed record GateReply(HttpStatusCode Status, string Text);

/// <summary>The game server. Commands run one at a time, each in a transaction that is committed before its reply.</summary>
public sealed class Gate : IDisposable
{
    public const string TokenHeader = "X-Installation";
    public const int MaxBodyBytes = 2 << 20;

    private readonly GateOptions options;
    private readonly Database db;
    private readonly Lock turn = new();
    private bool closed;

    /// <exception cref="InvalidDataException">The settings file is not valid.</exception>
    public Gate(GateOptions options)
    {
        this.options = options;
        Settings = options.Settings ?? ServerSettings.Load(options.DataFolder);
        db = new Database(options.DataFolder, durable: !options.Simulated);
    }

    /// <summary>May be replaced while the server runs.</summary>
    public ServerSettings Settings { get; set; }

    public GateReply Get(string path) => path switch
    {
        "/probe" => Ok("OK"),
        "/promotions/android" => Ok(string.Join('$', Settings.AndroidPromotions)),
        "/promotions/ios" => Ok(string.Join('$', Settings.IosPromotions)),
        _ => new(HttpStatusCode.NotFound, "no such page"),
    };

    /// <param name="body">A URL-encoded form.</param>
    /// <param name="token">The value of <see cref="TokenHeader"/>.</param>
    /// <param name="address">The client's address, which a hosted server bounds.</param>
    public GateReply Post(string path, ReadOnlySpan<byte> body, string? token, string? address = null)
    {
        if (body.Length > MaxBodyBytes) return new(HttpStatusCode.RequestEntityTooLarge, "body too large");
        if (path == "/banner/Tallowmere.jsp") return Ok(Settings.ShowMakerBanner ? "1#" : "0#");
        if (!path.EndsWith("/qz_gate_ver2", StringComparison.Ordinal)) return new(HttpStatusCode.NotFound, "no such page");
        try
        {
            return Run(Call.ParseForm(body), token, address);
        }
        catch (Refusal refusal)
        {
            return new(refusal.Status, refusal.Message);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            options.OnError(error);
            return new(HttpStatusCode.InternalServerError, "storage failed");
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            closed = true;
            db.Dispose();
        }
    }

    private static GateReply Ok(string text) => new(HttpStatusCode.OK, text);

    private GateReply Run(Dictionary<string, string> fields, string? token, string? address)
    {
        string page = fields.GetValueOrDefault("page", "");
        var command = CommandTable.Find(page) ?? throw Refusal.BadField("page");
        lock (turn)
        {
            if (closed) return new(HttpStatusCode.ServiceUnavailable, "shutting down");
            var call = new Call(fields, token, address, options.Hosted, options.Clock.GetUtcNow().ToUnixTimeMilliseconds(), db, Settings) { OnePlayer = options.OnePlayer };
            return Ok(db.Transact(() => KeptReplies.Answer(call, page, command)));
        }
    }
}
