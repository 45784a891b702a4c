namespace Tallowmere.Game;

/// <summary>
/// Finds a damaged record's text again by its proof: for each block, the run of as many tokens in the text whose check
/// holds, nearest the place where the blocks before it were found. A run of bytes inserted, deleted or zeroed costs the
/// blocks that it falls in, and the blocks after it are found where the damage moved them, never read one field along.
/// </summary>
internal static class TextFinder
{
    /// <summary>Each token of the record as it was written, by its position, or null where no block that holds it was found.</summary>
    public static string?[] Find(string text, RecordProof proof)
    {
        var found = new string?[proof.Shape.Tokens];
        List<int> ends = [];
        for (int at = text.IndexOf('+'); at >= 0; at = text.IndexOf('+', at + 1)) ends.Add(at);
        if (ends.Count == 0) return found;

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
            var checks = proof.Blocks[block];
            if (checks.Length == 0) continue;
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
                break;
            }

            int? FirstHolding(int at)
            {
                if (at < 0 || at > last) return null;
                int start = Start(at), end = ends[at + tokens - 1] + 1;
                ulong sum = sums[end] - sums[start] * powers[end - start];
                return Array.IndexOf(checks, RecordProof.BlockCheck(block, sum, end - start)) >= 0 ? at : null;
            }
        }
        return found;
    }
}
