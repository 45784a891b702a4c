namespace Tallowmere.Server.Tests;

/// <summary>A game whose reply went missing asks again with the same key, and must get the same answer and no second change.</summary>
public sealed class RepeatTests : TestServer
{
    private const string Key = "k0123456789abcdef";

    public RepeatTests()
    {
        Register("ann");
        Query("UPDATE players SET points = 5000, royal_points = 5000, sky_points = 5000");
        Ask("ann", "offerwall_complete", "id=ann&offer=ferry&language=English");
        Gate.Settings = Gate.Settings with { GiftsToAll = [new(1, "ruby", 5, new("Hi", "안녕"), Now.AddHours(1))] };
        Ask("ann", "qz_ranking_over8000_ver2", "mode=LIST&id=ann&stage=9000");
    }

    /// <summary>What ann sends with each command whose reply is kept, as the game would.</summary>
    private static readonly Dictionary<string, string> Fields = new()
    {
        ["qz_gift_client_get"] = "id=ann&index=1",
        ["qz_gift_client_get_all"] = "id=ann&index=2000000001",
        ["qz_rankpointshop_ver3"] = "id=ann&use_point=0&buy_list=0&use_point_vip=2000&buy_list_vip=4",
        ["qz_ranking_over8000_rankingshop"] = "mode=BUY&id=ann&item=2&needpoint=500",
        ["qz_ranking_over8000"] = "mode=REWARD&id=ann&point=30",
        ["qz_tallowmere_get_coupon"] = "id=ann&coupon=GR1WICK",
        ["offerwall_complete"] = "id=ann&offer=candles&language=English",
    };

    /// <summary>Every command that keeps its replies, so that one added to the server's list is tried here too.</summary>
    public static TheoryData<string> Keyed => [.. CommandTable.Keyed.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Keyed))]
    public void ARepeatedKeyGetsTheFirstReplyAndChangesNothing(string page)
    {
        string fields = Fields[page];
        string first = Ask("ann", page, $"{fields}&reqkey={Key}");
        string state = Dump();

        Assert.Equal(first, Ask("ann", page, $"{fields}&reqkey={Key}"));
        Assert.Equal(state, Dump());
        Pass(TimeSpan.FromDays(29));
        Assert.Equal(first, Ask("ann", page, $"{fields}&reqkey={Key}"));
    }

    [Theory]
    [InlineData("reqkey=short")]
    [InlineData("reqkey=k0123456789abcdef+")]
    public void AMalformedKeyIsRefused(string key) => AssertRefused("ann", "qz_tallowmere_get_coupon", $"id=ann&coupon=GR1WICK&{key}");

    [Fact]
    public void AKeyServesOneCommandOnly()
    {
        Ask("ann", "qz_tallowmere_get_coupon", $"id=ann&coupon=GR1WICK&reqkey={Key}");
        AssertRefused("ann", "qz_gift_client_get", $"id=ann&index=1&reqkey={Key}");
    }
}
