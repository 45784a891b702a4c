/*
 * Builds one figure that can wear any piece of either soul set in any mix, since each piece has
 * its own slot. Gear adds a slot with a drawing for every look in SoulSets.All, and Worn does the
 * same and adds the hero's own clothes. The skeleton from Humanoid comes first, because the slots
 * are tied to its bones.
 */
namespace Tallowmere.Art;

/// <summary>The soul hero's rig. An attachment is a prefix with "set_grade", or with "0" for his own clothes.</summary>
internal sealed class SoulHero : RigFamily
{
    public SoulHero() => Add("soul_hero", Build);

    private static void Build(RigData rig)
    {
        // The names join prefix, set and grade, as in sword_2_6. Wings, sword and shield pass no
        // initial attachment, as the bare hero has none of them.
        RigSlot Gear(string name, string prefix, string bone, Action<SoulLook, Painter> draw, string? initial = null)
        {
            var slot = rig.Slot(name, bone, initial);
            foreach (var (set, grade, look) in SoulSets.All) slot.Draw($"{prefix}{set}_{grade}", p => draw(look, p));
            return slot;
        }

        // For pieces with something beneath them. The slot starts with the prefix and 0, as in
        // head_0, and the same name is then drawn from SoulSets.Bare; the two must agree. The
        // callback takes a Costume, because Bare has no sword or shield.
        void Worn(string name, string prefix, string bone, Action<Costume, Painter> draw) =>
            Gear(name, prefix, bone, (look, p) => draw(look.Costume, p), prefix + 0).Draw(prefix + 0, p => draw(SoulSets.Bare, p));

        Humanoid.Build(rig);
        Gear("wing_left", "wing_left_", Humanoid.Wings, (look, p) => look.Costume.FarWing(p));
        Gear("wing_right", "wing_right_", Humanoid.Wings, (look, p) => look.Costume.NearWing(p));
        // Despite the slot's name, this is the cape, on a bone of its own.
        Worn("Body_Lower_1", "body_down_", Humanoid.Cape, (c, p) => c.Cape(p));
        Worn("Leg_L_Upper_1", "leg_left_up_", Humanoid.FarLeg, (c, p) => c.Thigh(p, Figure.FarLegX));
        Worn("Leg_L_Lower_1", "leg_left_down_", Humanoid.FarLeg, (c, p) => c.Boot(p, Figure.FarLegX));
        Worn("Leg_R_Upper_1", "leg_right_up_", Humanoid.NearLeg, (c, p) => c.Thigh(p, Figure.NearLegX));
        Worn("Leg_R_Lower_1", "leg_right_down_", Humanoid.NearLeg, (c, p) => c.Boot(p, Figure.NearLegX));
        Worn("Arm_L_Upper_1", "arm_left_up_", Humanoid.WeaponArm, (c, p) => c.WeaponArm(p));
        Worn("Body_Upper_1", "body_up_", Humanoid.Body, (c, p) => c.Torso(p));
        Worn("Shoulder_L_1", "shoulder_left_", Humanoid.Body, (c, p) => c.Shoulder(p));
        Worn("Arm_R_Upper_1", "arm_right_up_", Humanoid.ShieldArm, (c, p) => c.ShieldArm(p));
        Worn("Shoulder_R_1", "shoulder_right_", Humanoid.Body, (c, p) => p.Flip(() => c.Shoulder(p)));
        Worn("Helmet_1", "head_", Humanoid.Head, (c, p) => c.Head(p));
        Gear("Sword", "sword_", Humanoid.Weapon, (look, p) => Humanoid.InHand(p, () => look.Sword.Draw(p)));
        Worn("Arm_L_Lower_1", "arm_left_down_", Humanoid.WeaponArm, (c, p) => c.WeaponHand(p));
        Worn("Arm_R_Lower_1", "arm_right_down_", Humanoid.ShieldArm, (c, p) => c.ShieldHand(p));
        Gear("defense_1", "shield_", Humanoid.ShieldArm, (look, p) => Humanoid.OnArm(p, () => look.Shield.Draw(p)));
    }
}
