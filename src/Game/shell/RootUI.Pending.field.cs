namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class RootUI : Node
{
}
