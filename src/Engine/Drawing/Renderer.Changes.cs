using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

public sealed partial class Renderer
{
    /// <summary>More boxes than this cost more in clipping than the pixels that merging them paints for nothing.</summary>
    private const int MostBoxes = 24;

    /// <summary>A changed call cut into more pieces than this by what covers it is left as it is: the cutting would cost more.</summary>
    private const int MostPieces = 8;

    /// <summary>Two boxes become one when that paints at most this many pixels that neither needs.</summary>
    private const int MergeSlack = 48 * 48;

    /// <summary>Black as the canvas clears to it, alike in either order of the colours.</summary>
    private const uint OpaqueBlack = 0xFF000000;

    private readonly List<SKRectI> damage = [];
    private readonly SKRegion region = new();
    private List<Call> calls = [];
    private List<Call> lastCalls = [];

    /// <summary>The last frame's calls by hash: the first of each bucket, plus one; and after each call, the next in its bucket.</summary>
    private int[] buckets = [];
    private int[] nextInBucket = [];
    private bool[] matched = [];

    /// <summary>Of each of the last frame's calls, its hash; and whether no other call of that frame has the same.</summary>
    private int[] hashes = [];
    private bool[] single = [];

    /// <summary>For each call of this frame, where the same call lay in the last frame's list, if it was taken from there; else -1.</summary>
    private int[] takenFrom = [];
    private bool[] unchangedBefore = [];
    private bool[] unchangedNow = [];
    private readonly List<(int Index, SKRectI Solid)> covers = [];
    private readonly List<SKRectI> pieces = [];
    private readonly List<(int Index, SKRectI Box)> slivers = [];
    private readonly List<SKRectI> solids = [];
    private readonly List<SKRectI> clearing = [];
    private readonly List<SKRectI> regionBoxes = [];
    private readonly List<int> edges = [];
    private readonly List<(int Left, int Right)> spans = [];

    /// <summary>Whether <see cref="region"/> holds this frame's damage yet.</summary>
    private bool regionMade;
    private SKRectI damageBounds;
    private SKRect lastViewport;
    private bool lastClears;
    private bool lastOnCpu;

    internal enum CallKind : byte { Copy, Turn, Fill }

    /// <summary>
    /// Finds the pixels whose drawing calls differ from the last frame's: a call that is new, gone, or drawn in another
    /// order relative to the others. Equal calls paint equal pixels, so everything else on the canvas may stay. Of a call
    /// that changed, only what no unchanged opaque call after it hides is damage, in either frame: the land behind the
    /// fight scrolls under the panels without the panels being painted again.
    /// </summary>
    private void FindDamage(bool onLastFrame, SKRectI whole)
    {
        damage.Clear();
        (lastCalls, calls) = (calls, lastCalls);
        if (!onLastFrame)
        {
            damage.Add(whole);
            return;
        }
        ReadOnlySpan<Call> now = CollectionsMarshal.AsSpan(lastCalls), before = CollectionsMarshal.AsSpan(calls);
        int mask = IndexBefore(before);
        if (unchangedNow.Length < now.Length) (unchangedNow, takenFrom) = (new bool[now.Length * 2], new int[now.Length * 2]);
        FindTaken(now.Length);

        int latest = -1;
        slivers.Clear();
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
                while (earlier >= 0 && (matched[earlier] || !Same(before[earlier], call))) earlier = nextInBucket[earlier];
            }
            if (earlier < 0 && call.Part.Mode is FillMode.FromLeft or FillMode.FromBottom && RefilledFrom(before, call, mask, latest) is >= 0 and var refilled)
            {
                earlier = refilled;
                slivers.Add((i, Sliver(before[refilled].Part, call)));
            }
            unchangedNow[i] = earlier >= 0 && earlier > latest;
            if (earlier < 0) continue;
            matched[earlier] = true;

            // A call that moved in the order counts as gone from its old place as well as new in its new one.
            if (earlier < latest) unchangedBefore[earlier] = false;
            else (latest, unchangedBefore[earlier]) = (earlier, true);
        }
        AddChanged(now, unchangedNow, slivers);
        AddChanged(before, unchangedBefore, []);
        while (damage.Count > MostBoxes) MergeCheapestPair();
    }

    /// <summary>Notes where each call that this frame took from the last one as it was lay in that frame's list.</summary>
    private void FindTaken(int count)
    {
        Array.Fill(takenFrom, -1, 0, count);
        foreach (var kept in keptTrees)
        {
            ref readonly var tree = ref kept.Node.Drawn;
            if (tree.TakenFrom < 0) continue;
            for (int k = 0; k < tree.Count; k++) takenFrom[tree.Start + k] = tree.TakenFrom + k;
        }
    }

    /// <summary>
    /// The earliest unmatched call of the last frame after <paramref name="latest"/> that differs from a bar's only in
    /// how far it is filled; -1 where there is none.
    /// </summary>
    private int RefilledFrom(ReadOnlySpan<Call> before, in Call call, int mask, int latest)
    {
        int earlier = buckets[call.Hash & mask] - 1;
        while (earlier >= 0 && (earlier <= latest || matched[earlier] || !Same(before[earlier], call with { Part = call.Part with { Amount = before[earlier].Part.Amount } })))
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
    /// Adds what shows of each changed call of a frame: its box, less what unchanged opaque calls after it cover. Of a bar
    /// that only filled further or less far, its sliver stands for its box.
    /// </summary>
    private void AddChanged(ReadOnlySpan<Call> frame, ReadOnlySpan<bool> unchanged, List<(int Index, SKRectI Box)> refilled)
    {
        covers.Clear();
        for (int i = 0; i < frame.Length; i++)
            if (unchanged[i] && Solid(frame[i]) is { IsEmpty: false } solid) covers.Add((i, solid));

        int firstAfter = 0, nextRefilled = 0;
        for (int i = 0; i < frame.Length; i++)
        {
            while (nextRefilled < refilled.Count && refilled[nextRefilled].Index < i) nextRefilled++;
            bool isRefilled = unchanged[i] && nextRefilled < refilled.Count && refilled[nextRefilled].Index == i;
            if (unchanged[i] && !isRefilled) continue;
            while (firstAfter < covers.Count && covers[firstAfter].Index <= i) firstAfter++;
            pieces.Clear();
            pieces.Add(isRefilled ? refilled[nextRefilled].Box : frame[i].Shown);
            for (int c = firstAfter; c < covers.Count && pieces.Count > 0 && pieces.Count <= MostPieces; c++) CutAway(covers[c].Solid);
            foreach (var piece in pieces)
                if (!piece.IsEmpty) AddDamage(piece);
        }
    }

    /// <summary>Takes a box out of every piece, leaving up to four around it.</summary>
    private void CutAway(SKRectI hole)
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

    /// <summary>The pixels that a call surely paints opaquely, whatever lay below; empty for a call that lets anything through.</summary>
    private static SKRectI Solid(in Call call)
    {
        if (!call.Opaque || call.Color.Alpha < 255 || call.Part.Mode is not null) return SKRectI.Empty;

        // Only the pixels that lie whole inside the call's clip are sure to be painted.
        var clip = call.Clip;
        var inner = new SKRectI((int)MathF.Ceiling(clip.Left), (int)MathF.Ceiling(clip.Top), (int)MathF.Floor(clip.Right), (int)MathF.Floor(clip.Bottom));
        return SKRectI.Intersect(call.Shown, inner);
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

    /// <summary>Compares calls field by field, what differs most often first.</summary>
    private static bool Same(in Call a, in Call b) =>
        a.Hash == b.Hash && a.Shown == b.Shown && ReferenceEquals(a.Image, b.Image) && a.Kind == b.Kind && a.Color == b.Color && a.Tint == b.Tint
        && a.At == b.At && a.Box == b.Box && a.Clip == b.Clip && a.Matrix == b.Matrix && a.Part == b.Part;

    /// <summary>Adds a box, merging it into any other that it makes hardly bigger.</summary>
    private void AddDamage(SKRectI box)
    {
        for (int i = damage.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(damage[i], box);
            if (Area(union) > Area(damage[i]) + Area(box) + MergeSlack) continue;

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
                long waste = Area(SKRectI.Union(damage[i], damage[j])) - Area(damage[i]) - Area(damage[j]);
                if (waste < cheapest) (cheapest, a, b) = (waste, i, j);
            }
        }
        var union = SKRectI.Union(damage[a], damage[b]);
        damage.RemoveAt(b);
        damage.RemoveAt(a);
        AddDamage(union);
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    /// <summary>
    /// Paints, inside the damage only, every call that reaches into it, in the frame's order. A box of the damage that an
    /// opaque call covers whole starts from that call, as nothing drawn before it can show through. A damage that covers
    /// much of a processor's canvas is painted in bands of rows on all cores.
    /// </summary>
    private void PaintDamage(bool clears)
    {
        if (damage.Count == 0) return;
        var all = CollectionsMarshal.AsSpan(lastCalls);
        if (firstCalls.Length < damage.Count) firstCalls = new int[damage.Count * 2];
        int latestFrom = FindCovers(all, firstCalls.AsSpan(0, damage.Count));
        if (clears) FindClearing(firstCalls.AsSpan(0, damage.Count));
        FindRegionBoxes();
        if (CutIntoBands(all, latestFrom) is > 1 and var bands) PaintInBands(clears, latestFrom, bands);
        else PaintDamage(canvas, paint, ownFilters ??= FilterFor, clears, latestFrom, damageBounds, ..all.Length);
    }

    /// <summary>
    /// Paints, on one canvas through one paint, what of the damage lies in <paramref name="within"/> of the calls in
    /// <paramref name="range"/>; the first of the frame's calls clears first, where the frame clears. Copies, plain,
    /// faded or cut to a bar's fill, and opaque boxes are laid straight into the surface's pixels where the canvas lets
    /// them be; the canvas is clipped to the damage only once a call must go through it, as most frames of a field
    /// have none.
    /// </summary>
    private void PaintDamage(SKCanvas on, SKPaint with, Func<SKColor, SKColorFilter?> filterFor, bool clears, int latestFrom, SKRectI within, Range range)
    {
        var all = CollectionsMarshal.AsSpan(lastCalls);
        var firsts = firstCalls.AsSpan(0, damage.Count);
        var (first, count) = range.GetOffsetAndLength(all.Length);
        var bounds = SKRectI.Intersect(damageBounds, within);
        var layWithin = SKRectI.Intersect(layable, bounds);
        bool lays = !plain && !layWithin.IsEmpty;
        int saved = -1, outer = -1;
        for (int b = 0; clears && first == 0 && b < clearing.Count; b++)
        {
            var box = SKRectI.Intersect(clearing[b], within);
            if (box.IsEmpty) continue;
            if (lays && layWithin.Contains(box))
            {
                FillPixels(box, OpaqueBlack);
                continue;
            }
            Enter();
            int one = on.Save();
            on.ClipRect(clearing[b]);
            on.Clear(SKColors.Black);
            on.RestoreToCount(one);
        }

        SKRect? clipped = null;
        for (int i = first; i < first + count; i++)
        {
            ref readonly var call = ref all[i];
            if (!call.Shown.IntersectsWith(bounds) || !ShowsIn(call.Shown, i, i >= latestFrom, firsts)) continue;
            if (lays && (call.Part.Mode is null ? Lay(call, layWithin) || LayBox(call, layWithin) || LayStretch(call, layWithin) || LayTurn(call, layWithin) : LayPart(call, layWithin))) continue;
            Enter();
            if (call.Clip != clipped)
            {
                if (outer >= 0) on.RestoreToCount(outer);
                outer = on.Save();
                on.ClipRect(call.Clip);
                clipped = call.Clip;
            }
            Replay(on, with, call.Kind == CallKind.Fill ? null : filterFor(call.Tint), call);
        }
        if (saved >= 0) on.RestoreToCount(saved);

        void Enter()
        {
            if (saved >= 0) return;
            saved = on.Save();
            on.ClipRect(within);
            on.ClipRegion(Region());
        }
    }

    /// <summary>The damage as a region of the canvas's, made at most once in a frame and only for a frame that clips to it.</summary>
    private SKRegion Region()
    {
        if (regionMade) return region;
        region.SetEmpty();
        foreach (var box in regionBoxes) region.Op(box, SKRegionOperation.Union);
        regionMade = true;
        return region;
    }

    /// <summary>
    /// Cuts the damage into boxes that do not overlap, top first, into which copies are laid, in bands of rows between
    /// the boxes' edges; a band whose boxes span the same columns as the band above it only makes those boxes taller.
    /// </summary>
    private void FindRegionBoxes()
    {
        (regionMade, damageBounds) = (false, damage[0]);
        regionBoxes.Clear();
        edges.Clear();
        foreach (var box in damage)
        {
            damageBounds = SKRectI.Union(damageBounds, box);
            edges.Add(box.Top);
            edges.Add(box.Bottom);
        }
        edges.Sort();
        int above = 0, aboveCount = 0;
        for (int e = 1; e < edges.Count; e++)
        {
            int top = edges[e - 1], bottom = edges[e];
            if (top == bottom) continue;
            spans.Clear();
            foreach (var box in damage)
                if (box.Top <= top && box.Bottom >= bottom) spans.Add((box.Left, box.Right));
            spans.Sort();
            int count = 0;
            for (int k = 0; k < spans.Count; k++)
            {
                var (left, right) = spans[k];
                if (count > 0 && left <= spans[count - 1].Right) spans[count - 1] = (spans[count - 1].Left, Math.Max(spans[count - 1].Right, right));
                else spans[count++] = (left, right);
            }
            if (count == aboveCount && count > 0 && regionBoxes[above].Bottom == top && SameColumns(above, count))
            {
                for (int k = 0; k < count; k++) regionBoxes[above + k] = regionBoxes[above + k] with { Bottom = bottom };
                continue;
            }
            (above, aboveCount) = (regionBoxes.Count, count);
            for (int k = 0; k < count; k++) regionBoxes.Add(new SKRectI(spans[k].Left, top, spans[k].Right, bottom));
        }

        bool SameColumns(int from, int count)
        {
            for (int k = 0; k < count; k++)
                if (regionBoxes[from + k].Left != spans[k].Left || regionBoxes[from + k].Right != spans[k].Right) return false;
            return true;
        }
    }

    /// <summary>
    /// Lays a copy of a raster, plain or faded, straight into the surface's pixels, within <paramref name="within"/> and
    /// the damage, where Skia would draw it with the same bits; answers false for a call that the canvas must draw.
    /// </summary>
    private bool Lay(in Call call, SKRectI within)
    {
        if (call is not { Kind: CallKind.Copy, Part.Mode: null, Color.Alpha: > 0 } || call.Tint != SKColors.White) return false;
        if (call.Source is not { } source || source.Opaque && call.Color.Alpha < 255) return false;
        int left = (int)call.At.X, top = (int)call.At.Y;
        var reach = SKRectI.Intersect(SKRectI.Intersect(SKRectI.Create(left, top, source.Width, source.Height), Rounded(call.Clip)), within);
        if (Scratch.IsBlank(reach)) return true;
        var (address, rowBytes) = (pixels!.Value.Address, pixels.Value.RowBytes);
        foreach (var box in regionBoxes)
        {
            if (box.Top >= reach.Bottom) break;
            if (box.Bottom > reach.Top && box.Right > reach.Left && box.Left < reach.Right) source.Lay(left, top, address, rowBytes, SKRectI.Intersect(box, reach), call.Color.Alpha);
        }
        return true;
    }

    /// <summary>The pixels that a clip to a box takes in, rounded as the canvas rounds a clip without anti-aliasing.</summary>
    private static SKRectI Rounded(SKRect clip) => new(Round(clip.Left), Round(clip.Top), Round(clip.Right), Round(clip.Bottom));

    private static int Round(float edge) => (int)MathF.Floor(edge + 0.5f);

    /// <summary>
    /// Lays a copy cut to a bar's fill from the left or from the bottom, as <see cref="Lay"/> lays a whole one, where the
    /// bar stands upright: the canvas then clips it to the filled part of its box mapped to the canvas and rounded to
    /// whole pixels, which lies inside the same pixels here. A bar turned, or filled clockwise, is left to the canvas.
    /// </summary>
    private bool LayPart(in Call call, SKRectI within)
    {
        if (call.Part is not { Mode: FillMode.FromLeft or FillMode.FromBottom, Matrix: { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix } part) return false;
        var filled = Filled(part.Box, part.Mode.Value, part.Amount);
        var pixels = new SKRectI(
            Round(filled.Left * matrix.ScaleX + matrix.TransX), Round(filled.Top * matrix.ScaleY + matrix.TransY),
            Round(filled.Right * matrix.ScaleX + matrix.TransX), Round(filled.Bottom * matrix.ScaleY + matrix.TransY));
        return Lay(call with { Part = default }, SKRectI.Intersect(within, pixels));
    }

    /// <summary>
    /// Fills a box straight into the surface's pixels within the damage, as the canvas fills it: an opaque one by setting
    /// them, a see-through one, as a popup's dimming or a fade to black, by blending its colour over them; answers false
    /// for any other call.
    /// </summary>
    private bool LayBox(in Call call, SKRectI within)
    {
        if (call.Kind != CallKind.Fill) return false;
        var box = SKRectI.Intersect(SKRectI.Intersect(Rounded(call.Box), Rounded(call.Clip)), within);
        if (Scratch.IsBlank(box) || call.Color.Alpha == 0) return true;
        uint color = Premultiplied(call.Color);
        color = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? color : Swapped(color);
        if (call.Color.Alpha == 255) FillPixels(box, color);
        else ShadePixels(box, color);
        return true;

        static uint Swapped(uint color) => color & 0xFF00FF00 | (color & 0xFF) << 16 | (color >> 16) & 0xFF;
    }

    /// <summary>A colour with its channels scaled by its alpha and rounded, as the canvas takes a paint's colour.</summary>
    private static uint Premultiplied(SKColor color)
    {
        uint alpha = color.Alpha;
        if (alpha == 255) return (uint)color;
        return alpha << 24 | Scaled(color.Red) << 16 | Scaled(color.Green) << 8 | Scaled(color.Blue);

        uint Scaled(byte channel)
        {
            uint product = channel * alpha + 128;
            return (product + (product >> 8)) >> 8;
        }
    }

    /// <summary>
    /// Blends one premultiplied colour over the surface's pixels within a box and the damage, by the sums of a copy: each
    /// channel below scaled by 256 less the colour's alpha, shifted down by eight and added to the colour's.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe void ShadePixels(SKRectI box, uint pixel)
    {
        var (address, rowBytes) = (pixels!.Value.Address, pixels.Value.RowBytes);
        uint scale = 256 - (pixel >> 24);
        var (colors, scales, redBlue) = (new Vector<uint>(pixel), new Vector<uint>(scale), new Vector<uint>(0x00FF00FF));
        foreach (var part in regionBoxes)
        {
            if (part.Top >= box.Bottom) break;
            var shown = SKRectI.Intersect(part, box);
            if (shown.IsEmpty) continue;
            for (int y = shown.Top; y < shown.Bottom; y++)
            {
                uint* row = (uint*)(address + y * rowBytes) + shown.Left;
                int x = 0;
                for (; x <= shown.Width - Vector<uint>.Count; x += Vector<uint>.Count)
                {
                    var under = Vector.Load(row + x);
                    var (low, high) = (Vector.ShiftRightLogical((under & redBlue) * scales, 8) & redBlue, Vector.AndNot((Vector.ShiftRightLogical(under, 8) & redBlue) * scales, redBlue));
                    (colors + (low | high)).Store(row + x);
                }
                for (; x < shown.Width; x++)
                {
                    uint under = row[x];
                    row[x] = pixel + (((under & 0x00FF00FF) * scale >> 8) & 0x00FF00FF | ((under >> 8) & 0x00FF00FF) * scale & 0xFF00FF00);
                }
            }
        }
    }

    /// <summary>Sets the surface's pixels within a box and the damage to one opaque pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe void FillPixels(SKRectI box, uint pixel)
    {
        var (address, rowBytes) = (pixels!.Value.Address, pixels.Value.RowBytes);
        foreach (var part in regionBoxes)
        {
            if (part.Top >= box.Bottom) break;
            var shown = SKRectI.Intersect(part, box);
            if (shown.IsEmpty) continue;
            for (int y = shown.Top; y < shown.Bottom; y++) new Span<uint>((uint*)(address + y * rowBytes) + shown.Left, shown.Width).Fill(pixel);
        }
    }

    /// <summary>The part of a bar's box that its fill leaves, filled from the left or from the bottom.</summary>
    private static SKRect Filled(SKRect box, FillMode mode, float amount) =>
        mode == FillMode.FromLeft ? box with { Right = box.Left + box.Width * amount } : box with { Top = box.Bottom - box.Height * amount };

    /// <summary>
    /// Finds for each box of the damage the last call that paints every one of its pixels opaquely, from which its
    /// painting starts; -1 where there is none. Answers the latest of them.
    /// </summary>
    private int FindCovers(ReadOnlySpan<Call> all, Span<int> from)
    {
        from.Fill(-1);
        solids.Clear();
        for (int i = 0; i < all.Length; i++)
        {
            var solid = Solid(all[i]);
            if (solid.IsEmpty) continue;
            solids.Add(solid);
            for (int b = 0; b < damage.Count; b++)
                if (solid.Contains(damage[b])) from[b] = i;
        }
        int latest = -1;
        foreach (int first in from) latest = Math.Max(latest, first);
        return latest;
    }

    /// <summary>
    /// Finds what of the damage must be cleared before painting: the boxes that no opaque call covers whole, less the
    /// pixels that some opaque call paints over in any case, whatever lies under them then.
    /// </summary>
    private void FindClearing(ReadOnlySpan<int> from)
    {
        clearing.Clear();
        for (int b = 0; b < damage.Count; b++)
        {
            if (from[b] >= 0) continue;
            pieces.Clear();
            pieces.Add(damage[b]);
            for (int s = 0; s < solids.Count && pieces.Count > 0 && pieces.Count <= MostPieces; s++) CutAway(solids[s]);
            foreach (var piece in pieces)
                if (!piece.IsEmpty) clearing.Add(piece);
        }
    }

    /// <summary>Whether the call at <paramref name="index"/> can be seen in some box of the damage.</summary>
    private bool ShowsIn(SKRectI shown, int index, bool pastEveryCover, ReadOnlySpan<int> from)
    {
        if (damage.Count == 1) return pastEveryCover;
        for (int b = 0; b < damage.Count; b++)
            if (index >= from[b] && shown.IntersectsWith(damage[b])) return true;
        return false;
    }

    private static void Replay(SKCanvas on, SKPaint with, SKColorFilter? filter, in Call call)
    {
        int saved = -1;
        if (call.Part.Mode is { } mode)
        {
            saved = on.Save();
            var (box, amount) = (call.Part.Box, call.Part.Amount);
            on.SetMatrix(call.Part.Matrix);
            if (mode == FillMode.Clockwise) ClipToSector(on, box, amount);
            else on.ClipRect(Filled(box, mode, amount));
            on.ResetMatrix();
        }

        with.Color = call.Color;
        with.ColorFilter = filter;
        switch (call.Kind)
        {
            case CallKind.Fill:
                on.DrawRect(call.Box, with);
                break;
            case CallKind.Copy:
                on.DrawImage(call.Image, call.At.X, call.At.Y, Sharp, with);
                break;
            case CallKind.Turn:
                on.SetMatrix(call.Matrix);
                on.DrawImage(call.Image, call.Box, Smooth, with);
                on.ResetMatrix();
                break;
        }
        if (saved >= 0) on.RestoreToCount(saved);
    }

    private static void ClipToSector(SKCanvas on, SKRect box, float amount)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(box.MidX, box.MidY);
        sector.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * amount, false);
        using var path = sector.Detach();
        on.ClipPath(path);
    }

    /// <summary>The clip of a partly shown sprite, in its node's space.</summary>
    internal readonly record struct Part(FillMode? Mode, float Amount, SKRect Box, SKMatrix Matrix);

    /// <summary>
    /// One drawing call: a copy of a raster to whole pixels, a raster through a matrix into a box, or a filled box.
    /// <see cref="Shown"/> holds every pixel that it can change, and <see cref="Opaque"/> is set where every pixel that
    /// it paints is opaque, which hides whatever was drawn before. A frame writes hundreds of these and compares them
    /// with the last frame's, so a call keeps no field twice: a bar's box and matrix are the call's own.
    /// </summary>
    internal readonly struct Call
    {
        private readonly float scaleX, skewX, transX, skewY, scaleY, transY, amount;

        /// <summary>The bar's fill mode plus one; 0 where the call is not cut to a bar's fill.</summary>
        private readonly byte mode;

        public Call(CallKind kind, SKImage? image, SKRect box, SKMatrix matrix, SKPoint at, SKColor color, SKColor tint, SKRect clip, SKRectI shown, Part part, bool opaque = false)
        {
            if (part.Mode is { } fill) (box, matrix, mode, amount) = (part.Box, part.Matrix, (byte)(fill + 1), part.Amount);
            (Kind, Image, Box, At, Color, Tint, Clip, Shown, Opaque) = (kind, image, box, at, color, tint, clip, shown, opaque);
            (scaleX, skewX, transX, skewY, scaleY, transY) = (matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY);
            Hash = HashCode.Combine(Shown.Left, Shown.Top, Shown.Right, Shown.Bottom, (uint)Color, Kind);
        }

        public CallKind Kind { get; }

        public SKImage? Image { get; }

        public SKRect Box { get; }

        public SKMatrix Matrix => new(scaleX, skewX, transX, skewY, scaleY, transY, 0, 0, 1);

        public SKPoint At { get; }

        public SKColor Color { get; }

        public SKColor Tint { get; }

        public SKRect Clip { get; }

        public SKRectI Shown { get; }

        /// <summary>The bar's fill that the call is cut to, in the call's own box and matrix; none for a whole picture.</summary>
        public Part Part
        {
            get => mode == 0 ? default : new Part((FillMode)(mode - 1), amount, Box, Matrix);
            init => (mode, amount) = value.Mode is { } fill ? ((byte)(fill + 1), value.Amount) : ((byte)0, 0);
        }

        public bool Opaque { get; }

        /// <summary>The node's kept call that this one is, whose rasters a frame that takes it again counts as drawn.</summary>
        public KeptCall? From { get; init; }

        /// <summary>Where the pixels of a copy's raster lie, if they can be laid straight into a surface's.</summary>
        public Blending.Raster? Source { get; init; }

        /// <summary>
        /// Taken once, as a call is looked up in two frames, from what differs most often between calls. Not from the
        /// raster, whose object is nowhere else read in a frame: two calls that differ only in it are told apart by <see cref="Same"/>.
        /// </summary>
        public int Hash { get; }
    }
}
