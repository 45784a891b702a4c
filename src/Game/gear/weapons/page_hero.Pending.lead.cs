namespace Tallowmere.Game;

// TODO(gear): stands in until the class is built.
public partial class page_hero : TabPage
{
    public void Init() { }
    public void Open() => Visible = true;
    public void Close() => Visible = false;
}
