/*
 * Builds the catalogue entries for the timed events and the Devil World, each joining a price and
 * points to a delivery action. When a product is granted, its Goods are credited and its spending
 * and points booked before that action runs. Many actions only raise a static success flag on the
 * event's popup, while others call the event to grant directly. Titles that depend on a selection
 * are functions, so they read the popups' static state when the log entry is made, which is after
 * delivery.
 */
namespace Tallowmere.Game;

// The products of the timed events and of the Devil World.
public static partial class Products
{
    /// <summary>
    /// Won, Points, GoldPoints and LogPrice can differ on purpose, so a price change may touch
    /// several of them. RoundedUp at 109,900 gives 109 Lucky Points and 110 event points, and
    /// event_new_costume books 50,000 but logs 49,900. The run-point entries book zero spending and
    /// points here, and set LogPrice because it would otherwise default to that zero.
    /// </summary>
    private static Product[] TimedEvents() =>
    [
        new("package_month", 10_000, 10, "10,000 ( month )", _ => pop_event_month.BuySuccess(1)),
        new("package_month_vip", 30_000, 30, "30,000 ( month vip )", _ => pop_event_month.BuySuccess(2)),
        Plain("event_33000", 33_000, 33, () => pop_event_three.gBuySuccess = true),
        Plain("event_66000", 66_000, 66, () => pop_event_three.gBuySuccess = true),
        Plain("event_99000", 99_000, 99, () => pop_event_three.gBuySuccess = true),
        Plain("event_9900_online", 9900, 9, () => pop_event_online.gBuySuccess = true) with { GoldPoints = 10 },
        Plain("event_33000_online", 33_000, 33, () => pop_event_online.gBuySuccess = true),
        Plain("event_99000_online", 99_000, 99, TellOnlineSellers) with { GoldPoints = 100 },
        RoundedUp("event_3_in_1_vip", 109_900, () => "109,900 ( event_vip )" + pop_event_alphabet_big.gLog,
            () => pop_event_alphabet_big.gSuccess = true),
        RoundedUp("event_costume_santa", 49_900, () => "49,900 ( event_costume_santa ) " + pop_event_costume.gIndex,
            () => pop_event_costume.gSuccess = true),
        RoundedUp("event_costume_small", 29_900, () => "29,900 ( event_costume_small ) " + pop_event_costume.gIndex,
            () => pop_event_costume.gSuccess = true),
        RoundedUp("event_costume_newyear", 49_900, () => LetterPackTitle("49,900 ( event_small_x5"),
            () => pop_event_alphabet_small.gSuccess = true),
        new("event_small_x3", 33_000, 33, () => LetterPackTitle("33,000 ( event_small_x3"), _ => pop_event_alphabet_small.gSuccess = true),
        new("event_new_costume", 50_000, 50, () => "49,900 ( event_new_costume ) " + pop_event_dungeon.gIndex,
            _ => pop_event_dungeon.GiveCostume()) { LogPrice = 49_900 },
        Fighting("covid19_once_gem", 3000, tier: 0, () => "2,900 ( FIGHTING GEM ) "),
        Fighting("covid19_once_soul", 3000, tier: 0, () => "2,900 ( FIGHTING SOUL ) "),
        Fighting("covid19_once_ruby", 3000, tier: 0, () => "2,900 ( FIGHTING RUBY ) "),
        Fighting("fighiting_midium", 10_000, tier: 1, () => FightingTitle("10,000", "RUBY", "RUBY", "RUBY")),
        Fighting("fighiting_large", 30_000, tier: 2, () => FightingTitle("30,000", "CASH", "SOUL", "RUBY")),
        Fighting("fighiting_super", 100_000, tier: 3, () => FightingTitle("100,000", "CASH", "SOUL", "RUBY")),
        new("just_once_event_package", 0, 0,
            () => Pick(pop_event_run_point.gBuyPackage, null, "50,000 ( FIGHTING GEM ) ", "50,000 ( FIGHTING SOUL ) "),
            _ => pop_event_run_point.SuccessFinish()) { LogPrice = 50_000 },
        new("double_get_running_event", 0, 0, "50,000 ( REWARD DOUBLE ) ", _ => pop_event_run_point.SuccessFinish()) { LogPrice = 50_000 },
    ];

    /// <summary>
    /// The argument of pop_devil_shop_event.Grant runs against the size: 2 is the small package and
    /// 0 the big one. The packages book a round sum, such as 30,000 with 30 points, but log 29,900.
    /// </summary>
    private static Product[] DevilWorld() =>
    [
        DevilRubies("devil_1_dollar", 1000, bless: 2000, plain: 4000),
        DevilRubies("devil_5_dollar", 5000, bless: 11_000, plain: 22_000),
        DevilRubies("devil_30_dollar", 30_000, bless: 72_000, plain: 144_000),
        DevilRubies("devil_50_dollar", 50_000, bless: 130_000, plain: 260_000),
        DevilRubies("devil_100_dollar", 100_000, bless: 280_000, plain: 560_000),
        Devil("devil_month_small", 30_000, () => "29,900 ( DEVIL Package Small ) ", () => pop_devil_shop_event.Grant(2))
            with { LogPrice = 29_900 },
        Devil("devil_month_medium", 50_000, () => "49,900 ( DEVIL Package Medium ) ", () => pop_devil_shop_event.Grant(1))
            with { LogPrice = 49_900 },
        Devil("devil_month_big", 110_000, () => "109,900 ( DEVIL Package Big ) ", () => pop_devil_shop_event.Grant(0))
            with { LogPrice = 109_900 },
    ];

    /// <summary>A price just under a thousand: the Lucky Points round down, the event's points up.</summary>
    private static Product RoundedUp(string id, int won, Func<string?> title, Action deliver) =>
        new(id, won, won / 1000, title, _ => deliver()) { GoldPoints = won / 1000 + 1 };

    /// <summary>The event books these itself.</summary>
    private static Product Fighting(string id, int price, int tier, Func<string?> title) => new(id, 0, 0, title, _ =>
    {
        // SuccessPurchase takes no argument, so the tier has to be in gBuyTap before the call.
        pop_event_covid19.gBuyTap = tier;
        pop_event_covid19.SuccessPurchase();
    })
    { LogPrice = price };

    /// <summary>
    /// A null from Pick makes the whole title null, and the log then keeps the title of the
    /// purchase before.
    /// </summary>
    private static string? FightingTitle(string price, params string[] currencies) =>
        Pick(pop_event_covid19.gBuyPackage, currencies) is { } currency ? $"{price} ( FIGHTING MEDIUM {currency} ) " : null;

    /// <summary>
    /// The start carries the opening bracket and this adds the closing one: "33,000 (
    /// event_small_x3" with gem becomes "33,000 ( event_small_x3 gem )".
    /// </summary>
    private static string? LetterPackTitle(string start) =>
        Pick(pop_event_alphabet_small.gPackage, "gem", "soul", "ruby") is { } currency ? $"{start} {currency} )" : null;

    private static void TellOnlineSellers()
    {
        // Two popups share this product, and a selected index of 0 or more marks the one to tell.
        // The |= leaves a flag that is already raised as it is.
        pop_event_online.gBuySuccess |= pop_event_online.gIAPPackageSelected >= 0;
        pop_event_online_superboost.gBuySuccess |= pop_event_online_superboost.gIAPPackageSelected >= 0;
    }

    private static Product Devil(string id, int won, Func<string?> title, Action deliver) => new(id, won, won / 1000, title, _ =>
    {
        // Devil World spending is kept in a total of its own, on top of the general one that
        // Product.Book has already raised by the same sum.
        DEF_DEVIL.gPurchaseMoney = Saturating.Add(DEF_DEVIL.gPurchaseMoney, won);
        deliver();
    });

    /// <summary>
    /// The bless flag is read at delivery and again for the title, so it must hold from the tap
    /// until the purchase is logged. With it set, devil_30_dollar grants 72,000 and logs "30,000 (
    /// DEVIL BLESS ) "; without it, 144,000. Invariant keeps the comma grouping the same in every
    /// culture.
    /// </summary>
    private static Product DevilRubies(string id, int won, int bless, int plain) => Devil(id, won,
        () => Invariant($"{won:N0} ( {(pop_devil_shop.gBuyJewl_IS_Bless ? "DEVIL BLESS" : "DEVIL")} ) "),
        () =>
        {
            if (pop_devil_shop.gBuyJewl_IS_Bless) pop_devil_shop_diamond_vip.Grant(bless);
            else pop_devil_shop_diamond.Grant(plain);
        });
}
