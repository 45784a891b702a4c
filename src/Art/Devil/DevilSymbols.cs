/*
 * Registers the button pictures and fight effects by name, each with the function that paints it.
 * Pictures given to Fitted carry no size of their own here, while those given to Add state a width
 * and height, and their drawings are laid out around the origin to suit. Helpers shared with other
 * pictures are wrapped in lambdas that supply the tones. Within a drawing, order is depth: what
 * comes later covers what came before.
 */
namespace Tallowmere.Art;

/// <summary>The pictures on the Devil World's buttons, and the effects of its fights.</summary>
internal sealed class DevilSymbols : PictureFamily
{
    public DevilSymbols()
    {
        Fitted("devil/mission", Mission);
        Fitted("devil/gate", Gate);
        Fitted("devil/dungeon", Dungeon);
        Fitted("devil/world_boss", WorldBoss);
        Fitted("devil/altar", Altar);
        Fitted("devil/anvil", Anvil);
        Fitted("devil/exit", Exit);
        Fitted("devil/temptation", Temptation);
        Fitted("devil/speed", Speed);
        Fitted("devil/shop", p => Symbols.Chest(p, Violet, Gold));
        Fitted("devil/package", p => Symbols.Gift(p, Magenta, Gold));
        Fitted("devil/soulstone", SoulStone);
        // Paints just the body of the first monster, in that monster's own hide, so the table's
        // order decides which creature appears.
        Fitted("devil/monster", p => DevilMonsters.All[0].Body(p, DevilMonsters.All[0].Hide));
        Fitted("devil/pointer", p => p.Part(Sym("M0-38H16V-4H36L0 40"), Yellow));
        // The text is fitted to 104 by 40 inside a canvas of 110 by 44, which leaves three units
        // at each side and two above and below. The Korean variant keeps the same sizes, so the
        // two can stand in for each other.
        Add("devil/miss", 110, 44, p => p.Fit(104, 40, q => q.Text("MISS", 0, 0, 34, Ice)));
        Add("devil/miss_ko", 110, 44, p => p.Fit(104, 40, q => q.Text("회피", 0, 0, 34, Ice)));
        Add("devil/burst", 200, 200, Burst);
        // The bar is 580 by 32 around the origin, four units short of the canvas on every side.
        Add("devil/fill", 588, 40, p => p.Gradient(Box(-290, -16, 580, 32, 16), White, 0xb8b8c8));
        Add("devil/mist", 720, 120, Mist);
    }

    private static void Mission(Painter p)
    {
        p.Matte("M-28-38H30V30L20 40L8 32L-6 40L-18 32L-28 38Z", Cream, () => p.Line("M-16-18H18M-16-4H18M-16 10H2", Leather, 4));
        p.Box(-35, -44, 72, 14, Violet, 7);
        p.Part(Star(22, 24, 19, 9, 0.8f), Red);
    }

    private static void Gate(Painter p)
    {
        p.Part(Oval(0, 0, 37, 44), Gold);
        p.Flat(Oval(0, 0, 27, 34), Navy, () =>
        {
            p.Glow(0, 0, 34, Ice, 1);
            p.Line("M1 1C8-4 10 10 0 11C-16 12-16-14 0-16C22-18 26 18 4 26", White, 5);
        });
        p.Gem(0, -40, 13, Dark);
    }

    private static void Dungeon(Painter p)
    {
        p.Part(Sym("M0-34Q42-32 42 8V40H0"), Stone, () => p.Line("M-42 6H42M-42 24H42M-30-24L-18-10M30-24L18-10", Stone.Shade, 3));
        p.Flat(Sym("M0-14Q24-12 24 12V40H0"), Night.Deeper, () =>
        {
            p.Glow(0, 38, 40, Orange, 1);
            p.Line("M-12-14V22M0-14V22M12-14V22M-24 8H24");
        });
        p.Skull(0, -28, 17, Cream);
    }

    private static void WorldBoss(Painter p)
    {
        p.Mirror(() => p.Part("M16-24Q38-26 36-52Q60-22 30-2Z", Cream));
        p.Part(Sym("M0-30Q36-30 35 4Q32 32 0 44"), Red);
        Faces.Burning(p, 0, -2, Yellow, 0.85f);
        Faces.Fangs(p, 0, 20, 0.8f);
    }

    private static void Altar(Painter p)
    {
        p.Flame(0, -26, 28, Magenta);
        p.Matte(Box(-18, 8, 36, 26), Stone.Deeper);
        p.Part("M-38-6H38L28 12H-28Z" + Box(-32, 30, 64, 12), Stone);
        p.Stud(0, 20, 6, Red);
    }

    private static void Anvil(Painter p)
    {
        p.Part("M-44-12H38V4Q16 6 14 20L28 36H-24L-10 20Q-12 8-44-12Z", Steel);
        p.Sparkle(-4, -28, 16, Yellow);
        p.Sparkle(24, -30, 9, Orange);
    }

    private static void Exit(Painter p)
    {
        p.Flat(Sym("M0-40Q28-38 28-12V40H0"), Cream, () => p.Fill(Sym("M0-31Q19-30 19-10V40H0"), Ice));
        p.Flat("M-8-2H20V-16L46 8L20 32V18H-8Z", White);
    }

    /// <summary>
    /// Tail and horns go first, so that the heart covers their roots.
    /// </summary>
    private static void Temptation(Painter p)
    {
        p.Tube("M2 30Q30 48 38 22", Magenta, 5);
        p.Flat("M29 24L42 6L47 28Z", Magenta);
        p.Mirror(() => p.Matte("M12-24Q24-30 24-46Q40-28 28-14Z", Cream));
        p.Part(Heart(0, 2, 36), Pink);
    }

    private static void Speed(Painter p)
    {
        // The wing is flipped to trail to the left, behind a boot whose toe points right.
        p.At(-6, 0, 0.42f, () => p.Flip(() => Wing.Draw(p, WingForm.Feather, White, Ice)));
        p.Part("M-14-30H14V4Q44 10 42 32H-14Z", Teal, () => p.Flat(Box(-20, 25, 70, 10, 0), Gold));
        p.Box(-19, -38, 38, 14, Gold);
        p.Line("M-46 16H-24M-40 28H-24", Ice.Light, 5);
    }

    private static void SoulStone(Painter p)
    {
        p.Flame(0, -6, 44, Teal);
        p.Crystal(0, 10, 28, Violet);
    }

    private static void Burst(Painter p)
    {
        p.Glow(0, 0, 96, Magenta);
        // The flame is described once, 60 units above the centre, and repeated eight times around
        // it. The puff and skull follow to cover the inner ends.
        p.Radial(8, () => p.Fill(Flame(0, -60, 26), Lilac));
        p.Fill(Puff(0, 0, 46, 46, 8), Lilac.Light);
        p.Skull(0, 0, 26, White);
    }

    /// <summary>
    /// Two fades meet at y 0 with the same strength, 0.3, so no seam shows between them. Change one
    /// of those values and the other must change too. Both span the full 720 units, so the mist has
    /// no side margin.
    /// </summary>
    private static void Mist(Painter p)
    {
        p.Fade(Box(-360, -60, 720, 60, 0), White, 0, 0.3f);
        p.Fade(Box(-360, 0, 720, 60, 0), White, 0.3f, 0);
    }
}
