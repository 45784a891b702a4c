namespace Tallowmere.Game;

/// <summary>
/// What one load of the saved game found wrong with the store and its records, told to the player: what was loaded,
/// of which world, and where what was damaged is kept.
/// </summary>
public sealed class LoadReport
{
    private readonly StoreDamage? store;
    private readonly List<string> kept = [];
    private readonly Dictionary<string, Fared> outcomes = [];
    private string? storeFrom;
    private string? restoredFrom;
    private readonly Dictionary<string, int> repaired = [];

    /// <param name="store">What the store found wrong with its file as it opened it, if anything.</param>
    public LoadReport(StoreDamage? store)
    {
        this.store = store;
        if (store is null) return;
        kept.AddRange(store.SetAside);
        storeFrom = store.ReadFrom;
    }

    /// <summary>Whether no version of the store's file read, so that a record missing from it may yet be in a copy that failed its check.</summary>
    public bool StoreLost => store is { ReadFrom: null };

    /// <summary>The file whose version of the store is the present one.</summary>
    public string StoreFile => store?.ReadFrom ?? Preferences.FileName;

    /// <summary>Whether this load kept or found a file aside, so that the kept files may want bounding.</summary>
    public bool KeptAny => kept.Count > 0;

    /// <summary>A record loaded from a copy other than the store's as it stood, or the store's own put together: how it fared, and how many of its values no copy held.</summary>
    public void Loaded(string key, string from, string? keptAs, Fared fared, int lost)
    {
        if (fared == Fared.Restored) restoredFrom ??= from;
        else repaired[key] = repaired.GetValueOrDefault(key) + lost;
        Note(key, fared);
        Keep(keptAs);
        DEF.DEBUG(fared == Fared.Restored ? $"{key} is damaged, so the record of {from} was loaded; the store is kept as {keptAs}"
            : $"{key}: no copy is whole, so {from} was loaded, and {lost} of its values no copy held");
    }

    public void Lost(string key, string? keptAs)
    {
        Note(key, Fared.Lost);
        Keep(keptAs);
        DEF.DEBUG($"{key} is damaged, and so is every copy; the store is kept as {keptAs}");
    }

    /// <summary>The store's older copy, kept in a file of its own before the next write rotated it away.</summary>
    public void KeptCopy(string? keptAs) => Keep(keptAs);

    /// <summary>Puts the notices in the queue, unless the same are there already, as a second load at one start finds them.</summary>
    public void Tell()
    {
        foreach (var told in Composed())
            if (!Host.Phone.Notices.Contains(told)) Host.Phone.Notices.Enqueue(told);
    }

    /// <summary>
    /// One notice for the main game, and one more of the Devil World where it fared otherwise: a Devil World lost beside
    /// a main game that loaded is told apart, for the server's copy that would bring it back would replace the main game
    /// too. Where the main game is lost, its notice says all.
    /// </summary>
    private IEnumerable<Told> Composed()
    {
        string files = string.Join(", ", kept);
        if (outcomes.GetValueOrDefault(DEF.Record.Key, Fared.Restored) == Fared.Lost)
        {
            yield return new Told(Platform.Notice.SaveUnreadable, files);
            yield break;
        }
        var main = outcomes.ContainsKey(DEF.Record.Key) ? Of(DEF.Record.Key, files) : null;
        if ((main ?? Restoration()) is { } told) yield return told;
        if (outcomes.ContainsKey(DEF_DEVIL.Record.Key) && Of(DEF_DEVIL.Record.Key, files) is { } devil) yield return devil with { DevilWorld = true };
    }

    /// <summary>The notice of what became of a record that no whole copy of loaded, or null where one did.</summary>
    private Told? Of(string key, string files) => outcomes[key] switch
    {
        Fared.Lost => new Told(Platform.Notice.SaveUnreadable, files),
        Fared.CutShort => new Told(Platform.Notice.SaveCutShort, files),
        Fared.Repaired => new Told(Platform.Notice.SaveRepaired, $"{repaired.GetValueOrDefault(key)}\n{files}"),
        _ => null,
    };

    private Told? Restoration()
    {
        if ((restoredFrom ?? storeFrom) is { } from)
        {
            var damaged = kept.Where(file => file != from).ToList();
            // A file that failed its hash and still held the records whole is both what loaded and what is kept damaged.
            if (store?.SetAside.Contains(from) == true) damaged.Insert(0, from);
            // The store's file was gone rather than damaged: there is nothing kept to name.
            return damaged.Count == 0
                ? new Told(Platform.Notice.SaveMissingCopyLoaded, from)
                : new Told(Platform.Notice.SaveRestoredFromCopy, $"{from}\n{string.Join(", ", damaged)}");
        }
        return store is null ? null : new Told(Platform.Notice.SaveUnreadable, string.Join(", ", kept));
    }

    private void Note(string key, Fared outcome) => outcomes[key] = outcomes.TryGetValue(key, out var before) && before > outcome ? before : outcome;

    private void Keep(string? file)
    {
        if (file is not null && !kept.Contains(file)) kept.Add(file);
    }
}

/// <summary>How a record fared at a load that did not find the store's as it should be, from the least to the worst.</summary>
public enum Fared
{
    /// <summary>A copy that lost nothing loaded.</summary>
    Restored,

    /// <summary>The copy that loaded held values that do not fit, which were repaired.</summary>
    Repaired,

    /// <summary>The copy that loaded ends before another copy or its writer did: the fields after it are as a new game has them.</summary>
    CutShort,

    /// <summary>No copy reads.</summary>
    Lost,
}
