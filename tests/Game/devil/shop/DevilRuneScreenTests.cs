/*
 * Plays the rune screen in English and Korean, equips a rune, levels it up and checks that no
 * floating gain covers text of the level-up pane. A handler on the driver's steps compares the
 * bounds while the taps and waits run, and what it gathered is judged at the end.
 */
namespace Tallowmere.Game.Tests;

public class DevilRuneScreenTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheGainFloatedByAnEquipOrALevelUpNeverLiesOverALineOfTheRune(string language)
    {
        using var game = GameDriver.Started(Preset.Devil, options: new DriverOptions(language));
        game.Tap("menu/rune");
        game.Wait(0.5);
        var pane = Scene.Get<pop_devil_rune>().Find<pop_devil_rune_levelup>("pop_devil_rune_levelup");
        var floats = Scene.Get<pop_devil_ability_up>();

        int floating = 0;
        HashSet<string> covered = [];
        game.Stepped = () =>
        {
            var gains = GameDriver.ShownIn(floats).OfType<icon_devil_ability_up>().Select(gain => gain.ScreenBounds).ToList();
            floating += gains.Count;
            foreach (var line in GameDriver.ShownIn(pane).OfType<Label>())
                if (gains.Exists(gain => gain.IntersectsWith(line.ScreenBounds))) covered.Add(line.PlainText);
        };
        game.Tap("change", "pop_devil_rune_bag/item_0", "pop_devil_rune_bag/ok");
        game.Wait(3);
        game.Tap("upgrade");
        game.Wait(3);

        // With no gain seen, the covered set would be empty too and the next check would prove
        // nothing.
        Assert.True(floating > 0, "an equip and a level-up float their gains");
        Assert.True(covered.Count == 0, "under a gain: " + string.Join(", ", covered));
    }
}
