using System.Numerics;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

/// <summary>
/// Turns two frames' lists of calls into the boxes of the canvas that must be painted again: those of the calls that
/// came, went or moved in the order, less what an unchanged opaque call above them hides, merged where that costs few
/// pixels, and cut into boxes that do not overlap. It keeps nothing of a frame but its arrays, grown once and reused.
/// </summary>
internal sealed class FrameDiffer
{
    /// <summary>More boxes than this cost more in clipping than the pixels that merging them paints for nothing.</summary>
    private const int MostBoxes = 24;

    /// <summary>A changed call cut into more pieces than this by what covers it is left as it is: the cutting would cost more.</summary>
    private const int MostPieces = 8;

    /// <summary>Two boxes become one when that paints at most this many pixels that neither needs.</summary>
    private const int MergeSlack = 48 * 48;

    private readonly List<SKRectI> damage = [];
    private readonly List<SKRectI> regionBoxes = [];

    // The last frame's calls by hash: the first of each bucket, plus one; and after each call, the next in its bucket.
    private int[] buckets = [];
    private int[] nextInBucket = [];
    private bool[] matched = [];

    // Of each of the last frame's calls, its hash; and whether no other call of that frame has the same.
    private int[] hashes = [];
    private bool[] single = [];

    // For each call of this frame, where the same call lay in the last frame's list, if it was taken from there; else -1.
    private int[] takenFrom = [];
    private bool[] unchangedBefore = [];
    private bool[] unchangedNow = [];

    // Of each frame, the unchanged opaque calls and what they surely paint, in order, found as the calls are matched.
    private readonly List<(int Index, SKRectI Solid)> coversNow = [], coversBefore = [];

    // This frame's calls that are new or moved in the order, in order.
    private readonly List<int> changedNow = [];
    private readonly List<SKRectI> pieces = [];
    private readonly List<(int Index, SKRectI Box)> slivers = [];
    private readonly List<int> edges = [];
    private readonly List<(int Left, int Right)> spans = [];

    // Of the band being cut and the band above it, where their boxes lie among the cut ones.
    private readonly List<int> aboveBand = [], nextBand = [];

    /// <summary>
    /// Finds the pixels whose drawing calls differ from the last frame's: a call that is new, gone, or drawn in another
    /// order relative to the others. Equal calls paint equal pixels, so everything else on the canvas may stay. Of a call
    /// that changed, only what no unchanged opaque call after it hides is damage, in either frame: the land behind the
    /// fight scrolls under the panels without the panels being painted again.
    /// </summary>
    /// <param name="onLastFrame">Whether the canvas still holds the last frame as its calls drew it; if not, the whole of it is damage.</param>
    /// <param name="whole">The viewport in pixels.</param>
    /// <param name="onCpu">Whether the frame is painted on the processor, whose canvas steps along a stretch's rows.</param>
    public Damage Find(in WalkedFrame frame, bool onLastFrame, SKRectI whole, bool onCpu)
    {
        damage.Clear();
        if (!onLastFrame)
        {
            damage.Add(whole);
            return Cut();
        }
        ReadOnlySpan<Call> now = CollectionsMarshal.AsSpan(frame.Calls), before = CollectionsMarshal.AsSpan(frame.LastCalls);
        int mask = IndexBefore(before);
        if (unchangedNow.Length < now.Length) (unchangedNow, takenFrom) = (new bool[now.Length * 2], new int[now.Length * 2]);
        FindTaken(now.Length, frame.Taken);

        int latest = -1;
        slivers.Clear();
        coversNow.Clear();
        coversBefore.Clear();
        changedNow.Clear();
        for (int i = 0; i < now.Length; i++)
        {
            ref readonly var call = ref now[i];

            // A call taken from the last frame that no other call of it equals is the one that the lookup would find.
            int earlier = takenFrom[i];
            if (earlier >= 0 && single[earlier])
            {
                if (matched[earlier]) earlier = -1;
            }
            else
            {
                earlier = buckets[call.Hash & mask] - 1;
                while (earlier >= 0 && (matched[earlier] || !Call.Same(before[earlier], call))) earlier = nextInBucket[earlier];
            }
            if (earlier < 0 && call.Part.Mode is FillMode.FromLeft or FillMode.FromBottom && RefilledFrom(before, call, mask, latest) is >= 0 and var refilled)
            {
                earlier = refilled;
                slivers.Add((i, Sliver(before[refilled].Part, call)));
            }
            bool unchanged = unchangedNow[i] = earlier >= 0 && earlier > latest;
            if (!unchanged) changedNow.Add(i);
            else if (call.Opaque && call.Solid() is { IsEmpty: false } solid) coversNow.Add((i, solid));
            if (earlier < 0) continue;
            matched[earlier] = true;

            // A call that moved in the order counts as gone from its old place as well as new in its new one. The
            // unchanged ones come in the last frame's order too, so its covers are noted in order as they are found.
            if (earlier < latest)
            {
                unchangedBefore[earlier] = false;
                continue;
            }
            (latest, unchangedBefore[earlier]) = (earlier, true);
            ref readonly var was = ref before[earlier];
            if (was.Opaque && was.Solid() is { IsEmpty: false } covered) coversBefore.Add((earlier, covered));
        }
        AddChanged(now, changedNow, coversNow, slivers);
        AddChangedBefore(before);
        TakeInWhatTheClipMoves(now, onCpu);
        while (damage.Count > MostBoxes) MergeCheapestPair();
        return Cut();
    }

    /// <summary>Notes where each call that this frame took from the last one as it was lay in that frame's list.</summary>
    private void FindTaken(int count, List<TakenRun> runs)
    {
        Array.Fill(takenFrom, -1, 0, count);
        foreach (var run in runs)
            for (int k = 0; k < run.Count; k++) takenFrom[run.Start + k] = run.From + k;
    }

    /// <summary>
    /// The earliest unmatched call of the last frame after <paramref name="latest"/> that differs from a bar's only in
    /// how far it is filled; -1 where there is none.
    /// </summary>
    private int RefilledFrom(ReadOnlySpan<Call> before, in Call call, int mask, int latest)
    {
        int earlier = buckets[call.Hash & mask] - 1;
        while (earlier >= 0 && (earlier <= latest || matched[earlier] || !Call.Same(before[earlier], call with { Part = call.Part with { Amount = before[earlier].Part.Amount } })))
            earlier = nextInBucket[earlier];
        return earlier;
    }

    /// <summary>The pixels between where a bar's fill ended and where it ends now, with a pixel to spare on each side for rounding.</summary>
    private static SKRectI Sliver(in Part was, in Call call)
    {
        var (box, now) = (call.Part.Box, call.Part);
        float low = Math.Min(was.Amount, now.Amount), high = Math.Max(was.Amount, now.Amount);
        var strip = now.Mode == FillMode.FromLeft
            ? box with { Left = box.Left + box.Width * low, Right = box.Left + box.Width * high }
            : box with { Top = box.Bottom - box.Height * high, Bottom = box.Bottom - box.Height * low };
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(Affine.Bounds(now.Matrix, strip), outwards: true), 1, 1);
        return SKRectI.Intersect(pixels, call.Shown);
    }

    /// <summary>
    /// Adds what shows of each changed call of this frame, in order: its box, less what unchanged opaque calls after it
    /// cover. Of a bar that only filled further or less far, its sliver stands for its box.
    /// </summary>
    private void AddChanged(ReadOnlySpan<Call> frame, List<int> changed, List<(int Index, SKRectI Solid)> covers, List<(int Index, SKRectI Box)> refilled)
    {
        int firstAfter = 0;
        for (int c = 0, r = 0; c < changed.Count || r < refilled.Count;)
        {
            // The two lists hold no call twice: a bar refilled counts as unchanged.
            bool isRefilled = c == changed.Count || r < refilled.Count && refilled[r].Index < changed[c];
            int i = isRefilled ? refilled[r].Index : changed[c];
            var box = isRefilled ? refilled[r++].Box : frame[changed[c++]].Shown;
            while (firstAfter < covers.Count && covers[firstAfter].Index <= i) firstAfter++;
            AddUncovered(box, CollectionsMarshal.AsSpan(covers)[firstAfter..]);
        }
    }

    /// <summary>Adds what shows of each call of the last frame that is gone or moved in the order, less what its unchanged opaque calls after it cover.</summary>
    private void AddChangedBefore(ReadOnlySpan<Call> frame)
    {
        int firstAfter = 0;
        for (int i = 0; i < frame.Length; i++)
        {
            if (unchangedBefore[i]) continue;
            while (firstAfter < coversBefore.Count && coversBefore[firstAfter].Index <= i) firstAfter++;
            AddUncovered(frame[i].Shown, CollectionsMarshal.AsSpan(coversBefore)[firstAfter..]);
        }
    }

    /// <summary>Adds a changed call's box less what the covers after it hide, which most often is nothing.</summary>
    private void AddUncovered(SKRectI box, ReadOnlySpan<(int Index, SKRectI Solid)> after)
    {
        int c = 0;
        while (c < after.Length && !after[c].Solid.IntersectsWith(box)) c++;
        if (c == after.Length)
        {
            if (!box.IsEmpty) AddDamage(box);
            return;
        }
        pieces.Clear();
        pieces.Add(box);

        // The pieces lie inside the box, so a cover beside it cuts none of them.
        for (; c < after.Length && pieces.Count > 0 && pieces.Count <= MostPieces; c++)
            if (after[c].Solid.IntersectsWith(box)) PixelBoxes.CutAway(pieces, after[c].Solid);
        foreach (var piece in pieces)
            if (!piece.IsEmpty) AddDamage(piece);
    }

    /// <summary>
    /// Grows the damage wherever it reaches a call whose pixels depend on where the damage's clip cuts it, until it cuts
    /// none: by the whole of each call whose outline the canvas walks again from the cut, so that the painter can paint
    /// it whole as a repaint does; and on the processor, by each row of a stretch that the canvas draws from the stretch's
    /// left edge on, so that the canvas steps along the row from where a repaint starts it.
    /// </summary>
    private void TakeInWhatTheClipMoves(ReadOnlySpan<Call> frame, bool onCpu)
    {
        for (bool grew = damage.Count > 0; grew;)
        {
            grew = false;
            foreach (ref readonly var call in frame)
            {
                var shown = call.Shown;
                if (shown.IsEmpty) continue;
                if (call.WalksEdges)
                {
                    if (!Reaches(shown) || Holds(shown)) continue;
                    AddDamage(shown);
                    grew = true;
                }
                else if (onCpu && call.StepsAlongRows)
                {
                    for (int d = 0; d < damage.Count; d++)
                    {
                        var rows = SKRectI.Intersect(damage[d], shown);
                        if (rows.IsEmpty || rows.Left == shown.Left) continue;
                        var fromEdge = rows with { Left = shown.Left };
                        if (Holds(fromEdge)) continue;
                        AddDamage(fromEdge);
                        grew = true;
                    }
                }
            }
        }

        bool Reaches(SKRectI box)
        {
            foreach (var hurt in damage)
                if (hurt.IntersectsWith(box)) return true;
            return false;
        }

        bool Holds(SKRectI box)
        {
            foreach (var hurt in damage)
                if (hurt.Contains(box)) return true;
            return false;
        }
    }

    /// <summary>
    /// Files the last frame's calls by hash, each bucket in the frame's order, so that a call finds the earliest equal one
    /// still unmatched, and notes the calls whose hash no other shares. Answers the mask that takes a hash to its bucket.
    /// </summary>
    private int IndexBefore(ReadOnlySpan<Call> before)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, before.Length * 2));
        if (buckets.Length < size) buckets = new int[size];
        if (nextInBucket.Length < before.Length)
        {
            int room = before.Length * 2;
            (nextInBucket, matched, unchangedBefore, hashes, single) = (new int[room], new bool[room], new bool[room], new int[room], new bool[room]);
        }
        Array.Clear(buckets, 0, size);
        int mask = size - 1;
        for (int i = before.Length - 1; i >= 0; i--)
        {
            int hash = before[i].Hash;
            ref int first = ref buckets[hash & mask];
            (nextInBucket[i], hashes[i], single[i], matched[i], unchangedBefore[i]) = (first - 1, hash, true, false, false);

            // The bucket holds the later calls in order, so the nearest one of the same hash, if any, comes first.
            for (int later = first - 1; later >= 0; later = nextInBucket[later])
            {
                if (hashes[later] != hash) continue;
                (single[i], single[later]) = (false, false);
                break;
            }
            first = i + 1;
        }
        return mask;
    }

    /// <summary>
    /// Adds a box, merging it into any other that it makes hardly bigger. One inside a box of the damage adds nothing, as
    /// most of a figure's moving pieces lie inside the box of the first.
    /// </summary>
    private void AddDamage(SKRectI box)
    {
        // The latest box first: a figure's pieces come one after another.
        var boxes = CollectionsMarshal.AsSpan(damage);
        for (int i = boxes.Length - 1; i >= 0; i--)
            if (boxes[i].Contains(box)) return;
        for (int i = damage.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(damage[i], box);
            if (PixelBoxes.Area(union) > PixelBoxes.Area(damage[i]) + PixelBoxes.Area(box) + MergeSlack) continue;

            // No two boxes of the damage would merge. So a box that grows no bigger need not look again at those that it
            // did not merge with, and one that takes this box in merges with no other.
            bool inside = union == damage[i];
            damage.RemoveAt(i);
            if (union == box) continue;
            box = union;
            if (inside) break;
            i = damage.Count;
        }
        damage.Add(box);
    }

    private void MergeCheapestPair()
    {
        var (cheapest, a, b) = (long.MaxValue, 0, 1);
        for (int i = 0; i < damage.Count; i++)
        {
            for (int j = i + 1; j < damage.Count; j++)
            {
                long waste = PixelBoxes.Area(SKRectI.Union(damage[i], damage[j])) - PixelBoxes.Area(damage[i]) - PixelBoxes.Area(damage[j]);
                if (waste < cheapest) (cheapest, a, b) = (waste, i, j);
            }
        }
        var union = SKRectI.Union(damage[a], damage[b]);
        damage.RemoveAt(b);
        damage.RemoveAt(a);
        AddDamage(union);
    }


    /// <summary>
    /// Cuts the damage into boxes that do not overlap, top first, into which copies are laid, in bands of rows between
    /// the boxes' edges; a span of a band in the same columns as one of the band above only makes that one's box taller,
    /// so that a box beside whose rows others begin or end stays whole, and a copy lays it in one go.
    /// </summary>
    private Damage Cut()
    {
        regionBoxes.Clear();
        if (damage.Count == 0) return new Damage(damage, SKRectI.Empty, regionBoxes);
        var damageBounds = damage[0];
        edges.Clear();
        foreach (var box in damage)
        {
            damageBounds = SKRectI.Union(damageBounds, box);
            edges.Add(box.Top);
            edges.Add(box.Bottom);
        }
        edges.Sort();
        var (above, next) = (aboveBand, nextBand);
        above.Clear();
        for (int e = 1; e < edges.Count; e++)
        {
            int top = edges[e - 1], bottom = edges[e];
            if (top == bottom) continue;
            spans.Clear();
            foreach (var box in damage)
                if (box.Top <= top && box.Bottom >= bottom) AddInOrder(spans, (box.Left, box.Right));
            int count = 0;
            for (int k = 0; k < spans.Count; k++)
            {
                var (left, right) = spans[k];
                if (count > 0 && left <= spans[count - 1].Right) spans[count - 1] = (spans[count - 1].Left, Math.Max(spans[count - 1].Right, right));
                else spans[count++] = (left, right);
            }

            // Both the spans and the boxes of the band above go from left to right.
            next.Clear();
            for (int k = 0, a = 0; k < count; k++)
            {
                var (left, right) = spans[k];
                while (a < above.Count && regionBoxes[above[a]].Left < left) a++;
                if (a < above.Count && regionBoxes[above[a]] is var box && (box.Left, box.Right, box.Bottom) == (left, right, top))
                {
                    regionBoxes[above[a]] = box with { Bottom = bottom };
                    next.Add(above[a]);
                    continue;
                }
                next.Add(regionBoxes.Count);
                regionBoxes.Add(new SKRectI(left, top, right, bottom));
            }
            (above, next) = (next, above);
        }

        return new Damage(damage, damageBounds, regionBoxes);

        // A band crosses a few boxes, so each is put in its place as it comes rather than sorted after.
        static void AddInOrder(List<(int Left, int Right)> spans, (int Left, int Right) span)
        {
            int at = spans.Count;
            spans.Add(span);
            var all = CollectionsMarshal.AsSpan(spans);
            for (; at > 0 && (all[at - 1].Left > span.Left || all[at - 1].Left == span.Left && all[at - 1].Right > span.Right); at--) all[at] = all[at - 1];
            all[at] = span;
        }
    }
}

/// <summary>
/// The boxes of a frame's canvas to paint again: <see cref="Boxes"/> as found, which may overlap, their bounds, and the
/// same pixels cut into boxes that do not overlap, top first. Valid until the next frame's damage is found.
/// </summary>
internal readonly record struct Damage(List<SKRectI> Boxes, SKRectI Bounds, List<SKRectI> Cut);

/// <summary>Sums on boxes of pixels that the differ and the painter share.</summary>
internal static class PixelBoxes
{
    public static long Area(SKRectI box) => (long)box.Width * box.Height;

    /// <summary>Takes a box out of every piece, leaving up to four around it.</summary>
    public static void CutAway(List<SKRectI> pieces, SKRectI hole)
    {
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            if (!piece.IntersectsWith(hole)) continue;
            pieces.RemoveAt(i);
            int top = Math.Max(piece.Top, hole.Top), bottom = Math.Min(piece.Bottom, hole.Bottom);
            if (hole.Top > piece.Top) pieces.Add(piece with { Bottom = hole.Top });
            if (hole.Bottom < piece.Bottom) pieces.Add(piece with { Top = hole.Bottom });
            if (hole.Left > piece.Left) pieces.Add(new SKRectI(piece.Left, top, hole.Left, bottom));
            if (hole.Right < piece.Right) pieces.Add(new SKRectI(hole.Right, top, piece.Right, bottom));
        }
    }
}
