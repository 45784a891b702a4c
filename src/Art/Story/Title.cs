/*
 * Draws the logo, and the splash, backdrop and icon that go with it. Splash reuses Logo, moved
 * upwards, while Backdrop builds a landscape with Scenery and ends with Company, so the figures
 * stand in front of it. Everything is painted from back to front, and moving a call changes what
 * is hidden.
 */
namespace Tallowmere.Art;

/// <summary>The game's face: logo, splash, title backdrop and window icon.</summary>
internal static class Title
{
    /// <summary>The name across a crest on which a candle burns.</summary>
    public static void Logo(Painter p, string name)
    {
        p.InkWidth = 5;
        // One sword and its mirror image make the crossed pair. They come first so that the crest
        // covers the crossing.
        p.Mirror(() => p.At(-66, 92, 2.7f, 50, () => new Weapon(WeaponForm.Long, Steel, Gold, Guard.Curve).Draw(p)));
        p.Part(Sym("M0-96Q60-74 112-84Q126 90 0 160"), Gold);
        // The same crest a little smaller, leaving a gold rim.
        p.Matte(Sym("M0-78Q50-60 96-66Q104 78 0 140"), Navy);
        p.Glow(0, -108, 60, Yellow, 0.9f);
        p.Matte(Box(-22, -76, 44, 80, 6), Cream, () => p.Flat("M-24-78H24V-52Q18-42 12-54Q6-66 0-58Q-8-40-14-58L-24-62Z", White));
        p.Flame(0, -112, 36, Orange);
        // The ribbon's tails go under the band drawn next.
        p.Mirror(() => p.Matte("M250 14H334L310 54L334 96H250Z", Red.Deeper));
        p.Matte("M-292-12Q0-44 292-12V80Q0 48-292 80Z", Red);
        // Names of different lengths come through here, so the text is fitted to 548 units, within
        // the band's 584.
        p.At(0, 16, () => p.Fit(548, 122, q => q.Text(name, 0, 0, 110, Gold)));
        p.Gem(0, 98, 22, Ice);
        p.Sparkle(-262, -44, 20);
        p.Sparkle(236, -62, 14);
    }

    public static void Splash(Painter p, string name, string rating, string caption)
    {
        p.At(0, -150, () => Logo(p, name));
        p.Box(-76, 110, 152, 152, Green, 26);
        // 186 is the middle of the badge: 110 + 152 / 2.
        p.Text(rating, 0, 186, 58, White);
        p.Text(caption, 0, 320, 46, White);
    }

    /// <summary>The company on a hilltop at sunset, above the mere.</summary>
    public static void Backdrop(Painter p)
    {
        var s = new Scenery(p);
        s.Band(-4, 780, 0x34388c, 0x8c64b8, 0xf898a0, 0xffe0a0);
        s.Stars(26);
        s.Orb(200, 690, 70, 0xfff0b8);
        s.Scatter(5, 440, 600, () => s.Cloud(0xffd0cc), 1.2f);
        s.Scatter(5, 770, 780, () => s.Mountain(0xb088c0, 0xffdce0), 0.85f);
        // The water starts at 770, above the sky's end at 780, so no gap opens at the horizon.
        s.Band(770, 1040, 0xffd8a8, 0x88a0dc, 0x4c6cb8);
        p.Fill(Oval(540, 778, 210, 22), 0x6c5c9c);
        s.Put(540, 770, 0.95f, () => s.Castle(0x8c7cbc, 0x584890, Yellow));
        s.Scatter(26, 800, 960, () => p.Line("M-24 0H24", White, 3, 0.45f));
        s.Hills(985, 14, 1, 0x4c9860);
        s.Put(0, 1010, 1.9f, () => s.Tree(0x3c8858, 0x5c3c30));
        s.Put(740, 1010, 1.5f, () => s.Tree(0x48945c, 0x5c3c30));
        // These nearer hills come after the trees and cover their feet.
        s.Hills(1030, 10, 1, 0x68b450);
        s.Mist(1080, 1284, 0x143c30, 0.9f);
        s.Scatter(18, 1060, 1240, () => s.Tuft(0x3c8840), 1.4f);
        s.Scatter(12, 1050, 1200, () => s.Flower(White), 1.2f);
        s.Scatter(12, 820, 1100, () => s.Mote(Yellow));
        Company(p);
    }

    public static void AppIcon(Painter p)
    {
        string tile = Box(-60, -60, 120, 120, 26);
        p.Flat(tile, Blue, () =>
        {
            p.Gradient(tile, Blue, Ice);
            // The feet are at 112, far below the tile's edge at 60, so only the upper part of the
            // figure falls on the icon.
            p.At(6, 112, 0.8f, () => Wardrobe.Basic.DrawFigure(p, null, null));
        });
    }

    private static void Company(Painter p)
    {
        p.LitFromRight = true;
        // Each shadow goes down before its figure, and the knight, standing lower and so nearer,
        // follows the manager.
        p.Shadow(160, 1062, 66);
        p.At(160, 1060, 1.2f, () => Manager.Outfit(0).DrawFigure(p));
        p.Shadow(350, 1092, 104);
        // This sword is not from the ladder, so its splendour is set by hand.
        p.At(346, 1090, 1.7f,
            () => Wardrobe.Basic.DrawFigure(p, new(WeaponForm.Leaf, Ice, Gold, Guard.Curve, Emblem.Jewel) { Splendor = 3 }, Shield.At(2)));
        // These two are fetched by picture name, so a rename elsewhere must be followed here.
        p.Stamp("pet_15", 110, 770, 130);
        p.Stamp("monster/field_1", 610, 1000, 220);
    }
}
