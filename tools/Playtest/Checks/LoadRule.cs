using System.Globalization;

namespace Tallowmere.Playtest;

/// <summary>
/// A record's tokens by the fields of its layout: each field by its name and how many of that name came before it, and
/// each item of a list by its index and the list's own count, so that an item is the same field only in a list of as
/// many items.
/// </summary>
public sealed class RecordFields
{
    private readonly Dictionary<string, int> tokenOf = [];

    private RecordFields(string[] tokens, IReadOnlyList<string> names)
    {
        (Tokens, Names) = (tokens, names);
        Keys = new string[tokens.Length];
        ListCountOf = new string?[tokens.Length];
        var seen = new Dictionary<string, int>();
        string? list = null;
        int items = 0, count = 0, listBefore = 0;
        for (int token = 0; token < tokens.Length; token++)
        {
            string name = names.ElementAtOrDefault(token) ?? $"token {token}";
            if (list is not null && items < count && name == $"{list}[{items}]")
            {
                // By the list's own place, whatever the lengths of the lists of that name before it.
                Keys[token] = $"{name}#{listBefore} of {count}";
                ListCountOf[token] = $"{list}.Count#{listBefore}";
                items++;
            }
            else
            {
                int before = seen.GetValueOrDefault(name);
                seen[name] = before + 1;
                Keys[token] = $"{name}#{before}";
                (list, items, count, listBefore) = name.EndsWith(".Count", StringComparison.Ordinal)
                    && int.TryParse(tokens[token], NumberStyles.None, CultureInfo.InvariantCulture, out int promised)
                    ? (name[..^".Count".Length], 0, promised, before) : ((string?)null, 0, 0, 0);
            }
            tokenOf[Keys[token]] = token;
        }
    }

    public string[] Tokens { get; }

    public IReadOnlyList<string> Names { get; }

    /// <summary>Each token's field, by position.</summary>
    public string[] Keys { get; }

    /// <summary>For a list's item, the field of that list's count; null for any other token.</summary>
    public string?[] ListCountOf { get; }

    /// <summary>The record of the game running, as a save would write it.</summary>
    public static RecordFields Of(SavedRecord record) => new(record.Write()[..^1].Split('+'), record.TokenNames());

    /// <summary>Tokens named by the fields that hold them, as <see cref="SavedRecord.TokenNames"/> names them.</summary>
    public static RecordFields Of(string[] tokens, IReadOnlyList<string> names) => new(tokens, names);

    /// <summary>The value of the field, or null where this record has none such.</summary>
    public string? Value(string key) => tokenOf.TryGetValue(key, out int token) ? Tokens[token] : null;

    public int? TokenOf(string key) => tokenOf.TryGetValue(key, out int token) ? token : null;

    public static string Short(string? token) => token is null ? "missing" : token.Length > 24 ? token[..24] + "..." : token;
}

/// <summary>One copy of a record, as its file was written, and what the faults left of it.</summary>
/// <param name="File">The file's name, for a finding.</param>
/// <param name="OneSaveBehind">Whether the copy was written by the write before the newest copy's: the store's copy.</param>
/// <param name="Whole">Whether no fault hit the record's text, and each of its blocks has a tag that no fault hit in a proof whose head no fault hit.</param>
/// <param name="InPlace">For each token, whether the copy holds its value in its place: neither its block, nor that block's tag in some proof whose head is whole, was hit.</param>
public sealed record RecordCopy(string File, RecordFields Fields, bool OneSaveBehind, bool Whole, bool[] InPlace)
{
    /// <summary>What a copy's record is left with after the faults hit the bytes of its file.</summary>
    public static RecordCopy Hit(string file, string key, StoreFile written, RecordFields fields, bool oneSaveBehind, IReadOnlyList<(int Start, int End)> hits)
    {
        bool HitIn((int Start, int End) bytes) => hits.Any(hit => hit.Start < bytes.End && hit.End > bytes.Start);
        // A proof whose nonce, tokens, lists or shape's tag a fault hit proves nothing; another that the file holds may.
        var proofs = written.Proofs(key).Where(proof => !HitIn(proof.Head)).ToList();
        var blocks = written.Blocks(key);
        bool[] inPlace = new bool[fields.Tokens.Length];
        for (int block = 0; block < blocks.Count; block++)
        {
            if (HitIn(blocks[block]) || !proofs.Any(proof => !HitIn(proof.Tag(block)))) continue;
            for (int token = block * StoreFile.BlockTokens; token < Math.Min(inPlace.Length, (block + 1) * StoreFile.BlockTokens); token++) inPlace[token] = true;
        }
        bool whole = !HitIn(written.TextBytes(key)) && proofs.Count > 0 && Enumerable.Range(0, blocks.Count).All(block => proofs.Any(proof => !HitIn(proof.Tag(block))));
        return new(file, fields, oneSaveBehind, whole, inPlace);
    }
}

/// <summary>
/// What a load of a record must give, against its copies as they were written and what faults left of them, judged by
/// the bytes that the faults hit. Where a whole copy is the newest, or one save behind the newest damaged copy, the load
/// is that copy's record, token for token. Otherwise each field holds some copy's value for it or the value of a new
/// game, and where some copy holds a field in its place, the load holds the value of the newest copy that holds it
/// there, or one that a copy newer still held as it was written: an older copy never outranks a newer one that proves
/// the same field.
/// </summary>
public static class LoadRule
{
    private const int Shown = 4;

    /// <summary>What the load got wrong, or null. <paramref name="copies"/> go newest first.</summary>
    /// <param name="refuses">
    /// Whether the loaded record, with the token at a position made the value given, would no longer hold it: a value
    /// whose bound hangs on another field (a worn index on what owns it) that the load holds otherwise may go to its
    /// none though a copy holds it in its place.
    /// </param>
    public static string? Judge(RecordFields loaded, IReadOnlyList<RecordCopy> copies, RecordFields newGame, Func<int, string, bool>? refuses = null)
    {
        var newest = copies[0];
        if ((newest.Whole ? newest : copies.FirstOrDefault(copy => copy.OneSaveBehind && copy.Whole)) is { } whole)
            return Differs(loaded, whole.Fields) is { } differing ? $"not the whole {whole.File}'s record: {differing}" : null;
        loaded = WithItemsLeftOut(loaded, copies);

        List<string> foreign = [], lost = [];
        for (int token = 0; token < loaded.Tokens.Length; token++)
        {
            string key = loaded.Keys[token], value = loaded.Tokens[token];
            if (value == LeftOut) continue;
            if (newGame.Value(key) != value && !copies.Any(copy => copy.Fields.Value(key) == value))
                foreign.Add($"{token} ({loaded.Names.ElementAtOrDefault(token)}) {Beside(value, copies[0].Fields.Value(key))}, which {Held(copies, key, value)}");
        }
        // Each field that some copy holds in its place; an item only where the load's list has as many items.
        var required = copies.SelectMany((copy, age) => Enumerable.Range(0, copy.Fields.Tokens.Length)
                .Where(token => copy.InPlace[token])
                .Select(token => (Key: copy.Fields.Keys[token], Count: copy.Fields.ListCountOf[token], Copy: copy, Age: age, Value: copy.Fields.Tokens[token])))
            .Where(field => field.Count is null || loaded.Value(field.Count) == field.Copy.Fields.Value(field.Count))
            .GroupBy(field => field.Key);
        foreach (var field in required)
        {
            string? value = loaded.Value(field.Key);
            // The newest copy that holds it in its place, or a newer copy's value as it was written, which the load may
            // have proved where that copy's block was found again whole though the bytes around it were hit.
            var holder = field.First();
            if (copies.Take(holder.Age + 1).Any(copy => copy.Fields.Value(field.Key) == value)) continue;
            if (value == newGame.Value(field.Key) && loaded.TokenOf(field.Key) is int token && refuses is not null && refuses(token, holder.Value)) continue;
            lost.Add($"{holder.Key} ({(loaded.TokenOf(holder.Key) is int at ? $"token {at}" : "not in the load")}) {Beside(value, holder.Value)}, "
                + $"though {string.Join(" and ", field.Select(held => $"{held.Copy.File} holds {Beside(held.Value, value)}"))} in its place");
        }
        if (foreign.Count == 0 && lost.Count == 0) return null;
        List<string> told = [];
        if (foreign.Count > 0) told.Add($"{foreign.Count} fields hold a value that no copy held: {string.Join("; ", foreign.Take(Shown))}");
        if (lost.Count > 0) told.Add($"{lost.Count} fields lost that a copy held in its place: {string.Join("; ", lost.Take(Shown))}");
        return string.Join("; and ", told);
    }

    /// <summary>Stands for an item that the load left out of a list, where no copy held it in its place.</summary>
    private const string LeftOut = "\0left out";

    /// <summary>
    /// The load with each list that is a copy's list less items that no copy of as many holds in its place read as that
    /// copy's list, the items left out marked so: an item that no copy holds cannot load, and the others keep their places.
    /// </summary>
    private static RecordFields WithItemsLeftOut(RecordFields loaded, IReadOnlyList<RecordCopy> copies)
    {
        List<string> tokens = [], names = [];
        bool changed = false;
        for (int token = 0; token < loaded.Tokens.Length; token++)
        {
            tokens.Add(loaded.Tokens[token]);
            names.Add(loaded.Names[token]);
            string name = loaded.Names[token];
            if (!name.EndsWith(".Count", StringComparison.Ordinal) || !int.TryParse(loaded.Tokens[token], NumberStyles.None, CultureInfo.InvariantCulture, out int count)) continue;
            string list = name[..^".Count".Length], countKey = loaded.Keys[token];
            var items = loaded.Tokens.Skip(token + 1).Take(count).ToArray();
            // A list that some copy of as many items holds as it loaded is that copy's list.
            if (copies.Any(copy => copy.Fields.TokenOf(countKey) is int its && copy.Fields.Tokens[its] == loaded.Tokens[token]
                && Enumerable.Range(0, count).All(index => copy.Fields.Tokens.ElementAtOrDefault(its + 1 + index) == items[index]))) continue;
            // A copy that holds the list's count in its place first: the load's count must be one such where any is.
            foreach (var copy in copies.OrderBy(copy => copy.Fields.TokenOf(countKey) is int its && its < copy.InPlace.Length && copy.InPlace[its] ? 0 : 1))
            {
                if (copy.Fields.TokenOf(countKey) is not int at || !int.TryParse(copy.Fields.Tokens[at], NumberStyles.None, CultureInfo.InvariantCulture, out int theirs) || theirs <= count) continue;
                // Held in its place at an index by some copy whose list has as many items.
                bool HeldAnywhere(int index) => copies.Any(other => other.Fields.TokenOf(countKey) is int its && other.Fields.Tokens[its] == copy.Fields.Tokens[at] && its + 1 + index < other.InPlace.Length && other.InPlace[its + 1 + index]);
                // The copy's items, each kept where the load holds it next or left out where no copy holds it in place.
                var fits = new Dictionary<(int, int), bool>();
                bool Fits(int index, int next) => index == theirs ? next == items.Length
                    : fits.TryGetValue((index, next), out bool known) ? known
                    : fits[(index, next)] = (next < items.Length && copy.Fields.Tokens[at + 1 + index] == items[next] && Fits(index + 1, next + 1))
                        || (!HeldAnywhere(index) && Fits(index + 1, next));
                if (!Fits(0, 0)) continue;
                var kept = new List<string>(theirs);
                for (int index = 0, next = 0; index < theirs; index++)
                {
                    bool keeps = next < items.Length && copy.Fields.Tokens[at + 1 + index] == items[next] && Fits(index + 1, next + 1);
                    kept.Add(keeps ? items[next++] : LeftOut);
                }
                tokens[^1] = copy.Fields.Tokens[at];
                tokens.AddRange(kept);
                names.AddRange(Enumerable.Range(0, theirs).Select(index => $"{list}[{index}]"));
                token += count;
                changed = true;
                break;
            }
        }
        return changed ? RecordFields.Of([.. tokens], names) : loaded;
    }

    /// <summary>Where the load differs from the copy token by token, or null.</summary>
    private static string? Differs(RecordFields loaded, RecordFields copy)
    {
        var differing = Enumerable.Range(0, Math.Max(loaded.Tokens.Length, copy.Tokens.Length))
            .Where(token => loaded.Tokens.ElementAtOrDefault(token) != copy.Tokens.ElementAtOrDefault(token)).ToList();
        if (differing.Count == 0) return null;
        string At(int token) => $"{token} ({copy.Names.ElementAtOrDefault(token) ?? loaded.Names.ElementAtOrDefault(token)}) "
            + $"{RecordFields.Short(loaded.Tokens.ElementAtOrDefault(token))} for {RecordFields.Short(copy.Tokens.ElementAtOrDefault(token))}";
        return $"{differing.Count} tokens differ ({loaded.Tokens.Length} loaded, {copy.Tokens.Length} written): {string.Join(", ", differing.Take(Shown).Select(At))}";
    }

    private static string Held(IReadOnlyList<RecordCopy> copies, string key, string loaded) =>
        string.Join(", ", copies.Select(copy => $"{copy.File} holds as {Beside(copy.Fields.Value(key), loaded)}"));

    /// <summary>A long token shown where it first differs from another, so that a changed number deep in a packed item shows.</summary>
    private static string Beside(string? token, string? other)
    {
        if (token is null || other is null || token.Length <= 24) return RecordFields.Short(token);
        int from = Math.Max(0, Math.Min(token.AsSpan().CommonPrefixLength(other), token.Length - 1) - 8);
        return from == 0 ? RecordFields.Short(token) : $"...{RecordFields.Short(token[from..])}";
    }
}
