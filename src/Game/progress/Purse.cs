namespace Tallowmere.Game;

/// <summary>Tests a balance against a price, and tells the player when it falls short.</summary>
internal static class Purse
{
    public static bool HasCash(long price) => Covers(DEF.gCash, price, "alert_less_cash");

    public static bool HasSoul(long price) => Covers(DEF.gSoul, price, "alert_less_soul");

    public static bool Covers(BigInteger balance, BigInteger price, string shortAlert)
    {
        if (balance < price) pop.GetInstance().Open(shortAlert);
        return balance >= price;
    }
}
