/*
 * Registers each effect under a name with a size and a drawing routine, so the constructor is the
 * catalogue and the static methods only paint. Coordinates run from the middle of the picture, and
 * later shapes cover earlier ones. The touch ripple and the missiles are numbered series: the
 * place in the loop gives the number, from missile/1 for the coin to missile/7 for the paw.
 */
namespace Tallowmere.Art;

/// <summary>Slashes, sparks, lights and the pets' missiles.</summary>
internal sealed class FieldEffects : PictureFamily
{
    private const int TouchFrames = 10;

    public FieldEffects()
    {
        Add("fx/slash", 120, 220, Slash);
        Add("fx/hit", 140, 140, Hit);
        Add("fx/die", 220, 220, Smoke);
        Add("fx/glow", 128, 128, p => p.Glow(0, 0, 64, White, 1));
        Add("fx/rays", 400, 400, p => p.Radial(12, () => p.Fade("M0 0L-26-196H26Z", White, 0, 0.8f)));
        Add("fx/circle", 240, 240, MagicCircle);
        Add("fx/trail", 32, 96, p => p.Fade(Sym("M0-46Q16-46 14-28L0 46"), White, 0.9f, 0));
        foreach (int frame in Enumerable.Range(1, TouchFrames))
        {
            // The cast has to come before the division: whole numbers would give 0 for each frame
            // but the last, instead of 0.1 up to 1.
            Add($"touch_{frame}", 120, 120, p => Touch(p, (float)frame / TouchFrames));
        }
        (Emblem, Tone)[] missiles =
            [(Emblem.Coin, Gold), (Emblem.Heart, Pink), (Emblem.Bolt, Lime), (Emblem.Star, Ice), (Emblem.Flame, Red), (Emblem.Sun, Teal),
                (Emblem.Paw, Lilac)];
        foreach (var (index, (emblem, tone)) in missiles.Index())
        {
            Add($"missile/{index + 1}", 56, 56, p =>
            {
                p.Glow(0, 0, 28, tone.Light, 0.9f);
                p.Emblem(emblem, 0, 0, 14, tone);
            });
        }
    }

    private static void Slash(Painter p)
    {
        p.Fill("M-52-104C70-60 78 50-4 106C34 40 24-40-52-104Z", Ice.Light, 0.45f);
        p.Fill("M-52-104C60-54 62 46-4 106C42 40 32-44-52-104Z", White);
    }

    private static void Hit(Painter p)
    {
        p.Glow(0, 0, 68, Gold);
        p.Fill(Star(0, 0, 58, 8, 0.34f), Yellow);
        p.Turn(22, () => p.Fill(Star(0, 0, 36, 8, 0.42f), White));
    }

    private static void Smoke(Painter p)
    {
        p.Radial(7, () =>
        {
            p.Fill(Puff(0, -56, 36, 32, 6), White.Shade);
            p.Fill(Puff(-3, -60, 29, 25, 6), White);
            p.Sparkle(38, -88, 10, Yellow);
        });
        p.Fill(Puff(0, 0, 48, 48, 7), White);
    }

    private static void MagicCircle(Painter p)
    {
        p.Glow(0, 0, 120, Violet, 0.5f);
        p.Line(Circle(0, 0, 108) + Circle(0, 0, 88), Lilac.Light, 4);
        // A square looks the same after 90 degrees, so three of them 120 apart show as 30 apart
        // and make a star of twelve points.
        p.Radial(3, () => p.Line(Polygon(0, 0, 88, 4), Lilac.Light, 3));
        p.Radial(12, () => p.Sparkle(0, -98, 8, Gold.Light));
    }

    private static void Touch(Painter p, float progress) => p.Translucent(1.15f - progress, () =>
    {
        // The square root makes the ring leap out and then slow down: reach is about 22.8 at
        // progress 0.1, 36 at 0.5 and 46 at 1.
        float reach = 12 + 34 * MathF.Sqrt(progress);
        p.Line(Circle(0, 0, reach * 0.8f), White, 7 - 5 * progress);
        p.Radial(6, () => p.Sparkle(0, -reach, 11 - 4 * progress, Gold.Light));
    });
}
