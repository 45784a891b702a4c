using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowmere.Game;

// The readers by the kind of number: each states a bound and leaves the rest to the one rule of a number. A bound that
// a rule also writes by is declared beside that rule and read with Field; these name those only the record needs.
public sealed partial class RecordCursor
{
    private readonly List<string>? names;
    private readonly List<string>? policies;

    /// <summary>How many tokens the walk has written: the place of the next.</summary>
    private int tokensWritten;

    private int TokensWritten => tokensWritten;

    /// <summary>The field that each written token holds, in their order, when the walk was asked to name them.</summary>
    internal IReadOnlyList<string> Names => names ?? [];

    /// <summary>What each written token may hold, in their order, beside <see cref="Names"/>, when the walk was asked to name them.</summary>
    internal IReadOnlyList<string> Policies => policies ?? [];

    /// <summary>Whether this walk only writes, so that a reader need make no bound for it.</summary>
    private bool OnlyWrites => output is not null && names is null;

    /// <summary>A count, a balance or a level that no rule caps: see <see cref="Bound{T}.Count"/>.</summary>
    public void Count<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T> =>
        Number(ref value, Bound<T>.Count, name, NoIndex);

    /// <summary>Counts; see <see cref="Count{T}(ref T, string)"/>.</summary>
    public void Counts<T>(Span<T> values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(values, Bound<T>.Count, name);

    /// <summary>Counts; see <see cref="Count{T}(ref T, string)"/>.</summary>
    public void Counts<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(values.AsSpan(), Bound<T>.Count, name);

    /// <summary>A grid of counts, row by row; see <see cref="Count{T}(ref T, string)"/>.</summary>
    public void Counts<T>(T[,] grid, [CallerArgumentExpression(nameof(grid))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(Cells(grid), Bound<T>.Count, name);

    /// <summary>A moment or a length of time: see <see cref="Bound{T}.Time"/>.</summary>
    public void Time<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T> =>
        Number(ref value, Bound<T>.Time, name, NoIndex);

    /// <summary>Moments; see <see cref="Time{T}(ref T, string)"/>.</summary>
    public void Times<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(values.AsSpan(), Bound<T>.Time, name);

    /// <summary>A code: see <see cref="Bound{T}.Code"/>.</summary>
    public void Code<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T> =>
        Number(ref value, Bound<T>.Code, name, NoIndex);

    /// <summary>Codes; see <see cref="Code{T}(ref T, string)"/>.</summary>
    public void Codes<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(values.AsSpan(), Bound<T>.Code, name);

    /// <summary>A number that only holds its place: see <see cref="Bound{T}.Kept"/>.</summary>
    public void Kept<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T> =>
        Number(ref value, Bound<T>.Kept, name, NoIndex);

    /// <summary>Numbers that only hold their place; see <see cref="Kept{T}(ref T, string)"/>.</summary>
    public void Kept<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(values.AsSpan(), Bound<T>.Kept, name);

    /// <summary>A grid that only holds its place, row by row; see <see cref="Kept{T}(ref T, string)"/>.</summary>
    public void Kept<T>(T[,] grid, [CallerArgumentExpression(nameof(grid))] string name = "") where T : struct, IBinaryInteger<T> =>
        Fields(Cells(grid), Bound<T>.Kept, name);

    /// <summary>
    /// Counts a token of the layout that was written (a list's items are not the layout's own), and names it, with
    /// what it may hold, when asked.
    /// </summary>
    private void Named(string name, int index, string policy, bool item = false)
    {
        tokensWritten++;
        if (!item) fields++;
        if (names is null) return;
        names.Add(Label(name, index));
        policies!.Add(policy);
    }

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

        /// <summary>After <see cref="Packed"/>, where a packed token's numbers are listed: see <see cref="PackedPolicy"/>.</summary>
        public const string PackedOpens = ": ";

        /// <summary>Closes each number's bound in a packed token's policy.</summary>
        public const string PackedCloses = "; ";
        public const string SingleDigit = "single digit";
        public const string Fitting = "fitting";
        public const string Range = "range";
        public const string Level = "level";
    }
}
