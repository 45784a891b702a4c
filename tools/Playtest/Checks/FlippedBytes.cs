namespace Tallowmere.Playtest;

/// <summary>
/// Changes one byte on the disk in each file of the store at once, anywhere in it (a bit turned over, or the byte made
/// any other value), as a failing card leaves them, and starts the game again: what loads must lack at most the tokens
/// that the two bytes fall in, against the newer file, and must come back as it loaded after the saves that follow.
/// A finding names each file's offset and what lies there.
/// </summary>
public sealed class FlippedBytes(DriverOptions options, Random random, Action<string> finding)
{
    public void Run(int cases, TextWriter report)
    {
        var older = new Marks(1 + random.Next(10_000_000), 1 + random.Next(100_000), 1 + random.Next(10_000), 1 + random.Next(400));
        var newer = new Marks(older.Gems + 1 + random.Next(1_000), older.Kills + 1 + random.Next(1_000), older.DevilStage + 1, older.HeroLevel + 1);
        int bits = 0, kept = 0;
        using var store = MarkedStore.Make(options, older, newer);
        for (int run = 0; run < cases; run++)
        {
            bool bit = random.Next(2) == 0;
            bits += bit ? 1 : 0;
            var (atDat, atBak) = bit
                ? (ByteFlip.Bit(store.Newer, random), ByteFlip.Bit(store.Older, random))
                : (ByteFlip.Byte(store.Newer, random), ByteFlip.Byte(store.Older, random));
            string place = $"{Preferences.FileName} {atDat} ({store.Newer.Describe(atDat.Offset)}) and "
                + $"{Preferences.FileName}.bak {atBak} ({store.Older.Describe(atBak.Offset)})";
            try
            {
                if (Try(store, atDat, atBak) is { } failure) finding($"changed bytes in {place}: {failure}");
                else kept++;
            }
            catch (Exception error)
            {
                finding($"changed bytes in {place}: {Errors.Describe(error)}");
            }
        }
        report.WriteLine($"soak: {cases} pairs of bytes changed in the store's two files ({bits} bits turned over, {cases - bits} bytes replaced), "
            + $"{kept} kept all but the tokens hit through the saves after");
    }

    /// <summary>Answers what went wrong, or null.</summary>
    private static string? Try(MarkedStore store, ByteFlip atDat, ByteFlip atBak)
    {
        if (store.Lost(atDat.Apply(store.Newer.Bytes), atBak.Apply(store.Older.Bytes), store.Newer.HitsAt(atDat.Offset, atDat.Made(store.Newer.Bytes)), store.Older.HitsAt(atBak.Offset, atBak.Made(store.Older.Bytes))) is { } lost)
            return $"the load lost more than the tokens hit: {lost}";
        var loaded = Marks.Now;
        store.SaveTwiceAndRestart();
        if (Marks.Now != loaded) return $"the game loaded {loaded}, and after two saves {Marks.Now}";
        return Host.Phone.Notices.Count > 0 ? $"the start after the saves told {string.Join(", ", Host.Phone.Notices)}" : null;
    }
}
