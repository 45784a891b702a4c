namespace Tallowmere.Engine;

public sealed partial class Renderer
{
    /// <summary>What the walk needs to know of a node's class: see <see cref="FrameWalker.TraitsOf"/>.</summary>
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
    /// frames take it: see <see cref="FrameWalker.KeepDrawn"/>.
    /// </summary>
    public sealed class KeptCall
    {
        /// <summary>How many turns of its raster a call may know again: a figure's piece comes back to some dozens in each loop.</summary>
        private const int TurnsKept = 64;

        /// <summary>How many lines of memory of a kept call a figure asks for ahead of drawing its piece.</summary>
        internal const int FetchedLines = 4;

        private Picture? picture;
        private SKRect box, clip;
        private SKMatrix transform;
        private SKColor tint;
        private float alpha;
        private Part part;

        /// <summary>The bar's fill that the call is cut to; none for a whole picture.</summary>
        internal Part Part => part;

        /// <summary>The bar whose call this is, if it is cut to a fill: a frame that takes it again cuts it to the bar's new fill.</summary>
        internal Sprite? Bar { get; set; }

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

        /// <summary>The raster as the cache answered it, before it was turned or tinted.</summary>
        internal Pixels Answer { get; private set; }

        /// <summary>The part of the box that the clip let show, for which the cache answered <see cref="Raster"/>.</summary>
        internal SKRect Seen { get; private set; }

        /// <summary>Where the pixels of what the call copies lie in it, before it was tinted.</summary>
        internal SKRectI Ink { get; private set; }

        /// <summary>
        /// The turns of its raster that the call has lately copied, with their keys, as a figure's loop brings each piece
        /// back to the same few: a turn known again is laid without looking it up in the turned cache. Made for a call
        /// once it is turned.
        /// </summary>
        private (TurnKey Key, TurnedCache.Entry Entry)[]? turns;

        /// <summary>The picture's own size, and whether it stretches to its box, which choose its raster's size.</summary>
        internal SKSize Natural { get; private set; }

        internal bool Stretches { get; private set; }

        /// <summary>Whether the call is asked for again with all that made it, but perhaps for its matrix and opacity.</summary>
        internal bool AlikeBut(Picture picture, in SKRect box, SKColor tint, in SKRect clip, in Part part) =>
            ReferenceEquals(this.picture, picture) && this.box == box && this.tint == tint && this.clip == clip && this.part == part;

        /// <summary>Whether the call is asked for again with all that made it but how far its bar is filled, and perhaps its matrix and opacity.</summary>
        internal bool RefilledOnly(Picture picture, in SKRect box, SKColor tint, in SKRect clip, in Part part) =>
            ReferenceEquals(this.picture, picture) && this.box == box && this.tint == tint && this.clip == clip
            && part.Mode is not null && this.part.Mode == part.Mode && this.part.Box == part.Box && this.part.Matrix == part.Matrix;

        /// <summary>Whether a call <see cref="AlikeBut"/> this one is also placed where this one was, as opaque.</summary>
        internal bool IsAt(in SKMatrix transform, float alpha) => this.alpha == alpha && this.transform == transform;

        internal void Keep(int owner, long frame, Picture picture, in SKRect box, in SKMatrix transform, SKColor tint, float alpha, in SKRect clip,
            in Part part, int index, RasterCache.Raster? raster, TurnedCache.Entry? turn, TurnedCache.Entry? tinted)
        {
            (Owner, Frame, this.picture, this.box, this.transform, this.tint, this.alpha, this.clip, this.part) = (owner, frame, picture, box, transform, tint, alpha, clip, part);
            (Natural, Stretches) = (new SKSize(picture.Width, picture.Height), picture.Stretches);
            (Index, Raster, Turn, Tint, Placing) = (index, raster, turn, tinted, Placing.None);
        }

        internal void Placed(Placing placing, Pixels image, SKPoint centre, bool upright, Pixels answer, SKRect seen, SKRectI ink) =>
            (Placing, Image, Centre, Upright, Answer, Seen, Ink) = (placing, image, centre, upright, answer, seen, ink);

        /// <summary>Notes the turn that the call now copies, to know it again when the call comes back to it.</summary>
        internal void Remember(TurnedCache.Entry turn)
        {
            turns ??= new (TurnKey, TurnedCache.Entry)[TurnsKept];
            int slot = Slot(turn.Key);
            if (ReferenceEquals(turns[slot].Entry, turn)) return;
            (turns[slot ^ 1], turns[slot]) = (turns[slot], (turn.Key, turn));
        }

        /// <summary>The turn of <paramref name="key"/> that the call copied lately, if the turned cache still holds it turned.</summary>
        internal TurnedCache.Entry? Recall(in TurnKey key)
        {
            if (turns is null) return null;
            int slot = Slot(key);
            var entry = Known(turns[slot], key) ?? Known(turns[slot ^ 1], key);
            return entry is not null && TurnedCache.Answers(entry, key) ? entry : null;

            static TurnedCache.Entry? Known(in (TurnKey Key, TurnedCache.Entry Entry) known, in TurnKey key) => TurnedCache.Same(known.Key, key) ? known.Entry : null;
        }

        /// <summary>
        /// Where a turn lies among those known again, or beside it: looking in two places side by side costs a line or two
        /// of memory, and a loop's turns seldom meet there.
        /// </summary>
        private static int Slot(in TurnKey key) => (int)((uint)HashCode.Combine(key.A, key.B, key.C, key.D) % TurnsKept);

        /// <summary>Notes that this frame lays another turn that the call copied before, through another matrix or opacity, at <paramref name="index"/> of its list.</summary>
        internal void Turned(long frame, in SKMatrix transform, float alpha, SKRect seen, int index, TurnedCache.Entry turn)
        {
            Shift(frame, transform, alpha, seen, index);
            (Turn, Image, Centre, Ink) = (turn, turn.Image!.Value, turn.Centre, turn.Ink);
        }

        /// <summary>Notes that this frame takes the call again, at <paramref name="index"/> of its list.</summary>
        internal void Take(long frame, int index) => (Frame, Index) = (frame, index);

        /// <summary>Notes that this frame takes the call again cut to another fill of its bar, at <paramref name="index"/> of its list.</summary>
        internal void Refill(long frame, in Part part, int index) => (Frame, this.part, Index) = (frame, part, index);

        /// <summary>Notes that this frame lays the same copy again through another matrix or opacity, at <paramref name="index"/> of its list.</summary>
        internal void Shift(long frame, in SKMatrix transform, float alpha, SKRect seen, int index) =>
            (Frame, this.transform, this.alpha, Seen, Index) = (frame, transform, alpha, seen, index);
    }
}

/// <summary>How a copy was placed: as a raster upright at its size, as one nearly so, or as the raster's turn.</summary>
internal enum Placing : byte { None, Upright, NearlyUpright, Turned }
