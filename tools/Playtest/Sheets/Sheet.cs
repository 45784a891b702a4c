/*
 * Turns a list of captioned pictures into one image of fixed width whose height follows its
 * content. Save first has Arrange work out a box for each cell, sizes the surface from the lowest
 * box, then draws each cell into the box at the same index.
 */
using SkiaSharp;

namespace Tallowmere.Playtest;

/// <summary>Lays captioned pictures out in rows and saves them as a PNG.</summary>
internal static class Sheet
{
    private const int Width = 1600;
    private const float Gap = 8;
    private const float CaptionHeight = 16;
    private const float NarrowestCell = 96;
    private const float LongestSide = 520;

    public static void Save(string path, IReadOnlyList<Cell> cells)
    {
        var boxes = Arrange(cells);
        // An empty list gives 0 here instead of an exception.
        float bottom = boxes.Select(box => box.Bottom).DefaultIfEmpty().Max();
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(bottom + CaptionHeight + Gap)));
        surface.Canvas.Clear(new SKColor(0xff2e1d14));
        foreach (var (cell, box) in cells.Zip(boxes))
        {
            Draw(surface.Canvas, cell, box);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static List<SKRect> Arrange(IReadOnlyList<Cell> cells)
    {
        var boxes = new List<SKRect>();
        var at = new SKPoint(Gap, Gap);
        float bottom = 0;
        foreach (var (_, picture) in cells)
        {
            // Shrinks but never enlarges: 1040 x 520 becomes 520 x 260.
            float scale = Math.Min(1, LongestSide / Math.Max(picture.Width, picture.Height));
            var size = new SKSize(picture.Width * scale, picture.Height * scale);
            // Three cells 520 wide start at 8, 536 and 1064; a fourth would start at 1592 and so
            // wraps.
            if (at.X + size.Width > Width)
            {
                // The lowest edge so far includes the tallest picture of the row above, so rows
                // cannot overlap.
                at = new SKPoint(Gap, bottom + CaptionHeight + Gap);
            }
            boxes.Add(SKRect.Create(at, size));
            bottom = Math.Max(bottom, at.Y + size.Height);
            at.X += Math.Max(size.Width, NarrowestCell) + Gap;
        }
        return boxes;
    }

    private static void Draw(SKCanvas canvas, Cell cell, SKRect box)
    {
        using var paint = new SKPaint { Color = new SKColor(0xff6a5444), IsAntialias = true };
        canvas.DrawRoundRect(box, 8, 8, paint);
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        cell.Picture.Paint(canvas, box.Size);
        // Lifts the clip, which would cut off the caption below the box.
        canvas.Restore();

        using var font = new SKFont(SKTypeface.Default, 12);
        // Squeezes a long caption: 192 wide under a 50-wide picture gives 96 / 192 = 0.5. The
        // inner Max keeps an empty caption from dividing by zero.
        font.ScaleX = Math.Min(1, Math.Max(box.Width, NarrowestCell) / Math.Max(1, font.MeasureText(cell.Caption)));
        paint.Color = SKColors.Wheat;
        canvas.DrawText(cell.Caption, box.Left, box.Bottom + font.Size + 1, SKTextAlign.Left, font, paint);
    }

    public sealed record Cell(string Caption, Picture Picture);
}
