/*
 * Plays the costume tab through a running game: buying, levelling, wearing and awakening pieces,
 * plus wings, the manager's things and event sets. A test starts a GameDriver with a preset,
 * changes DEF fields in the prepare action, taps controls by their path and then compares DEF with
 * what the screen shows. Tap takes its paths in order, so a list of them is a whole walk through
 * popups. DEF is static and shared with the game, which lets a test change a balance between two
 * taps.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game.Tests;

public class CostumeTabTests
{
    /// <summary>
    /// The buy button of the common confirm popup; a purchase through that popup is not paid until
    /// this is tapped.
    /// </summary>
    private const string Confirm = "pop_confirm/buy";

    [Fact]
    public void PassingStage150AnnouncesTheFirstArmorAndTheFieldsMarkerSellsTheNext()
    {
        using var game = GameDriver.Started(Preset.Early, () =>
        {
            Presets.ReachStage(150);
            Presets.ArmForTheStage();
        });
        game.WaitUntil(() => game.Shows("pop_open_armor"), 120);
        Assert.Equal("Clear Stage 150", game.TextOf("pop_open_armor/stage"));

        // The marker on the field leads to the info popup of the next armor, so the focus ends at
        // 1 and the popup has closed itself after the sale.
        game.Tap("pop_open_armor/ok", "page_field/armor", "pop_guard_info/button");
        Assert.Equal((1, false), (DEF.gFocusArmor, game.Shows("pop_guard_info")));
    }

    [Fact]
    public void AFreeArmorIsLevelledFromItsRowAndTheBoxMakesItCountUnworn()
    {
        using var game = OnTheTab(() => DEF_COSTUME.gOpen = 0);
        game.Tap("list_armor/item_0", "pop_guard_info/close");
        // Opening the tab has used up the request in gOpen, which is back at -1.
        Assert.Equal((0, -1), (DEF.gFocusArmor, DEF_COSTUME.gOpen));

        long cash = DEF.gCash;
        game.Tap("item_0/button");
        Assert.True(game.Shows("tip_no_bag"));
        game.Tap(Confirm);
        // The level costs 400. The box bought below brings the total to 700, so its own price is
        // 300.
        Assert.Equal(cash - 400, DEF.gCash);
        Assert.Contains("12%", game.TextOf("list_armor/item_0"));

        game.Tap("page_guard/basic", "box/button");
        // With the basic look chosen, armor 0 no longer counts as worn, so CHECK_SET is false
        // until the box is paid for. The last assertions show that the box alone turns it true.
        Assert.False(DEF_COSTUME.CHECK_SET(SORT.ARMOR, 0) || game.Shows("tip_no_bag"));
        game.Tap(Confirm);
        Assert.True(DEF_COSTUME.CHECK_SET(SORT.ARMOR, 0));
        Assert.Equal(cash - 700, DEF.gCash);
    }

    /// <summary>
    /// The info button is tapped three times in all, across a close and a reopening. If each tap
    /// bought a level, the armor would stand at 3 or more; it must end at 2.
    /// </summary>
    [Fact]
    public void TheInfoPopupBuysOneLevelForADoubleTapAndSurvivesBeingClosedInItsWait()
    {
        using var game = OnTheTab();
        game.Tap("item_2/button");
        Assert.Equal(2, DEF.gFocusArmor);
        game.QuickTap("pop_guard_info/button");
        game.Tap("pop_guard_info/close", "item_2/button");

        game.QuickTap("pop_guard_info/button");
        game.Tap("pop_guard_info/button");
        Assert.Equal(2, DEF_COSTUME.Level(SORT.ARMOR, 2));
    }

    [Fact]
    public void AnArmorIsBoughtAwakenedEnhancedAndLosesItsSuperLook()
    {
        // Orch2 starts one short of the 100 that the second awakening takes, so that step can
        // first be refused and then allowed.
        using var game = OnTheTab(() => (DEF.gCash, DEF.gCOSTUME_SUPER_TICKET, DEF.Orch1, DEF.Orch2, DEF.Orch3) = (70_000, 1, 100, 99, 100));
        const int armor = DEF_COSTUME.SUPER_SET_7;
        string row = $"item_{armor}/button";
        string[] step = ["pop_guard_awaken/button", "pop_confirm_super/buy"];
        // The first tap on the row buys the armor, and the second opens the awakening, which is
        // paid with the one ticket.
        game.Tap([row, Confirm, row, .. step]);
        Assert.Equal((1, 1, 0, armor), (DEF.gCostumeArmorSUPER[armor], DEF.gTakeON_ArmorSUPER[armor], DEF.gCOSTUME_SUPER_TICKET, DEF.gFocusArmor));

        game.Tap([row, .. step, "pop/ok"]);
        // The refusal must leave everything in place: the level is still 1 and Orch1 still holds
        // its 100.
        Assert.Equal((1, 100), (DEF.gCostumeArmorSUPER[armor], DEF.Orch1));

        DEF.Orch2++;
        // The awakening popup is still open after the refusal, so the row is not tapped again. The
        // button_off tap then removes the super look, while the level stays at 2.
        game.Tap([.. step, "button_off"]);
        Assert.Equal((2, 0, 0), (DEF.gCostumeArmorSUPER[armor], DEF.gTakeON_ArmorSUPER[armor], DEF.Orch1 + DEF.Orch2 + DEF.Orch3));
    }

    [Fact]
    public void AFreeSetsHelmetIsAwakenedOnlyAfterItsClothes()
    {
        using var game = OnTheTab(() => (DEF.gCash, DEF.gCOSTUME_SUPER_TICKET) = (70_000, 1));
        string helmet = $"item_{DEF_COSTUME.SUPER_SET_3}/button";
        game.Tap("tap_helmet", helmet, Confirm, helmet, "pop_guard_awaken/button", "pop_confirm_super/buy");
        // Owning the helmet and a ticket is not enough while the clothes are not awakened. The
        // ticket must still be there afterwards.
        Assert.True(game.Shows("\"socks SUPER first\""));
        Assert.Equal((0, 1), (DEF.gCostumeHelmetSUPER[DEF_COSTUME.SUPER_SET_3], DEF.gCOSTUME_SUPER_TICKET));
    }

    [Fact]
    public void OwnedPiecesCanAlwaysBeWornAgain()
    {
        using var game = OnTheTab();
        game.Tap("tap_helmet", "item_0/button");
        Assert.Equal(-1, DEF.gFocusHelmet);

        game.Tap("tap_shirt", "item_2/button", Confirm, "item_0/button");
        Assert.Equal(0, DEF.gFocusShirt);
        // Tapping the row itself, not its button, is enough to wear an owned shirt again.
        game.Tap("list_shirt/item_2");
        Assert.Equal(2, DEF.gFocusShirt);
    }

    [Fact]
    public void TheRobotSetTakesKnightSoulsAndTheSantaSetGivesRubies()
    {
        using var game = OnTheTab();
        Scene.Get<page_field>().Visible = false; // No drops from here on.
        // The price is 2000 knight souls. With 1999 a notice comes up and is closed by pop/ok; one
        // soul more and the purchase leaves exactly 0.
        DEF.gKnightSoul = 1999;
        string robot = $"item_{DEF_COSTUME.SET_28}/button";
        game.Tap("tap_pants", robot, "pop/ok");
        DEF.gKnightSoul++;
        game.Tap(robot, Confirm);
        Assert.Equal((DEF_COSTUME.SET_28, 0), (DEF.gFocusPants, DEF.gKnightSoul));

        long rubies = DEF.gRuby;
        game.Tap("item_20/button", Confirm);
        // The ten rubies are compared only after stepping back from what the purchase opened.
        game.Back();
        Assert.Equal(rubies + 10, DEF.gRuby);
    }

    [Fact]
    public void WingsAreBoughtInOrderAndTheManagerWearsWhatIsBoughtForHer()
    {
        using var game = OnTheTab(() => (DEF.gKnightSoul, DEF.gMANAGER_TICKET) = (200, 1));
        const int first = DEF_COSTUME.WING_0_TICKET_MAX, second = DEF_COSTUME.WING_1_RESET_500;
        // The second wing cannot be bought before the first has been bought and raised, so this
        // tap must open no popup.
        game.Tap("tap_wing", $"item_{second}/button");
        Assert.Null(Popup.Topmost);

        game.Tap($"item_{first}/button", Confirm, $"item_{first}/button", "pop_confirm_wing_up/buy", $"item_{second}/button", Confirm);
        // The first wing stands at 2 after one purchase and one raise. The wing bought last is the
        // one worn.
        Assert.Equal((2, 1, second), (DEF.gCostumeWing[first], DEF.gCostumeWing[second], DEF.gFocusWing));

        game.Tap("tap_hero", "item_1/button", "pop_confirm_manager_weapon/buy");
        game.Tap("tap_manager_dress", "item_0/button", "pop_confirm_manager_weapon/buy");
        // Buying item_0 of the dresses stores 1, and tapping it again below puts the field back to
        // 0.
        Assert.Equal((1, 1, 0), (DEF.gFocusManager, DEF.gFocusManagerDress, DEF.gMANAGER_TICKET));
        // Four ruby prices, 2900 together, are taken from the starting 5000 and leave 2100.
        Assert.Equal(5000 - 500 - 1200 - 200 - 1000, DEF.gRuby);

        game.Tap("item_0/button", "item_1/button");
        Assert.Equal(0, DEF.gFocusManagerDress);
        // The second dress is not put on; a message naming the manager's bag appears instead.
        Assert.True(game.Shows("\"Manager's bag\""));
    }

    [Fact]
    public void TheWornWingAtTheTopLevelOffersNothingMore()
    {
        using var game = OnTheTab(() => (DEF.gCostumeWing[0], DEF.gCostumeWing[1], DEF.gFocusWing) = (DEF_COSTUME.WING_MAX_LEVEL(0), 3, 0));
        game.Tap("tap_wing");
        // Both rows show the same text: the worn wing at its top level and the lower-levelled one
        // that is owned but not worn.
        Assert.Equal((GLOBAL.COSTUME_OFF, GLOBAL.COSTUME_OFF), (game.TextOf("item_0/button"), game.TextOf("item_1/button")));

        game.Tap("item_0/button");
        Assert.Equal((0, DEF_COSTUME.WING_MAX_LEVEL(0)), (DEF.gFocusWing, DEF.gCostumeWing[0]));
        Assert.Null(Popup.Topmost);
    }

    /// <summary>
    /// The first row meets the three goals exactly: 10 resets, stage 501 and sword 39. The other
    /// rows miss one goal by one, so a change to any single limit shows up.
    /// </summary>
    [Theory]
    [InlineData(10, 501, 39, true)]
    [InlineData(9, 501, 39, false)]
    [InlineData(10, 500, 39, false)]
    [InlineData(10, 501, 38, false)]
    public void TheManagerIsClaimedOnlyWithAllThreeGoals(int resets, int stage, int sword, bool claimable)
    {
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gResetCount, DEF.gNewBestStage, DEF.gBestSword) = (resets, stage, sword));
        game.Tap("go_manager");
        Assert.Equal(claimable, game.Shows("pop_manager/ok"));
    }

    [Fact]
    public void AnEventSetIsSoldThroughItsPopupAndTheRowsOwnPrice()
    {
        using var game = OnTheTab(() => (DEF.gSoul, DEF.gRuby) = (100_000_000, 100_000_000));
        game.Tap($"list_armor/item_{DEF_COSTUME.SET_31}/button");
        // An event piece opens its own popup first, and the common confirm popup must wait until a
        // buy button there is tapped.
        Assert.True(game.Shows("pop_event_costume") && !game.Shows("pop_confirm"));

        // The price is read from the same SetPiece rule the row uses, so the test holds when the
        // amount changes.
        var armor = new SetPiece(SORT.ARMOR, DEF_COSTUME.SET_31);
        Assert.Contains(DEF_String.GetMoneyText(armor.OpenPrice.Amount), game.TextOf("pop_event_costume/armor/buy"));
        long ruby = DEF.gRuby;
        game.Tap("pop_event_costume/armor/buy", Confirm);
        Assert.Equal((ruby - armor.OpenPrice.Amount, true), (DEF.gRuby, armor.IsOwned));
        Assert.Contains("Owned", game.TextOf("pop_event_costume/armor"));

        // The right arrow moves from set 31 to set 32, where a shirt is bought this time.
        game.Tap("pop_event_costume/right", "pop_event_costume/shirt/buy", Confirm);
        Assert.True(new SetPiece(SORT.SHIRT, DEF_COSTUME.SET_32).IsOwned);

        game.Back();
        Assert.False(game.Shows("pop_event_costume"));
        // Closing the popup lands on the shirt list although the armor list was open before, so
        // the tab has followed the piece last bought.
        Assert.True(game.Shows("list_shirt"));
    }

    /// <summary>
    /// Starts from the middle preset and opens the costume tab. The caller owns the returned driver
    /// and must dispose of it, which the tests do with a using declaration.
    /// </summary>
    private static GameDriver OnTheTab(Action? prepare = null)
    {
        var game = GameDriver.Started(Preset.Mid, prepare);
        game.Tap("go_guard");
        return game;
    }
}
