namespace Tallowmere.Playtest;

/// <summary>
/// Stores a record that passes the store's check but does not read, as a bad edit or a fault in a save leaves it, and
/// starts the game again. With a good copy behind it the game must load the copy and keep it through the saves after;
/// with none it must start anew, with the store kept whole in a file that the notice names and that outlives the new game.
/// </summary>
public sealed class UnreadableRecords(DriverOptions options, Random random, Action<string> finding)
{
    private static readonly string[] Junk = ["NaN", "9999999999999999999999999999999999999999", "", "gold", "1.5", "-", "0x10"];

    public void Run(int cases, TextWriter report)
    {
        int restored = 0, kept = 0;
        for (int run = 0; run < cases; run++)
        {
            bool withCopy = run % 3 != 2;
            string profile = Directory.CreateTempSubdirectory("tallowmere-unreadable-").FullName;
            try
            {
                if (Try(profile, withCopy) is { } failure) finding($"unreadable record {run}: {failure}");
                else if (withCopy) restored++;
                else kept++;
            }
            catch (Exception error)
            {
                finding($"unreadable record {run}: {Errors.Describe(error)}");
            }
            finally
            {
                Directory.Delete(profile, recursive: true);
            }
        }
        report.WriteLine($"soak: {cases} records that do not read, {restored} loaded from the copy, {kept} kept whole beside a new game");
    }

    /// <summary>Answers what went wrong, or null.</summary>
    private string? Try(string profile, bool withCopy)
    {
        var here = options with { Profile = profile };
        var record = random.Next(2) == 0 ? DEF.Record : DEF_DEVIL.Record;
        string good, damaged, place;
        using (GameDriver.Started(Preset.Devil, options: here))
        {
            DEF.gHeroMonsterKillCount = 1 + random.Next(100_000);
            DEF_DEVIL.DEF_DEVIL_GOLD = 1 + random.Next(100_000);
            SaveBoth();
            good = Progress();
            (damaged, place) = Damage(record.Write(), record);
            if (!withCopy) Store(record.Key, Damage(record.Write(), record).Text);
            Store(record.Key, damaged);
        }

        string? keptAs;
        using (new GameDriver(here))
        {
            var told = Host.Phone.Notices.ToList();
            if (withCopy)
            {
                if (Progress() != good) return $"{record.Key} damaged at {place} loaded {Progress()}, not the copy's {good}";
                if (told is not [{ Notice: Notice.SaveRestoredFromCopy }]) return $"{record.Key} damaged at {place} told {string.Join(", ", told)}";
            }
            else if (told is not [{ Notice: Notice.SaveUnreadable, Detail: { Length: > 0 } }])
            {
                return $"{record.Key} damaged at {place} with no good copy told {string.Join(", ", told)}";
            }
            keptAs = told.FirstOrDefault(notice => notice.Notice == Notice.SaveUnreadable).Detail;
            string[] keptFiles = Directory.GetFiles(profile, Preferences.FileName + ".unreadable-*");
            if (keptFiles.Length != 1 || !File.ReadAllText(keptFiles[0]).Contains(damaged, StringComparison.Ordinal))
                return $"{record.Key} damaged at {place} is not kept whole in a file of its own";
            SaveBoth();
            SaveBoth();
        }

        using (new GameDriver(here))
        {
            if (withCopy && Progress() != good) return $"{record.Key} damaged at {place}: the copy's {good} was lost by the saves after it";
            if (Host.Phone.Notices.Count > 0) return $"{record.Key} damaged at {place}: the start after told {string.Join(", ", Host.Phone.Notices)}";
        }
        if (keptAs is { Length: > 0 } && !File.ReadAllText(Path.Combine(profile, keptAs)).Contains(damaged, StringComparison.Ordinal))
            return $"{record.Key} damaged at {place}: the new game wrote over the kept file";
        return null;
    }

    /// <summary>Puts junk into a token that holds a number, or cuts the record inside its first block.</summary>
    private (string Text, string Place) Damage(string text, SavedRecord record)
    {
        string[] tokens = text[..^1].Split('+');
        var names = record.TokenNames();
        // A text field or a soul piece may take the junk as it stands; only a record that does not read counts here.
        for (int tries = random.Next(5) == 0 ? 100 : 0; tries < 100; tries++)
        {
            int at = random.Next(tokens.Length);
            string junk = Junk[random.Next(Junk.Length)];
            string[] damaged = [.. tokens];
            damaged[at] = junk;
            string result = Join(damaged);
            if (!record.IsRecord(result)) return (result, $"token {at} ({names.ElementAtOrDefault(at)}) = \"{junk}\"");
        }
        int cut = 1 + random.Next(400);
        while (cut > 1 && record.IsRecord(Join(tokens[..cut]))) cut /= 2;
        return (Join(tokens[..cut]), $"a cut after {cut} tokens");
    }

    private static string Join(IEnumerable<string> tokens) => string.Concat(tokens.Select(token => token + "+"));

    private static void Store(string key, string text)
    {
        Host.Prefs.SetString(key, text);
        Host.Prefs.Flush();
    }

    private static void SaveBoth()
    {
        DEF_DEVIL.Store(nInDevildom: 0);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private static string Progress() => $"{DEF.gHeroMonsterKillCount} kills and {DEF_DEVIL.DEF_DEVIL_GOLD} devil gold";
}
