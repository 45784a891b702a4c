/*
 * Plays the pet screens through a driven game: levelling and skills, buying and storing, selling,
 * awakening with stones, and costumes. A test shapes the saved pets and balances in the callback
 * given to GameDriver.Started, taps through the screens in the order a player would, and compares
 * DEF and the shown text with exact figures. Most work on First, the pet in the first field slot,
 * and use Presets.StorePet where a second pet is needed. The order of taps matters, since many
 * steps open the popup that the next one uses.
 */
namespace Tallowmere.Game.Tests;

public class PetTests
{
    private const int FiveStarRing = 24;

    /// <summary>
    /// Looks the slot up again at each use, so it follows whatever pet stands there now. Writing to
    /// its members changes the saved pet itself.
    /// </summary>
    private static struct_save_pet First => DEF.gPetList[0];

    [Theory]
    [InlineData(29, 50)]
    [InlineData(30, 100)]
    public void AHoldStopsAtTheSkillWhoseOpeningRaisesQuestGoldAndJumpsWithEnoughPlus(int plus, int levelAfter)
    {
        using var game = GameDriver.Started(Preset.Mid, () => First.mPlus = plus);
        game.Tap("go_pet", "page_pet/item_0/up_button");
        Assert.Equal(2, First.mLevel);

        // Two seconds would carry the level further, but the hold ends at 50, where the up button
        // gives way to the skill button.
        game.Hold("page_pet/item_0/up_button", 2);
        Assert.Equal((50, false), (First.mLevel, game.Shows("page_pet/item_0/up_button")));

        // Read after the levels are gained and before the skill is opened, so the rise checked
        // below comes from the skill alone.
        var income = DEF_Balancing_Village.getVillage_GetGold(5, 0);
        game.Tap("page_pet/item_0/skill_button");
        // Opening the first skill sets mSkill to 0. With a plus of 30 it also lifts level 50 to
        // 100; with 29 the level stays at 50.
        Assert.Equal((0, levelAfter), (First.mSkill, First.mLevel));
        Assert.True(DEF_Balancing_Village.getVillage_GetGold(5, 0) > income);
    }

    [Fact]
    public void APetAtTheTopLevelTakesNoGoldForAnotherLevel()
    {
        // With 10 to the power of 4000 in gold, a shortage cannot be what refuses the level; only
        // the level limit can.
        using var game = GameDriver.Started(Preset.Mid, () => (First.mLevel, First.mSkill, DEF.gCoin) = (struct_save_pet.MostLevels, 7, BigInteger.Pow(10, 4000)));
        var gold = DEF.gCoin;
        game.Tap("go_pet", "page_pet/item_0/up_button");
        // The field goes on earning meanwhile; the level's price would have taken three thousand digits off.
        Assert.Equal((struct_save_pet.MostLevels, true), (First.mLevel, DEF.gCoin >= gold));
    }

    [Theory]
    [InlineData(0, 2000, -1, 1, 0)]
    [InlineData(3, 1999, 0, 50, 0)]
    [InlineData(3, 2000, 0, 50, 10)]
    public void AnEmblemPetOpensItsSkillByRingsMadeAndDoublesItByTheBestStage(int rings, int stage, int skill, int level, int plus)
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            First.Init(65);
            Presets.ReachStage(stage);
            for (int i = 0; i < rings; i++) DEF.AccesoryADD(FiveStarRing);
        });
        // The second tap tries for more than the pet has earned. With three rings mSkill still
        // ends at 0, and with none it stays at -1, unopened.
        game.Tap("go_pet", "page_pet/item_0/skill_button_else", "page_pet/item_0/skill_button_else");
        // Stage 1,999 leaves the plus at 0 and stage 2,000 makes it 10, the number of pluses that
        // doubles a skill.
        Assert.Equal((skill, level, plus), (First.mSkill, First.mLevel, First.mPlus));
    }

    [Fact]
    public void ABoughtPetGoesFromStorageToTheFieldAndAThirdSlotIsBought()
    {
        // The cash is exactly 600 for the first offer and 30 for new offers, so a balance of 0
        // proves both payments. The 100 soul goes on the third slot.
        using var game = GameDriver.Started(Preset.Early, () =>
        {
            (DEF.gCash, DEF.gSoul) = (630, 100);
            Offer(0, 35, 600);
            Offer(1, 11, 100);
        });
        game.Tap("go_pet", "page_pet/tap_3", "pop_pet_buy/item_0/button_buy");
        Confirm(game);

        // The five-star pet has been bought, so there is nothing left to warn about.
        game.Tap("pop_pet_buy/button_cash", "pop_cash_reset/ok");
        Assert.Equal((0, false), (DEF.gCash, game.Shows("pop_5star")));
        game.Back();
        Assert.Null(Popup.Topmost);

        game.Tap("page_pet/tap_2", "pop_pet_savelist/item_0", "button_go");
        game.Back();
        game.Tap("page_pet/tap_1", "page_pet/item_2/button_open");
        Confirm(game);
        // The pet bought as kind 35 now stands in the second slot, and the third is open but
        // empty, hence 2 / 3.
        Assert.Equal(("2 / 3", 35, 0), (game.TextOf("page_pet/count"), DEF.gPetList[1].mIndex, DEF.gSoul));
    }

    [Fact]
    public void AFullStorageListsEveryPetAndRefusesAnotherBeforePayment()
    {
        // FreePetSlot turns negative once no slot is left, which ends the filling loop.
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            while (DEF.FreePetSlot >= 0) Presets.StorePet(12);
        });
        game.Tap("go_pet", "page_pet/tap_2");
        Assert.Equal(189, game.Shown<scroll_item_pet_save>().Count());

        game.Tap("page_pet/tap_3", "pop_pet_buy/item_0/button_buy");
        Assert.True(game.Shows("\"Not enough slots.\""));
        Assert.False(game.Shows("pop_confirm"));
    }

    /// <summary>A locked pet shows the lock where its plus stands, on its row and in its detail; its first plus is free and starts it at level 1.</summary>
    [Fact]
    public void ALockedPetShowsTheLockAndItsFreePlusUnlocksItAtLevel1()
    {
        // The level of 40 is there to be lost: the first plus must start the pet at 1, not carry
        // on from the saved level.
        using var game = GameDriver.Started(Preset.Mid, () => (First.mPlus, First.mLevel) = (struct_save_pet.LockedPlus, 40));
        game.Tap("go_pet");
        var row = game.Shown<pet_icon>().First();
        Assert.True(row.Locked);
        Assert.False(row.Corner.IsShown);

        game.Tap("page_pet/item_0");
        // The row behind the popup shows an icon too, so the one in the detail is picked by its
        // ancestor.
        var detail = Assert.Single(game.Shown<pet_icon>(), icon => icon.Ancestor<pop_pet_skill>() is not null);
        Assert.True(detail.Locked && !detail.Corner.IsShown);
        // Kept to show that the unlocking plus takes no emblems.
        var emblems = DEF.gEmble;
        game.Tap("button_plus");
        Assert.Equal((0, 1, emblems), (First.mPlus, First.mLevel, DEF.gEmble));
        Assert.False(detail.Locked);
    }

    [Fact]
    public void TenPlusesDoubleTheSkillAndADoubleTappedSalePaysOnce()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_pet", "page_pet/item_0");
        Assert.EndsWith("by 10%", game.TextOf("pop_pet_skill/item_0/skill"));
        // Ten pluses take the skill from 10% to 20%. The balances are read only afterwards, so the
        // cost of the pluses stays out of the sale's figures.
        for (int i = 0; i < 10; i++) game.Tap("button_plus");
        Assert.EndsWith("by 20%", game.TextOf("pop_pet_skill/item_0/skill"));

        var (cash, emblems) = (DEF.gCash, DEF.gEmble);
        game.Tap("button_save", "pop_pet_move/button");
        game.Back();
        game.Tap("page_pet/tap_2", "pop_pet_savelist/item_0", "button_sell");
        // The quick tap and the one after it both press the sale; a second payment would show in
        // the emblems.
        game.QuickTap("pop_pet_sell/button");
        game.Tap("pop_pet_sell/button");
        // Storing and selling together cost 1,000 cash and bring 2,200 emblems once. An index of
        // -1 marks the field slot as empty.
        Assert.Equal((cash - 1000, emblems + 2200, -1), (DEF.gCash, DEF.gEmble, First.mIndex));
        Assert.Equal(2, game.Shown<scroll_item_pet_save>().Count());
    }

    [Fact]
    public void StonesTakeAPetToItsAwakeningWhichUsesUpItsTwin()
    {
        // The stored pet of the same kind is the twin that the awakening will use up. Stone 13 is
        // missing on purpose, and is bought in the first taps.
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            First.Init(15);
            Presets.StorePet(15, struct_save_pet.SUPER_CHANGE_EXP);
            (DEF.gPetStoneList[11], DEF.gPetStoneList[12], DEF.gPetStoneList[14]) = (12, 1, 1);
        });
        game.Tap("go_pet", "page_pet/tap_4", "pop_pet_stone_buy/item_0/button_buy", "pop_buy/ok");
        Assert.Equal((47_000, 1), (DEF.gCash, DEF.gPetStoneList[13]));

        game.Tap("page_pet/tap_1", "page_pet/item_0", "button_lock", "pop_pet_super_start/button");
        Assert.Equal("LV.0 1 / 1", game.TextOf("pet_change/state"));
        game.Tap("pet_change/button_up", "pop_pet_super_levelup/button", "button_exp");
        for (int i = 0; i < 13; i++) game.Tap("pop_pet_super_exp/super");
        game.Tap("pop_pet_super_exp/button");
        Assert.Equal("LV.7 9 / 8", game.TextOf("pet_change/state"));

        // The figure is taken before the change, after it and after the combining, and all three
        // must differ.
        var plain = FieldFigure(game);
        game.Tap("pet_change/button_up", "pop_pet_super_levelup/button", "button_change", "pop_pet_super_change/button");
        var changed = FieldFigure(game);
        game.Tap("button_combine", "pop_pet_super_combine/button", "pop_pet_skill/close");
        Assert.Equal("LV.1 AWAKEN", game.TextOf("page_pet/item_0/level"));
        Assert.Distinct([plain, changed, FieldFigure(game)]);
        // Two pets of kind 15 went in and one is left, so the twin is gone.
        Assert.Single(DEF.gPetList, pet => pet.mIndex == 15);
        // The 15 stones, 14 given and one bought, are used up exactly; a change in any step's cost
        // breaks this.
        Assert.All(DEF.gPetStoneList, count => Assert.Equal(0, count));
    }

    [Fact]
    public void BackLeavesAPetOpenWhileItsSuperLevelWaits()
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            First.Init(15);
            Array.Fill(DEF.gPetStoneList, 1);
        });
        game.Tap("go_pet", "page_pet/item_0", "button_lock", "pop_pet_super_start/button");

        // While the pet is locked for its super level, Back opens pop_game_over instead of closing
        // it, and a second Back closes only that. Once the level has been taken, a single Back
        // closes the pet.
        game.Back();
        Assert.IsType<pop_game_over>(Popup.Topmost);
        game.Back();
        Assert.IsType<pop_pet_skill>(Popup.Topmost);

        game.Tap("pet_change/button_up", "pop_pet_super_levelup/button");
        game.Back();
        Assert.Null(Popup.Topmost);
    }

    [Fact]
    public void ANecklacePetOpensOneSkillForEachChangedPet()
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            First.Init(75);
            Presets.StorePet(15, struct_save_pet.SUPER_CHANGE_EXP);
        });
        game.Tap("go_pet", "page_pet/item_0/skill_button_else", "page_pet/item_0/skill_button_else");

        // One changed pet in storage allows one skill, so the second tap above leaves mSkill at 0.
        Assert.Equal((0, 50, 0), (First.mSkill, First.mLevel, First.mPlus));
    }

    [Fact]
    public void AStoneWithoutAPriceIsNotFreeAndTheFifthSearchStopsAsking()
    {
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gPetBuyStoneIndex[0], DEF.gPetBuyStonePrice[0]) = (4, 0));
        game.Tap("go_pet", "page_pet/tap_4", "pop_pet_stone_buy/item_0/button_buy", "pop_buy/ok", "pop_pet_stone_buy/button");
        Assert.Equal((200, "00:09:59"), (DEF.gRuby, game.TextOf("pop_pet_stone_buy/time")));

        // The first search came from the plain button. Three confirmed ones follow, and the next,
        // the fifth, is tapped with no confirmation to answer.
        for (int i = 0; i < 3; i++) game.Tap("pop_pet_stone_buy/button_cash", "pop_cash_reset/ok");
        game.Tap("pop_pet_stone_buy/button_cash");
        Assert.Equal(49_600, DEF.gCash);
    }

    [Fact]
    public void DrawnCardsAreCombinedAndWornAndTheBackKeyAppliesThem()
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            First.Init(35);
            DEF.gCash = 80_000;
        });
        game.Tap("go_pet", "page_pet/item_0", "button_costume", "pet_warrior/button_buy", "pop_first_start/button", "pop_result/ok");
        game.Tap("pop_first/button_cash", "arrow_left", "pop_first/button_cash", "pop_result/ok");
        // The draws spend the whole 80,000 and give 40 cards between them.
        Assert.Equal((0, 40), (DEF.gCash, DEF.PET_WARRIOR_COSTUME_COUNT.Sum()));

        (DEF.PET_WARRIOR_COSTUME_LEVEL[4], DEF.PET_WARRIOR_COSTUME_COUNT[4], DEF.PET_WARRIOR_COSTUME_COUNT[5]) = (1, 12, 0);
        game.Tap("pet_warrior/item_4", "button_make", "pop_first/ok", "pop_second/ok", "pet_warrior/button_equip");
        // Ten of the 12 cards are used: the level goes from 1 to 3, two cards remain, and two of
        // the next kind appear.
        Assert.Equal((3, 2, 2), (DEF.PET_WARRIOR_COSTUME_LEVEL[4], DEF.PET_WARRIOR_COSTUME_COUNT[4], DEF.PET_WARRIOR_COSTUME_COUNT[5]));

        game.Tap("pet_warrior/item_25", "pet_warrior/button_equip");
        Assert.True(game.Shows("\"You need a Equiped a awaken Attack pet\""));
        // No button applies the choice here. Leaving by Back must do it, so the attack figure is
        // read only once the pet's own popup is on top again.
        game.Back();
        game.Back();
        Assert.IsType<pop_pet_skill>(Popup.Topmost);
        Assert.Equal(60, DEF_Balancing_Pet.gPetCostumeAttack);
    }

    [Fact]
    public void AGoldCostumeAtTenMultipliesIncomeAndUnlocksTheNext()
    {
        // Cash and balls are just enough for one purchase and nine upgrades, so both must end at
        // 0.
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gCash, DEF.PET_BALL) = (1_020_000, 45));
        game.Tap("go_pet", "page_pet/item_0", "button_costume", "pet_gold/item_0/button_buy", "pop_pet_costume_buy_gold/button_buy");
        Assert.True(game.Shows("pet_gold/item_1/button_lock"));

        for (int i = 0; i < 9; i++) game.Tap("pet_gold/item_0/button_up", "button_upgrade");
        Assert.Equal((0, 0, 0), (DEF.gCash, DEF.PET_BALL, DEF.GOLD_PET_COSTUME_FOCUS));
        Assert.Equal(1025, DEF_Balancing_Pet.GET_GOLD_PET_COSTUME_ABILITY());
        // The second costume was locked after the purchase and can be bought only now that the
        // first stands at ten.
        Assert.True(game.Shows("pet_gold/item_1/button_buy"));
    }

    /// <summary>
    /// Fills the three columns of an offer row: the kind of pet, the currency of its price and the
    /// amount.
    /// </summary>
    private static void Offer(int row, int kind, int cash) =>
        (DEF.gPetBuyList[row, 0], DEF.gPetBuyList[row, 1], DEF.gPetBuyList[row, 2]) = (kind, DEF_Balancing_Pet.PriceInCash, cash);

    /// <summary>
    /// Single throws unless the pet has exactly one rig, so a figure drawn twice would fail here
    /// too.
    /// </summary>
    private static RigData FieldFigure(GameDriver game) => game.Shown<_pet>().First().Children.OfType<Rig>().Single().Data;

    private static void Confirm(GameDriver game) => game.Tap("pop_confirm/buy");
}
