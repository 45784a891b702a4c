namespace Tallowmere.Game;

/// <summary>
/// Finds a damaged record's text again by its proof: for each block, the run of as many tokens in the text whose check
/// holds, nearest the place where the blocks before it were found. A run of bytes inserted, deleted or zeroed costs the
/// blocks that it falls in, and the blocks after it are found where the damage moved them, never read one field along.
/// </summary>
internal static class TextFinder
{
    /// <summary>
    /// Each token of the record as it was written, by its position, or null where no block that holds it was found.
    /// <paramref name="between"/> has, for a block that was not found between two found where the text stands as many
    /// tokens along, the tokens that stand in its place: most are as written, but which one a fault hit is not known.
    /// </summary>
    public static string?[] Find(string text, RecordProof proof, out string?[] between)
    {
        var found = new string?[proof.Shape.Tokens];
        between = new string?[proof.Shape.Tokens];
        List<int> ends = [];
        for (int at = text.IndexOf('+'); at >= 0; at = text.IndexOf('+', at + 1)) ends.Add(at);
        if (ends.Count == 0) return found;
        var drifts = new int?[proof.Blocks.Length];

        // The running sum of the text's characters, from its start, and the powers of the multiplier: the sum of any
        // stretch of the text is two of these.
        var sums = new ulong[text.Length + 1];
        var powers = new ulong[text.Length + 1];
        powers[0] = 1;
        for (int at = 0; at < text.Length; at++)
        {
            sums[at + 1] = sums[at] * RecordProof.Multiplier + text[at];
            powers[at + 1] = powers[at] * RecordProof.Multiplier;
        }
        int Start(int token) => token == 0 ? 0 : ends[token - 1] + 1;

        int drift = 0;
        for (int block = 0; block < proof.Blocks.Length; block++)
        {
            if (proof.Blocks[block] is not ulong check) continue;
            int tokens = proof.TokensOf(block), first = block * RecordProof.BlockTokens, last = ends.Count - tokens;
            if (last < 0) continue;
            int expected = Math.Clamp(first + drift, 0, last);
            for (int step = 0; step <= Math.Max(expected, last - expected); step++)
            {
                int at = FirstHolding(expected - step) ?? (step > 0 ? FirstHolding(expected + step) : null) ?? -1;
                if (at < 0) continue;
                for (int token = 0; token < tokens; token++)
                {
                    int start = Start(at + token);
                    found[first + token] = text[start..ends[at + token]];
                }
                drift = at - first;
                drifts[block] = drift;
                break;
            }

            int? FirstHolding(int at)
            {
                if (at < 0 || at > last) return null;
                int start = Start(at), end = ends[at + tokens - 1] + 1;
                ulong sum = sums[end] - sums[start] * powers[end - start];
                return RecordProof.BlockCheck(block, sum, end - start) == check ? at : null;
            }
        }
        for (int block = 0, before = -1; block < drifts.Length; block++)
        {
            if (drifts[block] is not null)
            {
                before = block;
                continue;
            }
            int after = Array.FindIndex(drifts, block + 1, next => next is not null);
            if (before < 0 || after < 0 || drifts[before] != drifts[after]) continue;
            int first = block * RecordProof.BlockTokens;
            for (int token = 0; token < proof.TokensOf(block); token++)
            {
                int at = first + token + drifts[before]!.Value;
                if (at >= 0 && at < ends.Count) between[first + token] = text[Start(at)..ends[at]];
            }
        }
        return found;
    }
}
