namespace Tallowmere.Game.Tests;

/// <summary>A stored record that passes the store's check but does not read, as a bad edit or a fault in a save leaves it.</summary>
public sealed class UnreadableRecordTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-unreadable-").FullName;

    public static TheoryData<string, string> Damages => new()
    {
        { "gSave", "NaN" },
        { "gSave", "40 digits" },
        { "gSave", "empty" },
        { "gSave", "text" },
        { "gSave", "cut short" },
        { "gDevilSave", "NaN" },
        { "gDevilSave", "cut short" },
    };

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Theory]
    [MemberData(nameof(Damages))]
    public void ARecordThatDoesNotReadFallsBackToTheCopyAndOutlivesTheSavesAfterIt(string key, string damage)
    {
        string good, damaged;
        using (var game = Started())
        {
            good = Progress();
            Save();
            StoreDamaged(key, damage);
            damaged = Host.Prefs.GetString(key);
        }

        using (var game = new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(good, Progress());
            Assert.Equal([Notice.SaveRestoredFromCopy], Host.Phone.Notices);
            string kept = Assert.Single(Directory.GetFiles(profile, "*.unreadable-*"));
            Assert.Contains(damaged, File.ReadAllText(kept));
            Save();
            Save();
        }

        using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Equal(good, Progress());
    }

    [Fact]
    public void WithNoCopyThatReadsTheStoreIsKeptWholeBeforeTheNewGameSavesOverIt()
    {
        string damaged;
        using (Started())
        {
            StoreDamaged("gSave", "NaN");
            StoreDamaged("gSave", "text");
            damaged = Host.Prefs.GetString("gSave");
        }

        string kept;
        using (var game = new GameDriver(new DriverOptions(Profile: profile)))
        {
            var told = Assert.Single(Host.Phone.Notices);
            (var notice, kept) = (told.Notice, told.Detail);
            Assert.Equal(Notice.SaveUnreadable, notice);
            Assert.Equal(0, DEF.gHeroMonsterKillCount);
            Save();
            Save();
        }

        Assert.Contains(damaged, File.ReadAllText(Path.Combine(profile, kept)));
        using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Empty(Host.Phone.Notices);
        Assert.Single(Directory.GetFiles(profile, "*.unreadable-*"));
    }

    private GameDriver Started()
    {
        var game = GameDriver.Started(Preset.Devil, options: new DriverOptions(Profile: profile));
        DEF.gHeroMonsterKillCount = 12_345;
        DEF_DEVIL.DEF_DEVIL_GOLD = 6_789;
        return game;
    }

    private static string Progress() => $"{DEF.gHeroMonsterKillCount} {DEF_DEVIL.DEF_DEVIL_GOLD}";

    private static void Save()
    {
        DEF_DEVIL.Store(nInDevildom: 0);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    /// <summary>Stores a damaged text under the key, through the store, so that the file passes its check.</summary>
    private static void StoreDamaged(string key, string damage)
    {
        Host.Prefs.SetString(key, Damaged(key, damage));
        Host.Prefs.Flush();
    }

    private static string Damaged(string key, string damage)
    {
        var (record, number) = key == DEF.Record.Key ? (DEF.Record, "gCash") : (DEF_DEVIL.Record, "gHERO_LEVEL");
        string[] tokens = record.Write()[..^1].Split('+');
        int at = record.TokenNames().ToList().IndexOf(number);
        tokens[at] = damage switch
        {
            "NaN" => "NaN",
            "40 digits" => new string('9', 40),
            "empty" => "",
            "text" => "gold",
            _ => tokens[at],
        };
        if (damage == "cut short") tokens = tokens[..40];
        return string.Concat(tokens.Select(token => token + "+"));
    }
}
