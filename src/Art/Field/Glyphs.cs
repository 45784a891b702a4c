namespace Tallowmere.Art;

/// <summary>The characters of the numbers that fly about the field, and the marks that go with them.</summary>
internal sealed class Glyphs : PictureFamily
{
    private const string Characters = "0123456789.+ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    private const float Size = 52;
    private const float Widest = 31;
    private const float ShadowDrop = 4;

    public Glyphs()
    {
        foreach (char character in Characters)
        {
            Add($"glyph/{character}", 56, 64, p => Glyph(p, character, White));
            Add($"glyph_gold/{character}", 56, 64, p => Glyph(p, character, Gold));
        }
        Word("mark/critical", 170, "CRITICAL", "크리티컬", Orange);
        Word("mark/super", 140, "SUPER", "슈퍼", Magenta);
        Add("mark/new", 72, 40, p => Badge(p, Box(-33, -16, 66, 32, 14), "NEW", 21));
        Add("mark/alert", 40, 40, p => Badge(p, Circle(0, 0, 17), "!", 26));
    }

    /// <summary>A word that flies with a number, in English and, under the same name with "_ko", in Korean.</summary>
    private void Word(string name, float width, string english, string korean, Tone tone)
    {
        Add(name, width, 44, p => p.Fit(width - 6, 40, q => q.Text(english, 0, 0, 34, tone)));
        Add(name + "_ko", width, 44, p => p.Fit(width - 6, 40, q => q.Text(korean, 0, 0, 34, tone)));
    }

    /// <summary>
    /// Wide letters are narrowed, because numbers are set on a fixed pitch. Each stands on a dark copy of itself, so that a
    /// number still reads over the pale sky and the trees while it fades.
    /// </summary>
    private static void Glyph(Painter p, char character, Tone tone)
    {
        string text = character.ToString();
        float width = Painter.Measure(q => q.Fill(Fonts.Outline(text, Size), tone)).Width;
        p.Stretch(Math.Min(1, Widest / width), 1, () =>
        {
            p.Text(text, 0, -1 + ShadowDrop, Size, Tone.Ink);
            p.Text(text, 0, -1, Size, tone);
        });
    }

    private static void Badge(Painter p, string shape, string text, float size)
    {
        p.Matte(shape, Red);
        p.Text(text, 0, 0, size, White);
    }
}
