/*
 * Holds the looks of the warrior pet as pairs of costume and weapon, and draws one whole. OfRank
 * reads a finished look from Forms, while InCostume starts from a grade's entry in Costumes and
 * lays the changes of a star over it. Grades are indexes from 0 and stars count from 1.
 * WarriorPetRigs asks for the same looks but draws them piece by piece instead of through Draw.
 */
namespace Tallowmere.Art;

/// <summary>The warrior pet, a winged knight of half size, in one of his looks.</summary>
internal sealed record WarriorPet(Costume Costume, Weapon Weapon)
{
    /// <summary>
    /// The highest star. Promotions starts at star 2, so it must hold one entry fewer than this.
    /// </summary>
    public const int Stars = 5;

    /// <summary>Thicker outlines, because he is shown small.</summary>
    public const float Ink = 5.4f;

    /// <summary>
    /// The index is the grade: it picks the entry in Costumes and the row of
    /// WarriorPetRigs.Changing, so the three lists must keep the same order and length.
    /// </summary>
    public static readonly string[] Grades = ["D", "C", "B", "A", "S", "SS", "SSS"];

    private static readonly WarriorPet[] Forms =
    [
        new(new(Green, Cream, White, Garb.Plate, Headgear.Helm, Crest.Ears, Emblem.None, WingForm.Feather),
            new(WeaponForm.Leaf, Steel, Gold)),
        new(new(Teal, Gold, Lime, Garb.Plate, Headgear.Helm, Crest.Wings, Emblem.Star, WingForm.Feather),
            new(WeaponForm.Great, Ice, Gold, Guard.Curve)),
        new(new(White, Gold, Lime, Garb.Plate, Headgear.Helm, Crest.Crown, Emblem.Sun, WingForm.Flame) { Super = true },
            new(WeaponForm.Flame, Lime, Gold, Guard.Wings) { Splendor = 3 }),
    ];

    private static readonly WarriorPet[] Costumes =
    [
        new(new(Forest, Wood, Lime, Garb.Tunic, Headgear.Hair, Crest.Bandana, Emblem.None, WingForm.Quill),
            new(WeaponForm.Dagger, Steel, Leather)), // Combat
        new(new(Steel, Dark, Blue, Garb.Plate, Headgear.Visor, Crest.Spike, Emblem.Gear, WingForm.Machine),
            new(WeaponForm.Hammer, Steel, Dark)), // Iron
        new(new(Green, Bronze, Teal, Garb.Scales, Headgear.Hood, Crest.Bandana, Emblem.Shell, WingForm.Fairy),
            new(WeaponForm.Trident, Teal, Bronze)), // Turtle
        new(new(Red, Dark, Night, Garb.Plate, Headgear.Helm, Crest.Horns, Emblem.Bat, WingForm.Bat),
            new(WeaponForm.Fang, Crimson, Dark, Guard.Bat)), // Devil
        new(new(Night, Violet, Magenta, Garb.Scales, Headgear.Skull, Crest.RamHorns, Emblem.Eye, WingForm.Flame),
            new(WeaponForm.Scythe, Lilac, Violet)), // Corrupt
        new(new(Gold, White, Red, Garb.Plate, Headgear.Cheeks, Crest.Brush, Emblem.Lion, WingForm.Crystal),
            new(WeaponForm.Great, Gold, Red, Guard.Curve)), // Gold
        new(new(White, Gold, Ice, Garb.Plate, Headgear.Helm, Crest.Halo, Emblem.Cross, WingForm.Feather),
            new(WeaponForm.Lance, Ice, Gold, Guard.Wings)), // Heaven
    ];

    /// <summary>The trim and the crest that each star after the first brings.</summary>
    private static readonly (Tone Trim, Crest Crest)[] Promotions = [(Bronze, Crest.Plume), (Ice, Crest.Wings), (Orange, Crest.Fins),
        (Gold, Crest.Crown)];

    /// <summary>Without a costume: 0 is natural, 1 changed and 2 awakened.</summary>
    public static WarriorPet OfRank(int rank) => Forms[rank];

    /// <summary>
    /// Star 1, or anything lower, gives the plain costume. Star 3 takes Promotions[1], an Ice trim
    /// with wings as second crest, and Splendor 2. Star 5 takes Promotions[3] and is also Super.
    /// Star 6 would run past the table and throw.
    /// </summary>
    public static WarriorPet InCostume(int grade, int star)
    {
        var (costume, weapon) = Costumes[grade];
        if (star > 1)
        {
            var (trim, crest) = Promotions[star - 2];
            // The with expression makes a copy, so the shared entry in Costumes stays as it was
            // for the next call.
            costume = costume with { Trim = trim, SecondCrest = crest, Super = star == Stars };
            weapon = weapon with { Trim = trim, Splendor = star - 1 };
        }
        return new(costume, weapon);
    }

    public void Draw(Painter p)
    {
        // Ink is this class's own width here, which makes the lines of the whole figure 3.24 wide.
        p.InkWidth = Ink * 0.6f;
        p.LitFromRight = true;
        Costume.WingsOnBack(p);
        Costume.DrawFigure(p, Weapon, shield: null);
    }
}
