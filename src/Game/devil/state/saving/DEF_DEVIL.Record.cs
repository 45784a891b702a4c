using System.Runtime.InteropServices;

namespace Tallowmere.Game;

// The order of the Devil World's record. A token means what its position says, so never move or remove one: new fields go last.
public static partial class DEF_DEVIL
{
    public static readonly SavedRecord Record = new("gDevilSave", WalkRecord);

    /// <summary>The most that a level that the rules leave open may hold: an int of the record can hold no more.</summary>
    private const int Most = int.MaxValue;

    /// <summary>The most skin levels a companion can raise: its skins full, one after another.</summary>
    private static readonly int MostSkinLevels = Enumerable.Range(0, GrowthMember.Skins).Sum(DEF_DEVIL_DATA.DATA_COSTUME_SKIN_MAX_LEVEL);

    /// <summary>The worn cell of each slot, as reports on a damaged record name it.</summary>
    private static readonly string[] WornCellNames = [.. Enumerable.Range(0, StoredSlots).Select(slot => Invariant($"{nameof(EQUIP_WEAPONS_LIST_INDEX)}[{slot}]"))];

    /// <summary>
    /// Far past what the world boss's points buy: each level of the point shop costs tenfold, as much as the boss of that
    /// level pays, so ten levels above the last boss would take ten billion wins over it.
    /// </summary>
    private const int MostPointShopLevel = pop_devil_worldboss.MostLevels + 10;

    /// <summary>The last day that a date marker of the form yyyymmdd can name.</summary>
    private const int LastDay = 9999_12_31;

    /// <summary>Whether a bag cell may hold the code: a weapon of a slot, colour and grade that exist, or -1 for none.</summary>
    private static bool IsWeaponOrNone(int code) =>
        code == Empty || (code >= 0 && GET_WEAPON_SORT_FROM_INFO(code) < WeaponSlots
            && GET_WEAPON_COLOR_FROM_INFO(code) <= MAX_COLOR && GET_WEAPON_GRADE_FROM_INFO(code) < MAX_GRADE);

    /// <summary>Whether a rune bag cell may hold the code: a rune of a grade that exists, or -1 for none.</summary>
    private static bool IsRuneOrNone(int code) =>
        code == Empty || (code >= 0 && GET_RUNE_GRADE(code) < DEF_DEVIL_DATA.DATA_RUNE_START_ABILITY_FOR_EACH_GRADE.Length);

    /// <summary>Whether a monthly package kind is one that the shop sells, or none.</summary>
    private static bool IsMonthPackageOrNone(int kind) => kind == Empty || Enum.IsDefined((pop_devil_shop_event.MONTH)kind);

    /// <summary>
    /// Every number of the record reads within what play can reach: a count, level or grade is never below 0, a
    /// moment never before its "none", and a number that picks a slot, a cell or a row only one that exists. One
    /// outside its range makes the record damaged, as in the main game's record.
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
        record.Level(ref gHERO_LEVEL, 1, Most);
        record.Count(ref gHERO_EXP);
        // The hero's HP is filled again whenever the field starts, and one saved in a fall is below 0.
        record.Kept(ref HERO_HP);
        record.Count(ref HERO_MAXHP);
        record.Count(ref DUNGEON_LEVEL_NORMAL_MAX);
        record.Count(ref DUNGEON_LEVEL_NORMAL_FOCUS);
        record.Count(ref DUNGEON_LEVEL_BOSS_MAX);
        record.Count(ref DUNGEON_LEVEL_BOSS_FOCUS);
        record.Count(ref DUNGEON_LEVEL_INFINITE);
        record.Level(ref DUNGEON_INFINITE_REWARD_TIME, Empty, long.MaxValue);
        record.Level(ref FREE_EXITING_WAIT_TIME, pop_devil_change_mode.NeverUsed, long.MaxValue);
        record.Level(ref FREE_EXITING_TOTAL_TIME, pop_devil_change_mode.NeverUsed, long.MaxValue);
        record.Count(ref SKILL_SPEED_TIME);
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
        record.Levels(DEF_DEVIL_WEAPON_LEVEL, 0, DEF_DEVIL_DATA.DATA_WEAPON_LEVEL_MAX(MAX_GRADE, MAX_COLOR));
        // A slot that carries stats always wears a weapon; the others never do.
        for (int slot = 0; slot < EQUIP_WEAPONS_LIST_INDEX.Length; slot++)
        {
            if (slot < WeaponSlots) record.Field(ref EQUIP_WEAPONS_LIST_INDEX[slot], 0, BAG_SIZE - 1, WornCellNames[slot]);
            else record.Field(ref EQUIP_WEAPONS_LIST_INDEX[slot], Empty, Empty, WornCellNames[slot]);
        }
        record.Fields(BAG_WEAPONS_INFO, IsWeaponOrNone);
        record.Fields(Cells(WEAPON_JEWEL), Empty, DEF_WEAPON_JEWEL_RUBY.Length - 1, nameof(WEAPON_JEWEL));
        record.Counts(DEF_WEAPON_JEWEL_RUBY);
        record.Counts(DEF_WEAPON_JEWEL_EMERALD);
        record.Count(ref DEF_DEVIL_GODPOINT);
        record.Fields(WEAPON_GOD_GOAL, 0, 1);
        record.Count(ref DEF_DEVIL_RUNESTONE);
        record.Fields(RUNE_EQUIP_LIST_INDEX, Empty, RUNE_BAG_SIZE - 1);
        record.Fields(BAG_RUNES_INFO, IsRuneOrNone);
    }

    /// <summary>From position 1081.</summary>
    private static void WalkCostume(RecordCursor record)
    {
        record.Counts(EXP_COSTUME_SKIN);
        record.Counts(GRADE_COSTUME_SKIN);
        record.Levels(COSTUME_SKIN_LEVEL, 0, MostSkinLevels);
        record.Fields(COSTUME_SKIN_INDEX, 0, GrowthMember.Skins - 1);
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
        record.Level(ref PET_SKIN_LEVEL, 0, MostSkinLevels);
        record.Field(ref PET_SKIN_INDEX, 0, GrowthMember.Skins - 1);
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
        record.Level(ref GAURDIAN_SKIN_LEVEL, 0, MostSkinLevels);
        record.Field(ref GAURDIAN_SKIN_INDEX, 0, GrowthMember.Skins - 1);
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
        record.Count(ref TIME_TO_CHECK_NEXTDAY);
        record.Field(ref SHOP_DAY_EXCHANGE, 0, 1);
        record.Count(ref SHOP_DAY_VIDEO_JEWEL);
        record.Fields(SHOP_DAY_ITEM, 0, 1);
        // Nothing reads them: they only hold their place.
        record.Kept(SHOP_DAY_NORMAL_ITEM);
        record.Field(ref SHOP_DAY_WEAPON_SORT, 0, WeaponSlots - 1);
        record.Field(ref SHOP_DAY_WEAPON_GRADE, 0, MAX_GRADE - 1);
        record.Counts(TUTORIAL_STAGE_MISSION_CLEAR_COUNT);
        record.Reached("3");
    }

    /// <summary>From position 1322. An older record may end before any of these groups, but not inside one.</summary>
    private static void WalkLaterGroups(RecordCursor record)
    {
        if (!record.HasMore) return;
        record.Field(ref TUTORIAL_FOR_FREE_WEAPONBOX_COUNT, 0, 1);
        record.Reached("4");

        if (!record.HasMore) return;
        record.Field(ref DAILY_REWARD_STAGE, 0, 1);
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
        record.Count(ref gSaveTime);

        if (!record.HasMore) return;
        record.Count(ref gStartOffTime);

        if (!record.HasMore) return;
        record.Count(ref AUTO_WATCH);

        if (!record.HasMore) return;
        record.Level(ref HISTORY_DAY, 0, LastDay);

        if (!record.HasMore) return;
        record.Counts(DEVIL_GOD_TEMPLE_ABILITY);

        if (!record.HasMore) return;
        record.Level(ref WORLD_BOSS_MAX, 0, pop_devil_worldboss.MostLevels);
        record.Level(ref WORLD_BOSS_LEVEL, 0, pop_devil_worldboss.MostLevels);
        // What is left of the boss: at or below 0 once it has fallen, and the next fight starts it afresh.
        record.Kept(ref WORLD_BOSS_COMBAT);
        record.Count(ref WORLD_BOSS_COUNT);
        record.Level(ref WORLD_BOSS_TICKET, 0, MaxWorldBossTickets);
        record.Level(ref WORLD_BOSS_TICKET_TIME, Empty, long.MaxValue);
        record.Count(ref WORLD_BOSS_REWARD);

        if (!record.HasMore) return;
        record.Levels(WORLD_BOSS_SHOP_ITEM_LEVEL, 0, MostPointShopLevel);

        if (!record.HasMore) return;
        record.Field(ref EVENT_MONTH_PACKAGE, IsMonthPackageOrNone);
        record.Level(ref EVENT_MONTH_PACKAGE_TIME, Empty, long.MaxValue);
    }

    private static Span<int> Cells(int[,] grid) => MemoryMarshal.CreateSpan(ref grid[0, 0], grid.Length);
}
