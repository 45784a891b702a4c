using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// A saved record: a text of tokens, each closed by "+", whose meaning is their position. The
/// <paramref name="layout"/> names the fields once, in their order, and serves for writing, checking and reading.
/// </summary>
/// <param name="key">Where the preference store keeps the record.</param>
/// <param name="saveCount">The field that counts the record's saves, as the layout names it: it tells which of two copies is the newer.</param>
public sealed class SavedRecord(string key, Action<RecordCursor> layout, string saveCount)
{
    private const int UsualLength = 20_000;

    /// <summary>Kept from one save to the next, at the size of the longest record so far, so that a save builds its text in place.</summary>
    private readonly StringBuilder text = new(UsualLength);

    public string Key => key;

    /// <summary>How many tokens of its layout a whole record of this version holds, besides the items of its lists.</summary>
    private int? shape;

    /// <summary>The record of the present state. Main thread only.</summary>
    public string Write()
    {
        var cursor = RecordCursor.ForWriting(text);
        layout(cursor);
        shape = cursor.FieldCount;
        return cursor.Written;
    }

    /// <summary>How many tokens of its layout a whole record of this version holds, besides the items of its lists.</summary>
    public int Shape => shape ??= CountShape();

    private int CountShape()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength));
        layout(cursor);
        return cursor.FieldCount;
    }

    /// <summary>Puts a text that <see cref="Write"/> made into the preference store, with the number of its tokens, so that a record which comes back shorter is known for one cut short.</summary>
    public void Store(string written) => Host.Prefs.Put(key, new StoredText(written, written.AsSpan().Count('+')));

    /// <summary>
    /// Puts a whole record that came from elsewhere (the server's copy) into the store, as its writer wrote it: however
    /// short the version that wrote it, the copy of the game that it replaces, which reaches further, does not make it
    /// one cut short.
    /// </summary>
    public void StoreFetched(string fetched) => Host.Prefs.Put(key, new StoredText(fetched, fetched.AsSpan().Count('+'), Fetched: true));

    /// <summary>The field that each token of the present record holds, by position, for reports on a damaged one.</summary>
    public IReadOnlyList<string> TokenNames()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength), naming: true);
        layout(cursor);
        return cursor.Names;
    }

    /// <summary>What each token of the present record may hold, by position: how its reader checks it.</summary>
    public IReadOnlyList<string> TokenPolicies()
    {
        var cursor = RecordCursor.ForWriting(new StringBuilder(UsualLength), naming: true);
        layout(cursor);
        return cursor.Policies;
    }

    /// <summary>Whether <see cref="TryRead"/> would accept the text: every token reads, and every number is within its range. Changes nothing.</summary>
    public bool IsRecord(string text) => Inspect(text).IsSound;

    /// <summary>
    /// How far the text reads, and what a load of it would lose: each field that the layout holds past where the record
    /// stops (whatever the record says of its own length), each item that a list's count promises and the record lacks,
    /// and each value that goes to its bound. It is cut short where it ends inside a token or a list, where the walk
    /// cannot follow the layout past a token, or where it holds fewer tokens than its writer said it wrote,
    /// <paramref name="pieces"/>; else it may end anywhere after its first block, as the records of older versions do.
    /// </summary>
    /// <param name="fileCut">Whether the file that holds the text is known to end inside it.</param>
    public RecordCheck Inspect(string text, int? pieces = null, bool fileCut = false)
    {
        var cursor = RecordCursor.ForChecking(text, saveCount);
        bool cut;
        int readable;
        try
        {
            layout(cursor);
            (cut, readable) = (cursor.CutInsideToken, cursor.TokenCount);
        }
        catch (FormatException)
        {
            // A sub-record's own reader throws after the cursor has taken its token.
            (cut, readable) = (true, cursor.FailedAt ?? Math.Max(0, cursor.TokenCount - 1));
        }
        if (cut)
        {
            cursor = RecordCursor.ForSalvaging(text, readable, saveCount);
            layout(cursor);
        }
        int reach = cursor.FieldCount;
        cut |= fileCut || cursor.ItemsMissing > 0 || cursor.TextTokens < pieces;
        // A token that does not read costs its one value, as one out of its bound does; a record of which no number reads holds nothing of a game.
        IReadOnlyList<OutOfRange> lost = cursor.Unreadable.Count == 0 ? cursor.OutOfRange : [.. cursor.OutOfRange, .. cursor.Unreadable];
        return new RecordCheck(cursor.NumbersRead == 0 ? 0 : readable, reach, Math.Max(0, Shape - reach) + cursor.ItemsMissing, lost, cut)
        {
            SaveCount = cursor.SaveCount,
        };
    }

    /// <summary>Reads the text over the present state: all of it, or nothing when any token is bad or out of its range.</summary>
    public bool TryRead(string text, Action<string>? progress = null)
    {
        if (!IsRecord(text)) return false;
        layout(RecordCursor.ForReading(text, progress));
        return true;
    }

    /// <summary>
    /// Reads a text over the present state as a load does where no copy is whole: as far as it reads, each number out
    /// of its range repaired, every field after the end keeping its value. Answers whether any of it read.
    /// </summary>
    public bool ReadRepairing(string text)
    {
        var check = Inspect(text);
        if (check.Readable == 0) return false;
        layout(RecordCursor.ForReading(text, progress: null, check.Readable));
        return true;
    }

    /// <summary>
    /// Loads the stored record over the present state, by a few rules. The store's record loads as it stands when it
    /// loses nothing (<see cref="Inspect"/>), or when it is the newest copy and sound as far as it goes while no copy
    /// reaches further along the layout (a record of an older version), or when it was fetched to replace the game.
    /// Else every copy is weighed (the store's, the one that the last write left, those kept aside), and the newest by
    /// its own count of saves is the game: each value that it lacks, or must put right, is taken from the newest other
    /// copy that holds it whole, and only where none does is it put to the nearest value that its bound admits. What
    /// loaded is stored so. Before anything is written, the store as it stood and the copy that the next writes would
    /// rotate away are each kept in a file of their own, so that no copy that was not loaded is lost.
    /// <paramref name="opening"/> hears the stored text once there is anything to load.
    /// </summary>
    public Loading Load(LoadReport report, Action<string>? progress = null, Action<string>? opening = null)
    {
        var stored = Host.Prefs.Get(key);
        if (stored is { Text.Length: 0 }) return new Loading(LoadOutcome.Emptied);
        // The store's file that failed its hash at this open is newer than the copy that the store read instead.
        string? newer = report.NewerThanStore;
        if (newer is null && stored is { } text && Inspect(text.Text, text.Pieces, text.Cut) is { Loss: 0, Cut: false })
        {
            opening?.Invoke(text.Text);
            return Read(new Candidate(text, Inspect(text.Text)), progress);
        }

        // The game never takes a record's key out of the store, so a store that lacks it while a copy holds one has lost it.
        List<StoredText> texts = stored is { } own ? [own] : [];
        foreach (var older in Host.Prefs.OlderTexts(key))
            if (older.Text.Length > 0 && !texts.Any(other => other.Text == older.Text)) texts.Add(older);
        // Each copy is weighed beside the others, which show where a token of it was split or joined.
        var copies = texts.Select(copy => Weigh(copy, [.. texts.Where(other => other != copy).Select(other => other.Text)])).ToList();
        if (copies.Count == 0) return new Loading(LoadOutcome.Nothing);
        opening?.Invoke(stored?.Text ?? "");
        var storeCopy = stored is null ? null : copies[0];
        if (copies.FindIndex(copy => copy.Stored.File == newer) is > 0 and int at)
        {
            var first = copies[at];
            copies.RemoveAt(at);
            copies.Insert(0, first);
        }

        int furthest = copies.Max(copy => copy.Check.Reach);
        bool Whole(Candidate copy) => copy.Check.IsSound && (copy.Check.Reach == furthest || copy.Stored.Fetched);
        var newest = NewestFirst(copies).Where(copy => copy.Check.Readable > 0).ToList();
        if (storeCopy is not null && Whole(storeCopy) && (storeCopy.Stored.Fetched || newest[0] == storeCopy))
        {
            // A fetched record shorter than the game it replaced: that game stays in a file of its own.
            if (storeCopy.Check.Reach < furthest) report.KeptCopy(Host.Prefs.KeepCopyAside());
            return Read(storeCopy, progress);
        }

        string? kept = stored is not null ? Path.GetFileName(Host.Prefs.KeepAside()) : null;
        var chosen = newest.FirstOrDefault();
        if (chosen is null)
        {
            report.Lost(key, kept);
            report.KeptCopy(Host.Prefs.KeepCopyAside());
            return new Loading(LoadOutcome.Lost);
        }
        var (fared, left, from) = Whole(chosen) ? ReadWhole(chosen, progress) : Merge(chosen, newest.Skip(1).ToList(), furthest, progress);
        // The copy that the next writes rotate away holds a version of the game, unless it is the one loaded, whole.
        bool copyLoaded = chosen.Stored.File == CopyFile && fared == Fared.Restored && from == CopyFile;
        report.Loaded(key, from, kept, fared, left);
        report.KeptCopy(copyLoaded ? null : Host.Prefs.KeepCopyAside());
        string loaded = Write();
        Store(loaded);
        return new Loading(LoadOutcome.Loaded, loaded);
    }

    private (Fared, RecordCheck, string From) ReadWhole(Candidate copy, Action<string>? progress)
    {
        layout(RecordCursor.ForReading(copy.Stored.Text, progress, copy.Check.Readable));
        return (Fared.Restored, copy.Check, copy.Stored.File);
    }

    /// <summary>
    /// The copies, the newest game first: by each one's own count of saves, where that reads. One whose count does not
    /// read, as a copy cut before it, and whose tokens are those that a counted copy begins with, is that save or one
    /// before it, and stands just below it. Any other stands just above the newest counted copy written before its
    /// file was, or below them all where each was written after it; where the times are not known, just above the
    /// next counted copy in <paramref name="copies"/>' order, which is the order of their files, the newest first.
    /// </summary>
    private static IEnumerable<Candidate> NewestFirst(List<Candidate> copies)
    {
        var counted = Counted([.. copies.Select(copy => (copy.Stored.Text, copy.Check.SaveCount, copy.Stored.Written))]);
        return copies.Select((copy, i) => (copy, i)).OrderByDescending(pair => counted[pair.i]).Select(pair => pair.copy);
    }

    /// <summary>Each copy's count of saves, or where it does not read, the place that <see cref="NewestFirst"/> gives it among the others.</summary>
    private static double[] Counted(IReadOnlyList<(string Text, long? SaveCount, DateTime? Written)> copies)
    {
        var counted = new double[copies.Count];
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            var (text, count, written) = copies[i];
            if (count is { } known)
            {
                counted[i] = known;
                continue;
            }
            int end = text.LastIndexOf(Terminator) + 1;
            var others = copies.Where(other => other.SaveCount is not null).ToList();
            var twins = others.Where(other => other.Text.AsSpan().StartsWith(text.AsSpan(0, end))).ToList();
            var before = others.Where(other => other.Written <= written).ToList();
            counted[i] = twins.Count > 0 ? twins.Min(twin => twin.SaveCount!.Value) - 0.25
                : written is not null && others.Count > 0 && others.All(other => other.Written is not null)
                    ? before.Count > 0 ? before.Max(other => other.SaveCount!.Value) + 0.5 : others.Min(other => other.SaveCount!.Value) - 0.5
                : i + 1 < copies.Count ? counted[i + 1] + 0.5 : double.MinValue;
        }
        return counted;
    }

    /// <summary>
    /// Reads the newest copy over the state, each value that does not fit put to its bound, and then takes in each value
    /// that it lacks or had to put right from the newest of the <paramref name="others"/> that holds it whole: the
    /// others fill in from the oldest to the newest, and the newest copy last again, each only with what it holds whole.
    /// Answers how the record fared, and what is left put right or missing.
    /// </summary>
    private (Fared, RecordCheck, string From) Merge(Candidate newest, List<Candidate> others, int furthest, Action<string>? progress)
    {
        var lists = new MergedLists();
        layout(RecordCursor.ForReading(newest.Stored.Text, progress, newest.Check.Readable, lists));
        if (others.Count == 0) return (newest.Check.Cut || newest.Check.Reach < furthest ? Fared.CutShort : Fared.Repaired, newest.Check, newest.Stored.File);
        for (int i = others.Count - 1; i >= 0; i--) layout(RecordCursor.ForFilling(others[i].Stored.Text, others[i].Check.Readable, lists, older: true));
        layout(RecordCursor.ForFilling(newest.Stored.Text, newest.Check.Readable, lists, older: false));
        // A value whose bound hangs on another may have come from another copy than that one.
        var merged = Inspect(Write());
        if (!merged.IsSound) layout(RecordCursor.ForReading(Write(), progress: null, merged.Readable));

        var lacking = Occurrences(Listing(newest)).Where(field => !field.Whole).ToList();
        var held = others.Select(other => WholeFields(other).ToHashSet()).ToList();
        List<OutOfRange> putRight = [.. lacking.Where(field => !held.Any(fields => fields.Contains(field.Key))).Select(field => new OutOfRange(field.Position, field.Key.Item1))];
        int reaching = others.FindIndex(other => other.Check.Reach > newest.Check.Reach);
        // The copy named is the newest that gave what the newest copy lacked.
        int gave = held.FindIndex(fields => lacking.Any(field => fields.Contains(field.Key)));
        gave = gave < 0 ? reaching : reaching < 0 ? gave : Math.Min(gave, reaching);
        // The game reaches as far along the layout as the copy that reaches furthest of those that gave to it.
        var end = others.Prepend(newest).MaxBy(copy => copy.Check.Reach)!;
        bool cutShort = end.Check.Cut || end.Check.Reach < furthest;
        var left = newest.Check with { Repaired = putRight, Missing = end.Check.Missing };
        var fared = cutShort ? Fared.CutShort : putRight.Count > 0 ? Fared.Repaired : Fared.Restored;
        return (fared, left, gave >= 0 ? others[gave].Stored.File : newest.Stored.File);
    }

    private IReadOnlyList<(string Field, bool Whole, int Position)> Listing(Candidate copy)
    {
        var cursor = RecordCursor.ForListing(copy.Stored.Text, copy.Check.Readable);
        layout(cursor);
        return cursor.Listing;
    }

    private IEnumerable<(string, int)> WholeFields(Candidate copy) =>
        Occurrences(Listing(copy)).Where(field => field.Whole).Select(field => field.Key);

    /// <summary>Each value by its field and how many of that name came before it, which is the same value in every copy of the layout.</summary>
    private static IEnumerable<((string, int) Key, bool Whole, int Position)> Occurrences(IReadOnlyList<(string Field, bool Whole, int Position)> listing)
    {
        var seen = new Dictionary<string, int>();
        foreach (var (field, whole, position) in listing)
        {
            int before = seen.GetValueOrDefault(field);
            seen[field] = before + 1;
            yield return ((field, before), whole, position);
        }
    }

    private Loading Read(Candidate copy, Action<string>? progress)
    {
        layout(RecordCursor.ForReading(copy.Stored.Text, progress));
        return new Loading(LoadOutcome.Loaded, copy.Stored.Text);
    }

    /// <summary>
    /// Weighs a copy as <see cref="Inspect"/> does. Where its writer said how many tokens it wrote and the text holds one
    /// more or one fewer, a byte was made into a "+" or a "+" into another byte: near the first token that does not
    /// read, the one such change that makes the text hold its tokens and lose less is undone, so that the tokens after
    /// it are read in their places, and the copy loses the token that the wrong byte fell in, or nothing.
    /// </summary>
    private Candidate Weigh(StoredText stored, IReadOnlyList<string>? others = null)
    {
        var check = Inspect(stored.Text, stored.Pieces, stored.Cut);
        if (stored.Pieces is not int pieces || check.Loss == 0) return new(stored, check);
        int tokens = stored.Text.AsSpan().Count(Terminator);
        if (Math.Abs(tokens - pieces) != 1) return new(stored, check);
        var best = new Candidate(stored, check);
        foreach (string realigned in AlignedTo(stored.Text, others ?? [], split: tokens < pieces).Concat(Realigned(stored.Text, check, split: tokens < pieces)))
        {
            var again = Inspect(realigned, pieces, stored.Cut);
            if (again.Loss >= best.Check.Loss) continue;
            best = new(stored with { Text = realigned }, again);
            if (again.Loss == 0) break;
        }
        return best;
    }

    private const char Terminator = '+';

    /// <summary>Most places that another copy offers for a "+" lost or made.</summary>
    private const int MostPlaces = 16;

    /// <summary>
    /// The text put back as another copy shows it. The tokens of two copies of one game mostly stand alike, so a token
    /// that holds the other's two tokens with one byte between them lost the "+" there (<paramref name="split"/>), and
    /// two tokens that the other holds as one with a byte between them were one. Where the values changed between the
    /// two saves, the text's tokens stand as the other's before the place and one place along after it: that place
    /// is the one that the most tokens agree with. A "+" that became a digit is found so, where no walk that checks
    /// the tokens could tell it.
    /// </summary>
    private static IEnumerable<string> AlignedTo(string text, IReadOnlyList<string> others, bool split)
    {
        string[] tokens = text.Split(Terminator);
        var starts = new int[tokens.Length];
        for (int at = 1; at < tokens.Length; at++) starts[at] = starts[at - 1] + tokens[at - 1].Length + 1;
        string Split(int token, int cut) => string.Concat(text.AsSpan(0, starts[token] + cut), "+", text.AsSpan(starts[token] + cut + 1));
        string Join(int token) => string.Concat(text.AsSpan(0, starts[token] + tokens[token].Length), "\uFFFD", text.AsSpan(starts[token] + tokens[token].Length + 1));
        foreach (string other in others)
        {
            string[] theirs = other.Split(Terminator);
            // Held whole in the other copy, at the same place or one beside it, as its own damage may have moved it.
            int offered = 0;
            for (int at = 0; at + 1 < tokens.Length && offered < MostPlaces; at++)
            {
                for (int near = Math.Max(0, at - 1); near <= at + 1 && near + 1 < theirs.Length; near++)
                {
                    if (split ? Holds(tokens[at], theirs[near], theirs[near + 1]) : Holds(theirs[near], tokens[at], tokens[at + 1]))
                    {
                        offered++;
                        yield return split ? Split(at, theirs[near].Length) : Join(at);
                        break;
                    }
                }
            }

            // Where the values changed: the place that the most tokens agree with, in their places before it and one along after.
            int step = split ? 1 : -1, length = Math.Min(tokens.Length, theirs.Length - step);
            if (length < 2) continue;
            var before = new int[length + 1];
            var after = new int[length + 1];
            for (int at = 0; at < length; at++) before[at + 1] = before[at] + (at < theirs.Length && tokens[at] == theirs[at] ? 1 : 0);
            for (int at = length - 1; at >= 0; at--) after[at] = after[at + 1] + (at + step >= 0 && tokens[at] == theirs[at + step] ? 1 : 0);
            int place = Enumerable.Range(0, length - 1).MaxBy(at => before[at] + after[at + 1]);
            if (!split)
            {
                yield return Join(place);
                continue;
            }
            string merged = tokens[place], first = theirs[place], second = theirs[place + 1];
            var cuts = Enumerable.Range(0, merged.Length)
                .Where(cut => merged.AsSpan(0, cut).SequenceEqual(first) || merged.AsSpan(cut + 1).SequenceEqual(second))
                .Append(Math.Min(first.Length, merged.Length - 1)).Distinct();
            foreach (int cut in cuts)
                if (cut >= 0) yield return Split(place, cut);
        }
    }

    /// <summary>Whether <paramref name="whole"/> is the two parts with one byte between them.</summary>
    private static bool Holds(string whole, string first, string second) =>
        whole.Length == first.Length + 1 + second.Length && whole.StartsWith(first, StringComparison.Ordinal) && whole.EndsWith(second, StringComparison.Ordinal);

    /// <summary>How far from the first token that fails a byte that was made a "+" may lie.</summary>
    private const int NearBack = 64;

    /// <summary>Most texts that <see cref="Realigned"/> offers: each costs a walk.</summary>
    private const int MostGuesses = 256;

    /// <summary>
    /// The text with one byte of a token made a "+" (<paramref name="split"/>), or with one "+" made a byte that no
    /// token holds. For a split, any byte of the first token that fails but a digit is tried first; then a byte that is
    /// one bit away from a "+", or no character at all; then any other but a digit or a sign, a packed item's own mark
    /// last; each at the tokens before the first that fails, the nearest first, then after it.
    /// </summary>
    private static IEnumerable<string> Realigned(string text, RecordCheck check, bool split)
    {
        List<int> ends = [];
        for (int at = text.IndexOf(Terminator); at >= 0; at = text.IndexOf(Terminator, at + 1)) ends.Add(at);
        if (ends.Count == 0) yield break;
        int failed = check.Repaired.Count > 0 ? check.Repaired.Min(field => field.Position) : ends.Count - 1;
        failed = Math.Clamp(failed, 0, ends.Count - 1);
        // Tokens before the first that fails come first, the nearest first: the shift starts at the change.
        int Distance(int token) => token <= failed ? failed - token : ends.Count + token;
        if (!split)
        {
            // Join a token with the next near the first that fails: a list's count fails before the item that was split.
            int first = Math.Max(0, failed - NearBack), last = Math.Min(failed + NearBack, ends.Count - 2);
            foreach (int token in Enumerable.Range(first, Math.Max(0, last - first + 1)).OrderBy(token => Math.Abs(token - failed)).Take(MostGuesses))
                yield return string.Concat(text.AsSpan(0, ends[token]), "\uFFFD", text.AsSpan(ends[token] + 1));
            yield break;
        }
        var places = new List<(int At, int Token, int Kind)>();
        for (int token = 0, start = 0; token < ends.Count; start = ends[token] + 1, token++)
            for (int at = start; at < ends[token]; at++)
                if (!char.IsAsciiDigit(text[at]) && (token == failed || text[at] != '-'))
                    places.Add((at, token, token == failed ? 0 : OneBitFromTerminator(text[at]) ? 1 : text[at] == '@' ? 3 : 2));
        // The token that fails first, then a byte that a flipped bit makes of a "+", then any other, and last a packed item's own mark.
        foreach (var (at, _, _) in places.OrderBy(place => place.Kind).ThenBy(place => Distance(place.Token)).Take(MostGuesses))
            yield return string.Concat(text.AsSpan(0, at), "+", text.AsSpan(at + 1));
    }

    /// <summary>Whether a "+" with one bit changed reads as this character: the byte itself, or no character where it is not one.</summary>
    private static bool OneBitFromTerminator(char letter) =>
        letter == '\uFFFD' || (letter < 0x80 && System.Numerics.BitOperations.PopCount((uint)(letter ^ Terminator)) == 1);

    private sealed record Candidate(StoredText Stored, RecordCheck Check);

    private const string CopyFile = Preferences.FileName + ".bak";

    /// <summary>
    /// Bounds the files kept aside beside the store to the newest <paramref name="most"/>. An older one goes only where
    /// a file that stays, or the game that loaded, holds each of its records as new and as whole: at least as many saves
    /// or the same text, and no more loss. A record that holds nothing of a game has nothing to keep.
    /// </summary>
    public static void BoundKeptFiles(IReadOnlyList<SavedRecord> records, int most)
    {
        var files = Host.Prefs.KeptVersions();
        if (files.Count <= most) return;
        // The game that loaded holds a file's records only once it is on the disk itself.
        bool stored = Host.Prefs.Flush();
        // For each record, the game that loaded and then each file, newest first, with what each loses and how new it is.
        var held = records.Select(record => record.Weighed([stored ? Host.Prefs.Get(record.Key) : null, .. files.Select(file => file.Text(record.Key))])).ToArray();
        var staying = Enumerable.Range(1, files.Count).ToHashSet();
        for (int old = files.Count; old > most; old--)
        {
            bool heldElsewhere = held.All(copies =>
                copies[old] is not { } copy || Enumerable.Range(0, files.Count + 1).Any(other =>
                    other != old && (other == 0 || staying.Contains(other)) && copies[other] is { } holder && holder.Holds(copy)));
            if (!heldElsewhere) continue;
            Host.Prefs.RemoveKept(files[old - 1].File);
            staying.Remove(old);
        }
    }

    /// <summary>The copies weighed, each with its place among the others by how new it is; null for one that holds nothing of a game.</summary>
    private HeldCopy?[] Weighed(IReadOnlyList<StoredText?> texts)
    {
        var copies = texts.Select(Held).ToArray();
        var counted = Counted([.. copies.Select((copy, i) => (copy?.Text ?? "", copy?.Check.SaveCount, texts[i]?.Written))]);
        return [.. copies.Select((copy, i) => copy is null ? null : copy with { Newness = counted[i] })];
    }

    /// <summary>A copy's text and what a load of it would lose, or null when it holds nothing of a game.</summary>
    private HeldCopy? Held(StoredText? stored) =>
        stored is { Text.Length: > 0 } text && Weigh(text) is { Check.Readable: > 0 } copy ? new(copy.Stored.Text, copy.Check) : null;

    private sealed record HeldCopy(string Text, RecordCheck Check)
    {
        /// <summary>How new the copy is among those weighed with it: its count of saves, or the place given it by its files' order.</summary>
        public double Newness { get; init; }

        /// <summary>Whether this copy holds all that the other does, as new and as whole.</summary>
        public bool Holds(HeldCopy other) =>
            Check.Loss <= other.Check.Loss && Check.Reach >= other.Check.Reach && (Text == other.Text || Newness >= other.Newness);
    }
}

/// <summary>What became of a load.</summary>
public enum LoadOutcome
{
    /// <summary>No record was ever saved: the store lacks it, and so does every copy.</summary>
    Nothing,

    /// <summary>A reset left the record empty.</summary>
    Emptied,

    /// <summary>A record was saved, and no copy of it reads.</summary>
    Lost,

    Loaded,
}

/// <param name="Text">The record loaded, as the store now holds it.</param>
public readonly record struct Loading(LoadOutcome Outcome, string Text = "");

/// <summary>What <see cref="SavedRecord.Inspect"/> found.</summary>
/// <param name="Readable">How many tokens read, from the first: a load reads no further.</param>
/// <param name="Reach">How far along the layout those tokens reach, leaving out the items of its lists.</param>
/// <param name="Missing">What the layout holds past the record's end: its fields past <paramref name="Reach"/>, and the items that a list's count promised.</param>
/// <param name="Repaired">The values that do not fit their bounds or do not read, each of which a load puts to the nearest value its bound admits.</param>
/// <param name="Cut">Whether the text shows that it was cut short: it ends inside a token or a list, it stops where the layout can no longer be followed, or it holds fewer tokens than its writer wrote.</param>
public sealed record RecordCheck(int Readable, int Reach, int Missing, IReadOnlyList<OutOfRange> Repaired, bool Cut)
{
    /// <summary>How many saves the record counts of itself, where that token reads: the higher, the newer the game.</summary>
    public long? SaveCount { get; init; }

    /// <summary>What a load would lose: each field past the record's end, and each value that does not fit.</summary>
    public int Loss => Missing + Repaired.Count;

    /// <summary>Whether all that the record holds reads as it stands: it was not cut, and every value fits. It may still end early, as an older version's does.</summary>
    public bool IsSound => Readable > 0 && !Cut && Repaired.Count == 0;
}
