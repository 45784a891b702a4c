/*
 * Lists the tour's pictures of rebirth, skills, relics, treasure, the bank and the gold box. Most
 * stops are a row of taps on a preset game, while those that taps alone can't reach run a script
 * on the GameDriver, which may call a popup's methods directly. State that must differ from the
 * preset is written to static game fields, in Prepare or within the script. Where a script mixes
 * writes, calls and taps, their order matters, since a popup shows what it finds when it opens.
 */
namespace Tallowmere.Playtest;

internal sealed class ProgressRoute : IRoute
{
    /// <summary>
    /// The groups are joined in this order, and both they and their stops are made anew at each
    /// read, so callers must not count on getting the same Stop object twice.
    /// </summary>
    public IEnumerable<Stop> Stops => [.. Rebirth, .. Skills, .. Relics, .. Treasure, .. Bank, .. GoldBox];

    private static IEnumerable<Stop> Rebirth =>
    [
        new("reset", Preset.Late, "go_reset"),
        new("reset-power-used", Preset.Late, "go_reset") { Prepare = () => DEF.gResetPower = 1 },
        new("reset-confirm", Preset.Mid, "go_reset", "ok_cash"),
        new("reset-too-early", Preset.Early, "go_reset", "pop_reset/ok") { Prepare = () => DEF.gInfoShow = 3 },
        new("reset-result", Preset.Late, game =>
        {
            game.Tap("go_reset", "ok_cash_dimention", "confirm/yes");
            // Lets the game run on after the confirmation, so that the result has time to appear
            // before the script ends.
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// The two gift stops differ only in tutorialStep, 5 against 4. The three jump stops that go
    /// past the first page need PastTheMadeEssences, or no jump is offered to tap.
    /// </summary>
    private static IEnumerable<Stop> Skills =>
    [
        new("skill", Preset.Mid, "foot/skill", "pop_skill/item_1", "pop_skill/cash", "pop_skill_confirm/ok"),
        new("skill-gift", Preset.Early, "foot/skill") { Prepare = () => GiftedWithAVideo(tutorialStep: 5) },
        new("skill-between-gifts", Preset.Early, "foot/skill") { Prepare = () => GiftedWithAVideo(tutorialStep: 4) },
        new("skill-vip", Preset.Mid, "foot/skill") { Prepare = () => DEF.gSkillVIP = DEF.SkillVIPOwned },
        new("skill-confirm", Preset.Mid, "foot/skill", "pop_skill/cash"),
        new("skill-bought", Preset.Mid, game =>
        {
            game.Tap("foot/skill");
            // Calls the success handler directly, so the bought state is reached without going
            // through a store sheet.
            pop_skill.BuySuccessMonth();
        }),
        new("skill-buy-warning", Preset.Mid, game =>
        {
            game.Tap("foot/skill");
            // The warning is opened by hand with the six-hour choice, over the skill page that the
            // tap has just opened.
            Scene.Get<pop_skill_confirm_buy>().Open(pop_skill_confirm_buy.SixHours);
        }),
        new("skill-bless", Preset.Mid, "skill_passive", "pop_skill_passive/week", "pop_skill_passive_confirm/ok"),
        new("skill-bless-confirm", Preset.Mid, "skill_passive", "pop_skill_passive/item_3", "pop_skill_passive/day"),
        new("skill-jump", Preset.Mid, "skill_jump"),
        new("skill-jump-counted", Preset.Late, "skill_jump", "pop_skill_jump/start") { Prepare = PastTheMadeEssences },
        new("skill-jump-confirm", Preset.Late, "skill_jump", "pop_skill_jump/buy") { Prepare = PastTheMadeEssences },
        new("skill-jump-timed", Preset.Late, "skill_jump", "pop_skill_jump/buy", "confirm/ok") { Prepare = PastTheMadeEssences },
        new("skill-jump-essence", Preset.Late, "skill_jump")
        {
            Prepare = () =>
            {
                PastTheMadeEssences();
                // Written after ReachStage, so that nothing done there can overwrite it. This
                // level is the only difference from the other late jump stops' preparation.
                DEF.gJumpEssenceLevel[12] = 3;
            },
        },
    ];

    /// <summary>Stage 60 before the first rebirth, with twenty minutes of the attack buff from a video.</summary>
    private static void GiftedWithAVideo(int tutorialStep)
    {
        (DEF.gResetCount, DEF.gEventIndex, DEF.gHeroMonsterKillCount) = (0, tutorialStep, 59 * DEF.KillsPerStage);
        // The kill count just set equals 59 whole stages, which puts the hero at the start of the
        // 60th. The buff's time is set to now before SkillStart adds its length; 1202 seconds are
        // twenty minutes and two seconds.
        Datamanager.setTime(Datamanager.SKILL.ATT, DEF.GetSystemTime());
        Datamanager.SkillStart(Datamanager.SKILL.ATT, 1202);
    }

    /// <summary>Puts the late game in a thousand of stages whose jump essence is not made yet, so that the jumps are offered.</summary>
    private static void PastTheMadeEssences() => Presets.ReachStage(20_000);

    private static IEnumerable<Stop> Relics =>
    [
        new("relic", Preset.Late, "relic"),
        new("relic-honor", Preset.Late, "relic", "chooser/emble"),
        new("relic-boss", Preset.Late, "relic", "chooser/emble", "pop_relics/right"),
        new("relic-locked", Preset.Mid, "relic", "chooser/emble"),
        new("relic-confirm", Preset.Late, "relic", "chooser/boss", "boss_list/item_0/button"),
        new("relic-buy", Preset.Late, "relic", "chooser/boss", "boss_list/item_1/button"),
        new("relic-runes", Preset.Late, "relic", "chooser/rune"),
        new("relic-rune-bag", Preset.Late, "relic", "chooser/rune") { Prepare = () => Array.Fill(DEF.RUNE, 1) },
    ];

    /// <summary>
    /// treasure-no-room opens its alert by a direct call and taps nothing, so it shows over
    /// whatever the preset starts with.
    /// </summary>
    private static IEnumerable<Stop> Treasure =>
    [
        new("treasure", Preset.Mid, "go_treasure"),
        new("treasure-full", Preset.Late, "go_treasure", "pop_treasure/item_1/block"),
        new("treasure-no-room", Preset.Mid, _ => Scene.Get<pop_treasure>().OpenAlert()),
        new("treasure-video", Preset.Mid, "go_treasure", "pop_treasure/item_0/open"),
        new("treasure-delete", Preset.Mid, "go_treasure", "pop_treasure/item_1/delete"),
        new("treasure-cell", Preset.Mid, "go_treasure", "size/buy"),
        new("treasure-reward", Preset.Late, "go_treasure", "pop_treasure/item_3/open"),
    ];

    private static IEnumerable<Stop> Bank =>
    [
        new("bank", Preset.Mid, "go_bank", "button_up"),
        new("bank-locked", Preset.Early, "go_bank"),
        new("bank-earnings", Preset.Mid, ComeBackAfterAnHour),
        new("bank-loading", Preset.Mid, game =>
        {
            game.Tap("go_bank");
            // The network check is shown by hand, so the picture doesn't depend on catching a real
            // request while it is under way.
            Scene.Get<pop_bank>().Find<Dialog>("pop_network_check").Show();
        }),
        new("bank-level", Preset.Mid, _ => Scene.Get<pop_levelup_bank>().Open()),
    ];

    private static IEnumerable<Stop> GoldBox =>
    [
        new("goldbox-info", Preset.Late, "go_gold_box"),
        new("goldbox", Preset.Late, WaitForBox) { Prepare = () => DEF.GOLDBOX = 1 },
        new("goldbox-prize", Preset.Late, game =>
        {
            // The popup has to be visible before button_open can be tapped, so the wait comes
            // first.
            WaitForBox(game);
            game.Tap("button_open");
        })
        {
            Prepare = () =>
            {
                Presets.ReachStage(18_000);
                // Set after ReachStage, so that the last box stands whatever the move to stage
                // 18,000 does to this field.
                DEF.GOLDBOX = pop_gold_box.LastBox;
            },
        },
    ];

    private static void ComeBackAfterAnHour(GameDriver game)
    {
        // Both times are in milliseconds, so the last save now lies 3,600,000 behind the server's
        // clock. This must come before CheckSaveCoin, which would otherwise not meet an hour's
        // gap.
        DEF.gSaveTime = DEF.gServerTime - TimeSpan.MillisecondsPerHour;
        Scene.Get<pop_bank>().CheckSaveCoin();
        game.Tap("go_bank");
    }

    /// <summary>
    /// Taps nothing: the box comes up by itself once GOLDBOX is set in Prepare. The popup is looked
    /// up again at each check, because the lookup sits inside the condition.
    /// </summary>
    private static void WaitForBox(GameDriver game) => game.WaitUntil(() => Scene.Get<pop_gold_box>().Visible);
}
