namespace Tallowmere.Platform.Tests;

public sealed class ProfileTests : TestPhone
{
    private string Store => Path.Combine(Folder, Preferences.FileName);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeReachesTheDiskUnaskedWithinFiveSeconds(bool simulated)
    {
        Options = Options with { Simulated = simulated };
        for (int second = 0; second < 5; second++)
        {
            Phone.Prefs.SetString("gSave", $"기사+{second}");
            Pass(1);
        }
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Store), TimeSpan.FromSeconds(10)));
        SwitchOff();
        Assert.Equal("기사+4", Phone.Prefs.GetString("gSave"));
        Assert.Empty(Phone.Notices);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoreThatShrankIsWrittenWithNothingLeftOfTheLongerOne(bool simulated)
    {
        Options = Options with { Simulated = simulated };
        Phone.Prefs.SetString("gSave", new string('+', 70_000));
        Phone.Prefs.SetString("gSpare", "spare");
        Assert.True(Phone.Prefs.Flush());
        Phone.Prefs.SetString("gSave", "newer");
        Phone.Prefs.DeleteKey("gSpare");
        Phone.Prefs.FlushSoon();
        Pass(0);
        SwitchOff();

        Assert.Equal(("newer", false), (Phone.Prefs.GetString("gSave"), Phone.Prefs.HasKey("gSpare")));
        Assert.Empty(Phone.Notices);
    }

    [Fact]
    public void AStoreKeepsEveryCharacterAndEscapesOnlyWhatItsFormatNeeds()
    {
        const string record = "10+기사+\"said\"\\<b>&'\n\t\u0001+";
        Phone.Prefs.SetString("gSave", record);
        Assert.True(Phone.Prefs.Flush());
        Assert.Contains("10+기사+", File.ReadAllText(Store));
        SwitchOff();
        Assert.Equal(record, Phone.Prefs.GetString("gSave"));
        Assert.Empty(Phone.Notices);
    }

    [Theory]
    [InlineData("edited")]
    [InlineData("cut")]
    [InlineData("emptied")]
    public void ADamagedStoreIsSetAsideAndTheCopyLoaded(string damage)
    {
        SaveTwice();
        string good = File.ReadAllText(Store);
        string bad = damage switch { "edited" => good.Replace("newer", "cheat"), "cut" => good[..^3], _ => "" };
        File.WriteAllText(Store, bad);

        Assert.Equal("older", Phone.Prefs.GetString("gSave"));
        Assert.Equal([Notice.SaveRestoredFromCopy], Phone.Notices);
        SwitchOff();
        Assert.Equal("older", Phone.Prefs.GetString("gSave"));
        Assert.Empty(Phone.Notices);
        Assert.Equal(bad, File.ReadAllText(Store + ".damaged-1"));
    }

    [Fact]
    public void WithNoGoodCopyBothFilesAreKeptAndTheAccountLivesOn()
    {
        string account = Phone.Account.PlayerNumber;
        SaveTwice();
        File.WriteAllText(Store, "x");
        File.WriteAllText(Store + ".bak", "y");

        Assert.False(Phone.Prefs.HasKey("gSave"));
        Assert.Equal([Notice.SaveUnreadable], Phone.Notices);
        Assert.Equal(2, Directory.GetFiles(Folder, "*.damaged-*").Length);
        Assert.Equal(account, Phone.Account.PlayerNumber);
    }

    [Theory]
    [InlineData("", "older")]
    [InlineData(".bak", "newer")]
    [InlineData(".tmp", "newer")]
    public void AFolderInTheWayIsMovedAsideAndKeptAndTheGameSavedWithOneNotice(string suffix, string loaded)
    {
        SaveTwice();
        string obstacle = Store + suffix;
        if (File.Exists(obstacle)) File.Delete(obstacle);
        Directory.CreateDirectory(Path.Combine(obstacle, "inside"));

        Assert.Equal(loaded, Phone.Prefs.GetString("gSave"));
        Phone.Prefs.SetString("gSave", "newest");
        Assert.True(Phone.Prefs.Flush());
        Phone.Prefs.SetString("gSave", "last");
        Assert.True(Phone.Prefs.Flush());
        Assert.Equal([Notice.SaveObstacleMoved], Phone.Notices);
        Assert.True(Directory.Exists(Path.Combine(obstacle + ".moved-aside-1", "inside")));

        SwitchOff();
        Assert.Equal("last", Phone.Prefs.GetString("gSave"));
        Assert.Empty(Phone.Notices);
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndTheWriteRetried()
    {
        if (!OperatingSystem.IsLinux()) return;
        SaveTwice();
        File.CreateSymbolicLink(Store + ".tmp", "/dev/full");
        Phone.Prefs.SetString("gSave", "newest");
        Assert.False(Phone.Prefs.Flush());
        Assert.False(Phone.Prefs.Flush());
        Assert.Equal([Notice.DiskFull], Phone.Notices);
        Assert.Contains("newer", File.ReadAllText(Store));

        File.Delete(Store + ".tmp");
        Pass(0);
        Pass(5);
        Assert.Contains("newest", File.ReadAllText(Store));
    }

    [Fact]
    public void ASecondGameOnTheProfileIsRefused()
    {
        Phone.Pump();
        Assert.Contains("already running", Assert.Throws<ProfileException>(() => new Phone(Options)).Message);
    }

    [Fact]
    public void TheSettingsFileOverridesDefaultsAndABadOneIsNamed()
    {
        string path = Path.Combine(Folder, Settings.FileName);
        File.WriteAllText(path, """{ "VersionCode": "soon" }""");
        Assert.Contains(path, Assert.Throws<ProfileException>(() => Phone).Message);

        File.WriteAllText(path, """{ "VersionCode": 400, "Server": { } }""");
        Assert.Equal((400, Settings.Default.VersionName), (Phone.Settings.VersionCode, Phone.Settings.VersionName));
    }

    private void SaveTwice()
    {
        Phone.Prefs.SetString("gSave", "older");
        Assert.True(Phone.Prefs.Flush());
        Phone.Prefs.SetString("gSave", "newer");
        SwitchOff();
    }
}
