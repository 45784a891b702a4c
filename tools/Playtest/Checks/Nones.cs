using System.Globalization;

namespace Tallowmere.Playtest;

/// <summary>
/// A game in which every number of a record that may hold a "none" holds it: nothing chosen, worn, set, placed or
/// running. A number takes the first none that its reader lets the record stay whole with.
/// </summary>
public static class Nones
{
    private static readonly string[] Values = ["-1", "-100"];

    /// <summary>What the record of each written state becomes, since a stop's state is the same in every visit.</summary>
    private static readonly Dictionary<string, (string Text, string[] Names)> Known = [];

    /// <summary>Puts every such number of the record to its none but those whose names begin with one of <paramref name="keeping"/>, and gives their names.</summary>
    public static IReadOnlyList<string> Apply(SavedRecord record, params string[] keeping)
    {
        string written = record.Write(), key = string.Join('+', [written, .. keeping]);
        if (!Known.TryGetValue(key, out var nones)) Known[key] = nones = Find(record, written, keeping);
        if (!record.TryRead(nones.Text)) throw new PlaytestException($"{record.Key} with its nones does not read");
        return nones.Names;
    }

    private static (string, string[]) Find(SavedRecord record, string written, string[] keeping)
    {
        string[] tokens = written.Split('+');
        var (names, policies) = (record.TokenNames(), record.TokenPolicies());
        List<string> set = [];
        for (int at = 0; at < policies.Count; at++)
        {
            string kept = tokens[at];
            if (keeping.Any(prefix => names[at].StartsWith(prefix, StringComparison.Ordinal))) continue;
            if (Lowest(policies[at]) is { } lowest) tokens[at] = lowest < 0 ? lowest.ToString(CultureInfo.InvariantCulture) : kept;
            else if (policies[at].StartsWith(RecordCursor.Policy.Fitting, StringComparison.Ordinal))
                tokens[at] = Values.FirstOrDefault(none => record.IsRecord(string.Join('+', tokens.Select((token, i) => i == at ? none : token)))) ?? kept;
            if (tokens[at] != kept) set.Add(names[at]);
        }
        string text = string.Join('+', tokens);
        if (!record.IsRecord(text)) throw new PlaytestException($"{record.Key} is not whole with all its nones at once");
        return (text, [.. set]);
    }

    /// <summary>The least value of a range or a level, which is its none where it is below 0.</summary>
    private static long? Lowest(string policy)
    {
        if (!policy.StartsWith(RecordCursor.Policy.Range + " ", StringComparison.Ordinal)
            && !policy.StartsWith(RecordCursor.Policy.Level + " ", StringComparison.Ordinal)) return null;
        string bounds = policy[(policy.IndexOf(' ') + 1)..];
        return long.Parse(bounds[..bounds.IndexOf("..", StringComparison.Ordinal)], CultureInfo.InvariantCulture);
    }
}
