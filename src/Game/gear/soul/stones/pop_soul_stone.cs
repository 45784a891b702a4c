namespace Tallowmere.Game;

/// <summary>The weapon tab's panel of the nine soul necklaces.</summary>
public sealed class pop_soul_stone : Column
{
    private readonly icon_soulstone[] icons;
    private readonly ScrollList scroll;
    private readonly pop_stone_upgrade m_POPUpgrade;

    public pop_soul_stone()
    {
        this.Hidden().Add(scroll = Kit.List(out var rows), m_POPUpgrade = new(this));
        icons = rows.Rows(Enum.GetValues<DEF.SoulStone>().Length, kind => new icon_soulstone((DEF.SoulStone)kind, this));
    }

    public void OnClick_Open()
    {
        Visible = true;
        Refresh();
        scroll.Offset = 0;
    }

    public void OnClick_Close()
    {
        m_POPUpgrade.Hide();
        Visible = false;
        DEF.SoulRingListRefreshAll();
    }

    public void Refresh()
    {
        foreach (var icon in icons) icon.Refresh();
    }

    public void OpenUpgradePOP(DEF.SoulStone nSort) => m_POPUpgrade.Open(nSort);

    /// <summary>Stones may have been won while the tab was covered or closed.</summary>
    protected override void OnShow() => Refresh();
}
