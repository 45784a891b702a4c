namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class MySoundPlay : Node
{
    public void Sound_ATTACK() { }
    public void Sound_MONSTER() { }
}
