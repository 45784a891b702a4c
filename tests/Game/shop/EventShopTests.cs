/*
 * Covers the event shop: daily claims, the stage ladder, boosters, the gift calendar and the event
 * link. Start supplies a game with an empty wallet, so balances show what was paid. Buy and
 * Decline answer the store's question, and PassDays moves the clock and asks for the time again.
 * Record installs its own Http hook, so further hooks have to be added to it, not assigned over
 * it.
 */
using static Tallowmere.Game.Tests.ShopDriving;

namespace Tallowmere.Game.Tests;

public class EventShopTests
{
    [Fact]
    public void ClaimsLowerTheBadgeAndTheVipPackageMultipliesTheCalendar()
    {
        using var game = Start();
        game.Tap("go_event_shop");
        Assert.Equal("2", game.TextOf("tap_daily/badge"));

        game.Tap("icon_1", "pop_event_reward/ok");
        for (int i = 0; i < 4; i++) game.Tap("item_mission_day_stage/button_ing", "pop_event_reward/ok");
        // A fifth tap comes without a result to accept, because nothing is left to claim. The
        // total therefore stays at 8000 plus four times 500, or 10,000.
        game.Tap("item_mission_day_stage/button_ing");
        Assert.Equal(8000 + 4 * 500, DEF.gCash);
        Assert.False(game.Shows("tap_daily/badge"));

        game.Buy("tap_package", "once_big_ruby_109900/bt_up");
        game.Tap("pop_event_reward/ok");
        Assert.False(game.Shows("once_big_ruby_109900"));

        game.Buy("tap_daily", "button_booster", "pop_daily_vip_package/right", "buy");
        Assert.Equal((10_000, 50_000, 50_000), Wallet);
        Assert.Equal("80,000", game.TextOf("icon_2/cash"));
    }

    [Fact]
    public void TheStageLadderEndsAfterItsLastPage()
    {
        // Index 20 is shown as LV.21, the last page. After its claim the name must stay there and
        // the finish button must appear.
        using var game = Start(() => (DEF.gDayMissionIndex, DEF.gRewardDaily) = (20, 99991231), preset: Preset.Late);
        item_mission_day_stage.gNOW_STAGE = 30_000;
        game.Tap("go_event_shop", "item_mission_day_stage/button_ing", "pop_event_reward/ok");

        Assert.Equal("LV.21 19000 STAGE", game.TextOf("item_mission_day_stage/name"));
        Assert.True(game.Shows("item_mission_day_stage/button_finish"));
        Assert.False(item_mission_day_stage.IsReady);
    }

    [Fact]
    public void ABoosterIsGrantedAndPaysOnceEachMissionDayUntilItsNextLevel()
    {
        using var game = Start();
        DEF.gRankingLevel = 1;
        var logs = Record("qz_logBoosterEvent");
        // The offer is declined first, so what follows can come only from the purchase after it.
        game.Decline("go_event_shop", "tap_booster", "button_buy");
        game.Buy("button_buy");
        game.Tap("pop/ok", "button_get", "button_get");
        // Three days pass but a single claim follows, and the count moves by one, to 3. Missed
        // days are not made up.
        game.PassDays(3);
        game.Tap("button_get");
        Assert.Equal("3 / 10", game.TextOf("item_booster_package1/count"));
        Assert.Equal((4000, 2000, 400), Wallet);

        // Puts the count at its limit of 10, so the next claim closes this level and locks the
        // booster until LV.4.
        DEF.gBoosterPackageCount[0] = 10;
        game.PassDays(1);
        game.Tap("button_get");
        Assert.Equal("LV.4", game.TextOf("item_booster_package1/button_lock"));
        // Four taps on button_get leave three log entries: the repeated tap on the first day logs
        // nothing, and the claim at the limit logs 0.
        Assert.Equal(["2", "3", "0"], logs.Select(form => form["count"]));
    }

    [Fact]
    public void ALostServerIsAskedForTheDayOnlyNowAndThen()
    {
        using var game = Start();
        var asked = Record("qz_servertime_daybase");
        // Added with += so that both hooks run. A combined delegate returns the result of its last
        // member, so the request is still collected while the caller gets the failure.
        Host.Http.Intercept += (_, form) => form?.Page == "qz_servertime_daybase" ? Reply.Failure("down") : null;
        game.Tap("go_event_shop");
        game.Wait(15);

        // Fifteen seconds without a day from the server may cost only two requests, and the day
        // must stay unset.
        Assert.Equal(2, asked.Count);
        Assert.Equal(0, DEF.gDayMissionTime);
    }

    [Fact]
    public void TheGiftCalendarOpensADayAtATimeAndAPaidResetIsSaved()
    {
        using var game = Start();
        game.Tap("go_event_gift", "event_1/button", "button_x1", "pop_result/ok");
        Assert.Equal(10_000, DEF.gCash);
        Assert.True(game.Shows("event_2/button_yet"));

        // Skips ahead to the ninth gift, the last before the reset is offered.
        DEF.gIOSEventGift = 8;
        game.PassDays(8);
        game.Decline("event_9/button", "button_x5");
        game.Buy("button_x5");
        Assert.Equal(10_000, DEF.gRuby);

        // Read before the result is accepted, so the 100,000 expected below includes everything
        // credited from here on.
        long cash = DEF.gCash;
        game.Buy("pop_result/ok", "go_ios_eventgift/close", "go_event_gift", "pop_reset/buy");
        (DEF.gCash, DEF.gIOSEventGift) = (0, 9);
        // The values in memory were just overwritten, so the state loaded here can match only if
        // the paid reset was saved.
        GameLoop.PrepareState();
        Assert.Equal((cash + 100_000, 0), (DEF.gCash, DEF.gIOSEventGift));
    }

    [Fact]
    public void TheGiftMarkCallsOnlyWhileAGiftWaits()
    {
        using var game = Start();
        Assert.True(game.Shows("go_event_gift/badge"));
        game.Tap("go_event_gift", "event_1/button", "button_x1", "pop_result/ok", "go_ios_eventgift/close");
        Assert.False(game.Shows("go_event_gift/badge"));

        game.Boot();
        game.PlayToField();
        // Gives the mark time to appear, so that its absence after the restart means something.
        game.Wait(1);
        Assert.False(game.Shows("go_event_gift/badge"));
        game.PassDays(1);
        Assert.True(game.Shows("go_event_gift/badge"));
    }

    [Fact]
    public void TheEventLinkOpensOnlyAWebAddress()
    {
        // The prepared address has a file scheme, not a web one, so pressing open must open no
        // link.
        using var game = Start(() => go_ios_vipversion.gUrlVIPEvent = "file:///etc/passwd", Edition.Apple);
        game.Tap("go_vip_event", "pop_alert/open");
        Assert.Empty(game.OpenedLinks);
    }
}
