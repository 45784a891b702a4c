namespace Tallowmere.Game;

/// <summary>The event hub: a menu of the standing offers, and the owner of their popups, which other screens also open directly.</summary>
public partial class pop_event : Node
{
    /// <summary>The least gems that buy anything in the shop.</summary>
    private const int FewGems = 50;

    public void Open()
    {
        RefreshMenu();
        m_POPMenu.Show();
    }

    /// <summary>Runs every frame, also while the hub is closed.</summary>
    public void RefreshMonthTime() => m_POPShop.UpdateRewardCount();

    public void Open_EventShop() => m_POPShop.Open();

    public void Open_Skill_VIP() => m_POPSkill.Open();

    public void OpenEventRing() => m_POPRing.Open();

    public void OpenEventRingLv2() => m_POPRingLv2.Open();

    public void OpenEventPet() => m_POPPet.Open();

    public void OpenEventPetSuperStone() => m_POPStone.Open();

    /// <summary>Opens the event costume popup on a set; false when it is open already, whose buy buttons come this way.</summary>
    public bool Open_Event_Costume(int nIndex)
    {
        if (m_POPCostume.Visible) return false;
        m_POPCostume.Open(nIndex);
        return true;
    }

    public void OnClick_Event_to_Video_VIP()
    {
        var shop = LeaveForShop();
        shop.OnClick_Tap_3();
        shop.OnClick_Video_VIP();
    }

    public void OnClick_Close()
    {
        foreach (var popup in Children) popup.Visible = false;
    }

    /// <summary>Closes the hub and opens the shop page, which it answers.</summary>
    public page_shop LeaveForShop()
    {
        OnClick_Close();
        Scene.Get<page_field>().OnClick_GoShop();
        return Scene.Get<page_shop>();
    }

    /// <summary>Starts a purchase under the hub's waiting overlay.</summary>
    public void StartNetwork(string product, string iosProduct) => m_UINetwork.Buy(product, iosProduct);

    public void OnClick_Close_Network() => m_UINetwork.Hide();

    /// <summary>Shows what a package has brought, in place of the waiting overlay.</summary>
    public void ShowReward(IReadOnlyList<Prize> prizes, string text)
    {
        OnClick_Close_Network();
        RefreshMenu();
        m_POPReward.Open(prizes, text);
    }

    private void RefreshMenu()
    {
        m_UIStarter.Visible = !StarterPack.Small.IsBought;
        m_UIStarterBig.Visible = !StarterPack.Big.IsBought;
        m_UIRing.Visible = DEF.gPackageRing == 0;
        m_UIRingLv2.Visible = DEF.gPackageRing > 0;
        m_UISkill.Visible = !DEF.HasSkillVIP;
        m_UIVideo.Visible = DEF.gVideoVIP != pop_shop_vip_video.Owned;
        m_UIDoorLock.Visible = !pop_event_dungeon.IsOpen;
    }

    private void OnClick_Gems()
    {
        if (DEF.gCash < FewGems) m_POPAllIAP.OnClick_Open_With_Alert();
        else m_POPAllIAP.OnClick_Open();
    }
}
