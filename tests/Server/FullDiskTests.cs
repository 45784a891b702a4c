/*
 * Checks that a full disk is reported plainly and does no harm, and that work resumes once there
 * is room. FillDisk and FreeRoom of the base class bracket each failure: a start must end in a
 * one-line DatabaseUnavailableException, and a write in status 507 with the data unchanged.
 */
using System.Net;

namespace Tallowmere.Server.Tests;

/// <summary>A hosted server whose disk has no room, at start or while it runs.</summary>
public sealed class FullDiskTests() : TestServer(hosted: true, durable: true)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatFindsItsDiskFullAtStartSaysSoInALineAndStartsOnTheSameFolderOnceThereIsRoom(bool fresh)
    {
        // Either way the start has to write: on an empty folder it creates the database, otherwise
        // it adds the dropped table.
        if (fresh)
        {
            Gate.Dispose();
            foreach (string file in Directory.GetFiles(Folder)) File.Delete(file);
        }
        else
        {
            Register("ann");
            // As a database of an earlier server, which the server adds to as it starts.
            Query("DROP TABLE usage");
            // VACUUM gives back the pages freed by the drop; otherwise the new table could reuse
            // them and need no room.
            Query("VACUUM");
        }
        FillDisk();

        var refusal = Assert.Throws<DatabaseUnavailableException>(Reopen);
        Assert.Contains($"{DatabaseFile}: the disk is full", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);

        FreeRoom();
        Reopen();
        Assert.Equal("success", Ask("ann", "qz_makeid_ver3", "id=ann"));
        Register("bob");
        Assert.Equal(["ann", "bob"], Query("SELECT id FROM players ORDER BY id"));
    }

    [Fact]
    public void AWriteThatTheFullDiskRefusesIsAFailureThatChangesNothingAndReadsGoOn()
    {
        Register("ann");
        Assert.Equal("OK", Ask("ann", "qz_savedata4", Backup(1)));
        FillDisk();
        string before = Dump();

        Assert.Equal(HttpStatusCode.InsufficientStorage, Post("ann", "qz_savedata4", Backup(2, large: true)).Status);
        // A saved game begins with its gold, so "OK_1+" shows that the first backup is still the
        // one stored.
        Assert.StartsWith("OK_1+", Ask("ann", "qz_savedata3", "rankid=ann&mode=RECOVERY_LOAD"));
        Assert.Equal(HttpStatusCode.InsufficientStorage, Post("ann", "qz_savedata4", Backup(3, large: true)).Status);
        Assert.Equal(before, Dump());
        // Two writes were refused, but the full disk is logged once.
        Assert.Single(Logged, line => line.Contains("IS FULL") && line.Contains("507"));

        FreeRoom();
        Assert.Equal("OK", Ask("ann", "qz_savedata4", Backup(4, large: true)));
        // Reopening shows that the write accepted after the failures reached the file.
        Reopen();
        Assert.StartsWith("OK_4+", Ask("ann", "qz_savedata3", "rankid=ann&mode=RECOVERY_LOAD"));
    }

    /// <param name="large">Pages long, so that storing it needs room that the file does not have.</param>
    private static string Backup(int gold, bool large = false) =>
        "rankid=ann&mode=SAVE&cloudid=&version=1&savedata=" + SavedGame(gold) + (large ? new string('7', 50_000) + "+" : "");
}
