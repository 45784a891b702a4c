using System.Globalization;

namespace Tallowmere.Game;

/// <summary>
/// A record put together where no whole copy is the newest game or one save behind it: the newest damaged copy's
/// proven tokens, in its shape; each field that it does not prove from the newest other copy that proves the same
/// field in its place (a list's item only at its index in a list of as many items); and a field that no copy proves
/// left as a new game holds it. Nothing is read one field along, so no field takes a value that no copy held.
/// </summary>
internal sealed class Salvage
{
    private Salvage(CopyOfRecord from, string?[] tokens, bool[] fromOlder, int nones, CopyOfRecord? gave)
    {
        From = from;
        Tokens = tokens;
        FromOlder = fromOlder;
        Nones = nones;
        Gave = gave;
    }

    /// <summary>The copy whose shape and proven tokens the record is.</summary>
    public CopyOfRecord From { get; }

    /// <summary>Each token of the record, or null where no copy proves it. A list holds only the items that some copy gives.</summary>
    public string?[] Tokens { get; }

    /// <summary>Which tokens came from a copy older than the newest, which gives no claim that waits on the server.</summary>
    public bool[] FromOlder { get; }

    /// <summary>How many fields no copy proves: each is as a new game holds it, or put to its bound where the copy's file vouched for it.</summary>
    public int Nones { get; }

    /// <summary>The newest other copy that gave a field, if any did.</summary>
    public CopyOfRecord? Gave { get; }

    /// <summary>How many proven fields beside a field a copy that proves nothing must read alike, on one side, for its field to count.</summary>
    private const int Anchor = 8;

    /// <summary>How far from the field those are looked for.</summary>
    private const int AnchorReach = 128;

    /// <param name="copies">The copies that prove anything, the newest first; the first is the one salvaged.</param>
    /// <param name="newestOfAll">Whether the first is the newest copy of all, so that its claims are the newest.</param>
    public static Salvage Of(IReadOnlyList<CopyOfRecord> copies, bool newestOfAll)
    {
        var from = copies[0];
        var (shape, own) = (from.Shape, from.Tokens);
        // A copy cut short goes on as the copy that reaches furthest of those that begin in its shape.
        if (copies.Skip(1).Where(other => other.Shape.Tokens > shape.Tokens && Begins(other.Shape, from)).MaxBy(other => other.Shape.Tokens) is { } longer)
        {
            (shape, own) = (longer.Shape, new string?[longer.Shape.Tokens]);
            Array.Copy(from.Tokens, own, from.Tokens.Length);
        }
        List<string?> tokens = new(shape.Tokens);
        List<bool> fromOlder = new(shape.Tokens);
        int nones = 0, gave = -1;
        for (int stretch = 0; stretch <= shape.Lists.Length; stretch++)
        {
            int start = shape.StretchStart(stretch), end = stretch < shape.Lists.Length ? shape.Lists[stretch].At : shape.Tokens;
            for (int position = start; position < end; position++)
                Take(FieldKey.Field(stretch, position - start), count: null, position);
            if (stretch == shape.Lists.Length) break;

            // A list's count as a copy proves it, those that stand in their places first, the newest first, with every
            // item that a copy of as many gives; else the first such count, or where none is proven, the shape's.
            var (at, shaped) = shape.Lists[stretch];
            var counts = Enumerable.Range(0, copies.Count)
                .Select(copy => (Copy: copy, Count: CountOf(copy, stretch)))
                .Where(counted => counted.Count is not null)
                .Select(counted => (counted.Copy, Count: counted.Count!.Value))
                .Append((Copy: 0, Count: shaped)).ToList();
            var inPlace = counts.Where(counted => Of(counted.Copy).Copy!.InPlace).ToList();
            if (inPlace.Count > 0) counts = inPlace;
            var (counter, count) = inPlace.Count > 0 ? counts[0]
                : counts.FirstOrDefault(counted => Enumerable.Range(0, counted.Count).All(item => Giving(FieldKey.Item(stretch, item), counted.Count)), counts[0]);
            int counted = tokens.Count;
            Add(count.ToString(CultureInfo.InvariantCulture), counter);
            for (int item = 0; item < count; item++)
                Take(FieldKey.Item(stretch, item), count, count == shaped ? at + 1 + item : -1);
            // An item that nothing stands for is left out: a list holds no item that no copy held.
            tokens[counted] = (tokens.Count - counted - 1).ToString(CultureInfo.InvariantCulture);
        }
        return new Salvage(from, [.. tokens], [.. fromOlder], nones, gave < 0 ? null : copies[gave]);

        (CopyOfRecord? Copy, RecordShape Shape, string?[] Tokens) Of(int copy) => copy == 0 ? (from, shape, own) : (copies[copy], copies[copy].Shape, copies[copy].Tokens);

        // The count of a list that a copy proves, where it proves its token.
        int? CountOf(int copy, int list)
        {
            var (_, itsShape, itsTokens) = Of(copy);
            return itsShape.PositionOf(FieldKey.Count(list), count: null) is int its && itsTokens[its] is not null ? itsShape.Lists[list].Count : null;
        }

        // Whether a copy gives the field.
        bool Giving(FieldKey key, int? count) => Enumerable.Range(0, copies.Count).Any(copy =>
            Of(copy) is var (_, itsShape, itsTokens) && itsShape.PositionOf(key, count) is int its && itsTokens[its] is not null);

        void Add(string? token, int copy)
        {
            tokens.Add(token);
            fromOlder.Add(copy > 0 || !newestOfAll);
            if (copy > 0) gave = gave < 0 ? copy : Math.Min(gave, copy);
        }

        // Whether the copy reads the fields on each side of this one as the base proves them, and not all of one
        // value, so that a run of like values read one place along does not pass.
        bool Anchored(int copy, FieldKey key)
        {
            var (_, itsShape, itsTokens) = Of(copy);
            int anchored = 0;
            foreach (int step in (int[])[-1, +1])
            {
                HashSet<string> seen = [];
                int agreeing = 0, looked = 0, index = key.Index + step;
                for (; index >= 0 && looked < AnchorReach && agreeing < Anchor; index += step, looked++)
                {
                    var near = FieldKey.Field(key.List, index);
                    if (shape.PositionOf(near, null) is not int ours) break;
                    if (own[ours] is not { } proven) continue;
                    if (itsShape.PositionOf(near, null) is not int theirs || theirs >= itsTokens.Length || itsTokens[theirs] != proven) return false;
                    seen.Add(proven);
                    agreeing++;
                }
                // The text's start stands where it was written: no field before it to agree.
                if (index < 0 && key.List == 0 && agreeing == 0) continue;
                // A side where the fields go on must agree too, and not as a run of one value: a token made or lost
                // between would move the one read.
                if (looked > 0 && (agreeing < Anchor || seen.Count < 2)) return false;
                if (looked > 0) anchored++;
            }
            return anchored > 0;
        }

        // A field from the newest copy that proves it in its place; else what stands for its none.
        void Take(FieldKey key, int? count, int position)
        {
            for (int copy = 0; copy < copies.Count; copy++)
            {
                var (it, itsShape, itsTokens) = Of(copy);
                // A copy that proves nothing gives what it reads only where the base proves nothing either, for an item,
                // which has no none, or for a field whose neighbours it reads as the base proves them, so that it stands in its place.
                if (copy > 0 && it!.State == CopyState.Unproven && from.State != CopyState.Unproven && key.Kind != FieldKind.Item && !Anchored(copy, key)) continue;
                if (itsShape.PositionOf(key, count) is not int its || itsTokens[its] is not { } token) continue;
                Add(token, copy);
                return;
            }
            nones++;
            // What its writer wrote there, where its file vouches for that: the read puts it to its bound. A list's
            // item has no none of its own: one that no copy gives is left out.
            string? standing = position >= 0 && from.AsWritten is { } written ? written.ElementAtOrDefault(position) : null;
            if (standing is not null || key.Kind != FieldKind.Item) Add(standing, 0);
        }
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
            if (cutInside ? cut.Tokens[at] != longer.Lists[list].Count.ToString(System.Globalization.CultureInfo.InvariantCulture) : longer.Lists[list].Count != count) return false;
        }
        return lists.Length == longer.Lists.Length || cut.Shape.Tokens <= longer.Lists[lists.Length].At;
    }
}
