using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The spare runes that pass a test, best first, of which the player picks one or several.</summary>
public sealed class RuneList : Column
{
    private readonly Func<int, bool> takes;
    private readonly bool pickMany;
    private readonly Action changed;
    private readonly HashSet<int> picked = [];
    private readonly ScrollList scroll;
    private readonly Grid cells;
    private readonly Column empty;
    private int[] listed = [];

    /// <param name="shrinks">In a popup the list is as tall as its runes, up to <paramref name="height"/>.</param>
    public RuneList(float height, Func<int, bool> takes, bool pickMany, Action changed, bool shrinks = false)
    {
        (this.takes, this.pickMany, this.changed) = (takes, pickMany, changed);
        this.Named("list").Showing(Kit.Chrome("well")).Add(
            scroll = Kit.GridList(5, out cells, shrinks ? null : height),
            empty = Kit.Empty(Caption.Get("devil_shop.no_runes"), "devil/runestone"));
        if (shrinks) scroll.MostHeight = height;
        else this.Tall(height);
    }

    /// <summary>The bag cells that are picked.</summary>
    public IReadOnlyCollection<int> Picked => picked;

    /// <summary>Lists the bag afresh, with nothing picked.</summary>
    public void Refresh()
    {
        listed = [.. Enumerable.Range(0, RUNE_BAG_SIZE)
            .Where(cell => BAG_RUNES_INFO[cell] >= 0 && !IS_EQUIP_RUNE(cell) && takes(BAG_RUNES_INFO[cell]))
            .OrderByDescending(cell => (GET_RUNE_GRADE(BAG_RUNES_INFO[cell]), GET_RUNE_LEVEL(BAG_RUNES_INFO[cell])))
            .ThenBy(cell => GET_RUNE_SORT(BAG_RUNES_INFO[cell]).ToString(), StringComparer.Ordinal)];
        (scroll.Visible, empty.Visible, scroll.Offset) = (listed.Length > 0, listed.Length == 0, 0);
        picked.Clear();
        Redraw();
    }

    private void Pick(int cell)
    {
        if (!pickMany) picked.Clear();
        if (!picked.Remove(cell)) picked.Add(cell);
        Redraw();
    }

    private void Redraw()
    {
        cells.ShowRows(listed.Length, () => new RuneSlot(108, () => { }), (slot, row) =>
        {
            slot.Show(BAG_RUNES_INFO[listed[row]]);
            slot.Selected = picked.Contains(listed[row]);
            slot.Clicked = () => Pick(listed[row]);
        });
        changed();
    }
}
