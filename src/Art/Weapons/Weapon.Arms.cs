/*
 * Paints the weapons that are drawn whole, shaft and head together, rather than as a blade on a
 * hilt. Draw gets an action from Whole and runs it at once; several forms share Hafted and differ
 * only in outline and joint height, others have their own painter, and a form not listed here
 * passes on to Oddity. Height is negative upwards from the grip at the origin. Later paint covers
 * earlier, so shafts go first and emblems last.
 */
namespace Tallowmere.Art;

// Axes, hammers, polearms and staves.
public sealed partial record Weapon
{
    private const string AxeHead = "M2-96Q18-96 26-114C52-96 52-64 28-48Q20-68 2-68Z";

    private Action Whole(Painter p) => Form switch
    {
        WeaponForm.Spear => () => Hafted(p, -84, Sym("M0-128L15-94L5-80H0")),
        WeaponForm.Trident => () => Hafted(p, -76, Sym("M0-130L9-108H4V-86Q18-86 18-100H13L25-120Q40-74 0-72")),
        WeaponForm.Glaive => () => Hafted(p, -62, "M-6-60L-9-82L-20-88L-9-94Q-8-114-16-134C24-120 30-84 9-60Z"),
        WeaponForm.Scythe => () => Hafted(p, -102, "M-8-112C24-128 58-108 62-66Q40-98-8-92Z"),
        WeaponForm.Axe => () => Hafted(p, -82, Union(AxeHead, "M4-92L-24-82L4-72Z", Sym("M0-116L6-98V-66H0"))),
        WeaponForm.DoubleAxe => () => Hafted(p, -82, Sym("M0-118L6-96Q18-96 24-112C46-96 46-66 26-50Q18-68 0-68")),
        WeaponForm.Hammer => () => Hammer(p),
        WeaponForm.Mace => () => Mace(p),
        WeaponForm.Staff => () => Staff(p),
        WeaponForm.Club => () => Club(p),
        WeaponForm.Cross => () => Hafted(p, -84, Sym("M0-124H13L8-93L34-98V-70L8-75L11-30H0")),
        _ => Oddity(p),
    };

    private void Shaft(Painter p, float top)
    {
        p.Tube(Segment(0, 24, 0, top), Splendor >= 1 ? Trim.Deeper : Wood, 8);
        p.Matte(Circle(0, 26, 7), Trim);
    }

    /// <summary>A metal head on a shaft, with the emblem where they meet.</summary>
    private void Hafted(Painter p, float joint, string head)
    {
        Shaft(p, joint);
        p.Part(head, Main);
        bool plain = Emblem is Emblem.None or Emblem.Jewel;
        // A weapon without an emblem still gets a jewel here, size 11 in Trim, to cover the joint;
        // other emblems are drawn at 14 in Accent.
        p.Emblem(plain ? Emblem.Jewel : Emblem, 0, joint, plain ? 11 : 14, plain ? Trim : Accent);
    }

    private void Hammer(Painter p)
    {
        Shaft(p, -80);
        p.Matte("M-8-104L0-122L8-104Z", Trim);
        p.Box(-32, -106, 64, 42, Main, 6);
        p.Mirror(() => p.Matte(Box(26, -110, 13, 50), Trim));
        p.Emblem(Emblem, 0, -85, 14, Accent);
    }

    private void Mace(Painter p)
    {
        Shaft(p, -70);
        p.Matte(Star(0, -86, 38, 8, 0.56f), Trim);
        p.Ball(0, -86, 24, Main);
        p.Emblem(Emblem, 0, -86, 13, Accent);
    }

    private void Staff(Painter p)
    {
        Shaft(p, -72);
        p.At(0, -58, () => p.Part(GuardShape(), Trim));
        // The centre climbs by 24 for each whole step of HeadSize, so the head grows upwards from
        // the shaft's top: at 1.5 it sits at -108 with size 36, or 45 for a jewel.
        p.Emblem(Emblem, 0, -96 - 24 * (HeadSize - 1), (Emblem == Emblem.Jewel ? 30 : 24) * HeadSize, Main);
    }

    private void Club(Painter p)
    {
        if (Splendor >= 1 || Emblem != Emblem.None)
        {
            p.Mirror(() => p.Matte("M10-100L30-98L14-84L29-72L12-62L23-48L6-42Z", Trim));
        }
        p.Part("M-6 24Q-5-30-12-50L-22-62L-15-66C-26-114 24-116 17-74Q8-30 6 24Z", Main,
            () => p.Line("M4-84Q8-72 3-62M-2-44V-30", Main.Shade, 2.5f));
        p.Flat(Box(-8, -12, 16, 8, 2), Trim);
        p.Emblem(Emblem, 0, -78, 11, Accent);
    }
}
