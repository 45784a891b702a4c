namespace Tallowmere.Game;

/// <summary>
/// The files of damaged or replaced saves kept aside beside the store, bounded: the newest stay, and an older one goes
/// only where a file that stays, or the game that loaded once it is on the disk, holds each of its records as new (no
/// lower in the order of copies) and as whole (whole, or the same text, and as far along the layout).
/// </summary>
internal static class KeptFiles
{
    public static void Bound(IReadOnlyList<SavedRecord> records, int most)
    {
        var files = Host.Prefs.KeptVersions();
        if (files.Count <= most) return;
        // The game that loaded holds a file's records only once it is on the disk itself.
        bool stored = Host.Prefs.Flush();
        // For each record, the game that loaded and then each file, newest first; null where one holds nothing of it.
        var held = records.Select(record => Weighed(record, [stored ? Host.Prefs.Get(record.Key) : null, .. files.Select(file => file.Text(record.Key))])).ToArray();
        var staying = Enumerable.Range(1, files.Count).ToHashSet();
        for (int old = files.Count; old > most; old--)
        {
            bool heldElsewhere = held.All(copies =>
                copies[old] is not { } copy || Enumerable.Range(0, files.Count + 1).Any(other =>
                    other != old && (other == 0 || staying.Contains(other)) && copies[other] is { } holder && Holds(holder, copy)));
            if (!heldElsewhere) continue;
            Host.Prefs.RemoveKept(files[old - 1].File);
            staying.Remove(old);
        }
    }

    /// <summary>Each copy weighed, with its rank among the others in the order of copies (0 the newest); null for one that holds nothing of a game.</summary>
    private static (CopyOfRecord Copy, int Rank)?[] Weighed(SavedRecord record, IReadOnlyList<StoredText?> texts)
    {
        var copies = texts.Select(text => text is { } stored ? CopyOfRecord.Of(stored, record) : null).ToArray();
        var order = CopyOrder.NewestFirst(copies.OfType<CopyOfRecord>());
        return [.. copies.Select(copy => copy is null ? ((CopyOfRecord, int)?)null : (copy, order.IndexOf(copy)))];
    }

    private static bool Holds((CopyOfRecord Copy, int Rank) holder, (CopyOfRecord Copy, int Rank) other) =>
        holder.Copy.Text == other.Copy.Text
        || (holder.Copy.IsWhole && holder.Rank <= other.Rank && holder.Copy.Check.Reach >= other.Copy.Check.Reach);
}
