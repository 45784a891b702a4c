namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class pop_game_over
{
    public void OnClick_SaveBetteryMod() { }
    public void Open_ByLock() { }
    public void Close_ByLock() { }
    public void Close() { }
}
