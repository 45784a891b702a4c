/*
 * Plays the game from outside through GameDriver and checks the globals in DEF at milestones. One
 * test takes a new profile through the title, the tutorial and a rebirth, quits and comes back an
 * hour later; the other leaves the devil world, collects the pay for it and boots again. Each step
 * needs the screen and the state that the step before it left, so the order can't change.
 */
namespace Tallowmere.Game.Tests;

public class PlaythroughTests
{
    private const int Hour = 3600;

    [Theory]
    [InlineData("en", false)]
    [InlineData("ko", true)]
    public void ANewPlayerGetsFromTheStoryThroughEveryChapterToTheBank(string language, bool breaksOff)
    {
        using var game = new GameDriver(new DriverOptions(language));
        var player = new Player(game, breaksOff);
        game.Boot();
        game.PlayToTitle();
        Assert.Equal((100_000, 1000, 1), ((int)DEF.gCoin, DEF.gCash, DEF.PetFieldCount));
        game.PassTitle();
        player.PlayTheTutorial();
        Assert.Equal((1, "Wren"), (DEF.gResetCount, DEF.gRankingID));

        // The bank opens with the second rebirth.
        player.SpendGems();
        // Growth has to pass BASE_STAGE before the rebirth, which takes gResetCount from 1 to the
        // 2 checked at the end.
        player.Repeat(player.GrowStronger, until: () => DEF.STAGE > pop_reset.BASE_STAGE);
        player.BeReborn();
        player.BuildVillage();
        game.Back();
        game.Tap("pop_game_over/off");
        game.WaitUntil(() => game.HasQuit);

        game.Away(Hour);
        game.PlayToField();
        game.WaitUntil(() => game.Shows("save/get"));
        // Read only once save/get is on screen, so that the gain compared below comes from
        // collecting and not from the way into the field.
        long cash = DEF.gCash;
        game.Tap("save/get");
        Assert.True(DEF.STAGE > 1 && DEF.gCash > cash);
        Assert.Equal((2, DEF_EVENT.EVENT8_STAGE200, false), (DEF.gResetCount, DEF.gEvent, game.Shows("pop_bank")));
    }

    [Fact]
    public void AVisitToTheDevilWorldIsKeptAndTheBankPaysForItsTime()
    {
        using var game = GameDriver.Started(Preset.Late);
        game.Tap("go_event", "menu/devil", "enter", "pop_event_dungeon_select/go");
        game.Wait(120);
        int stage = DEF_DEVIL.BEST_STAGE;
        Assert.True(stage > 0);

        game.Tap("ui_down/exit", "pop_exit/yes");
        game.WaitUntil(() => game.Shows("save/get"));
        long cash = DEF.gCash;
        game.Tap("save/get");
        Assert.True(DEF.gCash > cash);

        // The second boot drops what is only in memory, so the best stage compared below must have
        // been saved.
        game.Boot();
        game.PlayToField();
        game.Wait(1);
        new Player(game, breaksOff: false).Open("go_event");
        game.Tap("menu/devil", "enter", "pop_event_dungeon_select/go");
        Assert.Equal((Scenes.Devil, stage), (Scene.Name, DEF_DEVIL.BEST_STAGE));
    }
}
