namespace Tallowmere.Game;

/// <summary>
/// The dungeon hub. It draws nothing itself: it owns the menu, the lists, the Colosseum and the runs' overlays, and stays
/// open under them from the field's dungeon button until the player is back on the field.
/// </summary>
public partial class pop_select_dungeon : Popup
{
    /// <summary>The tutorial's chapter whose mission is the first dungeon.</summary>
    private const int UnlockChapter = 4;

    /// <summary>Whether the soul dungeon's page is the active one, and so the target of an entry.</summary>
    private bool m_SoulDungeon;

    private static page_field m_PageField => Scene.Get<page_field>();

    private static bool IsUnlocked =>
        DEF.gEventIndex > UnlockChapter
        || (DEF.gEventIndex == UnlockChapter && DEF.gEvent != field_event_mission.NoEvent)
        || DEF.gResetCount != 0;

    public void Init()
    {
        m_UIPOPField.Init(this, m_POPHeroSoulWeapon);
        gTimeDungeonHP = DEF_String.Gage(DEF.gDungeon1HP, DEF_Balancing_Monster.getDungeon1_MaxHP);
        DrawAutoToggles();
    }

    /// <summary>Paints ahead the scenery of the screen that the hub opens on, as the field's dungeon button is pressed.</summary>
    public void PrepareScenery() => m_POPSelectDungeon.PrepareScenery();

    public void Open()
    {
        Show();
        (m_ShowTicket, m_ClickReward) = (-1, false);
        RefreshDimentionCount();
        if (m_FocusDungeon == NoFocus) OnClick_Select_Dungeon1();
        RefreshButton();
        HideScreens();
        if (!IsUnlocked) m_POPYet.Show();
        else if (DEF.gRankingID.Length > 1) m_POPSelectDungeon.Open();
        else m_POPNeedID.Show();
    }

    public void TutorialOpen()
    {
        Show();
        HideScreens();
        m_UIPOP_dungeon.Show();
    }

    public void OnClick_Close()
    {
        if (m_POPSelectDungeon.Visible || m_POPNeedID.Visible) OnClick_JustClose();
        else OnClick_Back();
    }

    public void OnClick_Back()
    {
        if (IsChanging) return;
        CloseEquipment();
        if (m_UIPOP_dungeon.Visible) m_UIPOP_dungeon.Hide();
        else if (m_UIPOP_pvp.Visible) m_UIPOP_pvp.Close();
        else return;
        m_POPSelectDungeon.Open();
    }

    public void OnClick_JustClose() => Leave(m_PageField.GoBeforePage);

    /// <summary>The soul dungeon's own page, with the soul weapon sheet open over it.</summary>
    public void OnClick_GoSoulWeapon()
    {
        if (IsChanging) return;
        OpenSelectSoulDungeon();
    }

    public void OnClick_GoSoulStone() => Leave(m_PageField.GoSoulStone);

    public void OpenSelectDungeon()
    {
        KeepLand();
        ShowPanel(soul: false);
        RefreshOnOff();
    }

    public void OpenSelectSoulDungeon()
    {
        KeepLand();
        ShowPanel(soul: true);
        RefreshRewardIcon();
        m_POPHeroSoulWeapon.Open();
    }

    public void OpenPVP()
    {
        KeepLand();
        m_POPSelectDungeon.OnClick_Close();
        m_UIPOP_pvp.Open(false);
    }

    /// <summary>
    /// Keeps, or paints ahead, the field's land from the screens that a run starts from: the field shows through the
    /// entry's fade, and the hub's scenery may meanwhile have pushed the land's raster out.
    /// </summary>
    private static void KeepLand() => field_background_effect.PrepareLand(DEF.STAGE);

    /// <summary>Paints ahead the Colosseum lobby's scenery, for <see cref="OpenPVP"/>.</summary>
    public void PreparePVP() => m_UIPOP_pvp.PrepareScenery();

    /// <summary>Paints ahead the soul field's scenery, for <see cref="OnClick_OpenSoulField"/>.</summary>
    public void PrepareSoulField() => m_UIPOPField.PrepareScenery();

    public void OnClick_OpenSoulField()
    {
        m_UIPOPField.Open();
        m_POPSelectDungeon.OnClick_Close();
    }

    public void OpenSelectPage() => m_POPSelectDungeon.Open();

    /// <summary>Keeps a soul field's hunt going while the hub is closed.</summary>
    public void BackgroundUpdate() => m_UIPOPField.BackgroundUpdate();

    protected override void OnFrame() => DrawLists();

    protected override void OnBack() => OnClick_Close();

    private void ShowPanel(bool soul)
    {
        m_POPSelectDungeon.OnClick_Close();
        m_SoulDungeon = soul;
        (normalLists.Visible, m_UIDungeonList4.Visible) = (!soul, soul);
        m_UIPOP_dungeon.Title.Text = GLOBAL.GetStringGlobal(soul ? TAG.WORD_DUNGEON_4 : TAG.WORD_DUNGEON_NORMAL);
        m_UIPOP_dungeon.Show();
    }

    private void HideScreens()
    {
        m_POPYet.Visible = m_POPNeedID.Visible = m_POPSelectDungeon.Visible = m_UIPOP_dungeon.Visible = false;
        m_UIPOP_pvp.Close();
    }

    private void CloseEquipment()
    {
        if (m_POPHeroSoulWeapon.Visible) m_POPHeroSoulWeapon.Close();
    }

    private void Leave(Action openPage)
    {
        if (IsChanging) return;
        DEF_Balancing.AllDataRefresh();
        Hide();

        // Also when a box or a confirmation has hidden the sheet: closing is what reports changed gear to the server.
        m_POPHeroSoulWeapon.Close();
        openPage();
    }
}
