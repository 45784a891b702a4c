namespace Tallowmere.Game;

// TODO(devil/gear): stands in until the class is built.
public partial class pop_devil_ability_up : Node
{
}
