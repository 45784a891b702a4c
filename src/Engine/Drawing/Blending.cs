using System.Diagnostics;
using System.Numerics;
using System.Runtime.Intrinsics.X86;

namespace Tallowmere.Engine;

/// <summary>
/// Lays a raster over pixels of the same format on whole pixels, plain or faded, as Skia's copy of an image does, to the
/// same bits. Skia blends every pixel alike, clear and opaque ones too, and calls cost it half a microsecond before the
/// first pixel; here clear pixels are skipped, opaque ones copied where the copy is not faded, and the rest blended by
/// the very same sums.
/// </summary>
internal static class Blending
{
    /// <summary>How many rows ahead of the one being laid are fetched from memory.</summary>
    private const int RowsAhead = 4;

    private const int CacheLine = 64;

    private static readonly Vector<uint> RedBlue = new(0x00FF00FF), Alpha = new(0xFF000000), Whole = new(256), Most = new(0xFFFF);

    /// <summary>
    /// Whether copies onto pixels of this kind may be laid here: Skia's own pixel format, on which it copies with the sums
    /// below, and a processor that blends many pixels at once, without which Skia's blending is the quicker.
    /// </summary>
    public static bool Takes(SKImageInfo target) =>
        target is { ColorType: var type, AlphaType: SKAlphaType.Premul, BytesPerPixel: 4 } && type == SKImageInfo.PlatformColorType && Vector.IsHardwareAccelerated;

    /// <summary>
    /// A raster's pixels as they lie in memory, if it keeps them there in Skia's own format. Found once, as a raster is
    /// made, and kept beside its image, which keeps them alive.
    /// </summary>
    public static Raster? Source(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var info = pixels?.Info ?? default;
        bool takes = pixels is not null && info is { BytesPerPixel: 4, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque } && info.ColorType == SKImageInfo.PlatformColorType;
        return takes ? new Raster(pixels!.GetPixels(), info.Width, info.Height, pixels.RowBytes, info.AlphaType == SKAlphaType.Opaque) : null;
    }

    /// <summary>
    /// Premultiplied pixels over others: each channel of the target scaled by 256 less the source's alpha, shifted down
    /// by eight and added to the source's, byte by byte.
    /// </summary>
    private static unsafe void Over(uint* source, uint* target, int count)
    {
        int i = 0;
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            var pixels = Vector.Load(source + i);
            if (pixels == Vector<uint>.Zero) continue;
            if ((pixels & Alpha) == Alpha)
            {
                pixels.Store(target + i);
                continue;
            }
            var scale = Whole - Vector.ShiftRightLogical(pixels, 24);
            var scales = Vector.AsVectorUInt16(scale | Vector.ShiftLeft(scale, 16));
            var under = Vector.Load(target + i);
            var redBlue = Vector.AsVectorUInt32(Vector.ShiftRightLogical(Vector.AsVectorUInt16(under & RedBlue) * scales, 8));
            var alphaGreen = Vector.AndNot(Vector.AsVectorUInt32(Vector.ShiftRightLogical(Vector.AsVectorUInt16(under), 8) * scales), RedBlue);
            Vector.AsVectorUInt32(Vector.AsVectorByte(pixels) + Vector.AsVectorByte(redBlue | alphaGreen)).Store(target + i);
        }
        for (; i < count; i++)
        {
            uint pixel = source[i];
            if (pixel == 0) continue;
            uint scale = 256 - (pixel >> 24), under = target[i];
            uint redBlue = ((under & 0x00FF00FF) * scale >> 8) & 0x00FF00FF, alphaGreen = ((under >> 8) & 0x00FF00FF) * scale & 0xFF00FF00;
            target[i] = pixel + (redBlue | alphaGreen);
        }
    }

    /// <summary>
    /// Premultiplied pixels faded by <paramref name="alpha"/> over others: the source's channels scaled by one more than
    /// the alpha, the target's by what the faded source leaves of 256, their sum shifted down by eight.
    /// </summary>
    private static unsafe void Over(uint* source, uint* target, int count, uint alpha)
    {
        uint sourceScale = alpha + 1;
        var sourceScales = new Vector<ushort>((ushort)sourceScale);
        int i = 0;
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            var pixels = Vector.Load(source + i);
            if (pixels == Vector<uint>.Zero) continue;
            var left = Most - Vector.ShiftRightLogical(pixels, 24) * sourceScale;
            var scale = Vector.ShiftRightLogical(left + Vector.ShiftRightLogical(left, 8), 8);
            var scales = Vector.AsVectorUInt16(scale | Vector.ShiftLeft(scale, 16));
            var under = Vector.Load(target + i);
            var redBlue = Vector.AsVectorUInt16(pixels & RedBlue) * sourceScales + Vector.AsVectorUInt16(under & RedBlue) * scales;
            var alphaGreen = Vector.ShiftRightLogical(Vector.AsVectorUInt16(pixels), 8) * sourceScales + Vector.ShiftRightLogical(Vector.AsVectorUInt16(under), 8) * scales;
            (Vector.AsVectorUInt32(Vector.ShiftRightLogical(redBlue, 8)) | Vector.AndNot(Vector.AsVectorUInt32(alphaGreen), RedBlue)).Store(target + i);
        }
        for (; i < count; i++)
        {
            uint pixel = source[i];
            if (pixel == 0) continue;
            uint left = 0xFFFF - (pixel >> 24) * sourceScale, scale = (left + (left >> 8)) >> 8, under = target[i];
            uint redBlue = (pixel & 0x00FF00FF) * sourceScale + (under & 0x00FF00FF) * scale;
            uint alphaGreen = ((pixel >> 8) & 0x00FF00FF) * sourceScale + ((under >> 8) & 0x00FF00FF) * scale;
            target[i] = ((redBlue >> 8) & 0x00FF00FF) | (alphaGreen & 0xFF00FF00);
        }
    }

    /// <summary>Where a raster's pixels lie.</summary>
    internal sealed class Raster(nint address, int width, int height, int rowBytes, bool opaque)
    {
        public int Width { get; } = width;

        public int Height { get; } = height;

        /// <summary>Whether it is marked opaque, and so copied whatever its alpha says, as Skia does.</summary>
        public bool Opaque { get; } = opaque;

        /// <summary>
        /// Lays the raster with its top left corner at (<paramref name="left"/>, <paramref name="top"/>) of the target,
        /// within <paramref name="box"/>, which lies inside both, faded by <paramref name="alpha"/>; one marked opaque only
        /// unfaded, as Skia fades it by other sums.
        /// </summary>
        public unsafe void Lay(int left, int top, nint target, int targetRowBytes, SKRectI box, byte alpha)
        {
            Debug.Assert(alpha == 255 || !Opaque);
            int start = box.Left - left, width = box.Width;
            for (int y = box.Top; y < Math.Min(box.Top + RowsAhead, box.Bottom); y++) Fetch(y);
            for (int y = box.Top; y < box.Bottom; y++)
            {
                if (y + RowsAhead < box.Bottom) Fetch(y + RowsAhead);
                var row = (uint*)(address + (y - top) * rowBytes) + start;
                var onto = (uint*)(target + y * targetRowBytes) + box.Left;
                if (Opaque) Buffer.MemoryCopy(row, onto, width * 4, width * 4);
                else if (alpha == 255) Over(row, onto, width);
                else Over(row, onto, width, alpha);
            }

            // A frame comes after a sleep in which other work has taken the caches: each row of a piece, a few lines
            // wide, would wait for memory in turn, so the rows a little further down are asked for meanwhile.
            void Fetch(int y)
            {
                if (!Sse.IsSupported) return;
                byte* row = (byte*)(address + (y - top) * rowBytes) + start * 4, onto = (byte*)(target + y * targetRowBytes) + box.Left * 4;
                for (int at = 0; at < width * 4; at += CacheLine)
                {
                    Sse.Prefetch0(row + at);
                    Sse.Prefetch0(onto + at);
                }
                Sse.Prefetch0(row + width * 4 - 1);
                Sse.Prefetch0(onto + width * 4 - 1);
            }
        }
    }
}
