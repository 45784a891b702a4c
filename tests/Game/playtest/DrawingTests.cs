using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tallowmere.Game.Tests;

public class DrawingTests
{
    /// <summary>
    /// Every frame of a few seconds of fighting, painted where it changed on a surface kept from frame to frame, as a
    /// window paints it, matches its own calls painted whole by the same ways; and drawn exactly (calls kept, damage
    /// found, copies and boxes laid by our own sums), it matches its plain repaint through Skia to the bit.
    /// </summary>
    /// <remarks>
    /// The quick frame is held to its own calls rather than to a second renderer's: which near raster stands in for one
    /// still to be painted is each cache's own choice, made by how long its rasters took to paint and by which of them
    /// took a raster painted ahead first, so two renderers given the same frames may rightly show different stand-ins.
    /// </remarks>
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Late)]
    [InlineData(Preset.Devil)]
    public void TheFieldPaintedWhereItChangedMatchesItPaintedWhole(Preset preset)
    {
        const int Frames = 240;
        var screen = SKRect.Create(Stage.Width, Stage.Height);
        var info = new SKImageInfo((int)Stage.Width, (int)Stage.Height);

        // Each renderer plays a game of its own: a node keeps the calls of the last renderer that walked it, so two that
        // walk one tree in turn would never take a part of it as it was.
        double painted = 0;
        using (var game = GameDriver.Started(preset))
        using (var changed = new Renderer())
        using (var kept = SKSurface.Create(info))
        using (var whole = SKSurface.Create(info))
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                game.Step();
                changed.Render(Stage.Current, kept, screen, onLastFrame: true);
                whole.Canvas.Clear(SKColors.Empty);
                changed.RepaintLastCalls(whole, screen);
                using (var shown = kept.PeekPixels())
                using (var repainted = whole.PeekPixels())
                    Assert.True(shown.GetPixelSpan().SequenceEqual(repainted.GetPixelSpan()), $"Frame {frame} differs.");
                painted += changed.Damage.Sum(box => (double)box.Width * box.Height) / (Stage.Width * Stage.Height);
            }
        }
        Assert.InRange(painted / Frames, 0.01, 0.7);

        using (var game = GameDriver.Started(preset))
        using (var exact = new Renderer { Exact = true })
        using (var exactSurface = SKSurface.Create(info))
        using (var plain = new SKBitmap(info))
        using (var plainCanvas = new SKCanvas(plain))
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                game.Step();
                exact.Render(Stage.Current, exactSurface, screen, onLastFrame: frame > 0);
                exact.Repaint(Stage.Current, plainCanvas, screen);
                using var laid = exactSurface.PeekPixels();
                Assert.True(laid.GetPixelSpan().SequenceEqual(plain.GetPixelSpan()), $"Frame {frame} drawn exactly differs from its plain repaint.");
            }
        }
    }

    /// <summary>
    /// A few seconds of fighting paint again only what a player sees change. A box of a frame's damage in which every
    /// pixel comes out as it was is something redrawn for nothing: a label set again to text that looks the same, a
    /// gauge refilled to the same pixels, an effect at rest that still moves by fractions. A bar that fills by less than
    /// a pixel in a frame may do that now and then, but not in every frame.
    /// </summary>
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Late)]
    [InlineData(Preset.Devil)]
    public void TheFieldPaintsAgainOnlyWhatChanges(Preset preset)
    {
        const int Frames = 240;
        using var game = GameDriver.Started(preset);
        using var renderer = new Renderer();
        using var screen = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(screen);
        var area = SKRect.Create(Stage.Width, Stage.Height);
        renderer.Render(Stage.Current, canvas, area);
        var before = new uint[screen.Width * screen.Height];
        List<string> idle = [];

        for (int frame = 0; frame < Frames; frame++)
        {
            MemoryMarshal.Cast<byte, uint>(screen.GetPixelSpan()).CopyTo(before);
            game.Step();
            renderer.Render(Stage.Current, canvas, area, onLastFrame: true);
            var now = MemoryMarshal.Cast<byte, uint>(screen.GetPixelSpan());
            foreach (var box in renderer.Damage)
            {
                if (Changed(box, now, before)) continue;
                idle.Add($"{frame}: {box}");
                break;
            }
        }
        Assert.True(idle.Count <= Frames / 5, $"{idle.Count} frames painted boxes that changed nothing, such as {string.Join("; ", idle.Take(3))}.");

        static bool Changed(SKRectI box, ReadOnlySpan<uint> now, uint[] before)
        {
            int width = (int)Stage.Width;
            for (int y = box.Top; y < box.Bottom; y++)
            {
                int row = y * width + box.Left;
                if (!now.Slice(row, box.Width).SequenceEqual(before.AsSpan(row, box.Width))) return true;
            }
            return false;
        }
    }

    /// <summary>A damage number that keeps its word from frame to frame still shows it in the language of the moment.</summary>
    [Fact]
    public void AMissShownWhileTheLanguageChangesSpeaksTheNewOne()
    {
        using var game = GameDriver.Started(Preset.Devil);
        var number = Scene.Get<page_devil_field>().Effects.Children.OfType<object_devil_damage>().Last(number => !number.Visible);
        number.Create(0, Vector2.Zero, nCritical: false, nAvoid: true);
        var centre = number.ScreenPosition;
        var around = SKRectI.Create((int)(Stage.Width / 2 + centre.X) - 40, (int)(Stage.Height / 2 - centre.Y) - 20, 80, 40);
        using var renderer = new Renderer();
        try
        {
            var english = Drawn(renderer);
            GLOBAL.SetLanguage(GLOBAL.Korean);
            var korean = Drawn(renderer);
            using var fresh = new Renderer();
            Assert.False(korean.SequenceEqual(english));
            Assert.True(korean.SequenceEqual(Drawn(fresh)));
        }
        finally
        {
            GLOBAL.SetLanguage("English");
        }

        uint[] Drawn(Renderer drawing)
        {
            using var screen = new SKBitmap((int)Stage.Width, (int)Stage.Height);
            using var canvas = new SKCanvas(screen);
            drawing.Render(Stage.Current, canvas, SKRect.Create(Stage.Width, Stage.Height));
            var pixels = MemoryMarshal.Cast<byte, uint>(screen.GetPixelSpan());
            var box = new uint[around.Width * around.Height];
            for (int y = 0; y < around.Height; y++) pixels.Slice((around.Top + y) * screen.Width + around.Left, around.Width).CopyTo(box.AsSpan(y * around.Width));
            return box;
        }
    }
}
