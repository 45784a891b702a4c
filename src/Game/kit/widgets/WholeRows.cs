namespace Tallowmere.Game;

/// <summary>
/// The room of a list that ends where a row or a footer is pinned below it. The list takes of it only as much as shows
/// whole rows while it is scrolled to its top, so that no half row sits above what is pinned; the rest stays empty
/// below. A row is anything that a column or a grid of the content holds, other than a bare column or grid that only
/// lays out rows of its own.
/// </summary>
public sealed class WholeRows : Container
{
    private readonly ScrollList list;

    public WholeRows(ScrollList list)
        : base([list])
    {
        this.list = list;
        (Name, GrowWeight, FixedHeight, Fills) = (list.Name + "_rows", list.GrowWeight, list.FixedHeight, list.Fills);
    }

    protected override float MeasureWidth() => list.PreferredWidth();

    protected override float MeasureHeight(float width) => list.PreferredHeight(width);

    protected override bool ArrangeFlow()
    {
        // The content's rows lie where its width puts them, however tall the list is.
        Place(list, 0, 0, Width, list.Width == Width && list.Height > 0 ? list.Height : Height);
        Place(list, 0, 0, Width, Shown(Height));
        return true;
    }

    /// <summary>The height that ends above the first row that the room would cut, or the room where none is cut.</summary>
    private float Shown(float room)
    {
        var content = list.Content;
        if (content.Height <= room) return room;
        float firstCut = room;
        Walk(content, 0);
        return firstCut > 0 ? firstCut : room;

        // Each row's edges are measured down from the content's top, where y grows upwards.
        void Walk(Node holder, float holderTop)
        {
            foreach (var child in holder.Children)
            {
                if (!child.Visible || child.Layer != 0 || child.Pinned is not null) continue;
                float top = holderTop + holder.Height / 2 - (child.Y + child.Height / 2);
                if (child is Container { Picture: null } and (Grid or Column) and not Button) Walk(child, top);
                else if (top + child.Height > room) firstCut = Math.Min(firstCut, top);
            }
        }
    }
}
