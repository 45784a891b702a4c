/*
 * Files the pictures of the shell, nearly all of them icons built from a few shapes. Speaker,
 * Phone and Cloud draw a shared body and then run the action they are given, so the mark that
 * tells two states apart, such as waves or a cross, lies on top. GamePad draws the blinking
 * banner, one frame for each row of the Blink table. The focus ring stands apart: its routine
 * receives the size to draw at and works out its geometry from that.
 */
namespace Tallowmere.Art;

/// <summary>The pictures of the settings, the quit popup, the tutorial's ring and the promotion icon.</summary>
internal sealed class ShellPictures : PictureFamily
{
    /// <summary>
    /// Points right, with its tip at x 24. The icons flip it for left and turn it by -90 for up, so
    /// its own direction must stay.
    /// </summary>
    private const string Arrow = "M-20-8H2V-20L24 0L2 20V8H-20Z";

    public ShellPictures()
    {
        Icon("setting_icon_6", p => Speaker(p, Gold, () => p.Tube("M18-12Q26 0 18 12M29-24Q46 0 29 24", Ice, 5)));
        Icon("setting_icon_6_1", p => Speaker(p, Stone, () => p.Tube("M18-11L38 11M38-11L18 11", Red, 6)));
        Icon("setting_icon_3", Friends);
        Icon("shell/cafe", Cup);
        Icon("shell/social", Bubbles);
        Icon("shell/share", PaperPlane);
        Icon("shell/laurel", Rosette);
        Icon("shell/scroll", Scroll);
        Icon("shell/coupon", Coupon);
        Icon("shell/night", Nightfall);
        Icon("shell/lifebuoy", Lifebuoy);
        Icon("shell/phone_out", p => Phone(p, () => p.At(19, 0, () => p.Part(Arrow, Orange))));
        Icon("shell/phone_in", p => Phone(p, () => p.At(19, 0, () => p.Flip(() => p.Part(Arrow, Green)))));
        Icon("shell/cloud_up", p => Cloud(p, White, () => p.At(0, 19, 1, -90, () => p.Part(Arrow, Green))));
        Icon("shell/cloud_off", p => Cloud(p, Stone, () => p.Tube("M-13 8L13 34M13 8L-13 34", Red, 9)));
        // Frames count from 0 in the code and from 1 in the names, so the flash, frame 2, is
        // smartbanner3.
        foreach (var (frame, blink) in Blink.Index()) Icon($"smartbanner{frame + 1}", p => GamePad(p, blink, frame));
        Add("shell/ring", () => Picture.Stretching(96, 96, (canvas, size) => Painter.Framed(SKRect.Create(size), p => FocusRing(p, size)).Paint(canvas)));
    }

    private static void Speaker(Painter p, Tone tone, Action beside)
    {
        p.Part("M-22-14L6-34V34L-22 14Z", tone);
        p.Box(-40, -15, 19, 30, Steel);
        beside();
    }

    private static void Friends(Painter p)
    {
        // The order of the list is the order of depth: the middle friend comes last, at full size,
        // and overlaps the two behind.
        foreach (var (x, y, size, shirt) in ((int, int, float, Tone)[])[(-23, -4, 0.8f, Green), (23, -4, 0.8f, Orange), (0, 6, 1, Blue)])
        {
            p.At(x, y, size, () =>
            {
                p.Part(Sym("M0 2Q24 2 24 32H0"), shirt);
                p.Ball(0, -14, 17, Skin);
                p.Mirror(() => p.Dot(6, -13, 2.5f, Ink));
            });
        }
    }

    private static void Cup(Painter p)
    {
        p.Oval(-2, 32, 38, 8, White);
        p.Tube("M22-2Q44-4 36 12Q32 19 18 19", Green, 5);
        p.Part("M-30-10H26Q26 32-2 32Q-30 32-30-10Z", Green);
        p.Matte(Oval(-2, -10, 28, 7), Leather);
        p.Line("M-12-24Q-18-31-12-39M8-24Q2-31 8-39", White, 4);
    }

    private static void Bubbles(Painter p)
    {
        p.Part(Union(Box(-4, -4, 46, 32, 12), "M20 24L36 40L34 22Z"), Gold);
        p.Part(Union(Box(-42, -36, 62, 46, 15), "M-30 6L-34 26L-10 6Z"), Blue);
        p.Fill(Heart(-11, -13, 14), White);
    }

    private static void PaperPlane(Painter p)
    {
        p.Matte("M-14 10L-10 38L8 18L40-34Z", Blue);
        p.Matte("M-42-2L40-34L24 32L-2 15L28-22L-16 9Z", White);
    }

    private static void Rosette(Painter p)
    {
        p.Mirror(() => p.Matte("M2 10L12 42L19 32L31 35L20 4Z", Blue));
        p.Part(Star(0, -10, 33, points: 12, inner: 0.84f), Gold);
        p.Matte(Circle(0, -10, 19), Red, () => p.Fill(Star(0, -9, 14), White));
    }

    private static void Scroll(Painter p)
    {
        p.Matte(Box(-27, -32, 54, 64), Cream, () => p.Line("M-16-15H16M-16-4H16M-16 7H2", Leather, 3));
        p.Box(-34, -41, 68, 14, Wood, 7);
        p.Box(-34, 28, 68, 14, Wood, 7);
        p.Ball(19, 17, 11, Red);
    }

    private static void Coupon(Painter p) => p.Turn(-14, () =>
    {
        string slip = Cut(Box(-40, -24, 80, 48, 5), Circle(-40, 0, 8) + Circle(40, 0, 8));
        p.Part(slip, Pink, () => p.Line("M18-19V-12M18-4V4M18 12V19", White, 3));
        p.Gem(-8, 0, 17, Ice);
    });

    private static void Nightfall(Painter p)
    {
        p.Part(Moon(-4, -4, 36), Gold);
        p.Part(Puff(12, 26, 28, 13, 7), Lilac);
        p.Sparkle(24, -22, 12);
        p.Sparkle(36, -2, 6);
    }

    /// <summary>
    /// Each wedge spreads 19 to either side at a distance of 46, about 45 degrees in all, so the
    /// four red bands and the four white gaps come out equally wide. The 46 also carries the red
    /// past the ring's outer edge at 40.
    /// </summary>
    private static void Lifebuoy(Painter p) => p.Part(Ring(0, 0, 40, 19), White, () => p.Radial(4, () => p.Fill("M0 0L-19-46H19Z", Red)));

    private static void Phone(Painter p, Action beside)
    {
        p.Box(-38, -41, 50, 82, Dark, 9);
        p.Matte(Box(-32, -32, 38, 58, 2), Ice);
        p.Dot(-13, 33, 3, White);
        beside();
    }

    private static void Cloud(Painter p, Tone tone, Action below)
    {
        // The parts are joined into one outline before painting, so that no circle shows its edge
        // inside the cloud.
        p.Part(Union(Circle(-23, 0, 18), Circle(-2, -15, 24), Circle(23, -1, 19), Box(-23, -4, 46, 22)), tone);
        below();
    }

    /// <summary>The four frames of the other game's blinking icon: the tile lights up, flashes and dims, as a glint crosses it.</summary>
    private static readonly (Tone Tile, Tone Pad, int Tilt, float Glint)[] Blink =
    [
        (Navy, Violet, 0, float.NaN),
        (Blue, Violet, -8, -26),
        (Ice, Magenta, 0, 4),
        (Violet, Magenta, 8, 34),
    ];

    private static void GamePad(Painter p, (Tone Tile, Tone Pad, int Tilt, float Glint) blink, int frame)
    {
        bool flash = frame == 2;
        string tile = Box(-44, -44, 88, 88, 20);
        p.Part(tile, blink.Tile, () =>
        {
            p.Glow(0, -10, flash ? 64 : 44, flash ? White : blink.Tile.Light, flash ? 0.9f : 0.55f);
            // The first frame has NaN for no glint, and the test needs IsNaN because NaN equals
            // nothing, itself included. In the others the streak moves 30 at a time, from -26 to 4
            // to 34.
            if (!float.IsNaN(blink.Glint)) p.Fill(Place("M-10-60H10L-2 60H-22Z", blink.Glint, 0, 1), White, flash ? 0.7f : 0.45f);
        });
        p.Line(Box(-38, -38, 76, 76, 15), flash ? Yellow : Gold, flash ? 5 : 3);
        p.Turn(blink.Tilt, () =>
        {
            p.Part(Sym("M0-20H22Q38-20 41 14Q42 32 28 28L16 15H0"), blink.Pad);
            p.Line("M-29-2H-13M-21-10V6", White, 5);
            // The round buttons light one after the other.
            p.Dot(17, 2, 4.5f, frame is 1 or 2 ? Yellow : White);
            p.Dot(26, -6, 4.5f, frame is 2 or 3 ? Red.Light : White);
        });
        if (frame > 0) p.Sparkle(frame * 22 - 44, -33, flash ? 14 : 9);
        if (flash) p.Sparkle(30, 34, 9);
    }

    /// <summary>
    /// A gold band round what the tutorial points at, with a glow outside it, brass brackets at the corners and a glint,
    /// drawn at the size it shows so that its band and corners never stretch.
    /// </summary>
    private static void FocusRing(Painter p, SKSize size)
    {
        // The band runs 12 inside the picture's edge, which leaves room for the glow and the
        // brackets outside it: at 96 by 96 the box is 72 square.
        var box = SKRect.Inflate(SKRect.Create(size), -12, -12);
        // A positive inset moves the line inwards and a negative one outwards. The corner changes
        // by the same amount to keep the curves parallel: 16 becomes 20 at -4 and 14.5 at 1.5, and
        // it stops shrinking at 4.
        string Band(float inset, float corner) =>
            Box(box.Left + inset, box.Top + inset, box.Width - 2 * inset, box.Height - 2 * inset, Math.Max(corner - inset, 4));

        p.Line(Band(-4, 16), Yellow.Light, 8, 0.45f);
        // Ink 14 wide under gold 8 wide leaves a dark edge of 3 on either side.
        p.Line(Band(0, 16), Ink, 14);
        p.Line(Band(0, 16), Gold, 8);
        // Lit from above: the lower half of the band in shade, a highlight along the top.
        p.Clip(Box(box.Left - 8, box.MidY, box.Width + 16, box.Height / 2 + 8, 0), () => p.Line(Band(1.5f, 16), Gold.Shade, 4));
        p.Clip(Box(box.Left - 8, box.Top - 8, box.Width + 16, box.Height / 2, 0), () => p.Line(Band(-1.5f, 16), Gold.Light, 2.5f));

        // The brackets grow with the shorter side, but within limits: a side of 72 gives 15.84,
        // one of 40 is held at 14 and one of 200 at 30.
        float arm = Math.Clamp(Math.Min(box.Width, box.Height) * 0.22f, 14, 30);
        // The bracket is written for the top left corner, and the signs mirror it for the others
        // so that its arms run along the band.
        foreach (var (x, y, sx, sy) in ((float, float, float, float)[])[
            (box.Left, box.Top, 1, 1), (box.Right, box.Top, -1, 1), (box.Left, box.Bottom, 1, -1), (box.Right, box.Bottom, -1, -1)])
        {
            p.At(x, y, () => p.Stretch(sx, sy, () =>
            {
                // Invariant formatting keeps the decimal point. In a culture with decimal commas
                // 15.84 would become 15,84, which path data reads as two numbers.
                p.Part(FormattableString.Invariant($"M-9 -9H{arm}L{arm - 9} 4H4V{arm - 9}L-9 {arm}Z"), Bronze);
                p.Stud(-2, -2, 6, sy > 0 ? Red : Ice);
            }));
        }
        // Placed by arm, so that the glints keep just past the ends of two brackets whatever their
        // length.
        p.Sparkle(box.Left + arm + 8, box.Top - 2, 9);
        p.Sparkle(box.Right - 2, box.Bottom - arm - 8, 7);
    }
}
