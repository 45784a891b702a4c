namespace Tallowmere.Game.Tests;

/// <summary>A saved game edited or damaged so that one number is out of its range loads without it, and the screen that reads it opens.</summary>
public class DamagedValueTests
{
    public static TheoryData<string, int, Preset, string[]> Screens => new()
    {
        { "DEF.gJewelTarget", 12, Preset.Mid, ["go_jewel"] },
        { "DEF.gDungeonSoulFocus", 9, Preset.Late, ["go_dungeon", "go_soul"] },
        { "DEF.gTreasure[5]", 9, Preset.Mid, ["go_treasure"] },
        { "DEF.gHeroMonsterKillCount", -50, Preset.Mid, ["go_hero"] },
        { "DEF_DEVIL.COSTUME_SKIN_INDEX[1]", 9, Preset.Devil, ["menu/hero", "skin"] },
        { "DEF_DEVIL.SHOP_DAY_WEAPON_SORT", 9, Preset.Devil, [] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AValueOutOfItsRangeIsNotLoadedAndItsScreenOpens(string field, int damaged, Preset preset, string[] taps)
    {
        using var game = GameDriver.Started(preset);
        game.Quit();
        Statics.Set(field, $"{damaged}");
        var record = field.StartsWith("DEF_DEVIL", StringComparison.Ordinal) ? DEF_DEVIL.Record : DEF.Record;
        Host.Prefs.SetString(record.Key, record.Write());
        Host.Prefs.Flush();

        game.Boot();
        Assert.NotEqual($"{damaged}", Statics.Eval(field));

        game.PlayToField();
        if (preset == Preset.Devil) Presets.EnterDevilWorld(game);
        game.Wait(1);
        for (int popup = 0; popup < 3 && Popup.Topmost is not null; popup++) game.Back();
        if (preset == Preset.Devil && taps.Length == 0) Scene.Get<page_devil_ui>().OnClick_OpenShop();
        game.Tap(taps);
        game.Wait(1);
    }

    [Fact]
    public void ADamagedBankLevelStillPaysTheTimeAway()
    {
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gBankLevel, DEF.gRankingID) = (13, ""));
        var gold = DEF.gCoin;
        game.Away(3600);
        game.WaitUntil(() => game.Shows("screen_intro"));
        game.Wait(3);
        game.Press(Vector2.Zero, 0);
        game.WaitUntil(() => game.Shows("save/get"));

        game.QuickTap("save/get");

        Assert.Equal(0, DEF.gBankLevel);
        Assert.True(DEF.gCoin > gold);
    }
}
