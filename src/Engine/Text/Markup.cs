using System.Globalization;
using System.Text;

namespace Tallowmere.Engine;

/// <summary>Colour marks in a text: "[ffd800]" or "[ffd80080]" begins a colour and "[-]" ends it. Other brackets are text.</summary>
public static class Markup
{
    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text) => string.Concat(Read(text).Select(letter => letter.Character.ToString()));

    /// <summary>Each character with its colour; null where no mark applies.</summary>
    public static List<(Rune Character, SKColor? Color)> Read(string text)
    {
        List<(Rune, SKColor?)> letters = [];
        Stack<SKColor> colors = [];
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            int length;
            if (rest.StartsWith("[-]"))
            {
                colors.TryPop(out _);
                length = 3;
            }
            else if (TryReadColor(rest, out var color, out length))
            {
                colors.Push(color);
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var character, out length);
                letters.Add((character, colors.TryPeek(out var top) ? top : null));
            }
            rest = rest[length..];
        }
        return letters;
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out SKColor color, out int length)
    {
        color = default;
        length = text[0] == '[' ? text.IndexOf(']') + 1 : 0;
        if (length is not (8 or 10) || !uint.TryParse(text[1..(length - 1)], NumberStyles.AllowHexSpecifier, null, out uint value)) return false;
        color = length == 8 ? new SKColor(0xff000000 | value) : new SKColor(uint.RotateRight(value, 8));
        return true;
    }
}
