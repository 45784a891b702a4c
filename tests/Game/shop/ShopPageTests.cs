/*
 * Exercises the shop page and its result popups: gems, bonus box, gold, keys, videos, daily passes
 * and monthly packages. Start empties the wallet, so its totals are sums of what the steps pay and
 * cost. A result is credited when its popup is accepted, which is why many tap lists contain an ok
 * between purchases. Time limits are crossed with PassDays.
 */
using static Tallowmere.Game.Tests.ShopDriving;

namespace Tallowmere.Game.Tests;

public class ShopPageTests
{
    [Fact]
    public void GemsFillTheBonusBoxAndBuyGoldAndKeys()
    {
        using var game = Start();
        game.Buy("go_shop", "10_dollar/bt_up");
        // The first result is accepted and the next purchase declined, so 3300 comes from the
        // first alone.
        game.Decline("pop_shop_cash/ok", "5_dollar/bt_up");
        Assert.Equal((3300, 0, 0), Wallet);

        game.Tap("tap_1", "item_bonus/button", "box/open", "result/get");
        Assert.Equal("LV.2", game.TextOf("item_bonus/level"));
        Assert.Equal("0 / 30", game.TextOf("item_bonus/gage"));

        // The expected amounts are fixed before buying. Keys must match exactly, while gold is a
        // lower bound because the field goes on earning.
        var (gold, keys) = (DEF.gCoin + DEF_Balancing.getBuyCoin100, DEF.gKey + 110);
        game.Tap("tap_2", "item_gold_30/bt_up", "pop_confirm/buy", "pop_shop_coin/ok");
        game.Tap("item_key_500/bt_up", "pop_confirm/buy", "pop_shop_key/ok");
        Assert.True(DEF.gCoin >= gold);
        Assert.Equal(keys, DEF.gKey);
        Assert.Equal((2700, 0, 10), Wallet);
        Assert.Null(Popup.Topmost);
    }

    [Fact]
    public void GoodsNotYetTakenSurviveASecondResultAndQuitting()
    {
        using var game = Start();
        game.Tap("go_shop");
        Scene.Get<page_shop>().GetCash(1000);
        // Arrives while the first result is still open. Back then credits just the first 1000, and
        // the other 200 has to wait its turn.
        Scene.Get<page_shop>().GetCash(200);
        game.Back();
        Assert.Equal(1000, DEF.gCash);

        game.Quit();
        // The 200 was never accepted before quitting, so 1200 after the boot means pending goods
        // are saved and paid.
        game.Boot();
        Assert.Equal(1200, DEF.gCash);
    }

    [Fact]
    public void AVideoPaysAndCoolsDownAndThePassSkipsIt()
    {
        using var game = Start();
        game.Tap("go_free", "item_cash_free/bt_up");
        game.Wait(Host.Settings.VideoSeconds + 0.5);
        // The video may have closed by itself after its running time, so its close button is
        // tapped only if it still plays.
        if (Host.Phone.Video.IsPlaying) game.Tap("VideoSheet/close");
        long cash = DEF.gCash;
        game.Tap("pop_shop_cash/ok");
        Assert.Equal(cash + 200, DEF.gCash);
        // The prefix fits 9 minutes and 50 to 59 seconds, which allows for the few seconds spent
        // since a ten-minute wait began.
        Assert.StartsWith("00:09:5", game.TextOf("item_cash_free/time"));

        game.Buy("item_cash_vip/bt_up", "button_ok");
        // A hundredth of a day is 14.4 minutes, enough to outlast the ten-minute wait.
        game.PassDays(0.01);
        game.Tap("pop_shop_cash/ok", "item_cash_free/bt_up");
        Assert.False(Host.Phone.Video.IsPlaying);
        game.Tap("pop_shop_cash/ok");
        // Measured from before the first payment: two times 200 for the free item, plus 300,000
        // with the pass.
        Assert.Equal(cash + 300_400, DEF.gCash);
    }

    [Fact]
    public void ADailyPassPaysOncePerServerDayAndNeverOffline()
    {
        using var game = Start();
        var pass = DailyPass.All[(int)Premium.Soul];
        game.Buy("go_shop", "tap_1", "item_soul_day/bt_up");

        game.ServerUp = false;
        game.Tap("item_soul_day/free");
        game.ServerUp = true;
        // The claim failed with the server down, and retrying the connection must not pay it by
        // itself. It has to be tapped again.
        game.Tap("retry");
        Assert.Equal(0, DEF.gSoul);

        game.Tap("item_soul_day/free", "pop_shop_cash_soul/ok");
        // Calls the handler directly for a second claim on the same day, without relying on the
        // button still being there. The soul must stay at 500.
        Scene.Get<page_shop>().OnClick_VIP(pass);
        Assert.Equal(500, DEF.gSoul);

        game.Buy("item_soul_day/bt_up_upgrade", "buy");
        game.PassDays(1);
        game.Tap("item_soul_day/free");
        Assert.Equal(101_500, DEF.gSoul);
    }

    [Fact]
    public void LargePackagesGrowAndSmallOnesAreCountedByTheMonth()
    {
        // Starts one purchase short of the top, so buying item_vip3 once has to show LV.MAX.
        using var game = Start(() => DEF.gMonthPackageRuby = 9);
        game.Buy("go_shop", "tap_1", "item_vip1/bt_up");
        game.Buy("pop_shop_cash/ok", "item_vip3/bt_up");
        game.Buy("pop_shop_ruby_soul/ok", "item_vip2_small/bt_up");

        Assert.Equal((150_000, 20_000, 28_500), Wallet);
        Assert.Equal("LV.2 +10%", game.TextOf("item_vip1/level"));
        Assert.Equal("LV.MAX +100%", game.TextOf("item_vip3/level"));
        Assert.Equal(1, DEF.gMonthSmallCountSoul);

        // No month is longer than 31 days, so this always lands in a new one. The count is checked
        // after the shop has been opened again.
        game.PassDays(31);
        game.Tap("pop_shop_cash_soul/ok", "go_village", "go_shop");
        Assert.Equal(0, DEF.gMonthSmallCountSoul);
    }

    [Fact]
    public void TheGoldOfferCreditsTheGoldItNamesAndRefusesShortGems()
    {
        using var game = Start();
        // The offer is added to the scene by hand, and As hands back the typed reference used to
        // open it.
        Scene.Root.Add(new pop_goldshop().As(out var offer));
        offer.Open();
        Assert.True(pop_goldshop.StepGold(0) > 0);
        Assert.Contains(DEF_String.ShowShort(pop_goldshop.StepGold(2)), game.TextOf("pop_goldshop"));

        // The field earns gold while the taps go on, so the credit is a lower bound.
        DEF.gCash = 109;
        var gold = DEF.gCoin;
        game.Tap("buy3");
        // The third offer costs 100 of the 109 gems. The 9 left over are then too few for the
        // first offer, which must take nothing.
        Assert.Equal(9, DEF.gCash);
        Assert.True(DEF.gCoin >= gold + pop_goldshop.StepGold(2));

        offer.Open();
        game.Tap("buy1");
        Assert.Equal(9, DEF.gCash);
    }
}
