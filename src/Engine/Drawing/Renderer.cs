using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

/// <summary>
/// Draws a stage on a canvas from cached rasters, on whole pixels wherever a picture stands upright. Each frame is
/// first written down as a list of drawing calls; on a canvas that still holds the last frame, only the pixels that
/// those calls change from the last list are painted again.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>How far outside its box a list row may draw before it is culled too early.</summary>
    private const float CullMargin = 60;

    /// <summary>Turning a picture costs the CPU tens of times a copy, so one whose corners would move fewer pixels than this is copied.</summary>
    private const float CornerSlack = 2;

    /// <summary>How many siblings ahead the walk asks memory for a node, so that its fields are in the caches when the walk comes to it.</summary>
    private const int NodesAhead = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    private readonly RasterCache cache = new();
    private readonly TurnedCache turned = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new();
    private readonly List<Waiting> waiting = [];

    /// <summary>The list into which a frame whose rasters came late puts its calls in order, kept for the next such frame.</summary>
    private List<Call> spareCalls = [];

    private SKCanvas canvas = null!;
    private SKMatrix matrix;
    private SKRect clip;

    /// <summary>The clip rounded to whole pixels, which every call is cut to.</summary>
    private SKRectI clipPixels;
    private float alpha;
    private bool onCpu;
    private bool exact, plain;
    private Part part;

    /// <summary>Counts the frames drawn, skipping one where the way of drawing changed, so that no kept call outlives that.</summary>
    private long frame;
    private (bool Exact, bool Plain) lastWay;

    /// <summary>The plain renderer that <see cref="Repaint"/> paints through, made on its first call.</summary>
    private Renderer? twin;

    /// <summary>What the call being made was made from, in the caches: what keeps it valid while it is kept.</summary>
    private RasterCache.Raster? usedRaster;
    private TurnedCache.Entry? usedTurn, usedTint;

    /// <summary>Whether the call being made may be kept: not drawn with a stand-in or straight while its turn is still being decided.</summary>
    private bool settled;

    /// <summary>The kept call that the call being made will be, while it may be kept; it goes into the call as it is made.</summary>
    private KeptCall? making;

    /// <summary>How the call being made was placed, with the raster that it copies, for a kept call that is only moved next frame.</summary>
    private Placing placing;
    private Pixels placedImage;
    private bool placedUpright;

    /// <summary>Whether the node being drawn made a call that the next frame may not take as it is.</summary>
    private bool unsettled;

    /// <summary>The stamp of this frame's start: see <see cref="Node.BeginDrawing"/>.</summary>
    private long drawnAt;

    /// <summary>The parts of the tree whose calls this frame keeps for the next, to be moved on by the calls placed late before them.</summary>
    private readonly List<KeptTree> keptTrees = [];

    private static readonly ConcurrentDictionary<Type, Traits> ClassTraits = new();
    private static int renderers;

    /// <summary>Tells this renderer's kept calls from another's, without holding the renderer from the collector.</summary>
    private readonly int id = Interlocked.Increment(ref renderers);

    /// <summary>Rasterises every picture at exactly its size at once, as suits a single screenshot.</summary>
    public bool Exact
    {
        get => exact;
        set => cache.Exact = (exact = value) || plain;
    }

    /// <summary>
    /// Repaints every frame whole through Skia: each picture's raster at exactly its size, copied, stretched or turned by
    /// the canvas, with no call kept from the last frame, no damage and no turned or tinted raster of ours. As slow as
    /// drawing gets, and the measure of the quick way: where the two differ, the quick way made the wrong pixel.
    /// </summary>
    public bool Plain
    {
        get => plain;
        set => cache.Exact = (plain = value) || exact;
    }

    /// <summary>Whether the frame may take the quick ways of the processor's canvas: turns and tints cached, stretches and turns laid by our sums.</summary>
    private bool Ours => onCpu && !exact && !plain;

    /// <inheritdoc cref="RasterCache.FinishRefining"/>
    internal void FinishRefining() => cache.FinishRefining();

    /// <summary>The boxes of the canvas, in pixels, that the last <see cref="Render"/> painted; none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Damage => damage;

    /// <summary>Tells the pictures painted ahead the size at which a window will show the stage, before it draws its first frame.</summary>
    public static void Expect(SKRect viewport) => RasterCache.ScreenScale = viewport.Height / Stage.Height;

    /// <summary>Draws the whole stage into <paramref name="viewport"/>, a box of the canvas in pixels.</summary>
    /// <param name="onLastFrame">
    /// Whether the canvas still holds what this renderer drew last, so that only what changed need be painted.
    /// </param>
    public void Render(Stage stage, SKCanvas target, SKRect viewport, bool onLastFrame = false)
    {
        stage.UpdateLayout();
        bool cpu = target.Context is null;
        frame += onCpu == cpu && lastWay == (exact, plain) ? 1 : 2;
        (canvas, onCpu, lastWay) = (target, cpu, (exact, plain));
        drawnAt = Node.BeginDrawing();
        float scale = RasterCache.ScreenScale = viewport.Height / Stage.Height;
        var screen = new SKMatrix(scale, 0, viewport.MidX, 0, scale, viewport.MidY, 0, 0, 1);
        SetClip(viewport);

        var layers = stage.Layers();
        int first = layers.Count - 1;
        while (first > 0 && layers[first] is not { CoversScreen: true, Alpha: >= 1 }) first--;
        bool clears = first < 0 || !layers[first].CoversScreen;

        calls.Clear();
        keptTrees.Clear();
        DrawLayers();
        PlaceWaiting();

        FindDamage(!plain && onLastFrame && viewport == lastViewport && clears == lastClears && onCpu == lastOnCpu, SKRectI.Round(viewport));
        (lastViewport, lastClears, lastOnCpu) = (viewport, clears, onCpu);
        PaintDamage(clears);
        if (cache.Sweeps || turned.Evicts(SKRectI.Round(viewport).Size)) KeepDrawn();
        cache.EndFrame();
        turned.EndFrame(SKRectI.Round(viewport).Size);

        void DrawLayers()
        {
            for (int i = Math.Max(0, first); i < layers.Count; i++) DrawTree(layers[i], screen, 1, layers[i].Parent is Container);
        }
    }

    /// <summary>
    /// Paints the stage whole into <paramref name="viewport"/> of <paramref name="target"/>, plainly (see <see cref="Plain"/>),
    /// through a renderer of its own, so that this one's kept calls, damage and caches stay as its own frames left them.
    /// A test lays it beside each frame of this renderer's: of an <see cref="Exact"/> one, the two agree to the bit.
    /// </summary>
    public void Repaint(Stage stage, SKCanvas target, SKRect viewport) => (twin ??= new Renderer { Plain = true }).Render(stage, target, viewport);

    /// <summary>Draws a picture into a box of the node being drawn (its centre at the origin, y down).</summary>
    public void Draw(Picture picture, SKRect box, SKColor tint) => Blit(picture, box, matrix, tint, null);

    /// <summary>Draws a picture of its natural size, with <paramref name="transform"/> taking its own space to the node's (y down).</summary>
    public void Draw(Picture picture, in SKMatrix transform, SKColor tint) =>
        Blit(picture, new SKRect(0, 0, picture.Width, picture.Height), Affine.Concat(matrix, transform), tint, null);

    /// <summary>Draws a picture into a box, as the call that <paramref name="kept"/> holds if nothing that makes it has changed since the last frame.</summary>
    public void Draw(Picture picture, SKRect box, SKColor tint, ref KeptCall? kept) => Blit(picture, box, matrix, tint, plain ? null : kept ??= new KeptCall());

    /// <inheritdoc cref="Draw(Picture, in SKMatrix, SKColor)"/>
    public void Draw(Picture picture, in SKMatrix transform, SKColor tint, ref KeptCall? kept) =>
        Blit(picture, new SKRect(0, 0, picture.Width, picture.Height), Affine.Concat(matrix, transform), tint, plain ? null : kept ??= new KeptCall());

    /// <summary>Fills a box of the node being drawn with one colour.</summary>
    public void FillBox(SKRect box, SKColor color)
    {
        var rect = SKRectI.Round(Affine.Bounds(matrix, box));
        var shown = SKRectI.Intersect(rect, clipPixels);
        if (shown.IsEmpty) return;
        calls.Add(new Call(CallKind.Fill, null, rect, default, default, color.WithAlpha((byte)(color.Alpha * alpha)), SKColors.White, clip, shown, default, opaque: true));
    }

    public void Dispose()
    {
        cache.Dispose();
        turned.Dispose();
        twin?.Dispose();
        paint.Dispose();
        region.Dispose();
        peeked.Dispose();
        ForgetTints();
    }

    internal void DrawPart(Picture picture, SKRect box, SKColor tint, FillMode mode, float amount, ref KeptCall? kept)
    {
        part = new Part(mode, amount, box, matrix);
        Draw(picture, box, tint, ref kept);
        part = default;
    }

    /// <param name="culled">Whether the parent lays out a list, whose rows outside the clip are skipped.</param>
    /// <returns>Whether the node and all below it are steady, so that the next frame may take what they drew as it is.</returns>
    private bool DrawTree(Node node, in SKMatrix parent, float parentAlpha, bool culled)
    {
        float own = parentAlpha * Math.Min(node.Alpha, 1);
        if (own <= 0) return true;
        var traits = node.Traits is 0 ? node.Traits = TraitsOf(node.GetType()) : node.Traits;
        var local = node.LocalMatrix((traits & Traits.Scales) != 0 ? node.DrawScale : 1);
        var transform = local is { ScaleX: 1, SkewX: 0, SkewY: 0, ScaleY: 1 } ? Moved(parent, local.TransX, local.TransY) : Affine.Concat(parent, local);
        // Most nodes neither sit in a list nor clip what they hold, and so need no box on the screen.
        var bounds = culled || node.ClipsChildren ? Affine.Bounds(transform, node.Box) : default;
        if (culled && !SKRect.Inflate(bounds, CullMargin, CullMargin).IntersectsWith(clip)) return true;

        ref var drawn = ref node.Drawn;
        if (!plain && drawn.Frame == frame - 1 && drawn.Owner == id && node.ChangedAt <= drawn.DrawnAt
            && drawn.Transform == transform && drawn.Alpha == own && drawn.Clip == clip)
        {
            drawn.Keep(frame, drawnAt, TakeAgain(drawn.Start, drawn.Count));
            keptTrees.Add(new KeptTree(node));
            return true;
        }

        int start = calls.Count;
        (matrix, alpha, unsettled) = (transform, own, false);
        bool steady = (traits & Traits.Steady) != 0;
        try
        {
            node.Draw(this);
        }
        catch (Exception error)
        {
            Log.Error(error);
            steady = false;
        }
        part = default;
        steady &= !unsettled;

        var children = node.ChildList;
        if (children.Count > 0)
        {
            var (outerClip, outerPixels) = (clip, clipPixels);
            if (node.ClipsChildren) SetClip(SKRect.Intersect(clip, SKRectI.Round(bounds)));
            bool culls = (traits & Traits.Culls) != 0;
            for (int i = 0; i < children.Count; i++)
            {
                if (i + NodesAhead < children.Count) CacheHint.Fetch(children[i + NodesAhead], Node.FetchedLines);
                if (children[i] is { Visible: true, Layer: 0 } child) steady &= DrawTree(child, transform, own, culls);
            }
            (clip, clipPixels) = (outerClip, outerPixels);
        }

        if (steady && !plain)
        {
            drawn.Keep(id, frame, drawnAt, transform, own, clip, start, calls.Count - start);
            keptTrees.Add(new KeptTree(node));
        }
        else
        {
            drawn.Frame = long.MinValue;
        }
        return steady;
    }

    /// <summary>
    /// Adds the calls of the last frame from <paramref name="start"/> on; answers where they now start. What they copy is
    /// counted as drawn only when a cache is about to drop something (see <see cref="KeepDrawn"/>), as touching each
    /// call's rasters in every frame cost more than the taking.
    /// </summary>
    private int TakeAgain(int start, int count)
    {
        int now = calls.Count;
        calls.AddRange(CollectionsMarshal.AsSpan(lastCalls).Slice(start, count));
        return now;
    }

    /// <summary>
    /// What the walk needs to know of a node's class, found once for each class, so that a frame reads it from the node
    /// rather than from the class's tables. A node is steady where what it draws follows only from what its setters note
    /// (see <see cref="Node.InvalidateDrawing"/>) and from where and how it is placed: true of the plain node and of the
    /// engine's own pictures, texts and boxes, not of a figure, which moves every frame, nor of a node that draws or
    /// places in a way of its own.
    /// </summary>
    private static Traits TraitsOf(Type type) => ClassTraits.GetOrAdd(type, static type =>
    {
        var (draw, scale, place) = (Declarer(type, "Draw", [typeof(Renderer)]), Declarer(type, "get_DrawScale", []), Declarer(type, "PlaceOf", [typeof(Node)]));
        bool steady = (draw == typeof(Node) || draw == typeof(Sprite) || draw == typeof(Label) || draw == typeof(ColorBox))
            && (scale == typeof(Node) || scale == typeof(Button)) && (place == typeof(Node) || place == typeof(Camera));
        return Traits.Known | (steady ? Traits.Steady : 0) | (scale != typeof(Node) ? Traits.Scales : 0) | (type.IsAssignableTo(typeof(Container)) ? Traits.Culls : 0);
    });

    private static Type? Declarer(Type type, string method, Type[] parameters) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters)?.DeclaringType;

    /// <summary>The parent's matrix with a child's plain shift after it, without the products that a full concatenation takes.</summary>
    private static SKMatrix Moved(in SKMatrix m, float x, float y) =>
        new(m.ScaleX, m.SkewX, m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY, m.ScaleY, m.SkewY * x + m.ScaleY * y + m.TransY, 0, 0, 1);

    private void SetClip(SKRect box) => (clip, clipPixels) = (box, SKRectI.Round(box));

    private void Blit(Picture picture, SKRect box, in SKMatrix transform, SKColor tint, KeptCall? kept)
    {
        var ours = kept?.Owner == id ? kept : null;
        bool alike = ours is not null && ours.Frame == frame - 1 && ours.Alike(picture, box, transform, tint, alpha, clip, part);
        if (alike && ours!.IsAt(transform) && ours.Index < lastCalls.Count && CollectionsMarshal.AsSpan(lastCalls)[ours.Index].From == ours)
        {
            calls.Add(lastCalls[ours.Index]);
            ours.Take(frame, calls.Count - 1);
            return;
        }
        var bounds = Affine.Bounds(transform, box);
        if (bounds.Width < 0.5f || bounds.Height < 0.5f || !bounds.IntersectsWith(clip)) return;
        if (alike && ours!.Moves && FitsUpright(ours.Raster!, bounds, ours.Upright) == (ours.Placing == Placing.Upright))
        {
            Move(ours, picture, box, transform, bounds, tint);
            return;
        }
        bool straight = transform is { SkewX: 0, SkewY: 0 };
        float scaleX = straight ? Math.Abs(transform.ScaleX) : float.Hypot(transform.ScaleX, transform.SkewY);
        float scaleY = straight ? Math.Abs(transform.ScaleY) : float.Hypot(transform.SkewX, transform.ScaleY);
        bool upright = straight && transform is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(scaleX - scaleY) < 0.001f;
        if (cache.Get(picture, box.Size, Math.Max(scaleX, scaleY), upright, later: true, ours?.Raster) is not { } image)
        {
            waiting.Add(new Waiting(calls.Count, picture, box, transform, tint, alpha, clip, part, Math.Max(scaleX, scaleY), upright));
            unsettled = true;
            return;
        }
        (usedRaster, usedTurn, usedTint, settled, placing, placedUpright) = (cache.Answered, null, null, cache.Answered is not null, Placing.None, upright);
        making = settled ? kept : null;
        int before = calls.Count;
        Place(image, box, transform, bounds, tint, upright, ours?.Turn);
        Kept(kept, before, picture, box, transform, tint);
    }

    /// <summary>
    /// Places a kept call again where only the shift of its matrix has changed, as a figure's piece that bobs without
    /// turning: the raster and the turn that it copies stay the answer, so only where it lands is worked out afresh.
    /// </summary>
    private void Move(KeptCall kept, Picture picture, SKRect box, in SKMatrix transform, SKRect bounds, SKColor tint)
    {
        var raster = kept.Raster!;
        cache.KeepUsing(raster);
        if (kept.Turn is { } turn) turned.KeepUsing(turn);
        (usedRaster, usedTurn, usedTint, settled, placing, placedImage, placedUpright, making) = (raster, kept.Turn, null, true, kept.Placing, kept.Image, kept.Upright, kept);
        int before = calls.Count;
        var (image, color, opaqueTint) = (kept.Image, SKColors.White.WithAlpha((byte)(tint.Alpha * alpha)), tint.WithAlpha(255));
        if (kept.Placing == Placing.Upright)
        {
            Copy(image, MathF.Floor(bounds.Left + 0.5f), MathF.Floor(bounds.Top + 0.5f), color, opaqueTint);
        }
        else if (kept.Placing == Placing.NearlyUpright)
        {
            Copy(image, MathF.Round(bounds.MidX - image.Width / 2f), MathF.Round(bounds.MidY - image.Height / 2f), color, opaqueTint);
        }
        else
        {
            var middle = Affine.Map(ToRaster(transform, box, raster.Width, raster.Height), new SKPoint(raster.Width / 2f, raster.Height / 2f));
            Copy(image, MathF.Round(middle.X - kept.Centre.X), MathF.Round(middle.Y - kept.Centre.Y), color, opaqueTint);
        }
        Kept(kept, before, picture, box, transform, tint);
    }

    /// <summary>Keeps the call just made, if it may be taken again, in the node's kept call.</summary>
    private void Kept(KeptCall? kept, int before, Picture picture, SKRect box, in SKMatrix transform, SKColor tint)
    {
        making = null;
        if (kept is null || !settled)
        {
            unsettled = true;
            if (kept is not null) kept.Frame = long.MinValue;
        }
        else if (calls.Count == before + 1)
        {
            kept.Keep(id, frame, picture, box, transform, tint, alpha, clip, part, before, usedRaster, usedTurn, usedTint);
            kept.Placed(placing, placedImage, usedTurn?.Centre ?? default, placedUpright);
        }
    }

    /// <summary>
    /// Paints the rasters that the frame found missing side by side on all cores, as a screen that has just opened needs
    /// many at once, and puts their calls where the frame asked for them. A kept part of the tree has none of them inside
    /// it, as a call placed late is not steady, so it moves on by the calls placed before it.
    /// </summary>
    private void PlaceWaiting()
    {
        if (waiting.Count == 0) return;
        making = null;
        cache.MakeOrdered();
        var (asked, placed) = (calls, spareCalls);
        placed.Clear();
        placed.EnsureCapacity(asked.Count + waiting.Count);
        int next = 0, tree = 0;
        keptTrees.Sort(static (a, b) => a.Node.Drawn.Start.CompareTo(b.Node.Drawn.Start));
        foreach (var wait in waiting)
        {
            for (; tree < keptTrees.Count && keptTrees[tree].Node.Drawn.Start < wait.Index; tree++) keptTrees[tree].Node.Drawn.Move(placed.Count - next);
            placed.AddRange(CollectionsMarshal.AsSpan(asked)[next..wait.Index]);
            next = wait.Index;
            (calls, alpha, part) = (placed, wait.Alpha, wait.Part);
            SetClip(wait.Clip);
            try
            {
                if (cache.Get(wait.Picture, wait.Box.Size, wait.Scale, wait.Upright, later: false) is { } image)
                    Place(image, wait.Box, wait.Transform, Affine.Bounds(wait.Transform, wait.Box), wait.Tint, wait.Upright);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        for (; tree < keptTrees.Count; tree++) keptTrees[tree].Node.Drawn.Move(placed.Count - next);
        placed.AddRange(CollectionsMarshal.AsSpan(asked)[next..]);
        asked.Clear();
        (calls, spareCalls, part) = (placed, asked, default);
        waiting.Clear();
    }

    private void Place(Pixels image, SKRect box, in SKMatrix transform, SKRect bounds, SKColor tint, bool upright, TurnedCache.Entry? lastTurn = null)
    {
        var color = SKColors.White.WithAlpha((byte)(tint.Alpha * alpha));
        tint = tint.WithAlpha(255);
        if (FitsUpright(image, bounds, upright))
        {
            (placing, placedImage) = (Placing.Upright, image);
            Copy(image, MathF.Floor(bounds.Left + 0.5f), MathF.Floor(bounds.Top + 0.5f), color, tint);
            return;
        }
        if (Ours && IsNearlyUpright(image, box, transform))
        {
            (placing, placedImage) = (Placing.NearlyUpright, image);
            Copy(image, MathF.Round(bounds.MidX - image.Width / 2f), MathF.Round(bounds.MidY - image.Height / 2f), color, tint);
            return;
        }

        // From the raster's pixels to the canvas's.
        var pixels = ToRaster(transform, box, image.Width, image.Height);
        if (Ours && turned.Get(image, pixels, CornerSlack, lastTurn) is var (turn, centre))
        {
            (usedTurn, placing, placedImage) = (turned.Answered, Placing.Turned, turn);
            var middle = Affine.Map(pixels, new SKPoint(image.Width / 2f, image.Height / 2f));
            Copy(turn, MathF.Round(middle.X - centre.X), MathF.Round(middle.Y - centre.Y), color, tint);
            return;
        }

        // A turn that the cache may yet answer is asked for again in each frame, as the asking decides it.
        settled &= !Ours;
        if (!settled) making = null;
        var reach = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        var shown = SKRectI.Intersect(reach, clipPixels);
        if (shown.IsEmpty) return;

        // A stretch that is not turned once, as a breathing or fading monster's changes every frame or two, is laid
        // from the raster's own pixels, tinted once.
        var stretched = Ours && pixels is { SkewX: 0, SkewY: 0 } ? Stretchable(image, tint) : null;
        if (stretched is { } source) (image, tint) = (source, SKColors.White);
        var turnable = Ours && pixels is not { SkewX: 0, SkewY: 0 } ? image.Source : null;
        calls.Add(new Call(CallKind.Turn, image.Image, box, transform, default, color, tint, clip, shown, part) { Source = stretched?.Source ?? turnable, From = making });
    }

    /// <summary>Whether the raster, standing upright, is of the placed box's size within a pixel, and so is copied as it is.</summary>
    private static bool FitsUpright(Pixels image, SKRect bounds, bool upright) => FitsUpright(image.Width, image.Height, bounds, upright);

    private static bool FitsUpright(RasterCache.Raster raster, SKRect bounds, bool upright) => FitsUpright(raster.Width, raster.Height, bounds, upright);

    private static bool FitsUpright(int width, int height, SKRect bounds, bool upright) =>
        upright && Math.Abs(width - bounds.Width) <= 1 && Math.Abs(height - bounds.Height) <= 1;

    /// <summary>From a raster's pixels to the canvas's, for a raster of <paramref name="width"/> by <paramref name="height"/> drawn into a box.</summary>
    private static SKMatrix ToRaster(in SKMatrix transform, SKRect box, int width, int height) =>
        Affine.Concat(transform, new SKMatrix(box.Width / width, 0, box.Left, 0, box.Height / height, box.Top, 0, 0, 1));

    private void Copy(Pixels image, float left, float top, SKColor color, SKColor tint)
    {
        var ink = image.Source?.Ink ?? SKRectI.Create(image.Width, image.Height);
        var shown = SKRectI.Intersect(SKRectI.Create((int)left + ink.Left, (int)top + ink.Top, ink.Width, ink.Height), clipPixels);
        if (shown.IsEmpty) return;
        if (Ours && tint != SKColors.White) (image, tint, usedTint) = (turned.Tinted(image, tint), SKColors.White, turned.Answered);
        calls.Add(new Call(CallKind.Copy, image.Image, default, default, new SKPoint(left, top), color, tint, clip, shown, part, image.Opaque && tint.Alpha == 255)
        {
            Source = image.Source,
            From = making,
        });
    }

    /// <summary>
    /// Counts the rasters of this frame's kept calls as drawn in it, so that the caches keep them: done before a cache
    /// sweeps or cuts itself down, and at least once in each of its sweeps, rather than in every frame that takes a
    /// call again. What a fresh call copies is counted as it is looked up.
    /// </summary>
    private void KeepDrawn()
    {
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(lastCalls))
        {
            if (call.From is not { } kept) continue;
            if (kept.Raster is { } raster) cache.KeepUsing(raster);
            if (kept.Turn is { } turn) turned.KeepUsing(turn);
            if (kept.Tint is { } tinted) turned.KeepUsing(tinted);
        }
    }

    /// <summary>What the walk needs to know of a node's class: see <see cref="TraitsOf"/>.</summary>
    [Flags]
    internal enum Traits : byte
    {
        /// <summary>Set once the others are known.</summary>
        Known = 1,
        Steady = 2,

        /// <summary>Draws at a scale of its own, as a button under the pointer does.</summary>
        Scales = 4,

        /// <summary>Lays out a list, whose rows outside the clip are skipped.</summary>
        Culls = 8,
    }

    /// <summary>
    /// Where a steady node's calls and those of all below it lie in a frame's list, and from where and how it was drawn,
    /// so that the next frame takes them as they are while nothing below the node changed and it is placed the same.
    /// Held in the node itself, as a frame reads it for every node that it comes to.
    /// </summary>
    internal struct DrawnTree
    {
        /// <summary>The renderer that drew them; none is 0.</summary>
        public int Owner { get; private set; }

        /// <summary>The frame of <see cref="Owner"/> that drew these calls.</summary>
        public long Frame { get; set; }

        /// <summary>The stamp of that frame's start, after which no change was noted below the node if it is as it was.</summary>
        public long DrawnAt { get; private set; }

        public SKMatrix Transform { get; private set; }

        public float Alpha { get; private set; }

        public SKRect Clip { get; private set; }

        public int Start { get; private set; }

        public int Count { get; private set; }

        /// <summary>Where the calls lay in the last frame's list, if this frame took them from it as they were; else -1.</summary>
        public int TakenFrom { get; private set; }

        public void Keep(int owner, long frame, long drawnAt, in SKMatrix transform, float alpha, in SKRect clip, int start, int count) =>
            (Owner, Frame, DrawnAt, Transform, Alpha, Clip, Start, Count, TakenFrom) = (owner, frame, drawnAt, transform, alpha, clip, start, count, -1);

        public void Keep(long frame, long drawnAt, int start) => (Frame, DrawnAt, TakenFrom, Start) = (frame, drawnAt, Start, start);

        /// <summary>Notes that as many calls as <paramref name="by"/> now lie before these.</summary>
        public void Move(int by) => Start += by;
    }

    /// <summary>
    /// A node's drawing call of the last frame with all that made it, so that a frame which asks for it again with the
    /// same picture, box, placing, tint, opacity and clip takes it as it was. The caches keep the rasters that it copies while
    /// frames take it: see <see cref="KeepDrawn"/>.
    /// </summary>
    public sealed class KeptCall
    {
        private Picture? picture;
        private SKRect box, clip;
        private SKMatrix transform;
        private SKColor tint;
        private float alpha;
        private Part part;

        /// <summary>The renderer that made the call.</summary>
        internal int Owner { get; private set; }

        /// <summary>The frame of <see cref="Owner"/> that last drew the call.</summary>
        internal long Frame { get; set; } = long.MinValue;

        /// <summary>
        /// Where the call lay in the list of the frame that drew it, which a frame after it finds there while that call
        /// is still the one made from this: one placed late, after rasters painted in the frame, is looked at afresh.
        /// </summary>
        internal int Index { get; private set; }

        internal RasterCache.Raster? Raster { get; private set; }

        internal TurnedCache.Entry? Turn { get; private set; }

        internal TurnedCache.Entry? Tint { get; private set; }

        /// <summary>How the call was placed, for a copy that a later frame may only move.</summary>
        internal Placing Placing { get; private set; }

        /// <summary>What the call copies: the raster, or its turn.</summary>
        internal Pixels Image { get; private set; }

        /// <summary>Where the raster's centre lies in its turn.</summary>
        internal SKPoint Centre { get; private set; }

        /// <summary>Whether the matrix stood upright, neither turned nor flipped nor stretched along one axis more than the other.</summary>
        internal bool Upright { get; private set; }

        /// <summary>Whether the call is asked for again with all that made it, but for where its matrix shifts it.</summary>
        internal bool Alike(Picture picture, in SKRect box, in SKMatrix transform, SKColor tint, float alpha, in SKRect clip, in Part part) =>
            ReferenceEquals(this.picture, picture) && this.box == box && this.tint == tint && this.alpha == alpha && this.clip == clip && this.part == part
            && this.transform.ScaleX == transform.ScaleX && this.transform.SkewX == transform.SkewX
            && this.transform.SkewY == transform.SkewY && this.transform.ScaleY == transform.ScaleY;

        /// <summary>Whether the matrix of a call <see cref="Alike"/> this one also shifts it where this one was.</summary>
        internal bool IsAt(in SKMatrix transform) => this.transform == transform;

        /// <summary>
        /// Whether a call <see cref="Alike"/> this one is made again from the same raster and turn, only elsewhere: it was
        /// copied, and the caches still hold what it copies.
        /// </summary>
        internal bool Moves => Placing != Placing.None && Raster is { Dropped: false } && Turn is null or { Dropped: false };

        internal void Keep(int owner, long frame, Picture picture, in SKRect box, in SKMatrix transform, SKColor tint, float alpha, in SKRect clip,
            in Part part, int index, RasterCache.Raster? raster, TurnedCache.Entry? turn, TurnedCache.Entry? tinted)
        {
            (Owner, Frame, this.picture, this.box, this.transform, this.tint, this.alpha, this.clip, this.part) = (owner, frame, picture, box, transform, tint, alpha, clip, part);
            (Index, Raster, Turn, Tint, Placing) = (index, raster, turn, tinted, Placing.None);
        }

        internal void Placed(Placing placing, Pixels image, SKPoint centre, bool upright) => (Placing, Image, Centre, Upright) = (placing, image, centre, upright);

        /// <summary>Notes that this frame takes the call again, at <paramref name="index"/> of its list.</summary>
        internal void Take(long frame, int index) => (Frame, Index) = (frame, index);
    }

    /// <summary>How a copy was placed: as a raster upright at its size, as one nearly so, or as the raster's turn.</summary>
    internal enum Placing : byte { None, Upright, NearlyUpright, Turned }

    /// <summary>A node whose calls a frame keeps; in a struct, as putting a node itself into a list checks its class each time.</summary>
    private readonly record struct KeptTree(Node Node);

    /// <summary>A picture whose raster the frame had yet to paint, with all that is needed to place it once painted.</summary>
    private readonly record struct Waiting(
        int Index, Picture Picture, SKRect Box, SKMatrix Transform, SKColor Tint, float Alpha, SKRect Clip, Part Part, float Scale, bool Upright);

    /// <summary>Whether a plain copy of the raster would put its corners about where the transform does.</summary>
    private static bool IsNearlyUpright(Pixels image, SKRect box, in SKMatrix transform) =>
        Math.Abs(box.Width * transform.ScaleX - image.Width) + Math.Abs(box.Height * transform.SkewX) <= 2 * CornerSlack
        && Math.Abs(box.Height * transform.ScaleY - image.Height) + Math.Abs(box.Width * transform.SkewY) <= 2 * CornerSlack;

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
}
