/*
 * Checks what time away from the game earns: kills that raise the stage and bring gold and jewels,
 * cash to claim, and keys that regrow by the clock. Each test disposes its own driver, because the
 * game state it sets and reads lives in static fields such as those of DEF. Some tests pass a
 * number of seconds straight to OfflineEarnings.Earn, while others go through the bank's popups,
 * by buttons or by moving the saved time back.
 */
namespace Tallowmere.Game.Tests;

public class BankTests
{
    private const long Hour = 3600;

    [Fact]
    public void AnHourAwayPaysStagesAndGoldAndTheClaimClosesThePageWithoutARankingId()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gRankingID = "");
        var (stage, gold) = (DEF.STAGE, DEF.gCoin);
        game.Away(Hour);
        game.WaitUntil(() => game.Shows("screen_intro"));
        game.Wait(3);
        game.Press(Vector2.Zero, 0);
        game.WaitUntil(() => game.Shows("save/get"));
        // The claim raises gCash, so the expected total is worked out before the tap, from the
        // last word of the caption.
        long cash = DEF.gCash + long.Parse(game.TextOf("save/cash").Split(' ')[^1]);

        game.QuickTap("save/get");
        Assert.True(DEF.STAGE > stage && DEF.gCoin > gold);
        Assert.Equal((cash, false), (DEF.gCash, game.Shows("pop_bank")));

        game.Tap("go_bank", "button_up", "button_emble", "pop_confirm/buy");
        Assert.Equal("LV.2", game.TextOf("pop_bank/level"));
    }

    /// <summary>
    /// Three hours are 10,800 seconds, and at 13 seconds a kill that makes 830 whole kills. Twelve
    /// hours would make 3,323, which the cap of level 0 cuts to 1000. A negative time, as after a
    /// clock set back, earns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3 * Hour, 830)]
    [InlineData(0, 12 * Hour, 1000)]
    [InlineData(9, 12 * Hour, 10_000)]
    [InlineData(9, -Hour, 0)]
    public void TheLevelSetsThePaceAndTheCapOfTheAttacks(int level, long seconds, int kills)
    {
        using var game = Overpowered(stage: 1);
        DEF.gBankLevel = level;

        Assert.Equal(kills, OfflineEarnings.Earn(seconds).Kills);
    }

    [Fact]
    public void OnlyTheStageMissionsPassedWhileAwayComplete()
    {
        using var game = Overpowered(stage: 400);
        (DEF.gBankLevel, DEF.gEventIndex) = (3, 100);

        OfflineEarnings.Earn(12 * Hour);

        // Level 3 caps the kills at 4000, and at five kills a stage that is 800 stages on top of
        // 400.
        Assert.Equal(1200, DEF.STAGE);
        Assert.Equal([6, 7], Enumerable.Range(6, 6).Where(DEF_MISSION.ReadyReward));
    }

    [Fact]
    public void MergedJewelsAddUpInTheTargetGrade()
    {
        using var game = Overpowered(stage: 1000);
        (DEF.gJewelBagLevel, DEF.gJewelTarget) = (60, 3);
        // The bag is emptied first, so a jewel left in grades 0 to 2 at the end could only come
        // from these earnings.
        Array.Clear(DEF.gJewel);

        var one = OfflineEarnings.Earn(13).TargetJewels;
        var many = OfflineEarnings.Earn(13 * 200).TargetJewels;

        Assert.True(many > 8 * one && many > 0, $"{many} after 200 kills, {one} after one");
        Assert.Equal(0, DEF.gJewel[0] + DEF.gJewel[1] + DEF.gJewel[2]);
    }

    [Fact]
    public void KeysRegrowWhileTheBankIsLockedAndKeepTheirPartialProgress()
    {
        using var game = GameDriver.Started(Preset.Early);
        long now = DEF.GetSystemTime();
        (DEF.gKey, DEF.gKeyTime) = (0, now - 1000 * TimeSpan.TicksPerSecond);

        ComeBackAfter(Hour);

        // The 1000 seconds already run plus 3600 away make 4600: three keys at 1500 seconds each,
        // with 100 seconds kept towards the next.
        Assert.Equal((3, now - 100 * TimeSpan.TicksPerSecond, false), (DEF.gKey, DEF.gKeyTime, pop_bank.gCoinAutoSave));
    }

    [Theory]
    [InlineData(2, "LV.4")]
    [InlineData(9, "LV.10")]
    public void TheLevelNoticeGrantsALevelUpToTheTopAndOutlastsADungeon(int level, string shown)
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gBankLevel = level);
        var field = Scene.Get<page_field>();
        Scene.Get<pop_levelup_bank>().Open();

        field.GoDungeon(Monster.BossIndex);
        Assert.False(game.Shows("pop_levelup_bank"));
        field.OutDungeon();

        // Level 2 becomes 3 and is shown one higher, while 9 is the top and stays.
        Assert.Equal(shown, game.TextOf("pop_levelup_bank/level"));
        Assert.Contains("1999", game.TextOf("pop_levelup_bank/stage"));
        game.Back();
        game.Wait(0.3);
        Assert.Null(Popup.Topmost);
    }

    private static void ComeBackAfter(long seconds)
    {
        DEF.gSaveTime = DEF.gServerTime - seconds * 1000;
        Scene.Get<pop_bank>().CheckSaveCoin();
    }

    /// <summary>A hero who fells every monster with one hit.</summary>
    private static GameDriver Overpowered(int stage)
    {
        var game = new GameDriver();
        Presets.ReachStage(stage);
        DEF_Balancing.AllDataRefresh();
        // Set after the refresh, which could otherwise work the value out anew.
        DEF_Balancing_Weapon.gWeaponSword = BigInteger.Pow(10, 300);
        return game;
    }
}
