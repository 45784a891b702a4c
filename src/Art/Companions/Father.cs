/*
 * Describes the father as a costume, a sword and a shield, and draws the parts that are his own:
 * bearded head, necklace, and icons for gloves and boots. The looks are built once through Of, and
 * Look hands them out, crowning all but the first.
 */
namespace Tallowmere.Art;

/// <summary>The knight's white-bearded father in one of his costumes.</summary>
internal sealed record Father(Costume Costume, Weapon Sword, Shield Shield)
{
    /// <summary>
    /// Leaves out look 0, so it must stay one less than the length of Looks.
    /// </summary>
    public const int CostumeCount = 6;

    /// <summary>Look 0 is what he is found in.</summary>
    private static readonly Father[] Looks =
    [
        Of(Dark.Paler, Bronze, Navy, Crest.Spike, Emblem.Jewel, WeaponForm.Great, Steel, ShieldForm.Tower),
        Of(Steel, Gold, Red, Crest.None, Emblem.Crown, WeaponForm.Leaf, Steel, ShieldForm.Heater), // King
        Of(Green, Gold, Lime, Crest.FrogEyes, Emblem.Leaf, WeaponForm.Lotus, Green, ShieldForm.Round), // Frog king
        Of(Night, Violet, Crimson, Crest.RamHorns, Emblem.Skull, WeaponForm.Jagged, Violet, ShieldForm.Horned), // Dark king
        Of(Blue, Ice, Teal, Crest.Fins, Emblem.Shell, WeaponForm.Trident, Ice, ShieldForm.Kite), // Aqua king
        Of(Bronze, Yellow, Orange, Crest.Rays, Emblem.Bolt, WeaponForm.Hammer, Orange, ShieldForm.Spiked), // Blast king
        Of(Red, Gold, White, Crest.Wings, Emblem.Sun, WeaponForm.Flame, Red, ShieldForm.Winged), // Red bless
    ];

    /// <summary>
    /// Accepts 0 to 6; anything else throws. Numbers above 0 give a new crowned copy per call.
    /// </summary>
    public static Father Look(int number) => number == 0 ? Looks[0] : Looks[number].Crowned();

    public void Head(Painter p)
    {
        // The costume's head goes first, then the beard over it, the moustache over the beard and
        // the nose over the moustache.
        Costume.Head(p);
        p.Part("M-22-116Q-10-104 16-108Q42-104 52-116Q58-84 36-74L32-80L18-62L6-78L0-72Q-26-84-22-116Z", White);
        // Mirroring happens inside the shift, so the moustache is symmetric about x 19, the middle
        // of his turned face, and not about the body.
        p.At(19, -104, () => p.Mirror(() => p.Flat("M0-4Q14-10 28 4Q10 10 0 2Z", White)));
        p.Matte(Oval(19, -110, 6, 5), Skin.Shade);
        p.Tube("M-6-128L10-126M28-126L43-128", White, 4);
    }

    public void Necklace(Painter p)
    {
        p.Tube("M-22-86Q-8-56 8-56Q22-60 26-86", Gold, 3);
        p.Stud(7, -54, 7, Costume.Cloth);
    }

    public void GauntletIcon(Painter p)
    {
        // Union joins fist and thumb into one shape, so no outline runs between them.
        p.Part(Union(Box(-22, -34, 46, 46, 14), Oval(-24, -8, 10, 14)), Costume.Main, () => p.Line("M-8-34V-16M3-34V-16M13-34V-16", 2.5f));
        p.Part("M-19 8H21L28 36H-26Z", Costume.Trim);
        p.Emblem(Costume.Emblem, 1, 21, 10, Costume.Cloth);
    }

    public void BootIcon(Painter p)
    {
        p.Part("M-24-30H10V4Q38 6 38 32H-26Z", Costume.Main, () => p.Line("M-28 30H40M18 6Q10 18 16 30", Costume.Trim, 7));
        p.Box(-29, -38, 44, 16, Costume.Trim);
        p.Emblem(Costume.Emblem, -7, -2, 11, Costume.Cloth);
    }

    /// <summary>
    /// One emblem marks costume, sword and shield, and the trim colour is shared by all three, so
    /// changing an argument recolours the whole set.
    /// </summary>
    private static Father Of(Tone main, Tone trim, Tone cloth, Crest crest, Emblem emblem, WeaponForm weapon, Tone blade,
        ShieldForm shield) => new(
        new(main, trim, cloth, Garb.Plate, Headgear.Helm, crest, emblem, WingForm.Feather),
        new(weapon, blade, trim, Guard.Curve, emblem),
        new(shield, trim, cloth, emblem, trim));

    /// <summary>
    /// The with expressions copy, so the entries in Looks stay uncrowned.
    /// </summary>
    private Father Crowned() => this with { Costume = Costume with { SecondCrest = Crest.Crown }, Sword = Sword with { Splendor = 2 } };
}
