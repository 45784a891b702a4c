using System.Runtime.CompilerServices;

namespace Tallowmere.Engine;

/// <summary>
/// Rasters turned, stretched or tinted once and then copied, for drawing on the processor. A turn is rounded so that no
/// corner lands more than the renderer's slack away from where the exact matrix puts it; a figure's loop comes back to
/// the same rounded angles, so its pieces are turned once and copied after.
/// </summary>
internal sealed class TurnedCache : IDisposable
{
    /// <summary>
    /// What the cache may hold, in screenfuls of the canvas. A late field's dozen figures turn some thousand pieces through
    /// their loops, and as a bigger piece's turns are finer they take more screenfuls the bigger the window: some 17 in a
    /// window of 513 x 912, some 24 in one of 720 x 1280. A budget below that drops turns that a loop asks for again; this
    /// one keeps the biggest window within the memory that the game may take.
    /// </summary>
    private const int BudgetScreens = 13;

    /// <summary>
    /// The least that the cache may hold: the 32 MB that the late field's loops turn in a window of 513 x 912, as one on a
    /// screen 1024 pixels high opens, and some over. Held to its screenfuls, such a window dropped some of them every few
    /// seconds, to turn them again when the loop came back.
    /// </summary>
    private const long LeastBudget = 40 << 20;

    /// <summary>
    /// In about how many frames the sweep looks at every entry, a few in each frame: a late field asks for some thousand
    /// turns, and dropping the stale ones all in one frame cost it milliseconds.
    /// </summary>
    private const int SweepFrames = 60;

    /// <summary>
    /// A raster bigger than this, such as a popup's panel in its bounce or the loading card's rays, takes longer than a
    /// frame to turn on one core and seldom comes back to the same turn soon: it is drawn straight, which the frame paints
    /// in bands on all cores wherever that leaves the same pixels.
    /// </summary>
    private const long MostPixels = 512 * 512;

    /// <summary>
    /// An entry that no frame has drawn for a minute is dropped, as its raster may be gone. A figure's rarer moves come
    /// back within that, and dropping them after ten seconds unseen had some six pieces a second turned again.
    /// </summary>
    private const int KeptFrames = 3600;

    /// <summary>A turn asked for in this many frames running is being held, and worth turning once.</summary>
    private const int HeldFrames = 3;

    /// <summary>A turn asked for again after this many frames without it came back, as with a loop, not in a popup's bounce.</summary>
    private const int ReturnFrames = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<TurnKey, Entry> turns = [];
    private readonly Dictionary<(SKImage Image, SKColor Tint), Entry> tinted = [];

    /// <summary>The entries in the order in which the sweep looks at them; one dropped by another way is passed over.</summary>
    private readonly Queue<(TurnKey Key, Entry Entry)> turnsToSweep = new();
    private readonly Queue<((SKImage Image, SKColor Tint) Key, Entry Entry)> tintedToSweep = new();
    private long bytes;
    private long frame;
    private long budget = LeastBudget;

    /// <summary>
    /// The entry of the raster turned by the linear part of <paramref name="pixels"/> (from its pixels to the canvas's),
    /// rounded, with the point of the result that the raster's centre went to. Null until the turn is held for a few frames, asked for
    /// twice in a frame, or comes back after a while, as a figure's loop brings its pieces back: a turn that a picture
    /// only passes through, as a slowly spinning one or a popup's bounce does, is cheaper drawn straight than turned,
    /// kept and copied once.
    /// </summary>
    /// <param name="last">The entry that the caller was answered last time: while it is the same turn, it needs no lookup.</param>
    public Entry? Get(Pixels image, in SKMatrix pixels, float slack, Entry? last = null)
    {
        if ((long)image.Width * image.Height > MostPixels) return null;

        var (key, step) = Key(image, pixels, slack);
        var entry = last is { Dropped: false } && Same(last.Key, key) ? last : null;
        if (entry is null && !turns.TryGetValue(key, out entry))
        {
            turns[key] = entry = new Entry(null, default, frame) { Key = key };
            turnsToSweep.Enqueue((key, entry));
            return null;
        }
        if (entry.Image is null)
        {
            if (!entry.IsWorthTurning(frame)) return null;
            var linear = new SKMatrix(key.A * step, key.B * step, 0, key.C * step, key.D * step, 0, 0, 0, 1);
            (entry.Image, entry.Centre) = Turn(image, linear);
            bytes += entry.Bytes;
        }
        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>
    /// Whether <paramref name="entry"/>, turned, is still what <see cref="Get"/> answers for <paramref name="pixels"/>, as
    /// it does while the matrix rounds to the same turn: told without a lookup, and without counting the turn as asked for.
    /// </summary>
    public static bool Answers(Entry entry, Pixels image, in SKMatrix pixels, float slack) => Answers(entry, KeyOf(image, pixels, slack));

    /// <inheritdoc cref="Answers(Entry, Pixels, in SKMatrix, float)"/>
    public static bool Answers(Entry entry, in TurnKey key) => entry is { Dropped: false, Image: not null } && Same(entry.Key, key);

    /// <summary>The key under which <see cref="Get"/> looks up the turn of a raster by the linear part of <paramref name="pixels"/>.</summary>
    public static TurnKey KeyOf(Pixels image, in SKMatrix pixels, float slack) => Key(image, pixels, slack).Key;

    /// <summary>The key of a raster's turn by the linear part of <paramref name="pixels"/>, and the step to which it rounds the matrix.</summary>
    private static (TurnKey Key, float Step) Key(Pixels image, in SKMatrix pixels, float slack)
    {
        // Each entry's rounding moves a corner by at most step * (width + height) / 4; placing on whole pixels adds half a pixel.
        float step = 4 * (slack - 0.5f) / (image.Width + image.Height);
        return (new TurnKey(image.Image, Step(pixels.ScaleX), Step(pixels.SkewX), Step(pixels.SkewY), Step(pixels.ScaleY)), step);

        int Step(float value) => (int)MathF.Round(value / step);
    }

    /// <summary>Whether two keys are of one turn, compared without the record's own equality, which asks the raster's.</summary>
    public static bool Same(in TurnKey kept, in TurnKey key) =>
        ReferenceEquals(kept.Image, key.Image) && (kept.A, kept.B, kept.C, kept.D) == (key.A, key.B, key.C, key.D);

    /// <summary>The raster multiplied by a colour, as a colour filter would draw it, in an entry whose image is never null.</summary>
    public Entry Tinted(Pixels image, SKColor tint)
    {
        if (!tinted.TryGetValue((image.Image, tint), out var entry))
        {
            var info = new SKImageInfo(image.Width, image.Height, image.Image.ColorType, image.Image.AlphaType);
            var tintedImage = (image.Source is { } source ? Blending.Tinted(source, info, tint) : null) ?? RasterCache.PaintInBands(info, canvas =>
            {
                using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
                canvas.DrawImage(image.Image, 0, 0, SKSamplingOptions.Default, paint);
            });
            var tintedPixels = image with { Image = tintedImage, Opaque = image.Opaque && tint.Alpha == 255, Source = Blending.Source(tintedImage) };
            tinted[(image.Image, tint)] = entry = new Entry(tintedPixels, default, frame);
            tintedToSweep.Enqueue(((image.Image, tint), entry));
            bytes += entry.Bytes;
        }
        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Counts an entry as drawn in this frame, as a call kept from the last frame draws it without looking it up.</summary>
    public void KeepUsing(Entry entry) => entry.LastUsed = frame;

    /// <summary>Whether the next <see cref="EndFrame"/> cuts the cache down, which may drop what was drawn in the last frames.</summary>
    public bool Evicts(SKSizeI screen) => bytes > Budget(screen);

    /// <param name="screen">The canvas's size in pixels, by which the budget grows.</param>
    public void EndFrame(SKSizeI screen)
    {
        budget = Budget(screen);
        bool over = bytes > budget;
        frame++;
        Sweep(turns, turnsToSweep, frame - KeptFrames);
        Sweep(tinted, tintedToSweep, frame - KeptFrames);

        // Only a cache over its budget is cut down, to a quarter below it; one that merely comes near it keeps its turns.
        for (long age = KeptFrames / 2; over && bytes > budget * 3 / 4 && age >= 1; age /= 2)
        {
            Evict(turns, frame - age);
            Evict(tinted, frame - age);
        }
    }

    public void Dispose()
    {
        Evict(turns, long.MaxValue);
        Evict(tinted, long.MaxValue);
        turnsToSweep.Clear();
        tintedToSweep.Clear();
    }

    private static long Budget(SKSizeI screen) => Math.Max(LeastBudget, BudgetScreens * 4L * screen.Width * screen.Height);

    private static (Pixels, SKPoint) Turn(Pixels image, in SKMatrix linear)
    {
        var reach = Affine.Bounds(linear, SKRect.Create(image.Width, image.Height));
        int width = (int)MathF.Ceiling(reach.Width) + 2, height = (int)MathF.Ceiling(reach.Height) + 2;
        var centre = new SKPoint(width / 2f, height / 2f);
        var placed = linear with
        {
            TransX = centre.X - (linear.ScaleX * image.Width + linear.SkewX * image.Height) / 2,
            TransY = centre.Y - (linear.SkewY * image.Width + linear.ScaleY * image.Height) / 2,
        };
        using var surface = SKSurface.Create(new SKImageInfo(width, height, image.Image.ColorType, SKAlphaType.Premul));
        surface.Canvas.SetMatrix(placed);
        surface.Canvas.DrawImage(image.Image, 0, 0, Smooth);
        var turned = surface.Snapshot();
        return (new Pixels(turned, width, height, Source: Blending.Source(turned)), centre);
    }

    /// <summary>Looks at the next share of the entries in the sweep's order, dropping those last drawn before <paramref name="oldest"/>.</summary>
    private void Sweep<TKey>(Dictionary<TKey, Entry> entries, Queue<(TKey Key, Entry Entry)> order, long oldest) where TKey : notnull
    {
        for (int visits = (order.Count + SweepFrames - 1) / SweepFrames; visits > 0; visits--)
        {
            var (key, entry) = order.Dequeue();
            if (entry.Dropped) continue;
            if (entry.LastUsed < oldest) Drop(entries, key, entry);
            else order.Enqueue((key, entry));
        }
    }

    /// <summary>
    /// Compiled plainly once and for all: it runs seldom, but then over as many as some thousands of entries, and the
    /// runtime would compile its loop again, optimised, in the middle of the frame that first ran it long, which held
    /// that frame up by 12 ms.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoOptimization)]
    private void Evict<TKey>(Dictionary<TKey, Entry> entries, long oldest) where TKey : notnull
    {
        foreach (var (key, entry) in entries)
            if (entry.LastUsed < oldest) Drop(entries, key, entry);
    }

    private void Drop<TKey>(Dictionary<TKey, Entry> entries, TKey key, Entry entry) where TKey : notnull
    {
        if (entry.Image is not null) bytes -= entry.Bytes;
        entry.Image?.Image.Dispose();
        entry.Dropped = true;
        entries.Remove(key);
    }

    internal sealed class Entry(Pixels? image, SKPoint centre, long lastUsed)
    {
        /// <summary>In how many frames running, up to the last one, the turn has been asked for.</summary>
        private int held = 1;

        public Pixels? Image
        {
            get;
            set => (field, Ink) = (value, InkOf(value));
        } = image;

        /// <summary>Where the pixels of <see cref="Image"/> lie in it, held here so that a copy of a turn known again need not read its raster.</summary>
        public SKRectI Ink { get; private set; } = InkOf(image);

        public SKPoint Centre { get; set; } = centre;

        public long LastUsed { get; set; } = lastUsed;

        /// <summary>The turn's key, by which a caller that kept the entry knows it again.</summary>
        public TurnKey Key { get; init; }

        /// <summary>Set once the cache has let the entry go.</summary>
        public bool Dropped { get; set; }

        /// <summary>Notes that the turn is asked for in <paramref name="now"/>, and answers whether it is worth turning now.</summary>
        public bool IsWorthTurning(long now)
        {
            long since = now - LastUsed;
            LastUsed = now;
            held = since == 1 ? held + 1 : since == 0 ? held : 1;
            return since == 0 || since >= ReturnFrames || held >= HeldFrames;
        }

        private static SKRectI InkOf(Pixels? image) => image is { } pixels ? pixels.Source?.Ink ?? SKRectI.Create(pixels.Width, pixels.Height) : default;

        public long Bytes => Image is { } image ? 4L * image.Width * image.Height : 0;
    }
}

/// <summary>What a turn is looked up by: the raster, and the linear part of its matrix in whole steps.</summary>
internal readonly record struct TurnKey(SKImage? Image, int A, int B, int C, int D);
