/*
 * Draws the hero's four timed skills, the four blessings, the two skill packages, the jump
 * counters and the time rift. Some pictures are built from others by name: the packages stamp
 * hero_skill_1 and hero_skill_2, and the blessings and jump counters stamp pictures of other
 * families. Drawings of free size go through Fitted, and those laid out for the tile itself
 * through Icon.
 */
namespace Tallowmere.Art;

/// <summary>The timed buffs, the blessings, the stage jump and the bank.</summary>
internal sealed class SkillIcons : PictureFamily
{
    public SkillIcons()
    {
        Fitted("hero_skill_1", StormySwing);
        Fitted("hero_skill_2", Punch);
        Fitted("hero_skill_3", MindControl);
        Fitted("hero_skill_4", Shout);
        // The order gives the number, from 1: jewel_4 stands third and becomes icon_bless_3.
        string[] blessed = ["icon/village", "gold", "jewel_4", "emble"];
        foreach (var (index, subject) in blessed.Index()) Icon("icon_bless_" + (index + 1), p => Blessing(p, subject));
        Fitted("skill_package", p => Package(p, Blue));
        Fitted("skill_package_month", p => Package(p, Crimson));
        Icon("jump_count", p => p.Stamp("hud/jump", 0, 0, 96));
        Icon("jump_count_bless", p => Haloed(p, "hud/jump"));
        Fitted("time_space", Rift);
    }

    /// <summary>A picture in golden light, under a halo.</summary>
    private static void Haloed(Painter p, string subject)
    {
        p.Glow(0, 4, 47, Yellow, 0.9f);
        p.Stamp(subject, 0, 9, 74);
        p.Tube(Oval(0, -35, 20, 6), Yellow, 4);
        p.Sparkle(34, -18, 9);
    }

    private static void StormySwing(Painter p)
    {
        p.Part("M-40-6C-34-44 16-56 46-22C18-40-16-32-40-6Z", Ice);
        p.Part("M42 10C34 46-10 52-36 30C-8 40 22 34 42 10Z", Ice);
        p.At(0, 0, 0.9f, () => Symbols.Sword(p, Steel));
        p.Part(Bolt(-26, -14, 22), Gold);
    }

    /// <summary>
    /// The hand is laid over the burst in the order wrist, palm, fingers, thumb, so that the thumb
    /// crosses the fingers.
    /// </summary>
    private static void Punch(Painter p)
    {
        p.Part(Star(0, 0, 50, 9, 0.68f), Orange, () => p.Fill(Star(0, 0, 38, 9, 0.68f), Yellow));
        p.Box(-17, 18, 34, 18, Red);
        p.Box(-26, -14, 52, 38, Skin, 12);
        // Four fingers of 13.5 start at -27, -13.5, 0 and 13.5 and end at 27, just wider than the
        // palm, which spans -26 to 26.
        for (int finger = 0; finger < 4; finger++) p.Box(-27 + finger * 13.5f, -25, 13.5f, 27, Skin, 6);
        p.Box(-29, 0, 33, 13, Skin, 6);
    }

    private static void MindControl(Painter p)
    {
        p.Part("M-46-6Q0-54 46-6Q0 42-46-6Z", White, () =>
        {
            p.Flat(Circle(0, -6, 21), Violet);
            p.Line("M0-6C6-10 8 2 0 3C-12 3-12-16 0-17C14-18 18 2 8 9", Lilac.Light, 4);
        });
        p.Gem(0, 34, 17, Green);
        p.Mirror(() => p.Gem(32, 25, 12, Teal));
    }

    /// <summary>
    /// The horn widens from left to right, and the gold oval at x 14 covers its open end. The three
    /// strokes beyond it are the sound.
    /// </summary>
    private static void Shout(Painter p)
    {
        p.Box(-26, 8, 14, 28, Leather);
        p.Part("M-44-10H-30L14-34V34L-30 12H-44Z", Red, () => p.At(-8, 0, 0.32f, () => Symbols.Paw(p, Cream)));
        p.Oval(14, 0, 9, 35, Gold);
        p.Tube("M32-20L44-30M35 0H50M32 20L44 30", Yellow, 5);
    }

    /// <summary>
    /// Wings go behind the subject and the halo above it. The subject sits 10 below the centre to
    /// leave the halo room.
    /// </summary>
    private static void Blessing(Painter p, string subject)
    {
        p.Mirror(() => p.Part("M14 4C22-12 34-18 45-20C46-8 43-2 39 2C42 8 36 14 31 15C31 22 22 26 14 22Z", White));
        p.Stamp(subject, 0, 10, 62);
        p.Tube(Oval(0, -32, 19, 6), Yellow, 4);
    }

    /// <summary>
    /// The skill icons reach down to -2, while the lid begins at -14 and is painted later, so they
    /// seem to stick out of the box.
    /// </summary>
    private static void Package(Painter p, Tone cloth)
    {
        p.Stamp("hero_skill_2", -24, -28, 52);
        p.Stamp("hero_skill_1", 24, -28, 52);
        p.Part(Box(-36, -8, 72, 50, 6), cloth, () => p.Flat(Bolt(0, 20, 17), Gold));
        p.Box(-41, -14, 82, 14, Gold);
    }

    /// <summary>
    /// The arm of the whirl is written once and repeated three times around the centre. The
    /// hourglass goes on top, its sand painted as two triangles inside the glass, and the bronze
    /// bars cover its ends at -20 and 20.
    /// </summary>
    private static void Rift(Painter p)
    {
        p.Part(Gear(0, 0, 46, 12), Gold);
        p.Flat(Circle(0, 0, 35), Navy, () =>
        {
            p.Glow(0, 0, 38, Magenta, 0.9f);
            p.Radial(3, () => p.Line("M0 0C14-4 24 10 18 32", Lilac, 3, 0.7f));
        });
        p.Flat(Sym("M0-20H13C13-6 3-4 3 0C3 4 13 6 13 20H0"), Ice, () => p.Fill("M-14 20L0 7L14 20ZM-12-11H12L0 0Z", Gold));
        p.Box(-17, -25, 34, 6, Bronze, 2);
        p.Box(-17, 19, 34, 6, Bronze, 2);
        p.Sparkle(35, -35, 10);
    }
}
