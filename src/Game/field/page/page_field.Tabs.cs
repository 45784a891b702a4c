namespace Tallowmere.Game;

// The six bottom tabs and the shortcuts into their pages.
public partial class page_field
{
    /// <summary>In the order of their return codes.</summary>
    private enum Tab { Village, Pet, Hero, Guard, Upgrade, Shop }

    /// <summary>The tab to return to after a dungeon or the jewel popup.</summary>
    private Tab m_PageBeforeDungeon;

    // The pages are made after the field in the same scene and live as long as it: each is found once, when first asked for.
    private page_village m_PageVillage => field ??= Scene.Get<page_village>();

    private page_hero m_PageHero => field ??= Scene.Get<page_hero>();

    private page_pet m_PagePet => field ??= Scene.Get<page_pet>();

    private page_guard m_PageGuard => field ??= Scene.Get<page_guard>();

    private page_upgrade m_PageUpgrade => field ??= Scene.Get<page_upgrade>();

    private page_shop m_PageShop => field ??= Scene.Get<page_shop>();

    private page_accesory m_PageAccesory => field ??= Scene.Get<page_accesory>();

    public void OnClick_GoVillage() => GoTab(Tab.Village);

    public void OnClick_GoHero()
    {
        if (GoTab(Tab.Hero) && DEF.gEventIndex == 1 && DEF.gEvent == field_event_mission.NoEvent) m_Tutorial.Open(Tutorial.HERO);
    }

    public void OnClick_GoPet()
    {
        if (GoTab(Tab.Pet)) RefreshFieldTutorial();
    }

    public void OnClick_GoGuard() => GoTab(Tab.Guard);

    public void OnClick_GoUpgrade()
    {
        if (GoTab(Tab.Upgrade)) RefreshFieldTutorial();
    }

    public void OnClick_GoShop() => GoTab(Tab.Shop);

    public void OnClick_GoShop_SetScroll(int nHeight, int nTap) => m_PageShop.SetScroll(nHeight, nTap);

    /// <summary>Opens the shop's gold and material offers without moving the tab highlight.</summary>
    public void OnClick_GoShop_TapJewel(int nJewel)
    {
        ShowPage(null);
        m_PageShop.Open(1, nJewel);
        m_PageShop.OnClick_Tap_2();
    }

    public void OnClick_Shop_Free()
    {
        var before = m_PageBeforeDungeon;
        OnClick_GoShop();
        m_PageBeforeDungeon = before;
        m_PageShop.OnClick_Tap_3();
    }

    public void OnClick_JewelPOP() => ShowPage(null, closeAccessories: false);

    public void OnClick_Accesory() => m_PageAccesory.Open();

    /// <summary>Reopens the remembered tab, and its sub-tab.</summary>
    public void GoBeforePage()
    {
        int heroTap = m_PageHero.m_CheckBeforeTap, upgradeTap = m_PageUpgrade.m_CheckBeforeTap;
        TabButton(m_PageBeforeDungeon).Clicked!();
        if (m_PageBeforeDungeon == Tab.Hero) m_PageHero.ReTap(heroTap);
        if (m_PageBeforeDungeon == Tab.Upgrade) m_PageUpgrade.ReTap(upgradeTap);
    }

    public void GoSoulStone()
    {
        OnClick_GoHero();
        m_PageHero.OnClick_Tap_SoulNecklace();
    }

    private FieldTab TabButton(Tab tab) => m_UIDownButton[(int)tab];

    /// <summary>False for a locked tab, which changes nothing.</summary>
    private bool GoTab(Tab tab)
    {
        if (TabButton(tab).Lock.Visible)
        {
            m_UILockNote.Say(TabUnlocks.First(unlock => unlock.Tab == tab).Events);
            return false;
        }
        m_PageBeforeDungeon = tab;
        ShowPage(tab);
        foreach (var button in m_UIDownButton) button.Focused = button == TabButton(tab);
        return true;
    }

    private void ShowPage(Tab? shown, bool closeAccessories = true)
    {
        Switch(Tab.Village, m_PageVillage.Open, m_PageVillage.Close);
        Switch(Tab.Hero, m_PageHero.Open, m_PageHero.Close);
        Switch(Tab.Pet, m_PagePet.Open, m_PagePet.Close);
        Switch(Tab.Upgrade, m_PageUpgrade.Open, m_PageUpgrade.Close);
        if (closeAccessories) m_PageAccesory.Close();
        Switch(Tab.Shop, () => m_PageShop.Open(0, 0), m_PageShop.Close);
        Switch(Tab.Guard, m_PageGuard.Open, m_PageGuard.Close);

        void Switch(Tab tab, Action open, Action close) => (tab == shown ? open : close)();
    }
}
