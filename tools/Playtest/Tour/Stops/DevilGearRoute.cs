/*
 * Lists the stops for the devil world's gear: weapons and their jewels, costumes, pets, guardians
 * and the altar. Each is a chain of taps on Preset.Devil, built by At, and the order of the taps
 * is the path through the popups. The altar-points stop also sets the first 30 weapon goals to 1,
 * which needs an array of at least 30 entries.
 */
namespace Tallowmere.Playtest;

internal sealed class DevilGearRoute : IRoute
{
    private const string Weapons = "ui_list_weapon";
    private const string FirstSpare = "pop_devil_weapon_bag/item_0";
    private const string FirstOffering = "pop_devil_god_castle_bag/item_0";

    public IEnumerable<Stop> Stops =>
    [
        At("hero", "hero_info", "ability_0/up"),
        At("level", Weapons),
        At("bag", Weapons, "tap_bag"),
        At("info", Weapons, "tap_bag", FirstSpare),
        At("sell", Weapons, "tap_bag", FirstSpare, "sell"),
        At("make", Weapons, "tap_bag", FirstSpare, "assemble"),
        At("make-select", Weapons, "tap_make", "choose"),
        At("make-result", Weapons, "tap_bag", FirstSpare, "assemble", "make"),
        At("jewel", Weapons, "tap_jewel"),
        At("jewel-list", Weapons, "tap_jewel", "socket_0/slot"),
        At("jewel-merge", Weapons, "tap_jewel", "socket_0/slot", "jewel_0/merge"),
        At("jewel-merged", Weapons, "tap_jewel", "socket_0/slot", "jewel_0/merge", "merge_ok"),
        At("costume", "menu/hero", "part_1"),
        At("pet", "menu/pet"),
        At("guardian", "menu/gaurdian"),
        At("skin", "menu/hero", "skin"),
        At("skin-set", "menu/pet", "skin", "set"),
        At("enhance", "menu/hero", "book_2"),
        At("altar", "menu/god"),
        At("altar-legend", "menu/god", "left", "left", "left", "left", FirstOffering, "sacrifice"),
        At("altar-points", "menu/god", "all_1", "sacrifice") with { Prepare = () => Array.Fill(DEF_DEVIL.WEAPON_GOD_GOAL, 1, 0, 30) },
        At("altar-shop", "menu/god", "temple_shop"),
    ];

    /// <summary>
    /// Adds the prefix, so level becomes devil-gear-level. NoneRoute looks for that full name, and
    /// for those of bag and jewel, and passes over a name it can't find without an error.
    /// </summary>
    private static Stop At(string name, params string[] taps) => new("devil-gear-" + name, Preset.Devil, taps);
}
