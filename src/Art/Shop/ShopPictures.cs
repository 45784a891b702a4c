/*
 * Registers the pictures of packages, passes, boosters, keys and missions, and paints them from a
 * few shared layouts. Calendar, Board and Gift fix the frame and let the caller supply what goes
 * on it, as an action or as picture names; Rocket and Keys vary by a count. Chests, crowns and the
 * basket come from Hoards, and other pictures are stamped by name, so renaming one of those
 * affects the icons here.
 */
namespace Tallowmere.Art;

/// <summary>The shop's packages, passes and missions.</summary>
internal sealed class ShopPictures : PictureFamily
{
    public ShopPictures()
    {
        Icon("shop/gift_1", p => Gift(p, Green, "cash", "magic"));
        Icon("shop/gift_2", p => Gift(p, Red, "cash", "ruby"));
        Icon("shop/gift_3", p => Gift(p, Violet, "magic", "ruby"));
        Icon("shop/pass_cash", p => Calendar(p, Blue, () => p.Stamp("cash", 0, 13, 48)));
        Icon("shop/pass_magic", p => Calendar(p, Violet, () => p.Stamp("magic", 0, 13, 48)));
        Icon("shop/pass_ruby", p => Calendar(p, Red, () => p.Stamp("ruby", 0, 13, 48)));
        // The crown is drawn about its own origin, so At places it on the page, where the passes
        // above use Stamp.
        Icon("shop/daily_vip", p => Calendar(p, Orange, () => p.At(0, 15, 1.2f, () => Hoards.Crown(p))));
        Fitted("shop/booster_1", p => Rocket(p, Green, boosters: 0));
        Fitted("shop/booster_2", p => Rocket(p, Blue, boosters: 1));
        Fitted("shop/booster_3", p => Rocket(p, Red, boosters: 2));
        Fitted("shop/keys_1", p => Keys(p, 2));
        Fitted("shop/keys_2", p => Keys(p, 5));
        Icon("shop/bonus_box", BonusBox);
        Icon("shop/video_vip", VideoPass);
        Icon("shop/offerwall", p => Board(p, y => p.Stamp("cash", -13, y, 19)));
        Icon("shop/mission_list", p => Board(p, y => p.Line(Place("M-19 0L-14 5L-5-6", 0, y), Green.Shade, 4)));
        Icon("shop/mission_stage", Summit);
        Icon("shop/mission_jump", Steps);
        Icon("shop/skills", Skills);
        // OpenChest shows nine pieces and goes round the list, so with four names the first
        // appears three times and the others twice.
        Icon("shop/rings", p => Hoards.OpenChest(p, Navy, ["accesory/0_5", "accesory/2_5", "accesory/5_5", "accesory/7_5"]));
        Icon("shop/ring_box", RingBox);
        Icon("shop/stones", p => Hoards.OpenChest(p, Teal, ["pet_stone_1_3", "pet_stone_2_3", "pet_stone_3_3", "pet_stone_4_3"]));
        Icon("shop/pets", Litter);
    }

    /// <summary>
    /// Left and right are picture names, stamped after the box so that they lie in front of its
    /// lower corners.
    /// </summary>
    private static void Gift(Painter p, Tone paper, string left, string right)
    {
        p.At(0, -3, 0.95f, () => Symbols.Gift(p, paper, Gold));
        p.Stamp(left, -28, 29, 34);
        p.Stamp(right, 28, 29, 34);
        p.Sparkle(36, -33, 9);
    }

    /// <summary>
    /// The leaf action runs last, in the calendar's own coordinates, and has to keep to the page
    /// below the coloured top, which ends at y = -13.
    /// </summary>
    private static void Calendar(Painter p, Tone top, Action leaf)
    {
        p.Matte(Box(-36, -33, 72, 75, 9), Cream);
        p.Part("M-36-13V-24Q-36-33-27-33H27Q36-33 36-24V-13Z", top);
        p.Mirror(() => p.Tube("M18-39V-26", Steel, 6));
        leaf();
    }

    private static void Rocket(Painter p, Tone trim, int boosters) => p.Turn(40, () =>
    {
        // The main flame is turned by 180 degrees to point away from the nose, and grows with the
        // boosters: 16, 19 or 22. It is painted before the hull, which covers its root.
        p.At(0, 38, 1, 180, () => p.Flame(0, 0, 16 + 3 * boosters, Orange));
        p.Mirror(() =>
        {
            // Inside Mirror, so one flame, fin and booster serve both sides. The side flames need
            // two boosters, while the booster bodies appear from one, in steel, and turn gold at
            // two.
            if (boosters > 1) p.At(27, 34, 1, 180, () => p.Flame(0, 0, 10, Orange));
            p.Matte("M12 2L28 20V30L10 22Z", trim);
            if (boosters > 0) p.Part("M20 26V2Q27-14 34 2V26Z", boosters > 1 ? Gold : Steel);
        });
        p.Part(Sym("M0-46C22-26 22 4 13 26H0"), boosters > 1 ? Gold : White, () => p.Fill(Box(-24, -50, 48, 26), trim));
        p.Ball(0, -7, 9, Ice);
    });

    private static void Keys(Painter p, int count)
    {
        p.Flat(Ring(0, -44, 22, 16), Steel);
        for (int i = 0; i < count; i++)
        {
            // Fans the keys evenly about the vertical: two hang at -22 and 22 degrees, five at
            // -52, -26, 0, 26 and 52. The narrower step keeps five within the picture.
            float turn = (i - (count - 1) / 2f) * (count > 2 ? 26 : 44);
            // The outer At turns about a point inside the ring, so the keys swing from it; the
            // inner one hangs the key 46 below and turns it by -45 degrees.
            p.At(0, -40, 1, turn, () => p.At(0, 46, 0.8f, -45, () => Currencies.Key(p, Gold)));
        }
    }

    private static void BonusBox(Painter p)
    {
        p.At(0, 4, () => Symbols.Chest(p, Crimson, Gold));
        p.Stamp("ruby", 0, 4, 34);
        p.Sparkle(36, -33, 10);
        p.Sparkle(-38, -28, 7);
    }

    private static void VideoPass(Painter p)
    {
        p.Box(-42, -20, 84, 60, Gold, 10);
        p.Flat(Box(-33, -12, 66, 44, 6), Navy);
        p.Flat("M-20-3L0 10L-20 23Z", White);
        p.Flat("M2-3L22 10L2 23Z", White);
        p.At(0, -30, 0.85f, () => Hoards.Crown(p));
    }

    /// <summary>
    /// The mark action is called three times with the y of a row and draws left of x = 2, where the
    /// row's line begins.
    /// </summary>
    private static void Board(Painter p, Action<float> mark)
    {
        p.Box(-33, -37, 66, 80, Wood, 7);
        p.Flat(Box(-26, -28, 52, 64, 3), Cream);
        p.Box(-13, -42, 26, 15, Steel);
        foreach (float y in (float[])[-13, 5, 23])
        {
            mark(y);
            p.Line(Segment(2, y, 19, y), Wood, 4);
        }
    }

    private static void Summit(Painter p)
    {
        // Pole and flag come before the mountain, which covers the foot of the pole.
        p.Tube("M-4-8V-40", Wood, 4);
        p.Matte("M-2-41L30-31L-2-20Z", Red);
        p.Matte("M-43 40L-4-12L14 12L22 4L43 40Z", Stone, () => p.Fill("M-24 10L-4-16L14 10L3 6L-4 14L-12 5Z", White));
    }

    private static void Steps(Painter p)
    {
        p.Matte("M-42 41V22H-14V4H14V-14H42V41Z", Gold);
        p.Tube("M-34 6Q-30-26-2-30", Green, 7);
        p.Flat("M-6-43L16-31L-4-17Z", Green);
    }

    private static void Skills(Painter p)
    {
        p.Flat(Ring(0, 0, 36, 28), Gold);
        for (int i = 0; i < 4; i++)
        {
            // Goes left to right, then down: buffs 1 and 2 fill the top corners, 3 and 4 the
            // bottom ones.
            float x = i % 2 == 0 ? -24 : 24, y = i < 2 ? -24 : 24;
            p.Ball(x, y, 20, Navy);
            p.Stamp("hud/buff_" + (i + 1), x, y, 33);
        }
        p.At(0, 1, 0.75f, () => Hoards.Crown(p));
    }

    private static void RingBox(Painter p)
    {
        // The open lid and its lining reach down to the base, which is painted after the ring and
        // closes the gap at y = 13.
        p.Matte(Box(-32, -41, 64, 56, 14), Crimson, () => p.Fill(Box(-24, -33, 48, 46, 9), Cream));
        p.Stamp("accesory/4_6", 0, -7, 60);
        p.Box(-36, 13, 72, 29, Crimson, 8);
        p.Box(-7, 13, 14, 11, Gold, 2);
        p.Sparkle(36, -32, 10);
    }

    private static void Litter(Painter p)
    {
        // The rear pet comes first, then the two in front, and then the basket, which hides their
        // lower halves so that they seem to sit in it.
        p.Stamp("pet_35", 0, -19, 54);
        p.Stamp("pet_15", -22, -6, 48);
        p.Stamp("pet_25", 22, -6, 48);
        p.At(0, 8, 0.88f, () => Hoards.Basket(p));
        p.Box(-38, 9, 76, 10, Pink, 5);
    }
}
