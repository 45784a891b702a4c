namespace Tallowmere.Playtest;

/// <summary>
/// Stores a record that passes the store's check but is damaged, as a bad edit or a fault in a save leaves it: a token
/// that does not read, a value out of its range, or a cut past the first block with the count of the whole one. It
/// starts the game again. With a good copy behind it the game must load the copy and keep it through the saves after;
/// with none it must load the damaged record repaired where every token reads, keeping all else it held, and else start
/// anew, with the store kept whole in a file that the notice names and that outlives the new game.
/// </summary>
public sealed class UnreadableRecords(DriverOptions options, Random random, Action<string> finding)
{
    private static readonly string[] Junk = ["NaN", "9999999999999999999999999999999999999999", "", "gold", "1.5", "-", "0x10"];

    public void Run(int cases, TextWriter report)
    {
        int restored = 0, kept = 0, repaired = 0;
        Dictionary<string, int> kinds = [];
        for (int run = 0; run < cases; run++)
        {
            bool withCopy = run % 3 != 2;
            string kind = Kinds[run / 3 % Kinds.Length];
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            string profile = Directory.CreateTempSubdirectory("tallowmere-unreadable-").FullName;
            try
            {
                if (Try(profile, withCopy, kind, out bool loadedWhatItHeld) is { } failure) finding($"damaged record {run}: {failure}");
                else if (withCopy) restored++;
                else if (loadedWhatItHeld) repaired++;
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
        report.WriteLine($"soak: {cases} damaged records ({string.Join(", ", kinds.Select(kind => $"{kind.Value} {kind.Key}"))}), "
            + $"{restored} loaded from the copy, {repaired} loaded as far as they read, repaired, with all else they held, {kept} kept whole beside a new game");
    }

    private const string Unreadable = "that do not read";
    private const string OutOfRange = "with a value out of range";
    private const string CutShort = "cut short and signed";
    private static readonly string[] Kinds = [Unreadable, OutOfRange, CutShort];

    /// <summary>Answers what went wrong, or null.</summary>
    private string? Try(string profile, bool withCopy, string kind, out bool loadedWhatItHeld)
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
            int written = Host.Prefs.PiecesOf(record.Key) ?? 0;
            (damaged, place) = Damage(record.Write(), record, kind);
            string copy = withCopy ? "" : Damage(record.Write(), record, kind).Text;
            // A record cut where one of an older version may end is loaded as far as it goes; one cut inside a block
            // does not read, as no record that ends there does.
            loadedWhatItHeld = !withCopy && (kind == OutOfRange || (kind == CutShort && (ReadsAsOlder(record, damaged) || ReadsAsOlder(record, copy))));
            if (!withCopy) Store(record.Key, copy, written);
            Store(record.Key, damaged, written);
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
            else if (loadedWhatItHeld)
            {
                if (Progress() != good) return $"{record.Key} damaged at {place} with no good copy loaded {Progress()}, not the {good} that it held";
                var expected = kind == OutOfRange ? Notice.SaveRepaired : Notice.SaveCutShort;
                if (told.Count != 1 || told[0].Notice != expected) return $"{record.Key} damaged at {place} with no good copy told {string.Join(", ", told)}";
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
            if ((withCopy || loadedWhatItHeld) && Progress() != good) return $"{record.Key} damaged at {place}: the {good} was lost by the saves after it";
            if (Host.Phone.Notices.Count > 0) return $"{record.Key} damaged at {place}: the start after told {string.Join(", ", Host.Phone.Notices)}";
        }
        if (keptAs is { Length: > 0 } && !File.ReadAllText(Path.Combine(profile, keptAs)).Contains(damaged, StringComparison.Ordinal))
            return $"{record.Key} damaged at {place}: the new game wrote over the kept file";
        return null;
    }

    /// <summary>
    /// Damages the record so: junk in a token, else a cut inside the first block; a value out of its range in a field
    /// other than the two that the check follows; or a cut past the first block.
    /// </summary>
    private (string Text, string Place) Damage(string text, SavedRecord record, string kind)
    {
        string[] tokens = text[..^1].Split('+');
        var names = record.TokenNames();
        if (kind == OutOfRange)
        {
            string[] followed = [nameof(DEF.gHeroMonsterKillCount), nameof(DEF_DEVIL.DEF_DEVIL_GOLD)];
            for (int tries = 0; ; tries++)
            {
                int at = random.Next(tokens.Length);
                string value = OutOfRangeValues[random.Next(OutOfRangeValues.Length)];
                string[] damaged = [.. tokens];
                damaged[at] = value;
                string result = Join(damaged);
                if (!followed.Contains(names.ElementAtOrDefault(at)) && record.Inspect(result, written: null).Form == RecordForm.OutOfRange)
                    return (result, $"token {at} ({names.ElementAtOrDefault(at)}) = {value}");
            }
        }
        if (kind == CutShort)
        {
            int cut = tokens.Length / 4 + random.Next(tokens.Length * 3 / 4 - 1);
            return (Join(tokens[..cut]), $"a cut after {cut} of {tokens.Length} tokens");
        }
        // A text field or a soul piece may take the junk as it stands; only a record that does not read counts here.
        for (int tries = random.Next(5) == 0 ? 100 : 0; tries < 100; tries++)
        {
            int at = random.Next(tokens.Length);
            string junk = Junk[random.Next(Junk.Length)];
            string[] damaged = [.. tokens];
            damaged[at] = junk;
            string result = Join(damaged);
            if (record.Inspect(result, written: null).Form == RecordForm.Unreadable) return (result, $"token {at} ({names.ElementAtOrDefault(at)}) = \"{junk}\"");
        }
        int first = 1 + random.Next(400);
        while (first > 1 && record.IsRecord(Join(tokens[..first]))) first /= 2;
        return (Join(tokens[..first]), $"a cut after {first} tokens");
    }

    private static readonly string[] OutOfRangeValues = ["-1", "-5", "-2147483648", "2147483647", "999999999"];

    private static string Join(IEnumerable<string> tokens) => string.Concat(tokens.Select(token => token + "+"));

    /// <summary>Stores the text with the count of tokens that the whole record had, as this game's own save would.</summary>
    private static void Store(string key, string text, int written)
    {
        Host.Prefs.SetString(key, text, written);
        Host.Prefs.Flush();
    }

    private static void SaveBoth()
    {
        DEF_DEVIL.Store(nInDevildom: 0);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private static bool ReadsAsOlder(SavedRecord record, string text) => record.Inspect(text, written: null).Form != RecordForm.Unreadable;

    private static string Progress() => $"{DEF.gHeroMonsterKillCount} kills and {DEF_DEVIL.DEF_DEVIL_GOLD} devil gold";
}
