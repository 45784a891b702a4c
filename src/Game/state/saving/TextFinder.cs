namespace Tallowmere.Game;

/// <summary>
/// Finds a record's blocks in a text by the tags of its proofs: a run of as many tokens as a block holds whose tag is
/// that block's is that block's text, wherever it stands. Each block is looked for first where the blocks before it
/// were found, then anywhere, the run nearest that place taken: a run of bytes inserted, deleted or zeroed costs the
/// blocks that it falls in, and the blocks after it are found where the damage moved them, never read one field along.
/// </summary>
internal static class TextFinder
{
    /// <summary>Where each block of the record stands in the text, and what the blocks found hold.</summary>
    /// <param name="proofs">Proofs of one text, all of one nonce: a tag that one of them lost, another may hold.</param>
    public static Finding Find(string text, IReadOnlyList<RecordProof> proofs)
    {
        var proof = proofs[0];
        var shape = proof.Shape;
        int blocks = proof.Blocks.Length;
        List<int> ends = [];
        for (int at = text.IndexOf('+'); at >= 0; at = text.IndexOf('+', at + 1)) ends.Add(at);
        var finding = new Finding(new string?[shape.Tokens], [.. Enumerable.Repeat(-1, blocks)], ends.Count);
        if (ends.Count == 0 || blocks == 0) return finding;

        // The tags that each block may have, from every proof.
        var tagsOf = new HashSet<ulong>[blocks];
        for (int block = 0; block < blocks; block++)
            tagsOf[block] = [.. proofs.SelectMany(one => one.Blocks[block])];
        var (sums, powers) = new Sums(proof.Base).Prefixes(text);
        int Start(int token) => token == 0 ? 0 : ends[token - 1] + 1;
        ulong TagAt(int token, int count)
        {
            int start = Start(token), end = ends[token + count - 1] + 1;
            return proof.BlockTag(Sums.Of(sums, powers, start, end), end - start);
        }

        // Where each block's tag stands, made once for every run of the text where a block is not where it was expected.
        Dictionary<int, List<int>>? everywhere = null;
        int drift = 0;
        for (int block = 0; block < blocks; block++)
        {
            if (tagsOf[block].Count == 0) continue;
            int tokens = proof.TokensOf(block), first = block * RecordProof.BlockTokens, last = ends.Count - tokens;
            if (last < 0) continue;
            int expected = Math.Clamp(first + drift, 0, last), at = -1;
            if (tagsOf[block].Contains(TagAt(expected, tokens))) at = expected;
            else if ((everywhere ??= Everywhere()).TryGetValue(block, out var places)) at = places.MinBy(place => Math.Abs(place - expected));
            if (at < 0) continue;
            finding.BlockAt[block] = at;
            for (int token = 0; token < tokens; token++) finding.Tokens[first + token] = text[Start(at + token)..ends[at + token]];
            drift = at - first;
        }
        return finding;

        Dictionary<int, List<int>> Everywhere()
        {
            var blocksOf = new Dictionary<ulong, List<int>>();
            for (int block = 0; block < blocks; block++)
                foreach (ulong tag in tagsOf[block])
                    (blocksOf.TryGetValue(tag, out var named) ? named : blocksOf[tag] = []).Add(block);
            var found = new Dictionary<int, List<int>>();
            int lastTokens = proof.TokensOf(blocks - 1);
            foreach (int tokens in lastTokens == RecordProof.BlockTokens ? [lastTokens] : (int[])[RecordProof.BlockTokens, lastTokens])
            {
                for (int token = 0; token + tokens <= ends.Count; token++)
                {
                    if (!blocksOf.TryGetValue(TagAt(token, tokens), out var those)) continue;
                    foreach (int block in those)
                        if (proof.TokensOf(block) == tokens) (found.TryGetValue(block, out var places) ? places : found[block] = []).Add(token);
                }
            }
            return found;
        }
    }
}

/// <summary>What <see cref="TextFinder"/> found of a record in a text.</summary>
/// <param name="Tokens">Each token of the record, by its position as written, or null where no block that holds it was found.</param>
/// <param name="BlockAt">For each block, the text's token at which it was found, or -1.</param>
/// <param name="TextTokens">How many tokens the text holds.</param>
internal sealed record Finding(string?[] Tokens, int[] BlockAt, int TextTokens)
{
    public int Found => BlockAt.Count(at => at >= 0);

    /// <summary>How many blocks were found just after the block before them: a text that holds the record holds its blocks so, where one that only holds like runs of values holds them anywhere.</summary>
    public int InSequence => Enumerable.Range(1, Math.Max(0, BlockAt.Length - 1)).Count(block => BlockAt[block] >= 0 && BlockAt[block] == BlockAt[block - 1] + RecordProof.BlockTokens);

    /// <summary>Whether every block was found, each beginning where the one before it ends: the text holds the record whole, in one run.</summary>
    public bool InOneRun
    {
        get
        {
            if (BlockAt.Length == 0 || BlockAt[0] < 0) return false;
            for (int block = 1; block < BlockAt.Length; block++)
                if (BlockAt[block] != BlockAt[block - 1] + RecordProof.BlockTokens) return false;
            return true;
        }
    }
}
