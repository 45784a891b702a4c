namespace Tallowmere.Engine;

/// <summary>
/// Draws a stage on a canvas, and is what each node draws on. A frame passes through three parts, each handing the
/// next a value: the <see cref="FrameWalker"/> turns the tree into the frame's list of calls, the <see cref="FrameDiffer"/>
/// turns that list and the last frame's into the boxes of the canvas that changed, and the <see cref="FramePainter"/>
/// paints the calls inside those boxes. In the <see cref="Plain"/> way every frame is painted whole through Skia.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    private readonly FrameWalker walker;
    private readonly FrameDiffer differ = new();
    private readonly FramePainter painter = new();

    /// <summary>The damage of the last frame, or nothing before the first.</summary>
    private Damage damage = new([], SKRectI.Empty, []);

    /// <summary>How the last frame was drawn: a canvas that still holds it only has its changes painted if the next is drawn alike.</summary>
    private (SKRect Viewport, bool Clears, bool OnCpu) last;

    /// <summary>The last frame's calls, valid until the next frame is walked.</summary>
    private WalkedFrame walked = new([], [], [], false);

    /// <summary>The plain renderer that <see cref="Repaint"/> paints through, made on its first call.</summary>
    private Renderer? twin;

    public Renderer() => walker = new FrameWalker(this);

    /// <summary>Rasterises every picture at exactly its size at once, as suits a single screenshot.</summary>
    public bool Exact { get => walker.Exact; set => walker.Exact = value; }

    /// <summary>
    /// Repaints every frame whole through Skia: each picture's raster at exactly its size, copied, stretched or turned by
    /// the canvas, with no call kept from the last frame, no damage and no turned or tinted raster of ours. As slow as
    /// drawing gets, and the measure of the quick way: where the two differ, the quick way made the wrong pixel.
    /// </summary>
    public bool Plain { get => walker.Plain; set => walker.Plain = value; }

    /// <summary>
    /// Makes afresh from the caches every call that is not taken from the last frame as it was, rather than laying a kept
    /// copy again where its matrix or opacity has moved it: the measure of that quick way, whose frames a test lays beside
    /// this one's.
    /// </summary>
    internal bool Afresh { get => walker.Afresh; set => walker.Afresh = value; }

    /// <summary>The boxes of the canvas, in pixels, that the last <see cref="Render"/> painted; none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Damage => damage.Boxes;

    /// <summary>Tells the pictures painted ahead the size at which a window will show the stage, before it draws its first frame.</summary>
    public static void Expect(SKRect viewport) => RasterCache.ScreenScale = viewport.Height / Stage.Height;

    /// <summary>Draws the whole stage into <paramref name="viewport"/>, a box of the canvas in pixels.</summary>
    /// <param name="onLastFrame">
    /// Whether the canvas still holds what this renderer drew last, so that only what changed need be painted.
    /// </param>
    public void Render(Stage stage, SKCanvas target, SKRect viewport, bool onLastFrame = false) => Render(stage, target, null, viewport, onLastFrame);

    /// <summary>
    /// Draws the whole stage into a box of <paramref name="target"/>, as <see cref="Render(Stage, SKCanvas, SKRect, bool)"/>
    /// does; a surface of the processor's memory lets a frame that changed much be painted on all cores, and the copies
    /// of rasters be laid into its pixels. Drawn over the last frame, the same surface's canvas is taken to stand, clipped
    /// and placed, as it stood for that frame.
    /// </summary>
    public void Render(Stage stage, SKSurface target, SKRect viewport, bool onLastFrame = false) =>
        Render(stage, target.Canvas, painter.PeekFrame(target, onLastFrame), viewport, onLastFrame);

    /// <summary>
    /// Paints the stage whole into <paramref name="viewport"/> of <paramref name="target"/>, plainly (see <see cref="Plain"/>),
    /// through a renderer of its own, so that this one's kept calls, damage and caches stay as its own frames left them.
    /// A test lays it beside each frame of this renderer's: of an <see cref="Exact"/> one, the two agree to the bit.
    /// </summary>
    public void Repaint(Stage stage, SKCanvas target, SKRect viewport) => (twin ??= new Renderer { Plain = true }).Render(stage, target, viewport);

    /// <summary>
    /// Paints the last frame's calls again into <paramref name="viewport"/> of <paramref name="target"/>, by the same ways
    /// but with the whole viewport as their damage, and leaves this renderer as it was. A test lays it beside a frame that
    /// was painted by its damage over the last: the two agree to the bit, also where the quick ways drew it.
    /// </summary>
    public void RepaintLastCalls(SKSurface target, SKRect viewport)
    {
        var whole = SKRectI.Round(viewport);
        painter.Paint(target.Canvas, painter.Peek(target), walked, new Damage([whole], whole, [whole]), walker.Quick, Plain);
    }

    /// <summary>Draws a picture into a box of the node being drawn (its centre at the origin, y down).</summary>
    public void Draw(Picture picture, SKRect box, SKColor tint) => walker.DrawBox(picture, box, tint);

    /// <summary>Draws a picture of its natural size, with <paramref name="transform"/> taking its own space to the node's (y down).</summary>
    public void Draw(Picture picture, in SKMatrix transform, SKColor tint) =>
        walker.Draw(picture, new SKRect(0, 0, picture.Width, picture.Height), transform, tint);

    /// <summary>Draws a picture into a box, as the call that <paramref name="kept"/> holds if nothing that makes it has changed since the last frame.</summary>
    public void Draw(Picture picture, SKRect box, SKColor tint, ref KeptCall? kept) => walker.DrawBox(picture, box, tint, ref kept);

    /// <inheritdoc cref="Draw(Picture, in SKMatrix, SKColor)"/>
    public void Draw(Picture picture, in SKMatrix transform, SKColor tint, ref KeptCall? kept) =>
        walker.Draw(picture, new SKRect(0, 0, picture.Width, picture.Height), transform, tint, ref kept);

    /// <summary>Draws a picture into a box, with <paramref name="transform"/> taking the box's space to the node's, as the call that <paramref name="kept"/> holds if nothing that makes it has changed.</summary>
    internal void Draw(Picture picture, SKRect box, in SKMatrix transform, SKColor tint, ref KeptCall? kept) => walker.Draw(picture, box, transform, tint, ref kept);

    /// <summary>Fills a box of the node being drawn with one colour.</summary>
    public void FillBox(SKRect box, SKColor color) => walker.FillBox(box, color);

    public void Dispose()
    {
        walker.Dispose();
        painter.Dispose();
        twin?.Dispose();
    }

    /// <summary>Draws a bar's or a gauge's picture cut to how far it is filled.</summary>
    internal void DrawPart(Sprite bar, Picture picture, SKRect box, SKColor tint, FillMode mode, float amount, ref KeptCall? kept) =>
        walker.DrawPart(bar, picture, box, tint, mode, amount, ref kept);

    private void Render(Stage stage, SKCanvas canvas, Sheet? sheet, SKRect viewport, bool onLastFrame)
    {
        stage.UpdateLayout();
        bool onCpu = canvas.Context is null;
        var frame = walked = walker.Walk(stage, viewport, onCpu);
        var whole = SKRectI.Round(viewport);
        bool alike = !Plain && onLastFrame && last == (viewport, frame.Clears, onCpu);
        last = (viewport, frame.Clears, onCpu);
        damage = differ.Find(frame, alike, whole, onCpu);
        painter.Paint(canvas, sheet, frame, damage, walker.Quick, Plain);
        walker.EndFrame(whole.Size);
    }
}
