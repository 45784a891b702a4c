/*
 * Files a picture for each "hud/" name by pointing at an existing one, by stamping one, or by
 * running a drawing method. Some pictures share a helper: Sparkling adds glints on top of what it
 * is given, GemRing takes its band and stone as tones, and Blessed sets the four blessings under
 * the same halo. Shapes are laid from back to front. The mission list borrows hud/buff_1 and
 * hud/ring by name, so renaming either means changing its table too.
 */
namespace Tallowmere.Art;

/// <summary>The pictures on the field's buttons.</summary>
internal sealed class HudIcons : PictureFamily
{
    public HudIcons()
    {
        // The bank is the rift of time that its own window shows, wherever a button leads to it.
        Alias("hud/bank", "time_space");
        Icon("hud/mission", Scroll);
        // Reuses the picture filed as face/manager_open, so this button depends on that name
        // staying as it is.
        Icon("hud/manager", p => p.Stamp("face/manager_open", 0, 0, 100));
        Icon("hud/calendar", Calendar);
        Icon("hud/dungeon", Gate);
        Icon("hud/gold_box", p => Sparkling(p, () => Symbols.Chest(p, Gold, Red)));
        Icon("hud/battery", Battery);
        Icon("hud/relic", Urn);
        Icon("hud/reset", Hourglass);
        Icon("hud/ring", p => GemRing(p, Gold, Ice));
        Icon("hud/ring_offer", p => Sparkling(p, () => GemRing(p, Steel, Red)));
        Icon("hud/jump", WingedBoot);
        Icon("hud/shop", Stall);

        Icon("hud/buff_1", p => p.Part(Bolt(0, 0, 43), Gold));
        Icon("hud/buff_2", p => Symbols.Sword(p, Red));
        Icon("hud/buff_3", p => p.Gem(0, 0, 38, Green));
        Icon("hud/buff_4", p => Symbols.Paw(p, Skin));

        // Pale, because the field tints them gold while a blessing lasts and grey when it is over: the shade and the
        // red details keep their depth under either tint.
        Icon("hud/bless_1", p => Blessed(p, BlessedHouse));
        Icon("hud/bless_2", p => Blessed(p, BlessedCoin));
        Icon("hud/bless_3", p => Blessed(p, jewel => jewel.Gem(0, 6, 33, Red)));
        Icon("hud/bless_4", p => Blessed(p, BlessedMedal));
    }

    /// <summary>A white that keeps a deep shade, so that a tint over it still shows the light from above.</summary>
    private static readonly Tone Pearl = new(0xffffff, 0xf0f0f0, 0x9c9c9c);

    /// <summary>A blessing's subject in its own light, under a halo.</summary>
    private static void Blessed(Painter p, Action<Painter> subject)
    {
        p.Glow(0, 6, 46, Pearl, 0.5f);
        // The subject is shrunk and lowered to clear the halo: a top edge at -34 lands at about
        // -22, while the halo's tube ends near -27.
        p.At(0, 7, 0.86f, () => subject(p));
        p.Tube(Oval(0, -35, 20, 5.5f), Pearl, 5);
        p.Sparkle(34, -20, 8);
    }

    private static void BlessedHouse(Painter p)
    {
        // The strip of shade lies under the eaves; the roof, drawn last, leaves it showing between
        // its slopes.
        p.Part(Box(-25, -8, 50, 42, 3), Pearl, () => p.Fill(Box(-27, -10, 54, 9), Pearl.Shade));
        p.Matte(Box(-9, 12, 18, 22, 8), Leather);
        p.Matte(Box(11, 1, 10, 10, 2), Pearl.Deeper);
        p.Part("M-38 2L0-32L38 2L31 9L0-19L-31 9Z", Red);
    }

    private static void BlessedCoin(Painter p) => p.Part(Circle(0, 0, 34), Pearl, () =>
    {
        p.Line(Circle(0, 0, 24), Pearl.Shade, 4);
        p.Part(Star(0, 0, 15), Pearl.Deeper);
    });

    private static void BlessedMedal(Painter p)
    {
        p.Matte("M-24-34H-6L6-4H-12ZM24-34H6L-6-4H12Z", Red);
        p.Part(Circle(0, 12, 24), Pearl, () => p.Line(Circle(0, 12, 16), Pearl.Shade, 3));
        p.Part(Star(0, 12, 11), Red);
    }

    private static void Sparkling(Painter p, Action draw)
    {
        draw();
        p.Sparkle(32, -30, 14);
        p.Sparkle(-34, 26, 9);
    }

    private static void Scroll(Painter p)
    {
        p.Matte(Box(-29, -34, 58, 68, 2), Cream);
        p.Box(-37, -42, 74, 15, Wood, 7);
        p.Box(-37, 27, 74, 15, Wood, 7);
        p.Star(0, 1, 22, Gold);
    }

    private static void Calendar(Painter p)
    {
        // The red heading is cut 3 wider than the page at the sides and the top, so that no white
        // rim shows round it.
        p.Matte(Box(-37, -33, 74, 73, 8), White, () => p.Fill(Box(-40, -36, 80, 26), Red));
        p.Mirror(() => p.Tube("M19-39V-27", Steel, 6));
        p.Tube("M-17 14L-4 26L19 1", Green, 9);
    }

    private static void Gate(Painter p)
    {
        p.Part(Sym("M0-42C28-42 41-22 41 2V40H0"), Stone, () => p.Mirror(() => p.Line("M24 20H42M24 0H42M18-18L32-30M0-44V-26", Stone.Shade, 3)));
        // The opening is 24 wide on either side, just where the side joints of the stones begin,
        // so widening it means moving them too.
        p.Flat(Sym("M0-24C17-24 24-12 24 4V40H0"), Night);
        p.Mirror(() => p.Fill("M4 8L17 0Q18 14 4 12Z", Red.Light));
    }

    private static void Battery(Painter p)
    {
        p.Box(-11, -43, 22, 12, Steel);
        // The green is the charge: from -12 down to the case's foot at 42 it fills 54 of the
        // case's 76, about seven tenths. A smaller first y shows a fuller battery.
        p.Part(Box(-26, -34, 52, 76, 9), Steel, () => p.Fill(Box(-30, -12, 60, 60), Green));
        p.Flat(Bolt(0, 5, 24), Yellow);
    }

    private static void Urn(Painter p)
    {
        p.Mirror(() => p.Tube("M14-26Q42-30 28 0", Gold, 5));
        p.Part(Sym("M0-36H13V-20C42-8 34 22 12 34H0"), Teal, () => p.Line("M-34 4L-22-4L-11 6L0-4L11 6L22-4L34 4", Gold, 5));
        p.Box(-21, -43, 42, 11, Gold);
        p.Box(-19, 31, 38, 11, Gold);
    }

    private static void Hourglass(Painter p)
    {
        // The glass runs from -33 to 33, and the caps drawn after it begin at -30 and 30, so they
        // cover its cut ends.
        p.Part(Sym("M0-33H25Q25-8 6 0Q25 8 25 33H0"), Ice, () => p.Fill(Union("M-22-16H22L0 4Z", "M-30 34L0 12L30 34Z"), Violet));
        p.Box(-33, -42, 66, 12, Gold);
        p.Box(-33, 30, 66, 12, Gold);
    }

    private static void GemRing(Painter p, Tone band, Tone gem)
    {
        // A hole of radius 17 in a disc of 30 leaves a band 13 thick. Its top, at -18, lies behind
        // the gem.
        p.Part(Cut(Circle(0, 12, 30), Circle(0, 12, 17)), band);
        p.Gem(0, -22, 22, gem);
    }

    private static void WingedBoot(Painter p)
    {
        p.Part("M-16-32H14V6Q42 10 42 34H-18Z", Orange, () => p.Fill(Box(-24, 25, 70, 12), Leather));
        p.Box(-21, -39, 40, 14, Gold);
        p.Part("M-2 4Q-10-24-44-26Q-44-14-36-10Q-42-2-30 3Q-28 16-2 4Z", White);
    }

    private static void Stall(Painter p)
    {
        p.Mirror(() => p.Tube("M31-12V20", Wood, 5));
        p.Box(-38, 16, 76, 24, Wood);
        p.Coin(0, 14, 14, Gold);
        // The awning comes last and hides the tops of the posts, which end at -12 behind its
        // scalloped hem.
        p.Matte("M-32-39H32L43-14Q33 0 22-12Q11 0 0-12Q-11 0-22-12Q-33 0-43-14Z", Red,
            () => p.Fill("M-16-40H0V0H-24ZM16-40H34L46 0H24Z", White));
    }
}
