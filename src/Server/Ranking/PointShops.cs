using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>The three point shops. The price that the game states must be the one in these tables, or nothing is sold.</summary>
internal static class PointShops
{
    private const int CouponRow = 0;
    private const int PointsPerRoyalCoupon = 2000;
    private const int RoyalPerSkyCoupon = 300;
    private const int FirstPassRow = 1;
    private const int LegendPassRow = 5;
    private const int GodPassRow = 6;

    private static readonly Tab Normal = new("normal", "use_point", "buy_list",
    [
        Ladder(100, 300, 500, 1000, 1500), // Soul potion
        Ladder(300, 1000, 3000, 5000, 10000), // Courage potion
        Ladder(500, 1000, 3000, 5000, 10000), // Swift potion
        Ladder(500, 1000, 3000, 5000, 10000), // Beads of desire
        Ladder(1000, 5000, 10000), // Fairy ring
        Ladder(1000), // Seller's key
        Ladder(3000), // Mask of hypnosis
        Never, // Pirate hat: nothing in the game reads it, so it is not sold
    ]);

    private static readonly Tab Royal = new("royal", "use_point_vip", "buy_list_vip",
    [
        Always(50), // Ranking point coupon
        Ladder(5000), // Golden mask
        Ladder(100, 500, 1000, 2000, 3000), // Golden beads
        Rising(500, levels: 10), // Sales manual
        Rising(2000), // Ruby coupon
        Rising(2000), // Soul coupon
        Rising(2000), // Gem coupon
        Ladder(500, 500, 500, 500, 500), // Shield star
        Always(500), // Emblem essence
        Always(10), // Manager's bag
        Always(50), // Soul scroll
        Always(100), // Soul time stone
    ]);

    private static readonly int[] SkyPrices = [50, 2000, 500, 1000, 1500, 6000, 18000, 3000, 3000];

    /// <summary>The price at a level; null when sold out.</summary>
    private delegate long? PriceRule(long level);

    /// <summary>Buys what the form names, if anything, and answers with both balances and all levels.</summary>
    public static string Trade(Call call)
    {
        string player = call.Sender("id");
        if (Sell(call, player, Normal) is { } normal) Purse.Change(call, player, new Purse(Points: -normal.Price));
        if (Sell(call, player, Royal) is { } royal)
            Purse.Change(call, player, new Purse(Points: royal.Row == CouponRow ? PointsPerRoyalCoupon : 0, Royal: -royal.Price));

        var purse = Purse.Of(call, player);
        return Invariant($"{purse.Points}/{LevelList(call, player, Normal)}/{purse.Royal}/{LevelList(call, player, Royal)}");
    }

    public static string BuyWithSkyPoints(Call call)
    {
        if (call.Text("mode") != "BUY") throw Refusal.BadField("mode");
        string player = call.Sender("id");
        long row = call.Number("item", 0, SkyPrices.Length - 1);
        if (call.Number("needpoint") != SkyPrices[row]) throw Refusal.Because("wrong price");

        bool isPass = row is FirstPassRow or LegendPassRow or GodPassRow;
        if (isPass && !MayBuyPass(row, Purse.Of(call, player).SkyPass, Leagues.StageOf(call, player))) throw Refusal.Because("not on sale");
        var change = new Purse(Royal: row == CouponRow ? RoyalPerSkyCoupon : 0, Sky: -SkyPrices[row], SkyPass: isPass ? 1 : 0);
        return Invariant($"[R]{Purse.Change(call, player, change).Sky}");
    }

    private static bool MayBuyPass(long row, long pass, long stage) => row switch
    {
        FirstPassRow => pass == 0,
        LegendPassRow => pass < 2 && stage >= Leagues.LegendStage,
        _ => pass == 2 && stage >= Leagues.GodStage,
    };

    /// <summary>Raises the level of the item that the form buys on this tab. A stated price of 0 buys nothing.</summary>
    private static (long Row, long Price)? Sell(Call call, string player, Tab tab)
    {
        long price = call.Number(tab.PriceField, min: 0);
        long row = call.Number(tab.RowField, 0, tab.Rows.Length - 1);
        if (price == 0) return null;
        if (tab.Rows[row](ItemLevels(call, player, tab)[row]) != price) throw Refusal.Because("sold out or wrong price");
        call.Db.Run("INSERT INTO items VALUES (?1, ?2, ?3, 1) ON CONFLICT DO UPDATE SET level = level + 1", player, tab.Name, row);
        return (row, price);
    }

    private static long[] ItemLevels(Call call, string player, Tab tab)
    {
        var owned = call.Db.Rows(
            row => (Item: row.Whole(0, 0, tab.Rows.Length - 1), Level: row.Number(1)),
            "SELECT item, level FROM items WHERE player = ?1 AND tab = ?2", player, tab.Name);
        long[] levels = new long[tab.Rows.Length];
        foreach (var (item, level) in owned) levels[item] = level;
        return levels;
    }

    private static string LevelList(Call call, string player, Tab tab) => string.Join('#', ItemLevels(call, player, tab)) + "#";

    private static PriceRule Ladder(params int[] prices) => level => level < prices.Length ? prices[level] : null;

    private static PriceRule Rising(int step, int levels = int.MaxValue) => level => level < levels ? step * (level + 1) : null;

    private static PriceRule Always(int price) => _ => price;

    private static long? Never(long level) => null;

    private sealed record Tab(string Name, string PriceField, string RowField, PriceRule[] Rows);
}
