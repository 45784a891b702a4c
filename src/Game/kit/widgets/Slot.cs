namespace Tallowmere.Game;

/// <summary>An item in a frame whose rim and glow show its grade. Without a click handler it lets taps through.</summary>
public class Slot : Button
{
    public const int HighestGrade = 6;

    private readonly float size;
    private Node? lockMark;
    private Node? selection;

    public Slot(float size = 92, string sprite = "", Action? onClick = null)
        : base("slot", onClick)
    {
        this.size = size;
        Grade = 0;
        BlocksTaps = onClick is not null;
        Icon = Kit.Icon(sprite, MathF.Round(size * 0.78f));
        this.Sized(size).Add(Icon);
    }

    public Sprite Icon { get; }

    /// <summary>0 grey, 1 green, 2 blue, 3 violet, 4 gold, 5 red, 6 aqua.</summary>
    public int Grade
    {
        get;
        set => SpriteName = Kit.Chrome("slot_" + (field = Math.Clamp(value, 0, HighestGrade)));
    }

    public int Stars
    {
        get => StarRow.Count;
        set => StarRow.Count = value;
    }

    public StarRow StarRow => field ??= Attach(new StarRow(Math.Clamp(size / 5, 16, 28), size - 4).Pin(Anchor.Bottom, 0, -4));

    /// <summary>Small text in the top left corner: a level, a plus.</summary>
    public Label Corner => field ??= Attach(SmallText().Left().Colored(Hue.Highlight).Pin(Anchor.Top, 0, -6));

    /// <summary>Small text in the bottom right corner, above any stars: how many.</summary>
    public Label Count => field ??= Attach(SmallText().Right().Pin(Anchor.Bottom, 0, 10));

    public Badge Badge => field ??= Attach(new Badge());

    public bool Locked
    {
        get => lockMark is { Visible: true };
        set
        {
            if (value) lockMark ??= Attach(new Pile(Kit.Icon("icon/lock", size * 0.45f)).Showing(Kit.Chrome("shade")).Overlay());
            lockMark?.Visible = value;
        }
    }

    public bool Selected
    {
        get => selection is { Visible: true };
        set
        {
            if (value) selection ??= Attach(new Sprite(Kit.Chrome("select"), "select").Overlay());
            selection?.Visible = value;
        }
    }

    public void Set(string sprite, int grade = 0, int stars = 0)
    {
        (Icon.SpriteName, Grade) = (sprite, grade);
        Stars = stars;
    }

    /// <summary>A level or a count on the picture reads as a badge does.</summary>
    private Label SmallText() => Kit.Tag("", size >= 120 ? 24 : 20).Outlined().Sized(size - 12, size >= 120 ? 28 : 24);

    private T Attach<T>(T part) where T : Node
    {
        Add(part);
        return part;
    }
}

/// <summary>A row of stars that overlap when there are too many for its width.</summary>
public sealed class StarRow(float size = 26, float? width = null) : Node("stars")
{
    private Picture star = Pictures.Get("icon/star");

    public int Count { get; set => SetLayoutValue(ref field, value); }

    public string StarSprite
    {
        set => star = Pictures.Get(value);
    }

    protected override float MeasureWidth() => width ?? Count * size;

    protected override float MeasureHeight(float forWidth) => size;

    protected override void Draw(Renderer renderer)
    {
        float step = Math.Min(size, (Width - size) / Math.Max(1, Count - 1));
        for (int i = 0; i < Count; i++)
            renderer.Draw(star, SKRect.Create((i - (Count - 1) / 2f) * step - size / 2, -size / 2, size, size), Hue.White);
    }
}
