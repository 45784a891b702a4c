/*
 * Holds the looks of the two soul sets, from which both the gear pictures and the hero's
 * attachments are made. A SoulLook joins a costume, a sword and a shield, and the fight costume
 * uses the same record for its own grades. Looks is kept by set and then by grade; All flattens it
 * and adds 1 to both places, so Looks[1][2] comes out as set 2, grade 3. SoulGearIcons and
 * SoulHero both go through All, so their numbers agree. Bare stands apart as a costume alone and
 * is not in All, so SoulHero adds it separately.
 */
namespace Tallowmere.Art;

/// <summary>What the pieces of one soul set look like at one grade.</summary>
internal sealed record SoulLook(Costume Costume, Weapon Sword, Shield Shield);

/// <summary>The two sets of soul gear, each grander with every grade: the Dimensional Knight's dark, the Light Knight's bright.</summary>
internal static class SoulSets
{
    /// <summary>The soul hero with nothing on but his own clothes.</summary>
    public static readonly Costume Bare = new(Teal, Cream, Navy, Garb.Tunic, Headgear.Hair, Crest.None, Emblem.None, WingForm.Feather);

    /// <summary>
    /// The places here are the numbers in picture and attachment names, so add a grade at the end
    /// of its set; one put in the middle renumbers the rest. In both sets Splendor is left unset at
    /// grade 1 and then goes 1, 1, 2, 3, 4, and only the sixth costume is Super. Every shield has a
    /// device, even at grade 1 where the costume has none, and the accessory picture relies on it,
    /// as it draws the shield's device with no substitute. The very first look also serves as the
    /// ghost for empty slots.
    /// </summary>
    private static readonly SoulLook[][] Looks =
    [
        [
            new(new(Stone, Lilac, Violet, Garb.Plate, Headgear.Helm, Crest.None, Emblem.None, WingForm.Quill),
                new(WeaponForm.Plain, Lilac, Dark),
                new(ShieldForm.Round, Stone, Violet, Emblem.Jewel, Lilac)),
            new(new(Dark, Lilac, Lilac, Garb.Plate, Headgear.Helm, Crest.Spike, Emblem.Jewel, WingForm.Fairy),
                new(WeaponForm.Saber, Lilac, Violet, Guard.Curve) { Splendor = 1 },
                new(ShieldForm.Heater, Dark, Violet, Emblem.Moon, Lilac)),
            new(new(Navy, Teal, Teal, Garb.Scales, Headgear.Cheeks, Crest.Fins, Emblem.Moon, WingForm.Machine),
                new(WeaponForm.Wavy, Teal, Navy, Guard.Spikes, Emblem.Jewel) { Splendor = 1 },
                new(ShieldForm.Kite, Teal, Navy, Emblem.Swirl, Lilac)),
            new(new(Violet, Ice, Blue, Garb.Plate, Headgear.Visor, Crest.Icicles, Emblem.Diamond, WingForm.Crystal),
                new(WeaponForm.Crystal, Violet, Ice, Guard.Block, Emblem.Diamond) { Splendor = 2 },
                new(ShieldForm.Crest, Ice, Violet, Emblem.Diamond, Ice)),
            new(new(Night, Magenta, Magenta, Garb.Scales, Headgear.Visor, Crest.Horns, Emblem.Eye, WingForm.Bat),
                new(WeaponForm.Split, Magenta, Night, Guard.Bat, Emblem.Eye) { Splendor = 3 },
                new(ShieldForm.Spiked, Magenta, Night, Emblem.Eye, Violet)),
            new(new(Night, Gold, Crimson, Garb.Scales, Headgear.Visor, Crest.RamHorns, Emblem.Swirl, WingForm.Flame) { Super = true },
                new(WeaponForm.Flame, Crimson, Gold, Guard.Bat, Emblem.Swirl) { Splendor = 4 },
                new(ShieldForm.Horned, Gold, Night, Emblem.Swirl, Crimson)),
        ],
        [
            new(new(Cream, Bronze, Cream, Garb.Tunic, Headgear.Helm, Crest.None, Emblem.None, WingForm.Quill),
                new(WeaponForm.Long, Cream, Bronze),
                new(ShieldForm.Round, Bronze, Cream, Emblem.Jewel, Yellow)),
            new(new(Steel, Gold, Yellow, Garb.Plate, Headgear.Helm, Crest.Plume, Emblem.Jewel, WingForm.Fairy),
                new(WeaponForm.Stepped, Steel, Gold, Guard.Curve) { Splendor = 1 },
                new(ShieldForm.Heater, Steel, Yellow, Emblem.Star, White)),
            new(new(White, Green, Lime, Garb.Plate, Headgear.Cheeks, Crest.Brush, Emblem.Cross, WingForm.Crystal),
                new(WeaponForm.Leaf, White, Green, Guard.Block, Emblem.Cross) { Splendor = 1 },
                new(ShieldForm.Tower, White, Green, Emblem.Cross, White)),
            new(new(Ice, Gold, White, Garb.Plate, Headgear.Cheeks, Crest.Wings, Emblem.Wings, WingForm.Feather),
                new(WeaponForm.Feather, Ice, Gold, Guard.Wings, Emblem.Jewel) { Splendor = 2 },
                new(ShieldForm.Crest, Gold, Ice, Emblem.Wings, White)),
            new(new(Gold, White, Gold, Garb.Plate, Headgear.Helm, Crest.Crown, Emblem.Star, WingForm.Feather),
                new(WeaponForm.Great, Gold, White, Guard.Wings, Emblem.Star) { Splendor = 3 },
                new(ShieldForm.Spiked, Gold, White, Emblem.Crown, Gold)),
            new(new(White, Gold, Orange, Garb.Plate, Headgear.Cheeks, Crest.Rays, Emblem.Sun, WingForm.Flame) { Super = true },
                new(WeaponForm.Beam, Yellow, Gold, Guard.Wings, Emblem.Sun) { Splendor = 4 },
                new(ShieldForm.Winged, Gold, Orange, Emblem.Sun, Gold)),
        ],
    ];

    /// <summary>Every look, with its set and grade counted from 1 as in the pictures' names.</summary>
    public static IEnumerable<(int Set, int Grade, SoulLook Look)> All =>
        Looks.SelectMany((grades, set) => grades.Select((look, grade) => (set + 1, grade + 1, look)));
}
