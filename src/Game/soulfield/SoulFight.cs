using static Tallowmere.Game.pop_soul_field_ing;

namespace Tallowmere.Game;

/// <summary>
/// The soul field's fight, without any widget. The run's screen and the Devil World each drive the same live run through one of
/// these; whoever shows the fight listens to what happens.
/// </summary>
public sealed class SoulFight
{
    /// <summary>The value of <see cref="gStartTimer"/> once the countdown is over.</summary>
    public const int Fighting = 100;
    public const int TicksToNextMonster = 50;

    private const float HeroInterval = 1;
    private const float DoubleHeroInterval = 0.5f;
    private const float MonsterInterval = 1.5f;
    private const int MonsterCriticalPercent = 50;
    private const float PotionThreshold = 0.6f;
    private const int TopRelicStars = 5;

    /// <summary>From this field on a new monster has this much of its interval behind it, and so strikes first.</summary>
    private const int FirstAmbushField = 4;
    private const float AmbushHeadStart = 1.4f;

    private float m_HeroAttackFrame;
    private float m_MonterAttackFrame;

    /// <summary>The last damage that the hero dealt.</summary>
    public BigInteger m_DamageHero { get; private set; }

    /// <summary>The last damage that the monster dealt.</summary>
    public BigInteger m_DamageMonster { get; private set; }

    public Action? MonsterMade { get; init; }

    public Action? HeroStrikes { get; init; }

    /// <summary>Called when the kill's loot has been tallied.</summary>
    public Action? MonsterKilled { get; init; }

    public Action? MonsterStrikes { get; init; }

    public Action? PotionDrunk { get; init; }

    public Action? HeroFell { get; init; }

    /// <summary>Whether a double run counts each ring, costume and relic that drops twice in its tally, as the Devil World's watch does.</summary>
    public bool TalliesDropsTwiceWhenDouble { get; init; }

    private static int Field => DEF.gSoulFieldIndex;

    /// <summary>Ends the run, wherever it ends: the loot stays, and no live run is left for the tick to drive.</summary>
    public static void EndRun()
    {
        DEF.gSoulFieldIndex = pop_soul_field.HuntedField.None;
        DEF_SOUL_RING.SAVE();
        gStartTimer = 0;
    }

    /// <summary>Counts one tick towards the next monster, if one is due.</summary>
    public void DrawMonsterCreate()
    {
        if (gMonsterCreateTimer < 1 || ++gMonsterCreateTimer < TicksToNextMonster) return;
        gMonsterCreateTimer = 0;
        gNowMonsterHP = gMaxMonsterHP = DEF_SOUL_FIELD.MONSTER_HP(Field);
        gNowMonsterATT = DEF_SOUL_FIELD.MONSTER_ATT(Field);
        gNowMonsterCRT = DEF_SOUL_FIELD.MONSTER_CRT(Field);
        gNowMonsterCRTRate = MonsterCriticalPercent;
        m_HeroAttackFrame = 0;
        MonsterMade?.Invoke();
    }

    /// <summary>Runs both strike timers while both fighters stand. A monster killed in this tick may still land its blow.</summary>
    public void TradeBlows(float seconds)
    {
        if (gMonsterCreateTimer != 0 || gNowHeroHP <= 0 || gNowMonsterHP <= 0) return;
        if (Countdown.Passes(ref m_HeroAttackFrame, seconds, DOUBLE ? DoubleHeroInterval : HeroInterval)) HeroAttack();
        if (Countdown.Passes(ref m_MonterAttackFrame, seconds, MonsterInterval)) MonsterAttack();
    }

    public void HeroAttack()
    {
        HeroStrikes?.Invoke();
        m_DamageHero = RollCritical(gNowHeroCRTRate) ? gNowHeroATT + gNowHeroCRT : gNowHeroATT;
        gNowMonsterHP -= m_DamageHero;
        if (gNowMonsterHP > 0) return;
        gMonsterCount++;
        gNowMonsterHP = 0;
        RefreshInfoMonster();
        CollectLoot();
        MonsterKilled?.Invoke();
    }

    /// <summary>Starts the wait for the next monster.</summary>
    public void RefreshInfoMonster()
    {
        gMonsterCreateTimer = 1;
        if (Field >= FirstAmbushField) m_MonterAttackFrame = AmbushHeadStart;
    }

    /// <summary>A critical blow ignores the hero's defence.</summary>
    public void MonsterAttack()
    {
        MonsterStrikes?.Invoke();
        m_DamageMonster = RollCritical(gNowMonsterCRTRate)
            ? gNowMonsterATT + gNowMonsterCRT
            : BigInteger.Max(gNowMonsterATT - gNowHeroDEF, 0);
        gNowHeroHP -= m_DamageMonster;
        UsePotion();
        if (gNowHeroHP > 0) return;
        gNowHeroHP = 0;
        HeroFell?.Invoke();
    }

    public void UsePotion()
    {
        if (gNowHeroHP <= 0 || DEF_String.Gage(gNowHeroHP, gMaxHeroHP) > PotionThreshold || DEF_SOUL_RING.COUNT_POTION(Field) < 1) return;
        DEF_SOUL_RING.POTION_USE(Field, -1);
        gNowHeroHP = BigInteger.Min(gNowHeroHP + gMaxHeroHP / 2, gMaxHeroHP);
        PotionDrunk?.Invoke();
    }

    private static bool RollCritical(BigInteger percent) => Rng.Range(0, 10000) % 100 < percent;

    private void CollectLoot()
    {
        GetGold += DEF_SOUL_RING.GET_ITEM_GOLD(DOUBLE);
        Tally(GetRing, DEF_SOUL_RING.GET_ITEM_RING());
        Tally(GetWeapon, DEF_SOUL_RING.GET_ITEM_WEAPON());
        int relicStars = DEF_SOUL_RING.GET_ITEM_RELICE(gMonsterCount);
        if (relicStars >= TopRelicStars) gMonsterCount = 0;
        Tally(GetRelice, relicStars);
    }

    private void Tally(int[] byGrade, int stars)
    {
        if (stars > 0) byGrade[stars - 1] += DOUBLE && TalliesDropsTwiceWhenDouble ? 2 : 1;
    }
}
