namespace Tallowmere.Engine;

/// <summary>
/// A drawing of a natural size in units. It paints into (0, 0) to (Width, Height) with y down, is
/// clipped to that box, and is rasterised once for each size at which the window shows it.
/// </summary>
public sealed class Picture
{
    /// <summary>
    /// From this area in units a picture that is scaled keeps its drawing calls once made: running the painter's code is
    /// about half of what a big backdrop costs to rasterise, and a recording serves every size. Playing the calls back
    /// makes the very same pixels.
    /// </summary>
    private const float RecordedArea = 100_000;

    private readonly Action<SKCanvas, SKSize> paint;
    private SKPicture? recording;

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

    /// <summary>
    /// Whether its pixels may be dropped as soon as it is out of sight, as a label's are; a label that keeps the picture
    /// of a text that comes back sets it again once it lets the picture go.
    /// </summary>
    public bool IsTransient { get; set; }

    /// <summary>Whether the drawing calls are kept once made, as a big backdrop's are.</summary>
    public bool IsRecorded => !Stretches && !IsTransient && Width * Height >= RecordedArea;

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
        if (IsRecorded) canvas.DrawPicture(Recording());
        else paint(canvas, size);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Paints into (0, 0) to <paramref name="size"/> only the calls that reach <paramref name="within"/>, a box of the
    /// canvas's pixels: a recorded picture skips every call that lies wholly outside it, as a backdrop seen through a
    /// small window mostly does, and draws each of the others whole, unclipped, so that every pixel inside comes out as
    /// a painting of the whole picture has it. Clipping the canvas would be cheaper still but moves the anti-aliasing of
    /// every outline that the clip cuts. Outside the box what it leaves is unfinished. A picture that keeps no recording
    /// is painted whole.
    /// </summary>
    internal void Paint(SKCanvas canvas, SKSize size, SKRectI within)
    {
        if (!IsRecorded)
        {
            Paint(canvas, size);
            return;
        }
        var device = canvas.DeviceClipBounds;
        using var culling = new SKNWayCanvas(device.Right, device.Bottom);

        // The culling canvas is clipped before it draws on the real one, which keeps its own clip and so cuts nothing.
        culling.ClipRect(SKRect.Create(within.Left, within.Top, within.Width, within.Height));
        culling.AddCanvas(canvas);
        int saved = culling.Save();
        culling.SetMatrix(canvas.TotalMatrix);
        culling.Scale(size.Width / Width, size.Height / Height);
        Recording().Playback(culling);
        culling.RestoreToCount(saved);
    }

    /// <summary>Makes the recording now, if the picture keeps one, so that its first raster costs only the playing back.</summary>
    public void Record()
    {
        if (IsRecorded) Recording();
    }

    /// <summary>
    /// Paints on a worker, ahead, the raster that the window will want when it first shows the picture upright at
    /// <paramref name="shown"/> in units, as a screen does for a big picture of a popup that may open from it: at full
    /// screen one can take longer than a frame to paint. The raster is kept for a little while, within a small budget.
    /// </summary>
    public void Prepare(SKSize shown) => RasterCache.Prepare(this, shown);

    /// <summary>
    /// Paints ahead, as <see cref="Prepare(SKSize)"/> does, only what will show of the picture through a window: the part
    /// <paramref name="seen"/> of its box, in fractions of its sides. Only a picture that keeps its drawing calls is
    /// painted in part; see <see cref="Paint(SKCanvas, SKSize, SKRectI)"/>.
    /// </summary>
    public void Prepare(SKSize shown, SKRect seen) => RasterCache.Prepare(this, shown, seen);

    /// <summary>
    /// Paints ahead, as <see cref="Prepare(SKSize)"/> does, the rasters that a zoom of the picture at <paramref name="shown"/>
    /// will want when it is drawn at these scales, one a frame: those that no raster of an earlier scale can stand in for.
    /// </summary>
    public void Prepare(SKSize shown, ReadOnlySpan<float> zooms) => RasterCache.Prepare(this, shown, zooms);

    /// <summary>Paints ahead the raster of the picture at its natural size; see <see cref="Prepare(SKSize)"/>.</summary>
    public void Prepare() => Prepare(new SKSize(Width, Height));

    /// <summary>Paints by running the painter's code, as a picture that keeps no recording always does.</summary>
    internal void PaintAfresh(SKCanvas canvas)
    {
        int saved = canvas.Save();
        paint(canvas, new SKSize(Width, Height));
        canvas.RestoreToCount(saved);
    }

    /// <summary>The recording, made on first use. Any thread may ask; the first to finish keeps its own.</summary>
    private SKPicture Recording()
    {
        if (Volatile.Read(ref recording) is { } made) return made;
        using var recorder = new SKPictureRecorder();
        // With the bounds of each call, which a painting of a part plays back only the calls that reach.
        paint(recorder.BeginRecording(SKRect.Create(Width, Height), useRTree: true), new SKSize(Width, Height));
        var fresh = recorder.EndRecording();
        if (Interlocked.CompareExchange(ref recording, fresh, null) is not { } earlier) return fresh;
        fresh.Dispose();
        return earlier;
    }
}
