namespace Tallowmere.Art;

/// <summary>The pictures on the field's buttons.</summary>
internal sealed class HudIcons : PictureFamily
{
    public HudIcons()
    {
        // The bank is the rift of time that its own window shows, wherever a button leads to it.
        Alias("hud/bank", "time_space");
        Icon("hud/mission", Scroll);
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

        // White, because the field tints them: the blessings' own subjects, each under a halo.
        Icon("hud/bless_1", p => Blessed(p, () => p.Part(Sym("M0-28L34 2H24V34H8V14H0"), White)));
        Icon("hud/bless_2", p => Blessed(p, () => p.Part(Circle(0, 4, 32), White, () => p.Line(Circle(0, 4, 21), Stone, 4))));
        Icon("hud/bless_3", p => Blessed(p, () => p.Turn(30, () => p.Part(Leaf(0, 6, 34), White, () => p.Line("M0-20V34", Stone, 3.5f)))));
        Icon("hud/bless_4", p => Blessed(p, () =>
        {
            p.Part("M-20-28H-4L4 0H-10ZM20-28H4L-4 0H10Z", White);
            p.Part(Circle(0, 14, 22), White, () => p.Fill(Star(0, 14, 11), Stone));
        }));
    }

    private static void Blessed(Painter p, Action draw)
    {
        p.At(0, 4, 0.9f, draw);
        p.Tube(Oval(0, -36, 18, 5), White, 5);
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
        p.Matte(Box(-37, -33, 74, 73, 8), White, () => p.Fill(Box(-40, -36, 80, 26), Red));
        p.Mirror(() => p.Tube("M19-39V-27", Steel, 6));
        p.Tube("M-17 14L-4 26L19 1", Green, 9);
    }

    private static void Gate(Painter p)
    {
        p.Part(Sym("M0-42C28-42 41-22 41 2V40H0"), Stone, () => p.Mirror(() => p.Line("M24 20H42M24 0H42M18-18L32-30M0-44V-26", Stone.Shade, 3)));
        p.Flat(Sym("M0-24C17-24 24-12 24 4V40H0"), Night);
        p.Mirror(() => p.Fill("M4 8L17 0Q18 14 4 12Z", Red.Light));
    }

    private static void Battery(Painter p)
    {
        p.Box(-11, -43, 22, 12, Steel);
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
        p.Part(Sym("M0-33H25Q25-8 6 0Q25 8 25 33H0"), Ice, () => p.Fill(Union("M-22-16H22L0 4Z", "M-30 34L0 12L30 34Z"), Violet));
        p.Box(-33, -42, 66, 12, Gold);
        p.Box(-33, 30, 66, 12, Gold);
    }

    private static void GemRing(Painter p, Tone band, Tone gem)
    {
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
        p.Matte("M-32-39H32L43-14Q33 0 22-12Q11 0 0-12Q-11 0-22-12Q-33 0-43-14Z", Red,
            () => p.Fill("M-16-40H0V0H-24ZM16-40H34L46 0H24Z", White));
    }
}
