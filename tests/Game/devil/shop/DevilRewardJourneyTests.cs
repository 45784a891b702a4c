/*
 * Follows dungeons, the tower, runes, relics, the shop and the boss point board from their buttons
 * on the field to the reward. A test reads the balances first, taps its way through, and compares
 * the difference, so it does not depend on what Preset.Devil hands out. Open taps a button and
 * gives the screen half a second; the fights are waited out until their result shows. Weapons and
 * SpareRelics count the bag anew on every read, so a count from before must be kept in a local.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

/// <summary>The Devil World's ways to better gear, each walked from its button on the field.</summary>
public class DevilRewardJourneyTests
{
    private const string Result = "pop_devil_dungeon_result";
    private const string AlertOk = "pop_devil_alert/ok";

    /// <summary>
    /// Counts worn weapons as well as spares, so a change of equipment alone does not alter it.
    /// </summary>
    private static int Weapons => BAG_WEAPONS_INFO.Count(info => info != Empty);

    private static int SpareRelics =>
        Enumerable.Range(0, RelicGrades).Sum(grade => Enumerable.Range(0, RelicKinds).Sum(kind => GET_RELIC_HAVE_COUNT(grade, kind)));

    [Fact]
    public void AWonDungeonOpensTheNextLevelAndAClearedOneIsSwept()
    {
        using var game = GameDriver.Started(Preset.Devil);
        (DUNGEON_LEVEL_NORMAL_MAX, DUNGEON_LEVEL_BOSS_MAX) = (1, 1);
        int weapons = Weapons;
        Open(game, "button_dungeon");
        // The tap to the right picks the highest open level, and only winning that one raises the
        // maximum from 1 to 2.
        game.Tap("normal/right", "normal/start", "pop_confirm/start");
        game.WaitUntil(() => game.Shows(Result), 90);
        game.Wait(0.5);
        Assert.Equal(2, DUNGEON_LEVEL_NORMAL_MAX);
        Assert.InRange(Weapons - weapons, 6, 8);

        game.Tap($"{Result}/button");
        game.Wait(2);
        Assert.False(game.Shows(Result));
        Open(game, "button_dungeon");
        (weapons, DUNGEON_TICKET_BOSS) = (Weapons, 1000);
        game.Tap("boss/start", "pop_devil_dungeon_skip/button", "button_more");
        // The sweep and its repeat are two runs, so they bring twice the 6 to 8 weapons of a
        // single win.
        Assert.InRange(Weapons - weapons, 12, 16);
        Assert.Equal(2, DUNGEON_LEVEL_BOSS_MAX);
        Assert.InRange(DUNGEON_TICKET_BOSS, 0, 499);
    }

    [Fact]
    public void TheTowerPaysForEachFloorAndOnceADay()
    {
        using var game = GameDriver.Started(Preset.Devil);
        (DUNGEON_LEVEL_INFINITE, DEF_DEVIL_RUNESTONE) = (0, 0);
        Open(game, "button_dungeon");
        game.Tap("tower/start");
        game.WaitUntil(() => game.Shows(Result), 90);
        game.Wait(0.5);
        int stones = DEF_DEVIL_RUNESTONE;
        Assert.Equal(1, DUNGEON_LEVEL_INFINITE);
        Assert.True(stones > 0);

        Open(game, $"{Result}/button");
        game.Tap("button_get", $"{Result}/button");
        // The first payment is made when the result shows, and button_get adds the same again,
        // hence twice the stones. Afterwards the button is gone and the tower shows a waiting time
        // instead.
        Assert.Equal(2 * stones, DEF_DEVIL_RUNESTONE);
        Assert.Equal((false, true), (game.Shows("button_get"), game.Shows("tower/time")));
    }

    [Fact]
    public void DismantlingASwappedRuneReturnsStonesAndBreakingItDownRemovesIt()
    {
        using var game = GameDriver.Started(Preset.Devil);
        Open(game, "menu/rune");
        game.Tap("change", "pop_devil_rune_bag/item_0", "pop_devil_rune_bag/ok", "upgrade", "upgrade");
        // Remembers the bag cell of the upgraded rune, because the swap below puts another in the
        // slot and the rune can then be found only by its cell.
        int cell = GET_EQUIP_RUNE_LISTINDEX(0);
        Assert.Equal(2, GET_RUNE_LEVEL(BAG_RUNES_INFO[cell]));

        int stones = DEF_DEVIL_RUNESTONE;
        game.Tap("change", "pop_devil_rune_bag/item_0", "pop_devil_rune_bag/ok");
        game.Tap("tab_absorb", "list/item_0", "pop_devil_rune_absorb/button", "pop_confirm/ok");
        Assert.Equal(0, GET_RUNE_LEVEL(BAG_RUNES_INFO[cell]));
        Assert.True(DEF_DEVIL_RUNESTONE > stones);

        // Worked out beforehand, since the cell is empty once the rune is broken down and its
        // grade can no longer be read.
        stones = DEF_DEVIL_RUNESTONE + DATA_DISASSEMBLE_RUNE_STONE(GET_RUNE_GRADE(BAG_RUNES_INFO[cell]));
        game.Tap("tab_disassemble", "list/item_0", "pop_devil_rune_disassemble/button", "pop_confirm/ok");
        Assert.Equal((Empty, stones), (BAG_RUNES_INFO[cell], DEF_DEVIL_RUNESTONE));
    }

    [Fact]
    public void EveryRelicDrawIsPaidForAndACopyBuysALevel()
    {
        using var game = GameDriver.Started(Preset.Devil);
        Open(game, "menu/relic");
        var (scrolls, rubies, spare) = (RELIC_SCROLL, DEF_DEVIL_CASH_BLESS, SpareRelics);
        game.Tap("draw_0/scroll", "pop_devil_relic_result/ok");
        game.Tap("draw_1/ruby", "pop_devil_relic_confirm/ok", "pop_devil_relic_result/more", "pop_devil_relic_result/ok");
        // One draw by scroll and two for rubies, the second through the more button, make three
        // relics and 2 * 1000 rubies.
        Assert.Equal((scrolls - 1, rubies - 2000, spare + 3), (RELIC_SCROLL, DEF_DEVIL_CASH_BLESS, SpareRelics));

        // Despite its name this call adds a copy here: the level bought below spends one, and the
        // count still ends at spare + 3.
        USE_RELIC_HAVE_COUNT(0, 0, 1);
        long power = GET_TOTAL_COMBAT_POWER();
        game.Tap("pop_devil_relic/tab_0", "pop_devil_relic/item_0/button");
        Assert.Equal(spare + 3, SpareRelics);
        Assert.True(GET_TOTAL_COMBAT_POWER() > power);
    }

    [Fact]
    public void TheShopsDailyOffersRunOutAndComeBackTheNextDay()
    {
        using var game = GameDriver.Started(Preset.Devil);
        Open(game, "menu/button_shop");
        var (rubies, bless) = (DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS);
        game.Tap("pop_devil_shop_gift/item_0/buy", AlertOk, "tab_ruby");
        for (int claim = 0; claim < 5; claim++) game.Tap("pop_devil_shop/free", AlertOk);
        // The totals cover the gift and the five free claims together; after the fifth, the free
        // button must be gone.
        Assert.Equal((rubies + 1000, bless - 200), (DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS));
        Assert.False(game.Shows("pop_devil_shop/free"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        Open(game, "tab_gift");
        Assert.True(game.Shows("pop_devil_shop_gift/item_0/buy"));
        game.Tap("tab_ruby");
        Assert.True(game.Shows("pop_devil_shop/free"));
    }

    [Fact]
    public void APackAndAMonthlyPackageAreCreditedOnce()
    {
        using var game = GameDriver.Started(Preset.Devil);
        Open(game, "menu/button_shop");
        var (rubies, bless) = (DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS);
        foreach (var (tab, button) in new[] { ("tab_ruby", "pop_devil_shop_diamond/5/buy"), ("tab_event", "package_1/buy") })
        {
            game.Tap(tab, button);
            // Completes the purchase on the phone's side; the second's wait lets the game credit
            // it and show its alert.
            Host.Phone.Store.Buy();
            game.Wait(1);
            game.Tap("pop_devil_alert_get_item/ok");
        }
        // Checked once after both purchases, so a pack credited twice would break the sum.
        Assert.Equal((rubies + 560_000, bless + 280_000), (DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS));
        Assert.True(pop_devil_shop_event.NOW_OFFLINE_PACKAGE() && game.Shows("running"));
    }

    [Fact]
    public void AFallSpendsARetryAndGoesAThousandStagesBack()
    {
        using var game = GameDriver.Started(Preset.Devil);
        (STAGE, BEST_STAGE, AUTO_WATCH) = (50_000, 50_000, 10);
        // The stage was written directly, so the field is restarted to fight there. The fall takes
        // it from 50,000 to 49,000 and one of the ten retries is spent.
        Scene.Get<page_devil_ui>().StageFieldRestart();
        game.WaitUntil(() => game.Shows("retry_notice"), 90);
        Assert.Equal((49_000, 9), (STAGE, AUTO_WATCH));
    }

    [Fact]
    public void BossPointsBuyALevelOnTheBoard()
    {
        using var game = GameDriver.Started(Preset.Devil);
        const int attack = (int)DEF_DEVIL_DATA.PointItem.Attack;
        // Priced at level 0 before the tap, because the purchase raises the level.
        var left = WORLD_BOSS_REWARD - DEF_DEVIL_DATA.WORLD_BOSS_POINTSHOP_NEED(0);
        Open(game, "button_diamond_black");
        game.Tap("tab_point", $"pop_devil_stage_reward_shop/item_{attack}/button");
        Assert.Equal((1, left), (WORLD_BOSS_SHOP_ITEM_LEVEL[attack], WORLD_BOSS_REWARD));
    }

    /// <summary>Most of these screens ask the server for the time before they take a tap.</summary>
    private static void Open(GameDriver game, string button)
    {
        game.Tap(button);
        game.Wait(0.5);
    }
}
