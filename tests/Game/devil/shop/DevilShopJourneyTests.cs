/*
 * Plays through the Devil World's shop and the screens around it: the gate's rewards, the dungeon
 * result, the world boss and the ranking. Nearly every test starts its own game on a preset,
 * overwrites the static values of DEF_DEVIL, taps buttons by path and then reads back either those
 * values or what the screen shows. As the values are static, a test sets the ones it depends on
 * itself, mostly before the screen that reads them opens. The table of daily tiers needs no game
 * and calls the reward functions directly.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

public class DevilShopJourneyTests
{
    private static page_devil_ui Page => Scene.Get<page_devil_ui>();

    [Fact]
    public void TheCoverStaysOverTheTimeReadsAndAUsedUpDailyOfferGivesWayToItsCountdown()
    {
        using var game = GameDriver.Started(Preset.Devil);
        var covered = new List<bool>();
        Host.Http.Intercept = (_, form) =>
        {
            if (form?.Page.StartsWith("qz_servertime", StringComparison.Ordinal) == true) covered.Add(pop_devil_network.GetInstance().IsShown);
            return null;
        };
        (SHOP_DAY_VIDEO_JEWEL, SHOP_DAY_EXCHANGE, TIME_TO_CHECK_NEXTDAY) = (5, 1, DEF.gServerTime + 3_600_000);
        // The used-up counts are in place before the shop opens, and the next-day time lies
        // 3,600,000 ms ahead, so the day does not turn while the tabs are read.
        Page.OnClick_OpenShop();
        game.Wait(0.5);
        // Assert.All passes on an empty list, so at least one time read has to be proved first.
        Assert.NotEmpty(covered);
        Assert.All(covered, Assert.True);

        foreach (var (tab, note) in new[] { ("tab_ruby", "5 / 5"), ("tab_vip", Markup.Strip(DEF_DEVIL_GLOBAL.GET_TEXT(DEF_DEVIL_GLOBAL.TAG.WORD_JUST_ONCE_SHOP))) })
        {
            game.Tap(tab);
            // A name in quotes is looked up as shown text, a bare one as a path: the used-up note
            // must be gone and the countdown stand in its place.
            Assert.False(game.Shows($"\"{note}\""));
            Assert.True(game.Shows("pop_devil_shop/time"));
        }
    }

    /// <summary>A ruby price greys its button while the rubies that it takes fall short, and brightens once they are there.</summary>
    [Fact]
    public void ARubyPriceGreysWhileItsRubiesFallShort()
    {
        using var game = GameDriver.Started(Preset.Devil);
        (DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS, SHOP_DAY_EXCHANGE) = (0, 250, 0);
        Array.Clear(SHOP_DAY_ITEM);
        Page.OnClick_OpenShop();
        game.Wait(0.5);

        // Bless rubies: 250 pay for a daily item (200) and not for the random box (300).
        PriceButton Shown(string path, string price) =>
            game.Shown<PriceButton>().First(button => button.Path.EndsWith(path, StringComparison.Ordinal) && button.Price.PlainText == price);
        Assert.Equal((true, false), (Shown("buy", "200").Available, Shown("buy", "200").Short));
        var box = game.Shown<PriceButton>().First(button => button.Price.PlainText == "300");
        Assert.Equal((false, true), (box.Available, box.Short));

        // Plain rubies: the day's exchange of 10,000 brightens as soon as they are held.
        game.Tap("tab_vip");
        var exchange = Shown("exchange", "10,000");
        Assert.False(exchange.Available);
        DEF_DEVIL_CASH = 10_000;
        // The same button object is read before and after the write, so it has to follow the
        // amount by itself within one step, without the tab being opened again.
        game.Step();
        Assert.True(exchange.Available);
    }

    [Fact]
    public void WithNoServerTheShopSaysSoAndClosesItsTab()
    {
        using var game = GameDriver.Started(Preset.Devil);
        game.ServerUp = false;
        game.Tap("button_shop");
        game.Wait(0.5);
        // The mode's notice in its retry face, and the clock's own panel, which every failed read of the time shows.
        Assert.True(game.Shows("\"Unstable network.\""));
        Assert.True(game.Shows("network/retry"));
        Assert.False(game.Shows("pop_devil_shop_gift"));
        Assert.True(MyCheckTimeCheat.SERVERSTOP);

        game.ServerUp = true;
        // Both retry buttons are answered before the shop is closed and opened anew, because the
        // gift tab is expected only from an opening that reached the server.
        game.Tap("network/retry", "pop_devil_network/button", "pop_devil_shop/close", "button_shop");
        game.Wait(0.5);
        Assert.True(game.Shows("pop_devil_shop_gift"));
        Assert.False(MyCheckTimeCheat.SERVERSTOP);
    }

    [Fact]
    public void TheBlessBoxChargesOnlyWhenItsWeaponsFit()
    {
        using var game = GameDriver.Started(Preset.Devil);
        DEF_DEVIL_CASH_BLESS = 2000;
        // Code 0 differs from Empty and so counts as a weapon: from cell 6 on the bag has no room,
        // and the purchase must end in an alert with the 2,000 rubies untouched.
        Array.Fill(BAG_WEAPONS_INFO, 0, 6, BAG_SIZE - 6);
        Page.OnClick_OpenShop();
        game.Wait(0.5);
        game.Tap("tab_item", "box_bless/buy", "pop_confirm_box/buy", "pop_devil_alert/ok");
        Assert.Equal(2000, DEF_DEVIL_CASH_BLESS);

        // Exactly 50 cells are freed. The box has to fill them all for its 2,000 rubies, as one
        // weapon fewer would leave an Empty for the last check to find.
        Array.Fill(BAG_WEAPONS_INFO, Empty, BAG_SIZE - 50, 50);
        // The confirm box is still open under the alert closed above, so its buy button is tapped
        // again without going back through the tab.
        game.Tap("pop_confirm_box/buy");
        Assert.Equal(0, DEF_DEVIL_CASH_BLESS);
        Assert.DoesNotContain(Empty, BAG_WEAPONS_INFO[6..]);
    }

    [Fact]
    public void OnceEverySkinIsCompleteTheOffersPictureTheLastOne()
    {
        using var game = GameDriver.Started(Preset.Devil);
        // The five skins take 5 + 6 + 7 + 8 + 9 = 35 levels, so at 35 there is no next skin to
        // picture and the offer must stay on index 4.
        PET_SKIN_LEVEL = GAURDIAN_SKIN_LEVEL = COSTUME_SKIN_LEVEL[(int)COSTUME.SWORD] = 35;
        Assert.Equal(
            ["devildom_pet_4", "devildom_guardian_4", "devildom_sword_4"],
            [DevilGoods.PetPiece().Picture, DevilGoods.GuardianPiece().Picture, DevilGoods.CostumePiece(0).Picture]);
    }

    [Fact]
    public void RubyMailedBeforeTheFirstVisitWaitsThereWithTheStartingWeapons()
    {
        using var game = GameDriver.Started(Preset.Late);
        game.Answer("qz_gift_client_info4", Reply.Ok("@12#devil#500#gift"));
        game.Answer("qz_gift_client_get", Reply.Ok("@13#soul#1#gift"));
        game.Tap("go_gift");
        game.Wait(1);
        game.Tap("pop_gift/item_0/button");
        game.Wait(1);
        // The restart lies between the claim and the first entry, so the 500 rubies have to come
        // back from the save, and handing out the starting weapons must not reset them.
        game.Boot();
        game.PlayToField();
        Presets.EnterDevilWorld(game);
        Assert.Equal((500, WeaponSlots), (DEF_DEVIL_CASH, BAG_WEAPONS_INFO.Count(info => info != Empty)));
        Assert.Empty(DevilWeapon.Spares());
    }

    [Fact]
    public void ARuneThatFindsTheBagFullIsPaidInStones()
    {
        using var game = GameDriver.Started(Preset.Devil);
        // Code 0 is a rune and not a free cell, so the rune won below finds no place.
        Array.Fill(BAG_RUNES_INFO, 0);
        (DUNGEON_LEVEL_INFINITE, DEF_DEVIL_RUNESTONE) = (1, 0);
        // No dungeon is played: opening the result with nClear set is itself what grants the
        // clear, raising the level from 1 to 2 and the stones from 0 to 1,600.
        Page.m_POPDevilDungeonResult.Open(1, pop_devil_dungeon.DUNGEON.INFINITE, nClear: true, nSkip: false);
        Assert.Equal((2, 1200 + 400), (DUNGEON_LEVEL_INFINITE, DEF_DEVIL_RUNESTONE));
    }

    [Fact]
    public void TheGatesFourthTabTellsOfTheExchangeAndGivesWayToTheOthers()
    {
        using var game = GameDriver.Started(Preset.Devil);
        game.Tap("button_diamond_black", "tab_exchange");
        Assert.Equal("You can exchange black diamond to jewels of alien.", game.TextOf("pop_devil_stage_reward_exchange/text"));
        Assert.False(game.Shows("pop_devil_stage_reward_buff/item_0"));
        game.Tap("tab_buff");
        Assert.True(game.Shows("pop_devil_stage_reward_buff/item_0"));

        // Going back to the exchange first puts its text on screen again, so its absence
        // afterwards is the work of the daily tab.
        game.Tap("tab_exchange", "tab_daily");
        Assert.False(game.Shows("pop_devil_stage_reward_exchange/text"));
        Assert.True(game.Shows("claim"));
    }

    /// <summary>
    /// The rows fit 20 black diamonds a tier, with 10 at tier 0, then 100 rubies for each tier
    /// above 3 and 50 bless rubies for each above 7. Tier 16 gives 16 × 20 = 320, 13 × 100 = 1,300
    /// and 9 × 50 = 450.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0)]
    [InlineData(3, 60, 0, 0)]
    [InlineData(4, 80, 100, 0)]
    [InlineData(8, 160, 500, 50)]
    [InlineData(16, 320, 1300, 450)]
    [InlineData(22, 440, 1900, 750)]
    public void EachDailyTierPaysItsBlackDiamondsDevilRubyAndBlessRuby(int tier, int black, int ruby, int bless) => Assert.Equal(
        (black, ruby, bless),
        (pop_devil_stage_reward_jewel.REWARD_BLACK(tier), pop_devil_stage_reward_jewel.REWARD_NORMAL(tier), pop_devil_stage_reward_jewel.REWARD_BLESS(tier)));

    [Theory]
    [InlineData(30_000)]
    [InlineData(31_000)]
    [InlineData(100_000)]
    public void TheDailyRewardPaysTheTopTierAtItsLastStageAndBeyond(int bestStage)
    {
        using var game = GameDriver.Started(Preset.Devil);
        Page.OnClick_OpenPOPRewardTallowmere();
        DEF.gBestStage = bestStage;
        // The claim is measured as a difference, since the preset may already hold some of each
        // currency. The gains are those of tier 22 in the table above.
        var before = (DEF.BLACK_DIAMOND, DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS);
        game.Tap("tab_daily");
        Assert.True(game.Shows("\"NO.1 Alien over 30000 stages\""));

        game.Tap("claim", "pop_devil_alert/ok");
        Assert.Equal((before.BLACK_DIAMOND + 440, before.DEF_DEVIL_CASH + 1900, before.DEF_DEVIL_CASH_BLESS + 750), (DEF.BLACK_DIAMOND, DEF_DEVIL_CASH, DEF_DEVIL_CASH_BLESS));
        Assert.False(game.Shows("claim"));
    }

    [Fact]
    public void ThreeWeakAttacksHealTheWorldBossAndAWinOpensTheNext()
    {
        using var game = GameDriver.Started(Preset.Devil);
        (WORLD_BOSS_LEVEL, WORLD_BOSS_MAX, WORLD_BOSS_REWARD) = (0, 0, 0);
        game.Tap("button_worldboss");
        // Health is read once the screen is open, as the value that the heal has to restore.
        var full = WORLD_BOSS_COMBAT;
        COMBAT_POWER = 1;
        for (int i = 0; i < 3; i++) game.Tap("pop_devil_worldboss/start", "pop_devil_worldboss_attack/ok");
        Assert.Equal((full, 7), (WORLD_BOSS_COMBAT, WORLD_BOSS_TICKET));

        // One blow as strong as the full health fells the boss. At level 0 that is 15 × 10^5 =
        // 1,500,000, so the cast to long loses nothing.
        COMBAT_POWER = (long)full;
        // The alert that follows the third weak attack covers the screen and has to be closed
        // before the next start.
        game.Tap("pop_devil_alert/ok", "pop_devil_worldboss/start", "pop_devil_worldboss_attack/ok");
        Assert.Equal((1, 10), (WORLD_BOSS_MAX, (int)WORLD_BOSS_REWARD));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(499, false)]
    public void TheWorldBossHpReadsWithAllItsCommasInsideTheGaugeOrBelowIt(int level, bool inGauge)
    {
        using var game = GameDriver.Started(Preset.Devil);
        (WORLD_BOSS_LEVEL, WORLD_BOSS_MAX, WORLD_BOSS_COMBAT) = (level, level, 0);
        game.Tap("button_worldboss");
        game.Shot(Path.Combine(Path.GetTempPath(), $"worldboss-{level}.png"));

        Assert.Equal(inGauge, game.Shows("pop_devil_worldboss/gage/text"));
        // The label is found by its digits alone, with line breaks and commas removed, so a
        // wrapped number still matches. The checks below then compare the commas, the cut and the
        // line length.
        var digits = game.Shown<Label>().Where(label => label.PlainText.Replace("\n", "").Replace(",", "") == WORLD_BOSS_COMBAT.ToString()).ToList();
        var label = Assert.Single(digits);
        Assert.Equal(DEF_String.GetMoneyText(WORLD_BOSS_COMBAT), label.PlainText.Replace("\n", ""));
        Assert.False(label.IsCut);
        Assert.All(label.Lines, line => Assert.True(line.Length <= 40, line));
    }

    [Fact]
    public void TheRankingReadsTheServersListAndPlacesThePlayer()
    {
        using var game = GameDriver.Started(Preset.Devil);
        Page.OnClick_OpenPOPRanking();
        game.Wait(2);
        Assert.Same(Page.m_POPRanking, Popup.Topmost);
        Assert.True(pop_devil_ranking.gMyRanking > 0);
        int rank = pop_devil_ranking.gMyRanking;
        // The expected number is grouped by the invariant culture, as in 1,234, so the machine's
        // own culture cannot change the result.
        Assert.Equal(TEXT_RANKING(rank).Replace("{0}", rank.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)), game.TextOf("own/rank"));
    }
}
