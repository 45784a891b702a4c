namespace Tallowmere.Game;

// What a kill in the present field pays. Each roll gives the stars of its find, or NoDrop, also when the bag is full.
public static partial class DEF_SOUL_RING
{
    public const int NoDrop = -1;

    private const int RelicRolls = 100000;

    /// <summary>The relics promised to favoured accounts in the last field: the kills that each waits for, and its star roll.</summary>
    private static readonly (int Kills, int Roll)[] PromisedRelics = [(101, 10000), (459, 10000), (963, 0)];

    public static int GET_ITEM_GOLD(bool nDouble)
    {
        int gold = 10 * (FIELD + 1) * (nDouble ? 2 : 1);
        GOLD += gold;
        return gold;
    }

    public static int GET_ITEM_RING()
    {
        var (percent, star) = FIELD switch
        {
            0 or 4 => (1, 1),
            1 => (3, 1),
            5 or 8 => (1, 1 + Upgrade(5)),
            9 or 12 => (1, 2),
            13 => (1, 2 + Upgrade(50)),
            16 => (1, 2 + Upgrade(100)),
            17 => (1, 2 + Upgrade(200)),
            _ => (0, 0),
        };
        if (Rng.Range(0, 1000) % 100 >= percent || COUNT_RING >= SIZE_BAG_RING(LEVEL_BAG_RING)) return NoDrop;

        COUNT_RING++;
        return STAR(Balancing_DISASSEMBLE_GET(star));
    }

    /// <summary>Rolls for a piece of the fight costume. Parts that are not owned yet never drop.</summary>
    public static int GET_ITEM_WEAPON()
    {
        var (perMille, grade) = FIELD switch
        {
            >= 2 and <= 4 => (30, 0),
            >= 6 and <= 8 => (30, Upgrade(1000)),
            >= 10 and <= 12 => (30, 1),
            >= 14 and <= 17 => (30, 1 + Upgrade(50 * (FIELD - 13))),
            _ => (0, 0),
        };
        if (!Drops(perMille) || COUNT_WEAPON >= SIZE_BAG_WEAPON(LEVEL_BAG_WEAPON)) return NoDrop;

        var part = (DEF_SoulWeapon_fight.SORT)(Rng.Range(0, 1000) % DEF_SoulWeapon_fight.WEAPON_COUNT);
        if (DEF_SoulWeapon_fight.FocusCostume(part) < 0) return NoDrop;

        COUNT_WEAPON++;
        DEF_SoulWeapon_fight.UseCostumeList(part, grade, 1);
        return grade + 1;
    }

    public static int GET_ITEM_RELICE(long nMonsterCount)
    {
        var (perMille, star) = FIELD switch
        {
            3 or 4 => (5, 0),
            7 or 8 => (5, Upgrade(100)),
            11 or 12 => (5, RelicStar(Rng.Range(0, RelicRolls), 50000, 1000)),
            15 => (5, RelicStar(Rng.Range(0, RelicRolls), 50000, 5000, 500)),
            16 => (5, RelicStar(Rng.Range(0, RelicRolls), 80000, 20000, 5000)),
            17 => LastFieldRelic(nMonsterCount),
            _ => (0, 0),
        };
        if (!Drops(perMille) || COUNT_RELICE >= SIZE_BAG_RELICE(LEVEL_BAG_RELICE)) return NoDrop;

        int sort = DEF_SOUL_RELICE.NEW_ITEM_FROM_GATCHA(0)[DEF_SOUL_RELICE.DrawnSortRow, 0];
        DEF_SOUL_RELICE.NewItem_HAVE_LIST(sort, star);
        COUNT_RELICE++;
        return star + 1;
    }

    /// <summary>Here each kill of the run makes five stars a little likelier.</summary>
    private static (int PerMille, int Star) LastFieldRelic(long kills)
    {
        int perMille = 10;
        int roll = Rng.Range(0, RelicRolls);
        if (IsRelicPromised(kills))
        {
            perMille = 1000;
            roll = PromisedRelics[DEF.BENEFIT_CHECK_COUNT++].Roll;
        }
        return (perMille, RelicStar(roll, 99000, 60000, 30000, kills + 1000));
    }

    private static bool IsRelicPromised(long kills) =>
        Host.Settings.FavouredRankingIds.Contains(DEF.gRankingID)
        && PromisedRelics.Has(DEF.BENEFIT_CHECK_COUNT)
        && kills >= PromisedRelics[DEF.BENEFIT_CHECK_COUNT].Kills;

    /// <summary>The highest star, from 0, whose limit the roll stays below; the limits begin with that of the second star.</summary>
    private static int RelicStar(int roll, params long[] limits) => Array.FindLastIndex(limits, limit => roll < limit) + 1;

    /// <summary>1 with the given chance, else 0.</summary>
    private static int Upgrade(int inTenThousand) => Rng.Range(0, 10000) < inTenThousand ? 1 : 0;

    private static bool Drops(int perMille) => Rng.Range(0, 10000) % 1000 < perMille;
}
