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
        { "gSave", "below 0" },
        { "gSave", "cut and signed" },
        { "gDevilSave", "NaN" },
        { "gDevilSave", "cut short" },
        { "gDevilSave", "below 0" },
        { "gDevilSave", "cut and signed" },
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
            string kept = Assert.Single(Directory.GetFiles(profile, "*.unreadable-*"));
            Assert.Equal([new Told(Notice.SaveRestoredFromCopy, $"{Preferences.FileName}.bak\n{Path.GetFileName(kept)}")], Host.Phone.Notices);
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

    /// <summary>A save file that is gone, as a stray delete leaves it, loads its copy, and the notice names no file kept, since none was.</summary>
    [Fact]
    public void AMissingSaveFileLoadsItsCopyAndSaysItWasMissing()
    {
        string good;
        using (Started())
        {
            good = Progress();
            Save();
            Save();
        }
        File.Delete(Path.Combine(profile, Preferences.FileName));

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(good, Progress());
            Assert.Equal([new Told(Notice.SaveMissingCopyLoaded, $"{Preferences.FileName}.bak")], Host.Phone.Notices);
        }
    }

    /// <summary>
    /// A record cut short whose copy is cut too still holds all before the cut, as a record of an older version does:
    /// that is loaded, the rest as a new game has it, rather than a new game over all of it.
    /// </summary>
    [Fact]
    public void ARecordCutShortWithNoWholeCopyLoadsWhatItHolds()
    {
        const string key = "gSave";
        string good;
        using (Started())
        {
            good = Progress();
            Save();
            StoreDamaged(key, "cut and signed");
            File.Delete(Path.Combine(profile, Preferences.FileName + ".bak"));
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(good, Progress());
            var told = Assert.Single(Host.Phone.Notices);
            Assert.Equal(Notice.SaveCutShort, told.Notice);
            Assert.True(File.Exists(Path.Combine(profile, told.Detail)));
            Save();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(good, Progress());
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// The main game's saves leave the Devil World's record alone, so a damaged one that nothing replaced would be kept
    /// and told of again at every start, and go on standing in the store for a cloud copy to take.
    /// </summary>
    [Fact]
    public void ADevilWorldRecordWithNoCopyThatReadsGivesWayToANewDevilWorldOnce()
    {
        using (Started())
        {
            StoreDamaged("gDevilSave", "40 digits");
            StoreDamaged("gDevilSave", "40 digits");
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(Notice.SaveUnreadable, Assert.Single(Host.Phone.Notices).Notice);
            Assert.Equal(0, DEF_DEVIL.DEF_DEVIL_GOLD);
            Assert.True(DEF_DEVIL.Record.IsRecord(Host.Prefs.GetString("gDevilSave")));
            DEF.SAVE();
            DEF.SAVE_DEVICE();
        }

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

    /// <summary>
    /// Stores a damaged text under the key, through the store, so that the file passes its check. A record cut and
    /// signed keeps the count of tokens that the whole one had, as a save cut short by a fault of the game would.
    /// </summary>
    private static void StoreDamaged(string key, string damage)
    {
        int written = Host.Prefs.PiecesOf(key) ?? 0;
        string text = Damaged(key, damage);
        if (damage == "cut and signed") Host.Prefs.SetString(key, text, written);
        else Host.Prefs.SetString(key, text);
        Host.Prefs.Flush();
    }

    private static string Damaged(string key, string damage)
    {
        var (record, number) = key == DEF.Record.Key ? (DEF.Record, "gCash") : (DEF_DEVIL.Record, damage == "below 0" ? "BEST_STAGE" : "gHERO_LEVEL");
        string[] tokens = record.Write()[..^1].Split('+');
        int at = record.TokenNames().ToList().IndexOf(number);
        tokens[at] = damage switch
        {
            "NaN" => "NaN",
            "40 digits" => new string('9', 40),
            "empty" => "",
            "text" => "gold",
            "below 0" => "-5",
            _ => tokens[at],
        };
        if (damage == "cut short") tokens = tokens[..40];
        // Past the first block, where a record of an older version may end.
        if (damage == "cut and signed") tokens = tokens[..(tokens.Length - 5)];
        return string.Concat(tokens.Select(token => token + "+"));
    }
}
