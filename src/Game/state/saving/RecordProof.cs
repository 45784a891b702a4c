using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// What a record's writer keeps beside it, so that a reader of a damaged file can tell which of its tokens are as they
/// were written, and where they stood, and so that no one without the store's key can make a proof that holds: every
/// tag is made by the store's <see cref="Seal"/>. Written as
/// <c>nonce;tokens;at=count,at=count;shape tag;block tags</c>, each tag and the nonce sixteen hex digits:
/// <list type="bullet">
/// <item>the nonce, a tag of the whole text, new whenever the text changes and the same while it does not, which
/// binds every tag of the proof to this one text, so that no block of another save can stand in for one of this;</item>
/// <item>the shape: the number of the record's tokens, and where each list's count stands with the count, under a tag
/// of its own that also binds the record's name and the nonce;</item>
/// <item>a tag for each block of <see cref="BlockTokens"/> tokens (each token with its closing "+", the last block
/// shorter), of its length and the sum of its characters: a run of the text whose tag is a block's tag is that
/// block's text wherever it stands, so that a reader finds every block in one pass, however far a damage moved it.</item>
/// </list>
/// The store writes the proof both before the texts and after them, so that a cut or a lost first block of the disk
/// leaves one.
/// </summary>
internal sealed class RecordProof
{
    public const int BlockTokens = 64;

    public const int TagDigits = 16;

    /// <summary>How many characters made or lost among the tags they are still looked for past.</summary>
    private const int MostMoved = 2;

    /// <summary>Far more tokens than a record of ours holds: a proof that says more is none.</summary>
    private const int MostTokens = 50_000_000;

    private const byte NonceMessage = 1, ShapeMessage = 2, BlockMessage = 3;

    private readonly Seal seal;

    private RecordProof(Seal seal, ulong nonce, RecordShape shape, ulong[][] blocks) => (this.seal, Nonce, Shape, Blocks) = (seal, nonce, shape, blocks);

    /// <summary>The tag of the text that the proof is of.</summary>
    public ulong Nonce { get; }

    public RecordShape Shape { get; }

    /// <summary>
    /// Each block's tag as the entry holds it, or where the tags' digits are a character or two more or fewer than
    /// they should be, each tag that the digits around its place hold: one that a fault made matches no block.
    /// </summary>
    public ulong[][] Blocks { get; }

    /// <summary>The tokens of the block: those from its first, <see cref="BlockTokens"/> of them or up to the record's end.</summary>
    public int TokensOf(int block) => Math.Min(BlockTokens, Shape.Tokens - block * BlockTokens);

    /// <summary>How many blocks a record of <paramref name="tokens"/> tokens holds.</summary>
    public static int BlocksOf(int tokens) => (tokens + BlockTokens - 1) / BlockTokens;

    /// <summary>
    /// Writes the proof of a text that the layout wrote into <paramref name="into"/>, emptied first, and answers it.
    /// One pass over the text: each character goes into the sum of the whole text and into that of its block.
    /// </summary>
    public static string Write(string text, IReadOnlyList<(int At, int Count)> lists, string key, Seal seal, StringBuilder into)
    {
        var sums = new Sums(seal.Base);
        ulong block = 0;
        int inBlock = 0, start = 0;
        List<(ulong Sum, int Length)> blocks = new(BlocksOf(text.Length / 2 + 1));
        for (int at = 0; at < text.Length; at++)
        {
            block = sums.Append(block, text[at]);
            if (text[at] != '+' || ++inBlock < BlockTokens) continue;
            blocks.Add((block, at + 1 - start));
            (block, inBlock, start) = (0, 0, at + 1);
        }
        // The whole text's sum, of its blocks' and of what follows the last "+".
        ulong whole = 0;
        foreach (var (sum, length) in blocks) whole = sums.Then(whole, sum, length);
        int ended = text.LastIndexOf('+') + 1;
        if (inBlock > 0) blocks.Add((sums.Of(text.AsSpan(start, ended - start)), ended - start));
        whole = sums.Then(whole, inBlock > 0 ? blocks[^1].Sum : 0, inBlock > 0 ? ended - start : 0);
        whole = sums.Then(whole, sums.Of(text.AsSpan(ended)), text.Length - ended);
        ulong nonce = NonceOf(key, seal, whole, text.Length);

        into.Clear();
        AppendTag(into, nonce);
        into.Append(';');
        int shapeStart = into.Length;
        into.Append(text.AsSpan().Count('+')).Append(';');
        for (int i = 0; i < lists.Count; i++)
        {
            if (i > 0) into.Append(',');
            into.Append(lists[i].At).Append('=').Append(lists[i].Count);
        }
        ulong shapeTag = ShapeTag(key, seal, nonce, into.ToString(shapeStart, into.Length - shapeStart));
        into.Append(';');
        AppendTag(into, shapeTag);
        into.Append(';');
        foreach (var (sum, length) in blocks) AppendTag(into, BlockTag(seal, nonce, sum, length));
        return into.ToString();
    }

    /// <summary>
    /// The proof that an entry holds of the record under <paramref name="key"/>, or null where it holds none whose
    /// nonce and shape the seal's tag holds for: a proof of another record, one made without the key, or one that a
    /// fault hit there. A damaged block tag costs that block alone.
    /// </summary>
    public static RecordProof? Read(string? entry, string key, Seal seal)
    {
        if (entry is null || entry.Length < TagDigits + 1 || entry[TagDigits] != ';' || ParseTag(entry.AsSpan(0, TagDigits)) is not ulong nonce) return null;
        int tokensEnd = entry.IndexOf(';', TagDigits + 1);
        int listsEnd = tokensEnd < 0 ? -1 : entry.IndexOf(';', tokensEnd + 1);
        if (listsEnd < 0 || entry.Length < listsEnd + 1 + TagDigits || ParseTag(entry.AsSpan(listsEnd + 1, TagDigits)) is not ulong shapeTag) return null;
        string shapeText = entry[(TagDigits + 1)..listsEnd];
        if (shapeTag != ShapeTag(key, seal, nonce, shapeText)) return null;
        if (!int.TryParse(entry.AsSpan(TagDigits + 1, tokensEnd - TagDigits - 1), NumberStyles.None, CultureInfo.InvariantCulture, out int tokens) || tokens > MostTokens) return null;
        List<(int At, int Count)> lists = [];
        foreach (string list in entry[(tokensEnd + 1)..listsEnd].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = list.Split('=');
            if (pair.Length != 2 || !int.TryParse(pair[0], NumberStyles.None, CultureInfo.InvariantCulture, out int at)
                || !int.TryParse(pair[1], NumberStyles.None, CultureInfo.InvariantCulture, out int count)) return null;
            lists.Add((at, count));
        }
        // Past the shape's tag and the mark after it, whatever that became.
        var tags = entry.AsSpan(Math.Min(entry.Length, listsEnd + 2 + TagDigits));
        var blocks = new ulong[BlocksOf(tokens)][];
        // A character made or lost among the tags moves those after it: each is looked for where it would stand either way.
        int moved = Math.Clamp(tags.Length - blocks.Length * TagDigits, -MostMoved, MostMoved);
        for (int block = 0; block < blocks.Length; block++)
        {
            List<ulong> found = [];
            for (int shift = Math.Min(0, moved); shift <= Math.Max(0, moved); shift++)
            {
                int at = block * TagDigits + shift;
                if (at >= 0 && at + TagDigits <= tags.Length && ParseTag(tags.Slice(at, TagDigits)) is ulong tag && !found.Contains(tag)) found.Add(tag);
            }
            blocks[block] = [.. found];
        }
        return new RecordProof(seal, nonce, new RecordShape(tokens, [.. lists]), blocks);
    }

    /// <summary>The tag that a block of <paramref name="length"/> characters whose sum is <paramref name="sum"/> has under this proof's nonce.</summary>
    public ulong BlockTag(ulong sum, int length) => BlockTag(seal, Nonce, sum, length);

    /// <summary>The base of the sums of characters that the tags are made of.</summary>
    public ulong Base => seal.Base;

    private static ulong NonceOf(string key, Seal seal, ulong sum, int length)
    {
        Span<byte> message = stackalloc byte[1 + 4 + 8 + Encoding.UTF8.GetMaxByteCount(key.Length)];
        message[0] = NonceMessage;
        BinaryPrimitives.WriteInt32BigEndian(message[1..], length);
        BinaryPrimitives.WriteUInt64BigEndian(message[5..], sum);
        int named = Encoding.UTF8.GetBytes(key, message[13..]);
        return seal.Tag(message[..(13 + named)]);
    }

    private static ulong ShapeTag(string key, Seal seal, ulong nonce, string shape)
    {
        byte[] message = new byte[1 + 8 + 4 + Encoding.UTF8.GetByteCount(key) + Encoding.UTF8.GetByteCount(shape)];
        message[0] = ShapeMessage;
        BinaryPrimitives.WriteUInt64BigEndian(message.AsSpan(1), nonce);
        int named = Encoding.UTF8.GetBytes(key, message.AsSpan(13));
        BinaryPrimitives.WriteInt32BigEndian(message.AsSpan(9), named);
        Encoding.UTF8.GetBytes(shape, message.AsSpan(13 + named));
        return seal.Tag(message);
    }

    private static ulong BlockTag(Seal seal, ulong nonce, ulong sum, int length)
    {
        Span<byte> message = stackalloc byte[1 + 8 + 4 + 8];
        message[0] = BlockMessage;
        BinaryPrimitives.WriteUInt64BigEndian(message[1..], nonce);
        BinaryPrimitives.WriteInt32BigEndian(message[9..], length);
        BinaryPrimitives.WriteUInt64BigEndian(message[13..], sum);
        return seal.Tag(message);
    }

    private static void AppendTag(StringBuilder into, ulong tag)
    {
        Span<char> digits = stackalloc char[TagDigits];
        tag.TryFormat(digits, out _, "x16", CultureInfo.InvariantCulture);
        into.Append(digits);
    }

    private static ulong? ParseTag(ReadOnlySpan<char> digits) =>
        ulong.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong tag) ? tag : null;
}

/// <summary>
/// The polynomial sum of characters modulo <see cref="Seal.Prime"/> in the seal's base: the sum of a run of a text is
/// had from the sums of the text up to its two ends, so that every run is summed in a step.
/// </summary>
internal readonly struct Sums(ulong @base)
{
    public ulong Append(ulong sum, char letter) => Add(Times(sum, @base), letter);

    /// <summary>The sum of the characters given.</summary>
    public ulong Of(ReadOnlySpan<char> text)
    {
        ulong sum = 0;
        foreach (char letter in text) sum = Append(sum, letter);
        return sum;
    }

    /// <summary>The sum of a text whose sum is <paramref name="sum"/> followed by one of <paramref name="length"/> characters whose sum is <paramref name="next"/>.</summary>
    public ulong Then(ulong sum, ulong next, int length)
    {
        ulong power = 1, step = @base;
        for (int left = length; left > 0; left >>= 1, step = Times(step, step))
            if ((left & 1) != 0) power = Times(power, step);
        return Add(Times(sum, power), next);
    }

    /// <summary>The sums of the text up to each character, and the base's powers to its length.</summary>
    public (ulong[] Sums, ulong[] Powers) Prefixes(string text)
    {
        var sums = new ulong[text.Length + 1];
        var powers = new ulong[text.Length + 1];
        powers[0] = 1;
        for (int at = 0; at < text.Length; at++)
        {
            sums[at + 1] = Append(sums[at], text[at]);
            powers[at + 1] = Times(powers[at], @base);
        }
        return (sums, powers);
    }

    /// <summary>The sum of the characters from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public static ulong Of(ulong[] sums, ulong[] powers, int start, int end)
    {
        ulong before = Times(sums[start], powers[end - start]);
        return sums[end] >= before ? sums[end] - before : sums[end] + Seal.Prime - before;
    }

    private static ulong Add(ulong sum, ulong value)
    {
        ulong added = sum + value;
        return added >= Seal.Prime ? added - Seal.Prime : added;
    }

    private static ulong Times(ulong one, ulong other)
    {
        UInt128 product = (UInt128)one * other;
        ulong folded = ((ulong)product & Seal.Prime) + (ulong)(product >> 61);
        folded = (folded & Seal.Prime) + (folded >> 61);
        return folded >= Seal.Prime ? folded - Seal.Prime : folded;
    }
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
