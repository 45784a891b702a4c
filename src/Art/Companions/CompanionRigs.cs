/*
 * Builds the two companions' rigs on the shared Humanoid skeleton. For both, a local Worn function
 * makes a slot, draws the starting gear as attachment 0 and adds a series for the rest, asking
 * Manager or Father for the piece inside the drawing callback. Slots are added from the back of
 * the figure forward, so their order is part of the picture.
 */
namespace Tallowmere.Art;

/// <summary>The manager and the father, who join the knight on the field. Attachment 0 is what they come in.</summary>
internal sealed class CompanionRigs : RigFamily
{
    public CompanionRigs()
    {
        Add("manager", BuildManager);
        Add("father", BuildFather);
    }

    private static void BuildManager(RigData rig)
    {
        // Outfit 0 is drawn by itself, so a series index of 0 means outfit 1 and the last, 5,
        // means outfit 6.
        void Worn(string slot, string bone, Action<Manager, Painter> draw) => rig.Slot(slot, bone, slot + "_0")
            .Draw(slot + "_0", p => draw(Manager.Outfit(0), p))
            .Series(slot + "_", Manager.OutfitCount, (p, index) => draw(Manager.Outfit(index + 1), p));

        rig.Scale = 0.85f;
        Humanoid.Build(rig);
        // Just outfits 5 and 6 name a wing form, so this slot has two attachments and no default.
        rig.Slot("cap_back_1", Humanoid.Wings)
            .Draw("cap_back_5_1", p => Manager.Outfit(5).CapeWings(p))
            .Draw("cap_back_6_1", p => Manager.Outfit(6).CapeWings(p));
        Worn("cap_back", Humanoid.Cape, (m, p) => m.Cape(p));
        // The empty attachment lets the back hair be hidden, as "empty_head" does for the head,
        // when outfit 6 draws a hood with its own face in the tiara slot.
        rig.Slot("1_backhair", Humanoid.Head, "1_backhair").Draw("1_backhair", Manager.BackHair).Draw("empty_backhair", _ => { });
        Worn("shoes_left", Humanoid.FarLeg, (m, p) => m.Shoe(p, Figure.FarLegX));
        Worn("shoes_right", Humanoid.NearLeg, (m, p) => m.Shoe(p, Figure.NearLegX));
        Worn("body", Humanoid.Body, (m, p) => m.Gown(p));
        Worn("glove_right", Humanoid.ShieldArm, (m, p) => m.FreeArm(p));
        // The sleeve hangs on the body rather than the arm and comes after it, so it covers the
        // arm's upper end.
        Worn("shoulder_right", Humanoid.Body, (m, p) => m.Sleeve(p, -24));
        rig.Slot("weapon", Humanoid.Weapon, "weapon0")
            .Draw("weapon0", p => HoldWand(p, () => Wands.DrawPlainHeld(p)))
            .Series("weapon", Wands.Count, (p, index) => HoldWand(p, () => Wands.DrawHeld(p, index)));
        Worn("glove_left", Humanoid.WeaponArm, (m, p) => m.WandArm(p));
        Worn("shoulder_left", Humanoid.Body, (m, p) => m.Sleeve(p, 24));
        rig.Slot("14_head", Humanoid.Head, "14_head").Draw("14_head", Manager.Head).Draw("empty_head", _ => { });
        Worn("tiara", Humanoid.Head, (m, p) =>
        {
            m.Tiara(p);
            // The touches must follow the tiara, because outfit 6 paints a whole face there that
            // would hide them.
            m.FaceTouch(p);
        });
    }

    /// <summary>
    /// Puts the wand's grip at 53,-60, beside the hand that Manager.WandArm draws at 52,-60. Moving
    /// one means moving the other.
    /// </summary>
    private static void HoldWand(Painter p, Action draw) => p.At(53, -60, 0.92f, 20, draw);

    private static void BuildFather(RigData rig)
    {
        // The slot name ends in 1 whatever is worn: "cape_1" starts with attachment "cape_0".
        void Worn(string prefix, string bone, Action<Father, Painter> draw) => rig.Slot(prefix + 1, bone, prefix + 0)
            .Draw(prefix + 0, p => draw(Father.Look(0), p))
            .Series(prefix, Father.CostumeCount, (p, index) => draw(Father.Look(index + 1), p));

        Humanoid.Build(rig);
        Worn("cape_", Humanoid.Cape, (f, p) => f.Costume.Cape(p));
        Worn("shoes_left_", Humanoid.FarLeg, (f, p) => f.Costume.Leg(p, Figure.FarLegX));
        Worn("shoes_right_", Humanoid.NearLeg, (f, p) => f.Costume.Leg(p, Figure.NearLegX));
        // The sword comes before the arm, so the hand closes over the grip.
        Worn("sword_", Humanoid.Weapon, (f, p) => Humanoid.InHand(p, () => f.Sword.Draw(p)));
        Worn("arm_left_", Humanoid.WeaponArm, (f, p) => f.Costume.WholeWeaponArm(p));
        Worn("body_", Humanoid.Body, (f, p) =>
        {
            f.Costume.Torso(p);
            p.Mirror(() => f.Costume.Shoulder(p));
        });
        Worn("nacklace_", Humanoid.Body, (f, p) => f.Necklace(p));
        Worn("arm_right_", Humanoid.ShieldArm, (f, p) => f.Costume.WholeShieldArm(p));
        Worn("head_", Humanoid.Head, (f, p) => f.Head(p));
        Worn("shield_", Humanoid.ShieldArm, (f, p) => Humanoid.OnArm(p, () => f.Shield.Draw(p)));
    }
}
