namespace Tallowmere.Game.Tests;

public class CurrencyTests
{
    /// <summary>Late gold runs far past a long, and a greyed gold button has said already that it is short.</summary>
    [Fact]
    public void GoldPaysPricesPastALongAndSaysItIsShortOnlyWhenAsked()
    {
        var price = BigInteger.Pow(10, 30);
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gCoin = price * 2 + 5);

        Assert.True(Currency.Gold.TryPay(price));
        Assert.Equal(price + 5, DEF.gCoin);

        Assert.False(Currency.Gold.TryPay(price + 6, quietly: true));
        game.Wait(0.1);
        Assert.False(game.Shows("\"Not enough Gold\""));

        Assert.False(Currency.Gold.TryPay(price + 6));
        game.Wait(0.1);
        Assert.Equal(price + 5, DEF.gCoin);
        Assert.True(game.Shows("\"Not enough Gold\""));
    }

    /// <summary>
    /// A price button that holds its currency greys, with its price in the shortfall colour, exactly while the balance
    /// falls short of the price that it was given, with no word from its screen; one that cannot be used for another
    /// reason stays grey with its price in white.
    /// </summary>
    [Fact]
    public void APriceButtonThatHoldsItsCurrencyFollowsTheBalance()
    {
        using var game = GameDriver.Started(Preset.Early);
        var button = Kit.Price("cash", "gold", null).Pays(Currency.Cash);
        var dialog = Kit.Dialog("look", "Title", button);
        Scene.Root.Add(dialog);
        dialog.Show();
        Assert.Equal("cash", button.Icon.SpriteName);

        button.SetPrice(500);
        foreach (var (cash, available) in (ReadOnlySpan<(long, bool)>)[(499, false), (500, true), (0, false)])
        {
            DEF.gCash = cash;
            game.Wait(0.1);
            Assert.Equal((available, !available, available ? Hue.White : Hue.Short), (button.Available, button.Short, button.Price.Color));
        }

        DEF.gCash = 500;
        button.SetPrice(500, usable: false);
        game.Wait(0.1);
        Assert.Equal((false, false, Hue.White), (button.Available, button.Short, button.Price.Color));
    }
}
