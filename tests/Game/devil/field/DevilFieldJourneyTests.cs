/*
 * Plays the Devil World's field from end to end: a GameDriver starts a prepared game, taps nodes
 * by path and lets time pass, then static game state and the screen are compared with what is
 * expected. Tests of a hero new to this world mostly enter through Newcomer, which applies their
 * changes before entry, while others start from Preset.Devil. Away back-dates the departure, and
 * Leave walks out to the main scene. Progress and random rolls live in statics, so it matters
 * whether a value is set before or after entry.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

public class DevilFieldJourneyTests
{
    private const int Hour = 3_600_000;
    private const string StaySwitch = "gage_stage/button";

    private static page_devil_ui Page => Scene.Get<page_devil_ui>();

    [Fact]
    public void ANewHeroClearsTheFirstStageIsPaidOnceAndFindsTheBankOpenOnLeaving()
    {
        using var game = Newcomer();
        long diamonds = DEF.BLACK_DIAMOND;

        game.WaitUntil(() => page_devil_ui.PAUSE, 60);
        Assert.Equal((1, 1, diamonds + 5, 30 + 1, 10), (STAGE, BEST_STAGE, DEF.BLACK_DIAMOND, DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS));

        // Two presses bring the switch back to where it was. They fall inside the pause after the
        // clear, where handling that clear again would raise STAGE to 2.
        Page.OnClick_ChangeGoStop();
        Page.OnClick_ChangeGoStop();
        Assert.Equal(1, STAGE);

        game.WaitUntil(() => !page_devil_ui.PAUSE);
        Assert.Equal("1-2", game.TextOf("stage_level/now"));
        game.Clock.Advance(TimeSpan.FromHours(1));
        DEF.gServerTime += Hour;
        Leave(game);
        game.WaitUntil(() => game.Shows("pop_bank"));
    }

    [Fact]
    public void BackFromTheDevilWorldTheOfferComesFirstAndItsClaimOpensTheRankingOnce()
    {
        using var game = Newcomer();
        game.Clock.Advance(TimeSpan.FromHours(1));
        DEF.gServerTime += Hour;
        Leave(game);
        var ranking = Scene.Get<pop_ranking>();
        (int openings, bool shown) = (0, false);
        // Counts openings, not steps on which the ranking is visible: the right side still sees
        // the previous step's shown, so only a change from hidden to visible adds one.
        game.Stepped += () => (openings, shown) = (openings + (ranking.Visible && !shown ? 1 : 0), ranking.Visible);

        game.WaitUntil(() => game.Shows("pop_bank/save/get"));
        game.Wait(6);
        Assert.Equal(0, openings);

        game.Tap("pop_bank/save/get");
        game.WaitUntil(() => !game.Shows("pop_bank") && game.Shows("pop_ranking"));
        game.Back();
        game.Wait(6);
        Assert.Equal((1, false), (openings, game.Shows("pop_ranking")));
    }

    [Fact]
    public void TheWorldBossCaptionStandsClearOfTheGaugeBelowIt()
    {
        using var game = GameDriver.Started(Preset.Devil);
        var medal = Page.Find<Medallion>("button_worldboss");
        var gauge = Page.Find<Node>("button_worldboss").Parent!.Descendants().OfType<Gauge>().Single();
        Assert.True(medal.Label.IsShown && gauge.IsShown);
        Assert.False(medal.Label.ScreenBounds.IntersectsWith(gauge.ScreenBounds), $"the caption {medal.Label.ScreenBounds} runs into the gauge {gauge.ScreenBounds}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void AMonsterHealthBarPassesUnderNoCaptionOrMedalFromWhereItEntersToWhereItFights(string language)
    {
        using var game = GameDriver.Started(Preset.Devil, options: new DriverOptions(Language: language));
        var field = Scene.Get<page_devil_field>();
        // Create is called for its effect as well as its result: the search stops at the first
        // monster that it brings in or that is already live.
        var monster = field.Descendants().OfType<object_devil_monster>().First(monster => monster.Create() || monster.IS_LIVE);
        var bar = monster.Descendants().OfType<Gauge>().Single();
        // The type pattern groups before the &&, so this means shown and (Label or Medallion);
        // hidden captions are no obstacle.
        var hud = Page.Hud.Find<Node>("ui").Descendants().Where(node => node.IsShown && node is Label or Medallion).ToList();

        // A monster enters 500 ahead of the hero, anywhere from 100 above the line to 199 below it, and walks up to him.
        var overlaps = new List<string>();
        // Places the monster by hand in steps of 10, and gathers the overlaps so that a failure
        // lists them with their positions.
        for (float ahead = 500; ahead >= object_devil_hero.FightingDistance; ahead -= 10)
            foreach (float height in (ReadOnlySpan<float>)[100, 0, -199])
            {
                monster.Position = new(field.HERO.X + ahead, height);
                overlaps.AddRange(hud.Where(node => node.ScreenBounds.IntersectsWith(bar.ScreenBounds))
                    .Select(node => $"{node.Name} {node.ScreenBounds} at ({ahead}, {height})"));
            }
        Assert.Empty(overlaps.Distinct());
    }

    [Fact]
    public void StayingHoldsTheStageUntilTheSwitchIsTurnedBack()
    {
        using var game = Newcomer();
        game.Tap(StaySwitch);
        game.WaitUntil(() => page_devil_ui.MONSTER_COUNT > 25, 60);
        Assert.Equal(0, STAGE);

        game.Tap(StaySwitch);
        Assert.Equal(1, STAGE);
    }

    [Fact]
    public void TheFirstMissionPaysAndItsArrowLeadsOnWhileMenusStayLocked()
    {
        using var game = Newcomer();
        game.Tap("ui_devil_text_mission", "menu/pet", "button_skill");
        Assert.Null(Popup.Topmost);

        game.WaitUntil(() => TUTORIAL_MISSION_CLEAR_COUNT == 1);
        int ruby = DEF_DEVIL_CASH;
        game.Tap("ui_devil_text_mission", "pop_devil_main_mission_reward/button");

        Assert.Equal((1, ruby + 300, 7), (TUTORIAL_MISSION_CLEAR, DEF_DEVIL_CASH, gHERO_LEVEL));
        Assert.True(game.Shows("arrow_no2"));
    }

    [Fact]
    public void FreeTemptationOpensTheMenusAndBothSkillsRunDownTogether()
    {
        // Six claimed missions make the seventh, the temptation skill, the current one; 150 rubies
        // limit what can be bought later.
        using var game = Newcomer(() => (TUTORIAL_MISSION_CLEAR, DEF_DEVIL_CASH) = (6, 150));
        game.Tap("button_skill", "button_time", "pop_devil_alert/ok", "button_time", "pop_devil_change_mode/close");
        Assert.True(game.Shows("\"Opened costume\""));
        Assert.False(game.Shows("menu/pet/lock"));
        Assert.InRange(FREE_EXITING_TOTAL_TIME, 298, 300);
        Assert.Equal((1, 150), (TUTORIAL_MISSION_CLEAR_COUNT, object_devil_monster.DATA_GET_GOLD(0)));

        // Eight claimed missions bring up the ninth, the speed skill. The one-hour purchase leaves
        // the time at 0 with so few rubies, and its popups are closed before the other button is
        // tried.
        TUTORIAL_MISSION_CLEAR = 8;
        game.Tap("pop_devil_alert/ok", "button_skill_speed", "button_cash_1H", "pop_confirm/button");
        Assert.Equal(0, SKILL_SPEED_TIME);
        game.Tap("pop_devil_alert/ok", "pop_confirm/cancel", "button_cash", "pop_confirm/button");

        var (temptation, speed) = (FREE_EXITING_TOTAL_TIME, SKILL_SPEED_TIME);
        // Both counters must lose the same five or six seconds although GAME_SPEED is 2: doubled
        // play must not make the skills run out twice as fast.
        game.Wait(5.2);
        Assert.InRange(temptation - FREE_EXITING_TOTAL_TIME, 5, 6);
        Assert.InRange(speed - SKILL_SPEED_TIME, 5, 6);
        Assert.Equal(2, page_devil_ui.GAME_SPEED);
        Assert.All(game.Shown<DevilFigure>(), monster => Assert.Equal("mon_r_3", monster.GetAttachment("3")));
    }

    /// <summary>
    /// Three paid hours are 10,800 seconds, and 5,400 kills make that one every two seconds. A
    /// stored 1,000 seconds of speed adds 1,000 / 2 = 500, hence 5,900.
    /// </summary>
    [Theory]
    [InlineData(0, "5,400")]
    [InlineData(1000, "5,900")]
    public void FourHoursAwayPayThreeOnClosing(long speedSeconds, string kills)
    {
        using var game = Newcomer(() => Away(4, speedSeconds));
        Assert.Equal(kills, game.TextOf("ui_list/monster/count"));
        Assert.Equal((0, 0), (DEF_DEVIL_GOLD, SKILL_SPEED_TIME));

        game.Tap("pop_devil_offline_result/button");
        // Closing pays 30 gold a kill for one kill more than the screen counts: 30 * 5,401 =
        // 162,030 in the first case.
        Assert.Equal(30 * (long.Parse(kills.Replace(",", "")) + 1), DEF_DEVIL_GOLD);
        Assert.InRange(DEF.gServerTime - gStartOffTime, 0, 1000);
    }

    [Fact]
    public void LargePotionStocksDoNotStopTheTimeAwayBeingPaid()
    {
        using var game = Newcomer(() =>
        {
            // Either stock fits an int but their sum, 3,000,000,000, does not; added in 32 bits it
            // would turn negative.
            Away(4);
            (COSTUME_EXP_POTION_S_COUNT[0], COSTUME_EXP_POTION_S_COUNT[1]) = (1_500_000_000, 1_500_000_000);
        });

        Assert.Equal("5,400", game.TextOf("ui_list/monster/count"));
    }

    [Fact]
    public void TimeAwayThatALostServerLeftUnpaidOutlivesLaterSaves()
    {
        using var game = GameDriver.Started(Preset.Late);
        Away(4);
        long left = gStartOffTime;
        game.ServerUp = false;
        Presets.EnterDevilWorld(game);
        game.Wait(0.5);
        Assert.True(game.Shows("\"Unstable network.\""));

        // A save made while the hours are unpaid must leave gStartOffTime alone; moved up to the
        // present, it would leave the next visit nothing to pay for.
        SAVE(1);
        Assert.Equal(left, gStartOffTime);

        game.ServerUp = true;
        Presets.EnterDevilWorld(game);
        game.Wait(0.5);
        Assert.Equal("5,400", game.TextOf("ui_list/monster/count"));
    }

    [Fact]
    public void QuittingInsideKeepsBothRecordsTheUnclaimedHuntAndTheBanksTime()
    {
        using var game = Newcomer(() => Away(4));
        // Booting without leaving acts as a quit in mid-visit: the diamonds changed after entry
        // must be kept, while gSaveTime must still be the value read here.
        long entered = DEF.gSaveTime;
        DEF.BLACK_DIAMOND = 77;
        game.Wait(1);

        game.Boot();
        GameLoop.PrepareState();
        Assert.Equal((77, entered), (DEF.BLACK_DIAMOND, DEF.gSaveTime));
        Assert.True(DEF_DEVIL_GOLD >= 30 * 5401);
    }

    [Fact]
    public void ReachingTheTwentiethAreaQuadruplesTheMainAttack()
    {
        using var game = Newcomer();
        Leave(game);
        var attack = DEF_Balancing_Weapon.getWeaponSword();
        Presets.EnterDevilWorld(game);
        game.Wait(0.5);
        game.Tap("pop_devil_offline_result/button");
        // An area holds 100 stages and STAGE counts from zero, so 1900 is where the twentieth area
        // begins.
        BEST_STAGE = 1900;
        Leave(game);
        // Rounds the ratio to whole percent: a fourfold attack gives (4000 + 5) / 10, cut to 400.
        // Multiplying before dividing keeps the fraction.
        Assert.Equal(400, (int)((DEF_Balancing_Weapon.getWeaponSword() * 1000 / attack + 5) / 10));
    }

    [Fact]
    public void AFallenHeroEndsTheStage()
    {
        using var game = Newcomer(() => STAGE = BEST_STAGE = 5000);
        game.WaitUntil(() => page_devil_ui.PAUSE);
        Assert.Equal(DevilHero.GameOver, game.Shown<DevilHero>().First().Playing());
    }

    [Fact]
    public void ANewHeroWinsTheFirstDungeonWhoseResultOpensOnce()
    {
        using var game = Newcomer();
        Page.GoToDungeonField(pop_devil_dungeon.DUNGEON.NORMAL, 0);
        game.WaitUntil(() => page_devil_field_dungeon.gDungeonBossHP <= 0, 70);
        Assert.True(page_devil_field_dungeon.gHeroHP > 0);

        // If a later step noticed the same win again, the result would come back after being
        // hidden here.
        game.Wait(0.1);
        Page.m_POPDevilDungeonResult.Hide();
        game.Wait(0.1);
        Assert.False(Page.m_POPDevilDungeonResult.Visible);
    }

    [Fact]
    public void TheBackKeyGivesUpADungeonEvenDuringItsBanner()
    {
        using var game = Newcomer();
        Page.GoToDungeonField(pop_devil_dungeon.DUNGEON.INFINITE, 0);
        // Pressed with no wait after entry, to catch the banner. The three seconds that follow
        // would let a fight still running wear down the boss's 5000.
        game.Back();
        game.Tap("pop_finish/yes");
        game.Wait(3);

        Assert.False(Page.IS_IN_Dungeon);
        Assert.Equal(5000, page_devil_field_dungeon.gDungeonBossHP);
    }

    [Fact]
    public void AnEverydayMissionPaysEachFullGoalAndKeepsTheRest()
    {
        using var game = GameDriver.Started(Preset.Devil);
        int ruby = DEF_DEVIL_CASH;
        const int monsters = (int)DEF_DEVIL_MISSION.STAGE_REPEAT.MONSTER;
        game.Tap("button_mission", $"item_{monsters}/button", "pop_devil_alert_get_item/ok", $"item_{monsters}/button");
        Assert.Equal((ruby + 200, 50), (DEF_DEVIL_CASH, TUTORIAL_STAGE_MISSION_CLEAR_COUNT[monsters]));
    }

    [Fact]
    public void TheSoulFieldRunGoesOnTallyingADoubleRunsDropsTwiceAndEndsWhenItsHeroFalls()
    {
        using var game = Newcomer();
        // Builds a run already in progress by writing its statics directly. An attack equal to the
        // first monster's HP lets one blow kill it, while 100 HP is little enough for the hero to
        // fall within the five seconds waited.
        DEF.gSoulFieldIndex = 0;
        pop_soul_field_ing.DOUBLE = true;
        (pop_soul_field_ing.gStartTimer, pop_soul_field_ing.gMonsterCreateTimer) = (SoulFight.Fighting, SoulFight.TicksToNextMonster);
        pop_soul_field_ing.gNowHeroHP = pop_soul_field_ing.gMaxHeroHP = 100;
        pop_soul_field_ing.gNowHeroATT = DEF_SOUL_FIELD.MONSTER_HP(0);

        // Every roll low: each kill drops a ring, a costume piece and a relic, and the monster's blow is critical.
        Rng.Source = new LowestRolls();
        game.Wait(5);
        Assert.True(pop_soul_field_ing.GetGold > 0);
        Assert.Equal((-1, 0), (DEF.gSoulFieldIndex, pop_soul_field_ing.gStartTimer));
        Assert.InRange(DEF.gSoulRingFieldCount, 1, 10);
        Assert.Equal(
            (2 * DEF.gSoulRingFieldCount, 2 * DEF.gSoulWeaponFieldCount, 2 * DEF.gSoulReliceFieldCount),
            (pop_soul_field_ing.GetRing.Sum(), pop_soul_field_ing.GetWeapon.Sum(), pop_soul_field_ing.GetRelice.Sum()));

        // Back in the main game no run is left for its tick: the soul field opens on its list.
        Rng.Source = new Random(1);
        int gold = pop_soul_field_ing.GetGold;
        Leave(game);
        game.Wait(2);
        Assert.Equal((0, gold), (pop_soul_field_ing.gStartTimer, pop_soul_field_ing.GetGold));
    }

    [Fact]
    public void TwentyVisitsDoubleNoTickAndKeepNoOldScene()
    {
        using var game = GameDriver.Started(Preset.Devil);
        // Taken in a separate method so that no local here holds the first scene, which would keep
        // it alive through the collection below.
        var first = WeakRoot();
        for (int visit = 0; visit < 20; visit++)
        {
            if (game.Shows("pop_devil_offline_result")) game.Back();
            Leave(game);
            Presets.EnterDevilWorld(game);
            game.Wait(0.1);
        }

        // Ticks left running by earlier visits would have brought in more than three monsters by
        // this time.
        game.Wait(3.2);
        Assert.Equal(3, Scene.Get<page_devil_field>().GetMonsterCount);
        GC.Collect();
        Assert.False(first.IsAlive);

        static WeakReference WeakRoot() => new(Scene.Root);
    }

    /// <summary>
    /// Runs prepare after the preset is loaded and before entry, since the time away and the
    /// current mission have to be in place when the world opens. The caller owns the returned
    /// driver and disposes it.
    /// </summary>
    private static GameDriver Newcomer(Action? prepare = null)
    {
        var game = GameDriver.Started(Preset.Late);
        prepare?.Invoke();
        Presets.EnterDevilWorld(game);
        game.Wait(0.2);
        return game;
    }

    /// <summary>
    /// Puts the departure so many hours before the present server time, in milliseconds. The
    /// product is an int, so more than 596 hours would overflow.
    /// </summary>
    private static void Away(int hours, long speedSeconds = 0) =>
        (HISTORY_DAY, gStartOffTime, SKILL_SPEED_TIME) = (1, DEF.gServerTime - hours * Hour, speedSeconds);

    private static void Leave(GameDriver game)
    {
        game.Tap("ui_down/exit", "pop_exit/yes");
        game.WaitUntil(() => Scene.Name == Scenes.Main);
    }

    /// <summary>
    /// Pins only the two-argument Next to its lower bound; Random's other methods roll as usual.
    /// </summary>
    private sealed class LowestRolls : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }
}
