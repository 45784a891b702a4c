/*
 * Plays the tutorial chapters and both endings, and checks their guidance, rewards and end marks.
 * A chapter is opened directly through Tutorial.Open or by the tab that triggers it, then
 * PlayTutorial carries it to its end or stops at a named element. The tests afterwards read IsEnd
 * and the DEF values the chapter should have changed.
 */
namespace Tallowmere.Game.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(Tutorial.HERO, "go_hero", 3)]
    [InlineData(Tutorial.PET, "go_pet", 3)]
    [InlineData(Tutorial.STAGE50, "go_village", 0)]
    [InlineData(Tutorial.DUNGEON, "go_guard", 2)]
    [InlineData(Tutorial.STAGE100, "go_village", 3)]
    [InlineData(Tutorial.RESET, "go_upgrade", 3)]
    [InlineData(Tutorial.LAST, "go_village", 2)]
    public void AChapterRingsWhatIsOnTheScreenThenStartsItsMissionAndLeavesNothingOpen(int kind, string tab, int rings)
    {
        using var game = GameDriver.Started(Preset.Early);
        var tutorial = Scene.Get<Tutorial>();
        game.Tap(tab);
        tutorial.Open(kind);

        List<string> ringed = [];
        // PlayTutorial runs before the first check and after each tap, so every pass starts at a
        // touch prompt. A chapter without such prompts, like STAGE50 with 0 rings, never enters
        // the body.
        for (game.PlayTutorial(until: "Tutorial/touch"); tutorial.Visible; game.PlayTutorial(until: "Tutorial/touch"))
        {
            // A missing target is noted as "nothing" so the check below can tell a prompt that
            // rings no element.
            ringed.Add(tutorial.Target?.Path ?? "nothing");
            game.Tap("Tutorial/touch");
        }

        Assert.Equal(rings, ringed.Count);
        Assert.DoesNotContain("nothing", ringed);
        Assert.Equal((true, kind), (tutorial.IsEnd(kind), DEF.gEvent));
        Assert.Null(Popup.Topmost);
    }

    [Fact]
    public void TheChaptersGiveGoldStage50AndARing()
    {
        using var game = GameDriver.Started(Preset.Early);

        foreach (int kind in (int[])[Tutorial.PET, Tutorial.STAGE50, Tutorial.LAST])
        {
            Scene.Get<Tutorial>().Open(kind);
            game.PlayTutorial();
        }

        Assert.InRange(DEF.gCoin, 1_000_000_000, 2_000_000_000);
        Assert.InRange(DEF.STAGE, 50, 51);
        Assert.Single(DEF.gAccesory, 2);
    }

    [Fact]
    public void ThePetChapterPaysOnceThoughAQuitCutsItOffOnItsLastPage()
    {
        const int LastPage = 14;
        // This prepared state makes the go_pet tab start the pet chapter.
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gEventIndex, DEF.gEvent, DEF.gTutorial) = (2, -1, 9002));
        var gold = DEF.gCoin;
        game.Tap("go_pet");
        // Thirteen taps lead to page 14, where the game is cut off. A page offers either back or
        // touch, so the loop takes whichever is shown.
        for (int page = 1; page < LastPage; page++)
        {
            game.WaitUntil(() => game.Shows("Tutorial/back") || game.Shows("Tutorial/touch"));
            game.Tap(game.Shows("Tutorial/back") ? "Tutorial/back" : "Tutorial/touch");
        }
        Assert.True(Scene.Get<Tutorial>().Visible);

        game.Boot();
        game.PlayToField();
        game.Tap("go_pet");
        game.PlayTutorial();

        Assert.True(Scene.Get<Tutorial>().IsEnd(Tutorial.PET));
        // One payment is 1,000,000,000 and the field may add some. The upper bound of 1.5 billion
        // lies below two payments, so paying twice fails.
        Assert.InRange(DEF.gCoin - gold, new BigInteger(1_000_000_000), new BigInteger(1_500_000_000));
    }

    [Fact]
    public void BothEndingsPlayThroughAndTheBackKeyOnlyOffersToQuit()
    {
        using var game = GameDriver.Started(Preset.Late);
        var tutorial = Scene.Get<Tutorial>();
        tutorial.Open(Tutorial.ENDING);
        // Opening another chapter while the ending runs must not displace it: the ending still has
        // to reach its second page.
        tutorial.Open(Tutorial.HERO);
        game.PlayTutorial(until: "ending_page_2");

        game.Back();
        Assert.IsType<pop_game_over>(Popup.Topmost);
        // The second Back closes the quit question, after which the six touches of the ending can
        // be counted.
        game.Back();
        int touches = 0;
        for (; game.Shows("ending_page_2"); touches++) game.Tap("Tutorial/touch");
        game.PlayTutorial();
        Assert.Equal((6, true), (touches, tutorial.IsEnd(Tutorial.ENDING)));

        tutorial.Open(Tutorial.ENDING_FATHER);
        game.WaitUntil(() => game.Shows("Tutorial/back"), seconds: 1);
        game.PlayTutorial();
        Assert.True(tutorial.IsEnd(Tutorial.ENDING_FATHER));
    }
}
