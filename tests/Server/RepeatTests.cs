/*
 * Tests how the server answers a request key that is sent again, through the gate that TestServer
 * opens on an empty database. The constructor gives ann an id and things to claim before each
 * test. The tests then post commands, move the stopped clock by hand and compare replies and table
 * contents.
 */
namespace Tallowmere.Server.Tests;

/// <summary>A game whose reply went missing asks again with the same key, and must get the same answer and no second change.</summary>
public sealed class RepeatTests : TestServer
{
    private const string Key = "k0123456789abcdef";

    public RepeatTests() => ReadyClaims("ann");

    /// <summary>Every command that keeps its replies, so that one added to the server's list is tried here too.</summary>
    public static TheoryData<string> Keyed => [.. CommandTable.Keyed.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Keyed))]
    public void ARepeatedKeyGetsTheFirstReplyAndChangesNothing(string page)
    {
        // A keyed command that has no entry in ClaimFields throws here, so adding one means adding
        // its fields there.
        string fields = ClaimFields("ann")[page];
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

    [Fact]
    public void KeptRepliesAreBoundedForEachIdAndDroppedWithLogLinesOnceOld()
    {
        Ask("ann", "qz_logsave", "id=ann&title=T&log=L&ver=1");
        for (int claim = 0; claim < 150; claim++)
        {
            // A second between claims gives each reply its own age, so it is certain which 50 are
            // oldest.
            Pass(TimeSpan.FromSeconds(1));
            Ask("ann", "qz_tallowmere_get_coupon", $"id=ann&coupon=NOPE&reqkey=k{claim:D16}");
        }
        var kept = Query("SELECT key FROM answered ORDER BY key");
        // Claims 0 to 149 leave 50 to 149, and zero padding makes text order match number order.
        Assert.Equal([.. Enumerable.Range(50, 100).Select(claim => $"k{claim:D16}")], kept);

        Pass(TimeSpan.FromDays(31));
        Ask("ann", "qz_tallowmere_get_coupon", "id=ann&coupon=NOPE&reqkey=klater0123456789");
        Assert.Equal(["klater0123456789"], Query("SELECT key FROM answered"));
        Ask("ann", "qz_logsave", "id=ann&title=T&log=L2&ver=1");
        Assert.Equal(2, Query("SELECT * FROM logs").Count);
        Pass(TimeSpan.FromDays(60));
        // The first line is now over 91 days old and is dropped, while L2, at 60 days, stays.
        Ask("ann", "qz_logsave", "id=ann&title=T&log=L3&ver=1");
        Assert.Equal(["detail=log=L2", "detail=log=L3"], Query("SELECT detail FROM logs").Select(line => "detail=" + line.Split('\t')[1]));
    }
}
