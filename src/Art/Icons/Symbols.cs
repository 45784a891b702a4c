/*
 * Registers the shared interface icons by name, pairing a key such as "icon/lock" with a callback
 * that draws on a Painter. The constructor is the entry point: simple icons are drawn inline
 * there, and the rest go to the static methods below. Shapes are SVG-style paths around a centre
 * of 0,0 with y growing downward, and later calls paint over earlier ones, so the order of
 * statements is the layering. Paw, Gift, Trophy, Sword, Chest and Bag take their tones as
 * arguments, so other classes can draw them in different colours.
 */
namespace Tallowmere.Art;

/// <summary>The icons of the interface that every screen shares.</summary>
internal sealed class Symbols : PictureFamily
{
    /// <summary>
    /// Points right with its tip at 40,0 and is symmetric about the x axis, which lets the four
    /// arrow icons share it by flipping or turning.
    /// </summary>
    private const string Arrow = "M-38-14H2V-34L40 0L2 34V14H-38Z";

    public Symbols()
    {
        Icon("icon/close", p => p.Tube("M-26-26L26 26M26-26L-26 26", White, 17));
        Icon("icon/check", p => p.Part("M-40 2L-26-12L-10 6L26-34L41-20L-10 35Z", Green));
        Icon("icon/lock", Padlock);
        Icon("icon/star", p => p.Star(0, 3, 44, Gold));
        // Keeps the centre and radius of icon/star, so swapping a filled star for an empty one
        // does not shift the outline.
        Icon("icon/star_empty", p => p.Matte(Star(0, 3, 44), 0x5c483c));
        Icon("icon/star_red", p => p.Star(0, 3, 44, Red));
        Icon("icon/arrow_right", p => p.Part(Arrow, Green));
        Icon("icon/arrow_left", p => p.Flip(() => p.Part(Arrow, Green)));
        // Positive angles turn clockwise here because y grows downward: -90 takes the tip from
        // 40,0 to 0,-40 at the top, and 90 takes it to the bottom.
        Icon("icon/arrow_up", p => p.Turn(-90, () => p.Part(Arrow, Green)));
        Icon("icon/arrow_down", p => p.Turn(90, () => p.Part(Arrow, Red)));
        // The bars are merged first, so the cross is painted as a single shape and not as one bar
        // lying on the other.
        Icon("icon/plus", p => p.Part(Union(Box(-36, -12, 72, 24, 6), Box(-12, -36, 24, 72, 6)), Green));
        Icon("icon/minus", p => p.Box(-36, -12, 72, 24, Red, 6));
        Icon("icon/info", Info);
        Icon("icon/settings", p => p.Part(Cut(Gear(0, 0, 42), Circle(0, 0, 14)), Steel));
        Icon("icon/video", Video);
        Icon("icon/clock", Clock);
        Icon("icon/refresh", p => p.Radial(2, () => p.Part("M-38-6C-32-42 10-46 27-26L37-35L39-3H6L15-14C4-27-18-24-22-6Z", Ice)));
        Icon("icon/gift", p => Gift(p, Red, Gold));
        Icon("icon/mail", Mail);
        Icon("icon/trophy", p => Trophy(p, Gold));
        Icon("icon/sword", p => Sword(p, Steel));
        Icon("icon/shield", Shield);
        Icon("icon/heart", p => p.Part(Heart(0, -1, 41), Red));
        Icon("icon/bolt", p => p.Part(Bolt(0, 0, 43), Gold));
        Icon("icon/paw", p => Paw(p, Skin));
        Icon("icon/village", House);
        Icon("icon/armor", Breastplate);
        Icon("icon/chest", p => Chest(p, Wood, Gold));
        Icon("icon/bag", p => Bag(p, Wood));
        Icon("icon/hand", Hand);
        Icon("icon/sparkle", Sparkles);
    }

    public static void Paw(Painter p, Tone tone)
    {
        // Sym gets the right half of a shape, running from x = 0 back to x = 0, and supplies the
        // left half.
        p.Part(Sym("M0 0C14 0 16 12 24 19C32 32 18 40 0 34"), tone);
        p.Mirror(() =>
        {
            p.At(13, -23, 1, 10, () => p.Matte(Oval(0, 0, 10, 14), tone));
            p.At(32, -3, 1, 28, () => p.Matte(Oval(0, 0, 9, 12), tone));
        });
    }

    public static void Gift(Painter p, Tone paper, Tone ribbon)
    {
        p.Mirror(() => p.Matte("M0-20C8-50 42-40 22-20Z", ribbon));
        p.Matte(Box(-31, -6, 62, 46), paper);
        // The lid spans 74 against the box's 62, an overhang of 6 on both sides, and overlaps the
        // box top by 5 units so that no gap shows.
        p.Box(-37, -21, 74, 20, paper);
        p.Matte(Box(-8, -22, 16, 62, 2), ribbon);
    }

    public static void Trophy(Painter p, Tone metal)
    {
        // The handles go first because the cup has to hide their inner ends.
        p.Mirror(() => p.Tube("M22-28H36Q38-4 16 0", metal, 5));
        p.Matte(Sym("M0 4H6V18L16 28H0"), metal);
        p.Part(Sym("M0-38H26Q28 8 0 10"), metal, () => p.Fill(Star(0, -16, 12), metal.Light));
        p.Box(-23, 27, 46, 14, Leather);
    }

    public static void Sword(Painter p, Tone blade) => p.Turn(45, () =>
    {
        p.Flat(Sym("M0-57L12-40L10 20H0"), blade, () =>
        {
            // Relies on the callback being clipped to the blade: the rectangle reaches x = 20
            // while the blade stops at 12, so what remains is a shaded right half.
            p.Fill("M0-60H20V20H0Z", blade.Shade);
            p.Line("M-5-36V10", blade.Light, 3.5f);
        });
        p.Tube("M0 26V42", Leather, 7);
        // The blade ends at y = 20 and the grip starts at 26; the guard, from 17 to 27, bridges
        // the two and so must follow both.
        p.Box(-22, 17, 44, 10, Gold);
        p.Ball(0, 46, 7, Gold);
    });

    public static void Chest(Painter p, Tone body, Tone trim)
    {
        p.Matte(Box(-39, -4, 78, 39), body, () => p.Line("M-40 16H40", body.Shade, 2.5f));
        p.Part("M-40-2V-12Q-40-34-20-34H20Q40-34 40-12V-2Z", body);
        p.Mirror(() => p.Flat(Box(19, -35, 11, 71, 3), trim));
        p.Box(-10, -11, 20, 24, trim);
        p.Line("M0-2V5", 5);
    }

    public static void Bag(Painter p, Tone cloth)
    {
        p.Matte("M-11-18L-22-38Q-10-33-6-40Q4-33 10-40L22-37L11-18Z", cloth);
        p.Part(Sym("M0-20H12C44 0 50 40 14 40H0"), cloth);
        p.Tube("M-14-19H14M8-18L19-4", Gold, 5);
    }

    private static void Padlock(Painter p)
    {
        p.Tube("M-18 0V-16C-18-42 18-42 18-16V0", Steel, 9);
        // Its top edge at -7 covers the feet of the shackle, which end at 0.
        p.Box(-32, -7, 64, 47, Gold, 9);
        p.Fill(Union(Circle(0, 11, 7), "M-3 12H3L5 28H-5Z"), Ink);
    }

    private static void Info(Painter p)
    {
        p.Ball(0, 0, 40, Blue);
        p.Dot(0, -19, 7, White);
        p.Line("M0-1V22", White, 12);
    }

    private static void Video(Painter p)
    {
        p.Part(Box(-41, -32, 82, 64, 12), Violet);
        p.Flat("M-12-17L20 0L-12 17Z", White);
    }

    private static void Clock(Painter p)
    {
        p.Ball(0, 0, 41, Gold);
        p.Matte(Circle(0, 0, 30), White);
        // One tick between radius 23 and 26, repeated at quarter turns, marks 12, 3, 6 and 9
        // o'clock inside the dial of radius 30.
        p.Radial(4, () => p.Line("M0-26V-23"));
        p.Line("M0-17V0L13 8", 5);
    }

    private static void Mail(Painter p)
    {
        p.Matte(Box(-41, -28, 82, 58, 6), Cream, () => p.Line("M-40 28L-10 0M40 28L10 0", Cream.Shade, 3));
        p.Flat("M-39-27H39L0 8Z", Cream);
        // Sits over the tip of the flap at 0,8, so it comes last.
        p.Stud(0, 5, 9, Red);
    }

    private static void Shield(Painter p)
    {
        p.Part(Sym("M0-41Q18-32 35-33Q40 22 0 42"), Steel);
        p.Matte(Sym("M0-30Q12-24 25-24Q26 14 0 30"), Blue);
        p.Sparkle(0, -2, 16, Gold);
    }

    private static void House(Painter p)
    {
        // The chimney's square foot at y = -10 lies below the roof slope and is hidden once the
        // roof is painted.
        p.Matte(Box(17, -36, 12, 26, 2), Stone);
        p.Matte(Box(-30, -6, 60, 44, 2), Cream);
        p.Part("M-43 0L0-39L43 0Z", Red);
        p.Matte(Sym("M0 10Q11 10 11 22V38H0"), Wood);
    }

    private static void Breastplate(Painter p)
    {
        p.Part(Sym("M0-24Q10-24 13-35H26L28 4L23 18L28 34Q14 40 0 40"), Steel, () => p.Line("M0-22V16", Steel.Shade, 3));
        p.Flat(Box(-25, 14, 50, 9, 2), Gold);
        p.Mirror(() => p.Part("M19-35Q44-38 43-8Q24-8 19-35Z", Steel));
    }

    private static void Hand(Painter p)
    {
        p.Part("M-17 6V-34C-17-45-1-45-1-34V-12Q10-18 13-7Q23-12 26-1Q37-4 37 10Q37 24 28 32H-10L-32 8C-38-2-26-8-17 6Z", White);
        p.Line("M-1-12V2M13-7V4M26-1V7");
        p.Box(-13, 30, 44, 12, Gold);
    }

    private static void Sparkles(Painter p)
    {
        p.Glow(0, 0, 40, Gold);
        p.Sparkle(0, 0, 44, Gold.Light);
        p.Turn(45, () => p.Sparkle(0, 0, 22));
    }
}
