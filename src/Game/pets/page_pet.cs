/*
 * Runs the pet page and keeps its panels in step with the saved pets. Each tab handler goes
 * through Select, which marks the tab and opens or closes the panels. ListRefresh redraws the rows
 * and counts from DEF, and the field rows and the pet shop call it after a purchase. The page
 * keeps no copy of the pets, so a change in DEF shows only after a refresh.
 */
namespace Tallowmere.Game;

/// <summary>The pet tab: the pets on the field, the storage, the two shops and the stones held.</summary>
public partial class page_pet : TabPage
{
    private const int PetMission = 2;

    /// <summary>
    /// The order counts: the values are tab positions, and Select locks everything from StoneShop
    /// (3) on.
    /// </summary>
    private enum SubTab { Field, Storage, PetShop, StoneShop, Stones }

    public void Init() => ListRefresh(true);

    public void Open()
    {
        Visible = true;
        if (DEF.gEventIndex == PetMission && DEF.gEvent == -1) Scene.Get<Tutorial>().Open(Tutorial.PET);
        m_UILockTap4.Visible = m_UILockTap5.Visible = DEF.gManagerLevel == 0;
        OnClick_Tap1();
    }

    public void Close() => Visible = false;

    public void ListRefresh(bool nReset)
    {
        // False keeps the player's place in the list, as after the purchase of a slot.
        if (nReset) m_UIScroll.Offset = 0;
        ItemRefresh();
        int onField = DEF.PetFieldCount;
        m_UICount.Text = $"{onField} / {DEF.gPetMaxCount}";
        m_UISaveCount.Text = $"{DEF.gPetList.Count(pet => pet.IsStored)}";
        m_UIOpen.Visible = onField == 0;
        m_UIScroll.Visible = onField > 0;

        // The detail popup can change a stored pet, or use one up, while the storage shows behind it.
        if (m_POPSaveList.Visible) m_POPSaveList.Redraw();
    }

    /// <summary>Shows pets and stones that have come from elsewhere while the page is open.</summary>
    public void RefreshHoldings()
    {
        ListRefresh(false);
        if (m_POPSaveList.Visible) SaveListRefresh();
        // Open serves as the redraw, so the list also goes back to the top and to the first stone.
        if (m_POPListStone.Visible) m_POPListStone.Open();
    }

    public void ItemRefresh()
    {
        foreach (var row in m_UIPet) row.RefreshInfo();
    }

    public void SaveListRefresh() => m_POPSaveList.Refresh();

    public void OpenSkillPOP(struct_save_pet nPet, bool nInfoOnly) => m_POPSkill.Open(nPet, nInfoOnly);

    public void CloseSkillPOP()
    {
        if (m_POPSkill.Visible) m_POPSkill.OnClick_Close();
    }

    public void RefreshCheck() => m_POPBuyStone.RefreshCheck();

    public void OnClick_FirstOpenPetList() => OnClick_Tap3();

    public void OnClick_Tap1()
    {
        Select(SubTab.Field);
        ListRefresh(true);
    }

    public void OnClick_Tap2() => Select(SubTab.Storage);

    public void OnClick_Tap3() => Select(SubTab.PetShop);

    public void OnClick_Tap4() => Select(SubTab.StoneShop);

    public void OnClick_Tap5() => Select(SubTab.Stones);

    private void Select(SubTab tab)
    {
        // Returns before anything changes, so the current tab stays open.
        if (tab >= SubTab.StoneShop && DEF.gManagerLevel == 0)
        {
            pop.GetInstance().Open("alert_need_manager");
            return;
        }
        m_UIFocus.Selected = (int)tab;
        m_UIField.Visible = tab == SubTab.Field;
        // Close also runs on panels that are already closed, and the pet shop's close refreshes
        // the page, so these calls must bear repeating.
        Switch(SubTab.Storage, m_POPSaveList.Open, m_POPSaveList.Close);
        Switch(SubTab.PetShop, m_POPBuy.Open, m_POPBuy.OnClick_Close);
        Switch(SubTab.StoneShop, m_POPBuyStone.Open, m_POPBuyStone.Close);
        Switch(SubTab.Stones, m_POPListStone.Open, m_POPListStone.Close);

        void Switch(SubTab panel, Action open, Action close) => (panel == tab ? open : close)();
    }
}
