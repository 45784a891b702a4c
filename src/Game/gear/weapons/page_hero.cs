namespace Tallowmere.Game;

/// <summary>The weapon tab: the sword, necklace and shield ladders, the soul necklace, and auto-upgrade.</summary>
public partial class page_hero : TabPage
{
    /// <summary>From this level on the shield screen takes the place of the shield's ladder.</summary>
    public const int ShieldScreenLevel = DEF_Balancing_Weapon.MAX_DEFENSE - 1;

    private const int SoulNecklaceTap = 3;
    private const int DefenceMission = 4;
    private const int UpgradesPerAchievement = 10;
    private const int LastAchievement = 100;

    /// <summary>The sub-tab shown last, for the field to come back to after a dungeon.</summary>
    public int m_CheckBeforeTap;

    private DEF.WEAPON m_FocusWeapon;

    public static bool IsDefenceOpen =>
        DEF.gResetCount > 0 || DEF.gEventIndex > DefenceMission || (DEF.gEventIndex == DefenceMission && DEF.gEvent != -1);

    public static bool IsSwordSuper => WeaponLadder.Sword.Level >= DEF_Balancing_Weapon.MAX_ORIGINAL_SWORD;

    private WeaponList Swords => lists[(int)DEF.WEAPON.SWORD];

    /// <summary>Takes up one of the ladder's swords, which puts any event sword down.</summary>
    public static void WearSword(int level) => (pop_event_sword.gSword, gSword) = (-1, level);

    public void Init()
    {
        gSword = WeaponLadder.Sword.Level;
        m_POPEventSword.Init(this);
        OnClick_Tap_Sword();
    }

    public void OnClick_OpenEventSword() => m_POPEventSword.Open();

    /// <summary>The event sword button shows the worn event sword, or the best one held.</summary>
    public void RefreshEventSwordIcon() => m_UIEventSwordIcon.SpriteName = Invariant($"w_sword_event_{pop_event_sword.Shown + 1}");

    public void Open()
    {
        Visible = true;
        RefreshInfo();
        OnClick_Tap_Sword();
        RefreshEventSwordIcon();
        m_UIAuto.IsOn = DEF.gAutoWeapon != 0;
    }

    public void Close() => Visible = false;

    public int BeforeTap() => m_CheckBeforeTap;

    public void ReTap(int nTap)
    {
        switch ((DEF.WEAPON)nTap)
        {
            case DEF.WEAPON.SWORD: OnClick_Tap_Sword(); break;
            case DEF.WEAPON.NECKLESS: OnClick_Tap_Neckless(); break;
            case DEF.WEAPON.DEFENCE: OnClick_Tap_Defense(); break;
            default: OnClick_Tap_SoulNecklace(); break;
        }
    }

    public void OnClick_Tap_Sword()
    {
        ChooseLadder(DEF.WEAPON.SWORD);
        if (IsSwordSuper) OpenSwordSuperUP();
        RefreshSwordPlusInfo();
    }

    public void OnClick_Tap_Neckless() => ChooseLadder(DEF.WEAPON.NECKLESS);

    public void OnClick_Tap_Defense()
    {
        if (!CheckDefenceOpen()) return;
        ChooseLadder(DEF.WEAPON.DEFENCE);
        DEF_MISSION.CLEAR_REPEAT(DEF_MISSION.REPEAT.MISSION_4_DEFENCE);
        if (DEF.gBestDefense >= ShieldScreenLevel) OpenShieldUpgrade();
    }

    public void OnClick_Tap_SoulNecklace()
    {
        if (!CheckDefenceOpen()) return;
        m_Taps.Selected = m_CheckBeforeTap = SoulNecklaceTap;
        ClosePanels();
        m_POPStone.OnClick_Open();
        Init_Tap();
    }

    public void RefreshInfo()
    {
        foreach (var list in lists) list.RefreshInfo();
        Init_Tap();
    }

    /// <summary>A rebirth has put the ladders back, so the kept prices no longer hold.</summary>
    public void AfterReset() => RefreshInfo();

    /// <summary>Marks the other ladders that have a step to pay for.</summary>
    public void Init_Tap()
    {
        foreach (var list in lists)
            m_Taps.BadgeOf((int)list.Ladder.Kind).Visible = list.Ladder.Kind != m_FocusWeapon && list.CurrentRow.CheckNew;
    }

    /// <summary>Moves the worn mark to the sword that the hero wears now.</summary>
    public void RefreshSwordFocus() => Swords.RefreshFocus();

    public void RefreshSwordPlusInfo() => m_UISwordPlus.Text = Invariant($"+{DEF.gSwordPlus}");

    public void OpenSwordSuperUP()
    {
        Swords.Visible = false;
        m_POPSuperSword.Open();
    }

    public void CloseSwordSuperUP()
    {
        m_POPSuperSword.Close();
        Swords.Visible = true;
        Swords.RefreshInfo();
        Swords.ScrollToCurrent();
    }

    public void OpenShieldUpgrade()
    {
        ClosePanels();
        m_POPShieldUpgrade.Open();
    }

    public void OpenNecklaceNotice() => m_POPYetNacklace.Show();

    public void OnClick_OpenSwordCriticalUpgrade() => m_POPUpgradeSword.Open();

    public void OnClick_Close_YetPOP() => m_POPYet.Hide();

    /// <summary>The switch shows off, and the player asks to turn it on.</summary>
    public void OnClick_AutoOff()
    {
        if (DEF.gManagerLevel == 0) pop.GetInstance().Open("alert_need_manager");
        else m_POPAuto.Show();
    }

    public void OnClick_AutoOK()
    {
        SetAuto(true);
        m_POPAuto.Hide();
    }

    public void OnClick_AutoCancel() => m_POPAuto.Hide();

    /// <summary>The switch shows on, and the player turns it off.</summary>
    public void OnClick_AutoOn() => SetAuto(false);

    /// <summary>The field asks on every frame whether a step can be paid. With auto-upgrade on, it is paid instead, one a frame.</summary>
    public bool CheckNew()
    {
        foreach (var list in lists)
        {
            var row = list.CurrentRow;
            if (row.CheckNew && (DEF.gAutoWeapon == 0 || row.OnClick_CheckNew())) return true;
        }
        return false;
    }

    /// <summary>Gives the hero the next level of a ladder, which has been paid for.</summary>
    public void GrantLevel(WeaponLadder ladder)
    {
        int level = ladder.Level + 1;
        DEF.SetHeroWeaponPlus((int)ladder.Kind, level);
        if (ladder.IsSword)
        {
            WearSword(level);
            RefreshSwordFocus();
        }
        DEF.SAVE();
        lists[(int)ladder.Kind].FollowCurrent();
        RefreshInfo();
        Scene.Get<page_field>().ChangeCostume();

        int count = ++DEF.gWeaponUpCount;
        if (count % UpgradesPerAchievement == 0 && count <= LastAchievement)
            MyGameCenter.GetInstance().ReportProgress(Invariant($"{count}_weapon"), 100);
    }

    private void OnClick_Auto()
    {
        if (m_UIAuto.IsOn) OnClick_AutoOn();
        else OnClick_AutoOff();
    }

    private void SetAuto(bool isOn)
    {
        m_UIAuto.IsOn = isOn;
        DEF.gAutoWeapon = isOn ? 1 : 0;
    }

    private bool CheckDefenceOpen()
    {
        if (!IsDefenceOpen) m_POPYet.Show();
        return IsDefenceOpen;
    }

    private void ChooseLadder(DEF.WEAPON kind)
    {
        m_FocusWeapon = kind;
        m_Taps.Selected = m_CheckBeforeTap = (int)kind;
        ClosePanels();
        var list = lists[(int)kind];
        list.Visible = m_UIListAuto.Visible = true;
        m_UIEnhance.Visible = list.Ladder.IsSword;
        list.RefreshInfo();
        list.ScrollToCurrent();
        Init_Tap();
    }

    /// <summary>Empties the room under the sub-tabs.</summary>
    private void ClosePanels()
    {
        foreach (var list in lists) list.Visible = false;
        m_UIListAuto.Visible = false;
        m_POPSuperSword.Close();
        m_POPShieldUpgrade.Close();
        m_POPStone.OnClick_Close();
    }
}
