/*
 * Registers the level emblems, medals, point tokens, league pictures and two rubies, all from the
 * constructor. An emblem is computed from its index: the tier picks the colours from Tiers and
 * switches on swords, crown and wings, and the remainder gives the stars. The league pictures and
 * tokens are put together from smaller drawings, with Winged taking its centre as an action.
 */
namespace Tallowmere.Art;

/// <summary>The emblems of the ranking levels and leagues, the first three places' medals, and the three kinds of points.</summary>
internal sealed class RankingEmblems : PictureFamily
{
    private const int Levels = 25;
    private const int LevelsPerTier = 3;

    /// <summary>
    /// Indexed by tier, so it needs a row for each started group of three levels. The 25 levels use
    /// nine rows, the last for level 25 alone; a 28th level would run past the end.
    /// </summary>
    private static readonly (Tone Rim, Tone Field)[] Tiers =
    [
        (Wood, Stone), (Bronze, Red), (Steel, Orange), (Steel, Violet), (Gold, Green), (Gold, Teal), (Ice, Navy), (Gold, Crimson), (White, Night),
    ];

    public RankingEmblems()
    {
        foreach (int level in Enumerable.Range(1, Levels)) Fitted("ranking_emblem_" + level, p => Emblem(p, level - 1));
        foreach (var (name, metal) in new[] { ("first", Gold), ("second", Steel), ("third", Bronze) }) Icon("ranking/" + name, p => Medal(p, metal));
        foreach (var (name, tone) in new[] { ("point", Green), ("point_royal", Gold), ("point_sky", Magenta) }) Icon("ranking/" + name, p => Token(p, tone));
        Fitted("ranking/league_0", SkyCastle);
        Fitted("ranking/league_1", p => Winged(p, Ice, () => Symbols.Trophy(p, Gold)));
        Fitted("ranking/league_2", p => Winged(p, White, () => Sun(p)));
        Icon("ranking/devil_ruby", p => p.Crystal(0, 0, 42, Crimson));
        Icon("ranking/bless_ruby", p => p.Crystal(0, 0, 42, Pink));
    }

    /// <summary>Each tier has its colours and more ornament; within a tier the stars count up.</summary>
    private static void Emblem(Painter p, int index)
    {
        // Level 8 has index 7, which gives tier 2 and 2 stars.
        int tier = index / LevelsPerTier, stars = index % LevelsPerTier + 1;
        var (rim, field) = Tiers[tier];
        // Wings and swords are painted before the shield so that it covers their inner ends. The
        // wings grow with the tier, from a scale of 0.74 at tier 4 to 0.98 at tier 8.
        if (tier >= 4) p.Mirror(() => p.At(18, 0, 0.5f + 0.06f * tier, () => Wing(p, tier >= 6 ? White : rim)));
        if (tier >= 2) p.Mirror(() => p.Turn(38, () => p.Part(Sym("M0-56L6-46V44H0"), Steel)));
        p.Part(Sym("M0-34Q16-26 32-30Q38 20 0 42"), rim);
        p.Flat(Sym("M0-25Q12-19 24-22Q27 14 0 32"), field);
        // Three stars stand at x = -15, 0 and 15 with the middle one lower, to follow the shield's
        // point; two stand at -7.5 and 7.5, and a single star is larger.
        for (int i = 0; i < stars; i++) p.Star((i - (stars - 1) / 2f) * 15, stars == 3 && i == 1 ? 10 : -3, stars == 1 ? 15 : 11, Yellow);
        if (tier >= 3) p.Part(Sym("M0-54L8-42L19-50L15-32H0"), tier >= 5 ? Gold : rim);
    }

    /// <summary>
    /// Drawn for the right side only, growing outwards from near the origin; callers mirror it to
    /// get the pair.
    /// </summary>
    private static void Wing(Painter p, Tone tone) => p.Part("M4 14Q4-28 50-40Q52-20 40-14Q48 0 34 6Q38 22 22 22Q14 32 4 14Z", tone);

    private static void Winged(Painter p, Tone wings, Action centre)
    {
        p.Mirror(() => p.At(14, 0, 1.05f, () => Wing(p, wings)));
        p.At(0, 0, 0.85f, centre);
    }

    private static void Sun(Painter p)
    {
        p.Part(Star(0, 0, 48, 12, 0.7f), Orange);
        p.Ball(0, 0, 27, Gold);
        p.Gem(0, 1, 17, Red);
    }

    private static void SkyCastle(Painter p)
    {
        // The middle tower comes last so that it stands in front of its neighbours. Walls are 30 -
        // top high, so they all end at y = 30, where the cloud then covers their feet.
        foreach (var (x, top) in new[] { (-24, -8), (24, -8), (0, -24) })
        {
            p.Box(x - 11, top, 22, 30 - top, Cream, 1);
            p.Part(Place(Sym("M0-24L15 0H0"), x, top), Blue);
            p.Fill(Box(x - 3, top + 7, 6, 10, 3), Navy);
        }
        p.Part(Puff(0, 30, 44, 14), White);
    }

    private static void Medal(Painter p, Tone metal)
    {
        p.Part(Star(0, 0, 45, 14, 0.84f), metal);
        p.Fill(Circle(0, 0, 28), metal.Shade);
    }

    private static void Token(Painter p, Tone tone)
    {
        p.Part(Polygon(0, 0, 44, 6), tone);
        p.At(0, 0, 0.56f, () => Symbols.Trophy(p, Gold));
    }
}
