/*
 * Opens, discards and collects treasure boxes through the storage popup and checks keys, boxes and
 * rewards. Row builds the path of a button from the kind of box, so the tests choose a kind and
 * not a position. Most tests start from the Mid preset, which has ten keys and two boxes, and
 * several put a box of kind One in the first cell. The last test skips the popup and calls
 * TreasureBox.Roll with a scripted number.
 */
namespace Tallowmere.Game.Tests;

public class TreasureTests
{
    private static readonly string OpenFinestBox = Row(TreasureBox.One, "open");

    [Fact]
    public void BoxesOpenByKeysAndByVideoAndASpentKeyReturnsAfterFiveMinutes()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Wait(1);
        game.Tap("go_treasure", Row(TreasureBox.Three, "open"), "title_2/get", Row(TreasureBox.Free, "open"), "title_1_video/video");
        game.WaitUntil(() => Host.Phone.Video.IsWatchedOut, 60);
        game.Tap("leave", "title_2/get");
        // The box of kind Three took two of the ten keys and the video paid for the free one, so 8
        // keys are left and both boxes count as opened.
        Assert.Equal((8, 2, 0), (DEF.gKey, DEF.gAverageBox, DEF.GetTreasureCount));

        game.Clock.Advance(TimeSpan.FromHours(1));
        // The jump of an hour gives back one of the two spent keys, not both.
        game.Wait(3);
        Assert.Equal("9 / 10", game.TextOf("key/count"));
    }

    [Fact]
    public void DiscardingCostsNoKeyAndEachNewCellCostsMore()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gCash = 599);
        game.Tap("go_treasure", Row(TreasureBox.Three, "delete"), "title_1/delete");
        for (int attempt = 0; attempt < 3; attempt++) game.Tap("size/buy", "title_open/cash");

        // All ten keys are still there and one of the two boxes is gone.
        Assert.Equal((10, 1, 4), (DEF.gKey, DEF.GetTreasureCount, TreasureBox.OpenCells));
    }

    [Fact]
    public void ASwitchedOffKindIsDiscardedButNotOpened()
    {
        using var game = GameDriver.Started(Preset.Late);
        int keys = DEF.gKey, boxes = DEF.GetTreasureCount;
        game.Tap("go_treasure", Row(TreasureBox.Three, "block"), Row(TreasureBox.Three, "open"));
        Assert.False(game.Shows("pop_treasure_result"));

        game.Tap(Row(TreasureBox.Three, "delete"), "title_1/delete");
        // gBoxOff is indexed by the kind less one. The kind is still switched off after its box
        // has been discarded.
        Assert.Equal((keys, boxes - 1, 1), (DEF.gKey, DEF.GetTreasureCount, DEF.gBoxOff[TreasureBox.Three - 1]));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    [InlineData("quit")]
    public void EveryWayOutOfTheRewardCollectsItOnce(string wayOut)
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            // A slot holding -1 is empty, so the filter at the end finds only rings gained in this
            // test.
            Array.Fill(DEF.gAccesory, -1);
            DEF.gTreasure[0] = TreasureBox.One;
        });
        game.Tap("go_treasure", OpenFinestBox);

        if (wayOut == "close") game.Tap("pop_treasure_result/close");
        if (wayOut == "back") game.Back();
        // For "quit" neither branch above runs, and the game restarts with the reward still on
        // screen. The other two cases restart as well, which would show a ring lost or credited
        // twice.
        game.Boot();

        Assert.Equal([5], DEF.gAccesory.Where(code => code >= 0));
    }

    [Fact]
    public void ARingBoxStaysShutWhileTheRingBagIsFull()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gTreasure[0] = TreasureBox.One);
        // Code 0 is a ring, unlike -1, so this fills every slot. The box must then stay in its
        // cell and no key be spent.
        Array.Fill(DEF.gAccesory, 0);

        game.Tap("go_treasure", OpenFinestBox);

        Assert.Equal((10, TreasureBox.One), (DEF.gKey, DEF.gTreasure[0]));
        Assert.True(game.Shows("\"Max Ring Count\""));
    }

    [Fact]
    public void ALateVideoRewardOpensNoOtherBoxForFree()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Wait(1);
        game.Tap("go_treasure", "size/buy", "title_open/no", Row(TreasureBox.Three, "delete"));
        // Stands for a video reward that arrives while the question about discarding is open. Both
        // boxes must remain.
        pop_treasure_result.gVideo = 1;
        game.Wait(0.1);
        Assert.Equal(2, DEF.GetTreasureCount);

        // The open question still works: opening with keys costs two of the ten.
        game.Tap("title_1/key");
        Assert.Equal(8, DEF.gKey);
    }

    [Theory]
    [InlineData(TreasureBox.Three, 59, "cash", "3")]
    [InlineData(TreasureBox.Three, 164, "magic", "3")]
    [InlineData(TreasureBox.Two, 39, "cash", "15")]
    [InlineData(TreasureBox.Free, 69, "emble", "290")]
    [InlineData(TreasureBox.One, 99, "cash", "30")]
    [InlineData(TreasureBox.One, 80, "magic", "15")]
    public void TheRollPicksFromTheKindsTable(int kind, int roll, string sprite, string amount)
    {
        using var game = new GameDriver();
        DEF.AccesoryADD(0);

        // The one scripted number replaces chance, so the reward depends only on the kind's table:
        // for kind One, 80 gives magic and 99 gives cash.
        var reward = ScriptedRolls.With([roll], () => TreasureBox.Roll(kind));

        Assert.Equal((sprite, amount), (reward.Sprite, reward.Text));
    }

    /// <summary>The storage lists one row per kind of box, the free box first.</summary>
    private static string Row(int kind, string button) => $"pop_treasure/item_{kind - TreasureBox.Free}/{button}";
}
