/*
 * Paints one gate and reuses it: Gate is registered as an icon, and Landscape stamps that icon by
 * name into a wide scene. The banner and the full scene share Landscape, which derives its sizes
 * from the height and takes the gate's x from the caller.
 */
namespace Tallowmere.Art;

/// <summary>The door to the Devil World: alone, on a banner, and in its landscape.</summary>
internal sealed class DevilGate : PictureFamily
{
    private const float Width = 576;

    public DevilGate()
    {
        Icon("shop/gate", Gate);
        Add("shop/gate_banner", Width, 200, p => Landscape(p, 200, gateX: 160));
        Add("shop/gate_scene", Width, 300, p => Landscape(p, 300, gateX: 0));
    }

    private static void Gate(Painter p)
    {
        // The horns come first so that the door frame covers their roots.
        p.Mirror(() => p.Part("M20-22Q40-22 40-43Q50-14 29-6Z", Cream));
        p.Matte("M-34 38V-2C-34-42 34-42 34-2V38Z", Dark, () => p.Line("M-36 4H36M-36 21H36M-28-20L0 0L28-20", Dark.Shade, 2));
        p.Flat("M-22 38V0C-22-26 22-26 22 0V38Z", Violet.Deeper, () =>
        {
            p.Glow(0, 12, 30, Magenta, 1);
            p.Line("M1 12C7 8 9 20 0 21C-14 22-14 0 0-1C19-3 23 26 4 33", Pink.Light, 3);
        });
        p.Skull(0, -27, 12, Cream);
        p.Box(-41, 36, 82, 8, Stone, 2);
    }

    private static void Landscape(Painter p, float height, float gateX)
    {
        float foot = height / 2;
        string frame = Box(-Width / 2 + 3, -foot + 3, Width - 6, height - 6, 16);
        p.Clip(frame, () =>
        {
            p.Gradient(frame, 0x1c1030, 0x5a1f55, 0xd8502e);
            // Fixed multipliers and remainders scatter the stars the same way on every run. With a
            // height of 200, star 3 lands at x = 113, y = -49; y stays below 10, which keeps them
            // to the upper part.
            for (int i = 0; i < 22; i++) p.Sparkle(i * 131 % 560 - 280, i * 47 % foot - foot + 10, 2 + i % 3, Lilac);
            // Moves the origin to the bottom edge, so the hills stand on it at either height. They
            // go from far to near, each darker.
            p.At(0, foot, () =>
            {
                p.Fill("M-290 0V-70L-240-120L-190-66L-130-104L-60-50L30-110L110-56L200-130L290-60V0Z", 0x6a2450);
                p.Fill("M-290 0V-40L-250-72L-215-36L-150-60L-90-28L60-52L150-30L245-80L290-36V0Z", 0x3e1840);
                p.Fill("M-290 0V-22Q0-40 290-22V0Z", 0x1e1028);
            });
            // Sizes the gate to the scene: a height of 200 gives about 1.85 and a gate of about
            // 178.
            float scale = height / 108;
            p.Glow(gateX, 10, height * 0.62f, Magenta, 0.6f);
            p.Stamp("shop/gate", gateX, 0, 96 * scale);
            p.At(gateX, foot - 24 * scale, scale, () => p.Mirror(() => p.Flame(54, 4, 10, Orange)));
        });
        // Drawn outside the clip so that the full width of the border shows. Its outer half, 2.5,
        // fits within the frame's inset of 3.
        p.Line(frame, Orange.Shade, 5);
    }
}
