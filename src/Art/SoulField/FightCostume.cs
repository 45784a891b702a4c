/*
 * Draws the six grades of one costume in two ways: as attachments of an animated figure and as
 * separate pictures. FightHero goes through the slots of the body and gives each a series with a
 * drawing for every grade, while FightCostumeIcons goes through the parts and makes one picture
 * for each part and grade. Both read FightCostume.Grades and use a look's place in that array as
 * the number in the name. Costume, Weapon and Shield do most of the drawing, and the icons add a
 * few shapes of their own.
 */
namespace Tallowmere.Art;

/// <summary>The six grades of the fight costume.</summary>
internal static class FightCostume
{
    /// <summary>
    /// Entry 0 is grade 1 and entry 5 is grade 6, so a look put in the middle renumbers those after
    /// it. The relic tablets stamp the second entry by name, as in fight/sword_2, and change with
    /// it. Only the last costume is Super.
    /// </summary>
    public static readonly SoulLook[] Grades =
    [
        new(new(Bronze, Red, Red, Garb.Fur, Headgear.Cheeks, Crest.Spike, Emblem.None, WingForm.Quill),
            new(WeaponForm.Plain, Bronze, Red), new(ShieldForm.Round, Bronze, Red, Emblem.Paw, Cream)),
        new(new(Steel, Orange, Orange, Garb.Plate, Headgear.Cheeks, Crest.Brush, Emblem.Wolf, WingForm.Feather),
            new(WeaponForm.Saber, Steel, Orange, Guard.Curve) { Splendor = 1 }, new(ShieldForm.Heater, Steel, Orange, Emblem.Wolf, White)),
        new(new(Forest, Gold, Lime, Garb.Scales, Headgear.Helm, Crest.Fins, Emblem.Leaf, WingForm.Fairy),
            new(WeaponForm.Wavy, Lime, Gold, Guard.Spikes) { Splendor = 2 }, new(ShieldForm.Kite, Gold, Forest, Emblem.Leaf, Lime)),
        new(new(Blue, White, Ice, Garb.Machine, Headgear.Visor, Crest.Wings, Emblem.Bolt, WingForm.Machine),
            new(WeaponForm.Beam, Ice, Blue, Guard.Block) { Splendor = 2 }, new(ShieldForm.Tower, White, Blue, Emblem.Bolt, Yellow)),
        new(new(Violet, Gold, Magenta, Garb.Plate, Headgear.Cheeks, Crest.Crown, Emblem.Lion, WingForm.Crystal),
            new(WeaponForm.Great, Lilac, Gold, Guard.Wings) { Splendor = 3 }, new(ShieldForm.Crest, Gold, Violet, Emblem.Lion, Gold)),
        new(new(Red, Gold, Orange, Garb.Scales, Headgear.Visor, Crest.Horns, Emblem.Dragon, WingForm.Flame) { Super = true },
            new(WeaponForm.Flame, Orange, Gold, Guard.Bat) { Splendor = 4 }, new(ShieldForm.Winged, Gold, Red, Emblem.Dragon, Gold)),
    ];
}

/// <summary>The soul hero in the fight costume. An attachment is its prefix and the grade, counted from 1.</summary>
internal sealed class FightHero : RigFamily
{
    public FightHero() => Add("fight_hero", Build);

    private static void Build(RigData rig)
    {
        // Adds a slot with its series, named by the prefix or, without one, by the slot itself.
        // The slot begins with grade 1, so that name must match one in the series. The number
        // passed to the callback indexes Grades directly and must run from 0 to 5, although the
        // names count from 1.
        void Gear(string slot, string bone, Action<SoulLook, Painter> draw, string? prefix = null) =>
            rig.Slot(slot, bone, $"{prefix ?? slot}_1")
                .Series($"{prefix ?? slot}_", FightCostume.Grades.Length, (p, grade) => draw(FightCostume.Grades[grade], p));

        Humanoid.Build(rig);
        // Both wings share one prefix, so wing_1 to wing_6 name different drawings in the two
        // slots.
        Gear("wing_left", Humanoid.Wings, (look, p) => look.Costume.FarWing(p), "wing");
        Gear("wing_right", Humanoid.Wings, (look, p) => look.Costume.NearWing(p), "wing");
        // Both thighs are one picture on the hips, so they can't follow the legs separately as the
        // boots do on their own bones.
        Gear("armor_down", Humanoid.Hips, (look, p) =>
        {
            look.Costume.Thigh(p, Figure.FarLegX);
            look.Costume.Thigh(p, Figure.NearLegX);
        });
        Gear("shoes_left", Humanoid.FarLeg, (look, p) => look.Costume.Boot(p, Figure.FarLegX));
        Gear("shoes_right", Humanoid.NearLeg, (look, p) => look.Costume.Boot(p, Figure.NearLegX));
        Gear("arm_left_up", Humanoid.WeaponArm, (look, p) =>
        {
            look.Costume.WeaponArm(p);
            look.Costume.Shoulder(p);
        });
        Gear("armor_up", Humanoid.Body, (look, p) => look.Costume.Torso(p));
        Gear("arm_right_up", Humanoid.ShieldArm, (look, p) =>
        {
            look.Costume.ShieldArm(p);
            p.Flip(() => look.Costume.Shoulder(p));
        });
        Gear("helmet", Humanoid.Head, (look, p) => look.Costume.Head(p));
        Gear("sword", Humanoid.Weapon, (look, p) => Humanoid.InHand(p, () => look.Sword.Draw(p)));
        Gear("arm_left_down", Humanoid.WeaponArm, (look, p) => look.Costume.WeaponHand(p));
        Gear("arm_right_down", Humanoid.ShieldArm, (look, p) => look.Costume.ShieldHand(p));
        Gear("shield", Humanoid.ShieldArm, (look, p) => Humanoid.OnArm(p, () => look.Shield.Draw(p)));
    }
}

/// <summary>The twelve parts of the fight costume, "fight/PART_GRADE".</summary>
internal sealed class FightCostumeIcons : PictureFamily
{
    public FightCostumeIcons()
    {
        Part("sword", (look, p) => look.Sword.DrawIcon(p));
        Part("shield", (look, p) => look.Shield.Draw(p));
        Part("helmet", (look, p) => look.Costume.Head(p));
        Part("armor_up", (look, p) => look.Costume.ArmorIcon(p));
        Part("armor_down", (look, p) => look.Costume.PantsIcon(p));
        Part("arm", (look, p) => Gauntlet(p, look.Costume));
        Part("shoulder", (look, p) => Pauldron(p, look.Costume));
        Part("shoes", (look, p) => Boot(p, look.Costume));
        Part("wing", (look, p) => look.Costume.WingsIcon(p));
        Part("ring", (look, p) =>
        {
            p.Part(Ring(0, 16, 28, 17), look.Costume.Trim);
            // The band's top edge is at 16 - 28 = -12, so a medal centred at -16 with radius 22
            // covers it and seems set on the ring.
            Medal(p, -16, look.Costume);
        });
        Part("necklace", (look, p) =>
        {
            p.Tube("M0 6C-50-14-34-42 0-42C34-42 50-14 0 6", look.Costume.Trim, 5);
            Medal(p, 20, look.Costume);
        });
        Part("shirt", (look, p) => look.Costume.ShirtIcon(p));
    }

    /// <summary>
    /// Makes the part once for each grade: shoes gives fight/shoes_1 to fight/shoes_6. The loop's
    /// look is a new variable each time round, so every callback keeps its own grade.
    /// </summary>
    private void Part(string word, Action<SoulLook, Painter> draw)
    {
        foreach (var (grade, look) in FightCostume.Grades.Index()) Fitted($"fight/{word}_{grade + 1}", p => draw(look, p));
    }

    private static void Gauntlet(Painter p, Costume look)
    {
        p.Part("M-22 20V-26Q-22-38 0-38Q24-38 24-26V-4L38-12Q46 2 20 22Z", look.Main, () => p.Line("M-10-38V-16M2-38V-16M13-38V-16"));
        p.Part("M-24 16H22L28 42H-30Z", look.Trim);
        p.Stud(0, 0, 8, look.Cloth);
    }

    private static void Pauldron(Painter p, Costume look)
    {
        p.Part("M4-18L30-46L28-6Z", look.Trim);
        p.Part("M-28 14H38L42 38Q8 28-24 36Z", look.Main.Deeper);
        p.Part("M-40 18C-42-38 42-38 44 18Q0 6-40 18Z", look.Main, () => p.Line("M-40 15Q0 3 44 15", look.Trim, 9));
        p.Stud(0, -8, 8, look.Cloth);
    }

    /// <summary>
    /// Costume.Boot, which the rig uses, takes the x of a leg; this one is a single boot around the
    /// origin.
    /// </summary>
    private static void Boot(Painter p, Costume look)
    {
        p.Part("M-26-28H12V6Q42 12 40 36H-28Z", look.Main, () => p.Line("M-30 33H42", look.Trim, 9));
        p.Box(-31, -40, 48, 18, look.Trim);
        p.Stud(-8, 8, 7, look.Cloth);
    }

    private static void Medal(Painter p, float y, Costume look)
    {
        p.Ball(0, y, 22, look.Main);
        // The first grade's costume bears no emblem, so its ring and necklace show a jewel
        // instead.
        p.Emblem(look.Emblem == Emblem.None ? Emblem.Jewel : look.Emblem, 0, y, 14, look.Cloth);
    }
}
