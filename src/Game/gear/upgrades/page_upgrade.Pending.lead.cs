namespace Tallowmere.Game;

// TODO(upgrades): stands in until the class is built.
public partial class page_upgrade : TabPage
{
    public void Init() { }
    public void Open() => Visible = true;
    public void Close() => Visible = false;
    public void Load() { }
    public void LoadEnd() { }
}
