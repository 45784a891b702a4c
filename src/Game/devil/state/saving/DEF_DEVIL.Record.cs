using System.Runtime.InteropServices;

namespace Tallowmere.Game;

// The order of the Devil World's record. A token means what its position says, so never move or remove one: new fields go last.
public static partial class DEF_DEVIL
{
    public static readonly SavedRecord Record = new("gDevilSave", WalkRecord, saveCount: nameof(SAVE_VERSION));

    /// <summary>The worn cell of each slot, as reports on a damaged record name it.</summary>
    private static readonly string[] WornCellNames = [.. Enumerable.Range(0, StoredSlots).Select(slot => Invariant($"{nameof(EQUIP_WEAPONS_LIST_INDEX)}[{slot}]"))];

    private static readonly string[] SkinLevelNames = [.. Enumerable.Range(0, CostumeParts).Select(part => Invariant($"{nameof(COSTUME_SKIN_LEVEL)}[{part}]"))];

    private static readonly string[] WornSkinNames = [.. Enumerable.Range(0, CostumeParts).Select(part => Invariant($"{nameof(COSTUME_SKIN_INDEX)}[{part}]"))];

    /// <summary>Each cell of the weapon bag, as reports on a damaged record name it.</summary>
    private static readonly string[] BagCellNames = [.. Enumerable.Range(0, BAG_SIZE).Select(cell => Invariant($"{nameof(BAG_WEAPONS_INFO)}[{cell}]"))];

    /// <summary>
    /// Every number of the record is read by the bound that its rules write it by (see DEF_DEVIL.Bounds): a count or
    /// level is never below 0, a number that picks a slot, a cell or a row only one that exists, and a moment or a code
    /// any value. One outside its bound makes the record damaged, as in the main game's record.
    /// </summary>
    private static void WalkRecord(RecordCursor record)
    {
        WalkHeroAndWallet(record);
        WalkWeaponsAndRunes(record);
        WalkCostume(record);
        WalkPetAndGuardian(record);
        WalkRelicsMissionsAndShop(record);
        WalkLaterGroups(record);
    }

    /// <summary>From position 0.</summary>
    private static void WalkHeroAndWallet(RecordCursor record)
    {
        record.Count(ref BEST_STAGE);
        record.Count(ref STAGE);
        record.Field(ref gHERO_LEVEL, HeroLevels);
        record.Count(ref gHERO_EXP);
        // The hero's HP is filled again whenever the field starts, and one saved in a fall is below 0.
        record.Kept(ref HERO_HP);
        record.Count(ref HERO_MAXHP);
        record.Count(ref DUNGEON_LEVEL_NORMAL_MAX);
        record.Count(ref DUNGEON_LEVEL_NORMAL_FOCUS);
        record.Count(ref DUNGEON_LEVEL_BOSS_MAX);
        record.Count(ref DUNGEON_LEVEL_BOSS_FOCUS);
        record.Count(ref DUNGEON_LEVEL_INFINITE);
        record.Time(ref DUNGEON_INFINITE_REWARD_TIME);
        record.Time(ref FREE_EXITING_WAIT_TIME);
        record.Time(ref FREE_EXITING_TOTAL_TIME);
        record.Time(ref SKILL_SPEED_TIME);
        record.Count(ref gHERO_LEVEL_POINT);
        record.Counts(gHERO_LEVEL_ABILITY);
        record.Count(ref gHERO_BONUS_LEVEL);
        record.Count(ref RELIC_SCROLL);
        record.Count(ref RELIC_SCROLL_HIGH);
        record.Count(ref RELIC_SCROLL_LEGEND);
        record.Count(ref DEF_DEVIL_GOLD);
        record.Count(ref DEF_DEVIL_CASH);
        record.Count(ref DEF_DEVIL_CASH_BLESS);
        record.Count(ref DUNGEON_TICKET);
        record.Count(ref DUNGEON_TICKET_BOSS);
    }

    /// <summary>From position 29.</summary>
    private static void WalkWeaponsAndRunes(RecordCursor record)
    {
        record.Fields(DEF_DEVIL_WEAPON_LEVEL, WeaponLevels);
        // A slot that carries stats always wears a weapon, and one of its own; the others never do.
        Span<int> worn = stackalloc int[WeaponSlots];
        for (int slot = 0; slot < EQUIP_WEAPONS_LIST_INDEX.Length; slot++)
        {
            int cell = record.Field(ref EQUIP_WEAPONS_LIST_INDEX[slot], slot < WeaponSlots ? WornCells[slot] : NoWornCell, WornCellNames[slot]);
            if (slot < WeaponSlots) worn[slot] = cell;
        }
        for (int cell = 0; cell < BAG_SIZE; cell++)
        {
            int wearer = worn.IndexOf(cell);
            record.Field(ref BAG_WEAPONS_INFO[cell], wearer < 0 ? BagWeapons : WornWeaponCodes[wearer], BagCellNames[cell]);
        }
        record.Fields(WEAPON_JEWEL, Sockets);
        record.Counts(DEF_WEAPON_JEWEL_RUBY);
        record.Counts(DEF_WEAPON_JEWEL_EMERALD);
        record.Count(ref DEF_DEVIL_GODPOINT);
        record.Fields(WEAPON_GOD_GOAL, Marks);
        record.Count(ref DEF_DEVIL_RUNESTONE);
        // A rune slot wears a cell of the bag that follows it, checked by the bag once it is read.
        Span<RecordCursor.ReadAhead<int>> wornRunes = stackalloc RecordCursor.ReadAhead<int>[RUNE_EQUIP_LIST_INDEX.Length];
        record.Ahead(RUNE_EQUIP_LIST_INDEX, WornRuneCells, wornRunes);
        var (bag, wears) = heldRuneBag ??= HeldRuneBag();
        record.Fields(BAG_RUNES_INFO, BagRunes, bag);
        for (int slot = 0; slot < wornRunes.Length; slot++) record.Owned(wornRunes[slot], ref RUNE_EQUIP_LIST_INDEX[slot], wears, nameof(RUNE_EQUIP_LIST_INDEX), slot);
    }

    /// <summary>From position 1081.</summary>
    private static void WalkCostume(RecordCursor record)
    {
        record.Counts(EXP_COSTUME_SKIN);
        record.Counts(GRADE_COSTUME_SKIN);
        Span<int> skinLevels = stackalloc int[COSTUME_SKIN_LEVEL.Length];
        for (int part = 0; part < skinLevels.Length; part++) skinLevels[part] = record.Field(ref COSTUME_SKIN_LEVEL[part], SkinLevels, SkinLevelNames[part]);
        for (int part = 0; part < skinLevels.Length; part++) record.Field(ref COSTUME_SKIN_INDEX[part], WornSkinAt(skinLevels[part]), WornSkinNames[part]);
        record.Counts(COSTUME_SKIN_LEVEL_UP_SCROLL);
        record.Counts(COSTUME_EXP_POTION_S_COUNT);
        record.Counts(COSTUME_EXP_POTION_M_COUNT);
        record.Counts(COSTUME_EXP_POTION_B_COUNT);
        record.Counts(COSTUME_SUPER_POTION_S_COUNT);
        record.Counts(COSTUME_SUPER_POTION_M_COUNT);
        record.Counts(COSTUME_SUPER_POTION_B_COUNT);
        record.Counts(COSTUME_SUPER_POTION_S_USED_COUNT);
        record.Counts(COSTUME_SUPER_POTION_M_USED_COUNT);
        record.Counts(COSTUME_SUPER_POTION_B_USED_COUNT);
        record.Reached("1");
    }

    /// <summary>From position 1151.</summary>
    private static void WalkPetAndGuardian(RecordCursor record)
    {
        record.Count(ref EXP_PET);
        record.Count(ref GRADE_PET);
        int petSkins = record.Field(ref PET_SKIN_LEVEL, SkinLevels);
        record.Field(ref PET_SKIN_INDEX, WornSkinAt(petSkins));
        record.Count(ref PET_SKIN_LEVEL_UP_SCROLL);
        record.Count(ref PET_EXP_POTION_S_COUNT);
        record.Count(ref PET_EXP_POTION_M_COUNT);
        record.Count(ref PET_EXP_POTION_B_COUNT);
        record.Count(ref PET_SUPER_POTION_S_COUNT);
        record.Count(ref PET_SUPER_POTION_M_COUNT);
        record.Count(ref PET_SUPER_POTION_B_COUNT);
        record.Count(ref PET_SUPER_POTION_S_USED_COUNT);
        record.Count(ref PET_SUPER_POTION_M_USED_COUNT);
        record.Count(ref PET_SUPER_POTION_B_USED_COUNT);
        record.Count(ref EXP_GAURDIAN);
        record.Count(ref GRADE_GAURDIAN);
        int guardianSkins = record.Field(ref GAURDIAN_SKIN_LEVEL, SkinLevels);
        record.Field(ref GAURDIAN_SKIN_INDEX, WornSkinAt(guardianSkins));
        record.Count(ref GAURDIAN_SKIN_LEVEL_UP_SCROLL);
        record.Count(ref GAURDIAN_EXP_POTION_S_COUNT);
        record.Count(ref GAURDIAN_EXP_POTION_M_COUNT);
        record.Count(ref GAURDIAN_EXP_POTION_B_COUNT);
        record.Count(ref GAURDIAN_SUPER_POTION_S_COUNT);
        record.Count(ref GAURDIAN_SUPER_POTION_M_COUNT);
        record.Count(ref GAURDIAN_SUPER_POTION_B_COUNT);
        record.Count(ref GAURDIAN_SUPER_POTION_S_USED_COUNT);
        record.Count(ref GAURDIAN_SUPER_POTION_M_USED_COUNT);
        record.Count(ref GAURDIAN_SUPER_POTION_B_USED_COUNT);
        record.Reached("2");
    }

    /// <summary>From position 1179.</summary>
    private static void WalkRelicsMissionsAndShop(RecordCursor record)
    {
        record.Counts(Cells(RELIC_HAVE_LIST), nameof(RELIC_HAVE_LIST));
        record.Counts(Cells(RELIC_HAVE_LEVEL), nameof(RELIC_HAVE_LEVEL));
        record.Counts(Cells(RELIC_HAVE_LOCK), nameof(RELIC_HAVE_LOCK));
        record.Count(ref TUTORIAL_MISSION_CLEAR);
        record.Count(ref TUTORIAL_MISSION_CLEAR_COUNT);
        // Nothing reads it: it only holds its place.
        record.Kept(ref TUTORIAL_REPEAT_MISSION_TOTAL);
        record.Count(ref TUTORIAL_REPEAT_MISSION_CLEAR);
        record.Count(ref TUTORIAL_REPEAT_MISSION_CLEAR_COUNT);
        record.Count(ref TUTORIAL_REPEAT_BLESS_MISSION_TOTAL);
        record.Count(ref TUTORIAL_REPEAT_BLESS_MISSION_CLEAR);
        record.Count(ref TUTORIAL_REPEAT_BLESS_MISSION_CLEAR_COUNT);
        record.Time(ref TIME_TO_CHECK_NEXTDAY);
        record.Field(ref SHOP_DAY_EXCHANGE, Marks);
        record.Count(ref SHOP_DAY_VIDEO_JEWEL);
        record.Fields(SHOP_DAY_ITEM, Marks);
        // Nothing reads them: they only hold their place.
        record.Kept(SHOP_DAY_NORMAL_ITEM);
        record.Field(ref SHOP_DAY_WEAPON_SORT, OfferedSlots);
        record.Field(ref SHOP_DAY_WEAPON_GRADE, OfferedGrades);
        record.Counts(TUTORIAL_STAGE_MISSION_CLEAR_COUNT);
        record.Reached("3");
    }

    /// <summary>From position 1322. An older record may end before any of these groups, but not inside one.</summary>
    private static void WalkLaterGroups(RecordCursor record)
    {
        if (!record.HasMore) return;
        record.Field(ref TUTORIAL_FOR_FREE_WEAPONBOX_COUNT, Marks);
        record.Reached("4");

        if (!record.HasMore) return;
        record.Field(ref DAILY_REWARD_STAGE, Marks);
        record.Reached("5");

        if (!record.HasMore) return;
        record.Count(ref SAVE_VERSION);
        record.Reached("6");

        if (!record.HasMore) return;
        record.Count(ref gPurchaseMoney);
        record.Reached("7");

        if (!record.HasMore) return;
        record.Count(ref LOG_WEAPON_BOX);
        record.Count(ref LOG_WEAPON_BOX_BLESS);
        record.Count(ref LOG_TOTAL_JEWEL);
        record.Count(ref LOG_TOTAL_JEWEL_BLESS);
        record.Count(ref LOG_TOTAL_SOUL);
        record.Count(ref LOG_TOTAL_SOUL_BLESS);

        if (!record.HasMore) return;
        record.Count(ref COSTUME_BUY_COUNT);
        record.Reached("8");

        if (!record.HasMore) return;
        record.Time(ref gSaveTime);

        if (!record.HasMore) return;
        record.Time(ref gStartOffTime);

        if (!record.HasMore) return;
        record.Count(ref AUTO_WATCH);

        if (!record.HasMore) return;
        record.Code(ref HISTORY_DAY);

        if (!record.HasMore) return;
        record.Counts(DEVIL_GOD_TEMPLE_ABILITY);

        if (!record.HasMore) return;
        int opened = record.Field(ref WORLD_BOSS_MAX, WorldBossLevels);
        record.Field(ref WORLD_BOSS_LEVEL, ChosenWorldBossLevel(opened));
        // What is left of the boss: at or below 0 once it has fallen, and the next fight starts it afresh.
        record.Kept(ref WORLD_BOSS_COMBAT);
        record.Count(ref WORLD_BOSS_COUNT);
        record.Field(ref WORLD_BOSS_TICKET, WorldBossTickets);
        record.Time(ref WORLD_BOSS_TICKET_TIME);
        record.Count(ref WORLD_BOSS_REWARD);

        if (!record.HasMore) return;
        record.Fields(WORLD_BOSS_SHOP_ITEM_LEVEL, PointShopLevels);

        if (!record.HasMore) return;
        record.Field(ref EVENT_MONTH_PACKAGE, MonthPackages);
        record.Time(ref EVENT_MONTH_PACKAGE_TIME);
    }

    /// <summary>The rune bag as the walk in progress holds it, with the bound of what a rune slot may wear by it: one for each thread, so that a save makes no garbage for them.</summary>
    [ThreadStatic]
    private static (int[] Bag, Bound<int> Wears)? heldRuneBag;

    private static (int[] Bag, Bound<int> Wears) HeldRuneBag()
    {
        int[] bag = new int[BAG_RUNES_INFO.Length];
        return (bag, RuneSlotWearsOf(bag));
    }

    private static Span<int> Cells(int[,] grid) => MemoryMarshal.CreateSpan(ref grid[0, 0], grid.Length);
}
