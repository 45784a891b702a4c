/*
 * Paints ten dungeon dwellers, one private method for each, reached through All. The methods work
 * straight on the Painter they are given and keep no state, so what matters is the order inside a
 * method: a later call covers what lies under it, which is how the roots of limbs and teeth get
 * hidden. Height is negative y, with the ground near 0. Weapon, Shield and Faces supply ready-made
 * props and expressions.
 */
namespace Tallowmere.Art;

/// <summary>What lives in the endless dungeon.</summary>
internal static class DungeonMonsters
{
    /// <summary>
    /// The methods are private, so a monster left out of this list can't be drawn; a caller that
    /// picks by position depends on the order.
    /// </summary>
    public static readonly Action<Painter>[] All = [Ghost, Skeleton, Spider, Watcher, Mimic, Mummy, Cobra, Reaper, Rat, Candle];

    private static void Ghost(Painter p)
    {
        p.Glow(0, -116, 120, Ice, 0.4f);
        p.Part("M-62-126C-66-216 64-216 62-126Q64-80 104-62Q84-42 58-50Q54-22 26-38Q10-14-12-38Q-36-20-44-48Q-62-70-62-126Z", Ice.Paler);
        p.Matte("M-54-112Q-98-122-100-90Q-80-80-54-88Z", Ice.Paler);
        p.Matte("M34-106Q0-106 4-78Q26-72 44-86", Ice.Paler);
        Faces.Burning(p, -14, -146, Navy, 1.1f);
        Faces.Fangs(p, -16, -112, 0.9f);
        p.Flame(-96, -164, 20, Blue);
        p.Flame(92, -150, 15, Blue);
    }

    private static void Skeleton(Painter p)
    {
        p.Tube("M-14-44L-20-8H-34M14-44L22-8H8M0-100V-44M-20-90L-56-72M20-90L44-70", Cream, 9);
        p.Tube("M-22-88Q0-78 22-88M-20-72Q0-62 20-72", Cream, 7);
        p.Matte("M-26-54H26L30-28L14-36L2-24L-10-36L-30-28Z", Crimson);
        p.At(-60, -70, 1, -20, () => new Weapon(WeaponForm.Saber, Stone, Bronze).Draw(p));
        // The hand sits at the same point as the saber and is painted after it, so it covers the
        // grip.
        p.Ball(-60, -70, 9, Cream);
        p.Skull(-4, -138, 52, Cream);
        p.Dot(-25, -139, 5, Red);
        p.Dot(13, -139, 5, Red);
        p.Part("M-56-162Q-44-204 0-202Q42-200 50-158Q0-174-56-162Z", Dark);
        p.At(46, -62, () => Shield.At(0).Draw(p));
    }

    private static void Spider(Painter p)
    {
        p.Oval(30, -112, 68, 62, Violet);
        p.Skull(44, -126, 24, Lilac);
        // At moves the mirror axis to x -6, so the legs spread evenly around a point near the
        // body's centre rather than around 0; the fangs use -16 and the upper eyes -18 in the same
        // way.
        p.At(-6, 0, () => p.Mirror(() => p.Tube("M30-70L92-118L128-26M30-60L84-78L102-4M26-48L60-46L68-2", Night.Paler, 9)));
        p.At(-16, 0, () => p.Mirror(() => p.Part("M10-34Q32-26 12-2Q14-18 2-28Z", Cream)));
        p.Oval(-14, -64, 50, 40, Dark);
        Faces.Burning(p, -18, -60, Red);
        p.At(-18, 0, () => p.Mirror(() => p.Stud(11, -85, 6, Red)));
    }

    private static void Watcher(Painter p)
    {
        p.Mirror(() =>
        {
            p.Tube("M14-70Q34-44 16-22M40-80Q70-62 58-34", Magenta.Deeper, 11);
            p.Tube("M44-156Q84-164 88-196M16-176Q34-196 28-222", Magenta.Deeper, 9);
            p.Emblem(Emblem.Eye, 90, -204, 17, Lime);
            p.Emblem(Emblem.Eye, 28, -230, 15, Lime);
        });
        p.Ball(0, -124, 66, Magenta);
        p.Flat("M-52-140Q-8-168 38-140Q30-102-8-102Q-46-102-52-140Z", White, () =>
        {
            p.Dot(-16, -130, 22, Lime);
            p.Fill(Oval(-18, -130, 7, 17), Ink);
            p.Dot(-26, -138, 5, White);
        });
        Faces.Grin(p, -8, -86);
    }

    private static void Mimic(Painter p)
    {
        p.Flat("M-72-74L-62-140L72-104V-70Z", Crimson.Shade);
        // These teeth stand behind the chest's front, which is painted next and covers their lower
        // ends at y -70.
        p.Flat("M-72-70L-62-96L-48-72L-34-96L-20-72L-6-94L8-72L22-90L36-72L48-86L60-70Z", White);
        p.Part(Box(-78, -72, 156, 72, 8), Wood, () => p.Line("M-80-46H80M-80-24H80", Wood.Shade, 3));
        p.Mirror(() => p.Box(48, -74, 20, 76, Gold));
        p.Part("M10-84Q-60-100-88-72Q-108-44-92-24Q-68-20-66-48Q-56-70 10-74Z", Pink);
        // The lid has its hinge at the origin, here (76, -92), and reaches left to x -156; its
        // teeth, straps and eyes are in the same block, so the one angle of 20 opens them
        // together.
        p.At(76, -92, 1, 20, () =>
        {
            p.Flat("M-152 0L-140 26L-126 0L-112 26L-98 0L-84 24L-70 0L-56 20L-42 0Z", White);
            p.Part("M-156 0V-22Q-156-62-116-62H-40Q0-62 0-22V0Z", Wood);
            p.Matte(Box(-146, -60, 18, 62) + Box(-28, -60, 18, 62), Gold);
            Faces.Burning(p, -80, -28, Yellow, 1.1f);
        });
        p.Coin(96, -14, 14, Gold);
    }

    private static void Mummy(Painter p)
    {
        // Serves as the detail of both body and head, with bands from y -186 down to -16. They run
        // from x -70 to 70, wider than either shape, so that they reach the edges of both.
        void Wraps() => p.Line("M-70-186L70-168M-70-160L70-182M-70-118L70-104M-70-96L70-122M-50-74L50-84M-50-52L50-66M-50-48L50-34M-50-16L50-20", Cream.Shade, 3.5f);
        p.Matte("M40-166Q84-176 96-140Q110-124 122-134Q112-104 86-122Q72-152 44-148Z", Cream);
        p.Tube("M-20-88L-92-98", Cream.Shade, 19);
        p.Matte(Union(Box(-30, -44, 26, 44, 9), Box(6, -44, 26, 44, 9), Box(-36, -104, 72, 74, 20)), Cream, Wraps);
        p.Tube("M14-80L-72-72", Cream, 20);
        p.Line("M-20-86L-24-66M-42-84L-44-64", Cream.Deeper, 3);
        p.Part(Oval(-4, -146, 56, 50), Cream, () =>
        {
            Wraps();
            // The slit has to follow the wraps, or the bands would cross it; the eyes then go on
            // top.
            p.Fill("M-64-158L56-150V-134L-64-124Z", Night.Shade);
        });
        Faces.Burning(p, -16, -142, Lime, 0.9f);
    }

    private static void Cobra(Painter p)
    {
        p.Tube("M60-22Q112-30 102-82", Forest, 15);
        p.Oval(10, -22, 76, 23, Forest);
        p.Oval(12, -50, 56, 20, Green);
        p.Part("M-20-206C80-204 66-120 16-86H-38C-100-120-100-200-20-206Z", Forest, () => p.Fill(Oval(-18, -142, 50, 44), Gold));
        p.Matte("M-40-160H2Q-8-110 26-56Q0-40-22-56Q-46-110-40-160Z", Cream,
            () => p.Line("M-44-120H4M-40-100H8M-34-80H20", Cream.Shade, 3));
        // The tongue comes before the head, which then lies over its root.
        p.Line("M-52-142L-80-126L-94-130M-80-126L-86-112", Red, 5);
        p.Oval(-30, -172, 46, 34, Green);
        Faces.Burning(p, -36, -180, Yellow, 0.9f);
        Faces.Fangs(p, -38, -152, 0.8f);
    }

    private static void Reaper(Painter p)
    {
        p.At(-56, -62, 1.4f, 3, () => p.Flip(() => new Weapon(WeaponForm.Scythe, Steel, Red).Draw(p)));
        p.Matte("M-30-130H44Q62-60 98-26L64-34L56-12L32-30L14-8L-4-30L-28-14L-34-40L-50-30Q-38-80-30-130Z", Night.Paler.Deeper);
        p.Part("M-46-140Q-44-200 16-204Q52-206 86-186Q60-180 60-150Q64-102 6-102Q-46-102-46-140Z", Night.Paler);
        // The dark oval, 37 by 35, is larger than the skull of size 28 drawn on it and leaves a
        // ring of shadow inside the hood.
        p.Flat(Oval(-2, -144, 37, 35), Ink);
        p.Skull(-4, -140, 28, Cream);
        p.Tube("M10-90Q-16-70-44-84", Night.Paler, 19);
        p.Ball(-54, -86, 10, Cream);
    }

    private static void Rat(Painter p)
    {
        p.Tube("M56-24C130-20 76-100 124-116", Pink, 8);
        p.Part("M-38-100C40-150 92-60 64-12H-36Q-60-50-38-100Z", Stone, () => p.Fill(Oval(-20, -40, 30, 40), Cream));
        p.Matte(Oval(-34, -7, 22, 9) + Oval(38, -7, 24, 9), Pink);
        p.Matte(Circle(-58, -168, 24), Stone);
        p.Matte(Circle(12, -168, 31), Stone, () => p.Dot(11, -166, 19, Pink));
        // The teeth reach up to y -98 behind the head, which is painted afterwards and leaves just
        // their lower part in view.
        p.Flat(Box(-76, -98, 18, 22, 3), White, () => p.Line("M-67-98V-76", 2));
        p.Part("M-104-112Q-70-166-24-162Q26-154 20-114Q10-80-40-88Q-84-90-104-112Z", Stone);
        p.Ball(-103, -113, 10, Pink);
        Faces.Burning(p, -42, -130, Red, 0.85f);
        p.Line("M-56-104L-22-108M-56-100L-26-94", 2);
        p.At(-58, -56, 0.7f, -64, () => new Weapon(WeaponForm.Dagger, Steel, Leather).Draw(p));
        p.Ball(-54, -55, 10, Pink);
    }

    private static void Candle(Painter p)
    {
        // The glow comes first and is centred at y -196, close to the main flame at -202, so the
        // light lies behind the wax.
        p.Glow(0, -196, 78, Orange, 0.6f);
        p.Tube(Circle(80, -30, 17), Bronze, 8);
        p.Part(Sym("M0-24H78Q66 0 0 0"), Bronze);
        p.Tube("M-44-84Q-76-84-82-114M44-84Q72-90 74-116", Cream, 14);
        p.Flame(-83, -134, 17, Orange);
        p.Flame(75, -136, 17, Orange);
        p.Part("M-48-150H48V-44Q66-30 60-20H-62Q-64-32-48-44Z", Cream);
        p.Part("M-54-152Q0-170 54-152V-112Q46-98 38-112V-130Q28-140 22-128Q12-116 6-134Q-20-144-36-130Q-38-106-54-116Z", White);
        p.Flame(0, -202, 44, Orange);
        Faces.Angry(p, -8, -98);
        Faces.Grin(p, -8, -62, 0.9f);
    }
}
