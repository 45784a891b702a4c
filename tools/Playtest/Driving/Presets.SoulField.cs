/*
 * Stocks the soul field for the late presets: currencies, costumes for the first ten parts, ring
 * counts and relics.
 */
namespace Tallowmere.Playtest;

public static partial class Presets
{
    private static void LateSoulField()
    {
        (DEF.gSoulGold, DEF.gSoulRelicPiece, DEF.SOUL_RING_STONE) = (50_000, 10_000, 2);
        foreach (var part in Enum.GetValues<DEF_SoulWeapon_fight.SORT>().Take(10))
        {
            DEF_SoulWeapon_fight.UseCostumeList(part, 0, 6);
            DEF_SoulWeapon_fight.UseCostumeList(part, 2, 1);
        }
        for (int skill = 0; skill < DEF_SOUL_RING.SkillCount; skill++)
        {
            DEF.gSoulRingCount[DEF_SOUL_RING.DATA(skill, 2)] = 130;
            // The column cycles 6, 5, 4, 3 as skill goes up, so it never falls on column 2, which
            // the line above has just used.
            DEF.gSoulRingCount[DEF_SOUL_RING.DATA(skill, 6 - skill % 4)] = 2;
        }
        DEF.gSoulRingSetting[0] = DEF_SOUL_RING.DATA(0, 6);
        // Takes every third sort, with the second argument running 0, 3, 1, 4, 2 and then
        // repeating.
        for (int sort = 0; sort < DEF_SOUL_RELICE.ITEM_COUNT; sort += 3) DEF_SOUL_RELICE.NewItem_HAVE_LIST(sort, sort % 5);
        DEF_SOUL_RELICE.SET_SettingSlot_Item(20, DEF_SOUL_RELICE.GET_ITEM_INDEX(20, 4));
    }
}
