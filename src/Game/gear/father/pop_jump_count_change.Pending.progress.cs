namespace Tallowmere.Game;

// TODO(upgrades): stands in until the class is built.
public partial class pop_jump_count_change : Popup
{
    public void Open() { }
}
