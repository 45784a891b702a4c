/*
 * Paints two bosses on a ground line near y 0, with height as negative y, in calls whose order is
 * the depth: what lies behind goes first. Parts that move as one, such as the hourglass, are drawn
 * around their own origin inside At.
 */
namespace Tallowmere.Art;

/// <summary>The lords of the time dungeon and of the boss dungeon.</summary>
internal static class Bosses
{
    public static void Timekeeper(Painter p)
    {
        p.Emblem(Emblem.Gear, 84, -196, 34, Bronze);
        p.Mirror(() =>
        {
            p.Tube("M32-56L44-16", Dark, 16);
            p.Part("M22 0Q22-26 48-26Q76-24 78 0Z", Bronze);
            p.At(50, -218, 1, 30, () => p.Part("M-32 12Q-32-24 0-24Q32-24 32 12Z", Gold));
            p.Tube("M76-132Q116-126 112-92", Dark, 14);
        });
        p.Ball(112, -78, 22, Bronze);
        // Circles of radius 86, 70 and 61 on one centre leave a violet body, a gold ring and a
        // cream dial; the ticks, from 50 to 56 out, stay inside the dial.
        p.Ball(0, -130, 86, Violet);
        p.Flat(Circle(0, -130, 70), Gold);
        p.Matte(Circle(0, -130, 61), Cream);
        p.At(0, -130, () => p.Radial(12, () => p.Line("M0-56V-50", 3.5f)));
        Faces.Angry(p, -4, -152, 1.2f);
        p.Line("M-38-116L-4-126L24-118", 6);
        p.Stud(-4, -126, 7, Red);
        Faces.Grin(p, -4, -100);
        p.At(-112, -58, () =>
        {
            p.Flat(Sym("M0-30H18Q18-8 4 0Q18 8 18 30H0"), Ice.Paler, () => p.Fill("M-14-14H14L0 2L22 32H-22L0 2Z", Gold));
            p.Matte(Box(-24, -38, 48, 10) + Box(-24, 28, 48, 10), Bronze);
        });
    }

    public static void Dragon(Painter p)
    {
        // Wing.Draw only spreads to the right, so this wing is flipped for the left side; its
        // different tone parts it from the other one.
        p.At(-20, -150, 1.05f, 14, () => p.Flip(() => Wing.Draw(p, WingForm.Bat, Night.Paler, Crimson)));
        p.At(20, -146, 1.16f, -14, () => Wing.Draw(p, WingForm.Bat, Orange, Crimson));
        p.Matte("M50-60Q112-40 114-84L102-84L126-120L142-80L130-82Q132-2 46-14Z", Red);
        p.Matte(Oval(-32, -14, 30, 15), Red.Deeper);
        p.Part("M-36-150H34Q92-70 62-14Q0 4-48-20Q-66-80-36-150Z", Red, () => p.Flat(Oval(-22, -62, 42, 68), Gold,
            () => p.Line("M-70-100Q-20-86 24-100M-70-74Q-20-60 24-74M-70-48Q-20-34 24-48", Gold.Shade, 3.5f)));
        p.Matte("M20-56Q60-84 74-40L68 0H8Q6-18 26-20Z", Red);
        p.Flat("M12-14L-4 0H22ZM30-14L18 0H42Z", Cream);
        p.Tube("M26-112L4-88L-14-96", Red, 17);
        p.Flat("M-18-106L-36-100L-22-94L-32-82L-14-86Z", Cream);
        p.Part("M-42-212Q-40-246-16-266Q-22-236-14-214ZM0-212Q14-246 52-256Q30-230 28-196Z", Cream);
        p.Matte("M28-196L62-196L44-178L64-164L34-152Z", Orange);
        p.Matte("M-96-140L-10-160L20-140Q-10-108-84-122Z", Red.Deeper);
        // The teeth come after the lower jaw and before the head, whose lower edge covers their
        // roots.
        p.Flat("M-104-156L-94-134L-84-152L-72-132L-62-150L-50-132L-38-150L-28-136L-18-156Z", White);
        p.Part("M-116-170Q-116-192-92-190L-66-192Q-50-226-6-222Q44-214 40-168Q36-136 0-140Q-14-156-40-152L-104-152Q-116-156-116-170Z", Red);
        p.Fill(Oval(-100, -177, 4, 5) + Oval(-82, -177, 4, 5), Ink);
        Faces.Burning(p, -26, -188, Yellow, 1.05f);
    }
}
