using System.Collections.Concurrent;
using System.Text;

namespace Tallowmere.Engine;

/// <summary>
/// Chooses a type face for each character: the game's own where it has the glyph, else one of the system's. A release
/// carries the game's face beside the program, so that it looks the same on every system; a developer's build finds it
/// among the system's faces.
/// </summary>
public static class Fonts
{
    /// <summary>The game's face as a release carries it, in the folder <see cref="BundledFolder"/>.</summary>
    public const string BundledFile = "BMJUA_ttf.ttf";

    public const string BundledFolder = "fonts";

    private const float MeasuringSize = 100;

    private static readonly string[] Families = ["BM JUA_TTF", "BM JUA", "Jua", "Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR", "DejaVu Sans"];

    /// <summary>The names of the game's own face, the first that <see cref="Families"/> looks for.</summary>
    private static readonly string[] GamesFamilies = Families[..3];
    private static readonly SKTypeface[] Faces = [.. Bundled().Concat(Families.Select(family => SKFontManager.Default.MatchFamily(family))).OfType<SKTypeface>()];
    private static readonly ConcurrentDictionary<Rune, Glyph> Glyphs = new();

    public static bool CanDraw(Rune character) => Of(character).Id != 0;

    /// <summary>The family that draws Korean, or null when no face at hand has Hangul and Korean would show as blanks.</summary>
    public static string? HangulFace =>
        "한국어".EnumerateRunes().Select(Of).ToList() is var glyphs && glyphs.All(glyph => glyph.Id != 0) ? glyphs[0].Face.FamilyName : null;

    /// <summary>The outlines of a line of text as SVG path data, centred on x = 0 with its baseline on y = 0.</summary>
    public static string Outline(string text, float size)
    {
        var glyphs = text.EnumerateRunes().Select(Of).ToList();
        float x = -glyphs.Sum(glyph => glyph.Advance) * size / 2;
        var data = new StringBuilder();
        foreach (var glyph in glyphs)
        {
            using var font = Font(glyph.Face, size);
            using var path = glyph.Shape is { } shape ? new SKPath(shape) : font.GetGlyphPath(glyph.Id);
            path?.Transform(glyph.Shape is null ? SKMatrix.CreateTranslation(x, 0) : glyph.ShapeAt(x, 0, size));
            data.Append(path?.ToSvgPathData());
            x += glyph.Advance * size;
        }
        return data.ToString();
    }

    /// <summary>The bundled face, if any: beside the program, or in the resources of a macOS bundle.</summary>
    private static IEnumerable<SKTypeface?> Bundled()
    {
        string program = AppContext.BaseDirectory;
        foreach (string folder in (string[])[Path.Combine(program, BundledFolder), Path.Combine(program, "..", "Resources", BundledFolder)])
        {
            string file = Path.Combine(folder, BundledFile);
            if (File.Exists(file)) return [SKTypeface.FromFile(file)];
        }
        return [];
    }

    internal static Glyph Of(Rune character) => Glyphs.GetOrAdd(character, Choose);

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static Glyph Choose(Rune character)
    {
        foreach (var face in Faces)
            if (Try(face, character) is { } glyph) return glyph;
        return Try(SKFontManager.Default.MatchCharacter(character.Value), character) ?? new Glyph(SKTypeface.Default, 0, 0.6f);
    }

    private static Glyph? Try(SKTypeface? face, Rune character)
    {
        if (face is null) return null;
        using var font = Font(face, MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        if (id == 0) return null;
        float advance = font.MeasureText([id], out var ink);

        // Some faces map rare syllables to a blank glyph.
        if (ink.IsEmpty && !Rune.IsWhiteSpace(character)) return null;
        if (!GamesFamilies.Contains(face.FamilyName) || character.Value is not ('0' or 'I')) return new Glyph(face, id, advance / MeasuringSize);
        using var outline = font.GetGlyphPath(id);
        return character.Value == '0' ? DottedZero(face, id, advance, outline) : BarredCapitalI(face, id, advance, outline);
    }

    /// <summary>
    /// The game's face draws the digit 0 as round and as wide as the letter O, so a short price such as "727O" would read
    /// as 7270. The zero is drawn slimmer, with a dot in its middle: in a badge of a small window, some 12 pixels high,
    /// a dot alone is lost, but the zero's narrow, filled oval still stands apart from the O's round, open ring. It keeps
    /// its advance, so no text changes width.
    /// </summary>
    private static Glyph DottedZero(SKTypeface face, ushort id, float advance, SKPath outline)
    {
        using var slim = Narrowed(outline, outline.Bounds.Width * 0.075f);
        var ink = slim.Bounds;
        using var drawn = new SKPathBuilder();
        drawn.AddOval(SKRect.Create(ink.MidX - ink.Width * 0.11f, ink.MidY - ink.Height * 0.18f, ink.Width * 0.22f, ink.Height * 0.36f), SKPathDirection.Clockwise);
        using var dot = drawn.Detach();
        return new Glyph(face, id, advance / MeasuringSize, Scaled(slim.Op(dot, SKPathOp.Union) ?? new SKPath(slim)));
    }

    /// <summary>
    /// A shape with each of its outlines drawn in toward its middle by <paramref name="pull"/> on either side: a ring
    /// becomes narrower with its sides as thick as they were, where a squeeze of the whole would thin them.
    /// </summary>
    private static SKPath Narrowed(SKPath shape, float pull)
    {
        float middle = shape.Bounds.MidX;
        using var drawn = new SKPathBuilder();
        foreach (var outline in Outlines(shape))
        {
            using (outline)
            {
                var ink = outline.TightBounds;
                float reach = Math.Max(middle - ink.Left, ink.Right - middle);
                outline.Transform(SKMatrix.CreateScale(Math.Max(0.5f, (reach - pull) / reach), 1, middle, 0));
                drawn.AddPath(outline);
            }
        }
        var narrowed = drawn.Detach();
        narrowed.FillType = shape.FillType;
        return narrowed;
    }

    /// <summary>The closed outlines of which a shape is made, each as a shape of its own.</summary>
    private static List<SKPath> Outlines(SKPath shape)
    {
        var outlines = new List<SKPath>();
        using var iterator = shape.CreateRawIterator();
        using var drawn = new SKPathBuilder();
        var points = new SKPoint[4];
        bool open = false;
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    if (open) outlines.Add(drawn.Detach());
                    drawn.MoveTo(points[0]);
                    open = true;
                    break;
                case SKPathVerb.Line: drawn.LineTo(points[1]); break;
                case SKPathVerb.Quad: drawn.QuadTo(points[1], points[2]); break;
                case SKPathVerb.Conic: drawn.ConicTo(points[1], points[2], iterator.ConicWeight()); break;
                case SKPathVerb.Cubic: drawn.CubicTo(points[1], points[2], points[3]); break;
                case SKPathVerb.Close: drawn.Close(); break;
            }
        }
        if (open) outlines.Add(drawn.Detach());
        return outlines;
    }

    /// <summary>
    /// The game's face draws the capital I and the small l as the same bar, so "1.23I" and "1.23l" would look alike: the
    /// capital has a bar across its top and its foot, and is widened by their reach so that it keeps its room.
    /// </summary>
    private static Glyph BarredCapitalI(SKTypeface face, ushort id, float advance, SKPath outline)
    {
        var ink = outline.Bounds;
        float reach = ink.Width * 0.6f, thickness = ink.Width * 0.75f;
        using var drawn = new SKPathBuilder();
        foreach (float top in (float[])[ink.Top, ink.Bottom - thickness])
            drawn.AddRoundRect(SKRect.Create(ink.Left, top, ink.Width + 2 * reach, thickness), thickness / 2, thickness / 2, SKPathDirection.Clockwise);
        using var bars = drawn.Detach();
        using var stem = new SKPath(outline);
        stem.Transform(SKMatrix.CreateTranslation(reach, 0));
        var shape = stem.Op(bars, SKPathOp.Union) ?? new SKPath(stem);
        return new Glyph(face, id, (advance + 2 * reach) / MeasuringSize, Scaled(shape));
    }

    /// <summary>A shape measured at <see cref="MeasuringSize"/>, brought to size 1.</summary>
    private static SKPath Scaled(SKPath shape)
    {
        shape.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return shape;
    }
}

/// <summary>
/// A character's shape in a face, and its width at size 1. A glyph with a <see cref="Shape"/> of its own, at size 1 with
/// its origin on the baseline, is drawn as that shape rather than as the face draws it.
/// </summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance, SKPath? Shape = null)
{
    /// <summary>Places the shape at a size, with its origin at (x, y).</summary>
    public SKMatrix ShapeAt(float x, float y, float size) => SKMatrix.CreateScaleTranslation(size, size, x, y);
}
