namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_Balancing_Weapon
{
    public static void SetSwordCriticalValue(int nLevel) { }
}
