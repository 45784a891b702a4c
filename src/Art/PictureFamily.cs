namespace Tallowmere.Art;

/// <summary>
/// A set of named pictures. Derive from it anywhere in this project and add the names in the constructor: the registry
/// finds the class by itself, and nothing is drawn until it is asked for.
/// </summary>
public abstract class PictureFamily
{
    public const float IconSize = 96;

    private const float FittedSize = 88;

    internal List<(string Name, Func<Picture> Make)> Entries { get; } = [];

    /// <summary>A 96 x 96 picture drawn about its centre: keep within 44 of it.</summary>
    protected void Icon(string name, Action<Painter> draw) => Add(name, IconSize, IconSize, draw);

    /// <summary>A 96 x 96 picture of a drawing of any size and place, scaled to fill it.</summary>
    protected void Fitted(string name, Action<Painter> draw) => Icon(name, p => p.Fit(FittedSize, FittedSize, draw));

    /// <summary>A picture of any size, drawn about its centre.</summary>
    protected void Add(string name, float width, float height, Action<Painter> draw) => Add(name, () => Painter.Picture(width, height, draw));

    protected void Add(string name, Func<Picture> make) => Entries.Add((name, make));

    /// <summary>A second name for a picture.</summary>
    protected void Alias(string name, string original) => Add(name, () => Pictures.Get(original));
}
