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
    /// The game's face draws the digit 0 as round as the letter O, so a short price such as "727O" would read as 7270: the
    /// zero has a dot in its middle.
    /// </summary>
    private static Glyph DottedZero(SKTypeface face, ushort id, float advance, SKPath outline)
    {
        var ink = outline.Bounds;
        using var drawn = new SKPathBuilder();
        drawn.AddOval(SKRect.Create(ink.MidX - ink.Width * 0.085f, ink.MidY - ink.Height * 0.14f, ink.Width * 0.17f, ink.Height * 0.28f), SKPathDirection.Clockwise);
        using var dot = drawn.Detach();
        return new Glyph(face, id, advance / MeasuringSize, Scaled(outline.Op(dot, SKPathOp.Union) ?? new SKPath(outline)));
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
