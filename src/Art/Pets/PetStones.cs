namespace Tallowmere.Art;

/// <summary>The pet stones: a colour for each family of pets, and a shape for each use.</summary>
internal sealed class PetStones : PictureFamily
{
    public PetStones()
    {
        Action<Painter, Tone>[] shapes = [Pebble, Cluster, ChangeStone, StartKey, CombineStone];
        foreach (var (family, tone) in new[] { Lime, Magenta, Yellow, Blue, Red }.Index())
        {
            foreach (var (kind, draw) in shapes.Index()) Icon($"pet_stone_{family + 1}_{kind + 1}", p => draw(p, tone));
        }
    }

    private static void Paw(Painter p, float x, float y, float scale) => p.At(x, y, scale, () => Symbols.Paw(p, Cream));

    private static void Pebble(Painter p, Tone tone)
    {
        p.Part("M-8-30L20-24L32 4L18 30L-18 30L-31 0Z", tone);
        Paw(p, 0, 2, 0.42f);
    }

    private static void Cluster(Painter p, Tone tone)
    {
        p.At(-22, 8, 1, -24, () => p.Crystal(0, 0, 26, tone));
        p.At(22, 8, 1, 24, () => p.Crystal(0, 0, 26, tone));
        p.Crystal(0, -2, 40, tone);
        p.Sparkle(30, -30, 10);
    }

    private static void ChangeStone(Painter p, Tone tone)
    {
        p.Part(Polygon(0, 0, 43, 6), Gold);
        p.Part(Polygon(0, 0, 33, 6), tone);
        Paw(p, 0, 0, 0.5f);
        p.Sparkle(30, -30, 11);
    }

    private static void StartKey(Painter p, Tone tone) => p.Turn(-45, () =>
    {
        p.Box(2, 20, 18, 10, Gold, 2);
        p.Box(2, 35, 18, 10, Gold, 2);
        p.Box(-6, -4, 12, 52, Gold);
        p.Ball(0, -20, 25, Gold);
        p.Ball(0, -20, 16, tone);
    });

    private static void CombineStone(Painter p, Tone tone)
    {
        p.Part(Star(0, 0, 45, 8, 0.7f), Gold);
        p.Ball(0, 0, 28, tone);
        Paw(p, -10, -6, 0.3f);
        Paw(p, 10, 8, 0.3f);
        p.Sparkle(32, -32, 11);
        p.Sparkle(-34, 30, 8);
    }
}
