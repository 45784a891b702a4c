using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

/// <summary>
/// Lays a raster over pixels of the same format on whole pixels, as Skia's copy of an image does, to the same bits. Skia
/// blends every pixel alike, clear and opaque ones too, and calls cost it half a microsecond before the first pixel; here
/// a run of clear pixels is skipped, a run of opaque ones copied, and the rest blended by the very same sums.
/// </summary>
internal static class Blending
{
    private static readonly Vector<uint> RedBlue = new(0x00FF00FF), Alpha = new(0xFF000000), Whole = new(256);

    /// <summary>The pixels of each raster that can be read in place, or null for one that cannot.</summary>
    private static readonly ConditionalWeakTable<SKImage, StrongBox<Raster?>> Sources = [];

    /// <summary>
    /// Whether copies onto pixels of this kind may be laid here: Skia's own pixel format, on which it copies with the sums
    /// below, and a processor that blends many pixels at once, without which Skia's blending is the quicker.
    /// </summary>
    public static bool Takes(SKImageInfo target) =>
        target is { ColorType: var type, AlphaType: SKAlphaType.Premul, BytesPerPixel: 4 } && type == SKImageInfo.PlatformColorType && Vector.IsHardwareAccelerated;

    /// <summary>The pixels of a surface that <see cref="Takes"/> them, from their first byte.</summary>
    public static unsafe Span<byte> Target(SKImageInfo info, nint address, int rowBytes) => new((void*)address, rowBytes * info.Height);

    /// <summary>A raster's pixels as they lie in memory, if it keeps them there in Skia's own format; its image keeps them alive.</summary>
    public static Raster? Source(SKImage image) => Sources.GetValue(image, static image =>
    {
        using var pixels = image.PeekPixels();
        var info = pixels?.Info ?? default;
        bool takes = pixels is not null && info is { BytesPerPixel: 4, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque } && info.ColorType == SKImageInfo.PlatformColorType;
        return new StrongBox<Raster?>(takes ? new Raster(pixels!.GetPixels(), info.Width, info.Height, pixels.RowBytes, info.AlphaType == SKAlphaType.Opaque) : null);
    }).Value;

    /// <summary>
    /// Premultiplied pixels over others: each channel of the target scaled by 256 less the source's alpha, shifted down
    /// by eight and added to the source's, byte by byte.
    /// </summary>
    public static void Over(ReadOnlySpan<uint> source, Span<uint> target)
    {
        int done = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var from = MemoryMarshal.Cast<uint, Vector<uint>>(source);
            var onto = MemoryMarshal.Cast<uint, Vector<uint>>(target);
            for (int i = 0; i < from.Length; i++)
            {
                var pixels = from[i];
                if (pixels == Vector<uint>.Zero) continue;
                if ((pixels & Alpha) == Alpha)
                {
                    onto[i] = pixels;
                    continue;
                }
                var scale = Whole - Vector.ShiftRightLogical(pixels, 24);
                var scales = Vector.AsVectorUInt16(scale | Vector.ShiftLeft(scale, 16));
                var under = onto[i];
                var redBlue = Vector.AsVectorUInt32(Vector.ShiftRightLogical(Vector.AsVectorUInt16(under & RedBlue) * scales, 8));
                var alphaGreen = Vector.AndNot(Vector.AsVectorUInt32(Vector.ShiftRightLogical(Vector.AsVectorUInt16(under), 8) * scales), RedBlue);
                onto[i] = Vector.AsVectorUInt32(Vector.AsVectorByte(pixels) + Vector.AsVectorByte(redBlue | alphaGreen));
            }
            done = from.Length * Vector<uint>.Count;
        }
        for (int i = done; i < source.Length; i++)
        {
            uint pixel = source[i];
            if (pixel == 0) continue;
            uint scale = 256 - (pixel >> 24), under = target[i];
            uint redBlue = ((under & 0x00FF00FF) * scale >> 8) & 0x00FF00FF, alphaGreen = ((under >> 8) & 0x00FF00FF) * scale & 0xFF00FF00;
            target[i] = pixel + (redBlue | alphaGreen);
        }
    }

    /// <summary>Where a raster's pixels lie; one marked opaque is copied whatever its alpha says, as Skia does.</summary>
    internal sealed record Raster(nint Address, int Width, int Height, int RowBytes, bool Opaque)
    {
        /// <summary>
        /// Lays the raster with its top left corner at (<paramref name="left"/>, <paramref name="top"/>) of the target,
        /// within <paramref name="box"/>, which lies inside both.
        /// </summary>
        public unsafe void Lay(int left, int top, Span<byte> target, int targetRowBytes, SKRectI box)
        {
            var from = new ReadOnlySpan<byte>((void*)Address, RowBytes * Height);
            int width = box.Width;
            for (int y = box.Top; y < box.Bottom; y++)
            {
                var row = MemoryMarshal.Cast<byte, uint>(from.Slice((y - top) * RowBytes + (box.Left - left) * 4, width * 4));
                var onto = MemoryMarshal.Cast<byte, uint>(target.Slice(y * targetRowBytes + box.Left * 4, width * 4));
                if (Opaque) row.CopyTo(onto);
                else Over(row, onto);
            }
        }
    }
}
