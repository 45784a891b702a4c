namespace Tallowmere.Game;

/// <summary>
/// A saved balance or count moved by an amount. A gain stops at the top of the number's type, where a bound that is open
/// above ends, instead of wrapping round to a negative value that the record would refuse. Whoever spends checks first.
/// </summary>
public static class Saturating
{
    public static long Add(long balance, long amount) => long.CreateSaturating((Int128)balance + amount);

    public static int Add(int balance, long amount) => int.CreateSaturating((Int128)balance + amount);
}
