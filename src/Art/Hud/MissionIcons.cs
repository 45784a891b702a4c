/*
 * Fills the numbered mission_icon series from two tables. The deeds are aliases of pictures filed
 * elsewhere, and the goals are drawn by Summit, which joins one row's flag, landmark and hill.
 * Each landmark method paints about its own origin with its foot near y 18, and Summit moves it
 * into place.
 */
namespace Tallowmere.Art;

/// <summary>The mission list's pictures: six deeds, then a flag on the land of each stage goal, with what grows or stands there.</summary>
internal sealed class MissionIcons : PictureFamily
{
    /// <summary>
    /// These names must match the ones the pictures are filed under: "hud/ring" comes from the
    /// field's buttons and "emble" from the currencies. Adding a deed also shifts the numbers of
    /// all the goals.
    /// </summary>
    private static readonly string[] Deeds = ["hud/buff_1", "pet_11", "icon_helmet_1", "icon/paw", "hud/ring", "emble"];

    private static readonly (Tone Hill, Tone Flag, Action<Painter> Landmark)[] Goals =
    [
        (Green, White, Tree), (Stone, Lime, Tombstone), (Lilac, Blue, Crystals),
        (Yellow, Violet, Cactus), (Orange, Red, Volcano), (Ice, Gold, SnowyPine),
    ];

    public MissionIcons()
    {
        foreach (var (index, deed) in Deeds.Index()) Alias($"mission_icon{index + 1}", deed);
        foreach (var (index, (hill, flag, landmark)) in Goals.Index())
        {
            // Counting goes on after the deeds: with six of them, the tree is number 7 and the
            // snowy pine 12.
            Icon($"mission_icon{Deeds.Length + index + 1}", p => Summit(p, hill, flag, landmark));
        }
    }

    private static void Summit(Painter p, Tone hill, Tone flag, Action<Painter> landmark)
    {
        p.At(-8, 0, () =>
        {
            p.Part("M-12-38Q4-44 16-36T40-36L32-22L40-8Q28-2 16-10T-12-10Z", flag);
            p.Tube("M-14-39V14", Wood, 5);
        });
        // The hill is drawn afterwards and buries the landmark's foot: y 18 lands at 32, while the
        // slope at x 26 is at about 25.
        p.At(26, 14, () => landmark(p));
        p.Part("M-43 40L-22 4L-2 22L16 16L43 40Z", hill);
    }

    private static void Tree(Painter p)
    {
        p.Tube("M0 0V18", Wood, 7);
        p.Part(Puff(0, -10, 16, 15, 7), Forest);
    }

    private static void Tombstone(Painter p)
    {
        p.Part("M-11 18V-8Q-11-20 0-20Q11-20 11-8V18Z", Stone.Paler, () => p.Line("M0-12V4M-6-6H6", Stone.Shade, 3));
    }

    private static void Crystals(Painter p)
    {
        p.At(-8, 4, 1, -18, () => p.Crystal(0, 0, 14, Violet));
        p.Crystal(4, -4, 20, Lilac);
    }

    private static void Cactus(Painter p)
    {
        p.Tube("M-10-4V4Q-10 8-4 8M10-10V0Q10 4 4 4", Forest, 7);
        p.Part(Box(-5, -22, 11, 42, 5), Green);
    }

    private static void Volcano(Painter p)
    {
        p.Flame(0, -20, 10, Red);
        p.Part("M-18 18L-6-12H6L18 18Z", Dark, () => p.Fill("M-6-12H6L3-2L-2 2L-4-4Z", Orange));
    }

    private static void SnowyPine(Painter p)
    {
        p.Tube("M0 8V18", Wood, 6);
        p.Part("M0-26L12-6H6L16 10H-16L-6-6H-12Z", Forest, () => p.Fill("M0-26L6-16L0-18L-6-16Z", White));
    }
}
