using SkiaSharp;

namespace Tallowmere.Engine.Tests;

/// <summary>A big picture seen through a small window is painted only where it shows, with the pixels of a whole painting.</summary>
public class BackdropTests : StageFixture
{
    private static readonly SKRect Screen = SKRect.Create(720, 1280);

    /// <summary>
    /// A scene big enough to keep its drawing calls, with what a clip would paint otherwise along its edge: curves and
    /// slanted outlines that run across the whole picture, strokes, ramps, a soft clip and a see-through group.
    /// </summary>
    private static Picture Scenery() => new(900, 1200, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 700), [SKColors.Navy, SKColors.SkyBlue, SKColors.Beige], SKShaderTileMode.Clamp);
        canvas.DrawRect(-4, -4, 908, 720, paint);
        paint.Shader = SKShader.CreateRadialGradient(new(610, 260), 330, [SKColors.LightYellow, SKColors.Transparent], SKShaderTileMode.Clamp);
        canvas.DrawCircle(610, 260, 330, paint);
        paint.Shader = null;
        using var land = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M-8 1204{string.Concat(Enumerable.Range(-1, 116).Select(i => FormattableString.Invariant($"L{i * 8} {560 + 40 * MathF.Sin(i * 0.1f)}")))}L912 1204Z"));
        paint.Shader = SKShader.CreateLinearGradient(new(0, 520), new(0, 1200), [SKColors.OliveDrab, SKColors.DarkGreen], SKShaderTileMode.Clamp);
        canvas.DrawPath(land, paint);
        paint.Shader = null;
        for (int i = 0; i < 40; i++)
        {
            paint.Color = new SKColor((byte)(40 + i * 5), (byte)(200 - i * 3), 120, (byte)(90 + i * 4));
            canvas.DrawOval(SKRect.Create(i * 23.7f - 60, 80 + i * 27.3f, 170 + i % 5 * 40, 60 + i % 3 * 30), paint);
        }
        using var road = SKPath.ParseSvgPathData("M430 560C300 760 700 900 150 1210H760C900 900 480 760 470 560Z");
        paint.Color = SKColors.SandyBrown.WithAlpha(200);
        canvas.DrawPath(road, paint);
        paint.IsStroke = true;
        paint.StrokeWidth = 7;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = SKColors.Black.WithAlpha(150);
        for (int i = 0; i < 12; i++) canvas.DrawLine(i * 83.1f, 300, 900 - i * 61.7f, 1150, paint);
        paint.IsStroke = false;
        canvas.Save();
        using var cloud = SKPath.ParseSvgPathData("M120 215A260 65 0 1 0 640 215A260 65 0 1 0 120 215ZM240 160A90 90 0 1 0 420 160A90 90 0 1 0 240 160Z");
        canvas.ClipPath(cloud, antialias: true);
        paint.Color = SKColors.White.WithAlpha(220);
        canvas.DrawRect(100, 60, 600, 260, paint);
        canvas.Restore();
        using (var layer = new SKPaint { Color = SKColors.White.WithAlpha(140) })
        {
            canvas.SaveLayer(layer);
            paint.Color = SKColors.Crimson;
            canvas.RotateDegrees(12, 450, 800);
            canvas.DrawRoundRect(SKRect.Create(260, 700, 380, 180), 40, 40, paint);
            canvas.Restore();
        }
    });

    private static SKBitmap Painted(Picture picture, SKSize size, float scale, SKRectI? within)
    {
        var bitmap = new SKBitmap((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / size.Width, bitmap.Height / size.Height);
        if (within is { } part) picture.Paint(canvas, size, part);
        else picture.Paint(canvas, size);
        return bitmap;
    }

    private static int Differing(SKBitmap a, SKBitmap b, SKRectI box)
    {
        int differing = 0;
        for (int y = box.Top; y < box.Bottom; y++)
        {
            for (int x = box.Left; x < box.Right; x++)
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) differing++;
        }
        return differing;
    }

    [Theory]
    [InlineData(1, 300, 260, 400, 300)]
    [InlineData(0.73f, 10, 400, 90, 476)]
    [InlineData(0.73f, 0, 0, 657, 20)]
    [InlineData(0.975f, 500, 700, 377, 470)]
    [InlineData(0.6f, 271, 333, 1, 1)]
    public void APictureSeenThroughAWindowIsPaintedThereAsAWholePaintingHasIt(float scale, int left, int top, int width, int height)
    {
        var picture = Scenery();
        Assert.True(picture.IsRecorded);
        var size = new SKSize(picture.Width, picture.Height);
        var window = SKRectI.Create(left, top, width, height);
        using var whole = Painted(picture, size, scale, null);
        using var part = Painted(picture, size, scale, window);

        Assert.Equal(0, Differing(whole, part, window));

        // What lies wholly outside the window is not painted at all.
        Assert.NotEqual(0, Differing(whole, part, SKRectI.Create(whole.Width, whole.Height)));
    }

    /// <summary>
    /// Renders a window on the scenery that first shows a little of it, then, once the window has widened, more: each
    /// frame shows what a renderer that painted the whole picture shows.
    /// </summary>
    [Fact]
    public void AWindowOnABigPictureShowsWhatTheWholePictureShowsAsItWidens()
    {
        var scenery = Scenery();
        var backdrop = new Sprite { Picture = scenery }.Sized(700, 933).At(30, -40);
        var window = new Node("window").Sized(300, 240).At(-80, 120);
        window.ClipsChildren = true;
        window.Add(backdrop);
        Put(new ColorBox(SKColors.Black).Sized(720, 1280));
        Put(window);
        using var seenWhole = new Screenful();
        window.Sized(720, 1280);
        Stage.UpdateLayout();
        seenWhole.Render(Stage);

        using var seenInPart = new Screenful();
        foreach (var (width, height, x) in ((float, float, float)[])[(300, 240, 30), (300, 240, 60), (300, 240, -150), (420, 300, -150), (720, 1280, 0)])
        {
            (backdrop.X, window.FixedWidth, window.FixedHeight) = (x, width, height);
            Stage.UpdateLayout();
            seenInPart.Render(Stage);
            seenWhole.Render(Stage);
            Assert.True(seenInPart.Pixels.SequenceEqual(seenWhole.Pixels), $"A window {width} by {height} on the picture at {x} differs.");
        }
    }

    /// <summary>
    /// A window on the scenery whose raster painted in part made room for a screenful of others, or gave way to a whole
    /// one that made room in turn, and shows again: it shows what a renderer that painted the whole picture shows.
    /// </summary>
    [Fact]
    public void AWindowOnABigPictureShowsTheSameAfterItsRasterMadeRoomForOthers()
    {
        var backdrop = new Sprite { Picture = Scenery() }.Sized(700, 933).At(30, -40);
        var window = new Node("window").Sized(720, 1280).At(-80, 120);
        window.ClipsChildren = true;
        window.Add(backdrop);
        Put(new ColorBox(SKColors.Black).Sized(720, 1280));
        Put(window);

        // Each a screenful of its own, some 3.7 MB: together more than the rasters that a renderer keeps.
        var others = Put(new Node("others"));
        for (int i = 0; i < 12; i++)
            others.Add(new Sprite { Picture = new Picture(720, 1280, canvas => canvas.DrawColor(new SKColor((byte)(i * 20), 90, 160, 40))) }.Sized(720, 1280));
        others.Visible = false;
        Stage.UpdateLayout();
        using var seenWhole = new Screenful();
        seenWhole.Render(Stage);

        using var seenInPart = new Screenful();
        // Shown again a little wider, as it was, whole, and as it was once more after the whole one made room too.
        foreach (var (width, height, x, room) in ((float, float, float, bool)[])[(300, 240, 30, true), (320, 250, 40, true), (300, 240, 30, false), (720, 1280, 0, true), (300, 240, 30, true)])
        {
            (backdrop.X, window.FixedWidth, window.FixedHeight) = (x, width, height);
            (window.Visible, others.Visible) = (true, false);
            Stage.UpdateLayout();
            seenInPart.Render(Stage);
            seenWhole.Render(Stage);
            Assert.True(seenInPart.Pixels.SequenceEqual(seenWhole.Pixels), $"A window {width} by {height} on the picture at {x} differs.");
            if (!room) continue;

            (window.Visible, others.Visible) = (false, true);
            Stage.UpdateLayout();
            for (int frame = 0; frame < 3; frame++) seenInPart.Render(Stage);
        }
    }

    private sealed class Screenful : IDisposable
    {
        private readonly SKBitmap bitmap = new(720, 1280);
        private readonly SKCanvas canvas;
        private readonly Renderer renderer = new();

        public Screenful() => canvas = new SKCanvas(bitmap);

        public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

        public void Render(Stage stage) => renderer.Render(stage, canvas, Screen);

        public void Dispose()
        {
            renderer.Dispose();
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
