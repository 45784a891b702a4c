/*
 * Makes two rigs, the hero and the burst shown when he gains a level. For the hero, Dress hangs a
 * slot on the skeleton for each worn piece and each attack's trail, and Animate then keys the
 * bones and fades the trails. A worn slot holds one drawing per skin and a trail slot a cold and a
 * hot one, so a new look is only a change of attachments. Dress and Animate both read Trails,
 * whose order has to match the order of the attacks.
 */
using static Tallowmere.Art.Humanoid;
using static Tallowmere.Engine.KeyEase;

namespace Tallowmere.Art;

/// <summary>The Devil World's hero, and the wings that open when he gains a level.</summary>
internal sealed class DevilHeroRigs : RigFamily
{
    /// <summary>What follows a slot's name in the attachment of each skin that can be worn.</summary>
    private static readonly string[] Suffixes = ["_00", "", "_02", "_03"];

    /// <summary>A bone for each attack's trail, with the trail's names for the first and the second sword.</summary>
    private static readonly (string Slot, string Cold, string Hot, string Shape)[] Trails =
    [
        ("Effect_01", "Effect_00", "Effect_01", "M70-230C210-190 230-70 160 4C190-80 170-170 70-230Z"),
        ("Effect_02", "Effect_02", "Effect_00_2", "M90-4C220-30 240-150 150-226C196-140 184-60 90-4Z"),
        ("Effect_03", "Effect_03", "Effect_00_3", "M10-270C230-260 290-90 200 14L236 22L110 20C220-60 190-210 10-270Z"),
    ];

    public DevilHeroRigs()
    {
        Add("devil/hero", rig =>
        {
            // The order counts: Dress hangs slots on the bones that must already stand, and
            // Animate fades the trail slots that Dress adds.
            Build(rig);
            Dress(rig);
            Animate(rig);
        });
        Add("devil/levelup", LevelUp);
    }

    private static void Dress(RigData rig)
    {
        // Slots are added from back to front, so moving one of these lines changes what covers
        // what: the wings lie behind everything, and the weapon hand comes after the sword to
        // close over its grip.
        Worn("Wing_C", Wings, (skin, p) => skin.Outfit.WingsOnBack(p));
        Worn("Underbody", Cape, (skin, p) => skin.Outfit.Cape(p));
        Worn("Thigh_L", FarLeg, (skin, p) => skin.Outfit.Thigh(p, Figure.FarLegX));
        Worn("Shoe_L", FarLeg, (skin, p) => skin.Outfit.Boot(p, Figure.FarLegX));
        Worn("Thigh_R", NearLeg, (skin, p) => skin.Outfit.Thigh(p, Figure.NearLegX));
        Worn("Shoe_R", NearLeg, (skin, p) => skin.Outfit.Boot(p, Figure.NearLegX));
        Worn("Forearm_L", WeaponArm, (skin, p) => skin.Outfit.WeaponArm(p));
        Worn("Chest", Body, (skin, p) => skin.Outfit.Torso(p));
        Worn("Shoulder_L", Body, (skin, p) => skin.Outfit.Shoulder(p));
        Worn("Glove_R_b", ShieldArm, (skin, p) => skin.Outfit.ShieldArm(p));
        // The one shoulder drawing serves both sides, flipped here. Both shoulders hang on the
        // body and not on the arms, so they stay in place while an arm swings.
        Worn("Shoulder_R", Body, (skin, p) => p.Flip(() => skin.Outfit.Shoulder(p)));
        Worn("Helmet", Head, (skin, p) => skin.Outfit.Head(p));
        Worn("Sword", Humanoid.Weapon, (skin, p) => InHand(p, () => skin.Sword.Draw(p)));
        Worn("Glove_L", WeaponArm, (skin, p) => skin.Outfit.WeaponHand(p));
        Worn("Glove_R_f", ShieldArm, (skin, p) => skin.Outfit.ShieldHand(p));
        Worn("Shield", ShieldArm, (skin, p) => OnArm(p, () => skin.Shield.Draw(p)));
        foreach (var (slot, cold, hot, shape) in Trails)
        {
            // Both colours share one slot, so showing one replaces the other. The names don't
            // follow one pattern: in slot Effect_01 the attachment of the same name is the hot
            // one, but in Effect_02 and Effect_03 it is the cold one.
            rig.Bone(slot, Root, 60, -100).Slot(slot, slot, cold).Draw(cold, p => Trail(p, shape, Lilac)).Draw(hot, p => Trail(p, shape, Orange));
        }

        void Worn(string name, string bone, Action<DevilSkin, Painter> draw)
        {
            var slot = rig.Slot(name, bone, name + Suffixes[0]);
            // Pairs suffixes and skins by position, which gives Chest_00, Chest, Chest_02 and
            // Chest_03. Zip stops at the shorter list, so a further skin gets no drawings until
            // Suffixes has an entry for it.
            foreach (var (suffix, skin) in Suffixes.Zip(DevilSkin.All))
            {
                slot.Draw(name + suffix, p => draw(skin, p));
            }
        }
    }

    private static void Trail(Painter p, string shape, Tone tone)
    {
        // The wide, half clear line goes down first, so that it shows as a soft edge round the
        // bright fill.
        p.Line(shape, tone, 9, 0.55f);
        p.Fill(shape, tone.Light);
    }

    // The attacks' lengths set the hero's damage per second: each deals its hit as it ends.
    private static void Animate(RigData rig)
    {
        // Each attack stands at the index of its own trail in Trails; reorder one list and the
        // other has to follow.
        RigAnimation[] attacks = [Cut(rig.Animate("Atack_01", 0.6f)), Rise(rig.Animate("Atack_03", 0.7f)), Leap(rig.Animate("Atack_04", 0.9f))];
        // The spread comes last, so it reads the rig's animations after the attacks above and the
        // three before it have been made.
        foreach (var animation in (RigAnimation[])[Wait(rig, "idle"), Walk(rig, "Run"), Fall(rig, "Game_Over"), .. rig.Animations])
        {
            foreach (var (index, trail) in Trails.Index())
            {
                // A trail is faded out at 1. In its own attack it comes in between 62% and 76%,
                // for the 0.6 second cut from 0.37 to 0.46 seconds, and ends at 0.3; the constant
                // 1 in the other animations puts it away again. The comparison needs the chained
                // calls to return the rig's own animation.
                animation.Fade(trail.Slot, animation == attacks[index] ? [(0, 1), (0.62, 1), (0.76, 0), (1, 0.3)] : [(0, 1), (1, 1)]);
            }
        }
    }

    /// <summary>
    /// Key times are fractions of the length, so the blow at 0.82 lands after 0.49 of the 0.6
    /// seconds.
    /// </summary>
    private static RigAnimation Cut(RigAnimation attack) => attack
        .MoveX(Root, (0.5, -8), (0.82, 26, Accelerate), (1, 28))
        .Turn(Body, (0.5, -10), (0.82, 13, Accelerate), (1, 10))
        .Turn(WeaponArm, (0.5, WindUpArm, Decelerate), (0.82, 14, Accelerate), (1, 24, Decelerate))
        .MoveX(WeaponArm, (0.5, WindUpReach, Decelerate), (1, 4))
        .Turn(Humanoid.Weapon, (0.5, WindUpWrist, Decelerate), (1, 40))
        .Turn(NearLeg, (0.5, -4), (1, 24))
        .Turn(Cape, (0.5, -6), (1, 26));

    /// <summary>
    /// Starts from the cut's last pose: root 28, body 10, weapon arm 24 and weapon 40. Change those
    /// together with the end keys of Cut, or the blade jumps between the two attacks.
    /// </summary>
    private static RigAnimation Rise(RigAnimation attack) => attack
        .MoveX(Root, (0, 28), (0.5, 10), (1, 34))
        .MoveY(Hips, (0.5, 6), (1, -16, Decelerate))
        .Turn(Body, (0, 10), (0.5, 20), (0.85, -12, Accelerate), (1, -10))
        .Turn(WeaponArm, (0, 24), (0.5, 52), (0.85, WindUpArm + 6, Accelerate), (1, WindUpArm))
        .MoveX(WeaponArm, (1, WindUpReach))
        .Turn(Humanoid.Weapon, (0, 40), (0.5, 56), (1, WindUpWrist))
        .Turn(FarLeg, (1, -30))
        .Turn(Wings, (0.5, 12), (1, -16));

    /// <summary>Goes on from where the rise ends, and lifts the blade higher in the air, still beside the face.</summary>
    private static RigAnimation Leap(RigAnimation attack) => attack
        .MoveX(Root, (0, 34), (0.3, 0), (1, 40))
        .MoveY(Hips, (0, -16), (0.16, 6), (0.56, -74, Decelerate), (0.86, 4, Accelerate), (1, 4))
        .Turn(Body, (0, -10), (0.56, -18), (0.86, 22, Accelerate), (1, 18))
        .Turn(WeaponArm, (0, WindUpArm), (0.58, -84), (0.86, 18, Accelerate), (1, 24))
        .MoveX(WeaponArm, (0, WindUpReach), (0.6, 26), (1, 6))
        .Turn(Humanoid.Weapon, (0, WindUpWrist), (0.58, 60), (1, 40))
        .Turn(NearLeg, (0.56, 36), (1, 26))
        .Turn(Cape, (0.4, -10), (0.9, 44), (1, 30))
        .Turn(Wings, (0.3, 18), (0.6, -20), (1, 10));

    /// <summary>The horned crest that the new level is written on.</summary>
    private static void Crest(Painter p)
    {
        p.Mirror(() => p.Part("M30-44Q52-66 50-96Q72-62 50-30Z", Cream));
        p.Part(Polygon(0, 0, 60, 6), Gold, () => p.Flat(Polygon(0, 0, 48, 6), Crimson));
        p.Fill(Polygon(0, 0, 48, 6), Night, 0.18f);
        // The studs sit 54 from the centre, midway between the crimson field's 48 and the gold
        // edge's 60.
        foreach (int corner in Enumerable.Range(0, 6)) p.At(0, 0, 1, 30 + corner * 60, () => p.Stud(0, -54, 4.5f, Yellow));
        p.Gem(0, -62, 11, Magenta);
    }

    private static void LevelUp(RigData rig)
    {
        // Rays and wings have bones of their own so that they can move while the badge, fixed to
        // the root, stays still and readable in front.
        rig.Bone("rays", Root, 0, 0).Bone("wings", Root, 0, 0)
            .Fixed("rays", "rays", p => p.Stamp("ui/rays", 0, 0, 340))
            .Fixed("wings", "wings", p => p.Mirror(() => p.At(36, 22, 1.2f, 14, () => Wing.Draw(p, WingForm.Bat, Violet, Gold))))
            .Fixed("badge", Root, Crest);
        // Sizes are offsets from 1: the wings start at a fifth of their width, overshoot to 1.15
        // after 0.26 seconds and settle at 0.45, then beat once in height.
        rig.Animate("levelup", 1.6f)
            .Turn("rays", (1, 70, Linear))
            .Widen("wings", (0, -0.8), (0.16, 0.15, Decelerate), (0.28, 0))
            .Heighten("wings", (0.45, -0.15), (0.65, 0.08));
    }
}
