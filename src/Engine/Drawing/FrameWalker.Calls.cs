using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

/// <summary>
/// The calls that a node asks for as it is drawn. A picture is looked up in the raster cache at the size that the
/// window shows it and placed on whole pixels where it stands upright; on the processor a turned or tinted one is
/// turned or tinted once and then copied. What a call was made from goes along with it as one <see cref="Making"/>, and
/// into the node's kept call once it is made.
/// </summary>
internal sealed partial class FrameWalker
{
    /// <summary>Turning a picture costs the CPU tens of times a copy, so one whose corners would move fewer pixels than this is copied.</summary>
    private const float CornerSlack = 2;

    /// <summary>A raster wider than this is left to the canvas to stretch, as laying its rows would take more room than they are worth.</summary>
    private const int WidestStretched = 2048;

    /// <summary>The pictures whose rasters the frame has yet to paint.</summary>
    private readonly List<Waiting> waiting = [];

    public FrameWalker(Renderer renderer) => Renderer = renderer;

    /// <summary>What the nodes draw on, handed to each as it is drawn.</summary>
    public Renderer Renderer { get; }

    /// <summary>Draws a picture through <paramref name="transform"/> into a box of the node being drawn, as the call that <paramref name="kept"/> holds if nothing that makes it has changed since the last frame.</summary>
    public void Draw(Picture picture, SKRect box, in SKMatrix transform, SKColor tint, ref Renderer.KeptCall? kept) =>
        Blit(picture, box, Affine.Concat(at.Matrix, transform), tint, plain ? null : kept ??= new Renderer.KeptCall(), default);

    /// <summary>Draws a picture into a box of the node being drawn, keeping nothing of the call.</summary>
    public void Draw(Picture picture, SKRect box, in SKMatrix transform, SKColor tint) => Blit(picture, box, Affine.Concat(at.Matrix, transform), tint, null, default);

    /// <summary>Draws a bar's or a gauge's picture cut to its fill, which <paramref name="mode"/> and <paramref name="amount"/> give in the node's space.</summary>
    public void DrawPart(Sprite bar, Picture picture, SKRect box, SKColor tint, FillMode mode, float amount, ref Renderer.KeptCall? kept)
    {
        // A sprite drawn whole before it was cut to a fill has its kept call already, which becomes the bar's.
        if (!plain) (kept ??= new Renderer.KeptCall()).Bar = bar;
        Blit(picture, box, at.Matrix, tint, plain ? null : kept, new Part(mode, amount, box, at.Matrix));
    }

    /// <summary>Draws a picture into a box of the node being drawn, in the node's own matrix.</summary>
    public void DrawBox(Picture picture, SKRect box, SKColor tint, ref Renderer.KeptCall? kept) =>
        Blit(picture, box, at.Matrix, tint, plain ? null : kept ??= new Renderer.KeptCall(), default);

    /// <inheritdoc cref="DrawBox"/>
    public void DrawBox(Picture picture, SKRect box, SKColor tint) => Blit(picture, box, at.Matrix, tint, null, default);

    /// <summary>Fills a box of the node being drawn with one colour.</summary>
    public void FillBox(SKRect box, SKColor color)
    {
        var rect = SKRectI.Round(Affine.Bounds(at.Matrix, box));
        var shown = SKRectI.Intersect(rect, at.ClipPixels);
        if (shown.IsEmpty) return;
        calls.Add(new Call(CallKind.Fill, null, rect, default, default, color.WithAlpha((byte)(color.Alpha * at.Alpha)), SKColors.White, at.Clip, shown, default, opaque: true));
    }

    private void Blit(Picture picture, SKRect box, in SKMatrix transform, SKColor tint, Renderer.KeptCall? kept, in Part part)
    {
        var ours = kept?.Owner == id ? kept : null;
        if (ours is not null && ours.Frame == frame - 1 && ours.Index < lastCalls.Count && CollectionsMarshal.AsSpan(lastCalls)[ours.Index].From == ours)
        {
            if (ours.AlikeBut(picture, box, tint, at.Clip, part))
            {
                if (ours.IsAt(transform, at.Alpha))
                {
                    calls.Add(lastCalls[ours.Index]);
                    ours.Take(frame, calls.Count - 1);
                    return;
                }
                if (!Afresh && ours.Placing != Placing.None && Shift(ours, box, transform, tint)) return;
            }
            else if (!Afresh && ours.RefilledOnly(picture, box, tint, at.Clip, part) && ours.IsAt(transform, at.Alpha))
            {
                // A bar or gauge that only fills on, as a building's income does every frame: what chose the raster, its
                // placing and its turn is as it was, and only the fill that the copy is cut to moves.
                calls.Add(lastCalls[ours.Index] with { Part = part });
                ours.Refill(frame, part, calls.Count - 1);
                return;
            }
        }
        Make(picture, box, transform, tint, kept, ours, part);
    }

    /// <summary>Makes a call afresh, from the picture's raster: kept apart from the quick ways above, whose every call would otherwise clear its many locals.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Make(Picture picture, SKRect box, in SKMatrix transform, SKColor tint, Renderer.KeptCall? kept, Renderer.KeptCall? ours, in Part part)
    {
        var bounds = Affine.Bounds(transform, box);
        if (bounds.Width < 0.5f || bounds.Height < 0.5f || !bounds.IntersectsWith(at.Clip)) return;
        var seen = Seen(transform, bounds);
        var (scale, upright) = Scaling(transform);
        if (cache.Get(picture, box.Size, scale, later: true, out var raster, ours?.Raster, seen) is not { } image)
        {
            waiting.Add(new Waiting(calls.Count, picture, box, transform, tint, at.Alpha, at.Clip, part, scale, upright, seen));
            unsettledCalls++;
            return;
        }
        var making = new Making(raster is not null ? kept : null, raster, part, upright, seen);
        int before = calls.Count;
        Place(ref making, image, box, transform, bounds, tint, ours?.Turn);
        Kept(making, kept, before, picture, box, transform, tint);
    }

    /// <summary>
    /// Lays the last frame's copy of a kept call again where only its matrix or opacity has changed, as a figure's piece
    /// that bobs, breathes or turns by less than its turn's rounding, or a number that fades as it rises: whatever chose
    /// the raster, its placing and its turn is worked out as for a fresh call and found to give the kept call's answers,
    /// so that the copy is the one that a fresh call would make, only without asking the caches, nor reading the raster
    /// and the picture, each a wait on memory. Answers false where a fresh call must be made.
    /// </summary>
    private bool Shift(Renderer.KeptCall kept, SKRect box, in SKMatrix transform, SKColor tint)
    {
        var bounds = Affine.Bounds(transform, box);
        if (bounds.Width < 0.5f || bounds.Height < 0.5f || !bounds.IntersectsWith(at.Clip)) return false;
        var seen = Seen(transform, bounds);
        var (scale, upright) = Scaling(transform);
        var raster = kept.Answer;
        var (_, width, height) = RasterCache.Sizing(kept.Stretches, kept.Natural, box.Size, scale);
        if (width != raster.Width || height != raster.Height || upright != kept.Upright || seen != kept.Seen && !kept.Raster!.Shows(seen)) return false;

        float left, top;
        bool fits = FitsUpright(width, height, bounds, upright);
        if (kept.Placing == Placing.Upright)
        {
            if (!fits) return false;
            (left, top) = (MathF.Floor(bounds.Left + 0.5f), MathF.Floor(bounds.Top + 0.5f));
        }
        else if (fits || !Quick)
        {
            return false;
        }
        else if (IsNearlyUpright(raster, box, transform))
        {
            if (kept.Placing != Placing.NearlyUpright) return false;
            (left, top) = (MathF.Round(bounds.MidX - raster.Width / 2f), MathF.Round(bounds.MidY - raster.Height / 2f));
        }
        else
        {
            if (kept.Placing != Placing.Turned) return false;
            var pixels = ToRaster(transform, box, width, height);
            var key = TurnedCache.KeyOf(raster, pixels, CornerSlack);
            var middle = Affine.Map(pixels, new SKPoint(width / 2f, height / 2f));
            if (!TurnedCache.Answers(kept.Turn!, key))
            {
                // A piece that has come back to a turn that it copied before, as a figure's loop brings it, lays that turn
                // as a fresh call would, which would find it in the turned cache; a tinted one is tinted afresh.
                return kept.Tint is null && kept.Recall(key) is { } again && Turn(kept, again, middle, transform, tint, seen);
            }
            (left, top) = (MathF.Round(middle.X - kept.Centre.X), MathF.Round(middle.Y - kept.Centre.Y));
        }

        var ink = kept.Ink;
        var shown = SKRectI.Intersect(SKRectI.Create((int)left + ink.Left, (int)top + ink.Top, ink.Width, ink.Height), at.ClipPixels);
        if (shown.IsEmpty) return false;
        var color = SKColors.White.WithAlpha((byte)(tint.Alpha * at.Alpha));
        calls.Add(CollectionsMarshal.AsSpan(lastCalls)[kept.Index].MovedTo(new SKPoint(left, top), shown, color));
        kept.Shift(frame, transform, at.Alpha, seen, calls.Count - 1);
        return true;
    }

    /// <summary>
    /// Lays a turn of a kept call's raster that the call copied before and that the turned cache still holds turned, in
    /// the copy that a fresh call would make of it.
    /// </summary>
    private bool Turn(Renderer.KeptCall kept, TurnedCache.Entry turn, SKPoint middle, in SKMatrix transform, SKColor tint, SKRect seen)
    {
        var image = turn.Image!.Value;
        var (left, top) = (MathF.Round(middle.X - turn.Centre.X), MathF.Round(middle.Y - turn.Centre.Y));
        var ink = turn.Ink;
        var shown = SKRectI.Intersect(SKRectI.Create((int)left + ink.Left, (int)top + ink.Top, ink.Width, ink.Height), at.ClipPixels);
        if (shown.IsEmpty) return false;
        turned.KeepUsing(turn);
        var color = SKColors.White.WithAlpha((byte)(tint.Alpha * at.Alpha));
        calls.Add(new Call(CallKind.Copy, image.Image, default, default, new SKPoint(left, top), color, SKColors.White, at.Clip, shown, kept.Part, image.Opaque)
        {
            Source = image.Source,
            From = kept,
        });
        kept.Turned(frame, transform, at.Alpha, seen, calls.Count - 1, turn);
        return true;
    }

    /// <summary>The scale at which a matrix shows a picture, and whether it stands upright, neither turned nor flipped nor stretched along one axis more than the other.</summary>
    private static (float Scale, bool Upright) Scaling(in SKMatrix transform)
    {
        bool straight = transform is { SkewX: 0, SkewY: 0 };
        float scaleX = straight ? Math.Abs(transform.ScaleX) : float.Hypot(transform.ScaleX, transform.SkewY);
        float scaleY = straight ? Math.Abs(transform.ScaleY) : float.Hypot(transform.SkewX, transform.ScaleY);
        return (Math.Max(scaleX, scaleY), straight && transform is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(scaleX - scaleY) < 0.001f);
    }

    /// <summary>Keeps the call just made, if it may be taken again, in the node's kept call.</summary>
    private void Kept(in Making making, Renderer.KeptCall? kept, int before, Picture picture, SKRect box, in SKMatrix transform, SKColor tint)
    {
        if (kept is null || !making.Settled)
        {
            unsettledCalls++;
            if (kept is not null) kept.Frame = long.MinValue;
        }
        else if (calls.Count == before + 1)
        {
            kept.Keep(id, frame, picture, box, transform, tint, at.Alpha, at.Clip, making.Part, before, making.Raster, making.Turn, making.Tint);
            kept.Placed(making.Placing, making.Image, making.Turn?.Centre ?? default, making.Upright, making.Answer, making.Seen, making.Ink);
            if (making.Turn is { } turn) kept.Remember(turn);
        }
    }

    /// <summary>
    /// Paints the rasters that the frame found missing side by side on all cores, as a screen that has just opened needs
    /// many at once, and puts their calls where the frame asked for them. A kept part of the tree has none of them inside
    /// it, as a call placed late is not steady, so it moves on by the calls placed before it.
    /// </summary>
    /// <returns>Whether any call was placed late, which moves the calls after it.</returns>
    private bool PlaceWaiting()
    {
        if (waiting.Count == 0) return false;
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
            (calls, at) = (placed, new Standing(wait.Transform, wait.Alpha, wait.Clip));
            try
            {
                if (cache.Get(wait.Picture, wait.Box.Size, wait.Scale, later: false, out _, seen: wait.Seen) is { } image)
                {
                    var making = new Making(null, null, wait.Part, wait.Upright, wait.Seen);
                    Place(ref making, image, wait.Box, wait.Transform, Affine.Bounds(wait.Transform, wait.Box), wait.Tint);
                }
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        for (; tree < keptTrees.Count; tree++) keptTrees[tree].Node.Drawn.Move(placed.Count - next);
        placed.AddRange(CollectionsMarshal.AsSpan(asked)[next..]);
        asked.Clear();
        (calls, spareCalls) = (placed, asked);
        waiting.Clear();
        return true;
    }

    private void Place(ref Making making, Pixels image, SKRect box, in SKMatrix transform, SKRect bounds, SKColor tint, TurnedCache.Entry? lastTurn = null)
    {
        var color = SKColors.White.WithAlpha((byte)(tint.Alpha * at.Alpha));
        tint = tint.WithAlpha(255);
        making.Answer = image;
        if (FitsUpright(image.Width, image.Height, bounds, making.Upright))
        {
            (making.Placing, making.Image) = (Placing.Upright, image);
            Copy(ref making, image, MathF.Floor(bounds.Left + 0.5f), MathF.Floor(bounds.Top + 0.5f), color, tint);
            return;
        }
        if (Quick && IsNearlyUpright(image, box, transform))
        {
            (making.Placing, making.Image) = (Placing.NearlyUpright, image);
            Copy(ref making, image, MathF.Round(bounds.MidX - image.Width / 2f), MathF.Round(bounds.MidY - image.Height / 2f), color, tint);
            return;
        }

        // From the raster's pixels to the canvas's.
        var pixels = ToRaster(transform, box, image.Width, image.Height);
        if (Quick && turned.Get(image, pixels, CornerSlack, lastTurn) is { Image: { } turn } entry)
        {
            (making.Turn, making.Placing, making.Image) = (entry, Placing.Turned, turn);
            var middle = Affine.Map(pixels, new SKPoint(image.Width / 2f, image.Height / 2f));
            Copy(ref making, turn, MathF.Round(middle.X - entry.Centre.X), MathF.Round(middle.Y - entry.Centre.Y), color, tint);
            return;
        }

        // A turn that the cache may yet answer is asked for again in each frame, as the asking decides it.
        if (Quick) making.Unsettle();
        var reach = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        var shown = SKRectI.Intersect(reach, at.ClipPixels);
        if (shown.IsEmpty) return;

        // A stretch that is not turned once, as a breathing or fading monster's changes every frame or two, is laid
        // from the raster's own pixels, tinted once.
        var stretched = Quick && pixels is { SkewX: 0, SkewY: 0 } ? Stretchable(ref making, image, tint) : null;
        if (stretched is { } source) (image, tint) = (source, SKColors.White);
        var turnable = Quick && pixels is not { SkewX: 0, SkewY: 0 } ? image.Source : null;
        calls.Add(new Call(CallKind.Turn, image.Image, box, transform, default, color, tint, at.Clip, shown, making.Part)
        {
            Source = stretched?.Source ?? turnable,
            From = making.Kept,
        });
    }

    private void Copy(ref Making making, Pixels image, float left, float top, SKColor color, SKColor tint)
    {
        var ink = image.Source?.Ink ?? SKRectI.Create(image.Width, image.Height);
        var shown = SKRectI.Intersect(SKRectI.Create((int)left + ink.Left, (int)top + ink.Top, ink.Width, ink.Height), at.ClipPixels);
        if (shown.IsEmpty) return;
        making.Ink = ink;
        if (Quick && tint != SKColors.White)
        {
            var tinted = turned.Tinted(image, tint);
            (image, tint, making.Tint) = (tinted.Image!.Value, SKColors.White, tinted);
        }
        calls.Add(new Call(CallKind.Copy, image.Image, default, default, new SKPoint(left, top), color, tint, at.Clip, shown, making.Part, image.Opaque && tint.Alpha == 255)
        {
            Source = image.Source,
            From = making.Kept,
        });
    }

    /// <summary>The raster to lay a stretch of, tinted if need be, or null for one that the canvas must draw.</summary>
    private Pixels? Stretchable(ref Making making, Pixels image, SKColor tint)
    {
        if (image.Source is not { Opaque: false } || image.Width > WidestStretched) return null;
        if (tint == SKColors.White) return image;
        var tinted = turned.Tinted(image, tint);
        (image, making.Tint) = (tinted.Image!.Value, tinted);
        return image.Source is { Opaque: false } ? image : null;
    }

    /// <summary>
    /// The part of a picture's box that the clip lets show, in fractions of its sides, for its raster to be painted only
    /// there: all of it unless the picture stands straight, neither turned nor flipped, as a backdrop in a window does.
    /// </summary>
    private SKRect Seen(in SKMatrix transform, SKRect bounds)
    {
        var clip = at.Clip;
        if (clip.Contains(bounds) || transform is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }) return RasterCache.Whole;
        var shown = SKRect.Intersect(bounds, clip);
        return new SKRect((shown.Left - bounds.Left) / bounds.Width, (shown.Top - bounds.Top) / bounds.Height,
            (shown.Right - bounds.Left) / bounds.Width, (shown.Bottom - bounds.Top) / bounds.Height);
    }

    /// <summary>Whether a raster, standing upright, is of the placed box's size within a pixel, and so is copied as it is.</summary>
    private static bool FitsUpright(int width, int height, SKRect bounds, bool upright) =>
        upright && Math.Abs(width - bounds.Width) <= 1 && Math.Abs(height - bounds.Height) <= 1;

    /// <summary>From a raster's pixels to the canvas's, for a raster of <paramref name="width"/> by <paramref name="height"/> drawn into a box.</summary>
    private static SKMatrix ToRaster(in SKMatrix transform, SKRect box, int width, int height) =>
        Affine.Concat(transform, new SKMatrix(box.Width / width, 0, box.Left, 0, box.Height / height, box.Top, 0, 0, 1));

    /// <summary>Whether a plain copy of the raster would put its corners about where the transform does.</summary>
    private static bool IsNearlyUpright(Pixels image, SKRect box, in SKMatrix transform) =>
        Math.Abs(box.Width * transform.ScaleX - image.Width) + Math.Abs(box.Height * transform.SkewX) <= 2 * CornerSlack
        && Math.Abs(box.Height * transform.ScaleY - image.Height) + Math.Abs(box.Width * transform.SkewY) <= 2 * CornerSlack;

    /// <summary>
    /// The call being made, with what it is made from in the caches, which keeps it valid while it is kept, and how it
    /// was placed, for a kept call that the next frame only moves.
    /// </summary>
    private struct Making(Renderer.KeptCall? kept, RasterCache.Raster? raster, Part part, bool upright, SKRect seen)
    {
        /// <summary>The kept call that this will be, while it may be kept: not drawn with a stand-in, nor straight while its turn is still being decided.</summary>
        public Renderer.KeptCall? Kept { get; private set; } = kept;

        public bool Settled => Kept is not null;

        public readonly RasterCache.Raster? Raster = raster;
        public readonly Part Part = part;

        /// <summary>Whether the matrix stood upright, neither turned nor flipped nor stretched along one axis more than the other.</summary>
        public readonly bool Upright = upright;

        /// <summary>The part of the box that the clip let show, for which the cache answered.</summary>
        public readonly SKRect Seen = seen;

        public TurnedCache.Entry? Turn, Tint;
        public Placing Placing;

        /// <summary>What the call copies, before it is tinted, and where in it its pixels lie.</summary>
        public Pixels Image;
        public SKRectI Ink;

        /// <summary>The raster as the cache answered it.</summary>
        public Pixels Answer;

        /// <summary>Lets the call be made but not kept.</summary>
        public void Unsettle() => Kept = null;
    }

    /// <summary>A picture whose raster the frame had yet to paint, with all that is needed to place it once painted.</summary>
    private readonly record struct Waiting(
        int Index, Picture Picture, SKRect Box, SKMatrix Transform, SKColor Tint, float Alpha, SKRect Clip, Part Part, float Scale, bool Upright, SKRect Seen);
}
