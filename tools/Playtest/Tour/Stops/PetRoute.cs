/*
 * Lists the pictures that a playtest tour takes of the pet pages. A stop has a name, a preset game
 * and the taps that lead to a page, and where the preset lacks the wanted state, a Prepare step
 * changes the game's static DEF fields. The longer routes are put together from shared tap
 * prefixes or from Stored, so a prefix must stay valid for the stops built on it. Reading Stops
 * only builds the list: the Prepare delegates change the game when they are invoked, not before.
 */
namespace Tallowmere.Playtest;

internal sealed class PetRoute : IRoute
{
    private static readonly string[] Gold = ["go_pet", "page_pet/item_0", "button_costume"];
    /// <summary>
    /// The pet at page_pet/item_2 is the one that Raise treats as entry 2 of gPetList, so a preset
    /// with another order of pets would affect both.
    /// </summary>
    private static readonly string[] Warrior = ["go_pet", "page_pet/item_2", "button_costume"];
    /// <summary>
    /// Static fields are set in the order they are written, so Warrior must stay above Draw and
    /// Combine. Spread before it is set, it would be null and the type initializer would throw.
    /// </summary>
    private static readonly string[] Draw = [.. Warrior, "pet_warrior/button_buy"];
    private static readonly string[] Combine = [.. Warrior, "pet_warrior/item_1", "button_make"];

    /// <summary>
    /// Some neighbours share their taps and differ only in Prepare: pet-super-start and
    /// pet-super-start-none both tap button_lock on stored item 2, but the second empties the pet
    /// stones first.
    /// </summary>
    public IEnumerable<Stop> Stops =>
    [
        new("pet-field", Preset.Late, "go_pet") { Prepare = Raise },
        new("pet-field-early", Preset.Early, "go_pet"),
        new("pet-field-short", Preset.Early, "go_pet") { Prepare = () => DEF.gCoin = 0 },
        new("pet-field-offer", Preset.Early, "go_pet") { Prepare = () => Presets.StorePet(65).MoveToField() },
        new("pet-field-none", Preset.Early, "go_pet") { Prepare = () => DEF.gPetList[0].MoveToSave() },
        new("pet-storage", Preset.Late, "go_pet", "page_pet/tap_2"),
        new("pet-storage-empty", Preset.Early, "go_pet", "page_pet/tap_2"),
        new("pet-shop", Preset.Mid, "go_pet", "page_pet/tap_3"),
        new("pet-shop-info", Preset.Mid, "go_pet", "page_pet/tap_3", "pop_pet_buy/item_0") { Prepare = () => DEF.gPetBuyList[0, 0] = 75 },
        new("pet-shop-search", Preset.Mid, "go_pet", "page_pet/tap_3", "pop_pet_buy/button_cash"),
        new("pet-shop-warning", Preset.Mid, "go_pet", "page_pet/tap_3", "pop_pet_buy/button_cash", "pop_cash_reset/ok")
        {
            Prepare = () => DEF.gPetBuyList[0, 0] = 55,
        },
        new("pet-stone-shop", Preset.Mid, "go_pet", "page_pet/tap_4"),
        new("pet-stone-buy", Preset.Mid, "go_pet", "page_pet/tap_4", "pop_pet_stone_buy/item_0/button_buy"),
        new("pet-stone-search", Preset.Mid, "go_pet", "page_pet/tap_4", "pop_pet_stone_buy/button", "pop_pet_stone_buy/button_cash"),
        new("pet-stones", Preset.Late, "go_pet", "page_pet/tap_5"),
        new("pet-stones-none", Preset.Late, "go_pet", "page_pet/tap_5", "pop_pet_stone_list/item_24"),
        new("pet-detail", Preset.Early, "go_pet", "page_pet/item_0"),
        new("pet-detail-awakened", Preset.Late, "go_pet", "page_pet/item_2") { Prepare = Raise },
        new("pet-detail-ring", Preset.Late, "go_pet", "page_pet/item_4"),
        new("pet-detail-emblem", Preset.Late, "go_pet", "page_pet/item_5"),
        new("pet-move", Preset.Late, "go_pet", "page_pet/item_0", "button_save"),
        new("pet-sell", Preset.Late, Stored(0, "button_sell")),
        new("pet-super-start", Preset.Late, Stored(2, "button_lock")),
        new("pet-super-level", Preset.Late, Stored(2, "button_lock", "pop_pet_super_start/button", "pet_change/button_up")),
        new("pet-super-exp", Preset.Late, Stored(3, "button_exp", "pop_pet_super_exp/super")),
        new("pet-super-change", Preset.Late, Stored(4, "button_change")),
        new("pet-super-start-none", Preset.Late, Stored(2, "button_lock")) { Prepare = () => Array.Clear(DEF.gPetStoneList) },
        new("pet-super-change-none", Preset.Late, Stored(4, "button_change")) { Prepare = () => Array.Clear(DEF.gPetStoneList) },
        new("pet-super-combine", Preset.Late, Stored(5, "button_combine")),
        new("pet-costume", Preset.Late, [.. Warrior, "pet_warrior/item_6", "pet_warrior/button_equip"]),
        new("pet-costume-info", Preset.Late, [.. Warrior, "pop_pet_costume/info"]),
        new("pet-costume-combine", Preset.Late, Combine),
        new("pet-costume-combine-confirm", Preset.Late, [.. Combine, "pop_first/ok"]),
        new("pet-draw-first", Preset.Late, Draw) { Prepare = () => ClearCostumes(DEF.PET_WARRIOR_COSTUME_LEVEL, ref DEF.PET_WARRIOR_COSTUME_FOCUS) },
        new("pet-draw", Preset.Late, Draw),
        new("pet-draw-count", Preset.Late, [.. Draw, "button_ball"]),
        new("pet-draw-result", Preset.Late, [.. Draw, "button_ball", "arrow_left", "button_ball"]),
        new("pet-gold", Preset.Late, Gold),
        new("pet-gold-upgrade", Preset.Late, [.. Gold, "pet_gold/item_1/button_up"]),
        new("pet-gold-buy", Preset.Late, [.. Gold, "pet_gold/item_0/button_buy"]) { Prepare = () => ClearCostumes(DEF.GOLD_PET_COSTUME, ref DEF.GOLD_PET_COSTUME_FOCUS) },
    ];

    /// <summary>Takes every costume of a pet away, and with them the one worn, as only an owned costume is worn.</summary>
    private static void ClearCostumes(int[] levels, ref int worn)
    {
        // Clears in place, so the array keeps its length and game code that holds the same array
        // reads zeros.
        Array.Clear(levels);
        // The int is passed by ref, as otherwise only a local copy would change. Zero would not do
        // for "none", since it is a valid index.
        worn = -1;
    }

    /// <summary>
    /// Stored(2, "button_lock") gives go_pet, page_pet/tap_2, pop_pet_savelist/item_2, button_lock.
    /// The index goes into the path unchecked, so the preset must have a pet stored at that place.
    /// </summary>
    private static string[] Stored(int index, params string[] taps) => ["go_pet", "page_pet/tap_2", $"pop_pet_savelist/item_{index}", .. taps];

    /// <summary>
    /// Changes entries 1 and 2 of the pet list and leaves the others as the preset made them. The
    /// list needs at least three entries, or the indexing throws.
    /// </summary>
    private static void Raise()
    {
        (DEF.gPetList[1].mLevel, DEF.gPetList[1].mSkill, DEF.gPetList[1].mExp) = (200, 1, 7);
        var warrior = DEF.gPetList[2];
        (warrior.mLevel, warrior.mSkill, warrior.mPlus) = (850, 4, 120);
        // Called last, so that awakening finds level 850, skill 4 and plus 120 already in place.
        warrior.SuperAwaken();
    }
}
