namespace Tallowmere.Game;

/// <summary>Buys a daily pass. One product serves all three; <see cref="gSort"/> says which is meant.</summary>
public partial class pop_shop_free_vip() : PurchaseCover(nameof(pop_shop_free_vip))
{
    public static void BuySuccess() => DailyPass.All.ElementAtOrDefault(gSort)?.Start(DailyPass.Bought);

    public void Open(int nSort)
    {
        gSort = nSort;
        Buy("package_daily_cash", DailyPass.All[nSort].IosId);
    }
}
