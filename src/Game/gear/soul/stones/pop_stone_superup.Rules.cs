namespace Tallowmere.Game;

// The price of one super level of a soul necklace.
public partial class pop_stone_superup
{
    public const int NEED_CASH = 50000;
    public const int NEED_SCROLL = 2;
}
