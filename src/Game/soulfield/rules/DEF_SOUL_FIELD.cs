/*
 * Looks up a monster's strength and a field's opening price by field index, 0 to 17, in one table.
 * Each lookup first asks Exists, and an index outside the table, below or above, gets a fixed
 * fallback instead of an exception.
 */
namespace Tallowmere.Game;

/// <summary>The monsters and prices of the eighteen soul fields.</summary>
public static partial class DEF_SOUL_FIELD
{
    /// <summary>
    /// Must equal the number of rows in Fields, since Exists guards the table with it.
    /// </summary>
    public const int FieldCount = 18;

    // The attack is a decimal because the last fields outgrow 64 bits.
    private static readonly (long Health, decimal Attack, int KnightSoul)[] Fields =
    [
        (100_000, 20_000, 0),
        (300_000, 100_000, 0),
        (800_000, 200_000, 0),
        (5_000_000, 1_000_000, 20_000),
        (50_000_000, 5_000_000, 50_000),
        (150_000_000, 50_000_000, 100_000),
        (800_000_000, 600_000_000, 200_000),
        (4_000_000_000, 7_000_000_000, 300_000),
        (40_000_000_000, 80_000_000_000, 400_000),
        (120_000_000_000, 900_000_000_000, 500_000),
        (600_000_000_000, 10_000_000_000_000, 600_000),
        (300_000_000_000, 110_000_000_000_000, 700_000),
        (3_000_000_000_000, 1_500_000_000_000_000, 800_000),
        (9_000_000_000_000, 30_000_000_000_000_000, 900_000),
        (27_000_000_000_000, 500_000_000_000_000_000, 1_000_000),
        (150_000_000_000_000, 10_000_000_000_000_000_000m, 1_100_000),
        (1_500_000_000_000_000, 200_000_000_000_000_000_000m, 1_200_000),
        (3_000_000_000_000_000, 5_000_000_000_000_000_000_000m, 1_300_000),
    ];

    // Beyond the fields stands a monster that nobody beats, behind a price that nobody pays.
    public static BigInteger MONSTER_HP(int nFIELD) => Exists(nFIELD) ? Fields[nFIELD].Health : 3 * BigInteger.Pow(10, 49);

    /// <summary>
    /// The fallback, 10^22, is twice the last field's attack.
    /// </summary>
    public static BigInteger MONSTER_ATT(int nFIELD) => Exists(nFIELD) ? (BigInteger)Fields[nFIELD].Attack : BigInteger.Pow(10, 22);

    /// <summary>
    /// Half the attack: 10,000 for field 0. The fallback is set apart, at three times the fallback
    /// attack.
    /// </summary>
    public static BigInteger MONSTER_CRT(int nFIELD) => Exists(nFIELD) ? MONSTER_ATT(nFIELD) / 2 : 3 * BigInteger.Pow(10, 22);

    public static int NEED_TO_OPEN_KIGHT_SOUL(int nFIELD) => Exists(nFIELD) ? Fields[nFIELD].KnightSoul : 999_999_999;

    /// <summary>
    /// Also false for -1, the value of FIELD when there is no run.
    /// </summary>
    private static bool Exists(int index) => index is >= 0 and < FieldCount;
}
