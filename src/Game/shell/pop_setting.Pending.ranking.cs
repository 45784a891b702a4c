namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class pop_setting
{
    public int RefreshRecoveryButton() => 0;
}
