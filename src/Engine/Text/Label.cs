namespace Tallowmere.Engine;

/// <summary>Text with colour marks (see <see cref="Markup"/>). It never spills: it shrinks a little, then wraps, then shrinks further.</summary>
public class Label : Node
{
    /// <summary>Below this size a text counts as cut: it fits, but is not comfortable to read.</summary>
    public const float SmallestReadable = 15;

    private const float SmallestBeforeWrapping = 19;
    private const float Smallest = 6;

    private static readonly SKColor OutlineColor = new(0xff24140e);

    /// <summary>How many of the pictures that a label showed last it keeps, for a text that comes back.</summary>
    private const int Remembered = 8;

    /// <summary>
    /// Every label that has been bound, while it lives. A refresh looks only at these, rather than through a scene's
    /// fifteen thousand nodes, which took some 5 ms of the frame that loads a saved game.
    /// </summary>
    private static readonly List<WeakReference<Label>> bound = [];

    /// <summary>How many entries <see cref="bound"/> may reach before the labels that have gone are dropped from it.</summary>
    private static int boundRoom = 1024;

    private Func<string>? source;
    private TextBlock.Letter[]? letters;
    private Picture? picture;
    private SKSize pictureRoom;
    private Renderer.KeptCall? kept;

    /// <summary>
    /// The picture of the look before the last change, kept while the text stays the same: a label that blinks between two
    /// colours then gets back the picture of the other, whose raster is painted already.
    /// </summary>
    private (Picture Picture, SKSize Room, SKColor Color, Align Align, bool Outline)? before;

    /// <summary>
    /// The pictures of the last looks shown, so that a text that comes back, as a countdown's seconds or a gauge's "0"
    /// do, is not laid out and painted again: the first picture alone until the label shows another, then a few.
    /// </summary>
    private (Look Look, Picture Picture) firstShown;

    private (Look Look, Picture Picture)[]? shown;
    private int nextShown;

    public Label(string text = "", float fontSize = 24)
    {
        Name = "text";
        Text = text;
        FontSize = fontSize;
    }

    public string Text { get; set => SetShape(ref field, value); } = "";

    public float FontSize { get; set => SetShape(ref field, value); }

    /// <summary>Whether the text is a paragraph, which wraps at its full size instead of shrinking first.</summary>
    public bool Wraps { get; set => SetShape(ref field, value); }

    /// <summary>False for text that a player wrote, whose brackets are never colour marks.</summary>
    public bool ReadsMarkup { get; set => SetShape(ref field, value); } = true;

    public SKColor Color { get; set => SetLook(ref field, value); } = SKColors.White;

    public Align Align { get; set => SetLook(ref field, value); } = Align.Center;

    public bool HasOutline { get; set => SetLook(ref field, value); }

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => ReadsMarkup ? Markup.Strip(Text) : Text;

    /// <summary>Whether the text had to become too small, or break inside a word, to fit its box.</summary>
    public bool IsCut => Fit(Width, Height) is var block && (block.SplitsWord || block.Size < Math.Min(FontSize, SmallestReadable));

    /// <summary>The lines into which the text is broken in its box.</summary>
    public IEnumerable<string> Lines => Fit(Width, Height).Lines;

    /// <summary>The size at which the text is drawn in its box, after any shrinking to fit.</summary>
    public float FittedSize => Fit(Width, Height).Size;

    /// <summary>The part of <see cref="Node.ScreenBounds"/> that the text itself takes.</summary>
    public SKRect InkBounds
    {
        get
        {
            var box = ScreenBounds;
            var block = Fit(Width, Height);
            float scale = Width > 0 ? box.Width / Width : 1;
            float width = block.Width * scale, height = (block.Height - block.Size * (TextBlock.LineHeight - 0.8f)) * scale;
            return SKRect.Create(box.Left + (int)Align * (box.Width - width) / 2, box.MidY - height / 2, width, height);
        }
    }

    protected internal override bool IsFlexible => true;

    private TextBlock.Letter[] Letters => letters ??= TextBlock.Shape(Text, ReadsMarkup);

    /// <summary>Makes every bound label of the running scene read its text again, as after a change of language.</summary>
    public static void RefreshBoundTexts()
    {
        var root = Scene.Root;
        foreach (var entry in bound)
            if (entry.TryGetTarget(out var label) && label.IsInside(root)) label.Text = label.source!();
    }

    public Label Bind(Func<string> text)
    {
        if (source is null) Remember(this);
        source = text;
        Text = text();
        return this;
    }

    private static void Remember(Label label)
    {
        if (bound.Count == boundRoom)
        {
            bound.RemoveAll(entry => !entry.TryGetTarget(out _));
            boundRoom = Math.Max(boundRoom, 2 * bound.Count);
        }
        bound.Add(new WeakReference<Label>(label));
    }

    protected internal override void Draw(Renderer renderer)
    {
        if (Text.Length == 0) return;
        if (picture is null || pictureRoom != Box.Size) (picture, pictureRoom) = (Recall(Box.Size), Box.Size);
        float margin = Margin(FontSize), spare = Width - (picture.Width - 2 * margin);
        float left = Box.Left + (int)Align * spare / 2 - margin;
        renderer.Draw(picture, SKRect.Create(left, -picture.Height / 2, picture.Width, picture.Height), SKColors.White, ref kept);
    }

    protected override float MeasureWidth() => MathF.Ceiling(new TextBlock(Letters, FontSize, float.MaxValue).Width);

    protected override float MeasureHeight(float width) => Math.Max(Fit(width, float.MaxValue).Height, FontSize * TextBlock.LineHeight);

    private static float Margin(float size) => MathF.Ceiling(size * 0.16f);

    /// <summary>
    /// The picture of the label's look in a box of <paramref name="room"/>: one shown lately if the look comes back, else
    /// a new one, which lets its raster go once unseen. A look that has come back keeps its raster from then on, as it
    /// is likely to come back again.
    /// </summary>
    private Picture Recall(SKSize room)
    {
        var look = new Look(Text, FontSize, Wraps, ReadsMarkup, Color, Align, HasOutline, room);
        if (shown is null)
        {
            if (firstShown.Picture is null || firstShown.Look == look) return (firstShown = (look, Again(firstShown.Picture))).Picture;
            shown = new (Look, Picture)[Remembered];
            (shown[0], nextShown, firstShown) = (firstShown, 1, default);
        }
        foreach (ref var entry in shown.AsSpan())
        {
            if (entry.Picture is not null && entry.Look == look) return entry.Picture = Again(entry.Picture);
        }
        var made = Compose(transient: true);
        // The picture that gives way lets its raster go once unseen, like any label's.
        if (shown[nextShown].Picture is { } dropped) dropped.IsTransient = true;
        shown[nextShown] = (look, made);
        nextShown = (nextShown + 1) % Remembered;
        return made;

        Picture Again(Picture? last) => last is null ? Compose(transient: true) : last.IsTransient ? Compose(transient: false) : last;
    }

    private Picture Compose(bool transient)
    {
        var block = Fit(Width, Height);
        var (margin, align, color, outline) = (Margin(FontSize), Align, Color, HasOutline);
        return new Picture(MathF.Ceiling(block.Width) + 2 * margin, MathF.Ceiling(block.Height) + 2 * margin, canvas =>
        {
            canvas.Translate(margin, margin);
            if (outline) block.Paint(canvas, align, OutlineColor, block.Size * 0.2f);
            block.Paint(canvas, align, color);
        })
        { IsTransient = transient };
    }

    private TextBlock Fit(float width, float height)
    {
        // A line's leading may hang outside the box; only its letters must fit.
        bool Fits(TextBlock block) => !block.SplitsWord && block.Height - block.Size * 0.2f <= height + 0.01f;

        float wrapFrom = Wraps ? FontSize : Math.Min(FontSize, Math.Max(SmallestBeforeWrapping, MathF.Round(FontSize * 0.7f)));
        for (float size = FontSize; ; size--)
        {
            var block = new TextBlock(Letters, size, width);
            if (size <= Smallest || (Fits(block) && (!block.Wrapped || size <= wrapFrom))) return block;
        }
    }

    /// <summary>All that a label's picture is made from.</summary>
    private readonly record struct Look(string Text, float FontSize, bool Wraps, bool ReadsMarkup, SKColor Color, Align Align, bool Outline, SKSize Room);

    private void SetLook<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        var was = picture is null ? before : (picture, pictureRoom, Color, Align, HasOutline);
        store = value;
        (picture, pictureRoom) = before is { } other && (other.Color, other.Align, other.Outline) == (Color, Align, HasOutline)
            ? (other.Picture, other.Room)
            : (null, default);
        before = was;
        InvalidateDrawing();
    }

    private void SetShape<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        (store, picture, letters, before) = (value, null, null, null);
        InvalidateDrawing();
        if (FixedWidth is null || FixedHeight is null) InvalidateLayout();
    }
}
