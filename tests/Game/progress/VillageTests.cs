/*
 * Works the village page by taps, holds, drags and scrolling, and checks building levels, cash and
 * the state of controls. The purchase tests read DEF.gVillage or DEF.gCash before and after a
 * gesture. The gauge test instead renders the stage to a bitmap, since the fill is to be compared
 * as drawn.
 */
using SkiaSharp;

namespace Tallowmere.Game.Tests;

public class VillageTests
{
    private const string FirstButton = "page_village/item_0/button";

    [Fact]
    public void ATapBuysOneLevelAndAHoldOffersAutoUpgradeThatOutlivesTheTab()
    {
        using var game = GameDriver.Started(Preset.Mid);
        int level = DEF.gVillage[0, 0];

        game.Tap(FirstButton);
        Assert.Equal(level + 1, DEF.gVillage[0, 0]);

        game.Hold(FirstButton, 0.6);
        // The level is still one above the start, so the hold bought nothing; it only brought up
        // the item_0/auto button tapped next.
        Assert.Equal(level + 1, DEF.gVillage[0, 0]);

        game.Tap("item_0/auto", "go_shop");
        // Read again after the tab is left, because auto upgrade may already have bought levels.
        // The 60 gained in the next second are bought with the village page closed.
        level = DEF.gVillage[0, 0];
        game.Wait(1);
        Assert.Equal(level + 60, DEF.gVillage[0, 0]);
    }

    [Fact]
    public void TheButtonGreysWhileTheGoldFallsShortOfItsPrice()
    {
        using var game = GameDriver.Started(Preset.Mid);
        var button = Scene.Root.Find<PriceButton>(FirstButton);
        var gold = DEF.gCoin;
        Assert.True(button.Available);

        DEF.gCoin = 0;
        // The button follows the gold only when the game runs, so each change needs a short wait
        // before it is read.
        game.Wait(0.1);
        Assert.Equal((false, true), (button.Available, button.Short));

        DEF.gCoin = gold;
        game.Wait(0.1);
        Assert.Equal((true, false), (button.Available, button.Short));
    }

    [Fact]
    public void DraggingTheListFromAButtonBuysNothing()
    {
        using var game = GameDriver.Started(Preset.Mid);
        int level = DEF.gVillage[0, 0];
        var start = Scene.Root.Find<Button>(FirstButton).ScreenPosition;

        // Uses the pointer directly because the gesture has to move between press and release. The
        // press lands on the button, so a level gained would mean that the drag was taken for a
        // tap.
        Stage.Current.Pointer.Press(start);
        Stage.Current.Pointer.Move(start + new Vector2(0, 40));
        Stage.Current.Pointer.Release(start + new Vector2(0, 40));

        Assert.Equal(level, DEF.gVillage[0, 0]);
    }

    [Fact]
    public void ClosingTheManagerPopupDuringItsWaitCancelsThePurchaseAndLeavesTheButtonsAlive()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("page_village/manager");
        // Returns while the purchase is still waiting, so that the close lands before it
        // completes.
        game.QuickTap("button_cash");
        game.Tap("pop_village_manager/close");
        Assert.Equal(0, DEF.gVillageManager);

        // Taken before the second attempt, which must go through in full: one manager for 10 cash.
        long cash = DEF.gCash;
        game.Tap("page_village/manager", "button_cash");
        Assert.Equal((1, cash - 10), (DEF.gVillageManager, DEF.gCash));
    }

    [Fact]
    public void ARowScrolledIntoViewFillsItsGaugeAsOneInViewAllAlong()
    {
        var (before, inView) = GaugeOfRowFive(scrolledFirst: true);
        var (_, scrolledLater) = GaugeOfRowFive(scrolledFirst: false);
        // Without this check two gauges that never move would also be equal and pass.
        Assert.NotEqual(before, inView);
        Assert.Equal(inView, scrolledLater);
    }

    [Fact]
    public void ADoubleTapFinishesOneCycle()
    {
        using var game = GameDriver.Started(Preset.Mid);
        long cash = DEF.gCash;
        game.Tap("page_village/item_10/building");

        // The first tap is still being handled when the second arrives. Only one payment of 20 may
        // go through.
        game.QuickTap("pop_village_cash/cash");
        game.Tap("pop_village_cash/cash");

        Assert.Equal(cash - 20, DEF.gCash);
    }

    /// <summary>The fill of the sixth building's gauge, whose cycle is ten seconds, at the start and after two seconds, drawn after each.</summary>
    private static (float Before, float After) GaugeOfRowFive(bool scrolledFirst)
    {
        const float RowFiveAtTop = 600;
        using var game = GameDriver.Started(Preset.Late);
        using var renderer = new Renderer();
        using var pixels = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(pixels);
        var list = Scene.Root.Find<ScrollList>("page_village/scroll");
        var fill = Scene.Root.Find<Sprite>("page_village/item_5/time_gage/fill");

        // This is the only difference between the two runs: whether the row is scrolled to before
        // the first drawing or only before the second.
        if (scrolledFirst) list.Offset = RowFiveAtTop;
        renderer.Render(Stage.Current, canvas, SKRect.Create(Stage.Width, Stage.Height));
        float before = fill.FillAmount;
        game.Wait(2);
        // Set in both runs, so the second drawing has the same scroll position and the fills can
        // be compared.
        list.Offset = RowFiveAtTop;
        renderer.Render(Stage.Current, canvas, SKRect.Create(Stage.Width, Stage.Height));
        return (before, fill.FillAmount);
    }
}
