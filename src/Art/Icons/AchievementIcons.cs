namespace Tallowmere.Art;

/// <summary>
/// The steps of each kind of achievement: a cup for stages, a medal for rebirths and a sword for weapon levels. The
/// metal climbs from bronze through silver to gold, and each step adds or changes an ornament, so that two rows side by
/// side never look alike.
/// </summary>
internal sealed class AchievementIcons : PictureFamily
{
    public const int Steps = 11;

    private static readonly Tone[] Metals = [Bronze, Steel, Gold];

    public AchievementIcons()
    {
        (string Kind, Action<Painter, Tone> Draw)[] kinds = [("stage", Symbols.Trophy), ("reset", Medal), ("weapon", Blade)];
        foreach (var (kind, draw) in kinds)
        {
            foreach (int step in Enumerable.Range(0, Steps))
            {
                Icon($"achievement/{kind}_{step + 1}", p => Step(p, step, draw));
            }
        }
    }

    private static void Step(Painter p, int step, Action<Painter, Tone> draw)
    {
        Tone metal = Metals[Math.Min(Metals.Length - 1, step * Metals.Length / Steps)];
        int ornament = step % 4;
        if (step >= 8) p.Glow(0, 0, 46, Yellow.Light, 0.55f);
        if (ornament == 2) p.Mirror(() => p.At(30, 6, 0.85f, () => Laurel(p)));
        if (ornament == 3) p.Mirror(() => p.At(18, -8, 0.32f, -10, () => Wing.Draw(p, WingForm.Feather, White, White)));
        p.At(0, 2, 0.86f, () => draw(p, metal));
        if (ornament == 1) p.Part(Star(26, 26, 15), Red, () => p.Fill(Star(26, 26, 7), Red.Light));
        if (step == Steps - 1) p.Part(Sym("M0-46L9-34L20-42L18-28H0"), Gold, () => p.Stud(0, -34, 3.5f, Red));
        if (step >= 8) p.Sparkle(-30, -32, 9);
    }

    private static void Laurel(Painter p)
    {
        p.Tube("M0 30Q14 0 4-30", Forest, 4);
        foreach (var (y, turn) in ((float, float)[])[(-24, -30), (-8, -20), (8, -10), (22, 0)])
        {
            p.At(6 + y * 0.08f, y, 1, turn + 40, () => p.Matte(Leaf(0, 0, 9), Green));
        }
    }

    private static void Medal(Painter p, Tone metal)
    {
        p.Matte("M-20-44H-4L6-10H-10Z", Red);
        p.Matte("M20-44H4L-6-10H10Z", Blue);
        p.Part(Circle(0, 12, 28), metal, () => p.Line(Circle(0, 12, 20), metal.Shade, 3));
        p.Emblem(Emblem.Clock, 0, 12, 14, metal.Deeper);
    }

    private static void Blade(Painter p, Tone metal) => Symbols.Sword(p, metal == Bronze ? Steel.Mix(Bronze, 0.5f) : metal == Steel ? Ice : metal);
}
