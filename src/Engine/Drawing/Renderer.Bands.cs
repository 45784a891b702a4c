using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

public sealed partial class Renderer
{
    /// <summary>
    /// A damage under this share of the canvas is painted on one core: a field's frame changes less than this, and
    /// waking the other cores would cost it more than they save. A screen that opens or spins is far over it.
    /// </summary>
    private const float LeastBandedShare = 0.2f;

    /// <summary>
    /// A damage whose painting costs less than this many full-screen copies is painted on one core: a field's figures,
    /// copied from their cached turns, cost a few, and the other cores would only add the waking and waiting to the
    /// window's share of the processor; a big picture turning or bouncing costs many more.
    /// </summary>
    private const float LeastBandedCopies = 4;

    /// <summary>What a pixel of a turned or stretched raster costs, in pixels copied.</summary>
    private const int TurnedPixelCost = 14;

    /// <summary>Fewer rows than this make a band whose drawing is mostly the setting up of its calls.</summary>
    private const int LeastBandRows = 24;

    /// <summary>More calls than this to paint on one canvas between the bands cost more in waiting than the bands save.</summary>
    private const int MostAlone = 16;

    /// <summary>Whether each raster's outermost pixels are all clear, by raster.</summary>
    private static readonly ConditionalWeakTable<SKImage, StrongBox<bool>> ClearEdges = [];

    /// <summary>The calls of the damage, in order, that are painted on one canvas while the bands wait.</summary>
    private readonly List<int> alone = [];

    /// <summary>For each box of the damage, the first call that it paints.</summary>
    private int[] firstCalls = [];

    private Func<SKColor, SKColorFilter?>? ownFilters;

    /// <summary>The pixels of the processor's surface being drawn on, which bands of rows may share.</summary>
    private (SKImageInfo Info, nint Address, int RowBytes)? pixels;

    /// <summary>What each frame reads its surface's pixels into, one for all frames rather than a new one each.</summary>
    private readonly SKPixmap peeked = new();

    /// <summary>
    /// The part of <see cref="pixels"/> that copies of rasters may be laid straight into, as the canvas draws there
    /// without moving or clipping them any further; empty where they go through the canvas.
    /// </summary>
    private SKRectI layable;

    /// <summary>
    /// Draws the whole stage into a box of <paramref name="target"/>, as <see cref="Render(Stage, SKCanvas, SKRect, bool)"/>
    /// does; a surface of the processor's memory lets a frame that changed much be painted on all cores, and the copies
    /// of rasters be laid into its pixels.
    /// </summary>
    public void Render(Stage stage, SKSurface target, SKRect viewport, bool onLastFrame = false)
    {
        pixels = target.PeekPixels(peeked) ? (peeked.Info, peeked.GetPixels(), peeked.RowBytes) : null;
        var canvas = target.Canvas;
        if (pixels is { } surface && Blending.Takes(surface.Info) && canvas.TotalMatrix.IsIdentity && canvas.IsClipRect)
            layable = SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Create(surface.Info.Size));
        try
        {
            Render(stage, canvas, viewport, onLastFrame);
        }
        finally
        {
            (pixels, layable) = (null, SKRectI.Empty);
        }
    }

    /// <summary>
    /// Cuts the damage's bounds into bands of rows, one for each core, where the damage is large enough to be worth it,
    /// and finds the calls that must be painted on one canvas; answers how many bands, one meaning none.
    /// </summary>
    private int CutIntoBands(ReadOnlySpan<Call> all, int latestFrom)
    {
        if (pixels is not { } shared || !onCpu || plain) return 1;
        long area = 0;
        foreach (var box in damage) area += Area(box);
        if (area < LeastBandedShare * shared.Info.Width * shared.Info.Height) return 1;

        var bounds = damageBounds;
        int count = Math.Min(Environment.ProcessorCount, bounds.Height / LeastBandRows);
        if (count <= 1) return 1;

        alone.Clear();
        var firsts = firstCalls.AsSpan(0, damage.Count);
        long cost = 0;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly var call = ref all[i];
            if (!call.Shown.IntersectsWith(bounds) || !ShowsIn(call.Shown, i, i >= latestFrom, firsts)) continue;
            cost += Area(SKRectI.Intersect(call.Shown, bounds)) * (call.Kind == CallKind.Turn ? TurnedPixelCost : 1);
            if (!DependsOnClip(call)) continue;
            if (alone.Count == MostAlone) return 1;
            alone.Add(i);
        }
        return cost < LeastBandedCopies * shared.Info.Width * shared.Info.Height ? 1 : count;
    }

    /// <summary>
    /// Paints the damage in bands of rows, each on its own core with its own canvas over the same pixels, but for the calls
    /// whose pixels depend on the clip, which are painted on the frame's own canvas in their turn.
    /// </summary>
    private void PaintInBands(bool clears, int latestFrom, int count)
    {
        int start = 0;
        foreach (int index in alone)
        {
            if (index > start) PaintBands(clears, latestFrom, count, start..index);
            PaintDamage(canvas, paint, ownFilters ??= FilterFor, clears, latestFrom, damageBounds, index..(index + 1));
            start = index + 1;
        }
        if (start < lastCalls.Count) PaintBands(clears, latestFrom, count, start..);
    }

    private void PaintBands(bool clears, int latestFrom, int count, Range range)
    {
        var (info, address, rowBytes) = pixels!.Value;
        // Made before the bands, which may each clip to it at once.
        Region();
        Bands.Paint(info, address, rowBytes, damageBounds, count, (band, rows) =>
        {
            using var bandPaint = new SKPaint();
            var filters = new Dictionary<SKColor, SKColorFilter>();
            try
            {
                PaintDamage(band, bandPaint, tint => Filter(filters, tint), clears, latestFrom, rows, range);
            }
            finally
            {
                foreach (var filter in filters.Values) filter.Dispose();
            }
        });

        static SKColorFilter? Filter(Dictionary<SKColor, SKColorFilter> made, SKColor tint)
        {
            if (tint == SKColors.White) return null;
            if (!made.TryGetValue(tint, out var filter)) made[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            return filter;
        }
    }

    /// <summary>
    /// Whether a call might paint other pixels when cut at a band's edge. Copies, fills and upright stretches paint whole
    /// pixels, and a turned raster samples each pixel from where it maps to, whatever the clip. But the edges of a turned
    /// box or of a gauge's sector are walked again from where the clip cuts them, which can move them by a pixel here and
    /// there: that shows only where a turned raster's outermost pixels are not clear.
    /// </summary>
    private static bool DependsOnClip(in Call call) =>
        call.Part.Mode is { } mode && (mode == FillMode.Clockwise || !StaysUpright(call.Part.Matrix))
        || call.Kind == CallKind.Turn && !StaysUpright(call.Matrix) && !HasClearEdges(call.Image!);

    private static bool StaysUpright(in SKMatrix m) => m is { SkewX: 0, SkewY: 0 } or { ScaleX: 0, ScaleY: 0 };

    /// <summary>Whether every outermost pixel is clear, that is zero, as a premultiplied clear pixel is.</summary>
    private static bool HasClearEdges(SKImage image) => ClearEdges.GetValue(image, image =>
    {
        using var pixmap = image.PeekPixels();
        bool clear = pixmap is { BytesPerPixel: 4 } && image.AlphaType != SKAlphaType.Opaque;
        for (int row = 0, last = image.Height - 1; clear && row <= last; row++)
        {
            var line = MemoryMarshal.Cast<byte, uint>(pixmap!.GetPixelSpan().Slice(row * pixmap.RowBytes, pixmap.Width * 4));
            clear = row == 0 || row == last ? !line.ContainsAnyExcept(0u) : line[0] == 0 && line[^1] == 0;
        }
        return new StrongBox<bool>(clear);
    }).Value;
}
