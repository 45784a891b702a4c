/*
 * Sets dungeon levels, tickets and records; the late step runs after the mid one, raising
 * DUNGEON_INFO_SOUL_MAXLEVEL from 12 to 60 and leaving the other mid values alone.
 */
namespace Tallowmere.Playtest;

public static partial class Presets
{
    private static void MidDungeons()
    {
        (DEF.gDungeon1LV, DEF.gDungeon2LV, DEF.gDungeon2Meter) = (40, 12, 124);
        (DEF.DUNGEON_INFO_SOUL_MAXLEVEL, DEF.DUNGEON_INFO_SOUL_MONSTERCOUNT) = (12, 10);
        DEF.gDungeon1HP = DEF_Balancing_Monster.getDungeon1_MaxHP;
    }

    private static void LateDungeons()
    {
        (DEF.gDungeonTicket, DEF.gAUTO_KEY_LEVEL, DEF.DUNGEON_INFO_SOUL_MAXLEVEL) = (40, 5, 60);
        DEF.gDungeonSoulBestRecord = 3;
    }
}
