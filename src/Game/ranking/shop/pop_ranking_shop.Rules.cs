/*
 * Works out what each shop item costs and how its name and text read. Price sends a tab and index
 * to that tab's rule, which looks up the level owned in DEF and returns the points or SoldOut. The
 * enum values double as indices into prices, levels, names and sprites and as the item numbers
 * sent to the server, so their order must not change.
 */
namespace Tallowmere.Game;

// The point shops' prices and texts. The server keeps the items' levels; the rest of the game reads them from DEF.
public partial class pop_ranking_shop
{
    private const int SoldOut = -1;
    /// <summary>
    /// The answer for an index outside the sky list, where the other two shops answer SoldOut.
    /// </summary>
    private const int UnknownSkyPrice = 100_000;
    private const int MostShieldStars = 5;
    private const int MostSalesManuals = 10;

    /// <summary>By item, then by level.</summary>
    private static readonly int[][] NormalPrices =
    [
        [100, 300, 500, 1000, 1500],
        [300, 1000, 3000, 5000, 10_000],
        [500, 1000, 3000, 5000, 10_000],
        [500, 1000, 3000, 5000, 10_000],
        [1000, 5000, 10_000],
        [1000],
        [3000],
        [], // The pirate hat: no rule reads it, so it stays sold out.
    ];

    private static readonly int[] GoldenBeadPrices = [100, 500, 1000, 2000, 3000];
    private static readonly int[] SkyPrices = [50, 2000, 500, 1000, 1500, 6000, 18_000, 3000, 3000];

    public enum Tab { Normal, Royal, Sky }

    internal enum Normal { SoulPotion, CouragePotion, SwiftPotion, Beads, FairyRing, SellersKey, HypnosisMask, PirateHat }

    internal enum Royal { PointCoupon, GoldenMask, GoldenBeads, SalesManual, Ruby, Soul, Gem, ShieldStar, EmblemEssence, ManagerBag, SoulScroll, TimeStone }

    internal enum Sky { RoyalCoupon, Pass, WeakRunes, GreatRunes, UltraRunes, LegendPass, GodPass, Essence, EssenceSpell }

    /// <summary>
    /// Item 1 at level 2 costs 3000, and at level 5 it is past its row and sold out. An index
    /// without a price row is sold out too, while a missing level counts as 0.
    /// </summary>
    public static int getPrice(int nIndex) => ByLevel(NormalPrices.ElementAtOrDefault(nIndex) ?? [], DEF.gRankingItem.ElementAtOrDefault(nIndex));

    public static int getPrice_vip(int nIndex)
    {
        int level = DEF.gRankingItem_vip.ElementAtOrDefault(nIndex);
        // A failed "when" falls through to SoldOut. Sales manual number four, at level 3, costs
        // 2000, and at level 10 none are left. Ruby, soul and gem have no last level: 2000 at
        // level 0, 10,000 at level 4. Shield stars count those from gShieldStarOrigin too, so an
        // origin of 3 leaves two to buy.
        return (Royal)nIndex switch
        {
            Royal.PointCoupon or Royal.SoulScroll => 50,
            Royal.GoldenMask when level == 0 => 5000,
            Royal.GoldenBeads => ByLevel(GoldenBeadPrices, level),
            Royal.SalesManual when level < MostSalesManuals => 500 * (level + 1),
            Royal.Ruby or Royal.Soul or Royal.Gem => 2000 * (level + 1),
            Royal.ShieldStar when DEF.gShieldStarOrigin + level < MostShieldStars => 500,
            Royal.EmblemEssence => 500,
            Royal.ManagerBag => 10,
            Royal.TimeStone => 100,
            _ => SoldOut,
        };
    }

    /// <summary>
    /// Passes already held still get their price here; Price is what turns them into SoldOut.
    /// </summary>
    public static int getPrice_sky(int nIndex) => nIndex >= 0 && nIndex < SkyPrices.Length ? SkyPrices[nIndex] : UnknownSkyPrice;

    public static string setDataName(int nIndex, string nText) =>
        (Normal)nIndex <= Normal.FairyRing ? nText.Replace("[1]", $"{DEF.gRankingItem[nIndex]}") : nText;

    public static string setDataName_vip(int nIndex, string nText) => nText.Replace("[1]", $"{DEF.gRankingItem_vip[nIndex]}");

    public static string setDataText(int nIndex, string nText)
    {
        // The caps are the last index of each item's price row, so a sold-out item keeps the text
        // of its last sale. At level 3 the soul potion shows 14; the fairy ring at level 1 shows
        // 200 and 35, and from level 2 on 300 and 40.
        int level = DEF.gRankingItem[nIndex];
        return (Normal)nIndex switch
        {
            Normal.SoulPotion => nText.Replace("[1]", $"{11 + Math.Min(level, 4)}"),
            Normal.SwiftPotion => nText.Replace("[1]", $"{10 + 10 * Math.Min(level, 4)}"),
            Normal.FairyRing => nText.Replace("[1]", $"{100 + 100 * Math.Min(level, 2)}").Replace("[2]", $"{30 + 5 * Math.Min(level, 2)}"),
            _ => nText,
        };
    }

    private static int ByLevel(int[] prices, int level) => level >= 0 && level < prices.Length ? prices[level] : SoldOut;

    private static int RowCount(Tab tab) => tab switch
    {
        Tab.Normal => NormalPrices.Length,
        Tab.Royal => Enum.GetValues<Royal>().Length,
        _ => SkyPrices.Length,
    };

    private static int Price(Tab tab, int index) => tab switch
    {
        Tab.Normal => getPrice(index),
        Tab.Royal => getPrice_vip(index),
        _ => HoldsPass((Sky)index) ? SoldOut : getPrice_sky(index),
    };

    /// <summary>
    /// The pass value is a rank: at 2 the first two passes count as held and GodPass is still for
    /// sale.
    /// </summary>
    private static bool HoldsPass(Sky item) => (item, DEF.gRankingOverSkyPass) is (Sky.Pass, > 0) or (Sky.LegendPass, > 1) or (Sky.GodPass, > 2);

    /// <summary>
    /// Ordinary sprites are numbered from 1, royal and sky ones from 0.
    /// </summary>
    private static (string Sprite, string Name, string Text) Describe(Tab tab, int index) => tab switch
    {
        Tab.Normal => ($"ranking_{index + 1}", setDataName(index, GLOBAL.RANKING_ITEM_NAME[index]), setDataText(index, GLOBAL.RANKING_ITEM_TEXT[index])),
        Tab.Royal => ($"ranking/royal_{index}", setDataName_vip(index, GLOBAL.RANKING_ITEM_NAME_VIP[index]), GLOBAL.RANKING_ITEM_TEXT_VIP[index]),
        _ => ($"ranking/sky_{index}", $"[FF00BE]{GLOBAL.RANKING_ITEM_NAME_SKY[index]}[-]", GLOBAL.RANKING_ITEM_TEXT_SKY[index]),
    };
}
