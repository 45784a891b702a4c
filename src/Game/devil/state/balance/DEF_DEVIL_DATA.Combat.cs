using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// Hits given and taken. These read only the totals of the last recomputation.
public static partial class DEF_DEVIL_DATA
{
    /// <summary>The rate that is certain; for dodging it takes three times as much.</summary>
    public const int ABILITY_RATE_BASE_UNIT = 10000;

    private const int WeakestFullHit = 10;

    public static long HERO_FULL_HP() => Increased(RUNE.HP, RUNE.HP_INCREASE);

    /// <summary>The HP that one recovery tick restores in a dungeon.</summary>
    public static long RECOVERY_HP() => HERO_MAXHP / 100;

    /// <summary>Rolls one hit of the hero. A hit that the defence swallows still scratches for a few points.</summary>
    public static long HERO_ATTACK_DAMAGE(long nMonsterDEF)
    {
        long attack = Increased(RUNE.ATTACK, RUNE.ATTACK_INCREASE) + ABILITY(RUNE.ATTACK_X2);
        long critical = Increased(RUNE.CRITICAL, RUNE.CRITICAL_INCREASE) + ABILITY(RUNE.CRITICAL_X2);
        long damage = attack + RollCritical(critical, ABILITY(RUNE.CRT_RATE), out CRITICAL_SUCCESS) - nMonsterDEF + ABILITY(RUNE.PIERCE);
        return damage >= WeakestFullHit ? damage : Rng.Range(0, WeakestFullHit);
    }

    /// <summary>Rolls one hit on the hero. A block takes away its critical part; no defence turns it into healing.</summary>
    public static long HERO_DAMAGED(long nDamage, long nCritical, long nCriticalRate)
    {
        HERO_DATMADED_WITH_CRITICAL = false;
        long damage = nDamage - ABILITY(RUNE.DEF);
        bool blocked = Rng.Range(0, ABILITY_RATE_BASE_UNIT) < ABILITY(RUNE.REGISTANCE);
        if (!blocked) damage += RollCritical(nCritical, nCriticalRate, out HERO_DATMADED_WITH_CRITICAL);
        return Math.Max(damage - damage * ABILITY(RUNE.DAMAGE_REDUCE) / 1000, 0);
    }

    /// <summary>Rolls a dodge.</summary>
    public static bool HERO_GET_AVOID()
    {
        Log.Debug(Invariant($"tAvoidRate : {ABILITY(RUNE.AVOID)}"));
        return Rng.Range(0, 3 * ABILITY_RATE_BASE_UNIT) < ABILITY(RUNE.AVOID);
    }

    private static long Increased(RUNE ability, RUNE perMille) => ABILITY(ability) + ABILITY(ability) * ABILITY(perMille) / 1000;

    /// <summary>Every hit carries the rate's share of the critical value, and a critical hit the whole value on top.</summary>
    private static long RollCritical(long critical, long rate, out bool landed)
    {
        landed = Rng.Range(0, ABILITY_RATE_BASE_UNIT) < rate;
        return (long)((Int128)critical * rate / ABILITY_RATE_BASE_UNIT) + (landed ? critical : 0);
    }
}
