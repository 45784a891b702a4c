/*
 * Lists the tour's pictures of the shop pages, the purchases, the event hub, the event shop and
 * the event gifts. Most stops are taps on the mid game, and the small helpers at the end set the
 * static fields that decide what a page offers: passes, video skipping, ranking level and gifts
 * taken. Those helpers serve as Prepare steps, so the page finds the changed state when it opens.
 * ScrollTo is for rows further down a list, and a few scripts open popups that taps don't lead to.
 */
namespace Tallowmere.Playtest;

internal sealed class ShopRoute : IRoute
{
    public IEnumerable<Stop> Stops => [.. Page, .. Purchases, .. Hub, .. EventShop, .. Gifts];

    /// <summary>
    /// shop-upgrade and shop-upgraded show the daily pass before and after its upgrade: OwnPasses
    /// sets gVIP to Bought, and the second stop sets it 100 higher. shop-free puts the free coins'
    /// time one minute, in ticks, ahead of now, so that they are still counting down.
    /// </summary>
    private static Stop[] Page =>
    [
        new("shop-gems", Preset.Mid, "go_shop"),
        new("shop-mixed", Preset.Mid, game => ScrollTo(game, "soul_30_dollar", "go_shop")),
        new("shop-packages", Preset.Mid, "go_shop", "tap_1") { Prepare = OwnPasses },
        new("shop-starters", Preset.Mid, game => ScrollTo(game, "item_starter1", "go_shop", "tap_1")),
        new("shop-monthly", Preset.Mid, game => ScrollTo(game, "item_vip2", "go_shop", "tap_1")),
        new("shop-coins", Preset.Mid, "go_shop", "tap_2"),
        new("shop-free", Preset.Mid, "go_free") { Prepare = () => DEF.gCoinFreeTime = DEF.GetSystemTime() + TimeSpan.TicksPerMinute },
        new("shop-free-end", Preset.Mid, game => ScrollTo(game, "item_cash_vip", "go_free")),
        new("shop-gold-offer", Preset.Mid, _ =>
        {
            // No scene holds this popup.
            Scene.Root.Add(new pop_goldshop().As(out var offer));
            // The popup is put in the tree before it is opened. The out variable gives the same
            // new object that was added, so no lookup is needed.
            offer.Open();
        }),
        new("shop-video-pass", Preset.Mid, "go_free", "item_cash_vip/bt_up"),
        new("shop-upgrade", Preset.Mid, "go_shop", "tap_1", "item_cash_day/bt_up_upgrade") { Prepare = OwnPasses },
        new("shop-upgraded", Preset.Mid, "go_shop", "tap_1") { Prepare = () => (DEF.gVIP, DEF.gIAPPoint) = (DailyPass.Bought + 100, 12) },
        new("shop-bonus", Preset.Mid, "go_shop", "tap_1", "item_bonus/button") { Prepare = OwnPasses },
        new("shop-bonus-open", Preset.Mid, "go_shop", "tap_1", "item_bonus/button", "box/open") { Prepare = OwnPasses },
    ];

    /// <summary>
    /// A route that ends at a buy button shows the store's sheet, and one more tap on
    /// StoreSheet/buy shows the goods received. The free goods use SkipVideos so that no video
    /// stands between the tap and the reward.
    /// </summary>
    private static Stop[] Purchases =>
    [
        new("shop-store", Preset.Mid, "go_shop", "30_dollar/bt_up"),
        new("shop-store-pass", Preset.Mid, "go_shop", "tap_1", "item_soul_day/bt_up"),
        new("shop-store-upgrade", Preset.Mid, "go_shop", "tap_1", "item_cash_day/bt_up_upgrade", "buy") { Prepare = OwnPasses },
        new("shop-got-cash", Preset.Mid, "go_shop", "1_dollar/bt_up", "StoreSheet/buy"),
        new("shop-got-soul", Preset.Mid, "go_shop", "soul_30_dollar/bt_up", "StoreSheet/buy"),
        new("shop-got-ruby", Preset.Mid, "go_shop", "ruby_small/bt_up", "StoreSheet/buy"),
        new("shop-got-starter", Preset.Mid, "go_event", "menu/starter", "buy", "StoreSheet/buy"),
        new("shop-got-gold", Preset.Mid, "go_free", "item_coin_free/bt_up") { Prepare = SkipVideos },
        new("shop-got-jewels", Preset.Mid, "go_free", "item_jewel_free/bt_up") { Prepare = SkipVideos },
        new("shop-got-keys", Preset.Mid, "go_free", "item_key_free/bt_up") { Prepare = SkipVideos },
    ];

    /// <summary>
    /// shop-hub-pets-no-room and shop-hub-pets-store make the same taps. Only the filled pet slots
    /// turn the second's store sheet into the first's refusal.
    /// </summary>
    private static Stop[] Hub =>
    [
        new("shop-hub", Preset.Mid, "go_event"),
        new("shop-hub-starter", Preset.Mid, "go_event", "menu/starter"),
        new("shop-hub-starter-big", Preset.Mid, "go_event", "menu/starter_big"),
        new("shop-hub-gems", Preset.Mid, "go_event", "menu/gems"),
        new("shop-hub-gems-low", Preset.Mid, "go_event", "menu/gems") { Prepare = () => DEF.gCash = 0 },
        new("shop-hub-rings", Preset.Mid, "go_event", "menu/ring"),
        new("shop-hub-rings-store", Preset.Mid, "go_event", "menu/ring", "buy"),
        new("shop-hub-rings-bought", Preset.Mid, "go_event", "menu/ring", "buy", "StoreSheet/buy"),
        new("shop-hub-ring-6", Preset.Mid, "go_event", "menu/ring_lv2") { Prepare = () => DEF.gPackageRing = 1 },
        new("shop-hub-pets", Preset.Mid, "go_event", "menu/pet", "select", "next", "select"),
        new("shop-hub-pets-no-room", Preset.Mid, "go_event", "menu/pet", "button_package_1", "select", "select", "buy")
        {
            Prepare = () =>
            {
                // Fills the slots from 0 up to PET_MAX_SECOND - 1, so that a bought pet finds no
                // free place. With a maximum of 3, these are slots 0, 1 and 2.
                for (int slot = 0; slot < DEF.PET_MAX_SECOND; slot++) DEF.PetGet(slot, 11);
            },
        },
        new("shop-hub-pets-store", Preset.Mid, "go_event", "menu/pet", "button_package_1", "select", "select", "buy"),
        new("shop-hub-stones", Preset.Mid, "go_event", "menu/stone", "select"),
        new("shop-hub-stones-store", Preset.Mid, "go_event", "menu/stone", "button_package_3", "select", "buy"),
        new("shop-hub-skills", Preset.Mid, "go_event", "menu/skill"),
        new("shop-hub-door", Preset.Late, "go_event", "menu/devil"),
        new("shop-hub-door-ask", Preset.Late, "go_event", "menu/devil", "enter"),
        new("shop-hub-door-loading", Preset.Late, game =>
        {
            game.Tap("go_event", "menu/devil", "enter");
            Scene.Get<pop_event_dungeon_select>().OnClick();
            // Stops the tasks straight after the click has started them, so that the loading
            // picture stays instead of moving on into the dungeon.
            Scene.Get<pop_event_dungeon_select>().StopTasks();
        }),
    ];

    /// <summary>
    /// The stops that reach the boosters by taps use Rank to set a ranking level first. The early
    /// preset has its own stop, shop-event-new, to show the shop to a new player.
    /// </summary>
    private static Stop[] EventShop =>
    [
        new("shop-event-daily", Preset.Mid, "go_event_shop") { Prepare = Rank },
        new("shop-event-new", Preset.Early, "go_event_shop"),
        new("shop-event-reward", Preset.Mid, "go_event_shop", "icon_1"),
        new("shop-event-x2", Preset.Mid, "go_event_shop", "button_x2") { Prepare = () => DEF.gRewardDailyEventStart = 100 },
        new("shop-event-vip", Preset.Mid, "go_event_shop", "button_booster"),
        new("shop-event-vip-store", Preset.Mid, "go_event_shop", "button_booster", "buy"),
        new("shop-event-packages", Preset.Mid, "go_event_shop", "tap_package"),
        new("shop-event-boosters", Preset.Mid, "go_event_shop", "tap_booster", "button_buy", "StoreSheet/buy", "pop/ok") { Prepare = Rank },
        new("shop-event-booster-store", Preset.Mid, "go_event_shop", "tap_booster", "button_buy") { Prepare = Rank },
        new("shop-event-booster-ask", Preset.Mid, game =>
        {
            game.Tap("go_event_shop", "tap_booster");
            // The question is opened by hand for booster 0, once the booster tab is showing.
            Scene.Get<pop_event_shop>().OpenConfirmBuyBooster(0);
        }),
    ];

    /// <summary>
    /// Gifts are claimed in order, so the count fixes which one can be tapped: after TakeGifts(3)
    /// it is event_4, and with none taken it is event_1. The link stop needs the Apple edition and
    /// an address set in Prepare.
    /// </summary>
    private static Stop[] Gifts =>
    [
        new("shop-gifts", Preset.Mid, "go_event_gift") { Prepare = () => TakeGifts(3) },
        new("shop-gifts-claim", Preset.Mid, "go_event_gift", "event_4/button") { Prepare = () => TakeGifts(3) },
        new("shop-gifts-store", Preset.Mid, "go_event_gift", "event_4/button", "button_x5") { Prepare = () => TakeGifts(3) },
        new("shop-gifts-got", Preset.Mid, "go_event_gift", "event_1/button", "button_x1"),
        new("shop-gifts-reset", Preset.Mid, "go_event_gift") { Prepare = () => TakeGifts(9) },
        new("shop-gifts-link", Preset.Mid, "go_vip_event")
        {
            Edition = Edition.Apple,
            Prepare = () => go_ios_vipversion.gUrlVIPEvent = "https://tallowmere.example/vip",
        },
    ];

    /// <summary>
    /// Makes the taps first, because the row is searched for only among the nodes then on screen.
    /// </summary>
    private static void ScrollTo(GameDriver game, string row, params string[] taps)
    {
        game.Tap(taps);
        // Takes the first shown node with exactly this name. A missing or renamed row ends the
        // stop with an error that names it, rather than with a picture of the wrong part of the
        // list.
        var node = game.Shown<Node>().FirstOrDefault(node => node.Name == row) ?? throw new PlaytestException($"No row {row} is shown.");
        // The row must lie inside a ScrollList, however deep; the nearest one above it is
        // scrolled.
        node.Ancestor<ScrollList>()!.ScrollTo(node);
    }

    /// <summary>
    /// Sets both fields together, since the bonus stops need points as well as the pass.
    /// </summary>
    private static void OwnPasses() => (DEF.gVIP, DEF.gIAPPoint) = (DailyPass.Bought, 12);

    private static void SkipVideos() => DEF.gVideoVIP = pop_shop_vip_video.Owned;

    private static void Rank() => DEF.gRankingLevel = 2;

    /// <summary>
    /// The timer is set to 1 along with the count, so both fields hold known values whatever the
    /// preset left there.
    /// </summary>
    private static void TakeGifts(int count) => (DEF.gIOSEventGift, DEF.gIOSEventGiftTimer) = (count, 1);
}
