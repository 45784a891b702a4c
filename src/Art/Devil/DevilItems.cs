namespace Tallowmere.Art;

/// <summary>The Devil World's currencies, potions, books, jewels, runes and relics, and the frames of their grades.</summary>
internal sealed class DevilItems : PictureFamily
{
    /// <summary>The rims of the five grades: white, blue, violet, orange and red.</summary>
    private static readonly int[] GradeRims = [0x8d8378, 0x3f94dc, 0x9a5be0, 0xf0a52a, 0xe8493c];

    private const int Well = 0x150e22;

    private static readonly (string Name, char Letter, Tone Tone, Emblem Emblem)[] Drinkers =
        [("costume", 'w', Red, Emblem.Crown), ("pet", 'p', Green, Emblem.Paw), ("guardian", 'g', Blue, Emblem.Wings)];

    /// <summary>Attack, critical, luck, pierce, HP, defence, avoid and block, each carved with what it does.</summary>
    private static readonly (Action<Painter, Tone> Mark, Tone)[] Runes =
    [
        (Device(Emblem.Flame), Red), (Device(Emblem.Bolt), Yellow), (Clover, Lime), (Pierce, Orange),
        (Device(Emblem.Heart), Pink), (Device(Emblem.Shell), Blue), (Device(Emblem.Wings), Teal), (Block, Lilac),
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

        foreach (var (index, (mark, tone)) in Runes.Index())
        {
            Icon($"rune_{index + 1}", p => Rune(p, mark, tone));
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

    private static void Rune(Painter p, Action<Painter, Tone> mark, Tone tone)
    {
        p.Part("M-24-38L18-42L36-18L32 30L6 42L-30 34L-36-10Z", Dark.Mix(tone, 0.3f), () => p.Glow(0, 0, 36, tone));
        mark(p, tone);
    }

    private static Action<Painter, Tone> Device(Emblem emblem) => (p, tone) => p.Emblem(emblem, 0, 0, 21, tone);

    private static void Clover(Painter p, Tone tone)
    {
        p.Tube("M0 4Q4 18 12 24", tone.Deeper, 5);
        foreach (float turn in (float[])[0, 90, 180, 270]) p.At(0, 0, 1, turn + 45, () => p.Matte(Heart(0, -11, 11), tone));
    }

    /// <summary>An arrow through a cracked plate.</summary>
    private static void Pierce(Painter p, Tone tone)
    {
        p.Matte("M-20-4L-4-20L2-8L-8 2L4 8L-6 20L-22 6Z", Stone);
        p.Turn(45, () => p.Matte("M0-28L10-14H4V24H-4V-14H-10Z", tone));
    }

    private static void Block(Painter p, Tone tone) =>
        p.Matte(Sym("M0-22Q10-16 20-18Q22 10 0 24"), tone, () => p.Line("M0-16V16M-10-2H10", tone.Deeper, 3));

    /// <summary>The rune currency: a handful of small carved stones.</summary>
    private static void RuneStones(Painter p)
    {
        (float X, float Y, float Turn, int Rune)[] stones = [(-20, 10, -16, 0), (20, 12, 14, 5), (0, -14, 4, 1)];
        foreach (var (x, y, turn, rune) in stones)
        {
            p.At(x, y, 0.6f, turn, () => Rune(p, Runes[rune].Mark, Runes[rune].Item2));
        }
        p.Sparkle(30, -28, 9);
    }

    /// <summary>
    /// A topaz is an oval brilliant and an emerald a step cut; both start as a rough stone and climb through a cut gem,
    /// gold claws and a bezel to a crown that holds it.
    /// </summary>
    private static void Jewel(Painter p, int level, Tone tone, bool stepCut)
    {
        if (level == 0)
        {
            p.Part("M-30 6L-20-22L4-30L28-16L32 10L14 30L-18 28Z", tone.Mix(Stone, 0.35f), () =>
                p.Flat(stepCut ? "M-8-16H14L20-4L14 8H-8L-14-4Z" : Oval(2, -4, 15, 11), tone.Light));
            return;
        }
        if (level >= 4)
        {
            p.Glow(0, 0, 46, tone.Light, 0.6f);
            p.Part("M-40 8L-36-30L-20-12L0-40L20-12L36-30L40 8Z", Gold, () => p.Line("M-40 0H40", Gold.Shade, 3));
            p.Stud(0, -32, 5, Red);
        }
        if (level >= 3) p.Part(stepCut ? Box(-37, -27, 74, 58, 8) : Oval(0, 2, 40, 32), Gold, () => p.Line(stepCut ? Box(-31, -21, 62, 46, 6) : Oval(0, 2, 34, 26), Gold.Shade, 2));
        float size = level >= 3 ? 0.78f : 0.9f + 0.05f * level;
        p.At(0, 2, size, () =>
        {
            if (stepCut)
            {
                p.Flat("M-22-30H22L34-18V18L22 30H-22L-34 18V-18Z", tone, () =>
                {
                    p.Fill("M-22-30H22L14-18H-14Z", tone.Light);
                    p.Fill("M-34-18L-22-30L-14-18V18L-22 30L-34 18Z", tone.Mix(tone.Paler, 0.5f));
                    p.Fill("M34-18L22-30L14-18V18L22 30L34 18Z", tone.Shade);
                    p.Fill("M-14 18H14L22 30H-22Z", tone.Deeper.Mix(tone, 0.4f));
                    p.Fill(Box(-14, -18, 28, 36, 0), tone.Mix(tone.Paler, 0.2f));
                    p.Line("M-8-10H8M-8 0H8M-8 10H8", tone.Light, 2);
                });
            }
            else
            {
                p.Flat(Oval(0, 0, 36, 30), tone, () =>
                {
                    p.Fill("M-14-12H14L22 0L14 12H-14L-22 0Z", tone.Mix(tone.Paler, 0.25f));
                    p.Fill("M-36 0Q-34-26-4-30L-14-12L-22 0Z", tone.Light);
                    p.Fill("M36 0Q32 26 4 30L14 12L22 0Z", tone.Shade);
                    p.Line("M-14-12L-4-30M14-12L4-30M-22 0H-36M22 0H36M-14 12L-4 30M14 12L4 30", tone.Deeper, 1.5f);
                });
            }
        });
        if (level >= 2)
        {
            (float X, float Y)[] claws = stepCut ? [(-28, -24), (28, -24), (-28, 28), (28, 28)] : [(-30, -14), (30, -14), (-30, 18), (30, 18)];
            foreach (var (x, y) in claws)
            {
                p.Stud(x, y, 5, Gold);
            }
        }
        p.Sparkle(-18, -16, 6 + 2 * level);
        if (level >= 4) p.Sparkle(30, 30, 9);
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
            // The same ruby as the plain one, blessed: white wings where it has horns, a halo and a golden light.
            p.Glow(0, 6, 44, Yellow.Light, 0.7f);
            p.Mirror(() => p.At(12, 2, 0.3f, -14, () => Wing.Draw(p, WingForm.Feather, White, White)));
            p.Gem(0, 10, 34, Red.Mix(Pink, 0.35f));
            p.Tube(Oval(0, -30, 17, 5), Yellow, 4);
            p.Sparkle(-16, -2, 8);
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
        Icon("devil/runestone", RuneStones);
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
        foreach (var (index, rim) in GradeRims.Index())
        {
            Icon($"topaz_{index + 1}", p => Jewel(p, index, Orange, stepCut: false));
            Icon($"emerald_{index + 1}", p => Jewel(p, index, Green, stepCut: true));
            GradeFrame($"weapon_{index + 1}", rim, (p, box, tone) => BladeCorners(p, box, tone, index));
            GradeFrame($"rune_lv_{index + 1}", rim, CarvedRim);
            GradeFrame($"n_box_{index + 1}", rim, (p, box, tone) => Strapped(p, box, tone, index));
        }
    }

    /// <summary>A slot of a grade's colour that stretches to any size, with its own trim for what it holds.</summary>
    private void GradeFrame(string name, Tone rim, Action<Painter, SKRect, Tone> trim) => Add(name, () => Picture.Stretching(128, 80, (canvas, size) =>
        Painter.Framed(SKRect.Create(size), p =>
        {
            var box = SKRect.Create(size);
            box.Inflate(-2, -2);
            p.Fill(Box(box.Left, box.Top, box.Width, box.Height, 16), Ink);
            p.Fill(Box(box.Left + 2, box.Top + 2, box.Width - 4, box.Height - 4, 14), Well);
            p.Glow(box.MidX, box.MidY, Math.Min(box.Width, box.Height) * 0.48f, rim, 0.8f);
            p.Line(Box(box.Left + 4, box.Top + 4, box.Width - 8, box.Height - 8, 12), rim, 3);
            trim(p, box, rim);
        }).Paint(canvas)));

    private static float Corner(SKRect box) => Math.Clamp(Math.Min(box.Width, box.Height) * 0.2f, 10, 22);

    /// <summary>
    /// Four blade points folding round the corners, for a weapon, which gain as the grade climbs: rivets, a crest of
    /// crossed swords on the top edge, gold and a gem on each side, and last a crown between two flames.
    /// </summary>
    private static void BladeCorners(Painter p, SKRect box, Tone rim, int grade)
    {
        // The corner pieces grow with the grade.
        float c = Corner(box) * (1 + grade * 0.1f);
        Tone metal = grade >= 3 ? rim.Mix(Gold, 0.55f) : rim.Mix(Steel, 0.45f);
        foreach (var (x, y, sx, sy) in Corners(box))
        {
            p.At(x, y, () => p.Stretch(sx, sy, () =>
            {
                p.Part($"M0 0H{c * 1.5f}L{c * 0.9f} {c * 0.42f}H{c * 0.42f}V{c * 0.9f}L0 {c * 1.5f}Z", metal);
                if (grade >= 1) p.Stud(c * 0.24f, c * 0.24f, c * 0.13f, grade >= 3 ? Gold.Light : Steel.Light);
            }));
        }
        if (grade >= 3)
        {
            foreach (float x in (ReadOnlySpan<float>)[box.Left + c * 0.3f, box.Right - c * 0.3f])
                p.Gem(x, box.MidY, c * 0.24f, rim);
        }
        // The crest sits on the top edge, where it hides little of what the slot holds.
        float crestY = box.Top + c * 0.36f;
        if (grade >= 4)
        {
            p.At(box.MidX, crestY, () => p.Mirror(() => p.Flame(c * 0.62f, c * 0.02f, c * 0.2f, Orange)));
            p.Emblem(Emblem.Crown, box.MidX, crestY, c * 0.34f, Gold);
            p.Sparkle(box.Right - c * 0.55f, box.Bottom - c * 0.55f, c * 0.2f);
        }
        else if (grade >= 2)
        {
            p.At(box.MidX, crestY, c / 36, () =>
            {
                foreach (float turn in (ReadOnlySpan<float>)[-38, 38])
                    p.At(0, 0, 1, turn, () => p.Part(Sym("M0-22L4-16V6H10V10H3V18H0"), metal.Light));
                p.Part(Circle(0, 2, 7), rim);
            });
        }
    }

    /// <summary>A band of dark stone with a glowing notch in the middle of each side, for a rune.</summary>
    private static void CarvedRim(Painter p, SKRect box, Tone rim)
    {
        p.At(box.MidX, box.MidY, Math.Min(box.Width, box.Height) / 110, () => Socket(p, rim));
        float c = Corner(box) * 0.45f;
        p.Line(Box(box.Left + 8, box.Top + 8, box.Width - 16, box.Height - 16, 9), Night.Mix(Stone, 0.35f), 3);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(box.MidX, box.Top + 5), (box.MidX, box.Bottom - 5), (box.Left + 5, box.MidY), (box.Right - 5, box.MidY)])
        {
            p.Matte(Polygon(x, y, c + 2, 4), Night.Mix(Stone, 0.35f));
            p.Fill(Polygon(x, y, c * 0.6f, 4), rim.Light);
        }
    }

    /// <summary>
    /// The hollow cut in the stone where a rune sits, lit from above: its upper wall in shadow, its lower lip catching the
    /// light, and the grade's mark glowing at its bottom. An empty slot shows it whole; a rune covers it.
    /// </summary>
    private static void Socket(Painter p, Tone rim)
    {
        const float Hollow = 38;
        var stone = Night.Mix(Stone, 0.35f);
        p.Part(Polygon(0, 0, Hollow + 7, 6), stone, () => p.Fill(Polygon(0, 0, Hollow, 6), Night.Shade));
        p.Clip(Polygon(0, 0, Hollow, 6), () =>
        {
            p.Glow(0, 6, Hollow * 0.8f, rim, 0.45f);
            p.Fill(Cut(Polygon(0, 0, Hollow + 2, 6), Polygon(0, 7, Hollow, 6)), Ink, 0.75f);
        });
        p.Line(Polygon(0, 0, Hollow, 6), Ink, 3);
        p.Clip(Box(-Hollow - 4, Hollow * 0.35f, 2 * Hollow + 8, Hollow, 0), () => p.Line(Polygon(0, 0, Hollow + 3.5f, 6), stone.Light, 2.5f));
        p.Fill(Star(0, 3, 17, 4, 0.4f), rim.Light, 0.7f);
    }

    /// <summary>
    /// Riveted plates on the corners and a clasp below, for a relic's box, which gain as the grade climbs: iron bands
    /// along the top and the bottom, a lock with a keyhole, gilded plates set with gems, and last a crown on the lid.
    /// </summary>
    private static void Strapped(Painter p, SKRect box, Tone rim, int grade)
    {
        float c = Corner(box) * (1 + grade * 0.1f);
        Tone plate = grade >= 3 ? rim.Mix(Gold, 0.5f) : Dark.Mix(rim, 0.35f);
        if (grade >= 1)
        {
            foreach (float y in (ReadOnlySpan<float>)[box.Top + 5, box.Bottom - 5 - c * 0.36f])
                p.Part(Box(box.Left + c * 1.1f, y, box.Width - c * 2.2f, c * 0.36f, 2), Dark.Mix(rim, 0.25f));
        }
        foreach (var (x, y, sx, sy) in Corners(box))
        {
            p.At(x, y, () => p.Stretch(sx, sy, () =>
            {
                p.Part($"M0 0H{c * 1.2f}V{c * 0.5f}H{c * 0.5f}V{c * 1.2f}H0Z", plate);
                if (grade >= 3) p.Gem(c * 0.28f, c * 0.28f, c * 0.2f, rim);
                else p.Dot(c * 0.25f, c * 0.25f, 2.2f, rim.Light);
            }));
        }
        float clasp = grade >= 2 ? c * 1.15f : c * 0.9f;
        p.Part(Box(box.MidX - clasp / 2, box.Bottom - clasp, clasp, clasp, 3), plate, () =>
        {
            if (grade >= 2) p.Fill(Circle(box.MidX, box.Bottom - clasp * 0.62f, clasp * 0.14f) + Box(box.MidX - clasp * 0.06f, box.Bottom - clasp * 0.6f, clasp * 0.12f, clasp * 0.3f, 1), Ink);
            else p.Dot(box.MidX, box.Bottom - c * 0.5f, 2.6f, Ink);
        });
        if (grade >= 4)
        {
            p.Emblem(Emblem.Crown, box.MidX, box.Top + c * 0.36f, c * 0.34f, Gold);
            p.Sparkle(box.Left + c * 0.55f, box.Top + c * 1.3f, c * 0.2f);
        }
    }

    private static (float X, float Y, float Sx, float Sy)[] Corners(SKRect box) =>
        [(box.Left + 6, box.Top + 6, 1, 1), (box.Right - 6, box.Top + 6, -1, 1), (box.Left + 6, box.Bottom - 6, 1, -1), (box.Right - 6, box.Bottom - 6, -1, -1)];
}
