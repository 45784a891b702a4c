/*
 * Draws the goods of the village shops and registers them under numbered names. The constructor
 * lists the drawing methods in shop order and builds the names from their positions, so that order
 * is what ties a shop to its picture. The drawing methods share no state and do not call one
 * another; they paint from back to front around 0,0, tucking loose ends and joints under later
 * shapes. Tilted goods are drawn straight and then turned as a whole, which keeps their
 * coordinates easy to edit.
 */
namespace Tallowmere.Art;

/// <summary>What the village's 25 shops sell: "shop_1" to "shop_25".</summary>
internal sealed class VillageGoods : PictureFamily
{
    public VillageGoods()
    {
        Action<Painter>[] goods =
        [
            Milk, Bread, ChocoBar, Ax, Lantern, Potion, Whistle, Pill, Tracker, Cake, Horse, Gun, Shirt,
            Cape, Parrot, Crown, Orb, Guitar, Motorcycle, Wings, Camera, Harp, Wand, Lamp, Map,
        ];
        // The index starts at 0, so Milk at 0 becomes shop_1 and Map at 24 becomes shop_25.
        // Inserting or moving an entry renames those after it; a further shop belongs at the end.
        foreach (var (index, draw) in goods.Index()) Fitted("shop_" + (index + 1), draw);
    }

    private static void Milk(Painter p)
    {
        p.Tube("M22-6C48-8 48 26 20 24", Ice, 7);
        p.Part("M-28-16H26V22Q26 38 10 38H-12Q-28 38-28 22Z", Ice, () => p.Fill(Heart(-1, 14, 11), White));
        p.Part(Oval(-1, -16, 27, 9), White);
        // The path is relative, so Place can set down three copies. The t command mirrors the
        // previous control point, which makes the upper half of the wisp bend the other way; a
        // wisp climbs 22 units, from -28 to -50.
        foreach (int x in (int[])[-14, 0, 14]) p.Line(Place("M0 0q-7-6 0-11t0-11", x, -28), White, 4, 0.85f);
    }

    /// <summary>
    /// The T command reflects the control point 40,24 about 0,24 to get -40,24, so the left half of
    /// the bottom crust matches the right.
    /// </summary>
    private static void Bread(Painter p) => p.Turn(-14, () => p.Part("M-42 14C-50-34 50-34 42 14Q40 24 0 24T-42 14Z", Bronze, () =>
    {
        foreach (int x in (int[])[-22, -2, 18]) p.Line(Place("M6-16Q-2-8-2 4", x, 0), Cream, 6);
    }));

    private static void ChocoBar(Painter p) => p.Turn(20, () =>
    {
        p.Part(Box(-22, -40, 44, 60), Leather, () => p.Line("M0-40V10M-22-23H22M-22-6H22", 2.5f));
        p.Flat("M-25 4L-25-6L-12 0L0-8L12 0L25-7V4Z", Steel);
        // The wrapper starts at y = 3, just above the foil's lower edge at 4, so the foil seems to
        // come out of it.
        p.Part(Box(-25, 3, 50, 40), Red, () => p.Fill(Bolt(0, 23, 15), Yellow));
    });

    private static void Ax(Painter p) => p.Turn(20, () =>
    {
        p.Box(-5, -40, 10, 86, Wood);
        p.Part("M-12-32H8Q20-32 30-44Q48-18 30 8Q20-10 8-10H-12Z", Steel);
    });

    private static void Lantern(Painter p)
    {
        p.Tube("M-13-28C-16-52 16-52 13-28", Dark, 4);
        p.Part(Sym("M0-18H17Q28 6 17 28H0"), Yellow, () => p.Fill(Flame(0, 8, 14), Orange));
        p.Part(Sym("M0-34H10L24-18H0"), Dark);
        p.Box(-23, 27, 46, 11, Dark);
    }

    private static void Potion(Painter p)
    {
        // The green box is wider than the flask and is clipped to it, which gives the liquid a
        // level surface at y = 2; move that number to fill or drain the bottle.
        p.Part(Sym("M0-30H9V-14C44 0 34 40 0 40"), White, () => p.Fill(Box(-40, 2, 80, 44), Green));
        // Both bars are centred on 0,20, so a shift of the cross has to change the two together.
        p.Fill(Union(Box(-3.5f, 9, 7, 22, 1), Box(-11, 16.5f, 22, 7, 1)), White);
        p.Box(-12, -40, 24, 13, Wood);
    }

    private static void Whistle(Painter p)
    {
        p.Tube("M30-8C52-30 20-48 18-16", Red, 4);
        // The circle's top, 8 - 25 = -17, is level with the top of the mouthpiece, so the merged
        // outline runs flat between them.
        p.Part(Union(Circle(12, 8, 25), Box(-44, -17, 58, 18)), Gold);
        p.Flat(Box(-14, -17, 12, 8, 1), Dark);
        p.Stud(12, 8, 9, Ice);
        p.Sparkle(-30, 20, 10);
    }

    private static void Pill(Painter p)
    {
        // A corner radius of 18 is half the height of 36 and rounds the ends fully. The magenta
        // box starts at x = 0 and overshoots the capsule, so clipping colours exactly the right
        // half.
        p.Turn(-40, () => p.Part(Box(-42, -18, 84, 36, 18), White, () =>
        {
            p.Flat(Box(0, -24, 50, 48), Magenta);
            p.Fill(Star(20, 0, 10), Yellow);
        }));
        // Stays outside the Turn, so its position is in unrotated coordinates.
        p.Sparkle(-24, -26, 10);
    }

    private static void Tracker(Painter p)
    {
        p.Box(-8, -46, 16, 14, Steel);
        p.Ball(0, 2, 38, Steel);
        p.Flat(Circle(0, 2, 29), Forest, () =>
        {
            // The far corners lie beyond the screen's radius of 29, the first about 37 from the
            // centre, so clipping turns the triangle into a sweep with a round edge.
            p.Fill("M0 2L10-34L36-14Z", Lime, 0.6f);
            // Paths are strings, so adding them puts the ring and the crosshair into one stroke.
            p.Line(Circle(0, 2, 15) + "M-30 2H30M0-28V32", Lime, 2);
        });
        p.Stud(-13, 13, 6, Red);
    }

    private static void Cake(Painter p)
    {
        p.Oval(0, 30, 46, 10, White);
        p.Part("M-34-10H34V24Q0 38-34 24Z", Leather, () => p.Line("M-34 10Q0 22 34 10", Cream, 6));
        p.Part("M-35-10C-35-26 35-26 35-10V-2Q28 8 21 0Q12 12 3 2Q-8 12-16 1Q-28 8-35-2Z", Pink);
        p.Ball(0, -24, 9, Red);
    }

    private static void Horse(Painter p)
    {
        p.Matte("M-4-38C-36-42-48 0-40 36L-10 20Z", Teal);
        p.Part("M-30 40C-32 4-22-24-6-30L-4-46L8-32Q22-26 40 2Q42 16 28 16L10 6Q6 24 16 40Z", White);
        p.Dot(12, -14, 3.5f, Ink);
        p.Dot(33, 5, 2, Ink);
        p.Line("M22-10L17 9M19 0L-22 14", Gold, 4);
    }

    /// <summary>
    /// The negative angle lifts the right-hand end, where the muzzle is.
    /// </summary>
    private static void Gun(Painter p) => p.Turn(-22, () =>
    {
        p.Line("M-14 6Q-6 22 4 6", 4);
        p.Part("M-10-14H28L48-22V6L28-2H-10Z", Gold);
        p.Part("M-46 22Q-44-14-10-12V-4H20V6H-12Q-26 8-26 28Z", Wood);
        p.Box(-20, -22, 8, 13, Steel, 2);
    });

    private static void Shirt(Painter p) => p.Part(Sym("M0-24Q9-24 13-34L44-18L35 3L24-2V36H0"), Lime, () =>
    {
        p.Fill(Leaf(0, 8, 18), Forest);
        // Uses the shirt's own tone, so the vein reads as a slit through the leaf.
        p.Line("M0-2V28", Lime, 2);
    });

    private static void Cape(Painter p)
    {
        p.Part(Sym("M0-30H16Q36 0 42 38L26 30L14 40L0 32"), Night, () => p.Flat(Sym("M0-22Q14 4 18 44H0"), Crimson));
        p.Part(Sym("M0-30L26-42L18-20L0-18"), Violet);
        p.Stud(0, -21, 6, Gold);
    }

    private static void Parrot(Painter p)
    {
        p.Matte("M-14 14L-32 48L-2 24Z", Blue);
        p.Tube("M-24 30H28", Wood, 5);
        p.Part("M-16-10C-16-46 24-44 22-14Q24 26 0 28Q-22 24-16-10Z", Red);
        p.Part("M-2-6Q8 16-24 28Q-26-8-2-6Z", Yellow);
        p.Part("M16-28Q38-26 30-4Q26-12 16-12Z", Cream);
        p.Flat(Circle(7, -23, 6), White, () => p.Dot(8, -23, 3, Ink));
    }

    private static void Crown(Painter p)
    {
        p.Box(-42, 16, 84, 22, Crimson, 11);
        p.Part(Sym("M0-32L15-4L36-22L30 20H0"), Gold);
        p.Stud(0, 6, 7, Red);
        // Mirror draws its content on both sides, which is why the middle pearl at x = 0 is drawn
        // outside it; inside, it would be painted twice.
        p.Mirror(() => p.Ball(36, -24, 5, White));
        p.Ball(0, -34, 5, White);
    }

    private static void Orb(Painter p)
    {
        p.Ball(0, -8, 33, Violet);
        p.Line("M-14-2C-16-24 16-26 15-8C14 4-2 2 0-8", Lilac, 4);
        p.Part(Sym("M0 22Q18 22 28 10L20 30L28 40H0"), Gold);
        p.Sparkle(26, -32, 11);
    }

    private static void Guitar(Painter p) => p.Turn(40, () =>
    {
        // The circles' centres are 26 apart and their radii add up to 41, so they overlap and
        // merge into one waisted body.
        p.Part(Union(Circle(0, 28, 24), Circle(0, 2, 17)), Orange);
        p.Box(-4, -46, 8, 52, Leather, 1);
        p.Box(-7, -58, 14, 17, Wood);
        p.Dot(0, 14, 8, Ink);
        p.Line("M-9 34H9", 4);
    });

    private static void Motorcycle(Painter p)
    {
        p.Mirror(() =>
        {
            p.Ball(30, 20, 17, Dark);
            p.Ball(30, 20, 7, Steel);
        });
        // Starts at the hub of the right wheel and must follow the wheels to stay visible. From
        // here on the parts are one-sided, so they are kept out of the Mirror.
        p.Tube("M30 20L16-26H4", Steel, 5);
        p.Part("M-42-4H-8Q0-20 20-10L10 20H-12Q-18 0-42 2Z", Red);
        p.Box(-34, -12, 26, 9, Leather);
        p.Stud(27, -14, 6, Yellow);
    }

    private static void Wings(Painter p)
    {
        p.Mirror(() => p.Part("M4 8Q8-28 48-36Q50-18 38-12Q46 0 32 6Q36 20 20 20Q14 30 4 8Z", Ice, () => p.Line("M14 2L38-12M14 8L32 6", 2)));
        // Covers the gap of 8 units left between the wings, whose inner edges start at x = 4 on
        // either side.
        p.Gem(0, 8, 12, Pink);
    }

    private static void Camera(Painter p)
    {
        p.Box(-32, -34, 22, 14, Red);
        // The steel band is wider than the body and starts above it; clipping trims it to the
        // rounded corners, leaving a strip from -24 to -10.
        p.Part(Box(-42, -24, 84, 58, 9), Dark, () => p.Flat(Box(-46, -28, 92, 18), Steel));
        p.Ball(2, 6, 22, Steel);
        p.Ball(2, 6, 14, Magenta);
        p.Sparkle(32, -30, 14, Yellow);
    }

    private static void Harp(Painter p)
    {
        p.Line("M-12-20V30M-4-20V32M4-20V32M12-20V30", White, 2);
        p.Tube("M-24-22H24", Wood, 5);
        p.Mirror(() => p.Tube("M34-34C14-48 18-18 28 2C36 24 18 34 0 34", Gold, 8));
        // Hides the joint at 0,34 where the mirrored halves of the frame meet.
        p.Stud(0, 34, 7, Ice);
    }

    private static void Wand(Painter p) => p.Turn(35, () =>
    {
        p.Tube("M0 52V-10", Wood, 7);
        p.Tube("M12-46C-26-52-26-8 0-10Q14-12 18-22", Gold, 6);
        p.Ball(2, -29, 11, Teal);
        p.Sparkle(28, -38, 10);
    });

    private static void Lamp(Painter p)
    {
        p.Matte(Puff(-30, -28, 16, 10, 6), Lilac);
        p.Tube("M24 2C52-14 50 24 22 18", Gold, 5);
        // Drawn before the body, which then covers both ends of the handle.
        p.Part("M-8 24H16L22 36H-14Z", Bronze);
        p.Part("M-46-12Q-28 2-14-2H28Q30 28 4 28Q-26 28-46-12Z", Gold);
        p.Part("M-8-2Q6-24 20-2Z", Gold);
        p.Stud(6, 12, 6, Red);
    }

    private static void Map(Painter p) => p.Turn(-8, () => p.Part("M-42-28L-14-34L14-28L42-34V28L14 34L-14 28L-42 34Z", Cream, () =>
    {
        p.Fill(Puff(0, 0, 32, 21, 7), Lime, 0.7f);
        // Lower-case commands are relative to the pen, so the dashes chain: the first runs from
        // -28,14 to -22,9, the pen skips to -17,7, and so on until 9,1, short of the cross at
        // 20,-12. Changing one step moves the rest of the trail.
        p.Line("M-28 14l6-5m5-2l7 1m5 2l7-1m4-4l3-4", Leather, 3);
        p.Line("M12-20L28-4M28-20L12-4", Red, 6);
    }));
}
