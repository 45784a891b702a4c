namespace Tallowmere.Game;

// The jewel bag, which holds all nine kinds together, and the shop's jewel offer.
public static partial class DEF
{
    public static int getJewelBagLevel => gJewelBagLevel;

    /// <summary>The materials held. The field's bag asks it every frame, so it is a plain loop rather than a call for each kind.</summary>
    public static BigInteger getJewelTotal
    {
        get
        {
            var total = BigInteger.Zero;
            foreach (var count in gJewel) total += count;
            return total;
        }
    }

    public static bool GetJewelBackFull => JewelBagRoom <= 0;

    private static BigInteger JewelBagRoom => DEF_Balancing_Jewel.getJewelBagMax(gJewelBagLevel) - getJewelTotal;

    public static BigInteger getJewelCount(int kind) => gJewel[kind];

    /// <summary>Spends or gains jewels. What does not fit in the bag is lost.</summary>
    public static void UseJewel(long kind, BigInteger amount)
    {
        if (amount > 0) amount = BigInteger.Clamp(JewelBagRoom, 0, amount);
        ChangeUseJewel(kind, amount);
    }

    /// <summary>Adds regardless of the bag's room, as a merge does.</summary>
    public static void ChangeUseJewel(long kind, BigInteger amount) => gJewel[checked((int)kind)] += amount;

    public static void JewelBagLevelUP() => gJewelBagLevel++;

    /// <summary>A jewel's grade, which the shop's offer and the merge's target name.</summary>
    public static readonly Bound<int> JewelGrade = Bound<int>.Range(0, MAX_JEWEL - 1);

    public static void RefreshJewelBuyInfo()
    {
        gShopJewel = JewelGrade.Nearest(DEF_Balancing_Jewel.MakeJewel());
        gShopJewelCount = DEF_Balancing_Jewel.getFromMonster(0) * (15 + Rng.Range(0, 5));
        gShopJewelCash = Rng.Range(0, 1000) % 5 * 5 + 10;
    }
}
