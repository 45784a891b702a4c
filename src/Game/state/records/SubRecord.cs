using System.Globalization;
using System.Text;

namespace Tallowmere.Game;

/// <summary>Integers packed into one token of the saved record, each closed by "@".</summary>
public readonly struct SubRecord(string text)
{
    /// <summary>What closes each value.</summary>
    public const char Separator = '@';

    private const char Terminator = Separator;

    private readonly string[] pieces = text.Split(Terminator);

    /// <exception cref="FormatException">The value is absent or not a 32-bit integer.</exception>
    public int this[int position] =>
        position < pieces.Length && int.TryParse(pieces[position], CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"Value {position} of a packed item is not a number.");

    public static string Join(params ReadOnlySpan<int> values) => Append(new StringBuilder(values.Length * 4), values).ToString();

    /// <summary>Appends what <see cref="Join"/> makes of the values.</summary>
    public static StringBuilder Append(StringBuilder packed, params ReadOnlySpan<int> values)
    {
        foreach (int value in values) packed.AppendNumber(value).Append(Terminator);
        return packed;
    }

    /// <summary>A value that may be absent or empty.</summary>
    public int OrZero(int position) => position < pieces.Length && pieces[position].Length > 0 ? this[position] : 0;
}
