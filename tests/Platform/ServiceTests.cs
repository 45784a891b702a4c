/*
 * Runs the phone's simulated services, which are the store, video, game service, offerwall and
 * bridge, and checks what the game hears from them. Store and bridge answers arrive through
 * callbacks that Listen collects, and they wait for the next Pump. SwitchOff followed by another
 * use of Phone stands for a later run on the same profile.
 */
namespace Tallowmere.Platform.Tests;

public sealed class ServiceTests : TestPhone
{
    [Theory]
    [InlineData(Edition.Google, NativeCallback.GoogleBought)]
    [InlineData(Edition.OneStore, NativeCallback.OneStoreBought)]
    [InlineData(Edition.Apple, NativeCallback.IosBought)]
    public void AStoreReportsOnePurchaseForADoubleTapAndNoneForACancel(Edition edition, string callback)
    {
        Options = Options with { Edition = edition };
        var bought = Listen(callback);
        Phone.Store.Request("unwanted");
        Phone.Store.Cancel();
        // The request was cancelled, so this tap has nothing to buy.
        Phone.Store.Buy();
        Phone.Store.Request("wanted");
        Phone.Store.Buy();
        // The first tap used up the request, so the second buys nothing.
        Phone.Store.Buy();

        // The purchase is queued at this point; the callback runs in Pump and not inside Buy.
        Assert.Empty(bought);
        Phone.Pump();
        Assert.Equal(["wanted"], bought);
    }

    [Fact]
    public void LastingIosPurchasesAreRestoredInALaterRun()
    {
        Options = Options with { Edition = Edition.Apple };
        // With nothing to restore, the callback still comes once, carrying a bare "#".
        Assert.Equal(["#"], Restore());
        foreach (string product in new[] { "IOS_VIP_VIDEO", "IOS_CASH_1000" })
        {
            Phone.Store.Request(product);
            Phone.Store.Buy();
        }
        SwitchOff();
        // The video pass lasts and returns with digits after its name, while the cash pack is used
        // up at purchase and stays out.
        Assert.Matches(@"^IOS_VIP_VIDEO#\d+$", Assert.Single(Restore()));
    }

    [Theory]
    [InlineData(4.9, false)]
    [InlineData(5, true)]
    public void AVideoPaysOnlyWhenWatchedOut(double seconds, bool pays)
    {
        List<VideoEvent> events = [];
        Phone.Video.Show(events.Add);
        Pass(seconds);
        Phone.Video.Close();
        // Closing twice must report one Closed, and at 4.9 seconds no reward comes before it.
        Phone.Video.Close();
        Phone.Pump();
        Assert.Equal(pays ? [VideoEvent.Shown, VideoEvent.RewardEarned, VideoEvent.Closed] : [VideoEvent.Shown, VideoEvent.Closed], events);
    }

    [Fact]
    public void TheGameServiceKeepsTheBestOfWhatASignedInPlayerReports()
    {
        // Nobody is signed in yet, so this 999 must be dropped, or it would beat the 50 reported
        // later.
        Phone.GameService.ReportScore("stage", 999);
        Phone.GameService.Authenticate();
        Phone.Pump();
        Assert.True(Phone.GameService.PlayerId.Length > 10);
        Phone.GameService.ReportScore("stage", 50);
        Phone.GameService.ReportScore("stage", 20);
        Phone.GameService.ReportProgress("10_stage", 100);
        // The best score and the progress must be on disk, since they are read back in a new run
        // without signing in.
        SwitchOff();
        Assert.Equal((50, 100), (Phone.GameService.Scores["stage"], Phone.GameService.Achievements["10_stage"]));
    }

    [Fact]
    public void TheOfferwallReadsItsListAndAdmitsAFailure()
    {
        // An at sign parts the entries and a hash the fields; "broken" has too few fields and is
        // skipped. A form with an offer in it is a completion and gets a page that is no valid
        // answer.
        Phone.Http.Intercept = (_, form) => Reply.Ok(form!["offer"] is null ? "OFFERS@a#Ferry#30#0@broken" : "<html>");
        Phone.Offerwall.Show("Free");
        Assert.Equal([new Offer("a", "Ferry", 30, IsDone: false)], Phone.Offerwall.Offers);
        Phone.Offerwall.Complete(Phone.Offerwall.Offers[0]);
        Assert.True(Phone.Offerwall.Failed);
    }

    [Fact]
    public void TheBridgeDescribesTheDeviceAndOpensOnlyWebAndMailLinks()
    {
        List<string> opened = [];
        Options = Options with
        {
            Edition = Edition.OneStore,
            OpenLink = link =>
            {
                opened.Add(link);
                return true;
            },
        };
        var records = Listen(NativeCallback.DeviceInfo);
        Phone.Bridge.Call("GetVersion", "Korean");
        Phone.Pump();
        // The device record is one string with slashes between its fields, so the checks go by
        // position.
        string[] fields = Assert.Single(records).Split('/');
        Assert.Equal((Phone.Account.DeviceId, "305", Phone.Settings.OneStorePackage), (fields[1], fields[2], fields[6]));

        // The shell paths and the bare word are dropped without a notice. The market link is
        // turned into the store's web page: its id "a.b" ends up behind StorePageUrl.
        foreach (string link in new[] { "/bin/sh", "file:///bin/sh", "error_url", "market://details?id=a.b" }) Phone.OpenLink(link);
        Assert.Equal([Phone.Settings.StorePageUrl + "a.b"], opened);
        Assert.Empty(Phone.Notices);
    }

    [Fact]
    public void ALinkThatNothingOpensGoesToTheClipboardAndThePlayerIsTold()
    {
        List<string> copied = [];
        Options = Options with { OpenLink = _ => false, SetClipboard = copied.Add };
        Phone.OpenLink("https://example.com/terms");
        Assert.Equal(["https://example.com/terms"], copied);
        Assert.Equal([Notice.LinkNotOpened], Phone.Notices);
    }

    /// <summary>
    /// Returns a live list: it is empty at first and fills as later pumps deliver the callback.
    /// </summary>
    private List<string> Listen(string callback)
    {
        List<string> heard = [];
        Phone.Bridge.Listen(callback, heard.Add);
        return heard;
    }

    private List<string> Restore()
    {
        var items = Listen(NativeCallback.IosRestored);
        Phone.Store.Restore();
        Phone.Pump();
        return items;
    }
}
