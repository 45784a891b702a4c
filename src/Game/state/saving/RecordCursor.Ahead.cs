using System.Runtime.CompilerServices;

namespace Tallowmere.Game;

// Numbers whose bound hangs on one that the record holds after them (a worn index on the bag that follows it): each is
// read first by the bound it has alone, held as the record holds it, and checked by its owner once the owner is read.
public sealed partial class RecordCursor
{
    /// <summary>A number read ahead of its owner: where it stands, and what the walk took and what the state held.</summary>
    public readonly struct ReadAhead<T> where T : struct, IBinaryInteger<T>
    {
        internal ReadAhead(int position, T held, bool whole) => (Position, Held, Whole) = (position, held, whole);

        internal int Position { get; }

        /// <summary>The value as the record holds it, put right by the bound it has alone.</summary>
        public T Held { get; }

        /// <summary>Whether the token was read and held its value whole, so that its owner has something left to check.</summary>
        internal bool Whole { get; }
    }

    /// <summary>
    /// A number whose owner the record holds later, read by <paramref name="alone"/> as <see cref="Field{T}(ref T, Bound{T}, string)"/>
    /// reads it; <see cref="Owned{T}"/> checks it once its owner has been read.
    /// </summary>
    public ReadAhead<T> Ahead<T>(ref T value, Bound<T> alone, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, IBinaryInteger<T> =>
        Ahead(ref value, alone, name, NoIndex);

    /// <summary>Numbers of one bound read ahead of their owners, each noted in <paramref name="ahead"/>; see <see cref="Ahead{T}(ref T, Bound{T}, string)"/>.</summary>
    public void Ahead<T>(Span<T> values, Bound<T> alone, Span<ReadAhead<T>> ahead, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        for (int i = 0; i < values.Length; i++) ahead[i] = Ahead(ref values[i], alone, name, i);
    }

    /// <summary>Numbers of one bound, as <see cref="Fields{T}(Span{T}, Bound{T}, string)"/> reads them, each also noted in <paramref name="held"/> as the record holds it, for the bounds of the numbers read ahead of them.</summary>
    public void Fields<T>(Span<T> values, Bound<T> bound, Span<T> held, [CallerArgumentExpression(nameof(values))] string name = "") where T : struct, IBinaryInteger<T>
    {
        for (int i = 0; i < values.Length; i++) held[i] = Number(ref values[i], bound, name, i);
    }

    /// <summary>
    /// Checks a number read ahead by the bound of its <paramref name="owner"/>, which the record has now given: one that
    /// fails costs one value at its own position, as one out of its own bound does, and is put right by the owner's
    /// bound where the walk reads. Where the record ended before its owner, what it holds owns nothing, so the number
    /// goes to the owner's none, costing no value, as a record of an older version may end anywhere: the walk that
    /// checks and the one that reads agree, whatever the state held. Answers the value as the record holds it, put right.
    /// </summary>
    public T Owned<T>(in ReadAhead<T> ahead, ref T value, Bound<T> owner, [CallerArgumentExpression(nameof(value))] string name = "", int index = NoIndex)
        where T : struct, IBinaryInteger<T>
    {
        if (!ahead.Whole) return ahead.Held;
        if (ended)
        {
            var none = owner.FailsTo ?? ahead.Held;
            if (IsReading) value = none;
            return none;
        }
        if (owner.Admits(ahead.Held)) return ahead.Held;
        var standing = PutWithin(owner, ahead.Held, ahead.Held);
        if (tokens[ahead.Position] is null)
        {
            // A salvaged token that no copy gave: its value is the state's, which only has to fit what owns it.
            if (IsReading) value = standing;
            return standing;
        }
        var field = new OutOfRange(ahead.Position, Label(name, index));
        (outOfRange ??= []).Add(field);
        if (IsReading) Log.Debug($"Token {field.Position} of the saved record, {field.Field}, holds {ahead.Held}, which what owns it does not give: it becomes {standing}.");
        if (IsReading) value = standing;
        return standing;
    }

    private ReadAhead<T> Ahead<T>(ref T value, Bound<T> alone, string name, int index) where T : struct, IBinaryInteger<T>
    {
        int at = position, losses = Losses;
        T taken = Number(ref value, alone, name, index);
        // A salvaged token that no copy gave leaves the state's value, which its owner checks as one that the record gave.
        return new(at, taken, output is null && position > at && Losses == losses && (tokens[at] is not null || walk == Walk.Salvaging));
    }
}
