/*
 * Draws crests and hats in the coordinates of the whole figure, where the head lies around y =
 * -130 and more negative values are higher. Head asks CrestBehind and CrestInFront for a drawing
 * action, runs the first kind before the head covering and the second kind after it, and skips a
 * null. The private methods hold the drawings too long for a switch arm. Most tones come from the
 * costume, so one crest can look different from knight to knight.
 */
namespace Tallowmere.Art;

/// <summary>What stands on, or sticks out of, the headgear.</summary>
public enum Crest
{
    /// <summary>
    /// Apart from None, a member has an arm in exactly one of the two switches below. A new member
    /// without an arm compiles but draws nothing.
    /// </summary>
    None, Plume, Horns, RamHorns, Crown, Wings, Brush, Flame, Halo, Icicles, Antenna, Fins, Rays, SpiderLegs, Spike, Collar,
    FrogEyes, FeatherCap, Turban, WizardHat, SantaHat, Tricorn, TopHat, Fedora, Cap, Bandana, Siren, Goggles, Ears,
}

// Crests and hats.
public sealed partial record Costume
{
    /// <summary>
    /// Returns the layer that the head covering will partly hide, so these shapes may run down into
    /// the head without a clean lower edge. Null means that the crest has nothing here. Horns fall
    /// back to Cloth when Trim equals Main, since they would otherwise blend into the helmet.
    /// </summary>
    private Action? CrestBehind(Painter p, Crest crest) => crest switch
    {
        Crest.Plume => () => p.Part("M-4-170Q-10-212-48-200Q-76-188-70-150Q-60-166-52-164Q-50-176-24-164Z", Cloth),
        Crest.Horns => () => p.Mirror(() => p.Part("M24-168Q54-176 56-212Q82-172 42-146Z", Trim == Main ? Cloth : Trim)),
        Crest.Wings => () => p.Mirror(() => p.Part("M36-154Q52-178 74-200Q82-182 72-170Q78-158 66-152Q68-140 44-134Z", White)),
        Crest.Brush => () => p.Part("M30-164L40-200C0-224-62-204-72-140L-44-134Z", Cloth,
            () => p.Line("M14-172L16-204M-6-174L-14-204M-24-166L-42-190M-38-152L-60-166", Cloth.Shade, 3)),
        Crest.Flame => () => p.At(-6, -188, 1, -14, () => p.Flame(0, 0, 38, Cloth)),
        Crest.Icicles => () => p.At(0, -130, () => Fan(p, 5, 27, () => p.Crystal(0, -58, 24, Cloth))),
        Crest.Rays => () => p.Part(Star(0, -140, 76, 12, 0.7f), Cloth),
        Crest.Antenna => () => p.Mirror(() => Feeler(p)),
        Crest.Fins => () => p.Mirror(() => p.Part("M20-170L34-212L42-180L68-196L60-166L80-162L46-132Z", Cloth)),
        Crest.SpiderLegs => () => p.Mirror(() => p.Tube("M30-164L52-196L72-184M42-150L72-166L84-146M46-132L74-134L80-112", Trim, 6)),
        Crest.Spike => () => p.Part("M-12-170L0-216L12-170Z", Edging),
        Crest.Collar => () => p.Mirror(() => p.Matte("M10-84L56-92L76-146L40-132Z", Cloth)),
        Crest.Ears => () => p.Mirror(() => p.Matte("M14-172L46-200L48-150Z", Main, () => p.Fill("M26-170L41-186L42-160Z", Pink))),
        _ => null,
    };

    /// <summary>
    /// Returns the layer painted over the finished head, for things that sit on it or wrap around
    /// it. FrogEyes and Siren are mirrored about x = 0 and then shifted right by At, because the
    /// head's middle lies slightly right of the axis.
    /// </summary>
    private Action? CrestInFront(Painter p, Crest crest) => crest switch
    {
        Crest.RamHorns => () => p.Mirror(() => p.Part("M22-166C50-206 96-170 74-132Q66-120 54-124C76-150 56-170 38-148Z", Trim)),
        Crest.Crown => () => Crown(p),
        Crest.Halo => () => p.Tube(Oval(0, -194, 32, 8), Yellow, 6),
        Crest.FrogEyes => () => p.At(6, 0, () => p.Mirror(() => FrogEye(p))),
        Crest.FeatherCap => () => FeatherCap(p),
        Crest.Turban => () => Turban(p),
        Crest.WizardHat => () => Hat(p, "M-36-152Q-22-190-20-206L-50-208Q-20-240 6-218Q24-190 40-152Z", Oval(2, -150, 68, 13)),
        Crest.TopHat => () => Hat(p, "M-32-154L-38-212Q2-222 42-212L36-154Z", Oval(2, -153, 58, 10)),
        Crest.Fedora => () => Hat(p, "M-40-152L-32-194Q-14-198 2-188Q20-198 36-192L44-152Z", "M-66-142Q0-166 74-156Q30-134-66-142Z"),
        Crest.SantaHat => () => SantaHat(p),
        Crest.Tricorn => () => Tricorn(p),
        Crest.Cap => () => Hat(p, "M-50-142Q-52-188 2-188Q50-186 52-142Z", "M-2-148Q50-158 80-138Q40-132-2-138Z"),
        Crest.Bandana => () => Bandana(p),
        Crest.Siren => () => p.At(8, 0, () => p.Mirror(() => p.Part("M0-176V-198Q24-200 24-176Z", Red))),
        Crest.Goggles => () => Goggles(p),
        _ => null,
    };

    private static void Fan(Painter p, int count, float step, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the fan on the upright: five items at a step of 27 get -54, -27, 0, 27 and
            // 54 degrees. Dividing by 2f keeps the half step of an even count, so four items would
            // start at -40.5. A count of zero draws nothing.
            p.Turn((i - (count - 1) / 2f) * step, draw);
        }
    }

    private void Feeler(Painter p)
    {
        p.Tube("M36-160L52-198", Edging, 5);
        p.Stud(53, -201, 8, Cloth);
    }

    private void Crown(Painter p)
    {
        // Switches to steel on a golden costume, where a gold crown would not stand out.
        p.Part(Sym("M0-212L14-188L34-204L29-166Q14-170 0-170"), Main == Gold ? Steel : Gold);
        p.Stud(0, -182, 6, Cloth);
    }

    private void FrogEye(Painter p)
    {
        // One eye on the right; the caller mirrors it and shifts the pair by 6, which puts the
        // centres at 31 and -19.
        p.Matte(Circle(25, -174, 19), Main);
        p.Flat(Circle(25, -175, 11), White);
        p.Dot(25, -175, 5, Ink);
    }

    private void FeatherCap(Painter p)
    {
        // The feather precedes the cap so that its lower end disappears under it.
        p.At(-26, -192, 1, -35, () => p.Matte(Leaf(0, 0, 30), Trim));
        p.Part("M-54-142Q-40-196 0-192Q36-184 66-142Q10-156-54-142Z", Main);
        p.Matte("M-56-138L-50-162Q10-162 68-142Q0-146-56-138Z", Main.Deeper);
    }

    private void Turban(Painter p)
    {
        p.Part("M-52-132C-74-204 72-216 56-138Q10-156-52-132Z", White,
            () => p.Line("M-52-152Q-10-158 24-194M-34-182Q10-166 56-158", White.Shade, 3));
        p.At(20, -190, 1, 10, () => p.Matte(Leaf(0, 0, 24), Cloth));
        p.Emblem(Emblem, 17, -163, 14, Trim);
    }

    /// <summary>
    /// Shared by the hats that differ in outline alone. Both arguments are path strings, so a brim
    /// may be an Oval or hand-written.
    /// </summary>
    private void Hat(Painter p, string crown, string brim)
    {
        // The band runs from -56 to 56, wider than the crowns, and is clipped to them; the brim
        // then covers the crown's lower edge.
        p.Part(crown, Main, () => p.Line("M-56-164Q0-170 56-164", Edging, 10));
        p.Matte(brim, Main);
    }

    private void SantaHat(Painter p)
    {
        p.Part("M48-150Q34-208-18-204Q-58-198-72-154L-56-152L-46-166V-146Z", Main);
        p.Matte(Box(-53, -158, 108, 21, 10), White);
        p.Matte(Puff(-66, -148, 14, 14, 7), White);
    }

    private void Tricorn(Painter p)
    {
        const string Felt = "M-72-146Q-50-160-40-186Q4-216 46-186Q54-160 76-148Q4-130-72-146Z";
        // Strokes the hat's own outline inside itself: clipping removes the outer half of the
        // 11-unit line, leaving a gold border about 5.5 wide.
        p.Part(Felt, Dark, () => p.Line(Felt, Gold, 11));
        p.Skull(8, -168, 15, Cream);
    }

    private void Bandana(Painter p)
    {
        // The knot's tails come first, and the band over them hides where they begin.
        p.Matte("M-46-142Q-66-164-86-152L-66-140L-82-122Q-58-118-46-138Z", Cloth);
        p.Matte("M-49-148Q4-160 50-150L52-136Q4-144-50-132Z", Cloth);
    }

    private void Goggles(Painter p)
    {
        p.Tube("M-50-146Q0-162 52-150", Leather, 7);
        // With centres 32 apart and a radius of 15, the rims stay 2 units clear of each other.
        foreach (float x in (float[])[2, 34])
        {
            p.Flat(Circle(x, -154, 15), Bronze);
            p.Stud(x, -154, 9, Ice);
        }
    }
}
