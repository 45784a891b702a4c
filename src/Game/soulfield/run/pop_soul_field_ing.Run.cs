namespace Tallowmere.Game;

// The live run. It outlives every screen and scene, and is never saved.
public partial class pop_soul_field_ing
{
    private const int DropGrades = 6;

    public static readonly int[] GetRing = new int[DropGrades];
    public static readonly int[] GetWeapon = new int[DropGrades];
    public static readonly int[] GetRelice = new int[DropGrades];
}
