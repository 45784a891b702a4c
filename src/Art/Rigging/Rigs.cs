/*
 * Collects the entries of the rig families once, in the static constructor, and builds a rig only
 * when Find or Get first asks for it. Later calls for that name return the same RigData, so a
 * change made to it is seen by all its users.
 */
namespace Tallowmere.Art;

/// <summary>Every animated figure of the game, by name, gathered from all the <see cref="RigFamily"/> classes.</summary>
public static class Rigs
{
    private static readonly Dictionary<string, Lazy<RigData>> all = [];

    static Rigs()
    {
        var families = new SortedDictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        foreach (var family in Discovery.Create<RigFamily>())
        {
            families[family.GetType().Name] = [.. family.Entries.Select(entry => entry.Name)];
            foreach (var (name, build) in family.Entries)
            {
                // If two families use a name, the first one found keeps it, though Families lists
                // it under both.
                all.TryAdd(name, new Lazy<RigData>(() => Build(name, build)));
            }
        }
        Families = families;
    }

    /// <summary>The names of the rigs in each family.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> Families { get; }

    /// <summary>
    /// Gives null for an unknown name, where Get throws.
    /// </summary>
    public static RigData? Find(string name) => all.GetValueOrDefault(name)?.Value;

    public static RigData Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no rig named '{name}'.");

    private static RigData Build(string name, Action<RigData> build)
    {
        var data = new RigData(name);
        build(data);
        return data;
    }
}
