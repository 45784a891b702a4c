/*
 * Combines, applies and inverts matrices for drawing. The methods read only the first two rows and
 * take the third as 0, 0, 1, so callers must pass matrices without perspective.
 */
namespace Tallowmere.Engine;

/// <summary>Matrix arithmetic without perspective, done here because a call into Skia costs more than the sums.</summary>
internal static class Affine
{
    /// <summary>
    /// The inner matrix acts first: an outer scale of 2 over an inner shift of 5 shifts by 10.
    /// </summary>
    public static SKMatrix Concat(in SKMatrix outer, in SKMatrix inner) => new(
        outer.ScaleX * inner.ScaleX + outer.SkewX * inner.SkewY,
        outer.ScaleX * inner.SkewX + outer.SkewX * inner.ScaleY,
        outer.ScaleX * inner.TransX + outer.SkewX * inner.TransY + outer.TransX,
        outer.SkewY * inner.ScaleX + outer.ScaleY * inner.SkewY,
        outer.SkewY * inner.SkewX + outer.ScaleY * inner.ScaleY,
        outer.SkewY * inner.TransX + outer.ScaleY * inner.TransY + outer.TransY,
        0, 0, 1);

    /// <summary>The upright box around a mapped box.</summary>
    public static SKRect Bounds(in SKMatrix m, in SKRect box)
    {
        float x = m.ScaleX * box.MidX + m.SkewX * box.MidY + m.TransX;
        float y = m.SkewY * box.MidX + m.ScaleY * box.MidY + m.TransY;
        // Absolute values keep the size positive under flips and turns: a 4 by 2 box turned a
        // quarter becomes 2 by 4.
        float halfWidth = (Math.Abs(m.ScaleX) * box.Width + Math.Abs(m.SkewX) * box.Height) / 2;
        float halfHeight = (Math.Abs(m.SkewY) * box.Width + Math.Abs(m.ScaleY) * box.Height) / 2;
        return new SKRect(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);
    }

    public static SKPoint Map(in SKMatrix m, SKPoint point) =>
        new(m.ScaleX * point.X + m.SkewX * point.Y + m.TransX, m.SkewY * point.X + m.ScaleY * point.Y + m.TransY);

    /// <summary>
    /// On false the matrix is flat and the point holds infinities or NaN, as float division by zero
    /// does not throw; use it only on true.
    /// </summary>
    public static bool TryUnmap(in SKMatrix m, SKPoint point, out SKPoint source)
    {
        float determinant = m.ScaleX * m.ScaleY - m.SkewX * m.SkewY, x = point.X - m.TransX, y = point.Y - m.TransY;
        source = new SKPoint((m.ScaleY * x - m.SkewX * y) / determinant, (m.ScaleX * y - m.SkewY * x) / determinant);
        return determinant != 0;
    }
}
