namespace Tallowmere.Engine;

/// <summary>Where content sits when there is room to spare: left or top, centre, right or bottom.</summary>
public enum Align { Start, Center, End }

/// <summary>A container that places its children and closes up over hidden ones. Its picture, if any, is its background.</summary>
public abstract class Container(ReadOnlySpan<Node> children) : Sprite("", null, children)
{
    public float Spacing { get; set => SetLayoutValue(ref field, value); } = 10;

    public (float Left, float Top, float Right, float Bottom) Padding { get; set => SetLayoutValue(ref field, value); }

    public Align AlignX { get; set => SetLayoutValue(ref field, value); } = Align.Center;

    public Align AlignY { get; set => SetLayoutValue(ref field, value); } = Align.Center;

    protected internal override bool IsFlexible => true;

    protected float PaddingX => Padding.Left + Padding.Right;

    protected float PaddingY => Padding.Top + Padding.Bottom;

    protected List<Node> Flowing() => ChildList.FindAll(child => child.Flows);

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected static float Lead(Align align, float spare) => (int)align * spare / 2;

    /// <summary>The width of a child that has this much room across: all of it, if the child can use it.</summary>
    protected static float WidthAcross(Node child, float room) =>
        child.FixedWidth ?? (child.IsFlexible || child.Fills ? room : child.PreferredWidth());

    /// <summary>Shares a length out: growing children take what is spare, and flexible ones give up what is short.</summary>
    protected static float[] Share(List<Node> nodes, float room, Func<Node, float> preferred, Func<Node, bool> canShrink)
    {
        float weights = nodes.Sum(node => node.GrowWeight);
        float[] sizes = [.. nodes.Select(node => node.GrowWeight > 0 ? 0 : preferred(node))];
        float spare = room - sizes.Sum();
        float shrinkable = nodes.Select((node, i) => canShrink(node) ? sizes[i] : 0).Sum();
        for (int i = 0; i < sizes.Length; i++)
        {
            if (nodes[i].GrowWeight > 0) sizes[i] = Math.Max(0, spare) * nodes[i].GrowWeight / weights;
            else if (spare < 0 && shrinkable > 0 && canShrink(nodes[i])) sizes[i] *= Math.Max(0, 1 + spare / shrinkable);
        }
        return sizes;
    }

    /// <summary>Gives a child its size and its place, measured from the top left corner inside the padding.</summary>
    protected void Place(Node child, float left, float top, float width, float height)
    {
        child.Arrange(width, height);
        child.X = Padding.Left + left + (width - Width) / 2;
        child.Y = (Height - height) / 2 - Padding.Top - top;
    }
}

/// <summary>Children from top to bottom. Labels and containers take its whole width.</summary>
public class Column(params ReadOnlySpan<Node> children) : Container(children)
{
    protected override float MeasureWidth() => PaddingX + Flowing().Select(child => child.PreferredWidth()).DefaultIfEmpty().Max();

    protected override float MeasureHeight(float width)
    {
        var nodes = Flowing();
        return PaddingY + Gaps(nodes.Count) + nodes.Sum(child => child.PreferredHeight(WidthAcross(child, width - PaddingX)));
    }

    protected override bool ArrangeFlow()
    {
        var nodes = Flowing();
        float across = Width - PaddingX, room = Height - PaddingY - Gaps(nodes.Count);
        float[] heights = Share(nodes, room, node => node.PreferredHeight(WidthAcross(node, across)), node => node.IsFlexible && node.FixedHeight is null);
        float top = Lead(AlignY, room - heights.Sum());
        for (int i = 0; i < nodes.Count; i++)
        {
            float width = WidthAcross(nodes[i], across);
            Place(nodes[i], Lead(AlignX, across - width), top, width, heights[i]);
            top += heights[i] + Spacing;
        }
        return true;
    }
}

/// <summary>Children from left to right, each as wide as it prefers unless it grows.</summary>
public class Row(params ReadOnlySpan<Node> children) : Container(children)
{
    protected override float MeasureWidth()
    {
        var nodes = Flowing();
        return PaddingX + Gaps(nodes.Count) + nodes.Sum(child => child.PreferredWidth());
    }

    protected override float MeasureHeight(float width)
    {
        var nodes = Flowing();
        return PaddingY + nodes.Zip(Widths(nodes, width), (child, share) => child.PreferredHeight(share)).DefaultIfEmpty().Max();
    }

    protected override bool ArrangeFlow()
    {
        var nodes = Flowing();
        float[] widths = Widths(nodes, Width);
        float across = Height - PaddingY, left = Lead(AlignX, Width - PaddingX - Gaps(nodes.Count) - widths.Sum());
        for (int i = 0; i < nodes.Count; i++)
        {
            var child = nodes[i];
            float height = child.FixedHeight ?? (child.Fills ? across : child.PreferredHeight(widths[i]));
            if (child.IsFlexible && child.FixedHeight is null) height = Math.Min(height, across);
            Place(child, left, Lead(AlignY, across - height), widths[i], height);
            left += widths[i] + Spacing;
        }
        return true;
    }

    private float[] Widths(List<Node> nodes, float width) =>
        Share(nodes, width - PaddingX - Gaps(nodes.Count), node => node.PreferredWidth(), node => node.IsFlexible && node.FixedWidth is null);
}

/// <summary>Children on top of one another, such as the faces of a popup; as large as the largest visible one.</summary>
public class Pile(params ReadOnlySpan<Node> children) : Container(children)
{
    protected override float MeasureWidth() => PaddingX + Flowing().Select(child => child.PreferredWidth()).DefaultIfEmpty().Max();

    protected override float MeasureHeight(float width) =>
        PaddingY + Flowing().Select(child => child.PreferredHeight(WidthAcross(child, width - PaddingX))).DefaultIfEmpty().Max();

    protected override bool ArrangeFlow()
    {
        float roomX = Width - PaddingX, roomY = Height - PaddingY;
        foreach (var child in Flowing())
        {
            float width = WidthAcross(child, roomX);
            float height = child.FixedHeight ?? (child.IsFlexible || child.Fills ? roomY : child.PreferredHeight(width));
            Place(child, Lead(AlignX, roomX - width), Lead(AlignY, roomY - height), width, height);
        }
        return true;
    }
}

/// <summary>Children in lines of equal cells, filled from the top left.</summary>
public class Grid(int columns, params ReadOnlySpan<Node> children) : Container(children)
{
    /// <summary>Whether cells are ordered by their names rather than as they were added.</summary>
    public bool SortsByName { get; set => SetLayoutValue(ref field, value); }

    protected override float MeasureWidth() =>
        PaddingX + Gaps(columns) + columns * Flowing().Select(child => child.PreferredWidth()).DefaultIfEmpty().Max();

    protected override float MeasureHeight(float width)
    {
        float[] lines = [.. Lines().Select(line => LineHeight(line, CellWidth(width)))];
        return PaddingY + Gaps(lines.Length) + lines.Sum();
    }

    protected override bool ArrangeFlow()
    {
        float cell = CellWidth(Width), top = 0;
        foreach (var line in Lines())
        {
            float lineHeight = LineHeight(line, cell);
            for (int i = 0; i < line.Length; i++)
            {
                float width = WidthAcross(line[i], cell);
                float height = line[i].FixedHeight ?? (line[i].IsFlexible ? lineHeight : line[i].PreferredHeight(width));
                Place(line[i], i * (cell + Spacing) + Lead(AlignX, cell - width), top + Lead(AlignY, lineHeight - height), width, height);
            }
            top += lineHeight + Spacing;
        }
        return true;
    }

    private static float LineHeight(Node[] line, float cell) => line.Max(child => child.PreferredHeight(WidthAcross(child, cell)));

    private float CellWidth(float width) => (width - PaddingX - Gaps(columns)) / columns;

    private IEnumerable<Node[]> Lines() =>
        (SortsByName ? Flowing().OrderBy(child => child.Name, StringComparer.Ordinal) : Flowing().AsEnumerable()).Chunk(columns);
}
