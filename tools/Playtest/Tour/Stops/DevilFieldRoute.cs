/*
 * Lists the stops of the devil world's field: the hunt itself, a boss fight, missions, skills and
 * the notices around them. Stops on Preset.Devil begin from that preset, while those on
 * Preset.Late enter the devil world through Newcomer and play on until a condition holds. Fight
 * goes straight into the boss field, and AtFullTilt fills the DEF_DEVIL records with a far
 * advanced player's values. Those records are static, so a step that relies on them has to come
 * after the one that writes them.
 */
namespace Tallowmere.Playtest;

internal sealed class DevilFieldRoute : IRoute
{
    /// <summary>
    /// In milliseconds, as an int constant: 4 * Hour is 14,400,000, and a constant factor above 596
    /// would not compile, because the product overflows.
    /// </summary>
    private const int Hour = 3_600_000;

    public IEnumerable<Stop> Stops =>
    [
        new("devil-field", Preset.Devil, game => game.Wait(7)),
        new("devil-field-new", Preset.Late, game => Newcomer(game, () => pop_devil_level_up.GetInstance().IS_OPEN)),
        new("devil-field-arrow", Preset.Late, game =>
        {
            // The taps below collect a mission reward, so play goes on until at least one tutorial
            // mission counts as cleared.
            Newcomer(game, () => DEF_DEVIL.TUTORIAL_MISSION_CLEAR_COUNT > 0);
            game.Tap("ui_devil_text_mission", "pop_devil_main_mission_reward/button");
            game.Wait(4);
        }),
        new("devil-field-skills", Preset.Devil, game => game.Wait(5)) { Prepare = AtFullTilt },
        new("devil-field-fight", Preset.Devil, game => Fight(game, seconds: 6)),
        new("devil-field-fight-start", Preset.Devil, game => Fight(game, seconds: 0)),
        new("devil-field-give-up", Preset.Devil, game =>
        {
            Fight(game, seconds: 2);
            game.Tap("give_up");
        }),
        new("devil-field-missions", Preset.Devil, "button_mission"),
        new("devil-field-missions-done", Preset.Devil, "button_mission") { Prepare = () => DEF_DEVIL.TUTORIAL_REPEAT_BLESS_MISSION_TOTAL = 25 },
        new("devil-field-got", Preset.Devil, "button_mission", "pop_devil_mission/item_0/button"),
        new("devil-field-reward", Preset.Devil, "ui_devil_text_mission") { Prepare = () => DEF_DEVIL.TUTORIAL_MISSION_CLEAR_COUNT = 1 },
        new("devil-field-temptation", Preset.Devil, "button_skill"),
        new("devil-field-temptation-used", Preset.Devil, "button_skill", "button_time", "pop_devil_alert/ok"),
        new("devil-field-temptation-buy", Preset.Devil, "button_skill", "button_cash_12H"),
        new("devil-field-speed", Preset.Devil, "button_skill_speed"),
        new("devil-field-speed-buy", Preset.Devil, "button_skill_speed", "button_cash"),
        new("devil-field-alert", Preset.Devil, "ring"),
        new("devil-field-exit", Preset.Devil, "exit"),
        new("devil-field-leaving", Preset.Devil, game => Scene.Root.Find<Dialog>("pop_loading_dungeon").Show()),
        new("devil-field-network", Preset.Devil, _ => pop_devil_network.GetInstance().Open_Retry()),
        new("devil-field-offline", Preset.Devil, game =>
        {
            // The records, and a start of absence four hours before the server's time, are written
            // first so that they are in place when the world is entered.
            AtFullTilt();
            DEF_DEVIL.gStartOffTime = DEF.gServerTime - 4 * Hour;
            Presets.EnterDevilWorld(game);
        }),
    ];

    /// <summary>
    /// The condition is a delegate so that it can be checked again as the game runs, not just once
    /// at the call.
    /// </summary>
    private static void Newcomer(GameDriver game, Func<bool> until)
    {
        Presets.EnterDevilWorld(game);
        game.WaitUntil(until);
    }

    /// <summary>
    /// Skips the dungeon popup and calls the page directly. With seconds at 0 the stop ends as the
    /// fight begins, while devil-field-give-up plays for 2 seconds before it taps.
    /// </summary>
    private static void Fight(GameDriver game, double seconds)
    {
        Scene.Get<page_devil_ui>().GoToDungeonField(pop_devil_dungeon.DUNGEON.BOSS, 1);
        game.Wait(seconds);
    }

    private static void AtFullTilt()
    {
        DEF_DEVIL.STAGE = 130;
        (DEF_DEVIL.FREE_EXITING_TOTAL_TIME, DEF_DEVIL.SKILL_SPEED_TIME) = (100_000, 3_000);
        (DEF_DEVIL.EVENT_MONTH_PACKAGE, DEF_DEVIL.EVENT_MONTH_PACKAGE_TIME) = ((int)pop_devil_shop_event.MONTH.BIG, long.MaxValue);
        // The second skins, worn once the first are full.
        DEF_DEVIL.PET_SKIN_LEVEL = DEF_DEVIL.GAURDIAN_SKIN_LEVEL = DEF_DEVIL_DATA.DATA_COSTUME_SKIN_MAX_LEVEL(0);
        // One cap, the one read for 0, fills the whole array whatever its length.
        Array.Fill(DEF_DEVIL.COSTUME_SKIN_LEVEL, DEF_DEVIL_DATA.DATA_COSTUME_SKIN_MAX_LEVEL(0));
        DEF_DEVIL.PET_SKIN_INDEX = DEF_DEVIL.GAURDIAN_SKIN_INDEX = 1;
        Array.Fill(DEF_DEVIL.COSTUME_SKIN_INDEX, 1);
    }
}
