/*
 * Covers how the game deals with video ads, sign-in, offers, a promotion banner and the share and
 * rating prompts, and how the top bar shows balances. A test opens a service by its own call or
 * waits for a prompt, then taps through the sheet and reads DEF, the phone or the opened links.
 * Server replies are canned or switched off where a refusal is wanted. The waits belong to the
 * checks, since payment and the prompts' return depend on time.
 */
using System.Text;
using From = Tallowmere.Game.MyVideoAds.FROM;

namespace Tallowmere.Game.Tests;

public class ServiceTests
{
    [Fact]
    public void AVideoPaysItsOwnSourceAndOnlyWhenWatchedOut()
    {
        using var game = GameDriver.Started(Preset.Early);
        MyVideoAds.Offer(From.FREE_SKILL_ATT);
        game.Wait(1);
        // Leaving after one second cuts the video short, so nothing may be counted.
        game.Tap("VideoSheet/leave");
        Assert.Equal(0, DEF.gAverageVideo);

        MyVideoAds.Offer(From.FREE_SKILL_ATT);
        game.Wait(2);
        // This asks for another source while the first video is still running. The payment must
        // stay with the attack skill, and the pet skill must get nothing.
        MyVideoAds.ShowVideoAds(From.FREE_SKILL_PET);
        game.Wait(4);
        game.Tap("VideoSheet/leave");

        Assert.Equal((1, true, false), (DEF.gAverageVideo, DEF.gSkillATTFreeTime > 0, DEF.gSkillPETFreeTime > 0));
        Assert.Equal(1202, Datamanager.getSkillMaxTime(Datamanager.SKILL.ATT));
    }

    [Fact]
    public void EveryRequestWithoutAVideoIsRefusedButAVipIsPaidOnceForADoubleTap()
    {
        using var game = GameDriver.Started(Preset.Early);
        game.ServerUp = false;
        Assert.Equal((0, 0), (MyVideoAds.ShowVideoAds(From.FREE_TEST), MyVideoAds.ShowVideoAds(From.FREE_TEST)));

        // With this value a request is granted without a video, even while the server is down.
        // Both calls return 1, but the count rises only once.
        DEF.gVideoVIP = -1;
        Assert.Equal((1, 1), (MyVideoAds.ShowVideoAds(From.FREE_TEST), MyVideoAds.ShowVideoAds(From.FREE_TEST)));
        Assert.Equal(1, DEF.gAverageVideo);
    }

    /// <summary>
    /// A stored id is kept on Google, while an empty one, or the same digits on Apple, gives way to
    /// the phone's player id. On Google the stored address stays, but the bare word "mail" is
    /// replaced by a text that begins with "(change)".
    /// </summary>
    [Theory]
    [InlineData(Edition.Google, "123456789012", "mail", true, "(change)knight")]
    [InlineData(Edition.Google, "123456789012", "first@example.com", true, "first@")]
    [InlineData(Edition.Google, "", "", false, "knight")]
    [InlineData(Edition.Apple, "123456789012", "", false, "Knight")]
    public void SigningInKeepsAnAccountThatIsBoundOnThisPlatform(Edition edition, string id, string mail, bool keepsId, string mailStart)
    {
        using var game = new GameDriver(new DriverOptions(Edition: edition));
        (DEF.gGooglePlayGameID, DEF.gGooglePlayMail) = (id, mail);

        MyGameCenter.GetInstance().ShowLeaderBoard();
        game.Step();

        Assert.Equal(keepsId ? id : Host.Phone.GameService.PlayerId, DEF_DEVICE.gGameID);
        Assert.StartsWith(mailStart, DEF.gGooglePlayMail);
        // The leaderboard call is used only to sign in here, and no service screen may open from
        // it.
        Assert.Equal(GameServiceScreen.None, Host.Phone.GameService.Screen);
    }

    [Fact]
    public void AnOfferIsPaidIntoTheGiftBox()
    {
        using var game = GameDriver.Started(Preset.Mid);
        int gifts = pop_gift.gGiftCount;
        Scene.Get<MyTnk>().OnClick_Open_Offerwall();
        game.Wait(2);

        game.Tap("OfferwallSheet/item_0/button", "OfferwallSheet/close");

        Assert.True(game.Shows("\"gift box\""));
        Assert.Equal(gifts + 1, pop_gift.gGiftCount);
    }

    /// <summary>Why there are no offers is said in the game's words, never in the server's, and the popup shrinks to the line.</summary>
    [Theory]
    [InlineData("ko", 403, "서버가 이 랭킹 ID를 받아 주지 않아")]
    [InlineData("en", 403, "The server does not accept this")]
    [InlineData("en", 409, "The server sent no offers.")]
    [InlineData("en", 200, "The server sent no offers.")]
    [InlineData("en", 0, "The server cannot be reached.")]
    public void AnOfferwallWithoutAListSaysWhyInThePlayersWords(string language, int status, string said)
    {
        using var game = GameDriver.Started(Preset.Mid, options: new DriverOptions(language));
        // The height with a real list is measured first, and the sheet is closed before the reply
        // is replaced, so that the second opening asks again.
        float withList = OfferwallHeight(game);
        game.Tap("OfferwallSheet/close");
        const string Words = "not an id of this installation";
        // Status 0 stands for no answer at all. Status 200 delivers the same words as a successful
        // body, which still is no list of offers.
        game.Answer("offerwall_list", status switch
        {
            0 => Reply.TimedOut,
            200 => Reply.Ok(Words),
            _ => new Reply(status, Encoding.UTF8.GetBytes(Words), $"HTTP {status}"),
        });

        float without = OfferwallHeight(game);
        Assert.True(without < withList - 100, $"{without} beside {withList} with the list");
        Assert.True(game.Shows($"\"{said}\""));
        Assert.DoesNotContain("installation", GameDriver.TextIn(Scene.Get<OfferwallSheet>()));
    }

    /// <summary>
    /// Measuring opens the sheet and leaves it open, so a caller has to close it before measuring
    /// again.
    /// </summary>
    private static float OfferwallHeight(GameDriver game)
    {
        Scene.Get<MyTnk>().OnClick_Open_Offerwall();
        game.Wait(2);
        return Scene.Get<OfferwallSheet>().Descendants().OfType<PopupFrame>().First().ScreenBounds.Height;
    }

    /// <summary>
    /// Entries are separated by a dollar sign and hold package, link and picture, joined by plus
    /// signs. The first list's choice has "none" for a picture, so no banner shows. The second
    /// passes over its first entry and takes com.a. The third passes over a package name with path
    /// parts, and the mail link of com.a opens nothing.
    /// </summary>
    [Theory]
    [InlineData("com.a.plus+https://x.example/plus+none$com.a+https://x.example/a+a.png", "com.a.plus", null)]
    [InlineData("org.a.plus+https://x.example/org+a.png$com.a+https://x.example/a+a.png", "com.a", "https://x.example/a")]
    [InlineData("com./../evil+https://x.example/evil+a.png$com.a+mailto:me@x.example+a.png", "com.a", "")]
    public void APromotionIsShownOnlyWithAPictureAndOpensOnlyAWebLink(string list, string chosen, string? opened)
    {
        // The replies are hooked in during setup, so they are in place for requests made while the
        // game starts. Null lets any other address through.
        using var game = GameDriver.Started(Preset.Early, () => Host.Http.Intercept = (address, _) =>
            address == DEF.ANDROID_SMART_CHECK_URL ? Reply.Ok(list)
            : address == "a.png" ? new Reply(200, TestPicture.Png("gold"), null) : null);
        var promotion = Scene.Get<MyInHouse>();
        Assert.Equal(promotion.GetUrl_By_Package(chosen), DEF.BANNER_URL);
        // The entry com.a.plus begins with the same letters, so the lookup must match the whole
        // package name and not just its start.
        Assert.DoesNotContain("plus", promotion.GetUrl_By_Package("com.a"));
        Assert.Equal(opened is not null, game.Shows("Banner"));
        if (opened is null) return;

        game.Tap("Banner/download");

        Assert.Equal(opened, string.Concat(game.OpenedLinks));
        // The picture is stored under the package name with a jpg ending, and no other jpg may lie
        // in the profile folder.
        Assert.Equal(["com.a.jpg"], Directory.GetFiles(Host.Phone.ProfileFolder, "*.jpg").Select(Path.GetFileName));
    }

    [Fact]
    public void AfterTheFirstRebirthTheTwoPromptsPayAndTheRatingIsAskedForLater()
    {
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gResetCount, DEF.gHeroMonsterKillCount) = (1, 24));
        game.WaitUntil(() => game.Shows("pop_share"));

        // A click that was meant for the field lands on the prompt as it opens, and does nothing.
        game.Click(Scene.Root.Find<Button>("pop_share/yes"));
        Assert.True(game.Shows("pop_share/text_1"));
        game.Wait(1);
        var emblems = DEF.gEmble;
        game.Tap("pop_share/yes", "pop_share/next", "pop_share/get");
        Assert.Equal(emblems + 2000, DEF.gEmble);

        game.WaitUntil(() => game.Shows("pop_rate"), seconds: 120);
        // The share prompt may be up again by now, and it would cover the rating buttons tapped
        // below.
        if (game.Shows("pop_share")) Scene.Get<pop_share>().Close();
        game.Wait(1);
        long cash = DEF.gCash;
        game.Tap("pop_rate/no", "pop_rate/next", "pop_rate/get");

        // The field may drop a coin of cash meanwhile.
        Assert.InRange(DEF.gCash - cash, 5000, 5010);

        // The prompt must still be away after 29 seconds and back after 31, so its pause is about
        // 30 seconds.
        game.Wait(29);
        Assert.False(game.Shows("pop_rate"));
        game.Wait(2);
        game.Tap("pop_rate/go");
        Assert.Equal([Host.Settings.StorePageUrl + Host.Settings.GooglePackage], game.OpenedLinks);
    }

    [Fact]
    public void TheTopBarDrawsABalanceOfOneAndNeverKeepsADebt()
    {
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gEmble, DEF.gCash) = (1, 1234567));
        Assert.Equal(("1", "1234567"), (game.TextOf("RootUI/emble"), game.TextOf("RootUI/cash")));

        // A negative balance is forced here, and a single step has to lift it to zero or more.
        DEF.gCoin = -1_000_000;
        game.Step();
        Assert.True(DEF.gCoin >= 0);
    }
}
