namespace Tallowmere.Game;

// TODO(upgrades): stands in until the class is built.
public partial class pop_jump_essence_info : Popup
{
    public void Open(int nIndex) { }
}
