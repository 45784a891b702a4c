/*
 * Paints the parts of a figure directly at their resting places, with the ground at y = 0 and up
 * as negative y. The methods hold no state and can be called singly, but later paint covers
 * earlier, so the caller's order decides what lies in front. Both heads lay down skin first and
 * then share Features, which in turn calls Eyes.
 */
namespace Tallowmere.Art;

/// <summary>Body parts in their places on a <see cref="Humanoid"/>.</summary>
public static class Figure
{
    /// <summary>
    /// The leg positions equal the x of the near and far leg bones in Humanoid.Build; change them
    /// together, or the legs no longer sit on their pivots.
    /// </summary>
    public const float NearLegX = -19;
    public const float FarLegX = 13;
    public const string Skull = "M-48-120Q-50-176 0-176Q50-176 50-120Q52-84 4-84Q-48-84-48-120Z";
    public const string Trunk = "M-30-90H28Q36-58 28-32Q0-22-30-32Q-38-58-30-90Z";

    private const string FaceOpening = "M-20-136H48Q53-98 16-94Q-20-96-20-136Z";

    public static void Thigh(Painter p, float x, Tone tone) => p.Matte(Box(x - 10, -42, 20, 26, 6), tone);

    /// <summary>
    /// Drawn about x = 0 and then moved to the leg, with the sole at y = 0 and the toe pointing
    /// right.
    /// </summary>
    public static void Boot(Painter p, float x, Tone tone, Tone cuff) => p.At(x, 0, () =>
    {
        p.Matte("M-11-22H10V-14Q25-13 24 0H-12Z", tone);
        p.Flat(Box(-13, -26, 25, 8, 3), cuff);
    });

    /// <summary>
    /// Starts at (24, -78), the pivot of the weapon arm bone, so the shoulder stays put as the arm
    /// turns. The end at (48, -60) lies under the ball of WeaponHand if that is painted afterwards.
    /// </summary>
    public static void WeaponArm(Painter p, Tone tone) => p.Tube("M24-78Q32-62 48-60", tone, 14);

    public static void WeaponHand(Painter p, Tone tone) => p.Ball(52, -60, 12, tone);

    public static void ShieldArm(Painter p, Tone tone) => p.Tube("M-24-78Q-36-68-34-54", tone, 14);

    public static void ShieldHand(Painter p, Tone tone) => p.Ball(-33, -49, 11, tone);

    /// <summary>A shoulder plate; flip it for the near side.</summary>
    public static void Pauldron(Painter p, Tone tone) => p.Part("M17-92Q44-99 47-72Q30-64 19-74Z", tone);

    public static void Cape(Painter p, Tone tone) =>
        p.Matte("M-20-92Q-70-70-78-14Q-58-22-46-10Q-28-22-6-24Z", tone, () => p.Fill("M-50-14L-16-84L10 0H-60Z", tone.Shade));

    public static void Belt(Painter p, Tone strap, Tone buckle)
    {
        p.Flat("M-33-48Q0-40 32-48L30-37Q0-29-31-37Z", strap);
        p.Flat(Box(0, -46, 15, 14, 3), buckle);
    }

    /// <summary>The face as seen through an open helmet or a hood.</summary>
    public static void FramedFace(Painter p)
    {
        p.Flat(FaceOpening, Skin);
        Features(p);
    }

    /// <summary>A bare head with short hair.</summary>
    public static void BareHead(Painter p, Tone hair)
    {
        p.Matte(Skull, Skin);
        Features(p);
        p.Part("M-44-100C-66-140-46-184 2-182C40-182 60-158 53-128L42-144L34-131L22-146L8-132L-2-146L-16-128L-24-132L-28-104Z", hair);
        // The ear goes on after the hair, which would otherwise cover it.
        p.Matte(Oval(-29, -114, 8, 9), Skin);
    }

    public static void Features(Painter p)
    {
        Eyes(p, Ink);
        p.Fill(Oval(-6, -106, 6.5f, 3.5f), 0xf59a82);
        p.Line("M15-104Q20-101 25-105", 2.5f);
    }

    public static void Eyes(Painter p, Tone tone)
    {
        // The eyes are centred on x = 18.5, right of the skull's middle, which makes the face look
        // right. The glints stay white whatever the tone.
        foreach (float x in (float[])[4, 33])
        {
            p.Fill(Oval(x, -117, 5, 8), tone);
            p.Fill(Oval(x + 1.8f, -120, 2, 2.5f), White);
        }
    }
}
