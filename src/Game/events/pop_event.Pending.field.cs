namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class pop_event
{
    public void Open() { }
    public void Open_EventShop() { }
    public void OpenEventRing() { }
    public void OpenEventRingLv2() { }
}
