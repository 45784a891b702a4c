namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_Balancing_Monster
{
    public static BigInteger getDungeon1_MaxHP => 0;
}
