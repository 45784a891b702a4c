namespace Tallowmere.Game;

/// <summary>One building: its cycle, its income and its level-ups.</summary>
public partial class scroll_item_village : ListRow
{
    private const int LevelCap = 100_000;
    private const int VipStartItem = 3;
    private const int VipStartLevels = 10_000;
    private const int DoubleLevelItem = 0;
    private const int FirstMissionBuilding = 3;
    private const int LuckyPercent = 5;

    private readonly page_village page;
    private readonly int m_Index;
    private BigInteger m_UPGoldBigInt;
    private float m_CheckFrame = 1;

    /// <summary>How far the cycle had run at the last tick, which the gauge shows.</summary>
    private float m_Progress;

    /// <summary>
    /// Whether the button's side buttons changed since the row last made room for them: the button tells the row, so
    /// that the tick of every row need not read them.
    /// </summary>
    private bool m_SideButtonsChanged = true;

    private int Level => DEF.gVillage[m_Index, 0];

    private BigInteger Income => DEF_Balancing_Village.getVillage_GetGold(m_Index, 0);

    public void Refresh()
    {
        bool isOpen = Level > 0;
        m_UIBuilding.Icon.Tint = isOpen ? Hue.White : Hue.Unowned;
        m_UIName.Color = m_UIGage.Label.Color = m_UITime.Color = isOpen ? Hue.White : Hue.Secondary;
        m_UIButtonUP.Label.ShowAmounts("+{0}", DEF_Balancing_Village.getVillage_GetGold(m_Index, 1));
        ShowTime(DEF_Balancing_Village.getVillage_Time(m_Index));
        ShowLevel();
        m_CheckFrame = 1;
    }

    /// <summary>
    /// The row's share of the income tick. A row out of the list's view leaves its gauge as it was, which costs the
    /// whole tree above it a redraw; it fills it as it comes into view (<see cref="ShowGage"/>).
    /// </summary>
    public void UpdateGage(long now, bool inView)
    {
        m_UIButtonUP.UpdateAuto();
        m_CheckFrame += Time.Delta;
        bool isLabelFrame = m_CheckFrame >= 1;
        if (isLabelFrame) m_CheckFrame = 0;

        double cycle = DEF_Balancing_Village.getVillage_Time(m_Index);
        long start = DEF.gVillageTime[m_Index], elapsed = start > 0 ? now - start : 0;
        float progress = (float)elapsed / (long)(cycle * TimeSpan.TicksPerSecond);
        if (progress >= 1)
        {
            PayCycle(now);
            (elapsed, progress) = (0, 0);
        }
        m_Progress = progress;
        if (!IsShown) return;
        if (isLabelFrame) ShowTime(cycle - elapsed / TimeSpan.TicksPerSecond);
        if (inView) ShowGage();
        if (!m_SideButtonsChanged) return;
        sideButtonRoom.Visible = m_UIButtonUP.ShowsSideButton;
        m_SideButtonsChanged = false;
    }

    public void SideButtonsChanged() => m_SideButtonsChanged = true;

    public void ShowGage() => m_UIGage.Value = m_Progress;

    public void OnClick_UP()
    {
        int level = Level, vipItems = DEF.gRankingItem_vip[VipStartItem];
        if (m_UIButtonUP.IsActive() || !PayForLevel()) return;
        if (level == 0 && vipItems >= 1)
        {
            DEF.SetVillageBuildingLevel(m_Index, Math.Min(vipItems * VipStartLevels, LevelCap));
        }
        else
        {
            if (level == 0 && m_Index == page_village.LastBuilding) page.CheckOpenTip(true);
            BuildingLevelUP(m_Index, level);
        }
        m_UIButtonUP.Play();
        if (DEF.gVillageTime[m_Index] == 0) DEF.SetBuildingTime(m_Index, DEF.GetSystemTime());
        DEF.SAVE();
        page.RefreshManagerIcon();
        ReportLevelUp();
    }

    /// <summary>One attempt of auto-upgrade. It runs every frame, so it neither saves nor redraws the other rows.</summary>
    public bool Auto_Up()
    {
        if (Level == 0 || !PayForLevel()) return false;
        BuildingLevelUP(m_Index, Level);
        if (DEF.gLastShopSuccess == 0 && m_Index == page_village.LastBuilding && Level >= LevelCap)
        {
            DEF.gLastShopSuccess = 1;
            DEF.SAVE();
        }
        DEF_Balancing_Village.setVillage_GetGold(m_Index);
        ShowLevel();
        ReportLevelUp();
        return true;
    }

    public void ResetAllOff() => page.ResetOff();

    public void ResetOff() => m_UIButtonUP.OnClick_AutoOff();

    private static void BuildingLevelUP(int nIndex, int nLevel)
    {
        bool doubles = Rng.Range(0, 10_000) % 100 < DimensionItems.Percent(DoubleLevelItem);
        DEF.SetVillageBuildingLevel(nIndex, nLevel + (doubles ? 2 : 1));
    }

    private bool PayForLevel()
    {
        m_UPGoldBigInt = DEF_Balancing_Village.getVillage_UpgradeGold(m_Index, Level);
        return Level < LevelCap && Currency.Gold.TryPay(m_UPGoldBigInt, quietly: true);
    }

    private void PayCycle(long now)
    {
        DEF.SetBuildingTime(m_Index, now);
        bool isLucky = CostumePiece.LuckyVillageArmor.Counts && Rng.Range(0, 100) < LuckyPercent;
        DEF.PlusCoin(isLucky ? Income * 10 : Income);
    }

    private void ReportLevelUp()
    {
        if (m_Index >= FirstMissionBuilding) DEF_EVENT.DoEvent(DEF_EVENT.EVENT1_SHOP);
    }

    private void ShowLevel()
    {
        m_UPGoldBigInt = DEF_Balancing_Village.getVillage_UpgradeGold(m_Index, Level);
        m_UIName.Text = $"{Hue.HighlightMark}{DEF_String.LevelString(Level)}[-] {GLOBAL.VILLAGE_NAME[m_Index]}";
        m_UIGage.ShowAmount(Income);
        m_UIButtonUP.SetPrice(m_UPGoldBigInt, usable: Level < LevelCap);
    }

    private void ShowTime(double seconds) => m_UITime.Text = DEF.GetIngTimeFormat((long)seconds, false) is { Length: > 0 } text ? text : "00:00";
}
