namespace Tallowmere.Game;

// Father emblems are bought with honor emblems, each a fifth dearer than the last.
public static partial class DEF_Balancing_Emble_Father
{
    public static readonly Scientific START_EMBLE_FIX = new(1, 30);

    /// <summary>
    /// The price of the first father emblem. Each reset of the price makes it a hundred times higher, and no rule caps the
    /// resets, so the price is held by its zeros rather than by its digits.
    /// </summary>
    public static Scientific START_EMBLE => START_EMBLE_FIX.ShiftedBy(2 * (BigInteger)DEF.gFatherEmblemResettime);

    /// <summary>
    /// The price of <paramref name="count"/> father emblems, after skipping the next <paramref name="firstStep"/>. Each one
    /// is the first one's price × t / 100, and that price ends in at least thirty zeros, so the division is exact and the
    /// sum is the sum of the t's followed by the zeros that are left.
    /// </summary>
    public static Scientific EXCHANGE_EMBLEM(int firstStep, int count)
    {
        BigInteger percents = 0;
        for (int bought = 0; bought < count; bought++) percents += ExchangePercent((long)DEF.gFatherExchangeCount + firstStep + bought);
        return START_EMBLE.ShiftedBy(-2) * percents;
    }

    /// <summary>Whether the price may be reset once more: the count of resets ends with its type, which play never reaches at 100,000 knight souls a reset.</summary>
    public static bool CanResetExchangeCount => DEF.gFatherEmblemResettime < long.MaxValue;

    /// <summary>1.2 to the power of the step, times 100, in single precision; a step past what an int counts does not wrap.</summary>
    private static long ExchangePercent(long step) => long.CreateSaturating(MathF.Pow(1.2f, step) * 100f);
}
