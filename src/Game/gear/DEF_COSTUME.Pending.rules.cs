namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_COSTUME
{
    public static bool CHECK_SET(SORT sort, int index) => false;
}
