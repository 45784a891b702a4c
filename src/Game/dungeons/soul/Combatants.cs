namespace Tallowmere.Game;

/// <summary>One side of a soul dungeon's fight or of a duel: its numbers, its HP and its attack timer.</summary>
internal sealed class Combatant(BigInteger attack, BigInteger critical, BigInteger defence, BigInteger maxHP, long criticalPercent)
{
    private float sinceSwing;

    public static Combatant Nobody => new(0, 0, 0, 0, 0);

    public BigInteger Attack => attack;

    /// <summary>What a critical hit adds to the attack.</summary>
    public BigInteger Critical => critical;

    public BigInteger Defence => defence;

    public BigInteger MaxHP { get; } = maxHP;

    public BigInteger HP { get; private set; } = maxHP;

    public bool IsAlive => HP.Sign > 0;

    /// <summary>The player's soul hero. In a duel his soul-fight abilities do not count.</summary>
    public static Combatant Hero(bool inDuel)
    {
        int plain = inDuel ? 1 : 0;
        return new(
            DEF_Balancing_SoulMode.nowATT(1, plain),
            DEF_Balancing_SoulMode.nowCRT(1, plain),
            DEF_Balancing_SoulMode.nowDEF(1, plain),
            DEF_Balancing_SoulMode.nowHP(1, plain),
            DEF_Balancing_SoulMode.nowCRTRate);
    }

    public static Combatant SoulMonster(int row) => new(
        DEF_Balancing_SoulMode.nowMonsterATT(row),
        DEF_Balancing_SoulMode.nowMonsterCRT(row),
        DEF_Balancing_SoulMode.nowMonsterDEF(row),
        DEF_Balancing_SoulMode.nowMonsterHP(row),
        DEF_Balancing_SoulMode.nowMonsterCRTRate(row));

    /// <summary>Counts time towards the next swing. True, and the count starts again, once more than the interval has passed.</summary>
    public bool Swings(float elapsed, float interval)
    {
        sinceSwing += elapsed;
        if (sinceSwing <= interval) return false;
        Rest();
        return true;
    }

    public void Rest() => sinceSwing = 0;

    public bool RollCritical() => Rng.Range(0, 10_000) % 100 < criticalPercent;

    /// <summary>Takes the damage, and answers the share of the HP that is left.</summary>
    public float Wound(BigInteger damage) => DEF_String.Gage(HP -= damage, MaxHP);
}

/// <summary>The pool of damage numbers over one side of a fight.</summary>
internal sealed class DamageNumbers : Node
{
    private const int PoolSize = 20;

    private readonly effect_damage[] numbers = [.. Enumerable.Range(0, PoolSize).Select(_ => new effect_damage())];
    private readonly effect_damage.SORT sort;

    public DamageNumbers(effect_damage.SORT sort)
    {
        this.sort = sort;
        Add([.. numbers]);
    }

    /// <summary>False if every number is in use.</summary>
    public bool Show(BigInteger damage, bool critical, float delay)
    {
        // A number is marked as critical when some of it is critical damage.
        int marked = critical ? 1 : 0;
        return numbers.Any(number => number.StartMotion(sort, delay, damage - marked, marked, false, true));
    }

    protected override void OnHide()
    {
        foreach (var number in numbers) number.End();
    }
}

/// <summary>A soul hero's figure. It returns to its idle pose after a swing or a flinch.</summary>
internal sealed class SoulFigure(string name) : Node(name)
{
    private const float RestSpeed = 0.5f;

    private Rig Skeleton => field ??= MakeSkeleton();

    public void Play(string animation) => Skeleton.Play(animation, loop: animation == "wait");

    /// <summary>Stands him up in the player's own gear.</summary>
    public void DressAsPlayer() => Dress(own: true, _ => (-1, -1));

    public void DressAsOpponent() => Dress(own: false, pop_select_dungeon_pvp.OpponentLook);

    private void Dress(bool own, Func<DEF.SoulWeapon, (int Set, int Grade)> lookOf)
    {
        Wear(DEF.SoulWeapon.SWORD, pop_hero_soulweapon.ChangeSword);
        Wear(DEF.SoulWeapon.ARMOR, pop_hero_soulweapon.ChangeArmor);
        Wear(DEF.SoulWeapon.HELMET, pop_hero_soulweapon.ChangeHelmet);
        Wear(DEF.SoulWeapon.SHIELD, pop_hero_soulweapon.ChangeShield);
        Wear(DEF.SoulWeapon.WING, pop_hero_soulweapon.ChangeWing);
        Play("wait");

        void Wear(DEF.SoulWeapon kind, Action<Rig, bool, int, int, bool> change) =>
            change(Skeleton, own, lookOf(kind).Set, lookOf(kind).Grade, false);
    }

    private Rig MakeSkeleton()
    {
        var rig = new Rig("rig", Rigs.Get("soul_hero"));
        rig.Completed += animation =>
        {
            if (animation is "attack" or "damage") rig.Play("wait", loop: true, RestSpeed);
        };
        Add(rig);
        return rig;
    }
}
