/*
 * Drives a hosted server to each of its default bounds and checks the status it refuses with, who
 * is still served, and when the allowance returns. Bounds count per installation, per address or
 * over the whole store, so tests vary the installation name and the address in Post separately.
 * Expected counts are computed from Defaults, so they follow a change of the defaults. Time moves
 * only through Pass, and bounds are changed by replacing Gate.Settings on the running server.
 */
using System.Net;

namespace Tallowmere.Server.Tests;

/// <summary>A hosted server with its default bounds: one installation or address cannot fill its disk.</summary>
public sealed class BoundsTests() : TestServer(hosted: true)
{
    private const string Home = "10.0.0.1";
    private static readonly Bounds Defaults = new();

    [Fact]
    public void ASavedGameLargerThanTheGameWritesIsRefused()
    {
        Register("ann");
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, AssertRefused("ann", "qz_savedata4", Backup(Defaults.LargestSavedGameBytes + 1), Home));
        // One byte less than the refused backup, so the bound itself is still allowed.
        Assert.Equal("OK", Ask("ann", "qz_savedata4", Backup(Defaults.LargestSavedGameBytes)));
    }

    [Fact]
    public void SavedGamesPastTheHoursAllowanceAreRefusedUntilTheNextHour()
    {
        Register("ann");
        string backup = Backup(Defaults.LargestSavedGameBytes);
        // Whole division gives the number of largest backups that fit. With an allowance of 10 and
        // games of 3, three would pass and the fourth, making 12, would be refused.
        int fit = Defaults.SavedGameBytesPerInstallation / Defaults.LargestSavedGameBytes;
        for (int i = 0; i < fit; i++) Assert.Equal(HttpStatusCode.OK, Post("ann", "qz_savedata4", backup, Home).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, AssertRefused("ann", "qz_savedata4", backup, Home));

        Pass(TimeSpan.FromHours(1));
        Assert.Equal(HttpStatusCode.OK, Post("ann", "qz_savedata4", backup, Home).Status);
    }

    [Fact]
    public void AnAddressMakesSoManyIdsAnHour()
    {
        // Each request names another installation, so only the shared address can use up the
        // allowance.
        for (int i = 0; i < Defaults.IdsPerAddress; i++) Assert.Equal("success", Post($"home{i}", "qz_makeid_ver3", $"id=home{i}", Home).Text);
        Assert.Equal(HttpStatusCode.TooManyRequests, AssertRefused("late", "qz_makeid_ver3", "id=late", Home));
        // The same installation succeeds from another address, so the refusal was the address's
        // and not its own.
        Assert.Equal("success", Post("late", "qz_makeid_ver3", "id=late", "10.0.0.2").Text);
    }

    [Fact]
    public void FiftyInstallationsBehindOneAddressEachMakeAnIdAndStoreABackup()
    {
        // The address bound must leave room for a class or household behind one router, even if
        // each member stores a backup of the largest size.
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal("success", Post($"pupil{i}", "qz_makeid_ver3", $"id=pupil{i}", Home).Text);
            Assert.Equal(HttpStatusCode.OK, Post($"pupil{i}", "qz_savedata4", Backup(Defaults.LargestSavedGameBytes, $"pupil{i}"), Home).Status);
        }
    }

    [Fact]
    public void FullStorageRefusesNewIdsAndLogLinesButThePlayersThereGoOnSavingAndClaiming()
    {
        ReadyClaims("ann");
        Assert.Equal("OK", Ask("ann", "qz_savedata4", Backup(20_000)));
        // Sets the bound to exactly what is stored now, so the store counts as full. It has to
        // follow the preparations above, which would otherwise be refused as well.
        Gate.Settings = Gate.Settings with { Bounds = Defaults with { LargestStoredBytes = StoredBytes() } };

        Assert.Equal(HttpStatusCode.InsufficientStorage, AssertRefused("bob", "qz_makeid_ver3", "id=bob", Home));
        // Already having an id does not help: what is refused is the growth, whoever asks.
        Assert.Equal(HttpStatusCode.InsufficientStorage, AssertRefused("ann", "qz_makeid_ver3", "id=ann2", Home));
        Assert.Equal(HttpStatusCode.InsufficientStorage, AssertRefused("ann", "qz_logsave", "id=ann&title=T&log=L&ver=1", Home));
        // Three requests were refused, but the log gets one line that names the bound.
        Assert.Single(Logged, line => line.Contains("LargestStoredBytes"));

        foreach (var (page, fields) in ClaimFields("ann"))
            Assert.Equal(HttpStatusCode.OK, Post("ann", page, $"{fields}&reqkey={page.Replace("_", "")}0123456789", Home).Status);
        // Known players may go past the bound, even with the largest games, so that a full store
        // does not cost them their progress.
        foreach (var (page, fields) in SavedGames(Defaults.LargestSavedGameBytes, "ann"))
            Assert.Equal(HttpStatusCode.OK, Post("ann", page, fields, Home).Status);
        Assert.Equal(HttpStatusCode.OK, Post("ann", "qz_savedata4", Backup(20_000), Home).Status);
    }

    /// <summary>
    /// Each new id's four saved games as large as may be, from one address for as long as it gets ids: what that adds in an
    /// hour, every hour of a day, must not fill the store.
    /// </summary>
    [Fact]
    public void FillingTheStoreFromOneAddressTakesMoreThanADay()
    {
        long before = StoredBytes();
        int ids = 0;
        // The clock stands still, so the loop ends when the hour's ids for this address run out.
        while (Post($"flood{ids}", "qz_makeid_ver3", $"id=flood{ids}", Home).Status == HttpStatusCode.OK)
        {
            foreach (var (page, fields) in SavedGames(Defaults.LargestSavedGameBytes, $"flood{ids}"))
                Assert.Equal(HttpStatusCode.OK, Post($"flood{ids}", page, fields, Home).Status);
            ids++;
        }
        // Shows that the id allowance ended the loop and not a full store, which would make the
        // sum below meaningless.
        Assert.Equal(Defaults.IdsPerAddress, ids);
        // One hour's growth times 24 is what the address could add by using its allowance in each
        // hour of a day.
        Assert.True((StoredBytes() - before) * 24 < Defaults.LargestStoredBytes, $"{StoredBytes() - before} bytes in an hour");
    }

    [Fact]
    public void AnAddressTakesSoManyLeagueRewardsADay()
    {
        int allowed = Defaults.LeagueRewardsPerAddress;
        // One player more than the allowance, so that the last is the first to be refused.
        string[] players = [.. Enumerable.Range(0, allowed + 1).Select(player => $"sky{player}")];
        foreach (string player in players)
        {
            Register(player);
            // Each player's stage is reported before a reward is asked for.
            Ask(player, "qz_ranking_over8000_ver2", $"mode=LIST&id={player}&stage=9000");
        }
        foreach (string player in players[..allowed]) Assert.StartsWith("[R]", Post(player, "qz_ranking_over8000", Reward(player), Home).Text);
        Assert.Equal(HttpStatusCode.TooManyRequests, AssertRefused(players[^1], "qz_ranking_over8000", Reward(players[^1]), Home));
        // The refused player has lost nothing and gets the reward from another address.
        Assert.StartsWith("[R]", Post(players[^1], "qz_ranking_over8000", Reward(players[^1]), "10.0.0.2").Text);

        Pass(TimeSpan.FromDays(1));
        Assert.StartsWith("[R]", Post(players[0], "qz_ranking_over8000", Reward(players[0]), Home).Text);

        static string Reward(string player) => $"mode=REWARD&id={player}&point=30";
    }

    /// <summary>
    /// Behind a proxy the address is the last that its header names; a request that names none, or only what is no address,
    /// counts as its connection's, so that leaving the header out, filling it with noise or changing ports escapes no bound.
    /// </summary>
    [Theory]
    [InlineData("X-Forwarded-For", "203.0.113.9, 10.1.1.1", "10.1.1.1")]
    [InlineData("X-Forwarded-For", "10.1.1.1:51234", "10.1.1.1")]
    [InlineData("X-Forwarded-For", "", Home)]
    [InlineData("X-Forwarded-For", " , ", Home)]
    [InlineData("X-Forwarded-For", "203.0.113.9, 9999999999999999999999999999999999999999999999999999999999999999", Home)]
    [InlineData("", "203.0.113.9", Home)]
    public void TheAddressBoundIsTheConnectionsUnlessAProxyNamesAnother(string setting, string forwarded, string counted)
    {
        Gate.Settings = Gate.Settings with { ClientAddressHeader = setting };
        // The stub answers only for the proxy header, so the row with an empty setting shows that
        // the header is ignored unless configured. In the row of nines the last entry is no
        // address, and the count falls to the connection and not to the entry before it.
        string? address = Gate.ClientAddress(header => header == "X-Forwarded-For" ? forwarded : "", Home);
        Assert.Equal(counted, address);
    }

    [Fact]
    public void SavedGamesOfIdsLongUnseenArePrunedButTheIdsStayTheirOwners()
    {
        Register("ann", "bob");
        foreach (string id in new[] { "ann", "bob" }) Assert.Equal("OK", Ask(id, "qz_savedata4", Backup(20_000, id)));
        int days = Defaults.PruneSavedGamesUnseenForDays;
        // One day short of the limit nothing may be pruned yet. Bob's request then marks him as
        // seen, while ann stays silent.
        Pass(TimeSpan.FromDays(days - 1));
        Assert.Equal("OK", Ask("bob", "qz_start_check4", "rankid=bob"));
        Assert.Equal(2, Query("SELECT * FROM copies").Count);

        // Ann has now been unseen for one day more than the limit and bob for two days, so only
        // her copy is due.
        Pass(TimeSpan.FromDays(2));
        Assert.Equal("success", Ask("bob", "qz_makeid_ver3", "id=bob"));
        Assert.Equal(["bob"], Query("SELECT player FROM copies"));
        Assert.Single(Logged, line => line.Contains("pruned 1 saved games"));
        // Pruning removes the saved game but not the ownership: another installation still cannot
        // take the id.
        Assert.Equal("fail", Ask("carl", "qz_makeid_ver3", "id=ann"));
        // Ann still owns the id, but no saved game is left to recover.
        Assert.Equal("FAIL_ID", Ask("ann", "qz_savedata3", "rankid=ann&mode=RECOVERY_REQUEST"));
    }

    [Theory]
    [InlineData("qz_logsave", "id=ann&title=T&log=L&ver=1")]
    [InlineData("qz_tallowmere_get_coupon", "id=ann&coupon=NOPE&reqkey=k{0:D16}")]
    public void LogLinesAndKeptRepliesHaveAnHourlyAllowance(string page, string fields)
    {
        Register("ann");
        int allowed = page == "qz_logsave" ? Defaults.LogLinesPerInstallation : Defaults.ClaimsPerInstallation;
        // The coupon row puts the number into its request key, 3 giving k0000000000000003, so each
        // claim is a new one and not a repeat. The log row has no placeholder and sends the same
        // line each time.
        for (int i = 0; i < allowed; i++) Assert.Equal(HttpStatusCode.OK, Post("ann", page, string.Format(fields, i), Home).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, AssertRefused("ann", page, string.Format(fields, allowed), Home));
    }

    /// <summary>
    /// Counts the pages in use and leaves out freed ones, so deleted rows lower the figure once
    /// their pages are free. With 100 pages, 10 of them free, and 4,096 bytes a page it gives
    /// 368,640.
    /// </summary>
    private long StoredBytes() =>
        long.Parse(Query("SELECT (page_count - freelist_count) * page_size FROM pragma_page_count, pragma_freelist_count, pragma_page_size")[0]);

    /// <summary>One of each kind of saved game that an id keeps, each as long as given.</summary>
    private static (string Page, string Fields)[] SavedGames(int length, string id) =>
    [
        ("qz_savedata4", Backup(length, id)),
        ("qz_savedata_devil3", $"rankid={id}&mode=SAVE&cloudid=&version=1&savedata={new string('7', length - 1)}+"),
        ("qz_movedata3", $"mode=SAVE&googleid=&rankid={id}&version=1&data={Backup(length, id).Split("savedata=")[1]}"),
        ("qz_ios_event_recovery", $"mode=SAVE&rankid={id}&data={Backup(length, id).Split("savedata=")[1]}"),
    ];

    /// <summary>A sound backup form whose saved game is this long.</summary>
    private static string Backup(int length, string id = "ann")
    {
        // Sevens fill the space between a sound game and the closing plus sign, which takes the
        // last character. The length must therefore exceed the sound game's by at least one, or
        // the count of sevens is negative and the string constructor throws.
        string game = SavedGame(1);
        // The saved game has to stay the last field, because SavedGames takes what follows
        // "savedata=" for its other forms.
        return $"rankid={id}&mode=SAVE&cloudid=&version=1&savedata=" + game + new string('7', length - game.Length - 1) + "+";
    }
}
