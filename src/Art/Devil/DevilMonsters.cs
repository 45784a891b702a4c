/*
 * Draws ten monsters from small painting functions, some used by one monster and some shared. Each
 * table entry joins three tones and a crown point to four such functions, and a function receives
 * the tones only when it is called, so the same cloak or legs can appear in different colours.
 * Inside a part, later calls paint over earlier ones, so the roots of horns, ears and tails are
 * drawn before the shape that hides them. Y grows downwards, so a head has a large negative y, and
 * the front of a monster lies at negative x.
 */
namespace Tallowmere.Art;

/// <summary>A monster's colours.</summary>
internal sealed record Hide(Tone Main, Tone Trim, Tone Eye);

/// <summary>A monster in four moving parts, facing left with its feet at the origin, and where a boss's crown sits on it.</summary>
internal sealed record DevilMonster(
    Hide Hide, SKPoint Crown, Action<Painter, Hide> Back, Action<Painter, Hide> Feet, Action<Painter, Hide> Body, Action<Painter, Hide> Arm);

/// <summary>What prowls the Devil World, in the order in which the stages bring it.</summary>
internal static class DevilMonsters
{
    /// <summary>
    /// The crown points are set by hand and must follow the heads: the golem's head box spans x -52
    /// to 20 with its top at -162, and its crown is at (-14, -176). Entry 0 also supplies the
    /// picture of the monster button in DevilSymbols, so putting another monster first changes that
    /// icon. Paws, Pillars, Cloak, Wisps and Vapor each serve two entries, and an edit to one of
    /// them shows on both.
    /// </summary>
    public static readonly DevilMonster[] All =
    [
        new(new(Lilac, Violet, Yellow), new(-4, -160), ImpWings, Paws, Imp, Holding(WeaponForm.Trident)),
        new(new(Cream, Teal, Ice), new(-4, -178), Cloak, Shanks, Skeleton, Holding(WeaponForm.Saber)),
        new(new(Ice.Paler, Blue, Teal), new(-8, -176), Wisps, Vapor, Ghost, Lantern),
        new(new(Green, Forest, Magenta), new(0, -170), WideWings, Tentacles, Eyeball, Lash),
        new(new(Blue, Ice, Yellow), new(-44, -146), BurningTail, FourLegs, Hound, Paw),
        new(new(Magenta, Dark, Lime), new(-30, -116), Abdomen, SpiderLegs, Spider, Pincers),
        new(new(Wood, Steel, Lime), new(6, -168), Hoard, Paws, Mimic, Tongue),
        new(new(Stone, Teal, Ice), new(-14, -176), BackCrystals, Pillars, Golem, Boulder),
        new(new(Navy.Paler, Steel, Ice), new(-4, -180), Wisps, Vapor, Reaper, Holding(WeaponForm.Scythe)),
        new(new(Bronze, Cream, Red), new(-8, -180), Cloak, Pillars, Minotaur, Holding(WeaponForm.DoubleAxe)),
    ];

    /// <summary>
    /// Returns a function instead of drawing at once, because the weapon's trim comes from the
    /// hide, which is known only when the arm is painted. The form is captured here, so one method
    /// gives four monsters their different weapons.
    /// </summary>
    private static Action<Painter, Hide> Holding(WeaponForm form) => (p, hide) =>
    {
        p.Tube("M-26-72L-56-58", hide.Main, 13);
        p.At(-62, -56, 0.95f, -16, () => new Weapon(form, Steel, hide.Trim).Draw(p));
        // The fist comes after the weapon so that it covers the grip and the hand seems to close
        // around it.
        p.Ball(-61, -56, 11, hide.Main);
    };

    private static void Paws(Painter p, Hide hide) => p.Mirror(() => p.Matte("M10-34H30V-16Q46-12 42 0H8Z", hide.Main.Deeper));

    private static void Pillars(Painter p, Hide hide) =>
        p.Mirror(() => p.Matte(Box(10, -42, 36, 42, 9), hide.Main.Deeper, () => p.Line("M28-10V0")));

    private static void Cloak(Painter p, Hide hide) => p.Matte("M0-108Q66-90 76-16L58-30L48-10L30-28L8-16Z", hide.Trim.Deeper);

    private static void Wisps(Painter p, Hide hide)
    {
        p.Flame(70, -140, 17, hide.Eye);
        p.Flame(84, -88, 11, hide.Eye);
    }

    private static void Vapor(Painter p, Hide hide) => p.Fill(Puff(8, -14, 48, 12, 7), hide.Trim, 0.45f);

    /// <summary>
    /// The tail starts at (22, -36), inside the body oval that Imp draws, so no gap shows at its
    /// root. The tip is a separate triangle laid over the tube's end at (70, -58).
    /// </summary>
    private static void ImpWings(Painter p, Hide hide)
    {
        p.Tube("M22-36Q72-20 70-58", hide.Main, 6);
        p.Flat("M58-54L72-80L84-52Z", hide.Trim);
        p.At(16, -78, 0.72f, () => Wing.Draw(p, WingForm.Bat, hide.Trim, Dark));
    }

    /// <summary>
    /// Horns and ears are drawn before the head, whose oval hides their lower ends. This part is
    /// also drawn alone as a button picture, so it has to read as a monster without wings, feet or
    /// arm.
    /// </summary>
    private static void Imp(Painter p, Hide hide)
    {
        p.Part(Oval(0, -52, 32, 32), hide.Main, () => p.Fill(Oval(-8, -46, 17, 19), hide.Main.Light));
        p.Mirror(() => p.Part("M18-140Q42-146 40-176Q66-146 38-122Z", Cream));
        p.Mirror(() => p.Matte("M40-122L72-128L44-96Z", hide.Main));
        p.Oval(0, -110, 49, 40, hide.Main);
        Faces.Angry(p, -8, -116, 0.9f);
        Faces.Grin(p, -8, -92, 0.7f);
    }

    private static void Shanks(Painter p, Hide hide) => p.Mirror(() => p.Tube("M12-40L18-8L32-5", hide.Main, 9));

    /// <summary>
    /// The spine ends in a bar from x -16 to 16 at y -40, the height at which Shanks starts its
    /// legs at x 12 and -12. Move one and the other must follow.
    /// </summary>
    private static void Skeleton(Painter p, Hide hide)
    {
        p.Tube("M0-92V-40M-16-40H16", hide.Main, 10);
        p.Tube("M-26-80Q0-68 26-80M-22-62Q0-52 22-62", hide.Main, 7);
        p.Skull(-4, -124, 48, hide.Main);
        p.Dot(-23, -125, 5, hide.Eye);
        p.Dot(12, -125, 5, hide.Eye);
        p.Part("M-50-140Q-44-180-4-180Q38-180 42-140Q-4-152-50-140Z", hide.Trim);
    }

    private static void Ghost(Painter p, Hide hide)
    {
        p.Part("M-56-112Q-56-166-4-166Q48-166 50-108Q50-60 78-38Q58-28 44-38Q34-16 16-34Q0-14-14-34Q-32-18-42-38Q-58-50-56-112Z", hide.Main);
        // The two eye holes and the mouth are joined into one path and filled together. The dots
        // that follow sit one unit left of and three below the centres of the holes, which turns
        // the gaze forward and down.
        p.Fill(Oval(-32, -120, 10, 14) + Oval(4, -120, 10, 14) + Oval(-14, -84, 12, 15), Ink);
        p.Dot(-33, -117, 4, hide.Eye);
        p.Dot(3, -117, 4, hide.Eye);
    }

    /// <summary>
    /// The glow and the small flame share the centre (-80, -52) and must move together. The dark
    /// cap and base come last because they overlap the pane, which runs from y -70 to -34: the cap
    /// reaches down to -68 and the base starts at -38.
    /// </summary>
    private static void Lantern(Painter p, Hide hide)
    {
        p.Glow(-80, -52, 40, hide.Eye);
        p.Tube("M-44-82L-78-88", hide.Main, 13);
        p.Line("M-80-84V-70");
        p.Flat(Box(-94, -70, 28, 36, 7), hide.Eye.Paler, () => p.Fill(Flame(-80, -52, 11), hide.Eye));
        p.Matte("M-97-68L-80-78L-63-68Z" + Box(-96, -38, 32, 7), Dark);
    }

    private static void WideWings(Painter p, Hide hide) => p.Mirror(() => p.At(34, -112, 0.74f, () => Wing.Draw(p, WingForm.Bat, hide.Trim, Dark)));

    private static void Tentacles(Painter p, Hide hide) => p.Tube("M-6-66Q-22-40-4-20M22-68Q14-44 36-30", hide.Main.Deeper, 9);

    private static void Eyeball(Painter p, Hide hide)
    {
        p.Ball(0, -108, 52, hide.Main);
        p.Flat(Oval(-10, -108, 35, 31), White, () =>
        {
            p.Flat(Circle(-18, -104, 19), hide.Eye);
            p.Fill(Oval(-19, -104, 6, 14), Ink);
            p.Dot(-25, -112, 4, White);
            // The eyelid spans x -50 to 30 while the white spans only -45 to 25, so it crosses the
            // whole eye. It comes after the iris and pupil to cover their tops.
            p.Flat("M-50-146H30V-132L-50-116Z", hide.Main.Deeper);
        });
    }

    private static void Lash(Painter p, Hide hide) => p.Tube("M-28-68Q-46-40-66-50Q-76-56-70-66", hide.Main, 9);

    /// <summary>
    /// Each flame is drawn at the origin of a frame that is already moved and turned, so it leans
    /// about its own anchor and not about the monster's feet. BackCrystals does the same.
    /// </summary>
    private static void BurningTail(Painter p, Hide hide)
    {
        p.At(84, -96, 1, 34, () => p.Flame(0, 0, 30, hide.Trim));
        p.At(8, -116, 1, 40, () => p.Flame(0, 0, 36, hide.Trim));
    }

    /// <summary>
    /// One path holds two closed outlines, a front leg and a hind leg. The other front leg is Paw,
    /// kept apart because it is the hound's moving arm.
    /// </summary>
    private static void FourLegs(Painter p, Hide hide) =>
        p.Matte("M-12-44H10V0H-22Q-24-12-12-14ZM46-48H72V0H38Q36-12 48-14Z", hide.Main.Deeper);

    private static void Hound(Painter p, Hide hide)
    {
        p.Oval(18, -66, 58, 34, hide.Main);
        p.Tube("M-6-106Q8-76-26-58", Dark, 10);
        p.Matte("M-72-120L-72-158L-48-132ZM-32-132L-10-160L-8-116Z", hide.Main.Deeper);
        p.Part("M-80-104Q-76-138-42-136Q-4-134-4-98Q-8-62-52-62L-94-68Q-108-74-106-92Q-102-102-80-104Z", hide.Main);
        p.Dot(-100, -93, 7, Ink);
        Faces.Burning(p, -48, -108, hide.Eye, 0.8f);
        Faces.Grin(p, -66, -79, 0.75f);
    }

    private static void Paw(Painter p, Hide hide) => p.Matte("M-38-58H-14V0H-50Q-52-14-38-16Z", hide.Main, () => p.Line("M-40-7V0M-30-7V0", 2.5f));

    private static void Abdomen(Painter p, Hide hide)
    {
        p.Oval(34, -98, 56, 52, hide.Main);
        p.Skull(44, -106, 22, Cream);
    }

    /// <summary>
    /// Three bent strokes on one side become six legs through the mirror. Their inner ends, at x 8
    /// to 10, lie under the head and body.
    /// </summary>
    private static void SpiderLegs(Painter p, Hide hide) =>
        p.Mirror(() => p.Tube("M10-54L76-82L100-6M10-50L56-56L70-4M8-44L32-38L38-3", hide.Trim.Paler, 7));

    private static void Spider(Painter p, Hide hide)
    {
        p.Oval(-28, -66, 42, 36, hide.Main.Deeper);
        // The cast gives the list a type, which a bare collection expression lacks in a foreach,
        // and turns the whole numbers into floats. Both pairs of eyes are centred on x -36, eight
        // units in front of the head's centre at -28.
        foreach (var (x, y, size) in ((float, float, float)[])[(-50, -68, 10), (-22, -68, 10), (-46, -88, 5), (-26, -88, 5)])
        {
            p.Stud(x, y, size, hide.Eye);
        }
    }

    /// <summary>
    /// Mirror reflects about x 0 of the current frame, so the frame is first moved to x -36, the
    /// middle of the eyes. Without that step the second fang would land behind the head.
    /// </summary>
    private static void Pincers(Painter p, Hide hide) => p.At(-36, 0, () => p.Mirror(() => p.Part("M6-50H22Q26-26 4-18Q12-34 6-50Z", Cream)));

    private static void Hoard(Painter p, Hide hide)
    {
        p.Coin(74, -112, 12, Gold);
        p.Gem(84, -76, 11, hide.Eye);
    }

    private static void Mimic(Painter p, Hide hide)
    {
        p.Flat("M-54-120L56-98V-66H-54Z", Crimson.Deeper);
        // Eight steps of 10 units make four teeth from x -56 to 24, and the rises and falls cancel
        // so that the row ends at the height where it began. The box drawn next starts at y -72
        // and hides their base at -70.
        p.Flat("M-56-70l10-18l10 18l10-18l10 18l10-18l10 18l10-16l10 16Z", White);
        p.Part(Box(-60, -72, 120, 54, 6), hide.Main, () => p.Line("M-42-72V-18M42-72V-18", hide.Trim, 11));
        // The lid has its own frame with the hinge at (58, -92). It reaches about 122 units
        // forward from there, so the turn of 15 degrees lifts its front edge by about 32 units
        // (122 × sin 15°) and opens the jaw. Teeth and eyes are drawn in the same frame and tilt
        // with it.
        p.At(58, -92, 1, 15, () =>
        {
            p.Flat("M-118-2l10 18l10-18l10 18l10-18l10 18l10-18l10 14l10-14Z", White);
            p.Part("M-122 0V-22Q-118-52-60-52Q0-52 2-22V0Z", hide.Main, () => p.Line("M-104-52V0M-16-52V0", hide.Trim, 11));
            Faces.Burning(p, -62, -22, hide.Eye, 0.9f);
        });
    }

    private static void Tongue(Painter p, Hide hide) => p.Part("M-16-80Q-70-100-84-58Q-88-36-72-36Q-60-38-58-56Q-50-72-16-70Z", Pink);

    private static void BackCrystals(Painter p, Hide hide)
    {
        p.At(40, -146, 1, 24, () => p.Crystal(0, 0, 36, hide.Trim));
        p.At(68, -118, 1, 56, () => p.Crystal(0, 0, 26, hide.Trim));
    }

    private static void Golem(Painter p, Hide hide)
    {
        p.Part("M-56-122L-10-140L56-128L66-84L40-32H-38L-60-78Z", hide.Main, () => p.Line("M-6-92L12-76L2-56M12-76L38-84", hide.Eye, 5));
        // Only the far arm belongs to the body. The near one is drawn by Boulder, whose tube
        // starts at the shoulder and ends beneath the rock.
        p.Part("M52-100L80-92L88-44L66-30L50-48Z", hide.Main.Deeper);
        p.Box(-52, -162, 72, 56, hide.Main, 14);
        Faces.Burning(p, -19, -136, hide.Eye, 0.85f);
        p.Line("M-34-117H-6");
    }

    private static void Boulder(Painter p, Hide hide)
    {
        p.Tube("M-52-100L-72-66", hide.Main.Deeper, 22);
        p.Part(Polygon(-76, -48, 31, 6), hide.Main, () => p.Line("M-88-36V-22M-72-32V-18"));
    }

    private static void Reaper(Painter p, Hide hide)
    {
        p.Matte("M-30-100H32L62-18L38-32L24-12L4-30L-14-12L-26-32L-48-20Z", hide.Main, () => p.Line("M-40-62Q0-50 48-62", hide.Trim, 6));
        p.Part("M-52-120Q-50-170-2-170Q26-170 60-182Q48-158 46-124Q44-86-4-86Q-50-86-52-120Z", hide.Main);
        p.Flat(Oval(-13, -123, 33, 30), Night.Deeper);
        Faces.Burning(p, -13, -122, hide.Eye, 0.8f);
    }

    private static void Minotaur(Painter p, Hide hide)
    {
        p.Part(Sym("M0-116H50Q62-80 38-34H0"), hide.Main);
        p.Matte("M-40-48H40L36-26L10-32L0-16L-10-32L-36-26Z", Dark);
        p.Tube("M48-96Q72-80 64-54", hide.Main, 19);
        // The head sits eight units forward of the body, and moving the frame makes the horns
        // mirror about x -8 instead of 0. The face below is drawn outside this frame, so its
        // coordinates already include the shift.
        p.At(-8, 0, () =>
        {
            p.Mirror(() => p.Part("M28-152Q62-150 62-184Q88-138 34-128Z", hide.Trim));
            p.Oval(0, -130, 41, 37, hide.Main);
        });
        Faces.Angry(p, -12, -138, 0.8f);
        p.Oval(-16, -106, 29, 18, Skin);
        p.Fill(Oval(-27, -109, 4, 5) + Oval(-5, -109, 4, 5), Ink);
        p.Flat(Ring(-16, -92, 11, 6), Gold);
    }
}
