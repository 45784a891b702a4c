namespace Tallowmere.Game;

/// <summary>
/// The copies of a record, the newest game first. A copy whose count of saves is proven stands among the others by
/// that count; one whose count is not proven (a damaged place, or a version that kept no proof) stands where its file
/// does: a whole draft over the table, the table over its copy, and the copy over the files kept aside, those by when
/// they were written. So a count that one bit changed never ranks a copy above a whole one, or above one written after it.
/// </summary>
internal static class CopyOrder
{
    public static List<CopyOfRecord> NewestFirst(IEnumerable<CopyOfRecord> copies)
    {
        var byPlace = copies.OrderBy(copy => copy.Stored.Place).ThenByDescending(copy => copy.Stored.Written ?? DateTime.MinValue).ToList();
        // The counted copies take the places that counted copies hold, the highest count first.
        var counted = new Queue<CopyOfRecord>(byPlace.Where(copy => copy.ProvenSaves is not null).OrderByDescending(copy => copy.ProvenSaves));
        return [.. byPlace.Select(copy => copy.ProvenSaves is null ? copy : counted.Dequeue())];
    }

    /// <summary>
    /// Whether <paramref name="older"/> is the save just before <paramref name="newer"/>: the copy that the newer's
    /// write left (the table's copy, or the table under a draft), or one whose proven count is one less.
    /// </summary>
    public static bool OneSaveBehind(CopyOfRecord newer, CopyOfRecord older) =>
        (newer.Stored.Place, older.Stored.Place) is (StorePlace.Table, StorePlace.Copy) or (StorePlace.Draft, StorePlace.Table)
        || (newer.ProvenSaves is long count && older.ProvenSaves == count - 1);
}
