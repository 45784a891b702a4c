/*
 * Draws the father's keepsakes, the emblem and the countdown picture made from it. The constructor
 * lines up all the items in one array, and an item's place there, from 0, is the number in its
 * name. The small methods below each paint one kind of item, taking a tone and often a sign, so
 * one method serves several entries.
 */
namespace Tallowmere.Art;

/// <summary>The father's items: an essence and a totem for each of the eight lands, then medals, shoes and gloves.</summary>
internal sealed class KeepsakeIcons : PictureFamily
{
    /// <summary>
    /// The order fixes the names: land 2, Orange, has its essence at father_item_2 and its totem at
    /// father_item_10. Another land would shift the totems and all that follows them.
    /// </summary>
    private static readonly (Tone Tone, Emblem Sign)[] Lands =
    [
        (Green, Emblem.Leaf), (Violet, Emblem.Bat), (Orange, Emblem.Sun), (Ice, Emblem.Snow),
        (Stone, Emblem.Crown), (Teal, Emblem.Moon), (Pink, Emblem.Heart), (Crimson, Emblem.Skull),
    ];

    public KeepsakeIcons()
    {
        // After the sixteen pictures of the lands come 16, the green medal, 17, the shoe, and 18
        // to 21, a glove and a medal in red and then in blue.
        Action<Painter>[] items =
        [
            .. Lands.Select(land => (Action<Painter>)(p => Essence(p, land.Tone, land.Sign))),
            .. Lands.Select(land => (Action<Painter>)(p => Totem(p, land.Tone, land.Sign))),
            p => Medal(p, Green, Emblem.Paw), Shoe,
            p => Glove(p, Red), p => Medal(p, Red, Emblem.Bolt), p => Glove(p, Blue), p => Medal(p, Blue, Emblem.Bolt),
        ];
        foreach (var (kind, draw) in items.Index()) Fitted("father_item_" + kind, draw);
        Fitted("father_emblem", KingsEmblem);
        Icon("father_count_down", p =>
        {
            // Stamped by name, so it follows any change to KingsEmblem.
            p.Stamp("father_emblem", -6, -4, 84);
            p.Stamp("icon/arrow_down", 24, 22, 48);
        });
    }

    /// <summary>
    /// The liquid is a box wider than the flask, 80 against 68, painted inside the flask's shape.
    /// Its top edge at -14 is the level, above which the glass stays white.
    /// </summary>
    private static void Essence(Painter p, Tone tone, Emblem sign)
    {
        p.Part(Union(Circle(0, 10, 34), Box(-11, -36, 22, 20)), White, () => p.Fill(Box(-40, -14, 80, 60), tone));
        p.Emblem(sign, 0, 13, 18, Cream);
        p.Box(-15, -44, 30, 13, Gold);
    }

    /// <summary>
    /// The head reaches 2 below the top of the body and is painted after it, which hides the seam.
    /// </summary>
    private static void Totem(Painter p, Tone tone, Emblem sign)
    {
        p.Mirror(() => p.Part("M18-24L44-34C44-14 36-4 18-2Z", tone));
        p.Part(Box(-21, 0, 42, 44, 5), tone);
        p.Part(Box(-23, -42, 46, 44, 9), Wood);
        Faces.Angry(p, 0, -24, 0.55f);
        p.Flat(Box(-10, -12, 20, 8, 3), Cream);
        p.Emblem(sign, 0, 23, 14, Cream);
    }

    /// <summary>
    /// The star reaches up to about -19, so it covers the ribbon's lower tip at -6. The ribbon's
    /// tone returns in the middle of the star.
    /// </summary>
    private static void Medal(Painter p, Tone ribbon, Emblem sign)
    {
        p.Matte(Sym("M0-44H22V-22L0-6"), ribbon, () => p.Fill(Box(-5, -44, 10, 40, 0), Cream));
        p.Part(Star(0, 14, 33, 10, 0.8f), Gold, () => p.Fill(Circle(0, 14, 20), ribbon));
        p.Emblem(sign, 0, 14, 15, Cream);
    }

    private static void Shoe(Painter p)
    {
        p.Part("M-34-28H-4C0-4 40-4 42 22H-36Z", Orange, () => p.Flat(Bolt(-16, -2, 16), Yellow));
        p.Box(-39, 20, 84, 12, White, 6);
        p.Box(-38, -35, 38, 11, White);
    }

    /// <summary>
    /// The cuff comes last and covers the open lower ends of hand and thumb.
    /// </summary>
    private static void Glove(Painter p, Tone leather)
    {
        p.Part("M-20 20C-40-10-30-42 2-42C36-42 38-8 20 20Z", leather);
        p.Part("M-16 16C-44 12-44-16-28-14C-18-12-12 0-16 16Z", leather);
        p.Box(-22, 18, 44, 22, Gold);
    }

    /// <summary>
    /// The Night shield is a smaller copy of the gold one, and the gold left around it reads as a
    /// rim.
    /// </summary>
    private static void KingsEmblem(Painter p)
    {
        p.Mirror(() => p.Part("M20-22C32-24 36-34 34-46C50-30 46-8 28-2Z", Cream));
        p.Part(Sym("M0-34L32-24C34 10 24 32 0 44"), Gold);
        p.Flat(Sym("M0-25L24-17C24 8 17 24 0 34"), Night);
        p.Emblem(Emblem.Crown, 0, 0, 17, Gold);
    }
}
