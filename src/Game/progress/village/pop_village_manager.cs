/*
 * Sells managers in building order, with DEF.gVillageManager serving both as the number hired and
 * as the index of the building next in line. Open shows that building's offer. A press goes
 * through BuySoon, which waits out the press delay, calls BuyManager, and then shows the next
 * offer or hides the popup once every building has a manager. Open needs a building still without
 * a manager.
 */
namespace Tallowmere.Game;

/// <summary>Hires the buildings' managers one after another, for gold or for cash.</summary>
public partial class pop_village_manager : Popup
{
    /// <summary>The gold button fades while the gold falls short.</summary>
    private const float ShortAlpha = 0.3f;

    /// <summary>
    /// Set from a press until its delayed purchase runs, so a quick second press cannot buy the
    /// next manager as well.
    /// </summary>
    private bool m_Touch;
    private BigInteger m_ManagerCoin;

    public void Open()
    {
        Show();
        RefreshManger();
    }

    public void OnClick_Buy_Cash() => BuySoon(withCash: true);

    public void OnClick_Buy_Gold() => BuySoon(withCash: false);

    public void OnClick_Close() => Hide();

    /// <summary>The managers hired, one a building in order: the popup offers none once every building has one.</summary>
    public static readonly Bound<int> Hired = Bound<int>.Level(0, DEF.VILLAGE_MAX);

    /// <summary>
    /// Returns false with the hired count and the building's time unchanged if the payment is
    /// refused. The index is read once at the start, because the count moves on before the end.
    /// </summary>
    public bool BuyManager(bool nCash)
    {
        int building = DEF.gVillageManager;
        if (!(nCash ? PayCash(building) : PayGold(building))) return false;
        MyIgaw.Log_Retention("Village_Open_" + building);
        // Starts the cycle of an owned building that stands idle. A running one keeps its start,
        // and one at level 0 gets its start from its first level-up.
        if (DEF.gVillage[building, 0] > 0 && DEF.gVillageTime[building] == 0) DEF.SetBuildingTime(building, DEF.GetSystemTime());
        DEF.gVillageManager = Hired.Nearest(DEF.gVillageManager + 1);
        // Comes after the count has moved, so that the page's icon can reflect the new hire.
        Scene.Get<page_village>().RefreshManagerIcon();
        DEF.SAVE();
        return true;
    }

    protected override void OnHide() => m_Touch = false;

    private static bool PayCash(int building)
    {
        long price = DEF_Balancing_Village.getVillage_ManagerCash(building);
        if (!Currency.Cash.TryPay(price)) return false;
        MyIgaw.Log_Retention("cash_village_manager_" + building);
        return true;
    }

    private static bool PayGold(int building)
    {
        var price = DEF_Balancing_Village.getVillage_ManagerGold(building);
        return Currency.Gold.TryPay(price, quietly: true);
    }

    private void RefreshManger()
    {
        int building = DEF.gVillageManager;
        // Held for the gold button's price only; PayGold looks the price up again when it charges.
        m_ManagerCoin = DEF_Balancing_Village.getVillage_ManagerGold(building);
        m_UIBuilding.Icon.SpriteName = page_village.BuildingSprite(building);
        // Buildings count from 0 and the label from 1, so building 0 shows 1.
        m_UILevel.Text = DEF_String.LevelString(building + 1);
        m_UIName.Text = GLOBAL.VILLAGE_NAME[building];
        m_UIUPCash.SetPrice(DEF_Balancing_Village.getVillage_ManagerCash(building));
        m_UIUPGold.SetPrice(m_ManagerCoin);
    }

    private void BuySoon(bool withCash)
    {
        if (m_Touch) return;
        m_Touch = true;
        After(Kit.PressDelay, () =>
        {
            m_Touch = false;
            if (!BuyManager(withCash)) return;
            // The count has already moved on here, so Open shows the following building.
            if (DEF.gVillageManager < DEF.VILLAGE_MAX) Open();
            else Hide();
        });
    }
}
