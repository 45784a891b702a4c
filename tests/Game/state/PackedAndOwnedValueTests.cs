/*
 * Runs each entry of a table of damaged numbers through save, repair and display. A game starts on
 * the entry's preset, and in the start's callback the damage is done to the static game state, the
 * record is written as text, inspected, and read back with repairs. The value is compared with the
 * expected one right after that load and again once a screen that shows it is open. Because the
 * state is static, the table holds delegates that look at it only when called, and each screen
 * gets a game of its own. Two further tests cover a worn ring whose bag cell is emptied and the
 * refusal of a grade-up at grade 5.
 */
using static Tallowmere.Playtest.Presets;
using Kind = Tallowmere.Game.DEF.SoulWeapon;

namespace Tallowmere.Game.Tests;

/// <summary>
/// A number inside a packed item, or one whose bound hangs on another number, saved one past its bound: the record
/// counts it as one value lost, a load with no copy behind it puts it to a value that play makes, and every screen that
/// shows it opens on that value.
/// </summary>
public sealed class PackedAndOwnedValueTests
{
    /// <summary>
    /// These arrays are paths of taps, handed in order to the game driver. Longer paths spread
    /// shorter ones into themselves, and static fields are initialised from top to bottom, so a
    /// path has to stand above the paths and the table that use it.
    /// </summary>
    private static readonly string[] SoulSheet = ["go_dungeon", "go_soul"];
    private static readonly string[] Armors = [.. SoulSheet, "slot_armor"];
    private static readonly string[] Rings = ["go_accesory"];
    private static readonly string[] Stones = ["go_hero", "page_hero/tap_4"];
    private static readonly string[] FatherItems = ["go_upgrade", "page_upgrade/tap_4"];
    private static readonly string[] PetCostumes = ["go_pet", "page_pet/item_0", "button_costume"];

    /// <summary>Stands for the world boss's popup, which opens from the Devil World's page.</summary>
    private const string WorldBoss = "world boss";

    /// <summary>The worn armor, grade 4.</summary>
    private static struct_soulmode_weapon WornArmor => DEF.GetFocusSoulWeapon(Kind.ARMOR)!;

    /// <summary>
    /// Looked up afresh at each call, so after a load it finds the piece that is in the list then.
    /// Single throws unless exactly one armor has grade 5, so a case that uses it must leave the
    /// grades alone.
    /// </summary>
    private static struct_soulmode_weapon TopArmor => DEF.gSoulWeaponArmor.Single(piece => piece.Grade == 5);

    /// <summary>
    /// Damage changes the live state, Loaded reads the value back from it, and Expected is what
    /// Loaded must give after the repair. Each array in Screens is one whole path from a fresh
    /// start; an empty path looks at the game as it starts, with no tap.
    /// </summary>
    private sealed record Case(Preset Preset, Action Damage, Func<object> Loaded, object Expected, params string[][] Screens);

    /// <summary>
    /// The key is the name the theory receives. Where a bound hangs on another number, the damage
    /// sets both: shield number 15 allows level 40, so 41 loads as 40. Where the bound is known
    /// only once the preset stands, Loaded gives a difference: a later necklace level set one above
    /// the first differs by 1 when damaged and by 0 when loaded. A reference to something missing
    /// mostly loads as -1, for none.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["soul gear grade"] = new(Preset.Late, () => WornArmor.m_Grade = 6, () => WornArmor.Grade, 5,
            SoulSheet, [.. Armors, "pop_soul_list/item_0", "button_levelup"], [.. Armors, "pop_soul_list/item_0", "button_grade"]),
        ["soul gear plus"] = new(Preset.Late, () => WornArmor.m_Plus = 11, () => WornArmor.Plus, 10, SoulSheet, [.. Armors, "button_plus"]),
        ["soul gear level by its grade"] = new(Preset.Late, () => WornArmor.m_Level = 31, () => WornArmor.Level, 30,
            SoulSheet, [.. Armors, "pop_soul_list/item_0", "button_levelup"]),
        ["soul gear exp by its grade"] = new(Preset.Late, () => TopArmor.m_Exp = 2200, () => TopArmor.Exp, 2199, Armors),
        ["soul gear code of its list"] = new(Preset.Late, () => WornArmor.m_Weapon = 5000, () => WornArmor.m_Weapon, 109, SoulSheet, Armors),
        ["soul gear code of another list"] = new(Preset.Late, () => WornArmor.m_Weapon = 104, () => WornArmor.m_Weapon, 103, SoulSheet, Armors),
        ["soul gear state"] = new(Preset.Late, () => TopArmor.m_State = 3, () => TopArmor.m_State, 0, SoulSheet, Armors),
        ["soul gear option by its grade"] = new(Preset.Late, () => WornArmor.m_OptionATT = 41, () => WornArmor.GetOption(0), 40, SoulSheet, [.. Armors, "chnage_option"]),
        ["soul gear speed"] = new(Preset.Late, () => WornArmor.m_OptionSPD = 1, () => WornArmor.GetOption(5), 0, SoulSheet, [.. Armors, "chnage_option"]),
        ["soul stone level"] = new(Preset.Late, () => DEF.gSoulStoneAtt[0].m_Level = 18, () => DEF.gSoulStoneAtt[0].Level, 17,
            Stones, [.. Stones, "pop_soul_stone/item_0/button"]),
        ["soul stone state"] = new(Preset.Late, () => DEF.gSoulStoneAtt[0].m_State = 1, () => DEF.gSoulStoneAtt[0].m_State, 0, [.. Stones, "pop_soul_stone/item_0/button"]),
        ["soul box's stone past its stage's grade"] = new(Preset.Late, () => DEF.gDungeonSoulRewardLevel[0] = 3, () => DEF.gDungeonSoulRewardLevel[0], 2, SoulSheet),
        ["honor necklace best level"] = new(Preset.Late, () => Necklace(0)[0] = HonorEmblem.TopLevel + 1, () => Necklace(0)[0], HonorEmblem.TopLevel,
            ["go_upgrade", "page_upgrade/tap_2"]),
        ["honor necklace later level"] = new(Preset.Late, () => Necklace(1)[1] = Necklace(1)[0] + 1, () => Necklace(1)[1] - Necklace(1)[0], 0,
            ["go_upgrade", "page_upgrade/tap_2"]),
        ["shield level by its grade"] = new(Preset.Late, () => (DEF.gShieldNumber, DEF.gShieldLevel) = (15, 41), () => DEF.gShieldLevel, 40,
            ["go_hero", "page_hero/tap_3"], ["go_hero", "page_hero/tap_3", "pop_shield_upgrade/list"]),
        ["shield look by the grades reached"] = new(Preset.Late, () => (DEF.gShieldNumber, DEF.gShieldCostume) = (15, 16), () => DEF.gShieldCostume, 15,
            ["go_hero", "page_hero/tap_3"], ["go_hero", "page_hero/tap_3", "pop_shield_upgrade/list"]),
        ["worn ring past the bag"] = new(Preset.Late, () => DEF.gSetAccesory[0] = 150, () => DEF.gSetAccesory[0], -1, Rings, [.. Rings, "position_0"]),
        ["later set's ring in an empty cell"] = new(Preset.Late, () => WearInSecondSet(EmptyCell()), () => DEF.gSetAccesory2nd[0], -1,
            [.. Rings, "set_2"], [.. Rings, "set_2", "position_0"]),
        ["later set's ring past the positions opened"] = new(Preset.Late, () => DEF.gSetAccesory2nd[DEF.gAccesorySetMax] = FirstRing(), () => DEF.gSetAccesory2nd[DEF.gAccesorySetMax], -1,
            [.. Rings, "set_2"]),
        ["super ring past the last tier"] = new(Preset.Late, () => DEF.gAccesory[UnwornRing()] = 7057, () => DEF.gAccesory.Count(code => code >= 7000), 0, Rings, [.. Rings, "position_0"]),
        ["worn shirt not owned"] = new(Preset.Late, () => (DEF.gCostumeShirt[3], DEF.gFocusShirt) = (-1, 3), () => DEF.gFocusShirt, -1, ["go_guard", "page_guard/tap_shirt"]),
        ["devil world's worn cell"] = new(Preset.Devil, () => DEF_DEVIL.EQUIP_WEAPONS_LIST_INDEX[1] = DEF_DEVIL.BAG_SIZE, () => DEF_DEVIL.EQUIP_WEAPONS_LIST_INDEX[1], 1,
            ["ui_list_weapon"]),
        ["devil world's skin not reached"] = new(Preset.Devil, () => (DEF_DEVIL.PET_SKIN_LEVEL, DEF_DEVIL.PET_SKIN_INDEX) = (0, 1), () => DEF_DEVIL.PET_SKIN_INDEX, 0,
            ["menu/pet"], ["menu/pet", "skin"]),
        ["devil world's boss above the highest opened"] = new(Preset.Devil, () => DEF_DEVIL.WORLD_BOSS_LEVEL = DEF_DEVIL.WORLD_BOSS_MAX + 1,
            () => DEF_DEVIL.WORLD_BOSS_LEVEL - DEF_DEVIL.WORLD_BOSS_MAX, 0, [WorldBoss]),
        // Numbers whose owner the record holds after them, checked once it is read.
        ["first set's ring past the positions opened"] = new(Preset.Late, () => DEF.gSetAccesory[DEF.gAccesorySetMax] = FirstRing(), () => DEF.gSetAccesory[DEF.gAccesorySetMax], -1,
            Rings, [.. Rings, "position_0"]),
        ["worn armor not owned"] = new(Preset.Late, () => DEF.gFocusArmor = UnownedArmor(), () => DEF.gFocusArmor, -1, ["go_guard"]),
        ["worn wing not owned"] = new(Preset.Late, () => (DEF.gCostumeWing[1], DEF.gFocusWing) = (-1, 1), () => DEF.gFocusWing, -1, ["go_guard", "tap_wing"]),
        ["father's item slot not opened"] = new(Preset.Late, () => PlaceFatherItem(DEF.gFatherItemSlotCount + 1, held: true), () => DEF.gFatherItemSetting[DEF.gFatherItemSlotCount + 1], -1,
            FatherItems),
        ["father's item slot on an empty entry"] = new(Preset.Late, () => PlaceFatherItem(0, held: false), () => DEF.gFatherItemSetting[0], -1, FatherItems, [.. FatherItems, "slot_0"]),
        ["father's costume not opened"] = new(Preset.Late, () => (DEF.gFatherCostume[8 * 3], DEF.gFatherCostumeIndex) = (0, 3), () => DEF.gFatherCostumeIndex, 0,
            [], ["go_upgrade", "page_upgrade/tap_5"]),
        ["soul field past the best"] = new(Preset.Late, () => (DEF.gSoulFieldBest, DEF.gSoulFieldIndex) = (2, 3), () => DEF.gSoulFieldIndex, -1,
            ["go_dungeon"], ["go_dungeon", "go_soul_field"]),
        ["soul box opened where none is held"] = new(Preset.Late, () => (DEF.gSoulBox[0], DEF.gSoulBoxOpenIndex) = (0, 0), () => DEF.gSoulBoxOpenIndex, -1,
            ["go_dungeon", "go_soul_field"]),
        ["warrior pet's costume not owned"] = new(Preset.Late, () => (DEF.PET_WARRIOR_COSTUME_LEVEL[34], DEF.PET_WARRIOR_COSTUME_FOCUS) = (0, 34), () => DEF.PET_WARRIOR_COSTUME_FOCUS, -1,
            ["go_pet"], PetCostumes),
        ["gold pet's costume not owned"] = new(Preset.Late, () => (DEF.GOLD_PET_COSTUME[4], DEF.GOLD_PET_COSTUME_FOCUS) = (0, 4), () => DEF.GOLD_PET_COSTUME_FOCUS, -1,
            ["go_pet"], PetCostumes),
        ["devil world's worn rune cell empty"] = new(Preset.Devil, () => (DEF_DEVIL.BAG_RUNES_INFO[DEF_DEVIL.RUNE_BAG_SIZE - 1], DEF_DEVIL.RUNE_EQUIP_LIST_INDEX[0]) = (-1, DEF_DEVIL.RUNE_BAG_SIZE - 1),
            () => DEF_DEVIL.RUNE_EQUIP_LIST_INDEX[0], -1, ["menu/rune"]),
    };

    /// <summary>
    /// Searches the levels as they stand when the damage is done, and takes the lowest index at
    /// level 0. First throws if the preset owns every armor.
    /// </summary>
    private static int UnownedArmor() => Enumerable.Range(0, DEF_COSTUME.ArmorCount).First(index => DEF_COSTUME.Level(DEF_COSTUME.SORT.ARMOR, index) == 0);

    /// <summary>Places the first entry in a slot, an entry that holds an item or one that holds none.</summary>
    private static void PlaceFatherItem(int slot, bool held)
    {
        // Both arrays are emptied first so that no entry or slot of the preset adds a second
        // repair to the one the test allows.
        Array.Fill(DEF.gFatherItemSetting, -1);
        Array.Fill(DEF.gFatherItem, -1);
        // With an item held, only the slot number can be wrong, as when it lies past the opened
        // count. Without one, the slot is in range but points at entry 0, which is still -1.
        if (held) DEF.gFatherItem[0] = 101;
        DEF.gFatherItemSetting[slot] = 0;
    }

    /// <summary>
    /// Hands over the keys and not the cases, since xUnit can list and run plain strings one by
    /// one, while a case holds delegates.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_value_one_past_its_bound_loads_as_one_that_play_makes_and_its_screens_open(string name)
    {
        var (preset, damage, loaded, expected, screens) = Cases[name];
        // The Devil World keeps its numbers in a record of its own; writing the other one would
        // leave the damage out of the text.
        var record = preset == Preset.Devil ? DEF_DEVIL.Record : DEF.Record;
        // The damage and the load are done again for each path, so no screen is judged on a state
        // that an earlier screen has touched.
        foreach (string[] taps in screens)
        {
            using var game = GameDriver.Started(preset, () =>
            {
                // Must come before the write, as the text is what carries the damage into the
                // load.
                damage();
                string text = record.Write();
                // Exactly one repair is allowed, so a damage that sets two numbers must keep the
                // other one valid. For the shield, number 15 passes and only level 41 is counted.
                Assert.Single(record.Inspect(text).Repaired);
                Assert.True(record.ReadRepairing(text));
                // As a load goes on.
                if (preset != Preset.Devil) DEF.TakeLoadedRecord();
                // Checked before any tap, so a failure here lies in the load and not in a screen.
                Assert.Equal(expected, loaded());
            });
            // The pattern matches a path whose only element is the marker constant. That popup is
            // opened straight from its page object, and the marker is never sent as a tap.
            if (taps is [WorldBoss]) Scene.Get<page_devil_ui>().m_POPDevilWorldBoss.Open();
            else game.Tap(taps);
            game.Wait(1);
            // Read again after the screen has run, so a screen that opens but changes the value
            // fails too.
            Assert.Equal(expected, loaded());
        }
    }

    /// <summary>With the worn ring of a set gone, its position shows none, and the ring popup does not open on it.</summary>
    [Fact]
    public void A_first_set_position_whose_ring_is_gone_wears_none()
    {
        // Empties the bag cell and leaves the position's index pointing at it. The preset must
        // wear a ring at position 0, because an index of -1 would throw here.
        using var game = GameDriver.Started(Preset.Late, () => DEF.gAccesory[DEF.gSetAccesory[0]] = -1);
        game.Tap([.. Rings, "position_0"]);
        Assert.False(Scene.Get<pop_accesory_off>().Visible);
        // Asks the accessor and not the array, since the callback emptied the cell without
        // touching the position's own index.
        Assert.Equal(-1, DEF.getAccesorySetting(0, 0));
    }

    /// <summary>A piece at the top grade is offered no grade-up, and the grade-up refuses it however it is reached.</summary>
    [Fact]
    public void The_grade_up_stops_at_the_top_grade()
    {
        using var game = GameDriver.Started(Preset.Late, () =>
        {
            // Clearing the list makes the indexes known: piece 0 is the one to raise, and piece 1
            // is a second copy to offer for it.
            DEF.gSoulWeaponArmor.Clear();
            for (int copy = 0; copy < 2; copy++) GiveSoulGear(Kind.ARMOR, set: 0, grade: 5, raised: true);
        });
        game.Tap([.. Armors, "pop_soul_list/item_0"]);
        // The handler is called directly, so the refusal is tested whether or not the screen shows
        // a button for it.
        Scene.Get<pop_soul_list>().OnClick_OpenGradeUP();
        Assert.False(Scene.Get<pop_soul_gradeup>().Visible);

        // Taken before the forced attempt below, so that any price paid there shows up as a
        // difference.
        long cash = DEF.gCash;
        var gradeUp = Scene.Get<pop_soul_gradeup>();
        // Opens the popup past the refusal just tested, to reach the grade-up's own check with a
        // second piece tapped.
        gradeUp.Open(Kind.ARMOR, 0);
        game.Tap("pop_soul_gradeup/item_1", "pop_soul_gradeup/item_1");
        gradeUp.OnClick_UP();
        Assert.Equal(cash, DEF.gCash);
        // Both pieces must still be grade 5 and not marked deleted: neither was raised and neither
        // was used up.
        Assert.All(DEF.gSoulWeaponArmor, piece => Assert.Equal((5, false), (piece.Grade, piece.IsDelete)));
    }

    /// <summary>
    /// The necklace cases assign through the array returned here, so it has to be the game's own
    /// array and not a copy.
    /// </summary>
    private static int[] Necklace(int kind) => DEF_Balancing_Emble.gEmbleNackace[kind];

    /// <summary>
    /// Gives a cell that really holds a ring, so only the position it is put in is wrong. With an
    /// empty bag it would give -1, which is no damage at all.
    /// </summary>
    private static int FirstRing() => Array.FindIndex(DEF.gAccesory, code => code >= 0);

    /// <summary>A cell that holds a ring that no set wears, so that a damaged ring there costs no position.</summary>
    private static int UnwornRing() => Enumerable.Range(0, DEF.gAccesory.Length)
        .First(cell => DEF.gAccesory[cell] >= 0 && !DEF.gSetAccesory.Contains(cell) && !DEF.gSetAccesory2nd.Contains(cell) && !DEF.gSetAccesory3rd.Contains(cell));

    /// <summary>
    /// Gives -1 when the bag is full, and the case that wears this cell would then damage nothing;
    /// the preset needs a free cell.
    /// </summary>
    private static int EmptyCell() => Array.IndexOf(DEF.gAccesory, -1);

    /// <summary>
    /// The cell need not hold a ring, and the caller passes an empty one. The list slot set beside
    /// it must be a value the record accepts, since the test allows a single repair.
    /// </summary>
    private static void WearInSecondSet(int cell)
    {
        DEF.gSetAccesory2nd[0] = cell;
        DEF.gAccesoryListSlot = 1;
    }
}
