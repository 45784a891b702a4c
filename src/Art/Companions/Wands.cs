namespace Tallowmere.Art;

/// <summary>The manager's wands.</summary>
internal static class Wands
{
    public const int Count = 23;

    /// <summary>Her wands are known by their heads, which are drawn larger than a knight's staff's.</summary>
    private const float HeadSize = 1.4f;

    public static readonly Weapon Plain = new(WeaponForm.Staff, Lime, Wood, Guard.Disc, Emblem.Leaf) { HeadSize = HeadSize };

    private static readonly (Tone Head, Tone Trim, Guard Collar, Emblem Emblem)[] All =
    [
        (Red, Bronze, Guard.Disc, Emblem.Jewel), // Red Jewel
        (Blue, Steel, Guard.Disc, Emblem.Diamond), // Blue Crystal
        (Yellow, Steel, Guard.Disc, Emblem.Moon), // Moonlight
        (Yellow, Blue, Guard.Disc, Emblem.Star), // Starlight
        (Green, Gold, Guard.Curve, Emblem.Swirl), // Master's
        (Ice, Violet, Guard.Spikes, Emblem.Diamond), // Mysterious Blue Crystal
        (Lilac, Navy, Guard.Spikes, Emblem.Moon), // Mysterious Moonlight
        (Pink, Violet, Guard.Spikes, Emblem.Star), // Mysterious Starlight
        (Magenta, Gold, Guard.Spikes, Emblem.Swirl), // Mysterious Master's
        (Teal, Lilac, Guard.Wings, Emblem.Moon), // Moonlight Fairy
        (Orange, Gold, Guard.Curve, Emblem.Sun), // the Sun
        (Gold, Blue, Guard.Block, Emblem.Ankh), // Pharaoh
        (Red, Gold, Guard.Wings, Emblem.Sun), // Apollo's
        (Red, Night, Guard.Bat, Emblem.Eye), // Lucifer's
        (Gold, White, Guard.Block, Emblem.Cross), // the Legendary Pope
        (Ice, Gold, Guard.Wings, Emblem.Star), // Heavenly
        (Night, Violet, Guard.Bat, Emblem.Wings), // the Fallen Angel
        (Gold, Red, Guard.Curve, Emblem.Crown), // the Royal crown
        (White, White, Guard.Wings, Emblem.Heart), // the white angel
        (Gold, White, Guard.Wings, Emblem.Moon), // Moon angel
        (Gold, Teal, Guard.Spikes, Emblem.Lion), // totem queen
        (Pink, Green, Guard.Curve, Emblem.Rose), // rose princess
        (Magenta, Crimson, Guard.Bat, Emblem.Skull), // villainess
    ];

    public static Weapon At(int index)
    {
        const int WandsPerSplendor = 5;
        var (head, trim, collar, emblem) = All[index];
        return new(WeaponForm.Staff, head, trim, collar, emblem) { Splendor = Math.Min(3, index / WandsPerSplendor), HeadSize = HeadSize };
    }
}
