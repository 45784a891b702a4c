using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tallowmere.Engine;

/// <summary>
/// A raster with its size, which Skia would otherwise be asked for at every use, whether every one of its pixels is
/// opaque, so that it hides whatever lies below it, and where its pixels lie for laying them straight into a surface.
/// </summary>
internal readonly record struct Pixels(SKImage Image, int Width, int Height, bool Opaque = false, Blending.Raster? Source = null);

/// <summary>
/// Pictures as pixels, at the sizes that the window shows them. While a picture is growing or shrinking a
/// raster of a near size stands in; it gets its own, painted on a worker, once it has kept one size for a few frames.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 40 << 20;
    private const int SettleFrames = 4;
    private const int RefinementsPerFrame = 4;
    private const int SweepFrames = 30;
    private const int LargestSide = 4096;

    /// <summary>How much wider or narrower than the raster wanted one may be that stands in for it meanwhile.</summary>
    private const float NearNarrower = 0.88f, NearWider = 1.6f;

    /// <summary>Slots for the rasters lately handed out; a few hundred pictures show on a busy screen.</summary>
    private const int RecentSlots = 1024;

    /// <summary>About what a core paints in a millisecond: a smaller band costs more in setting up than it saves.</summary>
    private const int LeastBandPixels = 96 * 1024;

    /// <summary>Up to how many small rasters a frame paints itself rather than on the workers.</summary>
    private const int FewOrdered = 4;

    /// <summary>
    /// The caches of the renderers alive on this thread, the game's, which a raster painted ahead need not be painted for
    /// if one has it. Each thread sees only its own, as a cache is used on the thread that made it.
    /// </summary>
    [ThreadStatic]
    private static List<WeakReference<RasterCache>>? live;

    private readonly Dictionary<(Picture Picture, SKSize Size), List<Raster>> rasters = [];
    private readonly Dictionary<Raster, (Picture Picture, SKSize Size)> ordered = new(ReferenceEqualityComparer.Instance);
    private readonly Recent[] recent = new Recent[RecentSlots];
    private int refinements;
    private long bytes;
    private long frame;

    public RasterCache()
    {
        live ??= [];
        live.RemoveAll(cache => !cache.TryGetTarget(out _));
        live.Add(new WeakReference<RasterCache>(this));
    }

    /// <summary>Never lets a near size stand in, as suits a single screenshot.</summary>
    public bool Exact { get; set; }

    /// <summary>The raster that the last <see cref="Get"/> answered if it has exactly the size asked for; null after a near one or none.</summary>
    public Raster? Answered { get; private set; }

    /// <param name="later">Only orders a missing raster, for <see cref="MakeOrdered"/>, and answers null for it.</param>
    /// <param name="last">
    /// The raster that the caller was answered last time, as a figure's piece keeps it from one pose to the next: while
    /// the picture is asked for at its size again and the raster is still held, it is the answer without a lookup.
    /// </param>
    public Pixels? Get(Picture picture, SKSize size, float scale, bool wantsExact, bool later, Raster? last = null)
    {
        Answered = null;
        if (!picture.Stretches) (scale, size) = (scale * size.Width / picture.Width, new SKSize(picture.Width, picture.Height));
        int width = Pixels(size.Width * scale), height = Pixels(size.Height * scale);
        if (last is { Image: not null, Dropped: false } && last.Width == width && last.Height == height
            && ReferenceEquals(last.Picture, picture) && last.Size == size)
            return Use(Answered = last);

        // Most pictures are drawn at the size they had last frame: a painted raster found here needs no dictionary.
        ref var recent = ref this.recent[(RuntimeHelpers.GetHashCode(picture) ^ width * 31 ^ height) & (RecentSlots - 1)];
        if (ReferenceEquals(recent.Picture, picture) && recent.Size == size
            && recent.Raster is { Image: not null, Dropped: false } hit && hit.Width == width && hit.Height == height)
            return Use(Answered = hit);

        if (!rasters.TryGetValue((picture, size), out var sizes)) rasters[(picture, size)] = sizes = [];

        Raster? same = null, near = null;
        foreach (var raster in sizes)
        {
            if (raster.Width == width && raster.Height == height) same = raster;
            else if (raster.Image is not null && raster.Width >= width * NearNarrower && raster.Width <= width * NearWider) near = raster;
        }
        if (same?.Image is null && near is not null && !Exact && !wantsExact) return Use(near);
        if (same is null) sizes.Add(same = new Raster(picture, size, width, height));
        if (same.Image is null && Ahead.Take(picture, size, width, height, wait: !later) is { } ready)
        {
            (same.Image, same.Opaque, same.PaintTime) = ready;
            bytes += same.Bytes;
        }
        if (same.Image is null)
        {
            if (same.LastUsed != frame) same.FramesWanted = same.LastUsed == frame - 1 ? same.FramesWanted + 1 : 0;
            same.LastUsed = frame;

            // One that a worker is still painting ahead is waited for with the frame's other new rasters rather than stood in for.
            if (near is not null && !Exact && !Ahead.Awaits(picture, size, width, height) && !IsRefined(same, picture, size)) return Use(near);
        }
        if (same.Image is null)
        {
            if (later)
            {
                ordered[same] = (picture, size);
                return null;
            }
            Rasterise(same, picture, size);
            bytes += same.Bytes;
        }
        recent = new Recent(picture, size, same);
        return Use(Answered = same);
    }

    /// <summary>
    /// Whether the raster of a size that a near one stands in for is painted by now. Once the picture has kept the size for
    /// a few frames, it is painted on a worker while the near one goes on standing in: a popup's panel, which its bounce
    /// leaves at a new size, would otherwise take most of a frame. One whose painting failed is painted again here, which
    /// reports what went wrong.
    /// </summary>
    private bool IsRefined(Raster raster, Picture picture, SKSize size)
    {
        if (raster.Painting is not { } painting)
        {
            if (raster.FramesWanted >= SettleFrames && ++refinements <= RefinementsPerFrame)
                raster.Painting = Task.Run(() => Paint(picture, size, raster.Width, raster.Height));
            return false;
        }
        if (!painting.IsCompleted) return false;
        raster.Painting = null;
        if (painting.IsCompletedSuccessfully) (raster.Image, raster.Opaque, raster.PaintTime) = painting.Result;
        else Rasterise(raster, picture, size);
        bytes += raster.Bytes;
        return true;
    }

    /// <summary>
    /// Paints the ordered rasters on all cores, or here when they are a few small ones, such as a label whose text changed:
    /// waking a worker and waiting for it costs more than their painting. The frame's own thread paints beside the workers,
    /// the biggest first, rather than waiting for them: they may all be busy painting ahead, as while a screen opens that
    /// has its scenery painted for the next. One that fails is left for the drawing proper, which reports it.
    /// </summary>
    public void MakeOrdered()
    {
        if (ordered.Count <= FewOrdered && ordered.Keys.Sum(raster => (long)raster.Width * raster.Height) <= LeastBandPixels)
        {
            foreach (var (raster, (picture, size)) in ordered) TryMake(raster, picture, size);
            bytes += ordered.Keys.Where(raster => raster.Image is not null).Sum(raster => raster.Bytes);
            ordered.Clear();
            return;
        }
        var jobs = ordered.OrderByDescending(order => order.Key.Bytes).ToArray();
        int next = -1, left = jobs.Length;
        void Work()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < jobs.Length;)
            {
                TryMake(jobs[i].Key, jobs[i].Value.Picture, jobs[i].Value.Size);
                if (Interlocked.Decrement(ref left) > 0) continue;
                lock (jobs) Monitor.PulseAll(jobs);
            }
        }
        for (int helper = 1; helper < Math.Min(jobs.Length, Environment.ProcessorCount); helper++) ThreadPool.UnsafeQueueUserWorkItem(_ => Work(), null);
        Work();
        lock (jobs)
        {
            while (Volatile.Read(ref left) > 0) Monitor.Wait(jobs);
        }
        bytes += ordered.Keys.Where(raster => raster.Image is not null).Sum(raster => raster.Bytes);
        ordered.Clear();
    }

    /// <summary>
    /// Starts painting on a worker the raster that the window will want when it first shows the picture upright at
    /// <paramref name="shown"/>, in units, unless a cache has it already; see <see cref="Picture.Prepare(SKSize)"/>.
    /// </summary>
    public static void Prepare(Picture picture, SKSize shown) => Ahead.Start(picture, shown, ScreenScale, IsHeld);

    /// <summary>
    /// Starts painting the rasters that a zoom through <paramref name="zooms"/>, one a frame, will want that no raster
    /// painted for an earlier zoom can stand in for; see <see cref="Picture.Prepare(SKSize, ReadOnlySpan{float})"/>.
    /// </summary>
    public static void Prepare(Picture picture, SKSize shown, ReadOnlySpan<float> zooms)
    {
        float standing = 0;
        foreach (float zoom in zooms)
        {
            if (standing >= zoom * NearNarrower && standing <= zoom * NearWider) continue;
            Ahead.Start(picture, shown, ScreenScale * zoom, IsHeld);
            standing = zoom;
        }
    }

    /// <summary>Pixels to a unit of the stage, as the window last drew it.</summary>
    public static float ScreenScale { get; set; } = 1;

    /// <summary>
    /// Whether the next <see cref="EndFrame"/> may drop rasters: one in every <see cref="SweepFrames"/>, and each while
    /// over the budget. What the frame drew must have been counted as drawn by then.
    /// </summary>
    public bool Sweeps => (frame + 1) % SweepFrames == 0 || bytes > Budget;

    /// <summary>
    /// Waits for the rasters being painted on workers to take over from the near ones that stand in for them, so that two
    /// caches asked for the same frames answer alike however the workers are held up.
    /// </summary>
    internal void FinishRefining()
    {
        foreach (var sizes in rasters.Values)
        {
            foreach (var raster in sizes)
                ((Task?)raster.Painting)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    public void EndFrame()
    {
        refinements = 0;
        if (frame % SweepFrames == 0) Ahead.DropStale(Holds);
        bool sweeps = Sweeps;
        frame++;
        if (!sweeps) return;
        Evict((picture, raster) => (picture.IsTransient || raster.Image is null) && raster.LastUsed < frame - SweepFrames);
        if (bytes > Budget * 3 / 4) EvictCheapest();
    }

    public void Dispose()
    {
        live?.RemoveAll(cache => !cache.TryGetTarget(out var kept) || kept == this);
        Evict((_, _) => true);
    }

    /// <summary>Whether a live cache has the picture painted at this size, which then counts as just seen, as it is wanted soon.</summary>
    private static bool IsHeld(Picture picture, SKSize size, int width, int height)
    {
        bool held = false;
        foreach (var cache in live ?? [])
            if (cache.TryGetTarget(out var kept)) held |= kept.Keeps(picture, size, width, height);
        return held;
    }

    /// <summary>
    /// Whether the cache has the picture painted at this size; if so, it counts as seen in this frame and is kept, as one
    /// painted ahead would be, until it is next drawn: the screen that asked for it may stay open for many frames first.
    /// </summary>
    private bool Keeps(Picture picture, SKSize size, int width, int height)
    {
        if (Painted(picture, size, width, height) is not { } kept) return false;
        kept.LastUsed = frame;
        kept.AskedAhead = Stopwatch.GetTimestamp();
        return true;
    }

    private bool Holds(Picture picture, SKSize size, int width, int height) => Painted(picture, size, width, height) is not null;

    private Raster? Painted(Picture picture, SKSize size, int width, int height) =>
        rasters.TryGetValue((picture, size), out var sizes) ? sizes.Find(raster => raster.Image is not null && raster.Width == width && raster.Height == height) : null;

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    /// <summary>
    /// Takes the raster painted ahead, waiting for a worker that is still at it, or else paints it. One that fails is left
    /// without an image: it is painted again by the drawing proper, which reports what went wrong.
    /// </summary>
    private static void TryMake(Raster raster, Picture picture, SKSize size)
    {
        try
        {
            if (Ahead.Take(picture, size, raster.Width, raster.Height) is { } ready) (raster.Image, raster.Opaque, raster.PaintTime) = ready;
            else Rasterise(raster, picture, size);
        }
        catch (Exception)
        {
        }
    }

    private static void Rasterise(Raster raster, Picture picture, SKSize size) =>
        (raster.Image, raster.Opaque, raster.PaintTime) = Paint(picture, size, raster.Width, raster.Height);

    private static (SKImage Image, bool Opaque, TimeSpan PaintTime) Paint(Picture picture, SKSize size, int width, int height)
    {
        long start = Stopwatch.GetTimestamp();
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, picture.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        picture.Paint(surface.Canvas, size);
        return (surface.Snapshot(), picture.Opaque || IsOpaque(surface), Stopwatch.GetElapsedTime(start));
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

    /// <summary>
    /// Paints a new raster with a canvas for each band of its rows, side by side on all cores. Only for drawing in which a
    /// pixel depends on nothing but the pixels under it, as copying an image on whole pixels does: a shape that crosses a
    /// band's edge is cut there, which moves the anti-aliasing along its outline.
    /// </summary>
    internal static SKImage PaintInBands(SKImageInfo info, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(info);
        using var pixels = surface.PeekPixels();
        int bands = (int)Math.Clamp((long)info.Width * info.Height / LeastBandPixels, 1, Math.Min(Environment.ProcessorCount, info.Height));
        if (bands == 1) paint(surface.Canvas);
        else Bands.Paint(info, pixels.GetPixels(), pixels.RowBytes, SKRectI.Create(info.Size), bands, (canvas, _) => paint(canvas));
        return surface.Snapshot();
    }

    /// <summary>Counts a raster as drawn in this frame, as a call kept from the last frame draws it without looking it up.</summary>
    public void KeepUsing(Raster raster) => Use(raster);

    private Pixels Use(Raster raster)
    {
        raster.LastUsed = frame;
        raster.AskedAhead = null;
        return new Pixels(raster.Image!, raster.Width, raster.Height, raster.Opaque, raster.Source);
    }

    /// <summary>
    /// Drops rasters until a quarter of the budget is free, first those least likely to be wanted soon for the least time
    /// it took to paint them, so that a backdrop that took tens of milliseconds outlives a heap of icons seen as long ago.
    /// What the last two frames showed stays.
    /// </summary>
    private void EvictCheapest()
    {
        var candidates = rasters.Values.SelectMany(sizes => sizes)
            .Where(raster => raster.Image is not null && raster.LastUsed < frame - 1 && !raster.IsAwaited)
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
                sizes[i].Dropped = true;
                sizes[i].Painting?.ContinueWith(static painted =>
                {
                    if (painted.IsCompletedSuccessfully) painted.Result.Image.Dispose();
                }, TaskScheduler.Default);
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0) rasters.Remove(key);
        }
    }

    /// <summary>A raster lately handed out, which counts only while the cache holds it.</summary>
    private readonly record struct Recent(Picture? Picture, SKSize Size, Raster? Raster);

    /// <summary>One size of a picture; without an image while that size is only being asked for.</summary>
    internal sealed record Raster(Picture Picture, SKSize Size, int Width, int Height)
    {
        public SKImage? Image
        {
            get;
            set => (field, Source) = (value, value is null ? null : Blending.Source(value));
        }

        public Blending.Raster? Source { get; private set; }

        /// <summary>Set once the cache has let the raster go, after which a caller that kept it must look the picture up again.</summary>
        public bool Dropped { get; set; }

        public bool Opaque { get; set; }

        public long LastUsed { get; set; } = -2;

        public int FramesWanted { get; set; }

        /// <summary>The painting on a worker of a size that a near one stands in for meanwhile.</summary>
        public Task<(SKImage Image, bool Opaque, TimeSpan PaintTime)>? Painting { get; set; }

        /// <summary>How long the raster took to paint: what dropping it would cost if it is wanted again.</summary>
        public TimeSpan PaintTime { get; set; }

        public long Bytes => 4L * Width * Height;

        /// <summary>When a screen last asked for the raster ahead, if it has not been drawn since.</summary>
        public long? AskedAhead { get; set; }

        /// <summary>Whether a screen asked for it ahead a little while ago and it has not been drawn since.</summary>
        public bool IsAwaited => AskedAhead is { } asked && Stopwatch.GetElapsedTime(asked) < Ahead.Kept;
    }

    /// <summary>
    /// Rasters painted ahead on a worker, waiting for the first cache that wants one of their size. Together they hold at
    /// most <see cref="Budget"/>, and one that no frame took for a while is dropped.
    /// </summary>
    private static class Ahead
    {
        private const long Budget = 24 << 20;
        public static readonly TimeSpan Kept = TimeSpan.FromSeconds(20);

        /// <summary>By the size in units too, as a frame whose corners keep their size paints other pixels at each.</summary>
        private static readonly Dictionary<(Picture Picture, SKSize Size, int Width, int Height), Entry> waiting = [];
        private static long bytes;

        /// <param name="held">Whether a cache has the raster already, which then needs no painting.</param>
        public static void Start(Picture picture, SKSize shown, float scale, Func<Picture, SKSize, int, int, bool> held)
        {
            float pixels = picture.Stretches ? scale : scale * shown.Width / picture.Width;
            var size = picture.Stretches ? shown : new SKSize(picture.Width, picture.Height);
            int width = Pixels(size.Width * pixels), height = Pixels(size.Height * pixels);
            if (held(picture, size, width, height)) return;
            lock (waiting)
            {
                if (waiting.ContainsKey((picture, size, width, height)) || bytes + 4L * width * height > Budget) return;
                bytes += 4L * width * height;
                var entry = new Entry(picture, size, width, height);
                entry.Painting = Task.Run(entry.PaintFirst);
                waiting[(picture, size, width, height)] = entry;
            }
        }

        /// <summary>
        /// The raster painted ahead for this size, if any: waited for if it is still being painted, as that is sooner than
        /// starting afresh, and painted here if no worker has begun it yet, as they may all be busy.
        /// </summary>
        /// <param name="wait">
        /// False answers only one painted by now and leaves the others to be taken with the frame's missing rasters, which
        /// are painted meanwhile.
        /// </param>
        public static (SKImage Image, bool Opaque, TimeSpan PaintTime)? Take(Picture picture, SKSize size, int width, int height, bool wait = true)
        {
            Entry? entry;
            lock (waiting)
            {
                if (waiting.Count == 0 || !waiting.TryGetValue((picture, size, width, height), out entry) || !wait && !entry.Painting.IsCompleted) return null;
                waiting.Remove((picture, size, width, height));
                bytes -= 4L * width * height;
            }
            try
            {
                if (entry.PaintFirst() is { } painted) return painted;
            }
            catch (Exception)
            {
                return null;
            }
            ((Task)entry.Painting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

            // One that failed is painted again by the drawing proper, which reports what went wrong.
            return entry.Painting.IsCompletedSuccessfully ? entry.Painting.Result : null;
        }

        /// <summary>Whether a raster of this size is being painted ahead, or waits to be taken.</summary>
        public static bool Awaits(Picture picture, SKSize size, int width, int height)
        {
            lock (waiting) return waiting.Count > 0 && waiting.ContainsKey((picture, size, width, height));
        }

        /// <summary>Drops the rasters that waited too long, and those that a cache painted for itself meanwhile.</summary>
        public static void DropStale(Func<Picture, SKSize, int, int, bool> held)
        {
            lock (waiting)
            {
                foreach (var ((picture, size, width, height), entry) in waiting)
                {
                    if (!entry.Painting.IsCompleted) continue;
                    if (Stopwatch.GetElapsedTime(entry.Started) < Kept && !held(picture, size, width, height)) continue;
                    if (entry.Painting.IsCompletedSuccessfully) entry.Painting.Result?.Image.Dispose();
                    bytes -= 4L * width * height;
                    waiting.Remove((picture, size, width, height));
                }
            }
        }

        private sealed class Entry(Picture picture, SKSize size, int width, int height)
        {
            private int begun;

            public long Started { get; } = Stopwatch.GetTimestamp();

            /// <summary>The worker's painting: none if the frame that wanted the raster painted it first.</summary>
            public Task<(SKImage Image, bool Opaque, TimeSpan PaintTime)?> Painting { get; set; } = null!;

            /// <summary>Paints the raster unless another thread has begun it, and answers null then.</summary>
            public (SKImage Image, bool Opaque, TimeSpan PaintTime)? PaintFirst() =>
                Interlocked.Exchange(ref begun, 1) == 0 ? Paint(picture, size, width, height) : null;
        }
    }
}
