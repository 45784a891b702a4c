namespace Tallowmere.Game;

// TODO(progress): stands in until the class is built.
public partial class pop_skill
{
    public void Open() { }
}
