using System.Text;

namespace Tallowmere.Playtest;

/// <summary>
/// A file of the store as the game wrote it, with where each record's entry lies in it: its name, its text token by
/// token, and the notes that the store keeps beside it (its count of tokens, the checks of its blocks).
/// </summary>
public sealed class StoreFile
{
    /// <summary>How many tokens a block holds, each with its closing "+", which the store's checks beside a record vouch for one by one.</summary>
    public const int BlockTokens = RecordProof.BlockTokens;

    private static readonly string[] NoteMarks = [Preferences.PiecesNote, Preferences.ProofNote];

    private readonly Dictionary<string, (int Name, int Start, int End)> entries = [];

    /// <summary>Each note beside a record, by its name: from its name's opening quote to the byte after its value's closing quote.</summary>
    private readonly Dictionary<string, (int Start, int End)> notes = [];

    /// <summary>Each time that the proof of a record stands in the file: where its value begins, and where its block tags begin.</summary>
    private readonly Dictionary<string, List<(int Value, int Tags)>> proofs = [];

    /// <summary>Where each token of a record's text begins, and last where the text ends.</summary>
    private readonly Dictionary<string, int[]> tokenStarts = [];

    /// <exception cref="PlaytestException">A record's text is not plain in the file, so that its bytes are not its characters.</exception>
    public StoreFile(byte[] bytes)
    {
        Bytes = bytes;
        string text = Encoding.Latin1.GetString(bytes);
        foreach (string key in MarkedStore.Keys)
        {
            int name = text.IndexOf($"\"{key}\":\"", StringComparison.Ordinal), start = name + key.Length + 4;
            int end = name < 0 ? -1 : text.IndexOf('"', start);
            if (end < 0 || !text[start..end].All(letter => letter is > ' ' and < '\x7f' and not '\\')) throw new PlaytestException($"{key} is not plain in the file");
            entries[key] = (name, start, end);
            List<int> starts = [start];
            for (int at = start; at < end; at++)
                if (bytes[at] == '+') starts.Add(at + 1);
            tokenStarts[key] = [.. starts];
            foreach (string mark in NoteMarks)
            {
                int note = text.IndexOf($"\"{key}{mark}\":\"", StringComparison.Ordinal);
                if (note >= 0) notes[key + mark] = (note, text.IndexOf('"', note + key.Length + mark.Length + 4) + 1);
            }
            // The proof stands before the texts and again after them: nonce;tokens;lists;shape tag;block tags.
            proofs[key] = [];
            for (int note = text.IndexOf($"\"{key}{Preferences.ProofNote}\":\"", StringComparison.Ordinal); note >= 0;
                note = text.IndexOf($"\"{key}{Preferences.ProofNote}\":\"", note + 1, StringComparison.Ordinal))
            {
                int value = note + key.Length + Preferences.ProofNote.Length + 4, listsEnd = text.IndexOf(';', text.IndexOf(';', value + RecordProof.TagDigits + 1) + 1);
                proofs[key].Add((value, listsEnd + 2 + RecordProof.TagDigits));
            }
        }
    }

    public byte[] Bytes { get; }

    public string Text(string key) => Encoding.ASCII.GetString(Bytes.AsSpan(entries[key].Start..entries[key].End));

    /// <summary>How many tokens the record's text holds.</summary>
    public int Tokens(string key) => tokenStarts[key].Length - 1;

    /// <summary>Where the text of the record's token begins.</summary>
    public int OffsetOf(string key, int token) => tokenStarts[key][token];

    /// <summary>Where the record's text begins.</summary>
    public int StartOf(string key) => entries[key].Start;

    /// <summary>The bytes of the record's entry: its name's opening quote to its text's closing quote.</summary>
    public (int Start, int End) Entry(string key) => (entries[key].Name, entries[key].End + 1);

    /// <summary>The bytes of the record's name, from its opening quote to the quote that opens its text.</summary>
    public (int Start, int End) Name(string key) => (entries[key].Name, entries[key].Start);

    /// <summary>The bytes of a note beside the record where it first stands, such as "#pieces", or null where the file has none.</summary>
    public (int Start, int End)? Note(string key, string mark) => notes.TryGetValue(key + mark, out var note) ? note : null;

    /// <summary>
    /// Each time that the record's proof stands in the file: the bytes of its nonce, shape and shape tag with the marks
    /// after them, and of each block's tag.
    /// </summary>
    public IReadOnlyList<((int Start, int End) Shape, (int Start, int End)[] Tags)> Proofs(string key) =>
        [.. proofs[key].Select(proof => ((proof.Value, proof.Tags), Enumerable.Range(0, Blocks(key).Count)
            .Select(block => (proof.Tags + block * RecordProof.TagDigits, proof.Tags + (block + 1) * RecordProof.TagDigits)).ToArray()))];

    /// <summary>The bytes of each block of the record's text, each token with its closing "+"; the last takes the text's closing quote too.</summary>
    public IReadOnlyList<(int Start, int End)> Blocks(string key)
    {
        int[] starts = tokenStarts[key];
        int tokens = starts.Length - 1;
        return [.. Enumerable.Range(0, (tokens + BlockTokens - 1) / BlockTokens)
            .Select(block => (starts[block * BlockTokens], block * BlockTokens + BlockTokens >= tokens ? entries[key].End + 1 : starts[block * BlockTokens + BlockTokens]))];
    }

    /// <summary>Where the offset lies, for a finding: a record's token and its byte, a record's name or a note beside it, the hash line, or elsewhere.</summary>
    public string Describe(int offset)
    {
        if (offset >= Bytes.Length) return "past the end";
        foreach (var (key, (name, start, end)) in entries)
        {
            if (offset >= start && offset < end)
            {
                int found = Array.BinarySearch(tokenStarts[key], offset), token = found >= 0 ? found : ~found - 1;
                return $"{key} token {token} of block {token / BlockTokens}, '{(char)Bytes[offset]}'";
            }
            if (offset >= name && offset <= end) return $"the entry of {key}";
        }
        foreach (var (note, (start, end)) in notes)
            if (offset >= start && offset < end) return $"the note {note}";
        return offset < DiskFault.HashLine ? "the hash line" : $"{Shown(Bytes[offset])} outside the records";
    }

    private static string Shown(byte value) => value is >= 0x21 and < 0x7f ? $"'{(char)value}'" : $"0x{value:X2}";
}
