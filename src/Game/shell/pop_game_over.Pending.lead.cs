namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class pop_game_over : Popup
{
    public void Open() { }
}
