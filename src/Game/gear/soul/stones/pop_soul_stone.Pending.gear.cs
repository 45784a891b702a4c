namespace Tallowmere.Game;

// TODO(soul): a panel of the weapon tab, which gives it the 720 x 428 under its sub-tabs.
public partial class pop_soul_stone : Column
{
    public void Init() { }
    public void OnClick_Open() => Visible = true;
    public void OnClick_Close() => Visible = false;
}
