using System.Diagnostics;

namespace Tallowmere.Engine;

/// <summary>How a raster is painted: from its picture's own drawing, at the size that it is wanted, on whichever thread wants it.</summary>
internal sealed partial class RasterCache
{
    /// <summary>
    /// Takes the raster painted ahead, waiting for a worker that is still at it, or else paints it. One that fails is left
    /// without an image: it is painted again by the drawing proper, which reports what went wrong.
    /// </summary>
    private static void TryMake(Raster raster, Picture picture, SKSize size)
    {
        try
        {
            if (Ahead.Take(picture, size, raster.Width, raster.Height, raster.Wanted) is { } ready) raster.Take(ready);
            else Rasterise(raster, picture, size);
        }
        catch (Exception)
        {
        }
    }

    private static void Rasterise(Raster raster, Picture picture, SKSize size) => raster.Take(Paint(picture, size, raster.Width, raster.Height, raster.Within));

    /// <param name="within">The part of the raster to paint as the picture has it, or null for all of it.</param>
    private static Fresh Paint(Picture picture, SKSize size, int width, int height, SKRectI? within = null)
    {
        long start = Stopwatch.GetTimestamp();
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, picture.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        if (within is { } part) picture.Paint(surface.Canvas, size, part);
        else picture.Paint(surface.Canvas, size);
        return new Fresh(surface.Snapshot(), picture.Opaque || IsOpaque(surface, within ?? SKRectI.Create(width, height)), Stopwatch.GetElapsedTime(start), within);
    }

    /// <summary>
    /// Whether a picture that may have let something through painted every pixel of the box opaquely after all, as a
    /// full bar does: of a raster painted in part, only its painted part is ever copied.
    /// </summary>
    private static bool IsOpaque(SKSurface surface, SKRectI box)
    {
        using var pixels = surface.PeekPixels();
        int alpha = pixels.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? 3 : -1;
        if (alpha < 0) return false;
        var bytes = pixels.GetPixelSpan();
        for (int row = box.Top; row < box.Bottom; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes + box.Left * 4, box.Width * 4);
            for (int i = alpha; i < line.Length; i += 4)
                if (line[i] != 255) return false;
        }
        return true;
    }

    /// <summary>
    /// Paints a new raster with a canvas for each band of its rows, side by side on all cores. Only for drawing in which a
    /// pixel depends on nothing but the pixels under it, as copying an image on whole pixels does: a shape that crosses a
    /// band's edge is cut there, which moves the anti-aliasing along its outline.
    /// </summary>
    internal static SKImage PaintInBands(SKImageInfo info, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(info);
        using var pixels = surface.PeekPixels();
        int bands = (int)Math.Clamp((long)info.Width * info.Height / LeastBandPixels, 1, Math.Min(Environment.ProcessorCount, info.Height));
        if (bands == 1) paint(surface.Canvas);
        else Bands.Paint(info, pixels.GetPixels(), pixels.RowBytes, SKRectI.Create(info.Size), bands, (canvas, _) => paint(canvas));
        return surface.Snapshot();
    }
}
