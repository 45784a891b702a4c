using System.Text;

namespace Tallowmere.Platform;

/// <summary>
/// Reads the entries of a table whose file failed its hash, byte by byte. The writer's form is fixed,
/// <c>{"name":"text","name":"text"}</c> with no spaces, and a text never holds a bare quote, so each of the form's
/// marks is found by the bytes around it: a wrong byte costs the one text it falls in, and the entries around it read,
/// even where the wrong byte is one of the form's own quotes, colons or commas. Every entry is given, in the file's
/// order, a name met twice among them, for a reader that tells a text by what it holds rather than by its name.
/// </summary>
internal static class DamagedTable
{
    /// <summary>Far longer than any name of ours: a name that runs on past it was no name.</summary>
    private const int LongestName = 128;

    /// <summary>
    /// The entries as far as the text reaches; the last one that a cut ends inside holds its text as far as it goes.
    /// A <paramref name="headless"/> body begins past the table's lost start, inside a name or a text: a name's end
    /// begins the first entry, and a text's end is an entry of its own, with no name.
    /// </summary>
    public static List<TableEntry> Read(ReadOnlySpan<byte> body, bool headless = false)
    {
        List<TableEntry> entries = [];
        // Past the opening brace and the first name's quote, whatever they have become.
        int name = 2;
        if (headless)
        {
            int boundary = Boundary(body, 0), separator = Separator(body, 0);
            // Where the two marks are found at one place, the one that more of its bytes match.
            bool named = separator >= 0 && (boundary < 0 || separator < boundary
                || (separator == boundary && Matching(body, separator, "\":\""u8) > Matching(body, separator, "\",\""u8)));
            if (named && LooksLikeName(body[..separator], damageLeft: 0) && body[..separator].IndexOf((byte)'+') < 0)
            {
                name = 0;
            }
            else
            {
                bool cut = false;
                int end = boundary >= 0 ? boundary : Ending(body, 0, out cut);
                entries.Add(new TableEntry(null, Decode(cut ? Whole(body[..end]) : body[..end]), cut));
                if (boundary < 0) return entries;
                name = boundary + 3;
            }
        }
        while (name < body.Length)
        {
            int separator = Separator(body, name, out int marks);
            if (separator < 0) break;
            // A text never begins with a bare quote: one there is the mark's, moved by a byte made inside it.
            int start = separator + marks;
            if (start < body.Length && body[start] == '"') start++;
            int end = Boundary(body, start);
            bool last = end < 0, cut = false;
            if (last) end = Ending(body, start, out cut);
            entries.Add(new TableEntry(Decode(body[name..separator]), Decode(cut ? Whole(body[start..end]) : body[start..end]), cut));
            if (last) break;
            name = end + 3;
        }
        return entries;
    }

    /// <summary>How many of the three bytes at <paramref name="at"/> are the mark's.</summary>
    private static int Matching(ReadOnlySpan<byte> body, int at, ReadOnlySpan<byte> mark)
    {
        int same = 0;
        for (int i = 0; i < mark.Length; i++)
            if (at + i < body.Length && body[at + i] == mark[i]) same++;
        return same;
    }

    /// <summary>
    /// Where the <c>":"</c> after a name that starts at <paramref name="name"/> stands, two of its three bytes at least,
    /// or where a byte of it was lost, the two left (<c>""</c>, <c>":</c> before a text's first byte, or <c>:"</c>);
    /// -1 when none follows within a name's length. <paramref name="length"/> is how many bytes it holds, so that the
    /// text begins after them.
    /// </summary>
    private static int Separator(ReadOnlySpan<byte> body, int name, out int length)
    {
        int last = Math.Min(body.Length - 2, name + LongestName);
        for (int at = name; at < last; at++)
        {
            length = 3;
            if (Matching(body, at, "\":\""u8) >= 2) return at;
        }
        // A name holds no quote or colon, so the first two of the mark's bytes after it are what a lost byte left of it.
        length = 2;
        for (int at = name; at + 2 < body.Length && at < name + LongestName; at++)
            if (body[at..(at + 2)] is var two && (two.SequenceEqual("\"\""u8) || two.SequenceEqual(":\""u8) || (two.SequenceEqual("\":"u8) && body[at + 2] != '"')))
                return at;
        return -1;
    }

    private static int Separator(ReadOnlySpan<byte> body, int name) => Separator(body, name, out _);

    /// <summary>
    /// Where the <c>","</c> that closes a text starting at <paramref name="start"/> stands: two of its three bytes at
    /// least, and a name after it that closes as a name does. -1 when the text runs to the end of the file.
    /// </summary>
    private static int Boundary(ReadOnlySpan<byte> body, int start)
    {
        for (int at = start; at + 2 < body.Length; at++)
        {
            // Quick: a boundary holds a quote in one of its two quote places.
            if (body[at] != '"' && body[at + 2] != '"') continue;
            int same = Matching(body, at, "\",\""u8);
            if (same < 2) continue;
            int separator = Separator(body, at + 3);
            if (separator >= 0 && LooksLikeName(body[(at + 3)..separator], damageLeft: same == 3 ? 1 : 0)) return at;
            // A file cut inside the next name.
            if (separator < 0 && same == 3 && body.Length - (at + 3) < LongestName && (body.Length == at + 3 || LooksLikeName(body[(at + 3)..], damageLeft: 0))) return at;
        }
        return -1;
    }

    /// <summary>A name of ours is plain ASCII with no quote or backslash; a name may hold a byte that was damaged only where the marks around it were not.</summary>
    private static bool LooksLikeName(ReadOnlySpan<byte> name, int damageLeft)
    {
        if (name.Length == 0) return false;
        foreach (byte letter in name)
            if ((letter is < 0x20 or > 0x7E or (byte)'"' or (byte)'\\') && damageLeft-- == 0) return false;
        return true;
    }

    /// <summary>Where the last text ends: before its closing <c>"}</c>, one of whose two bytes may be wrong, or at the end of a file cut short.</summary>
    private static int Ending(ReadOnlySpan<byte> body, int start, out bool cut)
    {
        var text = body[start..];
        int closing = text.Length switch
        {
            > 0 when text[^1] == '}' => 2,
            > 0 when IsQuote(text, text.Length - 1) => 1,
            > 1 when IsQuote(text, text.Length - 2) => 2,
            _ => 0,
        };
        cut = closing == 0;
        return Math.Max(start, body.Length - closing);
    }

    /// <summary>A text that a cut ends, as far as its last whole character: an escape or a letter of several bytes that the cut falls in is dropped.</summary>
    private static ReadOnlySpan<byte> Whole(ReadOnlySpan<byte> text)
    {
        // An escape is at most a backslash and five more bytes; one that the cut leaves short goes.
        for (int back = 1; back <= Math.Min(6, text.Length); back++)
        {
            int at = text.Length - back;
            if (text[at] != '\\' || Backslashes(text, at) % 2 == 0) continue;
            if (at + 1 == text.Length || (text[at + 1] == 'u' && text.Length - at < 6)) return Whole(text[..at]);
            break;
        }
        // A letter of several bytes: its lead byte says how many follow it.
        for (int back = 1; back <= Math.Min(3, text.Length); back++)
        {
            byte lead = text[^back];
            if ((lead & 0xC0) == 0x80) continue;
            int length = lead >= 0xF0 ? 4 : lead >= 0xE0 ? 3 : lead >= 0xC0 ? 2 : 1;
            return length > back ? text[..^back] : text;
        }
        return text;
    }

    /// <summary>Whether the byte at <paramref name="at"/> is a quote that no backslash escapes.</summary>
    private static bool IsQuote(ReadOnlySpan<byte> text, int at) => text[at] == '"' && (at == 0 || Backslashes(text, at - 1) % 2 == 0);

    /// <summary>How many backslashes end at <paramref name="at"/>, it among them.</summary>
    private static int Backslashes(ReadOnlySpan<byte> text, int at)
    {
        int count = 0;
        while (at >= 0 && text[at--] == '\\') count++;
        return count;
    }

    /// <summary>
    /// A text as the writer escaped it: the escapes that it writes are undone, and anything else stands as it is, a byte
    /// that is no character as the replacement character, so that what was damaged stays damaged and no more.
    /// </summary>
    private static string Decode(ReadOnlySpan<byte> text)
    {
        var decoded = new StringBuilder(text.Length);
        int run = 0;
        for (int at = 0; at < text.Length; at++)
        {
            if (text[at] != '\\' || at + 1 >= text.Length || Escaped(text[(at + 1)..]) is not { } escape) continue;
            decoded.Append(Encoding.UTF8.GetString(text[run..at]));
            decoded.Append(escape.Letter);
            at += escape.Length;
            run = at + 1;
        }
        return decoded.Append(Encoding.UTF8.GetString(text[run..])).ToString();
    }

    /// <summary>The letter of an escape whose backslash has been passed, and how many bytes follow the backslash; null for none that the writer makes.</summary>
    private static (char Letter, int Length)? Escaped(ReadOnlySpan<byte> rest) => rest[0] switch
    {
        (byte)'"' => ('"', 1),
        (byte)'\\' => ('\\', 1),
        (byte)'/' => ('/', 1),
        (byte)'b' => ('\b', 1),
        (byte)'f' => ('\f', 1),
        (byte)'n' => ('\n', 1),
        (byte)'r' => ('\r', 1),
        (byte)'t' => ('\t', 1),
        (byte)'u' when rest.Length >= 5 && Hex(rest[1..5]) is { } unit => ((char)unit, 5),
        _ => null,
    };

    private static int? Hex(ReadOnlySpan<byte> digits)
    {
        int value = 0;
        foreach (byte digit in digits)
        {
            int nibble = digit switch
            {
                >= (byte)'0' and <= (byte)'9' => digit - '0',
                >= (byte)'a' and <= (byte)'f' => digit - 'a' + 10,
                >= (byte)'A' and <= (byte)'F' => digit - 'A' + 10,
                _ => -1,
            };
            if (nibble < 0) return null;
            value = value * 16 + nibble;
        }
        return value;
    }
}

/// <summary>An entry of a table that failed its hash, as far as it reads.</summary>
/// <param name="Name">Its name as the file holds it, or null for the text that a lost start of the table ended inside.</param>
/// <param name="Cut">Whether the file ends inside the text, so that the text is known to be cut short wherever it ends.</param>
public readonly record struct TableEntry(string? Name, string Text, bool Cut);
