namespace Tallowmere.Game;

/// <summary>Something that is sold for real money.</summary>
/// <param name="Won">What the purchase adds to the player's total spending.</param>
/// <param name="Points">Lucky Points, towards the bonus box.</param>
/// <param name="LogTitle">The title in the server's log; null keeps that of the purchase before.</param>
/// <param name="Deliver">Hands over whatever is not in <see cref="Goods"/>, and tells the seller.</param>
public sealed record Product(string Id, int Won, int Points, Func<string?> LogTitle, Action<Product> Deliver)
{
    public Product(string id, int won, int points, string logTitle, Action<Product> deliver)
        : this(id, won, points, () => logTitle, deliver)
    {
    }

    /// <summary>Currencies credited before <see cref="Deliver"/>.</summary>
    public Goods Goods { get; init; }

    /// <summary>Points of the purchase-point event.</summary>
    public int GoldPoints { get; init; } = Points;

    public int LogPrice { get; init; } = Won;

    /// <summary>The price in the edition's currency. A sale's text has the former price on a line above it.</summary>
    public string PriceText => PriceTag is { } tag ? GLOBAL.GetStringGlobal(tag).Split('\n')[^1] : Caption.Get("shop.won", LogPrice);

    private TAG? PriceTag => LogPrice switch
    {
        1000 => TAG.WORD_PRICE_1000,
        3000 => TAG.WORD_PRICE_3000,
        5000 => TAG.WORD_PRICE_4900,
        9900 or 10_000 => TAG.WORD_PRICE_9900,
        29_000 or 29_900 or 30_000 => TAG.WORD_PRICE_29900,
        33_000 => TAG.WORD_PRICE_33000,
        49_900 or 50_000 => TAG.WORD_PRICE_49900,
        55_000 => TAG.WORD_PRICE_SALE_55000,
        59_000 or 59_900 => TAG.WORD_PRICE_59900,
        99_000 => TAG.WORD_PRICE_99000,
        100_000 => TAG.WORD_PRICE_100000_TSTORE,
        109_900 or 110_000 => TAG.WORD_PRICE_109900,
        _ => null,
    };

    /// <summary>Counts a purchase in the player's spending and both kinds of points.</summary>
    public static void Book(int won, int points, int goldPoints)
    {
        DEF.gPurchaseMoney = Saturating.Add(DEF.gPurchaseMoney, won);
        DEF.gIAPPoint = Saturating.Add(DEF.gIAPPoint, points);
        pop_event_point.GetGoldPoint(goldPoints);
    }

    public void Grant()
    {
        Goods.CreditBought();
        Book(Won, Points, GoldPoints);
        Deliver(this);
    }
}
