namespace Tallowmere.Art;

/// <summary>The hero's rings, "accesory/KIND_RANK": the setting tells the kind, and the band and ornament the rank (7 is super).</summary>
internal sealed class Rings : PictureFamily
{
    private static readonly Tone[] Bands = [Wood, Bronze, Steel, Gold, Gold, Ice, Night];

    /// <summary>Friendship, Elastic, Power, Energy, Honor, Wealth, Collector, Greed.</summary>
    private static readonly Action<Painter>[] Settings =
    [
        p => p.Part(Heart(0, 0, 22), Pink),
        p => p.Part(Drop(0, -3, 25), Teal),
        p => p.Part(Flame(0, -3, 26), Red),
        p => p.Part(Bolt(0, -2, 27), Yellow),
        p => p.Star(0, 0, 25, Blue),
        p => p.Coin(0, 0, 21, Gold),
        p => p.Gem(0, 1, 23, Green),
        p => p.Skull(0, 0, 21, Lilac),
    ];

    public Rings()
    {
        foreach (var (kind, setting) in Settings.Index())
            foreach (int rank in Enumerable.Range(1, Bands.Length)) Icon($"accesory/{kind}_{rank}", p => Draw(p, setting, rank));
        Icon("shield_point", p => Point(p, Steel));
        Icon("shield_point_vip", p => Point(p, Gold));
    }

    private static void Draw(Painter p, Action<Painter> setting, int rank)
    {
        var band = Bands[rank - 1];
        if (rank >= 7) p.Flat(Star(0, -16, 31, 10, 0.7f), Red);
        if (rank >= 5) p.Mirror(() => p.Part("M10-8Q18-34 45-36Q44-22 36-19Q38-8 27-7Q22 2 10-8Z", rank == 5 ? White : Gold));
        // The first is carved from wood, with its grain showing; the second is cast, with prongs that hold the stone.
        p.Part(Ring(0, 16, 28, rank >= 3 ? 16 : 19), band, () =>
        {
            if (rank == 1) p.Line("M-22 2Q-30 16-22 32M-14 40Q0 46 14 40M22 2Q30 16 22 32", band.Deeper, 2.5f);
        });
        if (rank == 1) Twig(p);
        if (rank == 2)
        {
            p.Mirror(() => p.Matte("M8-10L20-26L24-22L14-4Z", band));
            foreach (float turn in (float[])[-62, -20, 20, 62]) p.At(0, 16, 1, 180 + turn, () => p.Dot(0, -23, 3.2f, band.Light));
        }
        if (rank >= 4) p.Mirror(() => p.Stud(21, 6, 6, rank >= 6 ? Magenta : Red));
        if (rank >= 2) p.Oval(0, -6, 19, 9, band);
        p.At(0, -17, 0.76f + 0.03f * rank, () => setting(p));
        if (rank >= 6) p.Sparkle(36, 28, 9);
    }

    /// <summary>The wooden ring is a bent twig that still puts out a leaf or two.</summary>
    private static void Twig(Painter p)
    {
        p.Line("M-27 22Q-40 26-42 38", Wood, 4);
        p.Part(Leaf(-44, 40, 14), Lime);
        p.At(27, 30, 1, -40, () => p.Part(Leaf(0, 0, 12), Green));
    }

    private static void Point(Painter p, Tone metal)
    {
        p.Ball(0, 0, 42, metal);
        p.Part(Sym("M0-25Q11-19 22-22Q26 14 0 29"), metal == Gold ? Crimson : Blue);
    }
}
