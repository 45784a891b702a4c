namespace Tallowmere.Game.Tests;

public sealed class AccountLossTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-account-").FullName;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    /// <summary>The embedded server serves this profile's player alone, so his ids pass to the account made in place of the lost one.</summary>
    [Fact]
    public void WithTheAccountFileAndItsCopyGoneThePlayerStillRanksGetsHisMailAndBacksUp()
    {
        string id, player;
        using (GameDriver.Started(Preset.Mid, options: new DriverOptions(Profile: profile)))
            (id, player) = (DEF.gRankingID, Host.Phone.Account.PlayerNumber);
        foreach (string file in Directory.GetFiles(profile, Account.FileName + "*")) File.Delete(file);

        // Another seed, so that the new account's token differs from the lost one.
        using var game = new GameDriver(new DriverOptions(Seed: 2, Profile: profile));
        game.Boot();
        game.PlayToField();
        Assert.NotEqual(player, Host.Phone.Account.PlayerNumber);
        Assert.Equal(id, DEF.gRankingID);

        // The ranking opens by itself after the bank.
        DEF.gMyRank = 0;
        game.WaitUntil(() => game.Shows("save/get"));
        game.Tap("save/get");
        game.WaitUntil(() => game.Shows("pop_ranking"));
        game.Wait(1);
        Assert.InRange(DEF.gMyRank, 1, 10);
        Assert.False(game.Shows($"\"{GLOBAL.GetStringGlobal(TAG.NETWORK_FAIL)}\""));
        game.Back();

        Scene.Get<MyTnk>().OnClick_Open_Offerwall();
        game.Wait(2);
        game.Tap("OfferwallSheet/item_0/button", "OfferwallSheet/close");
        Assert.True(game.Shows("\"gift box\""));
        game.Back();
        long cash = DEF.gCash;
        game.Tap("go_gift", "pop_gift/item_0/button");
        Assert.True(DEF.gCash > cash);

        Assert.True(MyCloud.BackUpData());
        Assert.Equal("SUCCESS", MyCloud.RecoveryRequest(id));
    }
}
