/*
 * Registers a picture for each land and dungeon, and holds the recipe that paints it. Place ties a
 * name to a recipe, and Scenery.Picture later hands that recipe a Scenery for the ready-made
 * pieces and a Painter for shapes drawn by hand. Both work on the same canvas, so inside a
 * callback the origin is the spot that Scatter, Row, Put or Litter has chosen. Recipes run from
 * far to near, and moving a line changes what hides what. The lands end in Ground and what lies on
 * it, while the dungeons use Masonry walls and share Floor.
 */
namespace Tallowmere.Art;

/// <summary>The ten lands along the road and the two dungeons, each painted from the sky forwards.</summary>
internal sealed class Backgrounds : PictureFamily
{
    public Backgrounds()
    {
        // The names are the keys the pictures are filed under, and several say nothing of the land
        // they show, so a recipe can be renamed freely but its string cannot.
        Place("forest", DeepForest);
        Place("cemetery", DarkValley);
        Place("desert", Desert);
        Place("snow", Snowfield);
        Place("greenhill", CastleRoad);
        Place("camping", MysteriousForest);
        Place("stage600", RomanceValley);
        Place("background_7000", Cavern);
        Place("background_8000", DevilWall);
        Place("background_9000", Waterfalls);
        Place("dungeon", Dungeon);
        Place("dungeon_soul", SoulHall);
    }

    /// <summary>
    /// Both parameters are there because Place takes an Action of Scenery and Painter, even in a
    /// land such as this that draws through s alone.
    /// </summary>
    private static void DeepForest(Scenery s, Painter p)
    {
        s.Sky(0x5cb6ee, 0xa4dcf4, 0xeef8dc);
        s.Orb(540, 230, 34, 0xfff4b8);
        s.Scatter(4, 130, 270, () => s.Cloud(White));
        s.Scatter(4, 462, 480, () => s.Mountain(0x98bfdc, 0xf0f8ff), 1.15f);
        s.Hills(446, 8, 3, 0x90c8b0);
        s.Scatter(18, 480, 496, () => s.Tree(0x86c4a4, 0x7aa898), 0.55f);
        s.Scatter(13, 500, 512, () => s.Tree(0x58a874, 0x5c7c5c), 0.55f);
        // Ground closes the distance: the hills and pale trees above are painted before it so that
        // it can cover their feet, and what follows stands in front.
        s.Ground(0x8ccb58, 0xe4c48a, 0x5cac48);
        s.Put(10, 520, 1.5f, () => s.Tree(0x54b048, 0x7a4c2c));
        s.Put(716, 516, 1.3f, () => s.Tree(0x68b844, 0x7a4c2c));
        s.Scatter(5, 500, 510, () => s.Foliage(0, -6, 30, 18, 0x4ca44c));
        s.Scatter(9, 504, 516, () => s.Flower(White), 0.8f);
        s.Litter(12, () => s.Tuft(0x3c8840));
        s.Litter(7, () => s.Flower(White));
    }

    private static void DarkValley(Scenery s, Painter p)
    {
        s.Sky(0x1c1840, 0x4a3878, 0x9878a8);
        s.Stars(34);
        s.Orb(500, 220, 56, 0xd8d4f4);
        s.Scatter(4, 170, 300, () => s.Cloud(0x6c5898), 1.2f);
        s.Scatter(5, 470, 490, () => s.Mountain(0x625090, 0x7866a4), 0.9f);
        s.Hills(440, 16, 3, 0x4c4078);
        s.Scatter(8, 456, 476, () => s.DeadTree(0x3c3264), 0.7f);
        s.Mist(400, 510, 0xc0b0e0, 0.55f);
        s.Ground(0x4c6468, 0x948898, 0x3c5458);
        s.Row(4, 150, 504, () => s.Fence(0x3a3450));
        s.Scatter(8, 506, 518, () => s.Grave(0x9098b0), 0.9f);
        s.Row(2, 40, 520, () => s.DeadTree(0x282040), 1.6f);
        s.Scatter(7, 380, 500, () => s.Mote(Teal));
        s.Litter(10, () => s.Tuft(0x283c44));
        s.Litter(4, () => s.Rock(0x606880));
    }

    private static void Desert(Scenery s, Painter p)
    {
        s.Sky(0x54b4dc, 0xf8e0a4, 0xffc880);
        s.Orb(300, 220, 48, 0xfff0b0);
        s.Scatter(3, 130, 240, () => s.Cloud(0xfff4e0), 0.9f);
        s.Hills(420, 14, 2, 0xf4cc94);
        s.Put(560, 446, 1.15f, () => s.Pyramid(0xecb878));
        s.Put(740, 450, 0.7f, () => s.Pyramid(0xecb878));
        s.Put(130, 446, 0.55f, () => s.Pyramid(0xf0c088));
        // These nearer dunes come after the pyramids, which therefore seem to rise from behind
        // them.
        s.Hills(452, 16, 3, 0xeebc74);
        s.Scatter(6, 474, 488, () => s.Cactus(0xa4ac6c), 0.45f);
        s.Ground(0xe8ac5c, 0xf8dc9c, 0xe0a050);
        s.Scatter(3, 508, 518, () => s.Cactus(0x54a058), 1.2f);
        s.Scatter(5, 508, 520, () => s.Rock(0xc07c4c));
        // A ripple in the sand, drawn around the origin because Litter has already moved the
        // painter to its place.
        s.Litter(7, () => p.Line("M-26 0Q-12-8 0 0Q12 6 26-1", 0xc48440, 3));
        s.Litter(3, () => s.Rock(0xb87444));
    }

    private static void Snowfield(Scenery s, Painter p)
    {
        s.Sky(0x78a4dc, 0xbcd8f4, 0xf4f8ff);
        s.Scatter(4, 130, 250, () => s.Cloud(0xeef4ff), 1.2f);
        s.Scatter(3, 460, 476, () => s.Mountain(0xa8c0e4, White), 1.25f);
        s.Hills(446, 14, 2, 0xdce8f8);
        s.Scatter(17, 470, 498, () => s.Pine(0x90b8cc, 0xeaf4fc), 0.6f);
        // The last tone is spelled out in three colours so that the snow can go from pure white to
        // a clear blue.
        s.Ground(0xf6faff, 0xc4dcf0, new Tone(0xffffff, 0xeef6ff, 0xa8c4e8));
        s.Scatter(4, 506, 520, () => s.Pine(0x3c8484, White), 1.4f);
        s.Scatter(3, 512, 520, () => s.Crystals(Ice), 0.55f);
        s.Litter(6, () => s.Rock(0xc4d8f0));
        // Snowflakes come last and span nearly the whole range from sky to ground, so that they
        // fall in front of everything.
        s.Scatter(70, 20, 700, () => p.Dot(0, 0, 3.2f, White, 0.85f));
    }

    private static void CastleRoad(Scenery s, Painter p)
    {
        s.Sky(0x48a4f0, 0x9cd8fc, 0xe8fcff);
        s.Scatter(5, 120, 300, () => s.Cloud(White), 1.15f);
        s.Hills(410, 20, 2, 0xb0dcc0);
        // The castle stands between two rows of hills, and the nearer one, painted next, hides its
        // foot.
        s.Put(470, 446, 0.9f, () => s.Castle(0xe8ecf4, 0x5c8cdc, 0x7c90b8));
        s.Hills(448, 14, 3, 0x98d478);
        s.Put(850, 470, 1, () => s.Windmill(Cream, 0xd8604c));
        s.Scatter(7, 470, 486, () => s.Tree(0x68b868, 0x80704c), 0.38f);
        s.Ground(0x80cc50, 0xd4ccbc, 0x68b840);
        s.Row(10, 0, 516, () => s.Fence(Cream), 1);
        // Flat stones strewn between 548 and 604 make the road; they must follow Ground or it
        // would bury them.
        s.Scatter(26, 548, 604, () => p.Fill(Box(-16, -5, 32, 11, 5), 0xb4ac9c, 0.7f));
        s.Litter(9, () => s.Flower(0xffe060));
        s.Litter(8, () => s.Flower(0xff9cb0));
        s.Litter(8, () => s.Tuft(0x489438));
    }

    private static void MysteriousForest(Scenery s, Painter p)
    {
        s.Sky(0x0c2c48, 0x1c6878, 0x70d0b8);
        // The trunks are 700 tall and stand at 500 to 510, so they run out past the top of the
        // picture and need no crowns. The faint ones here are the far row; the solid ones below
        // are nearer.
        s.Scatter(11, 500, 510, () => p.Fill("M-26 0Q-10-60-14-700H14Q10-60 28 0Z", 0x2c8088, 0.6f));
        s.Scatter(5, 500, 510, () => p.Fill("M-46 0Q-18-60-24-700H24Q18-60 48 0Z", 0x1a5464));
        s.Scatter(9, 50, 130, () => s.Foliage(0, 0, 110, 80, 0x14505c));
        s.Scatter(8, 490, 500, () => s.Toadstool(0x4ca8b8), 0.7f);
        s.Mist(400, 510, 0xa0f0dc, 0.45f);
        s.Ground(0x2c8c74, 0x84b0a4, 0x1c6c64);
        s.Put(150, 516, 1.7f, () => s.Toadstool(0xa060e0));
        s.Put(680, 516, 1.3f, () => s.Toadstool(0xf070b0));
        s.Put(850, 516, 1, () => s.Tent(0xe89048));
        s.Scatter(22, 200, 560, () => s.Mote(0xe8f870));
        // Litter gets no scale here, so At shrinks the toadstool to a fifth instead.
        s.Litter(5, () => p.At(0, 0, 0.2f, () => s.Toadstool(Ice)));
        s.Litter(10, () => s.Tuft(0x38a888));
    }

    private static void RomanceValley(Scenery s, Painter p)
    {
        s.Sky(0x9c84dc, 0xf8a8c4, 0xffe4b4);
        s.Orb(400, 370, 60, 0xfff0c0);
        s.Scatter(5, 130, 290, () => s.Cloud(0xffdce4), 1.1f);
        s.Scatter(3, 470, 486, () => s.Mountain(0xd0a0d0, 0xffe8f0), 0.8f);
        s.Hills(446, 12, 2, 0xd8a4c4);
        s.Scatter(13, 492, 506, () => s.Tree(0xf4b8d0, 0xb888a4), 0.55f);
        s.Ground(0xa8cc78, 0xf4d4bc, 0x84b868);
        s.Scatter(3, 514, 520, () => s.Tree(new Tone(0xffffff, 0xffa8c8, 0xdc6c9c), 0x7c4850), 1.4f);
        // Petals drift from the sky down over the ground, each a small leaf turned by 50. They
        // come after the trees so that some fall in front of them.
        s.Scatter(44, 120, 640, () => p.Fill(Shape.Place(Leaf(0, 0, 6), 0, 0, 1, 50), 0xffe0ec));
        s.Litter(12, () => s.Flower(0xffc0d8));
        s.Litter(8, () => s.Tuft(0x5c9850));
    }

    private static void Cavern(Scenery s, Painter p)
    {
        s.Sky(0x14142c, 0x28305c, 0x4c68a0);
        s.Scatter(9, 500, 510, () => p.Fill("M-60 0Q-16-90-14-240Q-20-380-70-640H70Q18-380 14-240Q20-90 60 0Z", 0x384880, 0.6f));
        s.Scatter(10, 496, 506, () => p.Fill("M-40 0L-8-130L4-150L40 0Z", 0x2c3868));
        // Both ends of the range are 0, so these spikes all hang from the top edge. The next set
        // is shorter but darker, and painted over this one, which makes it look nearer.
        s.Scatter(12, 0, 0, () => p.Fill("M-64 0L-26 150L-14 140L0 250L22 130L64 0Z", 0x222850));
        s.Scatter(9, 0, 0, () => p.Fill("M-80 0L-30 100L-4 190L26 90L80 0Z", 0x14162e));
        s.Mist(400, 510, 0x80a8f0, 0.35f);
        s.Ground(0x3c4468, 0x747c9c, 0x303454);
        s.Scatter(3, 508, 518, () => s.Crystals(0xb070f0), 1.5f);
        s.Scatter(4, 508, 520, () => s.Crystals(0x50d0f0), 0.8f);
        s.Scatter(12, 240, 500, () => s.Mote(Ice), 0.7f);
        s.Litter(7, () => s.Rock(0x485078));
    }

    private static void DevilWall(Scenery s, Painter p)
    {
        s.Sky(0x280c28, 0x8c2434, 0xf88840);
        s.Orb(250, 200, 50, 0xff8868);
        s.Scatter(5, 120, 280, () => s.Cloud(0x581c38), 1.3f);
        s.Put(560, 430, 1.05f, () => s.Castle(0x5c2440, 0x38142c, Orange));
        s.Put(60, 430, 0.8f, () => s.Tower(0x6c2c44, 0x481830, Orange));
        // Each battlement reaches 6 below the line at 396, where the wall painted next begins, so
        // the wall covers the joint. The castle and tower stand at 430 and lose their feet behind
        // it too.
        s.Row(16, 0, 396, () => p.Fill("M-18 6V-22L0-38L18-22V6Z", 0x483450));
        s.Masonry(396, 520, 16, 31, 0x54405c);
        s.Row(4, 100, 402, () => s.Banner(Crimson), 0.8f);
        s.Row(4, 220, 446, () => s.Torch(Orange), 0.8f);
        s.Ground(0x40303c, 0x88686c, 0x382430);
        s.Litter(6, () => p.Line("M-34 2L-14-4L-2 4L16-3L34 2M-2 4L4 14", 0xf87828, 3.5f));
        s.Scatter(18, 160, 520, () => s.Mote(Orange), 0.6f);
    }

    private static void Waterfalls(Scenery s, Painter p)
    {
        s.Sky(0x68c0f0, 0xc4ecf8, 0xffffff);
        s.Scatter(4, 110, 200, () => s.Cloud(White));
        foreach (var (band, tone) in ((Tone[])[Red, Yellow, Green, Blue, Violet]).Index())
        {
            // Each band is 11 wide and its radius is 11 less than the one before, from 300 for red
            // to 256 for violet, so the colours touch without overlapping. They are full circles,
            // and the water and ground painted later cover the lower part.
            s.Put(480, 420, 1, () => p.Line(Circle(0, 0, 300 - band * 11), tone, 11, 0.28f));
        }
        // The far cliffs are smaller and come first, so the larger pair can stand in front.
        s.Row(3, 0, 480, () => Cliff(s, p, 0xa4c4cc, 0x9cd4b4), 0.72f);
        s.Row(2, 190, 480, () => Cliff(s, p, 0x7c94a4, 0x60bc74), 1.05f);
        s.Band(468, 520, 0xb8f0f8, 0x48b4dc);
        s.Scatter(12, 472, 484, () => p.Line("M-18 0H18", White, 3, 0.7f));
        s.Ground(0x70c878, 0xdcd4b0, 0x48a868);
        s.Scatter(6, 506, 518, () => s.Rock(0x90a4ac));
        s.Scatter(5, 504, 512, () => s.Foliage(0, -6, 32, 20, 0x40a868));
        s.Litter(8, () => s.Flower(0xb8e8ff));
        s.Litter(10, () => s.Tuft(0x308450));
    }

    /// <summary>
    /// Drawn upwards from a foot at the origin, so that Row can set it on a line and scale it. The
    /// waterfall of 220 just clears the rock's top at 216, and the foliage goes last to hide the
    /// upper corners.
    /// </summary>
    private static void Cliff(Scenery s, Painter p, Tone rock, Tone moss)
    {
        p.Fill("M-170 0L-150-110L-136-120L-126-216H124L138-140L152-128L172 0Z", rock);
        p.Fill("M70-216H124L138-140L152-128L172 0H96L104-90L80-120ZM-130-80L-84-90L-70-60L-120-52Z", rock.Shade, 0.35f);
        s.Waterfall(220);
        p.Mirror(() => s.Foliage(90, -220, 54, 26, moss));
    }

    private static void Dungeon(Scenery s, Painter p)
    {
        s.Masonry(-2, 520, 10, 47, 0x585068);
        s.Row(3, 200, 512, () => s.Doorway(0x7c7488, 0x100c1c, 0x30203c));
        // Same count, start and height as the doorways, so that each set of bars falls on a door;
        // change the two lines together.
        s.Row(3, 200, 512, () => s.Bars(0x484458));
        // A pillar of 520 standing at 516 passes the top edge by 4. The torches below share its
        // count and start, and so hang on the pillars.
        s.Row(3, 40, 516, () => s.Pillar(0x6c647c, 520));
        // Over the pillars rather than the doorways, so that none peeks past the edge of a run's top board.
        s.Row(3, 40, 110, () => s.Banner(Crimson));
        s.Row(3, 40, 320, () => s.Torch(Orange));
        Floor(s, 0x80747c);
        s.Scatter(9, 600, 1200, () => s.Rubble(0x80747c), 1.2f);
        s.Scatter(4, 680, 1180, () => s.Bones(), 1.3f);
        // 520 is where the middle of the three doors stands, so this must follow if the doorways
        // move. The runner comes after the rubble and bones to cover any that fell in its way.
        s.Put(520, 514, 1, () => Runner(p, Crimson, Gold));
        // Floor has already darkened the foreground, but the runner was painted after that and
        // needs its near end dimmed as well.
        s.Mist(760, Scenery.Height + 2, Night.Shade, 0.5f);
    }

    /// <summary>A worn runner from the middle door towards the viewer, widening as it comes nearer.</summary>
    private static void Runner(Painter p, Tone cloth, Tone trim)
    {
        // The three fills are shadow, dark border and cloth, each narrower than the last:
        // half-widths go from 92, 80 and 64 at the door to 236, 220 and 190 at the near end.
        p.Fill("M-92 0H92L236 770H-236Z", Night.Shade, 0.3f);
        p.Fill("M-80 0H80L220 770H-220Z", cloth.Shade);
        p.Fill("M-64 0H64L190 770H-190Z", cloth);
        p.Line("M-54 0L-168 770M54 0L168 770", trim, 7, 0.8f);
        // Size and spacing grow together to suggest depth: the diamonds have a radius of about 25,
        // 36 and 49, and the gaps between them go from 210 to 260. The stretch to 0.45 lays them
        // flat.
        foreach (var (y, size) in ((float, float)[])[(120, 0.7f), (330, 1), (590, 1.35f)])
        {
            p.At(0, y, size, () => p.Stretch(1, 0.45f, () => p.Fill(Polygon(0, 0, 36, 4), trim, 0.75f)));
        }
        // Darkens the first 70 of the cloth, where it comes out of the doorway.
        p.Fill("M-64 0H64L80 70H-80Z", Night.Shade, 0.25f);
    }

    private static void SoulHall(Scenery s, Painter p)
    {
        s.Masonry(-2, 520, 6, 74, 0x2c3464);
        s.Row(2, 360, 512, () => s.Doorway(0x4c5c98, 0x3c2c88, 0x70f0dc), 1.45f);
        // Ring and star are joined as one path and drawn in a single stroke. The start of 360 and
        // count of 2 are those of the doorways, and of the seals on the floor, which keeps all
        // three in line.
        s.Row(2, 360, 330, () => p.Line(Circle(0, 0, 62) + Star(0, 0, 60, 8, 0.45f), Ice.Light, 3, 0.55f));
        s.Row(4, 0, 516, () => s.Pillar(0x44508c, 520));
        s.Row(4, 0, 300, () => s.Torch(Teal));
        Floor(s, 0x505c94);
        s.Row(2, 120, 524, () => s.Crystals(Lilac), 1.2f);
        s.Row(2, 360, 840, () => Seal(p, Teal), 1.2f);
        s.Scatter(7, 640, 1200, () => s.Crystals(Lilac), 0.55f);
        s.Scatter(8, 600, 1200, () => s.Rubble(0x505c94), 1.1f);
        s.Scatter(20, 120, 560, () => s.Mote(Teal));
        // A second, smaller swarm hangs over the floor, as the one above stops at 560.
        s.Scatter(14, 620, 1200, () => s.Mote(Teal), 0.8f);
    }

    /// <summary>A ring of runes cut into the floor, glowing faintly, seen at a slant.</summary>
    private static void Seal(Painter p, Tone light) => p.Stretch(1, 0.3f, () =>
    {
        // All of this is drawn as seen from straight above and flattened by the stretch: the outer
        // ring, 340 across, comes out 102 tall before Row enlarges it.
        p.Glow(0, 0, 300, light, 0.35f);
        p.Line(Circle(0, 0, 170) + Circle(0, 0, 140), light.Light, 7, 0.55f);
        p.Line(Star(0, 0, 140, 6, 0.5f), light.Light, 5, 0.45f);
        // Twelve marks around the centre, each from 146 to 162 out, which keeps them clear of the
        // rings at 140 and 170.
        p.Radial(12, () => p.Fill(Box(-5, -162, 10, 16, 3), light.Light, 0.6f));
    });

    /// <summary>
    /// Call it after the walls, doors and pillars and before anything that lies on the floor. It
    /// starts at 512, above the wall's end at 520 and the pillars' feet at 516, and so covers both.
    /// </summary>
    private static void Floor(Scenery s, Tone stone)
    {
        s.Masonry(512, 640, 8, 32, stone);
        // The nearer stretch has bigger slabs in a deeper tone, and meets the first at 640 without
        // a gap.
        s.Masonry(640, Scenery.Height, 6, 64, stone.Mix(stone.Deeper, 0.5f));
        // The shadow runs 2 past the bottom so that no unshaded sliver is left at the edge.
        s.Mist(600, Scenery.Height + 2, Night.Shade, 0.9f);
    }

    /// <summary>
    /// The picture is made inside the lambda, so registering a land paints nothing; the recipe runs
    /// only when that lambda is called.
    /// </summary>
    private void Place(string name, Action<Scenery, Painter> draw) => Add($"background/{name}", () => Scenery.Picture(draw));
}
