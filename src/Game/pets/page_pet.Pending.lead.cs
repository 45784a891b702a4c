namespace Tallowmere.Game;

// TODO(pets): stands in until the class is built.
public partial class page_pet : TabPage
{
    public void Init() { }
    public void Open() => Visible = true;
    public void Close() => Visible = false;
    public void RefreshCheck() { }
}
