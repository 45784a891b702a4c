namespace Tallowmere.Art;

// Turning drawings into pictures.
public sealed partial class Painter
{
    /// <summary>A picture whose drawing has its origin at the centre.</summary>
    public static Picture Picture(float width, float height, Action<Painter> draw) =>
        Framed(SKRect.Create(-width / 2, -height / 2, width, height), draw);

    /// <summary>A picture of the given part of the drawing's plane.</summary>
    public static Picture Framed(SKRect frame, Action<Painter> draw, bool opaque = false) => new(frame.Width, frame.Height, canvas =>
    {
        canvas.Translate(-frame.Left, -frame.Top);
        Run(canvas, draw);
    })
    { Opaque = opaque };

    /// <summary>The box that a drawing covers.</summary>
    public static SKRect Measure(Action<Painter> draw)
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        return Run(nowhere, draw);
    }

    /// <summary>Scales and centres a drawing, wherever it lies, so that it fills a box about the origin.</summary>
    public void Fit(float width, float height, Action<Painter> draw)
    {
        var box = Measure(draw);
        float scale = Math.Min(width / box.Width, height / box.Height);
        At(-box.MidX * scale, -box.MidY * scale, scale, () => draw(this));
    }

    private static SKRect Run(SKCanvas canvas, Action<Painter> draw)
    {
        var painter = new Painter(canvas);
        using (painter.brush)
        {
            draw(painter);
        }
        return painter.covered;
    }

    private void Cover(SKPath path, float stroke)
    {
        if (clipDepth > 0)
        {
            return;
        }
        using var placed = new SKPath(path);
        placed.Transform(placement);
        float margin = stroke * Magnification / 2;
        var box = SKRect.Inflate(placed.TightBounds, margin, margin);
        covered = covered.IsEmpty ? box : SKRect.Union(covered, box);
    }
}
