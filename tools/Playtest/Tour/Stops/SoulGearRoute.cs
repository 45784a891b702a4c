/*
 * Builds the tour's pictures of soul armour, necklaces and the booster. The static tap lists grow
 * out of each other, and each stop spreads one of them and adds its last taps. Late stops are
 * pictured soon after the last tap, while Result stops wait longer for an outcome to appear. Where
 * a screen needs special values, Prepare writes them into static DEF state before the scene is
 * built.
 */
namespace Tallowmere.Playtest;

internal sealed class SoulGearRoute : IRoute
{
    private const string Booster = "knight_soul";

    private static readonly string[] Sheet = ["go_dungeon", "go_soul"];
    /// <summary>
    /// Static fields are initialised in the order they are written, so Sheet must stay above this
    /// line and Armors above Feeding and Grading; spreading a list that is still null would throw.
    /// </summary>
    private static readonly string[] Armors = [.. Sheet, "slot_armor"];
    private static readonly string[] Necklaces = ["go_hero", "page_hero/tap_4"];
    /// <summary>
    /// Comes to six taps: the three of Armors, button_levelup, and item_3 two times. The levelup
    /// stop adds three more to reach nine.
    /// </summary>
    private static readonly string[] Feeding = [.. Armors, "button_levelup", .. Twice("pop_soul_levelup/item_3")];
    private static readonly string[] Grading = [.. Armors, "pop_soul_list/item_5", "button_grade", .. Twice("pop_soul_gradeup/item_4")];

    /// <summary>
    /// The empty list is built with new because Late fixes the preset and this stop needs Mid. The
    /// booster stops differ mainly in SUPER_CRITICAL_BOOSTER: 0 for locked, 1 for off and buy, and
    /// the preset's own value for the rest.
    /// </summary>
    public IEnumerable<Stop> Stops =>
    [
        Late("sheet", Sheet),
        Late("sheet-locked", Sheet) with { Prepare = () => DEF.gDungeonSoulFocus = -1 },
        Late("list", Armors),
        new("soulgear-list-empty", Preset.Mid, Armors),
        Late("levelup", [.. Feeding, .. Twice("pop_soul_levelup/item_4"), "pop_soul_levelup/item_5"]),
        Result("levelup-result", [.. Feeding, "pop_soul_levelup/button_up"]) with { Prepare = BringArmorsToLevelUp },
        Late("gradeup", Grading) with { Prepare = RaiseAllArmors },
        Result("gradeup-result", [.. Grading, "pop_soul_gradeup/button_up"]) with { Prepare = RaiseAllArmors },
        Late("plus", [.. Armors, "button_plus"]),
        Late("plus-stones", [.. Armors, "button_plus", "now_plus_bless/buy"]),
        Late("options", [.. Armors, "chnage_option"]),
        Late("options-reset", [.. Armors, "chnage_option", "pop_chnage_soul_option/reset"]) with
        {
            Prepare = () => DEF.gSOUL_OPT_CHANGE_COUT = 50,
        },
        Late("set", [.. Armors, "chnage_sort", "pop_chnage_soul_sort/change"]),
        Late("necklaces", Necklaces),
        Late("necklace", [.. Necklaces, "pop_soul_stone/item_8/button"]),
        Result("necklace-result", [.. Necklaces, "pop_soul_stone/item_0/button", "grade_2", "pop_stone_upgrade/start"]),
        Late("necklace-super", [.. Necklaces, "pop_soul_stone/item_0/button", "pop_stone_upgrade/super"]),
        Late("necklace-none", [.. Necklaces, "pop_soul_stone/item_0/button", "grade_5"]),
        Late("booster", [Booster]),
        Late("booster-locked", [Booster]) with { Prepare = () => DEF.SUPER_CRITICAL_BOOSTER = 0 },
        Late("booster-stop", [Booster, "pop_knight_ball/stop"]),
        Late("booster-off", [Booster]) with { Prepare = () => DEF.SUPER_CRITICAL_BOOSTER = 1 },
        Late("booster-buy", [Booster, "x5"]) with { Prepare = () => DEF.SUPER_CRITICAL_BOOSTER = 1 },
    ];

    private static string[] Twice(string cell) => [cell, cell];

    private static Stop Late(string name, string[] taps) => new($"soulgear-{name}", Preset.Late, taps);

    /// <summary>
    /// The wait of 2.5 seconds follows the tap that starts the action, so the picture comes 2.8
    /// seconds after it once the settle time is added.
    /// </summary>
    private static Stop Result(string name, string[] taps) => new($"soulgear-{name}", Preset.Late, game =>
    {
        game.Tap(taps);
        game.Wait(2.5);
    });

    /// <summary>One point short of the next level, so that the result shows what a level adds.</summary>
    private static void BringArmorsToLevelUp()
    {
        // The threshold is worked out for each armour separately; if it were 100, Exp would become
        // 99, whatever it was before.
        foreach (var armor in DEF.gSoulWeaponArmor) armor.Exp = DEF_Balancing_SoulMode.CardLevelExpBounce(armor) - 1;
    }

    private static void RaiseAllArmors()
    {
        // Both values on the right are computed before either field is written, so CardLevelMax
        // sees the armour with its old plus and level.
        foreach (var armor in DEF.gSoulWeaponArmor)
            (armor.m_Plus, armor.Level) = (struct_soulmode_weapon.MaxPlus, DEF_Balancing_SoulMode.CardLevelMax(armor));
    }
}
