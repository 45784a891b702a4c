/*
 * Supplies the stats of the soul dungeon's monsters from a table that is filled once, when the
 * type is initialised, and read through one accessor per stat. Thirty rows are written out, and
 * MonsterStat grows the rest from the last of them. FirstMonsters must stay above MONSTER: static
 * fields are initialised in textual order, and the filling reads it.
 */
namespace Tallowmere.Game;

// The monsters of the soul dungeon: ten for each of its six difficulties.
public static partial class DEF_Balancing_SoulMode
{
    /// <summary>
    /// Monsters are indexed from 0 to 59; the accessors that read the table throw outside that
    /// range.
    /// </summary>
    public const int MONSTER_MAX = 60;
    /// <summary>
    /// GetNeedBaseCount gives these three out at difficulties 3, 4 and 5, which count from 0 and so
    /// lie one below the numbers in the names.
    /// </summary>
    public const int PIECE_GRADE4_MULTI = 20;
    public const int PIECE_GRADE5_MULTI = 50;
    public const int PIECE_GRADE6_MULTI = 100;

    /// <summary>
    /// HP must stay the last member of Stat, or the table loses the columns behind it.
    /// </summary>
    private const int StatCount = (int)Stat.HP + 1;
    private const float MonsterGrowth = 1.3f;

    /// <summary>The first thirty, by <see cref="Stat"/>. The others grow from the last of them.</summary>
    private static readonly long[][] FirstMonsters =
    [
        [3000, 30, 50, 300],
        [10800, 108, 60, 1080],
        [13500, 135, 72, 1404],
        [16875, 169, 86, 1825],
        [21094, 211, 104, 2373],
        [26367, 264, 124, 3085],
        [32959, 330, 149, 4010],
        [41199, 412, 179, 5213],
        [51498, 515, 215, 6777],
        [64373, 644, 258, 8810],
        [80466, 805, 310, 11453],
        [100583, 1006, 372, 14889],
        [125729, 1257, 446, 19355],
        [157161, 1572, 535, 25162],
        [196451, 1965, 642, 32711],
        [245564, 2456, 770, 42524],
        [306954, 3070, 924, 55281],
        [383693, 3837, 1109, 71865],
        [479616, 4796, 1331, 93424],
        [599520, 5995, 1597, 121452],
        [749401, 7494, 1917, 157887],
        [936751, 9368, 2300, 205254],
        [1170938, 11709, 2760, 266830],
        [1463673, 14637, 3312, 346879],
        [1829591, 18296, 3975, 450942],
        [2286989, 22870, 4770, 586225],
        [2858736, 28587, 5724, 762092],
        [3573420, 35734, 6869, 990720],
        [4466775, 44668, 8242, 1287936],
        [5583469, 55835, 9891, 1674317],
    ];

    /// <summary>By monster and <see cref="Stat"/>.</summary>
    public static readonly BigInteger[,] MONSTER = TableLookup.Grid<BigInteger>(MONSTER_MAX, StatCount, (n, stat) => MonsterStat(n, stat));

    public static BigInteger nowMonsterATT(int n) => MONSTER[n, (int)Stat.ATT];

    public static BigInteger nowMonsterCRT(int n) => MONSTER[n, (int)Stat.CRT];

    public static BigInteger nowMonsterDEF(int n) => MONSTER[n, (int)Stat.DEF];

    public static BigInteger nowMonsterHP(int n) => MONSTER[n, (int)Stat.HP];

    /// <summary>
    /// Follows a formula instead of the table: 10 for the first monster, 128 for the last.
    /// </summary>
    public static long nowMonsterCRTRate(int n) => 2L * n + 10;

    /// <summary>A tenth of the soul pieces that a run at this difficulty costs.</summary>
    public static int GetNeedBaseCount(int n) => n switch
    {
        3 => PIECE_GRADE4_MULTI,
        4 => PIECE_GRADE5_MULTI,
        5 => PIECE_GRADE6_MULTI,
        _ => 1,
    };

    private static long MonsterStat(int n, int stat)
    {
        if (n < FirstMonsters.Length) return FirstMonsters[n][stat];
        // Monster 30 is one step past the last row, so its ATT is 1.3 × 5583469, cut to 7258509.
        // Narrowing the power to float affects the low digits of large values.
        float growth = (float)Math.Pow(MonsterGrowth, n - (FirstMonsters.Length - 1));
        // Monster 59 has an ATT of about 14.6 billion, which an int could not hold.
        return (long)((double)growth * FirstMonsters[^1][stat]);
    }
}
