namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_Balancing_Jewel
{
    public static int MakeJewel() => 0;
    public static BigInteger getFromMonster(int n) => 0;
    public static BigInteger getJewelBagMax(int level) => 0;
}
