/*
 * Sells the end of a building's cycle: Open prices it and shows the offer, and OnClick_Buy charges
 * that price, restarts the cycle and pays its gold. m_Index and m_Cash carry the offer from one to
 * the other, so Open must come first.
 */
namespace Tallowmere.Game;

/// <summary>Ends a building's cycle at once for cash.</summary>
public partial class pop_village_cash : Popup
{
    private const float SecondsPerStep = 600;
    private const int CashPerStep = 10;

    private int m_Index;
    private int m_Cash;

    public void Open(int nIndex)
    {
        m_Index = nIndex;
        // The cast drops a part step and Max charges at least one: 1500 gives 2 steps, 20 cash,
        // and 500 still costs 10.
        m_Cash = Math.Max(1, (int)((float)DEF_Balancing_Village.getVillage_Time_Original(nIndex) / SecondsPerStep)) * CashPerStep;
        m_UIBuilding.Icon.SpriteName = page_village.BuildingSprite(nIndex);
        m_UIIncome.ShowAmounts("+{0}", DEF_Balancing_Village.getVillage_GetGold(nIndex, 0));
        m_UICash.SetPrice(m_Cash);
        Show();
    }

    public void OnClick_Buy() => After(Kit.PressDelay, () =>
    {
        if (!Currency.Cash.TryPay(m_Cash, quietly: true)) return;
        Hide();
        // The start moves to now, so the row's tick measures a new cycle instead of paying this
        // one again.
        DEF.SetBuildingTime(m_Index, DEF.GetSystemTime());
        DEF.PlusCoin(DEF_Balancing_Village.getVillage_GetGold(m_Index, 0));
        DEF.SAVE();
        MyIgaw.Log_Retention("cash_village_fast_" + m_Index);
    });

    public void OnClick_Close() => After(Kit.PressDelay, Hide);

    protected override void OnBack() => Hide();
}
