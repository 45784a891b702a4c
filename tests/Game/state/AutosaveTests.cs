namespace Tallowmere.Game.Tests;

public sealed class AutosaveTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-autosave-").FullName;
    private readonly string afterKill = Directory.CreateTempSubdirectory("tallowmere-killed-").FullName;

    public void Dispose()
    {
        Directory.Delete(profile, recursive: true);
        Directory.Delete(afterKill, recursive: true);
    }

    [Theory]
    [InlineData(Preset.Mid)]
    [InlineData(Preset.Devil)]
    public void AGameKilledInThePlayLosesAtMostTheLastFewSeconds(Preset preset)
    {
        long reached, progress;
        using (var game = GameDriver.Started(preset, options: new DriverOptions(Profile: profile)))
        {
            game.Wait(37.3);
            (reached, progress) = (DEF.gServerTime, Progress(preset));
            Assert.True(progress > 0);
            KeepAsKilled(afterKill);
        }

        using var next = new GameDriver(new DriverOptions(Profile: afterKill));
        long saved = preset == Preset.Devil ? DEF_DEVIL.gStartOffTime : DEF.gSaveTime;
        Assert.InRange(reached - saved, 0, 2_100);
        Assert.InRange(Progress(preset), progress * 9 / 10, progress);
    }

    [Fact]
    public void NothingIsSavedOverTheTimeAwayBeforeTheBankHasPaidIt()
    {
        using (var game = GameDriver.Started(Preset.Mid, options: new DriverOptions(Profile: profile))) game.Wait(5);
        using var again = new GameDriver(new DriverOptions(Profile: profile));
        long left = DEF.gSaveTime;
        again.Away(3600);
        again.PlayToTitle();
        again.Wait(10);
        Assert.Equal(left, DEF.gSaveTime);
        again.PassTitle();
        again.Wait(3);
        Assert.True(DEF.gSaveTime > left + 3_600_000);
    }

    /// <summary>
    /// A weapon level is paid at once and given at OK, after the forging. A kill in between finds the gold that it cost;
    /// a flow left open holds the saving up only briefly, and the save that follows holds the level with its price.
    /// </summary>
    [Fact]
    public void AKillBetweenAPaymentAndItsCreditLosesNeither()
    {
        string leftOpen = Directory.CreateTempSubdirectory("tallowmere-left-open-").FullName;
        BigInteger gold, price;
        long reached;
        using (var game = GameDriver.Started(Preset.Mid, WithPlentyFor(level: 30), new DriverOptions(Profile: profile)))
        {
            game.Tap("go_hero");
            Scene.Get<page_field>().Visible = false; // No income from here on.
            game.Wait(Autosave.IntervalFrames / (double)Time.FramesPerSecond);
            gold = DEF.gCoin;
            game.Tap("item_30/button_jewel", "item_30/button", "pop_weapon_upgrade/coin");
            price = gold - DEF.gCoin;
            Assert.True(price > 0);
            // The forging outlasts the time between two saves.
            game.WaitUntil(() => game.Shows("pop_weapon_upgrade/button_ok"));
            KeepAsKilled(afterKill);

            game.Wait(Autosave.MostHeldFrames / (double)Time.FramesPerSecond);
            reached = DEF.gServerTime;
            KeepAsKilled(leftOpen);
        }

        using (new GameDriver(new DriverOptions(Profile: afterKill)))
            Assert.Equal((30, gold), (WeaponLadder.Sword.Level, DEF.gCoin));
        using (new GameDriver(new DriverOptions(Profile: leftOpen)))
        {
            Assert.InRange(reached - DEF.gSaveTime, 0, 5_000);
            Assert.Equal((31, gold - price), (WeaponLadder.Sword.Level, DEF.gCoin));
        }
        Directory.Delete(leftOpen, recursive: true);
    }

    /// <summary>
    /// The OK of a paid level may come a while after the forging, and a save that is due meanwhile waits for it the same
    /// time from the payment, whether the payment came just after a save or just before the next.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(1.3)]
    public void APaidLevelWaitsForItsOkTheSameTimeFromThePayment(double afterASave)
    {
        using var game = GameDriver.Started(Preset.Mid, WithPlentyFor(level: 30), new DriverOptions(Profile: profile));
        game.Tap("go_hero");
        Scene.Get<page_field>().Visible = false;
        long version = DEF.gSaveVersion;
        game.WaitUntil(() => DEF.gSaveVersion != version);
        game.Wait(afterASave);
        // These two taps take half a second, so the payment comes 0.5 s or 1.8 s after the save.
        game.Tap("item_30/button_jewel", "item_30/button");
        version = DEF.gSaveVersion;
        BigInteger gold = DEF.gCoin;
        game.QuickTap("pop_weapon_upgrade/coin");
        Assert.True(DEF.gCoin < gold);
        int frames = 0;

        bool okShown = false;
        for (; WeaponLadder.Sword.Level == 30 && frames < 2 * Autosave.MostHeldFrames; frames++)
        {
            Assert.Equal(version, DEF.gSaveVersion);
            okShown |= game.Shows("pop_weapon_upgrade/button_ok");
            game.Step();
        }

        Assert.True(okShown);
        Assert.InRange(frames, Autosave.MostHeldFrames - 1, Autosave.MostHeldFrames + 1);
    }

    [Fact]
    public void AQuitWhileAPaidLevelIsForgedGrantsIt()
    {
        using var game = GameDriver.Started(Preset.Mid, WithPlentyFor(level: 30), new DriverOptions(Profile: profile));
        game.Tap("go_hero");
        Scene.Get<page_field>().Visible = false;
        BigInteger gold = DEF.gCoin;
        game.Tap("item_30/button_jewel", "item_30/button", "pop_weapon_upgrade/coin");
        BigInteger paid = DEF.gCoin;
        Assert.True(paid < gold);

        game.Boot();

        Assert.Equal((31, paid), (WeaponLadder.Sword.Level, DEF.gCoin));
    }

    private static Action WithPlentyFor(int level) => () =>
    {
        Presets.Climb(DEF.WEAPON.SWORD, level);
        DEF.gCoin = BigInteger.Pow(10, 300);
        Array.Fill(DEF.gJewel, BigInteger.Pow(10, 300));
    };

    /// <summary>Takes the files as they lie on the disk in the middle of play, as a killed process leaves them.</summary>
    private void KeepAsKilled(string into)
    {
        foreach (string file in Directory.GetFiles(profile, Preferences.FileName + "*").Concat(Directory.GetFiles(profile, Account.FileName + "*")))
            File.Copy(file, Path.Combine(into, Path.GetFileName(file)));
    }

    private static long Progress(Preset preset) => preset == Preset.Devil ? DEF_DEVIL.DEF_DEVIL_GOLD : DEF.gHeroMonsterKillCount;
}
