using System.Diagnostics;

namespace Tallowmere.Engine;

/// <summary>
/// A raster with its size, which Skia would otherwise be asked for at every use, and whether every one of its pixels is
/// opaque, so that it hides whatever lies below it.
/// </summary>
internal readonly record struct Pixels(SKImage Image, int Width, int Height, bool Opaque = false);

/// <summary>
/// Pictures as pixels, at the sizes that the window shows them. While a picture is growing or shrinking a
/// raster of a near size stands in; it gets its own once it has kept one size for a few frames.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 40 << 20;
    private const int SettleFrames = 4;
    private const int RefinementsPerFrame = 4;
    private const int SweepFrames = 30;
    private const int LargestSide = 4096;

    private readonly Dictionary<(Picture Picture, SKSize Size), List<Raster>> rasters = [];
    private readonly Dictionary<Raster, (Picture Picture, SKSize Size)> ordered = new(ReferenceEqualityComparer.Instance);
    private int refinements;
    private long bytes;
    private long frame;

    /// <summary>Never lets a near size stand in, as suits a single screenshot.</summary>
    public bool Exact { get; set; }

    /// <param name="later">Only orders a missing raster, for <see cref="MakeOrdered"/>, and answers null for it.</param>
    public Pixels? Get(Picture picture, SKSize size, float scale, bool wantsExact, bool later)
    {
        if (!picture.Stretches) (scale, size) = (scale * size.Width / picture.Width, new SKSize(picture.Width, picture.Height));
        int width = Pixels(size.Width * scale), height = Pixels(size.Height * scale);
        if (!rasters.TryGetValue((picture, size), out var sizes)) rasters[(picture, size)] = sizes = [];

        Raster? same = null, near = null;
        foreach (var raster in sizes)
        {
            if (raster.Width == width && raster.Height == height) same = raster;
            else if (raster.Image is not null && raster.Width >= width * 0.88f && raster.Width <= width * 1.6f) near = raster;
        }
        if (same?.Image is null && near is not null && !Exact && !wantsExact) return Use(near);
        if (same is null) sizes.Add(same = new Raster(width, height));
        if (same.Image is null)
        {
            if (same.LastUsed != frame) same.FramesWanted = same.LastUsed == frame - 1 ? same.FramesWanted + 1 : 0;
            same.LastUsed = frame;
            if (near is not null && !Exact && (same.FramesWanted < SettleFrames || ++refinements > RefinementsPerFrame)) return Use(near);
            if (later)
            {
                ordered[same] = (picture, size);
                return null;
            }
            Rasterise(same, picture, size);
            bytes += same.Bytes;
        }
        return Use(same);
    }

    /// <summary>Paints the ordered rasters on all cores. One that fails is left for the drawing proper, which reports it.</summary>
    public void MakeOrdered()
    {
        var jobs = ordered.OrderByDescending(order => order.Key.Bytes)
            .Select(order => Task.Run(() => Rasterise(order.Key, order.Value.Picture, order.Value.Size)));
        ((Task)Task.WhenAll(jobs)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        bytes += ordered.Keys.Where(raster => raster.Image is not null).Sum(raster => raster.Bytes);
        ordered.Clear();
    }

    public void EndFrame()
    {
        refinements = 0;
        if (++frame % SweepFrames != 0 && bytes <= Budget) return;
        Evict((picture, raster) => (picture.IsTransient || raster.Image is null) && raster.LastUsed < frame - SweepFrames);
        if (bytes > Budget * 3 / 4) EvictCheapest();
    }

    public void Dispose() => Evict((_, _) => true);

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    private static void Rasterise(Raster raster, Picture picture, SKSize size)
    {
        long start = Stopwatch.GetTimestamp();
        var (width, height) = (raster.Width, raster.Height);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, picture.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        picture.Paint(surface.Canvas, size);
        raster.Image = surface.Snapshot();
        raster.Opaque = picture.Opaque || IsOpaque(surface);
        raster.PaintTime = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Whether a picture that may have let something through painted every pixel opaquely after all, as a full bar does.</summary>
    private static bool IsOpaque(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        int alpha = pixels.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? 3 : -1;
        if (alpha < 0) return false;
        var bytes = pixels.GetPixelSpan();
        for (int row = 0; row < pixels.Height; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (int i = alpha; i < line.Length; i += 4)
                if (line[i] != 255) return false;
        }
        return true;
    }

    private Pixels Use(Raster raster)
    {
        raster.LastUsed = frame;
        return new Pixels(raster.Image!, raster.Width, raster.Height, raster.Opaque);
    }

    /// <summary>
    /// Drops rasters until a quarter of the budget is free, first those least likely to be wanted soon for the least time
    /// it took to paint them, so that a backdrop that took tens of milliseconds outlives a heap of icons seen as long ago.
    /// What the last two frames showed stays.
    /// </summary>
    private void EvictCheapest()
    {
        var candidates = rasters.Values.SelectMany(sizes => sizes)
            .Where(raster => raster.Image is not null && raster.LastUsed < frame - 1)
            .OrderBy(raster => raster.PaintTime.TotalMilliseconds / ((frame - raster.LastUsed) * (double)raster.Bytes));
        var dropped = new HashSet<Raster>(ReferenceEqualityComparer.Instance);
        long freed = 0;
        foreach (var raster in candidates)
        {
            if (bytes - freed <= Budget * 3 / 4) break;
            dropped.Add(raster);
            freed += raster.Bytes;
        }
        Evict((_, raster) => dropped.Contains(raster));
    }

    private void Evict(Func<Picture, Raster, bool> isStale)
    {
        foreach (var (key, sizes) in rasters)
        {
            for (int i = sizes.Count - 1; i >= 0; i--)
            {
                if (!isStale(key.Picture, sizes[i])) continue;
                if (sizes[i].Image is not null) bytes -= sizes[i].Bytes;
                sizes[i].Image?.Dispose();
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0) rasters.Remove(key);
        }
    }

    /// <summary>One size of a picture; without an image while that size is only being asked for.</summary>
    private sealed record Raster(int Width, int Height)
    {
        public SKImage? Image { get; set; }

        public bool Opaque { get; set; }

        public long LastUsed { get; set; } = -2;

        public int FramesWanted { get; set; }

        /// <summary>How long the raster took to paint: what dropping it would cost if it is wanted again.</summary>
        public TimeSpan PaintTime { get; set; }

        public long Bytes => 4L * Width * Height;
    }
}
