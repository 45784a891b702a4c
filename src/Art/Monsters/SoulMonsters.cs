/*
 * Paints six creatures through calls on a Painter; the methods are private and All hands them out.
 * Each method works from back to front, so later calls cover earlier ones and moving a line
 * changes what hides what. Mirror paints the reflected left copy of a part first and then the part
 * itself. The faces are centred a little left of x = 0, which makes the figures look left.
 */
namespace Tallowmere.Art;

/// <summary>The keepers of the six soul dungeons.</summary>
internal static class SoulMonsters
{
    /// <summary>
    /// MonsterPictures names these by position: Goblin is monster/soul_0 and Succubus
    /// monster/soul_5, so a new order changes which creature a name shows.
    /// </summary>
    public static readonly Action<Painter>[] All = [Goblin, Golem, Efreet, StoneSpirit, Wolfman, Succubus];

    private static void Goblin(Painter p)
    {
        p.Tube("M-14-40L-20-8H-36M16-40L24-8H8M24-84Q52-76 46-54M-24-84L-62-68", Lime, 14);
        p.Oval(0, -66, 34, 34, Lime);
        p.Matte("M-34-58H34L38-26L20-34L4-20L-12-34L-36-26Z", Leather);
        p.Mirror(() => p.Matte("M40-152L108-172Q96-120 44-116Z", Lime, () => p.Fill("M54-146L92-158Q82-134 54-128Z", Pink.Shade)));
        p.Matte("M-16-176L-12-206L2-190L16-208L20-186L36-192L26-168Z", Red);
        p.Oval(0, -136, 56, 46, Lime);
        Faces.Angry(p, -10, -146);
        Faces.Grin(p, -8, -112);
        // The nose has the skin's own colour, so it must come after the face and grin, and only
        // its shade and outline set it apart.
        p.Matte("M-8-138L-40-122Q-16-116-4-124Z", Lime);
        // The club is tilted 28 degrees anticlockwise about (-66, -66), and the ball painted next
        // closes a fist over that point.
        p.At(-66, -66, 0.95f, -28, () => new Weapon(WeaponForm.Club, Wood, Steel, Emblem: Emblem.Jewel).Draw(p));
        p.Ball(-65, -67, 11, Lime);
    }

    private static void Golem(Painter p)
    {
        Tone clay = Bronze.Mix(Stone, 0.45f);
        p.Mirror(() => p.Box(12, -52, 44, 52, clay.Deeper, 10));
        // The upper seam runs to x = 70, though the body's right edge is only at about 67 at that
        // height; the clip to the body trims the rest.
        p.Part(Sym("M0-178H56L76-140L48-46H0"), clay,
            () => p.Line("M-70-110H70M-30-110V-78M30-110V-78M-56-78H56M0-78V-46", clay.Shade, 3.5f));
        p.Emblem(Emblem.Swirl, -4, -112, 20, Teal);
        p.Mirror(() =>
        {
            p.Matte(Box(76, -140, 34, 60, 8), clay.Deeper);
            // The green puff is centred on the shoulder's top edge, near y = -190, so the clip
            // leaves roughly its lower half, hanging over the stone.
            p.Part("M58-186L104-190L124-156L112-128L66-134Z", clay, () => p.Fill(Puff(90, -190, 34, 16), Green));
            p.Part(Box(68, -92, 60, 66, 16), clay, () => p.Line("M86-46V-26M106-46V-26"));
        });
        p.Part(Box(-44, -218, 76, 66, 16), clay, () => p.Fill(Puff(4, -220, 36, 14), Green));
        Faces.Burning(p, -10, -186, Teal.Light, 0.85f);
        p.Line("M-26-165H6", 4);
    }

    private static void Efreet(Painter p)
    {
        // The glow comes first so that it lies behind the body. With a radius of 135 about y =
        // -140 it reaches from -275 to -5, just inside the picture's frame.
        p.Glow(0, -140, 135, Orange, 0.5f);
        p.Part("M-36-100H40Q44-50 12-36Q4-20 40-10Q-20 0-24-36Q-44-60-36-100Z", Orange, () => p.Fill("M-14-96H18Q20-56-4-40Z", Yellow));
        p.Flame(2, -226, 46, Orange);
        p.Mirror(() =>
        {
            p.Tube("M44-144Q80-110 100-140", Red, 24);
            p.Flame(104, -184, 26, Gold);
            p.Ball(102, -148, 18, Red);
            p.Part("M24-204Q58-206 62-244Q82-196 34-180Z", Dark);
        });
        p.Part(Sym("M0-164H46Q70-150 36-96H0"), Red, () => p.Line("M-34-128Q-12-116 0-130Q12-116 34-128", Red.Shade, 4));
        p.Box(-42, -104, 84, 17, Gold, 6);
        p.Oval(-4, -182, 41, 36, Red);
        Faces.Burning(p, -9, -187, Yellow, 0.9f);
        Faces.Grin(p, -9, -165, 0.65f);
    }

    private static void StoneSpirit(Painter p)
    {
        const string Boulder = "M-20-14L-4-24L18-16L24 6L6 22L-18 14Z";
        p.Glow(0, -130, 130, Ice, 0.45f);
        // The body painted next hides the crystals' lower ends: the middle one spans y = -254 to
        // -174, while the rock's top edge there is near -194.
        foreach (var (x, y, turn) in ((float, float, float)[])[(-40, -196, -26), (44, -194, 28), (2, -214, 0)])
        {
            p.At(x, y, 1, turn, () => p.Crystal(0, 0, 40, Ice));
        }
        p.Part("M-42-190L30-196L70-150L56-92L4-58L-54-90L-70-146Z", Dark.Paler,
            () => p.Line("M30-196L22-164L44-140L36-108M-54-90L-28-96L4-58", Ice, 4));
        foreach (var (x, y, scale) in ((float, float, float)[])[(-104, -110, 1.3f), (106, -116, 1.2f), (8, -32, 0.7f), (-88, -176, 0.5f),
            (72, -58, 0.5f)])
        {
            // The stone's x also serves as its turn in degrees, so copies of one outline look
            // different: the stone at -104 is turned 104 degrees anticlockwise, the one at 8 only
            // 8 degrees clockwise.
            p.At(x, y, scale, x, () => p.Part(Boulder, Dark.Paler));
        }
        Faces.Burning(p, -14, -142, Ice.Light, 1.2f);
    }

    private static void Wolfman(Painter p)
    {
        Tone fur = 0x7484ac;
        p.Matte("M30-60Q90-50 92-116Q132-70 96-36Q64-18 30-44Z", fur);
        p.Tube("M-16-54L-30-30L-22-10H-44M22-54L34-32L40-10H18", fur, 19);
        // This arm goes before the body and in a deeper tone, so it seems further away; the other
        // arm follows the body and crosses in front of it.
        p.Tube("M-36-130L-76-104L-98-120", fur.Deeper, 21);
        p.Flat("M-104-130L-128-136L-110-120L-130-116L-108-110L-120-96L-96-108Z", White);
        p.Part(Sym("M0-156H44Q64-130 32-56H0"), fur, () => p.Fill("M-34-140H20L14-104L4-110L-6-84L-16-108L-26-102Z", White));
        p.Matte("M-36-72H36L44-38L26-44L14-34L2-50L-14-34L-26-44L-42-38Z", Crimson);
        p.Tube("M40-130L70-100L46-84", fur, 22);
        p.Flat("M38-96L14-96L32-86L14-76L36-76L28-60L46-72Z", White);
        // The ears are mirrored about x = -8 and not 0, because the head sits left of the body.
        // They come before the head, which covers their bases.
        p.At(-8, 0, () => p.Mirror(() => p.Matte("M10-206L40-250L48-190Z", fur, () => p.Fill("M26-208L37-228L40-200Z", Pink))));
        p.Part("M-54-190Q-10-234 38-194L56-172L42-168L50-148L28-148Q-10-128-50-150Z", fur);
        p.Part("M-30-178L-88-176Q-96-146-62-142L-14-146Z", Steel, () => p.Line("M-84-156L-72-150L-64-158L-54-149L-44-158L-34-150L-22-160"));
        p.Oval(-86, -174, 10, 8, Night);
        Faces.Burning(p, -18, -190, Yellow, 0.85f);
    }

    private static void Succubus(Painter p)
    {
        // The shift and the 12 degree tilt are inside the Mirror, so both wings get them,
        // reflected.
        p.Mirror(() => p.At(18, -118, 1.12f, -12, () => Wing.Draw(p, WingForm.Bat, Magenta, Night)));
        p.Tube("M16-62C76-30 62-84 96-70", Night, 5);
        p.Emblem(Emblem.Heart, 102, -68, 13, Red);
        // The hair has two layers: this one lies behind the neck and face, and the lilac one
        // further down lies over the face and the bases of the horns.
        p.Matte("M-50-180Q0-240 54-180Q74-120 56-92L36-106H-40L-58-92Q-70-130-50-180Z", Lilac.Deeper);
        p.Tube("M-10-56L-16-18M12-56L22-38L14-22", Night, 12);
        p.Tube("M-18-108L-46-92L-64-104M18-108L36-88L24-76", Skin, 9);
        p.Part(Sym("M0-120H20L16-90L42-54L22-58L14-46L0-54"), Night, () => p.Line("M-20-88H20", Magenta, 6));
        p.Emblem(Emblem.Heart, -78, -124, 15, Pink);
        p.Mirror(() => p.Part("M24-200Q56-204 52-240Q78-200 42-180Z", Crimson));
        // The oval goes through Matte because the painter's own Oval would put a highlight on the
        // face.
        p.Matte(Oval(-2, -158, 46, 40), Skin);
        p.Part("M-52-150C-62-226 60-226 52-146Q26-156 16-184Q-6-162-24-180Q-34-158-52-150Z", Lilac);
        Faces.Burning(p, -8, -152, Magenta, 0.85f);
        p.Line("M-18-133Q-8-126 2-134");
        // The fang comes after the mouth line, so that its top edge covers the line it hangs from.
        p.Flat("M-5-131L-2-123L1-133Z", White);
    }
}
