/*
 * Makes the soul field's pictures and the numbered relics. SoulFieldIcons covers the monsters, a
 * ring for each skill at three star counts, three caskets and four supplies. SoulRelicIcons
 * numbers its pictures by the order in which its constructor asks for them, and many of them are a
 * tablet with a finished picture stamped on it. Those stamps go by name, so they rely on the names
 * made by FightCostumeIcons and by the rings here.
 */
namespace Tallowmere.Art;

/// <summary>The soul field's monsters, supplies and rings, and the soul shop's boxes.</summary>
internal sealed class SoulFieldIcons : PictureFamily
{
    /// <summary>By skill: the start of the picture's name, and the device and colour of the ring's stone.</summary>
    private static readonly (string Name, Emblem Device, Tone Stone)[] RingSkills =
    [
        ("PETATT", Emblem.Paw, Pink), ("PETCRT", Emblem.Wolf, Teal), ("ATT", Emblem.Flame, Red), ("CRT", Emblem.Bolt, Orange),
        ("EMBLE", Emblem.Star, Blue), ("SHOP", Emblem.Crown, Bronze), ("JEWEL", Emblem.Diamond, Green), ("MONGOLD", Emblem.Skull, Violet),
    ];

    public SoulFieldIcons()
    {
        foreach (var (index, draw) in Haunts.All.Index()) Fitted($"monster_{index + 1}", draw);
        // Eight skills at 1, 5 and 6 stars give 24 rings, from PETATT_1 to MONGOLD_6. The relics
        // stamp the 5-star ones.
        foreach (var (name, device, stone) in RingSkills)
            foreach (int star in (int[])[1, 5, 6]) Icon($"{name}_{star}", p => SoulRing(p, device, stone, star));
        foreach (var (index, metal) in ((Tone[])[Gold, White, Dark]).Index()) Icon($"soul_result{index + 1}", p => Casket(p, metal));
        Icon("soul_field/gold", p =>
        {
            p.Ball(0, 0, 41, Gold);
            p.Flat(Circle(0, 0, 29), Violet);
            p.Flame(0, -1, 22, Yellow);
        });
        Icon("soul_field/potion", p =>
        {
            // Sym is given one half of an outline, which begins and ends on x 0 so that the two
            // halves meet without a gap.
            p.Part(Sym("M0-30H10V-16C48-2 36 42 0 42"), White, () => p.Fill(Box(-42, -2, 84, 46), Red));
            p.Box(-14, -42, 28, 14, Wood);
            p.Fill(Heart(0, 19, 12), White);
        });
        Icon("soul_field/ring_stone", p =>
        {
            // A whetstone for rings: a cut teal stone with a gold ring resting against it.
            p.Part("M-38 20L-30-22L-4-40L28-30L40 6L22 36L-18 40Z", Teal, () =>
            {
                p.Line("M-30-22L-8-10L28-30M-8-10L-4 14L22 36M-4 14L-38 20", Teal.Deeper, 3, 0.6f);
                p.Fill("M-30-22L-4-40L28-30L-8-10Z", Teal.Light, 0.45f);
            });
            p.At(20, 22, 1, -14, () =>
            {
                p.Part(Ring(0, 0, 19, 12), Gold);
                p.Gem(0, -19, 9, Red);
            });
            p.Sparkle(-22, -30, 8);
        });
        Icon("soul_field/relic_piece", p =>
        {
            p.Part("M-34-28L6-42L36-16L18-2L30 24L-8 42L-16 16L-38 8Z", Lilac);
            p.Emblem(Emblem.Swirl, -4, -4, 17, Violet);
        });
    }

    /// <summary>
    /// Stars change the band and what lies behind the stone. A ring with 1 star has a lilac band
    /// and nothing more, 5 stars bring a gold band and flames, and 6 an ice band, the flames and a
    /// gold star. The star reaches 33 from the stone's centre and the stone 26, so its points show
    /// around it.
    /// </summary>
    private static void SoulRing(Painter p, Emblem device, Tone stone, int star)
    {
        Tone band = star switch { 6 => Ice, 5 => Gold, _ => Lilac };
        if (star >= 6) p.Flat(Star(0, -13, 33, 10, 0.72f), Gold);
        if (star >= 5) p.Mirror(() => p.Flame(31, -14, 16, stone));
        p.Part(Ring(0, 16, 28, 17), band);
        p.Part(Polygon(0, -13, 26, 6), stone);
        p.Emblem(device, 0, -13, 15, White);
    }

    private static void Casket(Painter p, Tone metal)
    {
        p.Box(-38, -4, 76, 40, metal.Deeper);
        // The lid ends at y 0 and the box starts at -4, so the lid, painted later, hides the box's
        // upper edge.
        p.Part("M-42 0L-30-30H30L42 0Z", metal);
        p.Flame(0, 0, 18, Violet);
    }
}

/// <summary>The 37 soul relics, "soul_relic/N". Most are a tablet or an urn bearing what they strengthen.</summary>
internal sealed class SoulRelicIcons : PictureFamily
{
    /// <summary>
    /// Each word must be a part of FightCostumeIcons, because its second grade is stamped by name:
    /// shoes becomes fight/shoes_2.
    /// </summary>
    private static readonly string[] CostumeParts =
        ["sword", "helmet", "armor_up", "armor_down", "shield", "shoulder", "arm", "shoes", "wing", "ring"];
    /// <summary>
    /// The names must match those in SoulFieldIcons.RingSkills, since each is stamped as its 5-star
    /// ring.
    /// </summary>
    private static readonly string[] Rings = ["PETATT", "PETCRT", "ATT", "CRT", "EMBLE", "SHOP", "JEWEL", "MONGOLD"];
    /// <summary>
    /// The first eight pairs are the devices and colours of the ring skills in another order; the
    /// sun is found only here.
    /// </summary>
    private static readonly (Emblem Device, Tone Glaze)[] Necklaces =
    [
        (Emblem.Flame, Red), (Emblem.Bolt, Orange), (Emblem.Paw, Pink), (Emblem.Wolf, Teal), (Emblem.Star, Blue),
        (Emblem.Crown, Bronze), (Emblem.Diamond, Green), (Emblem.Skull, Violet), (Emblem.Sun, Navy),
    ];

    private int count;

    /// <summary>
    /// The order of these loops fixes the numbers: treasures are 1 to 5, costume parts 6 to 15,
    /// combine stones 16 to 20, rings 21 to 28 and necklaces 29 to 37. An entry added to an early
    /// list shifts all the later relics.
    /// </summary>
    public SoulRelicIcons()
    {
        foreach (var treasure in (Action<Painter>[])[Chest, Wand, Scroll, Hourglass, Lamp]) Next(treasure);
        foreach (string part in CostumeParts) Next(p => Tablet(p, Sym("M0-44Q38-44 38-10V43H0"), Navy, $"fight/{part}_2"));
        foreach (var (index, tone) in ((Tone[])[Green, Ice, Yellow, Red, Magenta]).Index()) Next(p => CombineStone(p, tone, index));
        foreach (string ring in Rings) Next(p => Tablet(p, Polygon(0, 0, 45, 8), Stone, $"{ring}_5"));
        foreach (var (device, glaze) in Necklaces) Next(p => Urn(p, device, glaze));
    }

    /// <summary>
    /// The count goes up before it is read, so the first relic is 1.
    /// </summary>
    private void Next(Action<Painter> draw) => Icon($"soul_relic/{++count}", draw);

    private static void Chest(Painter p)
    {
        p.Stamp("icon/chest", 0, 6, 84);
        p.Flame(24, -26, 17, Teal);
    }

    private static void Wand(Painter p)
    {
        p.Tube("M-32 38L12-12", Wood, 9);
        p.Part(Ring(16, -18, 25, 17), Gold);
        p.Flame(16, -20, 17, Teal);
    }

    private static void Scroll(Painter p)
    {
        p.Box(-28, -32, 56, 64, Cream);
        p.Box(-37, -42, 74, 14, Crimson, 7);
        p.Box(-37, 28, 74, 14, Crimson, 7);
        p.Flame(0, 0, 19, Teal);
    }

    private static void Hourglass(Painter p)
    {
        p.Part(Sym("M0-34H26Q26-10 5 0Q26 10 26 34H0"), White, () => p.Fill("M-24-18H24L0 2L28 36H-28L0 2Z", Teal));
        p.Box(-33, -43, 66, 11, Gold);
        p.Box(-33, 32, 66, 11, Gold);
    }

    private static void Lamp(Painter p)
    {
        p.Part(Ring(29, 6, 15, 8), Gold);
        p.Box(-14, 28, 36, 11, Gold);
        p.Part("M-43-8Q-24 2-14-4H26Q34 32 2 32Q-28 32-43-8Z", Gold);
        p.Oval(6, -7, 15, 8, Red);
        p.Flame(-30, -27, 15, Teal);
    }

    private static void Tablet(Painter p, string shape, Tone stone, string picture)
    {
        p.Part(shape, stone);
        p.Stamp(picture, 0, 2, 66);
    }

    /// <summary>
    /// The rank runs from 0 to 4 and drives the whole stone. Rank 0 has a star of 4 points, a gem
    /// of 26 and no studs; rank 4 has 8 points, a gem of 30, 4 studs and the glow, which begins at
    /// rank 3.
    /// </summary>
    private static void CombineStone(Painter p, Tone tone, int rank)
    {
        if (rank >= 3) p.Glow(0, 0, 46, tone.Light, 0.6f);
        p.Part(Star(0, 0, 44, 4 + rank, 0.7f), Gold, () => p.Fill(Star(0, 0, 34, 4 + rank, 0.7f), Gold.Deeper));
        p.Gem(0, 3, 26 + rank, tone);
        foreach (int side in Enumerable.Range(0, rank)) p.Stud(-24 + 12 * side, 32, 4, tone.Light);
        p.Sparkle(-16, -14, 7 + rank);
    }

    private static void Urn(Painter p, Emblem device, Tone glaze)
    {
        p.Part(Sym("M0-32H17V-22C52-12 36 30 18 42H0"), glaze, () => p.Line("M-26-20Q0 2 26-20", Gold, 5));
        p.Box(-24, -42, 48, 12, Gold);
        p.Emblem(device, 0, 12, 18, White);
    }
}
