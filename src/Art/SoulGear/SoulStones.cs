/*
 * Draws nine kinds of soul stone, each as a loose shard and as a necklace, and the stones for
 * raising gear, each in a plain and a winged form. Kinds gives a shard and its necklace the same
 * colour and device, and its order numbers both. Stones makes the two forms from one call.
 */
namespace Tallowmere.Art;

/// <summary>The soul stones, the necklaces that they are spent on, and the stones that raise soul gear.</summary>
internal sealed class SoulStones : PictureFamily
{
    /// <summary>Power, energy, friendship, elastic, wealth, greed, collector, honor, opportunity.</summary>
    private static readonly (Tone Stone, Emblem Device, int Sides)[] Kinds =
    [
        (Red, Emblem.Flame, 5), (Orange, Emblem.Bolt, 4), (Pink, Emblem.Paw, 8), (Green, Emblem.Wolf, 6), (Yellow, Emblem.Coin, 8),
        (Violet, Emblem.Skull, 5), (Teal, Emblem.Diamond, 6), (Blue, Emblem.Crown, 7), (Magenta, Emblem.Star, 4),
    ];

    public SoulStones()
    {
        foreach (var (index, (stone, device, sides)) in Kinds.Index())
        {
            // The lean repeats in threes, -22, 0 and 22, so that neighbouring shards don't all
            // stand alike: index 3 leans by -22 again.
            Fitted($"piece_{index + 1}", p => Shard(p, stone, device, lean: (index % 3 - 1) * 22));
            Fitted($"necklace_{index + 1}", p => Necklace(p, stone, device, sides));
        }
        Alias("soul_item_base", "soul_base");
        Stones("bless", Green, Emblem.Star);
        Stones("weapon", Blue, Emblem.Bolt);
        Stones("armor", Blue, Emblem.Bolt);
    }

    private void Stones(string item, Tone tone, Emblem device)
    {
        Fitted($"soul_item_{item}", p => PowerStone(p, tone, device));
        // The better form is gold whatever the tone given, so only the device still tells the
        // items apart. The wings come first, so that the stone covers their roots.
        Fitted($"soul_item_{item}2", p =>
        {
            p.Mirror(() => p.Matte("M20-10Q40-16 54-38Q60-14 50-6Q54 6 40 10Q38 22 20 20Z", White));
            PowerStone(p, Gold, device);
            p.Sparkle(34, 32, 11);
        });
    }

    private static void PowerStone(Painter p, Tone tone, Emblem device)
    {
        p.Part(Polygon(0, 0, 40, 6), tone, () => p.Fill(Polygon(0, 0, 27, 6), tone.Shade));
        p.Emblem(device, 0, 0, 20, White);
    }

    private static void Shard(Painter p, Tone stone, Emblem device, float lean)
    {
        p.Turn(lean, () => p.Flat("M-4-46L24-28L34 10L16 24L12 42L-22 34L-34-4L-20-16Z", stone, () =>
        {
            p.Fill("M24-28L34 10L16 24L12 42L-22 34L10 22L18-8Z", stone.Shade);
            p.Fill("M-4-46L0-24L-20-2L-34-4L-20-16Z", stone.Light);
        }));
        // Drawn outside the turn, so the device stays upright however the shard leans.
        p.Emblem(device, 0, 2, 17, stone.Paler);
        p.Sparkle(30, -32, 9);
    }

    private static void Necklace(Painter p, Tone stone, Emblem device, int sides)
    {
        p.Tube("M0-20C-52-32-38-60 0-60C38-60 52-32 0-20", Gold, 4);
        p.Mirror(() => p.Stud(27, -33, 7, stone));
        // The setting has as many sides as the stone, so their edges run parallel, and its radius
        // of 36 against 27 leaves a gold rim.
        p.Matte(Polygon(0, 6, 36, sides), Gold);
        p.Part(Polygon(0, 6, 27, sides), stone);
        p.Emblem(device, 0, 7, 14, stone.Paler);
    }
}
