using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Tallowmere.Engine;

/// <summary>
/// Paints a frame's calls inside its damage, in order. On a processor's surface copies, boxes, bars and stretches are
/// laid straight into its pixels by our own sums, to the bits that Skia would paint; every other call, and every call
/// of a plain frame, goes through the canvas, clipped to the damage. A damage that costs much is painted in bands of
/// rows on all cores.
/// </summary>
internal sealed partial class FramePainter : IDisposable
{
    /// <summary>A box of the damage that opaque calls cut into more pieces than this is cleared whole: the cutting would cost more.</summary>
    private const int MostPieces = 8;

    /// <summary>Black as the canvas clears to it, alike in either order of the colours.</summary>
    private const uint OpaqueBlack = 0xFF000000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Func<SKColor, SKColorFilter?> ownFilters;

    /// <summary>What each frame reads its surface's pixels into, one for all frames rather than a new one each.</summary>
    private readonly SKPixmap peeked = new();

    // Found anew for each frame from its calls and damage, in arrays and lists kept for the next: for each box of the
    // damage, the first call that it paints; the pixels that opaque calls surely paint; what of the damage must be
    // cleared first; and the damage as a region of the canvas's, made only for a frame that clips to it.
    private int[] firstCalls = [];
    private readonly List<SKRectI> solids = [];
    private readonly List<SKRectI> clearing = [];
    private readonly List<SKRectI> pieces = [];
    private readonly SKRegion region = new();
    private bool regionMade;

    // The surface of the last frame rendered, its pixels, and whether its canvas has drawn since they were found.
    private SKSurface? framed;
    private Sheet? framedSheet;
    private bool canvasDrew;

    public FramePainter() => ownFilters = FilterFor;

    /// <summary>The pixels of a surface in the processor's memory, which bands of rows may share and copies be laid into.</summary>
    public Sheet? Peek(SKSurface surface)
    {
        if (!surface.PeekPixels(peeked)) return null;
        var (info, canvas) = (peeked.Info, surface.Canvas);
        var layable = Blending.Takes(info) && canvas.TotalMatrix.IsIdentity && canvas.IsClipRect
            ? SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Create(info.Size))
            : SKRectI.Empty;
        return new Sheet(info, peeked.GetPixels(), peeked.RowBytes, layable);
    }

    /// <summary>
    /// The pixels of the surface that a frame is rendered on, as <see cref="Peek"/> finds them, but taken again from the
    /// last frame where it is drawn over that frame (<paramref name="onLastFrame"/>) on the same surface, whose canvas still
    /// holds it and so stands as it stood: asking Skia again costs a window some 15 us a frame, as the sleep between frames
    /// leaves its code and objects out of the caches. Taken afresh after the canvas itself drew, as drawing can move the
    /// pixels of a surface that owns them while a snapshot of it shares them.
    /// </summary>
    public Sheet? PeekFrame(SKSurface surface, bool onLastFrame)
    {
        if (onLastFrame && !canvasDrew && ReferenceEquals(surface, framed)) return framedSheet;
        (framed, framedSheet, canvasDrew) = (surface, Peek(surface), false);
        return framedSheet;
    }

    /// <summary>
    /// Paints, inside the damage only, every call that reaches into it, in the frame's order. A box of the damage that an
    /// opaque call covers whole starts from that call, as nothing drawn before it can show through.
    /// </summary>
    /// <param name="sheet">The surface's own pixels, where the canvas draws on the processor's memory.</param>
    /// <param name="quick">Whether the processor's quick ways may be taken, as a turn laid by our sums; a plain frame takes none of ours.</param>
    public void Paint(SKCanvas canvas, Sheet? sheet, in WalkedFrame frame, in Damage damage, bool quick, bool plain)
    {
        if (damage.Boxes.Count == 0) return;
        var all = CollectionsMarshal.AsSpan(frame.Calls);
        if (firstCalls.Length < damage.Boxes.Count) firstCalls = new int[damage.Boxes.Count * 2];
        int latestFrom = FindCovers(all, damage.Boxes, firstCalls.AsSpan(0, damage.Boxes.Count));
        if (frame.Clears) FindClearing(damage.Boxes, firstCalls.AsSpan(0, damage.Boxes.Count));
        regionMade = false;
        var job = new Job(canvas, frame.Calls, damage, plain ? null : sheet, quick, frame.Clears, latestFrom, firstCalls);
        if (CutIntoBands(job, sheet, plain) is > 1 and var bands) PaintInBands(job, sheet!.Value, bands);
        else
        {
            if (job.Sheet is not null) FetchRasters(all, damage.Bounds);
            PaintDamage(job, canvas, paint, ownFilters, damage.Bounds, ..all.Length);
        }
    }

    /// <summary>
    /// Asks memory at once for what each raster that the damage may take a copy of keeps of itself, and then for where
    /// its ink lies: a frame comes after a sleep in which other work has taken the caches, and a field's hundred-odd
    /// copies would otherwise each wait for them in turn before its rows are even asked for.
    /// </summary>
    private static unsafe void FetchRasters(ReadOnlySpan<Call> all, SKRectI bounds)
    {
        if (!Sse.IsSupported) return;
        foreach (ref readonly var call in all)
        {
            if (call.Source is not { } source || !call.Shown.IntersectsWith(bounds)) continue;
            // Where the object lies now: a collection moving it meanwhile only makes the fetch useless.
            byte* at = (byte*)Unsafe.As<Blending.Raster, nint>(ref source);
            Sse.Prefetch0(at);
            Sse.Prefetch0(at + Blending.Raster.Reach);
        }
        foreach (ref readonly var call in all)
            if (call.Source is { } source && call.Shown.IntersectsWith(bounds)) source.FetchInk();
    }

    public void Dispose()
    {
        paint.Dispose();
        region.Dispose();
        peeked.Dispose();
        ForgetTints();
    }

    /// <summary>
    /// Paints, on one canvas through one paint, what of the damage lies in <paramref name="within"/> of the calls in
    /// <paramref name="range"/>; the first of the frame's calls clears first, where the frame clears. Copies, plain,
    /// faded or cut to a bar's fill, and opaque boxes are laid straight into the surface's pixels where the canvas lets
    /// them be; the canvas is clipped to the damage only once a call must go through it, as most frames of a field
    /// have none.
    /// </summary>
    private void PaintDamage(in Job job, SKCanvas on, SKPaint with, Func<SKColor, SKColorFilter?> filterFor, SKRectI within, Range range)
    {
        var all = CollectionsMarshal.AsSpan(job.Calls);
        var firsts = job.Firsts.AsSpan(0, job.Damage.Boxes.Count);
        var (first, count) = range.GetOffsetAndLength(all.Length);
        var bounds = SKRectI.Intersect(job.Damage.Bounds, within);
        var layWithin = job.Sheet is { } sheet ? SKRectI.Intersect(sheet.Layable, bounds) : SKRectI.Empty;
        bool lays = !layWithin.IsEmpty;
        int saved = -1, outer = -1;
        for (int b = 0; job.Clears && first == 0 && b < clearing.Count; b++)
        {
            var box = SKRectI.Intersect(clearing[b], within);
            if (box.IsEmpty) continue;
            if (lays && layWithin.Contains(box))
            {
                FillPixels(job, box, OpaqueBlack);
                continue;
            }
            Enter(job);
            int one = on.Save();
            on.ClipRect(clearing[b]);
            on.Clear(SKColors.Black);
            on.RestoreToCount(one);
        }

        SKRect? clipped = null;
        for (int i = first; i < first + count; i++)
        {
            ref readonly var call = ref all[i];
            if (!call.Shown.IntersectsWith(bounds) || !ShowsIn(job, call.Shown, i, i >= job.LatestFrom, firsts)) continue;
            if (lays && (call.Part.Mode is null
                ? Lay(job, call, layWithin) || LayBox(job, call, layWithin) || LayStretch(job, call, layWithin) || LayTurn(job, call, layWithin)
                : LayPart(job, call, layWithin))) continue;
            if (call.WalksEdges && bounds.Contains(call.Shown))
            {
                // The damage holds the whole of it (see the differ), so it is painted within its own clip alone, as a
                // repaint paints it: cut by the damage's boxes, its outline would be walked otherwise.
                if (saved >= 0) on.RestoreToCount(saved);
                (saved, outer, clipped, canvasDrew) = (-1, -1, null, true);
                int one = on.Save();
                on.ClipRect(call.Clip);
                Replay(on, with, call.Kind == CallKind.Fill ? null : filterFor(call.Tint), call);
                on.RestoreToCount(one);
                continue;
            }
            Enter(job);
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

        void Enter(in Job job)
        {
            if (saved >= 0) return;
            canvasDrew = true;
            saved = on.Save();
            on.ClipRect(within);
            on.ClipRegion(Region(job.Damage));
        }
    }

    /// <summary>The damage as a region of the canvas's, made at most once in a frame and only for a frame that clips to it.</summary>
    private SKRegion Region(in Damage damage)
    {
        if (regionMade) return region;
        region.SetEmpty();
        foreach (var box in damage.Cut) region.Op(box, SKRegionOperation.Union);
        regionMade = true;
        return region;
    }

    /// <summary>
    /// Finds for each box of the damage the last call that paints every one of its pixels opaquely, from which its
    /// painting starts; -1 where there is none. Answers the latest of them.
    /// </summary>
    private int FindCovers(ReadOnlySpan<Call> all, List<SKRectI> damage, Span<int> from)
    {
        from.Fill(-1);
        solids.Clear();
        for (int i = 0; i < all.Length; i++)
        {
            var solid = all[i].Solid();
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
    private void FindClearing(List<SKRectI> damage, ReadOnlySpan<int> from)
    {
        clearing.Clear();
        for (int b = 0; b < damage.Count; b++)
        {
            if (from[b] >= 0) continue;
            pieces.Clear();
            pieces.Add(damage[b]);
            for (int s = 0; s < solids.Count && pieces.Count > 0 && pieces.Count <= MostPieces; s++) PixelBoxes.CutAway(pieces, solids[s]);
            foreach (var piece in pieces)
                if (!piece.IsEmpty) clearing.Add(piece);
        }
    }

    /// <summary>Whether the call at <paramref name="index"/> can be seen in some box of the damage.</summary>
    private static bool ShowsIn(in Job job, SKRectI shown, int index, bool pastEveryCover, ReadOnlySpan<int> from)
    {
        var damage = job.Damage.Boxes;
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

    /// <summary>The part of a bar's box that its fill leaves, filled from the left or from the bottom.</summary>
    private static SKRect Filled(SKRect box, FillMode mode, float amount) =>
        mode == FillMode.FromLeft ? box with { Right = box.Left + box.Width * amount } : box with { Top = box.Bottom - box.Height * amount };

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (tints.TryGetValue(tint, out var filter)) return filter;
        if (tints.Count > 256) ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    /// <summary>
    /// One frame's painting, handed from step to step: its calls and damage, the surface's pixels that may be laid into
    /// (none for a plain frame), the ways it may take, and for each box of the damage the first call that it paints.
    /// </summary>
    private readonly record struct Job(
        SKCanvas Canvas, List<Call> Calls, Damage Damage, Sheet? Sheet, bool Quick, bool Clears, int LatestFrom, int[] Firsts);
}

/// <summary>
/// The pixels of a surface in the processor's memory, and the part of them into which copies may be laid straight, as
/// the canvas draws there without moving or clipping them any further; empty where they go through the canvas.
/// </summary>
internal readonly record struct Sheet(SKImageInfo Info, nint Address, int RowBytes, SKRectI Layable);
