/*
 * Builds the list of what is sold for money, pairing each id, price in won, point count and log
 * title with a delegate that hands the goods over. Private group methods supply the entries, which
 * are joined once; Find and Get then search them by prefix. Nothing is delivered while the list is
 * built: the delegates run later, and reach the shop page or the static members of the selling
 * popups at that moment. StoreItems numbers products by their position here, so the order of
 * groups and entries is part of the data.
 */
using static Tallowmere.Game.MyIAP;

namespace Tallowmere.Game;

/// <summary>The catalogue: what each product grants, counts for and is logged as. Add new products at the end.</summary>
public static partial class Products
{
    /// <summary>
    /// An entry's index is added to 910,000,001 to form its OneStore code: the ten currencies take
    /// 0 to 9, so package_new_starter_cash1 at index 10 becomes 0910000011. An entry put at the end
    /// of an earlier group would shift the codes of all that follow, so a new one belongs behind
    /// the last entry of the last group.
    /// </summary>
    public static readonly Product[] All =
        [.. Currencies(), .. Starters(), .. Passes(), .. Monthlies(), .. Packages(), .. TimedEvents(), .. DevilWorld()];

    /// <summary>
    /// Looked up at each use rather than kept, so the catalogue can be built without the page and a
    /// delivery gets the page of that moment.
    /// </summary>
    private static page_shop Shop => Scene.Get<page_shop>();

    /// <summary>The product with the longest id that a code begins with.</summary>
    public static Product? Find(string code) =>
        All.Where(product => code.StartsWith(product.Id, StringComparison.Ordinal)).MaxBy(product => product.Id.Length);

    /// <summary>
    /// Goes through Find, so a longer code is accepted too: ruby_small_x would give ruby_small. It
    /// throws only when no id is a beginning of the text.
    /// </summary>
    public static Product Get(string id) => Find(id) ?? throw new ArgumentException($"There is no product {id}.", nameof(id));

    /// <summary>
    /// Goods takes cash, soul and ruby in that order, so the ruby packs name their last argument to
    /// skip the soul. The Show method of an entry has to fit the amounts filled in, as it passes on
    /// no others.
    /// </summary>
    private static Product[] Currencies() =>
    [
        new("1_dollar", 1000, 1, "1,000", ShowCash) { Goods = new(IAP_1) },
        new("5_dollar", 5000, 5, "5,000", ShowCash) { Goods = new(IAP_2) },
        new("10_dollar", 10_000, 10, "10,000", ShowCash) { Goods = new(IAP_3) },
        new("30_dollar", 30_000, 30, "30,000", ShowCash) { Goods = new(IAP_4) },
        new("100_dollar", 110_000, 110, "110,000", ShowCash) { Goods = new(IAP_5) },
        new("soul_30_dollar", 30_000, 30, "30,000 (package)", ShowCashSoul) { Goods = new(IAP_6_CASH, IAP_6_SOUL) },
        new("soul_100_dollar", 110_000, 110, "110,000 (package)", ShowCashSoul) { Goods = new(IAP_7_CASH, IAP_7_SOUL) },
        new("package2_100_dollar", 110_000, 110, "110,000 (package 2)", ShowCashSoul) { Goods = new(IAP_8_CASH, IAP_8_SOUL) },
        new("ruby_small", 30_000, 30, "29,900 ( ruby small )", ShowRubyCash) { Goods = new(IAP_9_CASH, Ruby: IAP_9_RUBY) },
        new("ruby_big", 110_000, 110, "109,900 ( ruby big )", ShowRubyCash) { Goods = new(IAP_10_CASH, Ruby: IAP_10_RUBY) },
    ];

    /// <summary>
    /// CloseStarter runs before the goods are given, and its page then gives them. BuySoulCashRuby
    /// wants the soul first while Goods lists the cash first: the first entry holds 100,000 cash
    /// and 200,000 soul, and passes 200,000, 100,000 and 10,000 ruby.
    /// </summary>
    private static Product[] Starters() =>
    [
        new("package_new_starter_cash1", 30_000, 30, "29,900 ( starter cash )",
            p => CloseStarter(ref DEF.gPackageCash).BuySoulCashRuby(p.Goods.Soul, p.Goods.Cash, p.Goods.Ruby))
            { Goods = new(100_000, 200_000, 10_000) },
        new("ruby_100_dallor", 110_000, 110, "100,000 ( starter cash )",
            p => CloseStarter(ref DEF.gPackageCashBig).BuyCashRuby(p.Goods.Cash, p.Goods.Ruby))
            { Goods = new(700_000, Ruby: 50_000) },
        new("package3_ruby_set", 110_000, 110, "110,000 ( starter ruby package )",
            p => CloseStarter(ref DEF.gPackage3).BuySoulRuby(p.Goods.Soul, p.Goods.Ruby))
            { Goods = new(Soul: 350_000, Ruby: 50_000) },
    ];

    /// <summary>
    /// The two daily VIP products have a function for a title, because the log text depends on the
    /// sort chosen in the popup when it is read. Sort 1 of package_daily_cash gives the soul title,
    /// and a sort outside 0 to 2 the plain VIP one. For the upgrade, sort 0 is null on purpose and
    /// falls through to the cash title, as does a sort out of range.
    /// </summary>
    private static Product[] Passes() =>
    [
        new("package_skill", 1000, 1, "1,000 ( skill )", _ => pop_skill.BuySuccess()),
        new("monthly_vip_skill", 30_000, 30, "29,900 ( month vip skill )", _ => pop_skill.BuySuccessMonth()),
        new("monthly_vip_skill_vip", 110_000, 110, "109,900 ( month super vip skill )", _ => pop_event_skill_free.BuySuccessForever()),
        new("event_monthly_vip_skill_vip", 59_900, 59, "59,900 ( Event month super vip skill )",
            _ => pop_event_skill_free.BuySuccessForever()) { GoldPoints = 60 },
        new("package_daily_cash", 3000, 3,
            () => Pick(pop_shop_free_vip.gSort, "3,000 ( cash vip )", "3,000 ( soul vip )", "3,000 ( ruby vip )") ?? "3,000 ( vip )",
            _ => pop_shop_free_vip.BuySuccess()),
        new("package_daily_vip_cash", 30_000, 30,
            () => Pick((int)pop_shop_vip_upgrade.gSort, null, "29,900 ( soul vip upgrade )", "29,900 ( ruby vip upgrade )")
                ?? "29,900 ( cash vip upgrade )",
            _ => pop_shop_vip_upgrade.BuySuccess()),
        new("booster_daily_super", 99_000, 100, "99,000 ( super booster )", _ => pop_daily_vip_package.BuySuccess()),
        new("video_vip", 33_000, 33, "33,000 ( video vip )", p => GiveVideoVIP(p, ShowCash)) { Goods = new(300_000) },
        new("event_video_vip", 9900, 9, "9,900 ( event video vip )", p => GiveVideoVIP(p, ShowCashSoul))
            { Goods = new(22_000, 14_000), GoldPoints = 10 },
        new("booster_small", 29_000, 29, "29,000 ( booster_small )", _ => GiveBooster(0)) { GoldPoints = 30 },
        new("booster_midium", 55_000, 55, "55,000 ( booster_medium )", _ => GiveBooster(1)),
        new("booster_big", 99_000, 99, "99,000 ( booster_big )", _ => GiveBooster(2)) { GoldPoints = 100 },
    ];

    /// <summary>
    /// Several ids here begin with another one, such as monthly_vip_cash_small with
    /// monthly_vip_cash; Find tells them apart by taking the longest. The once packs add three
    /// entries a line, and their log price is given apart from the price in won: 29,900 against
    /// 29,000 for the medium ones.
    /// </summary>
    private static Product[] Monthlies() =>
    [
        new("monthly_vip_cash", 110_000, 110, "109,900 ( month vip cash )", _ => Shop.BuyMonth(Premium.Cash)),
        new("monthly_vip_soul", 110_000, 110, "109,900 ( month vip soul )", _ => Shop.BuyMonth(Premium.Soul)),
        new("monthly_vip_ruby", 110_000, 110, "109,900 ( month vip ruby )", _ => Shop.BuyMonth(Premium.Ruby)),
        Plain("monthly_vip_cash_small", 29_000, 29, () => Shop.BuyMonthSmall(Premium.Cash)),
        Plain("monthly_vip_soul_small", 29_000, 29, () => Shop.BuyMonthSmall(Premium.Soul)),
        Plain("monthly_vip_ruby_small", 29_000, 29, () => Shop.BuyMonthSmall(Premium.Ruby)),
        .. OncePacks("once_small_{0}_9900", 9900, 10, "9.900", logPrice: 9900),
        .. OncePacks("once_medium_{0}_29900", 29_000, 29, "29,900", logPrice: 29_900),
        .. OncePacks("once_big_{0}_109900", 109_000, 110, "109,900", logPrice: 109_900),
    ];

    /// <summary>
    /// Both sizes of a pet product share one callback, which is told neither id nor size. Here they
    /// differ only in id, price, points and the log title made from these.
    /// </summary>
    private static Product[] Packages() =>
    [
        new("event_ring", 110_000, 110, "110,000 ( ring )", _ => pop_newuser_ring.BuySuccess()),
        new("event_ring_6star", 110_000, 110, "110,000 ( ring 6star )", _ => pop_newuser_ring_lv2.BuySuccess()),
        Plain("blessing_pet_package_small", 59_000, 60, pop_newuser_pet.FinishBuy),
        Plain("blessing_pet_package_big", 99_000, 100, pop_newuser_pet.FinishBuy),
        Plain("blessing_pet_superstone_small", 59_000, 60, pop_newuser_pet_superstone.BuySuccess),
        Plain("blessing_pet_superstone_big", 99_000, 100, pop_newuser_pet_superstone.BuySuccess),
        Plain("blessing_pet_combine", 59_000, 60, pop_newuser_pet_superstone.BuySuccess),
        new("event_5times_reward", 10_000, 10, "10,000 ( VIP x5 ) ", _ => Scene.Get<go_ios_eventgift>().Success_Getx5()),
        new("event_reset_reward", 30_000, 30, "30,000 ( VIP Reset ) ", _ => Scene.Get<go_ios_eventgift>().Success_Reset()),
    ];

    /// <summary>A product that is logged by its price and id.</summary>
    private static Product Plain(string id, int won, int points, Action deliver) =>
        new(id, won, points, Invariant($"{won:N0} ( {id} )"), _ => deliver());

    /// <summary>
    /// Makes one product for each currency, in an order that also fixes their OneStore codes. With
    /// soul, once_big_{0}_109900 becomes once_big_soul_109900, logged as 109,900 (
    /// once_big_soul_109900 ).
    /// </summary>
    private static IEnumerable<Product> OncePacks(string pattern, int won, int points, string price, int logPrice) =>
        from currency in (string[])["gem", "soul", "ruby"]
        let id = pattern.Replace("{0}", currency)
        select new Product(id, won, points, $"{price} ( {id} )", _ => GiveOncePack()) { LogPrice = logPrice };

    /// <summary>
    /// Null for a negative index, one past the end or an empty place in the titles, so that callers
    /// can supply their fallback with a single ?? operator.
    /// </summary>
    private static string? Pick(int index, params string?[] titles) => titles.ElementAtOrDefault(index);

    private static void ShowCash(Product product) => Shop.BuyCash(product.Goods.Cash, nGetSave: false);

    private static void ShowCashSoul(Product product) => Shop.BuyCashSoul(product.Goods.Cash, product.Goods.Soul);

    /// <summary>
    /// The ruby goes first here, the reverse of the order in Goods.
    /// </summary>
    private static void ShowRubyCash(Product product) => Shop.BuyRubyCash(product.Goods.Ruby, product.Goods.Cash);

    /// <summary>Marks a starter package as bought and takes its row off the shop, which it answers.</summary>
    private static page_shop CloseStarter(ref int mark)
    {
        // The mark is set before the tab is opened, so that the shop already finds the package
        // bought.
        mark = 1;
        Shop.OnClick_Tap_1();
        return Shop;
    }

    /// <summary>
    /// The two video products differ in what they show: one gives cash alone, the other cash and
    /// soul.
    /// </summary>
    private static void GiveVideoVIP(Product product, Action<Product> show)
    {
        DEF.gVideoVIP = pop_shop_vip_video.Owned;
        show(product);
        Shop.RefreshVideoVIP();
    }

    /// <summary>
    /// The tier runs from 0 to 2, for small, medium and big.
    /// </summary>
    private static void GiveBooster(int tier)
    {
        // The array is shifted by one against the tiers, so the medium booster, tier 1, clears
        // slot 2.
        DEF.BOOSTER_EVENT_PACKAGE[tier + 1] = 0;
        pop.GetInstance().OpenByString("SUCCESS");
        pop_event_booster.gBuy = true;
        // The event shop is told only if it exists and is waiting for a booster; otherwise the
        // flag and the success popup are all that follows.
        if (Scene.Get<pop_event_shop>() is { AwaitsBooster: true } seller) seller.SuccessBuyBooster(tier);
    }

    private static void GiveOncePack()
    {
        // Set before FinishPurchase, which takes no argument and so learns nothing of the product
        // from this call.
        pop_once_package.gResult = true;
        pop_once_package.FinishPurchase();
    }
}
