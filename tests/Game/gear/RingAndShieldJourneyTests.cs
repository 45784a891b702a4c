/*
 * Plays through the ring and shield pages as a player would, by tapping named buttons, and then
 * checks the game state behind them. Every test starts its own GameDriver from a preset,
 * optionally with a callback that adjusts the state first, and disposes it at the end. Taps follow
 * the popups that are open, so Back or an ok button has to close one before the page below can be
 * used. Ring state lives in DEF: gAccesory holds ring codes, and the settings say which entry is
 * worn at which position of which set.
 */
namespace Tallowmere.Game.Tests;

public class RingAndShieldJourneyTests
{
    private const string FirstRow = "page_accesory/item_0/button";

    [Fact]
    public void ADrawnRingIsWornCountsAndComesOffForCash()
    {
        using var game = GameDriver.Started(Preset.Early, () => DEF.gEmble = 10_000);
        game.Tap("go_accesory", "gatcha2", "button_gatcha2", "button_gatcha2");
        // Two rings use up all 10,000 points, and the message shows that the last tap was turned
        // down.
        Assert.Equal((2, 0), (DEF_Accesory.getHaveCount, DEF.gEmble));
        Assert.True(game.Shows("\"Not enough Honor Point\""));

        game.Back();
        game.Tap("pop_accesory_gatcha/ok", FirstRow);
        // The skill is looked up while the ring is worn, because once it comes off the setting no
        // longer leads to it.
        int skill = DEF_Accesory.AccessorySkill(DEF.gAccesory[DEF.getAccesorySetting(0, -1)]);
        Assert.True(DEF_Accesory.getAccesoryAbillity_BigInteger(skill) > 0);

        long cash = DEF.gCash;
        // Taking the ring off costs 30 cash, and its bonus must fall back to zero at once.
        game.Tap("position_0", "off_cash");
        Assert.Equal((cash - 30, 0), (DEF.gCash, DEF_Accesory.getAccesoryAbillity_BigInteger(skill)));
    }

    [Fact]
    public void TheTutorialPointsAtTheRingsAndAFullSetRefusesWithAPulse()
    {
        // Only one position is open, so the first of the two rings fits and the second has to be
        // refused.
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gTutorialTalkBox, DEF.gAccesorySetMax) = (2, 1));
        game.Tap("go_accesory", "page_accesory/buy");
        for (int i = 0; i < 2; i++) game.Tap("pop_accesory_buy/buy", "pop_accesory_gatcha/ok");
        game.Back();
        Assert.True(game.Shows("item_0/arrow") && game.Shows("item_1/arrow"));

        game.Tap(FirstRow);
        Assert.Equal((102, false), (DEF.gTutorialTalkBox, game.Shows("item_0/arrow")));
        // A quick tap and a wait of 0.05 seconds catch the button while it is still shrunk; a
        // longer wait could let the pulse finish.
        game.QuickTap(FirstRow);
        game.Wait(0.05);
        var button = game.Shown<KitButton>().First(shown => shown.Name == "button" && shown.Path.Contains("page_accesory/") && shown.Path.Contains("item_0"));
        Assert.Equal((true, true), (game.Shows("\"Not enough slots.\""), button.Scale < 1));
    }

    [Fact]
    public void FiveBoughtRingsMakeOneOfTheNextGrade()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_accesory", "page_accesory/buy");
        for (int i = 0; i < 5; i++) game.Tap("pop_accesory_buy/buy", "pop_accesory_gatcha/ok");
        game.Back();
        // Soul is noted after the purchases, so the 250 measured below belongs to the merge alone.
        long soul = DEF.gSoul;

        // The same row is tapped five times, which works because a chosen ring leaves the list and
        // the next one takes its place.
        game.Tap("make", FirstRow, FirstRow, FirstRow, FirstRow, FirstRow, "make_soul", "pop_accesory_gatcha/ok");

        // Entries below zero are empty. Single also proves that the five rings used are gone.
        Assert.Equal(4, DEF.getAccesoryGrade(Assert.Single(DEF.gAccesory, code => code >= 0)));
        Assert.Equal((soul - 250, "0 / 5"), (DEF.gSoul, game.TextOf("make_count")));
    }

    [Fact]
    public void TheOtherSetsOpenWhenEveryPositionIsOpenAndRaised()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gSoul = 100_000);
        game.Tap("go_accesory", "set_2");
        Assert.Equal(0, DEF.gAccesoryListSlot);

        game.Tap("set_1");
        while (DEF.gAccesorySetMax < page_accesory.SHOW_COUNT) game.Tap("position_13", "pop_accesory_open_slot/buy");
        game.Tap("slot_upgrade");
        // This makes one raise more than there are positions. Each gets one and the extra goes to
        // the first again, hence 2 at position 0 and 1 at position 1.
        for (int i = 0; i <= page_accesory.SHOW_COUNT; i++) game.Tap("pop_accesory_slot/soul");
        game.Back();
        game.Tap("set_2");

        Assert.Equal((1, 2, 1), (DEF.gAccesoryListSlot, DEF.getAccesorySlot(0), DEF.getAccesorySlot(1)));
    }

    [Theory]
    [InlineData(17, 1152)]
    [InlineData(16, 32)]
    public void ASuperRingTakesItsTwinFromWhereverItIsWornAndNeedsRankingLevel17(int rankingLevel, int expected)
    {
        using var game = GameDriver.Started(Preset.Late, () => DEF.gRankingLevel = rankingLevel);
        // The last ring with code 32 is worn in another set, at position 5 of set 1, while the
        // page works on position 1 of set 0.
        int twin = Array.LastIndexOf(DEF.gAccesory, 32);
        DEF.setAccesorySetting(5, 1, twin);

        game.Tap("go_accesory", "position_1", "super", "pop_accesory_super/ok");
        if (rankingLevel >= 17) game.Tap("super_upgrade", "upgrade");

        Assert.Equal(expected, DEF.gAccesory[DEF.getAccesorySetting(1, 0)]);
        // With ranking level 17 the twin is used up and its place becomes -1; at 16 both rings
        // stay as they were.
        Assert.Equal(rankingLevel >= 17 ? -1 : twin, DEF.getAccesorySetting(5, 1));
    }

    [Fact]
    public void AnExchangeAlwaysGivesAnotherKind()
    {
        using var game = GameDriver.Started(Preset.Late);
        game.Tap("go_accesory", "position_1");
        // The new kind is random, so twenty rounds are played. Each compares with the ring just
        // before it and stays within codes 30 to 37.
        for (int i = 0; i < 20; i++)
        {
            int before = DEF.gAccesory[1];
            game.Tap("change", "pop_accesory_change/buy");
            Assert.NotEqual(before, DEF.gAccesory[1]);
            Assert.InRange(DEF.gAccesory[1], 30, 37);
        }
    }

    [Theory]
    [InlineData(false, 2, 9)]
    [InlineData(true, 6, 11)]
    public void ShieldDrawsKeepToTheirGradesAndTheirPromisedBlessing(bool blessed, int lowest, int highest)
    {
        using var game = new GameDriver();
        // ToList fixes the 300 draws. Without it, each later pass over the sequence would draw
        // again and check different shields.
        var draws = Enumerable.Range(0, 300)
            .Select(_ => blessed ? pop_shield_gatcha.MakeBlessGatchaResult() : pop_shield_gatcha.MakeNormalGatchaResult(nWithCash: true)).ToList();
        var grades = draws.SelectMany(draw => draw).Select(ShieldRules.GradeOf).ToList();

        // The lowest and highest grades must match exactly, so both ends of the range have to turn
        // up in the sample.
        Assert.Equal((lowest, highest), (grades.Min(), grades.Max()));
        Assert.All(draws, draw => Assert.Contains(draw, ShieldRules.IsBlessed));
    }

    [Fact]
    public void OneTapFeedsAllEqualShieldsAndTheCapLeadsToTheNextGrade()
    {
        using var game = GameDriver.Started(Preset.Late, () =>
        {
            (DEF.gShieldNumber, DEF.gShieldLevel) = (11, 0);
            // The list is emptied first, so the eight shields of code 11 are the only ones to
            // feed.
            Array.Clear(DEF.gShieldHaveList);
            pop_shield_upgrade.AddList([.. Enumerable.Repeat(11, 8)]);
        });
        game.Tap("go_hero", "page_hero/tap_3", "pop_shield_upgrade/item_0");
        game.Back();
        game.Tap("levelup");
        // Six of the eight shields are enough to reach level 20; the other two must be left over.
        Assert.Equal((20, 2), (DEF.gShieldLevel, DEF.gShieldHaveList.Count(code => code == 11)));

        game.Wait(1);
        game.Tap("gradeup", "pop_shield_gradeup/point");
        // The next grade starts again at level 0, and its look is put on together with it.
        Assert.Equal((12, 12, 0, 50), (DEF.gShieldNumber, DEF.gShieldCostume, DEF.gShieldLevel, DEF.gShieldValue_Sword));
    }
}
