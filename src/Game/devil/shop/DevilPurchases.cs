namespace Tallowmere.Game;

// What the store's success does for the Devil World's shop. Everything is credited here, at once, and saved by the purchase
// wrapper; a tab that finds its success flag raised only shows the result.
public partial class pop_devil_shop_diamond
{
    public static void Grant(int amount)
    {
        DEF_DEVIL.UseDevilCashNormal(amount);
        (gBuyIndex, gBuySuccess) = (amount, true);
    }
}

public partial class pop_devil_shop_diamond_vip
{
    public static void Grant(int amount)
    {
        DEF_DEVIL.UseDevilCashBless(amount);
        (gBuyIndex, gBuySuccess) = (amount, true);
    }
}

public partial class pop_devil_shop_event
{
    private const int PackageDays = 30;

    /// <summary>Each package's kind and its bonus of bless rubies, by <see cref="gPackage"/>.</summary>
    public static readonly (MONTH Kind, int Bonus)[] Packages = [(MONTH.BIG, 280_000), (MONTH.MEDIUM, 130_000), (MONTH.SMALL, 72_000)];

    public static void Grant(int package)
    {
        DEF_DEVIL.EVENT_MONTH_PACKAGE = (int)Packages[package].Kind;
        DEF_DEVIL.UseDevilCashBless(Packages[package].Bonus);
        DEF_DEVIL.EVENT_MONTH_PACKAGE_TIME = DEF.gServerTime + PackageDays * TimeSpan.MillisecondsPerDay;
        (gPackage, gSuccess) = (package, true);
    }
}
