namespace Tallowmere.Game;

// TODO(upgrades): stands in until the class is built.
public partial class page_upgrade
{
    public void RefreshAccesory() { }
}
