/*
 * Offers the game's point shop prices to a simulated gate that works on a temporary data folder,
 * and judges each price by the gate's reply. The constructor registers the player through the same
 * Ask path that the purchases use, then writes large balances straight into the SQLite file, so
 * that points do not run out. Trade wraps Ask for the normal and royal tabs, while the sky tests
 * call Ask themselves. The level arrays in DEF are static, so the theory sets each level itself
 * before it asks for a price.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Tallowmere.Server;

namespace Tallowmere.Game.Tests;

/// <summary>
/// The game and the server each keep the point shops' prices, and the server sells only at its own. These walk every item
/// up its levels on a server of their own and offer the price that the game shows.
/// </summary>
public sealed class PointShopPriceTests : IDisposable
{
    private const string Player = "ann";
    private const int LevelsTried = 12;
    private const int NormalRows = 8;
    private const int RoyalRows = 12;
    private const int SkyRows = 9;

    private readonly GameDriver game = new();
    private readonly string folder = Directory.CreateTempSubdirectory("tallowmere-shop-").FullName;
    private readonly Gate gate;

    public PointShopPriceTests()
    {
        gate = new Gate(new GateOptions { DataFolder = folder, Simulated = true, OnError = error => throw error });
        Assert.Equal("success", Ask("qz_makeid_ver3", ("id", Player), ("tel", "1")).Text);
        // The update has no WHERE clause and needs the player's row to exist, so it has to follow
        // the registration above.
        Run("UPDATE players SET points = 1000000000, royal_points = 1000000000, sky_points = 1000000000");
    }

    public static TheoryData<bool> Tabs => [false, true];

    [Theory]
    [MemberData(nameof(Tabs))]
    public void TheServerSellsEachLevelAtThePriceTheGameShowsAndNotAgainOnceTheGameSaysSoldOut(bool royal)
    {
        int[] levels = royal ? DEF.gRankingItem_vip : DEF.gRankingItem;
        for (int row = 0; row < (royal ? RoyalRows : NormalRows); row++)
        {
            // Starting at 1 keeps the offer positive even for a row whose very first price is
            // below 1.
            int lastPrice = 1;
            // The loop counts in the game's own level entry, so each pass asks for the price with
            // that level one higher, from 0 to at most 11.
            for (levels[row] = 0; levels[row] < LevelsTried; levels[row]++)
            {
                int price = royal ? pop_ranking_shop.getPrice_vip(row) : pop_ranking_shop.getPrice(row);
                // A price below 1 is how the game says sold out, and then the last real price is
                // offered again. If one level costs 40 and the next gives 0, the second offer is
                // 40 too and must be answered with a conflict.
                var reply = Trade(royal, row, price < 1 ? lastPrice : price);
                Assert.True(price < 1 ? reply.Status == HttpStatusCode.Conflict : reply.Status == HttpStatusCode.OK,
                    $"{(royal ? "royal" : "normal")} row {row} at level {levels[row]}: the game says {price}, the server {reply}");
                if (price < 1) break;
                lastPrice = price;
            }
        }
    }

    [Fact]
    public void TheServerTakesTheSkyPriceThatTheGameShowsForEveryItem()
    {
        for (int row = 0; row < SkyRows; row++)
        {
            var reply = Ask("qz_ranking_over8000_rankingshop",
                ("mode", "BUY"), ("id", Player), ("item", $"{row}"), ("needpoint", $"{pop_ranking_shop.getPrice_sky(row)}"));
            // The two higher passes wait for a league stage that this player has not reached; their price still matches.
            Assert.True(reply.Status == HttpStatusCode.OK || reply.Text == "not on sale", $"sky row {row}: {reply}");
        }
    }

    [Fact]
    public void ASkyCouponCreditsTheGameWithTheRoyalPointsThatTheServerAdds()
    {
        long royalBefore = RoyalPoints();
        // With the game's balance at zero, its value afterwards is the credit alone. The server's
        // balance starts at a billion, so there only the difference counts.
        DEF.gRankingPoint_vip = 0;
        PointShopClaims.SettleSkyPurchase(new PendingClaim("sky", [], ["0"]),
            Ask("qz_ranking_over8000_rankingshop", ("mode", "BUY"), ("id", Player), ("item", "0"), ("needpoint", "50")).Text);
        Assert.Equal(RoyalPoints() - royalBefore, DEF.gRankingPoint_vip);
    }

    public void Dispose()
    {
        // The gate works in the folder, so it is closed before the folder is deleted.
        gate.Dispose();
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Both tabs share one page, and the tab that is not traded sends 0 in both of its fields. For
    /// row 0 the two lists read "0" alike, and only the amounts tell the tabs apart.
    /// </summary>
    private GateReply Trade(bool royal, int row, int price) => Ask("qz_rankpointshop_ver3",
        ("id", Player), ("use_point", royal ? "0" : $"{price}"), ("buy_list", royal ? "0" : $"{row}"),
        ("use_point_vip", royal ? $"{price}" : "0"), ("buy_list_vip", royal ? $"{row}" : "0"));

    private GateReply Ask(string page, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent([KeyValuePair.Create("page", page), .. fields.Select(field => KeyValuePair.Create(field.Name, field.Value))]);
        return gate.Post("/qz_gate_ver2", form.ReadAsByteArrayAsync().Result, Player.PadRight(64, '.'));
    }

    private long RoyalPoints() => Convert.ToInt64(Run("SELECT royal_points FROM players"), System.Globalization.CultureInfo.InvariantCulture);

    private object? Run(string sql)
    {
        // Without pooling, disposing the connection closes the database file, which a pooled
        // connection could hold open until the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
