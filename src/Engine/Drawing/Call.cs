namespace Tallowmere.Engine;

internal enum CallKind : byte { Copy, Turn, Fill }

/// <summary>The clip of a partly shown sprite, in its node's space: a bar filled from the left or the bottom, or a gauge filled clockwise.</summary>
internal readonly record struct Part(FillMode? Mode, float Amount, SKRect Box, SKMatrix Matrix);

/// <summary>
/// One drawing call of a frame: a copy of a raster to whole pixels, a raster through a matrix into a box, or a filled box.
/// <see cref="Shown"/> holds every pixel that it can change, and <see cref="Opaque"/> is set where every pixel that it
/// paints is opaque, which hides whatever was drawn before. A frame writes hundreds of these and compares them with the
/// last frame's, so a call keeps no field twice: a bar's box and matrix are the call's own.
/// </summary>
internal readonly struct Call
{
    private readonly float scaleX, skewX, transX, skewY, scaleY, transY, amount;

    /// <summary>The bar's fill mode plus one; 0 where the call is not cut to a bar's fill.</summary>
    private readonly byte mode;

    public Call(CallKind kind, SKImage? image, SKRect box, SKMatrix matrix, SKPoint at, SKColor color, SKColor tint, SKRect clip, SKRectI shown, Part part, bool opaque = false)
    {
        if (part.Mode is { } fill) (box, matrix, mode, amount) = (part.Box, part.Matrix, (byte)(fill + 1), part.Amount);
        (Kind, Image, Box, At, Color, Tint, Clip, Shown, Opaque) = (kind, image, box, at, color, tint, clip, shown, opaque);
        (scaleX, skewX, transX, skewY, scaleY, transY) = (matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY);
        Hash = HashOf(Shown, Color, Kind);
    }

    /// <summary>A copy of <paramref name="call"/> laid at another place, where it shows in <paramref name="shown"/>, and in another colour.</summary>
    private Call(in Call call, SKPoint at, SKRectI shown, SKColor color)
    {
        this = call;
        (At, Shown, Color, Hash) = (at, shown, color, HashOf(shown, color, Kind));
    }

    public CallKind Kind { get; }

    public SKImage? Image { get; }

    public SKRect Box { get; }

    public SKMatrix Matrix => new(scaleX, skewX, transX, skewY, scaleY, transY, 0, 0, 1);

    public SKPoint At { get; }

    public SKColor Color { get; }

    public SKColor Tint { get; }

    public SKRect Clip { get; }

    public SKRectI Shown { get; }

    /// <summary>The bar's fill that the call is cut to, in the call's own box and matrix; none for a whole picture.</summary>
    public Part Part
    {
        get => mode == 0 ? default : new Part((FillMode)(mode - 1), amount, Box, Matrix);
        init => (mode, amount) = value.Mode is { } fill ? ((byte)(fill + 1), value.Amount) : ((byte)0, 0);
    }

    public bool Opaque { get; }

    /// <summary>Whether the call is cut to a bar's fill, told without making its <see cref="Part"/>.</summary>
    public bool CutToFill => mode != 0;

    /// <summary>The node's kept call that this one is, whose rasters a frame that takes it again counts as drawn.</summary>
    public Renderer.KeptCall? From { get; init; }

    /// <summary>Where the pixels of a copy's raster lie, if they can be laid straight into a surface's.</summary>
    public Blending.Raster? Source { get; init; }

    /// <summary>
    /// Taken once, as a call is looked up in two frames, from what differs most often between calls. Not from the
    /// raster, whose object is nowhere else read in a frame: two calls that differ only in it are told apart by <see cref="Same"/>.
    /// </summary>
    public int Hash { get; }

    /// <summary>
    /// The same copy of the same raster, laid with its top left corner at <paramref name="at"/>, where it shows in
    /// <paramref name="shown"/>, in the colour that gives its opacity.
    /// </summary>
    public Call MovedTo(SKPoint at, SKRectI shown, SKColor color) => new(this, at, shown, color);

    /// <summary>Compares calls field by field, what differs most often first.</summary>
    public static bool Same(in Call a, in Call b) =>
        a.Hash == b.Hash && a.Shown == b.Shown && ReferenceEquals(a.Image, b.Image) && a.Kind == b.Kind && a.Color == b.Color && a.Tint == b.Tint
        && a.At == b.At && a.Box == b.Box && a.Clip == b.Clip && a.Matrix == b.Matrix && a.Part == b.Part;

    /// <summary>
    /// Whether the canvas walks the call's outline again from wherever a clip cuts it, which can move its edge pixels by
    /// one: a turned box, or a bar whose fill is cut by a sector or a turned box. Such a call is painted whole, within its
    /// own clip only, as a whole repaint paints it, so the damage takes in the whole of it wherever it reaches it.
    /// </summary>
    public bool WalksEdges =>
        Kind == CallKind.Turn && !StaysUpright(Matrix) || Part.Mode is { } mode && (mode == FillMode.Clockwise || !StaysUpright(Part.Matrix));

    /// <summary>
    /// Whether the canvas stretches the call's raster along its rows by stepping from each row's first painted pixel to
    /// the next, so that a clip whose left edge cuts the row can move a sample by a sixteenth: an upright stretch that
    /// the canvas draws, as the painter lays only a whole one of a see-through raster by our own sums. The damage takes
    /// in each row of it that it reaches from the call's own left edge, so that the canvas starts the row where a whole
    /// repaint starts it.
    /// </summary>
    public bool StepsAlongRows => Kind == CallKind.Turn && StaysUpright(Matrix) && (Source is null || Part.Mode is not null);

    private static int HashOf(SKRectI shown, SKColor color, CallKind kind) => HashCode.Combine(shown.Left, shown.Top, shown.Right, shown.Bottom, (uint)color, kind);

    /// <summary>Whether a matrix keeps a box's edges along the axes: neither turned nor skewed, or flattened to nothing.</summary>
    internal static bool StaysUpright(in SKMatrix m) => m is { SkewX: 0, SkewY: 0 } or { ScaleX: 0, ScaleY: 0 };

    /// <summary>The pixels that a call surely paints opaquely, whatever lay below; empty for a call that lets anything through.</summary>
    public SKRectI Solid()
    {
        if (!Opaque || Color.Alpha < 255 || Part.Mode is not null) return SKRectI.Empty;

        // Only the pixels that lie whole inside the call's clip are sure to be painted.
        var inner = new SKRectI((int)MathF.Ceiling(Clip.Left), (int)MathF.Ceiling(Clip.Top), (int)MathF.Floor(Clip.Right), (int)MathF.Floor(Clip.Bottom));
        return SKRectI.Intersect(Shown, inner);
    }
}
