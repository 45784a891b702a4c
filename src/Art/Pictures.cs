using System.Collections.Concurrent;

namespace Tallowmere.Art;

/// <summary>Every picture of the game, by name, gathered from all the <see cref="PictureFamily"/> classes.</summary>
public static class Pictures
{
    private static readonly Dictionary<string, Func<Picture>> makers = [];
    private static readonly ConcurrentDictionary<string, Picture> made = [];

    static Pictures()
    {
        var families = new SortedDictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        foreach (var family in Discovery.Create<PictureFamily>())
        {
            families[family.GetType().Name] = [.. family.Entries.Select(entry => entry.Name)];
            foreach (var (name, make) in family.Entries)
            {
                makers.TryAdd(name, make);
            }
        }
        Families = families;
    }

    /// <summary>The names of the pictures in each family.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> Families { get; }

    public static Picture? Find(string name) =>
        makers.TryGetValue(name, out var maker) ? made.GetOrAdd(name, static (_, make) => make(), maker) : null;

    public static Picture Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no picture named '{name}'.");
}
