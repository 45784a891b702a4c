namespace Tallowmere.Game;

/// <summary>
/// A scrolling list that tells which of its rows lie in its window, and says so each time it places its content: the
/// only time at which that can change. Rows that show something new in every frame update only what is in view, and
/// the rest as they come into it.
/// </summary>
public sealed class WatchedList(Node content) : ScrollList("scroll", content)
{
    /// <summary>How far beyond the window a row still counts as in it, for what is drawn across a row's edge.</summary>
    private const float Margin = 24;

    /// <summary>Raised after the content has been placed anew, as the list scrolls or its rows change.</summary>
    public event Action? Placed;

    /// <summary>Whether some of a row of the content lies within the window, where the content was last placed.</summary>
    public bool Shows(Node row) => Math.Abs(Content.Y + row.Y) - row.Height / 2 < Height / 2 + Margin;

    protected override bool ArrangeFlow()
    {
        bool placed = base.ArrangeFlow();
        Placed?.Invoke();
        return placed;
    }
}
