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
/// raster of a near size stands in; it gets its own, painted on a worker, once it has kept one size for a few frames,
/// upright or turned alike: a pet's wing that flaps as it breathes would otherwise show for ever at a size it once had.
/// A big picture of which the window shows only a part, as a backdrop seen through a small window, is painted only
/// where it shows, and again, whole, if more of it comes to show; when it makes room for others, its painted part alone is kept.
/// </summary>
internal sealed partial class RasterCache : IDisposable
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

    /// <summary>
    /// How many pixels around the part of a raster that shows are painted too: a stretch samples next to the pixels it
    /// lays, and a raster of a near size is copied about its centre, a pixel or two from where its fraction lies.
    /// </summary>
    private const int SeenMargin = 4;

    /// <summary>A fraction of its side that a raster painted in part is painted beyond what shows, for a window that moves a little.</summary>
    private const int SeenSlack = 16;

    /// <summary>The whole of a box, in fractions of its sides, as the part of a picture that shows.</summary>
    public static readonly SKRect Whole = new(0, 0, 1, 1);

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
    private readonly Dictionary<(Picture Picture, SKSize Size, int Width, int Height), Folded> folded = [];
    private long foldedBytes;
    private int refinements;
    private long bytes;
    private long frame;

    /// <summary>How many rasters painted in part have given way to one painted whole, to be dropped a few frames on.</summary>
    private int superseded;

    /// <summary>
    /// Skia keeps the glyphs that labels are painted with in a cache of 2 MB, which the labels of a few screens, each at the
    /// size that fits its box, fill: the rest are made again, one at a time under a lock that the workers painting a new
    /// screen's labels all wait on, so that a big popup's labels took its first frame longer together than apart.
    /// </summary>
    private const long GlyphCacheBytes = 16 << 20;

    static RasterCache() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    public RasterCache()
    {
        Warming.Start();
        live ??= [];
        live.RemoveAll(cache => !cache.TryGetTarget(out _));
        live.Add(new WeakReference<RasterCache>(this));
    }

    /// <summary>Never lets a near size stand in, as suits a single screenshot.</summary>
    public bool Exact { get; set; }

    /// <summary>
    /// Set when a raster painted in part has given way to one painted whole, which the calls kept from the last frame
    /// may still copy: the next walk makes every call afresh, and is then reset.
    /// </summary>
    public bool Superseding { get; set; }

    /// <param name="later">Only orders a missing raster, for <see cref="MakeOrdered"/>, and answers null for it.</param>
    /// <param name="exact">The raster answered if it has exactly the size asked for; null for a near one or none.</param>
    /// <param name="last">
    /// The raster that the caller was answered last time, as a figure's piece keeps it from one pose to the next: while
    /// the picture is asked for at its size again and the raster is still held, it is the answer without a lookup.
    /// </param>
    /// <param name="seen">
    /// The part of the box that can show, in fractions of its sides (<see cref="Whole"/> for all of it): a raster painted
    /// only in part answers only for a part within what it painted.
    /// </param>
    public Pixels? Get(Picture picture, SKSize size, float scale, bool later, out Raster? exact, Raster? last = null, SKRect seen = default)
    {
        exact = null;
        if (seen.IsEmpty) seen = Whole;
        (size, int width, int height) = Sizing(picture, size, scale);
        if (last is { Image: not null, Dropped: false } && last.Width == width && last.Height == height
            && ReferenceEquals(last.Picture, picture) && last.Size == size && last.Shows(seen))
            return Use(exact = last);

        // Most pictures are drawn at the size they had last frame: a painted raster found here needs no dictionary.
        ref var recent = ref this.recent[(RuntimeHelpers.GetHashCode(picture) ^ width * 31 ^ height) & (RecentSlots - 1)];
        if (ReferenceEquals(recent.Picture, picture) && recent.Size == size
            && recent.Raster is { Image: not null, Dropped: false } hit && hit.Width == width && hit.Height == height && hit.Shows(seen))
            return Use(exact = hit);

        if (!rasters.TryGetValue((picture, size), out var sizes)) rasters[(picture, size)] = sizes = [];

        Raster? same = null, near = null;
        foreach (var raster in sizes)
        {
            if (raster.Superseded) continue;
            if (raster.Width == width && raster.Height == height) same = raster;
            else if (raster.Image is not null && raster.Width >= width * NearNarrower && raster.Width <= width * NearWider && raster.Shows(seen)) near = raster;
        }
        var needed = Needed(width, height, seen);
        if (same is { Image: not null } && !same.Shows(seen)) same = Supersede(sizes, same);
        if (same is null) sizes.Add(same = new Raster(picture, size, width, height) { Wanted = needed });
        if (same.Image is null && same.Painting is null) same.Wanted = SKRectI.Union(same.Wanted, needed);
        if (same.Image is null && same.Painting is null && Unfold(picture, size, same))
            bytes += same.Bytes;
        if (same.Image is null && Ahead.Take(picture, size, width, height, same.Wanted, wait: !later) is { } ready)
        {
            same.Take(ready);
            bytes += same.Bytes;
        }
        if (same.Image is null)
        {
            if (same.LastUsed != frame) same.FramesWanted = same.LastUsed == frame - 1 ? same.FramesWanted + 1 : 0;
            same.LastUsed = frame;

            // One that a worker is still painting ahead is waited for with the frame's other new rasters rather than stood in for.
            if (near is not null && !Exact && !Ahead.Awaits(picture, size, width, height, same.Wanted) && !IsRefined(same, picture, size)) return Use(near);
        }

        // One painted on a worker for less than has come to show since.
        if (same is { Image: not null } && !same.Shows(seen)) same = Supersede(sizes, same);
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
        return Use(exact = same);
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
            {
                var within = raster.Within;
                raster.Painting = Task.Run(() => Paint(picture, size, raster.Width, raster.Height, within));
            }
            return false;
        }
        if (!painting.IsCompleted) return false;
        raster.Painting = null;
        if (painting.IsCompletedSuccessfully) raster.Take(painting.Result);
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
    public static void Prepare(Picture picture, SKSize shown) => Ahead.Start(picture, shown, ScreenScale, IsHeld, Whole);

    /// <summary>
    /// Starts painting on a worker, as <see cref="Prepare(Picture, SKSize)"/> does, only the part of the raster that will
    /// show, <paramref name="seen"/> in fractions of the box's sides; see <see cref="Picture.Prepare(SKSize, SKRect)"/>.
    /// </summary>
    public static void Prepare(Picture picture, SKSize shown, SKRect seen) => Ahead.Start(picture, shown, ScreenScale, IsHeld, seen);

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
            Ahead.Start(picture, shown, ScreenScale * zoom, IsHeld, Whole);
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

    public void EndFrame()
    {
        refinements = 0;
        if (frame % SweepFrames == 0) Ahead.DropStale(Holds);
        bool sweeps = Sweeps;
        frame++;

        // By now no call copies one that gave way: the frame after it made every call afresh.
        if (superseded > 0)
        {
            // Its part is kept all the same, for a screen that shows only that part once the whole has made room for others.
            foreach (var raster in rasters.Values.SelectMany(sizes => sizes).Where(raster => raster.Superseded && raster.SupersededAt < frame - 2).ToList()) Fold(raster);
            Evict((_, raster) => raster.Superseded && raster.SupersededAt < frame - 2);
            superseded = rasters.Values.Sum(sizes => sizes.Count(raster => raster.Superseded));
        }
        if (!sweeps) return;
        KeepRefined();
        Evict((picture, raster) => (picture.IsTransient || raster.Image is null) && raster.LastUsed < frame - SweepFrames);
        if (bytes > Budget * 3 / 4) EvictCheapest();
    }

    /// <summary>
    /// Takes the rasters that a worker painted for a size that the picture has left since, as a figure that breathes
    /// keeps each size for a few frames only: the size comes round again, and dropping it unseen would have it painted
    /// again at every breath.
    /// </summary>
    private void KeepRefined()
    {
        foreach (var sizes in rasters.Values)
        {
            foreach (var raster in sizes)
            {
                if (raster is not { Image: null, Painting: { IsCompletedSuccessfully: true } painting }) continue;
                raster.Painting = null;
                raster.Take(painting.Result);
                bytes += raster.Bytes;
            }
        }
    }

    public void Dispose()
    {
        live?.RemoveAll(cache => !cache.TryGetTarget(out var kept) || kept == this);
        Evict((_, _) => true);
        foreach (var part in folded.Values) part.Image.Dispose();
        folded.Clear();
        foldedBytes = 0;
    }

    /// <summary>Whether a live cache has the picture painted at this size, which then counts as just seen, as it is wanted soon.</summary>
    private static bool IsHeld(Picture picture, SKSize size, int width, int height, SKRectI wanted)
    {
        bool held = false;
        foreach (var cache in live ?? [])
            if (cache.TryGetTarget(out var kept)) held |= kept.Keeps(picture, size, width, height, wanted);
        return held;
    }

    /// <summary>
    /// Whether the cache has the picture painted at this size, wherever it is wanted; if so, it counts as seen in this frame
    /// and is kept, as one painted ahead would be, until it is next drawn: the screen that asked for it may stay open for
    /// many frames first. A raster painted for a small window does not hold for a screen that shows the whole picture.
    /// </summary>
    private bool Keeps(Picture picture, SKSize size, int width, int height, SKRectI wanted)
    {
        if (folded.TryGetValue((picture, size, width, height), out var part) && part.Painted.Contains(wanted))
        {
            part.LastUsed = frame;
            return true;
        }
        if (Painted(picture, size, width, height) is not { } kept || !kept.Painted.Contains(wanted)) return false;
        kept.LastUsed = frame;
        kept.AskedAhead = Stopwatch.GetTimestamp();
        return true;
    }

    private bool Holds(Picture picture, SKSize size, int width, int height, SKRectI wanted) =>
        Painted(picture, size, width, height) is { } kept && kept.Painted.Contains(wanted);

    private Raster? Painted(Picture picture, SKSize size, int width, int height) =>
        rasters.TryGetValue((picture, size), out var sizes)
            ? sizes.Find(raster => raster is { Image: not null, Superseded: false } && raster.Width == width && raster.Height == height) : null;

    /// <summary>
    /// The box in which a picture asked for in a box of <paramref name="size"/> at <paramref name="scale"/> is painted, and
    /// its raster's size: one that does not stretch is painted in its own box, scaled to fit.
    /// </summary>
    internal static (SKSize Size, int Width, int Height) Sizing(Picture picture, SKSize size, float scale) =>
        Sizing(picture.Stretches, new SKSize(picture.Width, picture.Height), size, scale);

    /// <inheritdoc cref="Sizing(Picture, SKSize, float)"/>
    /// <param name="stretches">Whether the picture stretches to its box.</param>
    /// <param name="natural">The picture's own size.</param>
    internal static (SKSize Size, int Width, int Height) Sizing(bool stretches, SKSize natural, SKSize size, float scale)
    {
        if (!stretches) (scale, size) = (scale * size.Width / natural.Width, natural);
        return (size, Pixels(size.Width * scale), Pixels(size.Height * scale));
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    /// <summary>The pixels of a raster of this size that the part of its box that shows needs, with a margin.</summary>
    private static SKRectI Needed(int width, int height, SKRect seen)
    {
        if (seen == Whole) return SKRectI.Create(width, height);
        var needed = new SKRectI((int)MathF.Floor(seen.Left * width) - SeenMargin, (int)MathF.Floor(seen.Top * height) - SeenMargin,
            (int)MathF.Ceiling(seen.Right * width) + SeenMargin, (int)MathF.Ceiling(seen.Bottom * height) + SeenMargin);
        return SKRectI.Intersect(needed, SKRectI.Create(width, height));
    }

    /// <summary>
    /// The part of a new raster to paint, a little beyond what is needed of it; null for all of it. Only a picture that
    /// keeps its drawing calls can be painted in part, and painting more than half of one costs about as much as the whole.
    /// </summary>
    private static SKRectI? ToPaint(Picture picture, int width, int height, SKRectI needed)
    {
        if (!picture.IsRecorded) return null;
        var within = SKRectI.Intersect(SKRectI.Inflate(needed, width / SeenSlack, height / SeenSlack), SKRectI.Create(width, height));
        return 2L * within.Width * within.Height > (long)width * height ? null : within;
    }

    /// <summary>
    /// Sets aside a raster painted in part, of which more has come to show, for a new one painted whole, as a list that
    /// scrolls it into sight would otherwise have it painted again at every step: calls kept from the last frame may still
    /// copy the old one, which is dropped once the walk has made them afresh.
    /// </summary>
    private Raster Supersede(List<Raster> sizes, Raster old)
    {
        old.Superseded = true;
        old.SupersededAt = frame;
        superseded++;
        Superseding = true;
        var grown = new Raster(old.Picture, old.Size, old.Width, old.Height) { Wanted = SKRectI.Create(old.Width, old.Height) };
        sizes.Add(grown);
        return grown;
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
    /// One painted in part goes first of all, as its painted part is kept and laid back at once. What the last two frames
    /// showed stays.
    /// </summary>
    private void EvictCheapest()
    {
        var candidates = rasters.Values.SelectMany(sizes => sizes)
            .Where(raster => raster.Image is not null && raster.LastUsed < frame - 1 && !raster.IsAwaited)
            .OrderBy(raster => (raster.IsWhole ? raster.PaintTime.TotalMilliseconds : 0) / ((frame - raster.LastUsed) * (double)raster.Bytes));
        var dropped = new HashSet<Raster>(ReferenceEqualityComparer.Instance);
        long freed = 0;
        foreach (var raster in candidates)
        {
            if (bytes - freed <= Budget * 3 / 4) break;
            dropped.Add(raster);
            freed += raster.Bytes;
        }
        foreach (var raster in dropped) Fold(raster);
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

    /// <summary>A raster just painted, with the box of its pixels painted as the picture has them: null for all of them.</summary>
    internal readonly record struct Fresh(SKImage Image, bool Opaque, TimeSpan PaintTime, SKRectI? Within);

    /// <summary>One size of a picture; without an image while that size is only being asked for.</summary>
    internal sealed record Raster(Picture Picture, SKSize Size, int Width, int Height)
    {
        /// <summary>The pixels that the frames that asked for it need, while it waits to be painted.</summary>
        public SKRectI Wanted { get; set; }

        /// <summary>The part of its pixels to paint, a little beyond what is wanted; null for all of them.</summary>
        public SKRectI? Within => ToPaint(Picture, Width, Height, Wanted);

        /// <summary>The box of its pixels painted as the picture has them: all of them but for a big picture seen in part.</summary>
        public SKRectI Painted { get; private set; }

        /// <summary>Whether it has given way to one painted whole, and is no longer answered.</summary>
        public bool Superseded { get; set; }

        public long SupersededAt { get; set; }

        public void Take(Fresh fresh) =>
            (Image, Opaque, PaintTime, Painted) = (fresh.Image, fresh.Opaque, fresh.PaintTime, fresh.Within ?? SKRectI.Create(Width, Height));

        /// <summary>Whether all of its pixels are painted as the picture has them.</summary>
        public bool IsWhole => Painted == SKRectI.Create(Width, Height);

        /// <summary>Whether it is painted wherever the part of its box that shows, in fractions of its sides, needs it.</summary>
        public bool Shows(SKRect seen) => !Superseded && (seen == Whole ? IsWhole : Painted.Contains(Needed(Width, Height, seen)));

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
        public Task<Fresh>? Painting { get; set; }

        /// <summary>How long the raster took to paint: what dropping it would cost if it is wanted again.</summary>
        public TimeSpan PaintTime { get; set; }

        public long Bytes => 4L * Width * Height;

        /// <summary>When a screen last asked for the raster ahead, if it has not been drawn since.</summary>
        public long? AskedAhead { get; set; }

        /// <summary>Whether a screen asked for it ahead a little while ago and it has not been drawn since.</summary>
        public bool IsAwaited => AskedAhead is { } asked && Stopwatch.GetElapsedTime(asked) < Ahead.Kept;
    }
}
