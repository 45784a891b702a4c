/*
 * Returns a value unchanged until the costume at the given index is owned, and scaled by a fixed
 * percentage from then on; the public methods differ only in the constant they hand to the shared
 * Increase.
 */
namespace Tallowmere.Game;

/// <summary>The whole-body event costume: owning it multiplies five numbers, whether it is worn or not.</summary>
public static class DEF_COSTUME_NEW
{
    // Percentages of the plain value.
    public const int ABILITY_ATTACK = 2000;
    public const int ABILITY_CRITICAL = 2000;
    public const int ABILITY_SHOP = 2000;
    public const int ABILITY_MONGOLD = 2000;
    public const int ABILITY_MONJEWEL = 2000;
    public const int ABILITY_DUNGEON_ATTACK = 10;

    public static BigInteger Increase_Attack(int nIndex, BigInteger nValue) => Increase(nIndex, nValue, ABILITY_ATTACK);

    public static BigInteger Increase_Critical(int nIndex, BigInteger nValue) => Increase(nIndex, nValue, ABILITY_CRITICAL);

    public static BigInteger Increase_Shop(int nIndex, BigInteger nValue) => Increase(nIndex, nValue, ABILITY_SHOP);

    public static BigInteger Increase_MonGold(int nIndex, BigInteger nValue) => Increase(nIndex, nValue, ABILITY_MONGOLD);

    public static BigInteger Increase_MonJewel(int nIndex, BigInteger nValue) => Increase(nIndex, nValue, ABILITY_MONJEWEL);

    /// <summary>
    /// An entry below 1 counts as not owned. At 2000 percent an owned costume turns 50 into 1000.
    /// The index is used as it comes, so it must be valid for gNewCostumeOpen.
    /// </summary>
    private static BigInteger Increase(int costume, BigInteger value, int percent) =>
        DEF.gNewCostumeOpen[costume] >= 1 ? value.Scale(percent) : value;
}
