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
        /// as the canvas mixes them, and laid over the target as a copy is. The two rows that a row of the box samples are
        /// mixed first, all their columns at once, and then each pixel from two columns of that: the same sums.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public unsafe void Lay(Blending.Raster source, nint target, int targetRowBytes, SKRectI box, byte alpha)
        {
            if (Scratch.IsBlank(box)) return;
            int width = box.Width;
            using var columns = new Scratch(4 * width, 4 * width <= Scratch.MostOnStack ? stackalloc uint[4 * width] : default);
            Span<int> lefts = MemoryMarshal.Cast<uint, int>(columns.Room[..width]), rights = MemoryMarshal.Cast<uint, int>(columns.Room.Slice(width, width));
            Span<uint> across = columns.Room.Slice(2 * width, width), row = columns.Room.Slice(3 * width, width);
            int first = source.Width, last = 0;
            for (int i = 0; i < box.Width; i++)
            {
                (lefts[i], rights[i], across[i]) = Sample((box.Left + i + 0.5f - Left) / X, source.Width);
                (first, last) = (Math.Min(first, lefts[i]), Math.Max(last, rights[i]));
            }
            int count = last - first + 1;

            // Of the row between the two sampled, red and blue in the low half of each word, alpha and green in the high.
            using var mixed = new Scratch(2 * count, 2 * count <= Scratch.MostOnStack ? stackalloc uint[2 * count] : default);
            Span<uint> redBlues = mixed.Room[..count], alphaGreens = mixed.Room[count..];
            uint fade = alpha + 1u;
            fixed (uint* laid = row, mixedRedBlue = redBlues, mixedAlphaGreen = alphaGreens, acrossAt = across)
            fixed (int* leftAt = lefts, rightAt = rights)
            {
                for (int y = box.Top; y < box.Bottom; y++)
                {
                    var (above, below, down) = Sample((y + 0.5f - Top) / Y, source.Height);
                    uint* upper = (uint*)(source.Address + above * source.RowBytes) + first, lower = (uint*)(source.Address + below * source.RowBytes) + first;
                    MixRows(upper, lower, 16 - down, down, mixedRedBlue, mixedAlphaGreen, count);
                    int i = Avx2.IsSupported ? MixAcross(leftAt, rightAt, acrossAt, first, mixedRedBlue, mixedAlphaGreen, fade, laid, box.Width) : 0;
                    for (; i < box.Width; i++)
                    {
                        int left = lefts[i] - first, right = rights[i] - first;
                        uint x = across[i], keep = 16 - x;
                        uint redBlue = mixedRedBlue[left] * keep + mixedRedBlue[right] * x, alphaGreen = mixedAlphaGreen[left] * keep + mixedAlphaGreen[right] * x;
                        if (fade <= 255)
                        {
                            redBlue = ((redBlue >> 8) & 0x00FF00FF) * fade;
                            alphaGreen = ((alphaGreen >> 8) & 0x00FF00FF) * fade;
                        }
                        laid[i] = ((redBlue >> 8) & 0x00FF00FF) | (alphaGreen & 0xFF00FF00);
                    }
                    Blending.Over(laid, (uint*)(target + y * targetRowBytes) + box.Left, box.Width);
                }
            }
        }

        /// <summary>
        /// Of a row mixed from two, each pixel of the box mixed from its two columns, eight at a time, by the sums of the
        /// loop that lays the rest; answers how many it laid.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static unsafe int MixAcross(int* lefts, int* rights, uint* across, int first, uint* redBlues, uint* alphaGreens, uint fade, uint* laid, int width)
        {
            var (firsts, sixteen, low, high) = (Vector256.Create(first), Vector256.Create(16u), Vector256.Create(0x00FF00FFu), Vector256.Create(0xFF00FF00u));
            var fades = Vector256.Create(fade);
            int i = 0;
            for (; i <= width - 8; i += 8)
            {
                var left = Avx.LoadVector256(lefts + i) - firsts;
                var right = Avx.LoadVector256(rights + i) - firsts;
                var x = Avx.LoadVector256(across + i);
                var keep = sixteen - x;
                var redBlue = Avx2.GatherVector256(redBlues, left, 4) * keep + Avx2.GatherVector256(redBlues, right, 4) * x;
                var alphaGreen = Avx2.GatherVector256(alphaGreens, left, 4) * keep + Avx2.GatherVector256(alphaGreens, right, 4) * x;
                if (fade <= 255)
                {
                    redBlue = (Vector256.ShiftRightLogical(redBlue, 8) & low) * fades;
                    alphaGreen = (Vector256.ShiftRightLogical(alphaGreen, 8) & low) * fades;
                }
                (Vector256.ShiftRightLogical(redBlue, 8) & low | alphaGreen & high).Store(laid + i);
            }
            return i;
        }

        /// <summary>Two rows of pixels mixed channel by channel, in sixteenths, into two halves of each channel's word.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static unsafe void MixRows(uint* upper, uint* lower, uint keep, uint weight, uint* redBlues, uint* alphaGreens, int count)
        {
            var (keeps, weights, mask) = (new Vector<uint>(keep), new Vector<uint>(weight), new Vector<uint>(0x00FF00FF));
            int u = 0;
            for (; u <= count - Vector<uint>.Count; u += Vector<uint>.Count)
            {
                var (a, b) = (Vector.Load(upper + u), Vector.Load(lower + u));
                ((a & mask) * keeps + (b & mask) * weights).Store(redBlues + u);
                ((Vector.ShiftRightLogical(a, 8) & mask) * keeps + (Vector.ShiftRightLogical(b, 8) & mask) * weights).Store(alphaGreens + u);
            }
            for (; u < count; u++)
            {
                redBlues[u] = (upper[u] & 0x00FF00FF) * keep + (lower[u] & 0x00FF00FF) * weight;
                alphaGreens[u] = ((upper[u] >> 8) & 0x00FF00FF) * keep + ((lower[u] >> 8) & 0x00FF00FF) * weight;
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
