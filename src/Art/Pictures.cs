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

    /// <summary>
    /// Records the drawing calls of every picture that keeps them, so that its first raster costs only the playing back.
    /// Meant for a worker thread. A picture that fails is left to fail where it is drawn, which reports it.
    /// </summary>
    public static void RecordAll()
    {
        foreach (string name in makers.Keys)
        {
            try
            {
                Get(name).Record();
            }
            catch (Exception)
            {
            }
        }
    }

    public static Picture Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no picture named '{name}'.");
}
