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

    /// <summary>The files are taken as they lie on the disk in the middle of play, as a killed process leaves them.</summary>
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
            foreach (string file in Directory.GetFiles(profile, Preferences.FileName + "*").Concat(Directory.GetFiles(profile, Account.FileName + "*")))
                File.Copy(file, Path.Combine(afterKill, Path.GetFileName(file)));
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

    private static long Progress(Preset preset) => preset == Preset.Devil ? DEF_DEVIL.DEF_DEVIL_GOLD : DEF.gHeroMonsterKillCount;
}
