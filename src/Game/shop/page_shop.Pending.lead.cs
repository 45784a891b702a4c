namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class page_shop : TabPage
{
    public void Init() { }
    public void Open(int nTap) => Visible = true;
    public void Close() => Visible = false;
}
