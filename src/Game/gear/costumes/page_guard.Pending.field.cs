namespace Tallowmere.Game;

// TODO(gear): stands in until the class is built.
public partial class page_guard
{
    public void ScrollLoad() { }
    public void OnClick_Tap1() { }
    public void OpenInfo(DEF_COSTUME.SORT nSort, int nIndex) { }
}
