/*
 * Holds the costumes as data and hands them out through Set, which the icons and the rig call with
 * an index from -1 up. A negative index gives Basic, 0 to 44 an entry of Sets, and anything higher
 * throws IndexOutOfRangeException. Set returns a copy made by a with expression, so asking for the
 * awakened form leaves the shared entry plain. Pumpkin lies outside the numbering and is read
 * directly by the event rig and the event icon.
 */
namespace Tallowmere.Art;

/// <summary>The knight's costume sets.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Has to equal the number of entries in Sets, as the compiler does not compare them. The icon
    /// and rig loops run to this count: if it were larger than the table, Set would fail on the
    /// last numbers, and if smaller, the last sets would get no pictures. With 45, icons run from 0
    /// to 45 and attachments from 1 to 46, as the basic look takes one number in both.
    /// </summary>
    public const int SetCount = 45;

    /// <summary>What he wears when he wears none of them.</summary>
    public static readonly Costume Basic = new(Steel, Gold, Red, Garb.Plate, Headgear.Helm, Crest.Plume, Emblem.None, WingForm.Feather);

    /// <summary>
    /// Being read without Set, it keeps Super at its default of false, so the event look has no
    /// awakened drawing: the rig's _super series repeats the plain one.
    /// </summary>
    public static readonly Costume Pumpkin = new(Night, Orange, Violet, Garb.Coat, Headgear.Pumpkin, Crest.None, Emblem.Bat, WingForm.Bat);

    /// <summary>
    /// Position is identity here: the index sets the numbers of icons and attachments, so a new set
    /// belongs at the end, with SetCount raised, or every later one changes its number. The first
    /// entry, index 0, is icon_helmet_1 but Helmet_3 on the rig; the second is icon_helmet_2 and
    /// Helmet_2; the third, index 2, is icon_helmet_3 and Helmet_4. The first three arguments are
    /// all Tones, in the order main, trim, cloth, and swapping them still compiles.
    /// </summary>
    private static readonly Costume[] Sets =
    [
        new(Forest, Red, Wood, Garb.Tunic, Headgear.Hair, Crest.FeatherCap, Emblem.None, WingForm.Quill), // Hunter
        new(Wood, Cream, Green, Garb.Coat, Headgear.Hair, Crest.Cap, Emblem.None, WingForm.Feather), // Seller
        new(Dark, Red, Violet, Garb.Plate, Headgear.Helm, Crest.Horns, Emblem.Bat, WingForm.Bat), // Devil
        new(Gold, Steel, Ice, Garb.Plate, Headgear.Helm, Crest.Crown, Emblem.Star, WingForm.Feather), // Golden Knight
        new(Night, Dark, Red, Garb.Tunic, Headgear.Mask, Crest.Bandana, Emblem.None, WingForm.Bat), // Assassin
        new(Orange, Cream, Teal, Garb.Tunic, Headgear.Hood, Crest.Ears, Emblem.Paw, WingForm.Fairy), // Trainer
        new(Bronze, Dark, Red, Garb.Scales, Headgear.Visor, Crest.Brush, Emblem.None, WingForm.Feather), // Gladiator
        new(Violet, Gold, Gold, Garb.Robe, Headgear.Hair, Crest.Turban, Emblem.Coin, WingForm.Fairy), // Gold merchant
        new(Red, Gold, Orange, Garb.Plate, Headgear.Helm, Crest.Flame, Emblem.Flame, WingForm.Flame), // Passion
        new(Blue, White, Ice, Garb.Plate, Headgear.Helm, Crest.Icicles, Emblem.Snow, WingForm.Crystal), // Coolness
        new(Navy, Gold, Lilac, Garb.Robe, Headgear.Hair, Crest.WizardHat, Emblem.Moon, WingForm.Fairy), // Wizard
        new(Teal, White, Lime, Garb.Tunic, Headgear.Helm, Crest.Wings, Emblem.Swirl, WingForm.Quill), // Wind
        new(Stone, Night, Teal, Garb.Scales, Headgear.Skull, Crest.Crown, Emblem.Skull, WingForm.Flame), // Immortal
        new(Red, Dark, Night, Garb.Scales, Headgear.Cheeks, Crest.RamHorns, Emblem.Flame, WingForm.Bat), // Red Devil
        new(Steel, Blue, Blue, Garb.Tunic, Headgear.Cheeks, Crest.Spike, Emblem.Crown, WingForm.Feather), // Royal Training
        new(White, Dark, Red, Garb.Robe, Headgear.Hair, Crest.Bandana, Emblem.Swirl, WingForm.Feather), // Master
        new(Night, Orange, Crimson, Garb.Scales, Headgear.Mask, Crest.SpiderLegs, Emblem.Spider, WingForm.Machine), // Tarantula
        new(Green, Lime, Yellow, Garb.Tunic, Headgear.Hood, Crest.FrogEyes, Emblem.Leaf, WingForm.Quill), // Green Frog
        new(Navy, Gold, Crimson, Garb.Coat, Headgear.Hair, Crest.TopHat, Emblem.Rose, WingForm.Fairy), // Noble
        new(White, Teal, Ice, Garb.Machine, Headgear.Helm, Crest.Antenna, Emblem.Bolt, WingForm.Machine), // Future Warrior
        new(Red, White, Green, Garb.Fur, Headgear.Hair, Crest.SantaHat, Emblem.None, WingForm.Crystal), // Santa
        new(White, Gold, Yellow, Garb.Plate, Headgear.Helm, Crest.Plume, Emblem.Sun, WingForm.Feather), // Knights of Light
        new(Steel, Red, White, Garb.Plate, Headgear.Visor, Crest.Spike, Emblem.Cross, WingForm.Feather), // Crusader
        new(Ice, Gold, White, Garb.Plate, Headgear.Cheeks, Crest.Wings, Emblem.Wings, WingForm.Feather), // Heavenly Knight
        new(Blue, Gold, Teal, Garb.Scales, Headgear.Cheeks, Crest.Fins, Emblem.Dragon, WingForm.Bat), // Blue Dragon Knight
        new(Orange, Yellow, Gold, Garb.Plate, Headgear.Helm, Crest.Rays, Emblem.Sun, WingForm.Flame), // Sun
        new(Crimson, Gold, Dark, Garb.Coat, Headgear.Hair, Crest.Tricorn, Emblem.Skull, WingForm.Bat), // Pirate
        new(Gold, Bronze, Red, Garb.Plate, Headgear.Cheeks, Crest.Brush, Emblem.Lion, WingForm.Feather), // Roman
        new(Steel, Orange, Lime, Garb.Machine, Headgear.Robot, Crest.Antenna, Emblem.Gear, WingForm.Machine), // Robot Knight
        new(Navy, Gold, Red, Garb.Plate, Headgear.Visor, Crest.Plume, Emblem.Crown, WingForm.Feather), // Royal Knight
        new(Gold, White, Crimson, Garb.Scales, Headgear.Visor, Crest.Wings, Emblem.Lion, WingForm.Crystal), // Gold Knight
        new(Green, White, Red, Garb.Fur, Headgear.Hood, Crest.SantaHat, Emblem.Star, WingForm.Fairy), // Kid santa
        new(Navy, White, Ice, Garb.Machine, Headgear.Robot, Crest.Siren, Emblem.Star, WingForm.Machine), // Robot police
        new(Yellow, Dark, Teal, Garb.Machine, Headgear.Robot, Crest.Fins, Emblem.Bolt, WingForm.Machine), // Mechanic protecter
        new(Stone, Bronze, Orange, Garb.Scales, Headgear.Visor, Crest.RamHorns, Emblem.Diamond, WingForm.Crystal), // Titan
        new(Teal, Bronze, Magenta, Garb.Machine, Headgear.Visor, Crest.Horns, Emblem.Gear, WingForm.Machine), // Haxton
        new(Night, Crimson, Red, Garb.Coat, Headgear.Hair, Crest.Collar, Emblem.Bat, WingForm.Bat), // Dracula
        new(White, Gold, Ice, Garb.Robe, Headgear.Helm, Crest.Halo, Emblem.Cross, WingForm.Feather), // Michael
        new(Crimson, White, Night, Garb.Fur, Headgear.Skull, Crest.SantaHat, Emblem.Skull, WingForm.Bat), // Skel-santa
        new(White, Ice, Blue, Garb.Coat, Headgear.Hair, Crest.Goggles, Emblem.Snow, WingForm.Machine), // Dr. Pole
        new(Crimson, Gold, Orange, Garb.Plate, Headgear.Mask, Crest.Horns, Emblem.Eye, WingForm.Flame), // Red-Devil
        new(Dark, Steel, Crimson, Garb.Plate, Headgear.Visor, Crest.Plume, Emblem.Wolf, WingForm.Feather), // Black Knight
        new(Forest, Gold, Orange, Garb.Scales, Headgear.Helm, Crest.Fins, Emblem.Dragon, WingForm.Bat), // Dragon warrior
        new(Night, Red, Crimson, Garb.Scales, Headgear.Skull, Crest.RamHorns, Emblem.Heart, WingForm.Bat), // Blood Devil
        new(Violet, Gold, Magenta, Garb.Coat, Headgear.Hair, Crest.Fedora, Emblem.Diamond, WingForm.Crystal), // Purple duke
    ];

    /// <summary>A set by its index; -1 is the basic look.</summary>
    public static Costume Set(int index, bool super = false) => (index < 0 ? Basic : Sets[index]) with { Super = super };
}
