namespace Tallowmere.Game;

// TODO(upgrades): stands in until the class is built.
public partial class pop_jewel : Popup
{
    public void Init() { }
}
