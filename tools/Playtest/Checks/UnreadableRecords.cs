namespace Tallowmere.Playtest;

/// <summary>
/// Stores a record that passes the store's check but is damaged, as a bad edit or a fault in a save leaves it: a token
/// that does not read, a value out of its range, a cut past the first block with the count of the whole one, or a cut
/// inside a token. It starts the game again. With a good copy behind it, nothing may be lost. With none, the copy takes
/// a damage of its own, so that two faults meet, and sometimes the store is one of an older version, which counted no
/// tokens: what either version held whole must load, and nothing that neither held, and every version that the store
/// held must stay whole in a file of its own, through the saves after and the start after them.
/// </summary>
public sealed class UnreadableRecords(DriverOptions options, Random random, Action<string> finding)
{
    private static readonly string[] Junk = ["NaN", "9999999999999999999999999999999999999999", "", "gold", "1.5", "-", "0x10"];

    public void Run(int cases, TextWriter report)
    {
        int restored = 0, lost = 0, loaded = 0;
        Dictionary<string, int> kinds = [];
        for (int run = 0; run < cases; run++)
        {
            // Each kind of damage with a whole copy twice, then with a damaged copy.
            bool withCopy = run / Kinds.Length % 3 != 2;
            string kind = Kinds[run % Kinds.Length];
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            string profile = Directory.CreateTempSubdirectory("tallowmere-unreadable-").FullName;
            try
            {
                if (Try(profile, withCopy, kind, out var outcome) is { } failure) finding($"damaged record {run}: {failure}");
                else if (outcome == Outcome.Restored) restored++;
                else if (outcome is Outcome.Loaded or Outcome.AsStored) loaded++;
                else lost++;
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
            + $"{restored} loaded with nothing lost, {loaded} with values that neither copy held put right or cut short, {lost} kept whole beside a new game");
    }

    private enum Outcome
    {
        AsStored,
        Restored,
        Loaded,
        Lost,
    }

    private const string Unreadable = "that do not read";
    private const string OutOfRange = "with a value out of range";
    private const string CutShort = "cut short and signed";
    private const string CutInsideToken = "cut inside a token";
    private static readonly string[] Kinds = [Unreadable, OutOfRange, CutShort, CutInsideToken];

    /// <summary>Answers what went wrong, or null.</summary>
    private string? Try(string profile, bool withCopy, string kind, out Outcome outcome)
    {
        var here = options with { Profile = profile };
        var record = random.Next(2) == 0 ? DEF.Record : DEF_DEVIL.Record;
        bool main = record == DEF.Record;
        string followed = main ? nameof(DEF.gHeroMonsterKillCount) : nameof(DEF_DEVIL.DEF_DEVIL_GOLD);
        // A store of an older version counts no tokens; only the store's own record tells a cut then.
        bool older = !withCopy && random.Next(3) == 0;
        string good, damaged, copy, place;
        int? written;
        int position = record.TokenNames().ToList().IndexOf(followed);
        using (GameDriver.Started(Preset.Devil, options: here))
        {
            DEF.gHeroMonsterKillCount = 1 + random.Next(100_000);
            DEF_DEVIL.DEF_DEVIL_GOLD = 1 + random.Next(100_000);
            SaveCheck.SaveBoth();
            good = Progress();
            written = older ? null : Host.Prefs.Get(record.Key)?.Pieces ?? 0;
            (damaged, place) = Damage(record.Write(), record, kind);
            string copyPlace;
            (copy, copyPlace) = withCopy ? (record.Write(), "") : Damage(record.Write(), record, Kinds[random.Next(Kinds.Length)]);
            if (!withCopy) place += $", its copy {copyPlace}";
            if (!withCopy) Store(record.Key, copy, written);
            Store(record.Key, damaged, written);
        }

        // What the game must do: the store's as it stands where it loses nothing, or is sound and reaches as far as the
        // copy; else the newest of the two, each value that it lacks taken from the other where that holds it whole, so
        // that what either copy held whole loads, and nothing that neither held.
        RecordCheck storeCheck = record.Inspect(damaged, written), copyCheck = record.Inspect(copy, written);
        int furthest = Math.Max(storeCheck.Reach, copyCheck.Reach);
        var expected = storeCheck is { Loss: 0, Cut: false } || (storeCheck.IsSound && storeCheck.Reach == furthest) ? Outcome.AsStored
            : storeCheck.Readable == 0 && copyCheck.Readable == 0 ? Outcome.Lost
            : Outcome.Loaded;
        bool Holds(RecordCheck check) => check.Readable > position && !check.Repaired.Any(value => value.Position == position);
        bool holdsFollowed = expected != Outcome.Lost && (Holds(storeCheck) || Holds(copyCheck));

        using (new GameDriver(here))
        {
            var told = Host.Phone.Notices.ToList();
            if (expected == Outcome.Loaded && told is [{ Notice: Notice.SaveRestoredFromCopy or Notice.SaveMended }]) expected = Outcome.Restored;
            outcome = expected;
            Notice[] shouldTell = expected switch
            {
                Outcome.AsStored => [],
                Outcome.Lost => [Notice.SaveUnreadable],
                _ => [Notice.SaveRestoredFromCopy, Notice.SaveMended, Notice.SaveRepaired, Notice.SaveCutShort],
            };
            // A notice of what became of the Devil World alone says so; one of a copy that loaded whole names the copy.
            bool ofDevilWorld = !main && expected is not Outcome.Restored;
            if (shouldTell.Length == 0 ? told.Count > 0 : told is not [{ } notice] || !shouldTell.Contains(notice.Notice) || notice.DevilWorld != ofDevilWorld)
                return $"{record.Key} damaged at {place} told {string.Join(", ", told)}, not {(shouldTell.Length == 0 ? "nothing" : string.Join(" or ", shouldTell))}";
            if (holdsFollowed && Progress() != good) return $"{record.Key} damaged at {place} loaded {Progress()}, not the {good} that a version held";
            if (!holdsFollowed && Progress() == good) return $"{record.Key} damaged at {place} loaded {Progress()}, which no version held whole";
            if (expected != Outcome.AsStored && KeptFiles(profile, damaged) == 0) return $"{record.Key} damaged at {place} is not kept whole in a file of its own";
            if (!withCopy && KeptFiles(profile, copy) == 0 && expected is Outcome.Loaded or Outcome.Restored) return $"{record.Key} damaged at {place}: its copy is not kept";
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }

        string loaded;
        using (new GameDriver(here))
        {
            loaded = Progress();
            if (holdsFollowed && loaded != good) return $"{record.Key} damaged at {place}: the {good} was lost by the saves after it";
            if (Host.Phone.Notices.Count > 0) return $"{record.Key} damaged at {place}: the start after told {string.Join(", ", Host.Phone.Notices)}";
        }
        if ((expected != Outcome.AsStored && KeptFiles(profile, damaged) == 0) || (!withCopy && expected is Outcome.Loaded or Outcome.Restored && KeptFiles(profile, copy) == 0))
            return $"{record.Key} damaged at {place}: a version that was not loaded is no longer kept after the saves";
        return null;
    }

    /// <summary>How many files beside the store, other than the store and its copy, hold the text as it was.</summary>
    private static int KeptFiles(string profile, string text) =>
        Directory.GetFiles(profile, Preferences.FileName + ".*-*").Count(file => File.ReadAllText(file).Contains(Json(text), StringComparison.Ordinal));

    /// <summary>A record as the store's JSON writes it: only its quotes and control characters escaped.</summary>
    private static string Json(string text) => text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);

    /// <summary>
    /// Damages the record so: junk in a token, else a cut inside the first block; a value out of its range in a field
    /// other than the two that the check follows; a cut past the first block; or a cut inside a token.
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
                if (!followed.Contains(names.ElementAtOrDefault(at)) && record.Inspect(result) is { Cut: false, Repaired.Count: > 0 })
                    return (result, $"token {at} ({names.ElementAtOrDefault(at)}) = {value}");
            }
        }
        if (kind == CutShort)
        {
            int cut = tokens.Length / 4 + random.Next(tokens.Length * 3 / 4 - 1);
            return (Join(tokens[..cut]), $"a cut after {cut} of {tokens.Length} tokens");
        }
        if (kind == CutInsideToken)
        {
            // Anywhere but just after a "+", so that the last token is left in part.
            for (; ; )
            {
                int at = 1 + random.Next(text.Length - 1);
                if (text[at - 1] != '+') return (text[..at], $"a cut inside a token at character {at} of {text.Length}");
            }
        }
        // A text field or a soul piece may take the junk as it stands; only a record that does not read counts here.
        for (int tries = random.Next(5) == 0 ? 100 : 0; tries < 100; tries++)
        {
            int at = random.Next(tokens.Length);
            string junk = Junk[random.Next(Junk.Length)];
            string[] damaged = [.. tokens];
            damaged[at] = junk;
            string result = Join(damaged);
            if (!record.Inspect(result).IsSound)
                return (result, $"token {at} ({names.ElementAtOrDefault(at)}) = \"{junk}\"");
        }
        int first = 1 + random.Next(400);
        return (Join(tokens[..first]), $"a cut after {first} tokens");
    }

    private static readonly string[] OutOfRangeValues = ["-1", "-5", "-2147483648", "2147483647", "999999999"];

    private static string Join(IEnumerable<string> tokens) => string.Concat(tokens.Select(token => token + "+"));

    /// <summary>Stores the text with the count of tokens that the whole record had, as this game's own save would, or with none, as an older version's.</summary>
    private static void Store(string key, string text, int? written)
    {
        Host.Prefs.Put(key, new StoredText(text, written));
        Host.Prefs.Flush();
    }

    private static string Progress() => $"{DEF.gHeroMonsterKillCount} kills and {DEF_DEVIL.DEF_DEVIL_GOLD} devil gold";
}
