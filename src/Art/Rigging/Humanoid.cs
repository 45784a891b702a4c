using static Tallowmere.Engine.KeyEase;

namespace Tallowmere.Art;

/// <summary>
/// The bones and animations of a big-headed figure that faces right, about 180 units tall. Its head is a ball of radius
/// 50 about (0, -130), its trunk runs from -90 to -30, its weapon hand is at (52, -60) and its shield at (-30, -56).
/// <see cref="Figure"/> has body parts that fit it.
/// </summary>
public static class Humanoid
{
    public const string Root = RigData.Root;
    public const string Hips = "hips";
    public const string Body = "body";
    public const string Head = "head";
    public const string Cape = "cape";
    public const string Wings = "wings";
    public const string WeaponArm = "weapon_arm";
    public const string Weapon = "weapon";
    public const string ShieldArm = "shield_arm";
    public const string NearLeg = "near_leg";
    public const string FarLeg = "far_leg";

    /// <summary>Adds the bones, a ground shadow and the animations wait, attack, walk3, damage and die. Slots are the caller's.</summary>
    public static void Build(RigData rig, bool grounded = true)
    {
        rig.Bone(Hips, Root, 0, -30)
            .Bone(NearLeg, Hips, -19, -36)
            .Bone(FarLeg, Hips, 13, -36)
            .Bone(Body, Hips, 0, -34)
            .Bone(Cape, Body, -18, -90)
            .Bone(Wings, Body, -16, -82)
            .Bone(Head, Body, 0, -88)
            .Bone(WeaponArm, Body, 24, -78)
            .Bone(Weapon, WeaponArm, 52, -60)
            .Bone(ShieldArm, Body, -24, -78);
        if (grounded)
        {
            rig.Fixed("shadow", Root, p => p.Shadow(0, 1, 58));
        }
        Wait(rig, "wait");
        Attack(rig, "attack");
        Walk(rig, "walk3");
        Flinch(rig, "damage");
        Fall(rig, "die");
    }

    /// <summary>Puts a weapon that is drawn upright, with its grip at the origin, in the hand.</summary>
    public static void InHand(Painter p, Action draw) => p.At(53, -62, 1.08f, 30, draw);

    /// <summary>Puts a shield that is drawn about the origin on the arm.</summary>
    public static void OnArm(Painter p, Action draw) => p.At(-31, -53, draw);

    public static RigAnimation Wait(RigData rig, string name) => rig.Animate(name, 0.8f)
        .MoveY(Body, (0.5, 3))
        .MoveY(Head, (0.6, 1.5))
        .Turn(Head, (0.55, 1.5))
        .Turn(WeaponArm, (0.5, 4))
        .Turn(Weapon, (0.6, -2))
        .Turn(ShieldArm, (0.5, -3))
        .Turn(Cape, (0.45, 6))
        .Turn(Wings, (0.5, -8));

    /// <summary>
    /// The wind-up of a cut: the arm raised beside the head, reaching forward, and the wrist cocked so that the blade stands
    /// up in front of the face rather than across it. The wrist and the reach move as fast as the arm, or the hilt passes
    /// over the cheek on the way up.
    /// </summary>
    public const float WindUpArm = -60, WindUpReach = 20, WindUpWrist = 40;

    /// <summary>Winds up, strikes a little before half way, and follows through.</summary>
    public static RigAnimation Attack(RigData rig, string name) => rig.Animate(name, 0.5f)
        .MoveX(Root, (0.26, -8), (0.42, 26, Accelerate), (0.62, 28))
        .Turn(Body, (0.26, -10), (0.42, 13, Accelerate), (0.62, 10))
        .Turn(Head, (0.26, -4), (0.46, -5), (0.66, 2))
        .Turn(WeaponArm, (0.26, WindUpArm, Decelerate), (0.42, 14, Accelerate), (0.6, 24, Decelerate))
        .MoveX(WeaponArm, (0.26, WindUpReach, Decelerate), (0.42, 10), (0.6, 4))
        .Turn(Weapon, (0.26, WindUpWrist, Decelerate), (0.42, 38, Accelerate), (0.6, 40))
        .Turn(ShieldArm, (0.26, -14), (0.46, 28))
        .Turn(NearLeg, (0.26, -4), (0.44, 26), (0.64, 22))
        .Turn(FarLeg, (0.26, -14), (0.44, -8))
        .Turn(Cape, (0.26, -6), (0.52, 26))
        .Turn(Wings, (0.26, -14), (0.5, 12));

    /// <summary>Two strides.</summary>
    public static RigAnimation Walk(RigData rig, string name) => rig.Animate(name, 1f)
        .Turn(NearLeg, Swing(-36))
        .Turn(FarLeg, Swing(36))
        .Turn(WeaponArm, Swing(-12))
        .Turn(ShieldArm, Swing(18))
        .MoveY(Hips, (0.125, -8), (0.25, 0), (0.375, -8), (0.5, 0), (0.625, -8), (0.75, 0), (0.875, -8))
        .Turn(Body, (0.12, 7), (0.85, 7))
        .Turn(Cape, (0.2, 24), (0.4, 14), (0.6, 26), (0.8, 16))
        .Turn(Wings, Swing(-10));

    /// <summary>Knocked back at once: the head snaps, the body folds back and dips, and the arms fly up.</summary>
    public static RigAnimation Flinch(RigData rig, string name) => rig.Animate(name, 0.35f)
        .MoveX(Root, (0.2, -24, Decelerate))
        .MoveY(Hips, (0.15, 5, Decelerate))
        .Turn(Body, (0.2, -20, Decelerate))
        .Turn(Head, (0.15, -18, Decelerate), (0.5, -10))
        .Turn(WeaponArm, (0.25, -32))
        .Turn(ShieldArm, (0.25, -44));

    /// <summary>Falls on the back; what the knight wears, wings too, goes down with him.</summary>
    public static RigAnimation Fall(RigData rig, string name) => rig.Animate(name, 0.9f)
        .Turn(Hips, (0.15, 6), (0.6, -84, Accelerate), (0.74, -74, Decelerate), (0.88, -82, Accelerate), (1, -82))
        .MoveY(Hips, (0.3, -22, Decelerate), (0.6, -4, Accelerate), (1, -4))
        .MoveX(Hips, (1, 20))
        .Turn(WeaponArm, (0.4, -50), (1, 50))
        .Turn(Weapon, (1, 70))
        .Turn(FarLeg, (0.6, -36), (1, -8))
        .Turn(Cape, (0.6, -40), (1, -40))
        .Turn(Wings, (0.6, 16), (1, 12));

    private static RigKey[] Swing(double reach) =>
        [(0.125, reach, Decelerate), (0.375, -reach), (0.625, reach), (0.875, -reach), (1, 0, Accelerate)];
}
