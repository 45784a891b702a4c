/*
 * Lists the dungeon stops in four groups: the hub and its lists, the runs, the soul dungeon and
 * the duels. Popup stops tap their way in or show a dialog by hand, while stops inside a run go
 * through Await, which taps and then plays on until a node is in view. Reach, Pause and Duel build
 * on it and put the name prefix on their stops. Records and opponent figures are static, so a
 * script writes them before the tap that puts them to use.
 */
namespace Tallowmere.Playtest;

internal sealed class DungeonRoute : IRoute
{
    private const string Hub = "go_dungeon", Lists = "go_normal", Soul = "go_soul", Lobby = "go_pvp", FirstVisit = "pop_pvp_first/ok";
    private const string Search = "qz_soulweaponInfo_get_ver5";

    /// <summary>
    /// NoneRoute takes dungeon-menu, dungeon-soul and dungeon-pvp from this list by name, so those
    /// three names matter outside this class.
    /// </summary>
    public IEnumerable<Stop> Stops => [.. HubStops, .. RunStops, .. SoulStops, .. DuelStops];

    private static IEnumerable<Stop> HubStops =>
    [
        new("dungeon-not-yet", Preset.Early, _ => Scene.Get<pop_select_dungeon>().Open()) { Prepare = () => DEF.gEventIndex = 3 },
        new("dungeon-need-id", Preset.Early, Hub),
        new("dungeon-menu", Preset.Late, Hub),
        new("dungeon-menu-locked", Preset.Early, Hub) { Prepare = GiveId },
        new("dungeon-list-time", Preset.Mid, Hub, Lists) { Prepare = () => DEF.gDungeon2Reward = 17 },
        new("dungeon-list-locked", Preset.Early, Hub, Lists, "list2/header") { Prepare = GiveId },
        new("dungeon-list-infinity", Preset.Mid, Hub, Lists, "list2/header"),
        new("dungeon-list-time-done", Preset.Mid, Hub, Lists) { Prepare = () => DEF.gDungeon1LV = DEF_Balancing_Monster.DUNGEON1_MAX_LEVEL },
        new("dungeon-list-boss", Preset.Mid, Hub, Lists, "list3/header", "list3/refresh"),
        new("dungeon-list-boss-spent", Preset.Mid, game =>
        {
            (DEF.gDungeon3Count, DEF.gDungeon3Time) = (DEF_Balancing_Monster.getDungeon3_Max, DEF.gServerTime);
            // The count is at its maximum, and its time is the server's present one, before the
            // list opens, so the list finds the tries used up.
            game.Tap(Hub, Lists, "list3/header");
        }),
        new("dungeon-new-day", Preset.Mid, game =>
        {
            game.Tap(Hub, Lists, "list3/header");
            // Shown by hand over the open boss list, so the stop does not have to wait for the day
            // to change.
            Scene.Root.Find<Dialog>("pop_select_dungeon/pop_wait").Show();
        }),
        new("dungeon-tickets", Preset.Mid, Hub, "buy_ticket"),
        new("dungeon-boss-reset", Preset.Mid, Hub, Lists, "list3/header", "list3/reset"),
        new("dungeon-key", Preset.Mid, Hub, Lists, "pop_dungeon/key"),
        new("dungeon-key-confirm", Preset.Mid, Hub, Lists, "pop_dungeon/key", "levelup"),
        new("dungeon-auto-infinity", Preset.Late, Hub, Lists, "list2/header", "list2/go"),
        new("dungeon-auto-boss", Preset.Late, Hub, Lists, "list3/header", "list3/refresh", "list3/go", "use_10"),
    ];

    /// <summary>
    /// Stops here can share their taps and differ only in the node they wait for: time ends at
    /// dungeon_1/start, while time-clear plays the same run through to pop_clear.
    /// </summary>
    private static IEnumerable<Stop> RunStops =>
    [
        Reach("time", Preset.Mid, "dungeon_1/start", Hub, Lists, "list1/go"),
        Reach("time-clear", Preset.Mid, "pop_clear", Hub, Lists, "list1/go"),
        Reach("time-fail", Preset.Early, "pop_fail", Hub, Lists, "list1/go") with { Prepare = FaceTooStrongAMonster },
        Pause("time", "dungeon_1", Hub, Lists, "list1/go"),
        Pause("infinity", "dungeon_2", Hub, Lists, "list2/header", "list2/go"),
        Pause("boss", "dungeon_3", Hub, Lists, "list3/header", "list3/refresh", "list3/go", "fight"),
        Reach("infinity-clear", Preset.Mid, "pop_clear", Hub, Lists, "list2/header", "list2/go") with { Prepare = () => DEF.gDungeon2Meter = 150 },
        Reach("infinity-fail", Preset.Mid, "pop_fail", Hub, Lists, "list2/header", "list2/go") with { Prepare = () => DEF.gDungeon2LV = 30 },
        Reach("infinity-continue", Preset.Mid, "pop_continue", Hub, Lists, "list2/header", "list2/auto", "list2/go"),
        Reach("boss-result", Preset.Mid, "pop_result", Hub, Lists, "list3/header", "list3/refresh", "list3/go", "fight"),
        new("dungeon-fail-word", Preset.Mid, game =>
        {
            game.Tap(Hub);
            // Opened directly, so no run has to be lost first.
            Scene.Get<pop_dungeon_fail>().Open();
            game.Wait(2);
        }),
    ];

    private static IEnumerable<Stop> SoulStops =>
    [
        new("dungeon-soul", Preset.Mid, Hub, Soul),
        new("dungeon-soul-locked", Preset.Mid, Hub, Soul, "list4/left"),
        new("dungeon-soul-box", Preset.Late, Hub, Soul, "list4/skip") { Prepare = () => dungeon_4.gCheckOneKill[0] = SoulBox.KillsToFill },
        Reach("soul-run", Preset.Mid, "dungeon_4/effect_damage", Hub, Soul, "list4/go"),
        Pause("soul", "dungeon_4", Hub, Soul, "list4/go"),
        Reach("soul-fail", Preset.Mid, "dungeon_4/fail", Hub, Soul, "list4/go") with
        {
            Prepare = () => DEF.gDungeonSoulFocus = DEF.gDungeonSoulBestRecord = SoulBox.Stages - 1,
        },
        new("dungeon-soul-timeover", Preset.Mid, game =>
        {
            // The pause button coming into view is the sign that the run has started; a tap on it
            // any earlier could find nothing there.
            Await(game, "dungeon_4/pause", Hub, Soul, "list4/go");
            // In the soul dungeon the pause button leads on to timeover, so the button is the tap
            // here and timeover the node to wait for.
            Await(game, "timeover", "dungeon_4/pause");
        }),
        new("dungeon-soul-weapons-after", Preset.Mid, game =>
        {
            Await(game, "dungeon_4/pause", Hub, Soul, "list4/go");
            Await(game, "timeover", "dungeon_4/pause");
            // The hero button belongs to the timeover popup, hence both waits before it.
            game.Tap("timeover/hero");
        }),
        new("dungeon-soul-result", Preset.Mid, game =>
        {
            Await(game, "dungeon_4/pause", Hub, Soul, "list4/go");
            // Opens the result over a run that has only just begun, without playing it to its end.
            Scene.Get<pop_dungeon4_result>().Open();
        }),
    ];

    private static IEnumerable<Stop> DuelStops =>
    [
        new("dungeon-pvp-first", Preset.Mid, Hub, Lobby),
        new("dungeon-pvp", Preset.Mid, Hub, Lobby, FirstVisit),
        new("dungeon-pvp-searching", Preset.Mid, game =>
        {
            game.Tap(Hub, Lobby, FirstVisit);
            Scene.Root.Find<Dialog>("pop_pvp_load").Show();
        }),
        new("dungeon-pvp-search-failed", Preset.Mid, game =>
        {
            // Prepared before the taps that enter the lobby, so the search made there receives it.
            game.Answer(Search, Reply.Ok(""));
            game.Tap(Hub, Lobby, FirstVisit);
        }),
        new("dungeon-pvp-search", Preset.Mid, Hub, Lobby, FirstVisit, "search"),
        new("dungeon-pvp-cash", Preset.Mid, game =>
        {
            game.Wait(2);
            // Set two seconds in, and not in a Prepare, so that whatever the game writes to the
            // ticket count in that time is overwritten. It still comes before the lobby opens.
            DEF.gPVPTicket = 0;
            game.Tap(Hub, Lobby, FirstVisit, "button_cash");
        }),
        new("dungeon-pvp-ranking", Preset.Mid, Hub, Lobby, FirstVisit, "pop_select_dungeon_pvp/ranking"),
        new("dungeon-pvp-gear", Preset.Mid, Hub, Lobby, FirstVisit, "soul_weapon"),
        Duel("battle", opponentAttack: 20, opponentHP: 9000, "dungeon_pvp/effect_damage"),
        Duel("win", opponentAttack: 1, opponentHP: 1, "dungeon_pvp/win"),
        Duel("lose", opponentAttack: 1_000_000_000, opponentHP: 1_000_000_000, "dungeon_pvp/lose"),
        Duel("reward", opponentAttack: 1, opponentHP: 1, "pop_pvp_reward") with { Prepare = () => DEF.PVP_SKIP = 1 },
        Duel("streak-lost", opponentAttack: 1_000_000_000, opponentHP: 1_000_000_000, "pop_pvp_reward") with { Prepare = () => DEF.PVP_SKIP = 1 },
    ];

    /// <summary>
    /// The hub asks for an ID first, as dungeon-need-id shows, so the Early stops that go past that
    /// notice set one here.
    /// </summary>
    private static void GiveId() => DEF.gRankingID = "Tester";

    private static void FaceTooStrongAMonster()
    {
        GiveId();
        DEF.gDungeon1LV = 5;
        // Read after the level is set, in case the maximum depends on it. Multiplying before
        // dividing keeps the rounding small: in whole numbers 10 * 3 / 4 is 7, but 10 / 4 * 3 is
        // 6.
        DEF.gDungeon1HP = DEF_Balancing_Monster.getDungeon1_MaxHP * 3 / 4;
    }

    /// <summary>Taps, and then plays on until a node is in full view.</summary>
    private static void Await(GameDriver game, string node, params string[] taps)
    {
        game.Tap(taps);
        // A node can already be showing while the selection dialog's fade still covers it, so both
        // conditions must hold at the same moment. The 120 limits the wait.
        game.WaitUntil(() => game.Shows(node) && !game.Shows("pop_select_dungeon/fade"), 120);
    }

    /// <summary>
    /// The stop comes back without a Prepare; callers that need one add it through with, as
    /// infinity-fail does to start at level 30.
    /// </summary>
    private static Stop Reach(string name, Preset preset, string node, params string[] taps) =>
        new($"dungeon-{name}", preset, game => Await(game, node, taps));

    private static Stop Pause(string name, string run, params string[] taps) => new($"dungeon-{name}-pause", Preset.Mid, game =>
    {
        // The run's own pause button is both the sign that play has begun and the next thing to
        // tap, so a run of dungeon_2 waits for dungeon_2/pause.
        Await(game, run + "/pause", taps);
        game.Tap(run + "/pause");
    });

    /// <summary>
    /// The figures steer the outcome: the win stop gives the opponent 1 attack and 1 HP, the lose
    /// stop 1,000,000,000 of each, and battle uses 20 and 9,000 to catch a hit in progress. The
    /// stops reward and streak-lost wait for the same pop_pvp_reward node and differ only in these
    /// figures.
    /// </summary>
    private static Stop Duel(string name, long opponentAttack, long opponentHP, string node) => new($"dungeon-pvp-{name}", Preset.Mid, game =>
    {
        game.Tap(Hub, Lobby, FirstVisit);
        (pop_select_dungeon_pvp.gnowEnermyATT, pop_select_dungeon_pvp.gnowEnermyHP) = (opponentAttack, opponentHP);
        // Zeroed so that only the attack and HP given by the caller set one opponent apart from
        // another.
        pop_select_dungeon_pvp.gnowEnermyDEF = pop_select_dungeon_pvp.gnowEnermyCRT = 0;
        // The battle button comes last, once the figures are written. They are written after the
        // lobby has been entered, so that entering it can't replace them.
        Await(game, node, "pop_select_dungeon_pvp/button");
    });
}
