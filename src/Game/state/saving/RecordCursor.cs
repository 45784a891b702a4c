using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Tallowmere.Game;

/// <summary>
/// One walk over a <see cref="SavedRecord"/>'s layout, which writes each field, only checks its token, or reads it.
/// A token that is bad or missing throws <see cref="FormatException"/>.
/// </summary>
public sealed class RecordCursor
{
    private const char Terminator = '+';
    private const int UsualLength = 20_000;

    private readonly StringBuilder? output;
    private readonly string[] tokens = [];
    private readonly Action<string>? progress;
    private readonly List<string>? names;
    private int position;
    private bool mayEnd;

    private RecordCursor(bool naming)
    {
        output = new StringBuilder(UsualLength);
        if (naming) names = [];
    }

    private RecordCursor(string text, bool reading, Action<string>? progress)
    {
        if (!text.EndsWith(Terminator)) throw new FormatException("The record is cut off inside a token.");
        tokens = text[..^1].Split(Terminator);
        IsReading = reading;
        this.progress = progress;
    }

    /// <summary>Whether this walk changes the state. A layout may have side effects only then.</summary>
    public bool IsReading { get; }

    /// <summary>Whether the record goes on. <c>if (!record.HasMore) return;</c> lets an older record end at just this place.</summary>
    public bool HasMore => output is not null || position < tokens.Length;

    internal string Written => output?.ToString() ?? "";

    /// <summary>The field that each written token holds, in their order, when the walk was asked to name them.</summary>
    internal IReadOnlyList<string> Names => names ?? [];

    internal static RecordCursor ForWriting(bool naming = false) => new(naming);

    internal static RecordCursor ForChecking(string text) => new(text, reading: false, progress: null);

    internal static RecordCursor ForReading(string text, Action<string>? progress) => new(text, reading: true, progress);

    /// <summary>Lets an older record end at any token from here on; the fields that it lacks keep their values.</summary>
    public void MayEndAnywhereFromHere() => mayEnd = true;

    /// <summary>Reports how far the reading has come.</summary>
    public void Reached(string step) => progress?.Invoke(step);

    /// <summary>An int, a long or a big integer.</summary>
    public void Field<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T>
    {
        if (output is not null) Write(string.Create(CultureInfo.InvariantCulture, $"{value}"), name);
        else if (Next() is { } token) Take(Parse<T>(token), ref value);
    }

    /// <summary>
    /// A number that picks a table row, a picture, a slot or a divisor. One outside <paramref name="lowest"/> to
    /// <paramref name="highest"/> is read as no value: the field keeps the one it had, the new game's when the game
    /// loads, and one log line says so. The rest of the record still loads.
    /// </summary>
    public void Field(ref int value, int lowest, int highest, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Field(ref value, read => read >= lowest && read <= highest, name);

    /// <summary>Numbers of one range; see <see cref="Field(ref int, int, int, string)"/>.</summary>
    public void Fields(Span<int> values, int lowest, int highest, [CallerArgumentExpression(nameof(values))] string name = "") =>
        Fields(values, read => read >= lowest && read <= highest, name);

    /// <summary>A number that means something only when <paramref name="fits"/>; see <see cref="Field(ref int, int, int, string)"/>.</summary>
    public void Field(ref int value, Func<int, bool> fits, [CallerArgumentExpression(nameof(value))] string name = "") =>
        FieldThatFits(ref value, fits, name);

    /// <summary>A 64-bit count with a range; see <see cref="Field(ref int, int, int, string)"/>.</summary>
    public void Field(ref long value, long lowest, long highest, [CallerArgumentExpression(nameof(value))] string name = "") =>
        FieldThatFits(ref value, read => read >= lowest && read <= highest, name);

    public void Fields(Span<int> values, Func<int, bool> fits, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        for (int i = 0; i < values.Length; i++) Field(ref values[i], fits, $"{name}[{i}]");
    }

    /// <summary>Big counts that are never negative; see <see cref="Field(ref int, int, int, string)"/>.</summary>
    public void Counts(Span<BigInteger> values, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        for (int i = 0; i < values.Length; i++) FieldThatFits(ref values[i], read => read.Sign >= 0, $"{name}[{i}]");
    }

    private void FieldThatFits<T>(ref T value, Func<T, bool> fits, string name) where T : struct, IBinaryInteger<T>
    {
        if (output is not null)
        {
            Field(ref value, name);
            return;
        }
        if (Next() is not { } token) return;
        var read = Parse<T>(token);
        if (fits(read)) Take(read, ref value);
        else if (IsReading) Log.Debug($"Token {position - 1} of the saved record, {name}, holds {read}, which means nothing there: it keeps {value}.");
    }

    /// <summary>A text. The format has no escapes, so a "+" in it is written as "-".</summary>
    public void Field(ref string value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (output is not null) WriteText(value, name);
        else if (Next() is { } token) Take(token, ref value);
    }

    public void Fields<T>(Span<T> values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        for (int i = 0; i < values.Length; i++) Field(ref values[i], $"{name}[{i}]");
    }

    /// <summary>A grid, row by row.</summary>
    public void Fields<T>(T[,] grid, [CallerArgumentExpression(nameof(grid))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(MemoryMarshal.CreateSpan(ref grid[0, 0], grid.Length), name);

    /// <summary>Numbers that are read only from a token of one character; any other token leaves its number as it was.</summary>
    public void SingleDigits(Span<int> values, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (output is null && HasMore && tokens[position].Length != 1) position++;
            else Field(ref values[i], $"{name}[{i}]");
        }
    }

    /// <summary>A token that its owner packs and unpacks.</summary>
    public void Packed(Func<string> pack, Func<string, bool> isValid, Action<string> unpack, [CallerArgumentExpression(nameof(pack))] string name = "")
    {
        if (output is not null)
        {
            WriteText(pack(), name);
            return;
        }
        if (Next() is not { } token) return;
        if (!isValid(token)) throw BadToken();
        if (IsReading) unpack(token);
    }

    /// <summary>A count and that many packed items. Reading empties the list even when the record ends before it.</summary>
    public void List<T>(List<T> items, Func<T, string> pack, Func<string, T> unpack, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (IsReading) items.Clear();
        if (output is not null)
        {
            int count = items.Count;
            Field(ref count, $"{name}.Count");
            for (int i = 0; i < items.Count; i++) WriteText(pack(items[i]), $"{name}[{i}]");
            return;
        }

        int left = Next() is { } countToken ? Parse<int>(countToken) : 0;
        if (left < 0) throw BadToken();
        for (; left > 0 && Next() is { } token; left--)
        {
            var item = unpack(token);
            if (IsReading) items.Add(item);
        }
    }

    private void WriteText(string? text, string name) => Write(text?.Replace(Terminator, '-'), name);

    private void Write(string? text, string name)
    {
        output?.Append(text).Append(Terminator);
        names?.Add(name);
    }

    private string? Next()
    {
        if (HasMore) return tokens[position++];
        return mayEnd ? null : throw new FormatException($"The record ends too early, after {tokens.Length} tokens.");
    }

    private T Parse<T>(string token) where T : struct, IBinaryInteger<T> =>
        T.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : throw BadToken();

    private void Take<T>(T value, ref T destination)
    {
        if (IsReading) destination = value;
    }

    private FormatException BadToken() => new($"Token {position - 1} of the record is unreadable.");
}
