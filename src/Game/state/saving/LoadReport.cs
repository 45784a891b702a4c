namespace Tallowmere.Game;

/// <summary>
/// What one load of the saved game found wrong with the store and its records, told to the player: what was loaded,
/// of which world and from which copy, and what each file kept beside the store is: one that holds what was damaged
/// (it failed its check, or it is the store as it stood where a record in it did not load whole), or a copy kept,
/// which reads whole.
/// </summary>
public sealed class LoadReport
{
    private readonly StoreDamage? store;
    private readonly List<string> damaged = [];
    private readonly List<string> copies = [];
    private readonly Dictionary<string, Fared> outcomes = [];

    /// <summary>Of each record that loaded whole or put together with nothing lost, the file of the copy whose game it is, and whether it loaded as that copy stands.</summary>
    private readonly Dictionary<string, (string File, bool Whole)> loadedFrom = [];
    private readonly string? storeFrom;
    private readonly Dictionary<string, int> repaired = [];

    /// <param name="store">What the store found wrong with its file as it opened it, if anything.</param>
    public LoadReport(StoreDamage? store)
    {
        this.store = store;
        if (store is null) return;
        damaged.AddRange(store.SetAside);
        storeFrom = store.ReadFrom;
    }

    /// <summary>Whether this load kept or found a file aside, so that the kept files may want bounding.</summary>
    public bool KeptAny => damaged.Count + copies.Count > 0;

    /// <summary>
    /// A record loaded from a copy other than the store's as it stood, or the store's own put together: how it fared,
    /// how many of its values no copy held, the copy whose game it is (<paramref name="whole"/> where it loaded as that
    /// copy stands, not put together), and where the store as it stood was kept, which holds this record whole or not.
    /// </summary>
    public void Loaded(string key, string from, string? keptAs, bool keptWhole, Fared fared, int lost, bool whole)
    {
        if (fared == Fared.Restored) loadedFrom[key] = (from, whole);
        else repaired[key] = repaired.GetValueOrDefault(key) + lost;
        Note(key, fared);
        if (keptWhole) KeptCopy(keptAs);
        else KeepDamaged(keptAs);
        DEF.DEBUG(fared == Fared.Restored ? $"{key} is damaged, so the game of {from} was loaded{(whole ? "" : ", put together from the copies")}; the store is kept as {keptAs}"
            : $"{key}: no copy is whole, so {from} was loaded, and {lost} of its values no copy held");
    }

    public void Lost(string key, string? keptAs)
    {
        Note(key, Fared.Lost);
        KeepDamaged(keptAs);
        DEF.DEBUG($"{key} is damaged, and so is every copy; the store is kept as {keptAs}");
    }

    /// <summary>
    /// A copy of the game kept in a file of its own (the store's older copy, before the next write rotated it away), and
    /// whether it holds the record whole: else it holds what was damaged.
    /// </summary>
    public void KeptCopy(string? keptAs, bool whole = true)
    {
        if (!whole) KeepDamaged(keptAs);
        else if (keptAs is not null && !copies.Contains(keptAs) && !damaged.Contains(keptAs)) copies.Add(keptAs);
    }

    /// <summary>Puts the notices in the queue, unless the same are there already, as a second load at one start finds them.</summary>
    public void Tell()
    {
        foreach (var told in Composed())
            if (!Host.Phone.Notices.Contains(told)) Host.Phone.Notices.Enqueue(told);
    }

    /// <summary>
    /// One notice for the main game, and one more of the Devil World where it fared otherwise: a Devil World lost beside
    /// a main game that loaded is told apart, for the server's copy that would bring it back would replace the main game
    /// too. Where the main game is lost, its notice says all. Each names the copies kept, which read whole.
    /// </summary>
    private IEnumerable<Told> Composed()
    {
        string files = string.Join(", ", damaged), kept = string.Join(", ", copies);
        if (outcomes.GetValueOrDefault(DEF.Record.Key, Fared.Restored) == Fared.Lost)
        {
            yield return new Told(Platform.Notice.SaveUnreadable, files, Kept: kept);
            yield break;
        }
        var main = outcomes.ContainsKey(DEF.Record.Key) ? Of(DEF.Record.Key, files) : null;
        if ((main ?? Restoration()) is { } told) yield return told with { Kept = kept };
        if (outcomes.ContainsKey(DEF_DEVIL.Record.Key) && Of(DEF_DEVIL.Record.Key, files) is { } devil) yield return devil with { DevilWorld = true, Kept = kept };
    }

    /// <summary>The notice of what became of a record that neither loaded whole nor was put together whole, or null where it did.</summary>
    private Told? Of(string key, string files) => outcomes[key] switch
    {
        Fared.Lost => new Told(Platform.Notice.SaveUnreadable, files),
        Fared.CutShort => new Told(Platform.Notice.SaveCutShort, files),
        Fared.Repaired => new Told(Platform.Notice.SaveRepaired, files.Length == 0 ? "" : $"{repaired.GetValueOrDefault(key)}\n{files}"),
        _ => null,
    };

    /// <summary>The notice of a game that lost nothing: loaded from a copy, or put together from its copies, or read from the copy of a damaged store.</summary>
    private Told? Restoration()
    {
        var (from, whole) = loadedFrom.TryGetValue(DEF.Record.Key, out var main) ? main
            : loadedFrom.TryGetValue(DEF_DEVIL.Record.Key, out var devil) ? devil
            : (storeFrom, true);
        if (from is null) return store is null ? null : new Told(Platform.Notice.SaveUnreadable, string.Join(", ", damaged));
        var others = damaged.Where(file => file != from).ToList();
        // A file that failed its hash and still held the records whole is both what loaded and what is kept damaged.
        if (store?.SetAside.Contains(from) == true) others.Insert(0, from);
        // A game put together in the damaged file that is kept is named once, as the file kept.
        if (!whole) return new Told(Platform.Notice.SaveMended, others.Count == 0 ? "" : others is [var itself] && itself == from ? from : $"{from}\n{string.Join(", ", others)}");
        // The store's file was gone rather than damaged: there is nothing kept to name.
        return others.Count == 0
            ? new Told(Platform.Notice.SaveMissingCopyLoaded, from)
            : new Told(Platform.Notice.SaveRestoredFromCopy, $"{from}\n{string.Join(", ", others)}");
    }

    private void Note(string key, Fared outcome) => outcomes[key] = outcomes.TryGetValue(key, out var before) && before > outcome ? before : outcome;

    /// <summary>A file that holds what was damaged; where it was thought a copy that reads whole, it is not one.</summary>
    private void KeepDamaged(string? file)
    {
        if (file is null) return;
        copies.Remove(file);
        if (!damaged.Contains(file)) damaged.Add(file);
    }
}

/// <summary>How a record fared at a load that did not find the store's as it should be, from the least to the worst.</summary>
public enum Fared
{
    /// <summary>A copy that lost nothing loaded, or the copies put together lost nothing.</summary>
    Restored,

    /// <summary>The copy that loaded held values that do not fit, which were repaired.</summary>
    Repaired,

    /// <summary>The copy that loaded ends before another copy or its writer did: the fields after it are as a new game has them.</summary>
    CutShort,

    /// <summary>No copy reads.</summary>
    Lost,
}
