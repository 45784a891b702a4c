/*
 * Lists the tour's pictures of the ranking, its league and point shop, and the mailbox. Much of
 * what these pages show comes from a server, so many stops fix the reply to a named request before
 * the taps that send it: a timeout gives the error picture, a reply that never comes gives the
 * wait. Other stops write the static ranking fields or move the game's clock. PlayOutAPeriod
 * carries a whole ranking period through to its result and is shared by the result and the
 * claimed-mail stops.
 */
namespace Tallowmere.Playtest;

public sealed class RankingRoute : IRoute
{
    private const string PointShop = "qz_rankpointshop_ver3";
    private const string GiftList = "qz_gift_client_info4";

    /// <summary>
    /// The early game has no ranking ID, so go_ranking leads to making one. That is why
    /// ranking-low, with the same preset and tap as ranking-id, first sets gRankingID. Maintenance
    /// is not a failed request: the server answers Ok with a text that begins with "check".
    /// </summary>
    public IEnumerable<Stop> Stops =>
    [
        new("ranking", Preset.Mid, "go_ranking"),
        new("ranking-top", Preset.Mid, "go_ranking", "top_list"),
        new("ranking-low", Preset.Early, "go_ranking") { Prepare = () => DEF.gRankingID = "Tester" },
        new("ranking-levels", Preset.Mid, "go_ranking", "levels"),
        new("ranking-levels-mine", Preset.Mid, game =>
        {
            // A level whose row is in view as the list opens.
            game.Tap("go_ranking");
            // Written between the two taps, so that the list opens on level 5 whatever opening the
            // ranking page left in the field.
            DEF.gRankingLevel = 5;
            game.Tap("levels");
        }),
        new("ranking-bonus", Preset.Mid, "go_ranking", "best"),
        new("ranking-over", Preset.Mid, "go_ranking") { Prepare = () => DEF.gRankingBeforeStage = pop_ranking.Over },
        new("ranking-result", Preset.Mid, PlayOutAPeriod),
        new("ranking-finish-wait", Preset.Mid, game =>
        {
            // What the last stage's send of a period shows while the server counts the results.
            game.Tap("go_ranking");
            var popup = Scene.Get<pop_ranking>();
            // Puts the stage number where the game's own text has [%], so a stage of 120 reads as
            // 120 in the current language. The label is filled before the dialog is shown.
            popup.Find<Label>("laststage").Text = GLOBAL.GetStringGlobal(GLOBAL.TAG.RANKING_TODAY_STAGE).Replace("[%]", $"{DEF.gRankingNowStage}");
            popup.Find<Dialog>("wait").Show();
            game.Wait(0.5);
        }),
        Stop.Answered("ranking-offline", Preset.Mid, "qz_getlevelinfo_ver3", Reply.TimedOut, "go_ranking"),
        Stop.Answered("ranking-maintenance", Preset.Mid, "qz_getlevelinfo_ver3", Reply.Ok("check#10:00 - 11:00"), "go_ranking"),

        new("ranking-id", Preset.Early, "go_ranking"),
        new("ranking-id-wait", Preset.Early, game => MakeId(game, Reply.Never)),
        new("ranking-id-taken", Preset.Early, game => MakeId(game, Reply.Ok("exist"))),

        new("ranking-league", Preset.Late, "go_ranking"),
        new("ranking-league-reward", Preset.Late, "go_ranking") { Prepare = () => DEF.gRankingOver8000Time = 1 },
        Stop.Answered("ranking-league-wait", Preset.Late, "qz_ranking_over8000_ver2", Reply.Never, "go_ranking"),
        Stop.Answered("ranking-league-error", Preset.Late, "qz_ranking_over8000_ver2", Reply.TimedOut, "go_ranking"),

        Stop.Answered("ranking-shop", Preset.Mid, PointShop, Rich, "go_ranking", "shop"),
        Stop.Answered("ranking-shop-royal", Preset.Mid, PointShop, Rich, "go_ranking", "shop", "royal"),
        Stop.Answered("ranking-shop-confirm", Preset.Mid, PointShop, Rich, "go_ranking", "shop", "item_1/button"),
        Stop.Answered("ranking-shop-wait", Preset.Mid, PointShop, Reply.Never, "go_ranking", "shop"),
        Stop.Answered("ranking-shop-error", Preset.Mid, PointShop, Reply.TimedOut, "go_ranking", "shop"),
        new("ranking-shop-sky", Preset.Late, "go_ranking", "shop", "sky"),
        new("ranking-shop-runes", Preset.Late, game =>
        {
            // Registered before any tap, so that the purchase further down meets this reply.
            game.Answer("qz_ranking_over8000_rankingshop", Reply.Ok("[R]500"));
            game.Tap("go_ranking", "shop", "sky");
            // The points are set once the sky shop is open and before an item is tapped, so that
            // the opening can't replace them and the purchase can be paid.
            pop_ranking_over8000.gSkyPoint = 2000;
            game.Tap("item_4/button", "confirm/buy", "pop/pop/ok");
        }),
        new("ranking-shop-runes-few", Preset.Late, game =>
        {
            game.Answer("qz_ranking_over8000_rankingshop", Reply.Ok("[R]500"));
            game.Tap("go_ranking", "shop", "sky");
            pop_ranking_over8000.gSkyPoint = 2000;
            game.Tap("item_2/button", "confirm/buy", "pop/pop/ok");
        }),

        new("mailbox-empty", Preset.Mid, "go_gift"),
        new("mailbox", Preset.Mid, game =>
        {
            game.Answer(GiftList, Gifts(GLOBAL.IsKorean));
            game.Tap("go_gift");
        }),
        Stop.Answered("mailbox-wait", Preset.Mid, GiftList, Reply.Never, "go_gift"),
        Stop.Answered("mailbox-error", Preset.Mid, GiftList, Reply.TimedOut, "go_gift"),
        new("mailbox-settled", Preset.Mid, game =>
        {
            // Completing an offer for the player's own ID puts a mail on the server, which gives
            // the mailbox an item_0 to claim.
            ServerGate.Ask(new Form("offerwall_complete") { { "id", DEF.gRankingID }, { "offer", "ferry" }, { "language", RootInit.LANGUAGE } });
            // Only requests with a claim key get the failure; null leaves other replies alone. The
            // hook acts after the server, so the claim is carried out there while the game sees a
            // broken connection.
            game.AfterServer = form => form[ServerClaims.KeyField] is not null ? Reply.Failure("Connection reset") : null;
            game.Tap("go_gift", "pop_gift/item_0/button");
            // Must be taken off before the long wait, or a claim sent again during it would fail
            // in the same way.
            game.AfterServer = null;
            game.Wait(61);
        }),
        new("mailbox-claimed", Preset.Mid, game =>
        {
            PlayOutAPeriod(game);
            // PlayOutAPeriod ends with the result open, so the reward and the ranking are closed
            // before the mailbox can be reached.
            game.Tap("pop_reward/ok", "pop_ranking/close", "go_gift", "pop_gift/item_0/button");
        }),
    ];

    /// <summary>
    /// Three shop stops share this reply, so their pictures don't hang on what the preset's player
    /// has earned.
    /// </summary>
    private static Reply Rich => Reply.Ok("2500/5#1#0#0#2#0#0#0#/600/0#0#1#0#0#0#0#0#0#0#0#0#");

    /// <summary>A server writes its mail titles in the language that the gift list asks for.</summary>
    private static Reply Gifts(bool korean)
    {
        (string welcome, string everyone, string hello) = korean
            ? ("환영합니다!", "모두에게 드리는 선물", "안녕하세요")
            : ("Welcome!", "A gift for everyone", "Hello");
        // Five mails, each opened by @ and with its fields parted by #. The second has an empty
        // title. A title that contained either sign would break the fields apart.
        return Reply.Ok($"@1#cash#500#{welcome}@2#emble#12345#@3#ruby_#30#{everyone}#1803999999999@4#friend#1#friend.Wren@5#bless#9#{hello}");
    }

    /// <summary>Joins a period in the lead, lets it end and be counted, and opens its result.</summary>
    public static void PlayOutAPeriod(GameDriver game)
    {
        // Opening the ranking once is what joins the period; without it there would be no result
        // to wait for.
        game.Tap("go_ranking", "pop_ranking/close");
        DEF.gRankingNowStage = 2990;
        // Moves the clock by the time left in the period and 21 minutes more for the counting.
        // With 600,000 ms left, that is 10 + 21 = 31 minutes.
        game.Clock.Advance(TimeSpan.FromMilliseconds(DEF.gRankingServerTime) + TimeSpan.FromMinutes(21));
        // The ranking is reopened only when the reward is waiting, as an earlier tap would not
        // show the result.
        game.WaitUntil(() => DEF.gRankPacket == DEF.RANKING_REWARD_WAIT);
        game.Tap("go_ranking");
    }

    private static void MakeId(GameDriver game, Reply reply)
    {
        // The reply must be in place before "make" sends the request. Reply.Never keeps the wait
        // on screen, and "exist" gives the taken name. No field is tapped before the typing.
        game.Answer("qz_makeid_ver3", reply);
        game.Tap("go_ranking");
        game.Type("Wren");
        game.Tap("make");
    }
}
