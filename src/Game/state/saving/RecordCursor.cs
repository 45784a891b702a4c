using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// One walk over a <see cref="SavedRecord"/>'s layout, which writes each field, only checks its token, or reads it.
/// A token that is bad or missing throws <see cref="FormatException"/>, unless the walk salvages: then the record ends
/// where it stops reading, and every field after keeps its value.
/// </summary>
public sealed partial class RecordCursor
{
    private const char Terminator = '+';
    private const char Escape = '\u001A';
    private const string EscapedTerminator = "\u001AP";
    private const string EscapedEscape = "\u001AE";
    private const int NoIndex = -1;

    private readonly StringBuilder? output;
    private readonly string[] tokens = [];

    /// <summary>How many of the tokens the walk may read: all, or those before the first that a salvaging walk found bad.</summary>
    private readonly int length;
    private readonly Action<string>? progress;
    private readonly List<string>? names;
    private int position;
    private bool mayEnd;
    private int fields;
    private int itemsMissing;
    private int? failedAt;
    private List<OutOfRange>? outOfRange;

    private RecordCursor(StringBuilder output, bool naming)
    {
        this.output = output.Clear();
        if (naming) names = [];
    }

    /// <param name="readable">How many tokens a salvaging walk reads, or null for a walk that reads every one or fails.</param>
    private RecordCursor(string text, bool reading, int? readable, Action<string>? progress)
    {
        // A text cut inside a token has lost that token's end: what stands after the last "+" is no token of the record.
        int end = text.LastIndexOf(Terminator);
        CutInsideToken = end < text.Length - 1;
        tokens = end < 0 ? [] : text[..end].Split(Terminator);
        length = Math.Min(tokens.Length, readable ?? int.MaxValue);
        mayEnd = readable is not null;
        IsReading = reading;
        this.progress = progress;
    }

    /// <summary>Whether this walk changes the state. A layout may have side effects only then.</summary>
    public bool IsReading { get; }

    /// <summary>Whether the record goes on. <c>if (!record.HasMore) return;</c> lets an older record end at just this place.</summary>
    public bool HasMore => output is not null || position < length;

    /// <summary>Whether the text ended inside a token, which is dropped.</summary>
    internal bool CutInsideToken { get; }

    internal string Written => output?.ToString() ?? "";

    /// <summary>The field that each written token holds, in their order, when the walk was asked to name them.</summary>
    internal IReadOnlyList<string> Names => names ?? [];

    /// <summary>Writes into <paramref name="output"/>, emptied first, so that one buffer can serve save after save.</summary>
    internal static RecordCursor ForWriting(StringBuilder output, bool naming = false) => new(output, naming);

    /// <summary>A walk that checks every token, and throws at the first that is bad, missing or cut.</summary>
    internal static RecordCursor ForChecking(string text) => new(text, reading: false, readable: null, progress: null);

    /// <summary>A walk that checks the first <paramref name="readable"/> tokens, and takes the record to end after them.</summary>
    internal static RecordCursor ForSalvaging(string text, int readable) => new(text, reading: false, readable, progress: null);

    /// <summary>Reads every token, or with <paramref name="readable"/> only so many, the fields after them keeping their values.</summary>
    internal static RecordCursor ForReading(string text, Action<string>? progress, int? readable = null) => new(text, reading: true, readable, progress);

    /// <summary>Lets an older record end at any token from here on; the fields that it lacks keep their values.</summary>
    public void MayEndAnywhereFromHere() => mayEnd = true;

    /// <summary>Reports how far the reading has come.</summary>
    public void Reached(string step) => progress?.Invoke(step);

    /// <summary>
    /// A number that picks a table row, a picture, a slot or a divisor, and means nothing outside <paramref name="lowest"/>
    /// to <paramref name="highest"/>. A record that holds one outside is damaged (see <see cref="OutOfRange"/>); where
    /// it is read all the same, as no copy reads whole, the field keeps the value it had, the new game's when the game loads.
    /// </summary>
    public void Field(ref int value, int lowest, int highest, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        // Writing needs no range, so only a walk that reads builds one.
        Stating(Policy.Range, lowest, highest, name);
        if (output is not null) Field(ref value, name, NoIndex);
        else FieldThatFits(ref value, Between(lowest, highest), null, name, NoIndex);
    }

    /// <summary>Numbers of one range; see <see cref="Field(ref int, int, int, string)"/>.</summary>
    public void Fields(Span<int> values, int lowest, int highest, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        Stating(Policy.Range, lowest, highest, name);
        if (output is not null) Fields(values, name);
        else Fields(values, Between(lowest, highest), name);
    }

    /// <summary>A number that means something only when <paramref name="fits"/>; see <see cref="Field(ref int, int, int, string)"/>.</summary>
    public void Field(ref int value, Func<int, bool> fits, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        Stating(Policy.Fitting, name);
        FieldThatFits(ref value, fits, null, name, NoIndex);
    }

    /// <summary>
    /// A number that means something only when it <paramref name="fits"/> its <paramref name="owner"/>, which the record
    /// holds further on or further back; see <see cref="Field(ref int, int, int, string)"/>. A walk that only checks has
    /// not read the owner, so it asks no more than that the number is not below 0; reading, the field keeps its own value
    /// when the number does not fit the owner just read. A static <paramref name="fits"/> costs a save nothing, where a
    /// check bound to each owner would be made anew for every one.
    /// </summary>
    public void Field<TOwner>(ref int value, TOwner owner, Func<TOwner, int, bool> fits, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        Stating(Policy.FittingItsOwner, name);
        if (output is not null) Field(ref value, name, NoIndex);
        else if (!IsReading) FieldThatFits(ref value, static read => read >= 0, null, name, NoIndex);
        else FieldThatFits(ref value, Fitting(owner, fits), null, name, NoIndex);
    }

    public void Fields(Span<int> values, Func<int, bool> fits, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        Stating(Policy.Fitting, name);
        for (int i = 0; i < values.Length; i++) FieldThatFits(ref values[i], fits, null, name, i);
    }

    /// <summary>
    /// A level or a count that the rules keep within <paramref name="lowest"/> and <paramref name="highest"/>. A record
    /// that holds one outside is damaged (see <see cref="OutOfRange"/>); where it is read all the same, the value is
    /// taken to the nearer bound.
    /// </summary>
    public void Level<T>(ref T value, T lowest, T highest, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Level, lowest, highest, name);
        if (output is not null) Field(ref value, name, NoIndex);
        else FieldThatFits(ref value, Between(lowest, highest), read => T.Clamp(read, lowest, highest), name, NoIndex);
    }

    /// <summary>Levels of one range; see <see cref="Level{T}(ref T, T, T, string)"/>.</summary>
    public void Levels<T>(Span<T> values, T lowest, T highest, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Level, lowest, highest, name);
        if (output is not null)
        {
            Fields(values, name);
            return;
        }
        var fits = Between(lowest, highest);
        for (int i = 0; i < values.Length; i++) FieldThatFits(ref values[i], fits, read => T.Clamp(read, lowest, highest), name, i);
    }

    /// <summary>Levels of one range; see <see cref="Level{T}(ref T, T, T, string)"/>.</summary>
    public void Levels<T>(T[] values, T lowest, T highest, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Levels(values.AsSpan(), lowest, highest, name);

    /// <summary>Counts; see <see cref="Count{T}(ref T, string)"/>.</summary>
    public void Counts<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Counts(values.AsSpan(), name);

    /// <summary>A count, a balance or a level that no rule caps and none lets go below 0: only its sign is checked, as a <see cref="Level{T}"/>'s range.</summary>
    public void Count<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Count, name);
        FieldThatFits(ref value, static read => !T.IsNegative(read), static _ => T.Zero, name, NoIndex);
    }

    /// <summary>Counts; see <see cref="Count{T}(ref T, string)"/>.</summary>
    public void Counts<T>(Span<T> values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Count, name);
        for (int i = 0; i < values.Length; i++) FieldThatFits(ref values[i], static read => !T.IsNegative(read), static _ => T.Zero, name, i);
    }

    /// <summary>The fields that this walk found outside their ranges, when it only checked: each makes the record damaged.</summary>
    internal IReadOnlyList<OutOfRange> OutOfRange => outOfRange ?? [];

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

    private static Func<int, bool> Fitting<TOwner>(TOwner owner, Func<TOwner, int, bool> fits) => read => fits(owner, read);

    private static Func<T, bool> Between<T>(T lowest, T highest) where T : IBinaryInteger<T> => read => read >= lowest && read <= highest;

    private void Field<T>(ref T value, string name, int index) where T : struct, IBinaryInteger<T>
    {
        if (output is not null)
        {
            output.AppendNumber(value).Append(Terminator);
            Named(name, index);
        }
        else if (Next() is { } token) Take(Parse<T>(token), ref value);
    }

    /// <param name="nearest">The value within the range that stands in for one outside it, or null to keep the field's own.</param>
    private void FieldThatFits<T>(ref T value, Func<T, bool> fits, Func<T, T>? nearest, string name, int index) where T : struct, IBinaryInteger<T>
    {
        if (output is not null)
        {
            Field(ref value, name, index);
            return;
        }
        if (Next() is not { } token) return;
        var read = Parse<T>(token);
        if (fits(read)) Take(read, ref value);
        else if (!IsReading) (outOfRange ??= []).Add(new OutOfRange(position - 1, Label(name, index)));
        else
        {
            var repaired = nearest is null ? value : nearest(read);
            Log.Debug($"Token {position - 1} of the saved record, {Label(name, index)}, holds {read}, which is out of its range: it becomes {repaired}.");
            value = repaired;
        }
    }

    /// <summary>
    /// A text, kept as it was typed. A "+" in it, as an e-mail address can hold, is written as <see cref="EscapedTerminator"/>
    /// and the escape itself as <see cref="EscapedEscape"/>. A record written before texts were escaped holds no
    /// escape, as no one types that control character, so its texts read unchanged.
    /// </summary>
    public void Field(ref string value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        Stating(Policy.Text, name);
        if (output is not null)
        {
            AppendEscaped(output, value);
            output.Append(Terminator);
            Named(name, NoIndex);
        }
        else if (Next() is { } token) Take(Unescaped(token), ref value);
    }

    private void Fields<T>(Span<T> values, string name) where T : struct, IBinaryInteger<T>
    {
        for (int i = 0; i < values.Length; i++) Field(ref values[i], name, i);
    }

    /// <summary>Numbers that are read only from a token of one character; any other token leaves its number as it was.</summary>
    public void SingleDigits(Span<int> values, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        Stating(Policy.SingleDigit, name);
        for (int i = 0; i < values.Length; i++)
        {
            if (output is null && HasMore && tokens[position].Length != 1) Next();
            else Field(ref values[i], name, i);
        }
    }

    /// <summary>A token that its owner packs, by appending its text, and unpacks.</summary>
    public void Packed(Action<StringBuilder> pack, Func<string, bool> isValid, Action<string> unpack, [CallerArgumentExpression(nameof(pack))] string name = "")
    {
        Stating(Policy.Packed, name);
        if (output is not null)
        {
            int start = output.Length;
            pack(output);
            WriteText(start, name, NoIndex);
            return;
        }
        if (Next() is not { } token) return;
        if (!isValid(token)) throw BadToken();
        if (IsReading) unpack(token);
    }

    /// <summary>
    /// A count and that many items, each packed by appending its text. Reading empties the list even when the record
    /// ends before it.
    /// </summary>
    public void List<T>(List<T> items, Action<T, StringBuilder> pack, Func<string, T> unpack, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (IsReading) items.Clear();
        if (output is not null)
        {
            if (names is not null) Stating(Policy.Count, $"{name}.Count");
            output.AppendNumber(items.Count).Append(Terminator);
            Named($"{name}.Count", NoIndex);
            Stating(Policy.Packed, name);
            for (int i = 0; i < items.Count; i++)
            {
                int start = output.Length;
                pack(items[i], output);
                WriteText(start, name, i, item: true);
            }
            return;
        }

        int left = Next() is { } countToken ? Parse<int>(countToken) : 0;
        if (left < 0) throw BadToken();
        for (; left > 0; left--)
        {
            if (Next(item: true) is not { } token)
            {
                itemsMissing += left;
                break;
            }
            var item = unpack(token);
            if (IsReading) items.Add(item);
        }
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
    private void WriteText(int start, string name, int index, bool item = false)
    {
        output!.Replace(Terminator, '-', start, output.Length - start).Append(Terminator);
        Named(name, index, item);
    }

    /// <summary>
    /// Counts a token of the layout that was written (a list's items are not the layout's own), and names it, with
    /// the policy its reader stated, when asked.
    /// </summary>
    private void Named(string name, int index, bool item = false)
    {
        if (!item) fields++;
        names?.Add(Label(name, index));
        // A token whose reader stated nothing for it shows as such.
        if (names is not null) (policies ??= []).Add(statedFor == name ? stated : "");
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

    private T Parse<T>(string token) where T : struct, IBinaryInteger<T> =>
        T.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : throw BadToken();

    private void Take<T>(T value, ref T destination)
    {
        if (IsReading) destination = value;
    }

    private FormatException BadToken()
    {
        failedAt = position - 1;
        return new($"Token {position - 1} of the record is unreadable.");
    }
}

/// <summary>A field that a record holds outside its range.</summary>
/// <param name="Position">The token's position in the record.</param>
/// <param name="Field">The field's name, with its index.</param>
public readonly record struct OutOfRange(int Position, string Field);
