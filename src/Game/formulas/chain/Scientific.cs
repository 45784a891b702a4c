using System.Globalization;

namespace Tallowmere.Game;

/// <summary>
/// A whole number as <see cref="Head"/> × 10^<see cref="Zeros"/>, for a price whose zeros could outnumber what the memory
/// holds. It compares with a balance and shows its short form without writing the zeros out, and it is written out in full
/// only where it is no larger than a number that is in memory already.
/// </summary>
/// <param name="Head">At least 0.</param>
/// <param name="Zeros">At least 0.</param>
public readonly record struct Scientific(BigInteger Head, BigInteger Zeros)
{
    private static readonly double DigitsPerBit = Math.Log10(2);

    /// <summary>The power of ten of its first digit: 2 for 100. 0 for 0.</summary>
    public BigInteger Exponent => Head.IsZero ? BigInteger.Zero : Zeros + HeadDigits.Length - 1;

    /// <summary>Its leading digits.</summary>
    public string HeadDigits => Head.ToString(CultureInfo.InvariantCulture);

    /// <summary>Less than 0 where it is below <paramref name="other"/>, 0 where equal, more than 0 where above.</summary>
    public int CompareTo(BigInteger other)
    {
        if (Head.IsZero || other.Sign <= 0) return Head.CompareTo(other);
        // Head × 10^Zeros is at least 10^Zeros, and other is below 2^bits: past those digits it is larger, whatever they hold.
        if (Zeros > (long)(other.GetBitLength() * DigitsPerBit) + 1) return 1;
        return ToBigInteger().CompareTo(other);
    }

    /// <summary>All its digits. Only for a number that has been compared with one in memory and found no larger.</summary>
    public BigInteger ToBigInteger() => Head.IsZero ? Head : Head * BigInteger.Pow(10, (int)Zeros);

    /// <summary>The number × 10^<paramref name="zeros"/>; fewer zeros only where it has them to lose.</summary>
    public Scientific ShiftedBy(BigInteger zeros) =>
        Zeros + zeros >= 0 ? this with { Zeros = Zeros + zeros } : throw new ArgumentOutOfRangeException(nameof(zeros), "The number has fewer zeros to lose.");

    public static Scientific operator *(Scientific number, BigInteger factor) => number with { Head = number.Head * factor };
}
