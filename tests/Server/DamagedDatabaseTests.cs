/*
 * Checks what the server does when its SQLite file is damaged, before a start or while commands
 * run. A hosted server refuses to start on such a file, and one already running turns to reading
 * only: writes get 503 and the damage is logged once. A server started afresh sets the file aside
 * under a .damaged-1 name and goes on with a new one. The tests register players, spoil the file
 * or a row through the base class's helpers or Query, then send commands and compare statuses, log
 * lines and the stored data.
 */
using System.Net;

namespace Tallowmere.Server.Tests;

public enum Damage
{
    /// <summary>The first 100 bytes overwritten: the file is no database at all.</summary>
    Head,

    /// <summary>The players' table's page overwritten: the file opens, but its check fails.</summary>
    PlayersPage,
}

/// <summary>A hosted server hands ids only to the installations that made them, so it must not forget them quietly.</summary>
public sealed class DamagedDatabaseTests() : TestServer(hosted: true)
{
    [Theory]
    [InlineData(Damage.Head)]
    [InlineData(Damage.PlayersPage)]
    public void AHostedServerWillNotStartOnADamagedDatabaseAndSaysWhatToDo(Damage damage)
    {
        Register("ann");
        // The running server is closed before the file is overwritten, so that the damage is met
        // by the next start and not by a command.
        Gate.Dispose();
        byte[] damaged = DamageDatabase(damage);

        // Assert.Throws accepts this exact exception type only, so neither a raw SQLite error nor
        // a derived exception would pass.
        var refusal = Assert.Throws<DamagedDatabaseException>(Reopen);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Contains(DatabaseFile, refusal.Message);
        Assert.Contains("from a backup", refusal.Message);
        Assert.Contains("--start-afresh", refusal.Message);
        // Refusing must not touch the evidence: the file keeps its damaged bytes, and no copy set
        // aside appears in the folder, unlike a start afresh.
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile));
        Assert.DoesNotContain(Directory.GetFiles(Folder), file => file.Contains("damaged"));
    }

    [Fact]
    public void DamageMetByACommandIsLoggedOnceAndEveryWriteIsRefused()
    {
        Register("ann");
        Assert.Equal("OK", Ask("ann", "qz_savedata4", Backup(1)));
        ExpectFailures();
        DamagePage("copies");

        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("ann", "qz_savedata4", Backup(2)).Status);
        Assert.Single(Logged, line => line.Contains("IS DAMAGED") && line.Contains("--start-afresh"));

        // ann already holds this id, so the request is answered without a write and succeeds even
        // now. The same page asked for a new id, as bob does next, must store a row and gets 503.
        Assert.Equal("success", Ask("ann", "qz_makeid_ver3", "id=ann"));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("bob", "qz_makeid_ver3", "id=bob").Status);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("ann", "qz_logsave", "id=ann&title=T&log=L&ver=1").Status);
        Assert.Equal(["ann"], Query("SELECT id FROM players"));
        Assert.Empty(Query("SELECT * FROM logs"));
    }

    /// <summary>
    /// A row that holds what the server never stores there, which SQLite's own check of the file passes: the command that reads it
    /// is undone and gets 503, the damage is logged once, and the server goes on answering reads of the rows that are sound.
    /// </summary>
    [Theory]
    [InlineData("UPDATE copies SET collected = NULL WHERE player = 'ann'", "qz_savedata3", "rankid=ann&mode=RECOVERY_LOAD")]
    [InlineData("UPDATE players SET points = 'lots' WHERE id = 'ann'", "qz_rankpointshop_ver3", Shop)]
    [InlineData("UPDATE players SET best_level = 2.5 WHERE id = 'ann'", "qz_getlevelinfo_ver3", "id=ann&stage=900")]
    [InlineData("INSERT INTO gifts (player, kind, amount, english, korean) VALUES ('ann', 'cash', 5, NULL, '')", "qz_gift_client_info4",
        "id=ann&ver=1&langauge=English")]
    [InlineData("INSERT INTO answered VALUES ('ann', 'key0123456789abcd', 'qz_tallowmere_get_coupon', 0, x'00')", "qz_tallowmere_get_coupon",
        "id=ann&coupon=GR1WICK&reqkey=key0123456789abcd")]
    [InlineData("INSERT INTO items VALUES ('ann', 'normal', 99, 1)", "qz_rankpointshop_ver3", Shop)]
    public void ADamagedRowMetByACommandTurnsTheServerToReadingOnly(string damage, string page, string fields)
    {
        // bob is there as the control: his rows stay sound, so his requests show what still works
        // after ann's row is met.
        Register("ann", "bob");
        foreach (string player in (string[])["ann", "bob"]) Ask(player, "qz_savedata4", Backup(1, player));
        Query(damage);
        // Proves that the file itself passes SQLite's check, so the 503 below can come only from
        // reading the row and not from a broken page.
        Assert.Equal("ok", Query("PRAGMA integrity_check")[0]);
        ExpectFailures();

        // Taken after the damage and before the first command, so that comparing it later shows
        // that neither the failed command nor the refused ones left a partial write.
        string before = Dump();
        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("ann", page, fields).Status);
        Assert.Equal(before, Dump());
        Assert.Single(Logged, line => line.Contains("IS DAMAGED (a row holds") && line.Contains("--start-afresh") && !line.Contains('\n'));

        // Reading bob's sound backup still works, though his next write is refused for damage that
        // lies in ann's row.
        Assert.Equal("OK_" + SavedGame(1), Ask("bob", "qz_savedata3", "rankid=bob&mode=RECOVERY_LOAD"));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("bob", "qz_savedata4", Backup(2, "bob")).Status);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("ann", page, fields).Status);
        // The whole log, not just the matching lines, must still hold one entry after the two
        // further refusals.
        Assert.Single(Logged);
        Assert.Equal(before, Dump());
    }

    /// <summary>
    /// Zero prices and zero rows buy nothing, so the request only makes the server read the
    /// player's points and items, where the damaged rows lie.
    /// </summary>
    private const string Shop = "id=ann&use_point=0&buy_list=0&use_point_vip=0&buy_list_vip=0";

    private static string Backup(int gold, string player = "ann") => $"rankid={player}&mode=SAVE&cloudid=&version=1&savedata=" + SavedGame(gold);
}

/// <summary>The embedded server, and a hosted one started with --start-afresh, keep a damaged file aside and begin anew.</summary>
public sealed class DatabaseStartedAfreshTests() : TestServer(startAfresh: true)
{
    [Theory]
    [InlineData(Damage.Head)]
    [InlineData(Damage.PlayersPage)]
    public void ADamagedDatabaseIsKeptAsideAndIdsReturnAtCheckIn(Damage damage)
    {
        Register("ann");
        Gate.Dispose();
        byte[] damaged = DamageDatabase(damage);
        Reopen();

        // Both check-ins get OK, so that reply does not tell who holds the id. The two requests
        // after them do: ann, who checked in first, is served and bob is refused.
        Assert.Equal("OK", Ask("ann", "qz_start_check4", "rankid=ann"));
        Assert.Equal("OK", Ask("bob", "qz_start_check4", "rankid=ann"));
        Ask("ann", "qz_getlevelinfo_ver3", "id=ann&stage=1");
        AssertRefused("bob", "qz_getlevelinfo_ver3", "id=ann&stage=1");

        string kept = DatabaseFile + ".damaged-1";
        Assert.Equal([kept], SetAside);
        // The file set aside is byte for byte the damaged one, so an operator can still try to
        // rescue data from it.
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains(Logged, line => line.Contains(kept));
    }

    [Fact]
    public void DamageMetByACommandSetsTheFileAsideAndTheNextCommandRunsAnew()
    {
        Register("ann");
        ExpectFailures();
        DamagePage("players");

        // The command that meets the damage is lost with a 500, but the file is set aside within
        // it, so the same request sent again runs on the new database and succeeds.
        Assert.Equal(HttpStatusCode.InternalServerError, Post("ann", "qz_makeid_ver3", "id=ann").Status);
        Assert.Equal([DatabaseFile + ".damaged-1"], SetAside);
        Assert.Equal("success", Ask("ann", "qz_makeid_ver3", "id=ann"));
    }

    [Fact]
    public void ADamagedRowMetByACommandSetsTheFileAside()
    {
        Register("ann");
        Ask("ann", "qz_savedata4", "rankid=ann&mode=SAVE&cloudid=&version=1&savedata=" + SavedGame(1));
        Query("UPDATE copies SET collected = NULL");
        ExpectFailures();

        Assert.Equal(HttpStatusCode.InternalServerError, Post("ann", "qz_savedata3", "rankid=ann&mode=RECOVERY_LOAD").Status);
        Assert.Equal([DatabaseFile + ".damaged-1"], SetAside);
        Assert.Single(Logged, line => line.Contains("a row holds NULL where a number stands, in column collected"));
        // Checking in brings back the id alone. The backup stayed in the file set aside, so
        // recovery answers FAIL.
        Assert.Equal("OK", Ask("ann", "qz_start_check4", "rankid=ann"));
        Assert.Equal("FAIL", Ask("ann", "qz_savedata3", "rankid=ann&mode=RECOVERY_LOAD"));
    }
}

/// <summary>A hosted server whose file goes bad on disk while it runs, as its operator's disk may.</summary>
public sealed class DamageWhileRunningTests() : TestServer(hosted: true, durable: true)
{
    private const int Players = 30;

    /// <summary>Loads, then backups, then new ids, as players would send them after the damage.</summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(7, 2)]
    [InlineData(7, 3)]
    public void TheFirstFailedCommandTurnsTheServerToReadingOnly(int everyNthPage, int seed)
    {
        // With 30 players this gives 30 loads, 30 saves and 30 new ids, in that order, so reads
        // come before the first write.
        string[] players = PlayersWithBackups();
        ExpectFailures();
        DamageUnseen(everyNthPage, seed);

        int failed = 0;
        foreach (var (page, fields, writes) in players.Select(Load).Concat(players.Select(Save)).Concat(players.Select(NewId)))
        {
            // The player is the value of the first field: "rankid=pupil3&mode=..." splits into
            // "rankid", "pupil3" and so on. For a new id the value is "newpupil3", and removing
            // "new" gives back the installation that must send it.
            string player = fields.Split('=', '&')[1];
            var reply = Post(player.Replace("new", ""), page, fields);
            // This stands before the count is raised, so the first failure itself may have any
            // status from 500 up. After it each write must get 503, while a read may succeed or
            // fail, depending on the pages it touches.
            if (failed > 0 && writes) Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.Status);
            if (reply.Status >= HttpStatusCode.InternalServerError && failed++ == 0)
                Assert.Single(Logged, line => line.Contains("IS DAMAGED") && line.Contains("--start-afresh"));
        }
        // Without this the test would pass with nothing checked if the damage fell on pages that
        // no command reads.
        Assert.True(failed > 0, "no command met the damage");
        Assert.Single(Logged, line => line.Contains("IS DAMAGED"));
    }

    [Fact]
    public void TheNextStartRefusesTheFileInOneLine()
    {
        PlayersWithBackups();
        Gate.Dispose();
        // The damage is done between closing and starting, so the start itself has to find it.
        DamageUnseen(7, 2);

        var refusal = Assert.Throws<DamagedDatabaseException>(Reopen);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Contains("Tree", refusal.Message);
    }

    private string[] PlayersWithBackups()
    {
        string[] players = [.. Enumerable.Range(0, Players).Select(player => $"pupil{player}")];
        Register(players);
        foreach (string player in players) Ask(player, "qz_savedata4", Backup(player, 1));
        // Restarted, so that the file and not the write-ahead log holds them.
        Reopen();
        return players;
    }

    /// <summary>
    /// The last value tells the loop whether the command writes, and so whether it must be refused
    /// once damage has been met.
    /// </summary>
    private static (string Page, string Fields, bool Writes) Load(string player) => ("qz_savedata3", $"rankid={player}&mode=RECOVERY_LOAD", false);

    private static (string Page, string Fields, bool Writes) Save(string player) => ("qz_savedata4", Backup(player, 2), true);

    private static (string Page, string Fields, bool Writes) NewId(string player) => ("qz_makeid_ver3", $"id=new{player}", true);

    /// <summary>A backup some pages long, so that the damage falls among the players' own.</summary>
    private static string Backup(string player, int gold) =>
        $"rankid={player}&mode=SAVE&cloudid=&version=1&savedata=" + SavedGame(gold) + new string('7', 50_000) + "+";
}
