/*
 * Draws five relics of honor, three boss relics, eight runes and the bag that holds them. The
 * constructor numbers each group from 1 by its order in the array, so moving an entry renames
 * pictures. Relics are painted freely and scaled to fill the tile by Fitted, while runes share one
 * outline that already has the right size. In the methods the layers run from back to front, and
 * later shapes often hide the loose ends of earlier ones.
 */
namespace Tallowmere.Art;

/// <summary>The relics of honor, the boss relics and the runes.</summary>
internal sealed class RelicIcons : PictureFamily
{
    /// <summary>
    /// Stays within 43 of the centre, so a rune can go through Icon, which does not scale.
    /// </summary>
    private const string RuneStone = "M-22-41L18-43L37-18L34 24L14 43L-24 40L-37 14L-35-20Z";

    /// <summary>
    /// The third entry, the red flame, is rune/3, which the rune bag shows; reordering the list
    /// changes the bag as well.
    /// </summary>
    private static readonly (Tone Stone, Emblem Sign)[] Runes =
    [
        (Pink, Emblem.Paw), (Teal, Emblem.Wolf), (Red, Emblem.Flame), (Blue, Emblem.Bolt),
        (Orange, Emblem.Crown), (Green, Emblem.Diamond), (Violet, Emblem.Coin), (Navy, Emblem.Wings),
    ];

    public RelicIcons()
    {
        Action<Painter>[] honor = [Urn, Lamp, Chalice, Harp, Crown];
        Action<Painter>[] boss = [Fang, DragonEye, HornedSkull];
        foreach (var (index, draw) in honor.Index()) Fitted("relic_" + (index + 1), draw);
        foreach (var (index, draw) in boss.Index()) Fitted("relic_boss_" + (index + 1), draw);
        foreach (var (index, (stone, sign)) in Runes.Index()) Icon("rune/" + (index + 1), p => Rune(p, stone, sign));
        Fitted("rune_bag", p =>
        {
            Symbols.Bag(p, Violet);
            p.Stamp("rune/3", 0, 16, 42);
        });
    }

    private static void Rune(Painter p, Tone stone, Emblem sign)
    {
        p.Part(RuneStone, stone, () => p.Fill(Circle(0, 0, 27), stone.Shade));
        p.Emblem(sign, 0, 0, 21, Cream);
    }

    /// <summary>
    /// The handles come first so that the body covers their ends. The zigzag is painted inside the
    /// body's shape, and the neck's box closes the top.
    /// </summary>
    private static void Urn(Painter p)
    {
        p.Mirror(() => p.Tube("M14-26C40-32 40-6 26 0", Wood, 5));
        p.Part(Sym("M0-34H13V-20C42-6 32 26 14 36L19 43H0"), Bronze, () =>
        {
            p.Line("M-32 6L-21-2L-10 6L0-2L10 6L21-2L32 6", Cream, 4);
            p.Line("M14 14L7 22L13 27L8 35", 2);
        });
        p.Box(-19, -42, 38, 10, Bronze);
    }

    /// <summary>
    /// Handle and foot go under the body, and the lid and its knob over it, so the joints do not
    /// show.
    /// </summary>
    private static void Lamp(Painter p)
    {
        p.Flame(-42, -24, 14, Orange);
        p.Tube("M24-4C50-18 52 18 22 18", Steel, 5);
        p.Matte(Sym("M0 20H7L20 36H0"), Steel);
        p.Part("M-46-10C-30-8-28-2-18-6H26C32 34-28 36-46-10Z", Steel);
        p.Part("M-14-6C-12-24 18-24 20-6Z", Blue);
        p.Ball(3, -24, 6, Gold);
        p.Stud(2, 9, 6, Blue);
    }

    /// <summary>
    /// The crimson oval is centred on the bowl's upper edge at -32 and has the same half width, 32,
    /// so one seems to look down into the cup.
    /// </summary>
    private static void Chalice(Painter p)
    {
        p.Part(Sym("M0 4H6V26L24 42H0"), Gold);
        p.Part(Sym("M0-32H32Q34 8 0 14"), Gold);
        p.Flat(Oval(0, -32, 32, 8), Crimson);
        p.Gem(0, -7, 11, Red);
        p.Mirror(() => p.Stud(20, -12, 4, Ice));
        p.Sparkle(36, 16, 10);
    }

    /// <summary>
    /// The strings come first: their upper ends at -26 vanish under the crossbar, which spans -30
    /// to -22, and their lower ends meet the frame.
    /// </summary>
    private static void Harp(Painter p)
    {
        p.Line("M-12-26V30M-4-26V30M4-26V30M12-26V30", Cream, 3);
        p.Mirror(() => p.Part("M26-4C34-18 44-22 54-24C54-4 46 12 28 18Z", White));
        p.Tube("M-30-38C-10-34-34-8-26 14C-20 38 20 38 26 14C34-8 10-34 30-38", Gold, 8);
        p.Box(-26, -30, 52, 8, Gold);
        p.Gem(0, 33, 12, Ice);
    }

    /// <summary>
    /// The crimson cap lies behind and shows between the points of the gold. The white band then
    /// covers the lower edges of both.
    /// </summary>
    private static void Crown(Painter p)
    {
        p.Part(Oval(0, -4, 32, 28), Crimson);
        p.Part(Sym("M0-34L17 0L42-22L34 28H0"), Gold);
        p.Box(-37, 22, 74, 15, White, 7);
        p.Mirror(() => p.Ball(42, -24, 6, Ice));
        p.Star(0, -38, 12, Yellow);
        p.Gem(0, 6, 12, Violet);
        p.Mirror(() => p.Stud(23, 11, 5, Green));
    }

    /// <summary>
    /// The bronze cap spans -24 to -10 and so hides the flat top of the tooth at -14.
    /// </summary>
    private static void Fang(Painter p)
    {
        p.Tube("M-34-42C-30-16 30-16 34-42", Leather, 4);
        p.Part("M-16-14H16C20 14 10 34-14 46C-6 24-12 6-16-14Z", Cream);
        p.Box(-19, -24, 38, 14, Bronze);
        p.Mirror(() => p.Ball(27, -29, 7, Red));
    }

    /// <summary>
    /// The glow and the slit belong to the eye's own shape. The claws are painted after it, so they
    /// seem to grip its edge.
    /// </summary>
    private static void DragonEye(Painter p)
    {
        p.Part(Sym("M0 20H14L28 44H0"), Dark);
        p.Part(Circle(0, -6, 33), Orange, () =>
        {
            p.Glow(0, -6, 30, Yellow, 1);
            p.Fill("M0-34Q15-6 0 22Q-15-6 0-34Z", Ink);
        });
        p.Mirror(() => p.Part("M10 32C38 30 48 4 36-18C34 2 26 14 8 20Z", Dark));
    }

    /// <summary>
    /// Flame and horns come before the skull, which hides where they begin.
    /// </summary>
    private static void HornedSkull(Painter p)
    {
        p.Flame(0, -22, 30, Violet);
        p.Mirror(() => p.Part("M18-14C32-14 38-26 36-44C54-24 48 4 24 6Z", Crimson));
        p.Skull(0, 10, 33, Gold);
    }
}
