namespace Tallowmere.Game;

/// <summary>
/// The room of a list that ends where a row or a footer is pinned below it. The list takes of it only as much as shows
/// whole rows while it is scrolled to its top, so that no half row sits above what is pinned: a list of a given height
/// closes up to that, and in the room of one that grows the rest stays empty below. What is pinned may come along in the
/// room, right under the last whole row, so that the empty rest lies below it rather than between it and the list. A row
/// is anything that a column or a grid of the content holds, other than a bare column or grid that only lays out rows of
/// its own.
/// </summary>
public sealed class WholeRows : Container
{
    /// <summary>What a row draws past its lower edge: its outline's half.</summary>
    private const float EdgeRoom = 3;

    private readonly ScrollList list;

    public WholeRows(ScrollList list, ReadOnlySpan<Node> below)
        : base([list, .. below])
    {
        this.list = list;
        (Name, GrowWeight, Fills) = (list.Name + "_rows", list.GrowWeight, list.Fills);
    }

    protected override float MeasureWidth() => Flowing().Select(node => node.PreferredWidth()).DefaultIfEmpty().Max();

    /// <summary>A list of a given height closes up to its whole rows; one that grows takes the room that it is given.</summary>
    protected override float MeasureHeight(float width)
    {
        float most = list.PreferredHeight(width);
        if (GrowWeight > 0) return most + Under(width);
        Place(list, 0, 0, width, most);
        return Shown(most) + Under(width);
    }

    protected override bool ArrangeFlow()
    {
        float room = Height - Under(Width);

        // The content's rows lie where its width puts them, however tall the list is.
        Place(list, 0, 0, Width, list.Width == Width && list.Height > 0 ? list.Height : room);
        float top = Shown(room);
        Place(list, 0, 0, Width, top);
        foreach (var node in Flowing().Where(node => node != list))
        {
            float width = WidthAcross(node, Width), height = node.PreferredHeight(width);
            Place(node, Lead(AlignX, Width - width), top += Spacing, width, height);
            top += height;
        }
        return true;
    }

    /// <summary>The room that what is pinned below the list takes, with the gap before each.</summary>
    private float Under(float width) => Flowing().Where(node => node != list).Sum(node => Spacing + node.PreferredHeight(WidthAcross(node, width)));

    /// <summary>
    /// The height that ends just below the last row that the room shows whole, or the room where none is cut. It stops
    /// short of the gap before the next row, over whose top a badge may reach.
    /// </summary>
    private float Shown(float room)
    {
        var content = list.Content;
        if (content.Height <= room) return room;
        var rows = RowsOf(content).Select(row => (row.Top, Bottom: row.Top + row.Node.Height)).ToList();
        float firstCut = rows.Where(row => row.Bottom > room).Select(row => row.Top).DefaultIfEmpty(room).Min();
        float lastWhole = rows.Where(row => row.Bottom <= firstCut).Select(row => row.Bottom).DefaultIfEmpty(0).Max();
        return lastWhole > 0 ? Math.Min(firstCut, lastWhole + EdgeRoom) : room;
    }

    /// <summary>The rows of a list's content, each with its top measured down from the content's top, where y grows upwards.</summary>
    public static IEnumerable<(Node Node, float Top)> RowsOf(Node content) => RowsOf(content, 0);

    private static IEnumerable<(Node Node, float Top)> RowsOf(Node holder, float holderTop)
    {
        foreach (var child in holder.Children)
        {
            if (!child.Visible || child.Layer != 0 || child.Pinned is not null) continue;
            float top = holderTop + holder.Height / 2 - (child.Y + child.Height / 2);
            if (child is Container { Picture: null } and (Grid or Column) and not Button)
                foreach (var row in RowsOf(child, top)) yield return row;
            else yield return (child, top);
        }
    }
}
