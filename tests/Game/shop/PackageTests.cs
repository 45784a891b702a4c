/*
 * Buys the packages of the event hub and checks that the goods arrive, that open pages show them
 * at once, and that a purchase without room never reaches the store. Start gives an empty wallet
 * and Buy ends by agreeing to the store's question. Goods are checked in the DEF lists, where a
 * pet with mIndex of 0 or more fills its slot.
 */
using static Tallowmere.Game.Tests.ShopDriving;

namespace Tallowmere.Game.Tests;

public class PackageTests
{
    [Fact]
    public void TheHubSellsRingsPetsStonesAndSkills()
    {
        using var game = Start();
        int pets = DEF.gPetList.Count(pet => pet.mIndex >= 0);
        game.Decline("go_event", "menu/ring", "buy");
        game.Buy("buy");
        game.Buy("pop_reward/ok", "menu/ring_lv2", "pop_newuser_ring_lv2/right", "buy");
        // Assert.Subset takes the larger set first: the rings owned must contain the listed ones,
        // and others from the preset do no harm.
        Assert.Subset(DEF.gAccesory.ToHashSet(), new HashSet<int> { 20, 21, 22, 23, 24, 505, 506, 507, 35 });

        // Three pets are chosen before next and two after it, which makes the five expected below.
        game.Buy("pop_reward/ok", "pop_newuser_ring_lv2/close", "menu/pet", "select", "select", "select", "next", "select", "select", "buy");
        Assert.Equal(pets + 5, DEF.gPetList.Count(pet => pet.mIndex >= 0));

        game.Buy("pop/ok", "pop_newuser_pet/close", "go_event", "menu/stone", "next", "select", "select", "next", "select", "buy");
        Assert.Equal((2, 1), (DEF.gPetStoneList[7], DEF.gPetStoneList[12]));

        game.Buy("pop/ok", "pop_newuser_pet_superstone/close", "go_event", "menu/skill", "pop_event_skill_free/button");
        Assert.All(Enum.GetValues<Datamanager.SKILL>(), skill => Assert.True(Datamanager.SkillUse(skill)));
        Assert.Equal(40_000, DEF.gRuby);
        Assert.Empty(game.Shown<PurchaseCover>());
    }

    [Fact]
    public void RingsBoughtOverTheirPageShowOnItAtOnce()
    {
        // Filling the list with -1 empties it, so "8 / 150" counts only the rings bought here.
        using var game = Start(() => Array.Fill(DEF.gAccesory, -1));
        Scene.Get<page_accesory>().Open();
        game.Buy("page_accesory/event", "pop_newuser_ring/buy");
        game.Tap("pop_reward/ok");
        Assert.Equal((true, true), (game.Shows("\"8 / 150\""), game.Shows("page_accesory/event_lv2")));
    }

    [Fact]
    public void PetsBoughtOverTheirPageShowOnItAtOnce()
    {
        using var game = Start();
        int stored = DEF.gPetList.Count(pet => pet.IsStored);
        // The package is bought from a hub opened over the pet page, so the page beneath has to
        // refresh its own count.
        game.Buy("go_pet", "go_event", "menu/pet", "button_package_1", "select", "select", "pop_newuser_pet/buy");
        game.Tap("pop/ok", "pop_newuser_pet/close");
        Assert.Equal($"{stored + 2}", game.TextOf("save_count"));
    }

    [Fact]
    public void AStarterPackageEndsOnTheShopPageWithItsRowGone()
    {
        using var game = Start();
        game.Buy("go_event", "menu/starter", "buy");
        game.Tap("pop_shop_cash_soul_ruby/ok");

        Assert.Equal((100_000, 200_000, 10_000), Wallet);
        Assert.Null(Popup.Topmost);
        Assert.Equal((false, true), (game.Shows("item_starter1"), game.Shows("item_starter2")));
    }

    [Fact]
    public void NothingIsSoldThatThereIsNoRoomFor()
    {
        using var game = Start();
        Array.Fill(DEF.gAccesory, 0, 0, 140);
        // Leaves the last slot out of the loop, so at most one is free while the chosen package
        // brings two pets.
        for (int slot = 0; slot < DEF.PET_MAX - 1; slot++) DEF.PetGet(slot, 11);

        game.Tap("go_event", "menu/ring", "buy", "pop/ok", "pop_newuser_ring/close");
        game.Tap("menu/pet", "button_package_1", "select", "select", "buy");
        Assert.True(game.Shows("\"Not enough slots.\""));
        // The refusal has to come before the store is asked, or the player would pay for goods
        // that cannot be placed.
        Assert.False(MyIAP.IsBuying);
    }

    [Fact]
    public void PetsGoOnlyIntoSlotsThatAreSaved()
    {
        using var game = Start();
        // Fills up to one below PET_MAX_SECOND, so a package of two would need a slot past that
        // limit even though PET_MAX may allow it.
        for (int slot = 0; slot < DEF.PET_MAX_SECOND - 1; slot++) DEF.PetGet(slot, 11);

        game.Tap("go_event", "menu/pet", "button_package_1", "select", "select", "buy");
        Assert.True(game.Shows("\"room for 2\""));
        Assert.False(MyIAP.IsBuying);
    }

    [Fact]
    public void ALateSuccessGrantsTheOrderAsItWasAtTheBuyTap()
    {
        using var game = Start();
        game.Tap("go_event", "menu/stone", "button_package_3", "next", "select", "buy");
        var picker = Scene.Get<pop_newuser_pet_superstone>();
        // The order is already with the store when the picker is cancelled and set to another
        // package. Success then arrives, and only the stone chosen at the buy tap may be granted.
        picker.OnClick_Cancel_Buy();
        picker.OnClick_Package_Big();
        // Without taps this only agrees to the store sheet that is still open.
        game.Buy();

        // The sum over the whole list rules out a stone from the later choice.
        Assert.Equal((1, 1), (DEF.gPetStoneList[9], DEF.gPetStoneList.Sum()));
    }

    [Fact]
    public void TheDevilWorldStaysShutBelowItsStage()
    {
        using var game = Start();
        game.Tap("go_event", "menu/devil", "enter");
        Assert.IsType<pop>(Popup.Topmost);
        Assert.Equal(Scenes.Main, Scene.Name);
    }
}
