/*
 * Builds the tab bar with the rebirth button, and below it the five sub-pages, all hidden at
 * first. Each tab's handler ends in Select, which shows one page and marks its tab. The
 * constructor opens nothing, so a page appears only after Init, Open or a tap.
 */
namespace Tallowmere.Game;

public partial class page_upgrade
{
    private readonly in_page_upgrade m_UIInPage = new();
    private readonly pop_nacklace m_POPNacklace = new();
    private readonly pop_dimention m_POPDimention = new();
    private readonly pop_father_emblem m_POPFather = new();
    private readonly pop_father_costume m_POPFatherCostume = new();
    private readonly TabStrip m_UIFocus;
    private readonly Node[] pages;

    public page_upgrade()
    {
        Add(Kit.Bar(
            new TabStrip(
                ("tap_1", Caption.Get("upgrades.hero"), OnClick_Tap1),
                ("tap_2", Caption.Get("upgrades.emblems"), OnClick_Tap2),
                ("tap_3", TAG.WORD_DIMENTION, OnClick_Tap3),
                ("tap_4", Caption.Get("upgrades.father_items"), OnClick_Tap4),
                ("tap_5", Caption.Get("upgrades.father_costumes"), OnClick_Tap5)).Grow().As(out m_UIFocus),
            new motion_button("rebirth", OnClick_OpenReset, Kit.Text(TAG.WORD_REBIRTH, 22).Outlined())
                .Showing(Kit.Chrome("button", Role.Blue)).Pad(8, 3, 8, 6).Sized(100, 60)).Pad(12, 4).Gap(8).Tall(72));
        // Tabs, pages and the Tap enum share one order, because Select uses a single number for
        // all three.
        pages = [m_UIInPage, m_POPNacklace, m_POPDimention, m_POPFather, m_POPFatherCostume];
        foreach (var page in pages) Add(page.Grow().Hidden());
    }
}
