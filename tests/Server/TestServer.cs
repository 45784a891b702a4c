using System.Buffers.Binary;
using System.Net;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>A gate on an empty folder, with a clock that stands at noon in Korea until it is moved.</summary>
public abstract class TestServer : IDisposable
{
    private readonly StoppedClock clock = new();
    private readonly bool hosted;
    private readonly bool startAfresh;
    private readonly bool durable;
    private readonly List<SqliteConnection> connections = [];
    private bool failuresExpected;
    private bool diskFull;

    /// <param name="hosted">As the hosted server, which bounds what each installation and address may store.</param>
    /// <param name="startAfresh">A damaged database is set aside for an empty one, as the embedded server's is.</param>
    /// <param name="durable">Commits wait for the disk and go through a write-ahead log, as the hosted server's do.</param>
    protected TestServer(bool hosted = false, bool startAfresh = false, bool durable = false)
    {
        (this.hosted, this.startAfresh, this.durable) = (hosted, startAfresh, durable);
        Gate = Open();
    }

    /// <summary>What the server told its operator.</summary>
    protected List<string> Logged { get; } = [];

    /// <summary>The names under which the server kept a damaged database.</summary>
    protected List<string> SetAside { get; } = [];

    /// <summary>Storage failures that the server met, once <see cref="ExpectFailures"/> is called; before, one fails the test.</summary>
    protected List<Exception> Failures { get; } = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tallowmere-server-").FullName;

    protected string DatabaseFile => Path.Combine(Folder, "server.db");

    protected Gate Gate { get; private set; }

    protected DateTimeOffset Now => clock.Now;

    public void Dispose()
    {
        Gate.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>A complete main record that begins with the given gold.</summary>
    protected static string SavedGame(int gold) => $"{gold}+" + string.Concat(Enumerable.Repeat("0+", 5959));

    protected void Pass(TimeSpan time) => clock.Now += time;

    protected void Reopen()
    {
        Gate.Dispose();
        Gate = Open();
    }

    protected void ExpectFailures() => failuresExpected = true;

    /// <summary>
    /// From now on, and for connections that the server opens later, the database cannot grow by a page: SQLite refuses the
    /// write as it refuses one on a full disk.
    /// </summary>
    protected void FillDisk() => SetDiskFull(true);

    protected void FreeRoom() => SetDiskFull(false);

    /// <summary>Posts from the installation of that name. The fields are "name=value" pairs joined by "&amp;", not yet encoded.</summary>
    /// <param name="address">The client's address, which only a hosted server hears of.</param>
    protected GateReply Post(string from, string page, string fields, string? address = null)
    {
        var pairs = $"page={page}&{fields}".Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=', 2));
        using var form = new FormUrlEncodedContent(pairs.Select(pair => KeyValuePair.Create(pair[0], pair[1])));
        return Gate.Post("/qz_gate_ver2", form.ReadAsByteArrayAsync().Result, from.Length == 0 ? null : from.PadRight(64, '.'), address);
    }

    protected string Ask(string from, string page, string fields = "")
    {
        var reply = Post(from, page, fields);
        Assert.True(reply.Status == HttpStatusCode.OK, $"{page}: {reply}");
        return reply.Text;
    }

    /// <summary>Refused, with a client's error or for full storage, and nothing changed.</summary>
    /// <returns>The status.</returns>
    protected HttpStatusCode AssertRefused(string from, string page, string fields, string? address = null)
    {
        string before = Dump();
        var status = Post(from, page, fields, address).Status;
        Assert.True(status is >= HttpStatusCode.BadRequest and < HttpStatusCode.InternalServerError or HttpStatusCode.InsufficientStorage, $"{status}");
        Assert.Equal(before, Dump());
        return status;
    }

    /// <summary>Gives each named installation the ranking id of the same name.</summary>
    protected void Register(params string[] names)
    {
        foreach (string name in names) Assert.Equal("success", Ask(name, "qz_makeid_ver3", $"id={name}&tel=1"));
    }

    /// <summary>What a player sends with each command whose reply is kept, as the game would, once <see cref="ReadyClaims"/> has run.</summary>
    protected static Dictionary<string, string> ClaimFields(string id) => new()
    {
        ["qz_gift_client_get"] = $"id={id}&index=1",
        ["qz_gift_client_get_all"] = $"id={id}&index=2000000001",
        ["qz_rankpointshop_ver3"] = $"id={id}&use_point=0&buy_list=0&use_point_vip=2000&buy_list_vip=4",
        ["qz_ranking_over8000_rankingshop"] = $"mode=BUY&id={id}&item=2&needpoint=500",
        ["qz_ranking_over8000"] = $"mode=REWARD&id={id}&point=30",
        ["qz_tallowmere_get_coupon"] = $"id={id}&coupon=GR1WICK",
        ["offerwall_complete"] = $"id={id}&offer=candles&language=English",
    };

    /// <summary>Gives the installation of that name its id, points to spend, a gift in its mailbox, a gift to all and a league.</summary>
    protected void ReadyClaims(string id)
    {
        Register(id);
        Query("UPDATE players SET points = 5000, royal_points = 5000, sky_points = 5000");
        Ask(id, "offerwall_complete", $"id={id}&offer=ferry&language=English");
        Gate.Settings = Gate.Settings with { GiftsToAll = [new(1, "ruby", 5, new("Hi", "안녕"), Now.AddHours(1))] };
        Ask(id, "qz_ranking_over8000_ver2", $"mode=LIST&id={id}&stage=9000");
    }

    /// <returns>The damaged file's bytes.</returns>
    protected byte[] DamageDatabase(Damage damage)
    {
        if (damage == Damage.PlayersPage) return DamagePage("players");
        using (var file = File.OpenWrite(DatabaseFile)) file.Write(Enumerable.Repeat((byte)'x', 100).ToArray());
        return File.ReadAllBytes(DatabaseFile);
    }

    /// <summary>
    /// Fills the first page of a table with bytes that are no page, and moves the file's change counter on, as another
    /// writer would, so that an open connection reads its pages again.
    /// </summary>
    /// <returns>The damaged file's bytes.</returns>
    protected byte[] DamagePage(string table)
    {
        long page = long.Parse(Query($"SELECT rootpage FROM sqlite_master WHERE name = '{table}'")[0]);
        int size = int.Parse(Query("PRAGMA page_size")[0]);
        byte[] bytes = File.ReadAllBytes(DatabaseFile);
        Array.Fill(bytes, (byte)0xFF, (int)(page - 1) * size, size);
        var counter = bytes.AsSpan(24, 4);
        BinaryPrimitives.WriteUInt32BigEndian(counter, BinaryPrimitives.ReadUInt32BigEndian(counter) + 1);
        File.WriteAllBytes(DatabaseFile, bytes);
        return bytes;
    }

    /// <summary>
    /// Writes a kilobyte of noise into every <paramref name="nth"/> page behind the server's back, as a failing disk would:
    /// the file's change counter stays as it was, so a connection that has read a page before may go on using its copy.
    /// </summary>
    protected void DamageUnseen(int nth, int seed)
    {
        var random = new Random(seed);
        int size = int.Parse(Query("PRAGMA page_size")[0]);
        using var file = new FileStream(DatabaseFile, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        byte[] noise = new byte[1024];
        for (long page = nth - 1; (page + 1) * size <= file.Length; page += nth)
        {
            random.NextBytes(noise);
            file.Position = page * size;
            file.Write(noise);
        }
    }

    protected string Dump() => string.Join('\n',
        Query("SELECT name FROM sqlite_master WHERE type = 'table'").SelectMany(table => Query($"SELECT * FROM {table}")));

    protected List<string> Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read()) rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return rows;
    }

    private Gate Open() => new(new GateOptions
    {
        DataFolder = Folder,
        Clock = clock,
        Simulated = !durable,
        Hosted = hosted,
        StartAfresh = startAfresh,
        OnError = error => (failuresExpected ? Failures : throw error).Add(error),
        Log = Logged.Add,
        OnSetAside = SetAside.Add,
        OnConnected = connection =>
        {
            connections.Add(connection);
            if (diskFull) LimitRoom(connection);
        },
    });

    private void SetDiskFull(bool full)
    {
        diskFull = full;
        connections.RemoveAll(connection => connection.State != System.Data.ConnectionState.Open);
        foreach (var connection in connections) LimitRoom(connection);
    }

    /// <summary>A database may not be made smaller than it is, so the least count of pages is the one that it has.</summary>
    private void LimitRoom(SqliteConnection connection)
    {
        using var limit = new SqliteCommand($"PRAGMA max_page_count = {(diskFull ? 1 : uint.MaxValue - 1)}", connection);
        limit.ExecuteNonQuery();
    }

    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.FromHours(9));

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
