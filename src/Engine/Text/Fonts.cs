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
            using var path = font.GetGlyphPath(glyph.Id);
            path?.Transform(SKMatrix.CreateTranslation(x, 0));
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
        return ink.IsEmpty && !Rune.IsWhiteSpace(character) ? null : new Glyph(face, id, advance / MeasuringSize);
    }
}

/// <summary>A character's shape in a face, and its width at size 1.</summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
