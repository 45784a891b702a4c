namespace Tallowmere.Game;

// TODO(gear): stands in until the class is built.
public partial class pop_manager : Popup
{
    public void Open() { }
    public void Close() { }
}
