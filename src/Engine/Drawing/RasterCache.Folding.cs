namespace Tallowmere.Engine;

/// <summary>
/// Rasters painted in part that made room for others, kept as their painted part alone: a backdrop seen through a small
/// window takes tens of milliseconds to paint and a fifth of its full size to keep, so the screen that shows it opens
/// again at once.
/// </summary>
internal sealed partial class RasterCache
{
    /// <summary>How much the painted parts kept take together; the one least lately seen gives way first.</summary>
    private const long FoldedBudget = 8 << 20;

    /// <summary>Keeps the painted part of a raster that is being dropped, if it was painted only in part, as is one that gave way to a whole one.</summary>
    private void Fold(Raster raster)
    {
        if (raster is not { Image: { } image, Dropped: false, IsWhole: false } || Scratch.IsBlank(raster.Painted)) return;
        var key = (raster.Picture, raster.Size, raster.Width, raster.Height);
        if (folded.Remove(key, out var old))
        {
            foldedBytes -= old.Bytes;
            old.Image.Dispose();
        }
        var painted = raster.Painted;
        var info = new SKImageInfo(painted.Width, painted.Height, image.ColorType, image.AlphaType);
        using var part = new SKBitmap(info);
        if (!image.ReadPixels(info, part.GetPixels(), part.RowBytes, painted.Left, painted.Top)) return;
        part.SetImmutable();
        var kept = new Folded(SKImage.FromBitmap(part), painted, raster.Opaque, raster.PaintTime) { LastUsed = raster.LastUsed };
        folded[key] = kept;
        foldedBytes += kept.Bytes;
        while (foldedBytes > FoldedBudget)
        {
            var (oldest, least) = folded.MinBy(entry => entry.Value.LastUsed);
            folded.Remove(oldest);
            foldedBytes -= least.Bytes;
            least.Image.Dispose();
        }
    }

    /// <summary>
    /// Gives a raster back its painted part, if one was kept that holds the pixels that it is wanted for: laid into a
    /// raster of its full size where it was, exactly as it was painted. Only the painted part of such a raster is ever copied.
    /// </summary>
    private bool Unfold(Picture picture, SKSize size, Raster raster)
    {
        var key = (picture, size, raster.Width, raster.Height);
        if (!folded.TryGetValue(key, out var kept) || !kept.Painted.Contains(raster.Wanted)) return false;
        folded.Remove(key);
        foldedBytes -= kept.Bytes;
        using (kept.Image)
        {
            var info = new SKImageInfo(raster.Width, raster.Height, kept.Image.ColorType, kept.Image.AlphaType);
            using var surface = SKSurface.Create(info);
            using var pixels = surface.PeekPixels();
            using var part = pixels.ExtractSubset(kept.Painted);
            if (part is null || !kept.Image.ReadPixels(part)) return false;
            raster.Take(new Fresh(surface.Snapshot(), kept.Opaque, kept.PaintTime, kept.Painted));
        }
        return true;
    }

    /// <summary>The painted part of a raster, at <see cref="Painted"/> in its box.</summary>
    private sealed record Folded(SKImage Image, SKRectI Painted, bool Opaque, TimeSpan PaintTime)
    {
        public long LastUsed { get; set; }

        public long Bytes => 4L * Painted.Width * Painted.Height;
    }
}
