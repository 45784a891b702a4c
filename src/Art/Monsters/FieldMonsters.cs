/*
 * Paints ten creatures, one private method each, handed out as delegates in All. Paths have y
 * growing downward, so the ground is near 0 and a head may be at -130. Within a method the parts
 * behind the body come first and the face after it; symmetrical parts are drawn on the right and
 * doubled by Mirror or Sym. The bat and the hornet borrow their wings from Wing.
 */
namespace Tallowmere.Art;

/// <summary>The wildlife along the road.</summary>
internal static class FieldMonsters
{
    /// <summary>
    /// A creature has to be listed here to be drawn, as its method is private.
    /// </summary>
    public static readonly Action<Painter>[] All = [Mushroom, Slime, Bat, Boar, Stump, Hornet, Cactus, Snail, Flytrap, Crab];

    private static void Mushroom(Painter p)
    {
        p.Mirror(() => p.Matte(Oval(28, -9, 24, 12), Cream));
        p.Matte(Sym("M0-110H42Q62-30 34-16Q20-10 0-10"), Cream, () => p.Fill(Oval(0, -102, 60, 16), Cream.Shade));
        p.Part(Sym("M0-194C60-194 90-150 92-112Q60-92 0-94"), Red,
            () => p.Fill(Oval(-38, -140, 19, 14) + Oval(14, -168, 15, 10) + Oval(48, -128, 13, 11) + Oval(-82, -118, 10, 9), Cream));
        Faces.Angry(p, -8, -66);
        p.Flat("M-24-28Q-10-52 6-28Q-10-33-24-28Z", Crimson);
    }

    private static void Slime(Painter p)
    {
        p.Part("M-84-22C-92-90-26-108-4-132Q4-144-2-158C34-140 30-120 50-104C80-80 94-50 84-20Q80 2 0 2Q-80 2-84-22Z", Green,
            () => p.Fill(Circle(44, -62, 8) + Circle(28, -88, 5) + Circle(56, -40, 4), Green.Light, 0.6f));
        p.Part(Drop(-98, -14, 14), Green);
        Faces.Angry(p, -20, -66, 1.1f);
        Faces.Fangs(p, -20, -30, 0.9f);
    }

    private static void Bat(Painter p)
    {
        // Wing.Draw gives a right wing, so it is placed at the shoulder first and the pair made by
        // Mirror around it; the body goes on later and hides the roots at x -30 and 30.
        p.Mirror(() => p.At(30, -112, 1.05f, -4, () => Wing.Draw(p, WingForm.Bat, Violet, Dark)));
        p.Mirror(() => p.Tube("M16-72L20-52M20-54L12-46M20-54L28-46", Dark, 5));
        p.Mirror(() => p.Matte("M12-152L42-196Q54-164 44-136Z", Dark, () => p.Fill("M26-154L40-176L42-148Z", Pink)));
        p.Oval(0, -114, 54, 48, Dark);
        Faces.Angry(p, -6, -122);
        Faces.Fangs(p, -6, -90, 0.8f);
    }

    private static void Boar(Painter p)
    {
        p.Tube("M88-78Q114-88 106-106", Wood.Deeper, 6);
        p.Matte(Box(-26, -36, 24, 34, 6) + Box(62, -40, 22, 38, 6), Leather.Deeper);
        p.Matte("M-50-118L-44-156L-22-138L-6-168L10-142L34-160L42-132L68-138L66-108Z", Leather);
        p.Part("M-84-70Q-74-138 6-138Q92-134 96-70Q94-20 10-20Q-78-18-84-70Z", Wood,
            () => p.Line("M30-112L40-92M54-104L62-86", Wood.Shade, 6));
        p.Matte(Box(-52, -30, 26, 32, 7) + Box(34, -32, 26, 34, 7), Leather);
        p.Matte("M-14-112L14-142Q26-112 6-96Z", Wood, () => p.Fill("M-2-110L11-126L10-104Z", Pink));
        Faces.Angry(p, -42, -90, 0.85f);
        p.Oval(-74, -56, 27, 20, Pink);
        p.Fill(Oval(-84, -56, 4, 7) + Oval(-66, -56, 4, 7), Ink);
        p.Part("M-46-34Q-20-40-26-76Q-34-54-50-52Z", Cream);
        p.Part("M-94-40Q-122-48-112-84Q-108-60-98-58Z", Cream);
    }

    private static void Stump(Painter p)
    {
        p.Tube("M-40-84Q-82-84-92-122M-78-96L-104-94M44-90Q80-96 84-132", Wood.Deeper, 13);
        p.Part(Puff(86, -148, 32, 24, 7), Green);
        p.Emblem(Emblem.Leaf, -90, -136, 16, Lime);
        p.Part("M-52-150H52Q46-50 78-2Q52 4 36-14Q24 6 6 0L-6-14Q-30 8-80-2Q-48-50-52-150Z", Wood,
            () => p.Line("M32-130Q26-90 38-50M-38-46L-46-22M14-36V-18", Wood.Shade, 4));
        // The cut face is centred on the top edge of the trunk, y -150, and is as wide as it, 52
        // to each side, so a change to the trunk's top must be made here too.
        p.Flat(Oval(0, -150, 52, 16), Cream.Shade, () => p.Line(Oval(0, -150, 32, 9) + Oval(0, -150, 13, 3), Wood, 3));
        p.Tube("M-8-154Q-12-172-4-184", Green, 5);
        p.Emblem(Emblem.Leaf, 4, -194, 18, Green);
        Faces.Burning(p, -10, -104, Yellow);
        p.Flat("M-38-66L-26-76L-16-68L-6-78L6-68L18-74L12-48L-2-54L-14-44L-30-52Z", Leather.Deeper);
    }

    private static void Hornet(Painter p)
    {
        p.At(6, -134, 0.95f, -44, () => Wing.Draw(p, WingForm.Fairy, Ice.Paler, White));
        p.At(12, -128, 1, -4, () => Wing.Draw(p, WingForm.Fairy, Ice, White));
        p.Part("M24-48L-8-20L48-36Z", Steel);
        // Place moves and tilts just the outline; the stripes in the callback have coordinates of
        // their own, so moving the abdomen means moving them too.
        p.Part(Place(Oval(0, 0, 42, 52), 42, -82, 1, -10), Gold,
            () => p.Line("M0-100Q50-90 80-124M0-68Q60-56 92-92M20-38Q66-34 90-58", Dark.Shade, 13));
        p.Line("M-14-88L-34-62L-48-66M0-84L-12-54L-26-52", 6);
        p.Line("M-52-164Q-60-196-82-192M-26-168Q-26-200-46-208", 5);
        p.Stud(-82, -192, 7, Orange);
        p.Stud(-46, -208, 7, Orange);
        p.Oval(-34, -128, 50, 44, Gold);
        Faces.Angry(p, -42, -132);
        Faces.Fangs(p, -42, -102, 0.6f);
    }

    private static void Cactus(Painter p)
    {
        p.Tube("M-30-70H-62Q-78-70-78-88V-118M30-90H62Q78-90 78-108V-142", Forest, 26);
        p.Mirror(() => p.Matte(Oval(24, -8, 22, 11), Forest));
        p.Part(Box(-48, -184, 96, 176, 46), Green, () => p.Line("M26-166Q34-90 26-24M-2-60V-16M-28-56V-24", Green.Shade, 4));
        // Each short line starts at the edge of the body or an arm: x 48 is the side of the trunk,
        // and 92 that of an arm, whose middle at 78 plus half its width of 26 gives 91.
        p.Line("M-48-150L-62-158M48-156L60-166M48-52L62-50M-48-40L-62-36M-92-108L-104-112M92-128L104-132M78-156V-168M-78-132V-144", 3.5f);
        p.Matte(Puff(12, -188, 27, 19, 6), Pink);
        p.Stud(12, -188, 8, Yellow);
        Faces.Angry(p, -8, -126);
        Faces.Grin(p, -8, -92, 0.8f);
    }

    private static void Snail(Painter p)
    {
        p.Tube("M-76-96L-92-134M-48-98L-42-138", Teal, 9);
        // The body is painted twice: this pass lies behind the shell, and the second, with a lower
        // back, comes after it and overlaps the shell's bottom, so that the shell seems to sit in
        // the body.
        p.Part("M-100-70C-104-120-24-122-22-70L-18-40H70Q96-20 116-2H-70Q-100-8-100-70Z", Teal);
        p.Matte(Star(34, -88, 92, 11, 0.7f), Cream);
        p.Part(Circle(34, -84, 70), Orange,
            () => p.Line("M36-82C52-90 56-62 34-60C4-60 4-108 38-110C82-110 84-38 34-34Q-14-36-20-90", Orange.Deeper.Shade, 5));
        p.Part("M-100-70C-104-120-28-122-26-70Q-26-24 30-20Q90-24 116 0H-70Q-100-8-100-70Z", Teal);
        foreach (var (x, y) in ((float, float)[])[(-94, -140), (-44, -146)])
        {
            // The pupil sits 5 left and 3 down of the centre, so the first eye, at (-94, -140),
            // has its pupil at (-99, -137); both eyes cover the ends of their stalks.
            p.Flat(Circle(x, y, 16), White, () => p.Dot(x - 5, y + 3, 6.5f, Ink));
        }
        p.Line("M-112-158L-78-146M-26-164L-60-152", 6);
        Faces.Fangs(p, -68, -66);
    }

    private static void Flytrap(Painter p)
    {
        p.Mirror(() => p.At(44, -26, 1, 66, () => p.Part(Leaf(0, 0, 50), Green)));
        p.Tube("M0-6C50-50 66-100 30-136", Forest, 17);
        p.At(74, -86, 1, 50, () => p.Part(Leaf(0, 0, 28), Lime));
        p.Matte(Star(14, -146, 70, 9, 0.68f), Gold);
        p.Flat("M-80-166L20-150L-70-96Z", Crimson.Shade);
        p.Tube("M0-134Q-40-120-62-132Q-82-140-92-122", Red, 8);
        // The teeth are laid over the open mouth and before both jaws, which then cover their
        // roots.
        p.Flat("M-84-168L-72-146L-62-164L-48-142L-38-158L-24-138L-14-154L0-150L-10-170ZM-74-96L-68-116L-54-104L-44-124L-32-112L-20-130L-4-120L-30-90Z", White);
        p.Part("M-80-96Q-30-104 10-140L54-146C56-84-40-60-80-96Z", Magenta);
        p.Part("M-94-166C-70-232 62-224 56-140L12-140Q-30-166-94-166Z", Magenta,
            () => p.Fill(Circle(24, -180, 10) + Circle(-4, -200, 7) + Circle(38, -156, 6), Cream));
        Faces.Angry(p, -36, -184, 0.7f);
    }

    private static void Crab(Painter p)
    {
        // The legs, arm, claw and eyestalk of one side come before the shell, which covers their
        // inner ends; the stalks end at y -120, close to the eyes at -126, so the two have to move
        // together.
        p.Mirror(() =>
        {
            p.Tube("M50-50L88-42L98-6M40-36L64-24L68-4", Red.Deeper, 10);
            p.Tube("M54-70Q88-76 92-106", Red, 13);
            p.Part("M92-96C48-108 54-160 80-180Q80-148 92-138Q104-150 104-174C138-150 132-104 92-96Z", Red);
            p.Tube("M20-96L22-120", Red, 9);
        });
        p.Part(Sym("M0-104Q30-106 44-96L58-104L60-86L76-84Q80-22 0-20"), Red, () => p.Fill(Oval(-4, -18, 50, 20), Cream));
        Faces.Angry(p, 0, -126, 1.15f);
        Faces.Grin(p, -6, -66, 0.9f);
    }
}
