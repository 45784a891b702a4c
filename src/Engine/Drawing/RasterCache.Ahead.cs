using System.Diagnostics;

namespace Tallowmere.Engine;

internal sealed partial class RasterCache
{
    /// <summary>
    /// Rasters painted ahead on a worker, waiting for the first cache that wants one of their size. Together they hold at
    /// most <see cref="Budget"/>, and one that no frame took for a while is dropped, or gives way sooner to a new one.
    /// </summary>
    private static class Ahead
    {
        private const long Budget = 24 << 20;
        public static readonly TimeSpan Kept = TimeSpan.FromSeconds(20);

        /// <summary>How long a raster painted ahead waits to be taken before a newer one may take its room.</summary>
        private static readonly TimeSpan Overtaken = TimeSpan.FromSeconds(1);

        /// <summary>By the size in units too, as a frame whose corners keep their size paints other pixels at each.</summary>
        private static readonly Dictionary<(Picture Picture, SKSize Size, int Width, int Height), Entry> waiting = [];
        private static long bytes;

        /// <param name="held">Whether a cache has the raster already, painted where it is wanted, which then needs no painting.</param>
        /// <param name="seen">The part of the picture's box that will show, in fractions of its sides.</param>
        public static void Start(Picture picture, SKSize shown, float scale, Func<Picture, SKSize, int, int, SKRectI, bool> held, SKRect seen)
        {
            float pixels = picture.Stretches ? scale : scale * shown.Width / picture.Width;
            var size = picture.Stretches ? shown : new SKSize(picture.Width, picture.Height);
            int width = Pixels(size.Width * pixels), height = Pixels(size.Height * pixels);
            if (held(picture, size, width, height, Needed(width, height, seen))) return;
            lock (waiting)
            {
                if (waiting.ContainsKey((picture, size, width, height)) || !MakeRoom(4L * width * height)) return;
                bytes += 4L * width * height;
                var entry = new Entry(picture, size, width, height, Needed(width, height, seen));
                entry.Painting = Task.Run(entry.PaintFirst);
                waiting[(picture, size, width, height)] = entry;
            }
        }

        /// <summary>
        /// Makes room for a raster of <paramref name="wanted"/> bytes within the budget, if need be by dropping those that
        /// have waited longest, painted and untaken for a while: a screen asks ahead for what it is about to show, so the
        /// latest guess is the better one. Answers whether the raster fits. Called under the lock.
        /// </summary>
        private static bool MakeRoom(long wanted)
        {
            while (bytes + wanted > Budget)
            {
                Entry? oldest = null;
                foreach (var entry in waiting.Values)
                    if (entry.Painting.IsCompleted && Stopwatch.GetElapsedTime(entry.Started) >= Overtaken && (oldest is null || entry.Started < oldest.Started)) oldest = entry;
                if (oldest is null) return false;
                Drop(oldest);
            }
            return true;
        }

        private static void Drop(Entry entry)
        {
            if (entry.Painting.IsCompletedSuccessfully) entry.Painting.Result?.Image.Dispose();
            bytes -= entry.Bytes;
            waiting.Remove(entry.Key);
        }

        /// <summary>
        /// The raster painted ahead for this size, if any: waited for if it is still being painted, as that is sooner than
        /// starting afresh, and painted here if no worker has begun it yet, as they may all be busy.
        /// </summary>
        /// <param name="wanted">The pixels that the raster must have painted; one painted ahead for less is left.</param>
        /// <param name="wait">
        /// False answers only one painted by now and leaves the others to be taken with the frame's missing rasters, which
        /// are painted meanwhile.
        /// </param>
        public static Fresh? Take(Picture picture, SKSize size, int width, int height, SKRectI wanted, bool wait = true)
        {
            Entry? entry;
            lock (waiting)
            {
                if (waiting.Count == 0 || !waiting.TryGetValue((picture, size, width, height), out entry) || !entry.Paints(wanted)
                    || !wait && !entry.Painting.IsCompleted) return null;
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

        /// <summary>Whether a raster of this size, painted as far as is wanted, is being painted ahead, or waits to be taken.</summary>
        public static bool Awaits(Picture picture, SKSize size, int width, int height, SKRectI wanted)
        {
            lock (waiting) return waiting.Count > 0 && waiting.TryGetValue((picture, size, width, height), out var entry) && entry.Paints(wanted);
        }

        /// <summary>Drops the rasters that waited too long, and those that a cache painted for itself meanwhile.</summary>
        public static void DropStale(Func<Picture, SKSize, int, int, SKRectI, bool> held)
        {
            lock (waiting)
            {
                foreach (var ((picture, size, width, height), entry) in waiting)
                {
                    if (!entry.Painting.IsCompleted) continue;
                    if (Stopwatch.GetElapsedTime(entry.Started) < Kept && !held(picture, size, width, height, entry.Extent)) continue;
                    Drop(entry);
                }
            }
        }

        private sealed class Entry(Picture picture, SKSize size, int width, int height, SKRectI wanted)
        {
            private readonly SKRectI? within = ToPaint(picture, width, height, wanted);

            /// <summary>The box of the pixels that it paints as the picture has them.</summary>
            public SKRectI Extent => within ?? SKRectI.Create(width, height);

            /// <summary>Whether it is painted wherever these pixels lie.</summary>
            public bool Paints(SKRectI pixels) => within is not { } part || part.Contains(pixels);

            private int begun;

            public (Picture Picture, SKSize Size, int Width, int Height) Key => (picture, size, width, height);

            public long Bytes => 4L * width * height;

            public long Started { get; } = Stopwatch.GetTimestamp();

            /// <summary>The worker's painting: none if the frame that wanted the raster painted it first.</summary>
            public Task<Fresh?> Painting { get; set; } = null!;

            /// <summary>Paints the raster unless another thread has begun it, and answers null then.</summary>
            public Fresh? PaintFirst() =>
                Interlocked.Exchange(ref begun, 1) == 0 ? Paint(picture, size, width, height, within) : null;
        }
    }
}
