using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowmere.Game;

// Every number of a record is read by a method that says what it may hold: a count, a level within its cap, an index
// with its "none", or one of the words below for a number that any value may hold.
public sealed partial class RecordCursor
{
    /// <summary>What the token that is written next may hold, as a walk that names its tokens reports it.</summary>
    private string stated = "";

    /// <summary>The field that <see cref="stated"/> was said of.</summary>
    private string statedFor = "";

    private List<string>? policies;

    /// <summary>What each written token may hold, in their order, beside <see cref="Names"/>, when the walk was asked to name them.</summary>
    internal IReadOnlyList<string> Policies => policies ?? [];

    /// <summary>A moment or a length of time. Any value is kept: a clock can be set anywhere, and the rules that read one compare it, never index by it.</summary>
    public void Time<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Time, name);
        Field(ref value, name, NoIndex);
    }

    /// <summary>Moments; see <see cref="Time{T}(ref T, string)"/>.</summary>
    public void Times<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Time, name);
        Fields(values.AsSpan(), name);
    }

    /// <summary>
    /// A code: a date stamp, a version, a state that the rules test for equality, a seed. Any value is kept, as any other
    /// than those the rules name only means that none of their cases applies.
    /// </summary>
    public void Code<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Code, name);
        Field(ref value, name, NoIndex);
    }

    /// <summary>Codes; see <see cref="Code{T}(ref T, string)"/>.</summary>
    public void Codes<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Code, name);
        Fields(values.AsSpan(), name);
    }

    /// <summary>
    /// A number that only holds its place, that play sets afresh before anything reads it, or whose every value means
    /// something to the rules (a monster's HP at or below 0 is a monster that falls): any value is kept.
    /// </summary>
    public void Kept<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Kept, name);
        Field(ref value, name, NoIndex);
    }

    /// <summary>Numbers that only hold their place; see <see cref="Kept{T}(ref T, string)"/>.</summary>
    public void Kept<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Kept, name);
        Fields(values.AsSpan(), name);
    }

    /// <summary>A grid that only holds its place, row by row; see <see cref="Kept{T}(ref T, string)"/>.</summary>
    public void Kept<T>(T[,] grid, [CallerArgumentExpression(nameof(grid))] string name = "") where T : struct, IBinaryInteger<T>
    {
        Stating(Policy.Kept, name);
        Fields(Cells(grid), name);
    }

    /// <summary>A grid of counts, row by row; see <see cref="Count{T}(ref T, string)"/>.</summary>
    public void Counts<T>(T[,] grid, [CallerArgumentExpression(nameof(grid))] string name = "") where T : struct, IBinaryInteger<T> =>
        Counts(Cells(grid), name);

    /// <summary>A grid of levels, row by row; see <see cref="Level{T}(ref T, T, T, string)"/>.</summary>
    public void Levels<T>(T[,] grid, T lowest, T highest, [CallerArgumentExpression(nameof(grid))] string name = "") where T : struct, IBinaryInteger<T> =>
        Levels(Cells(grid), lowest, highest, name);

    /// <summary>
    /// A number within <paramref name="lowest"/> and <paramref name="highest"/> that also has to fit its
    /// <paramref name="owner"/>: a walk that only checks holds it to the range, one that reads to the owner as well; see
    /// <see cref="Field{TOwner}(ref int, TOwner, Func{TOwner, int, bool}, string)"/>.
    /// </summary>
    public void Field<TOwner>(ref int value, int lowest, int highest, TOwner owner, Func<TOwner, int, bool> fits, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (IsReading) Field(ref value, owner, fits, name);
        else Field(ref value, lowest, highest, name);
    }

    // Only a walk that names its tokens keeps what they may hold, so that a save makes no text for it.
    private void Stating(string policy, string name)
    {
        if (names is not null) (stated, statedFor) = (policy, name);
    }

    private void Stating<T>(string word, T lowest, T highest, string name) where T : IFormattable
    {
        if (names is not null) (stated, statedFor) = ($"{word} {Number(lowest)}..{Number(highest)}", name);
    }

    private static string Number<T>(T value) where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);

    private static Span<T> Cells<T>(T[,] grid) => MemoryMarshal.CreateSpan(ref grid[0, 0], grid.Length);

    /// <summary>The words by which a walk that names its tokens reports what each may hold.</summary>
    internal static class Policy
    {
        public const string Count = "count";
        public const string Time = "time";
        public const string Code = "code";
        public const string Kept = "kept";
        public const string Text = "text";
        public const string Packed = "packed";
        public const string SingleDigit = "single digit";
        public const string Fitting = "fitting";
        public const string FittingItsOwner = "fitting its owner";
        public const string Range = "range";
        public const string Level = "level";
    }
}
