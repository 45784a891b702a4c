/*
 * Draws the necklaces from a table and the other items each by a method of its own. Necklace looks
 * up its row by level and adds parts as the level rises, so a necklace's look is settled both by
 * its row and by the thresholds in that method. OrcMedal paints one face on three medals, whose
 * plate, metal and ribbon the constructor chooses.
 */
namespace Tallowmere.Art;

/// <summary>The hero's necklaces, and what his gear is paid with.</summary>
internal sealed class GearIcons : PictureFamily
{
    /// <summary>
    /// Shared by the third and the eleventh necklace, so a change shows in both.
    /// </summary>
    private const string Teardrop = "M0-24Q19-2 19 9C19 31-19 31-19 9Q-19-2 0-24Z";

    /// <summary>By level: the stone's cut and colour, its setting, and the device on it.</summary>
    private static readonly (string Cut, Tone Stone, Tone Metal, Emblem Device)[] Necklaces =
    [
        (Polygon(0, 2, 22, 5), Stone, Leather, Emblem.None), // Hard
        (Circle(0, 2, 20), Red, Bronze, Emblem.None), // Red
        (Teardrop, Blue, Steel, Emblem.None), // Blue
        (Leaf(0, 2, 28), Green, Wood, Emblem.None), // Forest
        (Polygon(0, 2, 25, 4), Night, Dark, Emblem.Eye), // Darkness
        (Sym("M0-21H21V4Q19 20 0 28"), Orange, Steel, Emblem.Dragon), // Dragon Knight
        (Oval(0, 2, 19, 24), Violet, Steel, Emblem.Star), // Mysterious
        (Heart(0, 4, 25), Pink, Gold, Emblem.Cross), // Healing
        (Polygon(0, 2, 24, 6), Crimson, Gold, Emblem.Crown), // Heroic
        (Star(0, 2, 28, 8, 0.74f), Yellow, Gold, Emblem.Sun), // Legendary
        (Teardrop, Teal, Lilac, Emblem.Wings), // Fairy
        (Circle(0, 2, 23), Navy, Steel, Emblem.Moon), // Moonlight
        (Puff(0, 2, 24, 24, 6), Lime, Gold, Emblem.Leaf), // Nature
        (Star(0, 2, 30, 6, 0.62f), Magenta, Dark, Emblem.Swirl), // Chaotic
        (Polygon(0, 2, 25, 8), Ice, Gold, Emblem.Shell), // Maze
    ];

    public GearIcons()
    {
        // Levels count from 0 and names from 1, so the first row is neckless_1 and the last
        // neckless_15. Moving a row gives its picture to another name.
        foreach (int level in Enumerable.Range(0, Necklaces.Length))
        {
            Fitted($"neckless_{level + 1}", p => Necklace(p, level));
        }
        Fitted("orch_1", p => OrcMedal(p, Circle(0, 12, 30), Bronze, Green));
        Fitted("orch_2", p => OrcMedal(p, Polygon(0, 12, 34, 6), Steel, Blue));
        Fitted("orch_3", p => OrcMedal(p, Star(0, 12, 38, 8, 0.76f), Gold, Red));
        Fitted("sword_stone", SwordStone);
        Fitted("costume_scroll", CostumeScroll);
        Fitted("manager_bag", ManagerBag);
        Fitted("magic_box", MagicBox);
    }

    private static void Necklace(Painter p, int level)
    {
        // Counted from 0, so the wings and the glint start with neckless_9, the one with the
        // crown.
        const int FirstWinged = 8;
        var (cut, stone, metal, device) = Necklaces[level];
        // The chain begins and ends at 0, -22, where the stud drawn later hides the join.
        p.Tube("M0-22C-48-36-34-62 0-62C34-62 48-36 0-22", metal, 4);
        if (level >= FirstWinged)
        {
            p.Mirror(() => p.Matte("M14-10Q32-12 46-26Q48-10 38-4Q42 4 30 8Q28 16 16 14Z", metal));
        }
        if (level > 0)
        {
            // The setting is the cut itself at 1.26 times its size, laid behind the stone: a
            // circle of radius 20 gets a rim about 5 wide. The first necklace goes without.
            p.Matte(Place(cut, 0, 0, 1.26f), metal);
        }
        p.Part(cut, stone);
        p.Emblem(device, 0, 4, 13, stone.Paler);
        p.Stud(0, -27, 6, metal);
        if (level >= FirstWinged)
        {
            p.Sparkle(32, 26, 9);
        }
    }

    private static void OrcMedal(Painter p, string plate, Tone metal, Tone ribbon)
    {
        p.Mirror(() => p.Matte("M8-44H30L10-8H-10Z", ribbon));
        p.Part(plate, metal);
        // Only the right half of the head is written out, ear included, and Sym completes it, so
        // the path has to start and end on x 0.
        p.Matte(Sym("M0-5Q13-5 15 5L23 2L17 15Q15 29 0 29"), Lime.Deeper);
        p.Mirror(() =>
        {
            p.Fill("M3 9L12 5L10 12Z", Ink);
            p.Fill("M5 25L9 15L12 23Z", White);
        });
    }

    private static void SwordStone(Painter p)
    {
        // The shaded side shares four corners with the stone's outline, so they must be moved
        // together.
        p.Part("M-18-38L20-40L38-12L32 30L-6 42L-36 22L-38-14Z", Blue, () => p.Fill("M20-40L38-12L32 30L-6 42L20 18L24-12Z", Blue.Shade));
        p.Flat(Sym("M0-31L7-22V9H16V16H4V29H0"), Ice.Paler);
    }

    private static void CostumeScroll(Painter p) => p.Turn(-8, () =>
    {
        p.Matte(Box(-28, -32, 56, 64), Cream);
        p.Box(-36, -42, 72, 14, Violet, 7);
        p.Box(-36, 28, 72, 14, Violet, 7);
        p.Flat(Sym("M0-12Q6-12 8-18L21-10L16 0L11-2V18H0"), Magenta);
    });

    private static void ManagerBag(Painter p)
    {
        p.Tube("M-18-12C-20-46 20-46 18-12", Gold, 6);
        p.Part("M-30-16H30L40 28Q40 38 30 38H-30Q-40 38-40 28Z", Pink);
        p.Matte("M-31-16H31L34 2Q0 24-34 2Z", Magenta);
        p.Part(Heart(0, 12, 11), Gold);
    }

    private static void MagicBox(Painter p)
    {
        p.Glow(0, -12, 44, Lilac);
        p.Box(-34, -6, 68, 44, Violet, 6);
        // The lid reaches down to -4 and the box starts at -6, so they overlap by 2 and leave no
        // gap. The star comes after both and sits across the seam.
        p.Part("M-38-4V-14Q-38-30-22-30H22Q38-30 38-14V-4Z", Violet, () => p.Mirror(() => p.Line("M22-32V0", Gold, 7)));
        p.Star(0, 4, 17, Gold);
        p.Sparkle(34, -34, 11);
        p.Sparkle(-34, -36, 7);
    }
}
