using System.Globalization;

namespace Tallowmere.Game;

/// <summary>What a copy of a record is worth to a load, told once, as it was weighed.</summary>
internal enum Standing
{
    /// <summary>As its writer wrote it: its file passed its hash and it reads sound, or its proof finds every block of it in one run, as many tokens as the proof says.</summary>
    Whole,

    /// <summary>Damaged, with the tokens that it proves, in the shape that its proof proves (or that its file vouched for).</summary>
    Proven,

    /// <summary>With no proof to trust: an older version's file that failed its hash, or one whose every proof was lost. It proves nothing.</summary>
    Unproven,
}

/// <summary>
/// One copy of a record, from the store or from an older version of it, as a load weighs it: its <see cref="Standing"/>,
/// the tokens that it proves, those that stand in their places unproven, and what tells its age.
/// </summary>
internal sealed class CopyOfRecord
{
    private CopyOfRecord(StoredText stored, Standing standing, string text, string?[] tokens, RecordShape shape, RecordCheck check)
    {
        Stored = stored;
        Standing = standing;
        Text = text;
        Tokens = tokens;
        Shape = shape;
        Check = check;
    }

    public StoredText Stored { get; }

    public Standing Standing { get; }

    public bool IsWhole => Standing == Standing.Whole;

    /// <summary>Whether the copy proves anything: it is whole, or its proof holds.</summary>
    public bool Proves => Standing != Standing.Unproven;

    /// <summary>The text as its writer wrote it, for a whole copy; else as the file holds it.</summary>
    public string Text { get; }

    /// <summary>Each token that the copy proves, by its position as written; null where it proves none.</summary>
    public string?[] Tokens { get; }

    /// <summary>
    /// Each token that the copy holds where it was written without proving it, by its position: in a block whose tag
    /// no proof of it kept, between blocks that it proves with just as many tokens between; or, for an unproven copy,
    /// as the walk of the layout reads it, each token that fails left out. Null where it holds none such.
    /// </summary>
    public string?[] Placed { get; private init; } = [];

    public RecordShape Shape { get; }

    /// <summary>
    /// For a copy whose file passed its hash but whose values do not all fit, its tokens as its writer wrote them: a
    /// value that no other copy proves is put to its bound from there, as no fault on the disk made it.
    /// </summary>
    public string[]? AsWritten { get; private init; }

    /// <summary>What a walk that checks the copy found: how far it reads, and what a load of it as it stands would lose.</summary>
    public RecordCheck Check { get; }

    /// <summary>The copy's own count of saves, where the token that holds it is proven: a whole copy's, or one in a block found whole.</summary>
    public long? ProvenSaves => Proves ? Check.SaveCount : null;

    /// <summary>
    /// Weighs a stored text as a copy of <paramref name="record"/>, or answers null where it holds nothing of a game,
    /// or where its file holds a proof of the record that does not hold and none that does: an edit whose proof was
    /// made again without the key, or damage that took every proof, loads nothing.
    /// </summary>
    public static CopyOfRecord? Of(StoredText stored, SavedRecord record)
    {
        if (stored.State == TextState.Signed) return Signed(stored, record);
        var seal = Host.Prefs.Seal;
        // The record is found by what proves it: every entry that reads as its proof, wherever the names went.
        var proofs = stored.Entries.Select(entry => ProofIn(entry.Text, record.Key, seal)).OfType<RecordProof>().ToList();
        if (proofs.Count > 0) return Proven(stored, record, proofs);
        if (stored.Entries.Any(entry => entry.Name is { } name && Near(name, record.Key + Preferences.ProofNote))) return null;
        return Unproven(stored, record);
    }

    /// <summary>
    /// The proof that a text holds, or that stands in it after a name and its marks, as where a damaged mark joined a
    /// note to the entry before it.
    /// </summary>
    private static RecordProof? ProofIn(string text, string key, Seal seal)
    {
        if (RecordProof.Read(text, key, seal) is { } proof) return proof;
        int named = text.AsSpan(0, Math.Min(text.Length, 2 * key.Length + 16)).IndexOf("\":\"");
        return named < 0 ? null : RecordProof.Read(text[(named + 3)..], key, seal);
    }

    /// <summary>A file that passed its hash holds the text as its writer wrote it: whole where it reads sound; else each token that reads in its bound is proven, and only the others are not.</summary>
    private static CopyOfRecord? Signed(StoredText stored, SavedRecord record)
    {
        if (stored.Text.Length == 0) return null;
        var check = record.Inspect(stored.Text, stored.Pieces);
        var tokens = Split(stored.Text);
        var shape = RecordProof.Read(stored.Proof, record.Key, Host.Prefs.Seal)?.Shape is { } written && written.Tokens == tokens.Length ? written : new RecordShape(tokens.Length, [.. check.Lists]);
        if (check.IsSound) return new(stored, Standing.Whole, stored.Text, tokens, shape, check);
        if (check.Readable == 0) return null;
        var proven = new string?[shape.Tokens];
        Array.Copy(tokens, proven, Math.Min(check.Readable, proven.Length));
        foreach (var field in check.Repaired)
            if (field.Position < proven.Length) proven[field.Position] = null;
        return new(stored, Standing.Proven, stored.Text, proven, shape, check) { AsWritten = tokens };
    }

    /// <summary>
    /// The copy in the entry in which its proofs find the most blocks, each after the one before it, the one under the
    /// record's name first: whole where they find every block in one run, else proven with what they find, in the
    /// shape that they prove. A block found in another entry is that block all the same, as a run of like values
    /// stands in many texts: it is proven too.
    /// </summary>
    private static CopyOfRecord Proven(StoredText stored, SavedRecord record, List<RecordProof> proofs)
    {
        List<(Finding Finding, TableEntry Entry, List<RecordProof> Proofs)> found = [];
        var named = stored.Entries.Where(entry => entry.Name == record.Key);
        foreach (var entry in named.Concat(stored.Entries.Where(entry => entry.Name != record.Key)))
        {
            if (!entry.Text.Contains('+')) continue;
            foreach (var ofOneText in proofs.GroupBy(proof => proof.Nonce).Select(group => group.ToList()))
                found.Add((TextFinder.Find(entry.Text, ofOneText), entry, ofOneText));
            if (found[^1].Finding.InOneRun) break;
        }
        if (found.Count == 0)
        {
            var shape = proofs[0].Shape;
            var counted = Counted(new string?[shape.Tokens], shape);
            return new(stored, Standing.Proven, "", counted, shape, record.Survey(counted));
        }
        var (finding, text, theirs) = found.MaxBy(one => (one.Finding.InOneRun, one.Finding.InSequence, one.Finding.Found));
        if (finding.InOneRun)
        {
            string whole = string.Concat(finding.Tokens.Select(token => token + "+"));
            return new(stored, Standing.Whole, whole, finding.Tokens, theirs[0].Shape, record.Inspect(whole));
        }
        var tokens = (string?[])finding.Tokens.Clone();
        foreach (var other in found)
            if (other.Proofs[0].Nonce == theirs[0].Nonce)
                for (int block = 0; block < finding.BlockAt.Length; block++)
                    if (finding.BlockAt[block] < 0 && other.Finding.BlockAt[block] >= 0)
                        Array.Copy(other.Finding.Tokens, block * RecordProof.BlockTokens, tokens, block * RecordProof.BlockTokens, theirs[0].TokensOf(block));
        // The walk that finds the count of saves follows the lists by the counts that the shape proves.
        Counted(tokens, theirs[0].Shape);
        return new(stored with { State = text.Cut ? TextState.Cut : TextState.Damaged }, Standing.Proven, text.Text, tokens, theirs[0].Shape, record.Survey(tokens))
        {
            Placed = PlacedBetween(finding, theirs, text),
        };
    }

    /// <summary>The tokens with each list's count as the shape proves it.</summary>
    private static string?[] Counted(string?[] tokens, RecordShape shape)
    {
        foreach (var (at, count) in shape.Lists)
            if (at < tokens.Length) tokens[at] ??= count.ToString(CultureInfo.InvariantCulture);
        return tokens;
    }

    /// <summary>
    /// The tokens of blocks that were not found but stand where they were written: after a block that was found (or
    /// from the text's start under the record's name), up to the next block found with just as many tokens between, or
    /// to the end of a text that the file ends inside, which holds fewer. A block whose whole run stands there though
    /// a proof holds its tag was hit: none of it.
    /// </summary>
    private static string?[] PlacedBetween(Finding finding, List<RecordProof> proofs, TableEntry entry)
    {
        var proof = proofs[0];
        var placed = new string?[proof.Shape.Tokens];
        int blocks = finding.BlockAt.Length;
        string[]? tokens = null;
        for (int block = 0; block < blocks; block++)
        {
            if (finding.BlockAt[block] >= 0) continue;
            int first = block;
            while (block + 1 < blocks && finding.BlockAt[block + 1] < 0) block++;
            int? after = first == 0 ? (entry.Name is null ? null : 0) : finding.BlockAt[first - 1] + RecordProof.BlockTokens;
            if (after is not int start) continue;
            int between = Enumerable.Range(first, block - first + 1).Sum(proof.TokensOf);
            int? before = block < blocks - 1 ? finding.BlockAt[block + 1] : entry.Cut ? null : finding.TextTokens;
            if (before is int end ? end - start != between : finding.TextTokens - start >= between) continue;
            int standing = (before ?? finding.TextTokens) - start;
            tokens ??= Split(entry.Text);
            for (int unfound = first; unfound <= block; unfound++)
            {
                int offset = (unfound - first) * RecordProof.BlockTokens, count = Math.Min(proof.TokensOf(unfound), standing - offset);
                if (count <= 0) break;
                if (count == proof.TokensOf(unfound) && proofs.Any(one => one.Blocks[unfound].Length > 0)) continue;
                for (int token = 0; token < count; token++) placed[unfound * RecordProof.BlockTokens + token] = tokens[start + offset + token];
            }
        }
        return placed;
    }

    /// <summary>It proves nothing; its tokens as the walk of the layout reads them, each that fails left out, stand for what it holds.</summary>
    private static CopyOfRecord? Unproven(StoredText stored, SavedRecord record)
    {
        if (stored.Text.Length == 0) return null;
        var read = record.Inspect(stored.Text, stored.Pieces, stored.State == TextState.Cut);
        if (read.Readable == 0) return null;
        var tokens = Split(stored.Text)[..read.Readable].Select(token => (string?)token).ToArray();
        foreach (var field in read.Repaired)
            if (field.Position < tokens.Length) tokens[field.Position] = null;
        return new(stored, Standing.Unproven, stored.Text, new string?[tokens.Length], new RecordShape(tokens.Length, [.. read.Lists]), read) { Placed = tokens };
    }

    /// <summary>This copy as one cut short: each of its tokens proven where it stands, and nothing past its end.</summary>
    public CopyOfRecord Short() => new(Stored, Standing.Proven, Text, Tokens, Shape, Check with { Cut = true }) { AsWritten = AsWritten, Placed = Placed };

    /// <summary>Whether a name is the one given, or differs from it in a single letter, as a wrong byte leaves it.</summary>
    private static bool Near(string name, string given) =>
        name.Length == given.Length && name.Zip(given).Count(pair => pair.First != pair.Second) <= 1;

    private static string[] Split(string text)
    {
        int end = text.LastIndexOf('+');
        return end < 0 ? [] : text[..end].Split('+');
    }
}
