namespace Tallowmere.Game;

/// <summary>A number of any length, drawn from the digit and letter pictures, centred, with an icon before it if one is set.</summary>
public sealed class GlyphText() : Node("number")
{
    private const float Pitch = 30;
    private const float PointPitch = 16;
    private const float IconSize = 52;

    /// <summary>The height that a line of digits covers at scale 1.</summary>
    public const float LineHeight = 64;

    private readonly List<(Picture Picture, float Advance)> glyphs = [];
    private Picture? icon;

    /// <summary>Each picture's call of the last frame, the icon's first, which a number that only rises places again without looking up.</summary>
    private Renderer.KeptCall?[] kept = [];

    public string Text { get; private set; } = "";

    /// <summary>The width at scale 1.</summary>
    public float Extent { get; private set; }

    /// <summary>The width at scale 1 of a text, and of the icon before it if there is one.</summary>
    public static float ExtentOf(string text, bool withIcon) => (withIcon ? IconSize : 0) + text.Sum(AdvanceOf);

    public void Set(string text, bool gold = false, string? iconSprite = null)
    {
        Text = text;
        icon = iconSprite is null ? null : Pictures.Get(iconSprite);
        glyphs.Clear();
        Extent = icon is null ? 0 : IconSize;
        foreach (char letter in text)
        {
            char drawn = letter is '.' or '+' || char.IsAsciiLetterOrDigit(letter) ? letter : '0';
            glyphs.Add((Pictures.Get((gold ? "glyph_gold/" : "glyph/") + drawn), AdvanceOf(letter)));
            Extent += glyphs[^1].Advance;
        }
        if (kept.Length <= glyphs.Count) kept = new Renderer.KeptCall?[glyphs.Count + 1];
    }

    private static float AdvanceOf(char letter) => letter == '.' ? PointPitch : Pitch;

    protected override void Draw(Renderer renderer)
    {
        float x = -Extent / 2;
        if (icon is not null)
        {
            renderer.Draw(icon, SKRect.Create(x - 4, -IconSize / 2, IconSize, IconSize), Hue.White, ref kept[0]);
            x += IconSize;
        }
        for (int i = 0; i < glyphs.Count; i++)
        {
            var (picture, advance) = glyphs[i];
            var box = SKRect.Create(x + (advance - picture.Width) / 2, -picture.Height / 2, picture.Width, picture.Height);
            renderer.Draw(picture, box, Hue.White, ref kept[i + 1]);
            x += advance;
        }
    }
}
