namespace Tallowmere.Game;

// TODO(gear): stands in until the class is built.
public partial class page_hero
{
    public static int gSword;
    public int m_CheckBeforeTap;
    public bool CheckNew() => false;
    public void ReTap(int nTap) { }
    public void AfterReset() { }
    public void OnClick_Tap_SoulNecklace() { }
}
