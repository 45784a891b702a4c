/*
 * Paints the forms that Whole does not list itself, each as an action that runs only when Draw
 * calls it. Those wrapped in Gripped, and Chain, end with the common hilt and so show the weapon's
 * guard and emblem; the rest bring their own handle and use Emblem only where they ask for it.
 * Within each painter the order of calls is the order of layers: what should look tucked in is
 * painted before what covers it.
 */
namespace Tallowmere.Art;

// The things that nobody but this knight would take into a fight.
public sealed partial record Weapon
{
    private Action Oddity(Painter p) => Form switch
    {
        WeaponForm.Lollipop => () => Lollipop(p),
        WeaponForm.Boomerang => () => p.Part("M-8 16Q-16 8-6-4L22-44L-18-82Q-26-100-6-98L44-58Q54-46 46-34L10 14Q2 22-8 16Z", Main,
            () => p.Line("M-6-68L12-88M2-16L20-2M22-44H52", Trim, 6)),
        WeaponForm.Claw => () => Claw(p),
        WeaponForm.Broom => () => Broom(p),
        WeaponForm.Racket => () => Racket(p),
        WeaponForm.Bamboo => () => Bamboo(p),
        WeaponForm.Antler => () =>
            Gripped(p, () => p.Tube("M0-10Q-8-70 8-114M-2-40Q20-46 26-68M-3-62Q-22-70-24-92M1-88Q18-90 26-104", Main, 9)),
        WeaponForm.Drumstick => () => Drumstick(p),
        WeaponForm.Lotus => () => Lotus(p),
        WeaponForm.Chain => () => Chain(p),
        WeaponForm.Torch => () => Torch(p),
        WeaponForm.Scissors => () => p.Mirror(() => ScissorHalf(p)),
        WeaponForm.Gatling => () => Gatling(p),
        WeaponForm.Totem => () => Totem(p),
        WeaponForm.Finger => () => Gripped(p, () => Hand(p, "M-18-76V-118C-18-130-3-130-3-118V-76Z")),
        WeaponForm.Fist => () => Gripped(p, () => Hand(p, Box(-24, -102, 52, 40, 12))),
        WeaponForm.Bat => () =>
            p.Part(Sym("M0-116Q15-116 14-96Q12-50 5-16V18H9V26H0"), Main, () => p.Line("M-16-70H16M-16-82H16M-8 0H8", Trim, 6)),
        WeaponForm.Cane => () => Cane(p),
        WeaponForm.Lamp => () => Lamp(p),
        _ => () => Gripped(p, () => p.Part(Sym("M0-124L16-94H8L25-64H13L32-30H6V-12H0"), Main)),
    };

    /// <summary>
    /// The hilt comes second so that it covers the lower end of whatever the action paints.
    /// </summary>
    private void Gripped(Painter p, Action top)
    {
        top();
        Hilt(p);
    }

    private void Lollipop(Painter p)
    {
        // The stick runs on to -60, inside the sweet, whose lower edge is at -49, so no gap shows
        // between them.
        p.Tube("M0 24V-60", White, 7);
        p.Part(Circle(0, -82, 33), Main, () => p.Line("M0-82C10-88 13-72 0-70C-20-70-18-98 2-99C30-98 30-58 0-55Q-30-56-32-84", White, 7));
        p.Mirror(() => p.Matte("M0-44L18-52V-34Z", Trim));
    }

    private void Claw(Painter p) => Gripped(p, () =>
    {
        // The middle talon comes last to lie over the other two. A side talon is moved 11 across,
        // shrunk to 0.85 and turned 13 the same way; for 0 both products vanish and it stands
        // upright at full size.
        foreach (int talon in (int[])[-1, 1, 0])
        {
            p.At(talon * 11, -12, talon == 0 ? 1 : 0.85f, talon * 13, () => p.Part("M-7 0Q4-56-12-108C20-84 16-36 8 0Z", Main));
        }
    });

    private void Broom(Painter p)
    {
        p.Tube("M0 26Q-4-20 0-64", Wood, 8);
        p.Matte("M-9-60Q-32-84-20-118L-10-108L0-124L8-108L22-118Q32-84 9-60Z", Main,
            () => p.Line("M-4-66L-11-98M4-66L10-98", Main.Shade, 2.5f));
        p.Box(-12, -68, 24, 11, Trim);
    }

    private void Racket(Painter p)
    {
        string head = Oval(0, -82, 27, 35);
        p.Tube("M0-18L-12-52M0-18L12-52", Main, 5);
        // The strings run past the oval and are clipped to it; the frame is painted afterwards to
        // cover their cut ends.
        p.Clip(head, () => p.Line("M-16-120V-44M-5-120V-44M6-120V-44M17-120V-44M-30-102H30M-30-89H30M-30-76H30M-30-63H30", White, 2));
        p.Tube(head, Main, 7);
        p.Box(-6, -22, 12, 48, Trim);
        p.Emblem(Emblem, 0, -82, 15, Trim);
    }

    private void Bamboo(Painter p)
    {
        // The leaf belongs to the bamboo whatever Emblem says, and goes first so that the cane
        // hides its inner side.
        p.Emblem(Emblem.Leaf, 18, -72, 16, Trim);
        p.Part("M-8 26V-122L8-100V26Z", Main);
        foreach (int y in (int[])[-84, -54, -24])
        {
            p.Flat(Box(-10, y, 20, 6, 3), Main.Paler);
        }
    }

    private void Drumstick(Painter p)
    {
        p.Matte(Union(Box(-6, -44, 12, 64), Circle(-6, 22, 8), Circle(6, 22, 8)), Cream);
        p.Part(Sym("M0-114C44-114 36-62 12-32L6-38L0-28"), Main, () => p.Line("M4-72L16-80M0-58L12-66", Main.Shade, 3));
    }

    private void Lotus(Painter p)
    {
        p.Tube("M0 24Q-8-30 0-84", Trim, 7);
        p.Part("M0-104C60-112 56-62 0-64C-56-62-58-100-14-104L-2-88Z", Main,
            () => p.Line("M-2-86L30-92M-2-86L18-70M-2-86L-26-74", Main.Shade, 2.5f));
        p.Part(Drop(26, -50, 9), Ice);
    }

    private void Chain(Painter p)
    {
        for (int link = 0; link < 4; link++)
        {
            // The square makes the chain bend more with each link: x runs 0, 1.2, 4.8, 10.8 while
            // y climbs by 16 from -26 to -74, which leads up to the ball at (18, -98).
            p.At(link * link * 1.2f, -26 - link * 16, 1, link * 9, () => p.Tube(Oval(0, 0, 6, 10), Steel, 3.5f));
        }
        // The star's notches lie at 0.6 of 30, or 18 from the centre, so the ball of 19 covers
        // them and only the spikes stand out.
        p.Matte(Star(18, -98, 30, 8, 0.6f), Trim);
        p.Ball(18, -98, 19, Main);
        Hilt(p);
    }

    private void Torch(Painter p)
    {
        p.Flame(0, -96, 32, Main);
        p.Part(Sym("M0-70H21L16-54L8-48L4 26H0"), Trim);
        p.Emblem(Emblem, 0, -56, 11, White);
    }

    private void ScissorHalf(Painter p)
    {
        // Each half has its loop on the left and its tip on the right, so the mirrored pair
        // crosses. The stud is on the axis, where both copies fall on the same spot and make one
        // pivot.
        p.Tube(Oval(-14, 8, 10, 15), Trim, 6);
        p.Part("M-12-8L-4-50L22-122Q32-70 6-28L-4-6Z", Main);
        p.Stud(0, -36, 6, Trim);
    }

    private void Gatling(Painter p) => Gripped(p, () =>
    {
        p.Tube("M-12-30V-112M12-30V-112", Main, 8);
        p.Tube("M0-30V-118", Main, 9);
        p.Box(-21, -100, 42, 10, Trim);
        p.Box(-22, -56, 44, 36, Trim);
    });

    private void Totem(Painter p)
    {
        Shaft(p, -30);
        // The guard's outline is raised to serve as wings, and painted before the blocks so that
        // they cover its middle.
        p.At(0, -82, () => p.Matte(GuardShape(), Trim));
        // Each block is 40 tall and starts 22 above its y, so the lower spans -68 to -28 and the
        // upper -108 to -68: they meet exactly. Changing one y alone opens a gap or an overlap.
        foreach (var (y, tone) in ((float, Tone)[])[(-46, Trim), (-86, Main)])
        {
            p.Box(-19, y - 22, 38, 40, tone, 8);
            p.Mirror(() => p.Stud(9, y - 8, 5, White));
            p.Flat(Box(-10, y + 3, 20, 8, 2), Cream);
        }
    }

    private void Hand(Painter p, string fingers)
    {
        p.Tube("M0-14V-50", Trim, 14);
        // Fingers, palm and thumb are joined into one outline before painting, so no edges show
        // between them; the lines then part the fingers. The cuff below covers the seam with the
        // wrist.
        p.Part(Union(fingers, Box(-20, -90, 46, 44, 14), Oval(-22, -68, 9, 13)), Main, () => p.Line("M-3-98V-76M8-98V-76M17-98V-76", 2.5f));
        p.Box(-18, -52, 38, 11, Trim);
    }

    private void Cane(Painter p)
    {
        const string Crook = "M-7 26V-88C-7-128 46-128 46-88Q39-78 32-88C32-110 7-110 7-88V26Z";
        // The stripes are longer than the cane is wide and rely on Flat to trim them to the crook.
        p.Flat(Crook, White, () => p.Line("M-9 10L9 0M-9-16L9-26M-9-42L9-52M-9-68L9-78M-9-102L9-94M18-122V-102M48-104L30-94", Main, 9));
        p.Emblem(Emblem.Wings, 0, -54, 16, Trim);
        p.Stud(0, -50, 7, Gold);
    }

    private void Lamp(Painter p)
    {
        Shaft(p, -50);
        p.Matte(Puff(26, -108, 18, 14, 6), Trim.Paler);
        p.Tube("M-20-76C-44-88-42-56-18-60", Main, 4);
        p.Part("M-24-78H14Q26-76 32-92L42-90Q34-56 8-52L14-44H-16L-10-52Q-26-58-24-78Z", Main);
        p.Part("M-16-78Q-4-102 8-78Z", Trim);
    }
}
