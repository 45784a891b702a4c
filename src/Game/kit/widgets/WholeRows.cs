namespace Tallowmere.Game;

/// <summary>
/// The room of a list that ends where a row or a footer is pinned below it. The list takes of it only as much as shows
/// whole rows while it is scrolled to its top, so that no half row sits above what is pinned: a list of a given height
/// closes up to that, and in the room of one that grows the rest stays empty below. A row is anything that a column or
/// a grid of the content holds, other than a bare column or grid that only lays out rows of its own.
/// </summary>
public sealed class WholeRows : Container
{
    /// <summary>What a row draws past its lower edge: its outline's half.</summary>
    private const float EdgeRoom = 3;

    private readonly ScrollList list;

    public WholeRows(ScrollList list)
        : base([list])
    {
        this.list = list;
        (Name, GrowWeight, Fills) = (list.Name + "_rows", list.GrowWeight, list.Fills);
    }

    protected override float MeasureWidth() => list.PreferredWidth();

    /// <summary>A list of a given height closes up to its whole rows; one that grows takes the room that it is given.</summary>
    protected override float MeasureHeight(float width)
    {
        float most = list.PreferredHeight(width);
        if (GrowWeight > 0) return most;
        Place(list, 0, 0, width, most);
        return Shown(most);
    }

    protected override bool ArrangeFlow()
    {
        // The content's rows lie where its width puts them, however tall the list is.
        Place(list, 0, 0, Width, list.Width == Width && list.Height > 0 ? list.Height : Height);
        Place(list, 0, 0, Width, Shown(Height));
        return true;
    }

    /// <summary>
    /// The height that ends just below the last row that the room shows whole, or the room where none is cut. It stops
    /// short of the gap before the next row, over whose top a badge may reach.
    /// </summary>
    private float Shown(float room)
    {
        var content = list.Content;
        if (content.Height <= room) return room;
        var rows = new List<(float Top, float Bottom)>();
        Walk(content, 0);
        float firstCut = rows.Where(row => row.Bottom > room).Select(row => row.Top).DefaultIfEmpty(room).Min();
        float lastWhole = rows.Where(row => row.Bottom <= firstCut).Select(row => row.Bottom).DefaultIfEmpty(0).Max();
        return lastWhole > 0 ? Math.Min(firstCut, lastWhole + EdgeRoom) : room;

        // Each row's edges are measured down from the content's top, where y grows upwards.
        void Walk(Node holder, float holderTop)
        {
            foreach (var child in holder.Children)
            {
                if (!child.Visible || child.Layer != 0 || child.Pinned is not null) continue;
                float top = holderTop + holder.Height / 2 - (child.Y + child.Height / 2);
                if (child is Container { Picture: null } and (Grid or Column) and not Button) Walk(child, top);
                else rows.Add((top, top + child.Height));
            }
        }
    }
}
