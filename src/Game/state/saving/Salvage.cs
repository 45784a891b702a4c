namespace Tallowmere.Game;

/// <summary>
/// A record put together where no whole copy is the newest game or one save behind it: the newest damaged copy's
/// proven tokens, in its shape; each field that it does not prove from the newest other copy that proves the same
/// field in its place (a list's item only at its index in a list of as many items); and a field that no copy proves
/// left as a new game holds it. Nothing is read one field along, so no field takes a value that no copy held.
/// </summary>
internal sealed class Salvage
{
    private Salvage(RecordCopy from, string?[] tokens, bool[] fromOlder, int nones, RecordCopy? gave)
    {
        From = from;
        Tokens = tokens;
        FromOlder = fromOlder;
        Nones = nones;
        Gave = gave;
    }

    /// <summary>The copy whose shape and proven tokens the record is.</summary>
    public RecordCopy From { get; }

    /// <summary>Each token of the record, or null where no copy proves it.</summary>
    public string?[] Tokens { get; }

    /// <summary>Which tokens came from a copy older than the newest, which gives no claim that waits on the server.</summary>
    public bool[] FromOlder { get; }

    /// <summary>How many fields no copy proves: each is as a new game holds it, or put to its bound where the copy's file vouched for it.</summary>
    public int Nones { get; }

    /// <summary>The newest other copy that gave a field, if any did.</summary>
    public RecordCopy? Gave { get; }

    /// <param name="copies">The copies that prove anything, the newest first; the first is the one salvaged.</param>
    /// <param name="newestOfAll">Whether the first is the newest copy of all, so that its claims are the newest.</param>
    public static Salvage Of(IReadOnlyList<RecordCopy> copies, bool newestOfAll)
    {
        var from = copies[0];
        var (shape, own) = (from.Shape, from.Tokens);
        // A copy cut short goes on as the newest other copy that begins in its shape and reaches further.
        bool cutShort = from.Check.Cut && from.State == CopyState.Damaged && from.Stored.Proof is null;
        if (cutShort && copies.Skip(1).FirstOrDefault(other => other.Shape.Tokens > shape.Tokens && Begins(other.Shape, from)) is { } longer)
        {
            (shape, own, cutShort) = (longer.Shape, new string?[longer.Shape.Tokens], false);
            Array.Copy(from.Tokens, own, from.Tokens.Length);
        }
        var tokens = new string?[shape.Tokens];
        var fromOlder = new bool[shape.Tokens];
        int nones = 0, gave = -1;
        for (int position = 0; position < tokens.Length; position++)
        {
            fromOlder[position] = !newestOfAll;
            if ((tokens[position] = own[position]) is not null) continue;
            var key = shape.KeyAt(position);
            // A list's count is the shape's own, which its items were counted by.
            if (key.Kind == FieldKind.Count)
            {
                tokens[position] = shape.Lists[key.List].Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                continue;
            }
            for (int other = 1; other < copies.Count; other++)
            {
                if (copies[other].Shape.PositionOf(key, shape) is not int at || copies[other].Tokens[at] is not { } token) continue;
                (tokens[position], fromOlder[position]) = (token, true);
                gave = gave < 0 ? other : Math.Min(gave, other);
                break;
            }
            if (tokens[position] is not null) continue;
            // What its writer wrote there, where its file vouches for that: the read puts it to its bound.
            if (from.AsWritten is { } written && position < written.Length) tokens[position] = written[position];
            nones++;
        }
        return new Salvage(from, tokens, fromOlder, nones, gave < 0 ? null : copies[gave]) { CutShort = cutShort };
    }

    /// <summary>Whether the cut copy's lists stand where the longer shape's do, with as many items, the list that the cut falls in by its count.</summary>
    private static bool Begins(RecordShape longer, RecordCopy cut)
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

    /// <summary>Whether the record ends where the copy was cut, with no copy that reaches further.</summary>
    public bool CutShort { get; private init; }
}
