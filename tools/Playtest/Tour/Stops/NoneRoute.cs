namespace Tallowmere.Playtest;

/// <summary>
/// The screens that read a number which may hold a "none", each again with every such number of its records at its none:
/// no monster, armor, wing, pet, costume or relic chosen, no slot filled, no soul field running.
/// </summary>
internal sealed class NoneRoute : IRoute
{
    /// <summary>The stops, of the other routes, that show the screens.</summary>
    private static readonly string[] Screens =
    [
        "field-late", "field-mid", "guard-armor", "guard-dress", "guard-wing-up", "manager-search", "manager-father",
        "pet-field", "pet-storage", "dungeon-menu", "dungeon-soul",
        "soulgear-sheet", "dungeon-pvp", "soulfield-list", "rings", "rings-slots", "relic", "relic-runes",
        "ranking", "ranking-levels", "upgrade-father", "upgrade-father-bag", "skill-jump-essence", "upgrade-costume-set",
        "shields", "devil-field", "devil-gear-level", "devil-gear-bag", "devil-gear-jewel", "devil-shop-rune-bag",
        "devil-shop-packages", "devil-shop-dungeon",
    ];

    /// <summary>Stops that need a pet to open: they keep the pets, with nothing else chosen.</summary>
    private static readonly string[] PetScreens = ["pet-detail", "pet-costume", "pet-gold"];

    private const string PetKind = "pet.mIndex";

    public IEnumerable<Stop> Stops => OtherStops()
        .Where(stop => Screens.Contains(stop.Name) || PetScreens.Contains(stop.Name))
        .Select(stop => WithNones(stop, PetScreens.Contains(stop.Name) ? [PetKind] : []));

    private static IEnumerable<Stop> OtherStops() => typeof(NoneRoute).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IRoute)) && type != typeof(NoneRoute))
        .SelectMany(type => ((IRoute)Activator.CreateInstance(type)!).Stops);

    private static Stop WithNones(Stop stop, string[] keeping) => stop with
    {
        Name = $"none-{stop.Name}",
        Prepare = () =>
        {
            stop.Prepare?.Invoke();
            Nones.Apply(DEF.Record, keeping);
            if (stop.Preset == Preset.Devil) Nones.Apply(DEF_DEVIL.Record, keeping);
        },
    };
}
