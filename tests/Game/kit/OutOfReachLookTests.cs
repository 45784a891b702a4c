/*
 * Checks how buttons and bonus lines are drawn while out of reach on the mission, rebirth, boss
 * dungeon and shield screens. Each test starts a preset with saved values that decide what can be
 * had, opens the screen by taps and compares alpha, tint and colour. Look gathers a button's three
 * marks into one tuple, so a wrong one fails the same comparison. Some tests also tap a control,
 * to tie its look to what it does.
 */
using SkiaSharp;

namespace Tallowmere.Game.Tests;

/// <summary>
/// What cannot be had is drawn in its screen's own look: an alpha, a darker tint, or both, and never the plain grey button
/// where the screen darkens it instead.
/// </summary>
public class OutOfReachLookTests
{
    private static readonly SKColor Grey50 = new(50, 50, 50), Grey100 = new(100, 100, 100);

    /// <summary>
    /// Grey is judged by the sprite and not by the tint, so a button darkened to Grey50 or Grey100
    /// still gives false.
    /// </summary>
    private static (float Alpha, SKColor Tint, bool Grey) Look(KitButton button) =>
        (button.Alpha, button.Tint, button.SpriteName == Kit.Chrome("button", Role.Grey));

    [Fact]
    public void AMissionShowsItsClaimFaintlyUntilItsGoalIsReached()
    {
        // A count of 4 leaves mission 0 short of its goal, while 3 is enough for mission 1, so one
        // screen shows both looks.
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gMission[0], DEF.gMission[1]) = (4, 3));
        game.Tap("go_mission");

        var notYet = Scene.Root.Find<PriceButton>($"pop_mission/item_{DEF_MISSION.MISSION0_USESKILL}/button");
        var ready = Scene.Root.Find<PriceButton>($"pop_mission/item_{DEF_MISSION.MISSION1_PET_BUY}/button");
        Assert.Equal((0.3f, Hue.White, false), Look(notYet));
        Assert.Equal((1f, Hue.White, false), Look(ready));

        long soul = DEF.gSoul;
        game.Tap($"pop_mission/item_{DEF_MISSION.MISSION0_USESKILL}/button");
        // The faint claim can still be tapped, but must pay nothing.
        Assert.Equal(soul, DEF.gSoul);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnlyAPowerRebirthSpentDarkensAnOptionAndNoBalanceGreysOne(int resetPower)
    {
        // Too little cash and soul for any paid option: each still stands in full colour, and a tap says what is short.
        using var game = GameDriver.Started(Preset.Late, () => (DEF.gResetPower, DEF.gCash, DEF.gSoul, DEF.EMBLEM_x2, DEF.EMBLEM_x10) = (resetPower, 0, 0, 0, 0));
        game.Tap("go_reset");
        var popup = Scene.Get<pop_reset>();
        var power = popup.Find<PriceButton>("ok_cash_power");

        Assert.Equal((1f, resetPower == 0 ? Hue.White : Grey50, false), Look(power));
        // The button itself keeps an alpha of 1 when darkened; only its label goes faint.
        Assert.Equal(resetPower == 0 ? 1 : Reach.Faint, power.Label.Alpha);
        Assert.All(["ok_cash", "ok_cash_dimention"], name => Assert.Equal((1f, Hue.White, false), Look(popup.Find<PriceButton>(name))));
        Assert.All(["ok_cash", "ok_cash_power", "ok_cash_dimention"], name => Assert.Equal(Hue.White, popup.Find<PriceButton>(name).Price.Color));

        // After a power rebirth the soul option is refused without a word; before it, the shortfall is said.
        game.Tap("ok_cash_dimention");
        // A tap that is answered puts another popup on top, so pop_reset still being topmost means
        // silence. Neither case may get as far as the confirmation.
        Assert.Equal(resetPower != 0, Popup.Topmost is pop_reset);
        Assert.False(game.Shows("pop_reset/confirm"));
    }

    [Fact]
    public void TheBossDungeonsEnterDarkensAtItsDailyLimitWithItsPriceFaint()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_dungeon", "go_normal", "list3/header");
        var go = Scene.Root.Find<PriceButton>("list3/go");
        Assert.Equal(((1f, Hue.White, false), 1f), (Look(go), go.Price.Parent!.Alpha));

        DEF.gDungeon3Count = DEF_Balancing_Monster.getDungeon3_Max;
        // The count was changed behind the open screen, so the button has to be told to read it
        // again.
        Scene.Get<pop_select_dungeon>().RefreshTicketButton();
        Assert.Equal(((1f, Grey100, false), Reach.Faint), (Look(go), go.Price.Parent!.Alpha));
    }

    [Fact]
    public void AShieldBonusNotYetSwitchedOnIsFaintAndWhiteAlsoInTheNextGrade()
    {
        using var game = GameDriver.Started(Preset.Late, () => (DEF.gShieldLevel, DEF.SHIELDSTAR) = (pop_shield_upgrade.MAX_LEVEL, 1));
        game.Tap("go_hero", "page_hero/tap_3");
        var page = Scene.Get<pop_shield_upgrade>();
        // One shield star switches on the first two of the six lines; the other four stay faint
        // and white.
        Assert.Equal(
            [(1f, ShieldBonus.OnColor), (1f, ShieldBonus.OnColor), (Reach.Faint, Hue.White), (Reach.Faint, Hue.White), (Reach.Faint, Hue.White), (Reach.Faint, Hue.White)],
            Enumerable.Range(0, 6).Select(star => page.Find<Label>($"bonus_{star}") is var line ? (line.Alpha, line.Color) : default));

        game.Tap("gradeup");
        var next = Scene.Get<pop_shield_gradeup>().Descendants().OfType<Label>().Where(label => label.Color == ShieldBonus.OnColor).ToList();
        // Counted first, because Assert.All passes on an empty list and would hide a screen with
        // no lit line.
        Assert.Equal(2, next.Count);
        Assert.All(next, line => Assert.Equal(1, line.Alpha));
    }
}
