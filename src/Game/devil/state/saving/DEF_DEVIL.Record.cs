using System.Runtime.InteropServices;

namespace Tallowmere.Game;

// The order of the Devil World's record. A token means what its position says, so never move or remove one: new fields go last.
public static partial class DEF_DEVIL
{
    public static readonly SavedRecord Record = new("gDevilSave", WalkRecord);

    /// <summary>Whether a bag cell may hold the code: a weapon of a slot, colour and grade that exist, or -1 for none.</summary>
    private static bool IsWeaponOrNone(int code) =>
        code == Empty || (code >= 0 && GET_WEAPON_SORT_FROM_INFO(code) < WeaponSlots
            && GET_WEAPON_COLOR_FROM_INFO(code) <= MAX_COLOR && GET_WEAPON_GRADE_FROM_INFO(code) < MAX_GRADE);

    /// <summary>Whether a rune bag cell may hold the code: a rune of a grade that exists, or -1 for none.</summary>
    private static bool IsRuneOrNone(int code) =>
        code == Empty || (code >= 0 && GET_RUNE_GRADE(code) < DEF_DEVIL_DATA.DATA_RUNE_START_ABILITY_FOR_EACH_GRADE.Length);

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
        record.Field(ref BEST_STAGE, 0, int.MaxValue);
        record.Field(ref STAGE, 0, int.MaxValue);
        record.Field(ref gHERO_LEVEL);
        record.Field(ref gHERO_EXP);
        record.Field(ref HERO_HP);
        record.Field(ref HERO_MAXHP);
        record.Field(ref DUNGEON_LEVEL_NORMAL_MAX);
        record.Field(ref DUNGEON_LEVEL_NORMAL_FOCUS);
        record.Field(ref DUNGEON_LEVEL_BOSS_MAX);
        record.Field(ref DUNGEON_LEVEL_BOSS_FOCUS);
        record.Field(ref DUNGEON_LEVEL_INFINITE);
        record.Field(ref DUNGEON_INFINITE_REWARD_TIME);
        record.Field(ref FREE_EXITING_WAIT_TIME);
        record.Field(ref FREE_EXITING_TOTAL_TIME);
        record.Field(ref SKILL_SPEED_TIME);
        record.Field(ref gHERO_LEVEL_POINT);
        record.Fields(gHERO_LEVEL_ABILITY);
        record.Field(ref gHERO_BONUS_LEVEL);
        record.Field(ref RELIC_SCROLL);
        record.Field(ref RELIC_SCROLL_HIGH);
        record.Field(ref RELIC_SCROLL_LEGEND);
        record.Field(ref DEF_DEVIL_GOLD);
        record.Field(ref DEF_DEVIL_CASH);
        record.Field(ref DEF_DEVIL_CASH_BLESS);
        record.Field(ref DUNGEON_TICKET);
        record.Field(ref DUNGEON_TICKET_BOSS);
    }

    /// <summary>From position 29.</summary>
    private static void WalkWeaponsAndRunes(RecordCursor record)
    {
        record.Fields(DEF_DEVIL_WEAPON_LEVEL, 0, DEF_DEVIL_DATA.DATA_WEAPON_LEVEL_MAX(MAX_GRADE, MAX_COLOR));
        record.Fields(EQUIP_WEAPONS_LIST_INDEX, Empty, BAG_SIZE - 1);
        record.Fields(BAG_WEAPONS_INFO, IsWeaponOrNone);
        record.Fields(MemoryMarshal.CreateSpan(ref WEAPON_JEWEL[0, 0], WEAPON_JEWEL.Length), Empty, DEF_WEAPON_JEWEL_RUBY.Length - 1);
        record.Fields(DEF_WEAPON_JEWEL_RUBY);
        record.Fields(DEF_WEAPON_JEWEL_EMERALD);
        record.Field(ref DEF_DEVIL_GODPOINT);
        record.Fields(WEAPON_GOD_GOAL, 0, 1);
        record.Field(ref DEF_DEVIL_RUNESTONE);
        record.Fields(RUNE_EQUIP_LIST_INDEX, Empty, RUNE_BAG_SIZE - 1);
        record.Fields(BAG_RUNES_INFO, IsRuneOrNone);
    }

    /// <summary>From position 1081.</summary>
    private static void WalkCostume(RecordCursor record)
    {
        record.Fields(EXP_COSTUME_SKIN);
        record.Fields(GRADE_COSTUME_SKIN);
        record.Fields(COSTUME_SKIN_LEVEL);
        record.Fields(COSTUME_SKIN_INDEX, 0, GrowthMember.Skins - 1);
        record.Fields(COSTUME_SKIN_LEVEL_UP_SCROLL);
        record.Fields(COSTUME_EXP_POTION_S_COUNT);
        record.Fields(COSTUME_EXP_POTION_M_COUNT);
        record.Fields(COSTUME_EXP_POTION_B_COUNT);
        record.Fields(COSTUME_SUPER_POTION_S_COUNT);
        record.Fields(COSTUME_SUPER_POTION_M_COUNT);
        record.Fields(COSTUME_SUPER_POTION_B_COUNT);
        record.Fields(COSTUME_SUPER_POTION_S_USED_COUNT);
        record.Fields(COSTUME_SUPER_POTION_M_USED_COUNT);
        record.Fields(COSTUME_SUPER_POTION_B_USED_COUNT);
        record.Reached("1");
    }

    /// <summary>From position 1151.</summary>
    private static void WalkPetAndGuardian(RecordCursor record)
    {
        record.Field(ref EXP_PET);
        record.Field(ref GRADE_PET);
        record.Field(ref PET_SKIN_LEVEL);
        record.Field(ref PET_SKIN_INDEX, 0, GrowthMember.Skins - 1);
        record.Field(ref PET_SKIN_LEVEL_UP_SCROLL);
        record.Field(ref PET_EXP_POTION_S_COUNT);
        record.Field(ref PET_EXP_POTION_M_COUNT);
        record.Field(ref PET_EXP_POTION_B_COUNT);
        record.Field(ref PET_SUPER_POTION_S_COUNT);
        record.Field(ref PET_SUPER_POTION_M_COUNT);
        record.Field(ref PET_SUPER_POTION_B_COUNT);
        record.Field(ref PET_SUPER_POTION_S_USED_COUNT);
        record.Field(ref PET_SUPER_POTION_M_USED_COUNT);
        record.Field(ref PET_SUPER_POTION_B_USED_COUNT);
        record.Field(ref EXP_GAURDIAN);
        record.Field(ref GRADE_GAURDIAN);
        record.Field(ref GAURDIAN_SKIN_LEVEL);
        record.Field(ref GAURDIAN_SKIN_INDEX, 0, GrowthMember.Skins - 1);
        record.Field(ref GAURDIAN_SKIN_LEVEL_UP_SCROLL);
        record.Field(ref GAURDIAN_EXP_POTION_S_COUNT);
        record.Field(ref GAURDIAN_EXP_POTION_M_COUNT);
        record.Field(ref GAURDIAN_EXP_POTION_B_COUNT);
        record.Field(ref GAURDIAN_SUPER_POTION_S_COUNT);
        record.Field(ref GAURDIAN_SUPER_POTION_M_COUNT);
        record.Field(ref GAURDIAN_SUPER_POTION_B_COUNT);
        record.Field(ref GAURDIAN_SUPER_POTION_S_USED_COUNT);
        record.Field(ref GAURDIAN_SUPER_POTION_M_USED_COUNT);
        record.Field(ref GAURDIAN_SUPER_POTION_B_USED_COUNT);
        record.Reached("2");
    }

    /// <summary>From position 1179.</summary>
    private static void WalkRelicsMissionsAndShop(RecordCursor record)
    {
        record.Fields(RELIC_HAVE_LIST);
        record.Fields(RELIC_HAVE_LEVEL);
        record.Fields(RELIC_HAVE_LOCK);
        record.Field(ref TUTORIAL_MISSION_CLEAR, 0, int.MaxValue);
        record.Field(ref TUTORIAL_MISSION_CLEAR_COUNT);
        record.Field(ref TUTORIAL_REPEAT_MISSION_TOTAL);
        record.Field(ref TUTORIAL_REPEAT_MISSION_CLEAR, 0, int.MaxValue);
        record.Field(ref TUTORIAL_REPEAT_MISSION_CLEAR_COUNT);
        record.Field(ref TUTORIAL_REPEAT_BLESS_MISSION_TOTAL);
        record.Field(ref TUTORIAL_REPEAT_BLESS_MISSION_CLEAR, 0, int.MaxValue);
        record.Field(ref TUTORIAL_REPEAT_BLESS_MISSION_CLEAR_COUNT);
        record.Field(ref TIME_TO_CHECK_NEXTDAY);
        record.Field(ref SHOP_DAY_EXCHANGE);
        record.Field(ref SHOP_DAY_VIDEO_JEWEL);
        record.Fields(SHOP_DAY_ITEM);
        record.Fields(SHOP_DAY_NORMAL_ITEM);
        record.Field(ref SHOP_DAY_WEAPON_SORT, 0, WeaponSlots - 1);
        record.Field(ref SHOP_DAY_WEAPON_GRADE);
        record.Fields(TUTORIAL_STAGE_MISSION_CLEAR_COUNT);
        record.Reached("3");
    }

    /// <summary>From position 1322. An older record may end before any of these groups, but not inside one.</summary>
    private static void WalkLaterGroups(RecordCursor record)
    {
        if (!record.HasMore) return;
        record.Field(ref TUTORIAL_FOR_FREE_WEAPONBOX_COUNT);
        record.Reached("4");

        if (!record.HasMore) return;
        record.Field(ref DAILY_REWARD_STAGE);
        record.Reached("5");

        if (!record.HasMore) return;
        record.Field(ref SAVE_VERSION);
        record.Reached("6");

        if (!record.HasMore) return;
        record.Field(ref gPurchaseMoney);
        record.Reached("7");

        if (!record.HasMore) return;
        record.Field(ref LOG_WEAPON_BOX);
        record.Field(ref LOG_WEAPON_BOX_BLESS);
        record.Field(ref LOG_TOTAL_JEWEL);
        record.Field(ref LOG_TOTAL_JEWEL_BLESS);
        record.Field(ref LOG_TOTAL_SOUL);
        record.Field(ref LOG_TOTAL_SOUL_BLESS);

        if (!record.HasMore) return;
        record.Field(ref COSTUME_BUY_COUNT);
        record.Reached("8");

        if (!record.HasMore) return;
        record.Field(ref gSaveTime);

        if (!record.HasMore) return;
        record.Field(ref gStartOffTime);

        if (!record.HasMore) return;
        record.Field(ref AUTO_WATCH);

        if (!record.HasMore) return;
        record.Field(ref HISTORY_DAY);

        if (!record.HasMore) return;
        record.Fields(DEVIL_GOD_TEMPLE_ABILITY);

        if (!record.HasMore) return;
        record.Field(ref WORLD_BOSS_MAX, 0, pop_devil_worldboss.MostLevels);
        record.Field(ref WORLD_BOSS_LEVEL, 0, pop_devil_worldboss.MostLevels);
        record.Field(ref WORLD_BOSS_COMBAT);
        record.Field(ref WORLD_BOSS_COUNT);
        record.Field(ref WORLD_BOSS_TICKET);
        record.Field(ref WORLD_BOSS_TICKET_TIME);
        record.Field(ref WORLD_BOSS_REWARD);

        if (!record.HasMore) return;
        record.Fields(WORLD_BOSS_SHOP_ITEM_LEVEL);

        if (!record.HasMore) return;
        record.Field(ref EVENT_MONTH_PACKAGE);
        record.Field(ref EVENT_MONTH_PACKAGE_TIME);
    }
}
