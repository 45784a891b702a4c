using System.Net;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>A gate on an empty folder, with a clock that stands at noon in Korea until it is moved.</summary>
public abstract class TestServer : IDisposable
{
    private readonly StoppedClock clock = new();
    private readonly bool hosted;

    /// <param name="hosted">As the hosted server, which bounds what each installation and address may store.</param>
    protected TestServer(bool hosted = false)
    {
        this.hosted = hosted;
        Gate = Open();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tallowmere-server-").FullName;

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

    /// <returns>The status.</returns>
    protected HttpStatusCode AssertRefused(string from, string page, string fields, string? address = null)
    {
        string before = Dump();
        var status = Post(from, page, fields, address).Status;
        Assert.InRange((int)status, 400, 499);
        Assert.Equal(before, Dump());
        return status;
    }

    /// <summary>Gives each named installation the ranking id of the same name.</summary>
    protected void Register(params string[] names)
    {
        foreach (string name in names) Assert.Equal("success", Ask(name, "qz_makeid_ver3", $"id={name}&tel=1"));
    }

    protected string Dump() => string.Join('\n',
        Query("SELECT name FROM sqlite_master WHERE type = 'table'").SelectMany(table => Query($"SELECT * FROM {table}")));

    protected List<string> Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read()) rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return rows;
    }

    private Gate Open() =>
        new(new GateOptions { DataFolder = Folder, Clock = clock, Simulated = true, Hosted = hosted, OnError = error => throw error });

    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.FromHours(9));

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
