/*
 * Plays through the upgrade, material, emblem, dimension, father and jump pages by tapping,
 * holding and waiting, and compares currencies and levels before and after. Each test starts a
 * GameDriver from a preset and may adjust the static state in DEF before the game starts; later
 * writes to DEF change the running game. Button paths name a popup and an item in it, so the order
 * of taps is also the order in which popups open and close. Many tests pair a refused action with
 * a successful one, to show that the refusal takes nothing.
 */
using System.Numerics;
using static Tallowmere.Game.DEF_Balancing_Emble;
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game.Tests;

public class UpgradeJourneyTests
{
    [Fact]
    public void UpgradesAreBoughtByTapByHoldAndInWholeSteps()
    {
        using var game = GameDriver.Started(Preset.Late, () => DEF.gHeroUpgrade[DEF.EMBLE_DUNGEON] = 100_000);
        long cash = DEF.gCash;
        game.Tap("go_upgrade", $"in_page_upgrade/item_{DEF.EMBLE_SKILL1}/button", "pop_confirm/buy", $"in_page_upgrade/item_{DEF.EMBLE_JEWEL}/button");
        // Only the skill asks for confirmation and costs cash, 100 in all; the material upgrade is
        // bought by a single tap.
        Assert.Equal((1, 1, cash - 100), (DEF.gHeroUpgrade[DEF.EMBLE_SKILL1], DEF.gHeroUpgrade[DEF.EMBLE_JEWEL], DEF.gCash));

        game.Hold($"in_page_upgrade/item_{DEF.EMBLE_JEWEL}/button", 1);
        game.Hold($"in_page_upgrade/item_{DEF.EMBLE_DUNGEON}/button", 1);
        // Holding for a second takes the upgrade from 1 to 30. The dungeon upgrade starts at
        // 100,000 and moves in steps of ten, so its last digit must stay 0.
        Assert.Equal((30, 0), (DEF.gHeroUpgrade[DEF.EMBLE_JEWEL], DEF.gHeroUpgrade[DEF.EMBLE_DUNGEON] % 10));
        Assert.InRange(DEF.gHeroUpgrade[DEF.EMBLE_DUNGEON], 100_200, 100_400);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryUpgradeTabNamesItsPageOnOneReadableLine(string language)
    {
        using var game = GameDriver.Started(Preset.Late, options: new DriverOptions(language));
        game.Tap("go_upgrade");
        game.Shot(Path.Combine(Path.GetTempPath(), $"upgrade-tabs-{language}.png"));

        // Single fails if a tab has no label or more than one, so each caption is known to belong
        // to its own tab.
        var captions = Enumerable.Range(1, 5).Select(tab => game.Shown<Label>().Single(label => label.Parent?.Name == $"tap_{tab}")).ToList();
        Assert.All(captions, caption => Assert.Equal((1, false), (caption.Lines.Count(), caption.IsCut)));
        // Text may shrink to fit its tab, but below size 20 it counts as unreadable. The message
        // names the caption that failed.
        Assert.All(captions, caption => Assert.True(caption.FittedSize >= 20, $"{caption.PlainText} at {caption.FittedSize}"));
    }

    [Fact]
    public void BoughtLevelsReachTheField()
    {
        using var game = GameDriver.Started(Preset.Mid);
        var drop = DEF_Balancing_Jewel.gJewelFromMonster;
        game.Tap("go_upgrade");
        game.Hold($"in_page_upgrade/item_{DEF.EMBLE_JEWEL_GET}/button", 1);

        // The drop is polled for up to ten seconds, because the bought levels may reach the
        // derived value only some time after the hold ends.
        game.WaitUntil(() => DEF_Balancing_Jewel.gJewelFromMonster > 10 * drop, seconds: 10);
    }

    [Fact]
    public void AHeldMergeTakesRoundBatchesAndLosesNothing()
    {
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gJewel[7], DEF.gJewel[0]) = (12_345, 5000));
        game.Tap("go_jewel", "pop_jewel/item_7");
        game.Hold("item_7/button_count", 1);

        // A hundred pieces make one of the next grade, and the hold merges round amounts: 12,000
        // of the 12,345 become 120 and 345 stay.
        Assert.Equal((345, 120), (DEF.gJewel[7], DEF.gJewel[8]));
        // Letting go of the button must not close the popup or open another one.
        Assert.IsType<pop_jewel>(Popup.Topmost);
    }

    [Fact]
    public void MaterialsMergeUpToTheTargetAndTheBagAndOfferAreBought()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_jewel", "pop_jewel/target", "pop_jewel_auto/right", "pop_jewel_auto/right", "pop_jewel_auto/ok");
        DEF.gJewel[0] = 4_000_000;
        game.Tap("item_0/button_count");
        game.Wait(0.5);
        Assert.InRange(DEF.gJewel[2], 1_000_000, 1_015_000);

        game.Tap("pop_jewel/bag", "button_soul", "pop_result/ok", "pop_jewel/tap_3", "button_mode2");
        Assert.Equal((1, 20_000 - 25), (DEF.gJewelBagLevel, DEF.gSoul));

        (DEF.gShopJewel, DEF.gShopJewelCount, DEF.gShopJewelCash) = (8, 7, 10);
        // One step lets the open popup pick up the offer written straight into DEF.
        game.Step();
        long cash = DEF.gCash;
        game.Tap("bt_up", "pop_confirm/buy");
        // Raising the amount once buys 30 units of the offer: 30 * 7 = 210 pieces for 30 * 10 =
        // 300 cash.
        Assert.Equal((210, cash - 300), (DEF.gJewel[8], DEF.gCash));
    }

    [Fact]
    public void TenTopEmblemsBecomeASuperOneWhichPiecesRaise()
    {
        using var game = GameDriver.Started(Preset.Late, () => (DEF.gEMBLE_PIECE, DEF.gEmbleBag[(int)HONOR_EMBLE.PET_ATT]) = (7000, 0));
        game.Tap("go_upgrade", "page_upgrade/tap_2", "bag/buy", "pop_emble_bag/buy");
        // Rows are addressed by their place in the list, so item_0 stands for whatever is first
        // when it is tapped. Changing the order of these steps would change which emblem is used.
        game.Tap("item_2/level_up", "chooser/level_up", "pop_emble_levelup/ok", "item_0/level_up", "pop_emble_superup/ok");
        game.Tap("item_0/decompose", "pop_emble_decomposition/ok", "done", "super/level_up");

        Assert.Equal([100, 13, 10, 9, 4, -1], EmbleNacklace(HONOR_EMBLE.PET_ATT)[..6]);
        // Nothing is left over, so the emblem count and level 2 account for every piece and
        // ticket.
        Assert.Equal((0, 0), (DEF.gEMBLE_PIECE, DEF.gEMBLE_TICKET));
        Assert.StartsWith("SUPER LV.2", game.TextOf("super/effect"));
    }

    [Fact]
    public void DimensionDrawsGrowDearerUntilTheDayEndsAndAMaxedItemPaysAtOnce()
    {
        // A hundred copies is the top level, so every draw has to pay cash instead of adding a
        // copy.
        using var game = GameDriver.Started(Preset.Mid, () => Array.Fill(DEF.gDimention, 100, 0, 18));
        DEF.gDimentionStone = 300;
        long cash = DEF.gCash;
        game.Tap("go_upgrade", "page_upgrade/tap_3", "pop_dimention/draw", "pop_result/ok", "pop_dimention/draw");
        // The first draw costs 100 stones and the second 200, which empties the 300; the third
        // would cost 300. The cash is already there while the result is still open.
        Assert.Equal((0, cash + 100, "300"), (DEF.gDimentionStone, DEF.gCash, game.TextOf("draw/price")));

        // A time equal to the server time counts as the end of the day, so the price returns to
        // 100. Closing the result must not pay the cash again.
        DEF.gDimentionTime = DEF.gServerTime;
        game.Tap("pop_result/ok");
        Assert.Equal((cash + 100, "100"), (DEF.gCash, game.TextOf("draw/price")));
    }

    [Fact]
    public void TheDaysFirstDimensionDrawTakesNothingWhileTheServerIsDown()
    {
        using var game = GameDriver.Started(Preset.Mid, () => Array.Clear(DEF.gDimention));
        DEF.gDimentionStone = 100;
        game.Tap("go_upgrade", "page_upgrade/tap_3");
        Assert.Equal(GLOBAL.DIMENTION_GATCHA, game.TextOf("pop_dimention/time"));

        game.ServerUp = false;
        game.Tap("pop_dimention/draw");
        // With the server down, the stones, the draw count, the day's end and the items must all
        // stay as they were.
        Assert.Equal((100, 0, 0, 0), (DEF.gDimentionStone, DEF.gDimentionCount, DEF.gDimentionTime, DEF.gDimention.Sum()));

        game.ServerUp = true;
        game.Tap("retry", "pop_dimention/draw");
        Assert.Equal((0, 1, 1), (DEF.gDimentionStone, DEF.gDimentionCount, DEF.gDimention.Sum()));
        // Once the first draw has started the day, a countdown takes the place of the text shown
        // before it.
        Assert.Matches(@"^\d\d:\d\d:\d\d$", game.TextOf("pop_dimention/time"));
    }

    [Fact]
    public void OnlyTheTopMaterialIsDiscardedFromTheMergeTabAndTheTargetStopsOnlyAtTheNeededGrade()
    {
        // Grade 8 counts as the top one here; grade 3 holds the same amount, so the two differ
        // only by grade.
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gJewel[3], DEF.gJewel[8], DEF.gResetCount) = (50, 50, 1));
        game.Tap("go_jewel", "pop_jewel/tap_2");
        foreach (int grade in new[] { 0, 3, 8 })
        {
            game.Tap($"pop_jewel/item_{grade}");
            Assert.False(game.Shows($"item_{grade}/button_sell") || game.Shows($"item_{grade}/button_count"));
            Assert.True(game.Shows($"item_{grade}/text_sell"));
        }
        game.Tap("pop_jewel/tap_1", "pop_jewel/item_3");
        Assert.False(game.Shows("item_3/button_sell"));

        game.Tap("pop_jewel/item_8", "item_8/button_sell", "pop_jewel_sell/ok");
        Assert.Equal((50, 0), (DEF.gJewel[3], DEF.gJewel[8]));

        (DEF.gResetCount, pop_jewel.gBestJewel) = (0, 3);
        game.Tap("pop_jewel/target");
        // From 5 the target moves on to 6. At 3, the best grade set above, it stays and a message
        // opens, which has to be closed before the page can be used again.
        foreach (var (from, to) in new[] { (5, 6), (3, 3) })
        {
            DEF.gJewelTarget = from;
            game.Tap("pop_jewel_auto/right");
            Assert.Equal((to, from == to), (DEF.gJewelTarget, Popup.Topmost is pop));
            if (from == to) game.Back();
        }
    }

    [Fact]
    public void FatherItemsAreAssembledDisassembledAndWorn()
    {
        using var game = GameDriver.Started(Preset.Late, () =>
        {
            // Everything is emptied first. Seven equal items then fill entries 0 to 6, and the ★6
            // item is added after them.
            Array.Fill(DEF.gFatherItemSetting, -1);
            Array.Fill(DEF.gFatherItem, -1);
            Array.Fill(DEF.gFatherItem, 100, 0, 7);
            AddNewItem(kind: 9, star: 6);
        });
        game.Tap("go_upgrade", "page_upgrade/tap_4", "slot_0", "assemble");
        Assert.True(game.Shows("\"★6 items cannot be combined any further.\""));

        game.Back();
        game.Tap("pop_father_emblem_bag/item_1", "assemble");
        // The chosen item and five more are used up, so of the seven equal ones a single item
        // remains beside the new ★2 and the ★6.
        for (int i = 0; i < 5; i++) game.Tap("pop_father_item_assemble/item_0");
        game.Tap("pop_father_item_assemble/ok", "pop_father_item_get/ok");
        Assert.Equal([1, 2, 6], FatherItemSlot.SpareEntries.Select(ItemInfoStar).Order());

        long souls = DEF.gKnightSoul;
        game.Tap("pop_father_emblem_bag/item_2", "disassemble", "pop_father_item_disassemble/ok", "ten_times");
        // The button for ten at once must disappear after this use.
        Assert.False(game.Shows("ten_times"));
        game.Tap("done", "pop_father_emblem_bag/on");
        Assert.InRange(DEF.gKnightSoul - souls, 3000, 3100);
        // The worn slot points to entry 7, the first one free after the seven filled at the start.
        Assert.Equal(7, ItemInfoSetting(0));
    }

    [Fact]
    public void ADoubleExchangeKeepsThePriceAndAResetMultipliesIt()
    {
        using var game = GameDriver.Started(Preset.Late);
        game.Tap("go_upgrade", "page_upgrade/tap_4", "slot_0", "exchange", "exchange_x2", "confirm_x2/ok");
        // The double exchange leaves the exchange count at 0, and with it the price. The ordinary
        // one below raises both the emblems and the count by 2.
        Assert.Equal((22, 0), (DEF.gFatherEmblem, DEF.gFatherExchangeCount));

        game.Tap("x1", "pop_father_emblem_exchange/exchange", "confirm/ok");
        Assert.Equal((24, 2), (DEF.gFatherEmblem, DEF.gFatherExchangeCount));

        // The first soul tap pays for the reset, the second confirms it or finds the popup closed;
        // the price is then read straight from the formula.
        game.Tap("pop_father_emblem_exchange/reset", "pop_father_reset_count/soul", "pop_father_reset_count/soul");
        Assert.Equal(BigInteger.Pow(10, 32), EXCHANGE_EMBLEM(0, 1).ToBigInteger());
    }

    [Fact]
    public void AfterEndlessResetsThePricesShowByTheirUnitAndOneMoreResetTakesNothing()
    {
        // The reset counter starts at the largest long, where one more increment would wrap to a
        // negative number.
        using var game = GameDriver.Started(Preset.Late, () => DEF.gFatherEmblemResettime = long.MaxValue);
        game.Tap("go_upgrade", "page_upgrade/tap_4", "slot_0", "exchange");
        Assert.True(game.Shows("\"100+6148914691236517188\""));

        long soul = DEF.gSoul;
        game.Tap("pop_father_emblem_exchange/reset");
        Assert.Contains("100+6148914691236517188", game.TextOf("pop_father_reset_count"));
        game.Tap("pop_father_reset_count/soul", "pop_father_reset_count/soul");
        // Neither the counter nor the soul may change, so the refusal comes before anything is
        // paid.
        Assert.Equal((long.MaxValue, soul), (DEF.gFatherEmblemResettime, DEF.gSoul));
    }

    [Fact]
    public void ACostumeIsWornOnceItsLastPartIsOpened()
    {
        using var game = GameDriver.Started(Preset.Late);
        // Part 0 is left closed on purpose, so a single missing part is what stops the costume
        // from being worn.
        for (int part = 1; part < PARTS_COUNT; part++) OpenPart(1, part);
        game.Tap("go_upgrade", "page_upgrade/tap_5", "pop_father_costume/right", "pop_father_costume/equip");
        Assert.Equal(0, DEF.gFatherCostumeIndex);

        game.Back();
        game.Tap("part_0", "pop_buy_father_costume/buy");
        game.Back();
        game.Tap("pop_father_costume/equip");
        Assert.Equal(1, DEF.gFatherCostumeIndex);
        // Costumes count from 0 but their pictures from 1, so costume 1 puts head_2 into the slot
        // named head_1.
        Assert.Equal("head_2", Scene.Get<page_field>().m_FatherSkeleton.GetAttachment("head_1"));
    }

    [Fact]
    public void BeforeTheFatherComesHisArmorSaysWhatBringsHimRatherThanThatALookIsWorn()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gFatherLevel = 0);
        game.Tap("go_upgrade", "page_upgrade/tap_5");

        Assert.Equal("Opens at Stage 8,000", game.TextOf("pop_father_costume/equip"));
        // The text explains what is missing, and the button itself must also be out of use.
        Assert.False(Scene.Root.Find<KitButton>("pop_father_costume/equip").Available);
    }

    [Fact]
    public void AnEssenceShortOfAnyOfItsThreeCurrenciesSaysGemAndJumpsConvertInWholeHundreds()
    {
        using var game = GameDriver.Started(Preset.Late, () =>
            (DEF.gJumpEssenceLevel[0], DEF.RANKING_ITEM_JUMPESSENCE_MAKE, DEF.gFatherJumpSkillEssense) = (0, 1, 150));
        game.Tap("skill_jump", "icon_8");
        foreach (Action shortOfOne in new Action[] { () => DEF.gCash = 99_999, () => DEF.gSoul = 49_999, () => DEF.gRuby = 9_999 })
        {
            (DEF.gCash, DEF.gSoul, DEF.gRuby) = (100_000, 50_000, 10_000);
            // The three currencies are refilled before each round and one is then set a single
            // unit short, so each is tested as the only one missing.
            shortOfOne();
            long held = DEF.gCash + DEF.gSoul + DEF.gRuby;
            game.Tap("make");
            Assert.True(game.Shows("\"Not enough Gem\""));
            // The sum shows that no part of the price was taken, and neither the level nor the
            // ranking item may change.
            Assert.Equal((held, 0, 1), (DEF.gCash + DEF.gSoul + DEF.gRuby, DEF.gJumpEssenceLevel[0], DEF.RANKING_ITEM_JUMPESSENCE_MAKE));
            game.Back();
        }

        (DEF.gCash, DEF.gSoul, DEF.gRuby) = (100_000, 50_000, 10_000);
        game.Tap("make");
        // The amounts are exactly the price, so all three must end at zero.
        Assert.Equal((0L, 0L, 0L), (DEF.gCash, DEF.gSoul, DEF.gRuby));
        Assert.Equal("SKIP 2 MONSTER", game.TextOf("pop_jump_essence_info/monster"));

        game.Back();
        game.Back();
        game.Tap("pop_skill_jump/change", "pop_jump_count_change/up", "pop_jump_count_change/ok");
        // Only whole hundreds convert: 150 gives up 100 and keeps 50.
        Assert.Equal((50, 401), (DEF.gFatherJumpSkillEssense, DEF.gBlessJumpSkillEssense));
    }
}
