using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tallowmere.Game;

// Tokens that pack several numbers, each closed by a separator of its own (a piece of soul gear, a necklace's slots):
// each number is checked and read by its bound as a field of the record is, inside the token.
public sealed partial class RecordCursor
{
    /// <summary>Serves every packed item of the walk in turn, so that a save makes no garbage for them.</summary>
    private PackedItem? packedItem;

    /// <summary>
    /// A count and that many items, each a token of numbers that <paramref name="walk"/> names with their bounds. Read,
    /// each item is made by <paramref name="create"/> and walked over its token: a number outside its bound is put
    /// right and costs one value, as a field of the record does; an item whose required number does not read is lost
    /// alone, and the list goes on without it.
    /// </summary>
    public void List<T>(List<T> items, Func<T> create, Action<PackedItem, T> walk, char separator,
        [CallerArgumentExpression(nameof(items))] string name = "")
    {
        int first = policies?.Count ?? 0, index = 0;
        List<string>? stated = policies is null ? null : [];
        List(items,
            (item, text) =>
            {
                var packed = Item(separator, name, index++);
                walk(packed, item);
                packed.AppendTo(text);
                stated?.Add(packed.Stated);
            },
            text =>
            {
                var item = create();
                walk(Item(separator, name, index++, text), item);
                return item;
            },
            name);
        // The list's count stands first, then its items.
        for (int i = 0; i < (stated?.Count ?? 0); i++) policies![first + 1 + i] = stated![i];
    }

    /// <summary>
    /// A token of numbers that <paramref name="walk"/> names with their bounds, each closed by <paramref name="separator"/>.
    /// The walk changes the state only where <see cref="PackedItem.IsReading"/>; a number outside its bound is put right
    /// and costs one value. Where a required number does not read, the token is lost and the state keeps what it was.
    /// </summary>
    public void Packed(Action<PackedItem> walk, char separator, [CallerArgumentExpression(nameof(walk))] string name = "")
    {
        if (output is not null)
        {
            var packed = Item(separator, name, NoIndex);
            walk(packed);
            int start = output.Length;
            packed.AppendTo(output);
            WriteText(start, name, NoIndex, names is null ? Policy.Packed : packed.Stated);
            return;
        }
        if (Next() is not { } token) return;
        try
        {
            walk(Item(separator, name, NoIndex, token));
        }
        catch (FormatException)
        {
            Lost(ref unreadable, "what it was", name, NoIndex, token);
        }
    }

    private PackedItem Item(char separator, string name, int index, string? text = null) =>
        (packedItem ??= new PackedItem(this)).Start(separator, name, index, text);

    /// <summary>A number of the packed token that was read last, checked by its bound as <see cref="Number{T}"/> checks a field.</summary>
    private int Inside(PackedItem item, string piece, ref int value, Bound<int> bound, string name)
    {
        int taken;
        bool readable = int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int read), whole = readable && bound.Admits(read);
        if (!readable) taken = Lost(ref unreadable, PutWithin(bound, value, value), item.Label(name), NoIndex, piece);
        else taken = whole ? read : Lost(ref outOfRange, PutWithin(bound, read, value), item.Label(name), NoIndex, piece);
        if (IsReading) value = taken;
        return taken;
    }

    /// <summary>What a packed token's numbers may hold, in their order, as <see cref="Policies"/> reports it: "packed: " and each number's bound, closed by "; ".</summary>
    internal static string PackedPolicy(IEnumerable<string> inside) => Policy.Packed + Policy.PackedOpens + string.Concat(inside.Select(policy => policy + Policy.PackedCloses));

    /// <summary>The bound of each number inside a packed token, from <see cref="Policies"/>; none for any other token.</summary>
    internal static string[] PolicyInside(string policy) =>
        policy.StartsWith(Policy.Packed + Policy.PackedOpens, StringComparison.Ordinal)
            ? policy[(Policy.Packed.Length + Policy.PackedOpens.Length)..].Split(Policy.PackedCloses, StringSplitOptions.RemoveEmptyEntries)
            : [];

    /// <summary>
    /// One packed token, walked number by number. Each number stands at its place in the token, which need not be the
    /// order of the walk: a number whose bound depends on another (a level on its grade) is walked after it, and the
    /// walk answers each value as the token holds it.
    /// </summary>
    public sealed class PackedItem
    {
        private readonly RecordCursor record;
        private int[] values = new int[16];
        private string[] stated = new string[16];
        private string[] pieces = [];
        private int count;
        private char separator;
        private string token = "";
        private int index;

        internal PackedItem(RecordCursor record) => this.record = record;

        /// <summary>Whether this walk reads the token over the state.</summary>
        public bool IsReading => record.IsReading;

        /// <summary>Whether a salvaged record took the token from a copy older than the newest.</summary>
        public bool FromOlderCopy => record.fromOlder?[record.position - 1] == true;

        private bool IsWriting => record.output is not null;

        internal PackedItem Start(char separator, string token, int index, string? text)
        {
            (this.separator, this.token, this.index, count) = (separator, token, index, 0);
            pieces = text is null ? [] : text.Split(separator);
            return this;
        }

        /// <summary>
        /// A number that the token must hold at <paramref name="at"/>: written as it stands; read, one outside its
        /// bound is put right and noted. Where it is missing or does not read, the item is not one that was written.
        /// </summary>
        /// <exception cref="FormatException">The token holds no number at <paramref name="at"/>.</exception>
        public int Field(int at, ref int value, Bound<int> bound, [CallerArgumentExpression(nameof(value))] string name = "")
        {
            if (IsWriting) return Write(at, value, bound);
            if (at >= pieces.Length || !int.TryParse(pieces[at], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                throw new FormatException($"Value {at} of {RecordCursor.Label(token, index)} is not a number.");
            return record.Inside(this, pieces[at], ref value, bound, name);
        }

        /// <summary>
        /// A number that an older token may lack at <paramref name="at"/>, or hold empty: then it is <paramref name="absent"/>.
        /// One that does not read costs only itself, as a field of the record does.
        /// </summary>
        public int Optional(int at, ref int value, Bound<int> bound, int absent = 0, [CallerArgumentExpression(nameof(value))] string name = "")
        {
            if (IsWriting) return Write(at, value, bound);
            if (at >= pieces.Length || pieces[at].Length == 0)
            {
                if (IsReading) value = absent;
                return absent;
            }
            return record.Inside(this, pieces[at], ref value, bound, name);
        }

        /// <summary>The name of a number of the token, as a report of a damaged record gives it.</summary>
        internal string Label(string name) => $"{RecordCursor.Label(token, index)}.{name}";

        /// <summary>The bounds of the numbers written, in their order in the token, as the walk that names the tokens reports them.</summary>
        internal string Stated => PackedPolicy(stated.Take(count));

        private int Write(int at, int value, Bound<int> bound)
        {
            if (at >= values.Length)
            {
                Array.Resize(ref values, Math.Max(at + 1, 2 * values.Length));
                Array.Resize(ref stated, values.Length);
            }
            values[at] = value;
            if (record.names is not null) stated[at] = bound.Stated;
            count = Math.Max(count, at + 1);
            return value;
        }

        internal void AppendTo(StringBuilder text)
        {
            for (int at = 0; at < count; at++) text.AppendNumber(values[at]).Append(separator);
        }
    }
}
