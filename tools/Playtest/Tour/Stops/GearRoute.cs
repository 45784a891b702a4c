/*
 * Lists the stops for weapons, costumes and companions. The helpers at the end prepare the records
 * that bring up a given state: a sword at a chosen level, a gold step with or without the gold, a
 * sword ready for its super form, or a player close to a first armor. They climb or advance first
 * and only then read needs and prices, so that these are read for the level reached. Forge and
 * guard-granted wait for a node, because the screen they show comes up only after some play.
 */
namespace Tallowmere.Playtest;

internal sealed class GearRoute : IRoute
{
    private const string Hero = "go_hero";
    private const string Guard = "go_guard";

    public IEnumerable<Stop> Stops => [.. Weapons, .. Costumes, .. Companions];

    private static Stop[] Weapons =>
    [
        new("weapons-first", Preset.Early, Hero),
        new("weapons-sword", Preset.Mid, Hero) { Prepare = () => ReadySword(138) },
        new("weapons-necklace", Preset.Late, Hero, "page_hero/tap_2"),
        new("weapons-shield", Preset.Mid, Hero, "page_hero/tap_3"),
        new("weapons-offer", Preset.Mid, Hero, "item_40/button_jewel", "item_40/button") { Prepare = () => ReadySword(40) },
        new("weapons-forged", Preset.Mid, Forge) { Prepare = () => ReadySword(40) },
        new("weapons-gold-short", Preset.Mid, Hero) { Prepare = () => ReadyGoldStep(held: false) },
        new("weapons-gold-held", Preset.Mid, Hero) { Prepare = () => ReadyGoldStep(held: true) },
        new("weapons-offer-short", Preset.Mid, game =>
        {
            // The offer is opened while the gold is still held, and the gold drops to 0 only
            // afterwards, so the popup meets the loss while it is open.
            game.Tap(Hero, "item_40/button");
            DEF.gCoin = 0;
            // Leaves a few frames for the open popup to take in the new amount.
            game.Wait(0.1);
        }) { Prepare = () => ReadyGoldStep(held: true) },
        new("weapons-not-yet", Preset.Early, Hero, "page_hero/tap_3") { Prepare = () => DEF.gEventIndex = 3 },
        new("weapons-potion", Preset.Late, Hero, "page_hero/tap_2", "item_9/button_jewel"),
        new("weapons-auto", Preset.Mid, Hero, "page_hero/auto"),
        new("weapons-event-swords", Preset.Mid, Hero, "event_icon"),
        new("weapons-event-sword-worn", Preset.Mid, Hero, "event_icon", "sword_2/wear") { Prepare = () => DEF.gEventSword[2] = 1 },
        new("weapons-plus", Preset.Late, Hero, "button_enhance"),
        new("weapons-plus-done", Preset.Late, Hero, "button_enhance", "button_sure") { Prepare = () => DEF.gSwordPlus = 2 },
        new("weapons-super", Preset.Late, Hero) { Prepare = ReadySuperSword },
        new("weapons-super-done", Preset.Late, Hero, "pop_sword_super/button") { Prepare = ReadySuperSword },
    ];

    /// <summary>
    /// The query in this list adds six stops, one for each name: helmet gives the stop guard-helmet
    /// and the tap page_guard/tap_helmet.
    /// </summary>
    private static Stop[] Costumes =>
    [
        new("guard-armor", Preset.Mid, Guard),
        new("guard-armor-first", Preset.Early, Guard),
        new("guard-box-bought", Preset.Mid, Guard) { Prepare = () => DEF_COSTUME.Stone(DEF_COSTUME.SORT.ARMOR) = 1 },
        .. from sort in (string[])["helmet", "shirt", "pants", "sock", "wing", "hero"]
           select new Stop("guard-" + sort, Preset.Late, Guard, "page_guard/tap_" + sort),
        new("guard-dress", Preset.Late, Guard, "tap_hero", "tap_manager_dress"),
        new("guard-buy", Preset.Mid, Guard, "list_armor/item_5/button"),
        new("guard-info", Preset.Mid, Guard, "list_armor/item_2/button"),
        new("guard-awaken", Preset.Late, Guard, "tap_helmet", "item_7/button"),
        new("guard-awaken-new", Preset.Late, Guard, "tap_helmet", "item_7/button") { Prepare = () => DEF.gCostumeHelmetSUPER[7] = 0 },
        new("guard-awaken-confirm", Preset.Late, Guard, "tap_helmet", "item_7/button", "pop_guard_awaken/button"),
        new("guard-wing-up", Preset.Late, Guard, "tap_wing", "item_0/button"),
        new("guard-wand-confirm", Preset.Late, Guard, "tap_hero", "item_9/button"),
        new("guard-granted", Preset.Early, game => game.WaitUntil(() => game.Shows("pop_open_armor"), 120)) { Prepare = NearFirstArmor },
        new("guard-santa", Preset.Late, Guard, "item_20/button", "pop_confirm/buy"),
        new("guard-event-set", Preset.Mid, Guard, "list_armor/item_31/button"),
        new("guard-event-set-buy", Preset.Late, Guard, "list_armor/item_31/button", "pop_event_costume/right", "pop_event_costume/helmet/buy"),
    ];

    /// <summary>
    /// Both stops make the same tap on the same preset; only the manager level of 0 and the reset
    /// count of 7 set the search apart.
    /// </summary>
    private static Stop[] Companions =>
    [
        new("manager-search", Preset.Mid, "go_manager") { Prepare = () => (DEF.gManagerLevel, DEF.gResetCount) = (0, 7) },
        new("manager-father", Preset.Mid, "go_manager"),
    ];

    private static void ReadySword(int level)
    {
        Presets.Climb(DEF.WEAPON.SWORD, level);
        // Taken after the climb, so it is the amount needed at the new level. Only the last jewel
        // entry is set, to exactly the count of the first need, with nothing over.
        DEF.gJewel[^1] = WeaponLadder.Sword.FetchNeeds()[0].Count;
    }

    /// <summary>The sword's current row at its gold step, with the gold to pay for it or none.</summary>
    private static void ReadyGoldStep(bool held)
    {
        const int level = 40;
        Presets.Climb(DEF.WEAPON.SWORD, level);
        // With level at 40 this passes 41, one above the level just climbed to.
        DEF.SetHeroWeaponLock((int)DEF.WEAPON.SWORD, level + 1);
        // Twice the price covers the step with gold to spare; the other case leaves 0. The ladder
        // is created here, after the climb and the lock, so its price is the one for the state
        // they leave.
        DEF.gCoin = held ? new WeaponLadder(DEF.WEAPON.SWORD).Gold * 2 : 0;
    }

    private static void ReadySuperSword()
    {
        DEF.SWORD_SUPER_ENHANCE_COUNT = 4;
        // The stop weapons-super-done taps the super popup's button straight after Hero, so it
        // counts on this level and the enhance count above to have the popup up by then.
        ReadySword(DEF_Balancing_Weapon.MAX_ORIGINAL_SWORD);
    }

    private static void NearFirstArmor()
    {
        Presets.ReachStage(150);
        // Comes after ReachStage, since it arms for the stage just reached. The guard-granted stop
        // then plays on without a tap until pop_open_armor shows.
        Presets.ArmForTheStage();
    }

    private static void Forge(GameDriver game)
    {
        // Relies on ReadySword(40) in the stop's Prepare, which brings the sword to the level of
        // the item_40 nodes and supplies the jewels.
        game.Tap(Hero, "item_40/button_jewel", "item_40/button", "pop_weapon_upgrade/coin");
        // The time the forging takes is not fixed here; the ok button coming into view marks its
        // end.
        game.WaitUntil(() => game.Shows("pop_weapon_upgrade/button_ok"));
    }
}
