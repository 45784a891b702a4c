/*
 * Draws a pet in two ways from the same pieces. Build hangs the aura, wings and creature on the
 * bones of a rig and adds the motions for waiting and attacking, while Draw paints them on one
 * painter as a still picture. Both go from back to front, so the creature covers the roots of its
 * wings. Size counts only in Build.
 */
namespace Tallowmere.Art;

/// <summary>A small companion, about 75 units tall, facing right. One without wings rides a cloud.</summary>
internal sealed record Pet(Action<Painter, Tone> Body, Tone Coat, WingForm? Wings = null, Tone WingTone = default)
{
    private const string BodyBone = "body";
    private const string NearWing = "near_wing";
    private const string FarWing = "far_wing";
    /// <summary>
    /// A line width. Inside this record the name hides the tone Ink.
    /// </summary>
    private const float Ink = 3;

    /// <summary>0 is its natural form, 1 the changed one, with an aura, and 2 the awakened one, with a sunburst and a crown.</summary>
    public int Rank { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>Drawn over the body.</summary>
    public Action<Painter>? Accessory { get; init; }

    public void Build(RigData rig)
    {
        rig.Scale = Size;
        // The wing bones are made even for a pet without wings, because Animate turns them without
        // checking.
        rig.Bone(BodyBone, RigData.Root, 0, 0).Bone(NearWing, BodyBone, -14, -30).Bone(FarWing, BodyBone, 14, -30);
        if (Rank > 0)
        {
            rig.Fixed("aura", BodyBone, Aura);
        }
        if (Wings != null)
        {
            rig.Fixed(FarWing, FarWing, OneWing).Fixed(NearWing, NearWing, p => p.Flip(() => OneWing(p)));
        }
        rig.Fixed(BodyBone, BodyBone, Creature);
        Animate(rig);
    }

    public void Draw(Painter p)
    {
        Aura(p);
        p.Mirror(() => OneWing(p));
        Creature(p);
    }

    private static void Animate(RigData rig)
    {
        // The wings beat at 0.25 and 0.75, twice for one rise of the root at 0.5. Their angles
        // have opposite signs because one wing mirrors the other.
        rig.Animate("wait", 1.2f)
            .MoveY(RigData.Root, (0.5, -7))
            .Heighten(BodyBone, (0.25, 0.035), (0.75, -0.025))
            .Turn(NearWing, (0.25, -24), (0.5, 0), (0.75, -24))
            .Turn(FarWing, (0.25, 24), (0.5, 0), (0.75, 24));
        // The pet draws back and squashes until 0.3, then lunges 18 units to the right, the way it
        // faces.
        rig.Animate("attack", 0.65f)
            .MoveX(RigData.Root, (0.3, -9), (0.5, 18, KeyEase.Accelerate))
            .MoveY(RigData.Root, (0.3, 2), (0.55, -9))
            .Turn(BodyBone, (0.3, -14), (0.5, 16, KeyEase.Accelerate))
            .Heighten(BodyBone, (0.3, -0.12), (0.5, 0.08))
            .Widen(BodyBone, (0.3, 0.08), (0.5, -0.04))
            .Turn(NearWing, (0.3, 18), (0.52, -34))
            .Turn(FarWing, (0.3, -18), (0.52, 34));
    }

    private void Aura(Painter p)
    {
        if (Rank >= 1)
        {
            p.Glow(0, -42, 58, Coat.Light, 0.85f);
        }
        if (Rank >= 2)
        {
            p.Fill(Star(0, -44, 56, 12, 0.72f), Gold.Light, 0.8f);
        }
    }

    private void OneWing(Painter p)
    {
        p.InkWidth = 2.2f;
        // Draw calls this without checking for wings, so a pet that has none must pass through
        // here.
        if (Wings is { } form)
        {
            // The scale grows with the rank: 0.34, 0.40, 0.46.
            p.At(14, -28, 0.34f + Rank * 0.06f, () => Wing.Draw(p, form, WingTone, Rank > 0 ? Gold : Coat));
        }
    }

    private void Creature(Painter p)
    {
        // In Draw the same painter has just been through OneWing, which sets a thinner line, so
        // the width is set afresh.
        p.InkWidth = Ink;
        Body(p, Coat);
        Accessory?.Invoke(p);
        if (Wings == null)
        {
            p.InkWidth = 2.2f;
            // Comes after the body to cover its feet. Union melts the five pieces into one
            // outline, so no lines show where they overlap.
            p.Matte(Union(Oval(0, 8, 36, 9), Circle(-23, 3, 10), Circle(-6, 6, 12), Circle(11, 7, 12), Circle(26, 3, 9)), White);
        }
        if (Rank == 1)
        {
            p.Gem(4, -70, 8, Red);
        }
        if (Rank == 2)
        {
            p.Emblem(Emblem.Crown, 3, -80, 13, Gold);
            p.Sparkle(38, -76, 8);
        }
    }
}
