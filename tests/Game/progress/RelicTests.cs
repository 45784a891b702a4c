/*
 * Buys relics and raises runes through the relic popups and checks the levels, the currency spent
 * and what the screen shows. Each test sets its stock of souls or runes before play, so that the
 * expected levels and remainders are exact. The rune test runs in sequence: one rune, then the
 * others, then the bag that needs them.
 */
using SkiaSharp;

namespace Tallowmere.Game.Tests;

public class RelicTests
{
    [Fact]
    public void ARelicIsSoldFromItsStageAndCostsLessOnceOwned()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gSoul = 9000);
        game.Tap("relic", "chooser/emble");
        Assert.False(game.Shows("emble_list/item_1/button"));

        // The first is bought, and the confirm says so as the row's button does; after it the relic is raised.
        var titles = new List<string>();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.Tap("emble_list/item_0/button");
            titles.Add(game.TextOf("confirm/title"));
            game.Tap("confirm/buy");
        }

        // Two purchases use up the 9000 souls. The third confirm still opens, and so adds its
        // title, but buys nothing.
        Assert.Equal((2, 0), (DEF.gRelic[0], DEF.gSoul));
        Assert.Equal([Caption.Get("common.buy"), Caption.Get("common.level_up"), Caption.Get("common.level_up")], titles);
    }

    [Fact]
    public void EachRuneRisesOnceAndThenTheBagDoublesTheBonuses()
    {
        using var game = GameDriver.Started(Preset.Late, () =>
        {
            Array.Clear(DEF.RUNE);
            Array.Fill(DEF.RUNE_COUNT, 35);
        });
        long ruby = DEF.gRuby;
        game.Tap("relic", "chooser/rune");
        Assert.Equal(SKColors.Black, Scene.Get<pop_rune>().Find<Slot>("icon_1").Icon.Tint);
        // The second tap must neither raise the rune again nor move on to the next: 10 of the 35
        // pieces are spent once and icon_2 stays black.
        game.Tap("info/button", "info/button");
        Assert.Equal((SKColors.White, SKColors.Black), (Scene.Get<pop_rune>().Find<Slot>("icon_1").Icon.Tint, Scene.Get<pop_rune>().Find<Slot>("icon_2").Icon.Tint));
        Assert.Equal((1, 25), (DEF.RUNE[(int)DEF_Balancing_rune.SORT.PET_ATT], DEF.RUNE_COUNT[(int)DEF_Balancing_rune.SORT.PET_ATT]));
        // Read after the rune is raised and before the bag is, so that the doubling checked below
        // comes from the bag alone.
        long bonus = DEF_Balancing_rune.Ability(DEF_Balancing_rune.SORT.PET_ATT, 0);

        // Starts at 2 because the first rune has been raised above.
        for (int rune = 2; rune <= pop_rune.RuneCount; rune++) game.Tap("pop_rune/icon_" + rune, "info/button");
        game.Tap("up/button");

        Assert.Equal(("LV.2", ruby - 20_000), (game.TextOf("pop_rune/level"), DEF.gRuby));
        Assert.Equal(2 * bonus, DEF_Balancing_rune.Ability(DEF_Balancing_rune.SORT.PET_ATT, 0));

        // The bag leaves the knight-soul rune as it was, on screen and in the cap.
        game.Tap("pop_rune/icon_8");
        Assert.True(game.Shows("\"(100%)\""));
        // The cap is read with the bag raised and again with its level at 0; equal values mean
        // that the bag has no part in it.
        int cap = DEF_Balancing.MAX_KNIGHT_COUNT;
        DEF.RUNE_BAG_LEVEL = 0;
        Assert.Equal(cap, DEF_Balancing.MAX_KNIGHT_COUNT);
    }
}
