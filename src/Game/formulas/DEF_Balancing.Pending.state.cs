namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_Balancing
{
    public static void AllDataRefresh() { }
}
