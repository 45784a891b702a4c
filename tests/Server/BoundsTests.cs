using System.Net;

namespace Tallowmere.Server.Tests;

/// <summary>A hosted server with its default bounds: one installation or address cannot fill its disk.</summary>
public sealed class BoundsTests() : TestServer(hosted: true)
{
    private const string Home = "10.0.0.1";
    private static readonly Bounds Defaults = new();

    [Fact]
    public void ASavedGameLargerThanTheGameWritesIsRefused()
    {
        Register("ann");
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, AssertRefused("ann", "qz_savedata4", Backup(Defaults.LargestSavedGameBytes + 1), Home));
        Assert.Equal("OK", Ask("ann", "qz_savedata4", Backup(Defaults.LargestSavedGameBytes)));
    }

    [Fact]
    public void SavedGamesPastTheHoursAllowanceAreRefusedUntilTheNextHour()
    {
        Register("ann");
        string backup = Backup(Defaults.LargestSavedGameBytes);
        int fit = Defaults.SavedGameBytesPerInstallation / Defaults.LargestSavedGameBytes;
        for (int i = 0; i < fit; i++) Assert.Equal(HttpStatusCode.OK, Post("ann", "qz_savedata4", backup, Home).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, AssertRefused("ann", "qz_savedata4", backup, Home));

        Pass(TimeSpan.FromHours(1));
        Assert.Equal(HttpStatusCode.OK, Post("ann", "qz_savedata4", backup, Home).Status);
    }

    [Fact]
    public void AnAddressMakesSoManyIdsAnHour()
    {
        for (int i = 0; i < Defaults.IdsPerAddress; i++) Assert.Equal("success", Post($"home{i}", "qz_makeid_ver3", $"id=home{i}", Home).Text);
        Assert.Equal(HttpStatusCode.TooManyRequests, AssertRefused("late", "qz_makeid_ver3", "id=late", Home));
        Assert.Equal("success", Post("late", "qz_makeid_ver3", "id=late", "10.0.0.2").Text);
    }

    [Theory]
    [InlineData("qz_logsave", "id=ann&title=T&log=L&ver=1")]
    [InlineData("qz_tallowmere_get_coupon", "id=ann&coupon=NOPE&reqkey=k{0:D16}")]
    public void LogLinesAndKeptRepliesHaveAnHourlyAllowance(string page, string fields)
    {
        Register("ann");
        int allowed = page == "qz_logsave" ? Defaults.LogLinesPerInstallation : Defaults.ClaimsPerInstallation;
        for (int i = 0; i < allowed; i++) Assert.Equal(HttpStatusCode.OK, Post("ann", page, string.Format(fields, i), Home).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, AssertRefused("ann", page, string.Format(fields, allowed), Home));
    }

    /// <summary>A sound backup form whose saved game is this long.</summary>
    private static string Backup(int length)
    {
        string game = SavedGame(1);
        return "rankid=ann&mode=SAVE&cloudid=&version=1&savedata=" + game + new string('7', length - game.Length - 1) + "+";
    }
}
