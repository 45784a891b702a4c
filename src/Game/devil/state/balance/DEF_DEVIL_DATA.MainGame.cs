namespace Tallowmere.Game;

// What the Devil World pays back to the main game, all in percent: the buffs of its best stage and the world-boss point shop.
public static partial class DEF_DEVIL_DATA
{
    public const int BuffCount = 20;

    internal enum PointItem { Attack, Critical, VillageGold, MonsterGold, Jewels }

    /// <summary>The first raises the attack; from then on village gold and monster gold take turns, each replacing its last.</summary>
    private static readonly (int Stage, long Percent)[] Buffs =
    [
        (1_900, 300),
        (3_900, 500), (6_900, 500),
        (11_900, 2_000), (19_900, 2_000),
        (29_900, 20_000), (44_900, 20_000),
        (64_900, 200_000), (89_900, 200_000),
        (119_900, 2_000_000), (169_900, 2_000_000),
        (239_900, 20_000_000), (329_900, 20_000_000),
        (449_900, 200_000_000), (589_900, 200_000_000),
        (749_900, 2_000_000_000), (999_900, 2_000_000_000),
        (1_499_900, 20_000_000_000), (1_999_900, 20_000_000_000),
        (2_999_900, 200_000_000_000),
    ];

    public static int DEVIL_BUFF_STAGE(int nIndex) => Buffs.Has(nIndex) ? Buffs[nIndex].Stage : 100_000_000;

    public static long DEVIL_BUFF_ABILITY(int nIndex) => Buffs.Has(nIndex) ? Buffs[nIndex].Percent : 0;

    public static long DEVIL_BUFF_ABILITY_FOR_ATTACK() => BestBuff(first: 0, last: 0);

    public static long DEVIL_BUFF_ABILITY_FOR_SHOP() => BestBuff(first: 1, last: 19);

    public static long DEVIL_BUFF_ABILITY_FOR_MONSTER() => BestBuff(first: 2, last: 18);

    // The point shop sells only in the Devil World, and leaving it forgets these, so the main game works each out once.
    public static BigInteger DEVIL_WORLDBOSS_POINT_ABILITY_FOR_ATT() => PointEffect(PointItem.Attack, ref gDEVIL_POINT_ABILITY_FOR_ATT);

    public static BigInteger DEVIL_WORLDBOSS_POINT_ABILITY_FOR_CRT() => PointEffect(PointItem.Critical, ref gDEVIL_POINT_ABILITY_FOR_CRT);

    public static BigInteger DEVIL_WORLDBOSS_POINT_ABILITY_FOR_SHOP() => PointEffect(PointItem.VillageGold, ref gDEVIL_POINT_ABILITY_FOR_SHOP);

    public static BigInteger DEVIL_WORLDBOSS_POINT_ABILITY_FOR_MONSTER() =>
        PointEffect(PointItem.MonsterGold, ref gDEVIL_POINT_ABILITY_FOR_MONSTER);

    public static BigInteger DEVIL_WORLDBOSS_POINT_ABILITY_FOR_JEWEL() => PointEffect(PointItem.Jewels, ref gDEVIL_POINT_ABILITY_FOR_JEWEL);

    /// <summary>Forgets the remembered effects of the point shop.</summary>
    public static void DEVIL_POINT_ABILITY_REFRESH() =>
        gDEVIL_POINT_ABILITY_FOR_ATT = gDEVIL_POINT_ABILITY_FOR_CRT = gDEVIL_POINT_ABILITY_FOR_SHOP =
            gDEVIL_POINT_ABILITY_FOR_MONSTER = gDEVIL_POINT_ABILITY_FOR_JEWEL = BigInteger.Zero;

    /// <summary>The points that raise an item from this level.</summary>
    public static BigInteger WORLD_BOSS_POINTSHOP_NEED(int nLevel) => TenfoldPerLevel(nLevel);

    public static BigInteger WORLD_BOSS_POINTSHOP_ABILITY(int nLevel) => (BigInteger)SumUpTo(nLevel) * 20;

    public static long WORLD_BOSS_POINTSHOP_UP_AMOUNT_ABILITY(int nLevel) => 20L * nLevel + 20;

    /// <summary>The points for beating the boss.</summary>
    public static BigInteger WORLD_BOSS_REWARD(int nLevel) => TenfoldPerLevel(nLevel);

    /// <summary>The boss's HP: half as much again with each level, cut to two significant digits.</summary>
    public static BigInteger WORLD_BOSS_COMBAT(int nLevel)
    {
        int steps = nLevel - 1;
        float growth = (float)Math.Pow(1.5, steps) * 10000f;
        BigInteger grown = float.IsFinite(growth) ? new BigInteger(growth) : (BigInteger.Pow(3, steps) * 10000) >> steps;
        BigInteger health = 15 * grown + 1_500_000;
        BigInteger unit = BigInteger.Pow(10, Invariant($"{health}").Length - 2);
        return health / unit * unit;
    }

    /// <summary>The best buff reached among every other row from the first to the last.</summary>
    private static long BestBuff(int first, int last)
    {
        for (int row = last; row >= first; row -= 2)
        {
            if (DEF_DEVIL.BEST_STAGE >= Buffs[row].Stage) return Buffs[row].Percent;
        }
        return 0;
    }

    /// <summary>The remembered effect, or, while none is (0), the effect of the item's level, then remembered.</summary>
    private static BigInteger PointEffect(PointItem item, ref BigInteger remembered)
    {
        if (remembered.IsZero) remembered = WORLD_BOSS_POINTSHOP_ABILITY(DEF_DEVIL.WORLD_BOSS_SHOP_ITEM_LEVEL[(int)item]);
        return remembered;
    }

    private static BigInteger TenfoldPerLevel(int level) => BigInteger.Pow(10, Math.Max(level, 0) + 1);
}
