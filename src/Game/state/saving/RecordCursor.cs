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

        /// <summary>
        /// Reads a record put together from copies over the state: a token that no copy proves, null, leaves its field
        /// as a new game holds it, and so does the record's end, where a list is not emptied nor a field cleared first;
        /// such a field is still put within its bound as the fields that own it hold.
        /// </summary>
        Salvaging,
    }

    private readonly Walk walk;
    private readonly StringBuilder? output;
    private readonly string?[] tokens = [];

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
    private List<OutOfRange>? outOfRange;
    private List<OutOfRange>? unreadable;

    /// <summary>Whether the walk has come to the record's end, so that what follows is not what the record holds.</summary>
    private bool ended;

    /// <summary>For a salvaged record, which tokens came from a copy older than the newest: only the newest gives <see cref="NewestField"/>.</summary>
    private readonly bool[]? fromOlder;

    /// <summary>Where each list's count stands among the tokens, and the count, in the order of the layout.</summary>
    private readonly List<(int At, int Count)> lists = [];

    private RecordCursor(StringBuilder output, bool naming)
    {
        walk = Walk.Writing;
        this.output = output.Clear();
        if (naming) (names, policies) = ([], []);
    }

    /// <param name="readable">How many tokens a walk of a record that stops early reads, or null for a walk that reads every one or fails.</param>
    private RecordCursor(string text, Walk walk, int? readable, Action<string>? progress, string? saveCountName = null)
        : this(Split(text, out bool cutInside), walk, readable, progress, saveCountName) => CutInsideToken = cutInside;

    private RecordCursor(string?[] tokens, Walk walk, int? readable, Action<string>? progress, string? saveCountName = null, bool[]? fromOlder = null)
    {
        this.saveCountName = saveCountName;
        this.tokens = tokens;
        this.fromOlder = fromOlder;
        length = Math.Min(tokens.Length, readable ?? int.MaxValue);
        mayEnd = readable is not null;
        this.walk = walk;
        this.progress = progress;
    }

    /// <summary>A text's tokens. A text cut inside a token has lost that token's end: what stands after the last "+" is no token of the record.</summary>
    private static string[] Split(string text, out bool cutInside)
    {
        int end = text.LastIndexOf(Terminator);
        cutInside = end < text.Length - 1;
        return end < 0 ? [] : text[..end].Split(Terminator);
    }

    /// <summary>Whether this walk changes the state. A layout may have side effects only then.</summary>
    public bool IsReading => walk is Walk.Reading or Walk.Salvaging;

    /// <summary>Whether this walk reads the record over the state, so that a field may be cleared first.</summary>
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

    /// <summary>A walk that checks the tokens that a damaged copy proves, null where it proves none, and notes its count of saves.</summary>
    internal static RecordCursor ForSurveying(string?[] tokens, string saveCountName) => new(tokens, Walk.Checking, tokens.Length, progress: null, saveCountName);

    /// <summary>A walk that checks the first <paramref name="readable"/> tokens, and takes the record to end after them.</summary>
    internal static RecordCursor ForCheckingUpTo(string text, int readable, string? saveCountName = null) => new(text, Walk.Checking, readable, progress: null, saveCountName);

    /// <summary>The count of the record's saves, where its token reads within its bound.</summary>
    internal long? SaveCount => saveCount;

    /// <summary>Where each list's count stood among the tokens that the walk wrote or read, and the count, in the layout's order.</summary>
    internal IReadOnlyList<(int At, int Count)> Lists => lists;

    /// <summary>Reads every token, or with <paramref name="readable"/> only so many, the fields after them keeping their values.</summary>
    internal static RecordCursor ForReading(string text, Action<string>? progress, int? readable = null) =>
        new(text, Walk.Reading, readable, progress);

    /// <summary>
    /// Reads a salvaged record over the state: each token that no copy proves, null, leaves its field as it was, within
    /// its bound, and a list's item so is the list's new item. A token that <paramref name="fromOlder"/> marks came from
    /// a copy older than the newest, which gives no <see cref="NewestField"/>.
    /// </summary>
    internal static RecordCursor ForSalvage(string?[] tokens, bool[] fromOlder) =>
        new(tokens, Walk.Salvaging, tokens.Length, progress: null, fromOlder: fromOlder);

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
        if (Next() is not { } token) return NotGiven(ref value, bound);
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
        if (IsReading) value = taken;
        return taken;
    }

    /// <summary>
    /// A field that the record does not give: a salvaged record's token that no copy proves, or one past the end of a
    /// record that ends early. It keeps its value, but where the walk reads, only within its bound as the record holds
    /// the fields that own it, so that what the load stores reads whole at the next start. It costs no value of its own:
    /// the load has counted it already.
    /// </summary>
    private T NotGiven<T>(ref T value, Bound<T> bound) where T : struct, IBinaryInteger<T>
    {
        if (!IsReading || bound.Admits(value)) return value;
        return value = PutWithin(bound, value, value);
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
        else if (Next() is { } token && IsReading)
        {
            value = Unescaped(token);
        }
    }

    /// <summary>
    /// A text that only the newest copy of the record gives, as <see cref="Field(ref string, string)"/> reads it: what
    /// an older copy holds there asks the server again for what the newer one may have been given already.
    /// </summary>
    public void NewestField(ref string value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (output is null && HasMore && fromOlder?[position] == true)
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
            if (output is null && HasMore && tokens[position] is { Length: not 1 }) Next();
            else Number(ref values[i], SingleDigit, name, i);
        }
    }

    private static readonly Bound<int> SingleDigit = Bound<int>.Kept.Named(Policy.SingleDigit);

    /// <summary>
    /// A count and that many items, each packed by appending its text. Reading empties the list even when the record
    /// ends before it. An item that does not unpack is one value lost, and the list goes on without it, as does one that
    /// a salvaged record does not hold. An item is packed with its own marks,
    /// so a token that is a plain number is never one: it is the field after the list. So a count that does not read
    /// costs its one value, and the items are counted by their shape; a count that promises more than follow, or
    /// fewer, is put right by the same rule, while a record that ends inside the list lacks the items it promised.
    /// </summary>
    public void List<T>(List<T> items, Action<T, StringBuilder> pack, Func<string, T> unpack, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (walk == Walk.Reading || (walk == Walk.Salvaging && HasMore)) items.Clear();
        if (output is not null)
        {
            lists.Add((TokensWritten, items.Count));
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

        if (Next() is not { } countToken) return;
        int countAt = position - 1;
        bool counted = int.TryParse(countToken, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int promised) && promised >= 0;
        if (!counted) Guessed(ref unreadable, countAt, name, countToken);
        int count = 0;
        bool endsInside = false;
        for (; counted ? count < promised : HasMore; count++)
        {
            if (!HasMore)
            {
                // Ends the walk where the record may not end here.
                Next(item: true);
                itemsMissing += promised - count;
                endsInside = true;
                break;
            }
            if (IsPlainNumber(tokens[position]))
            {
                if (counted) Guessed(ref outOfRange, countAt, name, countToken);
                break;
            }
            Take();
        }
        // A count that promised fewer than follow: the tokens after it that unpack as items are items all the same.
        while (counted && HasMore && tokens[position] is { } next && !IsPlainNumber(next) && Unpacks(unpack, next))
        {
            Guessed(ref outOfRange, countAt, name, countToken);
            Take();
            count++;
        }
        // A list that the record ends inside counts what its count promised.
        lists.Add((countAt, endsInside ? promised : count));

        void Take()
        {
            if (tokens[position] is null)
            {
                Next(item: true);
                return;
            }
            if (TakeItem(unpack, name, count, out var item) && IsReading) items.Add(item);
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

    private static bool IsPlainNumber(string? token) =>
        token is { Length: > 0 } && int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    /// <summary>Notes a list's count that was put right by the items' shape as one value lost.</summary>
    private void Guessed(ref List<OutOfRange>? losses, int countAt, string name, string token)
    {
        var field = new OutOfRange(countAt, $"{name}.Count");
        if ((losses ??= []).Contains(field)) return;
        losses.Add(field);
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
        ended = true;
        if (mayEnd) return null;
        failedAt = position;
        throw new FormatException(CutInsideToken ? "The record is cut off inside a token." : $"The record ends too early, after {tokens.Length} tokens.");
    }
}

/// <summary>A field that a record holds outside its bound, or in a token that does not read.</summary>
/// <param name="Position">The token's position in the record.</param>
/// <param name="Field">The field's name, with its index.</param>
public readonly record struct OutOfRange(int Position, string Field);
