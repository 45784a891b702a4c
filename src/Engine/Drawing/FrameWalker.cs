using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

/// <summary>
/// Walks the stage's tree into this frame's list of drawing calls. It owns the rasters and turns that the calls copy,
/// and what the last frame kept: a part of the tree in which nothing changed and which is placed where it was is not
/// walked again, its calls taken from the last frame's list as they were, and a node's call asked for again as it was
/// is taken so too. How a node's call is made from its picture, box and place is in the walker's other file.
/// </summary>
internal sealed partial class FrameWalker : IDisposable
{
    /// <summary>How far outside its box a list row may draw before it is culled too early.</summary>
    private const float CullMargin = 60;

    /// <summary>How many siblings ahead the walk asks memory for a node, so that its fields are in the caches when the walk comes to it.</summary>
    private const int NodesAhead = 2;

    private static readonly ConcurrentDictionary<Type, Renderer.Traits> ClassTraits = new();
    private static int walkers;

    private readonly RasterCache cache = new();
    private readonly TurnedCache turned = new();

    /// <summary>Tells this walker's kept calls from another's, without holding the walker from the collector.</summary>
    private readonly int id = Interlocked.Increment(ref walkers);

    /// <summary>This frame's calls and the last frame's, which the walk takes kept calls from; swapped at each frame's start.</summary>
    private List<Call> calls = [], lastCalls = [];

    /// <summary>The list into which a frame whose rasters came late puts its calls in order, kept for the next such frame.</summary>
    private List<Call> spareCalls = [];

    /// <summary>The parts of the tree whose calls this frame keeps for the next, to be moved on by the calls placed late before them.</summary>
    private readonly List<KeptTree> keptTrees = [];

    /// <summary>The runs of this frame's calls taken from the last frame's list as they were, which the differ need not look up.</summary>
    private readonly List<TakenRun> taken = [];

    /// <summary>Where the bars cut to a new fill lie within the parts of the tree taken as they were, for the differ to look up as changed.</summary>
    private readonly List<int> refills = [];

    /// <summary>
    /// Counts the frames walked, skipping one where the way of drawing changed or a raster gave way to another, so that no
    /// kept call outlives that.
    /// </summary>
    private long frame;

    /// <summary>The stamp of this frame's start: see <see cref="Node.BeginDrawing"/>.</summary>
    private long drawnAt;

    private bool onCpu, exact, plain;
    private (bool OnCpu, bool Exact, bool Plain) lastWay;

    /// <summary>
    /// Where the walk stands, as a canvas keeps its matrix and clip between the calls made on it: the place of the node
    /// being drawn, in which each call that the node asks for is made, as <see cref="Node.Draw"/> passes none. The walk
    /// sets it as it enters a node and puts the parent's back as it leaves.
    /// </summary>
    private Standing at;

    /// <summary>How many calls of this frame so far may not be taken as they are by the next: a node whose drawing adds one is not steady.</summary>
    private int unsettledCalls;

    /// <inheritdoc cref="Renderer.Exact"/>
    public bool Exact
    {
        get => exact;
        set => cache.Exact = (exact = value) || plain;
    }

    /// <inheritdoc cref="Renderer.Plain"/>
    public bool Plain
    {
        get => plain;
        set => cache.Exact = (plain = value) || exact;
    }

    /// <inheritdoc cref="Renderer.Afresh"/>
    public bool Afresh { get; set; }

    /// <summary>Whether the processor's quick ways may be taken: a turn or tint cached, a stretch or turn laid by our own sums.</summary>
    public bool Quick => onCpu && !exact && !plain;

    /// <summary>Walks the stage's layers, from the last that covers the screen, into this frame's calls for a viewport in pixels.</summary>
    /// <param name="onCpu">Whether the frame is drawn by the processor, on which turns and tints are cached.</param>
    public WalkedFrame Walk(Stage stage, SKRect viewport, bool onCpu)
    {
        // A raster that gave way to one painted whole may still be copied by calls kept from the last frame.
        frame += lastWay == (onCpu, exact, plain) && !cache.Superseding ? 1 : 2;
        cache.Superseding = false;
        (this.onCpu, lastWay) = (onCpu, (onCpu, exact, plain));
        drawnAt = Node.BeginDrawing();
        float scale = RasterCache.ScreenScale = viewport.Height / Stage.Height;
        var screen = new SKMatrix(scale, 0, viewport.MidX, 0, scale, viewport.MidY, 0, 0, 1);
        at = new Standing(screen, 1, viewport);

        var layers = stage.Layers();
        int first = layers.Count - 1;
        while (first > 0 && layers[first] is not { CoversScreen: true, Alpha: >= 1 }) first--;
        bool clears = first < 0 || !layers[first].CoversScreen;

        (lastCalls, calls) = (calls, lastCalls);
        calls.Clear();
        keptTrees.Clear();
        taken.Clear();
        refills.Clear();
        for (int i = Math.Max(0, first); i < layers.Count; i++) DrawTree(layers[i], screen, 1, layers[i].Parent is Container);
        if (PlaceWaiting()) FindTaken();
        return new WalkedFrame(calls, lastCalls, taken, clears);
    }

    /// <summary>Lets the caches sweep after a frame is painted, first counting what its kept calls copy as drawn if a sweep may drop it.</summary>
    public void EndFrame(SKSizeI screen)
    {
        if (cache.Sweeps || turned.Evicts(screen)) KeepDrawn();
        cache.EndFrame();
        turned.EndFrame(screen);
    }

    public void Dispose()
    {
        cache.Dispose();
        turned.Dispose();
    }

    /// <param name="culled">Whether the parent lays out a list, whose rows outside the clip are skipped.</param>
    /// <returns>Whether the node and all below it are steady, so that the next frame may take what they drew as it is.</returns>
    private bool DrawTree(Node node, in SKMatrix parent, float parentAlpha, bool culled)
    {
        float own = parentAlpha * Math.Min(node.Alpha, 1);
        if (own <= 0) return true;
        var traits = node.Traits is 0 ? node.Traits = TraitsOf(node.GetType()) : node.Traits;
        var local = node.LocalMatrix((traits & Renderer.Traits.Scales) != 0 ? node.DrawScale : 1);
        var transform = local is { ScaleX: 1, SkewX: 0, SkewY: 0, ScaleY: 1 } ? Moved(parent, local.TransX, local.TransY) : Affine.Concat(parent, local);
        // Most nodes neither sit in a list nor clip what they hold, and so need no box on the screen.
        var bounds = culled || node.ClipsChildren ? Affine.Bounds(transform, node.Box) : default;
        var outer = at;
        if (culled && !SKRect.Inflate(bounds, CullMargin, CullMargin).IntersectsWith(outer.Clip)) return true;

        ref var drawn = ref node.Drawn;
        if (!plain && drawn.Frame == frame - 1 && drawn.Owner == id && node.ChangedAt <= drawn.DrawnAt
            && (node.RefilledAt <= drawn.DrawnAt || !Afresh) && drawn.Transform == transform && drawn.Alpha == own && drawn.Clip == outer.Clip)
        {
            long since = drawn.DrawnAt;
            drawn.Keep(frame, drawnAt, TakeAgain(drawn.Start, drawn.Count));
            int first = refills.Count;
            if (node.RefilledAt > since) Refill(drawn.Start, drawn.Count, since);
            var tree = new KeptTree(node, first, refills.Count - first);
            keptTrees.Add(tree);
            AddTaken(tree);
            return true;
        }

        int start = calls.Count;
        at = outer.Inside(transform, own);
        int unsettledBefore = unsettledCalls;
        bool steady = (traits & Renderer.Traits.Steady) != 0;
        try
        {
            node.Draw(Renderer);
        }
        catch (Exception error)
        {
            Log.Error(error);
            steady = false;
        }
        steady &= unsettledCalls == unsettledBefore;

        var children = node.ChildList;
        if (children.Count > 0)
        {
            if (node.ClipsChildren) at = at.Within(SKRectI.Round(bounds));
            bool culls = (traits & Renderer.Traits.Culls) != 0;
            for (int i = 0; i < children.Count; i++)
            {
                if (i + NodesAhead < children.Count) CacheHint.Fetch(children[i + NodesAhead], Node.FetchedLines);
                if (children[i] is { Visible: true, Layer: 0 } child) steady &= DrawTree(child, transform, own, culls);
            }
        }

        at = outer;
        // The plain way keeps nothing, and leaves what another renderer kept of the node, so that a whole repaint beside
        // a window's frame does not make its next frame walk the whole tree again.
        if (plain) return steady;
        if (steady)
        {
            drawn.Keep(id, frame, drawnAt, transform, own, outer.Clip, start, calls.Count - start);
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
    /// Cuts to its new fill each bar that has filled on since <paramref name="since"/> among the calls that a part of the
    /// tree took from the last frame as they were, from <paramref name="start"/> on, the bar's call being the one that a
    /// walk would make of it again. The bars are found by their calls rather than by walking down to them, as reading the
    /// nodes on the way, most of them rows without a bar that moved, waits on memory for each.
    /// </summary>
    private void Refill(int start, int count, long since)
    {
        var run = CollectionsMarshal.AsSpan(calls).Slice(start, count);
        for (int i = 0; i < run.Length; i++)
        {
            ref var call = ref run[i];
            if (!call.CutToFill || call.From is not { Bar: { } bar } kept || bar.RefilledAt <= since) continue;
            call = call with { Part = call.Part with { Amount = bar.FillAmount } };
            refills.Add(i);
            if (kept.Owner == id) kept.Refill(frame, call.Part, start + i);
        }
    }

    /// <summary>Notes the runs of a part of the tree taken from the last frame as it was, between the bars that it cut to a new fill.</summary>
    private void AddTaken(in KeptTree kept)
    {
        ref readonly var tree = ref kept.Node.Drawn;
        var (start, from, end) = (tree.Start, tree.TakenFrom, tree.Start + tree.Count);
        foreach (int offset in CollectionsMarshal.AsSpan(refills).Slice(kept.FirstRefill, kept.Refills))
        {
            int refilled = tree.Start + offset;
            if (refilled > start) taken.Add(new TakenRun(start, from, refilled - start));
            (from, start) = (from + refilled + 1 - start, refilled + 1);
        }
        if (end > start) taken.Add(new TakenRun(start, from, end - start));
    }

    /// <summary>
    /// Notes again where each run of calls that this frame took from the last one as they were lay in that frame's list,
    /// once calls placed late have moved them on: the walk notes them as it takes them, as reading every kept node again
    /// waits on memory.
    /// </summary>
    private void FindTaken()
    {
        taken.Clear();
        foreach (var kept in keptTrees)
        {
            if (kept.Node.Drawn.TakenFrom >= 0) AddTaken(kept);
        }
    }

    /// <summary>
    /// What the walk needs to know of a node's class, found once for each class, so that a frame reads it from the node
    /// rather than from the class's tables. A node is steady where what it draws follows only from what its setters note
    /// (see <see cref="Node.InvalidateDrawing"/>) and from where and how it is placed: true of the plain node and of the
    /// engine's own pictures, texts and boxes, not of a figure, which moves every frame, nor of a node that draws or
    /// places in a way of its own.
    /// </summary>
    internal static Renderer.Traits TraitsOf(Type type) => ClassTraits.GetOrAdd(type, static type =>
    {
        var (draw, scale, place) = (Declarer(type, "Draw", [typeof(Renderer)]), Declarer(type, "get_DrawScale", []), Declarer(type, "PlaceOf", [typeof(Node)]));
        bool steady = (draw == typeof(Node) || draw == typeof(Sprite) || draw == typeof(Label) || draw == typeof(ColorBox))
            && (scale == typeof(Node) || scale == typeof(Button)) && (place == typeof(Node) || place == typeof(Camera));
        return Renderer.Traits.Known | (steady ? Renderer.Traits.Steady : 0) | (scale != typeof(Node) ? Renderer.Traits.Scales : 0)
            | (type.IsAssignableTo(typeof(Container)) ? Renderer.Traits.Culls : 0);
    });

    private static Type? Declarer(Type type, string method, Type[] parameters) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters)?.DeclaringType;

    /// <summary>The parent's matrix with a child's plain shift after it, without the products that a full concatenation takes.</summary>
    private static SKMatrix Moved(in SKMatrix m, float x, float y) =>
        new(m.ScaleX, m.SkewX, m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY, m.ScaleY, m.SkewY * x + m.ScaleY * y + m.TransY, 0, 0, 1);

    /// <summary>
    /// Counts the rasters of this frame's kept calls as drawn in it, so that the caches keep them: done before a cache
    /// sweeps or cuts itself down, and at least once in each of its sweeps, rather than in every frame that takes a
    /// call again. What a fresh call copies is counted as it is looked up.
    /// </summary>
    internal void KeepDrawn()
    {
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.From is not { } kept) continue;
            if (kept.Raster is { } raster) cache.KeepUsing(raster);
            if (kept.Turn is { } turn) turned.KeepUsing(turn);
            if (kept.Tint is { } tinted) turned.KeepUsing(tinted);
        }
    }

    /// <summary>
    /// A node whose calls a frame keeps, and which of the frame's refilled bars lie in them; in a struct, as putting a node
    /// itself into a list checks its class each time.
    /// </summary>
    private readonly record struct KeptTree(Node Node, int FirstRefill = 0, int Refills = 0);
}

/// <summary>The matrix, opacity and clip of a node being drawn, and the clip rounded to whole pixels, which every call is cut to.</summary>
internal readonly struct Standing
{
    public readonly SKMatrix Matrix;
    public readonly float Alpha;
    public readonly SKRect Clip;
    public readonly SKRectI ClipPixels;

    public Standing(in SKMatrix matrix, float alpha, SKRect clip) : this(matrix, alpha, clip, SKRectI.Round(clip))
    {
    }

    private Standing(in SKMatrix matrix, float alpha, SKRect clip, SKRectI clipPixels) => (Matrix, Alpha, Clip, ClipPixels) = (matrix, alpha, clip, clipPixels);

    /// <summary>A child's place within this one's clip.</summary>
    public Standing Inside(in SKMatrix matrix, float alpha) => new(matrix, alpha, Clip, ClipPixels);

    /// <summary>The same place with the clip narrowed, as a node that clips what it holds gives its children.</summary>
    public Standing Within(SKRect box) => new(Matrix, Alpha, SKRect.Intersect(Clip, box));
}

/// <summary>Calls of a frame from <see cref="Start"/> on that lay from <see cref="From"/> on in the last frame's list.</summary>
internal readonly record struct TakenRun(int Start, int From, int Count);

/// <summary>
/// What a walk hands on: the frame's calls in order, the last frame's, the runs of them taken as they were, and whether
/// the frame clears what no layer covers.
/// </summary>
internal readonly record struct WalkedFrame(List<Call> Calls, List<Call> LastCalls, List<TakenRun> Taken, bool Clears);
