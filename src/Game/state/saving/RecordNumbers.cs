using System.Buffers;
using System.Globalization;
using System.Text;

namespace Tallowmere.Game;

/// <summary>Numbers as the saved records write them: invariant digits, appended in place.</summary>
internal static class RecordNumbers
{
    /// <summary>Enough for every number but the largest big integers, which borrow a longer buffer.</summary>
    private const int StackDigits = 256;

    /// <summary>
    /// Appends the digits with no string in between. The number formats itself straight into a buffer: an interpolated
    /// append would first ask whether it is formattable, which code that is not yet optimised answers by boxing it.
    /// </summary>
    public static StringBuilder AppendNumber<T>(this StringBuilder text, T value) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[StackDigits];
        if (value.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture)) return text.Append(digits[..length]);
        for (int size = StackDigits * 4; ; size *= 2)
        {
            char[] longer = ArrayPool<char>.Shared.Rent(size);
            try
            {
                if (value.TryFormat(longer, out length, default, CultureInfo.InvariantCulture)) return text.Append(longer, 0, length);
            }
            finally
            {
                ArrayPool<char>.Shared.Return(longer);
            }
        }
    }
}
