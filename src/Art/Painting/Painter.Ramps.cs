namespace Tallowmere.Art;

// Ramps of colour from top to bottom, which panels and buttons are filled with.
public sealed partial class Painter
{
    /// <summary>Below this many pixels a ramp is shaded whole: setting up the copy would cost more than it saves.</summary>
    private const int LeastCopiedPixels = 8192;

    private static readonly SKSamplingOptions Rows = new(SKFilterMode.Nearest);

    /// <summary>
    /// How far, in pixels, every way, the centres about a pixel must lie in the shape for the pixel to count as covered
    /// whole: near a curve the shading's coverage falls a little short of whole even for a pixel just inside.
    /// </summary>
    private const int Room = 2;

    /// <summary>
    /// Fills the shape with colours that run from its top to its bottom. On a raster seen straight, every row of an opaque
    /// ramp is one colour, so the pixels that the shape covers whole are copied from a column of the ramp painted once,
    /// and only its edge is shaded pixel by pixel: shading costs some fourteen times a copy, and a panel's ramp can fill
    /// most of the screen. Both ways give the very same pixels.
    /// </summary>
    private void Ramp(string shape, SKColor[] colors)
    {
        using var path = Shape.Parse(shape);
        var box = path.TightBounds;
        SKShader Shader() => SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
        using var whole = CoveredWhole(path, colors);
        if (whole is null)
        {
            Shaded(path, Shader());
            return;
        }

        var matrix = canvas.TotalMatrix;
        var rows = whole.Bounds;
        using var column = SKSurface.Create(new SKImageInfo(1, rows.Bottom));
        column.Canvas.SetMatrix(new SKMatrix(1, 0, 0, 0, matrix.ScaleY, matrix.TransY, 0, 0, 1));
        using (var ramp = new SKPaint { Shader = Shader() })
        {
            column.Canvas.DrawPaint(ramp);
        }
        using var copy = column.Snapshot();

        canvas.Save();
        canvas.ClipRegion(whole, SKClipOperation.Difference);
        Shaded(path, Shader());
        canvas.Restore();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRegion(whole);
        canvas.DrawImage(copy, SKRect.Create(1, rows.Bottom), SKRect.Create(rows.Left, 0, rows.Width, rows.Bottom), Rows);
        canvas.Restore();
    }

    /// <summary>Keeps of the region the pixels whose neighbours up to <see cref="Room"/> away along (x, y), both ways, are in it too.</summary>
    private static void Shrink(SKRegion region, int x, int y)
    {
        using var original = new SKRegion(region);
        for (int step = -Room; step <= Room; step++)
        {
            if (step == 0) continue;
            using var moved = new SKRegion(original);
            moved.Translate(step * x, step * y);
            region.Op(moved, SKRegionOperation.Intersect);
        }
    }

    /// <summary>
    /// The pixels, on the canvas, that the shape covers whole, where a ramp of these colours may be copied into them; null
    /// where it may not: on a canvas that only records, under a turn or a soft clip, or for a ramp that lets through what
    /// lies below. The shapes filled so have no holes or slits finer than a pixel, which the centres could miss.
    /// </summary>
    private SKRegion? CoveredWhole(SKPath path, SKColor[] colors)
    {
        var matrix = canvas.TotalMatrix;
        if (clipDepth > 0 || !canvas.IsClipRect || canvas.Surface is null || canvas.Context is not null) return null;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }) return null;
        foreach (var color in colors)
            if (color.Alpha != 255) return null;

        using var placed = new SKPath(path);
        placed.Transform(matrix);
        var bounds = SKRectI.Intersect(SKRectI.Ceiling(placed.Bounds, outwards: true), canvas.DeviceClipBounds);
        if ((long)bounds.Width * bounds.Height < LeastCopiedPixels) return null;

        using var within = new SKRegion(bounds);
        var whole = new SKRegion();
        whole.SetPath(placed, within);
        Shrink(whole, 1, 0);
        Shrink(whole, 0, 1);
        if (!whole.IsEmpty) return whole;
        whole.Dispose();
        return null;
    }
}
