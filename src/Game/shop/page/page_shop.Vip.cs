/*
 * Pays out monthly packs and daily passes, and sends their taps on to the purchase covers. The
 * monthly taps only start a purchase through m_UILoading; BuyMonth and BuyMonthSmall pay the
 * goods, count the pack and redraw its rows. OnClick_VIP leads an unowned pass to its purchase
 * popup and an owned one to its daily claim.
 */
namespace Tallowmere.Game;

// The VIP packages and the daily passes.
public partial class page_shop
{
    public void RefreshMonthly()
    {
        pop_once_package.RefreshPackageMonthly();
        m_UIMonthly.Refresh();
    }

    public void OnClick_Monthly_Package(MonthlyPack pack) => m_UILoading.Buy(pack.Id, pack.IosId);

    public void OnClick_Monthly_Package_Small(MonthlyPack pack) => m_UILoading.Buy(pack.SmallId, pack.SmallIosId);

    public void BuyMonth(Premium kind)
    {
        // The numeric value of kind is the index, so MonthlyPack.All must keep the order of
        // Premium.
        var pack = MonthlyPack.All[(int)kind];
        PayBought(kind, pack.Amount);
        pack.LastMonth = LocalDate.Month;
        pack.Count++;
        RefreshMonthly();
    }

    public void BuyMonthSmall(Premium kind)
    {
        var pack = MonthlyPack.All[(int)kind];
        PayBought(kind, pack.SmallAmount);
        // Only the count stops at the cap; the goods above are paid regardless.
        pack.SmallCount = Math.Min(pack.SmallCount + 1, MonthlyPack.MostSmallCounted);
        m_UIMonthly.Refresh();
    }

    /// <summary>Sells the pass, or pays its amount of the day.</summary>
    public void OnClick_VIP(DailyPass pass)
    {
        if (!pass.IsOwned)
        {
            m_POPFreeVIP.Open((int)pass.Kind);
        }
        else if (pass.ClaimToday())
        {
            if (pass.Kind == Premium.Cash) GetCash(pass.Amount);
            else PayBought(pass.Kind, pass.Amount);
            DEF.SAVE();
        }
    }

    public void OnClick_OpenDayPackageUpgrade(DailyPass pass)
    {
        // The cast needs SORT and Premium to number their currencies alike.
        if (!pass.IsUpgraded) m_POPUpgrade.Open((pop_shop_vip_upgrade.SORT)pass.Kind);
    }

    private void PayBought(Premium kind, int amount)
    {
        Goods.Of(kind, amount).CreditBought();
        switch (kind)
        {
            case Premium.Cash: BuyCash(amount, nGetSave: false); break;
            case Premium.Soul: BuyCashSoul(0, amount); break;
            default: BuySoulRuby(0, amount); break;
        }
    }
}
