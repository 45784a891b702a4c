namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class page_shop
{
    public void Open(int nTap, int nJewel) => Visible = true;
    public void SetScroll(int nHeight, int nTap) { }
    public void OnClick_Tap_2() { }
    public void OnClick_Tap_3() { }
}
