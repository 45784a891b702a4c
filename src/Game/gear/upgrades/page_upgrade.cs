/*
 * Switches between the five sub-pages and passes outside requests on to the upgrade list. Every
 * tab handler goes through Select, which shows the page before running its own Open and then marks
 * the tab. Opening the list calls back into RefreshAccesory here, which counts the rings and hands
 * the number to the list.
 */
namespace Tallowmere.Game;

/// <summary>The upgrade tab: hero upgrades, honor emblems, dimension items, the father's items and costumes, and the rebirth.</summary>
public partial class page_upgrade : TabPage
{
    private enum Tap { List, Necklace, Dimension, FatherItems, FatherCostumes }

    /// <summary>The sub-tab to return to after a dungeon. The father's two are not remembered.</summary>
    public int m_CheckBeforeTap;

    public void Init() => OnClick_Tap1();

    public void Load()
    {
        m_UIInPage.Load();
        RefreshAccesory();
    }

    public void LoadEnd() => Close();

    /// <summary>
    /// Ends on the first tab, which sets m_CheckBeforeTap to 0; to return to another sub-tab, read
    /// BeforeTap first and call ReTap afterwards.
    /// </summary>
    public void Open()
    {
        Visible = true;
        Tutorial_SetScroll(0);
        if (DEF.gEventIndex == Tutorial.RESET - 1 && DEF.gEvent == field_event_mission.NoEvent) Scene.Get<Tutorial>().Open(Tutorial.RESET);
        OnClick_Tap1();
    }

    public void Close() => Visible = false;

    public void OnClick_Tap1() => Select(Tap.List, m_UIInPage.Open);

    public void OnClick_Tap2() => Select(Tap.Necklace, m_POPNacklace.Open);

    public void OnClick_Tap3() => Select(Tap.Dimension, m_POPDimention.Open);

    public void OnClick_Tap4() => Select(Tap.FatherItems, m_POPFather.Open);

    public void OnClick_Tap5() => Select(Tap.FatherCostumes, m_POPFatherCostume.Open);

    public void ReTap(int nTap)
    {
        // Runs the tab's own click handler, so it acts like a tap; numbers outside 0 to 2 are
        // ignored.
        if ((Tap)nTap is >= Tap.List and <= Tap.Dimension) m_UIFocus[nTap].Clicked!();
    }

    public int BeforeTap() => m_CheckBeforeTap;

    /// <summary>
    /// A negative setting is an empty place: settings of 5, -1 and 0 count as two rings.
    /// </summary>
    public void RefreshAccesory() =>
        m_UIInPage.RefreshAccesory(Enumerable.Range(0, DEF.gAccesorySetMax).Count(position => DEF.getAccesorySetting(position, -1) >= 0));

    public void Tutorial_SetScroll(int nHeight) => m_UIInPage.Tutorial_SetScroll(nHeight);

    public void RefreshScrollTutorial() => m_UIInPage.RefreshScrollTutorial();

    public void OnClick_OpenReset() => After(Kit.PressDelay, OnClick_OpenReset_Button);

    private static void OnClick_OpenReset_Button()
    {
        if (DEF.gInfoShow < field_reset_button.JustUnlocked) Tell.Tag(TAG.TEXT_RESET_TEXT3);
        else Scene.Get<pop_reset>().OnClick_Open();
    }

    private void Select(Tap tap, Action open)
    {
        if (tap <= Tap.Dimension) m_CheckBeforeTap = (int)tap;
        foreach (var (index, page) in pages.Index()) page.Visible = index == (int)tap;
        open();
        m_UIFocus.Selected = (int)tap;
    }
}
