namespace Tallowmere.Game;

/// <summary>What a picture of the tutorial asks of the player.</summary>
internal enum Gesture
{
    /// <summary>A tap inside the ring.</summary>
    Tap,

    /// <summary>A look at what the ring is around, then a tap anywhere.</summary>
    Look,

    /// <summary>Many taps, anywhere. There is no ring.</summary>
    Hammer,
}

/// <summary>A picture of the tutorial that points at something on the screen.</summary>
/// <param name="Path">Names of shown nodes, each somewhere below the one before.</param>
/// <param name="Presses">Whether a tap in the ring is also a tap on the button in it, which then does what it always does.</param>
internal sealed record Guide(string Name, string Path, Action OnTouch, Gesture Gesture = Gesture.Tap, bool Presses = false);

/// <summary>Darkens all but one node of the running screen, rings it and points at it. It follows the node if that moves.</summary>
internal sealed class TutorialFocus : Node
{
    private const float Margin = 10;
    private const float RibbonMargin = 44;
    private const float HandSize = 84;

    private static readonly SKColor Shade = new(0x900c0604);

    private readonly Button touch = new("touch") { Reacts = false };
    private readonly Sprite ring = new("shell/ring", "focus");
    private readonly Sprite hand = Kit.Icon("icon/hand", HandSize);
    private readonly Column hint = Kit.Card(Kit.Text(TAG.TEXT_TOUCHSCREEN, 28)).Pad(30, 16).Pin(Anchor.Bottom, 0, 20);
    private Guide? guide;
    private SKRect? hole;
    private int m_BTNewTimer;

    public TutorialFocus() => this.Fill().Hidden().Add(touch, ring, hand, hint);

    public Node? Target { get; private set; }

    public void Point(Guide next)
    {
        (guide, Name, Target, m_BTNewTimer) = (next, next.Name, null, 0);
        touch.Clicked = () =>
        {
            var pressed = next.Presses ? Target as Button : null;
            next.OnTouch();
            if (pressed is { Enabled: true }) pressed.Clicked?.Invoke();
        };
        Visible = true;
        Follow();

        // The ring comes in zooming from twice the size of what it is around, which can be most of the screen.
        if (ring.Visible) ring.Picture!.Prepare(new SKSize(ring.FixedWidth ?? 0, ring.FixedHeight ?? 0), Zooms);
    }

    /// <summary>
    /// Paints ahead the ring that <paramref name="next"/> will show, if what it is to be around is on the screen already
    /// and will stay put: the ring first shows at the scale it was left at, then zooms, and at twice the size of a
    /// popup each of its rasters takes longer than a frame to paint.
    /// </summary>
    public void Expect(Guide next)
    {
        if (next.Gesture == Gesture.Hammer || FindShown(Scene.Root, next.Path.Split('/')) is not { } target) return;
        if (target.Ancestor<ScrollList>() is not null) return;
        Stage.Current.UpdateLayout();
        var box = RingBox(HoleAround(target));
        ring.Picture!.Prepare(box.Size, [ring.Scale, .. Zooms]);
    }

    protected override void OnFrame()
    {
        ring.Scale = Zoom(++m_BTNewTimer);
        Follow();
    }

    /// <summary>The ring's scale in the frames of its zoom, from the first.</summary>
    private static readonly float[] Zooms = [.. Enumerable.Range(1, 20).Select(Zoom)];

    private static float Zoom(int frame) => frame switch
    {
        < 10 => 2.1f - 0.115f * frame,
        < 20 => 0.95f + 0.005f * (frame - 10),
        _ => 1,
    };

    protected override void Draw(Renderer renderer)
    {
        if (!ring.Visible || hole is not { } lit) return;
        float top = -lit.Bottom, bottom = -lit.Top;
        renderer.FillBox(Box with { Bottom = top }, Shade);
        renderer.FillBox(Box with { Top = bottom }, Shade);
        renderer.FillBox(new SKRect(Box.Left, top, lit.Left, bottom), Shade);
        renderer.FillBox(new SKRect(lit.Right, top, Box.Right, bottom), Shade);
    }

    private static Node? FindShown(Node top, ArraySegment<string> names) => names.Count == 0 ? top : top.Descendants()
        .Where(node => node.IsShown && node.Name == names[0])
        .Select(node => FindShown(node, names[1..]))
        .FirstOrDefault(found => found is not null);

    /// <summary>While the node is not on the screen a tap anywhere counts, so that the player is never stuck.</summary>
    private void Follow()
    {
        if (Target is not { IsShown: true })
        {
            Target = FindShown(Scene.Root, guide!.Path.Split('/'));
            Target?.Ancestor<ScrollList>()?.Reveal(Target);
        }
        hole = Target is null ? null : HoleAround(Target);
        var gesture = guide!.Gesture;
        ring.Visible = hole is not null && gesture != Gesture.Hammer;
        hand.Visible = hole is not null && gesture != Gesture.Look;
        hint.Visible = gesture == Gesture.Look || (hole is null && gesture == Gesture.Tap);

        var screen = Screen;
        Place(touch, gesture == Gesture.Tap ? SKRect.Intersect(hole ?? screen, screen) : screen);
        if (hole is not { } lit) return;
        Place(ring, RingBox(lit));
        float bob = 7 * MathF.Sin(m_BTNewTimer / 6f);
        hand.Position = new Vector2(Math.Min(lit.MidX + 24, screen.Right - HandSize / 2), lit.Top - 12 + bob);
    }

    private static SKRect Screen => SKRect.Create(-Stage.Width / 2, -Stage.Height / 2, Stage.Width, Stage.Height);

    /// <summary>The lit box about a node, on the screen.</summary>
    private static SKRect HoleAround(Node target) => SKRect.Inflate(target.ScreenBounds, Margin, target is PopupFrame ? RibbonMargin : Margin);

    /// <summary>The ring's box: about the lit box, and inside the screen, so that its studded corners show whole round a full-width row.</summary>
    private static SKRect RingBox(SKRect hole) => SKRect.Intersect(SKRect.Inflate(hole, Margin, Margin), Screen);

    private static void Place(Node node, SKRect box) =>
        (node.FixedWidth, node.FixedHeight, node.Position) = (box.Width, box.Height, new Vector2(box.MidX, box.MidY));
}
