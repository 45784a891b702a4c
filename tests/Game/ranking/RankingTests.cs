/*
 * Plays the ranking popups through a GameDriver and reads the outcome from the screen and from
 * static fields of DEF and the popups. Each test starts its own game from a preset and taps nodes
 * by name. A canned reply set with Answer stands until it is replaced, and Answer with null hands
 * the page back to the simulated server. Replies therefore have to be set before the tap that
 * sends the request. Where requests must be counted, Host.Http.Intercept does the work instead.
 */
using SkiaSharp;

namespace Tallowmere.Game.Tests;

public class RankingTests
{
    private const string Send = "qz_sendranking_ver6";

    [Fact]
    public void ANewIdIsFilteredCheckedAndJoinsAPeriodWhoseCountdownShowsOnTheField()
    {
        using var game = GameDriver.Started(Preset.Early);
        game.Tap("go_ranking");
        game.Type("SeX77");
        game.Tap("make");
        Assert.True(game.Shows("\"Contains banned words\""));

        game.Back();
        game.Back();
        game.Tap("go_ranking");
        // The hyphen and the underscore are dropped, so the id becomes Wren7 both in DEF and in
        // the player's own row.
        game.Type("Wr-en_7");
        game.Tap("make");
        Assert.Equal("Wren7", DEF.gRankingID);
        Assert.Equal("Wren7", game.TextOf("rank_myinfo/name"));

        game.Back();
        // The time left depends on when the test runs, so only its shape is checked.
        game.Wait(1.5);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", game.TextOf("go_ranking/state"));
    }

    [Theory]
    [InlineData("tap_ten")]
    [InlineData("top_list")]
    public void TheStandingsEndOnAWholeRowAboveThePlayersOwn(string tab)
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_ranking", tab);

        var list = Scene.Get<pop_ranking>().Descendants().OfType<WholeRows>().First().Descendants().OfType<ScrollList>().First();
        // Here y grows upwards: a box's Top is its lower edge.
        var view = list.ScreenBounds;
        // The player's own row is a RankRow as well, and the ancestor test keeps it out of the
        // rows measured here.
        var rows = game.Shown<RankRow>().Where(row => row.Ancestor<ScrollList>() == list).Select(row => row.ScreenBounds).ToList();
        // At least one row has to reach below the list's lower edge, or the next check would say
        // nothing about where the view ends.
        Assert.Contains(rows, row => row.Top < view.Top);
        // No row may be cut by the lower edge, give or take half a unit. With the edge at 100,
        // rows from 100 to 160 and from 40 to 100 pass, while one from 70 to 130 fails.
        Assert.All(rows, row => Assert.True(row.Top >= view.Top - 0.5f || row.Bottom <= view.Top + 0.5f, $"{row} in {view}"));
        Assert.True(view.Top > Scene.Get<pop_ranking>().Find<RankRow>("rank_myinfo").ScreenBounds.Bottom);
    }

    [Fact]
    public void TheLevelListGreysThePlayersRowAndFadesTheOthersBuffs()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_ranking");
        // The level has to be in place before the tap that opens the list, since the rows are
        // checked against level 5.
        DEF.gRankingLevel = 5;
        game.Tap("levels");

        var rows = Scene.Get<pop_ranking_levelinfo>().Descendants().OfType<ListRow>().ToList();
        Assert.Equal(18, rows.Count);
        Assert.All(rows, row =>
        {
            // The space after the number ends the match there; without it the prefix would also
            // fit a title such as LV.50.
            bool mine = row.Find<Label>("title").PlainText.StartsWith("LV.5 ", StringComparison.Ordinal);
            Assert.Equal(mine ? (new SKColor(191, 191, 191), 1f) : (SKColors.White, 0.1f), (row.Tint, row.Find<Label>("text").Alpha));
        });
        // The check above would also pass if no row were the player's, so exactly one tinted row
        // is required here.
        Assert.Single(rows, row => row.Tint != SKColors.White);
    }

    [Fact]
    public void ANewLevelsBonusIsPaidOnce()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_ranking", "best");
        // The two balances are added because the bonus may land in either; the rise must be
        // exactly 50, 100 or 200.
        long before = DEF.gCash + DEF.gSoul;

        game.QuickTap("take");

        Assert.Contains(DEF.gCash + DEF.gSoul - before, (long[])[50, 100, 200]);
        game.Wait(0.1);
        Assert.False(game.Shows("best"));
    }

    [Fact]
    public void APeriodsRewardSurvivesAnErrorPageAndArrivesByMailAndItsPointsBuyAnItem()
    {
        using var game = GameDriver.Started(Preset.Mid);
        RankingRoute.PlayOutAPeriod(game);
        Assert.Equal((1, pop_ranking.Over), (DEF.gMyRank, DEF.gRankingBeforeStage));

        // The error page arrives with a successful status, so only its text shows that it is no
        // reward. The popup must then stay up through the back key, without a close button, for
        // the claim to be repeated.
        game.Answer("qz_rankpointget_ver3", Reply.Ok("<html>busy</html>"));
        game.Tap("pop_reward/ok");
        game.Back();
        Assert.Equal(0, DEF.gRankingBeforeBest);
        Assert.True(game.Shows("pop_reward/ok"));
        Assert.False(game.Shows("pop_reward/close"));

        // With the canned reply lifted, the same button claims again, and the reward comes as one
        // gift instead of going straight to a balance.
        game.Answer("qz_rankpointget_ver3", null);
        game.Tap("pop_reward/ok", "pop_ranking/close");
        Assert.Equal((2990, 1), (DEF.gRankingBeforeBest, pop_gift.gGiftCount));

        game.Tap("go_gift");
        long cash = DEF.gCash;
        game.Tap("pop_gift/item_0/button");
        Assert.True(DEF.gCash > cash);
        Assert.Equal(0, pop_gift.gGiftCount);

        game.Tap("result/ok", "pop_gift/close", "go_ranking", "shop", $"pop_ranking_shop/item_{(int)pop_ranking_shop.Normal.SoulPotion}/button", "confirm/buy");
        Assert.Equal(1, DEF.gRankingItem[(int)pop_ranking_shop.Normal.SoulPotion]);
        Assert.Equal("MAX", game.TextOf("pop_ranking_shop/item_7/button"));
    }

    /// <summary>
    /// Each reply is broken in its own way: only three fields, a letter in eighth place, 1000 in
    /// that place, a text without hyphens, and a web page that happens to contain one.
    /// </summary>
    [Theory]
    [InlineData("3-40-7")]
    [InlineData("3-40-7-1-2-3-4-x-5")]
    [InlineData("3-40-7-1-2-3-4-1000-5-Wren")]
    [InlineData("oldpacket#12")]
    [InlineData("<html>a-b</html>")]
    public void AGarbledRecordChangesNothing(string reply)
    {
        using var game = GameDriver.Started(Preset.Mid);
        // A first visit with the ordinary reply fills the fields, so the comparison below has real
        // values to protect.
        game.Tap("go_ranking", "pop_ranking/close");
        var before = (DEF.gMyRank, DEF.gRankingListVer, DEF.gRankingBeforeStage, DEF.gRankingServerTime);

        game.Answer(Send, Reply.Ok(reply));
        game.Tap("go_ranking");

        Assert.True(game.Shows("\"Network is not connected.\""));
        Assert.Equal(before, (DEF.gMyRank, DEF.gRankingListVer, DEF.gRankingBeforeStage, DEF.gRankingServerTime));
    }

    [Fact]
    public void TheLeaguePaysOnceADayAndAFailedClaimWaitsForTheNextOpening()
    {
        using var game = GameDriver.Started(Preset.Late, () =>
        {
            Presets.ReachStage(20_000);
            DEF.gRankingOver8000Time = 1;
        });
        int claims = 0;
        // The counter rises only for the claim page, because the page is compared first. The first
        // claim times out, and later ones yield null and go on to the server.
        Host.Http.Intercept = (_, form) => form?.Page == "qz_ranking_over8000" && ++claims == 1 ? Reply.TimedOut : null;
        game.Tap("go_ranking");
        game.Wait(2);
        Assert.Equal((1, 0), (claims, pop_ranking_over8000.gSkyPoint));

        game.Tap("pop_network_error/ok", "go_ranking", "pop_reward/ok");
        game.Wait(2);
        Assert.Equal(2, claims);
        // The amount is not fixed, so anything from 70 to 130 passes, both ends included.
        Assert.InRange(pop_ranking_over8000.gSkyPoint, 70, 130);
    }

    [Fact]
    public void ARuneBoxCannotBeLostByBackingOutAndHoldsSixRunes()
    {
        using var game = GameDriver.Started(Preset.Late);
        game.Tap("go_ranking", "shop", "sky");
        // Exactly 500 points are given, and the final balance of 0 shows that the box was charged
        // once although two purchases were tried.
        pop_ranking_over8000.gSkyPoint = 500;
        int runes = DEF.RUNE_COUNT.Sum();

        // A reply that does not come keeps the purchase pending, so the back key is pressed while
        // the waiting panel is up. The panel must stay until the error replaces it.
        game.Answer("qz_ranking_over8000_rankingshop", Reply.Never);
        game.Tap($"pop_ranking_shop/item_{(int)pop_ranking_shop.Sky.WeakRunes}/button", "confirm/buy");
        game.Back();
        Assert.True(game.Shows("pop_ranking_shop/network_ing"));
        game.WaitUntil(() => game.Shows("pop_ranking_shop/network_error"));

        game.Answer("qz_ranking_over8000_rankingshop", Reply.Ok("[R]0"));
        game.Tap("network_error/ok", $"pop_ranking_shop/item_{(int)pop_ranking_shop.Sky.WeakRunes}/button", "confirm/buy");
        Assert.Equal((runes + 6, 0), (DEF.RUNE_COUNT.Sum(), pop_ranking_over8000.gSkyPoint));
    }

    /// <summary>
    /// A web page and a text that starts with "fail" credit nothing, even though the second goes on
    /// with a well-formed gift. The third reply lists gift 13 and no longer 12, so gift 12 counts
    /// as handed over. One gift is left in each case: 12 after a refusal, 13 after the success.
    /// </summary>
    [Theory]
    [InlineData("<html>oops</html>", 0)]
    [InlineData("fail$@12#ruby#500#a", 0)]
    [InlineData("@13#soul#1#a+b", 500)]
    public void AGiftIsCreditedOnlyWhenTheServerLetsItGo(string reply, int credited)
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Answer("qz_gift_client_info4", Reply.Ok("@12#ruby#500#1+1"));
        game.Answer("qz_gift_client_get", Reply.Ok(reply));
        long ruby = DEF.gRuby;

        game.Tap("go_gift", "pop_gift/item_0/button");

        Assert.Equal((ruby + credited, 1), (DEF.gRuby, pop_gift.gGiftCount));
        string kept = DEF.gGiftList;
        // Gift texts may hold a plus sign, as in "a+b", so the list is written into the save
        // record and read back to see that it returns unchanged.
        Assert.True(DEF.Record.TryRead(DEF.Record.Write()));
        Assert.Equal(kept, DEF.gGiftList);
    }

    /// <summary>
    /// The same 12345 is shown in full with a thousands separator for three kinds, and shortened to
    /// 12.3A for the fourth.
    /// </summary>
    [Theory]
    [InlineData("black", "12,345")]
    [InlineData("devil", "12,345")]
    [InlineData("cash", "12,345")]
    [InlineData("emble", "12.3A")]
    public void AClaimedGiftShowsItsAmountAsItsKindIsCounted(string kind, string shown)
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Answer("qz_gift_client_info4", Reply.Ok($"@12#{kind}#12345#a"));
        game.Answer("qz_gift_client_get", Reply.Ok("@13#soul#1#a"));
        game.Tap("go_gift", "pop_gift/item_0/button");
        Assert.Contains(shown, game.TextOf("result"));
    }

    [Fact]
    public void ALastFailReplyTakesTheStageBackAndLeavesTheStandingsOpen()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_ranking", "pop_ranking/close");
        // The number behind the hash replaces both stage fields, and the reply still counts as an
        // answer, so the standings open without a network error.
        game.Answer(Send, Reply.Ok("lastfail#1234"));
        game.Tap("go_ranking");
        Assert.Equal((1234, 1234), (DEF.gRankingBeforeStage, DEF.gRankingNowStage));
        Assert.True(game.Shows("pop_ranking/close"));
    }

    [Fact]
    public void RefusedSkyPurchasesAndLeagueListsShowWhatTheServerSaid()
    {
        using var game = GameDriver.Started(Preset.Late);
        game.Tap("go_ranking", "shop", "sky");
        pop_ranking_over8000.gSkyPoint = 5000;
        // The refusal carries its reason in the body, and the popup must show that text behind the
        // game's own error line.
        game.Answer("qz_ranking_over8000_rankingshop", new Reply(409, System.Text.Encoding.UTF8.GetBytes("not enough points"), "HTTP 409 Conflict"));
        game.Tap($"pop_ranking_shop/item_{(int)pop_ranking_shop.Sky.Essence}/button", "confirm/buy");
        game.WaitUntil(() => game.Shows("pop_ranking_shop/network_error"));
        Assert.Contains(GLOBAL.RANKING_NETWORK_ERROR + "not enough points", game.TextOf("network_error"));

        game.Tap("network_error/ok", "pop_ranking_shop/close", "pop_ranking_over8000/close");
        // This reply has a successful status but is no league list, so its text is shown with the
        // request to retry.
        game.Answer("qz_ranking_over8000_ver2", Reply.Ok("BUSY"));
        game.Tap("go_ranking");
        game.WaitUntil(() => game.Shows("pop_network_error"));
        Assert.Contains("ERROR PLEASE RETRY\nBUSY", game.TextOf("pop_network_error"));
    }
}
