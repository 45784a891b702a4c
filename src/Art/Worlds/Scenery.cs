using static System.FormattableString;

namespace Tallowmere.Art;

/// <summary>
/// Paints a landscape without outlines that repeats sideways without a seam. The origin is the top left corner; the
/// land begins near <see cref="Horizon"/> and figures stand on <see cref="Footing"/>.
/// </summary>
public sealed partial class Scenery(Painter p)
{
    public const float Period = 960;
    public const float Height = 1280;
    public const float Horizon = 490;
    public const float Footing = 580;

    private const float Overhang = 4;

    private uint seed = 1;

    /// <summary>A background a little wider than its period, so that two side by side overlap instead of showing a gap.</summary>
    public static Picture Picture(Action<Scenery, Painter> draw) =>
        Painter.Framed(new SKRect(-1, 0, Period + 1, Height), p => draw(new Scenery(p), p), opaque: true);

    public void Sky(params Tone[] tones) => Band(-Overhang, Horizon + 60, tones);

    public void Band(float top, float bottom, params Tone[] tones) => p.Gradient(Strip(top, bottom), tones);

    /// <summary>A haze that thickens towards its bottom.</summary>
    public void Mist(float top, float bottom, Tone tone, float opacity) => p.Fade(Strip(top, bottom), tone, 0, opacity);

    /// <summary>Rolling land from about <paramref name="y"/> down.</summary>
    public void Hills(float y, float swell, int waves, Tone tone) => p.Fill(Land(y, swell, waves), tone);

    /// <summary>The near ground with a road along it, darkening towards the viewer.</summary>
    public void Ground(Tone far, Tone road, Tone near)
    {
        Hills(Horizon, 7, 2, far);
        p.Clip(Land(Footing - 52, 8, 1), () => Band(Footing - 70, Footing + 60, road.Mix(road.Light, 0.3f), road));
        Scatter(16, Footing - 30, Footing + 22, () => p.Fill(Oval(0, 0, 11, 3.5f), road.Shade, 0.25f));
        string verge = Land(Footing + 38, 6, 2);
        p.At(0, -5, () => p.Fill(verge, road.Shade, 0.35f));
        p.Gradient(verge, near, near.Mix(near.Shade, 0.8f), near.Shade);
        Terraces(near);
    }

    /// <summary>
    /// Breaks up the near ground: gentle folds of land that deepen towards the viewer, with lighter patches on each,
    /// so that the floor under a fight has depth instead of one flat tone.
    /// </summary>
    private void Terraces(Tone near)
    {
        (float Y, float Swell)[] folds = [(Footing + 170, 10), (Footing + 360, 14), (Footing + 590, 18)];
        foreach (var (index, (y, swell)) in folds.Index())
        {
            string fold = Land(y, swell, 2 + index % 2);
            p.At(0, -6, () => p.Fill(fold, near.Light, 0.16f));
            p.Fill(fold, near.Shade, 0.14f + 0.05f * index);
            Scatter(5 + index, y + 30, y + 120, () => p.Fill(Oval(0, 0, 70, 16), near.Light, 0.12f), 1 + 0.3f * index);
        }
        Scatter(7, Footing + 260, Footing + 420, () => Mound(near), 0.9f);
        Scatter(6, Footing + 480, Height - 40, () => Mound(near), 1.5f);
    }

    /// <summary>A low hump of the ground itself, lit on top and shaded beneath, with a few pebbles at its foot.</summary>
    private void Mound(Tone near)
    {
        p.Fill(Oval(4, 4, 76, 12), near.Shade, 0.35f);
        p.Fill("M-70 4C-56-30 48-34 72 4Z", near.Mix(near.Light, 0.35f));
        p.Fill("M-70 4C-40-8 40-10 72 4Z", near.Shade, 0.3f);
        p.Fill("M-40-14C-24-26 10-28 28-22C8-20-20-18-40-14Z", near.Light, 0.45f);
        p.Fill(Oval(-84, 6, 7, 4) + Oval(84, 8, 5, 3) + Oval(-62, 14, 4, 3), near.Shade, 0.5f);
    }

    /// <summary>Draws something at (x, y), and again beyond the other edge if it may cross one.</summary>
    public void Put(float x, float y, float scale, Action draw)
    {
        p.At(x, y, scale, draw);
        p.At(x < Period / 2 ? x + Period : x - Period, y, scale, draw);
    }

    /// <summary>Spreads things unevenly along the picture between two heights, at sizes around <paramref name="scale"/>.</summary>
    public void Scatter(int count, float top, float bottom, Action draw, float scale = 1)
    {
        var places = Enumerable.Range(0, count)
            .Select(i => (X: (i + Next() * 0.7f) * Period / count, Y: float.Lerp(top, bottom, Next()), Size: 0.78f + Next() * 0.44f));
        foreach (var (x, y, size) in places.OrderBy(place => place.Y))
        {
            Put(x, y, size * scale, draw);
        }
    }

    /// <summary>Things at even distances.</summary>
    public void Row(int count, float offset, float y, Action draw, float scale = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Put(offset + i * Period / count, y, scale, draw);
        }
    }

    /// <summary>Small things on the verge, more of them on the ground below, and the largest nearest the viewer.</summary>
    public void Litter(int count, Action draw)
    {
        Scatter(count, Footing + 56, Footing + 96, draw);
        Scatter(count * 2, Footing + 120, Footing + 420, draw, 1.4f);
        Scatter(count + 2, Footing + 420, Height, draw, 2.1f);
    }

    /// <summary>Courses of stone blocks.</summary>
    public void Masonry(float top, float bottom, int across, float course, Tone tone)
    {
        p.Fill(Strip(top, bottom), tone.Shade);
        float width = Period / across;
        for (int row = 0; top + row * course < bottom; row++)
        {
            for (int block = 0; block < across; block++)
            {
                var face = tone.Mix(Next() < 0.5f ? tone.Shade : tone.Light, Next() * 0.22f);
                Put((block + row % 2 * 0.5f) * width, top + row * course, 1, () => p.Fill(Box(2, 2, width - 4, course - 4, 5), face));
            }
        }
    }

    private static string Strip(float top, float bottom) => Box(-Overhang, top, Period + 2 * Overhang, bottom - top, 0);

    private string Land(float y, float swell, int waves)
    {
        const int Step = 8;
        float phase = Next() * MathF.Tau;
        var points = Enumerable.Range(-1, (int)Period / Step + 3).Select(i =>
        {
            float angle = i * Step / Period * MathF.Tau;
            return Invariant($"L{i * Step} {y + swell * (MathF.Sin(angle * waves + phase) + 0.35f * MathF.Sin(angle * (waves * 2 + 1) - phase))}");
        });
        return Invariant($"M{-Step} {Height + Overhang}{string.Concat(points)}V{Height + Overhang}Z");
    }

    /// <summary>The same sequence of numbers from 0 to 1 for every painting, so that a place looks the same at any size.</summary>
    private float Next()
    {
        seed = seed * 1664525 + 1013904223;
        return (seed >> 8) / (float)(1 << 24);
    }
}
