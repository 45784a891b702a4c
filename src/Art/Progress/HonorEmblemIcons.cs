/*
 * Makes seventy pictures by crossing the ten kinds with the seven ranks, named like emble_att_3.
 * The kind gives the enamel and the sign, and the rank gives the metal, the outline of the frame
 * and the extras. AddEmblem joins the two and paints from back to front.
 */
namespace Tallowmere.Art;

/// <summary>The ten kinds of honor emblem, each in six ranks and awakened. The kind is the centre, the rank the frame.</summary>
internal sealed class HonorEmblemIcons : PictureFamily
{
    /// <summary>
    /// Indexes into Ranks, which count from 0: wings begin at the rank named "4", and the gem at
    /// "6", which "6_Awaken" keeps.
    /// </summary>
    private const int WingedRank = 3, JeweledRank = 5;

    private static readonly (string Name, Tone Enamel, Emblem Sign)[] Kinds =
    [
        ("p_att", Pink, Emblem.Paw), ("p_crt", Teal, Emblem.Wolf), ("att", Red, Emblem.Flame), ("crt", Blue, Emblem.Bolt),
        ("honor", Crimson, Emblem.Star), ("shop_gold", Orange, Emblem.Crown), ("material", Green, Emblem.Diamond),
        ("mon_gold", Violet, Emblem.Coin), ("knight_max", Navy, Emblem.Wings), ("knight_speed", Forest, Emblem.Clock),
    ];

    /// <summary>
    /// Points is the number of points on the star frame; 0 stands for a plain disc.
    /// </summary>
    private static readonly (string Name, Tone Metal, int Points)[] Ranks =
        [("1", Bronze, 0), ("2", Steel, 6), ("3", Gold, 8), ("4", Ice, 8), ("5", Lilac, 10), ("6", Gold, 12), ("6_Awaken", Teal, 16)];

    public HonorEmblemIcons()
    {
        foreach (var (kind, enamel, sign) in Kinds)
            for (int rank = 0; rank < Ranks.Length; rank++) AddEmblem(kind, enamel, sign, rank);
    }

    /// <summary>
    /// Ribbons and wings come before the frame, which covers their inner ends.
    /// </summary>
    private void AddEmblem(string kind, Tone enamel, Emblem sign, int rank) => Fitted($"emble_{kind}_{Ranks[rank].Name}", p =>
    {
        var (_, metal, points) = Ranks[rank];
        p.Mirror(() => p.Matte("M4 20L24 14L32 46L20 41L12 50Z", enamel));
        if (rank >= WingedRank) p.Mirror(() => p.Part("M24-12C34-26 42-30 52-32C54-10 48 10 28 16Z", metal));
        p.Part(points == 0 ? Circle(0, 0, 35) : Star(0, 0, 41, points, 0.8f), metal);
        p.Flat(Circle(0, 0, 25), enamel);
        p.Emblem(sign, 0, 0, 17, Cream);
        if (rank >= JeweledRank) p.Gem(0, -36, 12, Red);
    });
}
