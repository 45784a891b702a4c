using System.Globalization;

namespace Tallowmere.Game;

/// <summary>
/// What a saved number may hold, declared once beside the rules of the number. The rules that write it keep it inside
/// (<see cref="Nearest"/> clamps, <see cref="Admits"/> lets a rule refuse), and the record's walk checks each token by the
/// same test and puts one that fails to the nearest value the bound admits. A number that no rule caps is open above.
/// </summary>
public sealed class Bound<T> where T : struct, IBinaryInteger<T>
{
    /// <summary>A fitting bound's admitted values, in order, found once when a value is first taken to the nearest.</summary>
    private T[]? admitted;

    private readonly Func<T, bool>? fits;

    /// <summary>Where a loaded value that fails goes, instead of the nearest admitted one.</summary>
    private readonly T? failsTo;

    private Bound(string word, T? lowest, T? highest, Func<T, bool>? fits = null, T? failsTo = null)
    {
        (Word, Lowest, Highest, this.fits, this.failsTo) = (word, lowest, highest, fits, failsTo);
    }

    private string? stated;

    /// <summary>The kind of number, as a walk that names its tokens reports it: count, level, range, fitting, time, code or kept.</summary>
    public string Word { get; }

    /// <summary>What a walk that names its tokens reports of this bound: the word, and the range where there is one.</summary>
    public string Stated => stated ??= Lowest is { } low && Word is RecordCursor.Policy.Level or RecordCursor.Policy.Range
        ? Invariant($"{Word} {Text(low)}..{(Highest is { } high ? Text(high) : "")}")
        : Word;

    /// <summary>The same bound, reported by another word.</summary>
    internal Bound<T> Named(string word) => new(word, Lowest, Highest, fits, failsTo);

    /// <summary>
    /// The same bound, by which a loaded value that fails becomes <paramref name="value"/>: the "none" of a code or of a
    /// worn index, or what a new game holds where something must be, since the nearest code or index is one that play
    /// never gave. The rules that write by the bound still clamp with <see cref="Nearest"/>.
    /// </summary>
    public Bound<T> FailingTo(T value) => Admits(value)
        ? new(Word, Lowest, Highest, fits, value)
        : throw new ArgumentOutOfRangeException(nameof(value), "A bound's value for a failed one must be one that it admits.");

    private Bound<T>? alone;

    /// <summary>
    /// The same range, failing to the same value, without the test of what <see cref="Fitting(T, T, Func{T, bool})"/>
    /// fits: what a number read before its owner may hold, until the owner is read.
    /// </summary>
    public Bound<T> Alone => alone ??= new(RecordCursor.Policy.Range, Lowest, Highest, null, failsTo);

    /// <summary>The none that a failed value goes to, set by <see cref="FailingTo"/>: what a rule writes to wear or pick none.</summary>
    public T None => failsTo ?? throw new InvalidOperationException("The bound states no value for none.");

    /// <summary>The none that a failed value goes to, or null where the bound states none.</summary>
    public T? FailsTo => failsTo;

    /// <summary>What a loaded value becomes: itself where the bound admits it, else the value set by <see cref="FailingTo"/>, else the <see cref="Nearest"/>.</summary>
    public T Repaired(T value) => Admits(value) ? value : failsTo ?? Nearest(value);

    /// <summary>The least value, or null where any value below is kept too.</summary>
    public T? Lowest { get; }

    /// <summary>The most, or null where the number is open above.</summary>
    public T? Highest { get; }

    public bool IsOpenAbove => Highest is null;

    /// <summary>Whether the number may hold the value.</summary>
    public bool Admits(T value) =>
        (Lowest is not { } low || value >= low) && (Highest is not { } high || value <= high) && (fits?.Invoke(value) ?? true);

    /// <summary>The value itself where the bound admits it; otherwise the admitted value nearest to it, the lower of two as near.</summary>
    public T Nearest(T value)
    {
        if (Admits(value)) return value;
        var within = Within(value);
        if (fits is null || fits(within)) return within;
        if (Lowest is null || Highest is null) return Outward(value) ?? value;
        var values = admitted ??= Enumerate();
        if (values.Length == 0) return within;
        int at = Array.BinarySearch(values, within);
        if (at >= 0) return values[at];
        int above = ~at;
        if (above == 0) return values[0];
        if (above == values.Length) return values[^1];
        var (lower, upper) = (values[above - 1], values[above]);
        return within - lower <= upper - within ? lower : upper;
    }

    /// <summary>A count, a balance or a level that no rule caps and none lets go below 0.</summary>
    public static Bound<T> Count { get; } = new(RecordCursor.Policy.Count, T.Zero, null);

    /// <summary>A moment or a length of time: a clock can be set anywhere, and the rules that read one compare it, never index by it.</summary>
    public static Bound<T> Time { get; } = new(RecordCursor.Policy.Time, null, null);

    /// <summary>A code (a date stamp, a version, a state the rules test for equality, a seed): any other than those the rules name means that none of their cases applies.</summary>
    public static Bound<T> Code { get; } = new(RecordCursor.Policy.Code, null, null);

    /// <summary>A number that only holds its place, that play sets afresh before anything reads it, or whose every value means something to the rules.</summary>
    public static Bound<T> Kept { get; } = new(RecordCursor.Policy.Kept, null, null);

    /// <summary>A level or a count that the rules keep within <paramref name="lowest"/> and <paramref name="highest"/>.</summary>
    public static Bound<T> Level(T lowest, T highest) => new(RecordCursor.Policy.Level, lowest, Checked(lowest, highest));

    /// <summary>A level that starts at <paramref name="lowest"/> and that no rule caps.</summary>
    public static Bound<T> AtLeast(T lowest) => new(RecordCursor.Policy.Level, lowest, null);

    /// <summary>A number that picks a table row, a picture, a slot or a divisor, and means nothing outside the range.</summary>
    public static Bound<T> Range(T lowest, T highest) => new(RecordCursor.Policy.Range, lowest, Checked(lowest, highest));

    /// <summary>A code within the range that means something only where it <paramref name="fits"/>: a kind, a ring, a shield.</summary>
    public static Bound<T> Fitting(T lowest, T highest, Func<T, bool> fits) => new(RecordCursor.Policy.Fitting, lowest, Checked(lowest, highest), fits);

    /// <summary>
    /// A code that means something only where it <paramref name="fits"/>, with no range around it: a value that fails goes
    /// to the nearest that fits within <see cref="Reach"/> of it; where none does, the walk keeps the field's own value.
    /// </summary>
    public static Bound<T> Fitting(Func<T, bool> fits) => new(RecordCursor.Policy.Fitting, null, null, fits);

    /// <summary>How far from a failed value a fitting bound with no range looks for one that fits.</summary>
    private const int Reach = 1 << 16;

    private static T Checked(T lowest, T highest) =>
        highest >= lowest ? highest : throw new ArgumentOutOfRangeException(nameof(highest), "A bound's highest value is below its lowest.");

    private T Within(T value) =>
        Lowest is { } low && value < low ? low
        : Highest is { } high && value > high ? high
        : value;

    /// <summary>The value nearest to <paramref name="value"/> that fits, within <see cref="Reach"/> of it.</summary>
    private T? Outward(T value)
    {
        var step = T.Zero;
        for (int distance = 1; distance <= Reach; distance++)
        {
            step++;
            if (fits!(value - step)) return value - step;
            if (fits(value + step)) return value + step;
        }
        return null;
    }

    /// <summary>The admitted values of a fitting bound's range.</summary>
    private T[] Enumerate()
    {
        var (low, high) = (Lowest!.Value, Highest!.Value);
        List<T> values = [];
        for (var value = low; ; value++)
        {
            if (fits!(value)) values.Add(value);
            if (value == high) break;
        }
        return [.. values];
    }

    private static string Text(T value) => value.ToString(null, CultureInfo.InvariantCulture);
}
