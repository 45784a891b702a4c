/*
 * Paints the backgrounds that the Devil World's fights take place on. A land is layered from far
 * to near: Heavens lays the sky, the land adds its distant shapes, Plain covers their feet with
 * the ground, and Strew and the last scatters put things on top. Later layers hide earlier ones,
 * so the order of calls is what gives depth. The arena is indoors and builds its own wall and
 * floor instead. The Scenery and the Painter handed to a land work on the same picture: the
 * Scenery picks a place, and the Painter draws there around 0, 0.
 */
namespace Tallowmere.Art;

/// <summary>The Devil World's seven lands, all at night and with a wide ground to fight on, and its dungeons' arena.</summary>
internal sealed class DevilLands : PictureFamily
{
    /// <summary>
    /// Top and bottom of the fighting ground, in the picture's own units with y growing downwards.
    /// Plain and Strew measure from these two, but the lands' own rows and scatters use plain
    /// numbers, such as 508 to 524 for the strip just behind the fight, and have to be moved by
    /// hand.
    /// </summary>
    private const float FightTop = 540;
    private const float FightBottom = 900;

    public DevilLands()
    {
        // The names are the keys the pictures are found by, and they need not describe the scene:
        // background_greenhill is the Moor, for one.
        Land("atlas/background_cemetery", Cemetery);
        Land("atlas/background_8000", Citadel);
        Land("atlas/background_desert", Dunes);
        Land("atlas/background_forest", Wildwood);
        Land("atlas/background_stage6000", CrystalWaste);
        Land("atlas/background_snow", Tundra);
        Land("atlas/background_greenhill", Moor);
        Land("devil/arena", Arena);
    }

    /// <summary>
    /// The lands pass the sky's tones from the darkest to the brightest. Stars come before the moon
    /// and the clouds, so that neither has stars shining through its front.
    /// </summary>
    private static void Heavens(Scenery s, Tone moon, Tone cloud, params Tone[] sky)
    {
        s.Sky(sky);
        s.Stars(36);
        s.Orb(500, 300, 52, moon);
        s.Scatter(4, 220, 340, () => s.Cloud(cloud), 1.2f);
    }

    /// <summary>A trodden plain between two verges, darkening towards the viewer.</summary>
    private static void Plain(Scenery s, Painter p, Tone verge, Tone earth)
    {
        // Covers whatever already stands below the horizon, so distant things are drawn before
        // Plain and things on the far verge after it.
        s.Hills(Scenery.Horizon, 7, 2, verge);
        // The trodden earth begins at 528, a little above the fighting ground, so its uneven edge
        // stays behind the fighters.
        s.Hills(FightTop - 12, 8, 1, earth.Mix(earth.Light, 0.1f));
        s.Hills(FightTop + 110, 12, 2, earth);
        s.Mist(FightTop + 120, Scenery.Height, earth.Shade, 1);
        s.Scatter(34, FightTop + 10, FightBottom, () => p.Fill(Oval(0, 0, 16, 4.5f), earth.Shade, 0.4f));
        // The near verge starts where the fighting ground ends and covers the lower part of the
        // mist and any dark patches that reach past 900.
        s.Hills(FightBottom, 9, 3, verge.Deeper);
        s.Hills(FightBottom + 130, 12, 2, verge.Deeper.Mix(earth.Shade, 0.5f));
        s.Scatter(12, FightBottom + 30, Scenery.Height, () => p.Fill(Oval(0, 0, 40, 9), verge.Mix(verge.Light, 0.3f), 0.35f), 1.2f);
        s.Scatter(8, FightBottom + 60, Scenery.Height - 20, () => s.Rock(verge.Mix(earth, 0.5f)), 1.6f);
    }

    /// <summary>Spreads things over the fighting ground, and larger ones over the near ground below it.</summary>
    private static void Strew(Scenery s, int count, Action draw, float scale = 1)
    {
        s.Scatter(count, FightTop + 10, FightBottom + 40, draw, scale);
        // Whole-number division: 14 things on the fighting ground bring 9 near ones, and 7 bring
        // 5. The 1.8 multiplies the caller's scale, so rocks strewn at 0.5 lie in front at 0.9.
        s.Scatter(count / 2 + 2, FightBottom + 80, Scenery.Height - 10, draw, scale * 1.8f);
    }

    private static void Cemetery(Scenery s, Painter p)
    {
        Heavens(s, 0xe8e0ff, 0x584484, 0x120c2c, 0x382868, 0x8c5c9c);
        s.Scatter(5, 470, 490, () => s.Mountain(0x5c4488, 0x6c549c), 0.75f);
        s.Put(230, 470, 0.8f, () => s.Castle(0x3c2c64, 0x2c2050, Yellow));
        s.Scatter(7, 484, 496, () => s.DeadTree(0x2c2250), 0.8f);
        Plain(s, p, 0x38485c, 0x5c5074);
        // The fence stands at 504 and the graves from 508 down, drawn later, so the graves are in
        // front of it.
        s.Row(4, 150, 504, () => s.Fence(0x282240));
        s.Scatter(8, 508, 524, () => s.Grave(0x8480a4), 0.8f);
        Strew(s, 14, () => s.Tuft(0x384058));
        s.Scatter(10, 380, 700, () => s.Mote(Teal), 0.6f);
    }

    private static void Citadel(Scenery s, Painter p)
    {
        Heavens(s, 0xff7858, 0x501834, 0x1c0820, 0x681830, 0xe86830);
        s.Scatter(5, 470, 490, () => s.Mountain(0x782838, 0xf88840), 0.9f);
        s.Put(700, 490, 1.1f, () => s.Castle(0x481c38, 0x2c1024, Orange));
        s.Row(3, 60, 496, () => s.Tower(0x38182c, 0x240c1c, Orange), 0.8f);
        Plain(s, p, 0x302030, 0x583844);
        s.Scatter(7, 506, 522, () => s.Rock(0x482c3c));
        // A jagged, flat streak about 106 wide and 26 high, which reads as a glowing crack because
        // it is drawn straight onto the earth.
        Strew(s, 10, () => p.Fill("M-52 6L-24-4L-8 0L14-9L54-7L18-1L2 7L18 17L-8 9L-24 3Z", 0xf87828, 0.8f));
        s.Scatter(18, 260, 760, () => s.Mote(Orange), 0.6f);
    }

    private static void Dunes(Scenery s, Painter p)
    {
        Heavens(s, 0xffe0a0, 0x6c4070, 0x181038, 0x582c68, 0xd07868);
        s.Scatter(3, 462, 472, () => s.Pyramid(0x985870));
        // Drawn after the pyramids, whose feet are at 462 to 472, so that this dune, with its
        // crest near 452, buries them.
        s.Hills(452, 16, 2, 0x8c5464);
        s.Scatter(4, 484, 494, () => s.Pillar(0x6c445c, 110), 0.8f);
        Plain(s, p, 0x7c4c58, 0x946860);
        s.Scatter(6, 506, 522, () => s.Cactus(0x385058), 0.9f);
        Strew(s, 8, () => s.Rock(0x744c54), 0.5f);
    }

    private static void Wildwood(Scenery s, Painter p)
    {
        Heavens(s, 0xd0ffe0, 0x24505c, 0x081420, 0x143c4c, 0x3c8070);
        // Two rows make the wood deep: many small, paler trees first, then fewer, larger and
        // darker ones lower down.
        s.Scatter(16, 474, 490, () => s.Tree(0x2c6460, 0x285454), 0.7f);
        s.Scatter(9, 494, 504, () => s.Tree(0x1c484c, 0x20303c), 0.95f);
        Plain(s, p, 0x245048, 0x485858);
        s.Scatter(7, 508, 524, () => s.Toadstool(0xb050c0), 0.6f);
        Strew(s, 16, () => s.Tuft(0x2c7058));
        s.Scatter(18, 340, 780, () => s.Mote(Lime), 0.6f);
    }

    private static void CrystalWaste(Scenery s, Painter p)
    {
        Heavens(s, 0xffc8f0, 0x682c78, 0x180828, 0x501868, 0xc05098);
        s.Scatter(6, 470, 490, () => s.Mountain(0x803888, 0xc878c8), 0.85f);
        s.Scatter(6, 484, 496, () => s.Crystals(0x6c3c9c), 2);
        Plain(s, p, 0x402460, 0x5c4078);
        s.Scatter(7, 508, 524, () => s.Crystals(0xd878d8));
        Strew(s, 9, () => s.Crystals(0x8860b8), 0.4f);
        s.Scatter(12, 320, 740, () => s.Mote(Pink), 0.6f);
    }

    private static void Tundra(Scenery s, Painter p)
    {
        Heavens(s, 0xf0f8ff, 0x38a0a0, 0x081030, 0x183868, 0x5888b0);
        s.Scatter(5, 470, 490, () => s.Mountain(0x44649c, 0xa8c4e8));
        s.Scatter(16, 484, 498, () => s.Pine(0x284470, 0x88a4d0), 0.6f);
        Plain(s, p, 0x90a8d8, 0x6880b4);
        s.Scatter(5, 508, 522, () => s.Pine(0x1c3858, 0xc0d8f4), 0.85f);
        Strew(s, 7, () => s.Crystals(0x98c8f0), 0.4f);
        // The snow comes last so that it falls in front of everything, and it ends where the
        // fighting ground does.
        s.Scatter(60, 100, FightBottom, () => p.Dot(0, 0, 3, White, 0.7f));
    }

    private static void Moor(Scenery s, Painter p)
    {
        Heavens(s, 0xffb050, 0x44405c, 0x141428, 0x38385c, 0x989860);
        s.Hills(420, 22, 2, 0x586454);
        s.Row(2, 180, 452, () => s.Windmill(0x404850, 0x2c3040), 0.9f);
        // Crosses just below the windmills' feet at 452, so they seem to stand behind this rise.
        s.Hills(458, 14, 3, 0x445440);
        s.Scatter(5, 484, 496, () => s.DeadTree(0x283030), 0.7f);
        Plain(s, p, 0x3c5434, 0x645c4c);
        s.Row(5, 60, 510, () => s.Fence(0x382c2c));
        Strew(s, 14, () => s.Tuft(0x405434));
        Strew(s, 8, () => s.Flower(Orange), 0.9f);
    }

    private static void Arena(Scenery s, Painter p)
    {
        s.Masonry(0, 640, 10, 54, 0x3c2c58);
        s.Put(480, 630, 1.2f, () => s.Doorway(0x584478, 0x200c28, 0xc84838));
        s.Row(4, 120, 640, () => s.Pillar(0x584478, 660), 1.1f);
        s.Row(2, 240, 260, () => s.Banner(Crimson));
        s.Row(2, 240, 500, () => s.Torch(Orange));
        // The floor begins 6 above the foot of the wall and pillars at 640, which hides the joint.
        s.Masonry(634, Scenery.Height, 6, 46, 0x504064);
        s.Scatter(8, 700, 1200, () => s.Rubble(0x504064), 1.2f);
        s.Scatter(3, 760, 1180, () => s.Bones(), 1.2f);
        s.Mist(660, Scenery.Height, 0x140c24, 0.9f);
        // A ring and star of radius 320 squashed to 0.26 lie flat on the floor: 640 wide, and from
        // about 689 to 855 in height. They come after the mist, which would otherwise dull their
        // glow.
        p.At(480, 772, () => p.Stretch(1, 0.26f, () => p.Line(Circle(0, 0, 320) + Circle(0, 0, 280) + Star(0, 0, 280, 5, 0.38f), 0xe8743a, 8, 0.6f)));
    }

    private void Land(string name, Action<Scenery, Painter> draw) => Add(name, () => Scenery.Picture(draw));
}
