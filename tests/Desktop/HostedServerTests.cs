/*
 * Starts the server program on a data directory of its own, reads its address from its output, and
 * lets two driven games meet through it. The constructor and Dispose run around each test, so no
 * server or data outlives one.
 */
using System.Diagnostics;
using Tallowmere.Game;
using Tallowmere.Playtest;

namespace Tallowmere.Desktop.Tests;

/// <summary>Games that join the hosted server over a real socket.</summary>
public sealed class HostedServerTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tallowmere-").FullName;
    private readonly Process host;
    private readonly string address;

    public HostedServerTests()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Tallowmere.Server.Host.dll");
        // Port 0 lets the system choose a free port, so the address is known only once the server
        // prints it.
        host = Process.Start(new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--data", data]) { RedirectStandardOutput = true })!;
        string line;
        do line = host.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        while (!line.Contains("http://"));
        address = line[line.IndexOf("http://", StringComparison.Ordinal)..];
    }

    [Fact]
    public void TwoPlayersSeeEachOtherInTheRankingAndMeetInTheColosseum()
    {
        // The first game is disposed before the second joins, so whatever the second sees of Wren
        // has come from the server.
        using (var first = Join("Wren", seed: 1)) first.Tap("go_ranking", "pop_ranking/close", "go_dungeon", "go_pvp", "pop_pvp_first/ok");

        using var second = Join("Heron", seed: 2);
        second.Tap("go_ranking", "top_list");
        Assert.True(second.Shows("\"Wren\""));

        second.Tap("pop_ranking/close", "go_dungeon", "go_pvp", "pop_pvp_first/ok");
        for (int search = 0; search < 20 && DEF.gPVPUser != "Wren"; search++) second.Tap("search", "pop_pvp_search_confirm/ok");
        Assert.Equal("Wren", DEF.gPVPUser);
    }

    public void Dispose()
    {
        // The process must be gone before its data directory is deleted.
        host.Kill();
        host.WaitForExit();
        host.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private GameDriver Join(string id, int seed) =>
        GameDriver.Started(Preset.Mid, () => DEF.gRankingID = id, new DriverOptions(Seed: seed, Server: address));
}
