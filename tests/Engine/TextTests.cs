using System.Text;
using SkiaSharp;

namespace Tallowmere.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// A short number's unit letter must not pass for a digit: in the game's face the zero is inked in its middle where
    /// the O is open, and the capital I reaches well past the small l's bar. Drawn at the smallest size that text takes.
    /// </summary>
    [Fact]
    public void TheZeroAndTheCapitalIReadApartFromTheLettersLikeThem()
    {
        const float Size = 17;
        using var zero = Shape("0", Size);
        using var o = Shape("O", Size);
        using var capital = Shape("I", Size);
        using var small = Shape("l", Size);

        Assert.Equal((true, false), (Inked(zero), Inked(o)));
        Assert.True(capital.Bounds.Width > 1.8f * small.Bounds.Width, $"{capital.Bounds.Width} beside {small.Bounds.Width}");
    }

    /// <summary>
    /// At 12 pixels, a badge's or the top bar's 17 units in a window of 513 x 912, a dot inside the zero is about a pixel
    /// wide, and a zero as round as the O passes for it: the zero is narrower by a whole pixel and lit in its middle where
    /// the O is dark, wherever it falls on the pixels, and it keeps the face's advance so that no text grows.
    /// </summary>
    [Fact]
    public void AtTheSmallestSizeTheZeroIsSlimAndLitWhereTheOIsOpen()
    {
        const float Size = 12;
        using var zero = Shape("0", Size);
        using var o = Shape("O", Size);
        Assert.True(o.Bounds.Width - zero.Bounds.Width >= 1, $"{zero.Bounds.Width} beside {o.Bounds.Width}");

        float[] offsets = [0, 0.25f, 0.5f, 0.75f];
        var middles = offsets.Select(offset => (Zero: Middle("0", Size, offset), O: Middle("O", Size, offset))).ToList();
        Assert.True(middles.All(middle => middle.Zero > 0.5f && middle.O < 0.15f), string.Join(", ", middles));

        using var font = Fonts.Font(Fonts.Of(new Rune('0')).Face, Size);
        Assert.Equal(font.MeasureText("0"), new TextBlock(TextBlock.Shape("0", false), Size, float.MaxValue).Width, 0.01f);
    }

    private static SKPath Shape(string text, float size) => SKPath.ParseSvgPathData(Fonts.Outline(text, size));

    /// <summary>How bright the pixel at the middle of a letter's ink is, drawn white on black this far right of a pixel's edge.</summary>
    private static float Middle(string text, float size, float offset)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(32, 32, SKColorType.Gray8, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        using var shape = Shape(text, size);
        shape.Transform(SKMatrix.CreateTranslation(16 + offset, 24));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(shape, paint);
        return bitmap.GetPixel((int)shape.Bounds.MidX, (int)shape.Bounds.MidY).Red / 255f;
    }

    private static bool Inked(SKPath shape) => shape.Contains(shape.Bounds.MidX, shape.Bounds.MidY);
}
