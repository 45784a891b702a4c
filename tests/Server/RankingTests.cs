/*
 * Checks the rankings and what they pay for: the daily periods with their rewards, the league and
 * its sky points, the shops, the devil world list and the arena. Simulated rivals fill the lists
 * beside the real players ann and bob. The usual path is Join, which gives the period's number,
 * then Send with that number, then Pass until the period is over, and at last the reward and the
 * shop. The small helpers at the end build the requests; League must come before Reward, since a
 * reward needs a list seen first.
 */
namespace Tallowmere.Server.Tests;

public sealed class RankingTests : TestServer
{
    private const string NoNormalItems = "0#0#0#0#0#0#0#0#";
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public RankingTests() => Register("ann", "bob");

    [Theory]
    [InlineData(1, 1)]
    [InlineData(499, 1)]
    [InlineData(500, 4)]
    [InlineData(1699, 15)]
    [InlineData(2999, 16)]
    [InlineData(3000, 17)]
    [InlineData(4000, 18)]
    [InlineData(7999, 19)]
    public void TheLevelFollowsTheBestStageAndItsRivalsCanBeBeaten(int stage, int level)
    {
        // Join splits the reply at "#": the level is at 0, the period that Send needs at 1 and the
        // rivals' numbers at 4.
        string[] joined = Join("ann", stage);
        Assert.Equal(($"{level}", "0"), (joined[0], joined[3]));
        Assert.Matches(@"^(\d+-){9}\d+(v\d+){5}$", joined[4]);

        string record = Send("ann", joined[1], stage);
        Assert.Matches(@"^(\d+-){9}(\w+#\d+/){9}\w+#\d+-\[TOP\](\w+/\d+/){49}\w+/\d+$", record);
        Assert.Equal(record, Send("ann", joined[1], stage));
        // The part after [TOP] alternates names and stages, so the even positions are the names,
        // and all 50 must differ.
        Assert.Equal(50, record.Split("[TOP]")[1].Split('/').Where((_, i) => i % 2 == 0).Distinct().Count());
        // Reaching only the stage joined with does not win, but 20 stages more takes the first
        // place of 50.
        Assert.False(record.StartsWith("1-"));
        Assert.StartsWith("1-50-", Send("ann", joined[1], stage + 20));
    }

    [Fact]
    public void APeriodRunsEndsAndPaysOnce()
    {
        string period = Join("ann", 900)[1];
        Join("bob", 900);
        Send("bob", period, 1100);
        // bob's entry raises the field from 50 to 51, and his 1100 puts ann second.
        Assert.StartsWith("2-51-", Send("ann", period, 950));
        // A lower stage does not replace the best: the reply repeats 950 and gives 43,200,000 ms,
        // the 12 hours left until the period ends.
        Assert.Equal("oldpacket#950#43200000", Send("ann", period, 10));
        Assert.Equal("invalid", Send("ann", "5", 950));
        AssertRefused("ann", "qz_rankpointget_ver3", $"id=ann&version={period}");

        Pass(TimeSpan.FromHours(12));
        // At the end of the period results are held back at first. They are ready 1201 seconds
        // later, and a stage sent then still counts: ann's 1000 appears in the result, but the
        // later 5000 changes nothing.
        Assert.Equal("wait", Send("ann", period, 950));
        Pass(TimeSpan.FromSeconds(1201));
        string result = Send("ann", period, 1000);
        Assert.Matches($@"^2-51-(\d+-){{5}}0-640-bob#1100/ann#1000/[^-+]+\^{period}\^1000$", result);
        Assert.Equal(result, Send("ann", period, 5000));

        // The reward is asked for twice and both replies have content, yet the shop shows 640
        // points and the gift list one gift of 640, not double.
        for (int i = 0; i < 2; i++) Assert.NotEmpty(Ask("ann", "qz_rankpointget_ver3", $"id=ann&version={period}"));
        Assert.Equal("8", Join("ann", 1000)[3]);
        Assert.StartsWith("640/", Ask("ann", "qz_rankpointshop_ver3", Trade()));
        Assert.Equal("@1#cash#640#Ranking reward: place 2", Ask("ann", "qz_gift_client_info4", "id=ann&ver=0&langauge=English"));
    }

    [Fact]
    public void AnUnclaimedWinIsPaidAtTheNextJoinAndLeadsToTheHighestLevel()
    {
        Send("ann", Join("ann", 5000)[1], 5100);
        Pass(3 * Day);
        Assert.Equal("20", Join("ann", 5100)[0]);
        // The second join must not pay the same win again; the 400 below would otherwise be
        // higher.
        Join("ann", 5100);
        Assert.StartsWith($"0/{NoNormalItems}/400/", Ask("ann", "qz_rankpointshop_ver3", Trade()));
    }

    [Theory]
    [InlineData(900, 999, "c_0")]
    [InlineData(900, 1000, "c_1")]
    [InlineData(400, 499, "c_0")]
    [InlineData(1700, 1720, "c_1")]
    public void CashNeedsTheStageThatTheGameShows(int best, int reached, string gifts)
    {
        Send("ann", Join("ann", best)[1], reached);
        Pass(Day);
        Join("ann", reached);
        Assert.Equal(gifts, Ask("ann", "qz_gift_client_info4", "id=ann&ver=-100&langauge=English"));
    }

    [Fact]
    public void LeaguePointsBuyTheirWayDownThroughAllThreeShops()
    {
        string list = League(16000);
        // The list names 50 entries at stages 16000 to 16099. At 16020 ann is first, and first
        // place pays the 130 sky points checked next.
        Assert.Matches(@"^\[R\]50#0\$\d+#16000(\$\w+#160\d\d){50}$", list);
        Assert.StartsWith("[R]50#0$1#16020$ann#16020$", League(16020));
        Assert.EndsWith("#130", Reward());
        Assert.Equal("ALREADY", Reward());

        AssertRefused("ann", "qz_ranking_over8000_rankingshop", Sky(item: 0, price: 1));
        AssertRefused("ann", "qz_ranking_over8000_rankingshop", Sky(item: 2, price: 500));
        // Of the 130 sky points 50 are spent, which leaves 80 and brings 300 royal points. The
        // royal purchase then costs 50 of those, leaving 250, and brings 2000 ordinary points.
        Assert.Equal("[R]80", Ask("ann", "qz_ranking_over8000_rankingshop", Sky(item: 0, price: 50)));
        Assert.Equal($"2000/{NoNormalItems}/250/1#0#0#0#0#0#0#0#0#0#0#0#", Ask("ann", "qz_rankpointshop_ver3", Trade(royalPrice: 50)));
        Assert.StartsWith("1000/0#0#0#0#0#1#0#0#/250/", Ask("ann", "qz_rankpointshop_ver3", Trade(row: 5, price: 1000)));

        // ann has exactly the 1000 points needed, so this is refused because she already owns the
        // item. Row 6 is refused next, first for too few points and then for a wrong price.
        AssertRefused("ann", "qz_rankpointshop_ver3", Trade(row: 5, price: 1000));
        AssertRefused("ann", "qz_rankpointshop_ver3", Trade(row: 6, price: 3000));
        AssertRefused("ann", "qz_rankpointshop_ver3", Trade(row: 6, price: 1));

        // Nothing in the game reads the pirate hat, so it is not sold even to a player who can pay for it.
        for (int coupon = 0; coupon < 2; coupon++) Ask("ann", "qz_rankpointshop_ver3", Trade(royalPrice: 50));
        AssertRefused("ann", "qz_rankpointshop_ver3", Trade(row: 7, price: 5000));
        Assert.StartsWith("5000/0#0#0#0#0#1#0#0#/150/", Ask("ann", "qz_rankpointshop_ver3", Trade()));
    }

    [Fact]
    public void ALeagueRewardWithNoListSeenHereIsRefusedAndKeepsTheDaysClaim()
    {
        League(9000);
        // As when the id passed to another account, whose paces went with it.
        Query("DELETE FROM paces");
        // This refusal must not use up the day: after a new list the reward is paid.
        AssertRefused("ann", "qz_ranking_over8000", "mode=REWARD&id=ann&point=30");
        League(9000);
        Assert.StartsWith("[R]", Reward());
    }

    [Fact]
    public void TheLeagueRewardIsAnInstallationsOnceADayWhicheverOfItsIdsAsks()
    {
        Assert.Equal("success", Ask("ann", "qz_makeid_ver3", "id=ann2"));
        // ann and ann2 both see a list, so the refusal of the second claim is not for want of one.
        foreach (string id in new[] { "ann", "ann2", "bob" }) League(9000, id);
        Assert.StartsWith("[R]", Reward("ann2"));
        Assert.Equal("ALREADY", Reward());
        Assert.StartsWith("[R]", Reward("bob"));

        Pass(Day);
        League(9000);
        Assert.StartsWith("[R]", Reward());
        Assert.Equal("ALREADY", Reward("ann2"));
    }

    [Fact]
    public void SkyPassesSellInOrderAndMultiplyTheReward()
    {
        Query("UPDATE players SET sky_points = 30000");
        League(9000);
        Ask("ann", "qz_ranking_over8000_rankingshop", Sky(item: 1, price: 2000));
        AssertRefused("ann", "qz_ranking_over8000_rankingshop", Sky(item: 1, price: 2000));
        // Item 5 is refused after a list at stage 9000 and sold after those at 16000 and 17000.
        // Item 6 is refused as long as item 5 has not been bought.
        AssertRefused("ann", "qz_ranking_over8000_rankingshop", Sky(item: 5, price: 6000));
        League(16000);
        League(17000);
        AssertRefused("ann", "qz_ranking_over8000_rankingshop", Sky(item: 6, price: 18000));
        Ask("ann", "qz_ranking_over8000_rankingshop", Sky(item: 5, price: 6000));
        Ask("ann", "qz_ranking_over8000_rankingshop", Sky(item: 6, price: 18000));
        // 30000 less 2000, 6000 and 18000 leaves 4000. The passes multiply the first-place reward
        // of 130 by 8, so the total is 5040.
        Assert.EndsWith($"#{4000 + 8 * 130}", Reward());
    }

    [Fact]
    public void TheDevilWorldListsOthersBestFirstAndSaysWhenNothingChanged()
    {
        string List(string from, string id, int best, string version) =>
            Ask(from, "qz_devil_ranking_ver1", $"ID={id}&BEST={best}&RANK_LIST_VERSION={version}");
        List("bob", "bob", 900, "-1");
        // Behind a prefix of 8 characters come the list's version, the count and then three fields
        // for each entry. The stage is the third, so it stands at 4, 7, 10 and so on.
        string[] fields = List("ann", "ann", 300, "-1")[8..].Split('#');
        int[] stages = [.. Enumerable.Range(0, int.Parse(fields[1])).Select(k => int.Parse(fields[4 + 3 * k]))];

        Assert.Equal(("bob", 50), (fields[2], stages.Length));
        Assert.Equal(stages.OrderDescending(), stages);
        // Sending back the version just received gets NOTHING, but ann's new best of 310 is
        // recorded all the same, as carl's list shows. Her later 20 does not lower it.
        Assert.Equal("NOTHING", List("ann", "ann", 310, fields[0]));
        Assert.Contains("#ann#2#310#", List("carl", "", 0, "-1"));
        List("ann", "ann", 20, "-1");
        Assert.Contains("#ann#2#310#", List("carl", "", 0, "-1"));
    }

    [Fact]
    public void TheArenaMixesRealPlayersWithRivalsOfThePlayersStrength()
    {
        string Gear(string id, string sword) => $"rankid={id}&no1_sword={sword}&no2_shield=-&no3_helmet=2#1#0#1&no4_armor=3#1#0#1&no5_wing=-"
            + "&data_ATT=1000&data_CRT=500&data_DEF=200&data_HP=9000&data_CRTRate=12";
        string Search(string more = "") => Ask("ann", "qz_soulweaponInfo_get_ver5", "myid=ann&beforeid=E" + more);
        // "@" separates the fields of the arena's replies, so gear that contains it is refused.
        AssertRefused("ann", "qz_soulweaponInfo_ver3", Gear("ann", "0#1@x"));
        Ask("ann", "qz_soulweaponInfo_ver3", Gear("ann", "6#3#0#1"));
        Ask("bob", "qz_soulweaponInfo_ver3", Gear("bob", "0#2#0#1"));

        string found = Search();
        string[] rival = found.Split('@');
        Assert.Equal(18, rival.Length);
        Assert.Matches(@"^[06]#3#", rival[3]);
        // The rival wears all five pieces, though ann herself has no shield and no wing. The
        // number at 10 lies between 70% and 105% of her 1000.
        Assert.DoesNotContain("-", rival[3..8]);
        Assert.InRange(long.Parse(rival[10]), 700, 1050);
        // Naming the rival just met brings the same one again, while the next search without a
        // name finds bob, a real player.
        Assert.Equal(found, Search("&rankid=" + rival[2]));
        Assert.StartsWith("OK@0@bob@0#2#0#1@-@", Search());

        // The order of results matters, as the replies add up: fights, wins, points and place. A
        // win adds 3 points and a defeat takes 1, but not below 0, so LOSE, WIN, LOSE gives 0, 3
        // and 2.
        Assert.Equal(
            ["0@0@0@49", "1@0@0@49", "2@1@3@47", "3@1@2@48"],
            new[] { "INFO", "LOSE", "WIN", "LOSE" }
                .Select(result => Ask("ann", "qz_soulweapon_refreshRaking_ver3", $"rankid=ann&result={result}")));
    }

    /// <summary>
    /// With its defaults this buys nothing and just reads the points and items.
    /// </summary>
    private static string Trade(int row = 0, int price = 0, int royalPrice = 0) =>
        $"id=ann&use_point={price}&buy_list={row}&use_point_vip={royalPrice}&buy_list_vip=0";

    private static string Sky(int item, int price) => $"mode=BUY&id=ann&item={item}&needpoint={price}";

    private string[] Join(string id, int stage) => Ask(id, "qz_getlevelinfo_ver3", $"id={id}&stage={stage}").Split('#');

    private string Send(string id, string period, int stage) => Ask(id, "qz_sendranking_ver6", $"id={id}&rankver={period}&todaystage={stage}");

    private string League(int stage, string id = "ann") => Ask(Owner(id), "qz_ranking_over8000_ver2", $"mode=LIST&id={id}&stage={stage}");

    /// <summary>
    /// The stated 999999 points are not what is paid: the tests expect 130 for first place, so the
    /// server goes by its own figures.
    /// </summary>
    private string Reward(string id = "ann") => Ask(Owner(id), "qz_ranking_over8000", $"mode=REWARD&id={id}&point=999999");

    /// <summary>The installation that made an id: "ann2" is another of ann's.</summary>
    private static string Owner(string id) => id.TrimEnd('2');
}
