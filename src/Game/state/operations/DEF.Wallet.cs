/*
 * Changes the player's balances, each held in a shared field. Coins and emblems are BigInteger and
 * use plain arithmetic, while the long balances go through Saturating.Add so that a large gain
 * cannot wrap round. The Set methods overwrite a balance and leave the lifetime figures alone. No
 * method here refuses an amount that exceeds the balance.
 */
namespace Tallowmere.Game;

// Amounts are signed: negative spends, positive grants. Whoever spends tests the balance first and saves afterwards.
// Earned gains also feed the lifetime figures; purchased ones (IAP) do not. A gain stops at the top of the balance.
public static partial class DEF
{
    public static BigInteger Coin => gCoin;
    public static BigInteger Emble => gEmble;
    public static long Cash => gCash;
    public static long Soul => gSoul;
    public static long Ruby => gRuby;
    public static long KnightSoul { get => gKnightSoul; set => gKnightSoul = value; }
    public static long Dimention { get => gDimentionStone; set => gDimentionStone = value; }

    public static void SetCoin(BigInteger count) => gCoin = count;

    public static void PlusCoin(BigInteger amount) => gCoin += amount;

    /// <summary>
    /// Takes the price as a positive number, unlike the signed Use methods: a price of 50 lowers
    /// the balance by 50.
    /// </summary>
    public static void MinusCoin(BigInteger price) => gCoin -= price;

    public static void SetEmble(BigInteger count) => gEmble = count;

    public static void UseEmble(BigInteger amount) => gEmble += amount;

    public static void SetCash(long count) => gCash = count;

    public static void UseCashIAP(long amount) => gCash = Saturating.Add(gCash, amount);

    public static void UseCash(long amount)
    {
        // The balance takes the signed amount, the two lifetime figures only its earned part.
        // Spending 30 therefore lowers gCash by 30 and leaves both figures as they were.
        gCash = Saturating.Add(gCash, amount);
        gTotalCash = Saturating.Add(gTotalCash, Earned(amount));
        gAverageCash = Saturating.Add(gAverageCash, Earned(amount));
    }

    public static void SetSoul(long count) => gSoul = count;

    public static void UseSoulIAP(long amount) => gSoul = Saturating.Add(gSoul, amount);

    public static void UseSoul(long amount)
    {
        gSoul = Saturating.Add(gSoul, amount);
        gAverageSoul = Saturating.Add(gAverageSoul, Earned(amount));
    }

    public static void SetRuby(long count) => gRuby = count;

    public static void UseRubyIAP(long amount) => gRuby = Saturating.Add(gRuby, amount);

    public static void UseRuby(long amount)
    {
        gRuby = Saturating.Add(gRuby, amount);
        gAverageRuby = Saturating.Add(gAverageRuby, Earned(amount));
    }

    public static void UseBlackCash(long amount)
    {
        BLACK_DIAMOND = Saturating.Add(BLACK_DIAMOND, amount);
        TOTAL_BLACK_DIAMOND = Saturating.Add(TOTAL_BLACK_DIAMOND, Earned(amount));
    }

    /// <summary>
    /// Turns spending into 0, so lifetime figures never fall: -30 gives 0 and 30 gives 30.
    /// </summary>
    private static long Earned(long amount) => Math.Max(amount, 0);
}
