namespace Tallowmere.Game;

// TODO(accessories): stands in until the class is built.
public partial class page_accesory : Popup
{
    public void Init() { }
    public void Open() => Visible = true;
    public void Close() => Visible = false;
}
