using static System.FormattableString;

namespace Tallowmere.Art;

/// <summary>
/// The manager's wands, a table of heads, trims, collars, emblems and ribbons. In her hand each wand also wears its
/// ribbon tied under the head, a halo of its head's light, and, as the wands climb, a ribbon wound down the shaft, a
/// ring about the head and a crown of rays, so that the whole figure reads apart from its neighbours at a glance.
/// </summary>
internal static class Wands
{
    public const int Count = 23;

    /// <summary>Her wands are known by their heads, which are drawn larger than a knight's staff's.</summary>
    private const float HeadSize = 1.4f;

    private const int WandsPerTier = 5;

    /// <summary>Where the head sits on a staff of this head size.</summary>
    private const float HeadY = -96 - 24 * (HeadSize - 1);

    public static readonly Weapon Plain = new(WeaponForm.Staff, Lime, Wood, Guard.Disc, Emblem.Leaf) { HeadSize = HeadSize };

    private static readonly Tone PlainRibbon = Pink;

    private static readonly (Tone Head, Tone Trim, Guard Collar, Emblem Emblem, Tone Ribbon)[] All =
    [
        (Red, Bronze, Guard.Disc, Emblem.Jewel, Yellow), // Red Jewel
        (Blue, Steel, Guard.Disc, Emblem.Diamond, White), // Blue Crystal
        (Cream, Navy, Guard.Disc, Emblem.Moon, Navy), // Moonlight
        (Yellow, Blue, Guard.Disc, Emblem.Star, Blue), // Starlight
        (Green, Gold, Guard.Curve, Emblem.Swirl, Orange), // Master's
        (Ice, Violet, Guard.Spikes, Emblem.Diamond, Violet), // Mysterious Blue Crystal
        (Lilac, Navy, Guard.Spikes, Emblem.Moon, Teal), // Mysterious Moonlight
        (Pink, Violet, Guard.Spikes, Emblem.Star, Lime), // Mysterious Starlight
        (Magenta, Gold, Guard.Spikes, Emblem.Swirl, Gold), // Mysterious Master's
        (Teal, Lilac, Guard.Wings, Emblem.Moon, Lilac), // Moonlight Fairy
        (Orange, Gold, Guard.Curve, Emblem.Sun, Red), // the Sun
        (Gold, Blue, Guard.Block, Emblem.Ankh, Blue), // Pharaoh
        (Red, Gold, Guard.Wings, Emblem.Sun, White), // Apollo's
        (Violet, Night, Guard.Bat, Emblem.Eye, Crimson), // Lucifer's
        (Gold, White, Guard.Block, Emblem.Cross, Red), // the Legendary Pope
        (Ice, Gold, Guard.Wings, Emblem.Star, Pink), // Heavenly
        (Night, Violet, Guard.Bat, Emblem.Wings, Magenta), // the Fallen Angel
        (Gold, Red, Guard.Curve, Emblem.Crown, Crimson), // the Royal crown
        (White, White, Guard.Wings, Emblem.Heart, Pink), // the white angel
        (Lilac, White, Guard.Wings, Emblem.Moon, Ice), // Moon angel
        (Bronze, Teal, Guard.Spikes, Emblem.Lion, Green), // totem queen
        (Pink, Green, Guard.Curve, Emblem.Rose, Forest), // rose princess
        (Magenta, Crimson, Guard.Bat, Emblem.Skull, Night), // villainess
    ];

    public static Weapon At(int index)
    {
        var (head, trim, collar, emblem, _) = All[index];
        return new(WeaponForm.Staff, head, trim, collar, emblem) { Splendor = Math.Min(3, Tier(index)), HeadSize = HeadSize };
    }

    /// <summary>The plain wand as she holds it, upright with its grip at the origin.</summary>
    public static void DrawPlainHeld(Painter p) => Held(p, Plain, PlainRibbon, tier: -1);

    /// <summary>Wand <paramref name="index"/> as she holds it, upright with its grip at the origin.</summary>
    public static void DrawHeld(Painter p, int index) => Held(p, At(index), All[index].Ribbon, Tier(index));

    /// <summary>Wand <paramref name="index"/> as the lists show it, leaning to the right, dressed as in her hand.</summary>
    public static void DrawIcon(Painter p, int index) => p.Turn(42, () => DrawHeld(p, index));

    private static int Tier(int index) => index / WandsPerTier;

    private static void Held(Painter p, Weapon wand, Tone ribbon, int tier)
    {
        p.Glow(0, HeadY, 40 + 6 * tier, wand.Main.Light, 0.55f);
        if (tier >= 3)
        {
            p.At(0, HeadY, () => p.Radial(8, () => p.Fill("M-6-46L0-68L6-46Z", wand.Main.Light, 0.85f)));
        }
        if (tier >= 2)
        {
            p.Tube(Circle(0, HeadY, 40), tier >= 4 ? Gold : ribbon, 5);
        }
        wand.Draw(p);
        if (tier >= 1)
        {
            p.Tube("M-6-50Q8-40 0-30Q-8-20 4-10Q10-2 0 8", ribbon, 5);
        }
        Bow(p, ribbon, 26 + 8 * Math.Max(0, tier));
    }

    /// <summary>A bow tied under the head, its two tails hanging to <paramref name="tail"/> units below the knot.</summary>
    private static void Bow(Painter p, Tone ribbon, float tail) => p.At(0, -66, () =>
    {
        p.Part(Invariant($"M-2 0Q-14 {tail * 0.5f}-8 {tail}L-1 {tail - 6}L2 {tail}Q0 {tail * 0.5f} 4 2Z"), ribbon.Deeper);
        p.Mirror(() => p.Part("M0 0C10-20 34-20 31-2C28 13 10 10 0 0Z", ribbon));
        p.Ball(0, 0, 6.5f, ribbon);
    });
}
