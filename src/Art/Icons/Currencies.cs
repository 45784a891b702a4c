/*
 * Files one picture for each currency, most of them a main shape with a glint or a device laid
 * over it. Jewel serves the three cut stones that differ only in tone. Key, Ticket and Wisp are
 * public and take their tone from the caller, so the same object can be painted elsewhere in
 * another colour; changing their shape changes it there as well.
 */
namespace Tallowmere.Art;

/// <summary>Everything that a price can be paid in.</summary>
internal sealed class Currencies : PictureFamily
{
    public Currencies()
    {
        Icon("gold", p => p.Coin(0, 0, 39, Gold));
        Icon("cash", p => Jewel(p, Ice));
        Icon("black_diamond", p => Jewel(p, new Tone(0xb4b0d4, 0x555070, 0x2c2840)));
        Icon("emble", Medal);
        Icon("magic", p => Jewel(p, Violet));
        Icon("ruby", Ruby);
        Icon("soul_base", p => Wisp(p, Teal));
        Icon("knight_soul", KnightSoul);
        Icon("pet_ball", PetBall);
        Icon("dimension", DimensionStone);
        Icon("key", p => Key(p, Gold));
        Icon("ticket", p => Ticket(p, Orange));
    }

    public static void Key(Painter p, Tone metal) => p.Turn(45, () =>
    {
        // The ring goes over the shaft's upper end, and the collar then covers the joint, so the
        // three calls must keep this order.
        p.Matte("M-6-10H6V20H20V29H12V35H20V45H-6Z", metal);
        p.Part(Ring(0, -26, 22, 9), metal);
        p.Flat(Box(-11, -6, 22, 8), metal.Deeper);
    });

    /// <summary>
    /// Both short sides have a half circle of radius 8 bitten out of them. The arcs' sweep flag of
    /// 0 bends them inwards; with 1 the bites would become bulges.
    /// </summary>
    public static void Ticket(Painter p, Tone paper) => p.Turn(-18, () =>
        p.Part("M-39-24H39V-8A8 8 0 0 0 39 8V24H-39V8A8 8 0 0 0-39-8Z", paper, () =>
        {
            p.Line("M19-18V-12M19-4V3M19 11V18", paper.Deeper.Shade, 3);
            p.Flat(Star(-7, 1, 15), Cream);
        }));

    public static void Wisp(Painter p, Tone tone)
    {
        p.Flame(0, 0, 42, tone);
        p.Mirror(() => p.Fill(Oval(10, 18, 4, 7), Ink));
    }

    private static void Jewel(Painter p, Tone tone)
    {
        p.Gem(0, -1, 42, tone);
        p.Sparkle(-20, -18, 10);
    }

    private static void Medal(Painter p)
    {
        p.Matte("M-24-42H24L14-4H-14Z", Red, () => p.Fill("M-6-42H6L4 0H-4Z", Cream));
        p.Ball(0, 14, 28, Gold);
        // The darker star is larger and sits 2 lower than the light one, so its rim reads as the
        // shadow of a raised star.
        p.Fill(Star(0, 15, 18), Gold.Shade);
        p.Fill(Star(0, 13, 16), Gold.Light);
    }

    private static void Ruby(Painter p)
    {
        p.Flat(Sym("M0-40H16L33-22V22L16 40H0"), Red, () =>
        {
            // This wedge shades the right and the foot, the next lights the top, and the left side
            // keeps the plain red. They meet at 0, 0, which the small inner face then covers.
            p.Fill("M33-22V22L16 40H-16L0 0Z", Red.Shade);
            p.Fill("M-33-22L-16-40H16L0 0Z", Red.Light);
            p.Fill(Sym("M0-24H9L18-14V14L9 24H0"), 0xf2554c);
        });
        p.Sparkle(-12, -16, 11);
    }

    private static void KnightSoul(Painter p)
    {
        p.Flame(0, 0, 43, Blue);
        p.Part(Sym("M0-8Q21-8 21 14V28L0 36"), Steel, () => p.Fill(Sym("M0 11H15V18H4V30H0"), Ink));
    }

    private static void PetBall(Painter p)
    {
        p.Part(Circle(0, 0, 39), Pink, () => p.At(0, 1, 0.6f, () => Symbols.Paw(p, Cream)));
        p.Sparkle(28, -28, 12);
    }

    private static void DimensionStone(Painter p)
    {
        p.Part(Polygon(0, 0, 42, 6), Navy, () =>
        {
            p.Glow(0, 0, 36, Magenta, 1);
            p.Line("M1 1C8-4 10 10 0 11C-16 12-16-12 0-14C22-16 28 16 6 24", Ice.Light, 5);
        });
        p.Sparkle(-27, -27, 11);
    }
}
