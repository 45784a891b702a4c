/*
 * Builds ninety pictures, six pieces for each of fifteen grades, from one table of tones and
 * forms. The constructor pairs each piece name with a drawing function, gives a copy of the grade
 * its splendor and registers the result under a numbered name. Swords, shields and costumes are
 * made on demand from the grade's values and draw themselves, while gloves and boots are painted
 * here. Splendor affects the sword, glove and boot only, since the shield and costume are built
 * without it.
 */
namespace Tallowmere.Art;

/// <summary>The fifteen grades of the Devil World's weapons: a sword, glove, boot, helmet, armor and shield of each.</summary>
internal sealed class DevilWeapons : PictureFamily
{
    /// <summary>
    /// Position carries meaning: it sets both the number in the picture's name and the splendor.
    /// Inserting a row in the middle renumbers the grades after it and may move some into a higher
    /// tier.
    /// </summary>
    private static readonly Grade[] Grades =
    [
        new(Wood, Leather, Stone, Emblem.None, WeaponForm.Plain, Guard.Bar, ShieldForm.Round, Garb.Tunic, Crest.None), // Normal
        new(Stone, Bronze, Wood, Emblem.None, WeaponForm.Cleaver, Guard.Block, ShieldForm.Tower, Garb.Fur, Crest.Spike), // Hard
        new(Bronze, Gold, Forest, Emblem.Jewel, WeaponForm.Leaf, Guard.Curve, ShieldForm.Heater, Garb.Coat, Crest.Plume), // Advanced
        new(Dark.Paler, Steel, Navy, Emblem.Gear, WeaponForm.Great, Guard.Bar, ShieldForm.Tower, Garb.Plate, Crest.None), // Iron
        new(Pink, Gold, Magenta, Emblem.Rose, WeaponForm.Crystal, Guard.Wings, ShieldForm.Crest, Garb.Robe, Crest.Crown), // Fancy
        new(Steel, Gold, Blue, Emblem.Cross, WeaponForm.Long, Guard.Curve, ShieldForm.Kite, Garb.Plate, Crest.Plume), // Knight
        new(Teal, White, Lime, Emblem.Swirl, WeaponForm.Katana, Guard.Disc, ShieldForm.Winged, Garb.Tunic, Crest.Wings), // Elegant
        new(Red, Dark, Orange, Emblem.Flame, WeaponForm.Flame, Guard.Spikes, ShieldForm.Spiked, Garb.Plate, Crest.Brush), // Red warrior
        new(Gold, Bronze, Red, Emblem.Sun, WeaponForm.Stepped, Guard.Wings, ShieldForm.Crest, Garb.Plate, Crest.Rays), // Gold warrior
        new(Violet, Dark, Crimson, Emblem.Skull, WeaponForm.Wavy, Guard.Bat, ShieldForm.Horned, Garb.Plate, Crest.Horns), // Devil warrior
        new(Green, Gold, Forest, Emblem.Dragon, WeaponForm.Spine, Guard.Spikes, ShieldForm.Kite, Garb.Scales, Crest.Fins), // Dragon skin
        new(Crimson, Lime, Night, Emblem.Spider, WeaponForm.Jagged, Guard.Bat, ShieldForm.Spiked, Garb.Scales, Crest.SpiderLegs), // Dragon spider
        new(White, Ice, Ice, Emblem.Snow, WeaponForm.Split, Guard.Wings, ShieldForm.Winged, Garb.Plate, Crest.Icicles), // Double white
        new(Orange, Night, Cream, Emblem.Lion, WeaponForm.Fang, Guard.Spikes, ShieldForm.Horned, Garb.Fur, Crest.Ears), // Devil tiger
        new(Blue, Gold, Magenta, Emblem.Bolt, WeaponForm.Mech, Guard.Block, ShieldForm.Winged, Garb.Machine, Crest.Flame), // Big ultra
    ];

    public DevilWeapons()
    {
        (string Name, Action<Grade, Painter> Draw)[] pieces =
        [
            ("sword", (grade, p) => grade.Sword.DrawIcon(p)),
            ("glove", (grade, p) => grade.Glove(p)),
            ("boot", (grade, p) => grade.Boot(p)),
            ("helmet", (grade, p) => grade.Outfit.Head(p)),
            ("armor", (grade, p) => grade.Outfit.ArmorIcon(p)),
            ("shield", (grade, p) => grade.Shield.Draw(p)),
        ];
        foreach (var (name, draw) in pieces)
        {
            foreach (var (index, grade) in Grades.Index())
            {
                // Names count from 1, so index 0 of the swords is n_sword_1. Whole-number division
                // puts grades 1 to 4 at splendor 0, 5 to 8 at 1, 9 to 12 at 2 and 13 to 15 at 3.
                // The with expression makes a copy, so the table's own entries stay at 0.
                Fitted($"n_{name}_{index + 1}", p => draw(grade with { Splendor = index / 4 }, p));
            }
        }
    }

    private sealed record Grade(
        Tone Main, Tone Trim, Tone Cloth, Emblem Emblem, WeaponForm Blade, Guard Guard, ShieldForm Form, Garb Garb, Crest Crest)
    {
        /// <summary>0 is plain; gloves and boots gain a plate at 1, spikes at 2 and a wing at 3.</summary>
        public int Splendor { get; init; }

        public Weapon Sword => new(Blade, Main, Trim, Guard, Emblem) { Splendor = Splendor };

        /// <summary>
        /// Main and trim change places here, so the shield's first tone is the grade's trim. The
        /// first two grades have no emblem and get a jewel on the shield instead.
        /// </summary>
        public Shield Shield => new(Form, Trim, Main, Emblem == Emblem.None ? Emblem.Jewel : Emblem, Cloth);

        /// <summary>
        /// Headgear and wing form are the same for every grade, so helmets differ by crest and
        /// tones.
        /// </summary>
        public Costume Outfit => new(Main, Trim, Cloth, Garb, Headgear.Visor, Crest, Emblem, WingForm.Bat);

        /// <summary>
        /// Drawn from back to front: wing, spikes, thumb, hand, plate, cuff, emblem. The spikes
        /// must precede the hand, which hides their bases. Grade 9, with splendor 2, has plate and
        /// spikes but no wing.
        /// </summary>
        public void Glove(Painter p) => p.Turn(18, () =>
        {
            Ornament(p, 18, 26);
            if (Splendor >= 2)
            {
                p.Flat("M-20-32L-15-50L-8-34ZM-5-36L2-55L8-36ZM11-34L19-50L23-30Z", Cream);
            }

            p.Matte("M-18 8Q-40-2-38-18Q-30-24-18-10Z", Main);
            p.Part("M-17 18L-22-28Q-16-40-7-34Q2-44 10-34Q22-38 25-26L19 18Z", Main, () => p.Line("M-7-34V-18M10-34V-18", 2.5f));
            if (Splendor >= 1)
            {
                p.Flat(Box(-23, -20, 49, 9, 4), Trim);
            }

            p.Part("M-18 12H20L27 40H-25Z", Trim);
            p.Emblem(Emblem, 1, 8, 13, Cloth);
        });

        /// <summary>
        /// Drawn with the toe to the left and then flipped, so every x here ends up on the other
        /// side, the wing and emblem included.
        /// </summary>
        public void Boot(Painter p) => p.Flip(() =>
        {
            Ornament(p, 18, -2);
            if (Splendor >= 2)
            {
                p.Flat("M-36 18L-52 12L-42 32ZM20 18L38 24L20 30Z", Cream);
            }

            p.Part("M-12-30H22V36H-42Q-46 14-12 8Z", Main, () =>
            {
                // The sole runs from x -50 to 30 and down to y 41, past the boot's own edges at
                // -42, 22 and 36, so that it fills the outline from side to side as its inner
                // detail.
                p.Flat(Box(-50, 29, 80, 12, 0), Cloth.Deeper);
                if (Splendor >= 1)
                {
                    p.Flat(Circle(-42, 24, 19), Trim);
                }
            });
            p.Part("M-19-42L5-36L29-42L25-22H-15Z", Trim);
            p.Emblem(Emblem, 5, -2, 13, Cloth);
        });

        /// <summary>
        /// Called first by both glove and boot so that the wing lies behind them. The caller gives
        /// the anchor, because the two shapes need it at different heights.
        /// </summary>
        private void Ornament(Painter p, float x, float y)
        {
            if (Splendor >= 3)
            {
                p.At(x, y, 0.36f, () => Wing.Draw(p, WingForm.Feather, Cloth, Trim));
            }
        }
    }
}
