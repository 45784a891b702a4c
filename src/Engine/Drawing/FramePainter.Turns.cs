using System.Runtime.CompilerServices;

namespace Tallowmere.Engine;

internal sealed partial class FramePainter
{
    /// <summary>
    /// A turned raster of up to this many pixels is laid by our own sums even where its outermost pixels are not clear, as
    /// a figure's small piece swinging through new angles: the canvas's setting up of such a draw costs more than all its
    /// pixels. Its outline may then fall a pixel otherwise than the canvas's, as a cached turn's may.
    /// </summary>
    private const int MostTurnedWithInkedEdges = 64 * 64;

    /// <summary>
    /// Lays a turned raster that the turn cache does not answer, as the loading card's slowly spinning rays, straight into
    /// the surface's pixels within <paramref name="within"/> and the damage: each pixel whose centre falls on the raster
    /// is mixed from the four pixels around where it falls, by sixteenths along each axis as a stretch is, and laid over
    /// the target as a copy is. Answers false for a call that the canvas must draw.
    /// </summary>
    private static bool LayTurn(in Job job, in Call call, SKRectI within)
    {
        if (!job.Quick || call is not { Kind: CallKind.Turn, Part.Mode: null, Color.Alpha: > 0, Source: { Opaque: false } source } || call.Tint != SKColors.White
            || Call.StaysUpright(call.Matrix) || source.Width * source.Height > MostTurnedWithInkedEdges && !HasClearEdges(call.Image!)) return false;

        // From the surface's pixels back to the raster's.
        var box = call.Box;
        var forth = Affine.Concat(call.Matrix, new SKMatrix(box.Width / source.Width, 0, box.Left, 0, box.Height / source.Height, box.Top, 0, 0, 1));
        if (!forth.TryInvert(out var back)) return true;
        var reach = SKRectI.Intersect(SKRectI.Intersect(call.Shown, Rounded(call.Clip)), within);
        if (Scratch.IsBlank(reach)) return true;
        var (address, rowBytes) = (job.Sheet!.Value.Address, job.Sheet.Value.RowBytes);
        foreach (var damaged in job.Damage.Cut)
        {
            if (damaged.Top >= reach.Bottom) break;
            if (damaged.Bottom > reach.Top && damaged.Right > reach.Left && damaged.Left < reach.Right)
                new Turn(back).Lay(source, address, rowBytes, SKRectI.Intersect(damaged, reach), call.Color.Alpha);
        }
        return true;
    }

    /// <summary>Where a pixel of the surface falls on a turned raster: <see cref="Back"/> maps its centre there.</summary>
    private readonly record struct Turn(SKMatrix Back)
    {
        /// <summary>
        /// Lays the turned raster within <paramref name="box"/> of the target, faded by <paramref name="alpha"/>. A pixel
        /// whose centre falls off the raster is left as it is, as the canvas leaves what lies outside a box that it fills.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public unsafe void Lay(Blending.Raster source, nint target, int targetRowBytes, SKRectI box, byte alpha)
        {
            if (Scratch.IsBlank(box)) return;
            using var scratch = new Scratch(box.Width, box.Width <= Scratch.MostOnStack ? stackalloc uint[box.Width] : default);
            var row = scratch.Room;
            uint fade = alpha + 1u;
            var (width, height, m) = (source.Width, source.Height, Back);
            fixed (uint* laid = row)
            {
                for (int y = box.Top; y < box.Bottom; y++)
                {
                    float down = y + 0.5f;
                    bool any = false;
                    for (int i = 0; i < box.Width; i++)
                    {
                        float across = box.Left + i + 0.5f;
                        float u = m.ScaleX * across + m.SkewX * down + m.TransX, v = m.SkewY * across + m.ScaleY * down + m.TransY;
                        if (!(u >= 0 && v >= 0 && u < width && v < height))
                        {
                            laid[i] = 0;
                            continue;
                        }
                        laid[i] = Sample(source, u, v, fade);
                        any |= laid[i] != 0;
                    }
                    if (any) Blending.Over(laid, (uint*)(target + y * targetRowBytes) + box.Left, box.Width);
                }
            }
        }

        /// <summary>
        /// The raster's colour at (<paramref name="u"/>, <paramref name="v"/>) in its pixels, mixed from the four nearest
        /// held to its edges, the two rows first and then across, and faded: the sums by which a stretch is laid. Taken
        /// into the loop that calls it for each pixel, and so compiled optimised with it from the first frame.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static unsafe uint Sample(Blending.Raster source, float u, float v, uint fade)
        {
            var (left, right, x) = Stretch.Sample(u, source.Width);
            var (above, below, y) = Stretch.Sample(v, source.Height);
            uint* upper = (uint*)(source.Address + above * source.RowBytes), lower = (uint*)(source.Address + below * source.RowBytes);
            uint keep = 16 - x, stay = 16 - y;
            uint leftRedBlue = (upper[left] & 0x00FF00FF) * stay + (lower[left] & 0x00FF00FF) * y;
            uint rightRedBlue = (upper[right] & 0x00FF00FF) * stay + (lower[right] & 0x00FF00FF) * y;
            uint leftAlphaGreen = ((upper[left] >> 8) & 0x00FF00FF) * stay + ((lower[left] >> 8) & 0x00FF00FF) * y;
            uint rightAlphaGreen = ((upper[right] >> 8) & 0x00FF00FF) * stay + ((lower[right] >> 8) & 0x00FF00FF) * y;
            uint redBlue = leftRedBlue * keep + rightRedBlue * x, alphaGreen = leftAlphaGreen * keep + rightAlphaGreen * x;
            if (fade <= 255)
            {
                redBlue = ((redBlue >> 8) & 0x00FF00FF) * fade;
                alphaGreen = ((alphaGreen >> 8) & 0x00FF00FF) * fade;
            }
            return ((redBlue >> 8) & 0x00FF00FF) | (alphaGreen & 0xFF00FF00);
        }
    }
}
