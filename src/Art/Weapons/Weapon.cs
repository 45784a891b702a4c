namespace Tallowmere.Art;

/// <summary>A weapon's silhouette: the blades, which sit on a hilt, and then the things that are whole in themselves.</summary>
public enum WeaponForm
{
    Plain, Dagger, Long, Stepped, Great, Saber, Katana, Wavy, Jagged, Cleaver, Rapier, Crystal, Leaf, Flame, Bolt, Split,
    Feather, Hook, Beam, Saw, Mech, Fang, Spine, Lance, Rock,
    Club, Spear, Trident, Hammer, Axe, DoubleAxe, Mace, Glaive, Scythe, Staff, Lollipop, Boomerang, Claw, Broom, Racket,
    Bamboo, Antler, Drumstick, Lotus, Chain, Torch, Scissors, Gatling, Totem, Finger, Fist, Bat, Cane, Cross, Lamp, Tree,
}

public enum Guard
{
    Bar, Curve, Spikes, Wings, Bat, Disc, Block,
}

/// <summary>A weapon, drawn upright with its grip at the origin and its tip near (0, -115).</summary>
public sealed partial record Weapon(WeaponForm Form, Tone Main, Tone Trim, Guard Guard = Guard.Bar, Emblem Emblem = Emblem.None)
{
    /// <summary>0 is plain; 1 adds an inlay, 2 a glow, 3 sparkles, 4 an aura of flame.</summary>
    public int Splendor { get; init; }

    /// <summary>How large a staff's head is against its shaft: a wand that is all about its head has more than 1.</summary>
    public float HeadSize { get; init; } = 1;

    /// <summary>A colour that stands out against both the blade and the hilt.</summary>
    private Tone Accent =>
        Main == Steel || Main == Dark || Main == Night || Main == Gold || Main == White ? (Trim == Red ? Ice : Red) : Main;

    private Tone Radiance => Main == Dark || Main == Night ? Trim : Main;

    public void Draw(Painter p)
    {
        if (Splendor >= 2)
        {
            p.At(0, -68, () => p.Stretch(0.7f, 1, () => p.Glow(0, 0, 58, Radiance.Light, 0.75f)));
        }
        if (Splendor >= 4)
        {
            p.Fill("M0-130Q8-112 24-104L22-88L33-94Q36-70 27-56L35-58Q32-30 0-16Q-34-30-34-66L-26-60Q-34-84-24-106L-17-96Q-14-116 0-130Z",
                Radiance, 0.5f);
        }
        if (Form <= WeaponForm.Rock)
        {
            Blade(p);
            Hilt(p);
        }
        else
        {
            Whole(p)();
        }
        if (Splendor >= 3)
        {
            p.Sparkle(-25, -92, 9);
            p.Sparkle(26, -52, 6);
        }
    }

    /// <summary>Leaning to the right, as lists show it.</summary>
    public void DrawIcon(Painter p) => p.Turn(42, () => Draw(p));

    private void Hilt(Painter p)
    {
        p.Flat(Box(-5, -6, 10, 26, 3), Splendor >= 2 ? Trim.Deeper : Leather);
        p.Matte(Splendor >= 1 ? "M0 15L8 23L0 33L-8 23Z" : Circle(0, 23, 7), Trim);
        p.Part(GuardShape(), Guard == Guard.Wings && Splendor >= 2 && Main != White ? White : Trim);
        if (Emblem != Emblem.None)
        {
            p.Emblem(Emblem, 0, Emblem == Emblem.Jewel ? -12 : -17, Emblem == Emblem.Jewel ? 10 : 15, Accent);
        }
    }

    private string GuardShape() => Guard switch
    {
        Guard.Curve => Sym("M0-18Q18-16 29-28Q30-4 0-3"),
        Guard.Spikes => Sym("M0-20L14-16L32-32L27-14L33-10L14-3H0"),
        Guard.Wings => Sym("M0-16Q20-18 37-36Q40-22 31-17Q34-9 23-8Q20 0 0-3"),
        Guard.Bat => Sym("M0-17Q16-18 25-31Q38-20 35-1Q28-11 22-2Q14-10 0-2"),
        Guard.Disc => Oval(0, -11, 18, 8),
        Guard.Block => Sym("M0-22H14L18-30H25V-10L16-3H0"),
        _ => Box(-22, -16, 44, 10, 3),
    };
}
