/*
 * Builds the loot from plain shapes and tones, each picture filed under a name in the constructor.
 * The materials form a numbered series, while the chests are named one by one and share the body
 * that Symbols draws, dressed in other tones and with a mark or a jewel on the front. Within a
 * drawing the back comes first and the front last, so moving a call changes what hides what.
 */
namespace Tallowmere.Art;

/// <summary>What monsters drop: the nine materials and the chests.</summary>
internal sealed class Loot : PictureFamily
{
    public Loot()
    {
        // The position here is the number in the name, from jewel_1 for the bone to jewel_9 for
        // the nugget. A new material belongs at the end: put in the middle, it would renumber
        // those after it.
        Action<Painter>[] materials = [Bone, Log, Pebble, Leaves, Fruit, Canine, Feather, FairyStone, Nugget];
        foreach (var (index, draw) in materials.Index())
        {
            Fitted($"jewel_{index + 1}", draw);
        }
        Icon("treasure_1", FreeChest);
        Icon("treasure_2", p => Symbols.Chest(p, Wood, Dark.Paler));
        Icon("treasure_3", p => RichChest(p, Steel, Blue, Ice));
        Icon("treasure_4", p => RichChest(p, Gold, Red, Green));
        Icon("treasure_5", p => RichChest(p, Violet, Gold, Pink));
        Alias("treasure_free", "treasure_1");
        Icon("field/bag", p => Symbols.Bag(p, Wood));
        Add("field/gift", 140, 100, FlyingGift);
    }

    private static void Bone(Painter p) => p.Turn(-40, () =>
        p.Part(Union(Box(-32, -8, 64, 16), Circle(-34, -10, 12), Circle(-34, 10, 12), Circle(34, -10, 12), Circle(34, 10, 12)), Cream));

    private static void Log(Painter p) => p.Turn(-25, () =>
    {
        p.Matte("M4-14L14-34L26-30L20-12Z", Wood);
        p.Part("M-28-19H30Q46 0 30 19H-28Z", Wood, () => p.Line("M-6-6H26M2 7H34", Wood.Shade, 3));
        // The sawn end is centred on x -28, where the trunk's outline stops, and comes last so
        // that it hides that straight edge.
        p.Flat(Oval(-28, 0, 13, 19), Wood.Light, () => p.Line(Oval(-28, 0, 5, 9), Wood, 3));
    });

    private static void Pebble(Painter p) => p.Part("M-38 16L-30-18L-4-34L28-22L40 12L20 32H-20Z", Stone, () =>
    {
        // The lit facet reuses three corners of the outline, so the two paths must be changed
        // together.
        p.Fill("M-30-18L-4-34L28-22L8-4L-16-2Z", Stone.Light, 0.6f);
        p.Line("M8-4L14 14L6 22", Stone.Deeper.Shade, 2.5f);
    });

    private static void Leaves(Painter p)
    {
        p.At(-18, 8, 0.75f, -35, () => p.Matte(Leaf(0, 0, 40), Teal));
        p.At(8, 0, 1, 22, () => p.Part(Sym("M0-44C36-14 26 26 0 34"), Green, () => p.Line("M0-22V34M0 16L13 2M0 4L-12-8", Green.Shade, 3)));
        p.Tube("M-4 30L-9 42", Forest, 4);
        p.Sparkle(-24, -28, 10, Yellow);
    }

    private static void Fruit(Painter p)
    {
        p.Tube("M0-20Q-2-32-8-38", Wood, 4);
        p.Part(Sym("M0-18C40-40 52 22 14 38L0 35"), Red, () => p.Fill(Flame(2, 10, 15), Gold));
        p.At(17, -33, 1, 65, () => p.Matte(Leaf(0, 0, 16), Green));
    }

    private static void Canine(Painter p)
    {
        p.Part("M-4-34L34-22C34 14 0 40-34 38C-8 20-2-6-4-34Z", White);
        // The band lies along the root's edge, which falls 12 over a run of 38, hence a turn of
        // about 18 degrees.
        p.At(16, -30, 1, 18, () => p.Box(-23, -8, 46, 16, Navy, 6));
    }

    private static void Feather(Painter p) => p.Turn(38, () =>
    {
        p.Part("M0-52Q26-30 20-4L10 0L19 6Q14 26 0 32Q-20 20-20-6L-11-8L-19-16Q-16-38 0-52Z", Red,
            () => p.Fill(Oval(0, -50, 22, 20), Orange));
        p.Line("M0-26V32", Red.Light, 3);
        p.Tube("M0 30V46", Cream, 3);
    });

    private static void FairyStone(Painter p)
    {
        p.At(-20, 14, 1, -32, () => p.Crystal(0, 0, 24, Pink));
        p.At(21, 14, 1, 32, () => p.Crystal(0, 0, 26, Ice));
        p.Crystal(0, -2, 40, Lilac);
        p.Sparkle(26, -28, 11);
    }

    private static void Nugget(Painter p)
    {
        p.Flat("M-38 10L-24-22L6-34L32-18L40 14L18 34H-22Z", Gold, () =>
        {
            p.Fill("M-24-22L6-34L32-18L12-4L-14-2Z", Gold.Light);
            p.Fill("M32-18L40 14L18 34H-22L8 20L12-4Z", Gold.Shade);
        });
        p.Sparkle(-26, -24, 13);
        p.Sparkle(24, 16, 7);
    }

    private static void FreeChest(Painter p)
    {
        Symbols.Chest(p, Teal, White);
        p.Ball(0, 3, 16, Red);
        p.Fill("M-5-5L9 3L-5 11Z", White);
    }

    private static void RichChest(Painter p, Tone body, Tone trim, Tone jewel)
    {
        Symbols.Chest(p, body, trim);
        p.Gem(0, 1, 17, jewel);
        p.Sparkle(34, -33, 12);
    }

    private static void FlyingGift(Painter p)
    {
        // The wings go first so that the parcel hides their roots. One is placed on the right and
        // Mirror supplies the left.
        p.Mirror(() => p.At(22, 8, 0.44f, () => Wing.Draw(p, WingForm.Feather, White, White)));
        p.At(0, 4, 0.8f, () => Symbols.Gift(p, Red, Gold));
    }
}
