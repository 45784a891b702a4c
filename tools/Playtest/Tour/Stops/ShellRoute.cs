/*
 * Lists the tour's pictures of what lies around the game itself. Stops reach their picture in
 * three ways: by taps, by a script that opens or shows a popup directly, or by a Prepare step that
 * queues a notice or answers a web request, after which the picture comes up without a tap. The
 * helpers Opened, Told, ShowWait and Coupon build or play the stops that follow a common pattern.
 * Popups are looked up in the scene only while a stop is played, not when the list is read.
 */
namespace Tallowmere.Playtest;

/// <summary>The settings, the quit popup, the prompts and the phone's own sheets.</summary>
internal sealed class ShellRoute : IRoute
{
    private const string Settings = "RootUI/setting";

    public IEnumerable<Stop> Stops => [.. SettingsStops, .. QuitStops, .. PromptStops, .. DeviceStops];

    /// <summary>
    /// Several pairs differ only in their preset. send_data gives the sent picture on the mid game
    /// and the unsent one on the early game, and the same coupon code is paid on the mid game but
    /// asks for an ID on the early one.
    /// </summary>
    private static IEnumerable<Stop> SettingsStops =>
    [
        new("settings", Preset.Mid, Settings),
        new("settings-ios", Preset.Mid, Settings, "sound") { Edition = Edition.Apple },
        new("settings-recovery-state", Preset.Early, Settings) { Prepare = () => DEF.gLog = pop_recovery.Marker + "Nobody" },
        new("settings-sent", Preset.Mid, Settings, "send_data"),
        new("settings-not-sent", Preset.Early, Settings, "send_data"),
        new("settings-wait", Preset.Mid, game => ShowWait(game, "pop_setting")),
        new("settings-coupon-wait", Preset.Mid, game => ShowWait(game, "pop_coupon")),
        new("settings-coupon-id", Preset.Early, game => Coupon(game, "kovret")),
        new("settings-coupon-paid", Preset.Mid, game => Coupon(game, "kovret")),
        new("settings-coupon-refused", Preset.Mid, game => Coupon(game, "gr1nothing")),
    ];

    private static IEnumerable<Stop> QuitStops =>
    [
        new("quit", Preset.Mid, game => game.Back()),
        new("quit-backup", Preset.Mid, game =>
        {
            game.Back();
            // The loading dialog belongs to the popup that Back has opened, so it is shown second.
            // Nothing is being sent here.
            Scene.Root.Find<Dialog>("pop_game_over/loading").Show();
        }),
        new("quit-retry", Preset.Mid, game =>
        {
            game.Back();
            // The server goes down after the popup has opened and before "off" is tapped, so that
            // it is the quit's own request that fails and brings up the retry.
            game.ServerUp = false;
            game.Tap("pop_game_over/off");
        }),
    ];

    /// <summary>
    /// The two banner stops share OfferPromotion. The first taps nothing, as the banner comes up by
    /// itself, and the second closes it to show the icon that is left.
    /// </summary>
    private static IEnumerable<Stop> PromptStops =>
    [
        Opened<pop_rate>("prompt-rate", rate => rate.Open(0)),
        Opened<pop_rate>("prompt-rate-gift", rate => rate.Open(0), "pop_rate/no", "pop_rate/next"),
        Opened<pop_share>("prompt-share", share => share.Open(1)),
        Opened<pop_first_alert>("prompt-first", notice => notice.Open(), "pop_first_alert/next"),
        Opened<pop_cbt>("prompt-beta", notice => notice.Open(), "pop_cbt/join"),
        Opened<pop_cancel_crash>("prompt-crash", notice => notice.Open(300)),
        new("prompt-banner", Preset.Early) { Prepare = OfferPromotion },
        new("prompt-banner-icon", Preset.Early, "Banner/close") { Prepare = OfferPromotion },
    ];

    /// <summary>
    /// A detail may hold several parts, split by line breaks. For a repaired save the first part is
    /// a count, so 2 and 1 are both shown to cover the plural and the singular text. Notices
    /// without a detail are queued as the bare Notice value.
    /// </summary>
    private static IEnumerable<Stop> DeviceStops =>
    [
        new("device-achievements", Preset.Mid, Settings, "pop_setting/mission")
        {
            // Reported in Prepare, so that the achievement sheet already has a finished entry when
            // it opens.
            Prepare = () => MyGameCenter.GetInstance().ReportProgress("10_stage", 100),
        },
        new("device-leaderboards", Preset.Mid, Settings, "pop_setting/ranking")
        {
            Prepare = () => MyGameCenter.GetInstance().ReportScore(Host.Settings.ResetsBoard, 12),
        },
        new("device-notice", Preset.Early) { Prepare = () => Host.Phone.Notices.Enqueue(Notice.SaveUnreadable) },
        Told("device-notice-kept", Notice.SaveUnreadable, "preferences.dat.unreadable-1"),
        Told("device-notice-restored", Notice.SaveRestoredFromCopy, "preferences.dat.damaged-1\npreferences.dat.unreadable-1"),
        Told("device-notice-mended", new Told(Notice.SaveMended, "preferences.dat.damaged-1", Kept: "preferences.dat.unreadable-1")),
        Told("device-notice-mended-from-copy", Notice.SaveMended, "preferences.dat.bak\npreferences.dat.damaged-1"),
        Told("device-notice-missing", Notice.SaveMissingCopyLoaded, "preferences.dat.bak"),
        Told("device-notice-repaired", Notice.SaveRepaired, "2\npreferences.dat.unreadable-1"),
        Told("device-notice-repaired-one", Notice.SaveRepaired, "1\npreferences.dat.unreadable-1"),
        Told("device-notice-cut", Notice.SaveCutShort, "preferences.dat.unreadable-1"),
        Told("device-notice-devil-lost", new Told(Notice.SaveUnreadable, "preferences.dat.unreadable-1, preferences.dat.unreadable-2", DevilWorld: true)),
        Told("device-notice-devil-cut", new Told(Notice.SaveCutShort, "preferences.dat.unreadable-1", DevilWorld: true)),
        Told("device-notice-devil-repaired", new Told(Notice.SaveRepaired, "3\npreferences.dat.unreadable-1", DevilWorld: true)),
        Told("device-notice-devil-repaired-one", new Told(Notice.SaveRepaired, "1\npreferences.dat.unreadable-1", DevilWorld: true)),
        Told("device-notice-failed", Notice.SaveFailed, "Read-only file system : 'preferences.dat.tmp'."),
        new("device-notice-id", Preset.Early) { Prepare = () => Host.Phone.Notices.Enqueue(Notice.IdOfAnotherInstallation) },
        new("device-notice-obstacle", Preset.Early) { Prepare = () => Host.Phone.Notices.Enqueue(Notice.SaveObstacleMoved) },
        new("device-notice-account-copy", Preset.Early) { Prepare = () => Host.Phone.Notices.Enqueue(Notice.AccountRestoredFromCopy) },
        new("device-notice-server", Preset.Early) { Prepare = () => Host.Phone.Notices.Enqueue(Notice.ServerDataSetAside) },
        new("device-store", Preset.Early, _ => MyIAP.GetInstance().BuyItem("1_dollar", "1_dollar")),
        new("device-video", Preset.Early, _ => MyVideoAds.Offer(MyVideoAds.FROM.FREE_TEST)),
        new("device-offerwall", Preset.Mid, game =>
        {
            Scene.Get<MyTnk>().OnClick_Open_Offerwall();
            // Gives the sheet time to come up, since the next tap looks for a button inside it.
            game.Wait(0.3);
            game.Tap("OfferwallSheet/item_0/button");
        }),
        new("device-offerwall-refused", Preset.Mid, game =>
        {
            // An ID that the offerwall doesn't accept must be set before the opening, which is
            // otherwise the same call as in the stop above.
            DEF.gRankingID = "nobody";
            Scene.Get<MyTnk>().OnClick_Open_Offerwall();
            game.Wait(0.3);
        }),
        Opened<MyLoading>("device-store-error", loading => loading.Error("refused")),
    ];

    /// <summary>
    /// Opens a popup by its own method on the early game and then makes the taps, if any; with
    /// none, the picture is of the popup as it opened. T is looked up inside the script, as the
    /// scene to search is there only when the stop is played.
    /// </summary>
    private static Stop Opened<T>(string name, Action<T> open, params string[] taps) where T : Node => new(name, Preset.Early, game =>
    {
        open(Scene.Get<T>());
        game.Tap(taps);
    });

    /// <summary>A notice told with what it names, as the load tells it.</summary>
    private static Stop Told(string name, Notice notice, string detail) => Told(name, new Told(notice, detail));

    /// <summary>
    /// The other overload ends here too. It covers a notice with a plain detail, while callers that
    /// need Kept or DevilWorld build the Told value themselves. The value is made with the list,
    /// but queued only when Prepare runs.
    /// </summary>
    private static Stop Told(string name, Told told) => new(name, Preset.Early) { Prepare = () => Host.Phone.Notices.Enqueue(told) };

    /// <summary>A wait is over before a picture can be taken, so it is shown by hand.</summary>
    private static void ShowWait(GameDriver game, string owner)
    {
        game.Tap(Settings);
        // ShowWait(game, "pop_coupon") shows pop_coupon/pop_wait. The owner must be reachable once
        // the settings are open, as that is the only tap made.
        Scene.Root.Find<Dialog>(owner + "/pop_wait").Show();
    }

    private static void Coupon(GameDriver game, string code)
    {
        // The input is tapped first so that the typed code goes into it.
        game.Tap(Settings, "pop_coupon/Input");
        game.Type(code);
        game.Tap("pop_coupon/button");
    }

    /// <summary>
    /// Answers two requests and leaves the rest alone by returning null. The check gets a text
    /// whose parts are joined by plus signs and whose last part is banner.png; the game then asks
    /// for that name and gets a drawn poster with the logo of its language. The two names must stay
    /// the same, or the picture is not found.
    /// </summary>
    private static void OfferPromotion() => Host.Http.Intercept = (address, _) => address switch
    {
        "banner.png" => new Reply(200, TestPicture.Poster("title/back", GLOBAL.IsKorean ? "title/logo" : "title/logo_en"), null),
        _ when address == DEF.ANDROID_SMART_CHECK_URL => Reply.Ok("com.morrowfen.other+https://tallowmere.example/other+banner.png"),
        _ => null,
    };
}
