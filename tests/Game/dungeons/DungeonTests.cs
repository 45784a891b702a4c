/*
 * Plays the hub's time, infinity and boss dungeons, list1 to list3, from entry to reward, and
 * checks what they charge and pay. A test prepares DEF before the game starts, opens the hub
 * through InHub, taps nodes by path and compares DEF and the shown text with values it read
 * earlier. The moment of that reading matters, since entries, rewards and passing time all change
 * the same static numbers. The dungeons run on the field's own Fight object, so a test can follow
 * the enemy through page_field.
 */
using static Tallowmere.Game.Tests.DungeonPlay;

namespace Tallowmere.Game.Tests;

public class DungeonTests
{
    [Fact]
    public void TheTimeDungeonKeepsItsWoundsAndPaysWhenItsRewardIsCollected()
    {
        using var game = InHub(Preset.Early, () => DEF.gRankingID = "Tester", "go_normal");
        var fight = Scene.Get<page_field>().Fight;
        int tickets = DEF.gDungeonTicket;
        game.Tap("list1/go");
        game.Await("dungeon_1/start");
        game.Tap("dungeon_1/pause");
        game.Wait(3);
        // Three seconds in the pause must not cost the enemy any HP.
        Assert.Equal(fight.m_EnemyMaxHP, fight.m_EnemyHP);

        game.Tap("resume");
        game.WaitUntil(() => fight.m_EnemyHP < fight.m_EnemyMaxHP);
        // The fight stops before the HP is read; otherwise another blow could land between the
        // reading and the exit.
        game.Tap("dungeon_1/pause");
        var left = fight.m_EnemyHP;
        game.Tap("pop_stop/out");
        game.Await("list1/go");
        Assert.Equal((left, page_field.MODE.Field), (DEF.gDungeon1HP, page_field.gMode));

        // A single point of HP left from the earlier try lets the next entry end in a win quickly.
        DEF.gDungeon1HP = 1;
        game.Tap("list1/go");
        game.Await("list1/reward");
        long soul = DEF.gSoul;
        // While a reward waits, go must not start another run. Two entries were made, so the
        // ticket count below is down by 2 and not by 3.
        game.Tap("list1/go", "list1/reward");
        Assert.Equal((soul + 2, "LV.2", tickets - 2), (DEF.gSoul, game.TextOf("list1/level"), DEF.gDungeonTicket));

        // Ten minutes bring back one ticket, which leaves the count one below the start.
        game.Wait(600);
        Assert.Equal(tickets - 1, DEF.gDungeonTicket);
    }

    [Fact]
    public void TheTutorialsDungeonMissionIsMetByCollectingTheFirstReward()
    {
        // Event index 4 with no event running puts the game just before its fifth mission. The
        // empty loop runs CheckGet for its effect, until it returns a negative number.
        using var game = GameDriver.Started(Preset.Early, () =>
        {
            (DEF.gEventIndex, DEF.gEvent, DEF.gRankingID) = (4, -1, "Tester");
            Presets.ReachStage(50);
            Presets.ArmForTheStage();
            while (DEF_COSTUME.CheckGet() >= 0) { }
        });
        Scene.Get<Tutorial>().Open(Tutorial.DUNGEON);
        game.PlayTutorial();
        Assert.Equal(DEF_EVENT.EVENT5_DUNGEON, DEF.gEvent);
        game.Tap("go_dungeon", "go_normal", "list1/go");
        game.Await("list1/reward");
        game.Tap("list1/reward");
        // Winning is not enough for the mission: the count is read after the reward has been
        // collected.
        Assert.Equal(1, DEF.EventCount);
    }

    /// <summary>
    /// Event index 1 with no reset made keeps the hub locked, so go_dungeon brings up the notice.
    /// The back key must leave it standing, and its button must not open the hub behind it.
    /// </summary>
    [Fact]
    public void TheNotYetNoticeClosesOnlyThroughItsButton()
    {
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gEventIndex, DEF.gResetCount) = (1, 0));
        game.Tap("go_dungeon");
        game.Back();
        Assert.True(game.Shows("pop_yet"));
        game.Tap("pop_yet/ok");
        Assert.False(game.Shows("pop_select_dungeon"));
    }

    [Fact]
    public void AFinishedTimeDungeonReadsMaxOnlyWhileFocusedAndTheBossClockWaitsForTheServer()
    {
        using var game = InHub(Preset.Mid, () => (DEF.gDungeon1LV, DEF.gManagerLevel) = (300, 1), "go_normal");
        // The stored level counts from 0 and the screen from 1, so 300 reads as 301.
        Assert.Equal("LV.301", game.TextOf("list1/level"));
        game.Tap("list3/header");
        Assert.Equal("00:00:00", game.TextOf("list3/time"));

        (DEF.gServerTime, DEF.gDungeon3Time) = (0, 1);
        // A server time of 0 means that no time has been heard. The clock then shows nothing, and
        // the stored day must not be replaced by a reading from it.
        game.Step();
        Assert.Equal(("", 1L), (game.TextOf("list3/time"), DEF.gDungeon3Time));
    }

    [Fact]
    public void TheBackKeyCannotInterruptAPaidEntry()
    {
        using var game = InHub(Preset.Mid, null, "go_normal");
        game.QuickTap("list1/go");
        for (int frame = 0; frame < 70; frame++)
        {
            // The flag is raised again before every step, so the key is pressed throughout the way
            // in and not just once.
            DEF.gBACKKEY = true;
            game.Step();
        }
        game.Await("dungeon_1/pause");
    }

    [Fact]
    public void TheInfinityDungeonPaysTwoLevelsAtMostAndRepeatsWithAutoOn()
    {
        using var game = InHub(Preset.Mid, () => DEF.gDungeon2Meter = 170, "go_normal", "list2/header", "list2/auto", "list2/go");
        long soul = DEF.gSoul;
        game.Await("pop_continue");
        // A level pays 5 souls plus its stored number. Two levels from 12 therefore pay 17 and 18
        // and end at 14, even if the meter of 170 would reach further.
        Assert.Equal((14, soul + 17 + 18), (DEF.gDungeon2LV, DEF.gSoul));
        // Read while the countdown still shows, so the difference below is the price of the repeat
        // alone.
        int tickets = DEF.gDungeonTicket;
        game.Await("dungeon_2/start");
        Assert.Equal(tickets - 1, DEF.gDungeonTicket);
    }

    [Fact]
    public void LeavingBetweenTwoInfinityMonstersDoesNotStallTheNextTry()
    {
        using var game = InHub(Preset.Mid, null, "go_normal", "list2/header", "list2/go");
        game.Await("dungeon_2/pause");
        // Zero HP marks the gap after one monster has fallen and before the next one stands.
        // Leaving in that gap is the case under test.
        game.WaitUntil(() => Scene.Get<page_field>().Fight.m_EnemyHP.IsZero);
        game.Step();
        // The handler is called directly, because going through the pause panel would take time
        // and miss the gap.
        Scene.Get<dungeon_2>().OnClick_IngOut();
        game.Await("list2/go");
        long meter = DEF.gDungeon2Meter;
        game.Tap("list2/go");
        game.Await("dungeon_2/out");
        // A stalled fight would kill nothing, so growth of the meter proves that monsters came
        // again.
        Assert.True(DEF.gDungeon2Meter > meter);
    }

    [Fact]
    public void TenAutoClearsLeaveOneRewardThatCatchesTheLevelUp()
    {
        using var game = InHub(Preset.Late, () => (DEF.gDungeon2LV, DEF.gDungeon2Meter, DEF.DUNGEON_INFO_SOUL_MONSTERCOUNT) = (0, 0, 3));
        var (soul, tickets) = (DEF.gSoul, DEF.gDungeonTicket);
        game.Tap("go_normal", "list2/header", "list2/go");
        game.QuickTap("use_10");

        // The ten clears are saved together, before another frame passes.
        Assert.Equal((10, DEF.Record.Write()), (DEF.gAUTO_KEY_COUNT, Host.Prefs.GetString(DEF.Record.Key)));
        game.Tap("pop_auto_use/close", "list2/reward");
        // One collection pays for the levels 0, 1 and 2, at 5 plus the level each, and ends at
        // level 3. The ten clears cost ten tickets and ten auto keys.
        Assert.Equal((soul + 5 + 6 + 7, tickets - 10, 10, 3), (DEF.gSoul, DEF.gDungeonTicket, DEF.gAUTO_KEY_COUNT, DEF.gDungeon2LV));
    }

    [Fact]
    public void ABossAutoClearShowsWhatItPaidOnABannerThatThenFoldsAway()
    {
        using var game = InHub(Preset.Late, null, "go_normal", "list3/header", "list3/refresh", "list3/go");
        // Taken just before the clear, so that the differences are exactly what it paid and can be
        // compared with the banner's labels, souls first and rubies second.
        var (soul, ruby) = (DEF.gSoul, DEF.gRuby);
        game.Tap("use_1");

        var banner = Scene.Root.Find<Node>("pop_auto_use/reward");
        Assert.True(banner.IsShown);
        Assert.Equal([$"{DEF.gSoul - soul}", $"{DEF.gRuby - ruby}"], banner.Descendants().OfType<Label>().Select(label => label.Text));
        game.Wait(1.5);
        Assert.False(banner.IsShown);
    }

    [Fact]
    public void ABossDayIsRefreshedFoughtAndResetForCash()
    {
        using var game = InHub(Preset.Mid, () => DEF.gBossResetCount = 2, "go_normal", "list3/header", "list3/refresh", "list3/go", "fight");
        // These are read after the day's refresh, so the stored day is the one that the paid reset
        // must keep.
        var (soul, ruby, cash, day) = (DEF.gSoul, DEF.gRuby, DEF.gCash, DEF.gDungeon3Time);
        game.Await("pop_result");
        Assert.InRange(DEF.gSoul - soul, 1, 5);
        Assert.InRange(DEF.gRuby - ruby, 1, 10);
        game.Await("list3/go");
        Assert.Equal(1, DEF.gDungeon3Count);

        // A day base that fails to come must not end the day, whose refresh would be another reset for free.
        DEF.gDungeon3Count = DEF_Balancing_Monster.getDungeon3_Max;
        game.Answer("qz_servertime_daybase", Reply.Ok("down"));
        game.Tap("list3/reset", "pop_boss_reset/ok");
        Assert.Equal((0, 1, cash - 15_000, day), (DEF.gDungeon3Count, DEF.gBossResetCount, DEF.gCash, DEF.gDungeon3Time));
    }

    [Fact]
    public void WithoutTicketsAnEntryCostsCashAndTicketsAndKeyLevelsCanBeBought()
    {
        using var game = InHub(Preset.Mid, null, "go_normal");
        var (cash, keys) = (DEF.gCash, DEF.AUTO_KEY_MAX);
        DEF.gDungeonTicket = 0;
        game.Tap("list1/go", "pop_confirm/buy");
        game.Await("list1/reward");
        // Without tickets the entry takes 50 cash and the button shows that price. Once tickets
        // are bought it shows 1 again.
        Assert.Equal((cash - 50, "50"), (DEF.gCash, game.TextOf("list1/go/price")));

        game.Tap("pop_dungeon/buy_ticket", "buy_10", "pop_dungeon/key", "levelup", "yes", "pop_auto_upgrade/close");
        // Of the 3550 cash, 50 paid for the entry and 3500 for the ten tickets and the key level
        // together. That level raises the limit by 3.
        Assert.Equal((cash - 3550, 10, keys + 3, "1"), (DEF.gCash, DEF.gDungeonTicket, DEF.AUTO_KEY_MAX, game.TextOf("list1/go/price")));
    }
}
