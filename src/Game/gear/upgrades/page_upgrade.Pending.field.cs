namespace Tallowmere.Game;

// TODO(upgrades): stands in until the class is built.
public partial class page_upgrade
{
    public int m_CheckBeforeTap;
    public void ReTap(int nTap) { }
    public void OnClick_Tap2() { }
    public void Tutorial_SetScroll(int nHeight) { }
    public void RefreshScrollTutorial() { }
}
