namespace Tallowmere.Game;

// TODO(accessories): stands in until the class is built.
public partial class pop_shield_upgrade : Popup
{
    public void Refresh() { }
}
