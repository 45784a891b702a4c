namespace Tallowmere.Game;

/// <summary>A popup of the soul gear list that works on one of its pieces, the target.</summary>
public abstract class SoulWeaponWork(pop_soul_list list) : Popup
{
    protected DEF.SoulWeapon m_Weapon { get; private set; }

    protected int m_ListIndex { get; private set; }

    protected List<struct_soulmode_weapon> Pieces => DEF.SoulWeaponList((int)m_Weapon);

    protected struct_soulmode_weapon Target => Pieces[m_ListIndex];

    protected override bool TakesBackKey => false;

    public virtual void Open(DEF.SoulWeapon nSort, int nListIndex)
    {
        (m_Weapon, m_ListIndex) = (nSort, nListIndex);
        Show();
        Refresh();
    }

    public void Close()
    {
        Hide();
        foreach (var piece in Pieces) piece.ReadyOff();
        list.RefreshSelf();
    }

    public abstract void Refresh();
}

/// <summary>Work that uses up other pieces of the kind. A first tap on one marks it and a second takes it.</summary>
public abstract class SoulWeaponFeeding : SoulWeaponWork
{
    private int m_SelectedIcon = -1;

    protected SoulWeaponFeeding(pop_soul_list list, string emptyHint)
        : base(list) => Materials = new SoulWeaponGrid(emptyHint, position => RefreshSelectedItem(position));

    protected SoulWeaponGrid Materials { get; }

    /// <summary>True if the piece at the position has just been taken as material.</summary>
    public bool RefreshSelectedItem(int nIndex)
    {
        if (nIndex < 0 || nIndex != m_SelectedIcon)
        {
            Mark(nIndex);
            return false;
        }
        if (!Take(Pieces[nIndex])) return false;
        Pieces[nIndex].ReadyLevelUP();
        RefreshItem();
        Mark(-1);
        return true;
    }

    public override void Refresh()
    {
        RefreshItem();
        Mark(-1);
        Materials.Rewind();
    }

    protected abstract bool Suits(struct_soulmode_weapon material);

    /// <summary>False refuses the material.</summary>
    protected abstract bool Take(struct_soulmode_weapon material);

    protected void RefreshItem() => Materials.Refresh(Pieces, piece =>
        piece != Target && piece is { IsDelete: false, IsLock: false, IsReadyLevelUP: false, IsFocus: false } && Suits(piece));

    protected void Mark(int position) => Materials.Mark(m_SelectedIcon = position);
}
