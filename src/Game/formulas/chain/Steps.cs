namespace Tallowmere.Game;

/// <summary>
/// The arithmetic that all bonus chains share. Every step multiplies first and truncates on its own,
/// so steps may be neither merged nor reordered: the last digits of a player's numbers would change.
/// </summary>
internal static class Steps
{
    private const double MaxDiscount = 90;

    /// <summary>The value at <paramref name="percent"/> % of itself.</summary>
    public static BigInteger Scale(this BigInteger value, long percent) => percent == 100 ? value : value * percent / 100;

    /// <summary>Scales by each percentage in turn.</summary>
    public static BigInteger Scale(this BigInteger value, IEnumerable<long> percents)
    {
        foreach (long percent in percents) value = value.Scale(percent);
        return value;
    }

    /// <summary>Scales by two percentages with a single truncation.</summary>
    public static BigInteger ScalePair(this BigInteger value, long first, long second) => value * first * second / 10_000;

    /// <summary>The value plus <paramref name="percent"/> % of itself.</summary>
    public static BigInteger Raise(this BigInteger value, BigInteger percent) => percent.IsZero ? value : value * (percent + 100) / 100;

    /// <summary>Like <see cref="Raise"/>, but a bonus below zero is ignored.</summary>
    public static BigInteger RaiseIfPositive(this BigInteger value, BigInteger percent) => percent.Sign > 0 ? value.Raise(percent) : value;

    /// <summary>Accessories count in tenths: 10 doubles the value.</summary>
    public static BigInteger RaiseByTenths(this BigInteger value, BigInteger tenths) => value * (tenths + 10) / 10;

    /// <summary>Takes a fraction off a price, 90 % at most.</summary>
    public static BigInteger Discount(this BigInteger price, double fraction) =>
        price.Scale((long)(100 - Math.Min(fraction * 100, MaxDiscount)));

    /// <summary>A bonus fraction as a percentage to scale by. The truncation is part of the balance: 0.13 gives 112.</summary>
    public static long Factor(double fraction) => (long)((fraction + 1) * 100);

    /// <summary>
    /// <paramref name="value"/> (at least 0) scaled by <paramref name="percent"/> % <paramref name="times"/> times over,
    /// each time truncated, as a loop of <see cref="Scale(BigInteger, long)"/> gives it, digit for digit. A value of
    /// H × 100^k + L comes to H × percent^k, exactly, plus what k steps make of L alone: so a long run of steps costs a
    /// few products of large numbers instead of one pass over all the digits for every step.
    /// </summary>
    public static BigInteger ScaleRepeatedly(this BigInteger value, int percent, long times)
    {
        if (times <= StepsByHand)
        {
            for (long step = 0; step < times; step++) value = value.Scale(percent);
            return value;
        }
        long half = times / 2;
        return value.ScaleAtOnce(percent, half).ScaleAtOnce(percent, times - half);
    }

    private const int StepsByHand = 64;

    /// <summary>One half of <see cref="ScaleRepeatedly"/>: the high digits scale in one product, the low ones step on.</summary>
    private static BigInteger ScaleAtOnce(this BigInteger value, int percent, long times)
    {
        // A value below 100^k has no high digits: 100 > 2^6.64.
        if (times <= StepsByHand || value.GetBitLength() <= times * 6.64) return value.ScaleRepeatedly(percent, times);
        var high = BigInteger.DivRem(value, BigInteger.Pow(100, (int)times), out var low);
        var scaled = low.ScaleRepeatedly(percent, times);
        return high * BigInteger.Pow(percent, (int)times) + scaled;
    }

    /// <summary>The product of <paramref name="times"/> equal factors; 1 when there are none.</summary>
    public static BigInteger Power(int factor, long times) => BigInteger.Pow(factor, (int)Math.Max(times, 0));

    public static BigInteger Big(string digits) => BigInteger.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
}
