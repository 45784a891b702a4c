/*
 * Pictures the village page and its manager, mostly by taps, with Prepare setting coins, cash or
 * building state before the scene is built.
 */
namespace Tallowmere.Playtest;

internal sealed class VillageRoute : IRoute
{
    /// <summary>
    /// Stops without taps show the screen the game starts on; village-auto needs code because it
    /// holds a button for 0.6.
    /// </summary>
    public IEnumerable<Stop> Stops =>
    [
        new("village", Preset.Mid, "go_village"),
        new("village-unmade", Preset.Early) { Prepare = () => DEF.gTutorial = 1 },
        new("village-auto", Preset.Early, game => game.Hold("page_village/item_1/button", 0.6)),
        new("village-manager", Preset.Early, "page_village/manager"),
        new("village-manager-short", Preset.Early, "page_village/manager") { Prepare = () => DEF.gCoin = 0 },
        new("village-finish", Preset.Mid, "page_village/item_2/building"),
        new("village-tip", Preset.Late) { Prepare = () => DEF.gVillage[page_village.LastBuilding, 0] = 1 },
        new("alert", Preset.Early, "page_village/manager", "button_cash") { Prepare = () => DEF.gCash = 0 },
    ];
}
