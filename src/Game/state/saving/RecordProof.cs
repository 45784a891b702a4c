using System.Globalization;
using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// What a record's writer keeps beside it, so that a reader of a damaged file can tell which of its tokens are as they
/// were written, and where they stood: a check value for each block of <see cref="BlockTokens"/> tokens of the text
/// (each token with its closing "+"), which binds the block's place and its characters, so that a block found anywhere
/// in a damaged text is known for that block or for none; and the record's shape, the number of its tokens and where
/// each list's count stands with the count, under a check of its own. The checks only find damage: the store's keyed
/// hash is what stands against an edit. Written as
/// <c>tokens;at=count,at=count;shape check;block checks;entry check</c>, each check sixteen hex digits, the last
/// over all before it.
/// </summary>
internal sealed class RecordProof
{
    public const int BlockTokens = 64;

    private const int CheckDigits = 16;

    /// <summary>How many characters made or lost among the checks they are still looked for past.</summary>
    private const int MostMoved = 2;

    /// <summary>An odd multiplier, for the running sum of a text's characters that each check is made of.</summary>
    internal const ulong Multiplier = 0x100000001B3;

    private RecordProof(RecordShape shape, ulong[][] blocks, bool intact) => (Shape, Blocks, Intact) = (shape, blocks, intact);

    /// <summary>Whether the whole entry is as it was written, by a check of its own: where it is not, a block check that reads may still find its block.</summary>
    public bool Intact { get; }

    public RecordShape Shape { get; }

    /// <summary>
    /// Each block's check as the entry holds it, or where the checks' digits are a character or two more or fewer than
    /// they should be, each check that the digits around its place hold: one that a fault made matches no block.
    /// </summary>
    public ulong[][] Blocks { get; }

    /// <summary>The tokens of the block: those from its first, <see cref="BlockTokens"/> of them or up to the record's end.</summary>
    public int TokensOf(int block) => Math.Min(BlockTokens, Shape.Tokens - block * BlockTokens);

    /// <summary>How many blocks a record of <paramref name="tokens"/> tokens holds.</summary>
    public static int BlocksOf(int tokens) => (tokens + BlockTokens - 1) / BlockTokens;

    /// <summary>
    /// Writes the proof of a text that the layout wrote into <paramref name="into"/>, emptied first, and answers it.
    /// One pass over the text: each character goes into the running sum of its block.
    /// </summary>
    public static string Write(string text, IReadOnlyList<(int At, int Count)> lists, StringBuilder into)
    {
        into.Clear();
        int tokens = text.AsSpan().Count('+');
        into.Append(tokens).Append(';');
        for (int i = 0; i < lists.Count; i++)
        {
            if (i > 0) into.Append(',');
            into.Append(lists[i].At).Append('=').Append(lists[i].Count);
        }
        ulong shapeCheck = ShapeCheck(into);
        into.Append(';');
        AppendCheck(into, shapeCheck);
        into.Append(';');
        ulong sum = 0;
        int block = 0, inBlock = 0, start = 0;
        for (int at = 0; at < text.Length; at++)
        {
            sum = sum * Multiplier + text[at];
            if (text[at] != '+' || ++inBlock < BlockTokens) continue;
            AppendCheck(into, BlockCheck(block++, sum, at + 1 - start));
            (sum, inBlock, start) = (0, 0, at + 1);
        }
        if (inBlock > 0) AppendCheck(into, BlockCheck(block, sum, text.LastIndexOf('+') + 1 - start));
        ulong entryCheck = ShapeCheck(into);
        into.Append(';');
        AppendCheck(into, entryCheck);
        return into.ToString();
    }

    /// <summary>The proof an entry holds, or null where it holds none that reads: its shape must pass its check. A damaged block check costs that block alone.</summary>
    public static RecordProof? Read(string? entry)
    {
        if (entry is null) return null;
        var parts = entry.Split(';');
        if (parts.Length < 3 || parts[2].Length < CheckDigits) return null;
        string shapeText = $"{parts[0]};{parts[1]}";
        if (ParseCheck(parts[2].AsSpan(0, CheckDigits)) != ShapeCheck(shapeText)) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int tokens)) return null;
        List<(int At, int Count)> lists = [];
        foreach (string list in parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = list.Split('=');
            if (pair.Length != 2 || !int.TryParse(pair[0], NumberStyles.None, CultureInfo.InvariantCulture, out int at)
                || !int.TryParse(pair[1], NumberStyles.None, CultureInfo.InvariantCulture, out int count)) return null;
            lists.Add((at, count));
        }
        string checks = parts.Length > 3 ? parts[3] : "";
        var blocks = new ulong[BlocksOf(tokens)][];
        // A character made or lost among the checks moves those after it: each is looked for where it would stand either way.
        int moved = Math.Clamp(checks.Length - blocks.Length * CheckDigits, -MostMoved, MostMoved);
        for (int block = 0; block < blocks.Length; block++)
        {
            List<ulong> found = [];
            for (int shift = Math.Min(0, moved); shift <= Math.Max(0, moved); shift++)
            {
                int at = block * CheckDigits + shift;
                if (at >= 0 && at + CheckDigits <= checks.Length && ParseCheck(checks.AsSpan(at, CheckDigits)) is ulong check) found.Add(check);
            }
            blocks[block] = [.. found];
        }
        int last = entry.LastIndexOf(';');
        bool intact = parts.Length == 5 && parts[4].Length == CheckDigits && ParseCheck(parts[4]) == ShapeCheck(entry.AsSpan(0, last));
        return new RecordProof(new RecordShape(tokens, [.. lists]), blocks, intact);
    }

    /// <summary>The check of a block of characters whose running sum is <paramref name="sum"/>: its place, its length and its sum, mixed.</summary>
    public static ulong BlockCheck(int block, ulong sum, int length) =>
        Mix(sum ^ ((ulong)(block + 1) * 0x9E3779B97F4A7C15) ^ ((ulong)length * 0xC2B2AE3D27D4EB4F));

    private static ulong ShapeCheck(ReadOnlySpan<char> shape)
    {
        ulong sum = 0;
        foreach (char letter in shape) sum = sum * Multiplier + letter;
        return Mix(sum ^ 0x165667B19E3779F9);
    }

    /// <summary>The same check of what the builder holds so far, read in place.</summary>
    private static ulong ShapeCheck(StringBuilder shape)
    {
        ulong sum = 0;
        foreach (var chunk in shape.GetChunks())
            foreach (char letter in chunk.Span) sum = sum * Multiplier + letter;
        return Mix(sum ^ 0x165667B19E3779F9);
    }

    /// <summary>Spreads every bit of the value over every bit of the answer.</summary>
    private static ulong Mix(ulong value)
    {
        value ^= value >> 33;
        value *= 0xFF51AFD7ED558CCD;
        value ^= value >> 33;
        value *= 0xC4CEB9FE1A85EC53;
        return value ^ (value >> 33);
    }

    private static void AppendCheck(StringBuilder into, ulong check)
    {
        Span<char> digits = stackalloc char[CheckDigits];
        check.TryFormat(digits, out _, "x16", CultureInfo.InvariantCulture);
        into.Append(digits);
    }

    private static ulong? ParseCheck(ReadOnlySpan<char> digits) =>
        ulong.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong check) ? check : null;
}

/// <summary>
/// How a record's tokens fall into fields: how many it holds, and where each list's count stands and what it counts.
/// A token is known across copies by its <see cref="FieldKey"/>: a field by the stretch between lists that holds it and
/// its place in it, a list's item by its list and index.
/// </summary>
internal sealed record RecordShape(int Tokens, (int At, int Count)[] Lists)
{
    /// <summary>Where the stretch of fields before list <paramref name="stretch"/> (or after the last list) begins.</summary>
    public int StretchStart(int stretch) => stretch == 0 ? 0 : Lists[stretch - 1].At + Lists[stretch - 1].Count + 1;

    /// <summary>
    /// Where this record holds the field, or null where it holds none such: a list's item only in a list of
    /// <paramref name="count"/> items.
    /// </summary>
    public int? PositionOf(FieldKey key, int? count)
    {
        int position;
        if (key.Kind == FieldKind.Field)
        {
            if (key.List > Lists.Length) return null;
            position = StretchStart(key.List) + key.Index;
            if (key.List < Lists.Length && position >= Lists[key.List].At) return null;
        }
        else
        {
            if (key.List >= Lists.Length || (key.Kind == FieldKind.Item && Lists[key.List].Count != count)) return null;
            position = Lists[key.List].At + (key.Kind == FieldKind.Count ? 0 : 1 + key.Index);
        }
        return position < Tokens ? position : null;
    }
}

internal enum FieldKind
{
    Field,
    Count,
    Item,
}

/// <param name="List">For a field, the stretch that holds it: 0 before the first list, k after the k-th.</param>
internal readonly record struct FieldKey(FieldKind Kind, int List, int Index)
{
    public static FieldKey Field(int stretch, int index) => new(FieldKind.Field, stretch, index);

    public static FieldKey Count(int list) => new(FieldKind.Count, list, 0);

    public static FieldKey Item(int list, int index) => new(FieldKind.Item, list, index);
}
