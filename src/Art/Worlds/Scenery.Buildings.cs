/*
 * Paints built things as stacked fills and lines through the painter, where a later shape covers
 * an earlier one, so the order of calls decides what lies in front. Since y grows downwards,
 * heights above the origin are negative. Castle is assembled from Tower at two scales, and Arch
 * gives the outline for windows, gates, doors and graves.
 */
namespace Tallowmere.Art;

// Things that somebody built. Each stands on the origin.
public sealed partial class Scenery
{
    public void Tower(Tone wall, Tone roof, Tone window)
    {
        p.Fill(Box(-26, -150, 52, 150, 0) + Box(-32, -164, 64, 14, 2), wall);
        p.Fill(Box(10, -150, 16, 150, 0), wall.Shade, 0.35f);
        p.Fill("M-38-164L0-236L38-164Z", roof);
        p.Fill("M0-236L38-164H12Z", roof.Shade, 0.5f);
        p.Fill("M-1-234V-262L26-254L2-246V-234Z", roof);
        p.Fill(Arch(7, 26, -108) + Arch(6, 20, -56), window);
    }

    public void Castle(Tone wall, Tone roof, Tone window)
    {
        // The wall drawn next hides this tower's foot: the tower starts at -40, and the wall rises
        // to -90.
        p.At(0, -40, 1.05f, () => Tower(wall, roof, window));
        p.Fill(Box(-110, -90, 220, 90, 0), wall.Mix(wall.Shade, 0.25f));
        // Stopping before 4 centres the row: left edges run from -91 to 77, and the last merlon,
        // 14 wide, ends at 91. Each reaches down to -89, one unit into the wall, so no gap shows.
        for (int merlon = -4; merlon < 4; merlon++)
        {
            p.Fill(Box(merlon * 24 + 5, -101, 14, 12, 0), wall.Mix(wall.Shade, 0.25f));
        }
        p.Fill(Arch(22, 60, 0), wall.Deeper.Shade);
        p.Mirror(() => p.At(112, 0, 0.85f, () => Tower(wall, roof, window)));
    }

    public void Windmill(Tone wall, Tone roof)
    {
        p.Fill("M-26 0L-16-84H16L26 0Z", wall);
        p.Fill("M-22-82L0-110L22-82Z" + Arch(7, 22, 0), roof);
        // The sails reach about 68 units from a hub 84 units up, so they clear the ground at any
        // turn.
        p.At(0, -84, 1, 25, () => p.Radial(4, () => p.Fill("M-2 0V-66H15V-16H2V0Z", Wood.Light)));
    }

    public void Fence(Tone tone)
    {
        // The rails span 96 units, three times the 32 between pickets, so fences set 96 apart join
        // with even spacing.
        p.Line("M-48-26H48M-48-12H48", tone.Shade, 5);
        p.Fill("M-38 0V-36L-32-43L-26-36V0ZM-6 0V-36L0-43L6-36V0ZM26 0V-36L32-43L38-36V0Z", tone);
    }

    public void Grave(Tone stone)
    {
        p.At(5, 0, () => p.Fill(Arch(21, 58, 0), stone.Shade));
        p.Fill(Arch(21, 58, 0), stone);
        p.Line("M0-44V-18M-9-35H9", stone.Shade, 4);
    }

    public void Pyramid(Tone tone)
    {
        p.Fill("M-150 0L0-150L150 0Z", tone);
        p.Fill("M0-150L150 0H44Z", tone.Shade, 0.4f);
        // The sides slope one to one, so a course moved up must shrink equally: at -75 the half
        // width is 75, and the line stops at 72.
        p.Line("M-108-38H108M-72-75H72M-36-112H36", tone.Shade, 2, 0.3f);
    }

    public void Tent(Tone cloth)
    {
        p.Fill("M-70 0L-14-86H40L92 0Z", cloth.Shade);
        p.Fill("M-70 0L-14-86L40 0Z", cloth);
        p.Fill("M-34 0L-14-56L6 0Z", Gold.Light);
    }

    /// <summary>
    /// Only the shaft follows the height. The base takes 26 units and the capital 24, so below 50
    /// they overlap.
    /// </summary>
    public void Pillar(Tone stone, float height)
    {
        p.Fill(Box(-30, -height, 60, height, 0), stone);
        p.Fill(Box(12, -height, 18, height, 0), stone.Shade, 0.6f);
        p.Fill(Box(-22, -height, 7, height, 0), stone.Light, 0.3f);
        p.Fill(Box(-40, -26, 80, 26) + Box(-40, -height, 80, 24), stone.Mix(stone.Light, 0.25f));
    }

    public void Torch(Tone fire)
    {
        p.Glow(0, -22, 120, fire, 0.5f);
        p.Fill("M-13 0H13L4 40H-4Z", Dark.Shade);
        p.Fill(Flame(0, -22, 24), fire);
        p.Fill(Flame(0, -13, 13), fire.Light);
    }

    /// <summary>
    /// Both arches round off about the same centre, at -178, which keeps the frame 18 units thick
    /// all the way round.
    /// </summary>
    public void Doorway(Tone frame, Tone top, Tone bottom)
    {
        p.Fill(Arch(86, 264, 0), frame);
        p.Gradient(Arch(68, 246, 0), top, bottom);
    }

    /// <summary>
    /// The clip repeats the opening of Doorway and trims the overlong bars to it, so the two sizes
    /// must change together.
    /// </summary>
    public void Bars(Tone iron) => p.Clip(Arch(68, 246, 0), () =>
        p.Line("M-48 0V-250M-24 0V-250M0 0V-250M24 0V-250M48 0V-250M-70-70H70M-70-160H70", iron, 6));

    /// <summary>
    /// Hangs down from the origin, with the rod drawn last over the cloth's upper edge.
    /// </summary>
    public void Banner(Tone cloth)
    {
        p.Fill("M-26 0H26V110L0 90L-26 110Z", cloth);
        p.Fill(Star(0, 44, 17, 4, 0.4f), Gold);
        p.Line("M-32 0H32", Gold.Shade, 6);
    }

    /// <summary>
    /// Joins a circle to a box that starts at the circle's centre. Arch(7, 26, -108) centres the
    /// circle at -127 and spans -134 to -108. The height must be at least the half width, or the
    /// box turns negative.
    /// </summary>
    private static string Arch(float halfWidth, float height, float foot) =>
        Union(Circle(0, foot - height + halfWidth, halfWidth),
            Box(-halfWidth, foot - height + halfWidth, halfWidth * 2, height - halfWidth, 0));

    /// <summary>Broken bits of the walls on the floor, and a crack running from them.</summary>
    public void Rubble(Tone stone)
    {
        p.Fill(Oval(4, 6, 40, 8), Night.Shade, 0.4f);
        p.Fill("M-34 4L-28-14L-10-20L2-8L-4 6Z", stone.Light);
        p.Fill("M-10-20L2-8L-4 6H-14L-12-10Z", stone.Shade, 0.5f);
        p.Fill("M8 6L12-8L26-10L32 4Z", stone);
        p.Line("M32 10L52 16L60 30M52 16L74 14", stone.Deeper, 3, 0.55f);
    }

    public void Bones()
    {
        p.Fill(Oval(0, 8, 36, 6), Night.Shade, 0.35f);
        p.At(-4, 0, 1, -18, () =>
        {
            p.Fill(Box(-22, -3, 44, 6, 3), Cream);
            p.Fill(Circle(-22, -4, 5) + Circle(-22, 3, 5) + Circle(22, -4, 5) + Circle(22, 3, 5), Cream);
        });
        // Outside the turned group, so the skull stays level while the bone tilts.
        p.Fill(Circle(22, -6, 11), Cream);
        p.Fill(Circle(18, -7, 3) + Circle(27, -7, 3), Night, 0.8f);
    }
}
