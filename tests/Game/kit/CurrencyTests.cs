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
}
