namespace Tallowmere.Game;

/// <summary>A scrolling grid over the first hundred positions of a kind's list. Its cells are made when it is first drawn.</summary>
public sealed class SoulWeaponGrid : Pile
{
    private const int CellCount = 100;

    private readonly Action<int> onTap;
    private readonly ScrollList scroll;
    private readonly Grid grid;
    private readonly Column hint;

    public SoulWeaponGrid(string emptyHint, Action<int> onTap)
    {
        this.onTap = onTap;
        scroll = Kit.GridList(6, out grid).Fill();
        this.Named("list").Showing(Kit.Chrome("well")).Pad(0, 4).Add(scroll, hint = Kit.Empty(emptyHint));
    }

    private scroll_item_soulweapon[] Cells => field ??= grid.Rows(CellCount, index => new scroll_item_soulweapon(() => onTap(index)));

    /// <summary>Shows the pieces that pass a test, each in the cell of its position.</summary>
    public void Refresh(List<struct_soulmode_weapon> pieces, Func<struct_soulmode_weapon, bool> isShown)
    {
        foreach (var (index, cell) in Cells.Index()) cell.Refresh(index < pieces.Count && isShown(pieces[index]) ? pieces[index] : null);
        hint.Visible = !Cells.Any(cell => cell.Visible);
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
