namespace Tallowmere.Game;

/// <summary>Takes a price without asking, or shows the currency's alert and answers false.</summary>
public static class Spend
{
    public static bool Cash(long price) => Has(DEF.gCash, price, "alert_less_cash") && Take(() => DEF.UseCash(-price));

    public static bool Soul(long price) => Has(DEF.gSoul, price, "alert_less_soul") && Take(() => DEF.UseSoul(-price));

    public static bool Ruby(long price) => Has(DEF.gRuby, price, "alert_less_ruby") && Take(() => DEF.UseRuby(-price));

    /// <summary>Only the test, for a purchase with several prices.</summary>
    public static bool Has(BigInteger balance, BigInteger price, string shortAlert)
    {
        if (balance < price) pop.GetInstance().Open(shortAlert);
        return balance >= price;
    }

    private static bool Take(Action take)
    {
        take();
        return true;
    }
}
