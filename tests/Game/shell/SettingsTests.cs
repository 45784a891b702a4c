/*
 * Checks the settings popup with its coupons, the sending of data, and the way out of the game
 * with its backup. Enter types a code into the coupon field, so the settings have to be open
 * before it is called. Results are read from DEF and from the topmost popup, whose name tells
 * success from failure.
 */
namespace Tallowmere.Game.Tests;

public class SettingsTests
{
    private const string Settings = "RootUI/setting";

    [Fact]
    public void SoundOffAndTheBuiltInCouponOutliveAQuitWhoseBackupFailedAtFirst()
    {
        using var game = GameDriver.Started(Preset.Mid);
        long cash = DEF.gCash;
        game.Tap(Settings, "pop_setting/sound");
        Assert.Null(Scene.Get<MySoundPlay>().Music);
        // The space is dropped and the coupon pays. Entered again without the space, it must be
        // recognised as the same one.
        Enter(game, "k ovret");
        game.Tap("success_msg/ok");
        Enter(game, "kovret");
        Assert.True(game.Shows("\"Already used\""));

        // Each press of the back key takes one step: from the coupon message to the settings, then
        // to the bare field, then to the quit popup.
        foreach (string? top in (string?[])["pop_setting", null, "pop_game_over"])
        {
            game.Back();
            Assert.Equal(top, Popup.Topmost?.Name);
        }
        // Without a server the first quit fails and offers a retry. Going back must leave the quit
        // popup usable once the server returns.
        game.ServerUp = false;
        game.Tap("pop_game_over/off", "retry/back");
        game.ServerUp = true;
        Form? backup = null;
        Host.Http.Intercept = (_, form) =>
        {
            if (form?.Page == "qz_savedata4") backup = form;
            // Null lets the backup go on to the server; the hook only keeps a copy of the form.
            return null;
        };
        game.Tap("pop_game_over/off");

        Assert.True(game.HasQuit);
        Assert.NotNull(CloudCopy.Parse(backup!["savedata"]!));
        // Booting after the quit rebuilds the game from what was saved, so the values below come
        // from the save.
        game.Boot();
        Assert.Equal((0, cash + 10000), (DEF.gSound_ON, DEF.gCash));
    }

    /// <summary>
    /// The digit in the code picks the level: gr3flame, accepted in lower case, sets the third
    /// character to 1. A wrong word after the digit, a code without one and an empty code leave all
    /// the levels at 0.
    /// </summary>
    [Theory]
    [InlineData("gr3flame", 5000, "00100000000000000000", "success_msg")]
    [InlineData("GR3WRONG", 0, "00000000000000000000", "fail_msg")]
    [InlineData("GRX", 0, "00000000000000000000", "pop")]
    [InlineData("", 0, "00000000000000000000", "pop")]
    public void APartnersCouponSpendsItsLevelOnlyWhenItPays(string code, int paid, string levels, string panel)
    {
        using var game = GameDriver.Started(Preset.Mid);
        long cash = DEF.gCash;
        game.Tap(Settings);

        Enter(game, code);

        Assert.Equal((cash + paid, levels, panel), (DEF.gCash, DEF.GRIVLET, Popup.Topmost?.Name));
    }

    [Theory]
    [InlineData(Preset.Mid, true, "pop_send_vesko")]
    [InlineData(Preset.Mid, false, "pop_send_vesko_fail")]
    [InlineData(Preset.Early, true, "pop_send_vesko_fail")]
    public void SendingDataTellsTheTruth(Preset preset, bool serverUp, string panel)
    {
        using var game = GameDriver.Started(preset);
        game.ServerUp = serverUp;

        game.Tap(Settings, "send_data");

        Assert.Equal(panel, Popup.Topmost?.Name);
    }

    [Fact]
    public void AQuitRequestLeavesTheLockScreenUp()
    {
        using var game = GameDriver.Started(Preset.Early);
        game.Back();
        game.Tap("pop_game_over/battery");

        // Neither a direct request to quit nor the back key may replace the lock screen.
        Scene.Get<pop_game_over>().Open();
        game.Back();

        Assert.True(Scene.Get<Field_Lock>() is { IsLock: true, IsShown: true });
        Assert.False(game.Shows("pop_game_over/off"));
    }

    private static void Enter(GameDriver game, string code)
    {
        game.Tap("pop_coupon/Input");
        game.Type(code);
        game.Tap("pop_coupon/button");
    }
}
