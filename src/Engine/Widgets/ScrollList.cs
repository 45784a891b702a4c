namespace Tallowmere.Engine;

/// <summary>A window on content taller than itself, moved by the wheel, by dragging it or by its scroll bar.</summary>
public class ScrollList : Node
{
    internal const float BarGrip = 14;

    private const float BarWidth = 6;
    private const float ShortestThumb = 48;
    private const float Friction = 0.93f;
    private const float WheelNotch = 110;

    private readonly Sprite thumb = new() { Name = "scroll_bar", Picture = Picture.Stretching(BarWidth, ShortestThumb, PaintThumb) };
    private float offset;
    private float velocity;
    private bool held;

    public ScrollList(string name, Node content)
        : base(name)
    {
        Content = content;
        ClipsChildren = BlocksTaps = true;
        Add(content, thumb);
    }

    public Node Content { get; }

    /// <summary>Unless it is given a height, the list is as tall as its content up to this, and scrolls beyond it.</summary>
    public float MostHeight { get; set; } = float.PositiveInfinity;

    /// <summary>How far the content is scrolled from its top. Layout brings it within the content.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    protected internal override bool IsFlexible => true;

    private float Range => Math.Max(0, Content.Height - Height);

    /// <summary>Scrolls as little as will show the whole of a node of the content.</summary>
    public void Reveal(Node node)
    {
        SKRect target = node.ScreenBounds, view = ScreenBounds;
        if (target.Bottom > view.Bottom) Offset -= target.Bottom - view.Bottom;
        else if (target.Top < view.Top) Offset += view.Top - target.Top;
    }

    /// <summary>Scrolls a node of the content to the top, as far as the content allows.</summary>
    public void ScrollTo(Node node) => Offset += ScreenBounds.Bottom - node.ScreenBounds.Bottom;

    internal void Wheel(float notches) => velocity -= notches * WheelNotch * (1 - Friction);

    internal void Hold() => (held, velocity) = (true, 0);

    internal void LetGo() => held = false;

    internal void Drag(float upwards)
    {
        velocity = (velocity + upwards) / 2;
        MoveTo(offset + upwards);
    }

    internal bool IsOnBar(float localX) => Range > 0 && localX > Width / 2 - BarGrip;

    internal void DragBar(float localY) => Offset = Range * (0.5f - localY / Math.Max(1, Height - thumb.Height));

    protected override void OnFrame()
    {
        if (Math.Abs(velocity) < 0.1f) return;
        if (!held) MoveTo(offset + velocity);
        velocity *= held ? 0.7f : Friction;
    }

    protected override float MeasureWidth() => Content.PreferredWidth();

    protected override float MeasureHeight(float width) => Math.Min(Content.PreferredHeight(width), MostHeight);

    protected override bool ArrangeFlow()
    {
        Content.Arrange(Width, Content.PreferredHeight(Width));
        offset = Math.Clamp(offset, 0, Range);
        Content.Y = (Height - Content.Height) / 2 + offset;
        thumb.Alpha = Range > 0.5f ? 1 : 0;
        thumb.Arrange(BarWidth, Math.Max(ShortestThumb, Height * Height / Math.Max(Math.Max(1, Height), Content.Height)));
        thumb.X = Width / 2 - BarWidth + 1;
        thumb.Y = (Height - thumb.Height) * (0.5f - offset / Math.Max(1, Range));
        return true;
    }

    private static void PaintThumb(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(80) };
        canvas.DrawRoundRect(SKRect.Create(size), size.Width / 2, size.Width / 2, paint);
    }

    private void MoveTo(float value)
    {
        offset = value;
        InvalidateLayout();
    }
}
