using System.Globalization;

namespace Tallowmere.Game;

/// <summary>
/// A record put together where no whole copy is the newest game or one save behind it, in the shape of the newest copy
/// that proves anything: each field from the newest copy that proves it (a list's item only from a list of as many
/// items, at its index); else a value that two copies or more hold in its place unproven, all alike; else its none,
/// and a list's item that no copy gives left out. Nothing is read one field along, so no field takes a value that no
/// copy held, and an older copy never gives a field that a newer one proves.
/// </summary>
internal sealed class Salvage
{
    private readonly IReadOnlyList<CopyOfRecord> copies;
    private readonly CopyOfRecord from;

    /// <summary>Where <see cref="from"/> stands among the copies.</summary>
    private readonly int fromAt;

    /// <summary>Where no copy proves anything: each copy's tokens as far as they read stand for what it proves.</summary>
    private readonly bool asFarAsItReads;

    /// <summary>The shape of the record put together, and the tokens of <see cref="from"/> in it.</summary>
    private readonly RecordShape shape;
    private readonly string?[] own;

    private readonly List<string?> tokens;
    private readonly List<bool> fromOlder;

    private Salvage(IReadOnlyList<CopyOfRecord> copies, CopyOfRecord from, bool asFarAsItReads)
    {
        (this.copies, this.from, this.asFarAsItReads) = (copies, from, asFarAsItReads);
        fromAt = Enumerable.Range(0, copies.Count).First(copy => copies[copy] == from);
        (shape, own) = (from.Shape, asFarAsItReads ? from.Placed : from.Tokens);
        // A copy cut short goes on as the copy that reaches furthest of those that begin in its shape.
        if (copies.Where(other => other != from && other.Shape.Tokens > shape.Tokens && Begins(other.Shape, from)).MaxBy(other => other.Shape.Tokens) is { } longer)
        {
            var cut = own;
            (shape, own) = (longer.Shape, new string?[longer.Shape.Tokens]);
            Array.Copy(cut, own, Math.Min(own.Length, cut.Length));
        }
        tokens = new(shape.Tokens);
        fromOlder = new(shape.Tokens);
    }

    /// <summary>The copy whose shape the record is.</summary>
    public CopyOfRecord From => from;

    /// <summary>Each token of the record, or null where no copy gives it. A list holds only the items that some copy gives.</summary>
    public string?[] Tokens => [.. tokens];

    /// <summary>Which tokens came from a copy older than the newest, which gives no claim that waits on the server.</summary>
    public bool[] FromOlder => [.. fromOlder];

    /// <summary>How many fields no copy gives: each is as a new game holds it, or put to its bound where the copy's file vouched for it.</summary>
    public int Nones { get; private set; }


    /// <summary>The salvage where some copy proves anything: in the shape of the newest such. <paramref name="copies"/> go newest first.</summary>
    public static Salvage OfProven(IReadOnlyList<CopyOfRecord> copies) => new Salvage(copies, copies.First(copy => copy.Proves), asFarAsItReads: false).Build();

    /// <summary>Where no copy proves anything: the newest as far as it reads, each value that fails left out, and what lies past its end from the newest other that reads there.</summary>
    public static Salvage AsFarAsItReads(IReadOnlyList<CopyOfRecord> copies) => new Salvage(copies, copies[0], asFarAsItReads: true).Build();

    private Salvage Build()
    {
        for (int stretch = 0; stretch <= shape.Lists.Length; stretch++)
        {
            int start = shape.StretchStart(stretch), end = stretch < shape.Lists.Length ? shape.Lists[stretch].At : shape.Tokens;
            for (int position = start; position < end; position++) Take(FieldKey.Field(stretch, position - start), count: null, position);
            if (stretch == shape.Lists.Length) break;

            var (at, shaped) = shape.Lists[stretch];
            var (counter, count) = Given(FieldKey.Count(stretch), count: null) is var (copy, _) ? (copy, CountIn(copy, stretch)) : (fromAt, shaped);
            int counted = tokens.Count;
            Add(count.ToString(CultureInfo.InvariantCulture), counter);
            for (int item = 0; item < count; item++) Take(FieldKey.Item(stretch, item), count, count == shaped ? at + 1 + item : -1);
            // An item that no copy gives is left out: a list holds no item that no copy held.
            tokens[counted] = (tokens.Count - counted - 1).ToString(CultureInfo.InvariantCulture);
        }
        return this;
    }

    /// <summary>A field from the copies; else what stands for its none.</summary>
    private void Take(FieldKey key, int? count, int position)
    {
        if (Given(key, count) is var (copy, token))
        {
            Add(token, copy);
            return;
        }
        Nones++;
        // What its writer wrote there, where its file vouches for that: the read puts it to its bound. A list's item
        // has no none of its own: one that no copy gives is left out.
        string? standing = position >= 0 && from.AsWritten is { } written ? written.ElementAtOrDefault(position) : null;
        if (standing is not null || key.Kind != FieldKind.Item) Add(standing, fromAt);
    }

    /// <summary>
    /// The newest copy that proves the field, with its token; else the newest of two copies or more that hold it in
    /// its place unproven, all alike; else null.
    /// </summary>
    private (int Copy, string Token)? Given(FieldKey key, int? count)
    {
        for (int copy = 0; copy < copies.Count; copy++)
            if (At(copy, Sources(copies[copy]), key, count) is { } proven) return (copy, proven);
        if (asFarAsItReads) return null;
        (int Copy, string Token)? first = null;
        int alike = 0;
        for (int copy = 0; copy < copies.Count; copy++)
        {
            if (At(copy, copies[copy].Placed, key, count) is not { } placed) continue;
            if (first is { } held && held.Token != placed) return null;
            first ??= (copy, placed);
            alike++;
        }
        return alike >= 2 ? first : null;
    }

    /// <summary>What the copy gives as proven: its proven tokens, or where no copy proves anything, its tokens as they read; the salvaged copy's in the salvage's shape.</summary>
    private string?[] Sources(CopyOfRecord copy) => copy == from ? own : asFarAsItReads ? copy.Placed : copy.Tokens;

    /// <summary>The copy's token of the field, from <paramref name="held"/>: a list's item only in a list of <paramref name="count"/> items.</summary>
    private string? At(int copy, string?[] held, FieldKey key, int? count)
    {
        var itsShape = copies[copy] == from ? shape : copies[copy].Shape;
        return itsShape.PositionOf(key, count) is int its && its < held.Length ? held[its] : null;
    }

    private int CountIn(int copy, int list) => (copies[copy] == from ? shape : copies[copy].Shape).Lists[list].Count;

    private void Add(string? token, int copy)
    {
        tokens.Add(token);
        fromOlder.Add(copy > 0);
    }

    /// <summary>Whether the cut copy's lists stand where the longer shape's do, with as many items, the list that the cut falls in by its count.</summary>
    private static bool Begins(RecordShape longer, CopyOfRecord cut)
    {
        var lists = cut.Shape.Lists;
        if (lists.Length > longer.Lists.Length) return false;
        for (int list = 0; list < lists.Length; list++)
        {
            var (at, count) = lists[list];
            if (longer.Lists[list].At != at) return false;
            bool cutInside = at + count + 1 >= cut.Shape.Tokens;
            string? counted = at < cut.Tokens.Length ? cut.Tokens[at] ?? cut.Placed.ElementAtOrDefault(at) : null;
            if (cutInside ? counted != longer.Lists[list].Count.ToString(CultureInfo.InvariantCulture) : longer.Lists[list].Count != count) return false;
        }
        return lists.Length == longer.Lists.Length || cut.Shape.Tokens <= longer.Lists[lists.Length].At;
    }
}
