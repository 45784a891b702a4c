/*
 * Draws the goods on sale and registers them under three numbered runs of names. The constructor
 * makes one call to Shelf for each run; Shelf turns a drawing's place in the list into its name
 * and passes both to Fitted, so the order of the lists decides which picture a name shows. The
 * drawing methods keep no state: they paint on the Painter they are given, back to front, and take
 * colours or the name of another picture where one shape serves several goods.
 */
namespace Tallowmere.Art;

/// <summary>What the ranking's three point shops sell.</summary>
internal sealed class PointShopGoods : PictureFamily
{
    public PointShopGoods()
    {
        // Numbers here start at 1, so the violet potion is ranking_1 and the pirate hat ranking_8;
        // the two runs below start at 0. Putting a drawing in the middle shifts the names of those
        // after it.
        Shelf(i => $"ranking_{i + 1}",
            p => Potion(p, Violet, Drop(0, 17, 13)), p => Potion(p, Red, Heart(0, 18, 12)), p => Potion(p, Teal, Bolt(0, 18, 15)),
            p => Beads(p, Crimson), FairyRing, p => p.Stamp("key", 0, 0, 96), p => Mask(p, Lilac), PirateHat);
        Shelf(i => $"ranking/royal_{i}",
            p => Coupon(p, Lime, "ranking/point"), p => Mask(p, Gold), p => Beads(p, Gold), Manual,
            p => Coupon(p, Pink, "ruby"), p => Coupon(p, Lilac, "magic"), p => Coupon(p, Blue, "cash"), BlessedStar,
            p => Vial(p, Orange, "emble"), p => p.Stamp("manager_bag", 0, 0, 96), p => Scroll(p, Violet), TimeStone);
        Shelf(i => $"ranking/sky_{i}",
            p => Coupon(p, Cream, "ranking/point_royal"), p => Coupon(p, Blue, "ranking/league_0"),
            p => RuneBox(p, Wood, 1), p => RuneBox(p, Steel, 2), p => RuneBox(p, Gold, 3),
            p => Coupon(p, Violet, "ranking/league_1"), p => Coupon(p, Red, "ranking/league_2"),
            p => Vial(p, Ice, "icon/arrow_up"), p => Scroll(p, Teal));
    }

    private static void Potion(Painter p, Tone liquid, string mark)
    {
        // The liquid's box is wider than the flask, so only its top edge, at y = -2, sets how full
        // the potion looks.
        p.Part(Sym("M0-30H9V-14C44 0 34 40 0 40"), White, () => p.Fill(Box(-40, -2, 80, 48), liquid));
        p.Fill(mark, White);
        p.Box(-12, -40, 24, 13, Wood);
    }

    private static void Beads(Painter p, Tone tone)
    {
        p.Part(Sym("M0 30L10 56H0"), Red);
        p.Radial(10, () => p.Ball(0, -28, 9, tone));
        // Painted after the ring of small beads, so the large one covers whatever lies at the
        // bottom of the ring.
        p.Ball(0, 28, 12, tone.Paler);
    }

    private static void FairyRing(Painter p)
    {
        p.Part(Ring(0, 14, 28, 18), Gold);
        p.Mirror(() => p.Part(Place(Leaf(0, 0, 20), 22, -28, 1, 55), Ice));
        p.Gem(0, -18, 17, Green);
    }

    private static void Mask(Painter p, Tone tone)
    {
        p.Part(Sym("M0-30Q24-42 36-34Q42 22 0 42"), tone);
        p.Mirror(() => p.Flat(Circle(16, -8, 11), White, () => p.Line("M16-8c3-3 6 3 0 5s-10-9 0-12", 2.5f)));
        p.Line("M-12 20Q0 28 12 20", 3.5f);
    }

    private static void PirateHat(Painter p)
    {
        p.Part(Sym("M0-32C26-32 22 0 48 2Q44 26 0 20"), Dark, () => p.Line("M-46 8Q0 22 46 8", Gold, 4));
        p.Skull(0, -8, 14, White);
    }

    private static void Coupon(Painter p, Tone paper, string prize) => p.Turn(-12, () =>
    {
        // The two circles are centred on the short edges, at -46 and 46, and so bite half-round
        // notches. The perforation is three strokes of 8 with gaps of 7: -22 to -14, -7 to 1 and 8
        // to 16.
        p.Part(Cut(Box(-46, -29, 92, 58, 6), Circle(-46, 0, 9) + Circle(46, 0, 9)), paper, () => p.Line("M26-22v8m0 7v8m0 7v8", 2.5f));
        p.Stamp(prize, -6, 0, 48);
    });

    private static void Manual(Painter p)
    {
        p.Box(-28, -30, 62, 72, Cream);
        p.Part(Box(-34, -40, 64, 74, 6), Gold, () => p.Flat(Box(-38, -44, 14, 82), Bronze));
        p.Stamp("icon/village", 3, -3, 42);
    }

    private static void BlessedStar(Painter p)
    {
        p.Stamp("icon/shield", 0, 8, 76);
        p.Star(18, -20, 22, Yellow);
    }

    private static void Vial(Painter p, Tone liquid, string mark)
    {
        p.Part(Sym("M0-30H10V-20L30 4L16 42H0"), White, () => p.Fill(Box(-40, -8, 80, 56), liquid));
        p.Stamp(mark, 0, 15, 36);
        p.Gem(0, -36, 13, liquid);
    }

    private static void Scroll(Painter p, Tone ink) => p.Turn(10, () =>
    {
        p.Box(-26, -32, 52, 64, Cream);
        p.Line(Circle(0, 0, 18) + Star(0, 0, 17, 5, 0.4f), ink, 3);
        // The rolls come last and overlap the sheet: it runs from -32 to 32, while they start at
        // -42 and 28, each 14 high.
        foreach (int y in (int[])[-42, 28]) p.Box(-34, y, 68, 14, ink, 7);
    });

    private static void TimeStone(Painter p)
    {
        p.Part(Polygon(0, 0, 44, 7), Violet);
        p.Stamp("icon/clock", 0, 1, 52);
    }

    private static void RuneBox(Painter p, Tone tone, int runes)
    {
        Tone[] stones = [Teal, Red, Violet];
        // Centres the row whatever its length: three runes stand at x = -22, 0 and 22, two at -11
        // and 11. The crystals come before the box, which hides their lower ends. Only 1 to 3
        // runes work, as stones has three colours.
        for (int i = 0; i < runes; i++) p.Crystal((i - (runes - 1) / 2f) * 22, i == 1 ? -20 : -14, 22, stones[i]);
        p.Box(-36, 0, 72, 36, tone);
        p.Box(-40, -4, 80, 12, tone.Paler);
        p.Stud(0, 20, 7, stones[runes - 1]);
    }

    private void Shelf(Func<int, string> name, params Action<Painter>[] goods)
    {
        // The name is made at once, from an index that starts at 0, while the drawing is handed on
        // as a delegate.
        foreach (var (index, draw) in goods.Index()) Fitted(name(index), draw);
    }
}
