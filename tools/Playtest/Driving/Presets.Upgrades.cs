/*
 * Hands out emblems, items and costumes, mostly through the game's own add functions, with the
 * late step run on top of what the mid one added.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Playtest;

public static partial class Presets
{
    private static void MidUpgrades()
    {
        foreach (int level in (int[])[13, 9, 9, 9, 4]) EmbleNacklaceADD(HONOR_EMBLE.PET_ATT, level);
        EmbleNacklaceADD(HONOR_EMBLE.GOLD, 12);
    }

    private static void LateUpgrades()
    {
        (DEF.gEMBLE_PIECE, DEF.gEMBLE_TICKET) = (12_000, 1);
        DEF.gEmbleBag[(int)HONOR_EMBLE.PET_ATT] = DEF.gEmbleBag[(int)HONOR_EMBLE.PET_CRT] = 1;
        for (int i = 0; i < 11; i++) EmbleNacklaceADD(HONOR_EMBLE.PET_ATT, HonorEmblem.TopLevel);
        foreach (int level in (int[])[SUPER_LEVEL, HonorEmblem.TopLevel, 30]) EmbleNacklaceADD(HONOR_EMBLE.PET_CRT, level);
        // Gives varied amounts from 0 to 100: item 10 gets 100, and item 11 wraps to 20 (121 %
        // 101).
        for (int item = 0; item < 12; item++) DEF.gDimention[item] = item * item % 101;

        (DEF.gFatherEmblem, DEF.gFatherItemSlotCount) = (20, 5);
        // The first argument cycles 8 to 15. The second is 1 for the first eight items, 2 for the
        // next eight, then varies from 1 to 6.
        for (int i = 0; i < 26; i++) AddNewItem(8 + i % 8, i < 16 ? 1 + i / 8 : 1 + i % 6);
        for (int slot = 1; slot < 4; slot++) ItemSetting(slot, 18 + slot);
        // The inner loop only counts: part 0 gets PARTS_COUNT pieces, and each later part one
        // fewer, down to one.
        for (int part = 0; part < PARTS_COUNT; part++)
            for (int piece = part; piece < PARTS_COUNT; piece++) GetNewCostume(1, part);
    }
}
