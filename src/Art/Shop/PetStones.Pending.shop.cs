namespace Tallowmere.Art;

// TODO(pets): stands in until the pet stones are drawn. The stone package shows the change (3) and combine (5) stones of each sort.
internal sealed class PackageStones : PictureFamily
{
    public PackageStones()
    {
        foreach (var (sort, tone) in new[] { Lime, Magenta, Yellow, Blue, Orange }.Index())
        {
            Icon($"pet_stone_{sort + 1}_3", p => p.Part(Polygon(0, 0, 41, 6), tone, () => p.At(0, 0, 0.55f, () => Symbols.Paw(p, Cream))));
            Icon($"pet_stone_{sort + 1}_5", p => p.Part(Star(0, 0, 44, 8, 0.76f), tone, () => p.At(0, 0, 0.55f, () => Symbols.Paw(p, Cream))));
        }
    }
}
