/*
 * Draws the Devil World's pets and guardians and builds their rigs. A companion is two callbacks,
 * a back part and a body, kept apart so that Build can hang them on separate bones and flap one
 * while the other bobs; Draw paints both for a still picture. Pets have their own body methods,
 * while guardians share Spirit and borrow trim and sword from the DevilSkin of the same index.
 * DevilCompanionRigs walks DevilSkin.All and takes a pet and a guardian by that index, so the
 * three lists must stay in step.
 */
namespace Tallowmere.Art;

/// <summary>A pet or a guardian, facing right with its feet at the origin: a part that flaps or wags, and the body before it.</summary>
internal sealed record DevilCompanion(Action<Painter> Back, Action<Painter> Body)
{
    /// <summary>In the order of the hero's skins.</summary>
    public static readonly DevilCompanion[] Pets =
    [
        new(p => WingPair(p, WingForm.Bat, Violet, Dark, -38, 0.42f), Batling),
        new(p => p.At(-38, -44, 1, -30, () => p.Flame(0, 0, 22, Orange)), Hellpup),
        new(p => p.Tube("M-22-14Q-56-12-48-46Q-44-60-54-66", White, 9), RoyalCat),
        new(p => WingPair(p, WingForm.Bat, Magenta, Night, -40, 0.5f), Whelp),
        new(p => WingPair(p, WingForm.Flame, Orange, Gold, -34, 0.5f), Phoenix),
    ];

    /// <summary>
    /// The skins are read inside the callbacks, when a guardian is drawn, not while this array is
    /// being built.
    /// </summary>
    public static readonly DevilCompanion[] Guardians =
    [
        new(p => WingPair(p, WingForm.Fairy, Teal, Ice, -36, 0.42f), p => Spirit(p, Teal.Paler, DevilSkin.All[0], Headgear.Hood, Crest.None)),
        new(p => WingPair(p, WingForm.Bat, Crimson, Gold, -36, 0.52f), p => Spirit(p, Red, DevilSkin.All[1], Headgear.Mask, Crest.Horns)),
        new(p => WingPair(p, WingForm.Feather, White, Ice, -36, 0.52f), p => Spirit(p, Blue, DevilSkin.All[2], Headgear.Hood, Crest.Halo)),
        new(p => WingPair(p, WingForm.Crystal, Violet, Magenta, -36, 0.52f), p => Spirit(p, Violet, DevilSkin.All[3], Headgear.Skull, Crest.Icicles)),
        new(p => WingPair(p, WingForm.Flame, Gold, Orange, -36, 0.56f), p => Spirit(p, Orange, DevilSkin.All[4], Headgear.Cheeks, Crest.Rays)),
    ];

    public void Draw(Painter p)
    {
        // The back goes first, so the body covers the roots of wings or tail.
        Back(p);
        Body(p);
    }

    /// <summary>
    /// One wing is placed 10 right of the middle and mirrored; y is the height of its root.
    /// </summary>
    private static void WingPair(Painter p, WingForm form, Tone tone, Tone trim, float y, float scale) =>
        p.Mirror(() => p.At(10, y, scale, () => Wing.Draw(p, form, tone, trim)));

    private static void Batling(Painter p)
    {
        p.Mirror(() => p.Matte(Oval(12, -5, 9, 6), Violet.Deeper));
        // The ears precede the round body, which hides their lower ends; the fang follows the face
        // for the opposite reason.
        p.Mirror(() => p.Matte("M6-58L25-82L28-46Z", Lilac, () => p.Fill("M15-58L23-70L24-52Z", Pink)));
        p.Oval(0, -35, 31, 29, Lilac);
        Faces.Cute(p, 5, -37);
        p.Flat("M-1-27H5L2-20Z", White);
    }

    private static void Hellpup(Painter p)
    {
        p.Matte(Box(-28, -18, 14, 18, 5) + Box(6, -18, 14, 18, 5), Red.Deeper);
        p.Oval(-6, -25, 28, 17, Red);
        // The head has its own origin 12 to the right, so the ears mirror about the head and not
        // about the body.
        p.At(12, 0, () =>
        {
            p.Mirror(() => p.Matte("M8-68Q24-72 22-90Q38-72 22-58Z", Gold));
            p.Oval(0, -50, 28, 24, Red);
            p.Flat(Oval(8, -39, 14, 10), Cream);
            Faces.Bright(p, 5, -55);
            p.Dot(11, -43, 4, Ink);
        });
    }

    private static void RoyalCat(Painter p)
    {
        p.Matte(Sym("M0-40Q28-34 24 0H0"), White, () => p.Line("M0-14V0", 2.5f));
        // The collar comes before the head, whose lower edge at -28 overlaps the collar's top.
        p.Flat("M-20-34Q0-22 20-34L18-24Q0-14-18-24Z", Blue);
        p.Mirror(() => p.Matte("M8-72L29-88L29-56Z", White, () => p.Fill("M17-72L26-80V-64Z", Pink)));
        p.Oval(0, -52, 31, 24, White);
        Faces.Cute(p, 5, -53);
        p.Emblem(Emblem.Crown, 0, -84, 14, Gold);
    }

    private static void Whelp(Painter p)
    {
        p.Matte("M-14-26Q-44-20-54-40Q-56-4-12-6Z", Violet);
        p.Part(Sym("M0-50Q30-34 22 0H0"), Violet, () => p.Fill(Oval(8, -14, 12, 18), Pink));
        // The horns lie under the head drawn next, so they seem to grow out of it.
        p.Matte("M-18-70L-28-96L-4-78ZM4-78L8-100L20-74Z", Cream);
        p.Part("M-26-56Q-24-82 4-80Q22-80 26-64Q44-64 42-48Q38-36 4-36Q-24-36-26-56Z", Violet);
        Faces.Burning(p, 6, -62, Magenta.Paler, 0.55f);
        p.Flat("M20-44H28L24-35Z", White);
    }

    private static void Phoenix(Painter p)
    {
        p.Line("M-8-10V0M8-10V0", 4);
        // The flame starts inside the body's outline, and the body painted over it leaves the
        // crest showing above.
        p.Flame(-2, -76, 19, Red);
        p.Part(Oval(0, -38, 28, 30), Gold, () => p.Fill(Oval(6, -18, 16, 14), Cream));
        Faces.Bright(p, 6, -46);
        p.Flat("M0-39H14L9-28Z", Orange);
    }

    /// <summary>A small armed spirit whose robe tails off into mist.</summary>
    private static void Spirit(Painter p, Tone robe, DevilSkin master, Headgear headgear, Crest crest)
    {
        p.Part("M-18-46H18Q24-12-2-2Q-16 4-28-2Q-12-8-18-46Z", robe, () => p.Line("M-22-26Q0-18 24-26", master.Outfit.Trim, 4));
        // The with expression copies the master's outfit, so the skin itself is untouched, and
        // whatever is not named here, such as the trim, stays the master's.
        var look = master.Outfit with { Main = robe, Headgear = headgear, Crest = crest, Super = false };
        // Scaling about the feet brings the head down to the robe: a point 100 up lands at 48,
        // just above the robe's top at 46.
        p.At(0, 0, 0.48f, () => look.Head(p));
        p.At(26, -28, 0.45f, 24, () => (master.Sword with { Splendor = 0 }).Draw(p));
        // The hand is drawn after the sword, so it covers the grip.
        p.Ball(25, -27, 6, robe);
    }
}

/// <summary>The pets, which hop along the ground, and the guardians, which hover.</summary>
internal sealed class DevilCompanionRigs : RigFamily
{
    public DevilCompanionRigs()
    {
        // Both companion arrays need at least as many entries as there are skins, or the lookup
        // throws when that rig is built.
        foreach (int index in Enumerable.Range(0, DevilSkin.All.Length))
        {
            Add($"devil/pet_{index}", rig => Build(rig, DevilCompanion.Pets[index], hovers: false));
            Add($"devil/gaurdian_{index}", rig => Build(rig, DevilCompanion.Guardians[index], hovers: true));
        }
    }

    private static void Build(RigData rig, DevilCompanion companion, bool hovers)
    {
        // The back bone is a child of the body, so wings and tails follow the hop while being
        // widened on their own.
        rig.Bone("body", RigData.Root, 0, 0).Bone("back", "body", 0, -36);
        if (!hovers)
        {
            // The shadow hangs on the root and stays on the ground as the body rises. It comes
            // first, so it lies beneath.
            rig.Fixed("shadow", RigData.Root, p => p.Shadow(0, 1, 32));
        }

        rig.Fixed("back", "back", companion.Back).Fixed("body", "body", companion.Body);
        // Key times are shares of the cycle, as 0.75 would otherwise fall past the end of 0.7. The
        // body rises once, by 12 or 6 since up is negative, while the back narrows by a fifth at
        // 0.25 and 0.75, giving two flaps per rise and fall.
        rig.Animate("wait", hovers ? 1.4f : 0.7f)
            .MoveY("body", (0.5, hovers ? -12 : -6))
            .Heighten("body", (0.5, 0.04))
            .Widen("back", (0.25, -0.2), (0.5, 0), (0.75, -0.2));
    }
}
