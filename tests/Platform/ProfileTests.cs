/*
 * Checks how the preferences store and the account file survive writes, damage and foreign objects
 * in their place. A test typically saves through Phone.Prefs, ends the run with SwitchOff, changes
 * files in Folder, and lets the next use of Phone start over them. Beside each store stand a .bak
 * copy of what the last write replaced and a .tmp draft; what is set aside gets a numbered
 * .damaged, .unreadable or .moved-aside name. Findings come out through Phone.Notices, which
 * starts empty in each run, or through TakeDamageAtOpen.
 */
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
        // A change comes in each second, so a store that waited for a quiet spell before writing
        // would not have written by the end of the loop.
        for (int second = 0; second < 5; second++)
        {
            Phone.Prefs.SetString("gSave", $"기사+{second}");
            Pass(1);
        }
        // The clock of the phone stands still here; the ten real seconds are for a write that may
        // finish in the background. The file must appear before SwitchOff, since switching off
        // saves too and would hide a missing write.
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
        // The long text goes to disk first, so that a shorter write over the same file would leave
        // a tail of plus signs if it did not cut the file.
        Phone.Prefs.SetString("gSave", new string('+', 70_000));
        Phone.Prefs.SetString("gSpare", "spare");
        Assert.True(Phone.Prefs.Flush());
        Phone.Prefs.SetString("gSave", "newer");
        Phone.Prefs.DeleteKey("gSpare");
        // Asks for a write without waiting for it; the pump in Pass(0) moves it on while the clock
        // stays put.
        Phone.Prefs.FlushSoon();
        Pass(0);
        SwitchOff();

        Assert.Equal(("newer", false), (Phone.Prefs.GetString("gSave"), Phone.Prefs.HasKey("gSpare")));
        Assert.Empty(Phone.Notices);
    }

    [Fact]
    public void AStoreKeepsEveryCharacterAndEscapesOnlyWhatItsFormatNeeds()
    {
        // Quotes, a backslash, a line break, a tab and a control character need escaping in a
        // quoted text; the Korean letters and the markup characters do not.
        const string record = "10+기사+\"said\"\\<b>&'\n\t\u0001+";
        Phone.Prefs.SetString("gSave", record);
        Assert.True(Phone.Prefs.Flush());
        // Read from the raw file: the Korean letters must stand there as themselves and not as
        // escapes.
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
        // The edited case swaps five letters for five others, so the file keeps its length and
        // form and only a check over its content can tell. The cut case loses the last three
        // characters.
        string bad = damage switch { "edited" => good.Replace("newer", "cheat"), "cut" => good[..^3], _ => "" };
        File.WriteAllText(Store, bad);

        Assert.Equal("older", Phone.Prefs.GetString("gSave"));
        // Damage to the store is handed over here and not as a notice, which is why Phone.Notices
        // is still empty below.
        var opened = Phone.Prefs.TakeDamageAtOpen()!;
        Assert.Equal(Preferences.FileName + ".bak", opened.ReadFrom);
        Assert.Equal([Preferences.FileName + ".damaged-1"], opened.SetAside);
        SwitchOff();
        // A second start must find a sound store again, with the recovered text in it.
        Assert.Equal("older", Phone.Prefs.GetString("gSave"));
        Assert.Empty(Phone.Notices);
        Assert.Equal(bad, File.ReadAllText(Store + ".damaged-1"));
    }

    [Fact]
    public void WithNoGoodCopyBothFilesAreKeptAndTheAccountLivesOn()
    {
        // Reading the number starts the phone, so the account exists on disk before the store is
        // damaged.
        string account = Phone.Account.PlayerNumber;
        SaveTwice();
        File.WriteAllText(Store, "x");
        File.WriteAllText(Store + ".bak", "y");

        Assert.False(Phone.Prefs.HasKey("gSave"));
        // No file was fit to read from, so ReadFrom is null, yet both bad files are kept under
        // .damaged names.
        Assert.Null(Phone.Prefs.TakeDamageAtOpen()!.ReadFrom);
        Assert.Equal(2, Directory.GetFiles(Folder, "*.damaged-*").Length);
        // The account lives in a file of its own, so losing both store files must not change the
        // player's number.
        Assert.Equal(account, Phone.Account.PlayerNumber);
    }

    /// <summary>
    /// A folder in place of the store forces the load from the copy, which is one save behind; in
    /// place of the copy or the draft it leaves the store itself readable.
    /// </summary>
    [Theory]
    [InlineData("", "older")]
    [InlineData(".bak", "newer")]
    [InlineData(".tmp", "newer")]
    public void AFolderInTheWayIsMovedAsideAndKeptAndTheGameSavedWithOneNotice(string suffix, string loaded)
    {
        SaveTwice();
        string obstacle = Store + suffix;
        if (File.Exists(obstacle)) File.Delete(obstacle);
        // The inner folder makes the obstacle non-empty, so it cannot be removed by a plain
        // delete, and its survival shows that the contents moved along.
        Directory.CreateDirectory(Path.Combine(obstacle, "inside"));

        Assert.Equal(loaded, Phone.Prefs.GetString("gSave"));
        Phone.Prefs.SetString("gSave", "newest");
        Assert.True(Phone.Prefs.Flush());
        // A second save goes over the same paths again; the notice below must still be the only
        // one.
        Phone.Prefs.SetString("gSave", "last");
        Assert.True(Phone.Prefs.Flush());
        Assert.Equal([Notice.SaveObstacleMoved], Phone.Notices);
        Assert.True(Directory.Exists(Path.Combine(obstacle + ".moved-aside-1", "inside")));

        SwitchOff();
        Assert.Equal("last", Phone.Prefs.GetString("gSave"));
        Assert.Empty(Phone.Notices);
    }

    /// <summary>Things that a name can stand for which are no file of the game's: each would hang the start, fill the memory or stop the saving.</summary>
    public static TheoryData<string> Obstacles => ["pipe", "link to /dev/zero", "link to /dev/full", "link to nothing", "huge file"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public async Task AnythingButAPlainFileInPlaceOfTheStoreIsKeptAsideAndTheCopyLoaded(string obstacle)
    {
        if (!OperatingSystem.IsLinux()) return;
        SaveTwice();
        Playtest.Obstacles.Put(Store, obstacle);

        // A start that waits on the file times out.
        Assert.Equal("older", await Task.Run(() => Phone.Prefs.GetString("gSave")).WaitAsync(TimeSpan.FromSeconds(20)));
        // A huge file is still a plain file, so it counts as damage: it gets a .damaged name and
        // no notice. The pipe and the links are no plain files, so they are moved aside with a
        // notice.
        bool huge = obstacle == "huge file";
        Assert.Equal(huge ? [] : [Notice.SaveObstacleMoved], Phone.Notices);
        Assert.Equal(huge, Phone.Prefs.TakeDamageAtOpen() is { ReadFrom: Preferences.FileName + ".bak" });
        // The link to nothing is exempt from the check that something was kept.
        Assert.True(Path.Exists(Store + (huge ? ".damaged-1" : ".moved-aside-1")) || obstacle == "link to nothing");
        Phone.Prefs.SetString("gSave", "newest");
        Assert.True(Phone.Prefs.Flush());
        SwitchOff();
        Assert.Equal("newest", Phone.Prefs.GetString("gSave"));
    }

    [Theory]
    [InlineData("link to /dev/full")]
    [InlineData("pipe")]
    public async Task AnAccountFileThatIsNoFileLeavesTheAccountAsItWas(string obstacle)
    {
        if (!OperatingSystem.IsLinux()) return;
        string account = Phone.Account.PlayerNumber;
        SwitchOff();
        Playtest.Obstacles.Put(Path.Combine(Folder, Account.FileName), obstacle);

        // The number comes back from the account's copy. The notice names the obstacle and not a
        // restored account, and the time limit catches a start that hangs on the pipe.
        Assert.Equal(account, await Task.Run(() => Phone.Account.PlayerNumber).WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.Equal([Notice.SaveObstacleMoved], Phone.Notices);
    }

    /// <summary>
    /// An account file that fails only its check, its copy gone or failing too, still holds the player's ids whole:
    /// they are kept, and a file that holds no ids gives way to a new account.
    /// </summary>
    [Theory]
    [InlineData("copy deleted", true)]
    [InlineData("copy changed too", true)]
    [InlineData("ids cut", false)]
    public void AnAccountFileThatFailsOnlyItsCheckKeepsItsIds(string damage, bool kept)
    {
        string account = Path.Combine(Folder, Account.FileName), copy = account + ".bak";
        string player = Phone.Account.PlayerNumber;
        SwitchOff();
        // With the copy changed too, neither file passes its check; in the other cases the copy is
        // deleted below, so the account file is the only source left.
        foreach (string file in damage == "copy changed too" ? [account, copy] : (string[])[account])
        {
            string text = File.ReadAllText(file);
            // Swapping the first character for a digit that surely differs breaks the check and
            // leaves the ids after it untouched.
            text = (text[0] == '0' ? '1' : '0') + text[1..];
            // Cutting the number to five characters takes away the id itself, so a new account has
            // to be made.
            File.WriteAllText(file, damage == "ids cut" ? text.Replace(player, player[..5]) : text);
        }
        if (damage != "copy changed too") File.Delete(copy);

        Assert.Equal(kept, Phone.Account.PlayerNumber == player);
        Assert.Equal([kept ? Notice.AccountRestoredFromCopy : Notice.AccountUnreadable], Phone.Notices.Select(notice => notice.Notice));
        // The repaired or new account must have reached the disk: the next start reads it without
        // a notice and gives the same answer.
        SwitchOff();
        Assert.Equal(kept, Phone.Account.PlayerNumber == player);
        Assert.Empty(Phone.Notices);
    }

    /// <summary>
    /// After a loss of either of the account's two files the next start makes the pair whole again, so that the ids outlive
    /// a second loss; the player hears of the loss of the account file itself, and a copy of another account is kept.
    /// </summary>
    [Theory]
    [InlineData("copy deleted")]
    [InlineData("copy damaged")]
    [InlineData("copy a folder")]
    [InlineData("copy of another account")]
    [InlineData("account a huge file")]
    public void TheAccountsCopyIsMadeAgainAfterALossAndTheAccountOutlivesTheNext(string loss)
    {
        // Each case runs through two losses. The first is the one named; the start after it has to
        // rebuild the pair, and the account file is then deleted so that only the rebuilt copy can
        // give the number back.
        string account = Path.Combine(Folder, Account.FileName), copy = account + ".bak";
        string player = Phone.Account.PlayerNumber, other = "";
        SwitchOff();
        switch (loss)
        {
            case "copy deleted":
                File.Delete(copy);
                break;
            case "copy damaged":
                File.WriteAllText(copy, "x");
                break;
            case "copy a folder":
                // A folder cannot be created where a file of that name stands.
                File.Delete(copy);
                Directory.CreateDirectory(copy);
                break;
            case "copy of another account":
                string elsewhere = Directory.CreateTempSubdirectory("tallowmere-phone-").FullName;
                // The other phone has its own folder and seed, so its number differs. The using
                // block ends its run before its account file is copied.
                using (var another = new Phone(Options with { ProfileFolder = elsewhere, AccountSeed = 7 }))
                    other = another.Account.PlayerNumber;
                File.Copy(Path.Combine(elsewhere, Account.FileName), copy, overwrite: true);
                Directory.Delete(elsewhere, recursive: true);
                break;
            default:
                if (!OperatingSystem.IsLinux()) return;
                Playtest.Obstacles.Put(account, "huge file");
                break;
        }

        Assert.Equal(player, Phone.Account.PlayerNumber);
        // A missing, damaged or foreign copy is replaced silently, because the account file itself
        // is sound.
        Notice[] told = loss switch { "copy a folder" => [Notice.SaveObstacleMoved], "account a huge file" => [Notice.AccountRestoredFromCopy], _ => [] };
        Assert.Equal(told, Phone.Notices.Select(notice => notice.Notice));
        SwitchOff();
        // The second loss: without a rebuilt copy the next start would have to make a new account.
        File.Delete(account);

        Assert.Equal(player, Phone.Account.PlayerNumber);
        Assert.Equal([Notice.AccountRestoredFromCopy], Phone.Notices);
        // The other account's file was not overwritten by the rebuilt copy but kept, and its
        // number can still be read there.
        if (other.Length > 0) Assert.Contains(other, File.ReadAllText(account + ".unreadable-1"));
    }

    [Theory]
    [InlineData("link to /dev/full")]
    [InlineData("pipe")]
    [InlineData("read-only file")]
    [InlineData("link to nothing")]
    public void WhateverStandsWhereTheDraftGoesIsReplacedAndTheGameSaves(string leftover)
    {
        if (!OperatingSystem.IsLinux()) return;
        SaveTwice();
        if (leftover == "read-only file")
        {
            File.WriteAllText(Store + ".tmp", "half a draft");
            // An ordinary user cannot open this draft for writing, so saving must replace the file
            // and not write into it.
            File.SetUnixFileMode(Store + ".tmp", UnixFileMode.UserRead);
        }
        else Playtest.Obstacles.Put(Store + ".tmp", leftover);

        Phone.Prefs.SetString("gSave", "newest");
        Assert.True(Phone.Prefs.Flush());
        // Unlike a folder in the same place, these leftovers are replaced without telling the
        // player.
        Assert.Empty(Phone.Notices);
        SwitchOff();
        Assert.Equal("newest", Phone.Prefs.GetString("gSave"));
    }

    [Fact]
    public void AWriteThatFailsIsReportedOnceWithTheSystemsReasonAndRetried()
    {
        SaveTwice();
        Phone.Prefs.SetString("gSave", "newest");
        // Taking the folder away makes the write fail while the new text is held in memory only.
        Directory.Delete(Folder, recursive: true);
        Assert.False(Phone.Prefs.Flush());
        // A second failure for the same cause must not add a second notice.
        Assert.False(Phone.Prefs.Flush());

        var told = Assert.Single(Phone.Notices);
        Assert.Equal(Notice.SaveFailed, told.Notice);
        Assert.Contains(Preferences.FileName + ".tmp", told.Detail);
        // The detail names the file but leaves out the path of the profile folder.
        Assert.DoesNotContain(Folder, told.Detail);

        Directory.CreateDirectory(Folder);
        // Nobody calls Flush after the folder is back, so the pumps and the switching off have to
        // bring the pending text to disk.
        Pass(0);
        Pass(5);
        SwitchOff();
        Assert.Equal("newest", Phone.Prefs.GetString("gSave"));
    }

    /// <summary>
    /// A file cut anywhere, the largest a game writes and more, gives every entry before the cut whole and the text of
    /// the one it cuts as far as its last whole character, whatever that character is: an escape, a letter of several
    /// bytes, a "+" of a record.
    /// </summary>
    [Fact]
    public void AFileCutAnywhereGivesEachEntryBeforeTheCutAndTheCutOneAsFarAsItGoes()
    {
        // Each token mixes digits, three-byte letters, a quote, a backslash and a control
        // character, so cuts can fall inside letters and escapes. Sixty thousand of them take the
        // file past a million bytes.
        string record = string.Concat(Enumerable.Range(0, 60_000).Select(token => $"{token}+기사\"\\\u0001+"));
        Phone.Prefs.SetString("gFirst", "first");
        Phone.Prefs.SetString("gSave", record);
        Assert.True(Phone.Prefs.Flush());
        SwitchOff();
        byte[] bytes = File.ReadAllBytes(Store);
        Assert.InRange(bytes.Length, 1_000_000, 4 << 20);
        string kept = Store + ".damaged-1";
        // The quoted name, the colon and the opening quote take nine bytes, so start is the first
        // byte of the text. The text opens with "0+" and then a letter in bytes start + 2 to start
        // + 4, so a cut at start + 3 or start + 4 splits that letter.
        int start = bytes.AsSpan().IndexOf("\"gSave\":\""u8) + 9;
        foreach (int cut in (int[])[start + 1, start + 2, start + 3, start + 4, start + 5, start + 6, start + 7, bytes.Length / 2, bytes.Length - 3, bytes.Length - 1])
        {
            // The phone is not restarted between the cuts, so the test relies on OlderTexts
            // reading the kept file afresh at each call.
            File.WriteAllBytes(kept, bytes[..cut]);
            var texts = Phone.Prefs.OlderTexts("gSave").Where(older => older.File == Path.GetFileName(kept)).Select(older => older.Text).ToList();
            // Nothing of the text is left before its first character has come whole.
            if (texts is [var text]) Assert.StartsWith(text, record, StringComparison.Ordinal);
            else Assert.True(cut < start + 3, $"a cut at byte {cut} lost the text");
            // This entry was set first and stands before the cut one, so it must come back whole
            // at each cut.
            Assert.Equal("first", Phone.Prefs.OlderTexts("gFirst").Single(older => older.File == Path.GetFileName(kept)).Text);
        }
    }

    /// <summary>
    /// What the store notes beside a text stands both before the texts and after them, the same: a file cut anywhere
    /// keeps the notes before, and one whose first block of the disk is lost keeps those after, and hands the text that
    /// the loss ended inside as an entry with no name.
    /// </summary>
    [Fact]
    public void NotesStandBeforeAndAfterTheTextsAndALostStartLeavesTheTextWithNoName()
    {
        // Digits and plus signs take one byte each, which lets a character index into the file
        // serve as a byte offset further down.
        string record = string.Concat(Enumerable.Range(0, 3_000).Select(token => $"{token}+"));
        Phone.Prefs.SetString("gFirst", "first");
        Phone.Prefs.Put("gSave", new StoredText(record, 3_000, Proof: "the proof"));
        Assert.True(Phone.Prefs.Flush());
        SwitchOff();
        byte[] bytes = File.ReadAllBytes(Store);
        string file = System.Text.Encoding.UTF8.GetString(bytes);
        int text = file.IndexOf("\"gSave\":\"", StringComparison.Ordinal);
        int[] notes = [.. System.Text.RegularExpressions.Regex.Matches(file, "\"gSave#proof\":\"the proof\"").Select(note => note.Index)];
        Assert.Equal(2, notes.Length);
        // The second note must lie beyond the end of the text, not merely after its name.
        Assert.True(notes[0] < text && notes[1] > text + record.Length, "one note before the texts, one after");
        Assert.Equal(2, System.Text.RegularExpressions.Regex.Count(file, "\"gSave#pieces\":\"3000\""));

        string kept = Store + ".damaged-1";
        // Nine characters of name and quotes, then a thousand of the text: the loss ends inside
        // the record, which runs to 13,890 characters.
        int lost = text + 9 + 1_000;
        // Zeros replace the lost start and the file keeps its length, as when a block of the disk
        // is gone.
        File.WriteAllBytes(kept, [.. new byte[lost], .. bytes.AsSpan(lost)]);
        var damaged = Phone.Prefs.OlderTexts("gSave").Single(older => older.File == Path.GetFileName(kept));
        Assert.Equal(TextState.Damaged, damaged.State);
        var head = damaged.Entries[0];
        // The name was in the lost part, so the rest of the text, 12,890 characters here, comes
        // first and without one.
        Assert.Null(head.Name);
        Assert.EndsWith(head.Text, record, StringComparison.Ordinal);
        Assert.Equal(record.Length - 1_000, head.Text.Length);
        Assert.Contains(damaged.Entries, entry => entry is { Name: "gSave#proof", Text: "the proof" });
    }

    [Fact]
    public void OlderVersionsComeNewestFirstAndAKeptStoreStaysAsItWas()
    {
        SaveTwice();
        Phone.Prefs.SetString("gSave", "unreadable");
        string first = Phone.Prefs.KeepAside();
        // Nothing has changed since the first call, so the same file is named again and no second
        // one is made.
        Assert.Equal(first, Phone.Prefs.KeepAside());
        Phone.Prefs.SetString("gSave", "unreadable too");
        string second = Phone.Prefs.KeepAside();
        Assert.Equal([Store + ".unreadable-1", Store + ".unreadable-2"], [first, second]);
        // This write replaces "newer", which moves into the copy and pushes "older" out of it.
        Assert.True(Phone.Prefs.Flush());
        SwitchOff();

        // The copy holds what the last write replaced, and what the two kept stores held follows it, the later first.
        Assert.Equal(["newer", "unreadable too", "unreadable"], Phone.Prefs.OlderTexts("gSave").Select(older => older.Text));
        Assert.Empty(Phone.Notices);
    }

    [Fact]
    public void ASecondGameOnTheProfileIsRefused()
    {
        // Phone is created on first use, so without this call no game would hold the profile and
        // the first constructor below would succeed.
        Phone.Pump();
        Assert.Contains("already running", Assert.Throws<ProfileException>(() => new Phone(Options)).Message);
        Assert.Contains("이미", Assert.Throws<ProfileException>(() => new Phone(Options with { SystemLanguage = "Korean" })).Message);
    }

    [Fact]
    public void TheSettingsFileOverridesDefaultsAndABadOneIsNamed()
    {
        string path = Path.Combine(Folder, Settings.FileName);
        File.WriteAllText(path, """{ "VersionCode": "soon" }""");
        // The constructor throws before the field is set, so the next use of Phone tries again and
        // reads the corrected file.
        Assert.Contains(path, Assert.Throws<ProfileException>(() => Phone).Message);

        File.WriteAllText(path, """{ "VersionCode": 400, "Server": { } }""");
        // Only the version code is given in the file, so the version name has to come from the
        // defaults.
        Assert.Equal((400, Settings.Default.VersionName), (Phone.Settings.VersionCode, Phone.Settings.VersionName));
    }

    /// <summary>
    /// Leaves "newer" in the store and "older" in its copy, with the phone off so that a test can
    /// change the files. The second save relies on SwitchOff writing what is pending.
    /// </summary>
    private void SaveTwice()
    {
        Phone.Prefs.SetString("gSave", "older");
        Assert.True(Phone.Prefs.Flush());
        Phone.Prefs.SetString("gSave", "newer");
        SwitchOff();
    }
}
