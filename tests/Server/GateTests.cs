/*
 * Checks the rules that requests meet whatever page they are for, and a few pages that need little
 * set-up: the Korean day, settings, refusals, ids, logs, coupons and gifts. A test registers the
 * installations it needs, sends requests through Ask, Post or AssertRefused, and moves the clock
 * with Pass. Settings are changed either in settings.json followed by Reopen, or by replacing
 * Gate.Settings on the running server.
 */
using System.Net;

namespace Tallowmere.Server.Tests;

public sealed class GateTests : TestServer
{
    [Fact]
    public void TheDayTurnsAtMidnightInKorea()
    {
        // The test clock starts at noon in Korea, so the day's base lies 12 hours back. Passing 12
        // hours lands exactly on midnight, where the day number goes up by one and the base equals
        // the present time.
        long today = long.Parse(Ask("", "qz_serverday", "info=today"));
        Assert.Equal($"{today + 1}", Ask("", "qz_serverday", "info=next"));
        Assert.Equal($"{Now.AddHours(-12).ToUnixTimeMilliseconds()}", Ask("", "qz_servertime_daybase"));

        Pass(TimeSpan.FromHours(12));
        Assert.Equal($"{today + 1}", Ask("", "qz_serverday", "info=today"));
        Assert.Equal(Ask("", "qz_servertime"), Ask("", "qz_servertime_daybase"));
    }

    [Fact]
    public void VersionsAndMaintenanceComeFromTheSettingsFile()
    {
        Register("ann");
        Assert.Equal("OK", Ask("ann", "qz_admin_checkstop_ver2"));
        File.WriteAllText(Path.Combine(Folder, "settings.json"), """{ "Server": { "MaintenanceText": "till 3", "OldestVersionCode": 7 } }""");
        // The file is written while the server runs, so it is reopened to start with the new
        // settings.
        Reopen();

        Assert.Equal("stop$till 3", Ask("ann", "qz_admin_checkstop_ver2"));
        Assert.Equal("check#till 3", Ask("ann", "qz_getlevelinfo_ver3", "id=ann&stage=1"));
        string[] version = Ask("ann", "qz_version5").Split('#');
        Assert.Equal(["7", "305", $"{Now.ToUnixTimeMilliseconds()}"], [version[1], version[4], version[6]]);
    }

    /// <summary>
    /// The rows sent by ann are malformed, name something unknown or ask for what she may not have,
    /// such as an id of eleven characters, a repeated field or a negative price. Those sent by bob
    /// are well formed but name ann's id, and one comes from no installation.
    /// </summary>
    [Theory]
    [InlineData("ann", "qz_nonsense", "")]
    [InlineData("ann", "qz_serverday", "info=yesterday")]
    [InlineData("ann", "qz_makeid_ver3", "id=a#b")]
    [InlineData("ann", "qz_makeid_ver3", "id=x';DROP--")]
    [InlineData("ann", "qz_makeid_ver3", "id=elevenchars")]
    [InlineData("ann", "qz_makeid_ver3", "id=abc&id=def")]
    [InlineData("", "qz_makeid_ver3", "id=carl")]
    [InlineData("ann", "qz_getlevelinfo_ver3", "id=ann")]
    [InlineData("ann", "qz_getlevelinfo_ver3", "id=ann&stage=1e9")]
    [InlineData("ann", "qz_getlevelinfo_ver3", "id=nobody&stage=1")]
    [InlineData("ann", "qz_rankpointshop_ver3", "id=ann&use_point=-100&buy_list=0&use_point_vip=0&buy_list_vip=0")]
    [InlineData("ann", "qz_rankpointshop_ver3", "id=ann&use_point=100&buy_list=8&use_point_vip=0&buy_list_vip=0")]
    [InlineData("ann", "offerwall_complete", "id=ann&offer=ferry")]
    [InlineData("bob", "qz_getlevelinfo_ver3", "id=ann&stage=1")]
    [InlineData("bob", "qz_ranking_over8000_ver2", "mode=LIST&id=ann&stage=9000")]
    [InlineData("bob", "qz_devil_ranking_ver1", "ID=ann&BEST=5&RANK_LIST_VERSION=-1")]
    [InlineData("bob", "qz_soulweapon_refreshRaking_ver3", "rankid=ann&result=LOSE")]
    [InlineData("bob", "qz_gift_client_get", "id=ann&index=1")]
    public void BadOrForeignRequestsAreRefusedAndChangeNothing(string from, string page, string fields)
    {
        Register("ann", "bob");
        AssertRefused(from, page, fields);
    }

    /// <summary>
    /// The value alone is as long as the limit, and "id=" adds 3 bytes, so the body is just over
    /// it.
    /// </summary>
    [Fact]
    public void AnOversizedBodyIsRefused() =>
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Post("ann", "qz_servertime", "id=" + new string('x', Gate.MaxBodyBytes)).Status);

    [Fact]
    public void AnIdIsUniqueAndAWipedInstallationCanStartOver()
    {
        Register("ann");
        // Ids differing only in case count as the same, so bob cannot take "ANN" beside "ann".
        Assert.Equal("fail", Ask("bob", "qz_makeid_ver3", "id=ANN"));
        // "ann" is already this installation's and succeeds again without using up a place; the
        // other four bring it to five ids. A sixth is refused with the name of the latest, while
        // asking again for one it holds still succeeds.
        foreach (string id in new[] { "ann", "ann2", "ann3", "ann4", "ann5" })
            Assert.Equal("success", Ask("ann", "qz_makeid_ver3", $"id={id}"));
        Assert.Equal("already_make#ann5", Ask("ann", "qz_makeid_ver3", "id=ann6"));
        Assert.Equal("success", Ask("ann", "qz_makeid_ver3", "id=ann5"));
    }

    [Fact]
    public void LogsAndTablesHoldNoAddressDeviceOrToken()
    {
        Register("ann");
        Ask("ann", "qz_logIAP", "phone=SECRET&id=ann&title=5,000&price=5000&mail=SECRET&version=1&market=GOOGLE");
        Ask("ann", "qz_ios_recovery", "phone=SECRET&gameid=SECRET&gamemail=SECRET&rankid=&language=Korean");
        Ask("ann", "qz_RestoreIOS", "phone=SECRET&id=ann&buytime=1&transationID=2&buyname=1_dollar&mode=SAVE");

        // One row for each of the three requests shows that they were logged, so the missing
        // SECRET is not due to empty tables.
        Assert.Equal(3, Query("SELECT * FROM logs").Count);
        Assert.DoesNotContain("SECRET", Dump());
        Assert.DoesNotContain("ann....", Dump());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ACouponPaysOnceToEachInstallationHoweverManyTryAtOnce(bool onceForEveryone, int paid)
    {
        Register("ann", "bob");
        // ann2 belongs to ann's installation, so three ids stand for two installations.
        Assert.Equal("success", Ask("ann", "qz_makeid_ver3", "id=ann2"));
        // The setting is in lower case and the requests in upper case, so this also checks that
        // case does not matter.
        if (onceForEveryone) Gate.Settings = Gate.Settings with { CouponsOnceForEveryone = ["gr1wick"] };
        Assert.Equal("OK$COUPON_NUMBER", Ask("ann", "qz_tallowmere_get_coupon", "id=ann&coupon=GR1NOPE"));
        // The 18 requests run in parallel, six for each id. One payment for each installation
        // makes 2 successes and 16 refusals; once for everyone makes 1 and 17.
        var replies = Enumerable.Range(0, 18).AsParallel()
            .Select(i => (i % 3) switch { 0 => ("ann", "ann"), 1 => ("ann", "ann2"), _ => ("bob", "bob") })
            .Select(sender => Ask(sender.Item1, "qz_tallowmere_get_coupon", $"id={sender.Item2}&coupon=GR1WICK"))
            .ToList();
        Assert.Equal(paid, replies.Count(reply => reply == "OK$SUCCESS"));
        Assert.Equal(18 - paid, replies.Count(reply => reply == "OK$ALREADY_USE"));
    }

    [Fact]
    public void GiftsAreListedInThePlayersLanguageAndClaimedOnce()
    {
        Register("ann");
        var until = Now.AddHours(1);
        Gate.Settings = Gate.Settings with { GiftsToAll = [new(1, "ruby", 5, new("Hi", "안녕+#"), until)] };
        Assert.Equal("c_0", Ask("bob", "qz_gift_client_info4", "id=&ver=-100&langauge=Korean"));
        // The offer is completed twice with the same reply, and the list below still holds a
        // single gift of 100 cash.
        for (int i = 0; i < 2; i++) Assert.EndsWith("#100#1", Ask("ann", "offerwall_complete", "id=ann&offer=ferry&language=English"));

        // Gift 1 to all is listed as 2000000001, apart from the player's own gift 1. The "+" and
        // "#" are dropped from its text, because "#" separates the fields of the list.
        string toAll = $"@2000000001#ruby_#5#안녕#{until.ToUnixTimeMilliseconds()}";
        Assert.Equal(toAll + "@1#cash#100#늪 나룻배 타 보기", Ask("ann", "qz_gift_client_info4", "id=ann&ver=0&langauge=Korean"));
        // A claim answers with the gifts still left; repeating it gives the same list behind
        // "fail$".
        Assert.Equal(toAll, Ask("ann", "qz_gift_client_get", "id=ann&index=1"));
        Assert.Equal("fail$" + toAll, Ask("ann", "qz_gift_client_get", "id=ann&index=1"));
        Assert.Equal("2000000001", Ask("ann", "qz_gift_client_get_all", "id=ann&index=2000000001"));
        Assert.Equal("ALREADY_GET", Ask("ann", "qz_gift_client_get_all", "id=ann&index=2000000001"));
        Assert.Equal("empty", Ask("ann", "qz_gift_client_info4", "id=ann&ver=0&langauge=Korean"));

        // A gift to all is the installation's once, whichever of its ids asks.
        Assert.Equal("success", Ask("ann", "qz_makeid_ver3", "id=ann2"));
        Assert.Equal("empty", Ask("ann", "qz_gift_client_info4", "id=ann2&ver=0&langauge=Korean"));
        Assert.Equal("ALREADY_GET", Ask("ann", "qz_gift_client_get_all", "id=ann2&index=2000000001"));
    }
}
