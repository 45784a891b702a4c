namespace Tallowmere.Game;

// TODO(rules): stands in until the class is built.
public partial class pop_stone_upgrade
{
    public static int MAX_PURE_SUPERCRT = 42000;
    public static int SUPER_UP_VALUE(DEF.SoulStone sort) => 0;
}
