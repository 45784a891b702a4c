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

    private static SKPath Shape(string text, float size) => SKPath.ParseSvgPathData(Fonts.Outline(text, size));

    private static bool Inked(SKPath shape) => shape.Contains(shape.Bounds.MidX, shape.Bounds.MidY);
}
