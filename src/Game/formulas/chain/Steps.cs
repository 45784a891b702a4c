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

    /// <summary>The product of <paramref name="times"/> equal factors; 1 when there are none.</summary>
    public static BigInteger Power(int factor, long times) => BigInteger.Pow(factor, (int)Math.Max(times, 0));

    public static BigInteger Big(string digits) => BigInteger.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
}
