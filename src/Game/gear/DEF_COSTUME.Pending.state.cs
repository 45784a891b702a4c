/*
 * Level reads give fixed values and LevelElseSet stores nothing, so the costume doublings of
 * DEF_Accesory, which need LevelElse at 0 or above, never apply.
 */
namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_COSTUME
{
    public enum SORT { ARMOR, HELMET, SHIRT, PANTS, SOCK, MANAGER_WAND, WING, MANAGER_DRESS, MANAGER_TIARA, MANAGER_GLOVE, MANAGER_SHOES, MANAGER_CAPE }
    public static int GET_WING_LEVEL(int wing) => 0;
    public static int LevelElse(SORT sort, int index) => -1;
    public static void LevelElseSet(SORT sort, int index, long value) { }
}
