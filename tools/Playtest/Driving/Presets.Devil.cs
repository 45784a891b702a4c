/*
 * Fills the Devil World's state for the Devil preset. Presets.Apply calls StockDevilWorld after
 * the shared late state is in place and before the final AllDataRefresh. Plain counters are
 * assigned first, then weapons, companions and runes are handed out through the game's own
 * functions. Nothing here enters that world: GameDriver.Start saves and loads the main scene
 * before it calls EnterDevilWorld.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Playtest;

public static partial class Presets
{
    /// <summary>A hero in area 3 with every menu and skill open, a full purse, and something to use on every screen.</summary>
    private static void StockDevilWorld()
    {
        STAGE = BEST_STAGE = 240;
        (gHERO_LEVEL, gHERO_LEVEL_POINT) = (120, 30);
        (TUTORIAL_MISSION_CLEAR, TUTORIAL_FOR_FREE_WEAPONBOX_COUNT) = (16, 1);
        (TUTORIAL_STAGE_MISSION_CLEAR_COUNT[0], TUTORIAL_STAGE_MISSION_CLEAR_COUNT[1], TUTORIAL_STAGE_MISSION_CLEAR_COUNT[3]) = (650, 12, 5);
        FREE_EXITING_TOTAL_TIME = 0;
        (DUNGEON_LEVEL_NORMAL_MAX, DUNGEON_LEVEL_BOSS_MAX, DUNGEON_LEVEL_INFINITE) = (2, 1, 5);

        (DEF_DEVIL_GOLD, DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS) = (2_500_000_000, 400_000, 120_000);
        (DUNGEON_TICKET, DUNGEON_TICKET_BOSS, DEF_DEVIL_RUNESTONE) = (48_000, 9_000, 60_000);
        (DEF_DEVIL_GODPOINT, WORLD_BOSS_REWARD) = (250_000, 50_000);
        (RELIC_SCROLL, RELIC_SCROLL_HIGH, RELIC_SCROLL_LEGEND) = (30, 12, 3);
        StockDevilWeapons();
        StockDevilCompanions();
        // One rune per kind; the second argument wraps round, running from 0 to RelicGrades - 1
        // and starting over, so it stays in range however many kinds there are.
        foreach (int kind in Enumerable.Range(0, RuneSlots)) ADD_RUNE_INFO_TO_BAG(MAKE_RUNE_INFO((RUNE)kind, kind % RelicGrades, 0));
    }

    private static void StockDevilWeapons()
    {
        for (int slot = 0; slot < WeaponSlots; slot++)
        {
            // Writes over the bag entry that the slot's equip index points to, so the new weapon
            // takes the equipped place without a separate equip call. The colour grade rises with
            // the slot: 1 for slot 0, 2 for slot 1.
            SET_WEAPON_BAG_LIST_INFO(GET_WEAPON_EQUIP_LISTINDEX(slot), MAKE_WEAPON_INFO(slot, nGrade: 3, nColorGrade: slot + 1));
            DEF_DEVIL_WEAPON_LEVEL[slot] = 40;
            ADD_WEAPON_BAG_INFO(MAKE_WEAPON_INFO(slot, 0, MAX_COLOR));
            ADD_WEAPON_BAG_INFO(MAKE_WEAPON_INFO(slot, 4, 1));
            ADD_WEAPON_BAG_INFO(MAKE_WEAPON_INFO(slot, 1, 0));
            ADD_WEAPON_BAG_INFO(MAKE_WEAPON_INFO(slot, 1, 0));
        }
        // The arguments are value, start and count: entries 0 to 2 become 7 and later ones keep
        // what they had.
        Array.Fill(DEF_WEAPON_JEWEL_RUBY, 7, 0, 3);
        Array.Fill(DEF_WEAPON_JEWEL_EMERALD, 7, 0, 3);
    }

    private static void StockDevilCompanions()
    {
        const int Potions = 40, Books = 15, SkinPieces = 8;
        GRADE_PET = GRADE_GAURDIAN = 3;
        PET_SKIN_LEVEL_UP_SCROLL = GAURDIAN_SKIN_LEVEL_UP_SCROLL = SkinPieces;
        Array.Fill(COSTUME_SKIN_LEVEL_UP_SCROLL, SkinPieces);
        for (int size = 0; size < PotionSizes; size++)
        {
            USE_EXP_PET_POTION_COUNT(size, Potions);
            USE_EXP_GAURDIAN_POTION_COUNT(size, Potions);
            USE_SUPER_PET_POTION_COUNT(size, Books, nSuccess: false, nDouble: false);
            USE_SUPER_GAURDIAN_POTION_COUNT(size, Books, nSuccess: false);
            for (int part = 0; part < CostumeParts; part++)
            {
                USE_EXP_COSTUME_POTION_COUNT(part, size, Potions);
                USE_SUPER_COSTUME_POTION_COUNT(part, size, Books, nSuccess: false, nDouble: false);
            }
        }
    }
}
