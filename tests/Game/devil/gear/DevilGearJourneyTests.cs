/*
 * Covers weapons, jewels, the pet, skins, hero points and the altar by tapping through their
 * screens and then comparing static game state. Tests start from Preset.Devil, directly or through
 * WithSpares, and overwrite stocks, levels or gold to bring a rule to its edge. Bag cells below
 * WeaponSlots hold the worn weapons and the spares follow them, which is why cell numbers are
 * offset by WeaponSlots. A few steps call a panel's method directly, to try an action at a moment
 * when it must have no effect.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

public class DevilGearJourneyTests
{
    private const string Weapons = "ui_list_weapon";
    private const string Ok = "pop_devil_alert/ok";

    [Fact]
    public void HeroPointsAndBonusesRaiseThePowerWhileHigherRowsStayLocked()
    {
        using var game = GameDriver.Started(Preset.Devil);
        game.Tap("hero_info");
        gHERO_LEVEL = 20;
        long before = GET_TOTAL_COMBAT_POWER();
        game.Tap("ability_0/up", "ability_1/up", "bonus", "bonus", "bonus");
        // Called directly, past the button, so that the rule itself has to refuse the third row;
        // its level must stay 0.
        Scene.Get<pop_devil_hero_info>().UpgradeAbility(2);
        Assert.Equal([1, 1, 0, 0], gHERO_LEVEL_ABILITY);
        Assert.Equal(20, gHERO_BONUS_LEVEL);
        Assert.True(COMBAT_POWER > before);
    }

    [Fact]
    public void OnlyABetterSpareLightsItsSlotAndOnceWornTheOldWeaponSells()
    {
        using var game = WithSpares(MAKE_WEAPON_INFO(0, 9, 0), MAKE_WEAPON_INFO(1, 0, 0));
        Array.Clear(pop_devil_weapon.gEQUIP_COMBAT_POWER);
        Assert.Equal([true, false, false, false, false, false], Scene.Get<pop_devil_weapon>().IS_READY_TO_EQUIP());

        game.Tap(Weapons, "tap_bag", "pop_devil_weapon_bag/item_0", "equip");
        Assert.Equal((9, 0), WornRank(0));
        long gold = DEF_DEVIL_GOLD;
        // Wearing the spare sent the old weapon to the bag, where it now comes first. Its sale
        // brings 500 gold and leaves the other spare.
        game.Tap("pop_devil_weapon_bag/item_0", "sell", "pop_devil_waepon_sell/ok");
        Assert.Equal((gold + 500, 1), (DEF_DEVIL_GOLD, DevilWeapon.Spares().Count()));
    }

    [Fact]
    public void SparesComeBestFirstByGradeColourAndSlotWithTiesInTheOrderOfTheirCells()
    {
        using var game = WithSpares(MAKE_WEAPON_INFO(2, 3, 1), MAKE_WEAPON_INFO(0, 5, 0), MAKE_WEAPON_INFO(1, 3, 1), MAKE_WEAPON_INFO(0, 3, 2), MAKE_WEAPON_INFO(1, 3, 1));
        // Cell 1 leads with grade 5, then cell 3 with colour 2. The rest share grade 3 and colour
        // 1: slot 1 goes before slot 2, and the equal cells 2 and 4 keep their order.
        Assert.Equal([1, 3, 2, 4, 0], DevilWeapon.SparesBestFirst().Select(spare => spare.Cell - WeaponSlots));
    }

    [Fact]
    public void ATapBuysOneLevelAndHoldingQuickens()
    {
        using var game = GameDriver.Started(Preset.Devil);
        game.Tap(Weapons, "level_up");
        Assert.Equal(41, GET_WEAPON_LEVEL(0));
        game.Hold("level_up", 1.5);
        Assert.InRange(GET_WEAPON_LEVEL(0) - 41, 15, 21);
    }

    [Fact]
    public void TheFiftiethWeaponLevelAddsTheTotalBonus()
    {
        using var game = GameDriver.Started(Preset.Devil);
        // Clears the other weapons' levels too, so that the total stands at 49 and a single
        // purchase brings it to 50.
        Array.Clear(DEF_DEVIL_WEAPON_LEVEL);
        DEF_DEVIL_WEAPON_LEVEL[(int)WEAPON.SWORD] = 49;
        Assert.Equal(0, GET_WEAPON_LEVEL_TOTAL_ABILITY(0));
        game.Tap(Weapons, "level_up");
        Assert.Equal(GET_WEAPON_LEVEL_TOTAL_GAB(0), GET_WEAPON_LEVEL_TOTAL_ABILITY(0));
    }

    [Fact]
    public void ThirteenAlikeMakeTwoForFreeAndAThirdForRuby()
    {
        using var game = WithSpares([.. Enumerable.Repeat(MAKE_WEAPON_INFO(0, 3, 1), 13)]);
        game.Tap(Weapons, "tap_make", "choose");
        var panel = Scene.Get<pop_devil_weapon_make>();
        // No colour has been confirmed yet, so making must leave the thirteen untouched.
        panel.OnClick_Make();
        Assert.Equal(13, GET_WEAPON_HAVE_COUNT(3, 1));

        int ruby = DEF_DEVIL_CASH;
        game.Tap("select_ok", "plus", "make");
        // Repeats the call while the result is open; it must not make or charge again. Two weapons
        // at five each leave 13 - 10 = 3.
        panel.OnClick_Make();
        Assert.Equal((3, 2, ruby), (GET_WEAPON_HAVE_COUNT(3, 1), GET_WEAPON_HAVE_COUNT(3, 2), DEF_DEVIL_CASH));
        // Only three of the five needed are left, and 60 rubies make up the rest.
        game.Tap("pop_devil_weapon_make_result/ok", "tap_make", "make_paid");
        Assert.Equal((0, 3, ruby - 60), (GET_WEAPON_HAVE_COUNT(3, 1), GET_WEAPON_HAVE_COUNT(3, 2), DEF_DEVIL_CASH));
    }

    [Fact]
    public void JewelsMergeAreSetAndAbsorbAndThoseTooHighToMergeCanBeSet()
    {
        using var game = GameDriver.Started(Preset.Devil);
        game.Tap(Weapons, "tap_jewel");
        // This is the game's own array, not a copy, so writes to stock change the game and later
        // reads see what the taps did.
        int[] stock = DEF_WEAPON_JEWEL_RUBY;
        (stock[0], stock[1], stock[2], stock[5]) = (7, 0, 0, 3);
        game.Tap("socket_0/slot", "jewel_0/merge", "merge_ok", "pop_jewel_result/ok", "jewel_1/equip");
        // Seven jewels merge three at a time into two of the next level, with one left over;
        // setting one of the two leaves one.
        Assert.Equal((1, 1, 1), (stock[0], stock[1], WEAPON_JEWEL[0, 0]));
        stock[1] = 2;
        game.Tap("socket_0/slot", "jewel_1/absorb", "absorb_ok");
        Assert.Equal((0, 2), (stock[1], WEAPON_JEWEL[0, 0]));
        game.Tap("socket_0/slot", "jewel_5/equip");
        // Setting the level 5 jewel returns the level 2 one to the stock: one there, and 3 - 1 = 2
        // left at level 5.
        Assert.Equal((1, 2, 5), (stock[2], stock[5], WEAPON_JEWEL[0, 0]));
    }

    [Fact]
    public void ThePetJoinsAtItsFirstLevelAndItsSkinsWaitForEnhancement()
    {
        using var game = GameDriver.Started(Preset.Devil);
        (GRADE_PET, EXP_PET) = (0, 1800);
        game.Tap("menu/pet", "potion_2", "level_up", Ok, "skin", "skin_up", "skin_up", Ok);
        // The second skin upgrade is refused with an alert, so the level stays at 1 until more
        // super potions have been used.
        Assert.Equal((1, 600, 1), (GRADE_PET, EXP_PET, PET_SKIN_LEVEL));

        game.Tap("SkinScreen/close", "book_2", "use_super", "use_super", "use_super", "use_super", "use_super");
        game.Tap("SuperPotionScreen/close", "skin", "skin_up", "skin_1", "wear");
        Assert.Equal((10, 2, 0), (PET_SUPER_POTION_B_USED_COUNT, PET_SKIN_LEVEL, PET_SKIN_INDEX));

        PET_SKIN_LEVEL = 35;
        game.Tap("wear", "skin_4", "skin_up", "wear", Ok, "SkinScreen/close");
        Assert.Equal((35, 1), (PET_SKIN_LEVEL, PET_SKIN_INDEX));
    }

    [Fact]
    public void TheFieldShowsANewPetWhenItsScreenIsLeftByTheBackKey()
    {
        using var game = GameDriver.Started(Preset.Devil);
        (GRADE_PET, EXP_PET) = (0, 1800);
        // The grade was written directly, so the field has to be told to hide the pet before the
        // test can see it appear.
        Scene.Get<page_devil_ui>().RefreshPetGaurdian();
        var pet = Scene.Get<object_devil_hero>().Find<DevilFigure>("pet");
        game.Tap("menu/pet", "potion_2", "level_up", Ok);
        Assert.False(pet.Visible);
        game.Back();
        Assert.True(pet.Visible);
    }

    [Fact]
    public void AWornSkinShowsOnTheFieldsHero()
    {
        using var game = GameDriver.Started(Preset.Devil);
        var hero = game.Shown<DevilHero>().First();
        string? plain = hero.GetAttachment("Sword");
        COSTUME_SKIN_LEVEL[(int)COSTUME.SWORD] = 35;
        game.Tap("menu/hero", "skin", "skin_1", "wear", "SkinScreen/close", "pop_devil_costume/close");
        Assert.NotEqual(plain, hero.GetAttachment("Sword"));
    }

    [Fact]
    public void AHoldThatRunsOutOfGoldEndsWithItsRelease()
    {
        using var game = GameDriver.Started(Preset.Devil);
        game.Tap(Weapons);
        // The hold runs into the alert for missing gold. A repeat that outlived the release would
        // open it again in the second after it is closed.
        DEF_DEVIL_GOLD = 0;
        game.Hold("level_up", 1);
        game.Tap(Ok);
        game.Wait(1);
        Assert.False(game.Shows(Ok));
    }

    [Fact]
    public void ASpentHeroPointOutlivesARestart()
    {
        using var game = GameDriver.Started(Preset.Devil);
        game.Tap("hero_info", "ability_0/up");
        long power = COMBAT_POWER;
        game.Boot();
        game.PlayToField();
        Presets.EnterDevilWorld(game);
        Assert.Equal((1, power), (gHERO_LEVEL_ABILITY[0], GET_TOTAL_COMBAT_POWER()));
    }

    [Fact]
    public void SixLegendsOpenTheAltarToPointsAndASelectionNeverOutlivesItsList()
    {
        const string First = "pop_devil_god_castle_bag/item_0", Confirm = "pop_devil_god_castle_bag_sell/ok";
        using var game = WithSpares([.. Enumerable.Range(0, WeaponSlots).Select(slot => MAKE_WEAPON_INFO(slot, 3, MAX_COLOR)), 330, 331]);
        game.Tap("menu/god", "all_3", "sacrifice", Ok);
        // Tapping item_0 each time works because a sacrificed weapon leaves the list and the next
        // one moves up.
        for (int goal = 0; goal < WeaponSlots; goal++) game.Tap(First, "sacrifice", Confirm);
        Assert.Equal(WeaponSlots, GET_WEAPON_GOD_GOAL_TOTAL_FOR_EACH_GRADE(3));

        // Everything is selected, then the screen is closed and reopened. The sacrifice that
        // follows must find nothing selected, so both weapons remain.
        game.Tap("all_3", "pop_devil_god_castle/close", "menu/god", "sacrifice", Confirm, "pop_devil_alert_get_item/ok");
        Assert.Equal(2, GET_WEAPON_HAVE_COUNT(3, 3));

        DEF_DEVIL_GODPOINT = 0;
        game.Tap("all_3", "sacrifice", Confirm, "pop_devil_alert_get_item/ok", "temple_shop", "upgrade_0/button");
        // From zero, the two weapons bring 1,280 points and the first upgrade costs 100, leaving
        // 1,180.
        Assert.Equal((0, 1280 - 100, 1), (GET_WEAPON_HAVE_COUNT(3, 3), (int)DEF_DEVIL_GODPOINT, DEVIL_GOD_TEMPLE_ABILITY[0]));
    }

    private static GameDriver WithSpares(params int[] spares)
    {
        var game = GameDriver.Started(Preset.Devil);
        // Empties the spare cells but leaves the worn ones alone. CopyTo throws if more spares are
        // passed than the cells can hold.
        Array.Fill(BAG_WEAPONS_INFO, Empty, WeaponSlots, BAG_SIZE - WeaponSlots);
        spares.CopyTo(BAG_WEAPONS_INFO, WeaponSlots);
        return game;
    }
}
