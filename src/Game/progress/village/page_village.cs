/*
 * Runs the buildings' income and the tab that shows them. UpdateVillage passes the time to every
 * row, with a flag for whether it is in view, and then runs the armor's extra payment. Until the
 * village is made, RefreshInfo shows an overlay instead of the list; blows on its button fill
 * m_MakeGage until OnClick_Open raises building 0 to level 1 and starts OpenMotion. The refresh
 * methods redraw from the values in DEF, so they must be called after those change.
 */
namespace Tallowmere.Game;

/// <summary>The village tab: 25 buildings that pay gold by themselves, whether the tab is shown or not.</summary>
public partial class page_village : TabPage
{
    public const int LastBuilding = DEF.VILLAGE_MAX - 1;

    private const int MakeStep = 10;
    /// <summary>
    /// Ten blows of ten fill the gauge, and the eleventh opens the village, since the test comes
    /// before the step.
    /// </summary>
    private const int MakeFull = 100;
    private const int CoinShopScroll = 219;
    private const int CoinShopTab = 2;

    /// <summary>
    /// Seconds gathered towards the armor's next payment; they stand still while the armor does not
    /// count.
    /// </summary>
    private float m_FrameItem;
    private int m_MakeGage;

    private static bool IsUnmade => DEF.gTutorial == 1;

    public void Init()
    {
        Open();
        m_UIManager.Alpha = m_UIShop.Alpha;
        Close();
    }

    public void Open()
    {
        Visible = true;
        RefreshInfo();
        RefreshManagerIcon();
        CheckOpenTip(false);
    }

    public void Close() => Visible = false;

    public void RefreshInfo()
    {
        RefreshRows();
        m_UIOpen.Visible = IsUnmade;
        m_UIScroll.Visible = !IsUnmade;
        m_UIShop.Alpha = m_UIManager.Alpha = IsUnmade ? 0 : 1;
    }

    public void RefreshManagerIcon()
    {
        int managers = DEF.gVillageManager;
        int opened = Enumerable.Range(0, DEF.VILLAGE_MAX).Count(building => DEF.gVillage[building, 0] > 0);
        // With every building managed the count is one past the last index, so it is held at the
        // last building's picture.
        m_UIManagerIcon.SpriteName = BuildingSprite(Math.Min(managers, LastBuilding));
        m_UIManagerLevel.Text = $"{(managers < opened ? "[ff0000]" : "")}{managers}[ffffff] / {opened}";
        RefreshRows();
    }

    public static string BuildingSprite(int building) => "shop_" + (building + 1);

    /// <summary>The income tick; the field calls it every frame.</summary>
    public void UpdateVillage()
    {
        long now = DEF.GetSystemTime();
        foreach (var row in m_Rows) row.UpdateGage(now, m_UIScroll.Shows(row));
        UpdateArmorPerk();
    }

    public void AfterReset()
    {
        m_UIScroll.Offset = 0;
        RefreshRows();
    }

    public void ResetOff()
    {
        foreach (var row in m_Rows) row.ResetOff();
    }

    public void CheckOpenTip(bool byOpen)
    {
        // Only level 1 exactly counts, so the tip stops coming by itself once the last building is
        // raised further.
        m_UITipArrow.Visible = byOpen || DEF.gVillage[LastBuilding, 0] == 1;
        if (m_UITipArrow.Visible) OnClick_OpenTip();
    }

    public void OnClick_OpenTip() => m_UITip.Show();

    /// <summary>One hammer blow of the tutorial; true when it opened the village.</summary>
    public bool OnClick_MakeVillage()
    {
        if (Scene.Get<screen_intro>().Visible) return false;
        if (m_MakeGage >= MakeFull)
        {
            OnClick_Open();
            return true;
        }
        m_MakeGage += MakeStep;
        m_UIMakeGage.Value = (float)m_MakeGage / MakeFull;
        return false;
    }

    public void OnClick_Open()
    {
        m_UIScroll.Visible = true;
        m_UIOpenButton.Play();
        DEF.SetVillageBuildingLevel(0, 1);
        DEF.SAVE();
        m_Rows[0].Refresh();
        StartTask(OpenMotion());
    }

    public void OnClick_CoinShop() => After(Kit.PressDelay, () =>
    {
        var field = Scene.Get<page_field>();
        field.OnClick_GoShop_TapJewel(0);
        field.OnClick_GoShop_SetScroll(CoinShopScroll, CoinShopTab);
    });

    public void OnClick_Manager()
    {
        if (DEF.gVillageManager < DEF.VILLAGE_MAX) After(Kit.PressDelay, m_POPManager.Open);
    }

    public void OnClick_Tutorial_Once(int building) => m_Rows[building].OnClick_UP();

    public void OnClick_Tutorial_UpNext() => OnClick_Tutorial_Once(1);

    public void OnClick_Tutorial_OpenManager() => m_POPManager.Open();

    public void OnClick_Tutorial_BuyManager()
    {
        m_POPManager.BuyManager(nCash: false);
        m_POPManager.OnClick_Close();
    }

    private void RefreshRows()
    {
        foreach (var row in m_Rows) row.Refresh();
    }

    /// <summary>One armor pays a building's income on a timer of its own.</summary>
    /// <summary>The rows that the list has just brought into view fill their gauges, which they skip while out of it.</summary>
    private void ShowGagesInView()
    {
        foreach (var row in m_Rows)
            if (m_UIScroll.Shows(row)) row.ShowGage();
    }

    private void UpdateArmorPerk()
    {
        var armor = CostumePiece.VillageTimerArmor;
        if (!armor.Counts) return;
        m_FrameItem += Time.Delta;
        if (m_FrameItem <= armor.Ability) return;
        m_FrameItem = 0;

        // A result of 0 means either that no building is open or that only the first is, and
        // neither earns the perk.
        int highest = Enumerable.Range(0, DEF.VILLAGE_MAX).LastOrDefault(building => DEF.gVillage[building, 0] > 0);
        if (highest == 0) return;
        // An awake armor pays for the highest open building; otherwise the remainder picks one
        // below it, so with highest at 5 a roll of 37 gives building 2.
        int target = armor.IsAwake ? highest : Rng.Range(0, 100) % highest;
        DEF.PlusCoin(DEF_Balancing_Village.getVillage_GetGold(target, 0));
    }

    /// <summary>The sign drops, a glow covers the site, and the village fades in under it.</summary>
    private IEnumerator OpenMotion()
    {
        const int SignRest = 155;
        int[] signHop = [155, 157, 160, 165];
        yield return Wait.Seconds(0.1f);
        // One step runs per frame. The glow starts at step 12 and is full by 22, the frame
        // vanishes under it at 29, the bar fades in from 30 to 49, and the glow falls from 1 at
        // step 59 to 0.1 at 68.
        for (int t = 1; t < 69; t++)
        {
            if (t <= 11) m_UIOpenSign.Y = (t <= 4 ? signHop[t - 1] : 185 - 10 * t) - SignRest;
            else if (t <= 28) m_UIOpenGlow.Alpha = (t - 12) * 0.1f;
            else if (t == 29) m_UIOpenFrame.Visible = false;
            else if (t <= 58) m_UIShop.Alpha = m_UIManager.Alpha = Math.Min(1, (t - 29) * 0.05f);
            else m_UIOpenGlow.Alpha = 1 - (t - 59) * 0.1f;
            yield return null;
        }
        // Hiding the whole overlay also removes the last tenth of the glow.
        m_UIOpen.Visible = false;
    }
}
