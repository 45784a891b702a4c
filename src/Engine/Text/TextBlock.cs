using System.Text;

namespace Tallowmere.Engine;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    private const float Baseline = 0.9f;
    private const float LeastBrightness = 0.58f;

    private readonly Letter[] letters;
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>By line: whether it ended because the next word did not fit, rather than at a break or the end.</summary>
    private readonly List<bool> broken = [];

    public TextBlock(Letter[] letters, float size, float maxWidth)
    {
        this.letters = letters;
        Size = size;
        for (int start = 0; start < letters.Length;) start = BreakLine(start, maxWidth + 0.01f);
        for (int row = 1; row < lines.Count; row++) KeepCompany(row, maxWidth + 0.01f);
        Width = lines.Count == 0 ? 0 : lines.Max(line => line.Width);
    }

    public float Size { get; }

    public float Width { get; }

    public float Height => Math.Max(1, lines.Count) * Size * LineHeight;

    /// <summary>The lines as they read.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Character.ToString())));

    /// <summary>Whether a line had to be broken to fit.</summary>
    public bool Wrapped { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public static Letter[] Shape(string text, bool readMarkup) =>
    [
        .. (readMarkup ? Markup.Read(text) : text.EnumerateRunes().Select(character => (Character: character, Color: (SKColor?)null)))
            .Where(letter => letter.Character.Value == '\n' || !Rune.IsControl(letter.Character))
            .Select(letter => new Letter(letter.Character, Fonts.Of(letter.Character.Value == '\n' ? new Rune(' ') : letter.Character), letter.Color)),
    ];

    /// <summary>Paints the lines into (0, 0) to (Width, Height): filled, or stroked in one colour for an outline.</summary>
    public void Paint(SKCanvas canvas, Align align, SKColor color, float strokeWidth = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = strokeWidth > 0, StrokeWidth = strokeWidth, StrokeJoin = SKStrokeJoin.Round };
        for (int row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            float x = (int)align * (Width - width) / 2, y = (row * LineHeight + Baseline) * Size;
            while (start < end)
            {
                var first = letters[start];
                paint.Color = paint.IsStroke ? color : first.Color is { } mark ? Legible(mark, color) : color;
                if (first.Glyph.Shape is { } shape)
                {
                    using var placed = new SKPath(shape);
                    placed.Transform(first.Glyph.ShapeAt(x, y, Size));
                    canvas.DrawPath(placed, paint);
                    x += first.Glyph.Advance * Size;
                    start++;
                    continue;
                }
                var run = letters[start..end].TakeWhile(letter => letter.Glyph.Face == first.Glyph.Face && letter.Color == first.Color && letter.Glyph.Shape is null).ToList();
                using var font = Fonts.Font(first.Glyph.Face, Size);
                canvas.DrawText(string.Concat(run.Select(letter => letter.Character.ToString())), x, y, SKTextAlign.Left, font, paint);
                x += run.Sum(letter => letter.Glyph.Advance) * Size;
                start += run.Count;
            }
        }
    }

    /// <summary>Light text stands on a dark ground, where a dark marked colour would be lost: such a colour is paled until it reads.</summary>
    private static SKColor Legible(SKColor mark, SKColor text)
    {
        static float Brightness(SKColor color) => (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue) / 255;

        float brightness = Brightness(mark);
        if (brightness >= LeastBrightness || Brightness(text) < LeastBrightness) return mark;
        float white = (LeastBrightness - brightness) / (1 - brightness);
        byte Paled(byte channel) => (byte)float.Lerp(channel, 255, white);
        return new SKColor(Paled(mark.Red), Paled(mark.Green), Paled(mark.Blue), mark.Alpha);
    }

    /// <summary>Adds the line that begins at <paramref name="start"/> and answers where the next begins.</summary>
    private int BreakLine(int start, float maxWidth)
    {
        float width = 0;
        (int Index, float Width) space = (-1, 0);
        int end = start;
        for (; end < letters.Length && letters[end].Character.Value != '\n'; end++)
        {
            if (letters[end].Character.Value == ' ') space = (end, width);
            float advance = letters[end].Glyph.Advance * Size;
            if (width + advance > maxWidth && end > start)
            {
                Wrapped = true;
                SplitsWord |= space.Index <= start;
                lines.Add(space.Index > start ? (start, space.Index, space.Width) : (start, end, width));
                broken.Add(true);
                return space.Index > start ? space.Index + 1 : end;
            }
            width += advance;
        }
        lines.Add((start, end, width));
        broken.Add(false);
        return end + 1;
    }

    /// <summary>
    /// A paragraph that ends in one word alone on its last line reads badly ("... and try / again."): the word before it
    /// comes down too, when the line above keeps at least two words and the two still fit.
    /// </summary>
    private void KeepCompany(int row, float maxWidth)
    {
        var (start, end, _) = lines[row];
        var (aboveStart, aboveEnd, _) = lines[row - 1];
        bool lastOfParagraph = broken[row - 1] && !broken[row];
        if (!lastOfParagraph || start != aboveEnd + 1 || Spaces(start, end).Any()) return;
        int[] spaces = [.. Spaces(aboveStart, aboveEnd)];
        if (spaces.Length < 2) return;
        int cut = spaces[^1];
        float moved = Advance(cut + 1, end);
        if (moved > maxWidth) return;
        lines[row - 1] = (aboveStart, cut, Advance(aboveStart, cut));
        lines[row] = (cut + 1, end, moved);
    }

    private IEnumerable<int> Spaces(int start, int end) => Enumerable.Range(start, end - start).Where(i => letters[i].Character.Value == ' ');

    private float Advance(int start, int end) => letters[start..end].Sum(letter => letter.Glyph.Advance) * Size;

    internal readonly record struct Letter(Rune Character, Glyph Glyph, SKColor? Color);
}
