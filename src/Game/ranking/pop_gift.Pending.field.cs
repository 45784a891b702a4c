namespace Tallowmere.Game;

// TODO(ranking): stands in until the class is built.
public partial class pop_gift : Popup
{
    public static int gGiftCount;
    public void Init() { }
    public void Open() { }
    public void ConnectGetInfo(bool nInit) { }
}
