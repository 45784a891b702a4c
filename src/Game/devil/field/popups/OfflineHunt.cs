using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>What the hero won while the player was away: a kill a second under the speed skill, else one in two seconds.</summary>
/// <param name="Potions">Gained: small and medium of the costumes, then of the pet, then of the guardian.</param>
public sealed record OfflineHunt(int MaxHours, long Seconds, long Kills, KillLoot Loot, int[] Potions)
{
    /// <summary>Uses up the skills' time and credits the potions and the monster mission. The loot is left to the caller.</summary>
    public static OfflineHunt Reckon()
    {
        int hours = pop_devil_shop_event.MONTH_OFF_TIME(pop_devil_shop_event.NOW_OFFLINE_PACKAGE() ? EVENT_MONTH_PACKAGE : 0);
        long seconds = Math.Clamp((long)((DEF.gServerTime - gStartOffTime) * 0.001f), 0, hours * TimeSpan.SecondsPerHour);
        long speedTime = SKILL_SPEED_TIME;
        long fastSeconds = Math.Min(speedTime, seconds);
        long kills = fastSeconds + (seconds - fastSeconds) / 2;
        SKILL_SPEED_TIME -= fastSeconds;

        // The hunt always begins with one kill's worth, however short it was.
        var loot = KillLoot.Of(page_devil_field.KILL_MONSTER_TOTAL_COUNT, BEST_STAGE);
        long[] potionsBefore = PotionStocks();
        for (int kill = 0; kill < kills; kill++)
        {
            FREE_EXITING_TOTAL_TIME -= kill + 1 < speedTime ? 1 : 2;
            loot += KillLoot.Of(kill, BEST_STAGE);
            object_devil_monster.DropPotions(kill);
            DEF_DEVIL_MISSION.STAGE_REPEAT_MISSION_CLEAR(DEF_DEVIL_MISSION.STAGE_REPEAT.MONSTER, 1);
        }
        FREE_EXITING_TOTAL_TIME = Math.Max(FREE_EXITING_TOTAL_TIME, 0);
        TimeAwayUnpaid = false;
        return new(hours, seconds, kills, loot, [.. PotionStocks().Zip(potionsBefore, (now, before) => (int)(now - before))]);
    }

    /// <summary>Summed in 64 bits: only what the time away adds is shown, and the stocks may be large.</summary>
    private static long[] PotionStocks() =>
    [
        COSTUME_EXP_POTION_S_COUNT.Sum(count => (long)count), COSTUME_EXP_POTION_M_COUNT.Sum(count => (long)count),
        PET_EXP_POTION_S_COUNT, PET_EXP_POTION_M_COUNT,
        GAURDIAN_EXP_POTION_S_COUNT, GAURDIAN_EXP_POTION_M_COUNT,
    ];
}
