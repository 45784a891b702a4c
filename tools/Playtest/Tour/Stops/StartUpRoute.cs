/*
 * Pictures the way from the first scene to the title: splash, story, account panels and the title
 * with its popups. The stops boot the game themselves and share helpers that build on each other:
 * StoryThen continues from StoryPage, and SpecialPanel from StoryThen. Server answers are staged
 * through Host.Http.Intercept, which is set after Boot and before the step that should meet the
 * reply.
 */
namespace Tallowmere.Playtest;

/// <summary>The first scene and the title.</summary>
internal sealed class StartUpRoute : IRoute
{
    public IEnumerable<Stop> Stops =>
    [
        new("start-splash", Preset.Early, game => Splash(game, versionReply: null)),
        new("start-splash-offline", Preset.Early, game => Splash(game, Reply.Failure("down"))),
        new("start-story-00", Preset.Early, game => StoryPage(game, 0)),
        .. ((int[])[1, 5, 9, 13, 15, 19]).Select(page => new Stop($"start-story-{page:00}", Preset.Early, game => StoryPage(game, page))),
        new("start-returning", Preset.Early, game => StoryThen(game, "returning")),
        new("start-card", Preset.Early, game => StoryThen(game, "skip")),
        new("start-special", Preset.Early, SpecialPanel),
        new("start-special-error", Preset.Early, game =>
        {
            // Returns only when the popup shows, so its ok button can be tapped at once.
            SpecialPanel(game);
            game.Tap("pop_load_event_fromID/ok");
        }),
        new("start-offer", Preset.Early, game =>
        {
            game.Boot();
            // Answers one page only: LOAD gets NODATA and other modes get OK. For other pages, or
            // a request without a form, the result is null.
            Host.Http.Intercept = (_, form) => form?.Page == "qz_movedata3" ? Reply.Ok(form["mode"] == "LOAD" ? "NODATA" : "OK") : null;
            game.PlayToTitle();
            game.Tap("pop_load/yes");
        }),
        new("title", Preset.Mid, game => Title(game, () => { })),
        new("title-consent", Preset.Early, game => Title(game, () => DEF.gPlayCount = 1)),
        new("title-agree", Preset.Early, game =>
        {
            Title(game, () => DEF.gPlayCount = 1);
            Scene.Get<pop_agree>().Open();
            game.Tap("check_box_first/check");
        }),
        new("title-update", Preset.Early, game => Title(game, () => VersionCheck.Read("force#0#0#newest#400#1.300"))),
        new("title-update-forced", Preset.Early, game => Title(game, () => VersionCheck.Read("force#400#1.300"))),
        new("title-gift", Preset.Early, game => Title(game, () => DEF.gGift = "key:5:1:" + Host.Settings.GiftWord)),
        new("title-server-error", Preset.Early, game =>
            Title(game, () => Host.Http.Intercept = (_, form) => form?.Page == "qz_start_check4" ? Reply.Failure("down") : null)),
    ];

    private static void Splash(GameDriver game, Reply? versionReply)
    {
        game.Boot();
        // With a null versionReply this gives null for every request, so the two splash stops
        // differ only in the answer to the version query.
        Host.Http.Intercept = (_, form) => form?.Page == "qz_version5" ? versionReply : null;
        game.Wait(2);
    }

    /// <summary>
    /// Page 0 is the story_first screen; higher numbers count the pages after it, starting at 1.
    /// </summary>
    private static void StoryPage(GameDriver game, int page)
    {
        game.New();
        game.Boot();
        game.WaitUntil(() => game.Shows("story_first"));
        game.Wait(1);
        if (page == 0) return;
        while (game.Shows("story_first")) game.Tap("story/next");
        // Leaving story_first already shows page 1, so page 5 needs four more taps and page 1
        // none.
        for (int shown = 1; shown < page; shown++) game.Tap("story/next");
    }

    private static void StoryThen(GameDriver game, params string[] taps)
    {
        StoryPage(game, 1);
        game.Tap(taps);
    }

    private static void SpecialPanel(GameDriver game)
    {
        StoryThen(game, "returning", "special");
        game.WaitUntil(() => game.Shows("pop_load_event_fromID"));
    }

    /// <summary>
    /// The action runs after screen_grade has gone and before the title is reached, so what it
    /// changes is in place when the title opens.
    /// </summary>
    private static void Title(GameDriver game, Action duringLoading)
    {
        game.Boot();
        game.WaitUntil(() => !game.Shows("screen_grade"));
        duringLoading();
        game.PlayToTitle();
        game.Wait(0.3);
    }
}
