namespace Tallowmere.Art;

/// <summary>
/// Draws chunky cartoon parts from SVG path data, y down. <see cref="Part"/> shades, highlights and outlines a shape by
/// itself; <see cref="Flat"/> only outlines it; <see cref="Fill"/> does neither.
/// </summary>
public sealed partial class Painter
{
    private const float StandardInk = 3.6f;

    private readonly SKCanvas canvas;
    private readonly SKPaint brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKMatrix placement = SKMatrix.Identity;
    private SKRect covered;
    private int clipDepth;

    private Painter(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>The width of outlines from here on.</summary>
    public float InkWidth { get; set; } = StandardInk;

    /// <summary>Light comes from the upper left, unless a figure that faces right wants it on its face.</summary>
    public bool LitFromRight { get; set; }

    /// <summary>Outlines follow a change of scale only a little, so that small and large things look drawn with one pen.</summary>
    private float Pen => InkWidth / MathF.Pow(Magnification, 0.6f);

    private float Magnification => MathF.Sqrt(Math.Abs(placement.ScaleX * placement.ScaleY - placement.SkewX * placement.SkewY));

    /// <summary>Base colour, shade, highlight and outline. <paramref name="inside"/> draws markings clipped to the shape.</summary>
    public void Part(string shape, Tone tone, Action? inside = null) => Solid(shape, tone, inside, shine: true);

    /// <summary>A <see cref="Part"/> without the highlight: cloth, fur, anything behind something else.</summary>
    public void Matte(string shape, Tone tone, Action? inside = null) => Solid(shape, tone, inside, shine: false);

    /// <summary>One colour and an outline.</summary>
    public void Flat(string shape, Tone tone, Action? inside = null)
    {
        Fill(shape, tone);
        if (inside != null)
        {
            Clip(shape, inside);
        }
        Line(shape, Pen * 0.9f);
    }

    /// <summary>One colour, no outline.</summary>
    public void Fill(string shape, Tone tone, float opacity = 1)
    {
        using var path = Shape.Parse(shape);
        Draw(path, Faded(tone.Base, opacity));
    }

    /// <summary>A stroke in ink.</summary>
    public void Line(string shape, float width = 3) => Line(shape, Tone.Ink, width);

    public void Line(string shape, Tone tone, float width, float opacity = 1)
    {
        using var path = Shape.Parse(shape);
        Draw(path, Faded(tone.Base, opacity), width);
    }

    /// <summary>A thick, outlined, shaded stroke: handles, limbs, chains, tails.</summary>
    public void Tube(string shape, Tone tone, float width)
    {
        using var path = Shape.Parse(shape);
        Draw(path, Tone.Ink.Base, width + Pen * 1.8f);
        Draw(path, tone.Shade, width);
        var shift = TowardsLight(width * 0.12f, width * 0.14f);
        At(shift.X, shift.Y, () => Draw(path, tone.Base, width * 0.64f));
    }

    /// <summary>Fills the shape with colours that run from its top to its bottom.</summary>
    public void Gradient(string shape, params Tone[] tones) => Ramp(shape, [.. tones.Select(tone => tone.Base)]);

    /// <summary>Fills the shape with a colour that fades from one opacity at its top to another at its bottom.</summary>
    public void Fade(string shape, Tone tone, float top, float bottom) => Ramp(shape, [Faded(tone.Base, top), Faded(tone.Base, bottom)]);

    /// <summary>A soft round light.</summary>
    public void Glow(float x, float y, float radius, Tone tone, float opacity = 0.7f)
    {
        using var path = Shape.Parse(Shape.Circle(x, y, radius));
        SKColor[] colors = [Faded(tone.Base, opacity), Faded(tone.Base, opacity * 0.5f), Faded(tone.Base, 0)];
        Shaded(path, SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp));
    }

    public void At(float x, float y, Action draw) => At(x, y, 1, 0, draw);

    public void At(float x, float y, float scale, Action draw) => At(x, y, scale, 0, draw);

    /// <summary>Draws with the origin at (x, y), scaled, and turned clockwise by <paramref name="turn"/> degrees.</summary>
    public void At(float x, float y, float scale, float turn, Action draw) => Transformed(Placing(x, y, scale, turn), draw);

    public void Turn(float degrees, Action draw) => At(0, 0, 1, degrees, draw);

    public void Stretch(float x, float y, Action draw) => Transformed(SKMatrix.CreateScale(x, y), draw);

    /// <summary>Draws left for right.</summary>
    public void Flip(Action draw) => Stretch(-1, 1, draw);

    /// <summary>Draws twice: as given, and reflected in x = 0.</summary>
    public void Mirror(Action draw)
    {
        Flip(draw);
        draw();
    }

    /// <summary>Draws <paramref name="count"/> times, turned evenly about the origin.</summary>
    public void Radial(int count, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            Turn(360f * i / count, draw);
        }
    }

    public void Clip(string shape, Action draw)
    {
        using var path = Shape.Parse(shape);
        Cover(path, 0);
        Clip(path, draw);
    }

    /// <summary>Draws a group see-through, as one.</summary>
    public void Translucent(float opacity, Action draw)
    {
        using var layer = new SKPaint { Color = Faded(SKColors.White, opacity) };
        canvas.SaveLayer(layer);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws a named picture with its centre at (x, y) and its longer side <paramref name="size"/> long.</summary>
    public void Stamp(string name, float x, float y, float size)
    {
        var picture = Pictures.Get(name);
        At(x, y, size / Math.Max(picture.Width, picture.Height), () => At(-picture.Width / 2, -picture.Height / 2, () =>
            Clip(Shape.Box(0, 0, picture.Width, picture.Height, 0), () => picture.Paint(canvas))));
    }

    private static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1)));

    private void Transformed(SKMatrix matrix, Action draw)
    {
        var before = placement;
        placement = placement.PreConcat(matrix);
        canvas.Save();
        canvas.Concat(matrix);
        draw();
        canvas.Restore();
        placement = before;
    }

    private void Clip(SKPath path, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        clipDepth++;
        draw();
        clipDepth--;
        canvas.Restore();
    }

    private void Shaded(SKPath path, SKShader shader, float stroke = 0)
    {
        using (shader)
        {
            brush.Shader = shader;
            Draw(path, SKColors.White, stroke);
            brush.Shader = null;
        }
    }

    private void Draw(SKPath path, SKColor color, float stroke = 0)
    {
        brush.Color = color;
        brush.IsStroke = stroke > 0;
        brush.StrokeWidth = stroke;
        canvas.DrawPath(path, brush);
        Cover(path, stroke);
    }
}
