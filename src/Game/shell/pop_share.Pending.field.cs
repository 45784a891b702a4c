namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class pop_share : Popup
{
    public void Open(int nPage) { }
}
