namespace Tallowmere.Game;

/// <summary>What a copy of a record is worth to a load.</summary>
internal enum CopyState
{
    /// <summary>As its writer wrote it: its file passed its hash and it is not cut, or every block of it is proven.</summary>
    Whole,

    /// <summary>Damaged, with the tokens that its proof finds in their places.</summary>
    Damaged,

    /// <summary>Damaged, and written by a version that kept no proof beside it (or its proof is lost): it proves nothing.</summary>
    Unproven,
}

/// <summary>
/// One copy of a record, from the store or from an older version of it, as a load weighs it: whole, damaged with the
/// tokens proven in their places, or damaged with none proven; and what tells its age.
/// </summary>
internal sealed class CopyOfRecord
{
    private CopyOfRecord(StoredText stored, CopyState state, string text, string?[] tokens, RecordShape shape, RecordCheck check)
    {
        Stored = stored;
        State = state;
        Text = text;
        Tokens = tokens;
        Shape = shape;
        Check = check;
    }

    public StoredText Stored { get; }

    public CopyState State { get; }

    public bool IsWhole => State == CopyState.Whole;

    /// <summary>
    /// Whether what the copy proves stands where it was written: its file passed its hash, or its name and its proof
    /// are as they were written. A copy whose name or proof a fault hit proves its values only after every other.
    /// </summary>
    public bool InPlace => Stored.Signed || (Stored.Exact && !Stored.NameLost && RecordProof.Read(Stored.Proof) is { Intact: true });

    /// <summary>The text as its writer wrote it, for a whole copy; else as the file holds it.</summary>
    public string Text { get; }

    /// <summary>Each token that the copy proves, by its position as written; null where it proves none. For an unproven copy, its tokens as they read.</summary>
    public string?[] Tokens { get; }

    public RecordShape Shape { get; }

    /// <summary>
    /// For a copy whose file passed its hash but whose values do not all fit, its tokens as its writer wrote them: a
    /// value that no other copy proves is put to its bound from there, as no fault on the disk made it.
    /// </summary>
    public string[]? AsWritten { get; private init; }


    /// <summary>What a walk that checks the copy found: how far it reads, and what a load of it as it stands would lose.</summary>
    public RecordCheck Check { get; }

    /// <summary>The copy's own count of saves, where the token that holds it is proven: a whole copy's, or one in a block found whole.</summary>
    public long? ProvenSaves => State == CopyState.Unproven ? null : Check.SaveCount;

    /// <summary>
    /// Weighs a stored text as a copy of <paramref name="record"/>, or answers null where it holds nothing of a game. A
    /// text whose name was lost counts only as far as its proof finds it.
    /// </summary>
    public static CopyOfRecord? Of(StoredText stored, SavedRecord record)
    {
        if (stored.Text.Length == 0) return null;
        var proof = RecordProof.Read(stored.Proof);
        if (stored.Signed && !stored.NameLost)
        {
            // A file that passed its hash holds the text as its writer wrote it: whole where it reads as it stands; else
            // each token that reads in its bound is proven in its place, and only the others are not.
            var check = record.Inspect(stored.Text, stored.Pieces, stored.Cut);
            var tokens = Split(stored.Text);
            var shape = proof?.Shape is { } written && written.Tokens == tokens.Length ? written : new RecordShape(tokens.Length, [.. check.Lists]);
            if (check.IsSound) return new(stored, CopyState.Whole, stored.Text, tokens, shape, check);
            if (check.Readable > 0)
            {
                var proven = new string?[shape.Tokens];
                Array.Copy(tokens, proven, Math.Min(check.Readable, proven.Length));
                foreach (var field in check.Repaired)
                    if (field.Position < proven.Length) proven[field.Position] = null;
                return new(stored, CopyState.Damaged, stored.Text, proven, shape, check) { AsWritten = [.. tokens.Select(token => token!)] };
            }
        }
        if (proof is not null)
        {
            var tokens = TextFinder.Find(stored.Text, proof);
            // Whole only where the file still holds the text and its notes as they were written: a block found again
            // elsewhere, as where its tokens repeat, proves its values but not that nothing hit the copy.
            if (Array.TrueForAll(tokens, token => token is not null) && stored.Exact && !stored.Cut && stored.Pieces == proof.Shape.Tokens
                && string.Concat(tokens.Select(token => token + "+")) is var text && text == stored.Text
                && RecordProof.Write(text, proof.Shape.Lists, new System.Text.StringBuilder()) == stored.Proof)
                return new(stored, CopyState.Whole, text, tokens, proof.Shape, record.Inspect(text));
            if (tokens.Any(token => token is not null))
            {
                // The walk that finds the count of saves follows the lists by the counts that the shape proves.
                var counted = (string?[])tokens.Clone();
                foreach (var (at, count) in proof.Shape.Lists) counted[at] ??= count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                return new(stored, CopyState.Damaged, stored.Text, tokens, proof.Shape, record.Survey(counted));
            }
        }
        if (stored.NameLost) return null;
        // It proves nothing; where no copy does, its tokens are read as far as they read, each that fails left out.
        var unproven = record.Inspect(stored.Text, stored.Pieces, stored.Cut);
        if (unproven.Readable == 0) return null;
        var read = Split(stored.Text)[..unproven.Readable].Select(token => (string?)token).ToArray();
        foreach (var field in unproven.Repaired)
            if (field.Position < read.Length) read[field.Position] = null;
        return new(stored, CopyState.Unproven, stored.Text, read, new RecordShape(read.Length, [.. unproven.Lists]), unproven);
    }

    /// <summary>This copy as one cut short: each of its tokens proven where it stands, and nothing past its end.</summary>
    public CopyOfRecord Short() => new(Stored, CopyState.Damaged, Text, Tokens, Shape, Check with { Cut = true });

    private static string[] Split(string text)
    {
        int end = text.LastIndexOf('+');
        return end < 0 ? [] : text[..end].Split('+');
    }
}
