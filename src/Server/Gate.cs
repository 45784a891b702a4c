using System.Net;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

public sealed record GateReply(HttpStatusCode Status, string Text);

/// <summary>The game server. Commands run one at a time, each in a transaction that is committed before its reply.</summary>
public sealed class Gate : IDisposable
{
    public const string TokenHeader = "X-Installation";
    public const int MaxBodyBytes = 2 << 20;

    private const int ReadOnlyDatabase = 8;

    private readonly GateOptions options;
    private readonly Database db;
    private readonly Lock turn = new();
    private bool closed;
    private bool toldDiskFull;
    private long prunedOn = -1;

    /// <summary>A hosted server opens and checks its database at once, so that it does not start on a damaged one.</summary>
    /// <exception cref="InvalidDataException">The settings file is not valid.</exception>
    /// <exception cref="DamagedDatabaseException">A hosted server's database fails its check. The message says what to do.</exception>
    /// <exception cref="DatabaseUnavailableException">A hosted server's disk or folder refused its database: full, read-only or not
    /// its user's. The message says so in a line.</exception>
    public Gate(GateOptions options)
    {
        this.options = options;
        Settings = options.Settings ?? ServerSettings.Load(options.DataFolder);
        db = new Database(options.DataFolder, durable: !options.Simulated, options.StartAfresh, options.Log, options.OnSetAside, options.OnConnected);
        if (options.Hosted) db.Open();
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
    }

    /// <summary>
    /// The address that a hosted server bounds: the connection's own, or behind a proxy the one that it names. A request whose
    /// header names no address counts as its connection's, so that leaving the header out escapes no bound.
    /// </summary>
    /// <param name="header">The value of a request header, empty when it has none.</param>
    /// <param name="connection">The address of the connection.</param>
    public string? ClientAddress(Func<string, string> header, string? connection)
    {
        if (Settings.ClientAddressHeader is not { Length: > 0 } name) return connection;
        // A proxy appends the address that it saw to the header, so only the last entry is its own word. Some add the client's
        // port, which changes with each connection and is not counted.
        string last = header(name).Split(',').Select(entry => entry.Trim()).LastOrDefault(entry => entry.Length > 0) ?? "";
        return IPEndPoint.TryParse(last, out var named) ? named.Address.ToString() : connection;
    }

    public void Dispose()
    {
        lock (turn)
        {
            closed = true;
            db.Dispose();
        }
    }

    private static GateReply Damaged => new(HttpStatusCode.ServiceUnavailable, "the server's database is damaged, so it takes no changes until it is restored");

    private static GateReply Ok(string text) => new(HttpStatusCode.OK, text);

    private GateReply Run(Dictionary<string, string> fields, string? token, string? address)
    {
        string page = fields.GetValueOrDefault("page", "");
        var command = CommandTable.Find(page) ?? throw Refusal.BadField("page");
        lock (turn)
        {
            if (closed) return new(HttpStatusCode.ServiceUnavailable, "shutting down");
            try
            {
                long now = options.Clock.GetUtcNow().ToUnixTimeMilliseconds();
                PruneIfDue(now);
                var call = new Call(fields, token, address, options.Hosted, now, db, Settings) { OnePlayer = options.OnePlayer, Log = options.Log };
                string reply = db.Transact(() => KeptReplies.Answer(call, page, command));
                if (db.StoredChanges) toldDiskFull = false;
                return Ok(reply);
            }
            catch (SqliteException error) when (db.IsReadOnly && error.SqliteErrorCode == ReadOnlyDatabase)
            {
                return Damaged;
            }
            catch (Refusal) when (db.IsReadOnly)
            {
                // What a damaged file says of an id or a balance may be wrong, so no player is told that they are refused.
                return Damaged;
            }
            catch (Exception error) when (IsStorageFailure(error) && Database.IsDiskFull(error))
            {
                // Once until a command is stored again, so that every player's request does not add a line to a full disk.
                if (!toldDiskFull) options.Log($"THE DISK UNDER {options.DataFolder} IS FULL ({error.Message.TrimEnd('.')}). Every command that "
                    + "would store something is refused with 507 and changes nothing until there is room again; commands that only read go on.");
                toldDiskFull = true;
                if (!db.IsReadOnly) CheckForDamage(error);
                return db.IsReadOnly ? Damaged : new(HttpStatusCode.InsufficientStorage, "the server's disk is full");
            }
            catch (Exception error) when (IsStorageFailure(error))
            {
                options.OnError(error);
                // A change that meets a damaged page before it writes is refused as any other change is.
                if (!db.IsReadOnly) CheckForDamage(error);
                return db.IsReadOnly ? Damaged : new(HttpStatusCode.InternalServerError, "storage failed");
            }
        }
    }

    private static bool IsStorageFailure(Exception error) =>
        error is SqliteException or DamagedRowException or IOException or UnauthorizedAccessException;

    /// <summary>A failure in storage may be the first sign of a damaged file.</summary>
    private void CheckForDamage(Exception failure)
    {
        try
        {
            db.CheckAfterFailure(failure);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            options.OnError(error);
        }
    }

    /// <summary>On a hosted server's first command of each day, drops the saved games of ids that have long sent nothing.</summary>
    private void PruneIfDue(long now)
    {
        int days = Settings.Bounds.PruneSavedGamesUnseenForDays;
        long today = ServerDay.Of(now);
        if (!options.Hosted || days <= 0 || today == prunedOn || db.IsReadOnly) return;
        prunedOn = today;
        int pruned = db.Transact(() => Copies.PruneUnseen(db, today, days));
        if (pruned > 0) options.Log($"pruned {pruned} saved games of ids that sent nothing for {days} days.");
    }
}
