/*
 * Registers the warrior pet's ten rigs: three ranks without costume and seven costume grades. Both
 * kinds go through Build, which sets up the humanoid skeleton and its waiting motion, then walks
 * Pieces from back to front and makes one slot for each. Changing tells which slots of a grade
 * have several attachments, and the look function passed to Build supplies the costume and weapon
 * for an attachment's star. Slot and attachment names are put together from these tables, so a
 * change there changes the rig's names.
 */
namespace Tallowmere.Art;

/// <summary>The warrior pet: one rig for each of his forms, and one for each grade of costume, whose slots take its stars.</summary>
internal sealed class WarriorPetRigs : RigFamily
{
    /// <summary>
    /// The ranks count on from here, as pet/35 to pet/37, while the costumes all keep 35 and add
    /// their letters, as in pet/35_SS.
    /// </summary>
    public const int Number = 35;
    /// <summary>
    /// Each rank is an index into WarriorPet.Forms, so this may not exceed the number of forms
    /// there.
    /// </summary>
    public const int Ranks = 3;

    private const float Size = 0.44f;
    /// <summary>
    /// Stands for an attachment named like its slot, with no stars in the name, and drawn as star
    /// 1.
    /// </summary>
    private const string NoSuffix = "-";

    /// <summary>By grade, the slots that change with the stars. An attachment is its slot's name and the stars that wear it.</summary>
    private static readonly (string Slot, string Suffixes)[][] Changing =
    [
        [("head", "1 2 3 4 5"), ("arm_left", "1 2 3_4_5"), ("arm_right", "1 2 3_4_5"), ("body", "1_2_3 4_5"), ("leg", "1_2_3 4_5")],
        [
            ("weapon", "1 2 3 4 5"), ("head", "1 2 3 4 5"), ("arm_left", "1 2 3 4_5"), ("arm_right", "1 2 3 4_5"),
            ("leg_left", "1 2 3_4 5"), ("leg_right", "1 2 3_4 5"), ("body", "- 2 3 4_5"),
        ],
        [("head", "1 2 3 4 5"), ("weapon", "1_2 3_4 5"), ("nacklace", "1 2 3_4_5"), ("body", "1_2 3 4 5"), ("back", "1_2 3_4_5")],
        [("head", "1 2 3 4 5"), ("body", "1 2 3"), ("arm_left", "1 2_3_4 5"), ("arm_right", "1 2_3_4 5")],
        [("hair", "1 2 3 4 5"), ("body", "1 2 3_4 5"), ("arm_left", "1 2 3_4_5"), ("arm_right", "1 2 3_4_5"), ("leg", "1 2_3_4 5")],
        [
            ("head", "1 2 3 4 5"), ("weapon", "1 2_3 4 5"), ("arm_left", "1 2_3_4_5"), ("arm_right", "1 2_3_4_5"),
            ("body", "1 2 3"), ("leg_left", "1 2"), ("leg_right", "1 2"), ("wing", "5"),
        ],
        [
            ("head", "1 2 3 4 5"), ("weapon", "1 2_3 4 5"), ("arm_left", "1 2_3_4_5"), ("arm_right", "1 2_3_4_5"),
            ("body", "1 2"), ("leg_left", "1 2_3_4_5"), ("leg_right", "1 2_3_4_5"), ("wing", "3 4 5"),
        ],
    ];

    /// <summary>From back to front. A piece answers to the first of its names that the grade uses.</summary>
    private static readonly (string[] Names, string Bone, Action<Painter, WarriorPet> Draw)[] Pieces =
    [
        (["wing"], Humanoid.Wings, (p, pet) => pet.Costume.WingsOnBack(p)),
        (["back"], Humanoid.Cape, (p, pet) => pet.Costume.Cape(p)),
        (["leg_left"], Humanoid.FarLeg, (p, pet) => pet.Costume.Leg(p, Figure.FarLegX)),
        (["leg_right", "leg"], Humanoid.NearLeg, (p, pet) => pet.Costume.Leg(p, Figure.NearLegX)),
        (["body"], Humanoid.Body, (p, pet) => pet.Costume.Torso(p)),
        (["nacklace"], Humanoid.Body, (p, pet) => p.Mirror(() => pet.Costume.Shoulder(p))),
        (["head", "hair"], Humanoid.Head, (p, pet) => pet.Costume.Head(p)),
        (["weapon"], Humanoid.Weapon, (p, pet) => Humanoid.InHand(p, () => pet.Weapon.Draw(p))),
        (["arm_left"], Humanoid.WeaponArm, (p, pet) => pet.Costume.WholeWeaponArm(p)),
        (["arm_right"], Humanoid.ShieldArm, (p, pet) => pet.Costume.WholeShieldArm(p)),
    ];

    public WarriorPetRigs()
    {
        foreach (int rank in Enumerable.Range(0, Ranks))
        {
            // With no changing slots every piece gets a single plain attachment, so the star
            // handed to the look can be ignored.
            Add($"pet/{Number + rank}", rig => Build(rig, [], _ => WarriorPet.OfRank(rank)));
        }
        foreach (var (grade, letters) in WarriorPet.Grades.Index())
        {
            Add($"pet/{Number}_{letters}", rig => Build(rig, Changing[grade], star => WarriorPet.InCostume(grade, star)));
        }
    }

    private static void Build(RigData rig, (string Slot, string Suffixes)[] changing, Func<int, WarriorPet> look)
    {
        rig.Scale = Size;
        Humanoid.Build(rig, grounded: false);
        // These keys add to the shared waiting motion. The legs have theirs at different times,
        // 0.5 and 0.6, so they do not swing in step.
        Humanoid.Wait(rig, "wait").MoveY(Humanoid.Root, (0.5, -10)).Turn(Humanoid.NearLeg, (0.5, 12)).Turn(Humanoid.FarLeg, (0.6, 10));
        foreach (var (names, bone, draw) in Pieces)
        {
            // A piece without a row falls back to its first name and a plain attachment. Grade D
            // lists "leg", so the near leg's slot is called leg and varies, while leg_left stays
            // in the look of star 1. No grade lists two names of the same piece, so the order of
            // its rows does not matter.
            var (slot, suffixes) = changing.FirstOrDefault(row => names.Contains(row.Slot), (Slot: names[0], Suffixes: NoSuffix));
            // A suffix is drawn in the look of its first star: "3_4_5" gives arm_left_3_4_5 in the
            // look of star 3, which stars 4 and 5 share. Stars must be single digits, and a
            // doubled space would leave an empty suffix and throw at suffix[0].
            var attachments = suffixes.Split(' ')
                .Select(suffix => suffix == NoSuffix ? (Name: slot, Star: 1) : (Name: $"{slot}_{suffix}", Star: suffix[0] - '0'))
                .ToList();
            // The first attachment need not be star 1: the wing slot of grade SS has wing_5 alone,
            // and that of SSS begins with wing_3.
            var target = rig.Slot(slot, bone, attachments[0].Name);
            foreach (var (name, star) in attachments)
            {
                target.Draw(name, p =>
                {
                    p.InkWidth = WarriorPet.Ink;
                    draw(p, look(star));
                });
            }
        }
    }
}
