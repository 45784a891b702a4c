namespace Tallowmere.Engine;

/// <summary>Painting into pixels in bands of rows side by side on all cores, each band with a canvas of its own.</summary>
internal static class Bands
{
    /// <summary>
    /// Cuts the rows of <paramref name="within"/> into <paramref name="count"/> bands and paints each on its own core,
    /// with a canvas over the same pixels clipped to the band, which <paramref name="paint"/> is told.
    /// </summary>
    public static void Paint(SKImageInfo info, nint pixels, int rowBytes, SKRectI within, int count, Action<SKCanvas, SKRectI> paint) =>
        Parallel.For(0, count, band =>
        {
            var rows = within with { Top = within.Top + within.Height * band / count, Bottom = within.Top + within.Height * (band + 1) / count };
            using var surface = SKSurface.Create(info, pixels, rowBytes);
            surface.Canvas.ClipRect(rows);
            paint(surface.Canvas, rows);
        });
}
