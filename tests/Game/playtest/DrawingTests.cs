using SkiaSharp;

namespace Tallowmere.Game.Tests;

public class DrawingTests
{
    /// <summary>Every frame of a few seconds of fighting, painted where it changed, matches the same frame painted whole.</summary>
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Late)]
    [InlineData(Preset.Devil)]
    public void TheFieldPaintedWhereItChangedMatchesItPaintedWhole(Preset preset)
    {
        using var game = GameDriver.Started(preset);
        var screen = SKRect.Create(Stage.Width, Stage.Height);
        using var changed = new Renderer();
        using var whole = new Renderer();
        using var kept = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var fresh = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var keptCanvas = new SKCanvas(kept);
        using var freshCanvas = new SKCanvas(fresh);
        double painted = 0;

        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            // A raster that a worker paints takes over from its stand-in in the first frame after it is done: done by now
            // for both renderers, it takes over in the same frame in each.
            changed.FinishRefining();
            whole.FinishRefining();
            changed.Render(Stage.Current, keptCanvas, screen, onLastFrame: true);
            whole.Render(Stage.Current, freshCanvas, screen);
            Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"Frame {frame} differs.");
            painted += changed.Damage.Sum(box => (double)box.Width * box.Height) / (Stage.Width * Stage.Height);
        }
        Assert.InRange(painted / 240, 0.01, 0.7);
    }
}
