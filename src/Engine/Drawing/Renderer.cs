namespace Tallowmere.Engine;

/// <summary>Draws a stage on a canvas from cached rasters, on whole pixels wherever a picture stands upright.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far outside its box a list row may draw before it is culled too early.</summary>
    private const float CullMargin = 60;

    /// <summary>Turning a picture costs the CPU tens of times a copy, so one whose corners would move fewer pixels than this is copied.</summary>
    private const float CornerSlack = 2;

    private const int NodesOfAScreen = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    private readonly RasterCache cache = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private SKMatrix matrix;
    private SKRect clip;
    private float alpha;
    private bool onCpu;
    private bool dryRun;
    private long nodesShown;

    /// <summary>Rasterises every picture at exactly its size at once, as suits a single screenshot.</summary>
    public bool Exact { get => cache.Exact; set => cache.Exact = value; }

    /// <summary>Draws the whole stage into <paramref name="viewport"/>, a box of the canvas in pixels.</summary>
    public void Render(Stage stage, SKCanvas target, SKRect viewport)
    {
        stage.UpdateLayout();
        (canvas, onCpu) = (target, target.Context is null);
        float scale = viewport.Height / Stage.Height;
        var screen = new SKMatrix(scale, 0, viewport.MidX, 0, scale, viewport.MidY, 0, 0, 1);
        int saved = canvas.Save();
        canvas.ClipRect(clip = viewport);

        var layers = stage.Layers();
        int first = layers.Count - 1;
        while (first > 0 && layers[first] is not { CoversScreen: true, Alpha: >= 1 }) first--;
        if (first < 0 || !layers[first].CoversScreen) canvas.Clear(SKColors.Black);

        // A screen that has just opened needs many rasters at once: a dry run finds them, so that they can be painted side by side.
        dryRun = Math.Abs(stage.NodesShown - nodesShown) >= NodesOfAScreen;
        nodesShown = stage.NodesShown;
        if (dryRun)
        {
            DrawLayers();
            cache.MakeOrdered();
            dryRun = false;
        }
        DrawLayers();

        canvas.RestoreToCount(saved);
        cache.EndFrame();

        void DrawLayers()
        {
            for (int i = Math.Max(0, first); i < layers.Count; i++) DrawTree(layers[i], screen, 1);
        }
    }

    /// <summary>Draws a picture into a box of the node being drawn (its centre at the origin, y down).</summary>
    public void Draw(Picture picture, SKRect box, SKColor tint) => Blit(picture, box, matrix, tint);

    /// <summary>Draws a picture of its natural size, with <paramref name="transform"/> taking its own space to the node's (y down).</summary>
    public void Draw(Picture picture, in SKMatrix transform, SKColor tint) =>
        Blit(picture, new SKRect(0, 0, picture.Width, picture.Height), Affine.Concat(matrix, transform), tint);

    /// <summary>Fills a box of the node being drawn with one colour.</summary>
    public void FillBox(SKRect box, SKColor color)
    {
        if (dryRun) return;
        paint.ColorFilter = null;
        paint.Color = color.WithAlpha((byte)(color.Alpha * alpha));
        canvas.DrawRect(SKRectI.Round(Affine.Bounds(matrix, box)), paint);
    }

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
        ForgetTints();
    }

    internal void DrawPart(Picture picture, SKRect box, SKColor tint, FillMode mode, float amount)
    {
        int saved = canvas.Save();
        canvas.SetMatrix(matrix);
        if (mode == FillMode.Clockwise) ClipToSector(box, amount);
        else if (mode == FillMode.FromLeft) canvas.ClipRect(box with { Right = box.Left + box.Width * amount });
        else canvas.ClipRect(box with { Top = box.Bottom - box.Height * amount });
        canvas.ResetMatrix();
        Draw(picture, box, tint);
        canvas.RestoreToCount(saved);
    }

    private void ClipToSector(SKRect box, float amount)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(box.MidX, box.MidY);
        sector.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * amount, false);
        using var path = sector.Detach();
        canvas.ClipPath(path);
    }

    private void DrawTree(Node node, in SKMatrix parent, float parentAlpha)
    {
        float own = parentAlpha * Math.Min(node.Alpha, 1);
        if (own <= 0) return;
        var transform = Affine.Concat(parent, node.LocalMatrix(node.DrawScale));
        var bounds = Affine.Bounds(transform, node.Box);
        if (node.Parent is Container && !SKRect.Inflate(bounds, CullMargin, CullMargin).IntersectsWith(clip)) return;

        (matrix, alpha) = (transform, own);
        try
        {
            node.Draw(this);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        var outerClip = clip;
        if (node.ClipsChildren)
        {
            canvas.Save();
            canvas.ClipRect(clip = SKRect.Intersect(clip, SKRectI.Round(bounds)));
        }
        foreach (var child in node.ChildList)
            if (child is { Visible: true, Layer: 0 }) DrawTree(child, transform, own);
        if (node.ClipsChildren) canvas.Restore();
        clip = outerClip;
    }

    private void Blit(Picture picture, SKRect box, in SKMatrix transform, SKColor tint)
    {
        var bounds = Affine.Bounds(transform, box);
        if (bounds.Width < 0.5f || bounds.Height < 0.5f || !bounds.IntersectsWith(clip)) return;
        float scaleX = float.Hypot(transform.ScaleX, transform.SkewY), scaleY = float.Hypot(transform.SkewX, transform.ScaleY);
        bool upright = transform is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } && Math.Abs(scaleX - scaleY) < 0.001f;
        var image = cache.Get(picture, box.Size, Math.Max(scaleX, scaleY), upright, later: dryRun);
        if (image is null || dryRun) return;

        paint.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * alpha));
        paint.ColorFilter = FilterFor(tint.WithAlpha(255));
        if (upright && Math.Abs(image.Width - bounds.Width) <= 1 && Math.Abs(image.Height - bounds.Height) <= 1)
        {
            canvas.DrawImage(image, MathF.Floor(bounds.Left + 0.5f), MathF.Floor(bounds.Top + 0.5f), Sharp, paint);
            return;
        }
        if (onCpu && !Exact && IsNearlyUpright(image, box, transform))
        {
            canvas.DrawImage(image, MathF.Round(bounds.MidX - image.Width / 2f), MathF.Round(bounds.MidY - image.Height / 2f), Sharp, paint);
            return;
        }
        canvas.SetMatrix(transform);
        canvas.DrawImage(image, box, Smooth, paint);
        canvas.ResetMatrix();
    }

    /// <summary>Whether a plain copy of the raster would put its corners about where the transform does.</summary>
    private static bool IsNearlyUpright(SKImage image, SKRect box, in SKMatrix transform) =>
        Math.Abs(box.Width * transform.ScaleX - image.Width) + Math.Abs(box.Height * transform.SkewX) <= 2 * CornerSlack
        && Math.Abs(box.Height * transform.ScaleY - image.Height) + Math.Abs(box.Width * transform.SkewY) <= 2 * CornerSlack;

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (tints.TryGetValue(tint, out var filter)) return filter;
        if (tints.Count > 256) ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}
