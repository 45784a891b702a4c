/*
 * Lists the stops that show the ring screens and the shield screens. A ring stop starts with the
 * Page tap and adds the taps for its popup, while a shield stop gets its two opening taps from
 * Shields. Only shields-result is a script, since it waits after its last tap. Prepare actions
 * change the game's static records where the preset alone does not give the wanted state.
 */
namespace Tallowmere.Playtest;

internal sealed class AccessoryRoute : IRoute
{
    private const string Page = "go_accesory";

    /// <summary>
    /// NoneRoute picks rings, rings-slots and shields from here by exact name, and a renamed stop
    /// drops out of its selection without an error.
    /// </summary>
    public IEnumerable<Stop> Stops =>
    [
        new("rings", Preset.Late, Page),
        new("rings-empty", Preset.Early, Page),
        new("rings-tutorial", Preset.Late, Page) { Prepare = () => DEF.gTutorialTalkBox = page_accesory.TutorialWearRing },
        new("rings-locked-set", Preset.Mid, Page, "set_2"),
        new("rings-make", Preset.Late, Page, "make", "sort_3", "page_accesory/item_2/button"),
        new("rings-draw", Preset.Mid, Page, "gatcha3"),
        new("rings-buy", Preset.Mid, Page, "page_accesory/buy", "right"),
        new("rings-info", Preset.Late, Page, "position_1"),
        new("rings-info-plain", Preset.Late, Page, "position_11"),
        new("rings-change", Preset.Late, Page, "position_1", "change"),
        new("rings-super", Preset.Late, Page, "position_1", "super"),
        new("rings-super-alone", Preset.Late, Page, "position_3", "super"),
        new("rings-super-level", Preset.Late, Page, "position_0", "super_upgrade"),
        new("rings-open-slot", Preset.Mid, Page, "position_9"),
        new("rings-slots", Preset.Mid, Page, "slot_upgrade"),

        Shields("shields"),
        Shields("shields-feed", "pop_shield_upgrade/item_0", "pop_shield_upgrade/item_3"),
        Shields("shields-tips", "pop_shield_upgrade/tip"),
        Shields("shields-looks", "pop_shield_upgrade/list"),
        Shields("shields-draw", "gatcha_bless"),
        Shields("shields-draw-blessed", "gatcha_bless", "bless_soul"),
        Shields("shields-draw-normal", "gatcha_normal", "normal"),
        Shields("shields-empty") with { Prepare = () => Array.Clear(DEF.gShieldHaveList) },
        Shields("shields-grade-up", "gradeup") with { Prepare = () => DEF.gShieldLevel = pop_shield_upgrade.MAX_LEVEL },
        new("shields-result", Preset.Late, game =>
        {
            game.Tap("go_hero", "page_hero/tap_3", "gatcha_bless", "bless_point", "confirm_bless/ok");
            game.Wait(1.5);
        }),
    ];

    /// <summary>
    /// Puts the caller's taps after the two that open the shields, so shields-tips ends up with
    /// three. Callers add Prepare through a with expression, because an object initializer can only
    /// follow new.
    /// </summary>
    private static Stop Shields(string name, params string[] taps) => new(name, Preset.Late, ["go_hero", "page_hero/tap_3", .. taps]);
}
