namespace Tallowmere.Game;

// TODO(shields): a panel of the weapon tab, which gives it the 720 x 428 under its sub-tabs.
public partial class pop_shield_upgrade : Column
{
    public void Init() { }
    public void Refresh() { }
    public void Open() => Visible = true;
    public void Close() => Visible = false;
}
