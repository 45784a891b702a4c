using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>A shop tab that sells through the store, one purchase at a time.</summary>
public abstract class DevilStoreTab(pop_devil_shop shop) : Column
{
    private bool m_BuyIng;

    protected override void OnShow() => m_BuyIng = false;

    protected void Buy(string product)
    {
        if (m_BuyIng)
        {
            Alert(DEF_DEVIL_GLOBAL.ALERT_BUY_ING);
            return;
        }
        m_BuyIng = true;
        shop.Buy(product);
    }

    /// <summary>Ends a purchase by showing the rubies that its grant has credited.</summary>
    protected void ShowGranted(bool bless, int amount)
    {
        m_BuyIng = false;
        shop.OnClick_CloseNetworkPOP();
        pop_devil_alert_get_item.GetInstance().Open(!bless, bless, false, false, amount);
    }
}
