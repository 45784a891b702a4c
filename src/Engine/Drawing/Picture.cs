namespace Tallowmere.Engine;

/// <summary>
/// A drawing of a natural size in units. It paints into (0, 0) to (Width, Height) with y down, is
/// clipped to that box, and is rasterised once for each size at which the window shows it.
/// </summary>
public sealed class Picture
{
    private readonly Action<SKCanvas, SKSize> paint;

    public Picture(float width, float height, Action<SKCanvas> paint)
        : this(width, height, (canvas, _) => paint(canvas))
    {
    }

    private Picture(float width, float height, Action<SKCanvas, SKSize> paint)
    {
        Width = width;
        Height = height;
        this.paint = paint;
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Whether the picture paints itself for any size, as panels and buttons do, instead of being scaled.</summary>
    public bool Stretches { get; private init; }

    /// <summary>Whether it covers its whole box without any transparency, which makes it cheaper to draw.</summary>
    public bool Opaque { get; init; }

    /// <summary>Whether its pixels may be dropped as soon as it is out of sight, as a label's are.</summary>
    public bool IsTransient { get; init; }

    /// <summary>A frame whose corners keep their size: <paramref name="paint"/> is told the size to fill.</summary>
    public static Picture Stretching(float width, float height, Action<SKCanvas, SKSize> paint) =>
        new(width, height, paint) { Stretches = true };

    public void Paint(SKCanvas canvas) => paint(canvas, new SKSize(Width, Height));

    /// <summary>Paints into (0, 0) to <paramref name="size"/>.</summary>
    public void Paint(SKCanvas canvas, SKSize size)
    {
        int saved = canvas.Save();
        if (!Stretches)
        {
            canvas.Scale(size.Width / Width, size.Height / Height);
            size = new SKSize(Width, Height);
        }
        paint(canvas, size);
        canvas.RestoreToCount(saved);
    }
}
