namespace Tallowmere.Playtest;

/// <summary>One picture of the tour: a prepared game, and the taps that lead to a screen.</summary>
public sealed record Stop(string Name, Preset Preset, Action<GameDriver> Reach)
{
    /// <summary>A stop that is reached by these taps alone.</summary>
    public Stop(string name, Preset preset, params string[] taps)
        : this(name, preset, game => game.Tap(taps))
    {
    }

    /// <summary>Changes the state before the scene is built.</summary>
    public Action? Prepare { get; init; }

    public Edition Edition { get; init; } = Edition.Google;

    /// <summary>A stop that is reached by taps while the server gives this reply to a command.</summary>
    public static Stop Answered(string name, Preset preset, string command, Reply reply, params string[] taps) => new(name, preset, game =>
    {
        game.Answer(command, reply);
        game.Tap(taps);
    });
}

/// <summary>The stops of one area. The tour finds every such class by itself.</summary>
public interface IRoute
{
    IEnumerable<Stop> Stops { get; }
}

/// <summary>Opens every screen in both languages, writes a picture of each and reports what looks broken.</summary>
public sealed class Tour(string folder, DriverOptions options, TextWriter report)
{
    private const double SettleSeconds = 0.3;

    private readonly SortedSet<string> known = [];
    private readonly HashSet<string> visited = [];
    private int findings;

    /// <summary>Visits the stops whose names begin with one of the prefixes; with none, all, and then also reports screens that no stop showed.</summary>
    public int Run(params string[] prefixes)
    {
        var stops = AllStops().Where(stop => prefixes.Length == 0 || prefixes.Any(stop.Name.StartsWith)).ToList();
        foreach (string language in (string[])["en", "ko"])
            foreach (var stop in stops) Visit(stop, language);

        if (prefixes.Length == 0)
        {
            known.UnionWith(typeof(DEF).Assembly.GetTypes().Where(HasScreenOfItsOwn).Select(type => type.Name));
            foreach (string screen in known.Except(visited)) Report("tour", $"no stop shows {screen}");
        }
        report.WriteLine($"tour: {stops.Count} stops in 2 languages, {visited.Count} screens, {findings} findings");
        return findings;
    }

    public static IEnumerable<Stop> AllStops() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IRoute)))
        .SelectMany(type => ((IRoute)Activator.CreateInstance(type)!).Stops)
        .OrderBy(stop => stop.Name, StringComparer.Ordinal);

    private static bool HasScreenOfItsOwn(Type type) => !type.IsAbstract && type != typeof(Dialog) && type != typeof(RewardDialog)
        && (type.IsSubclassOf(typeof(Popup)) || type.IsSubclassOf(typeof(TabPage)));

    /// <summary>A screen is known by its class; a dialog, by its name and its owner's class.</summary>
    private static string? KeyOf(Node node) => node switch
    {
        Popup or TabPage when HasScreenOfItsOwn(node.GetType()) => node.GetType().Name,
        Popup => $"{OwnerOf(node.Parent!).GetType().Name}/{node.Name}",
        _ => null,
    };

    private static Node OwnerOf(Node node) => node.Parent is null || (node.GetType().Assembly == typeof(DEF).Assembly && node is not (Dialog or IFrame))
        ? node
        : OwnerOf(node.Parent);

    private void Visit(Stop stop, string language)
    {
        string name = $"{stop.Name}.{language}";
        using var game = new GameDriver(options with { Language = language, Edition = stop.Edition, Profile = null });
        try
        {
            game.Start(stop.Preset, stop.Prepare);
            stop.Reach(game);
            game.Wait(SettleSeconds);
            game.Shot(Path.Combine(folder, name + ".png"));
            known.UnionWith(Scene.Root.Descendants().Select(KeyOf).OfType<string>());
            visited.UnionWith(game.Shown<Node>().Select(KeyOf).OfType<string>());
            foreach (string finding in ScreenCheck.Findings(game).Distinct()) Report(name, finding);
        }
        catch (Exception error)
        {
            Report(name, Errors.Describe(error));
        }
    }

    private void Report(string where, string finding)
    {
        findings++;
        report.WriteLine($"{where}: {finding.ReplaceLineEndings(" ")}");
    }
}
