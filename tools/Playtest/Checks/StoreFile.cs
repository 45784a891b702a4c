using System.Text;

namespace Tallowmere.Playtest;

/// <summary>
/// A file of the store as the game wrote it, with where each record's entry lies in it: its name, its text token by
/// token, and the notes that the store keeps beside it, each written before the texts and again after them (its count of
/// tokens, its proof). Of each proof it knows where its head stands (the nonce, the tokens, the lists and the shape's
/// tag) and where the tag of each block stands, as the game lays them out.
/// </summary>
public sealed class StoreFile
{
    /// <summary>How many tokens a block holds, each with its closing "+", which a tag of the record's proof vouches for.</summary>
    public const int BlockTokens = RecordProof.BlockTokens;

    private static readonly string[] NoteMarks = [Preferences.PiecesNote, Preferences.ProofNote];

    private readonly Dictionary<string, (int Name, int Start, int End)> entries = [];

    /// <summary>Each note beside a record, by its name, every time that the file holds it: from its name's opening quote to the byte after its value's closing quote.</summary>
    private readonly Dictionary<string, List<(int Start, int End)>> notes = [];

    /// <summary>Each time that the file holds a record's proof, where it stands.</summary>
    private readonly Dictionary<string, List<ProofBytes>> proofs = [];

    /// <summary>Where each token of a record's text begins, and last where the text ends.</summary>
    private readonly Dictionary<string, int[]> tokenStarts = [];

    /// <exception cref="PlaytestException">A record's text is not plain in the file, so that its bytes are not its characters, or its proof is not laid out as the game lays it.</exception>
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
                string opening = $"\"{key}{mark}\":\"";
                List<(int, int)> found = [];
                for (int note = text.IndexOf(opening, StringComparison.Ordinal); note >= 0; note = text.IndexOf(opening, note + 1, StringComparison.Ordinal))
                    found.Add((note, text.IndexOf('"', note + opening.Length) + 1));
                notes[key + mark] = found;
            }
            proofs[key] = [.. notes[key + Preferences.ProofNote].Select(note => ProofBytes.Of(text, note.Start + key.Length + Preferences.ProofNote.Length + 4, note.End - 1, Blocks(key).Count)
                ?? throw new PlaytestException($"{key}'s proof at {note.Start} is not laid out as the game lays it"))];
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

    /// <summary>The bytes of the record's text: its first token's first byte to the byte after its last "+".</summary>
    public (int Start, int End) TextBytes(string key) => (entries[key].Start, tokenStarts[key][^1]);

    /// <summary>The bytes of the record's entry: its name's opening quote to the byte after its text's closing quote.</summary>
    public (int Start, int End) Entry(string key) => (entries[key].Name, entries[key].End + 1);

    /// <summary>The bytes of each time that the file holds a note beside the record, such as its count of tokens, in the file's order.</summary>
    public IReadOnlyList<(int Start, int End)> Notes(string key, string mark) => notes.TryGetValue(key + mark, out var found) ? found : [];

    /// <summary>The bytes of each time that the file holds the record's proof, in the file's order.</summary>
    public IReadOnlyList<ProofBytes> Proofs(string key) => proofs[key];

    /// <summary>The bytes of each block of the record's text, each token with its closing "+".</summary>
    public IReadOnlyList<(int Start, int End)> Blocks(string key)
    {
        int[] starts = tokenStarts[key];
        int tokens = starts.Length - 1;
        return [.. Enumerable.Range(0, (tokens + BlockTokens - 1) / BlockTokens)
            .Select(block => (starts[block * BlockTokens], starts[Math.Min(tokens, block * BlockTokens + BlockTokens)]))];
    }

    /// <summary>Where the offset lies, for a finding: a record's token and its byte, a record's name, a note beside it or a block's tag in its proof, the hash line, or elsewhere.</summary>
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
            for (int time = 0; time < proofs[key].Count; time++)
                if (proofs[key][time].Describe(offset) is { } part) return $"{key}'s {(time == 0 ? "first" : "second")} proof, {part}";
        }
        foreach (var (note, found) in notes)
            for (int time = 0; time < found.Count; time++)
                if (offset >= found[time].Start && offset < found[time].End) return $"the {(time == 0 ? "first" : "second")} note {note}";
        return offset < DiskFault.HashLine ? "the hash line" : $"{Shown(Bytes[offset])} outside the records";
    }

    private static string Shown(byte value) => value is >= 0x21 and < 0x7f ? $"'{(char)value}'" : $"0x{value:X2}";
}

/// <summary>
/// Where one time that a file holds a record's proof stands: its head, by which each tag is read (the nonce, the tokens,
/// the lists and the shape's tag, with the marks between them and the one before the tags), and each block's tag.
/// </summary>
/// <param name="Head">From the quote that opens its value to its first block's tag: a byte put in after that quote moves the nonce from where it is read.</param>
/// <param name="Tags">Where each block's tag begins; each is <see cref="RecordProof.TagDigits"/> bytes long.</param>
public sealed record ProofBytes((int Start, int End) Head, int[] Tags)
{
    /// <summary>The bytes of the block's tag.</summary>
    public (int Start, int End) Tag(int block) => (Tags[block], Tags[block] + RecordProof.TagDigits);

    /// <summary>
    /// The proof laid out in <paramref name="text"/> from <paramref name="start"/> to its closing quote at
    /// <paramref name="end"/>, with a tag for each of <paramref name="blocks"/> blocks at its end, after its head; null
    /// where it is not so laid out.
    /// </summary>
    public static ProofBytes? Of(string text, int start, int end, int blocks)
    {
        int tags = end - blocks * RecordProof.TagDigits;
        if (tags <= start || char.IsAsciiHexDigit(text[tags - 1]) || !text[tags..end].All(char.IsAsciiHexDigit)) return null;
        return new((start - 1, tags), [.. Enumerable.Range(0, blocks).Select(block => tags + block * RecordProof.TagDigits)]);
    }

    public string? Describe(int offset)
    {
        if (offset >= Head.Start && offset < Head.End) return "its head";
        int block = Array.FindIndex(Tags, tag => offset >= tag && offset < tag + RecordProof.TagDigits);
        return block >= 0 ? $"the tag of block {block}" : null;
    }
}
