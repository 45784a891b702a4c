namespace Tallowmere.Art;

/// <summary>The characters of the numbers that fly about the field, and the marks that go with them.</summary>
internal sealed class Glyphs : PictureFamily
{
    private const string Characters = "0123456789.+ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const float Size = 52;
    private const float Widest = 31;

    public Glyphs()
    {
        foreach (char character in Characters)
        {
            Add($"glyph/{character}", 56, 64, p => Glyph(p, character, White));
            Add($"glyph_gold/{character}", 56, 64, p => Glyph(p, character, Gold));
        }
        Add("mark/critical", 170, 44, p => p.Fit(164, 40, q => q.Text("CRITICAL", 0, 0, 34, Orange)));
        Add("mark/super", 140, 44, p => p.Fit(134, 40, q => q.Text("SUPER", 0, 0, 34, Magenta)));
        Add("mark/new", 72, 40, p => Badge(p, Box(-33, -16, 66, 32, 14), "NEW", 21));
        Add("mark/alert", 40, 40, p => Badge(p, Circle(0, 0, 17), "!", 26));
    }

    /// <summary>Wide letters are narrowed, because numbers are set on a fixed pitch.</summary>
    private static void Glyph(Painter p, char character, Tone tone)
    {
        string text = character.ToString();
        float width = Painter.Measure(q => q.Fill(Fonts.Outline(text, Size), tone)).Width;
        p.Stretch(Math.Min(1, Widest / width), 1, () => p.Text(text, 0, -1, Size, tone));
    }

    private static void Badge(Painter p, string shape, string text, float size)
    {
        p.Matte(shape, Red);
        p.Text(text, 0, 0, size, White);
    }
}
