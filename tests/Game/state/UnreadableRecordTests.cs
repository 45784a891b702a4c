using System.Globalization;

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
            SaveCheck.SaveBoth();
            StoreDamaged(key, damage);
            damaged = Host.Prefs.GetString(key);
        }

        using (var game = new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(good, Progress());
            // The copy gave what the store lacked, or is the game itself; the store as it stood is kept first.
            var told = Assert.Single(Host.Phone.Notices);
            Assert.Equal(Notice.SaveRestoredFromCopy, told.Notice);
            string[] lines = told.Detail.Split('\n');
            Assert.Equal($"{Preferences.FileName}.bak", lines[0]);
            Assert.Contains(damaged, File.ReadAllText(Path.Combine(profile, lines[1].Split(", ")[0])));
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Equal(good, Progress());
    }

    [Fact]
    public void WithNoCopyThatReadsTheStoreIsKeptWholeBeforeTheNewGameSavesOverIt()
    {
        string damaged;
        using (Started())
        {
            StoreDamaged("gSave", "every token NaN");
            StoreDamaged("gSave", "every token text");
            damaged = Host.Prefs.GetString("gSave");
        }

        string kept;
        using (var game = new GameDriver(new DriverOptions(Profile: profile)))
        {
            var told = Assert.Single(Host.Phone.Notices);
            (var notice, kept) = (told.Notice, told.Detail);
            Assert.Equal(Notice.SaveUnreadable, notice);
            Assert.Equal(0, DEF.gHeroMonsterKillCount);
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }

        Assert.Contains(damaged, File.ReadAllText(Path.Combine(profile, kept.Split(", ")[0])));
        using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Empty(Host.Phone.Notices);
        // The store as it was, and its copy, which held the record before.
        Assert.Equal(2, Directory.GetFiles(profile, "*.unreadable-*").Length);
    }

    /// <summary>A save file that is gone, as a stray delete leaves it, loads its copy, and the notice names no file kept, since none was.</summary>
    [Fact]
    public void AMissingSaveFileLoadsItsCopyAndSaysItWasMissing()
    {
        string good;
        using (Started())
        {
            good = Progress();
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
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
            SaveCheck.SaveBoth();
            StoreDamaged(key, "cut and signed");
            File.Delete(Path.Combine(profile, Preferences.FileName + ".bak"));
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(good, Progress());
            var told = Assert.Single(Host.Phone.Notices);
            Assert.Equal(Notice.SaveCutShort, told.Notice);
            Assert.True(File.Exists(Path.Combine(profile, told.Detail)));
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(good, Progress());
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// The main game's saves leave the Devil World's record alone, so a damaged one that nothing replaced would be kept
    /// and told of again at every start, and go on standing in the store for a cloud copy to take. The player is told
    /// that only the Devil World was lost, and not to fetch the server's copy, which would replace the main game too.
    /// </summary>
    [Fact]
    public void ADevilWorldRecordWithNoCopyThatReadsGivesWayToANewDevilWorldOnce()
    {
        using (Started())
        {
            SaveCheck.SaveBoth();
            StoreDamaged("gDevilSave", "every token text");
            StoreDamaged("gDevilSave", "every token NaN");
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            var told = Assert.Single(Host.Phone.Notices);
            Assert.Equal("SaveUnreadable of the Devil World", Described(told));
            Assert.Equal(12_345, DEF.gHeroMonsterKillCount);
            Assert.Equal(0, DEF_DEVIL.DEF_DEVIL_GOLD);
            Assert.True(DEF_DEVIL.Record.IsRecord(Host.Prefs.GetString("gDevilSave")));
            DEF.SAVE();
            DEF.SAVE_DEVICE();
        }

        using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Empty(Host.Phone.Notices);
        // The store as it was, and its copy, which held the Devil World before.
        Assert.Equal(2, Directory.GetFiles(profile, "*.unreadable-*").Length);
    }

    /// <summary>
    /// Two faults at once, where no copy is whole or the store's own record does not show its cut: the store's record
    /// and its copy, as they were written to the disk one after the other, and what must load. Whatever loads, every
    /// version that the store held is kept whole in a file of its own through the saves after, and the start after them
    /// loads the same.
    /// </summary>
    public static TheoryData<string, string, string, string, string> TwoFaults => new()
    {
        // Both cut inside a token: each is read up to its last whole token, and the longer one wins, the newer of equals.
        { "gSave cut inside a token at 10,085 characters", "gSave cut inside a token at 10,085 characters", "store", "12345 kills, 0 essence, 7777 devil stage", "SaveCutShort" },
        { "gSave cut inside the token after the essence", "gSave cut inside a token at 10,085 characters", "store", "12345 kills, 9 essence, 7777 devil stage", "SaveCutShort" },
        { "gSave cut inside a token at 10,085 characters", "gSave cut inside the token after the essence", "copy", "12345 kills, 9 essence, 7777 devil stage", "SaveCutShort" },
        { "gDevilSave cut at token 500", "gDevilSave cut at token 500", "store", "12345 kills, 9 essence, 7777 devil stage", "SaveCutShort of the Devil World" },
        { "gDevilSave without its last +", "gDevilSave without its last +", "store", "12345 kills, 9 essence, 7777 devil stage", "SaveCutShort of the Devil World" },
        // The store cut, the copy with one value out of its bound: the store loads, the rest taken from the copy.
        { "gSave cut at token 3,000", "gSave with token 4 at -5", "store", "12345 kills, 9 essence, 7777 devil stage", "SaveMended" },
        // A store of an older version counts no tokens: the copy of the same game tells the cut.
        { "gSave of an older store cut at token 1,000", "gSave of an older store", "copy", "12345 kills, 9 essence, 7777 devil stage", "SaveRestoredFromCopy" },
        // Nothing tells such a copy cut from an older version's record, which may end anywhere after its first block.
        { "gSave of an older store cut at token 1,000", "gSave of an older store cut at token 2,000", "copy", "12345 kills, 0 essence, 7777 devil stage", "SaveRestoredFromCopy" },
    };

    [Theory]
    [MemberData(nameof(TwoFaults))]
    public void WithTwoFaultsTheVersionThatLosesLeastLoadsAndTheOtherIsKept(string store, string copy, string loadsFrom, string loads, string told)
    {
        string[] versions;
        using (Started())
        {
            SaveCheck.SaveBoth();
            versions = [Faulted(copy), Faulted(store)];
        }
        // The version that loads lives on in the store; the one that does not must be kept.
        string other = loadsFrom == "store" ? versions[0] : versions[1];

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(loads, Held());
            Assert.Equal(told, Described(Assert.Single(Host.Phone.Notices)));
            Assert.NotEmpty(FilesHolding(other));
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(loads, Held());
            Assert.Empty(Host.Phone.Notices);
        }
        Assert.NotEmpty(FilesHolding(other));
    }

    /// <summary>
    /// Two faults at once, each in a file of the store: the version that the last write left (the copy) and the one it
    /// wrote (the store), each faulted in its record or cut on the disk, the hash and all. A file whose text is cut is
    /// read as far as its last whole entry, and each record in it weighs like any other; a record weighs what the
    /// layout holds past its end, whatever it says of its own length, and one that the other copy out-reaches is not
    /// whole. Whatever loads lives on through the saves after and the start after them.
    /// </summary>
    public static TheoryData<string, string, string, string> FaultedFiles => new()
    {
        // The cut takes the notes after the texts: those before them still prove both records whole.
        { "file cut 40 bytes before its end", "gSave cut inside a token at 4,000 characters", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveRestoredFromCopy" },
        { "file cut 40 bytes before its end", "gSave with token 4 at -5", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveRestoredFromCopy" },
        // The store's file loses only the notes after the texts; its copy ends inside the main game's.
        { "file cut 40 bytes before its end", "file cut at byte 12,065", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveRestoredFromCopy" },
        // Both cut at one place in the Devil World: what both hold alike before the cut loads, the fields past it as a new game holds them.
        { "file cut inside the devil world", "file cut inside the devil world", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveRestoredFromCopy, SaveRepaired of the Devil World" },
        // One token that does not read in each copy costs each its one value, and the newer loads.
        // Each value that one copy lacks, the other holds whole.
        { "gSave with token 700 at u1", "gSave with token 800 at 1u", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveMended" },
        { "file whose gSave is with token 700 at u1", "file whose gSave is with token 800 at 1u", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveMended" },
        { "gDevilSave with token 100 at u1", "gDevilSave cut at token 400", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveMended" },
        { "gSave cut at token 3,000 and counted so", "gSave with token 4 at -5", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveMended" },
        { "gDevilSave cut at token 500 and counted so", "gDevilSave with token 1 at -5", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveMended" },
        { "gSave cut at token 3,000 uncounted, its layout said to end at 100", "gSave whole", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveRestoredFromCopy" },
        { "gSave cut just before the essence uncounted", "gSave cut 50 tokens after the essence", "12345 kills, 9 essence, 7777 devil stage, 2222222 gems", "SaveCutShort" },
        // A store's file that fails its hash is damaged, not missing, even where no copy stands beside it: the block
        // that the changed byte falls in is proven by no copy, and its values are as a new game holds them.
        { "file whose gSave is with token 4 at 2222223", "file removed", "0 kills, 9 essence, 7777 devil stage, 1000 gems", "SaveRepaired" },
    };

    [Theory]
    [MemberData(nameof(FaultedFiles))]
    public void WithTwoFaultsInTheStoresFilesNothingThatEitherHeldIsLost(string store, string copy, string loads, string told)
    {
        using (Started())
        {
            SaveCheck.SaveBoth();
            // A fault of the file leaves the whole records in it, as the saves wrote them.
            if (copy.StartsWith("file", StringComparison.Ordinal)) SaveCheck.SaveBoth();
            else Faulted(copy);
            if (store.StartsWith("file", StringComparison.Ordinal)) SaveCheck.SaveBoth();
            else Faulted(store);
        }
        CutFile(Preferences.FileName + ".bak", copy);
        CutFile(Preferences.FileName, store);

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(loads, HeldWithGems());
            Assert.Equal(told, string.Join(", ", Host.Phone.Notices.Select(Described)));
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(loads, HeldWithGems());
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// The store's file that fails its hash is the newest save, and the copy beside it the one before: where the failed
    /// file still holds a record whole, it loads, not the older copy's, and the notice names the file that failed. A cut
    /// at the file's end takes only the notes after the texts: those before them prove both records whole.
    /// </summary>
    [Theory]
    [InlineData("file cut 40 bytes before its end", "54321 kills, 9 essence, 8888 devil stage")]
    [InlineData("file whose hash has one digit changed", "54321 kills, 9 essence, 8888 devil stage")]
    public void AStoreFileThatFailsItsHashIsNewerThanTheCopyBesideIt(string fault, string loads)
    {
        using (Started())
        {
            SaveCheck.SaveBoth();
            DEF.gHeroMonsterKillCount = 54_321;
            DEF_DEVIL.BEST_STAGE = 8_888;
            SaveCheck.SaveBoth();
        }
        string file = Path.Combine(profile, Preferences.FileName);
        if (fault == "file whose hash has one digit changed")
        {
            byte[] bytes = File.ReadAllBytes(file);
            bytes[0] = (byte)(bytes[0] == '0' ? '1' : '0');
            File.WriteAllBytes(file, bytes);
        }
        else CutFile(Preferences.FileName, fault);

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(loads, Held());
            var told = Assert.Single(Host.Phone.Notices);
            Assert.Equal(Notice.SaveRestoredFromCopy, told.Notice);
            Assert.StartsWith($"{Preferences.FileName}.damaged-1\n{Preferences.FileName}.damaged-1", told.Detail, StringComparison.Ordinal);
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(loads, Held());
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>A file cut short is kept aside as any damaged one is, and bounded with the others, however little of it reads.</summary>
    [Fact]
    public void FilesCutShortCountInTheBoundOfKeptFiles()
    {
        for (int cycle = 0; cycle < 15; cycle++)
        {
            using (cycle == 0 ? Started() : new GameDriver(new DriverOptions(Profile: profile)))
            {
                Assert.Equal(12_345 + cycle, DEF.gHeroMonsterKillCount);
                DEF.gHeroMonsterKillCount++;
                SaveCheck.SaveBoth();
                SaveCheck.SaveBoth();
            }
            CutFile(Preferences.FileName, cycle % 2 == 0 ? "file cut 40 bytes before its end" : "file cut at byte 12,065");
        }

        using (new GameDriver(new DriverOptions(Profile: profile))) Assert.Equal(12_360, DEF.gHeroMonsterKillCount);
        Assert.Equal(8, Directory.GetFiles(profile, Preferences.FileName + ".*-*").Length);
    }

    /// <summary>Cuts a file of the store on the disk as the fault says, if it is a fault of the file.</summary>
    private void CutFile(string name, string fault)
    {
        string file = Path.Combine(profile, name);
        if (fault == "file removed")
        {
            File.Delete(file);
            return;
        }
        byte[] bytes = File.ReadAllBytes(file);
        if (fault.StartsWith("file whose ", StringComparison.Ordinal) && With(fault) is var (position, value))
        {
            // One changed token, the hash left as it was: "file whose gSave is with token 700 at u1".
            string key = fault.Split(' ')[2], text = System.Text.Encoding.UTF8.GetString(bytes);
            int start = text.IndexOf($"\"{key}\":\"", StringComparison.Ordinal) + key.Length + 4;
            for (int token = 0; token < position; token++) start = text.IndexOf('+', start) + 1;
            int end = text.IndexOf('+', start);
            File.WriteAllText(file, text[..start] + value + text[end..]);
            return;
        }
        int keep = fault switch
        {
            "file cut 40 bytes before its end" => bytes.Length - 40,
            "file cut at byte 12,065" => 12_065,
            // Inside the Devil World's record, past its first block, however the file orders its entries.
            "file cut inside the devil world" => IndexOf(bytes, "\"gDevilSave\":\"") + 14 + 2_000,
            _ => bytes.Length,
        };
        File.WriteAllBytes(file, bytes[..keep]);

        static int IndexOf(byte[] bytes, string text) => bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(text));
    }

    /// <summary>A notice as the tests name it: which, and of which world.</summary>
    private static string Described(Told told) => told.DevilWorld ? $"{told.Notice} of the Devil World" : $"{told.Notice}";

    private static string HeldWithGems() => $"{Held()}, {DEF.gCash} gems";

    /// <summary>
    /// The game never takes a record's key out of the store, so a store that lacks it while its copy holds the record
    /// has lost it: the copy loads, rather than a new game or a new Devil World that the next saves would rotate the
    /// copy away for.
    /// </summary>
    [Theory]
    [InlineData("gSave")]
    [InlineData("gDevilSave")]
    public void ARecordMissingFromTheStoreLoadsFromTheCopyThatHoldsIt(string key)
    {
        using (Started())
        {
            SaveCheck.SaveBoth();
            Host.Prefs.DeleteKey(key);
            Host.Prefs.SetString("writes", $"{++writes}");
            Host.Prefs.Flush();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal("12345 kills, 9 essence, 7777 devil stage", Held());
            Assert.Equal(Notice.SaveMissingCopyLoaded, Assert.Single(Host.Phone.Notices).Notice);
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal("12345 kills, 9 essence, 7777 devil stage", Held());
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// Both worlds damaged at once: the main game's notice says what became of it, and the Devil World's one that
    /// follows says what became of the Devil World alone, never that the main game is unharmed.
    /// </summary>
    [Theory]
    [InlineData("gSave cut inside a token at 10,085 characters", "gSave cut inside a token at 10,085 characters", "12345 kills, 0 essence, 0 devil stage", Notice.SaveCutShort, "SaveUnreadable of the Devil World")]
    [InlineData("gSave with token 4 at -5", "gSave whole", "12345 kills, 9 essence, 7777 devil stage", Notice.SaveRestoredFromCopy, "SaveCutShort of the Devil World")]
    public void WithBothWorldsDamagedEachNoticeSaysWhatBecameOfItsOwnWorld(string store, string copy, string loads, Notice main, string devil)
    {
        using (Started())
        {
            SaveCheck.SaveBoth();
            if (devil.StartsWith("SaveUnreadable", StringComparison.Ordinal))
            {
                StoreDamaged("gDevilSave", "every token text");
                StoreDamaged("gDevilSave", "every token NaN");
            }
            else
            {
                Faulted("gDevilSave cut at token 500");
            }
            Faulted(copy);
            Faulted(store);
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal(loads, Held());
            Assert.Equal([$"{main}", devil], Host.Phone.Notices.Select(Described));
        }
    }

    /// <summary>
    /// The files kept beside the store are bounded, the oldest going first, but the one file that holds the most of the
    /// game stays however old it is, and loads when nothing newer is whole.
    /// </summary>
    [Fact]
    public void KeptFilesAreBoundedButTheOneThatHoldsTheGameStays()
    {
        string holding = Path.Combine(profile, Preferences.FileName + ".unreadable-1");
        using (Started())
        {
            SaveCheck.SaveBoth();
            File.Copy(Path.Combine(profile, Preferences.FileName), holding);
            Faulted("gSave cut at token 3,000");
            for (int kept = 2; kept <= 11; kept++) File.Copy(Path.Combine(profile, Preferences.FileName), $"{holding[..^2]}-{kept}");
            StoreDamaged("gSave", "every token NaN");
            StoreDamaged("gSave", "every token text");
        }
        var now = DateTime.UtcNow;
        File.SetLastWriteTimeUtc(holding, now.AddDays(-30));
        for (int kept = 2; kept <= 11; kept++) File.SetLastWriteTimeUtc($"{holding[..^2]}-{kept}", now.AddDays(kept - 20));

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal("12345 kills, 9 essence, 7777 devil stage", Held());
            Assert.Equal(Notice.SaveMended, Assert.Single(Host.Phone.Notices).Notice);
        }
        // The old whole file may go only because the game that loaded from it is on the disk, as new and as whole.
        Assert.Equal(8, Directory.GetFiles(profile, Preferences.FileName + ".*-*").Length);
        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal("12345 kills, 9 essence, 7777 devil stage", Held());
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// A record fetched from the server replaces the game, however short the version that wrote it: the longer copy
    /// that it replaced does not make it one cut short, and stays in a file of its own.
    /// </summary>
    [Fact]
    public void AFetchedRecordShorterThanTheGameItReplacedLoadsAndTheGameIsKept()
    {
        string replaced;
        using (Started())
        {
            SaveCheck.SaveBoth();
            replaced = Host.Prefs.GetString("gSave");
            DEF.gHeroMonsterKillCount = 54_321;
            string shorter = string.Concat(DEF.Record.Write()[..^1].Split('+')[..5_000].Select(token => token + "+"));
            new CloudCopy(shorter, Devil: null).Store();
        }

        using (new GameDriver(new DriverOptions(Profile: profile)))
        {
            Assert.Equal("54321 kills, 9 essence, 7777 devil stage", Held());
            Assert.Empty(Host.Phone.Notices);
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }
        Assert.NotEmpty(FilesHolding(replaced));
    }

    /// <summary>The files kept beside the store, its copy left out, that hold the text as it was stored.</summary>
    private string[] FilesHolding(string text) =>
        [.. Directory.GetFiles(profile, Preferences.FileName + ".*-*").Where(file => File.ReadAllText(file).Contains(text, StringComparison.Ordinal))];

    private static string Held() => $"{DEF.gHeroMonsterKillCount} kills, {DEF.gFatherJumpSkillEssense} essence, {DEF_DEVIL.BEST_STAGE} devil stage";

    private static int writes;

    /// <summary>Puts a record with the fault into the store and writes it to the disk; answers the text stored.</summary>
    private static string Faulted(string fault)
    {
        string key = fault.Split(' ')[0];
        var record = key == DEF.Record.Key ? DEF.Record : DEF_DEVIL.Record;
        string whole = record.Write();
        string[] tokens = whole[..^1].Split('+');
        string Tokens(int count) => string.Concat(tokens[..count].Select(token => token + "+"));
        int essence = record.TokenNames().ToList().IndexOf(nameof(DEF.gFatherJumpSkillEssense));
        string text = fault[(key.Length + 1)..] switch
        {
            "cut inside a token at 4,000 characters" => whole[..4_000],
            "cut at token 3,000 and counted so" or "cut at token 3,000 uncounted, its layout said to end at 100" => Tokens(3_000),
            "cut at token 500 and counted so" => Tokens(500),
            "cut just before the essence uncounted" => Tokens(essence),
            "cut 50 tokens after the essence" => Tokens(essence + 50),
            "cut inside a token at 10,085 characters" => whole[..10_085],
            "cut inside the token after the essence" => Tokens(record.TokenNames().ToList().IndexOf(nameof(DEF.gFatherJumpSkillEssense)) + 1) + "12",
            "cut at token 500" => Tokens(500),
            "cut at token 400" => Tokens(400),
            "without its last +" => whole[..^1],
            "cut at token 3,000" => Tokens(3_000),
            var with when With(with) is var (position, value) => string.Concat(tokens.Select((token, at) => (at == position ? value : token) + "+")),
            "of an older store cut at token 1,000" => Tokens(1_000),
            "of an older store cut at token 2,000" => Tokens(2_000),
            _ => whole,
        };
        // A count that matches the text, as a writer that wrote it short gives; none, as an older store's; or a whole record's.
        int? pieces = fault.Contains("older store", StringComparison.Ordinal) || fault.Contains("uncounted", StringComparison.Ordinal) ? null
            : fault.Contains("counted so", StringComparison.Ordinal) ? text.Count(letter => letter == '+')
            : tokens.Length;
        Host.Prefs.Put(key, new StoredText(text, pieces));
        // What an earlier version wrote of its layout's length, which tells nothing now.
        if (fault.Contains("layout said to end at 100", StringComparison.Ordinal)) Host.Prefs.SetString(key + "#shape", "100");
        // The same text twice must still be written twice, so that the copy holds it too.
        Host.Prefs.SetString("writes", $"{++writes}");
        Host.Prefs.Flush();
        return text;
    }

    /// <summary>The position and the text of a fault "with token N at X", or null for another fault.</summary>
    private static (int Position, string Value)? With(string fault) =>
        System.Text.RegularExpressions.Regex.Match(fault, "with token ([0-9]+) at (.+)$") is { Success: true } match
            ? (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), match.Groups[2].Value) : null;

    private GameDriver Started()
    {
        var game = GameDriver.Started(Preset.Devil, options: new DriverOptions(Profile: profile));
        DEF.gHeroMonsterKillCount = 12_345;
        DEF.gFatherJumpSkillEssense = 9;
        DEF_DEVIL.DEF_DEVIL_GOLD = 6_789;
        DEF_DEVIL.BEST_STAGE = 7_777;
        DEF.gCash = 2_222_222;
        return game;
    }

    private static string Progress() => $"{DEF.gHeroMonsterKillCount} {DEF_DEVIL.DEF_DEVIL_GOLD}";

    /// <summary>
    /// Stores a damaged text under the key, through the store, so that the file passes its check. A record cut and
    /// signed keeps the count of tokens that the whole one had, as a save cut short by a fault of the game would.
    /// </summary>
    private static void StoreDamaged(string key, string damage)
    {
        int written = Host.Prefs.Get(key)?.Pieces ?? 0;
        string text = Damaged(key, damage);
        Host.Prefs.Put(key, new StoredText(text, damage == "cut and signed" ? written : null));
        Host.Prefs.Flush();
    }

    private static string Damaged(string key, string damage)
    {
        var (record, number) = key == DEF.Record.Key ? (DEF.Record, "gCash") : (DEF_DEVIL.Record, damage == "below 0" ? "BEST_STAGE" : "gHERO_LEVEL");
        string[] tokens = record.Write()[..^1].Split('+');
        int at = damage.StartsWith("first ", StringComparison.Ordinal) ? 0 : record.TokenNames().ToList().IndexOf(number);
        string token = damage.Replace("first ", "", StringComparison.Ordinal).Replace("every token ", "", StringComparison.Ordinal) switch
        {
            "NaN" => "NaN",
            "40 digits" => new string('9', 40),
            "empty" => "",
            "text" => "gold",
            "below 0" => "-5",
            _ => tokens[at],
        };
        // A token that does not read costs its one value; a record that nothing of reads is lost.
        if (damage.StartsWith("every token ", StringComparison.Ordinal)) Array.Fill(tokens, token);
        else tokens[at] = token;
        if (damage == "cut short") tokens = tokens[..40];
        // Past the first block, where a record of an older version may end.
        if (damage == "cut and signed") tokens = tokens[..(tokens.Length - 5)];
        return string.Concat(tokens.Select(token => token + "+"));
    }
}
