/*
 * Pairs each currency in Contents with each method in Sizes to make the numbered shop icons, then
 * adds crowned chests and a sack of materials. Nearly all the holders are painted in the same way:
 * back part, then Heap for the contents, then the front, which hides the lower edge of the heap.
 * Basket, Crown and OpenChest are also used by ShopPictures.
 */
namespace Tallowmere.Art;

/// <summary>Currencies by the amount: a few pieces, a pile, a sack, a basket and a chest.</summary>
internal sealed class Hoards : PictureFamily
{
    /// <summary>
    /// The order matters twice: the first three rows also get a crowned chest, and the first and
    /// last piece of a row are the ones shown in front of sacks and chests.
    /// </summary>
    private static readonly (string Name, Tone Holder, string[] Pieces)[] Contents =
    [
        ("cash", Blue, ["cash"]),
        ("magic", Lilac, ["magic"]),
        ("ruby", Crimson, ["ruby"]),
        ("gold", Leather, ["gold"]),
        ("cash_magic", Teal, ["cash", "magic"]),
        ("cash_ruby", Orange, ["ruby", "cash"]),
    ];

    /// <summary>
    /// The place in this list plus 1 is the number in the icon's name, so cash_1 is the few pieces
    /// and cash_5 the chest. The delegate type selects the Basket overload with three parameters.
    /// </summary>
    private static readonly Action<Painter, Tone, string[]>[] Sizes = [Few, Pile, Sack, Basket, Chest];

    public Hoards()
    {
        foreach (var (name, holder, pieces) in Contents)
            foreach (var (index, draw) in Sizes.Index())
                Icon($"shop/{name}_{index + 1}", p => draw(p, holder, pieces));
        foreach (var (name, _, pieces) in Contents[..3]) Icon("shop/vip_" + name, p => CrownedChest(p, pieces));
        Icon("shop/materials", p => Sack(p, Forest, ["jewel_1", "jewel_3", "jewel_5", "jewel_2"]));
    }

    /// <summary>Rows of pieces, the widest resting at <paramref name="foot"/>.</summary>
    public static void Heap(Painter p, string[] pieces, float foot, int widest, int rows, float size)
    {
        int drawn = 0;
        // Goes from the top row down, so lower rows overlap those above. Each row has one piece
        // fewer than the row under it: a widest of 4 with 3 rows draws 2, 3 and 4, nine in all.
        for (int row = rows - 1; row >= 0; row--)
        {
            int count = widest - row;
            for (int i = 0; i < count; i++)
            {
                // The count runs on across rows, so mixed currencies keep alternating. The array
                // must not be empty, or the remainder divides by zero.
                string piece = pieces[drawn++ % pieces.Length];
                float x = (i - (count - 1) / 2f) * size * 0.66f, y = foot - row * size * 0.48f;
                // The tilt looks random but is fixed by the count, between -25 and 24 degrees: 12
                // for the first piece, -1 for the second.
                p.At(x, y, 1, drawn * 37 % 50 - 25, () => p.Stamp(piece, 0, 0, size));
            }
        }
    }

    /// <summary>
    /// Only the front of the basket, so callers paint the contents first and this over them.
    /// </summary>
    public static void Basket(Painter p) => p.Matte("M-39 6H39L31 42H-31Z", Wood, () =>
    {
        p.Line("M-40 20H40M-40 31H40", Wood.Shade, 2.5f);
        p.Line("M-22 8L-18 42M-7 8L-6 42M7 8L6 42M22 8L18 42", Wood.Shade, 2.5f);
    });

    public static void Crown(Painter p) => p.Part(Sym("M0-16L9-3L22-12L18 12H0"), Gold, () => p.Dot(0, 4, 4, Red));

    public static void OpenChest(Painter p, Tone body, string[] pieces)
    {
        p.Matte("M-35 6L-39-24Q-39-40-22-40H22Q39-40 39-24L35 6Z", body, () => p.Fill(Box(-30, -31, 60, 40, 8), body.Deeper.Shade));
        p.Glow(0, -8, 40, Yellow, 0.9f);
        // The heap goes between the open lid with its glow and the chest's front, so the pieces
        // seem to stand inside.
        Heap(p, pieces, 1, 4, 3, 27);
        p.Matte(Box(-39, 8, 78, 34), body);
        p.Mirror(() => p.Flat(Box(22, 8, 10, 34, 2), Gold));
        p.Box(-42, 5, 84, 9, Gold, 3);
        p.Box(-8, 10, 16, 18, Gold);
        p.Line("M0 17V22", 4);
    }

    private static void Few(Painter p, Tone holder, string[] pieces)
    {
        p.Shadow(0, 32, 34);
        Heap(p, pieces, 14, 2, 2, 42);
    }

    private static void Pile(Painter p, Tone holder, string[] pieces)
    {
        p.Shadow(0, 37, 42);
        Heap(p, pieces, 24, 4, 4, 31);
        p.Sparkle(30, -18, 9);
    }

    private static void Sack(Painter p, Tone cloth, string[] pieces)
    {
        // The dark mouth lies behind the heap, and the cloth and its rolled rim in front.
        p.Matte(Oval(0, -14, 27, 9), cloth.Deeper);
        Heap(p, pieces, -19, 3, 2, 26);
        p.Part(Sym("M0-6H20C44 10 44 42 14 42H0"), cloth);
        p.Matte("M-29-15Q0-3 29-15L21-1Q0 6-21-1Z", cloth.Paler);
        p.Tube("M-21 1Q0 8 21 1", Gold, 4);
        p.Stamp(pieces[0], 0, 24, 24);
        // With a single currency the last piece is also the first, so the sack shows the same one
        // twice.
        p.Stamp(pieces[^1], 33, 33, 25);
        p.Sparkle(-34, -26, 9);
    }

    private static void Basket(Painter p, Tone holder, string[] pieces)
    {
        // The handle is painted first and so passes behind the pieces.
        p.Tube("M-34 6C-38-54 38-54 34 6", Wood, 5);
        Heap(p, pieces, -1, 4, 3, 28);
        Basket(p);
        p.Box(-42, 3, 84, 11, holder, 5);
        p.Sparkle(37, -32, 9);
    }

    private static void Chest(Painter p, Tone body, string[] pieces)
    {
        OpenChest(p, body, pieces);
        p.Stamp(pieces[0], -35, 35, 23);
        p.Stamp(pieces[^1], 35, 36, 21);
        p.Sparkle(-24, -24, 10);
        p.Sparkle(27, -17, 7);
    }

    private static void CrownedChest(Painter p, string[] pieces)
    {
        // The chest is shrunk and lowered to leave room for the crown.
        p.At(0, 7, 0.9f, () => OpenChest(p, Yellow, pieces));
        p.At(0, -31, 0.85f, () => Crown(p));
        p.Mirror(() => p.Sparkle(38, -34, 8));
    }
}
