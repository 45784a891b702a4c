namespace Tallowmere.Game;

/// <summary>A scrolling grid over the first hundred positions of a kind's list. Its cells are made when it is first drawn.</summary>
public sealed class SoulWeaponGrid : Pile
{
    private const int CellCount = 100;
    private const int Columns = 6;

    /// <summary>Empty frames after the pieces fill the page, as a bag shows its free places.</summary>
    private const int FramesShown = 42;

    private readonly Action<int> onTap;
    private readonly ScrollList scroll;
    private readonly Grid grid;
    private readonly Column hint;

    public SoulWeaponGrid(string emptyHint, Action<int> onTap)
    {
        this.onTap = onTap;
        scroll = Kit.GridList(Columns, out grid).Fill();
        this.Named("list").Showing(Kit.Chrome("well")).Pad(0, 4).Add(scroll.EndingOnWholeRows(), hint = Kit.Empty(emptyHint));
    }

    private scroll_item_soulweapon[] Cells => field ??= grid.Rows(CellCount, index => new scroll_item_soulweapon(() => onTap(index)));

    private Slot[] FreePlaces => field ??= grid.Rows(FramesShown, _ => new Slot(94) { Alpha = 0.45f }.Hidden(), "free_");

    /// <summary>Shows the pieces that pass a test, each in the cell of its position.</summary>
    public void Refresh(List<struct_soulmode_weapon> pieces, Func<struct_soulmode_weapon, bool> isShown)
    {
        foreach (var (index, cell) in Cells.Index()) cell.Refresh(index < pieces.Count && isShown(pieces[index]) ? pieces[index] : null);
        int shown = Cells.Count(cell => cell.Visible);
        hint.Visible = shown == 0;
        int free = shown == 0 ? 0 : shown < FramesShown ? FramesShown - shown : (Columns - shown % Columns) % Columns;
        foreach (var (index, place) in FreePlaces.Index()) place.Visible = index < free;
    }

    public void Mark(int position)
    {
        foreach (var (index, cell) in Cells.Index()) cell.Selected = index == position;
    }

    public void Rewind() => scroll.Offset = 0;
}

/// <summary>One cell of a <see cref="SoulWeaponGrid"/>, ticked if its piece is equipped.</summary>
public sealed class scroll_item_soulweapon : SoulWeaponIcon
{
    private readonly Sprite focus = Kit.Icon("icon/check", 32).Pin(Anchor.TopRight, -2, -2).Named("focus");

    public scroll_item_soulweapon(Action onClick)
        : base(94, onClick) => Add(focus);

    public void Refresh(struct_soulmode_weapon? nWeapon)
    {
        Visible = nWeapon is not null;
        if (nWeapon is null) return;
        Show(nWeapon);
        focus.Visible = nWeapon.IsFocus;
    }
}
