/*
 * Builds the tour's pictures of the soul field and the soul shop, each on a Late game. At reaches
 * a screen under go_soul_field by taps alone, Hunt starts a run there and waits for a condition,
 * and Shop and OverShop go through go_soul to the shop instead. Each stop spells out its path from
 * the start, because Tour.Visit gives it a game driver of its own. A Prepare step changes static
 * DEF state before the scene is built, and so before the first tap.
 */
namespace Tallowmere.Playtest;

internal sealed class SoulFieldRoute : IRoute
{
    /// <summary>
    /// First taps shared by several stops; At puts them after go_dungeon and go_soul_field, so they
    /// are no complete paths by themselves.
    /// </summary>
    private const string Rings = "tab_ring", Relics = "tab_relic", Enter = "field_0/button";

    public IEnumerable<Stop> Stops =>
    [
        At("list"),
        At("gear", "soul_weapon") with { Prepare = DropCostume },
        At("first", "costume") with { Prepare = DropCostume },
        At("first-confirm", "costume", "pop_fight_costume_first/buy") with { Prepare = DropCostume },
        At("first-result", "costume", "pop_fight_costume_first/buy", "pop_confirm_part/ok") with { Prepare = DropCostume },
        At("first-dressed", ["costume", .. LastParts()]) with { Prepare = AllButLastParts },
        At("costume", "costume"),
        At("make", "costume", "make", "pop_fight_costume_make/item_48", "pop_fight_costume_make/item_49"),
        At("made", "costume", "make", "pop_fight_costume_make/item_48", "pop_fight_costume_make/item_49", "pop_fight_costume_make/make"),
        At("part", "part_11"),
        At("unlock", "field_3/button_lock"),
        At("confirm", Enter),
        At("potions", Enter, "buy_potion", "ten"),
        At("bag", Enter, "buy_potion", "pop_soul_field_potion_buy/upgrade"),
        At("gold", Enter, "buy_gold"),
        At("gold-confirm", Enter, "buy_gold", "pop_soul_field_gold_buy/button_ok"),
        Hunt("run", () => pop_soul_field_ing.GetGold > 0 && pop_soul_field_ing.gMonsterCreateTimer == 0, heroHP: 1_000_000_000),
        Hunt("game-over", () => pop_soul_field_ing.gNowHeroHP <= 0, heroHP: 1),
        At("leave", Enter, "button_ok", "stop"),
        At("rings", Rings),
        At("ring-combine", Rings, "ring_32", "combine", "skill_0"),
        At("ring-combined", Rings, "ring_32", "combine", "skill_0", "button_cash"),
        At("ring-break", Rings, "ring_32", "break_up"),
        At("ring-broken", Rings, "ring_32", "break_up", "confirm"),
        At("ring-extract", Rings, "ring_32", "extract"),
        At("ring-extracted", Rings, "ring_32", "extract", "button_ok"),
        At("ring-enhance", Rings, "button_enhance"),
        At("ring-enhanced", Rings, "button_enhance", "confirm"),
        At("relics", Relics, "slot_20"),
        At("relic-open", Relics, "button_open"),
        At("relic-power", Relics, "slot_20", "power_slot"),
        At("relic-super", Relics, "slot_20", "power_slot", "pop_super_slot/ok", "power_relic"),
        At("relic-list", Relics, "button_list", "select_all"),
        At("relic-draw", Relics, "button_list", "draw_soul", "draw"),
        At("relic-break", Relics, "button_list", "select_all", "break_up"),
        At("relic-broken", Relics, "button_list", "select_all", "break_up", "confirm"),
        Shop("shop"),
        Shop("shop-confirm", "armor_big", "pop_shop_confirm/right"),
        Shop("shop-stones", "stones", "button_cash"),
        Shop("shop-draw", "armor_big", "button_cash"),
        OverShop("shop-soul-stones", _ => Scene.Get<pop_soul_gatcha_ring>().Open(big: true)),
        Shop("shop-cards", "pick_card", "card_1"),
        Shop("shop-boxes", "start_box") with { Prepare = StockBoxes },
        Shop("shop-box", "treasure_0") with { Prepare = FinishBox },
    ];

    /// <summary>
    /// Sets the entries to their default and keeps the array itself, so the first-buy stops do not
    /// depend on what the Late preset owns.
    /// </summary>
    private static void DropCostume() => Array.Clear(DEF.gFightCostumeList);

    /// <summary>Eight parts owned, so that the first-buy popup still opens and its last four buys complete the set.</summary>
    private static void AllButLastParts()
    {
        DropCostume();
        // Parts 5 to 8 are left out because LastParts buys exactly those; if one set of numbers
        // changes, the other must follow.
        foreach (int part in (int[])[0, 1, 2, 3, 4, 9, 10, 11]) DEF_SoulWeapon_fight.UseCostumeList((DEF_SoulWeapon_fight.SORT)part, 0, 1);
    }

    /// <summary>
    /// Range(5, 4) yields 5, 6, 7 and 8, and each part takes four taps, 16 in all. The result of
    /// one purchase is closed before the next part is tapped.
    /// </summary>
    private static IEnumerable<string> LastParts() =>
        Enumerable.Range(5, 4).SelectMany(part => (string[])[$"part_{part}", "pop_fight_costume_first/buy", "pop_confirm_part/ok", "result/ok"]);

    private static void StockBoxes() =>
        (DEF.gSoulBox[0], DEF.gSoulBox[1]) = (DEF_SoulWeapon.SOUL_BOX_GOLD, DEF_SoulWeapon.SOUL_BOX_IRON);

    private static void FinishBox()
    {
        // Puts the boxes in first, since the open index of 0 set next refers to the slot that
        // receives the gold box.
        StockBoxes();
        (DEF.gSoulBoxOpenIndex, DEF.gSoulBoxTime) = (0, -1);
    }

    private static Stop At(string name, params string[] taps) => new("soulfield-" + name, Preset.Late, ["go_dungeon", "go_soul_field", .. taps]);

    /// <summary>
    /// The hero's health decides how the wait ends: with a billion he can outlast the wait for
    /// gold, while with 1 the loss of a single point already meets the game-over condition.
    /// </summary>
    private static Stop Hunt(string name, Func<bool> until, int heroHP) => new("soulfield-" + name, Preset.Late, game =>
    {
        // The run is entered before the hero's numbers are written, so these are the values in
        // place when the wait begins. Current and maximum health get the same number.
        game.Tap("go_dungeon", "go_soul_field", Enter, "button_ok");
        (pop_soul_field_ing.gNowHeroHP, pop_soul_field_ing.gMaxHeroHP, pop_soul_field_ing.gNowHeroATT) = (heroHP, heroHP, 30_000);
        pop_soul_field_ing.gNowHeroCRT = 0;
        game.WaitUntil(until);
    });

    private static Stop Shop(string name, params string[] taps) => OverShop(name, game => game.Tap(taps));

    /// <summary>
    /// Runs act once the shop has been tapped open, which lets a stop open a popup from code, as
    /// shop-soul-stones does, where Shop would only tap.
    /// </summary>
    private static Stop OverShop(string name, Action<GameDriver> act) => new("soulfield-" + name, Preset.Late, game =>
    {
        game.Tap("go_dungeon", "go_soul", "pop_hero_soulweapon/shop");
        act(game);
        // Together with the 0.3 seconds that Tour.Visit adds, the picture is taken 1.8 seconds
        // after act returns.
        game.Wait(1.5);
    });
}
