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
}
