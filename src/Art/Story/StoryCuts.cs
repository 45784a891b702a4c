/*
 * Draws the comic panels of the opening story, the room behind them and a few loose pieces. Each
 * panel paints a background first, Burst or Table, and then its objects from back to front, so the
 * order of calls decides what covers what. Gear, Fumes and Bottle are shared, which keeps the heap
 * in place from one panel to the next. Panels are drawn about the origin, but Room uses screen
 * coordinates from the top left corner.
 */
namespace Tallowmere.Art;

/// <summary>How the legendary polish melted everything that the knight owned.</summary>
internal static class StoryCuts
{
    /// <summary>
    /// In story order: StoryPictures names each by its index, cut_0 to cut_6. An eighth entry would
    /// take the name cut_7, which is used there for the drop.
    /// </summary>
    public static readonly Action<Painter>[] Panels = [ThePolish, ThePile, DropOnArmor, PourItAll, Smoking, Melted, Blast];

    private static readonly Costume FamilyArmor = Wardrobe.Set(30);
    /// <summary>
    /// The rung counts from 0 and also sets the splendour: 96 passes 18 and 52 but not 105, which
    /// gives 2.
    /// </summary>
    private static readonly Weapon DragonSlayer = Swords.At(96);

    /// <summary>A comic panel. All are the same size, so that each covers the one before.</summary>
    public static void Panel(Painter p, Action<Painter> draw)
    {
        // The inner field is 12 units smaller on each side, which leaves the cream frame showing.
        p.Flat(Box(-286, -216, 572, 432, 22), Cream);
        p.Flat(Box(-274, -204, 548, 408, 14), Night, () => draw(p));
    }

    public static void Room(Painter p)
    {
        var s = new Scenery(p);
        s.Band(-4, 900, 0xa07c58, 0xe4c898, 0xd8b480);
        s.Row(3, 30, 0, () => p.Fill(Box(-22, 0, 44, 900, 0), 0x7a5034));
        s.Band(70, 116, 0x8a5c3c, 0x6a442c);
        s.Masonry(740, 900, 12, 40, 0xa89078);
        s.Masonry(900, 1290, 3, 56, 0xa06c40);
        // The bars turn the doorway into a window: an upright, a crossbar and a wider sill at its
        // foot, well above the floor.
        p.At(190, 560, () =>
        {
            s.Doorway(0x6a442c, 0x74c4f0, 0xe0f4e0);
            p.Line("M0 0V-246M-68-120H68M-90 0H90", 0x6a442c, 12);
        });
        s.Put(520, 260, 1.5f, () => s.Banner(Crimson));
        s.Put(350, 400, 1, () => s.Torch(Orange));
        p.Fill(Oval(360, 1090, 330, 96), Crimson);
        p.Line(Oval(360, 1090, 296, 78), Gold, 6, 0.8f);
        // A couch in three layers, back, seat and arms, each over the last. Path strings can be
        // joined with +, so both arms are one fill.
        p.Fill(Box(400, 730, 280, 150, 44), Teal.Deeper.Shade);
        p.Fill(Box(400, 836, 280, 90, 20), Teal.Shade);
        p.Fill(Box(376, 800, 56, 134, 26) + Box(650, 800, 56, 134, 26), 0x24948c);
        s.Mist(1000, 1284, Night.Shade, 0.6f);
    }

    /// <summary>What is left where the manager stood.</summary>
    public static void Dust(Painter p)
    {
        p.Line("M-20-70H120M30-30H140M10 14H130", White, 8, 0.8f);
        p.Matte(Puff(92, 96, 34, 26, 7), Cream);
        p.Matte(Puff(28, 80, 52, 42, 8), Cream);
        p.Matte(Puff(-62, 56, 78, 70), Cream);
        // The inner move happens inside the turn and so follows the tilted axes. Merging the two
        // calls into one would put the tiara elsewhere.
        p.At(-50, -64, 1, 20, () => p.At(30, 168, () => Manager.Outfit(0).Tiara(p)));
    }

    /// <summary>The blank sheet of her letter.</summary>
    public static void Letter(Painter p)
    {
        p.InkWidth = 5;
        p.Matte("M-296-350Q0-366 298-352Q288 0 304 300L250 356Q0 344-300 358Q-286 0-296-350Z", Cream,
            () => p.Fill(Oval(-210, 270, 26, 18) + Oval(-160, 300, 12, 9), Ice, 0.35f));
        // The folded corner shares the points (304, 300) and (250, 356) with the cut edge of the
        // sheet, so the two paths must change together.
        p.Flat("M304 300L248 304L250 356Z", Cream.Shade);
        p.Stud(0, -346, 17, Red);
        p.Emblem(Emblem.Heart, 196, 286, 28, Pink);
    }

    private static void ThePolish(Painter p)
    {
        Burst(p, Gold);
        p.At(0, 10, 3.4f, () => Bottle(p));
        p.Sparkle(-150, -90, 36);
        p.Sparkle(160, 40, 28);
        p.Sparkle(120, -130, 18);
    }

    private static void ThePile(Painter p)
    {
        Table(p);
        Gear(p);
        p.Sparkle(-190, -110, 22);
        p.Sparkle(190, -70, 16);
    }

    private static void DropOnArmor(Painter p)
    {
        Table(p);
        p.At(-30, 196, 3, () => FamilyArmor.ArmorIcon(p));
        // Tilted by -110, the bottle's mouth comes to about (25, -126), so the drop hangs just
        // below it. Moving or turning the bottle means moving the drop.
        p.At(90, -150, 1.5f, -110, () => Bottle(p));
        p.Part(Drop(14, -96, 16), Lime);
        p.Sparkle(-170, -90, 28);
    }

    private static void PourItAll(Painter p)
    {
        Table(p);
        Gear(p);
        // The stream starts at the tilted bottle's mouth, near (51, -109), and ends in the splash.
        // The bottle is drawn last to cover the join.
        p.Tube("M52-112Q6-100 0-20", Lime, 24);
        p.Part(Star(0, -14, 62, 9, 0.5f), Lime);
        p.At(116, -144, 1.6f, -118, () => Bottle(p));
    }

    private static void Smoking(Painter p)
    {
        Table(p);
        Gear(p);
        p.Part("M-110-30Q0-70 110-30Q116 40 96 36Q80 0 60 10Q56 76 32 70Q24 10-10 14Q-20 56-44 48Q-50 6-76 10Q-110 50-110-30Z", Lime);
        Fumes(p);
    }

    private static void Melted(Painter p)
    {
        Table(p);
        // The clip is in the sword's own coordinates and turns with it. Its cut edge lands around
        // (-76, 103), where the gold pool drawn afterwards hides it.
        p.At(-110, 10, 1.5f, 160, () => p.Clip(Box(-60, -66, 120, 110), () => DragonSlayer.Draw(p)));
        p.At(70, 216, 1.1f, 8, () => FamilyArmor.Head(p));
        p.Part("M-220 130Q-200 96-130 96Q-60 50 0 84Q110 70 170 102Q240 110 214 146V186Q200 204 188 186V158H-60V176Q-74 194-86 176V158Q-220 160-220 130Z",
            Gold, () => p.Fill(Oval(-40, 110, 60, 13) + Oval(120, 128, 44, 10), Lime));
        p.Ball(-20, 44, 13, Lime);
        p.Ball(180, 60, 9, Lime);
        Fumes(p);
    }

    private static void Blast(Painter p)
    {
        Burst(p, Red);
        // The explosion goes from the largest shape to the smallest, and the flung gear comes
        // after it so that nothing hides it.
        p.Matte(Star(0, 0, 236, 13, 0.6f), Orange);
        p.Flat(Star(0, 0, 160, 11, 0.62f), Yellow);
        p.Matte(Puff(0, 0, 92, 78), White);
        p.At(-170, -70, 1.1f, -50, () => DragonSlayer.Draw(p));
        p.At(190, 110, 1.5f, 30, () => Shield.At(10).Draw(p));
        p.At(130, -20, 0.8f, 30, () => FamilyArmor.Head(p));
        p.At(-170, 130, 1, 140, () => Bottle(p));
    }

    private static void Burst(Painter p, Tone tone)
    {
        // A radius of 400 reaches past the panel's corners, which lie about 342 from the centre.
        p.Fill(Circle(0, 0, 400), tone.Shade);
        p.Radial(14, () => p.Fill("M0 0L-44-400H44Z", tone));
        p.Glow(0, 0, 240, tone.Light, 1);
    }

    private static void Table(Painter p)
    {
        // Slightly larger than the 548 by 408 field, so no edge shows.
        p.Gradient(Box(-280, -210, 560, 420), Navy.Shade, Violet);
        p.Glow(0, 20, 260, Lilac, 0.6f);
        p.Matte(Box(-300, 110, 600, 120), Wood, () => p.Line("M-300 146H300M-300 182H300", Wood.Shade, 3));
    }

    private static void Gear(Painter p)
    {
        p.At(-110, 90, 1.7f, -30, () => DragonSlayer.Draw(p));
        p.At(0, 172, 2.1f, () => FamilyArmor.ArmorIcon(p));
        p.At(160, 228, 1.05f, 6, () => FamilyArmor.Head(p));
        p.At(-160, 92, 1.8f, -12, () => Shield.At(10).Draw(p));
    }

    private static void Fumes(Painter p)
    {
        foreach (var (x, y, size) in ((float, float, float)[])[(-120, -140, 56), (110, -150, 62), (-70, -84, 34), (60, -84, 38),
            (-6, -150, 30)])
        {
            p.Matte(Puff(x, y, size, size * 0.8f, 7), Stone);
        }
    }

    private static void Bottle(Painter p)
    {
        // Sym is given the right half only. The bottle stands about its centre with the neck
        // upwards, so callers tip it round its middle.
        p.Part(Sym("M0-40H10V-22C48-8 40 42 0 42"), Ice.Paler, () => p.Fill("M-40-6Q-16-14 0-6T40-6V50H-40Z", Lime));
        p.Box(-14, -46, 28, 10, Gold);
        p.Emblem(Emblem.Star, 0, 16, 14, Gold);
    }
}
