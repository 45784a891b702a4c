/*
 * Checks how the server keeps saved games through its pages for backup, recovery, transfer and
 * moving between editions. The constructor registers ann and bob; the tests then send requests as
 * one of them with Ask and compare the replies. Backup builds the fields for qz_savedata4 and Move
 * sends to qz_movedata3, and both carry the id 123, so a record stored through the one can be
 * loaded through the other.
 */
namespace Tallowmere.Server.Tests;

public sealed class CloudTests : TestServer
{
    private static readonly string Game = SavedGame(77) + "+@DEVIL@+1+2+";

    public CloudTests() => Register("ann", "bob");

    public static TheoryData<string> Garbage =>
        ["", "hello", SavedGame(1)[..4000], "x" + SavedGame(1), "+@DEVIL@+1+", SavedGame(1) + "+@DEVIL@+cut"];

    [Fact]
    public void ABackupSurvivesARestartAndGoesToItsOwnerOnly()
    {
        Ask("ann", "qz_savedata4", Backup(Game));
        AssertRefused("bob", "qz_savedata4", Backup(SavedGame(1)));
        Reopen();

        (string Page, string Fields, string Owner, string Stranger)[] ways =
        [
            ("qz_savedata3", "rankid=ann&mode=RECOVERY_REQUEST", "OK", "FAIL_ID"),
            ("qz_savedata3", "rankid=ann&mode=RECOVERY_READY_CHECK", "SUCCESS", "FAIL"),
            ("qz_savedata3", "rankid=ann&mode=RECOVERY_LOAD", "OK_" + Game, "FAIL"),
            ("qz_movedata3", "googleid=123&rankid=&version=305&mode=LOAD_CHECK", "OK", "NODATA"),
            ("qz_movedata3", "googleid=123&rankid=&version=305&mode=LOAD", Game, "NOUSER"),
            ("qz_movedata3", "googleid=123&rankid=&version=304&mode=LOAD", "UPGRADE@305", "NOUSER"),
            ("qz_movedata_event_by_tel_ver4", "rankid=ann&mode=LOAD_ID", SavedGame(77), "NO"),
            ("qz_movedata_event_by_tel", "rankid=0&mode=LOAD", SavedGame(77), "NO"),
            ("qz_RestoreIOS", "googleid=G:123&rankid=&version=305", SavedGame(77), "NOUSER"),
            ("qz_RestoreIOS", "googleid=G:123&rankid=&version=1", "LOWVERSION", "NOUSER"),
            ("qz_RestoreIOS", "googleid=G:123&rankid=ann&version=305", "ALREADY", "NOUSER"),
            ("qz_RestoreIOS", "googleid=&rankid=&version=305", "NOCLOUD", "NOCLOUD"),
        ];
        // The same fields go out first as ann and then as bob, so only the sender can account for
        // a difference between the two replies.
        foreach (var (page, fields, owner, stranger) in ways)
            Assert.Equal((owner, stranger), (Ask("ann", page, fields), Ask("bob", page, fields)));
    }

    [Theory]
    [MemberData(nameof(Garbage), DisableDiscoveryEnumeration = true)]
    public void GarbageNeverReplacesAGoodCopy(string garbage)
    {
        Ask("ann", "qz_savedata4", Backup(Game));
        AssertRefused("ann", "qz_savedata4", Backup(garbage));
        Assert.StartsWith("FALSE_DATA@", Move("SAVE", garbage));
        // No transfer was stored, so LOAD falls back on ann's backup; a refused SAVE must leave
        // nothing behind that would hide it.
        Assert.Equal(Game, Move("LOAD"));
    }

    [Fact]
    public void ATransferOutranksALaterBackupAndIsStillRecoverableOnceCollected()
    {
        Assert.Equal("OK", Move("SAVE", Game));
        Ask("ann", "qz_savedata4", Backup(SavedGame(1)));
        Assert.Equal(Game, Move("LOAD"));

        Assert.Equal("OK", Move("SAVE", Game));
        // LOAD_END closes the transfer, so a further LOAD finds nothing, while recovery still
        // returns the collected record.
        Move("LOAD_END");
        Assert.Equal("NODATA", Move("LOAD"));
        Assert.Equal("OK_" + Game, Ask("ann", "qz_savedata3", "rankid=ann&mode=RECOVERY_LOAD"));
    }

    [Fact]
    public void AGameMovesBetweenEditions()
    {
        string Event(string mode) => Ask("ann", "qz_ios_event_recovery", $"rankid=ann&data={SavedGame(5)}&mode={mode}");
        Assert.Equal(
            ["SAVE_READY", "OK", "LOAD_READY", SavedGame(5), "OK", "NODATA"],
            new[] { "CHECK", "SAVE", "CHECK", "LOAD", "LOAD_END", "LOAD" }.Select(Event));

        string Vip(string package) => Ask("ann", "event_upgrade_vip", $"package=com.morrowfen.{package}&id=ann");
        // The order of these calls matters: the vip package fails until the other package has
        // fetched its code, and a second fetch gets "over".
        Assert.Equal("fail", Vip("tallowmere.vip"));
        Assert.Matches("^[A-Z0-9]{12}$", Vip("tallowmere"));
        Assert.Equal(("over", "success"), (Vip("tallowmere"), Vip("tallowmere.vip")));
    }

    private static string Backup(string record) => $"rankid=ann&savedata={record}&cloudid=123&version=305&mode=SAVE";

    private string Move(string mode, string data = "") =>
        Ask("ann", "qz_movedata3", $"googleid=123&rankid=ann&version=305&data={data}&mode={mode}");
}
