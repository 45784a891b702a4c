using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Tallowmere.Engine;

internal sealed partial class FramePainter
{
    /// <summary>
    /// Lays a raster stretched along its rows and columns straight into the surface's pixels, within
    /// <paramref name="within"/> and the damage, sampled between its four nearest pixels as the canvas samples it and
    /// then blended as a copy is; answers false for a call that the canvas must draw.
    /// </summary>
    private static bool LayStretch(in Job job, in Call call, SKRectI within)
    {
        if (call is not { Kind: CallKind.Turn, Part.Mode: null, Color.Alpha: > 0, Source: { Opaque: false } source, Matrix: { SkewX: 0, SkewY: 0 } m }
            || call.Tint != SKColors.White) return false;

        // From the raster's pixels to the surface's, along each axis.
        var stretch = new Stretch(
            m.ScaleX * call.Box.Width / source.Width, m.ScaleX * call.Box.Left + m.TransX,
            m.ScaleY * call.Box.Height / source.Height, m.ScaleY * call.Box.Top + m.TransY);
        if (stretch.X == 0 || stretch.Y == 0) return true;
        float left = Math.Min(stretch.Left, stretch.Left + stretch.X * source.Width), right = Math.Max(stretch.Left, stretch.Left + stretch.X * source.Width);
        float top = Math.Min(stretch.Top, stretch.Top + stretch.Y * source.Height), bottom = Math.Max(stretch.Top, stretch.Top + stretch.Y * source.Height);

        // The pixels whose centres the stretched box takes in, as the canvas fills a box.
        var covered = new SKRectI((int)MathF.Ceiling(left - 0.5f), (int)MathF.Ceiling(top - 0.5f), (int)MathF.Ceiling(right - 0.5f), (int)MathF.Ceiling(bottom - 0.5f));
        var reach = SKRectI.Intersect(SKRectI.Intersect(covered, Rounded(call.Clip)), within);
        if (Scratch.IsBlank(reach)) return true;
        var (address, rowBytes) = (job.Sheet!.Value.Address, job.Sheet.Value.RowBytes);
        foreach (var box in job.Damage.Cut)
        {
            if (box.Top >= reach.Bottom) break;
            if (box.Bottom > reach.Top && box.Right > reach.Left && box.Left < reach.Right) stretch.Lay(source, address, rowBytes, SKRectI.Intersect(box, reach), call.Color.Alpha);
        }
        return true;
    }

    /// <summary>Where a raster's pixel lands on the surface: <c>x * X + Left</c> across, <c>y * Y + Top</c> down.</summary>
    private readonly record struct Stretch(float X, float Left, float Y, float Top)
    {
        /// <summary>
        /// Lays the stretched raster within <paramref name="box"/> of the target, faded by <paramref name="alpha"/>: each
        /// pixel mixed from the four pixels of the raster around where its centre falls, by sixteenths along each axis,
        /// as the canvas mixes them, and laid over the target as a copy is. Each row of the raster that the box samples is
        /// mixed across into the box's columns, and each row of the box then mixed down from the two such rows that it
        /// falls between: the sums are whole numbers, so they come out as they did mixed down first, and a row of the
        /// raster that two rows of the box sample, as they do wherever it keeps more than half its height, is mixed once.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public unsafe void Lay(Blending.Raster source, nint target, int targetRowBytes, SKRectI box, byte alpha)
        {
            if (Scratch.IsBlank(box)) return;
            int width = box.Width;

            // Each column's two pixels of the raster and the sixteenths between them, the row being laid, and two rows of
            // the raster mixed across, red and blue in the low half of each word, alpha and green in the high.
            using var room = new Scratch(8 * width, 8 * width <= Scratch.MostOnStack ? stackalloc uint[8 * width] : default);
            Span<int> lefts = MemoryMarshal.Cast<uint, int>(room.Room[..width]), rights = MemoryMarshal.Cast<uint, int>(room.Room.Slice(width, width));
            Span<uint> across = room.Room.Slice(2 * width, width), row = room.Room.Slice(3 * width, width), mixed = room.Room[(4 * width)..];
            for (int i = 0; i < width; i++) (lefts[i], rights[i], across[i]) = Sample((box.Left + i + 0.5f - Left) / X, source.Width);
            uint fade = alpha + 1u;
            fixed (uint* laid = row, acrossAt = across, rooms = mixed)
            fixed (int* leftAt = lefts, rightAt = rights)
            {
                // Which row of the raster each of the two rooms holds mixed.
                int first = -1, second = -1;
                for (int y = box.Top; y < box.Bottom; y++)
                {
                    var (above, below, down) = Sample((y + 0.5f - Top) / Y, source.Height);
                    uint* upper = Mixed(source, above, below, ref first, ref second, rooms, leftAt, rightAt, acrossAt, width);
                    uint* lower = Mixed(source, below, above, ref first, ref second, rooms, leftAt, rightAt, acrossAt, width);
                    MixDown(upper, lower, width, 16 - down, down, fade, laid);
                    Blending.Over(laid, (uint*)(target + y * targetRowBytes) + box.Left, width);
                }
            }
        }

        /// <summary>
        /// The room of the two that holds a row of the raster mixed across, mixed into the one that does not hold
        /// <paramref name="other"/>, the row that the same row of the box samples with it, if neither holds it yet.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static unsafe uint* Mixed(Blending.Raster source, int row, int other, ref int first, ref int second, uint* rooms, int* lefts, int* rights, uint* across, int width)
        {
            if (row == first) return rooms;
            if (row == second) return rooms + 2 * width;
            bool intoFirst = other != first;
            uint* room = intoFirst ? rooms : rooms + 2 * width;
            MixAcross((uint*)(source.Address + row * source.RowBytes), lefts, rights, across, room, width);
            if (intoFirst) first = row;
            else second = row;
            return room;
        }

        /// <summary>
        /// A row of the raster mixed across into the box's columns, each from its two pixels in sixteenths, channel by
        /// channel into two halves of each channel's word, red and blue into <paramref name="room"/> and alpha and green
        /// <paramref name="width"/> words on: eight columns at a time where the processor gathers them.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static unsafe void MixAcross(uint* pixels, int* lefts, int* rights, uint* across, uint* room, int width)
        {
            uint* redBlues = room, alphaGreens = room + width;
            int i = 0;
            if (Avx2.IsSupported)
            {
                var (sixteen, low) = (Vector256.Create(16u), Vector256.Create(0x00FF00FFu));
                for (; i <= width - 8; i += 8)
                {
                    var left = Avx2.GatherVector256(pixels, Avx.LoadVector256(lefts + i), 4);
                    var right = Avx2.GatherVector256(pixels, Avx.LoadVector256(rights + i), 4);
                    var x = Avx.LoadVector256(across + i);
                    var keep = sixteen - x;
                    ((left & low) * keep + (right & low) * x).Store(redBlues + i);
                    ((Vector256.ShiftRightLogical(left, 8) & low) * keep + (Vector256.ShiftRightLogical(right, 8) & low) * x).Store(alphaGreens + i);
                }
            }
            for (; i < width; i++)
            {
                uint left = pixels[lefts[i]], right = pixels[rights[i]], x = across[i], keep = 16 - x;
                redBlues[i] = (left & 0x00FF00FF) * keep + (right & 0x00FF00FF) * x;
                alphaGreens[i] = ((left >> 8) & 0x00FF00FF) * keep + ((right >> 8) & 0x00FF00FF) * x;
            }
        }

        /// <summary>
        /// Each pixel of a row of the box mixed down from the two rows mixed across that it falls between, in sixteenths,
        /// faded, and put back together.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static unsafe void MixDown(uint* upper, uint* lower, int width, uint keep, uint weight, uint fade, uint* laid)
        {
            uint* upperRedBlues = upper, upperAlphaGreens = upper + width, lowerRedBlues = lower, lowerAlphaGreens = lower + width;
            var (keeps, weights, fades, low, high) = (new Vector<uint>(keep), new Vector<uint>(weight), new Vector<uint>(fade), new Vector<uint>(0x00FF00FF), new Vector<uint>(0xFF00FF00));
            int i = 0;
            for (; i <= width - Vector<uint>.Count; i += Vector<uint>.Count)
            {
                var redBlue = Vector.Load(upperRedBlues + i) * keeps + Vector.Load(lowerRedBlues + i) * weights;
                var alphaGreen = Vector.Load(upperAlphaGreens + i) * keeps + Vector.Load(lowerAlphaGreens + i) * weights;
                if (fade <= 255)
                {
                    redBlue = (Vector.ShiftRightLogical(redBlue, 8) & low) * fades;
                    alphaGreen = (Vector.ShiftRightLogical(alphaGreen, 8) & low) * fades;
                }
                (Vector.ShiftRightLogical(redBlue, 8) & low | alphaGreen & high).Store(laid + i);
            }
            for (; i < width; i++)
            {
                uint redBlue = upperRedBlues[i] * keep + lowerRedBlues[i] * weight, alphaGreen = upperAlphaGreens[i] * keep + lowerAlphaGreens[i] * weight;
                if (fade <= 255)
                {
                    redBlue = ((redBlue >> 8) & 0x00FF00FF) * fade;
                    alphaGreen = ((alphaGreen >> 8) & 0x00FF00FF) * fade;
                }
                laid[i] = ((redBlue >> 8) & 0x00FF00FF) | (alphaGreen & 0xFF00FF00);
            }
        }

        /// <summary>
        /// Of a pixel's centre mapped to <paramref name="at"/> along an axis of the raster, the raster's pixels before and
        /// after it, each held to the raster, and the sixteenths of the way from the centre of the one to the other's.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static (int Before, int After, uint Sixteenths) Sample(float at, int length)
        {
            int place = (int)MathF.Floor(at * 65536) - 32768, before = place >> 16;
            return (Math.Clamp(before, 0, length - 1), Math.Clamp(before + 1, 0, length - 1), (uint)(place >> 12) & 15);
        }
    }
}
