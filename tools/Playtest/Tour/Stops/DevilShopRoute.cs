/*
 * Lists the stops for the devil world's shop, dungeons, runes, relics, rankings and world boss. At
 * builds a stop that stocks the records, opens a popup by calling the page directly, waits half a
 * second and then taps. Two stops are written out in full because they need the game driver, to
 * take the server down or to prepare a reply, and At does not hand it to its open action. The
 * static import lets the code use the members of DEF_DEVIL by their bare names.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Playtest;

internal sealed class DevilShopRoute : IRoute
{
    /// <summary>
    /// Looked up on each use, so the lambdas below find the page that exists when their stop is
    /// played, not one from when the list was built.
    /// </summary>
    private static page_devil_ui Page => Scene.Get<page_devil_ui>();

    public IEnumerable<Stop> Stops =>
    [
        At("dungeon", () => Page.OnClick_OpenDungeon()),
        At("dungeon-top", () => Page.OnClick_OpenDungeon(), "normal/right"),
        At("dungeon-confirm", () => Page.OnClick_OpenDungeon(), "normal/right", "normal/start"),
        At("dungeon-sweep", () => Page.OnClick_OpenDungeon(), "boss/start"),
        At("dungeon-result", () => Page.OnClick_OpenDungeon(), "normal/start", "pop_devil_dungeon_skip/button"),
        At("dungeon-lost", () => Page.m_POPDevilDungeonResult.Open(0, pop_devil_dungeon.DUNGEON.NORMAL, nClear: false, nSkip: false)),
        At("dungeon-daily", () => Page.OnClick_OpenDungeon(), "button_get"),
        At("gift", () => Page.OnClick_OpenShop()),
        At("gift-prize", () => Page.OnClick_OpenShop(), "random"),
        new("devil-shop-offline", Preset.Devil, game =>
        {
            // Comes before the tap, so the shop opens against a server that is already down. Stock
            // is not called here, so the records keep the preset's values.
            game.ServerUp = false;
            game.Tap("button_shop");
            game.Wait(0.5);
        }),
        At("bless", () => Page.OnClick_OpenShop(), "tab_vip"),
        At("ruby", () => Page.OnClick_OpenShop(), "tab_ruby"),
        At("waiting", () => Page.m_POPDevilShop.Find<Dialog>("pop_network").With(_ => Page.OnClick_OpenShop()).Show()),
        At("packages", () => Page.OnClick_Offline_Package()),
        At("package-running", () => Page.With(_ => pop_devil_shop_event.Grant(0)).OnClick_Offline_Package(), "pop_devil_alert_get_item/ok"),
        At("items", () => Page.OnClick_OpenShop(), "tab_item"),
        At("box", () => Page.OnClick_OpenShop(), "tab_item", "box_bless/buy"),
        At("rune", () => Page.m_POPDevilRune.Open(), "change", "pop_devil_rune_bag/item_0", "pop_devil_rune_bag/ok"),
        At("rune-bag", () => Page.m_POPDevilRune.Open(), "change"),
        At("rune-break", () => Page.m_POPDevilRune.Open(), "tab_disassemble", "list/item_0", "pop_devil_rune_disassemble/button"),
        At("rune-dismantle", () => Page.m_POPDevilRune.Open(), "tab_absorb", "list/item_0", "pop_devil_rune_absorb/button"),
        At("relic", () => Page.m_POPDevilRelic.Open()),
        At("relic-confirm", () => Page.m_POPDevilRelic.Open(), "draw_1/ruby"),
        At("relic-result", () => Page.m_POPDevilRelic.Open(), "draw_1/ruby", "pop_devil_relic_confirm/ok"),
        At("souls", () => Page.OnClick_OpenSoulStone()),
        At("clear", () => Page.m_POPStageMoveEffect.Open(5, 30, 10, nClear: true)),
        At("fall", () => Page.m_POPStageMoveEffect.Open(0, 0, 0, nClear: false)),
        At("retried", () => Page.m_POPStageMoveEffect.RetryNotice.Visible = true),
        At("buffs", () => Page.OnClick_OpenPOPRewardTallowmere()),
        At("points", () => Page.OnClick_OpenPOPRewardTallowmere(), "tab_point"),
        At("daily", () => Page.OnClick_OpenPOPRewardTallowmere(), "tab_daily"),
        At("exchange", () => Page.OnClick_OpenPOPRewardTallowmere(), "tab_exchange"),
        At("ranking", () => Page.OnClick_OpenPOPRanking()),
        At("ranking-waiting", () => Page.m_POPRanking.Find<Dialog>("waiting").With(_ => Page.m_POPRanking.Show()).Show()),
        new("devil-shop-ranking-error", Preset.Devil, game =>
        {
            // Called by hand, since this stop does not go through At.
            Stock();
            // The timed-out reply has to be in place before the ranking opens, or the request
            // would go out without it.
            game.Answer("qz_devil_ranking_ver1", Reply.TimedOut);
            Page.OnClick_OpenPOPRanking();
            game.Wait(0.5);
        }),
        At("boss", () => Page.m_POPDevilWorldBoss.Open()),
        At("boss-last", () => Page.m_POPDevilWorldBoss.With(_ => WORLD_BOSS_LEVEL = WORLD_BOSS_MAX = 499).Open()),
        At("boss-attack", () => Page.m_POPDevilWorldBoss.Open(), "pop_devil_worldboss/start"),
        At("boss-won", () => Page.m_POPDevilWorldBoss.With(_ => COMBAT_POWER = long.MaxValue / 2).Open(),
            "pop_devil_worldboss/start", "pop_devil_worldboss_attack/ok"),
    ];

    /// <summary>
    /// The order matters: the stock must be there before the popup opens, and the half second lets
    /// the popup come up before the taps look for its nodes.
    /// </summary>
    private static Stop At(string name, Action open, params string[] taps) => new("devil-shop-" + name, Preset.Devil, game =>
    {
        Stock();
        open();
        game.Wait(0.5);
        game.Tap(taps);
    });

    /// <summary>
    /// Overwrites levels, cash and tickets with fixed values but adds to the rune bag, so calling
    /// it twice in one run would add another twelve runes.
    /// </summary>
    private static void Stock()
    {
        DUNGEON_LEVEL_NORMAL_MAX = DUNGEON_LEVEL_BOSS_MAX = DUNGEON_LEVEL_INFINITE = 3;
        DEF_DEVIL_CASH = DEF_DEVIL_CASH_BLESS = DUNGEON_TICKET = DUNGEON_TICKET_BOSS = 20_000;
        // Marks each equip slot as empty, so the rune stops do not depend on what the preset had
        // equipped.
        Array.Fill(RUNE_EQUIP_LIST_INDEX, Empty);
        // The remainders vary the three arguments at different rates, so all twelve combinations
        // differ: i = 3 gives (3, 3, 1) and i = 11 gives (3, 1, 1).
        for (int i = 0; i < 12; i++) ADD_RUNE_INFO_TO_BAG(MAKE_RUNE_INFO((RUNE)(i % 8), i % 5, i % 2));
    }
}
