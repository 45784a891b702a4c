namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class pop_setting : Popup
{
    public void Open() { }
}
