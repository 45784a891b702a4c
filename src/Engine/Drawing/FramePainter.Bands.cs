using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

internal sealed partial class FramePainter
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

    /// <summary>The calls of the damage, in order, that are painted on one canvas while the bands wait, kept for the next frame.</summary>
    private readonly List<int> alone = [];

    /// <summary>
    /// Cuts the damage's bounds into bands of rows, one for each core, where the damage is large enough to be worth it,
    /// and finds the calls that must be painted on one canvas; answers how many bands, one meaning none.
    /// </summary>
    private int CutIntoBands(in Job job, Sheet? sheet, bool plain)
    {
        if (sheet is not { } shared || plain) return 1;
        var damage = job.Damage.Boxes;
        long area = 0;
        foreach (var box in damage) area += PixelBoxes.Area(box);
        if (area < LeastBandedShare * shared.Info.Width * shared.Info.Height) return 1;

        var bounds = job.Damage.Bounds;
        int count = Math.Min(Environment.ProcessorCount, bounds.Height / LeastBandRows);
        if (count <= 1) return 1;

        alone.Clear();
        var firsts = job.Firsts.AsSpan(0, damage.Count);
        var all = CollectionsMarshal.AsSpan(job.Calls);
        long cost = 0;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly var call = ref all[i];
            if (!call.Shown.IntersectsWith(bounds) || !ShowsIn(job, call.Shown, i, i >= job.LatestFrom, firsts)) continue;
            cost += PixelBoxes.Area(SKRectI.Intersect(call.Shown, bounds)) * (call.Kind == CallKind.Turn ? TurnedPixelCost : 1);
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
    private void PaintInBands(Job job, Sheet sheet, int count)
    {
        int start = 0;
        foreach (int index in alone)
        {
            if (index > start) PaintBands(job, sheet, count, start..index);
            PaintDamage(job, job.Canvas, paint, ownFilters, job.Damage.Bounds, index..(index + 1));
            start = index + 1;
        }
        if (start < job.Calls.Count) PaintBands(job, sheet, count, start..);
    }

    private void PaintBands(Job job, Sheet sheet, int count, Range range)
    {
        // Made before the bands, which may each clip to it at once.
        Region(job.Damage);
        Bands.Paint(sheet.Info, sheet.Address, sheet.RowBytes, job.Damage.Bounds, count, (band, rows) =>
        {
            using var bandPaint = new SKPaint();
            var filters = new Dictionary<SKColor, SKColorFilter>();
            try
            {
                PaintDamage(job, band, bandPaint, tint => Filter(filters, tint), rows, range);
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
