/*
 * Follows purchases from MyIAP through the store to the grant, the booking, the save and the
 * server log. BuyItem starts an order and Host.Phone.Store.Buy completes it, but the result is
 * handled only when the game steps on, so each test steps or waits before it reads. Separate cases
 * cover the store item codes, the devil world's balances and restoring passes on iOS.
 */
using static Tallowmere.Game.Tests.ShopDriving;

namespace Tallowmere.Game.Tests;

public class PurchaseTests
{
    [Theory]
    [InlineData(Edition.Google)]
    [InlineData(Edition.OneStore)]
    [InlineData(Edition.Apple)]
    public void EveryProductIsGrantedOnceSavedAndLogged(Edition edition)
    {
        using var game = Start(edition: edition);
        var logs = Record("qz_logIAP");
        foreach (var product in Products.All)
        {
            long spent = DEF.gPurchaseMoney;
            // The saved text before the purchase. It must differ afterwards, which shows the grant
            // was written and not just held in memory.
            string saved = Host.Prefs.GetString("gSave");
            MyIAP.GetInstance().BuyItem(product.Id, product.Id.ToUpperInvariant());
            Host.Phone.Store.Buy();
            game.Step();
            long booked = DEF.gPurchaseMoney;
            // Reports the same product once more without a new order. The booked money must not
            // move.
            MyIAP.GetInstance().BuyProductTStore(product.Id);

            Assert.Equal(booked, DEF.gPurchaseMoney);
            // Products without a price in won are exempt from this comparison only. They must
            // still be saved and logged.
            if (product.Won > 0) Assert.Equal(product.Won, booked - spent);
            Assert.NotEqual(saved, Host.Prefs.GetString("gSave"));
            game.Step();
            Assert.Equal($"{product.LogPrice}", Assert.Single(logs)["price"]);
            // Assert.Single expects one entry per product, so the list is emptied for the next
            // round.
            logs.Clear();
        }
    }

    /// <summary>
    /// The logged price and the booked money can differ: once_big_ruby_109900 logs 109900 but books
    /// 109000, and devil_month_big, sold through soul_100_dollar, logs 109900 and books 110000.
    /// </summary>
    [Theory]
    [InlineData("100_dollar", "100_dollar", "110,000 (S)", 110_000, 110_000, 110)]
    [InlineData("event_9900_online", "10_dollar", "9,900 ( event_9900_online ) (S)", 9900, 9900, 9)]
    [InlineData("once_big_ruby_109900", "once_big_ruby_109900", "109,900 ( once_big_ruby_109900 ) (S)", 109_900, 109_000, 110)]
    [InlineData("devil_month_big", "soul_100_dollar", "109,900 ( DEVIL Package Big )  (S)", 109_900, 110_000, 110)]
    public void AProductIsBookedAsItselfWhicheverStoreItemSellsIt(string id, string item, string title, int price, int won, int points)
    {
        using var game = Start();
        var logs = Record("qz_logIAP");
        MyIAP.GetInstance().BuyItem(id, id);
        Assert.Equal(item, Host.Phone.Store.PendingProduct);
        Host.Phone.Store.Buy();
        game.Wait(0.1);

        Assert.Equal((title, $"{price}"), (logs[0]["title"], logs[0]["price"]));
        Assert.Equal((won, points), (DEF.gPurchaseMoney, DEF.gIAPPoint));
    }

    [Fact]
    public void TheKoreanStoreSharesCodesWithinAGroupAndSellsNothingUnknown()
    {
        // Two products of one group may share a code, while the two ring products must not. An
        // unknown id gives null, so nothing can be ordered for it.
        Assert.Equal(StoreItems.OneStore("event_33000"), StoreItems.OneStore("fighiting_large"));
        Assert.NotEqual(StoreItems.OneStore("event_ring"), StoreItems.OneStore("event_ring_6star"));
        Assert.Matches(@"^\d{10}$", StoreItems.OneStore("1_dollar"));
        Assert.Null(StoreItems.OneStore("nonsense"));
    }

    [Fact]
    public void DevilWorldPurchasesAreCreditedAndSavedAtOnce()
    {
        using var game = Start(preset: Preset.Late);
        game.Tap("go_event", "menu/devil", "enter", "pop_event_dungeon_select/go");
        Assert.Equal(Scenes.Devil, Scene.Name);
        var (rubies, blessed) = (DEF_DEVIL.DevilCash, DEF_DEVIL.DevilCashBless);

        foreach (string product in (string[])["devil_100_dollar", "devil_month_small"])
        {
            MyIAP.GetInstance().BuyItem(product, product);
            Host.Phone.Store.Buy();
            game.Step();
        }
        // Clears both balances in memory before loading, so the totals below can come only from
        // the save.
        DEF_DEVIL.DEF_DEVIL_CASH = DEF_DEVIL.DEF_DEVIL_CASH_BLESS = 0;
        DEF_DEVIL.LOAD();

        Assert.Equal((rubies + 560_000, blessed + 72_000), (DEF_DEVIL.DevilCash, DEF_DEVIL.DevilCashBless));
        Assert.True(pop_devil_shop_event.NOW_OFFLINE_PACKAGE());
    }

    [Fact]
    public void OnIosAPassIsRecordedAndCanBeRestored()
    {
        using var game = Start(edition: Edition.Apple);
        var records = Record("qz_RestoreIOS");
        game.Buy("go_shop", "tap_1", "item_soul_day/bt_up");
        game.Buy("item_soul_day/bt_up_upgrade", "buy");
        Assert.Equal(["package_daily_cash", "package_daily_vip_cash"], records.Select(form => form["buyname"]));

        // Drops the pass in memory, so the restore has to bring it back from the records.
        DEF.gVIPSoul = 0;
        MyIAP.GetInstance().RestoreItem();
        game.Step();
        Assert.Equal((2022202, 1), (DEF.gVIPSoul, pop_ios_recovery.gIng));

        // An unknown product sets gIng to -1, whereas the restore before it left 1.
        MyIAP_IOS.GetInstance().ResultRestoreItem("nonsense");
        Assert.Equal(-1, pop_ios_recovery.gIng);
    }
}
