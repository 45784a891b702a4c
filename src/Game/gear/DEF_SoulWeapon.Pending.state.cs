namespace Tallowmere.Game;

// TODO(rules): stands in until the class is built.
public static partial class DEF_SoulWeapon
{
    public static int GetWeaponSort(int code) => 0;
}
