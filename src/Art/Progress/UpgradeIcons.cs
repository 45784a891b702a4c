/*
 * Draws three sets: the hero upgrades, the dimension items, and the bag and piece of the honor
 * emblems. The constructor holds the first two as arrays of drawing methods, where the place in
 * the array makes the number in the name. Methods that take no tone or sign can stand in both
 * arrays, and Holy wraps one in a halo for the second. Manual, Discount and Potion are patterns
 * filled in by a lambda for each entry.
 */
namespace Tallowmere.Art;

/// <summary>The hero upgrades, the dimension items (several are holy forms of an upgrade) and the honor emblems' bag and pieces.</summary>
internal sealed class UpgradeIcons : PictureFamily
{
    /// <summary>The upgrades before this one show their skill's icon.</summary>
    private const int FirstUpgrade = 4;

    public UpgradeIcons()
    {
        // The 22 entries become emble_4 to emble_25; Anvil, at index 3, is emble_7. Insert in the
        // middle and all later names move, so add at the end.
        Action<Painter>[] upgrades =
        [
            p => p.Stamp("emble", 0, 0, 96), Lightning, Biscuit, Anvil, Dumbbell, Meat, PiggyBank, SalesManual, GoldenBag, Pickaxe,
            SharpBlade, Mushroom, p => Manual(p, Red, "icon/sword"), p => Manual(p, Violet, "magic"), p => Manual(p, Blue, "icon/shield"),
            Carrot, LuckyCoin, Contract, EnergyDrink,
            p => Discount(p, Red, "icon/sword"), p => Discount(p, Lilac, "magic"), p => Discount(p, Teal, "icon/shield"),
        ];
        foreach (var (index, draw) in upgrades.Index()) Fitted($"emble_{FirstUpgrade + index}", draw);

        // Numbered from 1 to 18, with the holy forms at 7 to 12 and the potions at 13 to 18.
        Action<Painter>[] dimensionItems =
        [
            p => Symbols.Chest(p, Stone, Gold), Whip, p => Symbols.Bag(p, Leather), GoldDust, Stick, AngelGlove,
            Holy(SalesManual), Holy(PiggyBank), Holy(GoldenBag), Holy(Anvil), Holy(Lightning), Holy(Apple),
            p => Potion(p, Red, Emblem.Lion), p => Potion(p, Blue, Emblem.Wings), p => Potion(p, Green, Emblem.Diamond),
            p => Potion(p, Orange, Emblem.Paw), p => Potion(p, Teal, Emblem.Crown), p => Potion(p, Night, Emblem.Skull),
        ];
        foreach (var (index, draw) in dimensionItems.Index()) Fitted($"dimention_{index + 1}", draw);

        Fitted("emble_bag", p =>
        {
            Symbols.Bag(p, Crimson);
            p.Stamp("emble", 0, 12, 48);
        });
        Fitted("emble_piece", p =>
        {
            // The violet disc is painted inside the broken shape, so the enamel ends at the break
            // along with the gold.
            p.Part("M-34 30C-48-6-24-38 10-38L2-16L16-4L-4 6L0 24Z", Gold, () => p.Fill(Circle(6, 6, 26), Violet));
            p.Part("M14 18L36 4L42 26L22 38Z", Gold);
        });
    }

    /// <summary>
    /// Returns a new drawing and paints nothing itself. The original is shrunk to 0.82 and moved
    /// down 8 to clear the halo: the piggy bank's coin, whose top is at -42, ends at about -26,
    /// below the halo's lower edge at -34.
    /// </summary>
    private static Action<Painter> Holy(Action<Painter> draw) => p =>
    {
        p.At(0, 8, 0.82f, () => draw(p));
        p.Tube(Oval(0, -40, 22, 6), Yellow, 4);
        p.Sparkle(-36, -22, 9);
    };

    private static void Lightning(Painter p)
    {
        p.Part(Bolt(0, 0, 46), Gold);
        p.Sparkle(28, 22, 11);
    }

    /// <summary>
    /// Box and four circles are united first, so a single outline runs round the bone.
    /// </summary>
    private static void Biscuit(Painter p) => p.Turn(-30, () =>
    {
        p.Part(Union(Box(-30, -12, 60, 24), Circle(-32, -12, 14), Circle(-32, 12, 14), Circle(32, -12, 14), Circle(32, 12, 14)), Bronze);
        for (int x = -16; x <= 16; x += 16) p.Dot(x, 0, 3, Leather);
    });

    /// <summary>
    /// The hammer's handle goes down before its head, which is tilted and covers the handle's end.
    /// </summary>
    private static void Anvil(Painter p)
    {
        p.Part("M-46-4H40V10Q16 12 16 26L28 40H-24L-12 26Q-12 16-24 14Q-40 10-46-4Z", Dark);
        p.Tube("M-2-26L38-38", Wood, 6);
        p.At(-8, -25, 1, -16, () => p.Box(-11, -17, 22, 34, Steel));
    }

    /// <summary>
    /// The bar runs through behind the plates. The large plates come last and overlap the small
    /// ones by 1, leaving no gap.
    /// </summary>
    private static void Dumbbell(Painter p) => p.Turn(-28, () =>
    {
        p.Box(-48, -5, 96, 10, Steel);
        p.Mirror(() => p.Box(30, -17, 12, 34, Dark));
        p.Mirror(() => p.Box(16, -26, 15, 52, Red));
    });

    /// <summary>
    /// The bone is painted first and the meat over its middle, so the knobs alone stick out at both
    /// sides.
    /// </summary>
    private static void Meat(Painter p) => p.Turn(-35, () =>
    {
        p.Mirror(() => p.Part(Union(Box(0, -6, 42, 12), Circle(44, -7, 8), Circle(44, 7, 8)), Cream));
        p.Part(Box(-29, -26, 58, 52, 22), 0xc2582e, () => p.Line("M-12-12L-6 10M4-14L10 8", Leather, 4));
    });

    /// <summary>
    /// The coin goes first: it reaches down to -14 and the body begins at -20, so the coin looks
    /// half way in.
    /// </summary>
    private static void PiggyBank(Painter p)
    {
        p.Coin(-2, -28, 14, Gold);
        p.Mirror(() => p.Box(10, 24, 14, 18, Pink));
        p.Part(Union(Oval(0, 8, 38, 28), "M12-14L26-28L32-6Z"), Pink);
        p.Box(30, 0, 15, 19, Pink.Deeper, 6);
        p.Dot(20, 0, 4, Ink);
        p.Line("M-14-12H6", 4);
    }

    /// <summary>
    /// Has a method of its own, unlike the other manuals, because Holy takes it too.
    /// </summary>
    private static void SalesManual(Painter p) => Manual(p, Green, "gold");

    private static void GoldenBag(Painter p)
    {
        Symbols.Bag(p, Gold);
        p.Gem(0, 14, 15, Green);
    }

    /// <summary>
    /// The pages reach 12 below the cover and show there. The subject sits at x 5 because the
    /// darker spine takes the left 11 of the cover, which puts the middle of the rest at 5.5.
    /// </summary>
    private static void Manual(Painter p, Tone cover, string subject)
    {
        p.Box(-32, -30, 66, 72, Cream, 7);
        p.Part(Box(-35, -42, 70, 72, 7), cover, () => p.Fill(Box(-35, -42, 11, 72, 0), cover.Deeper));
        p.Stamp(subject, 5, -6, 50);
    }

    private static void Pickaxe(Painter p) => p.Turn(35, () =>
    {
        p.Box(-5, -34, 10, 84, Wood);
        p.Part(Sym("M0-42Q32-40 46-12Q24-24 0-23"), Gold);
    });

    private static void SharpBlade(Painter p)
    {
        Symbols.Sword(p, Ice);
        p.Sparkle(6, -32, 13);
    }

    /// <summary>
    /// The cap comes down to 12 and hides the top of the stalk, which starts at 0.
    /// </summary>
    private static void Mushroom(Painter p)
    {
        p.Box(-14, 0, 28, 42, Cream, 11);
        p.Part(Sym("M0-40C30-40 46-10 42 2Q30 12 0 12"), Violet);
        p.Emblem(Emblem.Swirl, 0, -14, 19, Pink);
    }

    private static void Carrot(Painter p) => p.Turn(35, () =>
    {
        // The sides -1, 0 and 1 turn the same leaf by -38, 0 and 38 degrees. The root is painted
        // afterwards and covers where the leaves meet.
        for (int side = -1; side <= 1; side++) p.Part(Place(Leaf(0, -14, 17), 0, -22, 1, side * 38), Green);
        p.Part(Sym("M0-26Q20-26 18-8Q12 30 0 48"), Orange, () => p.Line("M-18-6H-2M4 8H16M-12 22H-2", 3));
    });

    private static void LuckyCoin(Painter p)
    {
        p.Part(Circle(0, 0, 42), Gold, () => p.Line(Circle(0, 0, 33), Gold.Deeper, 3));
        // Four hearts around the centre, their tips inward, make the clover.
        p.Radial(4, () => p.Flat(Heart(0, -14, 14), Green));
    }

    private static void Contract(Painter p)
    {
        // The last line of writing stops at x 2 to leave the corner to the seal, which begins at
        // about 3.
        p.Part(Box(-30, -38, 60, 76), Cream, () => p.Line("M-18-18H18M-18-6H18M-18 6H2", Leather, 3));
        p.Box(-36, -44, 72, 14, Wood, 7);
        p.Part(Puff(18, 26, 15, 15), Crimson);
    }

    /// <summary>
    /// The steel can is 8 longer than the blue label at either end, and what shows there forms the
    /// rims.
    /// </summary>
    private static void EnergyDrink(Painter p) => p.Turn(12, () =>
    {
        p.Box(-20, -44, 40, 88, Steel, 5);
        p.Part(Box(-25, -36, 50, 72, 7), Blue, () => p.Flat(Bolt(0, 0, 26), Yellow));
    });

    /// <summary>
    /// The circles are centred on the paper's short edges, so cutting them away leaves half-round
    /// notches. The turn holds the paper alone, which keeps the subject and the arrow upright.
    /// </summary>
    private static void Discount(Painter p, Tone paper, string subject)
    {
        p.Turn(-12, () => p.Part(Cut(Box(-46, -29, 92, 58, 6), Union(Circle(-46, 0, 9), Circle(46, 0, 9))), paper));
        p.Stamp(subject, -6, 0, 50);
        p.Stamp("icon/arrow_down", 28, 22, 40);
    }

    /// <summary>
    /// The handle is painted over the start of the lash, so the two seem joined.
    /// </summary>
    private static void Whip(Painter p)
    {
        p.Tube("M-18 10C-2-50 48-42 36-10C28 10 0 0 8 22Q16 40 40 32", Wood, 6);
        p.Tube("M-32 40L-18 8", Crimson, 11);
    }

    private static void GoldDust(Painter p)
    {
        p.Part(Sym("M0-20C14-20 22 14 42 26Q30 38 0 38"), Gold);
        p.Sparkle(-26, -14, 12, Yellow);
        p.Sparkle(24, -26, 15, Yellow);
    }

    private static void Stick(Painter p)
    {
        p.Tube("M-34 42L8-8C-8-34 26-50 36-28Q40-10 22-14", Wood, 9);
        p.Part(Place(Leaf(0, 0, 14), -22, 2, 1, -50), Green);
    }

    /// <summary>
    /// The wings lie behind the glove, and the cuff covers its lower edge at 22.
    /// </summary>
    private static void AngelGlove(Painter p)
    {
        p.Mirror(() => p.Part("M18 30Q46 26 48-6Q36 8 18 8Z", Ice));
        p.Part(Union("M-17 22C-30-10-24-40 2-40C28-40 28-8 18 22Z", Oval(-24, -4, 10, 14)), White);
        p.Box(-20, 20, 40, 18, Gold);
    }

    private static void Apple(Painter p)
    {
        p.Part(Sym("M0-20C44-44 54 30 14 42Q6 42 0 38"), Red);
        p.Part(Place(Leaf(0, 0, 13), 12, -32, 1, 55), Green);
    }

    /// <summary>
    /// As with the keepsakes' essences, the liquid's box is wider than the flask and is painted
    /// inside its shape; its top at -12 sets the level. The sign tells the potions apart besides
    /// their colour.
    /// </summary>
    private static void Potion(Painter p, Tone liquid, Emblem sign)
    {
        p.Part(Sym("M0-34H10V-20L38-2L26 42H0"), White, () => p.Fill(Box(-42, -12, 84, 60), liquid));
        p.Emblem(sign, 0, 15, 18, Cream);
        p.Box(-15, -44, 30, 13, Gold);
    }
}
