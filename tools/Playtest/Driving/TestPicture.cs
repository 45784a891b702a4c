using SkiaSharp;
using Tallowmere.Art;

namespace Tallowmere.Playtest;

/// <summary>Picture files for replies that stand in for a download.</summary>
public static class TestPicture
{
    /// <summary>One of the game's pictures in the middle of a square.</summary>
    public static byte[] Png(string name)
    {
        var picture = Pictures.Get(name);
        int side = (int)Math.Max(picture.Width, picture.Height);
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(SKColors.MidnightBlue);
        surface.Canvas.Translate((side - picture.Width) / 2, (side - picture.Height) / 2);
        picture.Paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>A square poster: the top of a backdrop, cropped to fill it, with a picture in front.</summary>
    public static byte[] Poster(string backdrop, string front, int side = 560)
    {
        var back = Pictures.Get(backdrop);
        var picture = Pictures.Get(front);
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        var canvas = surface.Canvas;
        float scale = side / Math.Min(back.Width, back.Height);
        canvas.Save();
        canvas.Scale(scale);
        canvas.Translate(-(back.Width - side / scale) / 2, 0);
        back.Paint(canvas);
        canvas.Restore();
        float fit = side * 0.9f / Math.Max(picture.Width, picture.Height);
        canvas.Translate((side - picture.Width * fit) / 2, (side - picture.Height * fit) / 2);
        canvas.Scale(fit);
        picture.Paint(canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
