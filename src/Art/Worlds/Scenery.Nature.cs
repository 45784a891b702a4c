/*
 * Paints natural things in flat layers, often by clipping to a silhouette and then filling shapes
 * larger than it, so that shading ends exactly at the outline. Most pieces are drawn once around
 * the origin and rely on the caller to place them, while Orb and Stars go through Put and Scatter
 * and so repeat across the picture's edge. Tree builds its crown from Foliage.
 */
namespace Tallowmere.Art;

// Things that grow or drift. Each stands on the origin.
public sealed partial class Scenery
{
    /// <summary>
    /// The box must cover the whole union, which spans -70 to 70 and -38 to 17; a puff beyond the
    /// box would stay unpainted.
    /// </summary>
    public void Cloud(Tone tone) => p.Clip(Union(Oval(0, 0, 70, 17), Oval(-18, -16, 30, 22), Oval(22, -12, 26, 17)), () =>
    {
        p.Fill(Box(-80, -50, 160, 80), tone);
        p.Fill(Oval(10, 20, 80, 13), tone.Shade, 0.4f);
    });

    public void Orb(float x, float y, float radius, Tone tone) => Put(x, y, 1, () =>
    {
        p.Glow(0, 0, radius * 4, tone, 0.7f);
        p.Dot(0, 0, radius, tone.Light);
    });

    /// <summary>
    /// Scatter takes its places from the shared seed, so moving this call or changing the count
    /// also shifts whatever is scattered afterwards.
    /// </summary>
    public void Stars(int count) => Scatter(count, 10, 330, () => p.Sparkle(0, 0, 5));

    public void Mote(Tone tone)
    {
        p.Glow(0, 0, 15, tone);
        p.Dot(0, 0, 3, tone.Light);
    }

    public void Mountain(Tone rock, Tone cap) => p.Clip("M-210 0L-84-130L-62-122L0-210L74-116L96-122L210 0Z", () =>
    {
        p.Fill(Box(-210, -210, 420, 210), rock);
        // Only the jagged lower edge is shaped here, as the clip cuts the sides: at -140 the rock
        // reaches from about -49 to 55, well inside the cap's 70.
        p.Fill("M-70-214H70V-140L34-150L16-132L-2-154L-24-136L-36-154L-70-140Z", cap);
        p.Fill("M0-210L22-130L4-84L50 0H220V-210Z", rock.Shade, 0.22f);
    });

    /// <summary>
    /// The dark base fills the clip, and the lighter puffs shift up and left, leaving shade at the
    /// lower right. With radii 60 and 50 at (0, -146), the middle puff sits at (-7.2, -158).
    /// </summary>
    public void Foliage(float x, float y, float rx, float ry, Tone tone) => p.Clip(Puff(x, y, rx, ry), () =>
    {
        p.Fill(Oval(x, y, rx * 1.2f, ry * 1.2f), tone.Mix(tone.Shade, 0.6f));
        p.Fill(Puff(x - rx * 0.12f, y - ry * 0.24f, rx * 0.95f, ry * 0.85f, 8), tone);
        p.Fill(Puff(x - rx * 0.3f, y - ry * 0.5f, rx * 0.42f, ry * 0.28f, 6), tone.Light, 0.35f);
    });

    public void Tree(Tone leaves, Tone bark)
    {
        p.Fill("M-20 0Q-8-30-10-110H10Q8-30 22 0Z", bark);
        p.Fill("M3-110H10Q8-30 22 0H8Z", bark.Shade, 0.6f);
        // The crown goes over the trunk to hide its flat top at -110, and the middle mass comes
        // last to cover where the side ones meet.
        Foliage(-38, -104, 44, 34, leaves);
        Foliage(40, -108, 44, 36, leaves);
        Foliage(0, -146, 60, 50, leaves);
    }

    public void Pine(Tone needles, Tone tips)
    {
        p.Fill(Box(-6, -24, 12, 24, 0), needles.Shade);
        // Runs from the bottom up, so each tier covers the tip below it. The tiers stand at -18,
        // -54 and -90 with scales 1, 0.78 and 0.56; a fifth would shrink to 0.12 and a sixth would
        // turn negative.
        for (int tier = 0; tier < 3; tier++)
        {
            p.At(0, -18 - tier * 36, 1 - tier * 0.22f, () =>
            {
                p.Fill("M0-78L48 0Q0 12-48 0Z", needles);
                p.Fill("M0-78L48 0Q30 5 10 6Z", needles.Shade, 0.4f);
                p.Fill("M0-78L27-34L12-40L2-28L-10-40L-28-32Z", tips);
            });
        }
    }

    public void DeadTree(Tone tone)
    {
        p.Fill("M-22 0Q-4-40-12-90Q-14-130 4-176Q0-128 10-92Q8-40 26 0Z", tone);
        p.Line("M-6-84Q-44-96-54-136M-38-104L-70-108M4-104Q40-112 52-152M36-122L66-124M-4-134L-26-164", tone, 7);
    }

    public void Toadstool(Tone cap)
    {
        p.Fill("M-16 0Q-6-40-10-84H10Q8-40 18 0Z", cap.Paler.Mix(cap, 0.2f));
        // The cap's lower edge bows up to -89 in the middle, which leaves this underside showing
        // beneath it.
        p.Fill(Oval(0, -80, 58, 11), cap.Shade);
        p.Fill("M-62-82C-56-146 56-146 62-82Q0-96-62-82Z", cap);
        p.Fill(Oval(-26, -106, 11, 7) + Oval(8, -118, 9, 6) + Oval(34, -100, 8, 6), cap.Light);
    }

    public void Cactus(Tone tone)
    {
        p.Line("M0-6V-104M0-40H-18Q-30-40-30-54V-74M0-56H18Q30-56 30-70V-88", tone, 18);
        p.Line("M-3-8V-104M-32-56V-74", tone.Light, 3, 0.5f);
    }

    public void Rock(Tone tone)
    {
        p.Fill("M-26 0L-20-18L-2-27L18-20L27 0Z", tone);
        p.Fill("M-2-27L18-20L27 0H4L7-14Z", tone.Shade, 0.55f);
    }

    public void Crystals(Tone tone)
    {
        p.Glow(0, -30, 70, tone, 0.45f);
        // The upright crystal comes last to stand in front. The shift follows the turn, so the
        // leaning ones move out to -9 and 8.4.
        foreach (var (turn, scale) in ((float, float)[])[(-30, 0.65f), (28, 0.75f), (0, 1)])
        {
            p.At(turn * 0.3f, 0, scale, turn, () =>
            {
                p.Fill("M-9 0L-15-58L0-80L15-58L9 0Z", tone);
                p.Fill("M-9 0L-15-58L0-80V0Z", tone.Light, 0.6f);
            });
        }
    }

    public void Tuft(Tone tone) => p.Line("M-5 0L-9-10M0 0V-14M5 0L9-10", tone, 3);

    public void Flower(Tone petals)
    {
        p.Fill(Puff(0, 0, 7, 7, 5), petals);
        p.Dot(0, 0, 2.4f, Gold);
    }

    public void Waterfall(float height)
    {
        p.Gradient(Box(-46, -height, 92, height, 10), 0x2c88d0, 0x58b8ec, 0xd8f8ff);
        // The streaks are laid out for a fall of 100 and stretched from the lip: at height 300,
        // the one from 30 to 80 runs from 90 to 240. The foam below keeps its size.
        p.At(0, -height, () => p.Stretch(1, height / 100,
            () => p.Fill(Box(-32, 6, 5, 40) + Box(-12, 30, 6, 50) + Box(8, 4, 5, 30) + Box(27, 22, 6, 48), White, 0.7f)));
        p.Fill(Puff(0, -4, 84, 26, 11), White, 0.9f);
    }
}
