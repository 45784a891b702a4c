using System.Reflection;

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

        // Told another currency, the button shows its picture and follows its balance alone.
        (DEF.gCash, DEF.gRuby) = (0, 500);
        button.Pays(Currency.Ruby).SetPrice(500);
        game.Wait(0.1);
        Assert.Equal(("ruby", true, false), (button.Icon.SpriteName, button.Available, button.Short));
        DEF.gRuby = 499;
        game.Wait(0.1);
        Assert.Equal((false, true), (button.Available, button.Short));
    }

    /// <summary>
    /// A need that no currency holds is short exactly while the count held falls short of the count needed, and is written
    /// in the text that its screen gives, the held count at {0} and the needed at {1}.
    /// </summary>
    [Theory]
    [InlineData(2, 3, null, "2/3", true)]
    [InlineData(3, 3, null, "3/3", false)]
    [InlineData(0, 1, "{0}", "0", true)]
    [InlineData(4, 1, "{0}", "4", false)]
    [InlineData(1999, 2000, "{1} P", "2,000 P", true)]
    public void ANeedIsShortWhileTheCountHeldFallsShort(int held, int needed, string? text, string shown, bool isShort)
    {
        using var game = GameDriver.Started(Preset.Early);
        var button = Kit.Price("need", "jewel_1", null);
        if (text is null) button.SetNeed(held, needed);
        else button.SetNeed(held, needed, text);

        Assert.Equal((shown, isShort, !isShort, isShort ? Hue.Short : Hue.White), (button.Price.PlainText, button.Short, button.Available, button.Price.Color));
    }

    /// <summary>Each currency takes a price from its own balance, and from nothing else's.</summary>
    [Fact]
    public void EachCurrencyTakesFromItsOwnBalance()
    {
        using var game = GameDriver.Started(Preset.Devil);
        var currencies = typeof(Currency).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property => property.GetValue(null) switch { Currency one => [one], Currency[] many => many, _ => Array.Empty<Currency>() })
            .ToArray();
        foreach (var currency in currencies)
        {
            currency.Add(1000);
            var before = currencies.Select(each => each.Balance()).ToArray();
            Assert.True(currency.TryPay(300, quietly: true), currency.Sprite);
            var after = currencies.Select(each => each.Balance()).ToArray();
            Assert.Equal(before.Select((balance, i) => currencies[i] == currency ? balance - 300 : balance), after);
        }
    }
}
