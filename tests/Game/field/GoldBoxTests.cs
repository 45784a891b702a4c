/*
 * Checks gold boxes at two depths. The first two tests play a started game through its buttons and
 * compare balances, while the others call GoldBoxPrize.Roll with scripted rolls and need no scene.
 * DEF is static, so each test makes its own GameDriver before it touches the state.
 */
namespace Tallowmere.Game.Tests;

public class GoldBoxTests
{
    [Fact]
    public void PassedMilestonesComeOneAfterAnotherAndClosingAnOpenedBoxClaimsIt()
    {
        using var game = GameDriver.Started(Preset.Mid, () => Presets.ReachStage(4000));
        foreach (string wayOut in (string[])["pop_gold_box/close", "pop_gold_box/button"])
        {
            game.WaitUntil(() => game.Shows("button_open"));
            game.Tap("button_open");
            // Read after opening but before leaving, so a box that paid on opening would miss this
            // sum by its prize.
            long expected = Holdings() + long.Parse(game.TextOf("pop_gold_box/prize"));
            game.QuickTap(wayOut);
            Assert.Equal(expected, Holdings());
        }

        game.Wait(1);
        Assert.Equal((0, false), (DEF.GOLDBOX, game.Shows("pop_gold_box")));

        // Adds up four balances, so the check holds whichever of them the random prize goes to.
        static long Holdings() => DEF.gCash + DEF.gSoul + DEF.gRuby + DEF.PET_BALL;
    }

    [Fact]
    public void TheDoubleClaimCostsCashAndGivesThePrizeTwice()
    {
        using var game = GameDriver.Started(Preset.Late, () =>
        {
            Presets.ReachStage(18_000);
            DEF.GOLDBOX = pop_gold_box.LastBox;
        });
        game.WaitUntil(() => game.Shows("button_open"));
        // Counts a rune as one prize and three pet balls as one, so two prizes add 2 whichever
        // kind is rolled.
        int before = DEF.RUNE_COUNT.Sum() + DEF.PET_BALL / 3;
        game.Tap("button_open");
        game.Wait(0.5);
        long cash = DEF.gCash;

        game.QuickTap("pop_gold_box/button_cash");

        Assert.Equal((before + 2, cash - 2000), (DEF.RUNE_COUNT.Sum() + DEF.PET_BALL / 3, DEF.gCash));
    }

    [Theory]
    [InlineData(-1, new[] { 5999 }, "cash", false)]
    [InlineData(-1, new[] { 19_000 }, "pet_ball", true)]
    [InlineData(0, new[] { 7000, 3019 }, "orch_2", true)]
    [InlineData(1, new[] { 9999, 6999 }, "jump_count", false)]
    [InlineData(2, new[] { 7000, 8000 }, "shield_point_vip", true)]
    [InlineData(3, new[] { 7000, 5000 }, "ticket_x10", false)]
    [InlineData(4, new[] { 0, 0 }, "icon_arm_left_2", false)]
    [InlineData(9, new[] { 0, 499 }, "pet_ball", true)]
    [InlineData(10, new[] { 0, 500, 0, 11 }, "rune/4", true)]
    public void EachBoxRollsFromItsOwnTable(int box, int[] rolls, string sprite, bool doubles)
    {
        using var game = new GameDriver();
        DEF.gFatherLevel = 1;

        // Rolls are used in order, and some boxes take more than one to settle a prize.
        var prize = ScriptedRolls.With(rolls, () => GoldBoxPrize.Roll(box));

        Assert.Equal((sprite, doubles), (prize.Sprite, prize.CanDouble()));
    }

    [Fact]
    public void NothingIsGivenOrDoubledThatCouldNotBeKept()
    {
        using var game = new GameDriver();
        (DEF.gFatherLevel, DEF.gFatherExchangeCount) = (1, 1);
        var exchange = ScriptedRolls.With([7000, 1000], () => GoldBoxPrize.Roll(3));
        exchange.Grant();
        Assert.False(exchange.CanDouble());

        // With no free place in the item list, the roll falls back to cash.
        Array.Fill(DEF.gFatherItem, 1000);
        Assert.Equal("cash", ScriptedRolls.With([7000, 7000], () => GoldBoxPrize.Roll(3)).Sprite);
    }
}
