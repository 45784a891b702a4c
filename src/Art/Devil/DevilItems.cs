namespace Tallowmere.Art;

/// <summary>The Devil World's currencies, potions, books, jewels, runes and relics, and the frames of their grades.</summary>
internal sealed class DevilItems : PictureFamily
{
    /// <summary>The slot that frames each of the five grades: white, blue, violet, orange and red.</summary>
    private static readonly int[] FrameSlots = [0, 2, 3, 4, 5];

    private static readonly (string Name, char Letter, Tone Tone, Emblem Emblem)[] Drinkers =
        [("costume", 'w', Red, Emblem.Crown), ("pet", 'p', Green, Emblem.Paw), ("guardian", 'g', Blue, Emblem.Wings)];

    private static readonly (Emblem, Tone)[] Runes =
    [
        (Emblem.Flame, Red), (Emblem.Bolt, Yellow), (Emblem.Star, Lime), (Emblem.Snake, Orange),
        (Emblem.Heart, Pink), (Emblem.Shell, Blue), (Emblem.Swirl, Teal), (Emblem.Cross, Lilac),
    ];

    /// <summary>Nature, fire, water, ground, dark and light.</summary>
    private static readonly (Emblem, Tone Stone, Tone Band)[] Rings =
    [
        (Emblem.Leaf, Green, Wood), (Emblem.Flame, Red, Gold), (Emblem.Shell, Ice, Steel),
        (Emblem.Diamond, Bronze, Stone), (Emblem.Moon, Lilac, Violet), (Emblem.Sun, Yellow, White),
    ];

    public DevilItems()
    {
        AddCurrencies();
        AddGraded();
        foreach (var (name, letter, tone, emblem) in Drinkers)
        {
            foreach (int size in Enumerable.Range(0, 3))
            {
                Icon($"devil/potion_{name}_{size}", p => Potion(p, size, tone, emblem));
                Icon($"book_{size + 1}_{letter}", p => Book(p, size, tone, emblem));
            }
        }

        foreach (var (index, (emblem, tone)) in Runes.Index())
        {
            Icon($"rune_{index + 1}", p => Rune(p, emblem, tone));
        }

        foreach (var (index, (emblem, stone, band)) in Rings.Index())
        {
            Icon($"relic_ring_{index + 1}", p =>
            {
                p.Part(Ring(0, 13, 29, 18), band);
                p.Emblem(emblem, 0, -19, 22, stone);
            });
        }
    }

    private static void Ruby(Painter p, Tone tone)
    {
        p.Mirror(() => p.Matte("M12-22Q26-26 28-43Q42-24 26-10Z", Dark));
        p.Gem(0, 6, 38, tone);
        p.Sparkle(-16, -8, 9);
    }

    private static void Ticket(Painter p, Tone tone) => p.Turn(-18, () =>
        p.Part("M-39-25H39V-8A8 8 0 0 0 39 8V25H-39V8A8 8 0 0 0-39-8Z", tone, () => p.Skull(0, 0, 19, Cream)));

    private static void Scroll(Painter p, Tone seal) => p.Turn(-14, () =>
    {
        p.Matte(Box(-26, -30, 52, 60), Cream);
        p.Part(Box(-33, -39, 66, 14, 7) + Box(-33, 25, 66, 14, 7), seal);
        p.Flat(Ring(0, 5, 14, 8), Gold);
        p.Gem(0, -10, 10, seal);
    });

    private static void Potion(Painter p, int size, Tone tone, Emblem emblem)
    {
        string[] flasks = ["M0-22H9V-10Q20-6 20 6V34H0", "M0-28H9V-16C42-2 34 38 0 38", "M0-30H11V-20Q44-18 40 8Q34 34 22 41H0"];
        p.Part(Sym(flasks[size]), White, () => p.Fill(Box(-44, -4, 88, 50, 0), tone));
        p.Box(-13, -32 - 5 * size, 26, 13, size == 2 ? Gold : Wood);
        p.Emblem(emblem, 0, 16, 10 + 2 * size, Cream);
    }

    private static void Book(Painter p, int size, Tone tone, Emblem emblem) => p.Turn(-10, () =>
    {
        Tone trim = ((Tone[])[Bronze, Steel, Gold])[size];
        p.Flat(Box(-28, -28, 60, 60 + 4 * size, 6), Cream);
        p.Part(Box(-32, -38, 60, 64, 6), tone, () =>
        {
            p.Line("M-25-38V26", trim, 9);
            for (int corner = 0; corner < size; corner++)
            {
                p.Flat(Polygon(28, corner == 0 ? -38 : 26, 18, 4), trim);
            }
        });
        p.Emblem(emblem, 3, -6, 16, trim);
    });

    private static void Rune(Painter p, Emblem emblem, Tone tone)
    {
        p.Part("M-24-38L18-42L36-18L32 30L6 42L-30 34L-36-10Z", Dark.Mix(tone, 0.3f), () => p.Glow(0, 0, 36, tone));
        p.Emblem(emblem, 0, 0, 21, tone);
    }

    /// <summary>A higher jewel is larger and has more sides.</summary>
    private static void Jewel(Painter p, int level, Tone tone)
    {
        float radius = 32 + 2.5f * level;
        p.Part(Polygon(0, 2, radius, 3 + level), tone, () => p.Fill(Polygon(0, 2, radius * 0.55f, 3 + level), tone.Light));
        p.Sparkle(-20, -22, 5 + 2 * level);
    }

    private void AddCurrencies()
    {
        Icon("devil/gold", p => p.Part(Circle(0, 0, 39), Gold, () =>
        {
            p.Line(Circle(0, 0, 29), Gold.Shade, 3);
            p.Skull(0, 1, 20, Gold.Paler);
        }));
        Icon("devil/ruby", p => Ruby(p, Red));
        Icon("devil/ruby_bless", p =>
        {
            p.Mirror(() => p.At(12, 2, 0.3f, -14, () => Wing.Draw(p, WingForm.Feather, White, White)));
            p.Gem(0, 10, 33, Ice);
            p.Tube(Oval(0, -30, 17, 5), Yellow, 4);
        });
        Icon("devil/ticket", p => Ticket(p, Teal));
        Icon("devil/ticket_boss", p => Ticket(p, Magenta));
        Icon("devil/ticket_world_boss", p => Ticket(p, Orange));
        Icon("devil/exp", p =>
        {
            p.Part(Star(0, 3, 44, 5, 0.6f), Ice);
            p.Flat("M0-18L17 2H7V20H-7V2H-17Z", White);
        });
        Icon("devil/point", p => Currencies.Wisp(p, Violet));
        Icon("devil/boss_point", p => p.Part(Star(0, 0, 43, 8, 0.78f), Crimson, () => p.Emblem(Emblem.Crown, 0, 0, 21, Gold)));
        Icon("devil/runestone", p =>
            p.Part("M-36 8L-20-30L14-38L38-8L28 30L-14 38Z", Navy.Paler, () => p.Line("M-6 22V-22L14-8L-6 2L14 20", Ice.Light, 6)));
        Icon("devil/auto_watch", p =>
        {
            p.Part(Gear(0, 0, 43, 10), Bronze);
            p.Emblem(Emblem.Clock, 0, 0, 25, Violet);
        });
        foreach (var (index, seal) in ((Tone[])[Green, Blue, Red]).Index())
        {
            Icon($"devil/scroll_{index}", p => Scroll(p, seal));
        }
    }

    private void AddGraded()
    {
        Alias("iconback_grade1", "night/slot_0");
        foreach (var (index, slot) in FrameSlots.Index())
        {
            Icon($"topaz_{index + 1}", p => Jewel(p, index, Orange));
            Icon($"emerald_{index + 1}", p => Jewel(p, index, Green));
            foreach (string frame in (string[])["weapon_", "rune_lv_", "n_box_"])
            {
                Alias(frame + (index + 1), $"night/slot_{slot}");
            }
        }
    }
}
