/*
 * Draws a heraldic device, chosen by an enum value, at any place and size. The Emblem extension
 * method sets up the transform, and the action that Device picks runs inside it. Devices are laid
 * out about the origin for a radius of about 20, though some points stick out a little further.
 * The caller's tone colours them, except that Skull, Snow, Lion and Coin have fixed colours.
 */
namespace Tallowmere.Art;

public enum Emblem
{
    None, Jewel, Diamond, Star, Sun, Moon, Skull, Heart, Rose, Eye, Dragon, Snow, Clock, Gear, Cross, Flame, Bolt, Crown,
    Lion, Snake, Ankh, Leaf, Paw, Spider, Coin, Wolf, Shell, Wings, Bat, Swirl,
}

/// <summary>Heraldic devices for blades, shields, breastplates and wands.</summary>
public static class Emblems
{
    /// <summary>
    /// A radius of 10 gives a scale of 0.5, so the Diamond's gem of 20 comes out at 10. For None
    /// there is no action, and nothing is drawn.
    /// </summary>
    public static void Emblem(this Painter p, Emblem emblem, float x, float y, float radius, Tone tone) =>
        p.At(x, y, radius / 20, () => Device(p, emblem, tone)?.Invoke());

    /// <summary>
    /// Returns an action without running it, so that the drawing happens under the caller's
    /// transform. The arms say Art.Emblem because in an expression here the bare name Emblem means
    /// the extension method.
    /// </summary>
    private static Action? Device(Painter p, Emblem emblem, Tone tone) => emblem switch
    {
        Art.Emblem.Jewel => () => p.Stud(0, 0, 13, tone),
        Art.Emblem.Diamond => () => p.Gem(0, 0, 20, tone),
        Art.Emblem.Star => () => p.Star(0, 0, 22, tone),
        Art.Emblem.Sun => () => Sun(p, tone),
        Art.Emblem.Moon => () => p.Part(Moon(0, 0, 20), tone),
        Art.Emblem.Skull => () => p.Skull(0, 0, 19, Cream),
        Art.Emblem.Heart => () => p.Part(Heart(0, 0, 19), tone),
        Art.Emblem.Rose => () => Rose(p, tone),
        Art.Emblem.Eye => () => Eye(p, tone),
        Art.Emblem.Dragon => () => Dragon(p, tone),
        Art.Emblem.Snow => () => Snowflake(p),
        Art.Emblem.Clock => () => Clock(p, tone),
        Art.Emblem.Gear => () => p.Matte(Cut(Gear(0, 0, 21), Circle(0, 0, 7)), tone),
        Art.Emblem.Cross => () => p.Matte(Sym("M0-21H8L5-7L18-10V5L5 2L8 22H0"), tone),
        Art.Emblem.Flame => () => p.Flame(0, 0, 21, tone),
        Art.Emblem.Bolt => () => p.Matte(Bolt(0, 0, 23), tone),
        Art.Emblem.Crown => () => p.Part(Sym("M0-19L9-2L21-13L16 15H0"), tone),
        Art.Emblem.Lion => () => Lion(p),
        Art.Emblem.Snake => () => Snake(p, tone),
        Art.Emblem.Ankh => () => p.Tube(Oval(0, -11, 7, 9) + "M0-1V21M-12 3H12", tone, 5),
        Art.Emblem.Leaf => () => p.Turn(30, () => p.Matte(Leaf(0, 0, 23), tone, () => p.Line("M0-10V22", tone.Light, 2.5f))),
        Art.Emblem.Paw => () => p.At(0, 0, 0.45f, () => Symbols.Paw(p, tone)),
        Art.Emblem.Spider => () => Spider(p, tone),
        Art.Emblem.Coin => () => p.Coin(0, 0, 18, Gold),
        Art.Emblem.Wolf => () => Wolf(p, tone),
        Art.Emblem.Shell => () => Shell(p, tone),
        Art.Emblem.Wings => () => p.Matte(Sym("M0-2Q10-6 25-18Q27-6 19-1Q22 6 12 8Q10 16 0 12"), tone),
        Art.Emblem.Bat => () => p.Matte(Sym("M0-5L5-13L7-3Q16-6 20-14Q28-2 24 10Q17 3 13 11Q7 6 0 16"), tone),
        Art.Emblem.Swirl => () =>
            p.Matte(Circle(0, 0, 18), tone, () => p.Line("M0 0C7-3 7 8-1 8C-12 7-10-9 1-10Q13-10 14 3", tone.Light, 3.5f)),
        _ => null,
    };

    private static void Sun(Painter p, Tone tone)
    {
        p.Flat(Star(0, 0, 24, 10, 0.62f), tone);
        // The middle stays yellow whatever the tone, which colours only the rays.
        p.Stud(0, 0, 10, Yellow);
    }

    /// <summary>
    /// The six arms, 60 degrees apart, are joined into one path. Tube inks a whole path before
    /// colouring it, so no outline of one arm crosses another at the centre.
    /// </summary>
    private static void Snowflake(Painter p) =>
        p.Tube(string.Concat(Enumerable.Range(0, 6).Select(arm => Place("M0 0V-20M-6-17L0-11L6-17", 0, 0, 1, arm * 60))), White, 3);

    private static void Rose(Painter p, Tone tone)
    {
        // The leaves come first, so the flower covers what overlaps it. The one at (15, 11) is
        // turned 120 degrees clockwise, and Mirror adds its twin on the left.
        p.Mirror(() => p.At(15, 11, 1, 120, () => p.Flat(Leaf(0, 0, 11), Green)));
        p.Matte(Puff(0, 0, 19, 19, 5), tone, () => p.Line("M1 0C6-3 5 6-1 6C-10 5-8-8 1-8Q10-8 11 2", tone.Deeper.Shade, 2.5f));
    }

    /// <summary>
    /// The almond is 13 high above and below its middle, so the iris of 11 just fits between the
    /// lids.
    /// </summary>
    private static void Eye(Painter p, Tone tone) => p.Flat("M-23 0Q0-26 23 0Q0 26-23 0Z", White, () =>
    {
        p.Dot(0, 0, 11, tone);
        p.Fill(Oval(0, 0, 3.5f, 9), Ink);
    });

    private static void Dragon(Painter p, Tone tone)
    {
        // The horns go before the head, which hides their roots.
        p.Flat("M-6-8L-22-22L-15-1ZM2-9L-4-25L-7-7Z", Cream);
        p.Matte("M-17-4Q-8-16 6-9L24-4L23 4L6 5L19 12L14 18L-2 14L-8 22L-20 14L-14 8L-22 4Z", tone);
        p.Fill("M-3-6L6-3L-1 1Z", Yellow);
    }

    private static void Clock(Painter p, Tone tone)
    {
        p.Flat(Circle(0, 0, 20), tone);
        // The white dial of 13 on a disc of 20 leaves a rim 7 wide in the tone.
        p.Dot(0, 0, 13, White);
        // One bent stroke makes both hands: 9 units straight up, and about 8 to the lower right.
        p.Line("M0-9V0L7 4", 3.5f);
    }

    private static void Lion(Painter p)
    {
        p.Flat(Star(0, 0, 24, 11, 0.76f), Orange.Deeper);
        // The face covers the middle of the star, whose points are left showing as a mane.
        p.Flat(Circle(0, 1, 13), Gold);
        p.Mirror(() => p.Dot(5, -2, 2.2f, Ink));
        p.Fill("M-4 3H4L0 9Z", Ink);
    }

    private static void Snake(Painter p, Tone tone)
    {
        p.Tube("M-12 18C20 22 16 2 0 2C-18 2-14-16 4-14", tone, 7);
        // The head spans x = -1 to 19 and so covers the body's end at (4, -14).
        p.Matte(Oval(9, -14, 10, 7), tone);
        p.Dot(10, -16, 2, Ink);
    }

    private static void Spider(Painter p, Tone tone)
    {
        p.Mirror(() => p.Line("M0 0L14-10L17-20M0 0L18-3L23-9M0 2L18 6L23 13M0 4L12 13L14 22"));
        // The union of the two circles is outlined as one body, with no line where they overlap.
        // It follows the legs to hide where they meet.
        p.Flat(Union(Circle(0, 5, 11), Circle(0, -8, 7)), tone);
    }

    private static void Wolf(Painter p, Tone tone)
    {
        p.Matte(Sym("M0-10H6L17-22L18-4L22 4L9 12L0 22"), tone);
        p.Mirror(() => p.Fill("M3 3L13-3L10 5Z", Ink));
    }

    private static void Shell(Painter p, Tone tone) => p.Matte(Circle(0, 0, 20), tone, () =>
    {
        p.Line(Polygon(0, 0, 10, 6), 2);
        // Six spokes, 60 degrees apart, run from radius 10 to the rim at 20, where the clip cuts
        // off their round ends.
        p.Radial(6, () => p.Line("M0-10V-20", 2));
    });
}
