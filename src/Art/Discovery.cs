namespace Tallowmere.Art;

/// <summary>Finds this project's families, so that adding one means adding a class and nothing else.</summary>
internal static class Discovery
{
    public static IEnumerable<T> Create<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
