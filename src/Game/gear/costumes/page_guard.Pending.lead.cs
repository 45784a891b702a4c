namespace Tallowmere.Game;

// TODO(gear): stands in until the class is built.
public partial class page_guard : TabPage
{
    public void Init() { }
    public void Open() => Visible = true;
    public void Close() => Visible = false;
    public void Load() { }
    public void LoadEnd() { }
}
