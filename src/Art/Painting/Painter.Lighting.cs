/*
 * Gives a shape its depth: Solid, which Part and Matte call, lays down shade, base colour,
 * markings, highlight and outline in that order. TowardsLight supplies the direction for both the
 * shade and the highlight, so the light stays put while shapes are turned or mirrored. The brush
 * and the placement are shared with the rest of Painter.
 */
namespace Tallowmere.Art;

// The automatic shade and highlight.
public sealed partial class Painter
{
    private const float SmallestShiny = 13;
    private const int ShineSamples = 48;

    private void Solid(string shape, Tone tone, Action? inside, bool shine)
    {
        using var path = Shape.Parse(shape);
        var box = placement.MapRect(path.TightBounds);
        float girth = Math.Min(path.TightBounds.Width, path.TightBounds.Height);
        Draw(path, tone.Shade);
        Clip(path, () =>
        {
            // The shade is what the shape leaves uncovered when it slides towards the light.
            float slide = Math.Min(girth * 0.2f, 6 + girth * 0.08f);
            // The two limits meet at a girth of 50: a girth of 20 slides by 4, and one of 100 by
            // 14 instead of 20.
            var shift = TowardsLight(slide * 0.75f, slide);
            At(shift.X, shift.Y, () => Draw(path, tone.Base));
            inside?.Invoke();
            // The box is measured after placement, so a ball 20 across at a scale of 0.5 counts as
            // 10 and gets no highlight.
            if (shine && Math.Min(box.Width, box.Height) >= SmallestShiny)
            {
                Shine(path, tone.Light, girth);
            }
        });
        // The outline comes last and outside the clip, which would cut away the outer half of the
        // stroke.
        Draw(path, Tone.Ink.Base, Pen);
    }

    /// <summary>A short stroke that follows the outline, just inside it, where the shape is nearest the light.</summary>
    private void Shine(SKPath path, SKColor color, float girth)
    {
        using var outline = new SKPathMeasure(path, forceClosed: true);
        float length = outline.Length;
        var light = TowardsLight(0.62f, 0.78f);
        // Of 48 points spaced evenly along the outline, this takes the one furthest in the light's
        // direction, by dot product.
        float nearest = Enumerable.Range(0, ShineSamples).Select(i => length * i / ShineSamples).MaxBy(distance =>
        {
            var point = outline.GetPosition(distance);
            return point.X * light.X + point.Y * light.Y;
        });
        float width = Math.Clamp(girth * 0.1f, 2, 5.5f);
        // Half the pen lies inside the edge, and the rest leaves a gap of three quarters of the
        // highlight's width.
        float inset = Pen / 2 + width * 1.25f;
        float reach = Math.Min(length * 0.055f, 20);
        var points = new List<SKPoint>();
        for (int step = -4; step <= 4; step++)
        {
            // Adding the length keeps the remainder from going negative: with length 100, reach
            // 5.5 and nearest 0, step -4 gives 94.5.
            outline.GetPositionAndTangent((nearest + length + reach * step / 4) % length, out var point, out var along);
            var inward = new SKPoint(-along.Y * inset, along.X * inset);
            // The side this normal points to depends on which way the outline runs, so a probe at
            // 0.3 of the inset tests it.
            var candidate = path.Contains(point.X + inward.X * 0.3f, point.Y + inward.Y * 0.3f) ? point + inward : point - inward;
            // Points in tips too narrow for the stroke are left out, and the line joins those that
            // remain.
            if (IsClearOfEdge(path, candidate, inset * 0.8f))
            {
                points.Add(candidate);
            }
        }
        brush.Color = color;
        brush.IsStroke = true;
        brush.StrokeWidth = width;
        canvas.DrawPoints(SKPointMode.Polygon, [.. points], brush);
    }

    private static bool IsClearOfEdge(SKPath path, SKPoint at, float margin) =>
        path.Contains(at.X - margin, at.Y) && path.Contains(at.X + margin, at.Y)
        && path.Contains(at.X, at.Y - margin) && path.Contains(at.X, at.Y + margin);

    /// <summary>A step towards the light in the current coordinates, however they are turned or mirrored.</summary>
    private SKPoint TowardsLight(float sideways, float up)
    {
        float scale = Magnification;
        // At a scale of 2, (3, 4) becomes (-6, -8) and the inverse brings it back to (-3, -4), so
        // lengths stay in local units. Under a Flip it is (3, -4), which still shows as up and
        // left.
        return placement.Invert().MapVector((LitFromRight ? sideways : -sideways) * scale, -up * scale);
    }
}
