namespace Tallowmere.Art;

/// <summary>
/// The pet stones: a shape for each use, and for each family of pets its colour and its mark (pet, hero, gold, warrior
/// and ring), so that two families tell apart without their colours.
/// </summary>
internal sealed class PetStones : PictureFamily
{
    private static readonly (Tone Tone, string Mark)[] Families =
        [(Lime, "icon/paw"), (Magenta, "icon/sword"), (Yellow, "gold"), (Blue, "icon/shield"), (Red, "hud/ring")];

    public PetStones()
    {
        Action<Painter, Tone, string>[] shapes = [Pebble, Cluster, ChangeStone, StartStone, CombineStone];
        foreach (var (family, (tone, mark)) in Families.Index())
        {
            foreach (var (kind, draw) in shapes.Index()) Icon($"pet_stone_{family + 1}_{kind + 1}", p => draw(p, tone, mark));
        }
    }

    /// <summary>The family's mark on a small cream seal, so that it reads on any stone.</summary>
    private static void Mark(Painter p, string mark, float x, float y, float size)
    {
        p.Part(Circle(x, y, size * 0.56f), Cream);
        p.Stamp(mark, x, y, size * 0.8f);
    }

    private static void Pebble(Painter p, Tone tone, string mark)
    {
        p.Part("M-8-30L20-24L32 4L18 30L-18 30L-31 0Z", tone);
        Mark(p, mark, 0, 1, 40);
    }

    private static void Cluster(Painter p, Tone tone, string mark)
    {
        p.At(-22, 8, 1, -24, () => p.Crystal(0, 0, 26, tone));
        p.At(22, 8, 1, 24, () => p.Crystal(0, 0, 26, tone));
        p.Crystal(0, -2, 40, tone);
        Mark(p, mark, 0, 22, 30);
        p.Sparkle(30, -30, 10);
    }

    private static void ChangeStone(Painter p, Tone tone, string mark)
    {
        p.Part(Polygon(0, 0, 43, 6), Gold);
        p.Part(Polygon(0, 0, 33, 6), tone);
        Mark(p, mark, 0, 0, 40);
        p.Sparkle(30, -30, 11);
    }

    /// <summary>A standing stone with a keyhole cut through it, glowing where it opens the way for a pet.</summary>
    private static void StartStone(Painter p, Tone tone, string mark)
    {
        p.Shadow(0, 40, 30);
        p.Part("M-24 38L-30-6Q-28-38 0-42Q28-38 30-6L24 38Z", tone, () =>
        {
            p.Flat("M8-38Q24-32 26-6L21 36H12L16-4Q16-28 8-38Z", tone.Shade);
            p.Glow(0, -4, 26, Yellow.Light, 0.9f);
        });
        p.Fill(Union(Circle(0, -12, 9), "M-6-8H6L9 10H-9Z"), Ink);
        p.Fill(Union(Circle(0, -12, 5), "M-3-9H3L5 6H-5Z"), Yellow.Light);
        Mark(p, mark, 0, 26, 24);
        p.Sparkle(28, -30, 10);
    }

    private static void CombineStone(Painter p, Tone tone, string mark)
    {
        p.Part(Star(0, 0, 45, 8, 0.7f), Gold);
        p.Ball(0, 0, 28, tone);
        Mark(p, mark, 0, 0, 36);
        p.Sparkle(32, -32, 11);
        p.Sparkle(-34, 30, 8);
    }
}
