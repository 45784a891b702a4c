namespace Tallowmere.Game.Tests;

internal static class ShopDriving
{
    public static (long Cash, long Soul, long Ruby) Wallet => (DEF.gCash, DEF.gSoul, DEF.gRuby);

    /// <summary>A game with an empty wallet whose balances show just what the shop pays.</summary>
    public static GameDriver Start(Action? prepare = null, Edition edition = Edition.Google, Preset preset = Preset.Mid)
    {
        var game = GameDriver.Started(preset, prepare, new(Edition: edition));
        DEF.gCash = DEF.gSoul = DEF.gRuby = 0;
        return game;
    }

    /// <summary>Taps, and then agrees to the store's question.</summary>
    public static void Buy(this GameDriver game, params string[] taps) => game.Tap([.. taps, "StoreSheet/buy"]);

    public static void Decline(this GameDriver game, params string[] taps)
    {
        game.Tap([.. taps, "StoreSheet/cancel"]);
        Assert.Empty(game.Shown<PurchaseCover>());
    }

    /// <summary>Collects the forms of one command from now on.</summary>
    public static List<Form> Record(string page)
    {
        List<Form> forms = [];
        Host.Http.Intercept = (_, form) =>
        {
            if (form?.Page == page) forms.Add(form);
            return null;
        };
        return forms;
    }

    public static void PassDays(this GameDriver game, double days)
    {
        game.Clock.Advance(TimeSpan.FromDays(days));
        MyCheckTimeCheat.GetInstance().getTime();
        game.Wait(0.5);
    }
}
