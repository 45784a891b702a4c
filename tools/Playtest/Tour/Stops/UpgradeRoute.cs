/*
 * Builds the tour's pictures of the upgrade page, its sub-tabs, the jewels and the jump essence.
 * SubTab is the common path into the page, and Bag extends it to the screens behind slot 0 of the
 * fourth sub-tab. Jewels starts at go_jewel and does not pass through the upgrade page. Many
 * locked or empty screens need no Prepare, because an earlier preset with the same taps shows
 * them.
 */
namespace Tallowmere.Playtest;

internal sealed class UpgradeRoute : IRoute
{
    private const string Tab = "go_upgrade";
    /// <summary>
    /// The item that both disassemble stops pick, so that the second shows the outcome of what the
    /// first offers.
    /// </summary>
    private const string FirstSpare = "pop_father_emblem_bag/item_3";

    /// <summary>
    /// Most stops differ by preset or last taps alone: emblems-locked and emblems both open sub-tab
    /// 2, on Early and on Mid. Only upgrade-essence-short prepares state, setting one essence level
    /// and the rubies to 0.
    /// </summary>
    public IEnumerable<Stop> Stops =>
    [
        new("upgrade-list", Preset.Mid, Tab),
        new("upgrade-list-step", Preset.Late, Tab, "in_page_upgrade/item_6/button", "step/right"),
        new("upgrade-jewels-locked", Preset.Early, "go_jewel"),
        Jewels("jewels"),
        Jewels("jewels-target", "pop_jewel/target", "pop_jewel_auto/right"),
        Jewels("jewels-discard-view", "pop_jewel/tap_2", "pop_jewel/item_1"),
        Jewels("jewels-discard", "pop_jewel/item_8", "item_8/button_sell"),
        Jewels("jewels-offer", "pop_jewel/tap_3", "button_mode2"),
        Jewels("jewels-bag", "pop_jewel/bag"),
        Jewels("jewels-bag-confirm", "pop_jewel/bag", "button_soul"),

        SubTab("emblems-locked", Preset.Early, 2),
        SubTab("emblems", Preset.Mid, 2),
        SubTab("emblems-bag", Preset.Mid, 2, "bag/buy"),
        SubTab("emblems-chooser", Preset.Mid, 2, "item_1/level_up"),
        SubTab("emblems-level-up", Preset.Mid, 2, "item_1/level_up", "chooser/level_up"),
        SubTab("emblems-super-up", Preset.Late, 2, "item_0/level_up"),
        SubTab("emblems-super", Preset.Late, 2, "kind_1"),
        SubTab("emblems-decompose", Preset.Late, 2, "kind_1", "item_0/decompose"),
        SubTab("emblems-decomposed", Preset.Late, 2, "kind_1", "item_0/decompose", "pop_emble_decomposition/ok"),

        SubTab("dimension-empty", Preset.Mid, 3),
        SubTab("dimension", Preset.Late, 3),
        SubTab("dimension-result", Preset.Late, 3, "pop_dimention/draw"),

        SubTab("father-locked", Preset.Mid, 4),
        SubTab("father", Preset.Late, 4, "slot_1"),
        SubTab("father-open-slot", Preset.Late, 4, "slot_9"),
        Bag("father-bag"),
        Bag("father-draw", "pop_father_emblem_bag/draw"),
        Bag("father-assemble", "pop_father_emblem_bag/item_20", "assemble", "pop_father_item_assemble/item_0"),
        Bag("father-disassemble", FirstSpare, "disassemble"),
        Bag("father-disassembled", FirstSpare, "disassemble", "pop_father_item_disassemble/ok"),
        Bag("father-souls", "pop_father_emblem_bag/item_20", "disassemble", "pop_father_item_disassemble/ok"),
        Bag("father-exchange", "exchange"),
        Bag("father-exchange-confirm", "exchange", "pop_father_emblem_exchange/exchange"),
        Bag("father-exchange-double", "exchange", "exchange_x2"),
        Bag("father-exchange-reset", "exchange", "pop_father_emblem_exchange/reset"),
        SubTab("costume-locked", Preset.Mid, 5),
        SubTab("costume-base", Preset.Late, 5),
        SubTab("costume-set", Preset.Late, 5, "pop_father_costume/right"),
        SubTab("costume-part", Preset.Late, 5, "pop_father_costume/right", "part_3"),

        new("upgrade-essence", Preset.Late, "skill_jump", "icon_9"),
        new("upgrade-essence-short", Preset.Late, "skill_jump", "icon_9", "make") { Prepare = () => (DEF.gJumpEssenceLevel[1], DEF.gRuby) = (0, 0) },
        new("upgrade-jump-exchange", Preset.Late, "skill_jump", "pop_skill_jump/change"),
    ];

    /// <summary>
    /// Fixed to the Mid preset; the locked view needs Early and is therefore written out in the
    /// list.
    /// </summary>
    private static Stop Jewels(string name, params string[] taps) => new("upgrade-" + name, Preset.Mid, ["go_jewel", .. taps]);

    /// <summary>
    /// For emblems-bag the taps become go_upgrade, page_upgrade/tap_2, bag/buy. The number is part
    /// of the button's name, so it must match the buttons of the page.
    /// </summary>
    private static Stop SubTab(string name, Preset preset, int tab, params string[] taps) =>
        new("upgrade-" + name, preset, [Tab, $"page_upgrade/tap_{tab}", .. taps]);

    /// <summary>
    /// Bag("father-exchange", "exchange") taps go_upgrade, page_upgrade/tap_4, slot_0 and exchange,
    /// and is named upgrade-father-exchange.
    /// </summary>
    private static Stop Bag(string name, params string[] taps) => SubTab(name, Preset.Late, 4, ["slot_0", .. taps]);
}
