using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Tallowmere.Art;

/// <summary>Makes SVG path data, which is all that a shape is to the <see cref="Painter"/>.</summary>
public static partial class Shape
{
    /// <summary>
    /// The outlines already melted or cut, by what went in: finding where two outlines cross takes milliseconds, and a
    /// picture asks again for every size at which it is painted.
    /// </summary>
    private static readonly ConcurrentDictionary<(string First, string Second, SKPathOp Operation), string> Combined = [];

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}A{rx} {ry} 0 1 1 {x + rx} {y}A{rx} {ry} 0 1 1 {x - rx} {y}Z");

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A ring: a disc with a hole.</summary>
    public static string Ring(float x, float y, float outer, float inner) => Cut(Circle(x, y, outer), Circle(x, y, inner));

    /// <summary>A rounded box from its top left corner.</summary>
    public static string Box(float left, float top, float width, float height, float corner = 4)
    {
        float r = Math.Min(corner, Math.Min(width, height) / 2);
        float right = left + width;
        float bottom = top + height;
        string arc = Invariant($"A{r} {r} 0 0 1");
        return Invariant($"M{left + r} {top}H{right - r}{arc} {right} {top + r}V{bottom - r}{arc} {right - r} {bottom}")
            + Invariant($"H{left + r}{arc} {left} {bottom - r}V{top + r}{arc} {left + r} {top}Z");
    }

    public static string Segment(float x1, float y1, float x2, float y2) => Invariant($"M{x1} {y1}L{x2} {y2}");

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static string Polygon(float x, float y, float radius, int sides) => Around(x, y, sides, _ => radius);

    /// <summary>A star with a point at the top; <paramref name="inner"/> is the radius of its notches as a share of the whole.</summary>
    public static string Star(float x, float y, float radius, int points = 5, float inner = 0.52f) =>
        Around(x, y, points * 2, corner => corner % 2 == 0 ? radius : radius * inner);

    public static string Gear(float x, float y, float radius, int teeth = 8) =>
        Around(x, y, teeth * 4, corner => corner % 4 < 2 ? radius : radius * 0.76f, phase: -0.5f);

    /// <summary>An oval with a scalloped edge: clouds, wool, foliage, fur.</summary>
    public static string Puff(float x, float y, float rx, float ry, int lobes = 9)
    {
        string At(float lobe, float reach) =>
            Invariant($"{x + MathF.Sin(lobe * MathF.Tau / lobes) * rx * reach} {y - MathF.Cos(lobe * MathF.Tau / lobes) * ry * reach} ");
        var arcs = Enumerable.Range(0, lobes).Select(i => $"C{At(i + 0.1f, 1.1f)}{At(i + 0.9f, 1.1f)}{At(i + 1, 0.82f)}");
        return $"M{At(0, 0.82f)}{string.Concat(arcs)}Z";
    }

    public static string Sparkle(float x, float y, float radius) => Place("M0-1Q.1-.1 1 0Q.1 .1 0 1Q-.1 .1-1 0Q-.1-.1 0-1Z", x, y, radius);

    public static string Heart(float x, float y, float radius) => Place(Sym("M0-.45C.3-1.15 1.05-.85 1-.2Q.95 .35 0 .95"), x, y, radius);

    public static string Drop(float x, float y, float radius) => Place(Sym("M0-1Q.7-.1 .7 .35C.7 .75 .35 1 0 1"), x, y, radius);

    public static string Leaf(float x, float y, float radius) => Place(Sym("M0-1Q1 .1 0 1"), x, y, radius);

    public static string Moon(float x, float y, float radius) =>
        Cut(Circle(x, y, radius), Circle(x + radius * 0.45f, y - radius * 0.3f, radius * 0.8f));

    public static string Bolt(float x, float y, float radius) => Place("M.35-1L-.62 .16H-.08L-.32 1L.62-.24H.08Z", x, y, radius);

    public static string Flame(float x, float y, float radius) =>
        Place("M.05-1Q.15-.55 .42-.28Q.55-.4 .56-.55C1 .1 .8 1 0 1C-.8 1-.95 .2-.55-.35Q-.5-.15-.36-.08Q-.42-.65 .05-1Z", x, y, radius);

    /// <summary>
    /// A closed shape from its right half, which starts and ends on x = 0: <c>Sym("M0-40L30 0L0 40")</c> is a diamond.
    /// The half uses the absolute commands M, L, H, V, Q and C.
    /// </summary>
    public static string Sym(string half)
    {
        var back = new List<string>();
        var at = SKPoint.Empty;
        foreach (Match command in Commands().Matches(half))
        {
            char verb = command.Value[0];
            float[] n = [.. Numbers().Matches(command.Value).Select(m => float.Parse(m.Value, CultureInfo.InvariantCulture))];
            string from = Invariant($"{0 - at.X} {at.Y}");
            back.Add(verb switch
            {
                'M' => "Z",
                'Q' => Invariant($"Q{0 - n[0]} {n[1]} {from}"),
                'C' => Invariant($"C{0 - n[2]} {n[3]} {0 - n[0]} {n[1]} {from}"),
                _ => "L" + from,
            });
            at = verb switch { 'H' => new(n[0], at.Y), 'V' => new(at.X, n[0]), _ => new(n[^2], n[^1]) };
        }
        back.Reverse();
        return half + Invariant($"L{0 - at.X} {at.Y}") + string.Concat(back);
    }

    /// <summary>The shape scaled and turned (clockwise, in degrees) about the origin, then moved.</summary>
    public static string Place(string shape, float x, float y, float scale = 1, float turn = 0)
    {
        using var path = Parse(shape);
        path.Transform(Placing(x, y, scale, turn));
        return path.ToSvgPathData();
    }

    /// <summary>Several shapes melted into one outline.</summary>
    public static string Union(params string[] shapes) => shapes.Aggregate((a, b) => Combine(a, b, SKPathOp.Union));

    public static string Cut(string shape, string hole) => Combine(shape, hole, SKPathOp.Difference);

    internal static SKMatrix Placing(float x, float y, float scale, float turn) =>
        SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(turn)).PostConcat(SKMatrix.CreateTranslation(x, y));

    internal static SKPath Parse(string shape)
    {
        var path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not SVG path data: {shape}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static string Combine(string first, string second, SKPathOp operation) =>
        Combined.GetOrAdd((first, second, operation), static key => CombineAfresh(key.First, key.Second, key.Operation));

    private static string CombineAfresh(string first, string second, SKPathOp operation)
    {
        using var a = Parse(first);
        using var b = Parse(second);
        using var result = a.Op(b, operation);
        return result?.ToSvgPathData() ?? first;
    }

    private static string Around(float x, float y, int corners, Func<int, float> radius, float phase = 0)
    {
        var points = Enumerable.Range(0, corners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((i + phase) * MathF.Tau / corners);
            return Invariant($"{x + sin * radius(i)} {y - cos * radius(i)}");
        });
        return $"M{string.Join('L', points)}Z";
    }

    [GeneratedRegex("[MLHVQC][^MLHVQC]*")]
    private static partial Regex Commands();

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Numbers();
}
