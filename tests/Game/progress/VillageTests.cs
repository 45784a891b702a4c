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
        Assert.Equal(level + 1, DEF.gVillage[0, 0]);

        game.Tap("item_0/auto", "go_shop");
        level = DEF.gVillage[0, 0];
        game.Wait(1);
        Assert.Equal(level + 60, DEF.gVillage[0, 0]);
    }

    [Fact]
    public void DraggingTheListFromAButtonBuysNothing()
    {
        using var game = GameDriver.Started(Preset.Mid);
        int level = DEF.gVillage[0, 0];
        var start = Scene.Root.Find<Button>(FirstButton).ScreenPosition;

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
        game.QuickTap("button_cash");
        game.Tap("pop_village_manager/close");
        Assert.Equal(0, DEF.gVillageManager);

        long cash = DEF.gCash;
        game.Tap("page_village/manager", "button_cash");
        Assert.Equal((1, cash - 10), (DEF.gVillageManager, DEF.gCash));
    }

    [Fact]
    public void ADoubleTapFinishesOneCycle()
    {
        using var game = GameDriver.Started(Preset.Mid);
        long cash = DEF.gCash;
        game.Tap("page_village/item_10/building");

        game.QuickTap("pop_village_cash/cash");
        game.Tap("pop_village_cash/cash");

        Assert.Equal(cash - 20, DEF.gCash);
    }
}
