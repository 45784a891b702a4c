namespace Tallowmere.Game;

// TODO(gear): stands in until the class is built.
public partial class pop_open_armor : Popup
{
    public void Open(int nIndex) { }
}
