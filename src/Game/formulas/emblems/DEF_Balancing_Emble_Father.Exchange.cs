namespace Tallowmere.Game;

// Father emblems are bought with honor emblems, each a fifth dearer than the last.
public static partial class DEF_Balancing_Emble_Father
{
    public static readonly BigInteger START_EMBLE_FIX = Steps.Power(10, 30);

    /// <summary>The price of the first father emblem. Each reset of the price makes it a hundred times higher.</summary>
    public static BigInteger START_EMBLE => START_EMBLE_FIX * Steps.Power(100, DEF.gFatherEmblemResettime);

    /// <summary>The price of <paramref name="count"/> father emblems, after skipping the next <paramref name="firstStep"/>.</summary>
    public static BigInteger EXCHANGE_EMBLEM(int firstStep, int count)
    {
        var start = START_EMBLE;
        BigInteger total = 0;
        for (int bought = 0; bought < count; bought++) total += start.Scale(ExchangePercent(DEF.gFatherExchangeCount + firstStep + bought));
        return total;
    }

    private static long ExchangePercent(int step) => long.CreateSaturating(MathF.Pow(1.2f, step) * 100f);
}
