/*
 * Completes the game's text tables by replacing slots such as "[%]" with names from other tables,
 * so that a renamed thing changes wherever it is mentioned. ComposeTables runs the steps, which
 * rest on three helpers: Pick gathers names, Put fills one text, and PutEach fills a run of
 * entries. The tables must already hold their raw texts in the wanted language. Filling uses the
 * slots up, so a second run cannot change the names until the raw texts have been loaded again.
 */
namespace Tallowmere.Game;

// Entries that mention other things by name. A table is completed before any that takes names from it.
public static partial class GLOBAL
{
    /// <summary>
    /// Looked up on each use and not kept, so it is as current as the tag's text at that moment.
    /// </summary>
    private static string WarriorSoul => GetStringGlobal(TAG.KNIGHT_SOUL_TEXT_1);

    /// <summary>
    /// The relics must follow the soul rings, because they copy the finished SOULRING_NAME entries;
    /// run earlier, they would carry names with "[R]" still in them.
    /// </summary>
    private static void ComposeTables()
    {
        ComposeSoulGear();
        ComposeSoulRings();
        ComposeSoulRelics();
        ComposeEmblemsAndRunes();
        ComposePets();
        ComposeDimensionItems();
        ComposeCostumes();
        ComposeWings();
        ComposeFatherItems();
        ComposeManagerWands();
        ComposeStageMissions();
        Set_Combination();
    }

    /// <summary>Completes the opening quest's steps and the relic line, which name a building and some tag words.</summary>
    public static void Set_Combination()
    {
        const int SharpAx = 3;
        string rebirth = GetStringGlobal(TAG.WORD_REBIRTH);
        // The indices are positions in the opening quest, so inserting a step into EVENT means
        // moving them.
        Put(ref EVENT[0], "[%]", VILLAGE_NAME[SharpAx]);
        Put(ref EVENT[4], "[%]", GetStringGlobal(TAG.WORD_DUNGEON_1));
        Put(ref EVENT[6], "[%]", rebirth);
        Put(ref RELIC_TEXT_INFO, "[%1]", rebirth);
        Put(ref RELIC_TEXT_INFO, "[%2]", GetStringGlobal(TAG.WORD_EMBLE_POINT));
    }

    private static void ComposeSoulGear()
    {
        PutEach(TEXT_SOUL_STONE, 0, "[%]", NAME_SOUL_NECKLACE);

        // The ring, the necklace and the shirt each strengthen three other parts.
        PutEach(ULTRA_WEAPON_ABILITY, Gear.Ring, "[1]", Pick(NAME_FIGHT_WEAPON, Gear.Sword, Gear.Shield, Gear.Helmet));
        // Each call runs down three consecutive entries, so the parts are read by column: the
        // ring's text gets sword, gloves and wings, the necklace's shield, strap and shoes, the
        // shirt's helmet, armor and pants.
        PutEach(ULTRA_WEAPON_ABILITY, Gear.Ring, "[2]", Pick(NAME_FIGHT_WEAPON, Gear.Gloves, Gear.Strap, Gear.Armor));
        PutEach(ULTRA_WEAPON_ABILITY, Gear.Ring, "[3]", Pick(NAME_FIGHT_WEAPON, Gear.Wings, Gear.Shoes, Gear.Pants));
    }

    private static void ComposeSoulRings()
    {
        PutEach(SOULRING_NAME, 0, "[R]", ACCESSORY_NAME);
        // Overwrites whole entries instead of filling slots, so whatever text the first eight held
        // is lost.
        EffectsInRingOrder().CopyTo(SOULRING_TEXT, 0);
        Put(ref SOUL_FIELD_GETLIST_RING, "[ITEM]", SOUL_RING);
        Put(ref SOUL_FIELD_GETLIST_WEAPON, "[ITEM]", SOUL_SUPER_WEAPON);
        Put(ref SOUL_FIELD_GETLIST_RELICE, "[ITEM]", SOUL_RELICE);
    }

    private static void ComposeSoulRelics()
    {
        const int FirstGearRelic = 5, AccessoryRelic = 14, FirstRingRelic = 20;

        // The order is that of the relics, not of the Gear constants: nine parts fill entries 5 to
        // 13, which ends just before the accessory relic at 14.
        string[] gear = Pick(NAME_FIGHT_WEAPON,
            Gear.Sword, Gear.Helmet, Gear.Armor, Gear.Pants, Gear.Shield, Gear.Strap, Gear.Gloves, Gear.Shoes, Gear.Wings);
        PutEach(SOUL_RELICE_NAME, FirstGearRelic, "[W]", gear);
        PutEach(SOUL_RELICE_TEXT, FirstGearRelic, "[W]", gear);

        Put(ref SOUL_RELICE_TEXT[AccessoryRelic], "[R]", NAME_FIGHT_WEAPON[Gear.Ring]);
        Put(ref SOUL_RELICE_TEXT[AccessoryRelic], "[N]", NAME_FIGHT_WEAPON[Gear.Necklace]);
        Put(ref SOUL_RELICE_TEXT[AccessoryRelic], "[S]", NAME_FIGHT_WEAPON[Gear.Shirt]);

        // Only as many soul rings are taken as there are accessory names, since just those had
        // their "[R]" filled. The necklaces therefore begin at entry 20 plus that count, and a new
        // accessory would shift them all.
        string[] ringsThenNecklaces =
        [
            .. SOULRING_NAME[..ACCESSORY_NAME.Length],
            .. Pick(NAME_SOUL_NECKLACE, Necklace.Power, Necklace.Energy, Necklace.Friendship, Necklace.Elastic, Necklace.Honor,
                Necklace.Wealth, Necklace.Collector, Necklace.Greed, Necklace.Opportunity),
        ];
        PutEach(SOUL_RELICE_NAME, FirstRingRelic, "[SR]", ringsThenNecklaces);
        PutEach(SOUL_RELICE_TEXT, FirstRingRelic, "[I]", ringsThenNecklaces);
    }

    private static void ComposeEmblemsAndRunes()
    {
        const int RichEmblem = 8, RichRune = 7;

        // The eight effects take entries 0 to 7, and the two emblems from 8 on keep their own
        // texts with the slot filled.
        EffectsInRingOrder().CopyTo(HONOR_EMBLE_TEXT, 0);
        PutEach(HONOR_EMBLE_TEXT, RichEmblem, "[%]", WarriorSoul, WarriorSoul);

        // Runes take the same effects without Honor, which leaves seven for entries 0 to 6 and
        // puts the rich rune at 7.
        Pick(TEXT_SOUL_NECKLACE, Necklace.Friendship, Necklace.Elastic, Necklace.Power, Necklace.Energy,
            Necklace.Wealth, Necklace.Collector, Necklace.Greed).CopyTo(RUNE_TEXT, 0);
        Put(ref RUNE_TEXT[RichRune], "[S]", WarriorSoul);
    }

    /// <summary>
    /// Soul rings and honor emblems share this order, so a change here moves the effects of both.
    /// </summary>
    private static string[] EffectsInRingOrder() => Pick(TEXT_SOUL_NECKLACE, Necklace.Friendship, Necklace.Elastic, Necklace.Power,
        Necklace.Energy, Necklace.Honor, Necklace.Wealth, Necklace.Collector, Necklace.Greed);

    private static void ComposePets()
    {
        new[] { PS1_SORT, PS2_SORT, PS3_SORT, PS4_SORT, PS5_SORT }.CopyTo(PET_NAME, 0);

        Put(ref PET_SKILL_TEXT_PS5_3SHOP_RING, "[%]", ACCESSORY_NAME[Ring.Wealth]);
        Put(ref PET_SKILL_TEXT_PS5_3JELWE_RING, "[%]", ACCESSORY_NAME[Ring.Collector]);
        Put(ref PET_SKILL_TEXT_PS5_3HEROATT_RING, "[%]", ACCESSORY_NAME[Ring.Power]);
        Put(ref PET_SKILL_TEXT_PS5_4EMBLE_RING, "[%]", ACCESSORY_NAME[Ring.Honor]);

        // The emblem names are indexed with the Ring constants, so HONOR_EMBLE has to keep the
        // rings' order.
        Put(ref PET_SKILL_TEXT_PS6_EMBLE_10, "{P}", HONOR_EMBLE[Ring.Friendship]);
        Put(ref PET_SKILL_TEXT_PS6_EMBLE_20, "{P}", HONOR_EMBLE[Ring.Elastic]);
        Put(ref PET_SKILL_TEXT_PS6_EMBLE_30, "{P}", HONOR_EMBLE[Ring.Power]);
        Put(ref PET_SKILL_TEXT_PS6_EMBLE_40, "{P}", HONOR_EMBLE[Ring.Wealth]);
        Put(ref PET_SKILL_TEXT_PS6_EMBLE_50, "{P}", HONOR_EMBLE[Ring.Collector]);
        Put(ref PET_SKILL_TEXT_PS6_EMBLE_60, "{P}", HONOR_EMBLE[Ring.Greed]);

        Put(ref PET_SKILL_TEXT_PS7_SHOP_SELL_GOLD, "{P}", NAME_SOUL_NECKLACE[Necklace.Wealth]);
        Put(ref PET_SKILL_TEXT_PS7_PET_CRT_WE, "{P}", NAME_SOUL_NECKLACE[Necklace.Elastic]);
        Put(ref PET_SKILL_TEXT_PS7_PET_ATT_WE, "{P}", NAME_SOUL_NECKLACE[Necklace.Friendship]);
        Put(ref PET_SKILL_TEXT_PS7_MONSTER_GOLD, "{P}", NAME_SOUL_NECKLACE[Necklace.Greed]);
        Put(ref PET_SKILL_TEXT_PS7_MONSTER_JEWEL, "{P}", NAME_SOUL_NECKLACE[Necklace.Collector]);
        Put(ref PET_SKILL_TEXT_PS7_HERO_ATT, "{P}", NAME_SOUL_NECKLACE[Necklace.Power]);

        PET_SORT6_TIP = PET_SORT6_TIP.Replace("{P1}", PS6_SORT).Replace("{P2}", PS7_SORT);
        PET_SORT7_TIP = PET_SORT7_TIP.Replace("{P1}", PS6_SORT).Replace("{P2}", PS7_SORT);
    }

    private static void ComposeDimensionItems()
    {
        const int FirstPetItem = 3, FirstUpgradeItem = 6, FirstSkillItem = 12;

        // The pet kinds run backwards here: entry 3 names PS3_SORT and entry 5 PS1_SORT. The
        // upgrades then fill 6 to 11 and the scrolls 12 to 15.
        PutEach(DIMENTION_TEXT, FirstPetItem, "[%7]", PS3_SORT, PS2_SORT, PS1_SORT);
        PutEach(DIMENTION_TEXT, FirstUpgradeItem, "[%7]", Pick(EMBLE_UP_NAME,
            Upgrade.SalesManual, Upgrade.PiggyBank, Upgrade.GoldenBag, Upgrade.Blacksmith, Upgrade.GoldenLightning, Upgrade.DeliciousMeat));
        PutEach(DIMENTION_TEXT, FirstSkillItem, "[%7]", Pick(EMBLE_UP_NAME,
            Upgrade.AttackScroll, Upgrade.SpeedScroll, Upgrade.MaterialScroll, Upgrade.PetScroll));
    }

    private static void ComposeFatherItems()
    {
        // One essence for each map, then one totem for each.
        string[] maps = [MAP1, MAP2, MAP3, MAP4, MAP5, MAP6, MAP7, MAP8];
        // The list of maps is doubled to cover both halves: with eight maps, MAP3 goes into
        // essence 2 and totem 10. The tips have essences only, so they take the list once.
        PutEach(FATHER_ITEM_NAME, 0, "[MAP]", [.. maps, .. maps]);
        PutEach(FATHER_ITEM_TEXT, 0, "[MAP]", [.. maps, .. maps]);
        PutEach(FATHER_ITEM_ESSENSE_TIP, 0, "[MAP]", maps);
    }

    private static void ComposeManagerWands()
    {
        const int Moonlight = 2, MysteriousMoonlight = 6, MoonlightFairy = 9, Apollo = 12, Heavenly = 15, RoyalCrown = 17;

        string[] incomeRings = Pick(ACCESSORY_NAME, Ring.Wealth, Ring.Greed, Ring.Collector);
        string[] battleRings = Pick(ACCESSORY_NAME, Ring.Friendship, Ring.Elastic, Ring.Power);
        // Each wand name marks the first of a run of entries, one for each ring: 2 to 4 here, then
        // 6 to 8. Entry 5 is left as it is.
        PutEach(MANAGER_WEAPON_TEXT, Moonlight, "[%]", incomeRings);
        PutEach(MANAGER_WEAPON_TEXT, MysteriousMoonlight, "[%]", incomeRings);
        PutEach(MANAGER_WEAPON_TEXT, MoonlightFairy, "[%]", battleRings);
        PutEach(MANAGER_WEAPON_TEXT, Apollo, "[%]", battleRings);
        PutEach(MANAGER_WEAPON_TEXT, Heavenly, "[%]", Pick(ACCESSORY_NAME, Ring.Power, Ring.Power));
        // Two slots in the same two entries: 17 names Power and Energy, 18 names Friendship and
        // Elastic.
        PutEach(MANAGER_WEAPON_TEXT, RoyalCrown, "[1]", Pick(ACCESSORY_NAME, Ring.Power, Ring.Friendship));
        PutEach(MANAGER_WEAPON_TEXT, RoyalCrown, "[2]", Pick(ACCESSORY_NAME, Ring.Energy, Ring.Elastic));
    }

    private static void ComposeStageMissions()
    {
        // Stars count from 1 and the grade table from 0, so four stars read ACCESSORY_GRADE[3];
        // zero stars would throw.
        static string RingOf(int stars, int kind) => ACCESSORY_GRADE[stars - 1] + ACCESSORY_NAME[kind];

        Put(ref TEXT_MISSON_BOOSTER[0], "[R]", RingOf(4, Ring.Wealth));
        Put(ref TEXT_MISSON_BOOSTER[1], "[S]", PS3_SORT);
        Put(ref TEXT_MISSON_BOOSTER[2], "[R]", RingOf(4, Ring.Greed));
        Put(ref TEXT_MISSON_BOOSTER[3], "[S]", PS1_SORT);
        PutEach(TEXT_MISSON_BOOSTER, 4, "[R]", RingOf(5, Ring.Honor), RingOf(5, Ring.Power), RingOf(5, Ring.Wealth), RingOf(5, Ring.Greed));
    }

    /// <summary>
    /// Replaces every occurrence of the slot and leaves a text without it unchanged, so a mistyped
    /// slot goes unnoticed. A null text throws.
    /// </summary>
    private static void Put(ref string text, string slot, string value) => text = text.Replace(slot, value);

    /// <summary>Fills a slot in consecutive entries of a table, one value for each, beginning at <paramref name="first"/>.</summary>
    private static void PutEach(string[] table, int first, string slot, params string[] values)
    {
        // The number of values decides how many entries are touched; a run past the table's end
        // throws after the earlier entries have been filled.
        foreach (var (offset, value) in values.Index())
            Put(ref table[first + offset], slot, value);
    }

    /// <summary>
    /// Returns a new array in the order of the indices, repeats included. It holds the strings as
    /// they are now, so the source table must be complete first.
    /// </summary>
    private static string[] Pick(string[] table, params int[] indices) => [.. indices.Select(index => table[index])];
}
