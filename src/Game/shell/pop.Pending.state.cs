namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class pop
{
    public void OpenByString(string text) { }
}
