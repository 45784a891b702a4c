/*
 * Paints one body per public method, which Menagerie stores in a Pet and Pet calls with its coat
 * once the line width is set. The ground is near y = 0, heights are negative, and faces sit a
 * little right of the middle because the pets face right. Order matters throughout, as later
 * shapes cover earlier ones: tails, ears and horns come first so that the body or head hides where
 * they join. Sitting, PointedEars and DragonHead are shared pieces that fit together in these same
 * coordinates.
 */
namespace Tallowmere.Art;

/// <summary>The pets' bodies, each in the coat that it is given.</summary>
internal static class PetBodies
{
    public static void Slime(Painter p, Tone coat)
    {
        p.Part("M-30-10C-34-36-10-42-2-52Q2-56 0-62C14-54 12-48 20-42Q36-28 30-9Q28 0 0 0Q-28 0-30-10Z", coat);
        Faces.Cute(p, 4, -24);
    }

    public static void Chick(Painter p, Tone coat)
    {
        // The three strokes start just inside the top of the body, at y = -57, so the oval drawn
        // next hides their lower ends.
        p.Line("M-4-56L-8-66M2-56L4-68M8-55L14-63");
        p.Oval(0, -30, 27, 27, coat);
        Faces.Bright(p, 5, -37);
        p.Flat("M0-30L7-35L15-29L7-24Z", Orange);
        // The jagged shell goes on last. At 28 units to either side it is just wider than the
        // body's 27, so it covers the whole lower part.
        p.Matte("M-28-22L-19-14L-10-22L0-13L10-20L19-13L28-22Q26 2 0 2Q-26 2-28-22Z", White);
    }

    public static void Piggy(Painter p, Tone coat)
    {
        // Drawn before the body, whose top is at y = -55, so that the coin looks half sunk into
        // the back.
        p.Coin(-4, -60, 11, Gold);
        p.Tube("M-30-30Q-44-30-38-42", coat, 3);
        p.Mirror(() => p.Matte(Box(9, -14, 13, 14) + "M12-50L28-62L29-40Z", coat.Deeper));
        p.Oval(0, -30, 33, 25, coat);
        Faces.Bright(p, 6, -37);
        // Path strings can be joined with + when the pieces lie apart, as these nostrils do.
        // Shape.Parse fills by the even-odd rule, under which overlapping pieces would cancel out;
        // those need Union.
        p.Flat(Oval(9, -23, 11, 8), coat.Light, () => p.Fill(Circle(5, -23, 2) + Circle(13, -23, 2), Ink));
    }

    public static void LuckyCat(Painter p, Tone coat)
    {
        Sitting(p, coat, "M-14-6Q-38-6-32-28");
        // The raised paw, drawn before the head so that the head lies over it.
        p.Tube("M16-20Q34-24 34-40", coat, 9);
        PointedEars(p, coat, Red);
        // The orange patch reaches past the edge of the head, so it is painted through the
        // callback of the head's shape and not on its own.
        p.Part(Oval(1, -46, 28, 22), coat, () => p.Fill(Circle(-20, -62, 14), Orange));
        Faces.Cute(p, 4, -45);
        p.Coin(0, -13, 11, Gold);
    }

    public static void Dragon(Painter p, Tone coat)
    {
        p.Matte("M-12-20Q-30-16-40-34Q-44-2-10-4Z", coat);
        Sitting(p, coat);
        DragonHead(p, coat);
    }

    public static void TwinDragon(Painter p, Tone coat)
    {
        Sitting(p, coat);
        // The coat colours only the body here; the heads have fixed tones. They are shrunk to 0.85
        // and tilted opposite ways, and the right one, drawn second, lies in front where they
        // meet.
        p.At(-14, 2, 0.85f, -16, () => DragonHead(p, Ice));
        p.At(14, 2, 0.85f, 14, () => DragonHead(p, Red));
    }

    public static void Octopus(Painter p, Tone coat)
    {
        // Three arms in one path, mirrored to make six. They start above the lower edge of the
        // head, which then hides their roots.
        p.Mirror(() => p.Tube("M18-26Q44-18 38-38M12-22Q30 2 38-10M4-20Q6 2 18-2", coat, 8));
        p.Part(Oval(0, -46, 29, 29), coat, () => p.Fill(Circle(-14, -62, 5) + Circle(-22, -50, 3), coat.Light));
        Faces.Cute(p, 4, -40);
        // Sits ten units above the tip of the topmost right arm, at (38, -38), as if held up.
        p.Coin(38, -48, 9, Gold);
    }

    public static void Bunny(Painter p, Tone coat)
    {
        // The ear is drawn around its own origin, so the tilt of 12 degrees turns it about its
        // middle before it is moved into place.
        p.Mirror(() => p.At(12, -56, 1, 12, () => p.Matte(Oval(0, 0, 8, 20), coat, () => p.Fill(Oval(0, 0, 3, 13), Pink))));
        p.Matte(Puff(-28, -12, 9, 9, 6), White);
        p.Oval(0, -23, 27, 23, coat);
        Faces.Cute(p, 4, -24);
    }

    public static void Owl(Painter p, Tone coat)
    {
        p.Part(Sym("M0-54Q12-54 26-66Q30-50 27-36Q30 0 0 0"), coat, () => p.Fill(Oval(2, -6, 18, 18), Cream));
        // Eyes and beak are laid out around a local origin, so Mirror pairs the white discs about
        // the middle of the face, at x = 3, and not about the body's. With radius 10 at 10 units
        // out, the discs just touch.
        p.At(3, -38, 1.15f, () =>
        {
            p.Mirror(() => p.Flat(Circle(10, 0, 10), White));
            Faces.Bright(p, 0, 0);
            p.Flat("M-4 6H4L0 14Z", Orange);
        });
    }

    public static void Jellyfish(Painter p, Tone coat)
    {
        p.Tube("M-18-26Q-26-14-18-4M-6-26Q0-12-8 0M6-26Q12-12 6-1M18-26Q26-16 20-6", coat.Paler, 5);
        p.Part("M-31-26C-36-78 36-78 31-26Q22-18 15-25Q8-17 0-24Q-8-17-15-25Q-22-18-31-26Z", coat);
        Faces.Cute(p, 3, -42);
    }

    public static void Fox(Painter p, Tone coat)
    {
        p.Matte("M-10-4C-52 0-50-36-40-56C-34-40-20-38-10-20Z", coat, () => p.Fill(Circle(-42, -54, 16), White));
        Sitting(p, coat);
        PointedEars(p, coat, White);
        // The two curves of the white muzzle meet at (4, -36), which is where the nose goes below.
        p.Part(Sym("M0-68Q24-68 27-46L35-38Q20-24 0-24"), coat, () => p.Fill("M-36-44Q-10-44 4-36Q14-44 38-44V-20H-36Z", White));
        Faces.Bright(p, 4, -48);
        p.Dot(5, -36, 3, Ink);
    }

    public static void Unicorn(Painter p, Tone coat)
    {
        p.Matte("M-14-20Q-44-34-38 0Q-26-10-12-6Z", Pink);
        Sitting(p, coat);
        p.Matte(Puff(-13, -48, 21, 27, 7), Pink);
        p.Matte("M-12-62L-10-80L2-66Z", coat);
        p.Matte("M10-64L30-90L22-60Z", Gold);
        // Skull and muzzle are united into one outline, so no line crosses the cheek. This has to
        // follow the mane, ear and horn, whose lower ends it covers.
        p.Part(Union(Oval(4, -47, 24, 21), Oval(20, -37, 16, 12)), coat);
        p.Matte(Puff(-2, -66, 15, 8, 5), Ice);
        Faces.Bright(p, 7, -48);
        p.Dot(29, -37, 1.8f, Ink);
    }

    public static void Bat(Painter p, Tone coat)
    {
        p.Mirror(() => p.Matte("M5-48L20-64L22-40Z", coat));
        p.Oval(0, -29, 25, 23, coat);
        Faces.Angry(p, 2, -33, 0.5f);
        Faces.Fangs(p, 2, -18, 0.38f);
    }

    public static void Beetle(Painter p, Tone coat)
    {
        p.Tube("M8-46Q24-56 20-72M21-62L31-70", coat.Deeper, 6);
        p.Line("M-14-10L-18 0M0-8V2M14-10L18 0", 4);
        p.Part(Oval(-8, -28, 25, 21), coat.Deeper, () => p.Line("M-34-24Q-14-36 4-36", 2));
        // The head overlaps the wing case from x = -13 to 17 and must come after it to lie in
        // front.
        p.Oval(10, -30, 23, 21, coat);
        Faces.Cute(p, 12, -31, 0.9f);
    }

    public static void Wolf(Painter p, Tone coat)
    {
        Sitting(p, coat, "M-14-6Q-34-8-34-26");
        // The scarf's top edge, at y = -28, disappears under the head, which reaches down to -25.
        p.Matte("M-18-28H20L4-12Z", Red);
        // A single colour is enough for the lining: Shade converts to a Tone, with its own light
        // and shade derived.
        PointedEars(p, coat, coat.Shade);
        p.Part(Sym("M0-68Q24-68 27-50L34-44L27-40L30-32Q16-25 0-25"), coat, () => p.Fill(Oval(6, -31, 16, 11), White));
        Faces.Bright(p, 4, -49);
        p.Line("M-12-58L-2-54M20-58L10-54", 2.5f);
        p.Fill(Oval(6, -37, 4.5f, 3), Ink);
    }

    public static void Griffin(Painter p, Tone coat)
    {
        Sitting(p, coat, "M-14-6Q-38-4-34-26");
        p.Part("M-24-52L-34-66L-18-64L-20-78L-4-69Q28-72 27-44L22-22L12-27L3-19L-6-27L-20-22Z", White);
        Faces.Bright(p, 4, -51);
        p.Line("M-12-60L-2-56M20-60L10-56", 2.5f);
        p.Matte("M0-41Q20-52 23-30L14-35L4-33Z", Gold);
    }

    public static void Phoenix(Painter p, Tone coat)
    {
        // Turning the flame by -100 degrees lays it out to the left as a tail; the one on the head
        // only leans back by 18.
        p.At(-26, -12, 1, -100, () => p.Flame(0, 0, 20, coat.Paler));
        p.At(-3, -72, 1, -18, () => p.Flame(0, 0, 16, Gold));
        p.Matte(Oval(0, -18, 19, 18), coat, () => p.Fill(Oval(5, -16, 10, 13), coat.Light));
        p.Oval(3, -46, 24, 21, coat);
        Faces.Bright(p, 6, -49);
        p.Flat("M2-40L9-45L20-38L9-33Z", Gold);
    }

    public static void RingGenie(Painter p, Tone coat)
    {
        p.Tube(Oval(0, -8, 24, 8), Gold, 6);
        // The body narrows to a tip at (-2, -6), inside the ring drawn before it, so that the
        // genie seems to rise out of it.
        p.Matte("M-18-36H18Q16-14-2-6Q2-18-10-20Z", coat);
        p.Gem(0, -1, 9, Ice);
        p.Mirror(() => p.Matte("M20-54L36-60L24-40Z", coat));
        p.Flame(0, -72, 12, Night.Paler);
        p.Oval(0, -47, 25, 21, coat);
        Faces.Cute(p, 3, -46);
    }

    public static void Lion(Painter p, Tone coat)
    {
        Sitting(p, coat, "M-14-6Q-38-6-34-24");
        // The notches lie at 36 * 0.78 = 28 units, outside the head's half width of 24, so the
        // mane shows all round.
        p.Matte(Star(1, -49, 36, 12, 0.78f), Orange.Deeper);
        p.Mirror(() => p.Flat(Circle(17, -66, 7), coat));
        p.Oval(2, -47, 24, 20, coat);
        Faces.Cute(p, 4, -48);
        p.Emblem(Emblem.Sun, 2, -14, 10, Teal);
    }

    public static void Whale(Painter p, Tone coat)
    {
        p.Tube("M6-54V-66Q0-78-8-68M6-66Q12-78 20-68", Ice, 4);
        p.Part("M36-26C36-66-22-62-24-32Q-34-30-34-42L-46-50L-36-54L-26-60L-26-46Q-44-4 0-2Q36-2 36-26Z", coat);
        // A second shape over the front of the first, which leaves the tail showing behind it and
        // carries the white belly.
        p.Part(Oval(5, -28, 32, 26), coat, () => p.Fill(Oval(10, -2, 34, 14), White));
        Faces.Cute(p, 10, -32);
    }

    /// <summary>
    /// The seated body for pets with a separate head, which the caller draws afterwards. A tail
    /// path should start inside the body, as those at (-14, -6) do, because the body covers the
    /// joint; null means no tail, or one that the caller has already drawn.
    /// </summary>
    private static void Sitting(Painter p, Tone coat, string? tail = null)
    {
        if (tail != null)
        {
            p.Tube(tail, coat, 7);
        }
        p.Matte(Sym("M0-34Q20-32 20-10Q20-1 0-1"), coat, () => p.Fill(Oval(3, -14, 10, 12), coat.Light));
        p.Mirror(() => p.Flat(Oval(12, -3, 8, 5), coat));
    }

    /// <summary>
    /// Call this before drawing the head, which covers the lower edge of the ears.
    /// </summary>
    private static void PointedEars(Painter p, Tone coat, Tone lining) =>
        p.Mirror(() => p.Flat("M6-64L25-82L27-54Z", coat, () => p.Fill("M14-63L22-72L23-58Z", lining)));

    /// <summary>
    /// Sits on the body of Sitting without any offset; TwinDragon wraps it in At to place it twice.
    /// The cheek frill is on the left only, since the muzzle points right.
    /// </summary>
    private static void DragonHead(Painter p, Tone coat)
    {
        p.Mirror(() => p.Matte("M8-64Q18-70 20-84Q32-68 20-58Z", Cream));
        p.Matte("M-22-56L-37-54L-28-46L-35-38L-20-36Z", coat.Deeper);
        p.Part(Union(Oval(1, -47, 26, 22), Oval(16, -37, 18, 12)), coat);
        Faces.Bright(p, 5, -50);
        p.Fill(Circle(22, -40, 1.6f) + Circle(28, -40, 1.6f), Ink);
        p.Line("M8-34Q16-29 24-32", 2);
    }
}
