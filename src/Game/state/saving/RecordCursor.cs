using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// One walk over a <see cref="SavedRecord"/>'s layout, which writes each field, only checks its token, or reads it.
/// Three rules make the walk: a number is checked by its one <see cref="Bound{T}"/>, and one that fails it is put to the
/// nearest value the bound admits; a token that does not read costs its one value, which is put so from the field's own,
/// and the walk goes on; only where the layout can no longer be followed (a list's count that does not read, or the
/// text's end where the record may not end) does the walk stop, with a <see cref="FormatException"/>.
/// </summary>
public sealed partial class RecordCursor
{
    private const char Terminator = '+';
    private const char Escape = '\u001A';
    private const string EscapedTerminator = "\u001AP";
    private const string EscapedEscape = "\u001AE";
    private const int NoIndex = -1;

    private enum Walk
    {
        /// <summary>Writes each field's token, and names it with its bound when asked to.</summary>
        Writing,

        /// <summary>Checks each token against its field and changes nothing.</summary>
        Checking,

        /// <summary>Reads each token over the state.</summary>
        Reading,

        /// <summary>Reads over the state only the tokens that hold their values whole: one that fails leaves the value as it was.</summary>
        Filling,
    }

    private readonly Walk walk;
    private readonly StringBuilder? output;
    private readonly string[] tokens = [];

    /// <summary>How many of the tokens the walk may read: all, or those before the place where the record was found to stop.</summary>
    private readonly int length;
    private readonly Action<string>? progress;
    private int position;

    /// <summary>Whether the record may end where the tokens do, the fields after keeping their values.</summary>
    private bool mayEnd;
    private int fields;
    private int itemsMissing;
    private int numbersRead;
    private int? failedAt;
    private readonly string? saveCountName;
    private long? saveCount;
    private int listsGuessed;
    private List<(string Field, bool Whole, int Position)>? listing;
    private MergedLists? merging;
    private bool older;
    private int listOrdinal;
    private List<OutOfRange>? outOfRange;
    private List<OutOfRange>? unreadable;

    private RecordCursor(StringBuilder output, bool naming)
    {
        walk = Walk.Writing;
        this.output = output.Clear();
        if (naming) (names, policies) = ([], []);
    }

    /// <param name="readable">How many tokens a walk of a record that stops early reads, or null for a walk that reads every one or fails.</param>
    private RecordCursor(string text, Walk walk, int? readable, Action<string>? progress, string? saveCountName = null)
    {
        this.saveCountName = saveCountName;
        // A text cut inside a token has lost that token's end: what stands after the last "+" is no token of the record.
        int end = text.LastIndexOf(Terminator);
        CutInsideToken = end < text.Length - 1;
        tokens = end < 0 ? [] : text[..end].Split(Terminator);
        length = Math.Min(tokens.Length, readable ?? int.MaxValue);
        mayEnd = readable is not null;
        this.walk = walk;
        this.progress = progress;
    }

    /// <summary>Whether this walk changes the state. A layout may have side effects only then.</summary>
    public bool IsReading => walk is Walk.Reading or Walk.Filling;

    /// <summary>
    /// Whether this walk reads the record over the state as the state's first source: false for a walk that only fills
    /// in what a newer copy lacks, over which a field must not be cleared first.
    /// </summary>
    public bool ReadsAfresh => walk == Walk.Reading;

    /// <summary>Whether the record goes on. <c>if (!record.HasMore) return;</c> lets an older record end at just this place.</summary>
    public bool HasMore => walk == Walk.Writing || position < length;

    /// <summary>Whether the text ended inside a token, which is dropped.</summary>
    internal bool CutInsideToken { get; }

    internal string Written => output?.ToString() ?? "";

    /// <summary>Writes into <paramref name="output"/>, emptied first, so that one buffer can serve save after save.</summary>
    internal static RecordCursor ForWriting(StringBuilder output, bool naming = false) => new(output, naming);

    /// <summary>A walk that checks every token, and throws where the layout can no longer be followed.</summary>
    /// <param name="saveCountName">The field that counts the record's saves, whose value the walk notes in <see cref="SaveCount"/>.</param>
    internal static RecordCursor ForChecking(string text, string? saveCountName = null) => new(text, Walk.Checking, readable: null, progress: null, saveCountName);

    /// <summary>A walk that checks the first <paramref name="readable"/> tokens, and takes the record to end after them.</summary>
    internal static RecordCursor ForSalvaging(string text, int readable, string? saveCountName = null) => new(text, Walk.Checking, readable, progress: null, saveCountName);

    /// <summary>
    /// Reads the first <paramref name="readable"/> tokens over the state, but only those that hold their values whole: a
    /// number out of its bound, a token that does not read and a list that is not whole leave the state as it was.
    /// </summary>
    /// <param name="older">Whether the copy is older than the one that was read first, so that it gives no value that only the newest may.</param>
    internal static RecordCursor ForFilling(string text, int readable, MergedLists merging, bool older) =>
        new(text, Walk.Filling, readable, progress: null) { merging = merging, older = older };

    /// <summary>A walk that checks as <see cref="ForSalvaging"/> does, and lists each value's field and whether it holds it whole, in <see cref="Listing"/>.</summary>
    internal static RecordCursor ForListing(string text, int readable) =>
        new(text, Walk.Checking, readable, progress: null) { listing = [] };

    /// <summary>Each value that a walk made by <see cref="ForListing"/> came to, in order: its field, and whether the record holds it whole.</summary>
    internal IReadOnlyList<(string Field, bool Whole, int Position)> Listing => listing ?? [];

    /// <summary>The count of the record's saves, where its token reads within its bound.</summary>
    internal long? SaveCount => saveCount;

    /// <summary>How many lists' counts did not read, or promised more than the items that follow, so that the items were counted by their shape.</summary>
    internal int ListsGuessed => listsGuessed;

    /// <summary>Reads every token, or with <paramref name="readable"/> only so many, the fields after them keeping their values.</summary>
    internal static RecordCursor ForReading(string text, Action<string>? progress, int? readable = null, MergedLists? merging = null) =>
        new(text, Walk.Reading, readable, progress) { merging = merging };

    /// <summary>Lets an older record end at any token from here on; the fields that it lacks keep their values.</summary>
    public void MayEndAnywhereFromHere() => mayEnd = true;

    /// <summary>Reports how far the reading has come.</summary>
    public void Reached(string step) => progress?.Invoke(step);

    /// <summary>
    /// The one rule of a number: written as it stands; read, the token is taken where its <paramref name="bound"/> admits
    /// it, and otherwise the nearest value that the bound admits stands in, noted in <see cref="OutOfRange"/>. A token
    /// that does not read stands for the field's own value put so, noted in <see cref="Unreadable"/>. Answers the value
    /// as the record holds it, so that a later field's bound can depend on it in every walk alike, the one that checks
    /// as the one that reads.
    /// </summary>
    public T Field<T>(ref T value, Bound<T> bound, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T> =>
        Number(ref value, bound, name, NoIndex);

    /// <summary>Numbers of one bound; see <see cref="Field{T}(ref T, Bound{T}, string)"/>.</summary>
    public void Fields<T>(Span<T> values, Bound<T> bound, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        for (int i = 0; i < values.Length; i++) Number(ref values[i], bound, name, i);
    }

    /// <summary>Numbers of one bound; see <see cref="Field{T}(ref T, Bound{T}, string)"/>.</summary>
    public void Fields<T>(T[] values, Bound<T> bound, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(values.AsSpan(), bound, name);

    /// <summary>A grid of one bound, row by row; see <see cref="Field{T}(ref T, Bound{T}, string)"/>.</summary>
    public void Fields<T>(T[,] grid, Bound<T> bound, [CallerArgumentExpression(nameof(grid))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(Cells(grid), bound, name);

    /// <summary>The fields that this walk found outside their bounds: each makes the record damaged, and costs one value.</summary>
    internal IReadOnlyList<OutOfRange> OutOfRange => outOfRange ?? [];

    /// <summary>The fixed fields whose tokens did not read, each one value lost: position and field, as <see cref="OutOfRange"/>.</summary>
    internal IReadOnlyList<OutOfRange> Unreadable => unreadable ?? [];

    /// <summary>How many numbers' tokens read as numbers, in their bounds or not: none, and the record holds nothing of a game.</summary>
    internal int NumbersRead => numbersRead;

    /// <summary>How many tokens the walk has read.</summary>
    internal int TokenCount => position;

    /// <summary>How many whole tokens the text holds, read or not.</summary>
    internal int TextTokens => tokens.Length;

    /// <summary>
    /// How many of those tokens belong to the layout itself rather than to the items of a list: how far along the layout
    /// the record reaches, whatever its lists hold.
    /// </summary>
    internal int FieldCount => fields;

    /// <summary>The items that a list's count promises and the record, ending first, lacks.</summary>
    internal int ItemsMissing => itemsMissing;

    /// <summary>The position of the token at which a walk that checks every token stopped, when it stopped early.</summary>
    internal int? FailedAt => failedAt;

    private T Number<T>(ref T value, Bound<T> bound, string name, int index) where T : struct, IBinaryInteger<T>
    {
        if (output is not null)
        {
            output.AppendNumber(value).Append(Terminator);
            Named(name, index, bound.Stated);
            return value;
        }
        if (Next() is not { } token) return value;
        T taken;
        bool whole = false;
        if (!T.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var read))
        {
            taken = Lost(ref unreadable, PutWithin(bound, value, value), name, index, token);
        }
        else
        {
            numbersRead++;
            whole = bound.Admits(read);
            taken = whole ? read : Lost(ref outOfRange, PutWithin(bound, read, value), name, index, token);
        }
        if (whole && saveCountName is not null && index == NoIndex && name == saveCountName) saveCount = long.CreateSaturating(read);
        listing?.Add((Label(name, index), whole, position - 1));
        if (walk == Walk.Reading || (whole && walk == Walk.Filling)) value = taken;
        return taken;
    }

    /// <summary>What the bound repairs <paramref name="failed"/> to, or the field's own value where the bound finds none that it admits.</summary>
    private static T PutWithin<T>(Bound<T> bound, T failed, T own) where T : struct, IBinaryInteger<T>
    {
        var nearest = bound.Repaired(failed);
        return bound.Admits(nearest) || !bound.Admits(own) ? nearest : own;
    }

    /// <summary>Notes the token at the last position as one value lost, and answers the value that stands in for it.</summary>
    private TValue Lost<TValue>(ref List<OutOfRange>? losses, TValue standing, string name, int index, string token)
    {
        var field = new OutOfRange(position - 1, Label(name, index));
        (losses ??= []).Add(field);
        if (IsReading) Log.Debug($"Token {field.Position} of the saved record, {field.Field}, holds \"{token}\", which it cannot: it becomes {standing}.");
        return standing;
    }

    /// <summary>
    /// A text, kept as it was typed. A "+" in it, as an e-mail address can hold, is written as <see cref="EscapedTerminator"/>
    /// and the escape itself as <see cref="EscapedEscape"/>. A record written before texts were escaped holds no
    /// escape, as no one types that control character, so its texts read unchanged.
    /// </summary>
    public void Field(ref string value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (output is not null)
        {
            AppendEscaped(output, value);
            output.Append(Terminator);
            Named(name, NoIndex, Policy.Text);
        }
        else if (Next() is { } token)
        {
            listing?.Add((name, true, position - 1));
            if (IsReading) value = Unescaped(token);
        }
    }

    /// <summary>
    /// A text that only the newest copy of the record gives, as <see cref="Field(ref string, string)"/> reads it: what
    /// an older copy holds there asks the server again for what the newer one may have been given already.
    /// </summary>
    public void NewestField(ref string value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (older)
        {
            Next();
            return;
        }
        Field(ref value, name);
    }

    /// <summary>Numbers that are read only from a token of one character; any other token leaves its number as it was.</summary>
    public void SingleDigits(Span<int> values, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (output is null && HasMore && tokens[position].Length != 1) Next();
            else Number(ref values[i], SingleDigit, name, i);
        }
    }

    private static readonly Bound<int> SingleDigit = Bound<int>.Kept.Named(Policy.SingleDigit);

    /// <summary>
    /// A count and that many items, each packed by appending its text. Reading empties the list even when the record
    /// ends before it. An item that does not unpack is one value lost, and the list goes on without it. An item is
    /// packed with its own marks, so a token that is a plain number is never one: it is the field after the list. So a
    /// count that does not read costs its one value, and the items are counted by their shape; a count that promises
    /// more than follow, or fewer, is put right by the same rule, while a record that ends inside the list lacks the
    /// items it promised.
    /// </summary>
    public void List<T>(List<T> items, Action<T, StringBuilder> pack, Func<string, T> unpack, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (walk == Walk.Reading) items.Clear();
        if (output is not null)
        {
            output.AppendNumber(items.Count).Append(Terminator);
            Named($"{name}.Count", NoIndex, Policy.Count);
            for (int i = 0; i < items.Count; i++)
            {
                int start = output.Length;
                pack(items[i], output);
                WriteText(start, name, i, Policy.Packed, item: true);
            }
            return;
        }

        int ordinal = listOrdinal++;
        if (Next() is not { } countToken) return;
        int countAt = position - 1;
        bool counted = int.TryParse(countToken, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int promised) && promised >= 0;
        bool whole = counted;
        if (!counted) Guessed(ref unreadable, countAt, name, countToken);
        // A walk that fills keeps the items of the list as they were unless this copy holds them.
        var read = new Dictionary<int, T>();
        List<int> holes = [];
        HashSet<int> putRight = [];
        int count = 0;
        for (; counted ? count < promised : HasMore; count++)
        {
            if (!HasMore)
            {
                // Ends the walk where the record may not end here.
                Next(item: true);
                itemsMissing += promised - count;
                whole = false;
                break;
            }
            if (IsPlainNumber(tokens[position]))
            {
                if (counted) Guessed(ref outOfRange, countAt, name, countToken);
                whole = false;
                break;
            }
            Take(count);
        }
        // A count that promised fewer than follow: the tokens after it that unpack as items are items all the same.
        while (counted && HasMore && !IsPlainNumber(tokens[position]) && Unpacks(unpack, tokens[position]))
        {
            Guessed(ref outOfRange, countAt, name, countToken);
            whole = false;
            Take(count++);
        }
        if (walk == Walk.Reading)
        {
            items.AddRange(read.Values);
            merging?.Read(ordinal, count, holes, putRight);
        }
        else if (walk == Walk.Filling)
        {
            if (merging?.Holes(ordinal, count) is { } gaps) FillHoles(items, gaps, read);
            else if (merging?.ReadBefore(ordinal) != true && whole && holes.Count == 0)
            {
                items.Clear();
                items.AddRange(read.Values);
            }
        }

        void Take(int index)
        {
            int before = Losses;
            bool unpacked = TakeItem(unpack, name, index, out var item);
            bool clean = unpacked && Losses == before;
            listing?.Add((Label(name, index), clean, position - 1));
            // An item with a number put right stays in the list read first, for another copy to replace; it is no
            // whole item to fill in with.
            if (unpacked && (clean || walk == Walk.Reading)) read[index] = item;
            if (clean) return;
            holes.Add(index);
            if (unpacked) putRight.Add(index);
        }
    }

    /// <summary>
    /// Puts in each item that the newest copy lost and this copy, of as many items, holds whole, at its place; an item
    /// that an older copy put there before is replaced, as the copies fill in from the oldest.
    /// </summary>
    private static void FillHoles<T>(List<T> items, MergedLists.Gaps gaps, Dictionary<int, T> read)
    {
        foreach (int hole in gaps.Indices)
        {
            if (!read.TryGetValue(hole, out var item)) continue;
            // Before it stand the items that were read, those filled in, and those kept with a number put right.
            int at = hole - gaps.Indices.Count(other => other < hole && !gaps.Filled.Contains(other) && !gaps.PutRight.Contains(other));
            if (gaps.Filled.Add(hole) && !gaps.PutRight.Contains(hole)) items.Insert(at, item);
            else items[at] = item;
        }
    }

    /// <summary>How many values the walk has found put right or unreadable so far.</summary>
    private int Losses => (outOfRange?.Count ?? 0) + (unreadable?.Count ?? 0);

    /// <summary>Takes the next token as an item of the list; answers whether it unpacked.</summary>
    private bool TakeItem<T>(Func<string, T> unpack, string name, int index, out T item)
    {
        string token = Next(item: true)!;
        try
        {
            item = unpack(token);
        }
        catch (FormatException)
        {
            Lost(ref unreadable, "nothing", name, index, token);
            item = default!;
            return false;
        }
        return true;
    }

    private static bool Unpacks<T>(Func<string, T> unpack, string token)
    {
        try
        {
            unpack(token);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static bool IsPlainNumber(string token) =>
        token.Length > 0 && int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    /// <summary>Notes a list's count that was put right by the items' shape as one value lost.</summary>
    private void Guessed(ref List<OutOfRange>? losses, int countAt, string name, string token)
    {
        var field = new OutOfRange(countAt, $"{name}.Count");
        if ((losses ??= []).Contains(field)) return;
        losses.Add(field);
        listsGuessed++;
        if (IsReading) Log.Debug($"Token {countAt} of the saved record, {field.Field}, holds \"{token}\", which the items after it do not: they are counted by their shape.");
    }

    private static void AppendEscaped(StringBuilder output, string text)
    {
        if (text.AsSpan().IndexOfAny(Terminator, Escape) < 0)
        {
            output.Append(text);
            return;
        }
        foreach (char letter in text)
        {
            if (letter == Terminator) output.Append(EscapedTerminator);
            else if (letter == Escape) output.Append(EscapedEscape);
            else output.Append(letter);
        }
    }

    /// <summary>The text of a token. An escape followed by anything but its two letters stands for itself.</summary>
    private static string Unescaped(string token)
    {
        if (!token.Contains(Escape)) return token;
        var text = new StringBuilder(token.Length);
        for (int i = 0; i < token.Length; i++)
        {
            char next = i + 1 < token.Length ? token[i + 1] : '\0';
            if (token[i] == Escape && next is 'P' or 'E')
            {
                text.Append(next == 'P' ? Terminator : Escape);
                i++;
            }
            else text.Append(token[i]);
        }
        return text.ToString();
    }

    /// <summary>Closes the text that was appended from <paramref name="start"/> on as one token. A packed token's own form never holds a "+".</summary>
    private void WriteText(int start, string name, int index, string policy, bool item = false)
    {
        output!.Replace(Terminator, '-', start, output.Length - start).Append(Terminator);
        Named(name, index, policy, item);
    }

    private static string Label(string name, int index) => index == NoIndex ? name : $"{name}[{index}]";

    private string? Next(bool item = false)
    {
        if (HasMore)
        {
            if (!item) fields++;
            return tokens[position++];
        }
        if (mayEnd) return null;
        failedAt = position;
        throw new FormatException(CutInsideToken ? "The record is cut off inside a token." : $"The record ends too early, after {tokens.Length} tokens.");
    }
}

/// <summary>A field that a record holds outside its bound, or in a token that does not read.</summary>
/// <param name="Position">The token's position in the record.</param>
/// <param name="Field">The field's name, with its index.</param>
public readonly record struct OutOfRange(int Position, string Field);

/// <summary>
/// What the newest copy's read made of each list, by its place in the layout, for the copies that fill in after it: a
/// list that it reached keeps its items, and only the items that it lost are taken from a copy of as many.
/// </summary>
internal sealed class MergedLists
{
    private readonly Dictionary<int, Gaps> lists = [];

    /// <param name="putRight">Those of the <paramref name="holes"/> that stand in the list with a number put right.</param>
    public void Read(int ordinal, int count, List<int> holes, HashSet<int> putRight) => lists[ordinal] = new Gaps(count, holes, putRight);

    /// <summary>Whether the newest copy reached the list.</summary>
    public bool ReadBefore(int ordinal) => lists.ContainsKey(ordinal);

    /// <summary>The items that the newest copy lost of a list of <paramref name="count"/> items, or null where it reached no such list.</summary>
    public Gaps? Holes(int ordinal, int count) => lists.TryGetValue(ordinal, out var gaps) && gaps.Count == count && gaps.Indices.Count > 0 ? gaps : null;

    internal sealed record Gaps(int Count, List<int> Indices, HashSet<int> PutRight)
    {
        public HashSet<int> Filled { get; } = [];
    }
}
