namespace Tallowmere.Game;

/// <summary>
/// What one load of the saved game found wrong with the store and its records, told to the player in one notice: what
/// was loaded, and where what was damaged is kept.
/// </summary>
public sealed class LoadReport
{
    private readonly StoreDamage? store;
    private readonly List<string> kept = [];
    private string? storeFrom;
    private string? restoredFrom;
    private int repaired;
    private bool cutShort;
    private bool lost;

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

    public void Restored(string key, string from, string? keptAs)
    {
        restoredFrom ??= from;
        Keep(keptAs);
        DEF.DEBUG($"{key} was loaded from {from}");
    }

    public void Repaired(string key, string from, string? keptAs, IReadOnlyList<OutOfRange> values, bool wasCutShort = false)
    {
        repaired += values.Count;
        cutShort |= wasCutShort;
        Keep(keptAs);
        DEF.DEBUG($"{key} was loaded from {from} with {values.Count} values repaired");
    }

    public void Lost(string key, string? keptAs)
    {
        lost = true;
        Keep(keptAs);
        DEF.DEBUG($"{key} was lost");
    }

    /// <summary>Puts the one notice in the queue, unless the same is there already, as a second load at one start finds it.</summary>
    public void Tell()
    {
        if (Composed() is not { } told || Host.Phone.Notices.Contains(told)) return;
        Host.Phone.Notices.Enqueue(told);
    }

    private Told? Composed()
    {
        if (lost) return new Told(Platform.Notice.SaveUnreadable, string.Join(", ", kept));
        if (cutShort) return new Told(Platform.Notice.SaveCutShort, string.Join(", ", kept));
        if (repaired > 0) return new Told(Platform.Notice.SaveRepaired, $"{repaired}\n{string.Join(", ", kept)}");
        if ((restoredFrom ?? storeFrom) is { } from)
        {
            var damaged = kept.Where(file => file != from).ToList();
            // The store's file was gone rather than damaged: there is nothing kept to name.
            return damaged.Count == 0
                ? new Told(Platform.Notice.SaveMissingCopyLoaded, from)
                : new Told(Platform.Notice.SaveRestoredFromCopy, $"{from}\n{string.Join(", ", damaged)}");
        }
        return store is null ? null : new Told(Platform.Notice.SaveUnreadable, string.Join(", ", kept));
    }

    private void Keep(string? file)
    {
        if (file is not null && !kept.Contains(file)) kept.Add(file);
    }
}
